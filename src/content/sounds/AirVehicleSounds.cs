using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The hero's flying and riding machines: the helicopter's rotor and the hover bike's stunt whine, each a seamless loop built the first time it is asked for.</summary>
public static class AirVehicleSounds
{
    /// <summary>One turn of the rotor loop, in seconds; its blade passes and tones all repeat within it.</summary>
    public const float RotorLoopSeconds = 1f;
    /// <summary>Blade passes a second: two blades at six turns a second.</summary>
    public const int BladePasses = 12;
    /// <summary>One turn of the stunt whine's loop, in seconds.</summary>
    public const float WheelingLoopSeconds = 1f;

    private static readonly Lazy<AudioClip> rotor = new(BuildRotor);
    private static readonly Lazy<AudioClip> wheeling = new(BuildWheeling);

    /// <summary>The helicopter: the deep whop of the blades over a turbine's whine and the buzz of the tail rotor.</summary>
    public static AudioClip Rotor => rotor.Value;

    /// <summary>The hover bike in a stunt: a revving thruster whine with a hiss of air under it.</summary>
    public static AudioClip Wheeling => wheeling.Value;

    /// <summary>Both loops, for building them ahead of time or measuring them.</summary>
    public static IEnumerable<(string Name, Func<AudioClip> Clip)> All => new (string, Func<AudioClip>)[]
    {
        ("helicopter rotor", () => Rotor), ("bike wheeling", () => Wheeling),
    };

    private static AudioClip BuildRotor()
    {
        var b = new SynthBuffer(RotorLoopSeconds + 0.3f);
        for (int i = 0; i < BladePasses; i++)
        {
            float at = i * RotorLoopSeconds / BladePasses;
            // Each blade pass: a chopped puff of air and the thump of the pressure wave.
            b.Add(new SynthTone { Wave = SynthWave.Noise, At = at, Length = 0.02f, Gain = 0.55f, Envelope = new SynthEnvelope(0.008f, 0.05f, 0.2f, 0.03f), Filter = SynthFilterKind.LowPass, Cutoff = 520f, Resonance = 1.4f, Seed = 301 + (uint)i });
            b.Add(new SynthTone { Wave = SynthWave.Sine, At = at, Hz = 72f, ToHz = 48f, SweepSeconds = 0.06f, Length = 0.03f, Gain = 0.6f, Envelope = new SynthEnvelope(0.004f, 0.05f, 0.2f, 0.03f) });
        }
        b.Add(new SynthTone { Wave = SynthWave.Sine, Hz = 1320f, Length = RotorLoopSeconds, Gain = 0.05f, Envelope = SynthEnvelope.Held(0.02f, 0.02f), Vibrato = 0.05f, VibratoHz = 3f });
        b.Add(new SynthTone { Wave = SynthWave.Saw, Hz = 55f, Length = RotorLoopSeconds, Gain = 0.14f, Envelope = SynthEnvelope.Held(0.02f, 0.02f), Filter = SynthFilterKind.LowPass, Cutoff = 420f, TremoloHz = 30f, Tremolo = 0.5f });
        b.Add(new SynthTone { Wave = SynthWave.Noise, Length = RotorLoopSeconds, Gain = 0.08f, Envelope = SynthEnvelope.Held(0.02f, 0.02f), Filter = SynthFilterKind.BandPass, Cutoff = 1800f, Seed = 320 });
        return b.FoldLoop(RotorLoopSeconds).HighPass(25f).ToClip("helicopter rotor", PlaySounds.EffectPeak * 0.8f, loop: true);
    }

    private static AudioClip BuildWheeling()
    {
        var b = new SynthBuffer(WheelingLoopSeconds + 0.3f, 2);
        b.Add(new SynthTone { Wave = SynthWave.Saw, Hz = 140f, Length = WheelingLoopSeconds, Unison = 3, Detune = 0.15f, Width = 0.5f, Gain = 0.3f, Envelope = SynthEnvelope.Held(0.02f, 0.02f), Filter = SynthFilterKind.LowPass, Cutoff = 1400f, Resonance = 2f, TremoloHz = 8f, Tremolo = 0.35f, Drive = 0.3f, Seed = 330 });
        b.Add(new SynthTone { Wave = SynthWave.Sine, Hz = 880f, Length = WheelingLoopSeconds, Gain = 0.08f, Envelope = SynthEnvelope.Held(0.02f, 0.02f), Vibrato = 0.4f, VibratoHz = 4f });
        b.Add(new SynthTone { Wave = SynthWave.Noise, Length = WheelingLoopSeconds, Gain = 0.16f, Envelope = SynthEnvelope.Held(0.02f, 0.02f), Filter = SynthFilterKind.BandPass, Cutoff = 3200f, Width = 0.7f, Seed = 331 });
        return b.FoldLoop(WheelingLoopSeconds).HighPass(40f).ToClip("bike wheeling", PlaySounds.EffectPeak * 0.7f, loop: true);
    }
}
