namespace Vandrel.Platform;

/// <summary>A small sequencer: tracks of notes at a tempo, rendered once into a stereo clip that loops without a seam.</summary>
/// <remarks>
/// Seamless loops: every note's tail past the loop's end is folded back onto its start, and the echoes and the
/// reverb run over the loop twice, so their state at the start is the state the end leaves behind. The clip is thus
/// what the song would sound like on its second and every later time round.
/// </remarks>
public sealed class SynthSong
{
    /// <summary>Room left after the loop for releases and ringing, in seconds; folded back onto the start.</summary>
    public const float TailSeconds = 4f;

    /// <summary>How hard the master pushes into its soft clip: a little glue on the loudest hits.</summary>
    private const float MasterPush = 1.35f;

    private readonly List<SynthTrack> tracks = new();

    public SynthSong(string name, float bpm, int bars, int beatsPerBar = 4)
    {
        if (bpm <= 0 || bars <= 0 || beatsPerBar <= 0) throw new ArgumentOutOfRangeException(nameof(bpm), "a song needs a tempo, bars and beats");
        Name = name;
        Bpm = bpm;
        Bars = bars;
        BeatsPerBar = beatsPerBar;
    }

    public string Name { get; }

    public float Bpm { get; }

    public int Bars { get; }

    public int BeatsPerBar { get; }

    public float BeatSeconds => 60f / Bpm;

    public float BarSeconds => BeatSeconds * BeatsPerBar;

    public int LoopFrames => (int)MathF.Round(Bars * BarSeconds * Synth.SampleRate);

    public float LoopSeconds => LoopFrames / (float)Synth.SampleRate;

    /// <summary>How many tracks are rendered side by side before they are summed into the mix and let go.</summary>
    public const int TracksInFlight = 3;

    public float ReverbRoom { get; set; } = 0.7f;

    public float ReverbDamping { get; set; } = 0.45f;

    public IReadOnlyList<SynthTrack> Tracks => tracks;

    public SynthTrack Track(SynthInstrument instrument, float gain = 1f, float pan = 0f, float reverb = 0f)
    {
        var t = new SynthTrack(this, instrument, gain, pan, reverb);
        tracks.Add(t);
        return t;
    }

    /// <summary>The song as a looping stereo clip, its loudest sample at <paramref name="peak"/>.</summary>
    public AudioClip Render(float peak = 0.8f)
    {
        var mix = Mixdown(1, circular: true);
        Master(mix, Synth.Peak(mix), peak);
        return new AudioClip(Name, mix, 2, loop: true);
    }

    /// <summary>The song played once with its tail, for stings and jingles that do not loop.</summary>
    public AudioClip RenderOnce(float peak = 0.8f)
    {
        var mix = Mixdown(1, circular: false);
        Master(mix, Synth.Peak(mix), peak);
        var buffer = new SynthBuffer(mix.Length / 2, 2);
        mix.CopyTo(buffer.Samples, 0);
        return buffer.FadeOut(0.05f).ToClip(Name, peak);
    }

    /// <summary>The song played straight through <paramref name="loops"/> times with its tail, mastered as <see cref="Render"/> masters the loop: for checking that the loop is what a performance would be.</summary>
    public float[] Perform(int loops, float peak = 0.8f)
    {
        float loopPeak = Synth.Peak(Mixdown(1, circular: true));
        var mix = Mixdown(Math.Max(1, loops), circular: false);
        Master(mix, loopPeak, peak);
        return mix;
    }

    private float[] Mixdown(int loops, bool circular)
    {
        int loop = LoopFrames;
        int tail = (int)(TailSeconds * Synth.SampleRate);
        int length = loops * loop + tail;
        int kept = circular ? loop : length;
        var rendered = new float[tracks.Count][];
        var mix = new float[kept * 2];
        var send = new float[kept * 2];
        const int sliceFrames = 1 << 16;
        int slices = (kept + sliceFrames - 1) / sliceFrames;
        // A few tracks at a time, each summed in and let go before the next few: a long song's tracks would
        // otherwise all be held at once. Each sample still adds its tracks in order, so every run is the same.
        for (int first = 0; first < tracks.Count; first += TracksInFlight)
        {
            int last = Math.Min(tracks.Count, first + TracksInFlight);
            Parallel.For(first, last, i => rendered[i] = RenderTrack(tracks[i], loops, length, kept, circular));
            int a = first, b = last;
            Parallel.For(0, slices, slice => SumSlice(rendered, a, b, mix, send, kept, slice * sliceFrames, Math.Min(kept, (slice + 1) * sliceFrames)));
            for (int i = first; i < last; i++) rendered[i] = null!;
        }
        if (tracks.Any(t => t.Reverb > 0f)) new SynthReverb(ReverbRoom, ReverbDamping).Process(send, mix, 2, 1f, circular);
        return mix;
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private void SumSlice(float[][] rendered, int firstTrack, int lastTrack, float[] mix, float[] send, int kept, int from, int to)
    {
        for (int i = firstTrack; i < lastTrack; i++)
        {
            var t = tracks[i];
            var r = rendered[i];
            float pan = Math.Clamp(t.Pan, -1f, 1f);
            float gl = MathF.Min(1f, 1f - pan) * t.Gain, gr = MathF.Min(1f, 1f + pan) * t.Gain;
            float sl = gl * t.Reverb, sr = gr * t.Reverb;
            int frames = r.Length / 2;
            // A track not yet folded brings its tail round onto the start here.
            for (int lap = 0; lap * kept + from < frames; lap++)
            {
                int offset = lap * kept;
                int end = Math.Min(to, frames - offset);
                for (int f = from; f < end; f++)
                {
                    float l = r[2 * (f + offset)], rr = r[2 * (f + offset) + 1];
                    mix[2 * f] += l * gl;
                    mix[2 * f + 1] += rr * gr;
                    send[2 * f] += l * sl;
                    send[2 * f + 1] += rr * sr;
                }
            }
        }
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private float[] RenderTrack(SynthTrack track, int loops, int length, int kept, bool circular)
    {
        var buffer = new SynthBuffer(length, 2);
        // Songs repeat themselves: each distinct tone is rendered once and copied wherever it recurs.
        var cache = new Dictionary<SynthTone, float[]>();
        for (int k = 0; k < loops; k++)
            foreach (var note in track.Notes)
                foreach (var tone in track.Instrument(note))
                    buffer.Render(tone, k * LoopFrames, cache);
        var s = buffer.Samples;
        if (track.EchoWet <= 0f || track.EchoBeats <= 0f) return s;
        if (circular)
        {
            // The echo must hear the folded loop, so its repeats of the end fall on the start.
            var folded = new float[kept * 2];
            for (int f = 0; f < length; f++)
            {
                int to = f % kept;
                folded[2 * to] += s[2 * f];
                folded[2 * to + 1] += s[2 * f + 1];
            }
            s = folded;
        }
        new SynthEcho(track.EchoBeats * BeatSeconds, track.EchoFeedback).Process(s, 2, track.EchoWet, circular);
        return s;
    }

    /// <summary>Stateless mastering (scale, then a soft clip), so the loop and a straight performance are treated alike.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static void Master(float[] mix, float rawPeak, float peak)
    {
        if (rawPeak < 1e-9f) return;
        float into = MasterPush / rawPeak;
        float outScale = peak / Synth.SoftClip(MasterPush);
        for (int i = 0; i < mix.Length; i++) mix[i] = Synth.SoftClip(mix[i] * into) * outScale;
    }
}
