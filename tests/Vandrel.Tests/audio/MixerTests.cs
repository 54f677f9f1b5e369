/*
 * Tests the mixer without a sound device, by rendering blocks of samples and reading the levels in
 * them. Stage resets the static world and mixer and loads a scene around the given sources; the
 * test then plays, hides or alters them. Time moves on either through Mixer.Render, which also
 * yields samples, or through Mixer.Advance, which takes seconds. Most clips hold a constant level,
 * so an expected output is plain arithmetic on levels and volumes. World, Mixer and Listener are
 * static, so a test that skips Stage would inherit settings from the one before.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Audio;

/// <summary>Voices, one-shots, pitch, volumes and the limiter of the mixer, heard through its rendered output.</summary>
[Collection("world")]
public class MixerTests
{
    private const int Rate = AudioClip.SampleRate;

    /// <summary>A clip that holds one level, so the mix can be read off as a sum of levels.</summary>
    private static AudioClip Level(float value, int frames) => new("level", Enumerable.Repeat(value, frames).ToArray());

    /// <summary>Loads a scene holding one object per source, all shown, with a fresh mixer.</summary>
    private static Node[] Stage(params AudioSource[] sources)
    {
        World.Reset();
        Mixer.Reset();
        Mixer.DeviceAttached = false;
        Listener.Volume = 1f;
        // Filled by the scene's build callback during LoadNow, so the entries are usable only once
        // the load has returned.
        var nodes = new Node[sources.Length];
        World.Register(new SceneDefinition("Audio", 0, s =>
        {
            for (int i = 0; i < sources.Length; i++) nodes[i] = s.Add(new Node("Source" + i).With(sources[i]));
        }));
        World.LoadNow(World.Definition(0)!);
        return nodes;
    }

    /// <summary>Renders <paramref name="frames"/> frames and returns the left channel.</summary>
    private static float[] Left(int frames)
    {
        var buffer = new float[frames * 2];
        Mixer.Render(buffer);
        // Samples are interleaved left, right, so the left ones sit at even indices. Each call
        // carries on where the last render stopped, so index 0 is the next unheard frame, not the
        // start of a clip.
        return Enumerable.Range(0, frames).Select(i => buffer[2 * i]).ToArray();
    }

    [Fact]
    public void OneShotsOverlapKeepTheirPitchAndOutliveTheClearedClip()
    {
        var source = new AudioSource();
        Stage(source);
        var shot = Level(0.1f, 1000);
        source.PlayOneShot(shot);
        // Changed between the two shots: the first must go on at pitch 1 while the second runs at
        // 2, using up its 1000 frames in 500.
        source.Pitch = 2f;
        source.PlayOneShot(shot);
        source.Clip = Level(0.3f, 5000);
        source.Play();
        // Both shots and the main clip sound together: 0.1 + 0.1 + 0.3.
        Assert.Equal(0.5f, Left(1)[0], 3);

        source.Clip = null;
        // Zero seconds pass, so the mixer can take in the cleared clip without using up any of the
        // one-shots.
        Mixer.Advance(0f);
        Assert.False(source.IsPlaying);
        var heard = Left(1200);
        // The main clip fades out within a few milliseconds; the one at pitch 2 ends at frame 500, the one at pitch 1 at 1000.
        Assert.Equal(0.2f, heard[400], 3);
        Assert.Equal(0.1f, heard[700], 3);
        Assert.Equal(0f, heard[1100], 3);
    }

    [Fact]
    public void AssigningAClipDoesNotPlayIt_ShowingAMusicObjectPlaysIt_HidingStopsIt()
    {
        var quiet = new AudioSource();
        var music = new AudioSource { PlayOnEnable = true, Loop = true, Bus = Mixer.MusicBus };
        var nodes = Stage(quiet, music);
        // Hidden before it gets its clip, so that showing it later is what starts the music.
        nodes[1].SetActive(false);
        quiet.Clip = Level(0.25f, 100);
        music.Clip = Level(0.5f, 100);
        Mixer.Advance(0f);
        Assert.False(quiet.IsPlaying);
        Assert.Equal(0f, Left(10).Max());

        nodes[1].SetActive(true);
        Assert.True(music.IsPlaying);
        // Frame 250 falls in the third pass of the 100-frame clip, so this also shows that the
        // loop holds.
        Assert.Equal(0.5f, Left(300)[250], 3);
        Assert.True(music.IsPlaying);

        nodes[1].SetActive(false);
        Assert.False(music.IsPlaying);
        // Renders on after the stop so the voice can finish and be freed before the count is
        // checked.
        Left(600);
        Assert.Equal(0, Mixer.ActiveVoices);
    }

    /// <summary>
    /// The expected levels start from a clip at 0.5 times a source volume of 0.8, which is 0.4;
    /// halving the bus or the master gives 0.2.
    /// </summary>
    public static TheoryData<string, float> Gains => new()
    {
        { "listener 0 silences a source", 0f },
        { "listener 0 spares a source that ignores it", 0.4f },
        { "a bus at half halves its sources", 0.2f },
        { "the master at half halves everything", 0.2f },
    };

    [Theory]
    [MemberData(nameof(Gains))]
    public void VolumesMultiply(string setting, float expected)
    {
        var source = new AudioSource { Volume = 0.8f, Bus = Mixer.VoiceBus };
        Stage(source);
        source.Clip = Level(0.5f, 10000);
        source.Play();
        // The row's text selects the case, so a reworded row must be changed here too, or it drops
        // into the master volume case.
        switch (setting)
        {
            case "listener 0 silences a source":
                Listener.Volume = 0f;
                break;
            case "listener 0 spares a source that ignores it":
                Listener.Volume = 0f;
                source.IgnoreListenerVolume = true;
                break;
            case "a bus at half halves its sources":
                Mixer.SetBusVolume(Mixer.VoiceBus, 0.5f);
                // Silencing another bus as well shows that a source answers only to its own.
                Mixer.SetBusVolume(Mixer.MusicBus, 0f);
                break;
            default:
                Mixer.MasterVolume = 0.5f;
                break;
        }
        Mixer.Advance(0f);
        // Reads the last of 4000 frames: well past the start, where a level might still be
        // changing, and well inside the 10000-frame clip.
        Assert.Equal(expected, Left(4000)[3999], 3);
    }

    /// <summary>
    /// These texts select the cases in the test below; one that matches no case there destroys the
    /// object.
    /// </summary>
    public static TheoryData<string> Endings => new() { "disable the source", "hide its object", "destroy the source", "destroy its object" };

    [Theory]
    [MemberData(nameof(Endings))]
    public void ASourceThatGoesAwayStopsAllItsVoices(string how)
    {
        var source = new AudioSource { Clip = Level(0.3f, 50000) };
        var nodes = Stage(source);
        source.Play();
        source.PlayOneShot(Level(0.2f, 50000));
        switch (how)
        {
            case "disable the source": source.Enabled = false; break;
            case "hide its object": nodes[0].SetActive(false); break;
            case "destroy the source": Component.Destroy(source); break;
            default: Node.Destroy(nodes[0]); break;
        }
        // Lets a world frame pass before the mixer is asked, so all four endings are judged at the
        // same point.
        World.Frame();
        Mixer.Advance(0f);
        Assert.False(source.IsPlaying);
        // Both clips last 50000 frames, so silence here cannot come from their simply running out.
        Assert.Equal(0f, Left(1000)[999]);
        Assert.Equal(0, Mixer.ActiveVoices);
    }

    [Theory]
    [InlineData(0.5f, false)]
    [InlineData(1f, false)]
    [InlineData(2f, false)]
    [InlineData(2f, true)]
    public void PitchScalesHowLongAClipPlays(float pitch, bool device)
    {
        var source = new AudioSource { Pitch = pitch };
        Stage(source);
        source.Clip = Level(0.1f, Rate);
        source.Play();
        // The number of sample frames in a sixtieth of a second, so a rendered step and an
        // advanced step cover the same time.
        const int frameFrames = Rate / 60;
        int frames = 0;
        // The cap stops a clip that never ends from hanging the run; the slowest row needs only
        // about 120 steps.
        while (source.IsPlaying && frames < 600)
        {
            if (device) Left(frameFrames);
            else Mixer.Advance(1f / 60f);
            frames++;
        }
        // A one-second clip takes 60 / pitch steps: 120 at pitch 0.5 and 30 at pitch 2, give or
        // take one.
        Assert.InRange(frames, 60f / pitch - 1f, 60f / pitch + 1f);
    }

    [Fact]
    public void ALoopingClipPlaysOnAcrossItsEnd()
    {
        var source = new AudioSource { Loop = true };
        Stage(source);
        source.Clip = Level(0.1f, 100);
        source.Play();
        for (int i = 0; i < 30; i++) Mixer.Advance(1f / 60f);
        Assert.True(source.IsPlaying);
        // The minimum over about ten passes would expose a gap at the loop's seam. The first frame
        // is left out.
        Assert.Equal(0.1f, Left(1000).Skip(1).Min(), 3);
    }

    [Fact]
    public void AMainVoiceGivenToAnotherSoundNoLongerPlaysForItsSource()
    {
        // One source more than there are voices, so the last Play has to take a voice already in
        // use. The clips last a second, so none ends by itself during the test.
        var sources = Enumerable.Range(0, Mixer.MaxVoices + 1).Select(_ => new AudioSource { Clip = Level(0.1f, Rate) }).ToArray();
        Stage(sources);
        sources[0].Play();
        Assert.True(sources[0].IsPlaying);
        // Every voice busy with a main clip: the first source's is the oldest and is taken by the last one.
        foreach (var s in sources.Skip(1)) s.Play();
        Mixer.Advance(0f);
        Assert.False(sources[0].IsPlaying);
        Assert.True(sources[^1].IsPlaying);
        // The new owner must still control the voice it took over, so pausing it has to show in
        // its own state.
        sources[^1].Pause();
        Assert.False(sources[^1].IsPlaying);
    }

    [Fact]
    public void TheMixNeverPassesFullScale_Under32LoudVoices()
    {
        var source = new AudioSource();
        Stage(source);
        // Full-scale squares at different rates, so their peaks pile up and cancel by turns.
        for (int v = 0; v < 32; v++)
        {
            // Periods run from 40 to 257 frames, so the squares drift in and out of step.
            int period = 40 + v * 7;
            source.PlayOneShot(new AudioClip("square", Enumerable.Range(0, Rate).Select(i => i % period < period / 2 ? 1f : -1f).ToArray()));
        }
        var buffer = new float[512 * 2];
        float loudest = 0f;
        for (int block = 0; block < 80; block++)
        {
            Mixer.Render(buffer);
            loudest = MathF.Max(loudest, Synth.Peak(buffer));
        }
        // The lower bound keeps a silent or barely audible mix from passing as a well limited one.
        Assert.InRange(loudest, 0.5f, 1f);
        Assert.True(loudest <= Mixer.LimiterCeiling + 1e-4f);
    }

    [Fact]
    public void APositionedSourceFadesWithDistanceAndPansToItsSide()
    {
        var near = new AudioSource { Spatial = 1f, MaxDistance = 40f };
        var far = new AudioSource { Spatial = 1f, MaxDistance = 40f };
        var nodes = Stage(near, far);
        Mixer.ListenerPosition = Vector3.Zero;
        nodes[0].Position = new Vector3(10f, 0f, 0f);
        // 50 units away, beyond the reach of 40, so any sound from this source would upset the
        // exact level checked at the end.
        nodes[1].Position = new Vector3(0f, 0f, 50f);
        near.Clip = Level(0.5f, 10000);
        far.Clip = Level(0.5f, 10000);
        near.Play();
        far.Play();
        Mixer.Advance(0f);
        var buffer = new float[2000 * 2];
        Mixer.Render(buffer);
        // The last two samples are the left and right of the final frame.
        float left = buffer[^2], right = buffer[^1];
        Assert.True(right > left * 2f, $"right {right} should dominate left {left}");
        // At 10 m of 40 the level is (1 - 1/4)^2 of full; the one past its reach adds nothing.
        Assert.Equal(0.5f * 0.5625f, right, 3);
    }
}
