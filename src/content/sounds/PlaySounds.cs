using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The city's sound effects: steps, jumps, shots, hits, horns, pick-ups, machines, cries and the transformation, each built the first time it is asked for.</summary>
public static class PlaySounds
{
    /// <summary>Loudest sample of an effect in play: over the music, under the limiter.</summary>
    public const float EffectPeak = 0.6f;

    /// <summary>Loudest sample of the hero's own steps and jumps, heard all the time and so a little softer.</summary>
    public const float StepPeak = 0.5f;

    /// <summary>Speaking pitch of the men in the street, in hertz.</summary>
    public const float MaleVoiceHz = 105f;

    /// <summary>Speaking pitch of the women in the street, in hertz.</summary>
    public const float FemaleVoiceHz = 210f;

    /// <summary>Length of one turn of the coin counter's loop, in seconds: six ticks.</summary>
    public const float CounterLoopSeconds = 0.42f;

    /// <summary>Length of the animated transformation, in seconds, to fit the form switch it plays under.</summary>
    public const float TransformationSeconds = 2.7f;

    private static readonly string[] MaleCries = { "Hey! Watch it!", "Ow, help!", "What was that?", "Run for it!" };
    private static readonly string[] FemaleCries = { "Ah! Stop it!", "Help me, please!", "Oh no, no!", "Get away!" };

    private static readonly Lazy<AudioClip> robotStep = new(BuildRobotStep);
    private static readonly Lazy<AudioClip> tovinStep = new(BuildTovinStep);
    private static readonly Lazy<AudioClip> shoeStep = new(BuildShoeStep);
    private static readonly Lazy<AudioClip> jump = new(BuildJump);
    private static readonly Lazy<AudioClip> wing = new(BuildWing);
    private static readonly Lazy<AudioClip> counter = new(BuildCounter);
    private static readonly Lazy<AudioClip> maleDie = new(() => BuildDie("male death cry", 165f, 62f, 0.75f, 41));
    private static readonly Lazy<AudioClip> femaleDie = new(() => BuildDie("female death cry", 360f, 150f, 1f, 42));
    private static readonly Lazy<AudioClip> shoot = new(BuildShoot);
    private static readonly Lazy<AudioClip> enemyShoot = new(BuildEnemyShoot);
    private static readonly Lazy<AudioClip> enemyLaser = new(BuildEnemyLaser);
    private static readonly Lazy<AudioClip> metalHit = new(() => BuildMetal("metal hit", 1f, 1.3f, 51));
    private static readonly Lazy<AudioClip> metalClank = new(() => BuildMetal("metal clank", 1.9f, 0.45f, 52));
    private static readonly Lazy<AudioClip> horn = new(BuildHorn);
    private static readonly Lazy<AudioClip> radio = new(BuildRadio);
    private static readonly Lazy<AudioClip> pickup = new(BuildPickup);
    private static readonly Lazy<AudioClip> health = new(BuildHealth);
    private static readonly Lazy<AudioClip> atm = new(BuildAtm);
    private static readonly Lazy<AudioClip> charger = new(BuildCharger);
    private static readonly Lazy<AudioClip> quickTransform = new(BuildQuickTransformation);
    private static readonly Lazy<AudioClip> transform = new(BuildTransformation);
    private static readonly Lazy<AudioClip> indicator = new(BuildIndicator);
    private static readonly Lazy<AudioClip[]> maleLines = new(() => Lines(MaleCries, MaleVoiceHz, 1));
    private static readonly Lazy<AudioClip[]> femaleLines = new(() => Lines(FemaleCries, FemaleVoiceHz, 2));

    /// <summary>The robot's foot coming down: a heavy thud, grit under it and a short ring of armour.</summary>
    public static AudioClip RobotStep => robotStep.Value;

    /// <summary>The tovin's hoof at a gallop: deeper and rounder than the robot's, with a low ring.</summary>
    public static AudioClip TovinStep => tovinStep.Value;

    /// <summary>A person's shoe on the pavement: a soft heel tap and a scuff.</summary>
    public static AudioClip ShoeStep => shoeStep.Value;

    /// <summary>Take-off: a hydraulic push and a burst of thrust.</summary>
    public static AudioClip Jump => jump.Value;

    /// <summary>One beat of a wing: a soft swell of air with a thump.</summary>
    public static AudioClip Wing => wing.Value;

    /// <summary>The coin counter: a run of bright ticks that loops without a seam.</summary>
    public static AudioClip Counter => counter.Value;

    public static AudioClip MaleDie => maleDie.Value;

    public static AudioClip FemaleDie => femaleDie.Value;

    /// <summary>The hero's blaster: a bright snap with a punch under it.</summary>
    public static AudioClip Shoot => shoot.Value;

    /// <summary>An enemy's gun: a harsher, lower crack.</summary>
    public static AudioClip EnemyShoot => enemyShoot.Value;

    /// <summary>An enemy's laser: a falling zap that rings.</summary>
    public static AudioClip EnemyLaser => enemyLaser.Value;

    /// <summary>A heavy metal hit that rings out.</summary>
    public static AudioClip MetalHit => metalHit.Value;

    /// <summary>A short, higher clank.</summary>
    public static AudioClip MetalClank => metalClank.Value;

    /// <summary>Two quick blasts of a car horn.</summary>
    public static AudioClip CarHorn => horn.Value;

    /// <summary>A squelch, a thin voice through static, and the squelch again.</summary>
    public static AudioClip PoliceRadio => radio.Value;

    /// <summary>Something picked up: three rising bell notes and a glint.</summary>
    public static AudioClip Pickup => pickup.Value;

    /// <summary>Health: a warm rising chord that swells and glows.</summary>
    public static AudioClip HealthPickUp => health.Value;

    /// <summary>The cash machine: two beeps, the note counter whirring, and a ding.</summary>
    public static AudioClip Atm => atm.Value;

    /// <summary>The energy charger: an electric hum that rises into a bright ping.</summary>
    public static AudioClip EnergyCharger => charger.Value;

    /// <summary>The quick switch of form: a servo burst and a clank.</summary>
    public static AudioClip QuickTransformation => quickTransform.Value;

    /// <summary>The animated switch of form: servos turning, plates clanking into place and a whine rising to a final lock.</summary>
    public static AudioClip Transformation => transform.Value;

    /// <summary>A tutorial's pointer appearing: two soft chimes asking to be looked at.</summary>
    public static AudioClip Indicator => indicator.Value;

    /// <summary>Men's cries when hit: short, low robotic babble.</summary>
    public static AudioClip[] MaleDialogs => maleLines.Value;

    /// <summary>Women's cries when hit: short, higher robotic babble.</summary>
    public static AudioClip[] FemaleDialogs => femaleLines.Value;

    /// <summary>Every effect above, for building them ahead of time or measuring them.</summary>
    public static IEnumerable<(string Name, Func<AudioClip> Clip)> All => new (string, Func<AudioClip>)[]
    {
        ("robot step", () => RobotStep), ("tovin step", () => TovinStep), ("shoe step", () => ShoeStep), ("jump", () => Jump), ("wing", () => Wing),
        ("coin counter", () => Counter), ("male die", () => MaleDie), ("female die", () => FemaleDie),
        ("shoot", () => Shoot), ("enemy shoot", () => EnemyShoot), ("enemy laser", () => EnemyLaser),
        ("metal hit", () => MetalHit), ("metal clank", () => MetalClank), ("car horn", () => CarHorn),
        ("police radio", () => PoliceRadio), ("pickup", () => Pickup), ("health", () => HealthPickUp),
        ("atm", () => Atm), ("energy charger", () => EnergyCharger), ("quick transformation", () => QuickTransformation),
        ("transformation", () => Transformation), ("indicator", () => Indicator),
    };

    // ---------------------------------------------------------------- shared layers

    /// <summary>A body blow: a sine whose pitch drops fast, the weight of anything heavy landing.</summary>
    internal static SynthTone Thump(float at, float fromHz, float toHz, float decay, float gain, float drive = 0.2f) => new()
    {
        Wave = SynthWave.Sine,
        At = at,
        Length = 0.01f,
        Hz = fromHz,
        ToHz = toHz,
        SweepSeconds = decay * 0.5f,
        SweepCurve = 2.5f,
        Gain = gain,
        Envelope = new SynthEnvelope(0.001f, decay, 0f, 0.03f),
        Drive = drive,
    };

    /// <summary>A burst of filtered noise: grit, cracks, air.</summary>
    internal static SynthTone Burst(float at, float decay, float gain, SynthFilterKind filter, float cutoff, uint seed, float? cutoffTo = null, float resonance = 0.9f) => new()
    {
        Wave = SynthWave.Noise,
        At = at,
        Length = 0.005f,
        Gain = gain,
        Envelope = SynthEnvelope.Hit(decay),
        Filter = filter,
        Cutoff = cutoff,
        CutoffTo = cutoffTo,
        Resonance = resonance,
        Seed = seed,
    };

    /// <summary>
    /// Struck metal: inharmonic partials over <paramref name="baseHz"/>, the high ones dying first,
    /// spread a little across the ears. Their ratios are those of a thick plate, so it clangs rather than chimes.
    /// </summary>
    private static IEnumerable<SynthTone> Ring(float at, float baseHz, float decay, float gain)
    {
        var partials = new[] { (1f, 1f, 1f), (2.32f, 0.7f, 0.6f), (4.25f, 0.45f, 0.4f), (6.63f, 0.3f, 0.25f), (9.38f, 0.2f, 0.15f) };
        for (int i = 0; i < partials.Length; i++)
        {
            var (ratio, life, level) = partials[i];
            yield return new SynthTone { Wave = SynthWave.Sine, At = at, Length = 0.005f, Hz = baseHz * ratio, Gain = gain * level, Envelope = SynthEnvelope.Hit(decay * life), Pan = (i % 2 == 0 ? -0.2f : 0.2f) * i / partials.Length };
        }
    }

    /// <summary>A motor turning: a buzzing saw through a ringing filter, its pitch following the load.</summary>
    private static IEnumerable<SynthTone> Servo(float at, float length, float fromHz, float toHz, float gain, uint seed)
    {
        yield return new SynthTone
        {
            Wave = SynthWave.Saw,
            At = at,
            Length = length,
            Hz = fromHz,
            ToHz = toHz,
            SweepSeconds = length,
            SweepCurve = 1.3f,
            Unison = 2,
            Detune = 0.15f,
            Width = 0.5f,
            Gain = gain,
            Envelope = new SynthEnvelope(0.02f, 0.1f, 0.85f, 0.05f),
            Filter = SynthFilterKind.LowPass,
            Cutoff = fromHz * 3f,
            CutoffTo = toHz * 4f,
            Resonance = 3.5f,
            TremoloHz = 30f,
            Tremolo = 0.35f,
            Drive = 0.25f,
            Seed = seed,
        };
        yield return new SynthTone { Wave = SynthWave.Square, At = at, Length = length, Hz = fromHz * 0.5f, ToHz = toHz * 0.5f, SweepSeconds = length, Gain = gain * 0.4f, Envelope = new SynthEnvelope(0.02f, 0.1f, 0.85f, 0.05f), Filter = SynthFilterKind.LowPass, Cutoff = 500f };
    }

    /// <summary>A part locking home: a click, a knock and a short ring.</summary>
    private static IEnumerable<SynthTone> Clank(float at, float baseHz, float gain, uint seed)
    {
        yield return Burst(at, 0.03f, 0.5f * gain, SynthFilterKind.BandPass, 2600f, seed, resonance: 2f);
        yield return Thump(at, 220f, 110f, 0.08f, 0.5f * gain, 0.1f);
        foreach (var t in Ring(at, baseHz, 0.3f, 0.22f * gain)) yield return t;
    }

    // ---------------------------------------------------------------- steps and moves

    private static AudioClip BuildRobotStep() => new SynthBuffer(0.45f)
        .Add(Thump(0f, 120f, 44f, 0.22f, 0.95f, 0.3f))
        .Add(Burst(0f, 0.07f, 0.45f, SynthFilterKind.LowPass, 2200f, 61, cutoffTo: 500f))
        .Add(Burst(0.004f, 0.02f, 0.25f, SynthFilterKind.BandPass, 3800f, 62, resonance: 1.6f))
        .Add(Ring(0.003f, 310f, 0.16f, 0.12f))
        // A hiss of the ankle's hydraulics settling after the foot is down.
        .Add(new SynthTone { Wave = SynthWave.Noise, At = 0.05f, Length = 0.04f, Gain = 0.05f, Envelope = new SynthEnvelope(0.02f, 0.04f, 0.5f, 0.08f), Filter = SynthFilterKind.HighPass, Cutoff = 5000f, Seed = 63 })
        .HighPass(30f).Reverb(0.1f, room: 0.3f)
        .ToClip("robot footstep", StepPeak);

    private static AudioClip BuildTovinStep() => new SynthBuffer(0.5f)
        .Add(Thump(0f, 95f, 34f, 0.28f, 1f, 0.35f))
        .Add(Burst(0f, 0.09f, 0.4f, SynthFilterKind.LowPass, 1400f, 64, cutoffTo: 300f))
        .Add(Burst(0.006f, 0.03f, 0.18f, SynthFilterKind.BandPass, 2500f, 65, resonance: 1.2f))
        .Add(Ring(0.004f, 180f, 0.22f, 0.14f))
        .HighPass(25f).Reverb(0.12f, room: 0.35f)
        .ToClip("tovin step", StepPeak);

    private static AudioClip BuildShoeStep() => new SynthBuffer(0.22f)
        .Add(Thump(0f, 180f, 90f, 0.06f, 0.45f, 0.1f))
        .Add(Burst(0f, 0.03f, 0.35f, SynthFilterKind.BandPass, 2600f, 68, resonance: 1.1f))
        .Add(Burst(0.03f, 0.06f, 0.12f, SynthFilterKind.HighPass, 4000f, 69))
        .HighPass(60f).Reverb(0.08f, room: 0.25f)
        .ToClip("shoe step", StepPeak);

    private static AudioClip BuildJump() => new SynthBuffer(0.7f)
        // The legs' push, then the thrusters' breath opening upwards.
        .Add(Thump(0f, 150f, 60f, 0.18f, 0.8f, 0.25f))
        .Add(new SynthTone { Wave = SynthWave.Noise, At = 0.01f, Length = 0.14f, Gain = 0.55f, Envelope = new SynthEnvelope(0.03f, 0.08f, 0.7f, 0.22f), Filter = SynthFilterKind.BandPass, Cutoff = 500f, CutoffTo = 2600f, CutoffSeconds = 0.3f, Resonance = 1.4f, Seed = 66 })
        .Add(new SynthTone { Wave = SynthWave.Noise, At = 0f, Length = 0.05f, Gain = 0.18f, Envelope = new SynthEnvelope(0.005f, 0.05f, 0.4f, 0.1f), Filter = SynthFilterKind.HighPass, Cutoff = 6000f, Seed = 67 })
        .Add(Servo(0f, 0.12f, 180f, 320f, 0.12f, 68))
        .HighPass(30f).Reverb(0.15f, room: 0.4f)
        .ToClip("robot jump", StepPeak);

    private static AudioClip BuildWing() => new SynthBuffer(0.45f)
        .Add(new SynthTone { Wave = SynthWave.Noise, Length = 0.06f, Gain = 0.8f, Envelope = new SynthEnvelope(0.05f, 0.1f, 0.3f, 0.15f), Filter = SynthFilterKind.LowPass, Cutoff = 900f, CutoffTo = 350f, CutoffSeconds = 0.25f, Resonance = 1.1f, Seed = 69 })
        .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 85f, ToHz = 60f, Length = 0.05f, Gain = 0.45f, Envelope = new SynthEnvelope(0.04f, 0.1f, 0.3f, 0.1f) })
        .Add(new SynthTone { Wave = SynthWave.Noise, At = 0.04f, Length = 0.02f, Gain = 0.12f, Envelope = SynthEnvelope.Hit(0.08f), Filter = SynthFilterKind.BandPass, Cutoff = 2200f, Seed = 70 })
        .Reverb(0.1f, room: 0.3f)
        .ToClip("wing beat", StepPeak);

    private static AudioClip BuildCounter()
    {
        // Tails past the end of the turn are folded onto its start, so the loop's seam is the sound of one tick after another.
        var b = new SynthBuffer(CounterLoopSeconds + 0.4f);
        const int ticks = 6;
        for (int i = 0; i < ticks; i++)
        {
            float at = i * CounterLoopSeconds / ticks;
            float hz = i % 2 == 0 ? 2093f : 2637f;
            b.Add(Burst(at, 0.004f, 0.25f, SynthFilterKind.HighPass, 6000f, 71));
            b.Add(new SynthTone { Wave = SynthWave.Sine, At = at, Hz = hz, Gain = 0.4f, Envelope = SynthEnvelope.Hit(0.12f) });
            b.Add(new SynthTone { Wave = SynthWave.Sine, At = at, Hz = hz * 2.76f, Gain = 0.1f, Envelope = SynthEnvelope.Hit(0.05f) });
            b.Add(new SynthTone { Wave = SynthWave.Triangle, At = at, Hz = 520f, ToHz = 400f, Gain = 0.18f, Envelope = SynthEnvelope.Hit(0.03f) });
        }
        return b.FoldLoop(CounterLoopSeconds).ToClip("coin counter", EffectPeak * 0.8f, loop: true);
    }

    // ---------------------------------------------------------------- people

    /// <summary>A falling cry through two vowel formants, with a ring that makes it a machine's.</summary>
    private static AudioClip BuildDie(string name, float fromHz, float toHz, float brightness, uint seed)
    {
        const float length = 0.55f;
        var b = new SynthBuffer(1f);
        foreach (var (formant, gain) in new[] { (700f * brightness + 80f, 0.7f), (1150f * brightness + 150f, 0.4f), (2500f, 0.15f) })
        {
            b.Add(new SynthTone
            {
                Wave = SynthWave.Saw,
                Length = length,
                Hz = fromHz,
                ToHz = toHz,
                SweepSeconds = length + 0.2f,
                SweepCurve = 0.8f,
                Gain = gain,
                Envelope = new SynthEnvelope(0.02f, 0.2f, 0.75f, 0.25f),
                Filter = SynthFilterKind.BandPass,
                Cutoff = formant,
                CutoffTo = formant * 0.8f,
                Resonance = 4f,
                Vibrato = 0.5f,
                VibratoHz = 7f,
                VibratoDelay = 0.1f,
                TremoloHz = 48f,
                Tremolo = 0.4f,
                Seed = seed,
            });
        }
        b.Add(Burst(0f, 0.05f, 0.25f, SynthFilterKind.BandPass, 3000f, seed + 1));
        return b.HighPass(60f).Reverb(0.15f, room: 0.35f).FadeOut(0.05f).ToClip(name, EffectPeak);
    }

    private static AudioClip[] Lines(string[] cries, float pitchHz, uint speakerBase)
    {
        var clips = new AudioClip[cries.Length];
        for (int i = 0; i < cries.Length; i++) clips[i] = SynthBabble.Speak(cries[i], pitchHz * (1f + 0.06f * (i - 1.5f)), speakerBase * 10 + (uint)i);
        return clips;
    }

    // ---------------------------------------------------------------- weapons and hits

    private static AudioClip BuildShoot() => new SynthBuffer(0.5f, 2)
        .Add(Burst(0f, 0.04f, 0.5f, SynthFilterKind.HighPass, 3500f, 81))
        .Add(new SynthTone { Wave = SynthWave.Square, PulseWidth = 0.3f, Hz = 1900f, ToHz = 260f, SweepSeconds = 0.09f, SweepCurve = 2f, Length = 0.05f, Gain = 0.35f, Envelope = new SynthEnvelope(0.001f, 0.06f, 0.3f, 0.05f), Filter = SynthFilterKind.LowPass, Cutoff = 5000f, CutoffTo = 1200f })
        .Add(Thump(0f, 170f, 55f, 0.12f, 0.75f, 0.3f))
        .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 1200f, ToHz = 500f, SweepSeconds = 0.15f, Length = 0.02f, Gain = 0.15f, Envelope = SynthEnvelope.Hit(0.15f) })
        .HighPass(35f).Echo(0.09f, 0.2f, 0.15f).Reverb(0.2f, room: 0.5f)
        .ToClip("hero shot", EffectPeak);

    private static AudioClip BuildEnemyShoot() => new SynthBuffer(0.6f, 2)
        .Add(Burst(0f, 0.09f, 0.7f, SynthFilterKind.LowPass, 4500f, 82, cutoffTo: 900f))
        .Add(Burst(0f, 0.015f, 0.35f, SynthFilterKind.HighPass, 5000f, 83))
        .Add(Thump(0f, 130f, 45f, 0.16f, 0.9f, 0.5f))
        .Add(new SynthTone { Wave = SynthWave.Saw, Hz = 300f, ToHz = 120f, SweepSeconds = 0.08f, Length = 0.03f, Gain = 0.2f, Envelope = SynthEnvelope.Hit(0.07f), Filter = SynthFilterKind.LowPass, Cutoff = 1500f, Drive = 0.5f })
        .HighPass(35f).Reverb(0.22f, room: 0.6f)
        .ToClip("enemy shot", EffectPeak);

    private static AudioClip BuildEnemyLaser() => new SynthBuffer(0.7f, 2)
        .Add(new SynthTone { Wave = SynthWave.Saw, Hz = 2600f, ToHz = 180f, SweepSeconds = 0.22f, SweepCurve = 1.8f, Length = 0.16f, Unison = 2, Detune = 0.3f, Width = 0.6f, Gain = 0.4f, Envelope = new SynthEnvelope(0.002f, 0.1f, 0.6f, 0.08f), Filter = SynthFilterKind.LowPass, Cutoff = 6000f, CutoffTo = 800f, Resonance = 3f, Seed = 84 })
        .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 1800f, ToHz = 140f, SweepSeconds = 0.25f, SweepCurve = 1.5f, Length = 0.18f, Gain = 0.35f, Envelope = new SynthEnvelope(0.002f, 0.1f, 0.6f, 0.08f) })
        .Add(Burst(0f, 0.02f, 0.25f, SynthFilterKind.HighPass, 5000f, 85))
        .HighPass(60f).Echo(0.11f, 0.3f, 0.25f).Reverb(0.2f, room: 0.5f)
        .ToClip("enemy laser", EffectPeak);

    private static AudioClip BuildMetal(string name, float pitch, float decay, uint seed) => new SynthBuffer(decay + 0.6f, 2)
        .Add(Burst(0f, 0.03f * decay + 0.02f, 0.55f, SynthFilterKind.BandPass, 2800f * pitch, seed, resonance: 1.2f))
        .Add(Thump(0f, 180f * pitch, 70f * pitch, 0.1f + 0.1f * decay, 0.7f, 0.3f))
        .Add(Ring(0.002f, 235f * pitch, decay, 0.35f))
        .Add(Ring(0.002f, 347f * pitch, decay * 0.7f, 0.2f))
        .HighPass(40f).Reverb(0.2f, room: 0.55f)
        .ToClip(name, EffectPeak);

    // ---------------------------------------------------------------- the street

    private static AudioClip BuildHorn()
    {
        var b = new SynthBuffer(0.9f, 2);
        foreach (var (at, length) in new[] { (0f, 0.14f), (0.22f, 0.34f) })
        {
            // A major third of two bright reeds, the car's body taking the edge off them.
            foreach (var hz in new[] { 415f, 523f })
                b.Add(new SynthTone { Wave = SynthWave.Square, PulseWidth = 0.4f, At = at, Hz = hz, Length = length, Unison = 2, Detune = 0.08f, Width = 0.3f, Gain = 0.3f, Envelope = new SynthEnvelope(0.01f, 0.05f, 0.9f, 0.04f), Filter = SynthFilterKind.LowPass, Cutoff = 2200f, Resonance = 1.3f, Drive = 0.3f, Seed = 91 });
        }
        return b.HighPass(120f).Reverb(0.15f, room: 0.6f).ToClip("car horn", EffectPeak);
    }

    private static AudioClip BuildRadio()
    {
        var voice = SynthBabble.Speak("Unit nine, suspect on foot downtown, over.", 125f, 7);
        const float start = 0.14f;
        var b = new SynthBuffer(start + voice.Length + 0.3f);
        // A narrow band, as a handset hears it, with a hiss under the voice.
        var low = new SynthFilter(SynthFilterKind.HighPass, 450f);
        var high = new SynthFilter(SynthFilterKind.LowPass, 2800f, 1.2f);
        int offset = (int)(start * Synth.SampleRate);
        for (int i = 0; i < voice.Samples.Length && offset + i < b.Frames; i++)
            b.Samples[offset + i] += Synth.Drive(high.Process(low.Process(voice.Samples[i])), 0.4f) * 0.7f;
        b.Add(new SynthTone { Wave = SynthWave.Noise, At = start, Length = voice.Length, Gain = 0.05f, Envelope = SynthEnvelope.Held(0.02f, 0.05f), Filter = SynthFilterKind.BandPass, Cutoff = 2000f, Seed = 92 });
        foreach (float at in new[] { 0f, start + voice.Length })
        {
            b.Add(new SynthTone { Wave = SynthWave.Noise, At = at, Length = 0.09f, Gain = 0.3f, Envelope = new SynthEnvelope(0.003f, 0.02f, 0.8f, 0.02f), Filter = SynthFilterKind.BandPass, Cutoff = 1800f, Resonance = 0.8f, Seed = 93 });
            b.Add(new SynthTone { Wave = SynthWave.Sine, At = at, Hz = 1200f, Length = 0.04f, Gain = 0.12f, Envelope = SynthEnvelope.Held(0.003f, 0.02f) });
        }
        return b.FadeOut(0.02f).ToClip("police radio", EffectPeak);
    }

    // ---------------------------------------------------------------- pick-ups and machines

    private static AudioClip BuildPickup()
    {
        var b = new SynthBuffer(1.1f, 2);
        int[] notes = { 76, 81, 88 };
        for (int i = 0; i < notes.Length; i++)
        {
            float at = i * 0.065f;
            b.Add(Instruments.Bell(new SynthNote(at, 0.1f, notes[i], 0.9f + 0.05f * i, i)));
            b.Add(new SynthTone { Wave = SynthWave.Triangle, At = at, Hz = Synth.Hz(notes[i] - 12), Gain = 0.25f, Envelope = SynthEnvelope.Hit(0.18f) });
        }
        b.Add(Burst(0f, 0.01f, 0.2f, SynthFilterKind.HighPass, 6000f, 101));
        b.Add(new SynthTone { Wave = SynthWave.Sine, At = 0.2f, Hz = 3520f, Gain = 0.08f, Pan = 0.4f, Envelope = SynthEnvelope.Hit(0.3f) });
        return b.Echo(0.1f, 0.25f, 0.2f).Reverb(0.25f, room: 0.5f).ToClip("pickup", EffectPeak);
    }

    private static AudioClip BuildHealth()
    {
        var b = new SynthBuffer(1.5f, 2);
        int[] chord = { 60, 64, 67, 72 };
        for (int i = 0; i < chord.Length; i++)
        {
            float at = i * 0.07f;
            b.Add(new SynthTone { Wave = SynthWave.Triangle, At = at, Hz = Synth.Hz(chord[i]), Length = 0.45f - at, Unison = 2, Detune = 0.1f, Width = 0.7f, Gain = 0.3f, Envelope = new SynthEnvelope(0.03f, 0.2f, 0.7f, 0.5f), Seed = 102 });
            b.Add(new SynthTone { Wave = SynthWave.Sine, At = at, Hz = Synth.Hz(chord[i] + 12), Gain = 0.15f, Envelope = SynthEnvelope.Hit(0.6f) });
        }
        b.Add(new SynthTone { Wave = SynthWave.Sine, Hz = Synth.Hz(48), Length = 0.4f, Gain = 0.3f, Envelope = new SynthEnvelope(0.05f, 0.2f, 0.7f, 0.4f) });
        b.Add(new SynthTone { Wave = SynthWave.Noise, Length = 0.3f, Gain = 0.06f, Envelope = new SynthEnvelope(0.2f, 0.1f, 0.6f, 0.3f), Filter = SynthFilterKind.BandPass, Cutoff = 1500f, CutoffTo = 5000f, Resonance = 1.5f, Seed = 103 });
        return b.Reverb(0.3f, room: 0.6f).ToClip("health pickup", EffectPeak);
    }

    private static AudioClip BuildAtm()
    {
        var b = new SynthBuffer(2.6f, 2);
        foreach (float at in new[] { 0f, 0.14f })
            b.Add(new SynthTone { Wave = SynthWave.Square, PulseWidth = 0.5f, At = at, Hz = 1760f, Length = 0.07f, Gain = 0.16f, Envelope = SynthEnvelope.Held(0.003f, 0.02f), Filter = SynthFilterKind.LowPass, Cutoff = 4000f });
        // The note counter: a motor's buzz with the flutter of paper going past.
        const float whirr = 0.32f, whirrLength = 0.7f;
        b.Add(Servo(whirr, whirrLength, 140f, 170f, 0.2f, 104));
        b.Add(new SynthTone { Wave = SynthWave.Noise, At = whirr, Length = whirrLength, Gain = 0.25f, Envelope = new SynthEnvelope(0.03f, 0.1f, 0.8f, 0.06f), Filter = SynthFilterKind.BandPass, Cutoff = 2400f, Resonance = 1.2f, TremoloHz = 34f, Tremolo = 0.9f, Seed = 105 });
        b.Add(Clank(whirr + whirrLength + 0.02f, 700f, 0.6f, 106));
        b.Add(Instruments.Bell(new SynthNote(whirr + whirrLength + 0.12f, 0.1f, 91, 0.8f, 0)));
        return b.Reverb(0.15f, room: 0.35f).ToClip("cash machine", EffectPeak);
    }

    private static AudioClip BuildCharger()
    {
        const float rise = 1.2f;
        var b = new SynthBuffer(rise + 0.9f, 2);
        b.Add(new SynthTone { Wave = SynthWave.Saw, Hz = 60f, ToHz = 120f, SweepSeconds = rise, Length = rise, Unison = 3, Detune = 0.2f, Width = 0.6f, Gain = 0.3f, Envelope = new SynthEnvelope(0.15f, 0.1f, 1f, 0.08f), Filter = SynthFilterKind.LowPass, Cutoff = 300f, CutoffTo = 2500f, Resonance = 2f, TremoloHz = 20f, Tremolo = 0.3f, Drive = 0.3f, Seed = 107 });
        b.Add(new SynthTone { Wave = SynthWave.Sine, Hz = 400f, ToHz = 2200f, SweepSeconds = rise, SweepCurve = 0.7f, Length = rise, Gain = 0.12f, Envelope = new SynthEnvelope(0.3f, 0.1f, 1f, 0.05f), Vibrato = 0.3f, VibratoHz = 9f });
        // Sparks crackling as the charge builds.
        var sparks = new SynthNoise(108);
        for (int i = 0; i < 9; i++)
        {
            float at = 0.15f + i * 0.11f + sparks.NextUnit() * 0.05f;
            b.Add(new SynthTone { Wave = SynthWave.Noise, At = at, Length = 0.002f, Gain = 0.18f, Pan = sparks.Next() * 0.6f, Envelope = SynthEnvelope.Hit(0.012f), Filter = SynthFilterKind.HighPass, Cutoff = 4000f, Seed = 109 + (uint)i });
        }
        b.Add(Instruments.Bell(new SynthNote(rise, 0.1f, 88, 1f, 0)));
        b.Add(Thump(rise, 140f, 70f, 0.15f, 0.4f));
        return b.HighPass(35f).Reverb(0.25f, room: 0.55f).ToClip("energy charger", EffectPeak);
    }

    private static AudioClip BuildIndicator()
    {
        var b = new SynthBuffer(1f, 2);
        foreach (var (at, midi) in new[] { (0f, 81), (0.12f, 88) })
        {
            b.Add(Instruments.Bell(new SynthNote(at, 0.1f, midi, 0.9f, 0)));
            b.Add(new SynthTone { Wave = SynthWave.Triangle, At = at, Hz = Synth.Hz(midi - 12), Gain = 0.3f, Envelope = SynthEnvelope.Hit(0.25f) });
        }
        return b.Echo(0.15f, 0.3f, 0.25f).Reverb(0.25f, room: 0.5f).ToClip("tutorial prompt", EffectPeak);
    }

    // ---------------------------------------------------------------- transformation

    private static AudioClip BuildQuickTransformation() => new SynthBuffer(1f, 2)
        .Add(Servo(0f, 0.22f, 220f, 520f, 0.3f, 111))
        .Add(new SynthTone { Wave = SynthWave.Noise, Length = 0.2f, Gain = 0.3f, Envelope = new SynthEnvelope(0.1f, 0.05f, 0.7f, 0.08f), Filter = SynthFilterKind.BandPass, Cutoff = 600f, CutoffTo = 3000f, Resonance = 1.5f, Seed = 112 })
        .Add(Clank(0.25f, 420f, 1f, 113))
        .Add(Thump(0.25f, 140f, 50f, 0.2f, 0.6f, 0.3f))
        .HighPass(35f).Reverb(0.2f, room: 0.45f)
        .ToClip("quick transformation", EffectPeak);

    private static AudioClip BuildTransformation()
    {
        const float lockAt = 2.35f;
        var b = new SynthBuffer(TransformationSeconds + 0.2f, 2);
        // Servos turn one after another, each clanking home; the whine under them rises to the final lock.
        var moves = new[] { (0f, 0.3f, 160f, 330f), (0.4f, 0.25f, 240f, 420f), (0.75f, 0.35f, 190f, 460f), (1.2f, 0.22f, 300f, 560f), (1.5f, 0.3f, 220f, 520f), (1.9f, 0.3f, 280f, 680f) };
        for (int i = 0; i < moves.Length; i++)
        {
            var (at, length, from, to) = moves[i];
            b.Add(Servo(at, length, from, to, 0.22f, 120 + (uint)i));
            b.Add(Clank(at + length + 0.02f, 330f + 70f * i, 0.55f, 130 + (uint)i));
        }
        b.Add(new SynthTone { Wave = SynthWave.Sine, Hz = 300f, ToHz = 2400f, SweepSeconds = lockAt, SweepCurve = 0.6f, Length = lockAt, Gain = 0.1f, Envelope = new SynthEnvelope(0.6f, 0.1f, 1f, 0.04f), TremoloHz = 12f, Tremolo = 0.3f });
        b.Add(new SynthTone { Wave = SynthWave.Saw, Hz = 45f, ToHz = 90f, SweepSeconds = lockAt, Length = lockAt, Unison = 2, Detune = 0.3f, Width = 0.6f, Gain = 0.22f, Envelope = new SynthEnvelope(0.8f, 0.1f, 1f, 0.05f), Filter = SynthFilterKind.LowPass, Cutoff = 200f, CutoffTo = 1400f, Resonance = 2f, Drive = 0.3f, Seed = 140 });
        // The lock: a heavy clunk and a wide ring.
        b.Add(Thump(lockAt, 120f, 40f, 0.3f, 1f, 0.3f));
        b.Add(Burst(lockAt, 0.15f, 0.45f, SynthFilterKind.LowPass, 2600f, 141, cutoffTo: 400f));
        b.Add(Ring(lockAt, 260f, 0.35f, 0.3f));
        return b.HighPass(30f).Reverb(0.25f, room: 0.6f).FadeOut(0.05f).ToClip("transformation", EffectPeak);
    }
}
