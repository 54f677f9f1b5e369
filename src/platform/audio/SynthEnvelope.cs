namespace Vandrel.Platform;

/// <summary>Attack, decay, sustain and release of a note's loudness, in seconds (sustain is a level 0..1).</summary>
/// <remarks>With no sustain the sound is struck: it rings through its whole decay however briefly it is held.</remarks>
public readonly record struct SynthEnvelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Struck sounds: a quick rise, then a fall to silence over <paramref name="decay"/> seconds.</summary>
    public static SynthEnvelope Hit(float decay, float attack = 0.001f) => new(attack, decay, 0f, 0.01f);

    /// <summary>Held sounds: rise, stay at <paramref name="sustain"/> while held, fade over <paramref name="release"/>.</summary>
    public static SynthEnvelope Held(float attack, float release, float sustain = 1f, float decay = 0.1f) => new(attack, decay, sustain, release);

    /// <summary>Level at <paramref name="t"/> seconds into a note let go after <paramref name="held"/> seconds.</summary>
    public float Level(float t, float held)
    {
        if (t < 0f) return 0f;
        held = Held(held);
        if (t < held) return HeldLevel(t);
        float r = Release <= 0f ? 1f : (t - held) / Release;
        if (r >= 1f) return 0f;
        float k = 1f - r;
        return HeldLevel(held) * k * k * k;
    }

    /// <summary>Seconds the note sounds in all, release included.</summary>
    public float Total(float held) => Held(held) + MathF.Max(0f, Release);

    private float Held(float held) => Sustain <= 0f ? MathF.Max(held, MathF.Max(Attack, 0.0005f) + MathF.Max(0f, Decay)) : MathF.Max(0f, held);

    private float HeldLevel(float t)
    {
        float a = MathF.Max(Attack, 0.0005f);
        if (t < a) return t / a;
        float d = Decay <= 0f ? 1f : (t - a) / Decay;
        if (d >= 1f) return Sustain;
        float k = 1f - d;
        return Sustain + (1f - Sustain) * k * k * k;
    }
}
