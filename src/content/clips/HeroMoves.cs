using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Clips;

/// <summary>
/// The hero's movement clips for play: stepping cycles whose root motion carries the hero as fast as its feet go,
/// the air, glide and flight poses, rope and wall moves, hurt, death and getting up, and the upper body's aim.
/// </summary>
public static partial class HeroMoves
{
    public const string WalkName = "Walk";
    public const string RunName = "Run";
    public const string SprintName = "Sprint";
    public const string AimForwardName = "AimForward";
    public const string BackName = "Back";
    public const string StrafeLeftName = "StrafeLeft";
    public const string StrafeRightName = "StrafeRight";
    public const string AimIdleName = "AimIdle";
    public const string IdleLookName = "IdleLook";
    public const string StandName = "Stand";

    /// <summary>Walking pace, metres a second.</summary>
    public const float WalkSpeed = 1.7f;

    /// <summary>Running pace, metres a second.</summary>
    public const float RunSpeed = 4.2f;

    /// <summary>Sprinting pace, metres a second.</summary>
    public const float SprintSpeed = 8f;

    /// <summary>Stepping pace while aiming, metres a second, every way.</summary>
    public const float StrafeSpeed = 1f;

    /// <summary>The full-stick walk: a brisk stride, soft bob, easy arm swing.</summary>
    public static readonly HeroGait WalkGait = new(Period: 0.9f, Duty: 0.42f, Lift: 0.11f, ToePitch: 24f);

    /// <summary>The run: short contact, a flight phase, high knees.</summary>
    public static readonly HeroGait RunGait = new(Period: 0.7f, Duty: 0.22f, Lift: 0.3f, ToePitch: 35f, Kick: 0.6f);

    /// <summary>The sprint: the briefest contact, the longest bound.</summary>
    public static readonly HeroGait SprintGait = new(Period: 0.6f, Duty: 0.14f, Lift: 0.42f, ToePitch: 40f, Kick: 1f);

    /// <summary>Aimed stepping, forward, back and to the sides; one pace so the mix keeps step.</summary>
    public static readonly HeroGait StrafeGait = new(Period: 0.66f, Duty: 0.48f, Lift: 0.08f, Spread: 0.08f, ToePitch: 12f);

    private static readonly Lazy<AnimationClip> walk = new(() => Cycle(WalkName, WalkGait, new Vector3(0, 0, WalkSpeed), WalkBody));
    private static readonly Lazy<AnimationClip> run = new(() => Cycle(RunName, RunGait, new Vector3(0, 0, RunSpeed), p => RunBody(p, RunGait, 0)));
    private static readonly Lazy<AnimationClip> sprint = new(() => Cycle(SprintName, SprintGait, new Vector3(0, 0, SprintSpeed), p => RunBody(p, SprintGait, 1)));
    private static readonly Lazy<AnimationClip> aimForward = new(() => Cycle(AimForwardName, StrafeGait, new Vector3(0, 0, StrafeSpeed), p => StepBody(p, 0)));
    private static readonly Lazy<AnimationClip> back = new(() => Cycle(BackName, StrafeGait, new Vector3(0, 0, -StrafeSpeed), p => StepBody(p, 0)));
    private static readonly Lazy<AnimationClip> strafeLeft = new(() => Cycle(StrafeLeftName, StrafeGait, new Vector3(-StrafeSpeed, 0, 0), p => StepBody(p, -1)));
    private static readonly Lazy<AnimationClip> strafeRight = new(() => Cycle(StrafeRightName, StrafeGait, new Vector3(StrafeSpeed, 0, 0), p => StepBody(p, 1)));
    private static readonly Lazy<AnimationClip> aimIdle = new(() => Still(AimIdleName, AimStance, StrafeGait.Period));
    private static readonly Lazy<AnimationClip> stand = new(() => Still(StandName, HeroClips.Ready.Hips(0.012f, -0.025f, 0, 0, 0, -1.2f), WalkGait.Period));
    private static readonly Lazy<AnimationClip> idleLook = new(MakeIdleLook);

    public static AnimationClip Walk => walk.Value;

    public static AnimationClip Run => run.Value;

    public static AnimationClip Sprint => sprint.Value;

    public static AnimationClip AimForward => aimForward.Value;

    public static AnimationClip Back => back.Value;

    public static AnimationClip StrafeLeft => strafeLeft.Value;

    public static AnimationClip StrafeRight => strafeRight.Value;

    /// <summary>Standing still with the feet set apart, as aiming does; a stride long, so mixing it with the steps keeps their pace.</summary>
    public static AnimationClip AimIdle => aimIdle.Value;

    /// <summary>Standing still, a walking stride long: the bottom of the speed mix, so a part-pushed stick shortens the stride rather than slowing the step.</summary>
    public static AnimationClip Stand => stand.Value;

    /// <summary>The idle that now and then looks round and shifts its weight.</summary>
    public static AnimationClip IdleLook => idleLook.Value;

    /// <summary>Keys of a body pose per share of a stride, baked with stepping feet and steady travel, one stride long, with a footfall at each landing.</summary>
    private static AnimationClip Cycle(string name, HeroGait gait, Vector3 velocity, Func<float, HeroPose> body)
    {
        const int Keys = 8;
        var track = new PoseTrack().Travel(velocity).Steps(gait);
        for (int k = 0; k <= Keys; k++) track.Key(gait.Period * k / Keys, body((float)k / Keys));
        var clip = track.Bake(name, gait.Period, loop: true);
        return clip.Event(0.001f, "RunSound").Event(gait.Period * HeroGait.RightPhase, "RunSound");
    }

    private static float Cos(float phase, float cycles = 1) => MathF.Cos(2 * MathF.PI * cycles * phase);

    private static float Sin(float phase, float cycles = 1) => MathF.Sin(2 * MathF.PI * cycles * phase);

    /// <summary>The walk's upper body; the left foot lands at 0, so the left arm is then back and the right forward.</summary>
    private static HeroPose WalkBody(float p)
    {
        float swing = Cos(p);
        // Lowest as both feet touch, highest passing over the standing foot.
        float bob = -0.045f - 0.022f * Cos(p, 2);
        return HeroClips.Ready
            .Hips(0.012f * Sin(p), bob, 0, 4, 6 * swing, -2.5f * Sin(p))
            .Turn(Spine, 3, -4 * swing).Turn(Chest, -2, -4 * swing).Turn(Head, 1, 3 * swing)
            .Left(LeftUpperArm, 30 * swing, 0, -7).Right(LeftUpperArm, -30 * swing, 0, -7)
            .Left(LeftLowerArm, -16 - 10 * MathF.Max(0, -swing)).Right(LeftLowerArm, -16 - 10 * MathF.Max(0, swing))
            .Hand(false, 0.35f).Hand(true, 0.35f);
    }

    /// <summary>The run's and sprint's upper body: forward lean, pumping bent arms, lowest at the middle of each contact.</summary>
    private static HeroPose RunBody(float p, HeroGait gait, float hard)
    {
        float swing = Cos(p);
        float mid = gait.Duty * 0.5f;
        float bob = -0.1f - 0.02f * hard - 0.03f * MathF.Cos(4 * MathF.PI * (p - mid));
        float lean = 10 + 10 * hard;
        float arm = 38 + 22 * hard;
        return HeroClips.Ready
            .Hips(0.008f * Sin(p), bob, 0, lean * 0.5f, 10 * swing, -2f * Sin(p))
            .Turn(Spine, lean * 0.6f, -7 * swing).Turn(Chest, lean * 0.2f, -6 * swing).Turn(Head, -lean * 0.7f, 4 * swing)
            .Left(LeftUpperArm, arm * swing, 0, -10).Right(LeftUpperArm, -arm * swing, 0, -10)
            .Left(LeftLowerArm, -82 - 14 * hard - 18 * MathF.Max(0, -swing)).Right(LeftLowerArm, -82 - 14 * hard - 18 * MathF.Max(0, swing))
            .Fists(0.7f + 0.3f * hard)
            .Core(1f + 0.25f * hard);
    }

    /// <summary>Aimed stepping: level and square, the hips leaning a little into a sideways step.</summary>
    private static HeroPose StepBody(float p, float side)
    {
        float bob = -0.07f - 0.015f * Cos(p, 2);
        return HeroClips.Ready
            .Hips(0, bob, 0, 5, 0, 2 * side)
            .Turn(Spine, 4, 0, -side).Turn(Chest, 0, 0, -side)
            .Both(LeftUpperArm, -8 + 4 * Cos(p), 0, -10).Both(LeftLowerArm, -40)
            .Fists(0.6f);
    }

    private static HeroPose AimStance => HeroClips.Ready.Hips(0, -0.06f, 0, 5).Turn(Spine, 4)
        .Both(LeftUpperArm, -8, 0, -10).Both(LeftLowerArm, -40).Fists(0.6f)
        .LeftFoot(-0.08f, 0, 0.06f, 0, -10).RightFoot(-0.08f, 0, -0.06f, 0, -10);

    private static AnimationClip Still(string name, HeroPose pose, float length) =>
        new PoseTrack().Key(0, pose).Key(length, pose).Bake(name, length, loop: true);

    private static AnimationClip MakeIdleLook()
    {
        var ready = HeroClips.Ready.Hips(0.012f, -0.025f, 0, 0, 0, -1.2f);
        var shift = ready.Hips(0.04f, -0.035f, 0, 0, 0, -3f).Turn(Head, 2, 35, 2).Turn(Chest, -2, 8);
        var other = ready.Hips(-0.035f, -0.035f, 0, 0, 0, 3f).Turn(Head, -6, -40, -3).Turn(Chest, -3, -10)
            .Right(LeftUpperArm, 4, 0, -10).Right(LeftLowerArm, -30);
        var stretch = ready.Turn(Chest, -8).Turn(Head, -14).Both(LeftShoulder, 0, 0, -6).Core(1.2f);
        return new PoseTrack()
            .Key(0, ready).Key(0.8f, shift).Key(1.8f, shift.Turn(Head, 4, 30, 2)).Key(2.6f, other).Key(3.6f, other.Turn(Head, -4, -34, -2))
            .Key(4.4f, stretch).Key(5.2f, ready)
            .Bake(IdleLookName, 5.2f, loop: false);
    }
}
