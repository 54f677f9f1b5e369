namespace Vandrel.Platform;

/// <summary>One part of a song: an instrument, where it sits in the mix, and the notes it plays.</summary>
public sealed class SynthTrack
{
    /// <summary>Velocity of a lower-case (soft) note or hit in a pattern.</summary>
    public const float SoftVelocity = 0.6f;

    private static readonly (string Name, int[] Intervals)[] ChordShapes =
    {
        ("maj7", new[] { 0, 4, 7, 11 }),
        ("m7", new[] { 0, 3, 7, 10 }),
        ("sus2", new[] { 0, 2, 7 }),
        ("sus4", new[] { 0, 5, 7 }),
        ("add9", new[] { 0, 4, 7, 14 }),
        ("dim", new[] { 0, 3, 6 }),
        ("7", new[] { 0, 4, 7, 10 }),
        ("5", new[] { 0, 7 }),
        ("m", new[] { 0, 3, 7 }),
        ("", new[] { 0, 4, 7 }),
    };

    private readonly List<SynthNote> notes = new();
    private readonly SynthSong song;

    internal SynthTrack(SynthSong song, SynthInstrument instrument, float gain, float pan, float reverb)
    {
        this.song = song;
        Instrument = instrument;
        Gain = gain;
        Pan = pan;
        Reverb = reverb;
    }

    public SynthInstrument Instrument { get; }

    public float Gain { get; }

    /// <summary>-1 left .. 1 right.</summary>
    public float Pan { get; }

    /// <summary>Share of the track sent to the song's reverb.</summary>
    public float Reverb { get; }

    public float EchoBeats { get; private set; }

    public float EchoFeedback { get; private set; }

    public float EchoWet { get; private set; }

    public IReadOnlyList<SynthNote> Notes => notes;

    /// <summary>Plays a note at <paramref name="beat"/> (from the song's start) held for <paramref name="beats"/>.</summary>
    public SynthTrack Note(float beat, float beats, int midi, float velocity = 1f)
    {
        float b = song.BeatSeconds;
        notes.Add(new SynthNote(beat * b, MathF.Max(0.005f, beats * b), midi, Mathx.Clamp01(velocity), notes.Count));
        return this;
    }

    /// <summary>
    /// Plays a pattern over <paramref name="bars"/> bars from <paramref name="fromBar"/>, repeating it to fill them.
    /// Each token is one step of <paramref name="stepBeats"/>: a note name ("A2", "F#4"; lower case is soft),
    /// "X" or "x" for a hit (loud or soft), "." for a rest, "-" to hold the note before; "|" is ignored.
    /// </summary>
    public SynthTrack Play(int fromBar, int bars, string pattern, float stepBeats = 0.25f, int transpose = 0, int hitMidi = 60)
    {
        var steps = pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries).Where(t => t != "|").ToArray();
        if (steps.Length == 0) return this;
        float startBeat = fromBar * song.BeatsPerBar;
        int total = (int)MathF.Round(bars * song.BeatsPerBar / stepBeats);
        int open = -1;
        for (int i = 0; i < total; i++)
        {
            string token = steps[i % steps.Length];
            float beat = startBeat + i * stepBeats;
            if (token == "-")
            {
                if (open >= 0)
                {
                    var n = notes[open];
                    notes[open] = n with { Length = n.Length + stepBeats * song.BeatSeconds };
                }
                continue;
            }
            open = -1;
            if (token == ".") continue;
            int midi;
            float velocity;
            if (token is "X" or "x")
            {
                midi = hitMidi;
                velocity = token == "X" ? 1f : SoftVelocity;
            }
            else
            {
                midi = Synth.Midi(token);
                if (midi < 0) throw new FormatException($"'{token}' is not a note, a hit, a rest or a hold");
                midi += transpose;
                velocity = char.IsLower(token[0]) ? SoftVelocity : 1f;
            }
            Note(beat, stepBeats, midi, velocity);
            open = notes.Count - 1;
        }
        return this;
    }

    /// <summary>
    /// Plays chords, one token per <paramref name="beatsPerChord"/>, from <paramref name="fromBar"/>: "Am", "F", "C7", "Gsus4", "Dm7", "Fmaj7";
    /// "-" holds the chord before, "." rests. Chord tones sit in one octave around <paramref name="octave"/>, so changes move smoothly.
    /// </summary>
    public SynthTrack Chords(int fromBar, string chords, float beatsPerChord, int octave = 4, float velocity = 0.8f)
    {
        float beat = fromBar * song.BeatsPerBar;
        var held = new List<int>();
        int low = (octave + 1) * 12 - 5;
        foreach (var token in chords.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|") continue;
            if (token == "-")
            {
                foreach (int i in held)
                {
                    var n = notes[i];
                    notes[i] = n with { Length = n.Length + beatsPerChord * song.BeatSeconds };
                }
                beat += beatsPerChord;
                continue;
            }
            held.Clear();
            if (token != ".")
            {
                foreach (int midi in ChordTones(token, low))
                {
                    Note(beat, beatsPerChord, midi, velocity);
                    held.Add(notes.Count - 1);
                }
            }
            beat += beatsPerChord;
        }
        return this;
    }

    /// <summary>Repeats the track's sound every <paramref name="beats"/>, bouncing between the ears.</summary>
    public SynthTrack Echo(float beats, float feedback, float wet)
    {
        EchoBeats = beats;
        EchoFeedback = feedback;
        EchoWet = wet;
        return this;
    }

    /// <summary>The notes of a chord symbol, each folded into the octave that starts at <paramref name="low"/>.</summary>
    public static int[] ChordTones(string symbol, int low)
    {
        int rootLength = symbol.Length > 1 && (symbol[1] == '#' || symbol[1] == 'b') ? 2 : 1;
        int root = Synth.Midi(string.Concat(symbol.AsSpan(0, rootLength), "4"));
        if (root < 0) throw new FormatException($"'{symbol}' is not a chord");
        string quality = symbol[rootLength..];
        int[]? intervals = null;
        foreach (var (name, shape) in ChordShapes)
            if (quality == name) intervals = shape;
        if (intervals is null) throw new FormatException($"'{symbol}' is not a chord this sequencer knows");
        var tones = new int[intervals.Length];
        for (int i = 0; i < tones.Length; i++)
        {
            int m = root + intervals[i];
            m = low + ((m - low) % 12 + 12) % 12;
            tones[i] = m;
        }
        Array.Sort(tones);
        return tones;
    }
}
