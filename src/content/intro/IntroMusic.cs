using Vandrel.Platform;

namespace Vandrel.Content.Intro;

/// <summary>The intro's score: a dark pulse under the city, the hero's theme when he stands up, and a rise to a held chord at the title.</summary>
public static class IntroMusic
{
    public const float Bpm = 96f;
    /// <summary>Seventeen bars at 96 beats a minute: 42.5 s, the cutscene's length.</summary>
    public const int Bars = 17;

    private static readonly Lazy<AudioClip> clip = new(() => Song().RenderOnce(Music.MusicPeak));

    public static AudioClip Clip => clip.Value;

    private const string Chords = "Dm Dm Bb Bb  Dm Bb F C  Dm Bb F C  Gm Bb C A  Dm";

    private const string Theme =
        "D5 - - A4 D5 E5 F5 - | E5 - D5 - C5 - A4 - | F5 - - E5 D5 - C5 D5 | E5 - - - - - - - | " +
        "D5 - - A4 D5 E5 F5 - | G5 - F5 - E5 - C5 - | A5 - - G5 F5 - E5 F5 | E5 - - - C#5 - E5 -";

    public static SynthSong Song()
    {
        var song = new SynthSong("intro score", Bpm, Bars) { ReverbRoom = 0.85f };
        var pad = song.Track(Instruments.Pad, gain: 0.55f, reverb: 0.55f);
        var bass = song.Track(Instruments.Bass, gain: 0.7f);
        var boom = song.Track(Instruments.Boom, gain: 0.8f, reverb: 0.4f);
        var kick = song.Track(Instruments.Kick, gain: 0.9f);
        var snare = song.Track(Instruments.Snare, gain: 0.7f, reverb: 0.3f);
        var hats = song.Track(Instruments.Hat, gain: 0.55f, pan: 0.3f);
        var crash = song.Track(Instruments.Crash, gain: 0.6f, reverb: 0.35f);
        var brass = song.Track(Instruments.Brass, gain: 0.5f, pan: -0.15f, reverb: 0.4f);
        var lead = song.Track(Instruments.Lead, gain: 0.7f, pan: 0.05f, reverb: 0.4f).Echo(0.75f, 0.28f, 0.2f);
        var bell = song.Track(Instruments.Bell, gain: 0.45f, pan: 0.35f, reverb: 0.6f);

        pad.Chords(0, Chords, beatsPerChord: 4f, octave: 4, velocity: 0.8f);

        // The city at rest, something wrong under it: a low pulse and a far boom.
        boom.Play(0, 1, "X");
        bass.Play(0, 4, "D2 - - - - - - - | D2 - - - - - D2 - | A#1 - - - - - - - | A#1 - - - C2 - - -", stepBeats: 0.5f);
        bell.Play(0, 4, "A5 - - - F5 - - - | . . . . . . . . | D5 - - - F5 - - - | . . . . . . . .", stepBeats: 0.5f);

        // The droids march in: a half-time beat.
        kick.Play(4, 4, "X . . . . . . . X . . x . . . .");
        hats.Play(4, 4, "x . x . x . x . x . x . x . x .");
        snare.Play(7, 1, ". . . . . . . . . . . . x x X X");
        bass.Play(4, 4, "D2 . D2 D3 . D2 . D2 | A#1 . A#1 A#2 . A#1 . A#1 | F2 . F2 F3 . F2 . F2 | C2 . C2 C3 . C2 . C2", stepBeats: 0.5f);

        // The hero stands up: his theme over a full beat.
        crash.Play(8, 1, "X");
        kick.Play(8, 8, "X . . . X . . . X . . . X . x .");
        snare.Play(8, 7, ". . . . X . . . . . . . X . . .");
        hats.Play(8, 8, "x x X x x x X x x x X x x x X x");
        bass.Play(8, 4, "D2 D2 D3 D2 D2 D2 D3 D2 | A#1 A#1 A#2 A#1 A#1 A#1 A#2 A#1 | F2 F2 F3 F2 F2 F2 F3 F2 | C2 C2 C3 C2 C2 C2 C3 C2", stepBeats: 0.5f);
        lead.Play(8, 8, Theme, stepBeats: 0.5f);

        // The rise: brass under the theme, the bass climbing to the dominant.
        brass.Chords(12, "Gm Bb C A", beatsPerChord: 4f, octave: 4, velocity: 0.7f);
        bass.Play(12, 4, "G2 G2 G3 G2 G2 G2 G3 G2 | A#1 A#1 A#2 A#1 A#1 A#1 A#2 A#1 | C2 C2 C3 C2 C2 C2 C3 C2 | A1 A1 A2 A1 A2 A2 A3 A2", stepBeats: 0.5f);
        snare.Play(15, 1, ". . . . x . x . x x x x X X X X");

        // The title: everything lands on one held chord.
        crash.Play(16, 1, "X");
        boom.Play(16, 1, "X");
        kick.Play(16, 1, "X");
        bass.Play(16, 1, "D2 - - - - - - -", stepBeats: 0.5f);
        brass.Chords(16, "Dm", beatsPerChord: 4f, octave: 4, velocity: 0.9f);
        bell.Play(16, 1, "D6 - A5 - F5 - D5 -", stepBeats: 0.5f);
        return song;
    }
}
