namespace Vandrel.Platform;

/// <summary>A feedback delay; in stereo the repeats bounce from ear to ear.</summary>
public sealed class SynthEcho
{
    /// <summary>Seconds of a loop's end run through first, so its start hears the repeats; longer than any repeats last.</summary>
    private const float LoopWarmSeconds = 8f;

    private readonly float[] lineLeft;
    private readonly float[] lineRight;
    private readonly float feedback;
    private SynthOnePole toneLeft;
    private SynthOnePole toneRight;
    private int index;

    /// <param name="seconds">Time between repeats.</param>
    /// <param name="feedback">0..0.95: how much of each repeat comes back.</param>
    /// <param name="toneHz">Repeats lose their highs above this, as a tape echo would.</param>
    public SynthEcho(float seconds, float feedback = 0.35f, float toneHz = 4000f)
    {
        int n = Math.Max(1, (int)MathF.Round(seconds * AudioClip.SampleRate));
        lineLeft = new float[n];
        lineRight = new float[n];
        this.feedback = Math.Clamp(feedback, 0f, 0.95f);
        toneLeft = new SynthOnePole(toneHz);
        toneRight = new SynthOnePole(toneHz);
    }

    /// <summary>Adds the repeats of <paramref name="samples"/> (1 or 2 interleaved channels) to it in place.</summary>
    /// <param name="circular">Treat the buffer as a loop: repeats of its end fall on its start.</param>
    public void Process(Span<float> samples, int channels, float wet, bool circular = false)
    {
        if (circular)
        {
            int warm = Math.Min(samples.Length / channels, (int)(LoopWarmSeconds * Synth.SampleRate)) * channels;
            Run(samples[^warm..], channels, wet, write: false);
        }
        Run(samples, channels, wet, write: true);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private void Run(Span<float> s, int channels, float wet, bool write)
    {
        int frames = s.Length / channels;
        int n = lineLeft.Length;
        for (int i = 0; i < frames; i++)
        {
            float dl = lineLeft[index], dr = lineRight[index];
            if (channels == 1)
            {
                lineLeft[index] = s[i] + toneLeft.Process(dl) * feedback;
                if (write) s[i] += dl * wet;
            }
            else
            {
                float inL = s[2 * i], inR = s[2 * i + 1];
                // Ping-pong: the left input starts on the left, and each repeat crosses over.
                lineLeft[index] = (inL + inR) * 0.5f + toneRight.Process(dr) * feedback;
                lineRight[index] = toneLeft.Process(dl) * feedback;
                if (write)
                {
                    s[2 * i] += dl * wet;
                    s[2 * i + 1] += dr * wet;
                }
            }
            index = index + 1 == n ? 0 : index + 1;
        }
    }
}
