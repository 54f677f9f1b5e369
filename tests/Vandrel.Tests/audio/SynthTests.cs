/*
 * Checks the synthesiser by comparing its output with itself and with hand-worked values. SeamSong
 * builds a fresh song on every call, which lets the tests compare a rendered loop with a longer
 * performance and one render with another. The remaining tests cover babble, note names, pattern
 * parsing and envelopes, mostly without rendering a song.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Audio;

/// <summary>The synthesiser's notes, sequencer, loops and babble.</summary>
public class SynthTests
{
    /// <summary>Two bars with a chord held over the loop's end, echoes and reverb: everything that could leave a seam.</summary>
    private static SynthSong SeamSong()
    {
        // Two bars are eight beats, and at 150 beats a minute a beat lasts 0.4 seconds, so the
        // loop is 3.2 seconds long before anything rings over.
        var song = new SynthSong("seam", bpm: 150f, bars: 2) { ReverbRoom = 0.8f };
        var pad = song.Track(n => new[] { new SynthTone { Wave = SynthWave.Saw, At = n.At, Length = n.Length, Hz = n.Hz, Unison = 2, Width = 0.5f, Gain = 0.3f, Envelope = SynthEnvelope.Held(0.05f, 0.8f) } }, reverb: 0.5f);
        var lead = song.Track(n => new[] { new SynthTone { Wave = SynthWave.Square, At = n.At, Length = n.Length, Hz = n.Hz, Gain = 0.2f, Envelope = SynthEnvelope.Hit(0.3f) } }, pan: 0.4f, reverb: 0.3f).Echo(0.75f, 0.4f, 0.5f);
        // The two chords fill beats 0 to 8. The extra note starts at beat 7 and lasts two, so its
        // second half falls past the end and has to be heard at the loop's start.
        pad.Chords(0, "Am F", beatsPerChord: 4f).Note(7f, 2f, 64);
        lead.Play(0, 2, "A4 . C5 . E5 - . G5");
        return song;
    }

    [Fact]
    public void ALoopIsWhatPlayingTheSongOnWouldSound()
    {
        var song = SeamSong();
        var loop = song.Render().Samples;
        // Three passes are needed: the first starts from silence, so only later wraps carry the
        // tails of earlier notes, and the third leaves room to compare after the second wrap.
        var straight = song.Perform(3);
        int frames = loop.Length / 2;
        // Round the second wrap of a straight performance, the loop played end to start must match it sample for sample.
        float worst = 0f;
        for (int f = -2000; f < 2000; f++)
        {
            int at = 2 * frames + f;
            // Adding the frame count keeps the index positive before the wrap: f = -1 reads the
            // loop's last frame and f = 0 its first. The loop must be longer than 2000 frames.
            int wrapped = (f + frames) % frames;
            for (int c = 0; c < 2; c++) worst = MathF.Max(worst, MathF.Abs(straight[2 * at + c] - loop[2 * wrapped + c]));
        }
        Assert.True(worst < 1e-3f, $"the loop differs from the performance by {worst}");
        Assert.True(Synth.Peak(loop) > 0.5f);
    }

    [Fact]
    public void TheSameInputGivesTheSameSound_AndOtherTextAnotherVoice()
    {
        // The arrays are compared exactly, without tolerance, so any unseeded randomness in the
        // synthesiser would fail here.
        Assert.Equal(SeamSong().Render().Samples, SeamSong().Render().Samples);
        var hello = SynthBabble.Speak("Hello, hero!");
        Assert.Equal(hello.Samples, SynthBabble.Speak("Hello, hero!").Samples);
        Assert.NotEqual(hello.Samples, SynthBabble.Speak("Goodbye, hero!").Samples);
        Assert.NotEqual(hello.Samples, SynthBabble.Speak("Hello, hero!", speaker: 2).Samples);
    }

    [Theory]
    [InlineData("Hi", 0.2f, 0.7f)]
    [InlineData("Are you ready?", 0.4f, 1.3f)]
    [InlineData("Take the car, follow the drone over the harbour and meet me at the tower before the enemy robots find the city's core.", 1f, 2.6f)]
    public void BabbleIsShortWhateverTheLine(string line, float shortest, float longest)
    {
        var clip = SynthBabble.Speak(line);
        Assert.InRange(clip.Length, shortest, longest);
        Assert.InRange(Synth.Peak(clip.Samples), 0.5f, 0.95f);
    }

    /// <summary>
    /// A number is 12 × (octave + 1) plus the semitones above C: A4 is 12 × 5 + 9 = 69, and Bb2 is
    /// 12 × 3 + 10 = 46. Letter case does not matter, and a name that cannot be read gives -1
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("F#3", 54)]
    [InlineData("Bb2", 46)]
    [InlineData("c-1", 0)]
    [InlineData("H4", -1)]
    [InlineData("C", -1)]
    [InlineData("C44", -1)]
    public void NoteNamesReadAsMidiNumbers(string name, int midi) => Assert.Equal(midi, Synth.Midi(name));

    [Fact]
    public void PatternsHoldRestAndRepeatToFillTheirBars()
    {
        var song = new SynthSong("pattern", bpm: 120f, bars: 2);
        // The instrument returns no tones because only the parsed notes matter here. The bar sign
        // is not a step, which leaves five.
        var track = song.Track(_ => Array.Empty<SynthTone>()).Play(0, 2, "A2 - . x | e3", stepBeats: 1f);
        // Five steps tiled over eight beats: A2 held two beats, a rest, a soft hit, a soft E3, then A2 again, held, and a rest.
        Assert.Equal(new[] { 45, 60, 52, 45 }, track.Notes.Select(n => n.Midi));
        // At 120 beats a minute a beat is half a second, so the notes on beats 0, 3, 4 and 5 start
        // at these times, and A2 held for two beats lasts one second.
        Assert.Equal(new[] { 0f, 1.5f, 2f, 2.5f }, track.Notes.Select(n => n.At));
        Assert.Equal(1f, track.Notes[0].Length, 4);
        Assert.Equal(SynthTrack.SoftVelocity, track.Notes[1].Velocity);
        // Each chord tone takes its lowest pitch at or above the given floor: from 55 up, the
        // first A is 57, then C is 60 and E is 64.
        Assert.Equal(new[] { 57, 60, 64 }, SynthTrack.ChordTones("Am", low: 55));
        Assert.Equal(new[] { 55, 59, 62, 65 }, SynthTrack.ChordTones("G7", low: 55));
    }

    [Fact]
    public void AStruckNoteRingsOutEvenIfLetGoAtOnce_AndEveryNoteEndsSilent()
    {
        var hit = SynthEnvelope.Hit(0.3f);
        // The first argument is the time since the note began, the second how long it was held. At
        // 0.2 seconds the note was let go long ago, yet must still sound.
        Assert.True(hit.Level(0.2f, 0.01f) > 0f);
        Assert.Equal(0f, hit.Level(hit.Total(0.01f), 0.01f), 6);
        var held = SynthEnvelope.Held(0.01f, 0.2f, sustain: 0.7f);
        Assert.Equal(0.7f, held.Level(0.5f, 1f), 3);
        Assert.Equal(0f, held.Level(held.Total(1f), 1f), 6);
    }
}
