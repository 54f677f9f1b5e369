namespace Vandrel.Platform;

/// <summary>The drawing quality levels a scene may choose between; the renderer reads the level in use.</summary>
public static class QualitySettings
{
    public static readonly string[] names = { "Low", "High" };

    public static int Level { get; private set; } = 1;

    /// <summary>Chooses a level, clamped to the known ones.</summary>
    public static void SetQualityLevel(int level, bool applyExpensiveChanges = true) =>
        Level = Math.Clamp(level, 0, names.Length - 1);
}
