/*
 * Defines the hero's idle, jump and reaction animations as poses keyed by time. Each Make method
 * derives its poses from Ready or from one another, places them on a PoseTrack in seconds and
 * bakes a named clip; some then add events at chosen moments. The public properties bake a clip on
 * first read and hand out that same clip afterwards. HeroAnimators turns the clips into states, so
 * names and lengths here also shape its transitions.
 */
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Clips;

/// <summary>The hero's keyed clips: a breathing idle, a jump in place, and the menu model's tap reactions.</summary>
public static class HeroClips
{
    /// <summary>
    /// HeroAnimators uses these strings as state names: the menu's reaction states take their
    /// clip's name, and TapStates lists four of the constants. Names written out by hand elsewhere
    /// would not follow a change.
    /// </summary>
    public const string IdleName = "Idle";
    public const string JumpName = "jump";
    public const string WaveName = "wave";
    public const string FlexName = "flex";
    public const string KickName = "kick";
    public const string FistPumpName = "fistPump";

    /// <summary>
    /// The play controller waits three idle loops before the hero looks round, which is 3 * 4 = 12
    /// seconds, so a new length shifts that too.
    /// </summary>
    public const float IdleSeconds = 4f;
    public const float JumpSeconds = 1.7f;
    public const float WaveSeconds = 2.4f;
    public const float FlexSeconds = 2.6f;
    /// <summary>
    /// Also sets the traffic robot's attack cooldown, so a longer kick makes the robot strike less
    /// often.
    /// </summary>
    public const float KickSeconds = 2.0f;
    public const float FistPumpSeconds = 1.8f;

    /// <summary>
    /// Lazy runs the Make method once, even when several threads ask together. If the method
    /// throws, the exception is kept and thrown again at each later read.
    /// </summary>
    private static readonly Lazy<AnimationClip> idle = new(MakeIdle);
    private static readonly Lazy<AnimationClip> jump = new(MakeJump);
    private static readonly Lazy<AnimationClip> wave = new(MakeWave);
    private static readonly Lazy<AnimationClip> flex = new(MakeFlex);
    private static readonly Lazy<AnimationClip> kick = new(MakeKick);
    private static readonly Lazy<AnimationClip> fistPump = new(MakeFistPump);

    public static AnimationClip Idle => idle.Value;

    public static AnimationClip Jump => jump.Value;

    public static AnimationClip Wave => wave.Value;

    public static AnimationClip Flex => flex.Value;

    public static AnimationClip Kick => kick.Value;

    public static AnimationClip FistPump => fistPump.Value;

    /// <summary>The hero's ready stance: knees soft, chest up, arms a little out with elbows bent, hands relaxed, feet turned out.</summary>
    public static HeroPose Ready => HeroPose.Rest
        .Hips(0, -0.025f)
        .Turn(Spine, 2).Turn(Chest, -3).Turn(Head, 2)
        .Both(LeftUpperArm, 4, 0, -7)
        .Both(LeftLowerArm, -14)
        .Hand(false, 0.3f).Hand(true, 0.3f)
        .LeftFoot(-0.015f, 0, 0, 0, -8).RightFoot(-0.015f, 0, 0, 0, -8);

    /// <summary>
    /// The poses at 0 and 4 seconds are identical, so the loop closes without a jump. The last key
    /// is a literal 4.0, so it has to be moved by hand along with IdleSeconds.
    /// </summary>
    private static AnimationClip MakeIdle()
    {
        // Used at 1 and 3 seconds with Ready between, giving two breaths a loop, while the hips
        // and head shift to one side for the first and to the other for the second.
        var inhale = Ready.Turn(Chest, -5.5f).Both(LeftShoulder, 0, 0, -2.5f).Both(LeftUpperArm, 3, 0, -9).Core(1.1f);
        return new PoseTrack()
            .Key(0f, Ready.Hips(0.012f, -0.025f, 0, 0, 0, -1.2f))
            .Key(1.0f, inhale.Hips(0.022f, -0.03f, 0, 0, 0, -2f).Turn(Head, 3, 10, 0))
            .Key(2.0f, Ready.Hips(0.015f, -0.028f, 0, 0, 0, -1.5f).Turn(Head, 1, 16, 3))
            .Key(3.0f, inhale.Hips(-0.018f, -0.03f, 0, 0, 0, 1.6f).Turn(Head, 2, -6, -2))
            .Key(4.0f, Ready.Hips(0.012f, -0.025f, 0, 0, 0, -1.2f))
            .Bake(IdleName, IdleSeconds, loop: true);
    }

    private static AnimationClip MakeJump()
    {
        var crouch = Ready.Hips(0, -0.22f, 0.02f, 12).Turn(Spine, 16).Turn(Chest, 10).Turn(Head, -18)
            .Both(LeftUpperArm, 50, 0, -10).Both(LeftLowerArm, -25).Fists(0.6f);
        var push = Ready.Hips(0, 0.06f, 0.01f, -2).Turn(Spine, -4).Turn(Chest, -6)
            .Both(LeftUpperArm, -120, 0, -15).Both(LeftLowerArm, -20).Fists(0.8f)
            .LeftFoot(-0.015f, 0.045f, -0.03f, 30, -8).RightFoot(-0.015f, 0.045f, -0.03f, 30, -8)
            .Both(LeftToes, -30);
        // Tuck, apex and reach release both feet and set the leg joints themselves, because the
        // body is off the ground; the other poses keep the foot placement that comes with Ready.
        var tuck = Ready.Hips(0, 0.42f, 0, -4).Turn(Spine, 4).Turn(Chest, -4).Turn(Head, -4)
            .Both(LeftUpperArm, -165, 0, -25).Both(LeftLowerArm, -15).Fists()
            .LeftFree().RightFree().Both(LeftThigh, -55, 0, -4).Both(LeftShin, 85).Both(LeftFoot, 25);
        // Built on tuck, so a change to tuck's forearms, fists or feet shows here too. Hips peak
        // at 0.5.
        var apex = tuck.Hips(0, 0.5f, 0, -6).Both(LeftUpperArm, -172, 0, -32).Both(LeftThigh, -65, 0, -6).Both(LeftShin, 100);
        var reach = Ready.Hips(0, 0.2f, 0, 2).Turn(Spine, 6).Turn(Head, -6).LeftFree().RightFree()
            .Both(LeftUpperArm, -80, 0, -30).Both(LeftLowerArm, -20).Fists(0.5f)
            .Both(LeftThigh, -28, 0, -3).Both(LeftShin, 34).Both(LeftFoot, 8);
        var touch = Ready.Hips(0, -0.02f, 0.01f, 4).Turn(Spine, 8)
            .Both(LeftUpperArm, -55, 0, -32).Both(LeftLowerArm, -25).Fists(0.4f);
        // The deepest pose, hips at -0.24 against -0.22 in the crouch, comes 0.15 seconds after
        // touch so the landing sinks before it settles.
        var absorb = Ready.Hips(0, -0.24f, 0.03f, 14).Turn(Spine, 20).Turn(Chest, 8).Turn(Head, -14)
            .Both(LeftUpperArm, -28, 0, -36).Both(LeftLowerArm, -32).Fists(0.4f);
        var settle = Ready.Hips(0, 0.005f, 0, -2).Turn(Spine, -2).Turn(Chest, -5).Both(LeftUpperArm, 6, 0, -12);
        var clip = new PoseTrack()
            .Key(0f, Ready).Key(0.25f, crouch).Key(0.4f, push).Key(0.55f, tuck).Key(0.75f, apex)
            .Key(0.95f, reach).Key(1.05f, touch).Key(1.2f, absorb).Key(1.45f, settle).Key(JumpSeconds, Ready)
            .Bake(JumpName, JumpSeconds, loop: false);
        // Event times are separate from the keys: take-off sounds just after push at 0.4, the
        // footfall exactly on touch at 1.05. Retiming those keys means moving these as well.
        return clip.Event(0.42f, "Play_JumbSound").Event(1.05f, "RunSound");
    }

    private static AnimationClip MakeWave()
    {
        // The right arm rises to the side, the forearm stands up and the wrist waves, palm to the front.
        var dip = Ready.Hips(0, -0.04f).Turn(Spine, 3, 4).Right(LeftUpperArm, 12, 0, 4).Right(LeftLowerArm, -30);
        // Right takes the left bone's name but moves the right arm. The wrist swings between about
        // -22 and 22 every 0.25 seconds, and the elbow angle changes with it, so the forearm sways
        // too.
        HeroPose Up(float wrist, float elbow) => Ready.Turn(Spine, -2, -6, 3).Turn(Chest, -4).Turn(Head, 0, 12, -5)
            .Right(LeftUpperArm, -10, 0, -100).Right(LeftLowerArm, 0, 0, -elbow).Right(LeftHand, 0, -90, wrist).Hand(true, 0);
        var drop = Ready.Right(LeftUpperArm, 8, 0, -22).Right(LeftLowerArm, -6).Turn(Head, 0, 4);
        var swing = Ready.Right(LeftUpperArm, 2, 0, 2).Right(LeftLowerArm, -20);
        return new PoseTrack()
            .Key(0f, Ready).Key(0.3f, dip).Key(0.6f, Up(-10, 62))
            .Key(0.85f, Up(22, 74)).Key(1.1f, Up(-22, 60)).Key(1.35f, Up(22, 74)).Key(1.6f, Up(-12, 66))
            .Key(1.9f, drop).Key(2.15f, swing).Key(WaveSeconds, Ready)
            .Bake(WaveName, WaveSeconds, loop: false);
    }

    private static AnimationClip MakeFlex()
    {
        var gather = Ready.Hips(0, -0.07f, 0, 6).Turn(Spine, 10).Turn(Chest, 12).Turn(Head, 16)
            .Both(LeftUpperArm, -25, 0, 18).Both(LeftLowerArm, -70, 0, 10).Fists().Core(0.85f);
        // Squeeze tightens the pose: 0 gives upper arms at -84 and forearms at -100, 1 gives -88
        // and -108, with the hips 0.01 lower. Core is passed separately and peaks at 1.95 with the
        // full squeeze.
        HeroPose Pose(float squeeze, float core) => Ready.Hips(0, -0.04f - 0.01f * squeeze, 0, -3)
            .Turn(Spine, -4).Turn(Chest, -9).Turn(Head, -8)
            .Both(LeftUpperArm, 0, 0, -84 - 4 * squeeze).Both(LeftLowerArm, 0, 0, -100 - 8 * squeeze).Both(LeftHand, 0, 0, 10).Fists()
            .Core(core);
        var release = Ready.Both(LeftUpperArm, 6, 0, -4).Both(LeftLowerArm, -24).Core(1.05f);
        var clip = new PoseTrack()
            .Key(0f, Ready).Key(0.35f, gather).Key(0.7f, Pose(0, 1.7f)).Key(1.0f, Pose(1, 1.95f))
            .Key(1.5f, Pose(0.6f, 1.8f).Turn(Head, -6, 16, 0)).Key(1.9f, release).Key(FlexSeconds, Ready)
            .Bake(FlexName, FlexSeconds, loop: false);
        // Falls on the first full flex pose, keyed at 0.7.
        return clip.Event(0.7f, "CoreFlare");
    }

    private static AnimationClip MakeKick()
    {
        // A front kick with the right leg; the left foot stays planted throughout.
        var guard = Ready.Both(LeftUpperArm, -35, 0, -18).Both(LeftLowerArm, -105).Fists();
        var load = guard.Hips(-0.06f, -0.07f, -0.01f, 4, -6, 3).Turn(Spine, 6, 4);
        // Only the right foot is released, here and in strike, and hold and recoil inherit that
        // from them. The knee stays folded at 105 so that strike can snap it to 6 within 0.15
        // seconds.
        var chamber = guard.Hips(-0.07f, -0.03f, -0.02f, -6, -4, 4).Turn(Spine, -8).Turn(Chest, -4)
            .RightFree().Right(LeftThigh, -88, 0, 4).Right(LeftShin, 105).Right(LeftFoot, 20);
        var strike = guard.Hips(-0.07f, -0.02f, -0.04f, -10, -2, 5).Turn(Spine, -14).Turn(Chest, -4).Turn(Head, 10)
            .Right(LeftUpperArm, 30, 0, -20).Right(LeftLowerArm, -60)
            .RightFree().Right(LeftThigh, -96, 0, 2).Right(LeftShin, 6).Right(LeftFoot, -28);
        var hold = strike.Right(LeftThigh, -92, 0, 2).Right(LeftShin, 12);
        // Goes back through the chamber, so the leg folds before the foot comes down in land.
        var recoil = chamber.Right(LeftThigh, -80, 0, 4).Right(LeftShin, 100);
        var land = guard.Hips(-0.02f, -0.09f, 0, 6).Turn(Spine, 8);
        var ease = Ready.Hips(0, -0.02f).Both(LeftUpperArm, -8, 0, -10).Both(LeftLowerArm, -40).Fists(0.6f);
        var clip = new PoseTrack()
            .Key(0f, Ready).Key(0.3f, load).Key(0.5f, chamber).Key(0.65f, strike).Key(0.85f, hold)
            .Key(1.05f, recoil).Key(1.3f, land).Key(1.6f, ease).Key(KickSeconds, Ready)
            .Bake(KickName, KickSeconds, loop: false);
        // KickHit matches the strike key at 0.65 and the footfall matches land at 1.3; keep each
        // pair together.
        return clip.Event(0.65f, "KickHit").Event(1.3f, "RunSound");
    }

    private static AnimationClip MakeFistPump()
    {
        var wind = Ready.Hips(0, -0.06f, 0, 6).Turn(Spine, 10).Turn(Head, 10)
            .Right(LeftUpperArm, 28, 0, -6).Right(LeftLowerArm, -80).Hand(true, 1);
        // Both angles are given as positive numbers and negated here. The calls go 162, 128, 165,
        // so the arm punches up, drops with the elbow bent to 45, then punches again slightly
        // higher.
        HeroPose Up(float shoulder, float elbow) => Ready.Hips(0, 0.005f, 0, -3).Turn(Spine, -6).Turn(Chest, -5).Turn(Head, -14)
            .Right(LeftUpperArm, -8, 0, -shoulder).Right(LeftLowerArm, 0, 0, -elbow).Hand(true, 1)
            .Left(LeftUpperArm, 12, 0, -8).Left(LeftLowerArm, -70).Hand(false, 1).Core(1.3f);
        var settle = Ready.Right(LeftUpperArm, 10, 0, -14).Right(LeftLowerArm, -30).Hand(true, 0.6f);
        return new PoseTrack()
            .Key(0f, Ready).Key(0.25f, wind).Key(0.5f, Up(162, 8)).Key(0.65f, Up(128, 45)).Key(0.82f, Up(165, 6))
            .Key(1.1f, Up(150, 20)).Key(1.4f, settle).Key(FistPumpSeconds, Ready)
            .Bake(FistPumpName, FistPumpSeconds, loop: false);
    }
}
