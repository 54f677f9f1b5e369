/*
 * Measures the clips that PlaySounds and PlayMusic make, then checks the SoundManager that
 * PlaySoundRig.Build wires up. The clip tests read length, peak and average level through Synth,
 * and treat loops and one-shots differently: a loop must join its own start, which Seamless
 * judges, while a one-shot must fade to almost nothing. The rig test needs no loaded scene; it
 * builds on a bare hero node and uses reflection to walk the manager's public fields.
 */
using System.Reflection;
using KTZ;
using Vandrel.Content;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Audio;

/// <summary>The city's effects, cries, music and jingles, measured, and the rig that hands them to the sound manager.</summary>
public class PlaySoundsTests
{
    /// <summary>Headroom every clip keeps below full scale.</summary>
    private const float MaxPeak = 0.95f;

    /// <summary>
    /// Only names go into the theory data, so each case is reported by name; the test looks its
    /// clip up again, and Single fails if two effects share a name.
    /// </summary>
    public static TheoryData<string> Effects => new(PlaySounds.All.Select(s => s.Name));

    [Theory]
    [MemberData(nameof(Effects))]
    public void EffectsHaveBodyAndNeverClip(string name)
    {
        var clip = PlaySounds.All.Single(s => s.Name == name).Clip();
        Assert.InRange(clip.Length, 0.08f, 3.2f);
        Assert.InRange(Synth.Peak(clip.Samples), 0.4f, MaxPeak);
        // Bodies, not bare ticks: the average level stays within about 30 dB of the peak.
        Assert.InRange(Synth.Rms(clip.Samples), 0.02f, 0.35f);
        // A one-shot ends in silence, so cutting it off or letting it end never clicks.
        Assert.True(clip.Loop || MathF.Abs(clip.Samples[^1]) < 0.01f, $"{name} ends on {clip.Samples[^1]}");
    }

    [Fact]
    public void TheCounterLoopsWithoutASeamAndTheTransformationFillsItsSwitch()
    {
        var counter = PlaySounds.Counter;
        Assert.True(counter.Loop);
        // The 1 is the channel count, so this figure is the jump between the last sample and the
        // first.
        Assert.True(Seamless(counter), $"the counter jumps {Synth.WrapStep(counter.Samples, 1)} at its wrap");
        Assert.InRange(PlaySounds.Transformation.Length, 2.5f, 3f);
        Assert.True(PlaySounds.QuickTransformation.Length <= 1f);
    }

    [Fact]
    public void CriesAreFourShortDistinctLinesForEachVoice()
    {
        foreach (var lines in new[] { PlaySounds.MaleDialogs, PlaySounds.FemaleDialogs })
        {
            Assert.Equal(4, lines.Length);
            // Distinct names show that no line was listed twice to make up the four.
            Assert.Equal(lines.Length, lines.Select(l => l.Name).Distinct().Count());
            foreach (var l in lines)
            {
                Assert.InRange(l.Length, 0.25f, 2f);
                Assert.InRange(Synth.Peak(l.Samples), 0.4f, MaxPeak);
            }
        }
    }

    /// <summary>Whether the jump from a loop's end to its start is no bigger than the sound's own movement just before it.</summary>
    private static bool Seamless(AudioClip clip)
    {
        int ch = clip.Channels;
        // The last 200 frames set the measure. A clip shorter than that would make the start
        // negative and throw.
        var end = clip.Samples.AsSpan(clip.Samples.Length - 200 * ch);
        // The wrap may be half as large again as the biggest step in the tail, with a floor of
        // 0.01 for quiet endings. A tail whose largest step is 0.02 allows 0.03, while one of
        // 0.002 still allows 0.01. Passing wrap: false keeps the seam out of its own yardstick.
        return Synth.WrapStep(clip.Samples, ch) <= MathF.Max(0.01f, Synth.LargestStep(end, ch, wrap: false) * 1.5f);
    }

    [Fact]
    public void MusicLoopsWithoutAClickAndJinglesEndBeforeTheyAreSwitchedOff()
    {
        foreach (var (name, make) in PlayMusic.Loops)
        {
            var clip = make();
            Assert.True(clip.Loop && clip.Channels == 2, name);
            Assert.InRange(clip.Length, 20f, 60f);
            Assert.InRange(Synth.Peak(clip.Samples), 0.5f, MaxPeak);
            Assert.InRange(Synth.Rms(clip.Samples), 0.06f, 0.35f);
            Assert.True(Seamless(clip), $"{name} jumps {Synth.WrapStep(clip.Samples, 2)} at its wrap");
        }
        // Each jingle is paired with the seconds it is given. It must fill at least 60% of them
        // and not outlast them: Accomplished, with 4 seconds, must run 2.4 to 4.
        foreach (var (clip, shown) in new[] { (PlayMusic.Accomplished, 4f), (PlayMusic.Victory, PlaySoundRig.CompletionSeconds), (PlayMusic.NextQuest, SoundManager.NextQuestJingleSeconds) })
        {
            Assert.False(clip.Loop);
            Assert.InRange(clip.Length, shown * 0.6f, shown);
            Assert.InRange(Synth.Peak(clip.Samples), 0.5f, MaxPeak);
            Assert.True(MathF.Abs(clip.Samples[^1]) < 0.01f, clip.Name);
        }
    }

    [Fact]
    public void TheRigGivesEveryClipAndEveryMusicObjectItsSound()
    {
        var hero = new Node("hero").With(new RobotController());
        var root = PlaySoundRig.Build(hero);
        var sound = root.Require<SoundManager>();
        // Reflection brings a newly added public field under test without an edit here. The
        // comparison is on the exact declared type, so fields of other types pass unchecked.
        foreach (var f in typeof(SoundManager).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            object? value = f.GetValue(sound);
            if (f.FieldType == typeof(AudioClip)) Assert.True(value is AudioClip, $"{f.Name} has no clip");
            if (f.FieldType == typeof(AudioClip[])) Assert.NotEmpty((AudioClip[])value!);
            if (f.FieldType == typeof(Node)) Assert.True(value is Node n && n.Get<AudioSource>() is not null, $"{f.Name} has no source");
        }
        foreach (var music in new[] { sound.BGM, sound.SadBGM, sound.BossEntryMusic, sound.MissionAccomplishedSound!, sound.VictorySound!, sound.NextQuestComingSound!, sound.Idicator_tut_sound! })
        {
            var source = music.Require<AudioSource>();
            Assert.True(source.PlayOnEnable && source.Clip is not null, music.Name);
            // These sources play as soon as their node is enabled, so only BGM may start active;
            // any other would sound over it from the beginning.
            Assert.Equal(music == sound.BGM, music.ActiveSelf);
        }
        Assert.NotNull(sound.SadBGM.Get<ignoreAudioPlayer>());
        Assert.Equal(new[] { "BGM", "SadBGM", "GameplayMusic", "BossEntryMusic" }, new[] { sound.BGM, sound.SadBGM, sound.GameplayMusic, sound.BossEntryMusic }.Select(n => n.Name));
        // The hero was given just a RobotController above, so this component can only have come
        // from Build.
        Assert.NotNull(hero.Get<RobotSoundEvents>());
    }
}
