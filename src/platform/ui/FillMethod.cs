namespace Vandrel.Platform;

/// <summary>How an image shows a part of itself: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial,
}
