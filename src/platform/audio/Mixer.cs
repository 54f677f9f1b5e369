using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Mixes every playing voice into one stereo stream: each source's main clip and any number of one-shots, through buses, the listener volume and a master limiter.</summary>
/// <remarks>
/// The game thread changes state; the audio device pulls <see cref="Render"/> from its own thread. A lock guards a
/// fixed array of voices, so neither side allocates.
/// The host calls <see cref="Advance"/> once every frame with the frame's unscaled seconds, whether or not a device
/// runs: it applies the sources' volumes, pitches and positions, and with no device attached it also moves the voices
/// on by that time, so <see cref="AudioSource.IsPlaying"/> ends when the clip would have ended aloud.
/// </remarks>
public static class Mixer
{
    public const string MusicBus = "Music";
    public const string EffectsBus = "Effects";
    public const string VoiceBus = "Voice";
    public const string UiBus = "UI";

    /// <summary>Voices that can sound at once; past that the oldest one-shot gives way.</summary>
    public const int MaxVoices = 64;

    /// <summary>Pitch range the resampler accepts; 0 holds a voice where it is.</summary>
    public const float MaxPitch = 4f;

    /// <summary>Loudest sample the limiter lets through.</summary>
    public const float LimiterCeiling = 0.9f;

    /// <summary>How quickly the limiter lets the level back up, in seconds.</summary>
    public const float LimiterReleaseSeconds = 0.2f;

    /// <summary>Fade applied to a stopped voice so it ends without a click, in seconds.</summary>
    public const float StopFadeSeconds = 0.006f;

    /// <summary>Time constant of gain changes (volume, pan, listener), in seconds.</summary>
    public const float GainSmoothingSeconds = 0.01f;

    /// <summary>Share of one ear a fully positioned sound loses when it is wholly on the other side.</summary>
    public const float PanDepth = 0.8f;

    /// <summary>Frames between searches for the main camera when none is cached, so a camera-less screen costs nothing.</summary>
    private const int CameraSearchIntervalFrames = 30;

    private static readonly string[] BusNames = { MusicBus, EffectsBus, VoiceBus, UiBus };
    private const int DefaultBus = 1;

    private static readonly object Gate = new();
    private static readonly Voice[] Voices = CreateVoices();
    private static readonly float[] BusVolumes = { 1f, 1f, 1f, 1f };
    private static readonly float ReleaseStep = 1f / (StopFadeSeconds * AudioClip.SampleRate);
    private static readonly float GainSmoothing = 1f - MathF.Exp(-1f / (GainSmoothingSeconds * AudioClip.SampleRate));
    private static readonly float LimiterRelease = MathF.Exp(-1f / (LimiterReleaseSeconds * AudioClip.SampleRate));

    private static long serial;
    private static float masterVolume = 1f;
    private static float limiterEnvelope;
    private static Camera? cachedCamera;
    private static int cameraSearchCooldown;

    /// <summary>Set by an audio device while it pulls <see cref="Render"/>; then only the device moves voices on.</summary>
    public static bool DeviceAttached { get; set; }

    /// <summary>Where the ears are when no <see cref="ListenerNode"/> is set; null follows the main camera.</summary>
    public static Vector3? ListenerPosition { get; set; }

    /// <summary>An object whose position and right-hand side place the ears; overrides everything else.</summary>
    public static Node? ListenerNode { get; set; }

    /// <summary>Frames mixed since start-up, by the device or by a test.</summary>
    public static long FramesRendered { get; private set; }

    /// <summary>Frames the limiter has turned down since start-up: where the voices together went over its ceiling.</summary>
    public static long FramesLimited { get; private set; }

    /// <summary>Raised on the game thread as each clip starts, main or one-shot, for tools that check what was heard.</summary>
    public static event Action<AudioClip>? ClipStarted;

    public static float MasterVolume
    {
        get => masterVolume;
        set => masterVolume = SafeVolume(value);
    }

    /// <summary>Voices sounding now, one-shots and fading ones included.</summary>
    public static int ActiveVoices
    {
        get
        {
            lock (Gate)
            {
                int n = 0;
                foreach (var v in Voices)
                    if (v.Active) n++;
                return n;
            }
        }
    }

    /// <summary>Volume of a bus ("Music", "Effects", "Voice", "UI"); unknown names mean "Effects".</summary>
    public static float BusVolume(string bus) => BusVolumes[BusIndex(bus)];

    public static void SetBusVolume(string bus, float volume)
    {
        lock (Gate) BusVolumes[BusIndex(bus)] = SafeVolume(volume);
    }

    /// <summary>Silences everything and restores the defaults, for a fresh game; an attached device stays attached.</summary>
    public static void Reset()
    {
        lock (Gate)
        {
            foreach (var v in Voices) v.Free();
            for (int i = 0; i < BusVolumes.Length; i++) BusVolumes[i] = 1f;
            masterVolume = 1f;
            limiterEnvelope = 0f;
            ListenerPosition = null;
            ListenerNode = null;
            cachedCamera = null;
            cameraSearchCooldown = 0;
        }
    }

    /// <summary>Once a frame, with the frame's unscaled seconds: applies the sources' settings and, with no device attached, moves the voices on.</summary>
    public static void Advance(float seconds)
    {
        lock (Gate)
        {
            Sync();
            if (!DeviceAttached && float.IsFinite(seconds) && seconds > 0) Skip(seconds);
        }
    }

    /// <summary>Mixes the next frames into <paramref name="stereoInterleaved"/> (left, right, left, ...), never louder than the limiter's ceiling.</summary>
    public static void Render(Span<float> stereoInterleaved)
    {
        var output = stereoInterleaved;
        output.Clear();
        int frames = output.Length / 2;
        if (frames == 0) return;
        lock (Gate)
        {
            foreach (var v in Voices)
                if (v.Active && !v.Paused) MixVoice(v, output, frames);
            Limit(output, frames);
            FramesRendered += frames;
        }
    }

    /// <summary>For tools that measure the mix: each sounding voice's clip and the larger of its two ear gains.</summary>
    public static void CollectSounding(List<(AudioClip Clip, float Gain)> into)
    {
        into.Clear();
        lock (Gate)
        {
            foreach (var v in Voices)
                if (v.Active && !v.Paused && v.Clip is not null) into.Add((v.Clip, MathF.Max(v.GainLeft, v.GainRight) * v.ReleaseGain));
        }
    }

    // ---------------------------------------------------------------- what sources ask for

    /// <summary>
    /// Read without the lock: the device thread holds it through a whole mix, and a street full of engines asks every
    /// frame. The device only ever frees a voice, so a stale answer lasts at most until the next frame.
    /// </summary>
    internal static bool IsPlaying(AudioSource s)
    {
        var v = MainVoice(s);
        return v is not null && !v.Paused && ReferenceEquals(v.Clip, s.Clip);
    }

    internal static void PlayMain(AudioSource s)
    {
        AudioClip? clip;
        lock (Gate)
        {
            // A restart fades the old voice out and starts a fresh one, so restarting never clicks.
            MainVoice(s)?.Release();
            clip = s.Clip;
            if (clip is null || !s.IsActiveAndEnabled || clip.Samples.Length == 0) return;
            var v = Allocate();
            v.Start(s, clip, isMain: true, SafePitch(s.Pitch), 1f, ++serial);
            s.MainVoice = v;
            Update(v, ListenerPose(s.Spatial > 0));
            v.GainLeft = v.TargetLeft;
            v.GainRight = v.TargetRight;
        }
        ClipStarted?.Invoke(clip);
    }

    internal static void StopMain(AudioSource s)
    {
        lock (Gate) MainVoice(s)?.Release();
    }

    internal static void PauseMain(AudioSource s, bool paused)
    {
        lock (Gate)
        {
            var v = MainVoice(s);
            if (v is not null) v.Paused = paused;
        }
    }

    internal static void PlayOneShot(AudioSource s, AudioClip clip, float volume)
    {
        lock (Gate)
        {
            if (!s.IsActiveAndEnabled || clip.Samples.Length == 0) return;
            var v = Allocate();
            v.Start(s, clip, isMain: false, SafePitch(s.Pitch), SafeVolume(volume, max: 4f), ++serial);
            Update(v, ListenerPose(s.Spatial > 0));
            v.GainLeft = v.TargetLeft;
            v.GainRight = v.TargetRight;
        }
        ClipStarted?.Invoke(clip);
    }

    internal static void StopAll(AudioSource s)
    {
        lock (Gate)
        {
            foreach (var v in Voices)
                if (v.Active && ReferenceEquals(v.Source, s)) v.Release();
        }
    }

    // ---------------------------------------------------------------- game-thread bookkeeping

    private static Voice[] CreateVoices()
    {
        var voices = new Voice[MaxVoices];
        for (int i = 0; i < voices.Length; i++) voices[i] = new Voice();
        return voices;
    }

    /// <summary>
    /// The voice the source's last Play started, while it still plays for that source: a voice released, freed or given
    /// to another sound no longer names the source as its main one (a copied source names its original's voice, not its own).
    /// </summary>
    private static Voice? MainVoice(AudioSource s)
    {
        var v = s.MainVoice;
        return v is not null && v.Active && v.IsMain && ReferenceEquals(v.Source, s) ? v : null;
    }

    private static Voice Allocate()
    {
        Voice? fading = null, oldestShot = null, oldest = null;
        foreach (var v in Voices)
        {
            if (!v.Active) return v;
            if (v.Releasing) { if (fading is null || v.Serial < fading.Serial) fading = v; }
            else if (!v.IsMain) { if (oldestShot is null || v.Serial < oldestShot.Serial) oldestShot = v; }
            if (oldest is null || v.Serial < oldest.Serial) oldest = v;
        }
        var taken = fading ?? oldestShot ?? oldest!;
        taken.Free();
        return taken;
    }

    /// <summary>Follows the sources: cleared or changed clips stop the main voice, gone sources stop everything, and gains and pitches are refreshed.</summary>
    private static void Sync()
    {
        bool anySpatial = false;
        foreach (var v in Voices)
            if (v.Active && v.Source is { Spatial: > 0 }) anySpatial = true;
        var pose = ListenerPose(anySpatial);
        foreach (var v in Voices)
        {
            if (!v.Active || v.Source is null) continue;
            var s = v.Source;
            if (s.IsDestroyed || (v.IsMain && !ReferenceEquals(s.Clip, v.Clip)))
            {
                v.Release();
                continue;
            }
            Update(v, pose);
        }
    }

    private static void Update(Voice v, (Vector3 Position, Vector3 Right) ears)
    {
        var s = v.Source!;
        if (v.IsMain)
        {
            v.Step = SafePitch(s.Pitch);
            v.Loop = s.Loop || v.Clip!.Loop;
        }
        float gain = SafeVolume(s.Volume) * v.VolumeScale * BusVolumes[BusIndex(s.Bus)] * masterVolume;
        if (!s.IgnoreListenerVolume) gain *= Listener.Volume;
        float pan = 0f;
        float spatial = float.IsFinite(s.Spatial) ? Mathx.Clamp01(s.Spatial) : 0f;
        if (spatial > 0f && s.Node is not null)
        {
            var offset = s.Node.Position - ears.Position;
            float distance = offset.Length();
            float near = s.MaxDistance > 0 ? 1f - Mathx.Clamp01(distance / s.MaxDistance) : 1f;
            gain *= Mathx.Lerp(1f, near * near, spatial);
            if (distance > 1e-3f) pan = Vector3.Dot(offset / distance, ears.Right) * spatial * PanDepth;
        }
        v.TargetLeft = gain * MathF.Min(1f, 1f - pan);
        v.TargetRight = gain * MathF.Min(1f, 1f + pan);
    }

    private static (Vector3 Position, Vector3 Right) ListenerPose(bool needed)
    {
        if (!needed) return (Vector3.Zero, Vector3.UnitX);
        if (ListenerNode is { IsDestroyed: false } node) return (node.Position, node.Right);
        if (ListenerPosition is Vector3 p) return (p, Vector3.UnitX);
        if (cachedCamera is null || !cachedCamera.IsActiveAndEnabled)
        {
            cachedCamera = null;
            if (cameraSearchCooldown-- <= 0)
            {
                cachedCamera = Camera.Main;
                cameraSearchCooldown = CameraSearchIntervalFrames;
            }
        }
        return cachedCamera is null ? (Vector3.Zero, Vector3.UnitX) : (cachedCamera.Node.Position, cachedCamera.Node.Right);
    }

    /// <summary>Moves voices on without sound, for runs with no device.</summary>
    private static void Skip(float seconds)
    {
        foreach (var v in Voices)
        {
            if (!v.Active || v.Paused) continue;
            if (v.Releasing)
            {
                v.Free();
                continue;
            }
            long length = v.Clip!.Samples.Length / v.Clip.Channels;
            v.Position += v.Step * seconds * AudioClip.SampleRate;
            if (v.Position < length) continue;
            if (v.Loop) v.Position %= length;
            else v.Free();
        }
    }

    // ---------------------------------------------------------------- device-thread mixing

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static void MixVoice(Voice v, Span<float> output, int frames)
    {
        var clip = v.Clip!;
        float[] data = clip.Samples;
        int channels = clip.Channels;
        int length = data.Length / channels;
        int right = channels > 1 ? 1 : 0;
        double pos = v.Position, step = v.Step;
        float gl = v.GainLeft, gr = v.GainRight, tl = v.TargetLeft, tr = v.TargetRight;
        float release = v.ReleaseGain;
        bool releasing = v.Releasing, loop = v.Loop, ended = false;
        for (int i = 0; i < frames; i++)
        {
            if (releasing)
            {
                release -= ReleaseStep;
                if (release <= 0f) { ended = true; break; }
            }
            gl += (tl - gl) * GainSmoothing;
            gr += (tr - gr) * GainSmoothing;
            int i0 = (int)pos;
            float frac = (float)(pos - i0);
            int i1 = i0 + 1;
            int a = i0 * channels;
            float l0 = data[a], r0 = data[a + right], l1 = 0f, r1 = 0f;
            if (i1 < length || loop)
            {
                int b = (i1 < length ? i1 : 0) * channels;
                l1 = data[b];
                r1 = data[b + right];
            }
            float l = l0 + (l1 - l0) * frac;
            float r = r0 + (r1 - r0) * frac;
            output[2 * i] += l * gl * release;
            output[2 * i + 1] += r * gr * release;
            pos += step;
            if (pos >= length)
            {
                if (!loop) { ended = true; break; }
                pos %= length;
            }
        }
        if (ended)
        {
            v.Free();
            return;
        }
        v.Position = pos;
        v.GainLeft = gl;
        v.GainRight = gr;
        v.ReleaseGain = release;
    }

    /// <summary>Peak limiter with instant attack: the envelope never falls below the signal, so the output never passes the ceiling.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static void Limit(Span<float> output, int frames)
    {
        float env = limiterEnvelope;
        long limited = 0;
        for (int i = 0; i < frames; i++)
        {
            float l = output[2 * i], r = output[2 * i + 1];
            if (!float.IsFinite(l)) l = 0f;
            if (!float.IsFinite(r)) r = 0f;
            float peak = MathF.Max(MathF.Abs(l), MathF.Abs(r));
            env = MathF.Max(peak, env * LimiterRelease);
            float g = 1f;
            if (env > LimiterCeiling)
            {
                g = LimiterCeiling / env;
                limited++;
            }
            output[2 * i] = l * g;
            output[2 * i + 1] = r * g;
        }
        limiterEnvelope = env;
        FramesLimited += limited;
    }

    // ---------------------------------------------------------------- helpers

    private static int BusIndex(string? bus)
    {
        for (int i = 0; i < BusNames.Length; i++)
            if (string.Equals(BusNames[i], bus, StringComparison.Ordinal)) return i;
        return DefaultBus;
    }

    private static float SafePitch(float pitch) => float.IsFinite(pitch) ? Math.Clamp(pitch, 0f, MaxPitch) : 1f;

    private static float SafeVolume(float volume, float max = 1f) => float.IsFinite(volume) ? Math.Clamp(volume, 0f, max) : 0f;
}
