/*
 * Synthesises two one-shot clips, a wheel tick and a chest opening, each built on first read and
 * then shared through its Lazy field. Both are mixed by adding tones to a buffer, but only the
 * chest gets reverb, and each takes its level from a different shared peak.
 */
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The sounds of the prize wheel and the chests.</summary>
public static class RewardSounds
{
    private static readonly Lazy<AudioClip> peg = new(BuildPeg);
    private static readonly Lazy<AudioClip> chest = new(BuildChest);

    /// <summary>A peg flicking the wheel's pointer: a short woody tick with a bright edge.</summary>
    public static AudioClip PegTick => peg.Value;

    /// <summary>A chest lid thrown open: a wooden creak, a thump and a sparkle of coins.</summary>
    public static AudioClip ChestOpen => chest.Value;

    /// <summary>
    /// No layer sets a start time, so noise, falling triangle and low sine sound as one strike.
    /// </summary>
    private static AudioClip BuildPeg() => new SynthBuffer(0.12f)
        .Add(new SynthTone { Wave = SynthWave.Noise, Length = 0.003f, Gain = 0.55f, Envelope = SynthEnvelope.Hit(0.01f), Filter = SynthFilterKind.BandPass, Cutoff = 3400f, Resonance = 1.6f, Seed = 61 })
        .Add(new SynthTone { Wave = SynthWave.Triangle, Hz = 820f, ToHz = 560f, SweepSeconds = 0.02f, Gain = 0.4f, Envelope = SynthEnvelope.Hit(0.035f, attack: 0.001f) })
        .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 260f, Gain = 0.3f, Envelope = SynthEnvelope.Hit(0.04f) })
        .ToClip("wheel peg tick", Sounds.UiPeak * 0.7f);

    private static AudioClip BuildChest()
    {
        var b = new SynthBuffer(1.2f);
        // The creak lasts 0.22 s but its sweep takes 0.25 s, so the pitch is still rising as the
        // note lets go, just before the thump.
        b.Add(new SynthTone { Wave = SynthWave.Saw, Hz = 140f, ToHz = 210f, SweepSeconds = 0.25f, Length = 0.22f, Gain = 0.2f, Envelope = new SynthEnvelope(0.03f, 0.1f, 0.6f, 0.08f), Filter = SynthFilterKind.BandPass, Cutoff = 900f, Resonance = 2.2f });
        // This and the noise below share the 0.24 s start and form one thump; move them together.
        b.Add(new SynthTone { Wave = SynthWave.Sine, At = 0.24f, Hz = 110f, ToHz = 70f, Gain = 0.55f, Envelope = SynthEnvelope.Hit(0.12f) });
        b.Add(new SynthTone { Wave = SynthWave.Noise, At = 0.24f, Length = 0.02f, Gain = 0.3f, Envelope = SynthEnvelope.Hit(0.05f), Filter = SynthFilterKind.LowPass, Cutoff = 1200f, Seed = 62 });
        int[] glints = { 84, 88, 91, 96, 100 };
        // Glints start 0.06 s apart from 0.3 s, the fifth at 0.54 s. A longer array pushes later
        // ones towards the buffer's 1.2 s end.
        for (int i = 0; i < glints.Length; i++)
            b.Add(new SynthTone { Wave = SynthWave.Sine, At = 0.3f + i * 0.06f, Hz = Synth.Hz(glints[i]), Gain = 0.12f, Pan = (i % 2 == 0 ? -0.4f : 0.4f), Envelope = SynthEnvelope.Hit(0.3f) });
        return b.Reverb(0.25f, room: 0.4f).ToClip("chest open", Sounds.EventPeak);
    }
}
