namespace Vandrel.Platform;

/// <summary>A two-pole (biquad) low-, high- or band-pass filter with resonance.</summary>
public struct SynthFilter
{
    private float b0, b1, b2, a1, a2;
    private float x1, x2, y1, y2;

    public SynthFilter(SynthFilterKind kind, float hz, float q = 0.707f)
    {
        Kind = kind;
        b0 = 1f;
        Set(hz, q);
    }

    public SynthFilterKind Kind { get; }

    /// <summary>Moves the corner (or centre) frequency; the state is kept, so sweeps are smooth.</summary>
    public void Set(float hz, float q = 0.707f)
    {
        if (Kind == SynthFilterKind.None)
        {
            b0 = 1f;
            b1 = b2 = a1 = a2 = 0f;
            return;
        }
        float nyquistSafe = AudioClip.SampleRate * 0.45f;
        hz = Math.Clamp(float.IsFinite(hz) ? hz : 1000f, 10f, nyquistSafe);
        q = Math.Clamp(float.IsFinite(q) ? q : 0.707f, 0.1f, 30f);
        double w = Math.Tau * hz / AudioClip.SampleRate;
        double cos = Math.Cos(w), alpha = Math.Sin(w) / (2 * q);
        double n0, n1, n2;
        switch (Kind)
        {
            case SynthFilterKind.LowPass:
                n0 = (1 - cos) / 2; n1 = 1 - cos; n2 = n0;
                break;
            case SynthFilterKind.HighPass:
                n0 = (1 + cos) / 2; n1 = -(1 + cos); n2 = n0;
                break;
            default:
                // Band-pass with 0 dB at the centre, so a resonant band does not blow up the level.
                n0 = alpha; n1 = 0; n2 = -alpha;
                break;
        }
        double d0 = 1 + alpha;
        b0 = (float)(n0 / d0);
        b1 = (float)(n1 / d0);
        b2 = (float)(n2 / d0);
        a1 = (float)(-2 * cos / d0);
        a2 = (float)((1 - alpha) / d0);
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public float Process(float x)
    {
        if (Kind == SynthFilterKind.None) return x;
        float y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        // Flush values too small to hear, which would otherwise slow the maths down to a crawl.
        if (MathF.Abs(y) < 1e-20f) y = 0f;
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }
}
