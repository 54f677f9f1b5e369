using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.BeastBones;

namespace Vandrel.Content.Clips;

/// <summary>The panther's clips: a prowling walk, a bounding run and a stretched sprint, the pounce, a paw swipe, the two-paw smash and its fall.</summary>
public static class PantherClips
{
    public const string IdleName = "PantherIdle";
    public const string WalkName = "PantherWalk";
    public const string RunName = "PantherRun";
    public const string SprintName = "PantherSprint";
    public const string JumpName = "PantherPounce";
    public const string AttackName = "PantherSwipe";
    public const string SmashName = "PantherSmash";
    public const string DeathName = "PantherDeath";

    /// <summary>Walking pace its feet keep, metres a second.</summary>
    public const float WalkSpeed = 0.85f;

    /// <summary>Running pace its feet keep, metres a second.</summary>
    public const float RunSpeed = 4.2f;

    /// <summary>Sprinting pace its feet keep, metres a second.</summary>
    public const float SprintSpeed = 7.5f;

    /// <summary>A four-beat prowl, hind then fore on each side.</summary>
    public static readonly CreatureGait WalkGait = new(Period: 0.9f, Duty: 0.64f, Lift: 0.08f, 0f, 0.25f, 0.5f, 0.75f);

    /// <summary>A rotary gallop, as cats run: the hind pair, then the fore pair landing round the other way.</summary>
    public static readonly CreatureGait RunGait = new(Period: 0.44f, Duty: 0.3f, Lift: 0.16f, 0f, 0.62f, 0.1f, 0.52f);

    /// <summary>The sprint: the briefest contact and the longest stretch.</summary>
    public static readonly CreatureGait SprintGait = new(Period: 0.38f, Duty: 0.22f, Lift: 0.18f, 0f, 0.62f, 0.08f, 0.54f);

    /// <summary>Heights of the shared moves, against the tovin's.</summary>
    private const float Size = 0.6f;

    private static Rig Rig => Panther.Model.Rig;

    private static BeastFrame Frame => Panther.Frame;

    private static readonly CreaturePose Stance = CreaturePose.Rest.Turn(Tail, 25).Turn(TailMid, -30).Turn(TailTip, -25);

    private static readonly Lazy<AnimationClip> idle = new(() => BeastMoves.Idle(IdleName, Frame, Rig, Stance, 2.8f, 30));
    private static readonly Lazy<AnimationClip> walk = new(() => BeastMoves.Cycle(WalkName, Frame, Rig, WalkGait, WalkSpeed,
        new BeastSway(Bob: 0.015f, Pitch: 1, Roll: 2, Crouch: 0.04f, HeadNod: 3, TailSwing: 14, SpineYaw: 6), Stance.Turn(Neck, 8).Turn(Head, -6)));
    private static readonly Lazy<AnimationClip> run = new(() => BeastMoves.Cycle(RunName, Frame, Rig, RunGait, RunSpeed,
        new BeastSway(Bob: 0.03f, Pitch: 7, Roll: 1, Crouch: 0.08f, HeadNod: 3, TailSwing: 6), Stance.Turn(Tail, 10).Turn(TailMid, -5)));
    private static readonly Lazy<AnimationClip> sprint = new(() => BeastMoves.Cycle(SprintName, Frame, Rig, SprintGait, SprintSpeed,
        new BeastSway(Bob: 0.03f, Pitch: 9, Roll: 1, Crouch: 0.12f, HeadNod: 2, TailSwing: 4), Stance.Turn(Neck, 10).Turn(Head, -8).Turn(Tail, 0).Turn(TailMid, 0))
        .Event(0.001f, "RunSound_play"));
    private static readonly Lazy<AnimationClip> jump = new(() => BeastMoves.Jump(JumpName, Frame, Rig, Stance, Size));
    private static readonly Lazy<AnimationClip> attack = new(MakeSwipe);
    private static readonly Lazy<AnimationClip> smash = new(() => BeastMoves.Smash(SmashName, Frame, Rig, Stance, Size));
    private static readonly Lazy<AnimationClip> death = new(() => BeastMoves.Death(DeathName, Frame, Rig, Stance, Size, 0.58f));

    public static AnimationClip Idle => idle.Value;

    public static AnimationClip Walk => walk.Value;

    public static AnimationClip Run => run.Value;

    public static AnimationClip Sprint => sprint.Value;

    public static AnimationClip Jump => jump.Value;

    /// <summary>Rises on the haunches and rakes the air with the right fore paw, jaws open.</summary>
    public static AnimationClip Attack => attack.Value;

    public static AnimationClip Smash => smash.Value;

    public static AnimationClip Death => death.Value;

    /// <summary>Every clip its controller plays.</summary>
    public static BeastClips All => new(Idle, Walk, Run, Sprint, Jump, Attack, Smash, Death);

    private static AnimationClip MakeSwipe()
    {
        var coil = Stance.Body(0, -0.08f, -0.04f, 6).Turn(Neck, 14).Turn(Head, -8).Turn(Tail, 35);
        var raise = Stance.Body(0, 0.04f, -0.06f, -16).Free(LeftFrontFoot).Right(LeftFrontUpper, -95, 0, -10).Right(LeftFrontLower, 40)
            .Turn(Neck, -10).Turn(Head, 8).Turn(Jaw, 25).Turn(Tail, 40);
        var rake = Stance.Body(0, -0.02f, 0.06f, -4).Free(LeftFrontFoot).Right(LeftFrontUpper, 10, 0, 8).Right(LeftFrontLower, 70)
            .Turn(Neck, 6).Turn(Head, 10, 6).Turn(Jaw, 30).Turn(Tail, 30, 12);
        var settle = Stance.Body(0, -0.02f, 0.02f).Turn(Jaw, 5);
        return BeastMoves.Track(Frame, Rig)
            .Key(0, Stance).Key(0.2f, coil).Key(0.4f, raise).Key(0.55f, rake).Key(0.8f, settle).Key(1.0f, Stance)
            .Bake(AttackName, 1.0f, loop: false)
            .Event(0.52f, "SmashNow").Event(0.95f, "JumpBoolFalse");
    }
}
