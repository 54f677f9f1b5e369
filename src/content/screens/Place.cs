namespace Vandrel.Content.Screens;

/// <summary>A spot of the parent's box that a control is pinned to.</summary>
public enum Place
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}
