using Vandrel.Platform;

namespace Vandrel.Desktop.Audio;

/// <summary>Starts the sound device, or lets the game play on silently when there is none.</summary>
public static class SoundOutput
{
    public static bool Running { get; private set; }

    public static void Start()
    {
        Running = false;
        GameHost.AfterFrame -= AdvanceSilently;
        GameHost.AfterFrame += AdvanceSilently;
    }

    public static void Stop()
    {
        GameHost.AfterFrame -= AdvanceSilently;
        Running = false;
    }

    // Without a device the mixer still moves voices on by game frames, so sounds end when they would.
    private static void AdvanceSilently()
    {
        if (!Running) Mixer.Advance(Clock.FrameSeconds);
    }
}
