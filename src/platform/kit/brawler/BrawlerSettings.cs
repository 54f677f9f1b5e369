namespace Vandrel.Platform;

/// <summary>The brawler's settings asset: the time scale and frame rate a level starts at, and its volumes.</summary>
public sealed class BrawlerSettings
{
    public float TimeScale = 1f;
    /// <summary>Frames a second the level asks the display for.</summary>
    public int FrameRate = 60;
    public float MusicVolume = 0.7f;
    public float EffectsVolume = 1f;

    /// <summary>The frame rate the running level asked for; the desktop loop may read it.</summary>
    public static int TargetFrameRate { get; set; } = 60;
}
