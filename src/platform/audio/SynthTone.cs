namespace Vandrel.Platform;

/// <summary>One layer of a sound: an oscillator with its pitch sweep, filter, envelope, drive and place in the stereo field.</summary>
public sealed record SynthTone
{
    public SynthWave Wave { get; init; } = SynthWave.Sine;

    /// <summary>Start, in seconds from the start of the buffer.</summary>
    public float At { get; init; }

    /// <summary>How long the note is held before its release, in seconds.</summary>
    public float Length { get; init; } = 0.1f;

    public float Hz { get; init; } = 440f;

    /// <summary>Pitch at the end of the sweep; null holds <see cref="Hz"/>.</summary>
    public float? ToHz { get; init; }

    /// <summary>Seconds the sweep takes; null sweeps over the whole sound, release included.</summary>
    public float? SweepSeconds { get; init; }

    /// <summary>Above 1 the sweep moves fast at first and settles (a kick's drop); below 1 it lingers then rushes.</summary>
    public float SweepCurve { get; init; } = 1f;

    public float Gain { get; init; } = 0.5f;

    public SynthEnvelope Envelope { get; init; } = SynthEnvelope.Hit(0.1f);

    public SynthFilterKind Filter { get; init; }

    /// <summary>Filter corner or centre at the start, in hertz.</summary>
    public float Cutoff { get; init; } = 2000f;

    /// <summary>Filter corner at the end; null holds <see cref="Cutoff"/>.</summary>
    public float? CutoffTo { get; init; }

    /// <summary>Seconds the filter sweep takes; null sweeps over the whole sound.</summary>
    public float? CutoffSeconds { get; init; }

    /// <summary>Filter resonance; higher rings at the corner.</summary>
    public float Resonance { get; init; } = 0.707f;

    /// <summary>0 clean .. 1 heavily driven, a warm saturation.</summary>
    public float Drive { get; init; }

    /// <summary>Detuned copies played together for width and thickness.</summary>
    public int Unison { get; init; } = 1;

    /// <summary>Spread of the unison copies, in semitones from lowest to highest.</summary>
    public float Detune { get; init; } = 0.12f;

    /// <summary>-1 left .. 1 right.</summary>
    public float Pan { get; init; }

    /// <summary>0..1: how far apart the unison copies sit in the stereo field.</summary>
    public float Width { get; init; }

    public float VibratoHz { get; init; } = 5.5f;

    /// <summary>Vibrato depth in semitones; 0 for none.</summary>
    public float Vibrato { get; init; }

    /// <summary>Seconds before the vibrato starts, as a singer would.</summary>
    public float VibratoDelay { get; init; }

    /// <summary>Amplitude wobble: rate in hertz (0 for none) and depth 0..1.</summary>
    public float TremoloHz { get; init; }

    public float Tremolo { get; init; }

    /// <summary>Share of each cycle a square spends high.</summary>
    public float PulseWidth { get; init; } = 0.5f;

    /// <summary>Holds each sample for this many samples, a lo-fi crunch; 1 for none.</summary>
    public int Crush { get; init; } = 1;

    /// <summary>Seed for noise and phases, so every render is the same.</summary>
    public uint Seed { get; init; } = 1;
}
