namespace Vandrel.Platform;

/// <summary>The drawing quality: 0 low (small shadow map, no glow, light anti-aliasing), 1 high.</summary>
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
}
