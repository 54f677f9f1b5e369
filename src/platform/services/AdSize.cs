namespace Vandrel.Platform;

/// <summary>A banner's size in reference units; an adaptive size spans the width and takes its height from the screen.</summary>
public readonly record struct AdSize(int Width, int Height, bool Adaptive)
{
    /// <summary>The width that stands for "the whole screen".</summary>
    public const int FullWidth = -1;

    public static readonly AdSize Banner = new(320, 50, false);

    public static readonly AdSize MediumRectangle = new(300, 250, false);

    public static readonly AdSize SmartBanner = new(FullWidth, 0, true);

    /// <summary>A banner as wide as asked, anchored at the screen's top or bottom, for landscape play.</summary>
    public static AdSize AnchoredAdaptiveLandscape(int width) => new(width, 0, true);
}
