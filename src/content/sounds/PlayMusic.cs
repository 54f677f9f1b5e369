using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The city's music: the street theme, the sad theme at death, quest and boss music, and the three quest-end jingles, each rendered the first time it is asked for.</summary>
public static class PlayMusic
{
    /// <summary>Loudest sample of a jingle: a moment of triumph, still under the limiter.</summary>
    public const float JinglePeak = 0.85f;

    private static readonly Lazy<AudioClip> city = new(() => CitySong().Render(Music.MusicPeak));
    private static readonly Lazy<AudioClip> sad = new(() => SadSong().Render(Music.MusicPeak));
    private static readonly Lazy<AudioClip> quest = new(() => QuestSong().Render(Music.MusicPeak));
    private static readonly Lazy<AudioClip> boss = new(() => BossSong().Render(Music.MusicPeak));
    /// <summary>Longest the mission-accomplished jingle sounds, in seconds: it is shown for 4 s before the victory jingle.</summary>
    public const float AccomplishedSeconds = 3.9f;

    /// <summary>Longest the victory jingle sounds, in seconds: it is shown for the completion delay the rig sets (3 s).</summary>
    public const float VictorySeconds = 2.9f;

    /// <summary>Longest the next-quest jingle sounds, in seconds: it is shown for 1.7 s before the street music returns.</summary>
    public const float NextQuestSeconds = 1.65f;

    /// <summary>Fade that ends a jingle cut to its length, in seconds, so its reverb dies rather than stops.</summary>
    private const float JingleFadeSeconds = 0.35f;

    private static readonly Lazy<AudioClip> accomplished = new(() => Jingle(AccomplishedJingle(), AccomplishedSeconds));
    private static readonly Lazy<AudioClip> victory = new(() => Jingle(VictoryJingle(), VictorySeconds));
    private static readonly Lazy<AudioClip> nextQuest = new(() => Jingle(NextQuestJingle(), NextQuestSeconds));

    /// <summary>The streets: a bright, easy groove in D major at 108 beats a minute, a loop of about 44 s.</summary>
    public static AudioClip City => city.Value;

    /// <summary>Death: slow glassy chords in D minor under a lonely bell, a loop of about 28 s.</summary>
    public static AudioClip Sad => sad.Value;

    /// <summary>A quest under way: driving E minor at 140 beats a minute, a loop of about 27 s.</summary>
    public static AudioClip Quest => quest.Value;

    /// <summary>A boss: heavy C minor at 150 beats a minute with a dark half-step, a loop of about 26 s.</summary>
    public static AudioClip Boss => boss.Value;

    /// <summary>Mission accomplished: a brass fanfare rising to a ringing major chord, under 4 s.</summary>
    public static AudioClip Accomplished => accomplished.Value;

    /// <summary>Victory: a climbing run of bells and plucks landing on a cadence, under 3 s.</summary>
    public static AudioClip Victory => victory.Value;

    /// <summary>Next quest coming: a short call of two bells over a swell, under 1.7 s.</summary>
    public static AudioClip NextQuest => nextQuest.Value;

    /// <summary>The looping pieces, for measuring them.</summary>
    public static IEnumerable<(string Name, Func<AudioClip> Clip)> Loops => new (string, Func<AudioClip>)[]
    {
        ("city", () => City), ("sad", () => Sad), ("quest", () => Quest), ("boss", () => Boss),
    };

    /// <summary>The jingles, for measuring them.</summary>
    public static IEnumerable<(string Name, Func<AudioClip> Clip)> Jingles => new (string, Func<AudioClip>)[]
    {
        ("accomplished", () => Accomplished), ("victory", () => Victory), ("next quest", () => NextQuest),
    };

    // ---------------------------------------------------------------- shared patterns

    /// <summary>A song played once and ended within <paramref name="seconds"/>, its tail faded, so switching its object off never cuts a note.</summary>
    private static AudioClip Jingle(SynthSong song, float seconds)
    {
        var once = song.RenderOnce(JinglePeak);
        int frames = Math.Min(once.Samples.Length / 2, (int)(seconds * Synth.SampleRate));
        var b = new SynthBuffer(frames, 2);
        Array.Copy(once.Samples, b.Samples, frames * 2);
        return b.FadeOut(JingleFadeSeconds).ToClip(song.Name, JinglePeak);
    }

    /// <summary>A bass line over one chord a bar: "R" the chord's root, "O" its octave, "F" its fifth, "." rest, "-" hold.</summary>
    private static void Bass(SynthTrack track, int fromBar, string chords, string pattern, float stepBeats = 0.5f)
    {
        var symbols = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var steps = pattern.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (int bar = 0; bar < symbols.Length; bar++)
        {
            int root = BassRoot(symbols[bar]);
            var line = string.Join(' ', steps.Select(s => s switch
            {
                "R" => Name(root),
                "O" => Name(root + 12),
                "F" => Name(root + 7),
                _ => s,
            }));
            track.Play(fromBar + bar, 1, line, stepBeats);
        }
    }

    /// <summary>Sixteenths up and down the chord tones, one chord a bar.</summary>
    private static void Arpeggio(SynthTrack track, int fromBar, string chords, int low = 60)
    {
        var symbols = chords.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        int[] order = { 0, 1, 2, 3, 2, 1, 0, 1, 2, 3, 2, 1, 0, 2, 1, 3 };
        for (int bar = 0; bar < symbols.Length; bar++)
        {
            var tones = SynthTrack.ChordTones(symbols[bar], low);
            for (int i = 0; i < order.Length; i++)
            {
                int k = order[i];
                int midi = k < tones.Length ? tones[k] : tones[0] + 12;
                track.Note((fromBar + bar) * 4 + i * 0.25f, 0.25f, midi, i % 4 == 0 ? 1f : 0.7f);
            }
        }
    }

    private static int BassRoot(string chord)
    {
        const int lowest = 38;
        int root = Synth.Midi(string.Concat(chord.AsSpan(0, chord.Length > 1 && chord[1] is '#' or 'b' ? 2 : 1), "4"));
        return lowest + ((root - lowest) % 12 + 12) % 12;
    }

    private static readonly string[] NoteNames = { "C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B" };

    private static string Name(int midi) => NoteNames[midi % 12] + (midi / 12 - 1);

    // ---------------------------------------------------------------- the streets

    private const string CityChords = "D A Bm G  D A Bm G  D A Bm G  Em G D A  D A Bm G";

    private const string CityTune =
        "F#5 - E5 D5 - A4 D5 E5 | E5 - - C#5 - A4 - - | D5 - B4 D5 - F#5 E5 D5 | B4 - - - A4 - G4 A4 | " +
        "F#5 - E5 D5 - A4 D5 F#5 | A5 - - G5 F#5 - E5 - | F#5 - D5 B4 - D5 E5 F#5 | G5 - F#5 E5 - D5 - -";

    public static SynthSong CitySong()
    {
        var song = new SynthSong("city theme", bpm: 108f, bars: 20);
        var kick = song.Track(Instruments.Kick, gain: 0.85f);
        var snare = song.Track(Instruments.Snare, gain: 0.6f, reverb: 0.25f);
        var hats = song.Track(Instruments.Hat, gain: 0.6f, pan: 0.3f);
        var shaker = song.Track(Instruments.Shaker, gain: 0.7f, pan: -0.3f);
        var crash = song.Track(Instruments.Crash, gain: 0.5f, pan: -0.2f, reverb: 0.3f);
        var bass = song.Track(Instruments.Bass, gain: 0.7f);
        var pad = song.Track(Instruments.Pad, gain: 0.45f, reverb: 0.5f);
        var arp = song.Track(Instruments.Pluck, gain: 0.4f, pan: -0.3f, reverb: 0.3f).Echo(0.75f, 0.3f, 0.25f);
        var lead = song.Track(Instruments.Lead, gain: 0.6f, pan: 0.05f, reverb: 0.35f).Echo(0.75f, 0.25f, 0.2f);
        var bell = song.Track(Instruments.Bell, gain: 0.5f, pan: 0.35f, reverb: 0.5f);

        pad.Chords(0, CityChords, beatsPerChord: 4f, octave: 4, velocity: 0.75f);
        // The groove runs all the way round; the arpeggio joins after the intro.
        kick.Play(0, 20, "X . . . . . x . X . . . . . . .");
        snare.Play(0, 20, ". . . . X . . . . . . . X . . .");
        hats.Play(0, 20, "x . X . x . X . x . X . x x X .");
        shaker.Play(4, 16, ". x . x . x . x");
        Bass(bass, 0, CityChords, "R . R O . R F R");
        Arpeggio(arp, 4, "D A Bm G  D A Bm G  D A Bm G  Em G D A");

        // The tune twice, the second time with bells an octave up; the bridge is the bells' own.
        lead.Play(4, 8, CityTune, stepBeats: 0.5f);
        bell.Play(12, 4, "B5 - - - G5 - - - | D6 - - - B5 - - - | A5 - - - F#5 - - - | E5 - - - C#6 - - -", stepBeats: 0.5f);
        lead.Play(16, 4, CityTune, stepBeats: 0.5f);
        bell.Play(16, 4, CityTune, stepBeats: 0.5f, transpose: 12);
        crash.Play(0, 1, "X");
        crash.Play(12, 1, "X");
        crash.Play(16, 1, "x");
        snare.Play(19, 1, ". . . . . . . . . . x x X X X X");
        return song;
    }

    // ---------------------------------------------------------------- death

    public static SynthSong SadSong()
    {
        var song = new SynthSong("sad theme", bpm: 68f, bars: 8) { ReverbRoom = 0.85f, ReverbDamping = 0.5f };
        var pad = song.Track(Instruments.GlassPad, gain: 0.75f, reverb: 0.6f);
        var bass = song.Track(Instruments.SoftBass, gain: 0.7f);
        var kick = song.Track(Instruments.SoftKick, gain: 0.45f);
        var bell = song.Track(Instruments.Bell, gain: 0.6f, pan: -0.15f, reverb: 0.6f).Echo(1.5f, 0.3f, 0.3f);
        const string chords = "Dm Bb Gm A  Dm Bb Gm A";
        pad.Chords(0, chords, beatsPerChord: 4f, octave: 4, velocity: 0.8f);
        Bass(bass, 0, chords, "R - - - - - F -");
        kick.Play(0, 8, "X . . . . . . . . . . . . . . .");
        bell.Play(0, 8,
            "A4 - - - F4 - - - | D5 - - - C5 - A#4 - | A#4 - - - G4 - A4 - | A4 - - - - - - - | " +
            "A4 - - - F4 - - - | F5 - - - E5 - D5 - | D5 - - - A#4 - G4 - | C#5 - - - E5 - - -", stepBeats: 0.5f);
        return song;
    }

    // ---------------------------------------------------------------- quests

    public static SynthSong QuestSong()
    {
        var song = new SynthSong("quest action", bpm: 140f, bars: 16);
        var kick = song.Track(Instruments.Kick, gain: 0.9f);
        var snare = song.Track(Instruments.Snare, gain: 0.75f, reverb: 0.2f);
        var clap = song.Track(Instruments.Clap, gain: 0.5f, pan: 0.1f, reverb: 0.25f);
        var hats = song.Track(Instruments.Hat, gain: 0.65f, pan: 0.3f);
        var openHats = song.Track(Instruments.OpenHat, gain: 0.5f, pan: -0.25f);
        var crash = song.Track(Instruments.Crash, gain: 0.5f, reverb: 0.3f);
        var bass = song.Track(Instruments.Bass, gain: 0.75f);
        var brass = song.Track(Instruments.Brass, gain: 0.45f, reverb: 0.35f);
        var arp = song.Track(Instruments.Pluck, gain: 0.4f, pan: 0.3f, reverb: 0.25f).Echo(0.75f, 0.3f, 0.2f);
        var lead = song.Track(Instruments.Lead, gain: 0.6f, reverb: 0.3f).Echo(0.5f, 0.25f, 0.18f);
        const string chords = "Em Em C D  Em Em C B  Em Em C D  Am C B B";
        kick.Play(0, 16, "X . . . X . . . X . . . X . x .");
        snare.Play(0, 16, ". . . . X . . . . . . . X . . .");
        clap.Play(8, 8, ". . . . X . . . . . . . X . . .");
        hats.Play(0, 16, "x x X x x x X x x x X x x x X X");
        openHats.Play(8, 8, ". . x . . . x . . . x . . . x .");
        Bass(bass, 0, chords, "R R O R R F O R");
        Arpeggio(arp, 0, chords, low: 64);
        foreach (int bar in new[] { 0, 4, 8, 12 })
            foreach (int m in SynthTrack.ChordTones(bar == 12 ? "Am" : "Em", 55)) brass.Note(bar * 4f, 1.5f, m, 0.9f);
        lead.Play(8, 8,
            "E5 - - G5 - - B5 - | A5 - G5 - F#5 - E5 - | C5 - - E5 - - G5 - | F#5 - - - D5 - - - | " +
            "E5 - - G5 - - B5 - | D6 - C6 - B5 - A5 - | C6 - B5 - A5 - E5 - | D#5 - - - F#5 - B5 -", stepBeats: 0.5f);
        crash.Play(0, 1, "X");
        crash.Play(8, 1, "X");
        snare.Play(15, 1, ". . . . . . . . x x x x X X X X");
        return song;
    }

    public static SynthSong BossSong()
    {
        var song = new SynthSong("boss fight", bpm: 150f, bars: 16) { ReverbRoom = 0.75f };
        var boom = song.Track(Instruments.Boom, gain: 0.8f, reverb: 0.2f);
        var kick = song.Track(Instruments.Kick, gain: 0.9f);
        var snare = song.Track(Instruments.Snare, gain: 0.8f, reverb: 0.25f);
        var hats = song.Track(Instruments.Hat, gain: 0.55f, pan: 0.3f);
        var crash = song.Track(Instruments.Crash, gain: 0.55f, reverb: 0.3f);
        var bass = song.Track(Instruments.Bass, gain: 0.8f);
        var brass = song.Track(Instruments.Brass, gain: 0.55f, reverb: 0.4f);
        var pad = song.Track(Instruments.Pad, gain: 0.35f, reverb: 0.5f);
        var lead = song.Track(Instruments.Lead, gain: 0.55f, pan: -0.05f, reverb: 0.35f).Echo(0.75f, 0.3f, 0.2f);
        const string chords = "Cm Cm C#m Cm  Cm Cm G#m G  Cm Cm C#m Cm  G# G# G G";
        pad.Chords(0, "Cm Cm C# Cm  Cm Cm G# G  Cm Cm C# Cm  G# G# G G", beatsPerChord: 4f, octave: 4, velocity: 0.7f);
        boom.Play(0, 16, "X . . . . . . . . . . . . . . . | . . . . . . . . . . . . . . . .");
        kick.Play(0, 16, "X . . X . . X . X . . . X . x x");
        snare.Play(0, 16, ". . . . X . . . . . . . X . . .");
        hats.Play(0, 16, "x . X . x . X . x . X . x . X x");
        Bass(bass, 0, chords, "R R R R O R R F", stepBeats: 0.5f);
        // Stabs on the off-beats: the fight's pulse.
        foreach (int bar in Enumerable.Range(0, 16))
        {
            string chord = bar % 4 == 2 && bar < 12 ? "C#" : bar >= 12 ? (bar < 14 ? "G#" : "G") : "Cm";
            foreach (int m in SynthTrack.ChordTones(chord, 55))
            {
                brass.Note(bar * 4 + 1.5f, 0.3f, m, 0.8f);
                brass.Note(bar * 4 + 3f, 0.5f, m, 0.9f);
            }
        }
        lead.Play(8, 8,
            "C5 - - D#5 - - G5 - | F#5 - F5 - D#5 - D5 - | C#5 - - - C5 - - - | D5 - D#5 - D5 - B4 - | " +
            "C5 - - D#5 - - G5 - | G#5 - G5 - F5 - D#5 - | D#5 - D5 - C5 - B4 - | D5 - - - G5 - - -", stepBeats: 0.5f);
        crash.Play(0, 1, "X");
        crash.Play(8, 1, "X");
        snare.Play(15, 1, ". . . . . . . . X x X x X X X X");
        return song;
    }

    // ---------------------------------------------------------------- jingles

    public static SynthSong AccomplishedJingle()
    {
        var song = new SynthSong("mission accomplished", bpm: 120f, bars: 2) { ReverbRoom = 0.7f };
        var brass = song.Track(Instruments.Brass, gain: 0.8f, reverb: 0.4f);
        var bell = song.Track(Instruments.Bell, gain: 0.5f, pan: 0.3f, reverb: 0.5f);
        var pad = song.Track(Instruments.Pad, gain: 0.4f, reverb: 0.6f);
        var boom = song.Track(Instruments.Boom, gain: 0.8f);
        var snare = song.Track(Instruments.Snare, gain: 0.6f, reverb: 0.3f);
        var crash = song.Track(Instruments.Crash, gain: 0.6f, reverb: 0.3f);
        // A rolled pick-up into three rising chords, the last held with its top on a bell.
        snare.Play(0, 1, ". . . . . . . . x x x x X X X X", stepBeats: 0.125f);
        foreach (var (beat, chord) in new[] { (0.5f, "F"), (1f, "G"), (2f, "C") })
        {
            foreach (int m in SynthTrack.ChordTones(chord, 55)) brass.Note(beat, beat < 2f ? 0.4f : 3f, m, beat < 2f ? 0.85f : 1f);
            boom.Note(beat, 0.2f, 36, beat < 2f ? 0.6f : 1f);
        }
        brass.Note(2f, 3f, 72, 1f);
        pad.Note(2f, 3.5f, 48, 0.8f).Note(2f, 3.5f, 55, 0.8f).Note(2f, 3.5f, 64, 0.8f);
        bell.Note(2f, 0.5f, 79, 1f).Note(2.5f, 0.5f, 84, 0.9f).Note(3f, 0.5f, 88, 0.8f);
        crash.Note(2f, 0.2f, 60, 1f);
        return song;
    }

    public static SynthSong VictoryJingle()
    {
        var song = new SynthSong("victory", bpm: 132f, bars: 1) { ReverbRoom = 0.65f };
        var pluck = song.Track(Instruments.Pluck, gain: 0.6f, pan: -0.2f, reverb: 0.3f).Echo(0.5f, 0.25f, 0.2f);
        var bell = song.Track(Instruments.Bell, gain: 0.6f, pan: 0.25f, reverb: 0.5f);
        var brass = song.Track(Instruments.Brass, gain: 0.6f, reverb: 0.4f);
        var bass = song.Track(Instruments.SoftBass, gain: 0.7f);
        var kick = song.Track(Instruments.Kick, gain: 0.7f);
        var clap = song.Track(Instruments.Clap, gain: 0.5f, reverb: 0.3f);
        pluck.Play(0, 1, "C5 E5 G5 C6 E5 G5 C6 E6 G5 C6 E6 G6 . . . .", stepBeats: 0.125f);
        foreach (var (beat, chord, length) in new[] { (2f, "F", 0.5f), (2.5f, "G", 0.5f), (3f, "C", 2.5f) })
        {
            foreach (int m in SynthTrack.ChordTones(chord, 55)) brass.Note(beat, length, m, 0.9f);
            bass.Note(beat, length, BassRoot(chord), 1f);
        }
        bell.Note(3f, 0.5f, 84, 1f).Note(3.25f, 0.5f, 91, 0.8f);
        kick.Note(0f, 0.1f, 36, 0.8f).Note(2f, 0.1f, 36, 0.8f).Note(3f, 0.1f, 36, 1f);
        clap.Note(3f, 0.1f, 60, 1f);
        return song;
    }

    public static SynthSong NextQuestJingle()
    {
        var song = new SynthSong("next quest", bpm: 120f, bars: 1) { ReverbRoom = 0.6f };
        var bell = song.Track(Instruments.Bell, gain: 0.7f, reverb: 0.5f).Echo(0.5f, 0.3f, 0.25f);
        var pad = song.Track(Instruments.Pad, gain: 0.5f, reverb: 0.5f);
        var pluck = song.Track(Instruments.Pluck, gain: 0.4f, pan: 0.3f, reverb: 0.3f);
        var boom = song.Track(Instruments.Boom, gain: 0.5f);
        // A call and its answer a fifth up: something new is waiting.
        bell.Note(0f, 0.5f, 76, 1f).Note(0.5f, 0.5f, 83, 1f).Note(1.25f, 0.5f, 88, 0.9f);
        foreach (int m in new[] { 52, 59, 64, 68 }) pad.Note(0f, 1.5f, m, 0.7f);
        pluck.Play(0, 1, "E5 B5 E6 G#5 B5 E6 . .", stepBeats: 0.25f);
        boom.Note(0f, 0.2f, 40, 0.7f);
        return song;
    }
}
