/*
 * Turns one note into the layered tones that voice it. The methods hold no state and share one
 * signature, which lets the songs hand them to SynthSong.Track as method groups, so a change of
 * signature breaks those calls. Every tone takes its start from the note's At and scales its gain
 * by Velocity. Drums, from Kick to Boom, use fixed pitches and lengths and ignore the note's Hz
 * and Length; basses, pads, brass and lead follow both; Pluck and Bell follow the pitch but keep a
 * fixed short length. Layers that need separate noise or phase offset the note's seed.
 */
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The band: drums, bass, pads, leads and bells that the music is played on.</summary>
public static class Instruments
{
    /// <summary>
    /// The pitch is fixed, so the MIDI number a song gives a kick doesn't change its sound; only
    /// the start, velocity and seed matter. Both layers scale by the same velocity, which keeps the
    /// balance of body to click: at 0.8 the gains are 0.76 and 0.28. The click is a very short
    /// noise burst around 3200 Hz that marks the attack, where the low sine alone would be hard to
    /// hear on small speakers.
    /// </summary>
    public static IEnumerable<SynthTone> Kick(SynthNote n) => new[]
    {
        // The drop from 160 Hz gives the punch, the settled 48 Hz the weight.
        new SynthTone { Wave = SynthWave.Sine, At = n.At, Length = 0.02f, Hz = 160f, ToHz = 48f, SweepSeconds = 0.11f, SweepCurve = 3f, Gain = 0.95f * n.Velocity, Envelope = new SynthEnvelope(0.001f, 0.32f, 0f, 0.05f), Drive = 0.15f },
        new SynthTone { Wave = SynthWave.Noise, At = n.At, Length = 0.002f, Gain = 0.35f * n.Velocity, Envelope = SynthEnvelope.Hit(0.006f), Filter = SynthFilterKind.BandPass, Cutoff = 3200f, Resonance = 0.9f, Seed = n.Seed },
    };

    /// <summary>A softer, rounder kick for calm tracks.</summary>
    public static IEnumerable<SynthTone> SoftKick(SynthNote n) => new[]
    {
        new SynthTone { Wave = SynthWave.Sine, At = n.At, Length = 0.02f, Hz = 110f, ToHz = 50f, SweepSeconds = 0.09f, SweepCurve = 2.5f, Gain = 0.7f * n.Velocity, Envelope = new SynthEnvelope(0.003f, 0.3f, 0f, 0.05f) },
    };

    /// <summary>
    /// Three layers start together: a triangle falling from 200 to 165 Hz for the drum's body, mid
    /// noise around 2400 Hz for the rattle, and noise above 6500 Hz for the snap. The snap has the
    /// shorter envelope, 0.07 against 0.17, so the hit starts bright and darkens as it dies. Its
    /// seed is moved by 3, for instance 10 and 13, so that the two noise layers don't draw the same
    /// random sequence and sound like one noise filtered twice.
    /// </summary>
    public static IEnumerable<SynthTone> Snare(SynthNote n) => new[]
    {
        new SynthTone { Wave = SynthWave.Triangle, At = n.At, Length = 0.01f, Hz = 200f, ToHz = 165f, SweepSeconds = 0.05f, Gain = 0.5f * n.Velocity, Envelope = SynthEnvelope.Hit(0.09f) },
        new SynthTone { Wave = SynthWave.Noise, At = n.At, Length = 0.01f, Gain = 0.6f * n.Velocity, Envelope = SynthEnvelope.Hit(0.17f), Filter = SynthFilterKind.BandPass, Cutoff = 2400f, Resonance = 0.7f, Seed = n.Seed },
        new SynthTone { Wave = SynthWave.Noise, At = n.At, Length = 0.005f, Gain = 0.35f * n.Velocity, Envelope = SynthEnvelope.Hit(0.07f), Filter = SynthFilterKind.HighPass, Cutoff = 6500f, Seed = n.Seed + 3 },
    };

    /// <summary>
    /// For a note at 2 s the bursts start at 2.000, 2.011 and 2.022 s. The first two are quiet and
    /// short; the last, picked out by i == 2, is louder and rings longer, and forms the clap's
    /// tail. A different burst count therefore needs those tests changed as well, or the tail lands
    /// on the wrong burst or vanishes. The cast to uint keeps the seed sum a uint, since uint plus
    /// int would widen to long. Select is deferred, so the tones are built anew on each
    /// enumeration, with the same values for the same note.
    /// </summary>
    public static IEnumerable<SynthTone> Clap(SynthNote n) => Enumerable.Range(0, 3).Select(i =>
        // Three quick bursts, as hands never meet quite at once.
        new SynthTone { Wave = SynthWave.Noise, At = n.At + i * 0.011f, Length = 0.003f, Gain = (i == 2 ? 0.55f : 0.35f) * n.Velocity, Envelope = SynthEnvelope.Hit(i == 2 ? 0.14f : 0.02f), Filter = SynthFilterKind.BandPass, Cutoff = 1600f, Resonance = 1.1f, Seed = n.Seed + (uint)i });

    /// <summary>
    /// A closed hat: one noise layer cut below 8000 Hz, kept apart from the snare's body. The
    /// note's length is ignored, so holding a step doesn't lengthen it; accents come from velocity
    /// alone, a note at 0.5 having a gain of 0.14.
    /// </summary>
    public static IEnumerable<SynthTone> Hat(SynthNote n) => new[]
    {
        new SynthTone { Wave = SynthWave.Noise, At = n.At, Length = 0.003f, Gain = 0.28f * n.Velocity, Envelope = SynthEnvelope.Hit(0.045f), Filter = SynthFilterKind.HighPass, Cutoff = 8000f, Resonance = 1.2f, Seed = n.Seed },
    };

    /// <summary>
    /// The same recipe as Hat with an envelope about seven times longer, 0.32 against 0.045, and a
    /// slightly lower cutoff and gain so the longer ring doesn't dominate. Nothing here lets a
    /// closed hat silence an open one. In the menu theme a sixteenth lasts 60 / 122 / 4, about 0.12
    /// s, so an open hat is still ringing when the next closed hat strikes.
    /// </summary>
    public static IEnumerable<SynthTone> OpenHat(SynthNote n) => new[]
    {
        new SynthTone { Wave = SynthWave.Noise, At = n.At, Length = 0.01f, Gain = 0.22f * n.Velocity, Envelope = SynthEnvelope.Hit(0.32f), Filter = SynthFilterKind.HighPass, Cutoff = 7000f, Resonance = 0.9f, Seed = n.Seed },
    };

    /// <summary>A shaker: soft noise with a slow rise, for calm grooves.</summary>
    public static IEnumerable<SynthTone> Shaker(SynthNote n) => new[]
    {
        new SynthTone { Wave = SynthWave.Noise, At = n.At, Length = 0.01f, Gain = 0.16f * n.Velocity, Envelope = new SynthEnvelope(0.02f, 0.07f, 0f, 0.02f), Filter = SynthFilterKind.BandPass, Cutoff = 6000f, Resonance = 1.5f, Seed = n.Seed },
    };

    /// <summary>Cymbal crash: a long bright wash.</summary>
    public static IEnumerable<SynthTone> Crash(SynthNote n) => new[]
    {
        new SynthTone { Wave = SynthWave.Noise, At = n.At, Length = 0.02f, Gain = 0.3f * n.Velocity, Envelope = SynthEnvelope.Hit(1.6f), Filter = SynthFilterKind.HighPass, Cutoff = 4500f, CutoffTo = 7000f, Seed = n.Seed },
        new SynthTone { Wave = SynthWave.Noise, At = n.At, Length = 0.01f, Gain = 0.15f * n.Velocity, Envelope = SynthEnvelope.Hit(0.5f), Filter = SynthFilterKind.BandPass, Cutoff = 3000f, Resonance = 0.8f, Seed = n.Seed + 1 },
    };

    /// <summary>A deep drum for stings: a falling boom with a skin slap.</summary>
    public static IEnumerable<SynthTone> Boom(SynthNote n) => new[]
    {
        new SynthTone { Wave = SynthWave.Sine, At = n.At, Length = 0.05f, Hz = 95f, ToHz = 52f, SweepSeconds = 0.5f, SweepCurve = 2f, Gain = 0.9f * n.Velocity, Envelope = new SynthEnvelope(0.002f, 1.1f, 0f, 0.1f), Drive = 0.2f },
        new SynthTone { Wave = SynthWave.Noise, At = n.At, Length = 0.01f, Gain = 0.3f * n.Velocity, Envelope = SynthEnvelope.Hit(0.12f), Filter = SynthFilterKind.LowPass, Cutoff = 900f, Seed = n.Seed },
    };

    /// <summary>Driving bass: two detuned saws and a sub, the filter snapping shut on each note.</summary>
    public static IEnumerable<SynthTone> Bass(SynthNote n) => new[]
    {
        new SynthTone { Wave = SynthWave.Saw, At = n.At, Length = n.Length * 0.9f, Hz = n.Hz, Unison = 2, Detune = 0.1f, Gain = 0.42f * n.Velocity, Envelope = new SynthEnvelope(0.004f, 0.2f, 0.65f, 0.05f), Filter = SynthFilterKind.LowPass, Cutoff = 1400f, CutoffTo = 320f, CutoffSeconds = 0.16f, Resonance = 1.6f, Drive = 0.3f, Seed = n.Seed },
        new SynthTone { Wave = SynthWave.Sine, At = n.At, Length = n.Length * 0.9f, Hz = n.Hz * 0.5f, Gain = 0.5f * n.Velocity, Envelope = new SynthEnvelope(0.004f, 0.1f, 0.9f, 0.05f) },
    };

    /// <summary>Round, soft bass for calm tracks.</summary>
    public static IEnumerable<SynthTone> SoftBass(SynthNote n) => new[]
    {
        new SynthTone { Wave = SynthWave.Triangle, At = n.At, Length = n.Length * 0.95f, Hz = n.Hz, Gain = 0.5f * n.Velocity, Envelope = new SynthEnvelope(0.02f, 0.3f, 0.7f, 0.2f), Filter = SynthFilterKind.LowPass, Cutoff = 600f },
        new SynthTone { Wave = SynthWave.Sine, At = n.At, Length = n.Length * 0.95f, Hz = n.Hz * 0.5f, Gain = 0.35f * n.Velocity, Envelope = new SynthEnvelope(0.02f, 0.2f, 0.9f, 0.2f) },
    };

    /// <summary>Wide warm pad of detuned saws, slow to swell.</summary>
    public static IEnumerable<SynthTone> Pad(SynthNote n) => new[]
    {
        new SynthTone { Wave = SynthWave.Saw, At = n.At, Length = n.Length, Hz = n.Hz, Unison = 3, Detune = 0.22f, Width = 0.8f, Gain = 0.2f * n.Velocity, Envelope = new SynthEnvelope(0.18f, 0.4f, 0.8f, 0.5f), Filter = SynthFilterKind.LowPass, Cutoff = 1500f, CutoffTo = 2400f, Resonance = 0.8f, Seed = n.Seed },
    };

    /// <summary>Glassy pad of triangles and a breath of noise, for calm tracks.</summary>
    public static IEnumerable<SynthTone> GlassPad(SynthNote n) => new[]
    {
        new SynthTone { Wave = SynthWave.Triangle, At = n.At, Length = n.Length, Hz = n.Hz, Unison = 3, Detune = 0.14f, Width = 0.9f, Gain = 0.22f * n.Velocity, Envelope = new SynthEnvelope(0.6f, 0.5f, 0.85f, 1.2f), TremoloHz = 0.35f, Tremolo = 0.25f, Seed = n.Seed },
        new SynthTone { Wave = SynthWave.Saw, At = n.At, Length = n.Length, Hz = n.Hz * 2f, Unison = 2, Detune = 0.1f, Width = 1f, Gain = 0.05f * n.Velocity, Envelope = new SynthEnvelope(0.9f, 0.5f, 0.8f, 1.2f), Filter = SynthFilterKind.LowPass, Cutoff = 1800f, Seed = n.Seed + 1 },
    };

    /// <summary>Brassy stab for fanfares and stings: saws whose filter opens fast and settles.</summary>
    public static IEnumerable<SynthTone> Brass(SynthNote n) => new[]
    {
        new SynthTone { Wave = SynthWave.Saw, At = n.At, Length = n.Length, Hz = n.Hz, Unison = 3, Detune = 0.12f, Width = 0.6f, Gain = 0.3f * n.Velocity, Envelope = new SynthEnvelope(0.03f, 0.3f, 0.7f, 0.35f), Filter = SynthFilterKind.LowPass, Cutoff = 700f, CutoffTo = 3200f, CutoffSeconds = 0.08f, Resonance = 1.2f, Vibrato = 0.12f, VibratoDelay = 0.3f, VibratoHz = 5f, Seed = n.Seed },
    };

    /// <summary>The hook's voice: a bright pulse with a saw edge and a singer's delayed vibrato.</summary>
    public static IEnumerable<SynthTone> Lead(SynthNote n) => new[]
    {
        new SynthTone { Wave = SynthWave.Square, PulseWidth = 0.32f, At = n.At, Length = n.Length * 0.92f, Hz = n.Hz, Gain = 0.26f * n.Velocity, Envelope = new SynthEnvelope(0.008f, 0.18f, 0.75f, 0.12f), Filter = SynthFilterKind.LowPass, Cutoff = 5200f, CutoffTo = 2600f, CutoffSeconds = 0.3f, Vibrato = 0.22f, VibratoDelay = 0.18f, Seed = n.Seed },
        new SynthTone { Wave = SynthWave.Saw, At = n.At, Length = n.Length * 0.92f, Hz = n.Hz, Unison = 2, Detune = 0.08f, Width = 0.4f, Gain = 0.16f * n.Velocity, Envelope = new SynthEnvelope(0.008f, 0.18f, 0.7f, 0.12f), Filter = SynthFilterKind.LowPass, Cutoff = 3800f, Vibrato = 0.22f, VibratoDelay = 0.18f, Seed = n.Seed + 1 },
    };

    /// <summary>Short plucked synth for arpeggios.</summary>
    public static IEnumerable<SynthTone> Pluck(SynthNote n) => new[]
    {
        new SynthTone { Wave = SynthWave.Square, PulseWidth = 0.22f, At = n.At, Length = 0.02f, Hz = n.Hz, Gain = 0.24f * n.Velocity, Envelope = new SynthEnvelope(0.002f, 0.22f, 0f, 0.05f), Filter = SynthFilterKind.LowPass, Cutoff = 3400f, CutoffTo = 700f, CutoffSeconds = 0.18f, Resonance = 1.4f },
        new SynthTone { Wave = SynthWave.Triangle, At = n.At, Length = 0.02f, Hz = n.Hz * 2f, Gain = 0.1f * n.Velocity, Envelope = SynthEnvelope.Hit(0.12f) },
    };

    /// <summary>A bell: a sine with inharmonic partials that die faster than the fundamental.</summary>
    public static IEnumerable<SynthTone> Bell(SynthNote n) => new[]
    {
        new SynthTone { Wave = SynthWave.Sine, At = n.At, Length = 0.01f, Hz = n.Hz, Gain = 0.35f * n.Velocity, Envelope = SynthEnvelope.Hit(1.2f) },
        new SynthTone { Wave = SynthWave.Sine, At = n.At, Length = 0.01f, Hz = n.Hz * 2.76f, Gain = 0.12f * n.Velocity, Envelope = SynthEnvelope.Hit(0.5f) },
        new SynthTone { Wave = SynthWave.Sine, At = n.At, Length = 0.01f, Hz = n.Hz * 5.4f, Gain = 0.05f * n.Velocity, Envelope = SynthEnvelope.Hit(0.22f) },
    };
}
