/*
 * Builds interface and start-up sounds from synthesised tones and caches each one. A property
 * reads its Lazy field, whose Build method runs on the first read and supplies the same clip from
 * then on. Most builders add tones to a SynthBuffer, apply echo, reverb or filtering to the
 * finished mix, and end in ToClip with a peak based on UiPeak or EventPeak; BuildFanfare instead
 * writes notes on a SynthSong and renders it. All pairs names with delegates to the same
 * properties, so calling them ahead of time spares the first play its build.
 */
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The menu and start-up sound effects, each built from layers (a transient, a tonal body, a tail) the first time it is played.</summary>
public static class Sounds
{
    /// <summary>Loudest sample of a small interface sound: clearly heard, never shouting.</summary>
    public const float UiPeak = 0.6f;

    /// <summary>Loudest sample of a big moment: rewards, the splash; over the effects, with room under the limiter.</summary>
    public const float EventPeak = 0.7f;

    /// <summary>
    /// Only the builder is stored here, so loading the class synthesises nothing. Lazy lets one
    /// thread build while others wait, and a builder's exception is kept and thrown again on later
    /// reads.
    /// </summary>
    private static readonly Lazy<AudioClip> click = new(BuildClick);
    private static readonly Lazy<AudioClip> back = new(BuildBack);
    private static readonly Lazy<AudioClip> popup = new(BuildPopup);
    private static readonly Lazy<AudioClip> coin = new(BuildCoin);
    private static readonly Lazy<AudioClip> fanfare = new(BuildFanfare);
    private static readonly Lazy<AudioClip> error = new(BuildError);
    private static readonly Lazy<AudioClip> whoosh = new(BuildWhoosh);
    private static readonly Lazy<AudioClip> powerUp = new(BuildPowerUp);
    private static readonly Lazy<AudioClip> unlock = new(BuildUnlock);
    private static readonly Lazy<AudioClip> servo = new(BuildServo);

    /// <summary>A button press: a crisp tick over a soft wooden knock.</summary>
    public static AudioClip Click => click.Value;

    /// <summary>Back or close: two falling blips.</summary>
    public static AudioClip Back => back.Value;

    /// <summary>A panel opening: a rising bubble with a glint.</summary>
    public static AudioClip Popup => popup.Value;

    /// <summary>Coins gained: two bright bell notes and a shower of sparkles.</summary>
    public static AudioClip Coin => coin.Value;

    /// <summary>A reward: a short brass flourish over a drum hit.</summary>
    public static AudioClip Fanfare => fanfare.Value;

    /// <summary>Denied: a low double buzz.</summary>
    public static AudioClip Error => error.Value;

    /// <summary>A swipe of air, for panels sliding and screens changing.</summary>
    public static AudioClip Whoosh => whoosh.Value;

    /// <summary>The splash: a deep robot powering up, ending in a heavy clunk.</summary>
    public static AudioClip PowerUp => powerUp.Value;

    /// <summary>A latch coming free: a metal clink and its catch.</summary>
    public static AudioClip Unlock => unlock.Value;

    /// <summary>Motors and gears turning, for transformations and camera moves.</summary>
    public static AudioClip Servo => servo.Value;

    /// <summary>Every clip above, for building them all ahead of time or measuring them.</summary>
    public static IEnumerable<(string Name, Func<AudioClip> Clip)> All => new (string, Func<AudioClip>)[]
    {
        ("click", () => Click), ("back", () => Back), ("popup", () => Popup), ("coin", () => Coin),
        ("fanfare", () => Fanfare), ("error", () => Error), ("whoosh", () => Whoosh), ("power-up", () => PowerUp),
        ("unlock", () => Unlock), ("servo", () => Servo),
    };

    /// <summary>
    /// All three layers start at zero and fuse into one tick: 2 ms of noise for the edge, a quick
    /// falling sine for the snap and a low triangle for the wood. The longest decay is 0.05 s,
    /// which leaves most of the 0.2 s buffer to the reverb.
    /// </summary>
    private static AudioClip BuildClick() => new SynthBuffer(0.2f)
        .Add(new SynthTone { Wave = SynthWave.Noise, Length = 0.002f, Gain = 0.5f, Envelope = SynthEnvelope.Hit(0.006f), Filter = SynthFilterKind.BandPass, Cutoff = 4200f, Resonance = 1.2f, Seed = 11 })
        .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 1500f, ToHz = 950f, SweepSeconds = 0.03f, SweepCurve = 2f, Gain = 0.45f, Envelope = SynthEnvelope.Hit(0.045f) })
        .Add(new SynthTone { Wave = SynthWave.Triangle, Hz = 240f, ToHz = 170f, SweepSeconds = 0.04f, Gain = 0.5f, Envelope = SynthEnvelope.Hit(0.05f, attack: 0.0015f) })
        .Reverb(0.18f, room: 0.25f)
        .ToClip("ui click", UiPeak);

    /// <summary>
    /// Each blip is a filtered square doubled by a sine with the same start, pitch, length and
    /// envelope, so change both halves together. The first holds 880 Hz; the second starts at 0.065
    /// s and slides from 640 to 520 Hz, over a 160 Hz triangle two octaves below its starting note.
    /// </summary>
    private static AudioClip BuildBack() => new SynthBuffer(0.35f)
        .Add(new SynthTone { Wave = SynthWave.Noise, Length = 0.002f, Gain = 0.3f, Envelope = SynthEnvelope.Hit(0.005f), Filter = SynthFilterKind.BandPass, Cutoff = 3000f, Seed = 12 })
        .Add(new SynthTone { Wave = SynthWave.Square, PulseWidth = 0.3f, Hz = 880f, Length = 0.03f, Gain = 0.22f, Envelope = new SynthEnvelope(0.002f, 0.03f, 0.6f, 0.03f), Filter = SynthFilterKind.LowPass, Cutoff = 2800f })
        .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 880f, Length = 0.03f, Gain = 0.3f, Envelope = new SynthEnvelope(0.002f, 0.03f, 0.6f, 0.03f) })
        .Add(new SynthTone { Wave = SynthWave.Square, PulseWidth = 0.3f, At = 0.065f, Hz = 640f, ToHz = 520f, Length = 0.05f, Gain = 0.22f, Envelope = new SynthEnvelope(0.002f, 0.04f, 0.5f, 0.06f), Filter = SynthFilterKind.LowPass, Cutoff = 2200f })
        .Add(new SynthTone { Wave = SynthWave.Sine, At = 0.065f, Hz = 640f, ToHz = 520f, Length = 0.05f, Gain = 0.32f, Envelope = new SynthEnvelope(0.002f, 0.04f, 0.5f, 0.06f) })
        .Add(new SynthTone { Wave = SynthWave.Triangle, At = 0.065f, Hz = 160f, Gain = 0.3f, Envelope = SynthEnvelope.Hit(0.05f) })
        .Reverb(0.2f, room: 0.3f)
        .ToClip("ui back", UiPeak);

    /// <summary>
    /// The triangle runs at exactly twice the sine's pitch with the same sweep time and curve, so
    /// the two stay an octave apart all the way up. The first glint, at 0.1 s, takes the 1760 Hz
    /// the triangle ends on, and the second lies a fifth above it at 2637 Hz.
    /// </summary>
    private static AudioClip BuildPopup() => new SynthBuffer(0.6f)
        .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 280f, ToHz = 880f, SweepSeconds = 0.12f, SweepCurve = 1.6f, Length = 0.1f, Gain = 0.5f, Envelope = new SynthEnvelope(0.004f, 0.08f, 0.5f, 0.09f) })
        .Add(new SynthTone { Wave = SynthWave.Triangle, Hz = 560f, ToHz = 1760f, SweepSeconds = 0.12f, SweepCurve = 1.6f, Length = 0.08f, Gain = 0.14f, Envelope = new SynthEnvelope(0.004f, 0.06f, 0.4f, 0.08f) })
        .Add(new SynthTone { Wave = SynthWave.Noise, Length = 0.08f, Gain = 0.12f, Envelope = new SynthEnvelope(0.03f, 0.05f, 0.4f, 0.05f), Filter = SynthFilterKind.BandPass, Cutoff = 900f, CutoffTo = 3200f, Resonance = 1.5f, Seed = 13 })
        .Add(new SynthTone { Wave = SynthWave.Sine, At = 0.1f, Hz = 1760f, Gain = 0.16f, Envelope = SynthEnvelope.Hit(0.18f) })
        .Add(new SynthTone { Wave = SynthWave.Sine, At = 0.13f, Hz = 2637f, Gain = 0.1f, Envelope = SynthEnvelope.Hit(0.16f) })
        .Reverb(0.3f, room: 0.45f)
        .ToClip("popup open", UiPeak);

    private static AudioClip BuildCoin()
    {
        // Two channels, because the glints below are panned.
        var b = new SynthBuffer(1.4f, 2);
        // The two strikes rise by a fourth, from B to E, 75 ms apart. The first is still ringing
        // when the second lands, so they overlap as bells do.
        foreach (var (at, hz) in new[] { (0f, 987.8f), (0.075f, 1318.5f) })
        {
            b.Add(new SynthTone { Wave = SynthWave.Noise, At = at, Length = 0.002f, Gain = 0.18f, Envelope = SynthEnvelope.Hit(0.004f), Filter = SynthFilterKind.HighPass, Cutoff = 6000f, Seed = 14 });
            b.Add(new SynthTone { Wave = SynthWave.Square, PulseWidth = 0.5f, At = at, Hz = hz, Gain = 0.16f, Envelope = SynthEnvelope.Hit(0.35f), Filter = SynthFilterKind.LowPass, Cutoff = 5000f });
            b.Add(new SynthTone { Wave = SynthWave.Sine, At = at, Hz = hz, Gain = 0.4f, Envelope = SynthEnvelope.Hit(0.6f) });
            // The overtone is not a whole multiple of the note, which gives the metallic colour:
            // 987.8 Hz gets one near 2726 Hz. Its shorter decay leaves the pure note to ring on
            // alone.
            b.Add(new SynthTone { Wave = SynthWave.Sine, At = at, Hz = hz * 2.76f, Gain = 0.1f, Envelope = SynthEnvelope.Hit(0.2f) });
        }
        // A shower of high glints, scattered left and right.
        var glints = new SynthNoise(77);
        // Note numbers for Synth.Hz. The fifth dips back below the fourth, so the shower scatters
        // instead of climbing like a scale.
        int[] sparkle = { 88, 91, 95, 100, 96, 103 };
        for (int i = 0; i < sparkle.Length; i++)
        {
            // The generator's fixed seed makes the scatter come out the same at each build. The
            // factor keeps glints short of the far sides: a value of 0.5 becomes a pan of 0.4.
            float pan = glints.Next() * 0.8f;
            b.Add(new SynthTone { Wave = SynthWave.Sine, At = 0.12f + i * 0.035f, Hz = Synth.Hz(sparkle[i]), Pan = pan, Gain = 0.09f, Envelope = SynthEnvelope.Hit(0.25f) });
        }
        // Echo comes before reverb, so the repeats also get the room around them. The peak works
        // out at 0.7, level with EventPeak.
        return b.Echo(0.11f, 0.3f, 0.25f).Reverb(0.3f, room: 0.55f).ToClip("coin gain", UiPeak + 0.1f);
    }

    private static AudioClip BuildFanfare()
    {
        // Note positions and lengths below are in beats, and at 150 beats a minute a beat lasts
        // 0.4 s.
        var song = new SynthSong("reward fanfare", bpm: 150f, bars: 1) { ReverbRoom = 0.65f };
        var brass = song.Track(Instruments.Brass, gain: 0.8f, reverb: 0.4f);
        var bell = song.Track(Instruments.Bell, gain: 0.5f, pan: 0.3f, reverb: 0.5f);
        var drum = song.Track(Instruments.Boom, gain: 0.7f);
        var crash = song.Track(Instruments.Crash, gain: 0.5f, reverb: 0.3f);
        // Three quick pick-ups into a held major chord with the top note on a bell.
        foreach (var (beat, midi) in new[] { (0f, 67), (0.33f, 72), (0.67f, 76) }) brass.Note(beat, 0.3f, midi, 0.85f);
        // C, E, G and C start together on beat 1, which is 0.4 s in, and hold for 1.6 beats, or
        // 0.64 s. The bell, drum and crash below also enter on beat 1; move all four together or
        // the accent falls apart.
        foreach (int m in new[] { 60, 64, 67, 72 }) brass.Note(1f, 1.6f, m, 1f);
        // Note returns its track, so calls can be chained. The second bell note follows half a
        // beat, or 0.2 s, after the first.
        bell.Note(1f, 0.5f, 84, 1f).Note(1.5f, 0.5f, 88, 0.8f);
        drum.Note(1f, 0.2f, 48, 1f);
        crash.Note(1f, 0.2f, 60, 0.9f);
        return song.RenderOnce(EventPeak);
    }

    /// <summary>
    /// Plays the same three-layer buzz twice, the second time lower, since a falling pair is heard
    /// as a refusal.
    /// </summary>
    private static AudioClip BuildError()
    {
        var b = new SynthBuffer(0.45f);
        // Each buzz has a length of 0.1 s and the second starts at 0.16 s, which leaves a short
        // gap so they are heard as two.
        foreach (var (at, hz) in new[] { (0f, 150f), (0.16f, 118f) })
        {
            // The thud under each buzz keeps the same pitch; only the buzz layers follow hz.
            b.Add(new SynthTone { Wave = SynthWave.Sine, At = at, Hz = 90f, ToHz = 60f, Gain = 0.4f, Envelope = SynthEnvelope.Hit(0.06f) });
            b.Add(new SynthTone { Wave = SynthWave.Square, At = at, Hz = hz, Length = 0.1f, Gain = 0.3f, Envelope = new SynthEnvelope(0.003f, 0.05f, 0.8f, 0.03f), Filter = SynthFilterKind.LowPass, Cutoff = 1400f, Resonance = 1.3f, Drive = 0.45f });
            // The saw sits about a semitone above the square, and the clash makes the buzz rough:
            // 159 Hz against 150 Hz beats about nine times a second.
            b.Add(new SynthTone { Wave = SynthWave.Saw, At = at, Hz = hz * 1.06f, Length = 0.1f, Gain = 0.22f, Envelope = new SynthEnvelope(0.003f, 0.05f, 0.8f, 0.03f), Filter = SynthFilterKind.LowPass, Cutoff = 1100f, Drive = 0.3f });
        }
        return b.Reverb(0.12f, room: 0.25f).ToClip("denied buzz", UiPeak);
    }

    /// <summary>
    /// Slow attacks let all three layers swell instead of strike, which keeps this a passing
    /// movement of air. The band's rise from 350 to 2600 Hz gives the motion, while the steady hiss
    /// above and the quiet sine below fill out the edges.
    /// </summary>
    private static AudioClip BuildWhoosh() => new SynthBuffer(0.6f)
        .Add(new SynthTone { Wave = SynthWave.Noise, Length = 0.16f, Gain = 0.6f, Envelope = new SynthEnvelope(0.14f, 0.05f, 0.8f, 0.2f), Filter = SynthFilterKind.BandPass, Cutoff = 350f, CutoffTo = 2600f, CutoffSeconds = 0.2f, Resonance = 1.8f, Seed = 15 })
        .Add(new SynthTone { Wave = SynthWave.Noise, Length = 0.12f, Gain = 0.18f, Envelope = new SynthEnvelope(0.12f, 0.05f, 0.6f, 0.15f), Filter = SynthFilterKind.HighPass, Cutoff = 4500f, Seed = 16 })
        .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 70f, ToHz = 110f, Length = 0.15f, Gain = 0.15f, Envelope = new SynthEnvelope(0.1f, 0.05f, 0.8f, 0.15f) })
        .Reverb(0.15f, room: 0.4f)
        .ToClip("whoosh", UiPeak);

    private static AudioClip BuildPowerUp()
    {
        // The moment the charge ends and the clunk lands. The rising layers use it as length and
        // sweep time, and the later ones start at or after it, so changing it moves the whole
        // sound. The buffer must still hold what follows: the longest ring decays for 1.1 s, to
        // about 2.55 s of the 3.2 s.
        const float impact = 1.45f;
        var b = new SynthBuffer(3.2f, 2);
        // The charge: a sub and a growling saw stack rising together, the filter opening as it goes.
        b.Add(new SynthTone { Wave = SynthWave.Sine, Hz = 32f, ToHz = 64f, SweepSeconds = impact, Length = impact, Gain = 0.55f, Envelope = new SynthEnvelope(0.5f, 0.2f, 1f, 0.05f) });
        // Starts and ends a fifth above the sub, 48 against 32 Hz and 96 against 64 Hz. Width
        // spreads the three detuned voices over the two channels.
        b.Add(new SynthTone { Wave = SynthWave.Saw, Hz = 48f, ToHz = 96f, SweepSeconds = impact, SweepCurve = 0.8f, Length = impact, Unison = 3, Detune = 0.3f, Width = 0.7f, Gain = 0.35f, Envelope = new SynthEnvelope(0.6f, 0.2f, 1f, 0.05f), Filter = SynthFilterKind.LowPass, Cutoff = 150f, CutoffTo = 2200f, CutoffSeconds = impact, Resonance = 2.5f, Drive = 0.35f, Seed = 21 });
        // A thin whine that climbs far higher than the other two, kept at a low gain so it adds
        // tension without covering them.
        b.Add(new SynthTone { Wave = SynthWave.Sine, Hz = 260f, ToHz = 1900f, SweepSeconds = impact, SweepCurve = 0.55f, Length = impact, Gain = 0.08f, Envelope = new SynthEnvelope(0.8f, 0.1f, 1f, 0.04f), TremoloHz = 14f, Tremolo = 0.5f });
        // The clunk: a heavy thump, a burst of grit and a ring of metal.
        b.Add(new SynthTone { Wave = SynthWave.Sine, At = impact, Hz = 110f, ToHz = 42f, SweepSeconds = 0.25f, SweepCurve = 2.5f, Gain = 0.9f, Envelope = new SynthEnvelope(0.001f, 0.7f, 0f, 0.05f), Drive = 0.25f });
        b.Add(new SynthTone { Wave = SynthWave.Noise, At = impact, Length = 0.01f, Gain = 0.5f, Envelope = SynthEnvelope.Hit(0.18f), Filter = SynthFilterKind.LowPass, Cutoff = 2400f, CutoffTo = 400f, Seed = 22 });
        // Higher partials are weaker and die sooner, as in struck metal. The pan comes from the
        // frequency's remainder after division by 3: 412 leaves 1, giving -0.15, while 1133, 1877
        // and 2690 leave 2, giving 0.15. Changing a frequency can therefore move its partial to
        // the other side.
        foreach (var (hz, decay, gain) in new[] { (412f, 1.1f, 0.16f), (1133f, 0.7f, 0.09f), (1877f, 0.45f, 0.06f), (2690f, 0.3f, 0.04f) })
            b.Add(new SynthTone { Wave = SynthWave.Sine, At = impact, Hz = hz, Gain = gain, Envelope = SynthEnvelope.Hit(decay), Pan = (hz % 3f - 1.5f) * 0.3f });
        // Two servo chirps as the eyes come on.
        b.Add(new SynthTone { Wave = SynthWave.Square, PulseWidth = 0.2f, At = impact + 0.35f, Hz = 700f, ToHz = 1400f, Length = 0.08f, Gain = 0.08f, Envelope = new SynthEnvelope(0.005f, 0.05f, 0.6f, 0.05f), Filter = SynthFilterKind.LowPass, Cutoff = 3000f, Pan = -0.3f });
        // The second chirp starts 0.15 s after the first, higher and on the opposite side; each
        // rises by an octave.
        b.Add(new SynthTone { Wave = SynthWave.Square, PulseWidth = 0.2f, At = impact + 0.5f, Hz = 900f, ToHz = 1800f, Length = 0.08f, Gain = 0.08f, Envelope = new SynthEnvelope(0.005f, 0.05f, 0.6f, 0.05f), Filter = SynthFilterKind.LowPass, Cutoff = 3000f, Pan = 0.3f });
        // The fade comes after the reverb so that it also takes down the room's tail, and the clip
        // ends in silence instead of being cut off.
        return b.HighPass(22f).Reverb(0.35f, room: 0.8f, damping: 0.5f).FadeOut(0.1f).ToClip("robot power-up", EventPeak);
    }

    /// <summary>
    /// Strikes the same small piece of metal twice: a tick, a short body and four ringing partials
    /// for each strike.
    /// </summary>
    private static AudioClip BuildUnlock()
    {
        var b = new SynthBuffer(0.8f);
        // The second strike comes 70 ms later, 1.34 times higher and at three quarters of the
        // gain, so it sounds like a lighter catch answering the latch.
        foreach (var (at, pitch, gain) in new[] { (0f, 1f, 1f), (0.07f, 1.34f, 0.75f) })
        {
            // Both strikes use the same seed, and the tick's filter ignores pitch, so the second
            // tick differs only in time and gain.
            b.Add(new SynthTone { Wave = SynthWave.Noise, At = at, Length = 0.002f, Gain = 0.4f * gain, Envelope = SynthEnvelope.Hit(0.006f), Filter = SynthFilterKind.HighPass, Cutoff = 5000f, Seed = 31 });
            b.Add(new SynthTone { Wave = SynthWave.Triangle, At = at, Hz = 320f * pitch, ToHz = 260f * pitch, SweepSeconds = 0.03f, Gain = 0.35f * gain, Envelope = SynthEnvelope.Hit(0.05f) });
            // The uneven ratios keep the ring from settling into a musical note. Pitch and ratio
            // multiply: the second strike's top partial lies at 1850 * 1.34 * 3.4, about 8429 Hz,
            // with gain 0.07 * 0.75, about 0.053.
            foreach (var (ratio, decay, g) in new[] { (1f, 0.3f, 0.22f), (1.51f, 0.22f, 0.14f), (2.29f, 0.16f, 0.1f), (3.4f, 0.1f, 0.07f) })
                b.Add(new SynthTone { Wave = SynthWave.Sine, At = at, Hz = 1850f * pitch * ratio, Gain = g * gain, Envelope = SynthEnvelope.Hit(decay) });
        }
        return b.Reverb(0.22f, room: 0.35f).ToClip("unlock clink", UiPeak);
    }

    private static AudioClip BuildServo()
    {
        // Running time of the motor. The three motor layers last this long and the stop is timed
        // from it, so a longer sweep also needs room in the 1 s buffer.
        const float sweep = 0.5f;
        var b = new SynthBuffer(1f, 2);
        // The 28 Hz tremolo stands for gear teeth passing, and the strong resonance makes the
        // opening filter whine along with the pitch.
        b.Add(new SynthTone { Wave = SynthWave.Saw, Hz = 170f, ToHz = 430f, SweepSeconds = sweep, SweepCurve = 1.3f, Length = sweep, Unison = 2, Detune = 0.15f, Width = 0.5f, Gain = 0.35f, Envelope = new SynthEnvelope(0.03f, 0.1f, 0.9f, 0.06f), Filter = SynthFilterKind.LowPass, Cutoff = 700f, CutoffTo = 1800f, Resonance = 4f, TremoloHz = 28f, Tremolo = 0.35f, Drive = 0.2f, Seed = 41 });
        // Runs at exactly half the saw's pitch, 85 to 215 Hz against 170 to 430 Hz, with the same
        // time and curve. Change both sweeps together, or the octave between them drifts.
        b.Add(new SynthTone { Wave = SynthWave.Square, Hz = 85f, ToHz = 215f, SweepSeconds = sweep, SweepCurve = 1.3f, Length = sweep, Gain = 0.15f, Envelope = new SynthEnvelope(0.03f, 0.1f, 0.9f, 0.06f), Filter = SynthFilterKind.LowPass, Cutoff = 500f });
        b.Add(new SynthTone { Wave = SynthWave.Noise, Length = sweep, Gain = 0.05f, Envelope = new SynthEnvelope(0.05f, 0.1f, 0.8f, 0.06f), Filter = SynthFilterKind.HighPass, Cutoff = 3500f, Seed = 42 });
        // The stop: a clack as the gears lock.
        b.Add(new SynthTone { Wave = SynthWave.Noise, At = sweep + 0.02f, Length = 0.002f, Gain = 0.35f, Envelope = SynthEnvelope.Hit(0.03f), Filter = SynthFilterKind.BandPass, Cutoff = 2500f, Resonance = 2f, Seed = 43 });
        // Shares the clack's start at 0.52 s, just after the motor's length ends, so click and
        // thud are heard as one stop.
        b.Add(new SynthTone { Wave = SynthWave.Triangle, At = sweep + 0.02f, Hz = 210f, ToHz = 140f, SweepSeconds = 0.04f, Gain = 0.4f, Envelope = SynthEnvelope.Hit(0.07f) });
        return b.Reverb(0.18f, room: 0.4f).ToClip("servo sweep", UiPeak);
    }
}
