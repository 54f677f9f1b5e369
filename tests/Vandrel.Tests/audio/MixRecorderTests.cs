/*
 * Drives MixRecorder by hand, pulling sound in steps of a sixtieth of a second, and checks both
 * its running figures and the file it leaves. Stage first resets the static world and mixer, then
 * loads a scene that holds the sources a test will play. Each pull carries a label, and the pulls
 * made under one label are measured together as a stretch. The shared test collection keeps these
 * tests from running alongside others that use the same static state.
 */
using Vandrel.Content;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Audio;

/// <summary>The mix recorder: its WAV file and level figures, and a loud fight mixed through it.</summary>
[Collection("world")]
public class MixRecorderTests
{
    private static AudioSource[] Stage(int count)
    {
        World.Reset();
        Mixer.Reset();
        // Starts detached, so a test can see the recorder attach itself and let go again.
        Mixer.DeviceAttached = false;
        Listener.Volume = 1f;
        var sources = new AudioSource[count];
        for (int i = 0; i < count; i++) sources[i] = new AudioSource { Bus = Mixer.EffectsBus };
        World.Register(new SceneDefinition("Audio", 0, s =>
        {
            for (int i = 0; i < count; i++) s.Add(new Node("Source" + i).With(sources[i]));
        }));
        World.LoadNow(World.Definition(0)!);
        return sources;
    }

    [Fact]
    public void WritesAPlayableWaveAndMeasuresEachStretch()
    {
        var source = Stage(1)[0];
        string path = Path.Combine(Path.GetTempPath(), "vandrel-mix-" + Guid.NewGuid().ToString("N")[..8] + ".wav");
        try
        {
            // Declared outside the using block because the figures are checked after the recorder
            // is disposed, when the file can be read back in full.
            MixRecorder.Stretch quiet, loud;
            using (var recorder = new MixRecorder(path))
            {
                Assert.True(Mixer.DeviceAttached);
                // 240 pulls of a sixtieth make 4 s with nothing playing, hence the same figure for
                // length and longest silence.
                for (int i = 0; i < 60 * 4; i++) recorder.Pull(1f / 60, "quiet");
                // A one-second tone, longer than the half second pulled below, so the loud stretch
                // has no silent tail to lower its RMS.
                source.Clip = new AudioClip("tone", Enumerable.Range(0, AudioClip.SampleRate).Select(i => 0.5f * MathF.Sin(i * 0.05f)).ToArray());
                source.Play();
                for (int i = 0; i < 30; i++) recorder.Pull(1f / 60, "loud");
                quiet = recorder.Stretches[0];
                loud = recorder.Stretches[1];
                Assert.Contains("loud", recorder.Summary());
                Assert.Contains("tone", recorder.Sources());
            }
            Assert.False(Mixer.DeviceAttached);
            Assert.Equal(4.0, quiet.Seconds, 2);
            Assert.Equal(4.0, quiet.LongestSilenceSeconds, 2);
            Assert.Equal(0f, quiet.Peak);
            Assert.Equal(0.5f, loud.Peak, 2);
            // A sine's RMS is its amplitude over the square root of two, here about 0.354.
            Assert.Equal(0.5f / MathF.Sqrt(2), loud.Rms, 2);
            Assert.Equal(0, loud.ClippedSamples);
            Assert.Equal(0, loud.LimitedFrames);

            var bytes = File.ReadAllBytes(path);
            Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
            Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(bytes, 8, 4));
            // The data length is read at byte 40 of a 44-byte header, so it must equal whatever
            // follows that header.
            int dataBytes = BitConverter.ToInt32(bytes, 40);
            Assert.Equal(bytes.Length - 44, dataBytes);
            // 4.5 s of stereo 16-bit sound at the game's pace, whatever the clock did.
            Assert.InRange(dataBytes, (int)(4.5 * AudioClip.SampleRate) * 4 - 8, (int)(4.5 * AudioClip.SampleRate) * 4 + 8);
        }
        finally
        {
            File.Delete(path);
        }
    }

    [Fact]
    public void AFightsLoudestBlowsAllAtOnceNeverClip()
    {
        var sources = Stage(8);
        var blows = new[] { RigSounds.Blow, PlaySounds.MetalHit, RigSounds.Smash, RigSounds.Blast, PlaySounds.MetalClank, RigSounds.Swing, EnemySounds.BossRoar, RigSounds.Lightning };
        string path = Path.Combine(Path.GetTempPath(), "vandrel-fight-" + Guid.NewGuid().ToString("N")[..8] + ".wav");
        try
        {
            // Disposed when the try block ends, which is before the finally block deletes the
            // file.
            using var recorder = new MixRecorder(path);
            // Every blow lands on the same frame, twice over, as in the thick of a yard brawl.
            for (int round = 0; round < 2; round++)
            {
                for (int i = 0; i < sources.Length; i++) sources[i].PlayOneShot(blows[i]);
                // Forty pulls are two thirds of a second. Both rounds use one label, so a single
                // stretch covers them.
                for (int f = 0; f < 40; f++) recorder.Pull(1f / 60, "fight");
            }
            var fight = recorder.Stretches[0];
            // Guards the checks below: a mix too quiet to need limiting would pass them without
            // proving anything.
            Assert.True(fight.LimitedFrames > 0, "eight blows at once should need the limiter");
            Assert.Equal(0, fight.ClippedSamples);
            Assert.True(fight.Peak <= Mixer.LimiterCeiling + 1e-4f, $"peak {fight.Peak}");
        }
        finally
        {
            File.Delete(path);
        }
    }
}
