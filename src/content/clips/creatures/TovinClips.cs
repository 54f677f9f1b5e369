using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.BeastBones;

namespace Vandrel.Content.Clips;

/// <summary>The tovin's clips: a heavy walk and gallop, a charging sprint, the leap, the horn toss, rearing up to smash both fore hooves down, and its fall.</summary>
public static class TovinClips
{
    public const string IdleName = "TovinIdle";
    public const string WalkName = "TovinWalk";
    public const string RunName = "TovinRun";
    public const string SprintName = "TovinSprint";
    public const string JumpName = "TovinJump";
    public const string AttackName = "TovinAttack";
    public const string SmashName = "TovinSmash";
    public const string DeathName = "TovinDeath";

    /// <summary>Walking pace its feet keep, metres a second.</summary>
    public const float WalkSpeed = 1.1f;

    /// <summary>Galloping pace its feet keep, metres a second.</summary>
    public const float RunSpeed = 4.6f;

    /// <summary>Charging pace its feet keep, metres a second.</summary>
    public const float SprintSpeed = 7f;

    /// <summary>A four-beat walk, hind foot then fore foot on each side in turn.</summary>
    public static readonly CreatureGait WalkGait = new(Period: 1f, Duty: 0.65f, Lift: 0.14f, 0f, 0.25f, 0.5f, 0.75f);

    /// <summary>A gallop: the hind pair lands just apart, then the fore pair.</summary>
    public static readonly CreatureGait RunGait = new(Period: 0.55f, Duty: 0.33f, Lift: 0.3f, 0f, 0.5f, 0.1f, 0.6f);

    /// <summary>The charge: a longer, flatter bound.</summary>
    public static readonly CreatureGait SprintGait = new(Period: 0.46f, Duty: 0.26f, Lift: 0.32f, 0f, 0.52f, 0.08f, 0.6f);

    private static Rig Rig => Tovin.Model.Rig;

    private static BeastFrame Frame => Tovin.Frame;

    private static readonly CreaturePose Stance = CreaturePose.Rest;

    private static readonly Lazy<AnimationClip> idle = new(() => BeastMoves.Idle(IdleName, Frame, Rig, Stance, 3.2f, 18));
    private static readonly Lazy<AnimationClip> walk = new(() => BeastMoves.Cycle(WalkName, Frame, Rig, WalkGait, WalkSpeed,
        new BeastSway(Bob: 0.03f, Pitch: 1.5f, Roll: 2.5f, Crouch: 0.02f, HeadNod: 4, TailSwing: 10), Stance));
    private static readonly Lazy<AnimationClip> run = new(() => BeastMoves.Cycle(RunName, Frame, Rig, RunGait, RunSpeed,
        new BeastSway(Bob: 0.05f, Pitch: 6, Roll: 1.5f, Crouch: 0.1f, HeadNod: 5, TailSwing: 6), Stance.Turn(Tail, 30)));
    private static readonly Lazy<AnimationClip> sprint = new(() => BeastMoves.Cycle(SprintName, Frame, Rig, SprintGait, SprintSpeed,
        new BeastSway(Bob: 0.05f, Pitch: 7, Roll: 1, Crouch: 0.14f, HeadNod: 4, TailSwing: 4), Stance.Turn(Neck, 14).Turn(Head, 10).Turn(Tail, 55))
        .Event(0.001f, "RunSound_play"));
    private static readonly Lazy<AnimationClip> jump = new(() => BeastMoves.Jump(JumpName, Frame, Rig, Stance, 1f));
    private static readonly Lazy<AnimationClip> attack = new(MakeAttack);
    private static readonly Lazy<AnimationClip> smash = new(() => BeastMoves.Smash(SmashName, Frame, Rig, Stance, 1f));
    private static readonly Lazy<AnimationClip> death = new(() => BeastMoves.Death(DeathName, Frame, Rig, Stance, 1f, 0.8f));

    public static AnimationClip Idle => idle.Value;

    public static AnimationClip Walk => walk.Value;

    public static AnimationClip Run => run.Value;

    public static AnimationClip Sprint => sprint.Value;

    public static AnimationClip Jump => jump.Value;

    /// <summary>Head down, then a toss of the horns.</summary>
    public static AnimationClip Attack => attack.Value;

    /// <summary>Rears on the hind legs and slams both fore hooves down.</summary>
    public static AnimationClip Smash => smash.Value;

    public static AnimationClip Death => death.Value;

    /// <summary>Every clip its controller plays.</summary>
    public static BeastClips All => new(Idle, Walk, Run, Sprint, Jump, Attack, Smash, Death);

    private static AnimationClip MakeAttack()
    {
        var lower = Stance.Body(0, -0.1f, -0.12f, 10).Turn(Neck, 28).Turn(Head, 16).Turn(Tail, 30, 10);
        var toss = Stance.Body(0, 0.04f, 0.22f, -8).Turn(Neck, -28, 8).Turn(Head, -22, 6, -10).Turn(Jaw, 10).Turn(Tail, 20, -10);
        var follow = Stance.Body(0, 0.01f, 0.14f, -3).Turn(Neck, -12, 4).Turn(Head, -8).Turn(Tail, 15);
        return BeastMoves.Track(Frame, Rig)
            .Key(0, Stance).Key(0.3f, lower).Key(0.48f, toss).Key(0.7f, follow).Key(1.0f, Stance)
            .Bake(AttackName, 1.0f, loop: false)
            .Event(0.46f, "SmashNow").Event(0.95f, "JumpBoolFalse");
    }
}
