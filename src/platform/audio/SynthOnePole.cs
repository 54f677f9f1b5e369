/*
 * Keeps a running average that each sample pulls towards itself; as a mutable struct it must stay
 * in one non-readonly variable, or the average is lost.
 */
namespace Vandrel.Platform;

/// <summary>A gentle one-pole low- or high-pass filter, for taming or thinning a sound.</summary>
public struct SynthOnePole
{
    private float k;
    private float state;

    public SynthOnePole(float hz, bool highPass = false)
    {
        HighPass = highPass;
        k = 0f;
        state = 0f;
        Set(hz);
    }

    public bool HighPass { get; }

    /// <summary>
    /// The clamp holds k between 0 and about 0.94, so the state nears each sample without
    /// overshooting.
    /// </summary>
    public void Set(float hz) => k = 1f - MathF.Exp(-MathF.Tau * Math.Clamp(hz, 1f, AudioClip.SampleRate * 0.45f) / AudioClip.SampleRate);

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    public float Process(float x)
    {
        state += (x - state) * k;
        // High-pass is whatever the just-updated average leaves of the sample.
        return HighPass ? x - state : state;
    }
}
