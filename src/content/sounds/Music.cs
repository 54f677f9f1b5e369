using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The game's music, each piece composed here and rendered the first time it is asked for.</summary>
public static class Music
{
    /// <summary>Loudest sample of a music clip; music sits under effects and voices.</summary>
    public const float MusicPeak = 0.8f;

    // The menu's theme is the longest piece and plays in the menu alone: the city has no need of its 24 MB.
    private static readonly WeakClip menu = new(() => MenuSong().Render(MusicPeak));
    private static readonly Lazy<AudioClip> loading = new(() => LoadingSong().Render(MusicPeak));
    private static readonly Lazy<AudioClip> splash = new(() => SplashSting().RenderOnce(MusicPeak));

    /// <summary>The main menu: upbeat and sure of itself, in A minor at 122 beats a minute, a loop of about 71 s.</summary>
    public static AudioClip Menu => menu.Value;

    /// <summary>Loading screens: a calm, glassy loop of about 23 s.</summary>
    public static AudioClip Loading => loading.Value;

    /// <summary>The splash: a few seconds of brass and drums that rise to a major chord.</summary>
    public static AudioClip Splash => splash.Value;

    // ---------------------------------------------------------------- the menu theme

    /// <summary>One chord a bar: intro, verse, hook, break, hook again, and a turnaround back to the top.</summary>
    private static readonly string[] MenuChords =
    (
        "Am F C G  Am F C G  Am F C G " +   // bars 0-11: intro and verse
        "F G Am Am  F G C E " +             // 12-19: hook
        "Dm Am F E " +                      // 20-23: break
        "F G Am Am  F G C E " +             // 24-31: hook again
        "Am F C G"                          // 32-35: turnaround
    ).Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private const string HookMelody =
        "A4 . A4 C5 - A4 G4 A4 | B4 - D5 - B4 - G4 - | C5 - - E5 - D5 C5 B4 | A4 - - - - - E4 G4 | " +
        "A4 . A4 C5 - A4 G4 A4 | B4 - D5 - G5 - F5 E5 | E5 - - D5 C5 - D5 E5 | G#4 - - - B4 - D5 -";

    public static SynthSong MenuSong()
    {
        var song = new SynthSong("menu theme", bpm: 122f, bars: MenuChords.Length);
        var kick = song.Track(Instruments.Kick, gain: 1f);
        var snare = song.Track(Instruments.Snare, gain: 0.8f, reverb: 0.25f);
        var clap = song.Track(Instruments.Clap, gain: 0.6f, pan: 0.1f, reverb: 0.3f);
        var hats = song.Track(Instruments.Hat, gain: 0.7f, pan: 0.3f);
        var openHats = song.Track(Instruments.OpenHat, gain: 0.6f, pan: -0.25f);
        var crash = song.Track(Instruments.Crash, gain: 0.6f, pan: -0.2f, reverb: 0.3f);
        var bass = song.Track(Instruments.Bass, gain: 0.75f);
        var pad = song.Track(Instruments.Pad, gain: 0.5f, reverb: 0.5f);
        var arp = song.Track(Instruments.Pluck, gain: 0.5f, pan: -0.3f, reverb: 0.3f).Echo(0.75f, 0.3f, 0.3f);
        var lead = song.Track(Instruments.Lead, gain: 0.75f, pan: 0.05f, reverb: 0.35f).Echo(0.75f, 0.28f, 0.22f);
        var sparkle = song.Track(Instruments.Bell, gain: 0.5f, pan: 0.35f, reverb: 0.5f);

        // Pads under everything; the chords hold a bar each.
        pad.Chords(0, string.Join(' ', MenuChords), beatsPerChord: 4f, octave: 4, velocity: 0.8f);

        // Intro: hats alone, then the kick and bass come in.
        hats.Play(0, 2, ". . x . . . x . . . x . . . x .");
        hats.Play(2, 2, "x . X . x . X . x . X . x . X x");
        kick.Play(2, 2, "X . . . . . . . X . . . . . . .");
        BassLine(bass, 2, 2, "R . R . R . R .");

        // Verse: the groove, with an arpeggio over it and a bell answering in its second half.
        kick.Play(4, 8, "X . . . . . x . X . X . . . . .");
        snare.Play(4, 8, ". . . . X . . . . . . . X . . .");
        hats.Play(4, 8, "x . X . x . X . x . X . x x X .");
        BassLine(bass, 4, 8, "R . R O . R O R");
        Arpeggio(arp, 4, 8);
        sparkle.Play(8, 4, "E5 - C5 - A4 - C5 - G4 - E5 - D5 - B4 -", stepBeats: 1f);

        // Hook: four on the floor, claps, open hats and the tune.
        crash.Play(12, 1, "X");
        Hook(kick, snare, clap, hats, openHats, bass, arp, lead, 12);

        // Break: no kick; whole-note bass, a bell tune and the pads breathe.
        hats.Play(20, 4, ". . x . . . x . . . x . . . x .");
        BassLine(bass, 20, 4, "R - - - - - - -");
        sparkle.Play(20, 4, "F5 E5 D5 A4 | C5 - E5 - | A5 G5 F5 C5 | B4 - G#4 -", stepBeats: 1f);
        snare.Play(23, 1, ". . . . . . . . x x x x X X X X");

        // Hook again, the tune doubled an octave up on bells for lift.
        crash.Play(24, 1, "X");
        Hook(kick, snare, clap, hats, openHats, bass, arp, lead, 24);
        sparkle.Play(24, 8, HookMelody, stepBeats: 0.5f, transpose: 12);

        // Turnaround: back to the verse groove, with a fill that lands on the top of the loop.
        kick.Play(32, 4, "X . . . . . x . X . X . . . . .");
        snare.Play(32, 3, ". . . . X . . . . . . . X . . .");
        snare.Play(35, 1, ". . . . X . . . x . x x X X X X");
        hats.Play(32, 4, "x . X . x . X . x . X . x x X .");
        BassLine(bass, 32, 4, "R . R O . R O R");
        Arpeggio(arp, 32, 4);
        crash.Play(0, 1, "x");
        return song;
    }

    private static void Hook(SynthTrack kick, SynthTrack snare, SynthTrack clap, SynthTrack hats, SynthTrack openHats, SynthTrack bass, SynthTrack arp, SynthTrack lead, int from)
    {
        kick.Play(from, 8, "X . . . X . . . X . . . X . . .");
        snare.Play(from, 8, ". . . . X . . . . . . . X . . .");
        clap.Play(from, 8, ". . . . X . . . . . . . X . . .");
        hats.Play(from, 8, "x x X x x x X x x x X x x x X x");
        openHats.Play(from, 8, ". . X . . . X . . . X . . . X .");
        BassLine(bass, from, 8, "R R O R R R O R");
        Arpeggio(arp, from, 8);
        lead.Play(from, 8, HookMelody, stepBeats: 0.5f);
    }

    /// <summary>Bass in eighths on each bar's chord root: "R" the root, "O" an octave up, "." a rest, "-" a hold.</summary>
    private static void BassLine(SynthTrack bass, int fromBar, int bars, string shape)
    {
        for (int bar = fromBar; bar < fromBar + bars; bar++)
        {
            int root = BassRoot(MenuChords[bar]);
            string pattern = shape.Replace("R", Name(root)).Replace("O", Name(root + 12));
            bass.Play(bar, 1, pattern, stepBeats: 0.5f);
        }
    }

    /// <summary>Sixteenths up and down each bar's chord, accented on the beat.</summary>
    private static void Arpeggio(SynthTrack arp, int fromBar, int bars)
    {
        int[] order = { 0, 1, 2, 3, 2, 1, 2, 3, 4, 3, 2, 1, 2, 3, 4, 5 };
        for (int bar = fromBar; bar < fromBar + bars; bar++)
        {
            var tones = SynthTrack.ChordTones(MenuChords[bar], low: 57);
            for (int i = 0; i < order.Length; i++)
            {
                int k = order[i];
                int midi = tones[k % tones.Length] + 12 * (k / tones.Length);
                arp.Note(bar * 4 + i * 0.25f, 0.25f, midi, i % 4 == 0 ? 1f : 0.6f);
            }
        }
    }

    /// <summary>The root of a chord symbol, placed between E2 and D#3 where a bass line sits.</summary>
    private static int BassRoot(string chord)
    {
        const int lowest = 40;
        int root = Synth.Midi(string.Concat(chord.AsSpan(0, chord.Length > 1 && chord[1] is '#' or 'b' ? 2 : 1), "4"));
        return lowest + ((root - lowest) % 12 + 12) % 12;
    }

    private static readonly string[] NoteNames = { "C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B" };

    private static string Name(int midi) => NoteNames[midi % 12] + (midi / 12 - 1);

    // ---------------------------------------------------------------- loading

    public static SynthSong LoadingSong()
    {
        var song = new SynthSong("loading loop", bpm: 84f, bars: 8) { ReverbRoom = 0.85f, ReverbDamping = 0.5f };
        var pad = song.Track(Instruments.GlassPad, gain: 0.7f, reverb: 0.6f);
        var bass = song.Track(Instruments.SoftBass, gain: 0.7f);
        var kick = song.Track(Instruments.SoftKick, gain: 0.7f);
        var shaker = song.Track(Instruments.Shaker, gain: 0.8f, pan: 0.35f);
        var bell = song.Track(Instruments.Bell, gain: 0.55f, pan: -0.2f, reverb: 0.6f).Echo(1.5f, 0.35f, 0.3f);
        pad.Chords(0, "Cmaj7 Am7 Fmaj7 G  Cmaj7 Am7 Fmaj7 G", beatsPerChord: 4f, octave: 4, velocity: 0.8f);
        bass.Play(0, 8, "C3 - - - - - G2 - | A2 - - - - - E2 - | F2 - - - - - C3 - | G2 - - - - - D3 -", stepBeats: 0.5f);
        kick.Play(0, 8, "X . . . . . . . x . . . . . . .");
        shaker.Play(0, 8, "x . X . x . X x");
        bell.Play(0, 4, "E5 . G5 . C6 . . . | . . . . . . . . | A5 . C6 . F5 . . . | . . . . . . . .", stepBeats: 0.5f);
        bell.Play(4, 4, "E5 - D5 - C5 - G4 - | A4 - C5 - E5 - - - | F5 - E5 - C5 - A4 - | B4 - D5 - G5 - - -", stepBeats: 0.5f);
        return song;
    }

    // ---------------------------------------------------------------- splash

    public static SynthSong SplashSting()
    {
        var song = new SynthSong("splash sting", bpm: 100f, bars: 2) { ReverbRoom = 0.8f };
        var brass = song.Track(Instruments.Brass, gain: 0.8f, reverb: 0.45f);
        var lead = song.Track(Instruments.Lead, gain: 0.6f, reverb: 0.45f);
        var boom = song.Track(Instruments.Boom, gain: 1f, reverb: 0.3f);
        var crash = song.Track(Instruments.Crash, gain: 0.7f, reverb: 0.3f);
        var pad = song.Track(Instruments.Pad, gain: 0.45f, reverb: 0.6f);
        // Da - da-da DAAA: two stabs in minor, a lift, then the major chord rings.
        foreach (var (beat, length, chord) in new[] { (0f, 0.5f, "Am"), (1f, 0.25f, "Am"), (1.5f, 0.25f, "G") })
            foreach (int m in SynthTrack.ChordTones(chord, low: 52)) brass.Note(beat, length, m, 0.9f);
        foreach (int m in new[] { 57, 61, 64, 69 }) brass.Note(2f, 3.5f, m, 1f);
        lead.Play(0, 2, "E5 - E5 D5 A5 - - - - - - - . . . .", stepBeats: 0.5f);
        pad.Note(2f, 4f, 57, 0.8f).Note(2f, 4f, 61, 0.8f).Note(2f, 4f, 64, 0.8f);
        boom.Note(0f, 0.2f, 45, 0.8f).Note(1f, 0.2f, 45, 0.6f).Note(1.5f, 0.2f, 43, 0.6f).Note(2f, 0.2f, 45, 1f);
        crash.Note(2f, 0.2f, 60, 1f);
        return song;
    }
}
