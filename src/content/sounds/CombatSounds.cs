/*
 * Synthesises the hero's one-shot attack sounds in code and keeps each finished clip for reuse.
 * Reading a property runs its builder the first time and returns the stored clip afterwards; All
 * hands out functions, so listing the sounds builds none of them. Each builder layers tones and
 * noise in a buffer, cuts the lowest frequencies, adds reverb and turns the result into a clip at
 * a chosen peak. Noise and Boom supply most layers, passing shared settings on to PowerSounds.
 */
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The hero's fists and area attacks in sound: the super kick's rush, the smashes' booms, the shark's splash, the thunder's crack, the whirl's howl and the cloth blast's flare and burst.</summary>
public static class CombatSounds
{
    /// <summary>
    /// Lazy runs the builder once even when several threads ask together, and the others wait for
    /// the result. A builder that throws has its exception kept and thrown again on later reads.
    /// </summary>
    private static readonly Lazy<AudioClip> kick = new(BuildKick);
    /// <summary>
    /// Both smashes share one builder and differ in size and seed. The builder also uses seed + 1,
    /// so 801 takes up 802 as well, and the run smash's 811 takes 812.
    /// </summary>
    private static readonly Lazy<AudioClip> smash = new(() => BuildSlam("ground smash", 1.2f, 801));
    private static readonly Lazy<AudioClip> runSmash = new(() => BuildSlam("run smash", 1.6f, 811));
    private static readonly Lazy<AudioClip> shark = new(BuildShark);
    private static readonly Lazy<AudioClip> thunder = new(BuildThunder);
    private static readonly Lazy<AudioClip> whirl = new(BuildWhirl);
    private static readonly Lazy<AudioClip> clothFlare = new(BuildClothFlare);
    private static readonly Lazy<AudioClip> clothBlast = new(BuildClothBlast);

    /// <summary>The super kick's rush of air and its thump.</summary>
    public static AudioClip Kick => kick.Value;

    /// <summary>Fists into the ground: a deep boom and rubble.</summary>
    public static AudioClip Smash => smash.Value;

    /// <summary>The run smash's heavier slam.</summary>
    public static AudioClip RunSmash => runSmash.Value;

    /// <summary>Water bursting up, a snap of jaws and the splash falling back.</summary>
    public static AudioClip Shark => shark.Value;

    /// <summary>Bolts cracking down round the hero.</summary>
    public static AudioClip Thunder => thunder.Value;

    /// <summary>The whirl's rising howl.</summary>
    public static AudioClip Whirl => whirl.Value;

    /// <summary>The armour's shimmer as the cloth blast gathers.</summary>
    public static AudioClip ClothFlare => clothFlare.Value;

    /// <summary>The cloth blast bursting outward.</summary>
    public static AudioClip ClothBlast => clothBlast.Value;

    /// <summary>Every sound by name, to warm them ahead of play.</summary>
    public static IEnumerable<(string Name, Func<AudioClip> Clip)> All => new (string, Func<AudioClip>)[]
    {
        ("super kick", () => Kick), ("ground smash", () => Smash), ("run smash", () => RunSmash), ("shark attack", () => Shark),
        ("thunder attack", () => Thunder), ("whirl", () => Whirl), ("cloth flare", () => ClothFlare), ("cloth blast", () => ClothBlast),
    };

    // The powers' noise and boom, a little wider and driven harder.
    private static SynthTone Noise(float at, float length, float gain, SynthFilterKind filter, float cutoff, uint seed, float? cutoffTo = null, SynthEnvelope? envelope = null) =>
        PowerSounds.Noise(at, length, gain, filter, cutoff, seed, cutoffTo, envelope, width: 0.6f);

    /// <summary>
    /// Fixes the drive at 0.5 for the booms made here. Callers give a start pitch above the end
    /// pitch, so the boom drops as it sounds.
    /// </summary>
    private static SynthTone Boom(float at, float fromHz, float toHz, float decay, float gain) => PowerSounds.Boom(at, fromHz, toHz, decay, gain, drive: 0.5f);

    /// <summary>
    /// The rush starts at 0 with its filter sweeping up from 500 to 2400, and lasts 0.18 seconds.
    /// Boom and burst both land at 0.2, just after it, so the air leads into the blow; moving one
    /// without the other would split the impact.
    /// </summary>
    private static AudioClip BuildKick() => new SynthBuffer(0.9f, 2)
        .Add(Noise(0f, 0.18f, 0.6f, SynthFilterKind.BandPass, 500f, 791, 2400f, new SynthEnvelope(0.04f, 0.15f, 0.2f, 0.1f)))
        .Add(Boom(0.2f, 180f, 60f, 0.25f, 0.8f))
        .Add(Noise(0.2f, 0.02f, 0.5f, SynthFilterKind.LowPass, 2500f, 792, 400f, SynthEnvelope.Hit(0.15f)))
        .HighPass(40f).Reverb(0.15f, room: 0.4f)
        .ToClip("super kick", PlaySounds.EffectPeak);

    /// <summary>
    /// Size stretches the decays, the rubble and the buffer, but leaves pitch and gain alone. At
    /// 1.2 the boom decays over 0.84 seconds in a 2.4 second buffer; at 1.6 it takes 1.12 in 2.8.
    /// The rubble begins at 0.08 and its length runs to 1.52 at the larger size, leaving the rest
    /// of the buffer for the tail.
    /// </summary>
    private static AudioClip BuildSlam(string name, float size, uint seed) => new SynthBuffer(1.2f + size, 2)
        .Add(Boom(0f, 110f, 28f, 0.7f * size, 1f))
        .Add(Noise(0f, 0.03f, 0.9f, SynthFilterKind.LowPass, 3500f, seed, 300f, SynthEnvelope.Hit(0.4f * size)))
        .Add(Noise(0.08f, 0.9f * size, 0.35f, SynthFilterKind.BandPass, 900f, seed + 1, 300f, new SynthEnvelope(0.05f, 0.8f * size, 0f, 0.2f)))
        .HighPass(25f).Reverb(0.3f, room: 0.8f)
        .ToClip(name, PlaySounds.EffectPeak);

    /// <summary>
    /// Three moments follow in turn: the water's rush from 0 with a boom just behind it, the jaws
    /// at 0.55 as a saw falling an octave in 0.12 seconds, and the splash from 0.8 to 1.5. The 2
    /// second buffer leaves half a second after that for the tail. The null given to the splash
    /// means no cutoff sweep and only fills the place before the envelope.
    /// </summary>
    private static AudioClip BuildShark() => new SynthBuffer(2f, 2)
        .Add(Noise(0f, 0.5f, 0.7f, SynthFilterKind.BandPass, 700f, 821, 2200f, new SynthEnvelope(0.05f, 0.5f, 0.2f, 0.3f)))
        .Add(Boom(0.05f, 90f, 40f, 0.5f, 0.7f))
        .Add(new SynthTone { Wave = SynthWave.Saw, At = 0.55f, Hz = 140f, ToHz = 70f, SweepSeconds = 0.12f, Length = 0.12f, Gain = 0.4f, Envelope = SynthEnvelope.Hit(0.15f), Filter = SynthFilterKind.LowPass, Cutoff = 1500f, Drive = 0.6f })
        .Add(Noise(0.8f, 0.7f, 0.45f, SynthFilterKind.HighPass, 1800f, 822, null, new SynthEnvelope(0.05f, 0.6f, 0.2f, 0.3f)))
        .HighPass(35f).Reverb(0.25f, room: 0.6f)
        .ToClip("shark attack", PlaySounds.EffectPeak);

    private static AudioClip BuildThunder()
    {
        // The tones are added as separate statements and the results of Add are dropped, so this
        // relies on Add changing the buffer in place.
        var b = new SynthBuffer(2.4f, 2);
        // Four bolts use seeds 831 to 834, which stay clear of the rumble's 839. A ninth bolt
        // would reach that seed.
        for (int i = 0; i < 4; i++)
        {
            // Bolts strike at 0.15, 0.43, 0.71 and 0.99 seconds. More bolts or a wider gap would
            // need a longer buffer to hold the last boom.
            float at = 0.15f + i * 0.28f;
            // Noise takes no pan, so it is set on the returned tone, swapping sides from bolt to
            // bolt. The boom below follows 0.01 seconds later and sets no pan.
            b.Add(Noise(at, 0.01f, 0.8f, SynthFilterKind.HighPass, 2200f, 831 + (uint)i, null, SynthEnvelope.Hit(0.09f)) with { Pan = i % 2 == 0 ? -0.4f : 0.4f });
            b.Add(Boom(at + 0.01f, 120f, 35f, 0.4f, 0.6f));
        }
        // A low rumble runs from 0.3 to 1.7 seconds, filling the gaps between bolts and carrying
        // on past the last one.
        b.Add(Noise(0.3f, 1.4f, 0.35f, SynthFilterKind.LowPass, 300f, 839, 120f, new SynthEnvelope(0.2f, 1.6f, 0f, 0.3f)));
        return b.HighPass(25f).Reverb(0.3f, room: 0.8f).ToClip("thunder attack", PlaySounds.EffectPeak);
    }

    /// <summary>
    /// Noise and sine share a 9 Hz tremolo so they throb together as one spin; change both rates or
    /// they drift apart. The sine climbs an octave, from 60 to 120 Hz, while the noise filter opens
    /// from 400 to 1800.
    /// </summary>
    private static AudioClip BuildWhirl() => new SynthBuffer(1.8f, 2)
        .Add(Noise(0f, 1.3f, 0.7f, SynthFilterKind.BandPass, 400f, 841, 1800f, new SynthEnvelope(0.2f, 0.6f, 0.6f, 0.3f)) with { TremoloHz = 9f, Tremolo = 0.6f })
        .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 60f, ToHz = 120f, SweepSeconds = 1.2f, Length = 1.2f, Gain = 0.3f, Envelope = new SynthEnvelope(0.1f, 0.5f, 0.6f, 0.3f), TremoloHz = 9f, Tremolo = 0.5f })
        .HighPass(35f).Reverb(0.2f, room: 0.5f)
        .ToClip("whirl", PlaySounds.EffectPeak * 0.8f);

    /// <summary>
    /// Pitch triples from 330 to 990 Hz as the filter opens from 1500 to 5000, so the tone grows
    /// brighter as well as higher. The hiss lasts the same 0.7 seconds, and the lower peak keeps
    /// this build-up under the blast.
    /// </summary>
    private static AudioClip BuildClothFlare() => new SynthBuffer(1.2f, 2)
        .Add(new SynthTone { Wave = SynthWave.Saw, Hz = 330f, ToHz = 990f, SweepSeconds = 0.7f, Length = 0.7f, Unison = 3, Detune = 0.25f, Width = 0.7f, Gain = 0.22f, Envelope = new SynthEnvelope(0.1f, 0.4f, 0.5f, 0.2f), Filter = SynthFilterKind.LowPass, Cutoff = 1500f, CutoffTo = 5000f })
        .Add(Noise(0f, 0.7f, 0.2f, SynthFilterKind.HighPass, 5000f, 851, null, new SynthEnvelope(0.2f, 0.4f, 0.4f, 0.2f)))
        .HighPass(60f).Reverb(0.25f, room: 0.6f)
        .ToClip("cloth flare", PlaySounds.EffectPeak * 0.7f);

    /// <summary>
    /// All three layers start together, so the burst hits at once. The square wave falls two
    /// octaves, from 880 to 220 Hz, over its whole 0.4 seconds.
    /// </summary>
    private static AudioClip BuildClothBlast() => new SynthBuffer(1.6f, 2)
        .Add(Boom(0f, 160f, 45f, 0.5f, 0.9f))
        .Add(Noise(0f, 0.04f, 0.8f, SynthFilterKind.BandPass, 1600f, 861, 500f, SynthEnvelope.Hit(0.35f)))
        .Add(new SynthTone { Wave = SynthWave.Square, PulseWidth = 0.3f, Hz = 880f, ToHz = 220f, SweepSeconds = 0.4f, Length = 0.4f, Gain = 0.15f, Envelope = SynthEnvelope.Hit(0.4f), Filter = SynthFilterKind.LowPass, Cutoff = 3000f })
        .HighPass(30f).Reverb(0.3f, room: 0.7f)
        .ToClip("cloth blast", PlaySounds.EffectPeak);
}
