namespace Vandrel.Platform;

/// <summary>Helpers shared by the synthesiser: note pitches, saturation, seeds from text and level measurements.</summary>
public static class Synth
{
    public const int SampleRate = AudioClip.SampleRate;

    /// <summary>MIDI note number of concert A (440 Hz).</summary>
    private const int MidiA4 = 69;

    private static readonly int[] LetterSemitones = { 9, 11, 0, 2, 4, 5, 7 }; // a b c d e f g

    /// <summary>Frequency of a MIDI note number; 69 is A at 440 Hz.</summary>
    public static float Hz(float midi) => 440f * MathF.Pow(2f, (midi - MidiA4) / 12f);

    /// <summary>MIDI number of a note name such as "C4", "F#3" or "Bb2" (C4 is middle C, 60); -1 when it is not a note.</summary>
    public static int Midi(ReadOnlySpan<char> name)
    {
        if (name.Length < 2) return -1;
        char letter = char.ToLowerInvariant(name[0]);
        if (letter < 'a' || letter > 'g') return -1;
        int semis = LetterSemitones[letter - 'a'];
        int i = 1;
        while (i < name.Length && (name[i] == '#' || name[i] == 'b'))
        {
            semis += name[i] == '#' ? 1 : -1;
            i++;
        }
        if (i >= name.Length) return -1;
        bool negative = name[i] == '-';
        if (negative) i++;
        if (i != name.Length - 1 || !char.IsAsciiDigit(name[i])) return -1;
        int octave = (name[i] - '0') * (negative ? -1 : 1);
        return (octave + 1) * 12 + semis;
    }

    /// <summary>A stable seed from text (the same text gives the same seed on every machine and run).</summary>
    public static uint Seed(string text)
    {
        uint h = 2166136261u;
        foreach (char c in text)
        {
            h ^= c;
            h *= 16777619u;
        }
        return h == 0 ? 1u : h;
    }

    /// <summary>Warm saturation: 0 leaves the sound alone, 1 drives it hard; full scale stays full scale.</summary>
    public static float Drive(float x, float amount)
    {
        if (amount <= 0f) return x;
        float k = 1f + 9f * Mathx.Clamp01(amount);
        return MathF.Tanh(x * k) / MathF.Tanh(k);
    }

    /// <summary>Leaves quiet samples alone and bends loud ones smoothly towards 1, never past it.</summary>
    public static float SoftClip(float x)
    {
        const float knee = 0.6f;
        float a = MathF.Abs(x);
        if (a <= knee) return x;
        float over = (a - knee) / (1f - knee);
        return MathF.CopySign(knee + (1f - knee) * MathF.Tanh(over), x);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        return peak;
    }

    /// <summary>Root-mean-square level of the samples.</summary>
    public static float Rms(ReadOnlySpan<float> samples)
    {
        if (samples.Length == 0) return 0f;
        double sum = 0;
        foreach (float s in samples) sum += s * s;
        return (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>Largest jump between neighbouring frames of one channel, counting the jump from the last frame back to the first.</summary>
    public static float LargestStep(ReadOnlySpan<float> samples, int channels, bool wrap)
    {
        int frames = samples.Length / channels;
        float largest = 0f;
        for (int c = 0; c < channels; c++)
        {
            for (int i = 1; i < frames; i++)
                largest = MathF.Max(largest, MathF.Abs(samples[i * channels + c] - samples[(i - 1) * channels + c]));
            if (wrap && frames > 1)
                largest = MathF.Max(largest, MathF.Abs(samples[c] - samples[(frames - 1) * channels + c]));
        }
        return largest;
    }

    /// <summary>Jump from a looping clip's last frame back to its first, in the louder channel.</summary>
    public static float WrapStep(ReadOnlySpan<float> samples, int channels)
    {
        int frames = samples.Length / channels;
        float step = 0f;
        if (frames < 2) return 0f;
        for (int c = 0; c < channels; c++)
            step = MathF.Max(step, MathF.Abs(samples[c] - samples[(frames - 1) * channels + c]));
        return step;
    }
}
