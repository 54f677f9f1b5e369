using Vandrel.Platform;

/// <summary>
/// Keeps a map camera's picture the shape of the control that shows it, so the map keeps its proportions in any window:
/// a wider window shows more of the city across rather than stretching it.
/// </summary>
public sealed class MapPictureFit : Component
{
    /// <summary>The picture's longer side stays within this many pixels; a bigger control shows it scaled up.</summary>
    public const int MaxSide = 2048;
    /// <summary>Pixel changes below this leave the picture as it is, so rounding never remakes it every frame.</summary>
    private const int Slack = 2;

    public Camera? MapCamera;
    /// <summary>The control that shows the camera's picture.</summary>
    public UiRect? Picture;

    protected override void OnLateFrame() => Fit();

    /// <summary>Resizes the camera's picture to its control's size (within the cap); false while the control is not laid out.</summary>
    public bool Fit()
    {
        if (MapCamera?.Target is not { } target || Picture == null) return false;
        var (width, height) = SizeFor(Picture.ScreenBox.Z, Picture.ScreenBox.W);
        if (width == 0) return false;
        if (Math.Abs(width - target.Width) > Slack || Math.Abs(height - target.Height) > Slack) target.Resize(width, height);
        return true;
    }

    /// <summary>The picture's size for a control of this many window pixels: the same shape, its longer side at most the cap; zero when the control has no area.</summary>
    public static (int Width, int Height) SizeFor(float width, float height)
    {
        if (!(width >= 1f) || !(height >= 1f)) return (0, 0);
        float scale = MathF.Min(1f, MaxSide / MathF.Max(width, height));
        return (Math.Max(1, (int)MathF.Round(width * scale)), Math.Max(1, (int)MathF.Round(height * scale)));
    }
}
