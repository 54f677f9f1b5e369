namespace Vandrel.Platform;

/// <summary>Mixes every playing voice into the output; the device pulls from it. Placeholder until the mixer is written.</summary>
public static class Mixer
{
    private static readonly HashSet<AudioSource> playing = new();

    internal static bool IsPlaying(AudioSource s) => playing.Contains(s);

    internal static void PlayMain(AudioSource s) => playing.Add(s);

    internal static void StopMain(AudioSource s) => playing.Remove(s);

    internal static void PauseMain(AudioSource s, bool paused)
    {
    }

    internal static void PlayOneShot(AudioSource s, AudioClip clip, float volume)
    {
    }

    internal static void StopAll(AudioSource s) => playing.Remove(s);

    public static void Advance(float seconds)
    {
    }
}
