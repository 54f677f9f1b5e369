namespace Vandrel.Platform;

/// <summary>The shapes an oscillator can make.</summary>
public enum SynthWave
{
    Sine,
    Saw,
    Square,
    Triangle,
    Noise,
}
