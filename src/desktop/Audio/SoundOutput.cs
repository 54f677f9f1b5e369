namespace Vandrel.Desktop.Audio;

/// <summary>Starts the sound device, or lets the game play on silently when there is none.</summary>
public static class SoundOutput
{
    public static bool Running { get; private set; }

    public static void Start() => Running = SdlAudioOutput.TryStart();

    public static void Stop()
    {
        if (Running) SdlAudioOutput.Stop();
        Running = false;
    }
}
