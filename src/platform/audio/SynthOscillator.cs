namespace Vandrel.Platform;

/// <summary>One oscillator; saw and square are band-limited so high notes do not alias into hiss.</summary>
public struct SynthOscillator
{
    private double phase;
    private SynthNoise noise;

    public SynthOscillator(SynthWave wave, uint seed = 1, float startPhase = 0f, float pulseWidth = 0.5f)
    {
        Wave = wave;
        phase = startPhase - Math.Floor(startPhase);
        noise = new SynthNoise(seed);
        PulseWidth = pulseWidth;
    }

    public SynthWave Wave { get; }

    /// <summary>Share of each cycle a square spends high, 0.05..0.95.</summary>
    public float PulseWidth { get; set; }

    /// <summary>The next sample at <paramref name="hz"/>, in -1..1.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public float Next(float hz)
    {
        double dt = Math.Clamp(hz / AudioClip.SampleRate, 0.0, 0.5);
        double p = phase;
        float y;
        switch (Wave)
        {
            case SynthWave.Sine:
                y = MathF.Sin((float)(p * Math.Tau));
                break;
            case SynthWave.Saw:
                y = (float)(2.0 * p - 1.0 - Blep(p, dt));
                break;
            case SynthWave.Square:
                {
                    double pw = Math.Clamp(PulseWidth, 0.05f, 0.95f);
                    double second = p - pw;
                    if (second < 0) second += 1.0;
                    y = (float)((p < pw ? 1.0 : -1.0) + Blep(p, dt) - Blep(second, dt));
                    break;
                }
            case SynthWave.Triangle:
                y = (float)(4.0 * Math.Abs(p - 0.5) - 1.0);
                break;
            default:
                y = noise.Next();
                break;
        }
        p += dt;
        if (p >= 1.0) p -= 1.0;
        phase = p;
        return y;
    }

    /// <summary>Polynomial correction around a jump, which removes most of a naive edge's aliasing.</summary>
    private static double Blep(double t, double dt)
    {
        if (dt <= 0) return 0;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1.0;
        }
        if (t > 1.0 - dt)
        {
            t = (t - 1.0) / dt;
            return t * t + t + t + 1.0;
        }
        return 0;
    }
}
