/*
 * Synthesises fighting sounds in code and keeps each finished clip for reuse. Reading a property
 * asks its Lazy field for the clip, and the first read runs the matching Build method. That method
 * mixes layers into a SynthBuffer, mostly through Noise for bursts of air and Drop for falling
 * thumps, then processes the whole mix and turns it into a clip at a share of
 * PlaySounds.EffectPeak. Effects follow the last Add, so they act on every layer. All hands out
 * delegates, so listing it builds nothing; calling one fills the same Lazy that play reads.
 */
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The robot rig's fighting sounds: blows, the smash, the lightning throw, the blast, the beam, the four specials, the charge and the arm gun.</summary>
public static class RigSounds
{
    /// <summary>
    /// Each Lazy holds only a builder until its Value is first read. Threads that ask at once wait
    /// for a single build and share its clip; a builder that throws has its exception kept and
    /// thrown again on later reads.
    /// </summary>
    private static readonly Lazy<AudioClip> blow = new(BuildBlow);
    private static readonly Lazy<AudioClip> swing = new(BuildSwing);
    private static readonly Lazy<AudioClip> smash = new(BuildSmash);
    private static readonly Lazy<AudioClip> lightning = new(BuildLightning);
    private static readonly Lazy<AudioClip> blast = new(BuildBlast);
    private static readonly Lazy<AudioClip> roar = new(BuildRoar);
    private static readonly Lazy<AudioClip> magic = new(BuildMagic);
    private static readonly Lazy<AudioClip> spin = new(BuildSpin);
    private static readonly Lazy<AudioClip> splash = new(BuildSplash);
    private static readonly Lazy<AudioClip> charge = new(BuildCharge);
    private static readonly Lazy<AudioClip> gun = new(BuildGun);

    /// <summary>A blow landing on metal or flesh: a heavy knock with a crack on top.</summary>
    public static AudioClip Blow => blow.Value;

    /// <summary>A fist or a leg cutting the air.</summary>
    public static AudioClip Swing => swing.Value;

    /// <summary>Both fists into the ground: a boom, a rumble and falling grit.</summary>
    public static AudioClip Smash => smash.Value;

    /// <summary>The thrown bolt: a crackling zap and a thunder tail.</summary>
    public static AudioClip Lightning => lightning.Value;

    /// <summary>The energy ball and the beam: a rising hum that bursts.</summary>
    public static AudioClip Blast => blast.Value;

    public static AudioClip Roar => roar.Value;

    public static AudioClip Magic => magic.Value;

    /// <summary>The spinning robot's wind, looping.</summary>
    public static AudioClip Spin => spin.Value;

    public static AudioClip Splash => splash.Value;

    public static AudioClip Charge => charge.Value;

    public static AudioClip Gun => gun.Value;

    /// <summary>Every clip, to build ahead of play.</summary>
    public static IEnumerable<Func<AudioClip>> All => new Func<AudioClip>[] { () => Blow, () => Swing, () => Smash, () => Lightning, () => Blast, () => Roar, () => Magic, () => Spin, () => Splash, () => Charge, () => Gun };

    /// <summary>
    /// Ties the filter sweep to the layer's own length: BuildSwing's 500 to 2400 Hz takes its full
    /// 0.2 s. A null target leaves the cutoff steady. Give each new layer its own seed, since equal
    /// seeds would repeat the same noise; 201 to 210 and 212 to 220 are in use.
    /// </summary>
    private static SynthTone Noise(float at, float length, float gain, SynthFilterKind filter, float cutoff, float? to, uint seed, SynthEnvelope envelope, float resonance = 1f) => new()
    {
        Wave = SynthWave.Noise,
        At = at,
        Length = length,
        Gain = gain,
        Filter = filter,
        Cutoff = cutoff,
        CutoffTo = to,
        CutoffSeconds = length,
        Resonance = resonance,
        Seed = seed,
        Envelope = envelope,
    };

    /// <summary>The knock of a blow or a landing: the city's own falling thump, driven a little harder.</summary>
    private static SynthTone Drop(float at, float fromHz, float toHz, float decay, float gain) => PlaySounds.Thump(at, fromHz, toHz, decay, gain, 0.3f);

    /// <summary>
    /// The 0.01 s noise burst carries the crack at 3000 Hz, and the 520 Hz sine starts 2 ms behind
    /// it to add a faint knock of metal over the falling thump.
    /// </summary>
    private static AudioClip BuildBlow() => new SynthBuffer(0.5f)
        .Add(Drop(0f, 160f, 50f, 0.2f, 1f))
        .Add(Noise(0f, 0.01f, 0.6f, SynthFilterKind.BandPass, 3000f, null, 201, SynthEnvelope.Hit(0.05f), 1.5f))
        .Add(new SynthTone { Wave = SynthWave.Sine, At = 0.002f, Length = 0.01f, Hz = 520f, Gain = 0.18f, Envelope = SynthEnvelope.Hit(0.25f) })
        .HighPass(30f).Reverb(0.12f, room: 0.3f).ToClip("rig blow", PlaySounds.EffectPeak);

    /// <summary>
    /// The band's climb from 500 to 2400 Hz is what makes the air seem to rush past. The lower peak
    /// keeps a swing quieter than the blow it may lead to.
    /// </summary>
    private static AudioClip BuildSwing() => new SynthBuffer(0.35f)
        .Add(Noise(0f, 0.2f, 0.6f, SynthFilterKind.BandPass, 500f, 2400f, 202, new SynthEnvelope(0.05f, 0.1f, 0.4f, 0.1f), 2f))
        .HighPass(200f).ToClip("rig swing", PlaySounds.EffectPeak * 0.7f);

    /// <summary>
    /// The grit waits 0.08 s so that the boom is heard first, then runs to 0.68 s, leaving the rest
    /// of the 1.4 s buffer for the tail.
    /// </summary>
    private static AudioClip BuildSmash() => new SynthBuffer(1.4f)
        .Add(Drop(0f, 110f, 30f, 0.7f, 1f))
        .Add(Noise(0f, 0.05f, 0.8f, SynthFilterKind.LowPass, 3000f, 300f, 203, SynthEnvelope.Hit(0.5f)))
        .Add(Noise(0.08f, 0.6f, 0.25f, SynthFilterKind.BandPass, 1800f, 600f, 204, new SynthEnvelope(0.05f, 0.3f, 0.3f, 0.5f), 1.2f))
        .HighPass(25f).Reverb(0.25f, room: 0.6f).ToClip("rig ground smash", PlaySounds.EffectPeak);

    private static AudioClip BuildLightning()
    {
        var b = new SynthBuffer(1.2f);
        // Six crackles, each 35 ms later and weaker: the last has i = 5, so it starts at 0.175 s
        // with gain 0.3 and seed 210. A seventh could take 211, but an eighth would share 212 with
        // the thunder below.
        for (int i = 0; i < 6; i++)
            b.Add(Noise(i * 0.035f, 0.02f, 0.7f - i * 0.08f, SynthFilterKind.HighPass, 2500f, null, 205u + (uint)i, SynthEnvelope.Hit(0.04f)));
        // With no At, the zap starts together with the first crackle and slides down under all
        // six.
        b.Add(new SynthTone { Wave = SynthWave.Saw, Length = 0.25f, Hz = 1400f, ToHz = 180f, SweepSeconds = 0.25f, Gain = 0.25f, Envelope = new SynthEnvelope(0.001f, 0.2f, 0.2f, 0.1f), Filter = SynthFilterKind.LowPass, Cutoff = 5000f });
        // The thunder enters at 0.15 s, before the last crackle, so no gap opens between zap and
        // tail.
        b.Add(Noise(0.15f, 0.6f, 0.5f, SynthFilterKind.LowPass, 700f, 120f, 212, new SynthEnvelope(0.05f, 0.5f, 0.2f, 0.4f)));
        return b.HighPass(30f).Reverb(0.3f, room: 0.7f).ToClip("rig lightning", PlaySounds.EffectPeak);
    }

    /// <summary>
    /// The hum climbs two octaves in 0.35 s while its filter opens, and the thump and noise burst
    /// start at that same 0.35 s. Change these times together, or the burst will come early or
    /// late.
    /// </summary>
    private static AudioClip BuildBlast() => new SynthBuffer(1.1f)
        .Add(new SynthTone { Wave = SynthWave.Saw, Length = 0.35f, Hz = 90f, ToHz = 360f, SweepSeconds = 0.35f, Unison = 3, Detune = 0.2f, Gain = 0.35f, Envelope = new SynthEnvelope(0.15f, 0.1f, 0.9f, 0.05f), Filter = SynthFilterKind.LowPass, Cutoff = 400f, CutoffTo = 3000f, CutoffSeconds = 0.35f, Resonance = 2f })
        .Add(Drop(0.35f, 200f, 40f, 0.4f, 0.9f))
        .Add(Noise(0.35f, 0.05f, 0.6f, SynthFilterKind.LowPass, 4000f, 400f, 213, SynthEnvelope.Hit(0.5f)))
        .HighPass(30f).Reverb(0.2f, room: 0.5f).ToClip("rig blast", PlaySounds.EffectPeak);

    /// <summary>
    /// The 22 Hz tremolo chops the detuned saws into a growl, and the breath of noise lasts the
    /// same 1.1 s so both die away together.
    /// </summary>
    private static AudioClip BuildRoar() => new SynthBuffer(1.6f)
        .Add(new SynthTone { Wave = SynthWave.Saw, Length = 1.1f, Hz = 75f, ToHz = 60f, SweepSeconds = 1.1f, Unison = 4, Detune = 0.35f, Gain = 0.45f, TremoloHz = 22f, Tremolo = 0.4f, Drive = 0.5f, Envelope = new SynthEnvelope(0.12f, 0.3f, 0.8f, 0.4f), Filter = SynthFilterKind.LowPass, Cutoff = 900f, Resonance = 1.5f })
        .Add(Noise(0f, 1.1f, 0.3f, SynthFilterKind.BandPass, 900f, 500f, 214, new SynthEnvelope(0.1f, 0.3f, 0.7f, 0.4f), 1.5f))
        .HighPass(35f).Reverb(0.3f, room: 0.7f).ToClip("rig roar", PlaySounds.EffectPeak);

    private static AudioClip BuildMagic()
    {
        var b = new SynthBuffer(1.6f);
        // Read as MIDI notes these are E, G, B, E and G, a rising minor chord starting near 659
        // Hz.
        int[] notes = { 76, 79, 83, 88, 91 };
        // Notes start 0.09 s apart, the fifth at 0.36 s, and each rings on over the next, so the
        // run blurs into a chord.
        for (int i = 0; i < notes.Length; i++)
            b.Add(new SynthTone { Wave = SynthWave.Triangle, At = i * 0.09f, Hz = Synth.Hz(notes[i]), Gain = 0.28f, Envelope = SynthEnvelope.Hit(0.7f), Pan = (i % 2 == 0 ? -0.3f : 0.3f) });
        b.Add(Noise(0f, 0.9f, 0.15f, SynthFilterKind.HighPass, 6000f, null, 215, new SynthEnvelope(0.2f, 0.3f, 0.5f, 0.4f)));
        return b.Reverb(0.4f, room: 0.8f).ToClip("rig magic", PlaySounds.EffectPeak);
    }

    /// <summary>
    /// Both layers fill the whole 2 s and share a 6 Hz tremolo, so wind and drone throb as one. The
    /// tremolo is added using with because Noise has no parameter for it. FoldLoop must come before
    /// ToClip, which marks the result as looping.
    /// </summary>
    private static AudioClip BuildSpin() => new SynthBuffer(2f)
        .Add(Noise(0f, 2f, 0.7f, SynthFilterKind.BandPass, 600f, null, 216, new SynthEnvelope(0.01f, 0.1f, 1f, 0.01f), 2.5f) with { TremoloHz = 6f, Tremolo = 0.5f })
        .Add(new SynthTone { Wave = SynthWave.Saw, Length = 2f, Hz = 55f, Gain = 0.15f, TremoloHz = 6f, Tremolo = 0.6f, Envelope = new SynthEnvelope(0.01f, 0.1f, 1f, 0.01f), Filter = SynthFilterKind.LowPass, Cutoff = 300f })
        .FoldLoop(0.2f).ToClip("rig tornado wind", PlaySounds.EffectPeak * 0.8f, loop: true);

    /// <summary>
    /// The second, narrower band of noise starts at 0.2 s, after the thump and first wash, as the
    /// spray falling back.
    /// </summary>
    private static AudioClip BuildSplash() => new SynthBuffer(1.3f)
        .Add(Drop(0f, 140f, 50f, 0.3f, 0.7f))
        .Add(Noise(0f, 0.4f, 0.7f, SynthFilterKind.LowPass, 5000f, 800f, 217, new SynthEnvelope(0.005f, 0.3f, 0.3f, 0.4f)))
        .Add(Noise(0.2f, 0.6f, 0.25f, SynthFilterKind.BandPass, 2500f, 1200f, 218, new SynthEnvelope(0.05f, 0.3f, 0.4f, 0.3f), 3f))
        .HighPass(40f).Reverb(0.25f, room: 0.5f).ToClip("rig shark splash", PlaySounds.EffectPeak);

    /// <summary>
    /// Pitch, saw filter and noise band all climb over the same 0.9 s, which is heard as gathering
    /// speed; there is no impact at the end.
    /// </summary>
    private static AudioClip BuildCharge() => new SynthBuffer(1.2f)
        .Add(new SynthTone { Wave = SynthWave.Saw, Length = 0.9f, Hz = 60f, ToHz = 140f, SweepSeconds = 0.9f, Unison = 3, Detune = 0.25f, Gain = 0.35f, Envelope = new SynthEnvelope(0.1f, 0.2f, 0.8f, 0.3f), Filter = SynthFilterKind.LowPass, Cutoff = 300f, CutoffTo = 1500f, CutoffSeconds = 0.9f })
        .Add(Noise(0f, 0.9f, 0.35f, SynthFilterKind.BandPass, 400f, 1800f, 219, new SynthEnvelope(0.1f, 0.2f, 0.7f, 0.3f), 1.4f))
        .HighPass(30f).Reverb(0.15f, room: 0.4f).ToClip("rig charge", PlaySounds.EffectPeak);

    /// <summary>
    /// The square's pitch sweep lasts 0.1 s against a length of 0.08 s, so it is still falling when
    /// that length runs out.
    /// </summary>
    private static AudioClip BuildGun() => new SynthBuffer(0.3f)
        .Add(new SynthTone { Wave = SynthWave.Square, Length = 0.08f, Hz = 1800f, ToHz = 300f, SweepSeconds = 0.1f, Gain = 0.3f, Envelope = SynthEnvelope.Hit(0.12f), Filter = SynthFilterKind.LowPass, Cutoff = 4000f })
        .Add(Noise(0f, 0.01f, 0.5f, SynthFilterKind.HighPass, 2000f, null, 220, SynthEnvelope.Hit(0.06f)))
        .Add(Drop(0f, 180f, 70f, 0.08f, 0.5f))
        .Reverb(0.1f, room: 0.3f).ToClip("rig gun", PlaySounds.EffectPeak * 0.8f);
}
