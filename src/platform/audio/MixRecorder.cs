using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Vandrel.Platform;

/// <summary>Pulls the mixer at the game's pace in place of a sound card, writes what it hears to a 16-bit stereo WAV file and keeps level figures for each labelled stretch (peak, RMS, limited and clipped samples, the longest silence).</summary>
/// <remarks>
/// While it records it stands in for the audio device (<see cref="Mixer.DeviceAttached"/>), so the voices move on only
/// by what it renders: 735 frames of sound for each 1/60 s game frame, whatever the wall clock does.
/// </remarks>
public sealed class MixRecorder : IDisposable
{
    /// <summary>Below this level a sample counts as silence (about -60 dBFS).</summary>
    public const float SilenceLevel = 0.001f;

    /// <summary>A sample this loud or louder counts as clipped.</summary>
    public const float ClipLevel = 0.999f;

    private const int HeaderBytes = 44;
    private const int Channels = 2;

    private readonly FileStream file;
    private readonly List<Stretch> stretches = new();
    private readonly List<(AudioClip Clip, float Gain)> sounding = new();
    private readonly Dictionary<AudioClip, float> clipPeaks = new();
    private float[] buffer = new float[2048];
    private byte[] bytes = new byte[4096];
    private double owedFrames;
    private long framesWritten;
    private bool wasAttached;
    private bool disposed;

    /// <summary>Figures for one stretch of the recording.</summary>
    public sealed class Stretch
    {
        public Stretch(string label, long startFrame) { Label = label; StartFrame = startFrame; }

        public string Label { get; }
        public long StartFrame { get; }
        public long Frames { get; internal set; }
        public float Peak { get; internal set; }
        public double SumSquares { get; internal set; }
        public long ClippedSamples { get; internal set; }

        /// <summary>Frames the mixer's limiter turned down in this stretch: where the sum of the voices went over its ceiling.</summary>
        public long LimitedFrames { get; internal set; }

        /// <summary>Each clip heard in the stretch with the loudest it reached in the mix (its own peak times its gain).</summary>
        public Dictionary<string, float> Loudest { get; } = new();

        /// <summary>How many pulls each clip was sounding in while the limiter had to turn the mix down.</summary>
        public Dictionary<string, int> InLimitedPulls { get; } = new();

        /// <summary>The longest run of silent frames, and the run that is going on at the stretch's end.</summary>
        public long LongestSilentFrames { get; internal set; }
        internal long SilentRun { get; set; }

        public double Seconds => Frames / (double)AudioClip.SampleRate;
        public float Rms => Frames == 0 ? 0f : (float)Math.Sqrt(SumSquares / (Frames * Channels));
        public double LongestSilenceSeconds => Math.Max(LongestSilentFrames, SilentRun) / (double)AudioClip.SampleRate;
    }

    public MixRecorder(string path)
    {
        file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read);
        file.Write(new byte[HeaderBytes]);
        wasAttached = Mixer.DeviceAttached;
        Mixer.DeviceAttached = true;
    }

    public IReadOnlyList<Stretch> Stretches => stretches;

    /// <summary>Mixes the sound of <paramref name="seconds"/> of real time, counted against <paramref name="label"/> (a new stretch begins when the label changes).</summary>
    public void Pull(float seconds, string label)
    {
        if (disposed || !float.IsFinite(seconds) || seconds <= 0) return;
        owedFrames += seconds * AudioClip.SampleRate;
        int frames = (int)owedFrames;
        if (frames <= 0) return;
        owedFrames -= frames;
        if (buffer.Length < frames * Channels) buffer = new float[frames * Channels];
        if (bytes.Length < frames * Channels * 2) bytes = new byte[frames * Channels * 2];
        var span = buffer.AsSpan(0, frames * Channels);
        long limitedBefore = Mixer.FramesLimited;
        Mixer.Render(span);
        var stretch = Current(label);
        long limited = Mixer.FramesLimited - limitedBefore;
        stretch.LimitedFrames += limited;
        NoteSources(stretch, limited > 0);
        Measure(stretch, span);
        for (int i = 0; i < span.Length; i++)
        {
            float s = Math.Clamp(span[i], -1f, 1f);
            BinaryPrimitives.WriteInt16LittleEndian(bytes.AsSpan(i * 2), (short)MathF.Round(s * short.MaxValue));
        }
        file.Write(bytes, 0, span.Length * 2);
        framesWritten += frames;
    }

    /// <summary>One line a stretch: its length, peak and RMS in dBFS, limited and clipped samples and its longest silence.</summary>
    public string Summary()
    {
        var sb = new StringBuilder();
        sb.AppendLine("scene                 seconds   peak dB   rms dB   limited   clipped   longest silence s");
        foreach (var s in stretches)
            sb.AppendLine(string.Format(CultureInfo.InvariantCulture, "{0,-20} {1,8:0.0} {2,9:0.0} {3,8:0.0} {4,9} {5,9} {6,19:0.0}",
                s.Label, s.Seconds, Db(s.Peak), Db(s.Rms), s.LimitedFrames, s.ClippedSamples, s.LongestSilenceSeconds));
        return sb.ToString();
    }

    public static double Db(float level) => level <= 0 ? -120 : Math.Max(-120, 20 * Math.Log10(level));

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        Mixer.DeviceAttached = wasAttached;
        WriteHeader();
        file.Dispose();
    }

    private Stretch Current(string label)
    {
        if (stretches.Count == 0 || stretches[^1].Label != label)
        {
            if (stretches.Count > 0) Close(stretches[^1]);
            stretches.Add(new Stretch(label, framesWritten));
        }
        return stretches[^1];
    }

    private void NoteSources(Stretch s, bool limited)
    {
        Mixer.CollectSounding(sounding);
        foreach (var (clip, gain) in sounding)
        {
            if (!clipPeaks.TryGetValue(clip, out float peak))
            {
                foreach (float x in clip.Samples) peak = MathF.Max(peak, MathF.Abs(x));
                clipPeaks[clip] = peak;
            }
            float level = peak * gain;
            if (!s.Loudest.TryGetValue(clip.Name, out float was) || level > was) s.Loudest[clip.Name] = level;
            if (limited) s.InLimitedPulls[clip.Name] = s.InLimitedPulls.GetValueOrDefault(clip.Name) + 1;
        }
    }

    /// <summary>For each stretch, the clips that reached highest in the mix and those most often sounding while the limiter worked.</summary>
    public string Sources(int count = 12)
    {
        var sb = new StringBuilder();
        foreach (var s in stretches)
        {
            sb.Append(s.Label).Append(" loudest:");
            foreach (var kv in s.Loudest.OrderByDescending(k => k.Value).Take(count))
                sb.Append(CultureInfo.InvariantCulture, $" {kv.Key} {Db(kv.Value):0.0}");
            if (s.InLimitedPulls.Count > 0)
            {
                sb.Append(" | while limited:");
                foreach (var kv in s.InLimitedPulls.OrderByDescending(k => k.Value).Take(count))
                    sb.Append(CultureInfo.InvariantCulture, $" {kv.Key} x{kv.Value}");
            }
            sb.AppendLine();
        }
        return sb.ToString();
    }

    private static void Close(Stretch s)
    {
        s.LongestSilentFrames = Math.Max(s.LongestSilentFrames, s.SilentRun);
        s.SilentRun = 0;
    }

    private static void Measure(Stretch s, ReadOnlySpan<float> samples)
    {
        int frames = samples.Length / Channels;
        float peak = s.Peak;
        double sum = 0;
        long clipped = 0;
        long run = s.SilentRun, longest = s.LongestSilentFrames;
        for (int i = 0; i < frames; i++)
        {
            float l = samples[2 * i], r = samples[2 * i + 1];
            float a = MathF.Max(MathF.Abs(l), MathF.Abs(r));
            if (a > peak) peak = a;
            if (MathF.Abs(l) >= ClipLevel) clipped++;
            if (MathF.Abs(r) >= ClipLevel) clipped++;
            sum += l * l + r * r;
            if (a < SilenceLevel) run++;
            else
            {
                if (run > longest) longest = run;
                run = 0;
            }
        }
        s.Peak = peak;
        s.SumSquares += sum;
        s.ClippedSamples += clipped;
        s.Frames += frames;
        s.SilentRun = run;
        s.LongestSilentFrames = longest;
    }

    private void WriteHeader()
    {
        long dataBytes = framesWritten * Channels * 2;
        var h = new byte[HeaderBytes];
        Encoding.ASCII.GetBytes("RIFF").CopyTo(h, 0);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(4), (uint)Math.Min(uint.MaxValue, dataBytes + HeaderBytes - 8));
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(h, 8);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(16), 16);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(20), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(22), Channels);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(24), AudioClip.SampleRate);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(28), (uint)(AudioClip.SampleRate * Channels * 2));
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(32), Channels * 2);
        BinaryPrimitives.WriteUInt16LittleEndian(h.AsSpan(34), 16);
        Encoding.ASCII.GetBytes("data").CopyTo(h, 36);
        BinaryPrimitives.WriteUInt32LittleEndian(h.AsSpan(40), (uint)Math.Min(uint.MaxValue, dataBytes));
        file.Position = 0;
        file.Write(h);
    }
}
