using Vandrel.Platform;

namespace Vandrel.Content.Ring;

/// <summary>The ring's sounds: the bell that opens a fight and the thump of a glove on armour.</summary>
public static class RingSounds
{
    private static readonly Lazy<AudioClip> bell = new(BuildBell);
    private static readonly Lazy<AudioClip> glove = new(BuildGlove);

    /// <summary>Three strokes of a brass ring bell, each ringing out.</summary>
    public static AudioClip Bell => bell.Value;

    /// <summary>A padded glove landing: a dull thump with a metal ring under it.</summary>
    public static AudioClip Glove => glove.Value;

    private static AudioClip BuildBell()
    {
        var b = new SynthBuffer(1.6f);
        for (int i = 0; i < 3; i++)
        {
            float at = i * 0.28f;
            b.Add(new SynthTone { Wave = SynthWave.Noise, At = at, Length = 0.004f, Gain = 0.4f, Envelope = SynthEnvelope.Hit(0.01f), Filter = SynthFilterKind.BandPass, Cutoff = 5200f, Seed = 40u + (uint)i })
             .Add(new SynthTone { Wave = SynthWave.Sine, At = at, Hz = 1180f, Gain = 0.5f, Envelope = SynthEnvelope.Hit(0.9f, attack: 0.002f) })
             .Add(new SynthTone { Wave = SynthWave.Sine, At = at, Hz = 2830f, Gain = 0.22f, Envelope = SynthEnvelope.Hit(0.5f, attack: 0.002f) })
             .Add(new SynthTone { Wave = SynthWave.Triangle, At = at, Hz = 590f, Gain = 0.2f, Envelope = SynthEnvelope.Hit(0.7f, attack: 0.003f) });
        }
        return b.Reverb(0.25f, room: 0.5f).ToClip("ring bell", Sounds.EventPeak);
    }

    private static AudioClip BuildGlove() => new SynthBuffer(0.35f)
        .Add(new SynthTone { Wave = SynthWave.Noise, Length = 0.02f, Gain = 0.6f, Envelope = SynthEnvelope.Hit(0.05f), Filter = SynthFilterKind.LowPass, Cutoff = 900f, Seed = 51 })
        .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 120f, ToHz = 60f, SweepSeconds = 0.08f, Gain = 0.8f, Envelope = SynthEnvelope.Hit(0.12f, attack: 0.002f) })
        .Add(new SynthTone { Wave = SynthWave.Triangle, Hz = 740f, Gain = 0.12f, Envelope = SynthEnvelope.Hit(0.15f, attack: 0.002f) })
        .ToClip("ring glove", Sounds.UiPeak + 0.1f);
}
