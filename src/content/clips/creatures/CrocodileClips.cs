using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.BeastBones;

namespace Vandrel.Content.Clips;

/// <summary>The crocodile's clips: a low sprawling walk, a belly-high run and gallop, the lunge, the jaw snap, the rearing slam and its roll onto its back.</summary>
public static class CrocodileClips
{
    public const string IdleName = "CrocodileIdle";
    public const string WalkName = "CrocodileWalk";
    public const string RunName = "CrocodileRun";
    public const string SprintName = "CrocodileSprint";
    public const string JumpName = "CrocodileLunge";
    public const string AttackName = "CrocodileSnap";
    public const string SmashName = "CrocodileSlam";
    public const string DeathName = "CrocodileDeath";

    /// <summary>Sprawling pace its feet keep, metres a second.</summary>
    public const float WalkSpeed = 0.7f;

    /// <summary>Running pace its feet keep, up on straightened legs, metres a second.</summary>
    public const float RunSpeed = 3f;

    /// <summary>Galloping pace its feet keep, metres a second.</summary>
    public const float SprintSpeed = 5.5f;

    /// <summary>A slow four-beat sprawl, hind then fore on each side, three feet down most of the time.</summary>
    public static readonly CreatureGait WalkGait = new(Period: 1.3f, Duty: 0.72f, Lift: 0.08f, 0f, 0.25f, 0.5f, 0.75f);

    /// <summary>A trot on straightened legs, diagonal pairs together, the belly clear of the ground.</summary>
    public static readonly CreatureGait RunGait = new(Period: 0.56f, Duty: 0.5f, Lift: 0.1f, 0f, 0.5f, 0.5f, 0f);

    /// <summary>The bounding gallop a crocodile breaks into when it must: hind pair, then fore pair.</summary>
    public static readonly CreatureGait SprintGait = new(Period: 0.44f, Duty: 0.3f, Lift: 0.15f, 0f, 0.55f, 0.06f, 0.6f);

    /// <summary>Heights of the shared moves, against the tovin's.</summary>
    private const float Size = 0.45f;

    private static Rig Rig => Crocodile.Model.Rig;

    private static BeastFrame Frame => Crocodile.Frame;

    /// <summary>Lying low, the tail lying along the ground with a curl to one side.</summary>
    private static readonly CreaturePose Stance = CreaturePose.Rest.Body(0, -0.08f).Turn(Tail, 3, 6).Turn(TailMid, 3, 10).Turn(TailTip, 2, 12);

    private static readonly Lazy<AnimationClip> idle = new(() => BeastMoves.Idle(IdleName, Frame, Rig, Stance, 4f, 14));
    private static readonly Lazy<AnimationClip> walk = new(() => BeastMoves.Cycle(WalkName, Frame, Rig, WalkGait, WalkSpeed,
        new BeastSway(Bob: 0.01f, Pitch: 0.5f, Roll: 2, Crouch: 0.1f, HeadNod: 1, TailSwing: 16, SpineYaw: 9), CreaturePose.Rest));
    private static readonly Lazy<AnimationClip> run = new(() => BeastMoves.Cycle(RunName, Frame, Rig, RunGait, RunSpeed,
        new BeastSway(Bob: 0.015f, Pitch: 1, Roll: 1.5f, Crouch: -0.1f, HeadNod: 2, TailSwing: 10, SpineYaw: 6), CreaturePose.Rest.Turn(Tail, -4)));
    private static readonly Lazy<AnimationClip> sprint = new(() => BeastMoves.Cycle(SprintName, Frame, Rig, SprintGait, SprintSpeed,
        new BeastSway(Bob: 0.03f, Pitch: 6, Roll: 1, Crouch: -0.12f, HeadNod: 3, TailSwing: 5), CreaturePose.Rest.Turn(Neck, -4).Turn(Tail, -6))
        .Event(0.001f, "RunSound_play"));
    private static readonly Lazy<AnimationClip> jump = new(() => BeastMoves.Jump(JumpName, Frame, Rig, Stance, Size));
    private static readonly Lazy<AnimationClip> attack = new(MakeSnap);
    private static readonly Lazy<AnimationClip> smash = new(() => BeastMoves.Smash(SmashName, Frame, Rig, Stance, Size));
    private static readonly Lazy<AnimationClip> death = new(() => BeastMoves.Death(DeathName, Frame, Rig, Stance, Size, 0.2f));

    public static AnimationClip Idle => idle.Value;

    public static AnimationClip Walk => walk.Value;

    public static AnimationClip Run => run.Value;

    public static AnimationClip Sprint => sprint.Value;

    public static AnimationClip Jump => jump.Value;

    /// <summary>Draws the head back and gapes, then lunges and snaps the jaws shut, the tail lashing.</summary>
    public static AnimationClip Attack => attack.Value;

    public static AnimationClip Smash => smash.Value;

    public static AnimationClip Death => death.Value;

    /// <summary>Every clip its controller plays.</summary>
    public static BeastClips All => new(Idle, Walk, Run, Sprint, Jump, Attack, Smash, Death);

    private static AnimationClip MakeSnap()
    {
        var gape = Stance.Body(0, 0.02f, -0.1f, -4).Turn(Neck, -12).Turn(Head, -16).Turn(Jaw, 44).Turn(Tail, 3, -18).Turn(TailMid, 3, -14);
        var lunge = Stance.Body(0, 0.04f, 0.26f, 2).Turn(Neck, 4).Turn(Head, 4).Turn(Jaw, 40).Turn(Tail, 3, 20).Turn(TailMid, 3, 18);
        var snap = lunge.Body(0, 0.02f, 0.28f, 4).Turn(Head, 8).Turn(Jaw, 0);
        var shake = snap.Turn(Neck, 4, 12).Turn(Head, 6, 8, 8).Turn(Tail, 3, -10);
        return BeastMoves.Track(Frame, Rig)
            .Key(0, Stance).Key(0.35f, gape).Key(0.5f, lunge).Key(0.58f, snap).Key(0.75f, shake).Key(1.1f, Stance)
            .Bake(AttackName, 1.1f, loop: false)
            .Event(0.58f, "SmashNow").Event(1.05f, "JumpBoolFalse");
    }
}
