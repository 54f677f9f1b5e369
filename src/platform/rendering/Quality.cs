namespace Vandrel.Platform;

/// <summary>The drawing quality: 0 low (small hard-edged shadow map, no glow, the world drawn at three quarters of the window's size), 1 high.</summary>
public static class Quality
{
    public const int Low = 0;
    public const int High = 1;

    private static int level = High;

    public static int Level
    {
        get => level;
        set => level = Math.Clamp(value, Low, High);
    }

    public static bool IsHigh => level >= High;

    /// <summary>Share of the window's size the world is drawn at (the UI is always drawn at full size).</summary>
    public static float RenderScale => level >= High ? 1f : 0.75f;
}
