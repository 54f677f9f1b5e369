namespace Vandrel.Platform;

/// <summary>The drawing quality level the scenes choose, low or high, by the device they run on.</summary>
public static class QualitySettings
{
    public static readonly string[] names = { "Low", "High" };

    public static int Level { get; private set; } = 1;

    /// <summary>Chooses a level, clamped to the known ones.</summary>
    public static void SetQualityLevel(int level, bool applyExpensiveChanges = true) =>
        Level = Math.Clamp(level, 0, names.Length - 1);
}
