namespace Vandrel.Platform;

/// <summary>Robot babble for spoken lines: short syllables of formant-filtered buzz with a pitch contour, the same every time for the same text.</summary>
public static class SynthBabble
{
    /// <summary>Loudest sample of a spoken line: clear over the music, with room left for the effects under the limiter.</summary>
    public const float SpokenPeak = 0.6f;

    /// <summary>Most syllables one line babbles, however long its text: the caption carries the words.</summary>
    public const int MaxSyllables = 10;

    public const int MinSyllables = 2;

    private const float SyllableSeconds = 0.12f;
    private const float SyllableJitterSeconds = 0.05f;
    private const float GapSeconds = 0.03f;
    private const float WordGapSeconds = 0.07f;
    private const float PauseSeconds = 0.16f;
    private const float ConsonantSeconds = 0.035f;
    private const float PitchGlideSeconds = 0.02f;

    /// <summary>Rate of the ring modulation that gives the voice its metal, in hertz.</summary>
    private const float RingHz = 52f;

    /// <summary>Delay of the short comb that makes the voice sound as if from inside a tin, in seconds.</summary>
    private const float CanSeconds = 0.0031f;

    // First three formants (Hz) of the vowels a, e, i, o, u.
    private static readonly float[,] Formants =
    {
        { 780f, 1250f, 2500f },
        { 520f, 1850f, 2550f },
        { 320f, 2250f, 3000f },
        { 540f, 900f, 2400f },
        { 360f, 820f, 2300f },
    };

    private static readonly float[] FormantGains = { 1f, 0.55f, 0.28f };

    private enum Onset { None, Stop, Hiss, Hum }

    private readonly record struct Syllable(float Start, float Length, int Vowel, Onset Onset, float Pitch);

    /// <summary>The babble of one line; <paramref name="pitchHz"/> sets the speaker (about 90 deep .. 220 high).</summary>
    public static AudioClip Speak(string text, float pitchHz = 130f, uint speaker = 0)
    {
        var syllables = Plan(text ?? "", MathF.Max(40f, pitchHz), speaker);
        var last = syllables[^1];
        float seconds = last.Start + last.Length + 0.12f;
        int frames = (int)MathF.Ceiling(seconds * Synth.SampleRate);
        var buffer = new SynthBuffer(frames, 1);
        Voice(buffer.Samples, syllables, Synth.Seed(text ?? "") ^ speaker);
        string name = "babble: " + (text is { Length: > 24 } ? text[..24] + "..." : text);
        return buffer.FadeOut(0.01f).ToClip(name, SpokenPeak);
    }

    private static List<Syllable> Plan(string text, float basePitch, uint speaker)
    {
        var rng = new SynthNoise(Synth.Seed(text) ^ (speaker * 2654435761u));
        var groups = new List<(char Vowel, char Before, char After)>();
        char before = ' ';
        for (int i = 0; i < text.Length; i++)
        {
            char c = char.ToLowerInvariant(text[i]);
            if (IsVowel(c))
            {
                int j = i;
                while (j + 1 < text.Length && IsVowel(char.ToLowerInvariant(text[j + 1]))) j++;
                char after = j + 1 < text.Length ? text[j + 1] : ' ';
                groups.Add((c, before, after));
                i = j;
                before = ' ';
            }
            else if (char.IsLetter(c))
            {
                before = c;
            }
        }
        bool question = text.TrimEnd().EndsWith('?');
        bool exclaim = text.TrimEnd().EndsWith('!');
        int count = Math.Clamp((groups.Count * 2 + 2) / 3, MinSyllables, MaxSyllables);
        var plan = new List<Syllable>(count);
        float t = 0.02f;
        float pitch = basePitch * (exclaim ? 1.15f : 1f);
        for (int k = 0; k < count; k++)
        {
            // Spread the chosen syllables evenly over the text, so a long line still sounds like itself.
            var g = groups.Count == 0 ? (Vowel: 'a', Before: 'b', After: ' ') : groups[k * groups.Count / count];
            int vowel = "aeiou".IndexOf(g.Vowel);
            if (vowel < 0) vowel = (int)(rng.NextUnit() * 5f) % 5;
            var onset = OnsetOf(g.Before);
            float length = SyllableSeconds + (rng.NextUnit() - 0.5f) * SyllableJitterSeconds;
            // Steps of whole semitones around a slowly falling line: speech-like, but plainly a machine.
            float step = MathF.Round((rng.NextUnit() - 0.5f) * 6f);
            float fall = -2f * k / count;
            float rise = question && k == count - 1 ? 5f : 0f;
            float hz = pitch * MathF.Pow(2f, (step + fall + rise) / 12f);
            plan.Add(new Syllable(t, length, vowel, onset, hz));
            t += length + GapSeconds;
            if (g.After is ' ') t += WordGapSeconds;
            else if (g.After is ',' or ';' or ':' or '.' or '-') t += PauseSeconds;
        }
        return plan;
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static void Voice(float[] output, List<Syllable> plan, uint seed)
    {
        var buzz = new SynthOscillator(SynthWave.Square, seed, 0f, 0.3f);
        var edge = new SynthOscillator(SynthWave.Saw, seed + 1);
        var noise = new SynthNoise(seed * 747796405u + 2891336453u);
        var filters = new SynthFilter[3];
        for (int f = 0; f < 3; f++) filters[f] = new SynthFilter(SynthFilterKind.BandPass, Formants[0, f], 9f);
        var hissFilter = new SynthFilter(SynthFilterKind.BandPass, 5200f, 1.4f);
        var current = new float[3];
        for (int f = 0; f < 3; f++) current[f] = Formants[plan[0].Vowel, f];
        int canDelay = (int)(CanSeconds * Synth.SampleRate);
        float pitch = plan[0].Pitch;
        float glide = 1f - MathF.Exp(-1f / (PitchGlideSeconds * Synth.SampleRate));
        float formantGlide = 1f - MathF.Exp(-1f / (0.03f * Synth.SampleRate));
        int s = 0;
        for (int i = 0; i < output.Length; i++)
        {
            float t = i / (float)Synth.SampleRate;
            while (s + 1 < plan.Count && t >= plan[s + 1].Start - GapSeconds * 0.5f) s++;
            var syl = plan[s];
            float local = t - syl.Start;
            pitch += (syl.Pitch - pitch) * glide;
            if (i % 32 == 0)
            {
                for (int f = 0; f < 3; f++)
                {
                    current[f] += (Formants[syl.Vowel, f] - current[f]) * MathF.Min(1f, formantGlide * 32f);
                    filters[f].Set(current[f], 9f);
                }
            }

            float voiced = 0.7f * buzz.Next(pitch) + 0.3f * edge.Next(pitch);
            float shaped = 0f;
            for (int f = 0; f < 3; f++) shaped += filters[f].Process(voiced) * FormantGains[f];

            float vowelLevel = Gate(local, syl.Onset == Onset.None ? 0f : ConsonantSeconds * 0.6f, syl.Length);
            float hiss = hissFilter.Process(noise.Next());
            float consonant = syl.Onset switch
            {
                Onset.Stop => hiss * Gate(local, 0f, 0.012f) * 1.4f,
                Onset.Hiss => hiss * Gate(local, 0f, ConsonantSeconds) * 0.8f,
                Onset.Hum => shaped * Gate(local, 0f, ConsonantSeconds) * 0.5f,
                _ => 0f,
            };
            float y = shaped * vowelLevel * 3.2f + consonant;
            y *= 0.62f + 0.38f * MathF.Sin(MathF.Tau * RingHz * t);
            if (i >= canDelay) y += 0.35f * output[i - canDelay];
            output[i] = y;
        }
    }

    /// <summary>A soft-edged on-off shape: silent before <paramref name="from"/>, open for <paramref name="length"/> seconds.</summary>
    private static float Gate(float t, float from, float length)
    {
        const float edge = 0.008f;
        float u = t - from;
        if (u <= 0f || u >= length) return 0f;
        return MathF.Min(1f, MathF.Min(u / edge, (length - u) / (edge * 2f)));
    }

    private static bool IsVowel(char c) => c is 'a' or 'e' or 'i' or 'o' or 'u' or 'y';

    private static Onset OnsetOf(char c) => c switch
    {
        'p' or 't' or 'k' or 'b' or 'd' or 'g' or 'q' => Onset.Stop,
        's' or 'f' or 'h' or 'z' or 'c' or 'x' or 'j' or 'v' => Onset.Hiss,
        'm' or 'n' or 'l' or 'r' or 'w' => Onset.Hum,
        _ => Onset.None,
    };
}
