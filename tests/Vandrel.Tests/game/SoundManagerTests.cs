/*
 * Checks SoundManager through what can be read without hearing it: which jingle nodes are active,
 * which clips the Mixer reports as started, and whether a source is playing. Load builds a scene
 * around one manager and returns its nodes in a Rig. Manager fills in the fields and is called
 * directly where a test needs two managers or a second scene. Tests that count clips subscribe to
 * the static Mixer.ClipStarted and unsubscribe in a finally block, because a handler left behind
 * would go on being called after its test.
 */
using KTZ;
using Vandrel.Content;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

/// <summary>The sound manager: the quest-end jingle chain, the one live instance, the coin counter's loop, and footsteps that keep the hero's stride.</summary>
public class SoundManagerTests
{
    private sealed record Rig(SoundManager Sound, Node Bgm, Node? Accomplished, Node Victory, Node Next);

    /// <summary>
    /// Passing false leaves MissionAccomplishedSound null, for the case where the chain has no
    /// first jingle.
    /// </summary>
    private static Rig Load(bool withAccomplished = true)
    {
        SoundManager sound = null!;
        var bgm = new Node("BGM").With(new AudioSource());
        var accomplished = withAccomplished ? new Node("accomplished").With(new AudioSource()) : null;
        var victory = new Node("victory").With(new AudioSource());
        var next = new Node("next").With(new AudioSource());
        TestWorld.Load(s =>
        {
            // The three jingles are hidden before they join the scene and BGM is left active, so a
            // manager at rest reads as "B---".
            foreach (var n in new[] { accomplished, victory, next }) n?.SetActive(false);
            s.Add(bgm, victory, next);
            if (accomplished is not null) s.Add(accomplished);
            s.Add(new Node("sound").With(new AudioSource()).With(sound = Manager(bgm, accomplished, victory, next)));
            // Manager leaves AudioPlayer null, so it is taken here from the source on the
            // manager's own node, once that node exists.
            sound.AudioPlayer = sound.Node.Require<AudioSource>();
        });
        return new Rig(sound, bgm, accomplished, victory, next);
    }

    /// <summary>
    /// CompletionSoundTIme is set to 3 s, which is the middle term in the hand-over times that the
    /// jingle test expects.
    /// </summary>
    private static SoundManager Manager(Node bgm, Node? accomplished, Node victory, Node next) => new()
    {
        AudioPlayer = null!,
        PlayerRunAudiosource = new AudioSource(),
        BGM = bgm,
        SadBGM = new Node("sad"),
        GameplayMusic = new Node("gameplay").With(new AudioSource()),
        BossEntryMusic = new Node("boss"),
        MissionAccomplishedSound = accomplished,
        VictorySound = victory,
        NextQuestComingSound = next,
        CompletionSoundTIme = 3f,
        Countersound = PlaySounds.Counter,
        ButtonClickSound = Sounds.Click,
    };

    /// <summary>Which of the chain's objects sound, in order: background, accomplished, victory, next quest.</summary>
    private static string Playing(Rig r) =>
        string.Concat(r.Bgm.ActiveSelf ? "B" : "-", r.Accomplished?.ActiveSelf == true ? "A" : "-", r.Victory.ActiveSelf ? "V" : "-", r.Next.ActiveSelf ? "N" : "-");

    [Fact]
    public void TheJingleChainKeepsItsTimes()
    {
        var r = Load();
        r.Sound.MissionAccomplished();
        Assert.Equal(1f, r.Accomplished!.Require<AudioSource>().Volume);
        // Checked a tenth of a second either side of each hand-over: 4 s, 4 + 3 s, 4 + 3 + 1.7 s.
        var timeline = new[] { (0.1f, "-A--"), (3.9f, "-A--"), (4.1f, "--V-"), (6.9f, "--V-"), (7.1f, "---N"), (8.6f, "---N"), (8.8f, "B---"), (12f, "B---") };
        float now = 0f;
        foreach (var (at, want) in timeline)
        {
            // The timeline holds times from the start, so only the gap since the last check is
            // simulated: from 3.9 to 4.1 that is 0.2 s.
            TestWorld.Seconds(at - now);
            now = at;
            Assert.True(want == Playing(r), $"at {at} s: {Playing(r)}, not {want}");
        }
    }

    [Fact]
    public void WithoutTheAccomplishedJingleNothingHappens()
    {
        var r = Load(withAccomplished: false);
        r.Sound.MissionAccomplished();
        // The whole chain would take 4 + 3 + 1.7 = 8.7 s, so ten seconds are enough to show that
        // no later jingle comes. The background must not be silenced either.
        TestWorld.Seconds(10f);
        Assert.Equal("B---", Playing(r));
    }

    [Fact]
    public void TheChainWaitsWhileTheGameIsPaused()
    {
        var r = Load();
        r.Sound.NExtQuestComing();
        // The scale drops after the call, so a wait that has already begun must stand still. Five
        // seconds would outlast it, since 3.1 s at normal speed are enough to bring the next-quest
        // sound. Here the background stays on beside that sound, unlike in the full chain.
        Clock.Scale = 0f;
        TestWorld.Seconds(5f);
        Assert.Equal("B---", Playing(r));
        Clock.Scale = 1f;
        TestWorld.Seconds(3.1f);
        Assert.Equal("B--N", Playing(r));
    }

    [Fact]
    public void ASecondManagerLeavesTheFirstInPlaceUntilItsSceneGoes()
    {
        SoundManager first = null!, second = null!;
        Node secondNode = null!;
        TestWorld.Load(s =>
        {
            s.Add(new Node("first").With(first = Manager(new Node("a"), null, new Node("b"), new Node("c"))));
            s.Add(secondNode = new Node("second").With(second = Manager(new Node("d"), null, new Node("e"), new Node("f"))));
        });
        TestWorld.Frames(1);
        Assert.Same(first, SoundManager.Instance);
        // The variable still holds the object, so this is true only through the component type's
        // own == operator, which reads a destroyed component as null. Assert.Null would look at
        // the bare reference and fail. The node stays active, so only the component is given up.
        Assert.True(second == null);
        Assert.True(secondNode.ActiveInHierarchy);

        // A manager left behind by an unloaded scene does not hold the place.
        SoundManager next = null!;
        // The new manager must take the place although the first was never destroyed by hand;
        // loading another scene is enough.
        TestWorld.Load(s => s.Add(new Node("next").With(next = Manager(new Node("g"), null, new Node("h"), new Node("i")))), "Next", 1);
        Assert.Same(next, SoundManager.Instance);
    }

    [Fact]
    public void TheCoinCounterLoopsOnceStartedAndStopsWithoutTakingTheOneShots()
    {
        var r = Load();
        var player = r.Sound.AudioPlayer;
        int starts = 0;
        // Counts the counter's own clip and no other, so the button click played further down does
        // not raise the number.
        void Count(AudioClip c)
        {
            if (ReferenceEquals(c, PlaySounds.Counter)) starts++;
        }
        Mixer.ClipStarted += Count;
        try
        {
            // The counter asks every frame of its count-up; the loop must run on, not restart.
            for (int i = 0; i < 90; i++)
            {
                r.Sound.PlayCoinCounter(true);
                TestWorld.Frames(1);
            }
            Assert.Equal(1, starts);
            Assert.True(player.IsPlaying);
            // The click is still sounding when the counter stops. Stopping must clear the player's
            // clip and yet leave at least one voice in the Mixer.
            r.Sound.Play_Button_clickSound();
            r.Sound.PlayCoinCounter(false);
            TestWorld.Frames(1);
            Assert.Null(player.Clip);
            Assert.False(player.IsPlaying);
            Assert.True(Mixer.ActiveVoices >= 1);
            // After a real stop the next request is a new start, so the count goes from 1 to 2
            // within the call.
            r.Sound.PlayCoinCounter(true);
            Assert.Equal(2, starts);
        }
        finally
        {
            Mixer.ClipStarted -= Count;
        }
    }

    /// <summary>
    /// The second number is the length of one full stride of the gait in seconds, and 0 stands for
    /// a hero who takes no steps.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(HeroAnimators.RunAmount, 0.7f)]
    [InlineData(HeroAnimators.SprintAmount, 0.6f)]
    public void FootstepsComeTwiceAStrideOfTheGait(float moveAmount, float strideSeconds)
    {
        var hero = HeroRobot.Build(HeroAnimators.Play);
        var controller = new RobotController { Enabled = false };
        hero.With(controller).With(new RobotSoundEvents { controller = controller });
        var steps = new AudioSource();
        TestWorld.Load(s =>
        {
            s.Add(hero);
            s.Add(new Node("sound").With(new AudioSource()).With(steps).With(new SoundManager
            {
                AudioPlayer = new AudioSource(),
                PlayerRunAudiosource = steps,
                BGM = new Node("bgm"),
                SadBGM = new Node("sad"),
                GameplayMusic = new Node("gameplay"),
                BossEntryMusic = new Node("boss"),
                RobotRunStep = PlaySounds.RobotStep,
            }));
        });
        var animator = hero.Require<Animator>();
        animator.SetBool("isGrounded", true);
        animator.SetFloat("moveAmount", moveAmount);
        // One second passes before the counting handler is attached, so steps made while the
        // animation takes up its gait are left out.
        TestWorld.Seconds(1f);
        int count = 0;
        void Count(AudioClip c)
        {
            if (ReferenceEquals(c, PlaySounds.RobotStep)) count++;
        }
        Mixer.ClipStarted += Count;
        try
        {
            const float listen = 4.2f;
            TestWorld.Seconds(listen);
            // Two steps fall in each stride: 2 * 4.2 / 0.7 = 12 for the run and 2 * 4.2 / 0.6 = 14
            // for the sprint. One either way is allowed, because listening may begin at any point
            // of a stride. The zero case is kept apart to avoid dividing by 0.
            int expected = strideSeconds == 0f ? 0 : (int)MathF.Round(2f * listen / strideSeconds);
            Assert.InRange(count, expected - 1, expected + 1);
        }
        finally
        {
            Mixer.ClipStarted -= Count;
        }
    }
}
