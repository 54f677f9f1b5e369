namespace Vandrel.Platform;

/// <summary>Marks an object for the off-screen indicator, which points at it from the screen's edge.</summary>
public sealed class IndicatorTarget : Component
{
    public Color Color = Color.White;
    public Sprite? Icon;
    public bool ShowWhenOnScreen = true;
    public bool ShowWhenOffScreen = true;
}
