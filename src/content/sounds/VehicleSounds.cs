using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The cars' sounds: the engine's loop (its pitch follows the revs), the boost jet's roar, the guns, the missile and fireball launches and the blast.</summary>
public static class VehicleSounds
{
    /// <summary>Length of one turn of the engine's and the jet's loops, in seconds; every steady tone in them fits it a whole number of times.</summary>
    public const float LoopSeconds = 1f;

    /// <summary>The seam of a loop is a crossfade this long, in seconds, so its noise joins without a click.</summary>
    private const float SeamSeconds = 0.25f;

    /// <summary>The engine's firing note at idle pitch, in hertz: a flat four turning over.</summary>
    private const float FiringHz = 48f;

    private static readonly Lazy<AudioClip> engine = new(BuildEngine);
    private static readonly Lazy<AudioClip> jet = new(BuildJet);
    private static readonly Lazy<AudioClip> gun = new(BuildGun);
    private static readonly Lazy<AudioClip> missile = new(BuildMissile);
    private static readonly Lazy<AudioClip> fireBall = new(BuildFireBall);
    private static readonly Lazy<AudioClip> blast = new(BuildBlast);

    /// <summary>The engine: a growling saw over a sub, throbbing at the firing rate, with a rasp of intake on top.</summary>
    public static AudioClip Engine => engine.Value;

    /// <summary>The boost jet: a roaring band of air over a low rumble.</summary>
    public static AudioClip Jet => jet.Value;

    /// <summary>One round of the car's machine guns: a hard crack and a short thump.</summary>
    public static AudioClip Gun => gun.Value;

    /// <summary>A missile leaving its rack: a hiss that rises and a push of thrust.</summary>
    public static AudioClip Missile => missile.Value;

    /// <summary>The fireball's launch: a deep whump and crackling flame.</summary>
    public static AudioClip FireBall => fireBall.Value;

    /// <summary>A missile or fireball going off: a heavy boom, debris and a long tail.</summary>
    public static AudioClip Blast => blast.Value;

    public static IEnumerable<(string Name, Func<AudioClip> Clip)> All => new (string, Func<AudioClip>)[]
    {
        ("engine", () => Engine), ("jet", () => Jet), ("car gun", () => Gun), ("missile", () => Missile),
        ("fireball", () => FireBall), ("blast", () => Blast),
    };

    private static SynthEnvelope Steady => SynthEnvelope.Held(0.001f, 0.001f);

    private static AudioClip BuildEngine()
    {
        float length = LoopSeconds + SeamSeconds + 0.05f;
        var b = new SynthBuffer(length)
            .Add(new SynthTone { Wave = SynthWave.Sine, Hz = FiringHz / 2, Length = length, Gain = 0.4f, Envelope = Steady })
            .Add(new SynthTone { Wave = SynthWave.Saw, Hz = FiringHz, Length = length, Gain = 0.45f, Envelope = Steady, Filter = SynthFilterKind.LowPass, Cutoff = 650f, Resonance = 1.4f, Drive = 0.45f, TremoloHz = FiringHz / 2, Tremolo = 0.45f })
            .Add(new SynthTone { Wave = SynthWave.Square, PulseWidth = 0.3f, Hz = FiringHz * 2, Length = length, Gain = 0.16f, Envelope = Steady, Filter = SynthFilterKind.LowPass, Cutoff = 1300f, TremoloHz = FiringHz, Tremolo = 0.3f })
            .Add(new SynthTone { Wave = SynthWave.Noise, Length = length, Gain = 0.08f, Envelope = Steady, Filter = SynthFilterKind.BandPass, Cutoff = 1600f, Resonance = 1.2f, TremoloHz = FiringHz / 2, Tremolo = 0.6f, Seed = 61 });
        return Looped(b, "car engine", PlaySounds.EffectPeak * 0.8f);
    }

    private static AudioClip BuildJet()
    {
        float length = LoopSeconds + SeamSeconds + 0.05f;
        var b = new SynthBuffer(length)
            .Add(new SynthTone { Wave = SynthWave.Noise, Length = length, Gain = 0.5f, Envelope = Steady, Filter = SynthFilterKind.BandPass, Cutoff = 850f, Resonance = 0.9f, Seed = 62 })
            .Add(new SynthTone { Wave = SynthWave.Noise, Length = length, Gain = 0.16f, Envelope = Steady, Filter = SynthFilterKind.HighPass, Cutoff = 4200f, Seed = 63 })
            .Add(new SynthTone { Wave = SynthWave.Saw, Hz = 62f, Length = length, Gain = 0.22f, Envelope = Steady, Filter = SynthFilterKind.LowPass, Cutoff = 240f, TremoloHz = 8f, Tremolo = 0.3f });
        return Looped(b, "boost jet", PlaySounds.EffectPeak * 0.7f);
    }

    private static AudioClip BuildGun() => new SynthBuffer(0.22f)
        .Add(new SynthTone { Wave = SynthWave.Noise, Length = 0.005f, Gain = 0.8f, Envelope = SynthEnvelope.Hit(0.04f), Filter = SynthFilterKind.BandPass, Cutoff = 2400f, Resonance = 0.8f, Seed = 64 })
        .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 180f, ToHz = 60f, SweepSeconds = 0.05f, Gain = 0.6f, Envelope = SynthEnvelope.Hit(0.07f), Drive = 0.3f })
        .Add(new SynthTone { Wave = SynthWave.Square, Hz = 900f, ToHz = 300f, SweepSeconds = 0.03f, Gain = 0.08f, Envelope = SynthEnvelope.Hit(0.03f), Filter = SynthFilterKind.LowPass, Cutoff = 3000f })
        .Reverb(0.12f, room: 0.3f)
        .ToClip("car gun", PlaySounds.EffectPeak * 0.8f);

    private static AudioClip BuildMissile() => new SynthBuffer(0.9f)
        .Add(new SynthTone { Wave = SynthWave.Noise, Length = 0.5f, Gain = 0.55f, Envelope = new SynthEnvelope(0.02f, 0.2f, 0.6f, 0.3f), Filter = SynthFilterKind.BandPass, Cutoff = 600f, CutoffTo = 3200f, CutoffSeconds = 0.5f, Resonance = 1.5f, Seed = 65 })
        .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 90f, ToHz = 45f, SweepSeconds = 0.2f, Gain = 0.6f, Envelope = SynthEnvelope.Hit(0.25f), Drive = 0.3f })
        .Reverb(0.2f, room: 0.45f)
        .ToClip("missile launch", PlaySounds.EffectPeak);

    private static AudioClip BuildFireBall() => new SynthBuffer(1f)
        .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 70f, ToHz = 38f, SweepSeconds = 0.3f, Gain = 0.8f, Envelope = SynthEnvelope.Hit(0.35f), Drive = 0.4f })
        .Add(new SynthTone { Wave = SynthWave.Noise, Length = 0.4f, Gain = 0.4f, Envelope = new SynthEnvelope(0.03f, 0.2f, 0.5f, 0.3f), Filter = SynthFilterKind.LowPass, Cutoff = 1800f, CutoffTo = 500f, CutoffSeconds = 0.6f, TremoloHz = 19f, Tremolo = 0.5f, Seed = 66 })
        .Reverb(0.25f, room: 0.5f)
        .ToClip("fireball launch", PlaySounds.EffectPeak);

    private static AudioClip BuildBlast() => new SynthBuffer(2.2f)
        .Add(new SynthTone { Wave = SynthWave.Sine, Hz = 85f, ToHz = 30f, SweepSeconds = 0.5f, SweepCurve = 2f, Gain = 1f, Envelope = new SynthEnvelope(0.002f, 0.9f, 0f, 0.05f), Drive = 0.5f })
        .Add(new SynthTone { Wave = SynthWave.Noise, Length = 0.02f, Gain = 0.8f, Envelope = SynthEnvelope.Hit(0.9f), Filter = SynthFilterKind.LowPass, Cutoff = 3500f, CutoffTo = 300f, CutoffSeconds = 1f, Seed = 67 })
        .Add(new SynthTone { Wave = SynthWave.Noise, At = 0.08f, Length = 0.02f, Gain = 0.25f, Envelope = SynthEnvelope.Hit(0.5f), Filter = SynthFilterKind.HighPass, Cutoff = 2500f, Seed = 68 })
        .HighPass(24f)
        .Reverb(0.35f, room: 0.8f)
        .FadeOut(0.2f)
        .ToClip("blast", PlaySounds.EffectPeak);

    /// <summary>One turn of a steady sound that loops without a seam: its start is crossfaded with what follows the turn.</summary>
    private static AudioClip Looped(SynthBuffer b, string name, float peak)
    {
        int loop = (int)MathF.Round(LoopSeconds * Synth.SampleRate);
        int seam = (int)MathF.Round(SeamSeconds * Synth.SampleRate);
        var turn = new SynthBuffer(loop, 1);
        for (int i = 0; i < loop; i++)
        {
            float share = i < seam ? i / (float)seam : 1f;
            turn.Samples[i] = b.Samples[i] * share + (i < seam ? b.Samples[i + loop] * (1f - share) : 0f);
        }
        return turn.ToClip(name, peak, loop: true);
    }
}
