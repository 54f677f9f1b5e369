using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The police machines' own sound: the siren's wail, heard as they come for the hero.</summary>
public static class PoliceSounds
{
    /// <summary>One rise and fall of the wail, in seconds; the loop is one of them.</summary>
    public const float WailSeconds = 2f;
    private const float LowHz = 620f;
    private const float HighHz = 1240f;

    private static readonly Lazy<AudioClip> siren = new(BuildSiren);

    /// <summary>The siren: a reedy tone sweeping up an octave and back, with a softer copy a fifth above for the horn's bite.</summary>
    public static AudioClip Siren => siren.Value;

    private static AudioClip BuildSiren()
    {
        float half = WailSeconds / 2;
        var held = SynthEnvelope.Held(0.004f, 0.004f);
        var b = new SynthBuffer(WailSeconds);
        foreach (var (at, from, to) in new[] { (0f, LowHz, HighHz), (half, HighHz, LowHz) })
        {
            b.Add(new SynthTone { Wave = SynthWave.Square, PulseWidth = 0.4f, At = at, Hz = from, ToHz = to, SweepSeconds = half, SweepCurve = 0.8f, Length = half - 0.004f, Gain = 0.35f, Envelope = held, Filter = SynthFilterKind.LowPass, Cutoff = 2600f, Resonance = 1.1f });
            b.Add(new SynthTone { Wave = SynthWave.Sine, At = at, Hz = from * 1.5f, ToHz = to * 1.5f, SweepSeconds = half, SweepCurve = 0.8f, Length = half - 0.004f, Gain = 0.18f, Envelope = held });
        }
        return b.ToClip("police siren", PlaySounds.EffectPeak * 0.7f, loop: true);
    }
}
