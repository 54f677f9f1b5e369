using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The street gangs' own sound: the slide of a pistol racked as a gangster draws on the hero.</summary>
public static class GangSounds
{
    private static readonly Lazy<AudioClip> rack = new(BuildRack);

    /// <summary>Two hard clicks of steel, back and forward, with a short ring of the slide.</summary>
    public static AudioClip Rack => rack.Value;

    private static SynthTone Click(float at, float cutoff, float gain, uint seed) => new()
    {
        Wave = SynthWave.Noise,
        At = at,
        Length = 0.004f,
        Gain = gain,
        Envelope = SynthEnvelope.Hit(0.035f),
        Filter = SynthFilterKind.BandPass,
        Cutoff = cutoff,
        Resonance = 2.2f,
        Seed = seed,
    };

    private static SynthTone Ring(float at, float hz, float gain) => new()
    {
        Wave = SynthWave.Sine,
        At = at,
        Length = 0.004f,
        Hz = hz,
        Gain = gain,
        Envelope = SynthEnvelope.Hit(0.09f),
    };

    private static AudioClip BuildRack() => new SynthBuffer(0.5f, 2)
        .Add(Click(0f, 3200f, 0.6f, 121)).Add(Ring(0f, 2150f, 0.12f))
        .Add(new SynthTone { Wave = SynthWave.Noise, At = 0.02f, Length = 0.07f, Gain = 0.12f, Envelope = new SynthEnvelope(0.01f, 0.04f, 0.3f, 0.02f), Filter = SynthFilterKind.HighPass, Cutoff = 4000f, Seed = 122 })
        .Add(Click(0.13f, 2500f, 0.75f, 123)).Add(Ring(0.13f, 1650f, 0.16f)).Add(Ring(0.13f, 3900f, 0.07f))
        .HighPass(150f).Reverb(0.12f, room: 0.4f)
        .ToClip("pistol rack", PlaySounds.EffectPeak * 0.8f);
}
