/*
 * Synthesises three enemy effects in code, with no audio assets to load. A property read goes to
 * its Lazy field, which runs the matching builder on first use and hands back the same clip
 * afterwards. Builders layer tones into a buffer, add reverb, fade the end and convert the result
 * at the shared effect peak.
 */
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The big enemies' sounds: the dragon's roaring gout of fire, a boss's ground-shaking slam and its metal roar.</summary>
public static class EnemySounds
{
    private static readonly Lazy<AudioClip> dragonFire = new(BuildDragonFire);
    private static readonly Lazy<AudioClip> bossSlam = new(BuildBossSlam);
    private static readonly Lazy<AudioClip> bossRoar = new(BuildBossRoar);

    /// <summary>A gout of dragon fire: a deep whoomph, then a roaring, crackling rush of flame that dies away.</summary>
    public static AudioClip DragonFire => dragonFire.Value;

    /// <summary>A boss's fist hitting home: a low thud with a clang of metal and a rumble.</summary>
    public static AudioClip BossSlam => bossSlam.Value;

    /// <summary>A boss's roar: a growling, grinding saw that swells and falls.</summary>
    public static AudioClip BossRoar => bossRoar.Value;

    /// <summary>
    /// Each read makes a new array, but its delegates go through the properties, so listing renders
    /// nothing and invoking one yields the cached clip.
    /// </summary>
    public static IEnumerable<(string Name, Func<AudioClip> Clip)> All => new (string, Func<AudioClip>)[]
    {
        ("dragon fire", () => DragonFire), ("boss slam", () => BossSlam), ("boss roar", () => BossRoar),
    };

    /// <summary>
    /// The sine dropping from 60 to 34 Hz is the whoomph; the two noise layers are roar and
    /// crackle, with different seeds and tremolo rates so they don't flutter in step. Fading after
    /// the reverb takes its tail down too.
    /// </summary>
    private static AudioClip BuildDragonFire() => new SynthBuffer(1.1f)
        .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 60f, ToHz = 34f, SweepSeconds = 0.35f, Gain = 0.7f, Envelope = SynthEnvelope.Hit(0.4f), Drive = 0.4f })
        .Add(new SynthTone { Wave = SynthWave.Noise, Length = 0.6f, Gain = 0.55f, Envelope = new SynthEnvelope(0.04f, 0.2f, 0.7f, 0.35f), Filter = SynthFilterKind.BandPass, Cutoff = 700f, CutoffTo = 1600f, CutoffSeconds = 0.5f, Resonance = 0.8f, TremoloHz = 23f, Tremolo = 0.45f, Seed = 91 })
        .Add(new SynthTone { Wave = SynthWave.Noise, At = 0.05f, Length = 0.5f, Gain = 0.14f, Envelope = new SynthEnvelope(0.02f, 0.2f, 0.5f, 0.3f), Filter = SynthFilterKind.HighPass, Cutoff = 3800f, TremoloHz = 41f, Tremolo = 0.7f, Seed = 92 })
        .Reverb(0.25f, room: 0.5f)
        .FadeOut(0.15f)
        .ToClip("dragon fire", PlaySounds.EffectPeak);

    /// <summary>
    /// The band-pass at 1200 Hz sits near the square's fourth harmonic (4 × 310 = 1240), so the
    /// clang comes from overtones, leaving the low end to the sine.
    /// </summary>
    private static AudioClip BuildBossSlam() => new SynthBuffer(0.9f)
        .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 95f, ToHz = 40f, SweepSeconds = 0.2f, Gain = 0.9f, Envelope = SynthEnvelope.Hit(0.35f), Drive = 0.5f })
        .Add(new SynthTone { Wave = SynthWave.Square, PulseWidth = 0.35f, Hz = 310f, ToHz = 240f, SweepSeconds = 0.2f, Gain = 0.12f, Envelope = SynthEnvelope.Hit(0.25f), Filter = SynthFilterKind.BandPass, Cutoff = 1200f, Resonance = 2f })
        .Add(new SynthTone { Wave = SynthWave.Noise, Length = 0.03f, Gain = 0.5f, Envelope = SynthEnvelope.Hit(0.3f), Filter = SynthFilterKind.LowPass, Cutoff = 2200f, CutoffTo = 300f, CutoffSeconds = 0.4f, Seed = 93 })
        .Reverb(0.2f, room: 0.6f)
        .FadeOut(0.1f)
        .ToClip("boss slam", PlaySounds.EffectPeak);

    /// <summary>
    /// Saw and noise share a 17 Hz tremolo so they growl as one voice; change both together. The
    /// pitch falls over 1.2 s, the saw's whole length.
    /// </summary>
    private static AudioClip BuildBossRoar() => new SynthBuffer(1.6f)
        .Add(new SynthTone { Wave = SynthWave.Saw, Hz = 70f, ToHz = 52f, SweepSeconds = 1.2f, Length = 1.2f, Gain = 0.5f, Envelope = new SynthEnvelope(0.15f, 0.3f, 0.7f, 0.3f), Filter = SynthFilterKind.LowPass, Cutoff = 500f, CutoffTo = 900f, CutoffSeconds = 0.6f, Resonance = 1.6f, Drive = 0.6f, TremoloHz = 17f, Tremolo = 0.35f })
        .Add(new SynthTone { Wave = SynthWave.Noise, Length = 1.1f, Gain = 0.22f, Envelope = new SynthEnvelope(0.2f, 0.3f, 0.6f, 0.3f), Filter = SynthFilterKind.BandPass, Cutoff = 900f, Resonance = 1.2f, TremoloHz = 17f, Tremolo = 0.5f, Seed = 94 })
        .Reverb(0.3f, room: 0.6f)
        .FadeOut(0.2f)
        .ToClip("boss roar", PlaySounds.EffectPeak);
}
