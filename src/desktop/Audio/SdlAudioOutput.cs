using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vandrel.Platform;
using static SDL.SDL3;

namespace Vandrel.Desktop;

/// <summary>Sends the mixer's output to the sound card: a stereo float stream at 44.1 kHz that SDL fills from <see cref="Mixer.Render"/> on its own thread.</summary>
/// <remarks>
/// Without a sound card, opening the stream fails; <see cref="TryStart"/> then logs one line and returns false, and
/// play goes on silently with the host advancing the mixer by game frames. With the environment variable
/// SDL_AUDIO_DRIVER=disk (and SDL_DISKAUDIOFILE naming a file) SDL records the mix as raw 32-bit float stereo.
/// </remarks>
public static unsafe class SdlAudioOutput
{
    public const int Channels = 2;

    /// <summary>Frames the device asks for at a time: about 23 ms, quick enough for a click to feel instant.</summary>
    private const int DeviceFrames = 1024;

    /// <summary>Frames mixed per pass of the callback; larger requests are filled in several passes.</summary>
    private const int ChunkFrames = 2048;

    private static readonly float[] Chunk = new float[ChunkFrames * Channels];
    private static SDL_AudioStream* stream;

    public static bool IsRunning => stream != null;

    /// <summary>The last exception the mixing thread caught, if any; that chunk of sound was lost.</summary>
    public static Exception? LastFailure { get; private set; }

    /// <summary>Name of the SDL audio driver in use, or null when stopped.</summary>
    public static string? Driver { get; private set; }

    /// <summary>Opens the default output and starts pulling the mix; false (after one log line) when there is no device.</summary>
    public static bool TryStart() => TryStart(null, null);

    /// <summary>As <see cref="TryStart()"/>, on a named SDL driver; the "disk" driver writes the mix to <paramref name="recordPath"/>.</summary>
    public static bool TryStart(string? driver, string? recordPath)
    {
        if (stream != null) return true;
        if (driver is not null) SDL_SetHint(SDL_HINT_AUDIO_DRIVER, driver);
        if (recordPath is not null) SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, recordPath);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, DeviceFrames.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.Info($"audio: no sound system ({SDL_GetError()}); playing silently");
            return false;
        }
        var spec = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioClip.SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, &Feed, IntPtr.Zero);
        if (stream == null)
        {
            Log.Info($"audio: no sound device ({SDL_GetError()}); playing silently");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return false;
        }
        Mixer.DeviceAttached = true;
        if (!SDL_ResumeAudioStreamDevice(stream))
        {
            Log.Info($"audio: the sound device would not start ({SDL_GetError()}); playing silently");
            Stop();
            return false;
        }
        Driver = SDL_GetCurrentAudioDriver();
        Log.Info($"audio: playing through {Driver}");
        return true;
    }

    /// <summary>Closes the device; the mixer goes back to being advanced by game frames.</summary>
    public static void Stop()
    {
        if (stream == null) return;
        SDL_DestroyAudioStream(stream);
        stream = null;
        Driver = null;
        Mixer.DeviceAttached = false;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>SDL's request for more sound, on its audio thread: mix as many bytes as it asks for and hand them over.</summary>
    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void Feed(IntPtr userdata, SDL_AudioStream* target, int additionalBytes, int totalBytes)
    {
        int bytesPerFrame = Channels * sizeof(float);
        int frames = additionalBytes / bytesPerFrame;
        try
        {
            while (frames > 0)
            {
                int n = Math.Min(frames, ChunkFrames);
                var span = Chunk.AsSpan(0, n * Channels);
                Mixer.Render(span);
                fixed (float* p = span) SDL_PutAudioStreamData(target, (IntPtr)p, n * bytesPerFrame);
                frames -= n;
            }
        }
        catch (Exception e)
        {
            // An exception must never cross into SDL's thread, and the log is the game thread's: keep it for the host to read.
            LastFailure = e;
        }
    }
}
