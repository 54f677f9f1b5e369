namespace Vandrel.Platform;

/// <summary>The direction a <see cref="Layout"/> runs.</summary>
public enum LayoutAxis
{
    Horizontal,
    Vertical,
}
