/*
 * Synthesises the hero's power sounds from tones and filtered noise, with no recorded samples.
 * Each clip property reads a Lazy field, so its builder runs on first access and later reads share
 * the same AudioClip. The list of all sounds pairs names with delegates, so enumerating it builds
 * nothing; a clip is made only when its delegate is called. One-shot builders layer tones and then
 * apply a high-pass and a reverb, while loop builders fold a slightly overlong buffer at the loop
 * length and skip the reverb. The two internal tone helpers only describe a layer, which is silent
 * until added to a buffer.
 */
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The hero's powers in sound: the fireball's throw and burst, the laser's buzz, the torch's roar, the tornado's wind, the magnet's hum and snatch, the charge and its blast, and the storm's thunder and rain.</summary>
public static class PowerSounds
{
    /// <summary>Length of one turn of each loop, in seconds.</summary>
    public const float LoopSeconds = 1.2f;

    /// <summary>
    /// The default Lazy mode lets one thread build while others wait, and it caches an exception
    /// too: a builder that throws once rethrows on each later read instead of trying again.
    /// </summary>
    private static readonly Lazy<AudioClip> fireThrow = new(BuildFireThrow);
    /// <summary>
    /// A lambda is needed because the builder takes arguments. The seed 601 also claims 602 and 603
    /// for the other two noise layers.
    /// </summary>
    private static readonly Lazy<AudioClip> fireBurst = new(() => BuildBlast("fireball burst", 0.6f, 0.9f, 601));
    private static readonly Lazy<AudioClip> laser = new(BuildLaser);
    private static readonly Lazy<AudioClip> torch = new(BuildTorch);
    private static readonly Lazy<AudioClip> wind = new(BuildWind);
    private static readonly Lazy<AudioClip> magnetHum = new(BuildMagnetHum);
    private static readonly Lazy<AudioClip> snatch = new(BuildSnatch);
    private static readonly Lazy<AudioClip> charge = new(BuildCharge);
    /// <summary>
    /// Against the fireball's 0.6 and 0.9, this makes the boom's decay 0.63 s instead of 0.27 s and
    /// the buffer 2.2 s instead of 1.7 s.
    /// </summary>
    private static readonly Lazy<AudioClip> missileBlast = new(() => BuildBlast("missile blast", 1.4f, 1.4f, 631));
    private static readonly Lazy<AudioClip> thunder = new(BuildThunder);
    private static readonly Lazy<AudioClip> rain = new(BuildRain);

    /// <summary>A fireball leaving the hand: a roaring whoosh that falls away.</summary>
    public static AudioClip FireThrow => fireThrow.Value;

    /// <summary>A fireball bursting on what it hits.</summary>
    public static AudioClip FireBurst => fireBurst.Value;

    /// <summary>The laser beam's buzz, looped while it fires.</summary>
    public static AudioClip Laser => laser.Value;

    /// <summary>The torch's flames, looped while they burn.</summary>
    public static AudioClip Torch => torch.Value;

    /// <summary>The tornado's howling wind, looped.</summary>
    public static AudioClip Wind => wind.Value;

    /// <summary>The magnet's throbbing hum while it is on.</summary>
    public static AudioClip MagnetHum => magnetHum.Value;

    /// <summary>The crackle and clang as the magnet snatches something.</summary>
    public static AudioClip Snatch => snatch.Value;

    /// <summary>The run missile's charge: a rising whine over a roar.</summary>
    public static AudioClip Charge => charge.Value;

    /// <summary>The run missile striking home.</summary>
    public static AudioClip MissileBlast => missileBlast.Value;

    /// <summary>A lightning crack and its rolling thunder.</summary>
    public static AudioClip Thunder => thunder.Value;

    /// <summary>Heavy rain, looped through the storm.</summary>
    public static AudioClip Rain => rain.Value;

    /// <summary>Every power sound by name, to warm them ahead of play.</summary>
    public static IEnumerable<(string Name, Func<AudioClip> Clip)> All => new (string, Func<AudioClip>)[]
    {
        ("fireball throw", () => FireThrow), ("fireball burst", () => FireBurst), ("laser eyes", () => Laser), ("fire torch", () => Torch),
        ("tornado wind", () => Wind), ("magnet hum", () => MagnetHum), ("magnet snatch", () => Snatch), ("missile charge", () => Charge),
        ("missile blast", () => MissileBlast), ("thunder", () => Thunder), ("storm rain", () => Rain),
    };

    /// <summary>A held or struck band of noise: fire, wind, splashes, rubble.</summary>
    internal static SynthTone Noise(float at, float length, float gain, SynthFilterKind filter, float cutoff, uint seed, float? cutoffTo = null, SynthEnvelope? envelope = null, float width = 0.5f) => new()
    {
        Wave = SynthWave.Noise,
        At = at,
        Length = length,
        Gain = gain,
        Envelope = envelope ?? SynthEnvelope.Held(0.02f, 0.1f),
        Filter = filter,
        Cutoff = cutoff,
        CutoffTo = cutoffTo,
        Resonance = 1.1f,
        Width = width,
        Seed = seed,
    };

    /// <summary>A falling sine with a long tail: the weight under a blast or a slam.</summary>
    internal static SynthTone Boom(float at, float fromHz, float toHz, float decay, float gain, float drive = 0.4f) => new()
    {
        Wave = SynthWave.Sine,
        At = at,
        Length = 0.01f,
        Hz = fromHz,
        ToHz = toHz,
        SweepSeconds = decay * 0.6f,
        SweepCurve = 2.5f,
        Gain = gain,
        Envelope = new SynthEnvelope(0.002f, decay, 0f, 0.05f),
        Drive = drive,
    };

    /// <summary>
    /// Two noise bands start together and part: the band-pass climbs from 600 to 2600 Hz as the
    /// low-pass sinks from 900 to 300 Hz, over a saw sliding from 90 to 55 Hz. The longest layer is
    /// 0.3 s, so the rest of the 0.9 s buffer is left for releases and reverb.
    /// </summary>
    private static AudioClip BuildFireThrow() => new SynthBuffer(0.9f, 2)
        .Add(Noise(0f, 0.25f, 0.7f, SynthFilterKind.BandPass, 600f, 611, 2600f, new SynthEnvelope(0.03f, 0.3f, 0.3f, 0.3f)))
        .Add(Noise(0f, 0.2f, 0.45f, SynthFilterKind.LowPass, 900f, 612, 300f, new SynthEnvelope(0.01f, 0.4f, 0.2f, 0.3f)))
        .Add(new SynthTone { Wave = SynthWave.Saw, Hz = 90f, ToHz = 55f, Length = 0.3f, Gain = 0.25f, Envelope = new SynthEnvelope(0.02f, 0.3f, 0.2f, 0.2f), Filter = SynthFilterKind.LowPass, Cutoff = 500f, Drive = 0.5f })
        .HighPass(40f).Reverb(0.2f, room: 0.5f)
        .ToClip("fireball throw", PlaySounds.EffectPeak);

    /// <summary>
    /// Size stretches the decay of the opening burst and the boom but leaves their gains alone;
    /// length sets the trailing rumble and the buffer, with 0.8 s added for the tail. With size 0.6
    /// the boom decays over 0.27 s and its pitch falls over 0.6 of that, about 0.16 s. The noise
    /// layers use seed, seed + 1 and seed + 2, so callers must keep their seeds at least three
    /// apart to avoid sharing noise.
    /// </summary>
    private static AudioClip BuildBlast(string name, float size, float length, uint seed) => new SynthBuffer(length + 0.8f, 2)
        .Add(Noise(0f, 0.02f, 0.8f, SynthFilterKind.LowPass, 5000f, seed, 500f, SynthEnvelope.Hit(0.35f * size)))
        .Add(Noise(0.01f, 0.05f, 0.4f, SynthFilterKind.HighPass, 2500f, seed + 1, null, SynthEnvelope.Hit(0.12f)))
        .Add(Boom(0f, 140f, 38f, 0.45f * size, 0.9f))
        .Add(Noise(0.05f, length * 0.5f, 0.3f, SynthFilterKind.LowPass, 700f, seed + 2, 200f, new SynthEnvelope(0.05f, length, 0f, 0.2f)))
        .HighPass(28f).Reverb(0.3f, room: 0.7f)
        .ToClip(name, PlaySounds.EffectPeak);

    private static AudioClip BuildLaser()
    {
        // Layers last 1.2 s in a 1.5 s buffer, so releases that run past the loop point still have
        // samples to land in before the fold. The pitches fit whole cycles into the loop: 220 Hz
        // gives 264 and 1760 Hz gives 2112, as does the 25 Hz tremolo with 30. A new LoopSeconds
        // or pitch should be checked against this.
        var b = new SynthBuffer(LoopSeconds + 0.3f, 2)
            .Add(new SynthTone { Wave = SynthWave.Saw, Hz = 220f, Length = LoopSeconds, Unison = 3, Detune = 0.2f, Width = 0.6f, Gain = 0.3f, Envelope = SynthEnvelope.Held(0.02f, 0.02f), Filter = SynthFilterKind.LowPass, Cutoff = 2400f, Resonance = 3f, Vibrato = 0.3f, VibratoHz = 6f, Seed = 621 })
            .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 1760f, Length = LoopSeconds, Gain = 0.12f, Envelope = SynthEnvelope.Held(0.02f, 0.02f), TremoloHz = 25f, Tremolo = 0.6f })
            .Add(Noise(0f, LoopSeconds, 0.12f, SynthFilterKind.BandPass, 4200f, 622));
        return b.FoldLoop(LoopSeconds).HighPass(60f).ToClip("laser eyes", PlaySounds.EffectPeak * 0.6f, loop: true);
    }

    private static AudioClip BuildTorch()
    {
        // The noise helper has no tremolo parameter, so the with expression sets it on a copy. The
        // null envelope falls back to the helper's held one.
        var b = new SynthBuffer(LoopSeconds + 0.3f, 2)
            .Add(Noise(0f, LoopSeconds, 0.6f, SynthFilterKind.LowPass, 800f, 641))
            .Add(Noise(0f, LoopSeconds, 0.25f, SynthFilterKind.BandPass, 2200f, 642, null, null, 0.8f) with { TremoloHz = 11f, Tremolo = 0.5f });
        // Nine crackles, each with its own seed. The i % 3 offset breaks the even spacing: they
        // start at 0, 0.163, 0.327 and 0.4 s, so gaps run 0.163, 0.163, 0.073. The last starts at
        // 1.127 s, leaving 0.073 s to the loop point, so the rhythm carries on across the seam.
        for (int i = 0; i < 9; i++)
            b.Add(Noise(i * LoopSeconds / 9 + 0.03f * (i % 3), 0.005f, 0.3f, SynthFilterKind.HighPass, 3000f, 650 + (uint)i, null, SynthEnvelope.Hit(0.03f)));
        return b.FoldLoop(LoopSeconds).HighPass(35f).ToClip("fire torch", PlaySounds.EffectPeak * 0.6f, loop: true);
    }

    private static AudioClip BuildWind()
    {
        // The two noise bands move towards each other, the lower rising from 500 to 900 Hz while
        // the upper drops from 1600 to 1100 Hz, above a steady 48 Hz sine that pulses six times a
        // loop.
        var b = new SynthBuffer(LoopSeconds + 0.3f, 2)
            .Add(Noise(0f, LoopSeconds, 0.6f, SynthFilterKind.BandPass, 500f, 661, 900f, null, 0.9f) with { TremoloHz = 1.6f, Tremolo = 0.4f })
            .Add(Noise(0f, LoopSeconds, 0.3f, SynthFilterKind.BandPass, 1600f, 662, 1100f, null, 0.9f))
            .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 48f, Length = LoopSeconds, Gain = 0.3f, Envelope = SynthEnvelope.Held(0.02f, 0.02f), TremoloHz = 5f, Tremolo = 0.5f });
        return b.FoldLoop(LoopSeconds).HighPass(30f).ToClip("tornado wind", PlaySounds.EffectPeak * 0.65f, loop: true);
    }

    private static AudioClip BuildMagnetHum()
    {
        // Everything here completes whole cycles in 1.2 s: 99 at 82.5 Hz, 792 at 660 Hz, and 6 for
        // both the tremolo and the vibrato, which keeps the throb even from one turn to the next.
        // The sine sits three octaves above the square.
        var b = new SynthBuffer(LoopSeconds + 0.3f, 2)
            .Add(new SynthTone { Wave = SynthWave.Square, PulseWidth = 0.4f, Hz = 82.5f, Length = LoopSeconds, Gain = 0.3f, Envelope = SynthEnvelope.Held(0.02f, 0.02f), Filter = SynthFilterKind.LowPass, Cutoff = 700f, TremoloHz = 5f, Tremolo = 0.6f })
            .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 660f, Length = LoopSeconds, Gain = 0.12f, Envelope = SynthEnvelope.Held(0.02f, 0.02f), Vibrato = 0.5f, VibratoHz = 5f });
        return b.FoldLoop(LoopSeconds).HighPass(40f).ToClip("magnet hum", PlaySounds.EffectPeak * 0.6f, loop: true);
    }

    /// <summary>
    /// The saw's upward sweep lasts 0.2 s, and the boom and the 470 Hz ring both enter at 0.18 s,
    /// so the clang lands just before the rise ends. Move those two start times together if the
    /// sweep changes.
    /// </summary>
    private static AudioClip BuildSnatch() => new SynthBuffer(1f, 2)
        .Add(Noise(0f, 0.01f, 0.5f, SynthFilterKind.HighPass, 4000f, 671, null, SynthEnvelope.Hit(0.2f)))
        .Add(new SynthTone { Wave = SynthWave.Saw, Hz = 200f, ToHz = 1400f, SweepSeconds = 0.2f, Length = 0.2f, Gain = 0.3f, Envelope = new SynthEnvelope(0.005f, 0.2f, 0.2f, 0.1f), Filter = SynthFilterKind.LowPass, Cutoff = 3000f })
        .Add(Boom(0.18f, 300f, 90f, 0.25f, 0.6f))
        .Add(new SynthTone { Wave = SynthWave.Sine, At = 0.18f, Hz = 470f, Length = 0.01f, Gain = 0.2f, Envelope = SynthEnvelope.Hit(0.5f) })
        .HighPass(40f).Reverb(0.2f, room: 0.5f)
        .ToClip("magnet snatch", PlaySounds.EffectPeak);

    /// <summary>
    /// The pitch sweep and both layers share 1.2 s, so the whine reaches 900 Hz, five times its
    /// start, just as the note ends. The remaining 0.6 s of buffer holds the release and reverb.
    /// </summary>
    private static AudioClip BuildCharge() => new SynthBuffer(1.8f, 2)
        .Add(new SynthTone { Wave = SynthWave.Saw, Hz = 180f, ToHz = 900f, SweepSeconds = 1.2f, Length = 1.2f, Unison = 2, Detune = 0.3f, Width = 0.5f, Gain = 0.25f, Envelope = new SynthEnvelope(0.1f, 0.4f, 0.8f, 0.3f), Filter = SynthFilterKind.LowPass, Cutoff = 1200f, CutoffTo = 4000f })
        .Add(Noise(0f, 1.2f, 0.5f, SynthFilterKind.LowPass, 400f, 681, 1200f, new SynthEnvelope(0.2f, 0.5f, 0.7f, 0.3f)))
        .HighPass(35f).Reverb(0.2f, room: 0.6f)
        .ToClip("missile charge", PlaySounds.EffectPeak * 0.8f);

    /// <summary>
    /// Layers enter in turn: crack at 0, body at 0.02 s, boom at 0.03 s and the rumble at 0.2 s.
    /// The rumble's length ends at 2 s, leaving 1.2 s of buffer for the large room's tail.
    /// </summary>
    private static AudioClip BuildThunder() => new SynthBuffer(3.2f, 2)
        .Add(Noise(0f, 0.01f, 0.9f, SynthFilterKind.HighPass, 1800f, 691, null, SynthEnvelope.Hit(0.08f)))
        .Add(Noise(0.02f, 0.05f, 0.8f, SynthFilterKind.LowPass, 3000f, 692, 400f, SynthEnvelope.Hit(0.5f)))
        .Add(Boom(0.03f, 90f, 30f, 0.9f, 0.9f))
        .Add(Noise(0.2f, 1.8f, 0.5f, SynthFilterKind.LowPass, 260f, 693, 120f, new SynthEnvelope(0.3f, 2.2f, 0f, 0.3f)) with { TremoloHz = 3f, Tremolo = 0.5f })
        .HighPass(25f).Reverb(0.35f, room: 0.85f)
        .ToClip("thunder", PlaySounds.EffectPeak);

    private static AudioClip BuildRain()
    {
        var b = new SynthBuffer(LoopSeconds + 0.3f, 2)
            .Add(Noise(0f, LoopSeconds, 0.5f, SynthFilterKind.HighPass, 2500f, 701, null, null, 1f))
            .Add(Noise(0f, LoopSeconds, 0.3f, SynthFilterKind.LowPass, 900f, 702, null, null, 1f));
        // Start offset, cutoff and pan cycle every 4, 5 and 2 drops, a combination that repeats
        // only after 20, so no two of the 14 match. The last starts at about 1.134 s, inside the
        // loop, and the even count keeps left and right alternating across the seam.
        for (int i = 0; i < 14; i++)
            b.Add(Noise(i * LoopSeconds / 14 + 0.02f * (i % 4), 0.004f, 0.2f, SynthFilterKind.BandPass, 5000f - 200f * (i % 5), 710 + (uint)i, null, SynthEnvelope.Hit(0.015f)) with { Pan = (i % 2 == 0 ? -0.5f : 0.5f) });
        return b.FoldLoop(LoopSeconds).HighPass(80f).ToClip("storm rain", PlaySounds.EffectPeak * 0.5f, loop: true);
    }
}
