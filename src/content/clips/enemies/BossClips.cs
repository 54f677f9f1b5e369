/*
 * Builds each boss's clip set by running the shared BipedMoves with that boss's frame, rig, style
 * and stance. The first read of Crusher or Warden runs Make through a Lazy, and later reads return
 * the same set. EnemyAnimators turns the set into a controller and places the walk and run clips
 * in its blend tree at the style's WalkSpeed and RunSpeed, so the style sets both the stride and
 * the speed at which each clip plays in full.
 */
using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.BipedBones;

namespace Vandrel.Content.Clips;

/// <summary>The two bosses' clips: the crusher's heavy knuckle-dragging tread and hammer blow, the warden's long-legged stalk and blade thrust; each idles, roars, flinches and falls.</summary>
public static class BossClips
{
    /// <summary>
    /// These names are baked into the clips; the controller's states take theirs from
    /// EnemyAnimators, such as "Idle".
    /// </summary>
    public const string CrusherIdleName = "CrusherIdle";
    public const string CrusherWalkName = "CrusherWalk";
    public const string CrusherRunName = "CrusherRun";
    public const string CrusherPunchName = "CrusherPunch";
    public const string CrusherRoarName = "CrusherRoar";
    public const string CrusherHitName = "CrusherHit";
    public const string CrusherDeathName = "CrusherDeath";

    public const string WardenIdleName = "WardenIdle";
    public const string WardenWalkName = "WardenWalk";
    public const string WardenRunName = "WardenRun";
    public const string WardenPunchName = "WardenPunch";
    public const string WardenShootName = "WardenShoot";
    public const string WardenRoarName = "WardenRoar";
    public const string WardenHitName = "WardenHit";
    public const string WardenDeathName = "WardenDeath";

    /// <summary>Slow and heavy: long periods, a deep bob, the arms swinging low.</summary>
    public static readonly BipedStyle CrusherStyle = new(Size: 1.8f, WalkSpeed: 1.3f, WalkPeriod: 1.5f, RunSpeed: 3f, RunPeriod: 0.9f, ArmSwing: 24, Bob: 0.12f, Lean: 10);

    /// <summary>Long strides, upright, little bob.</summary>
    public static readonly BipedStyle WardenStyle = new(Size: 2f, WalkSpeed: 1.8f, WalkPeriod: 1.35f, RunSpeed: 5f, RunPeriod: 0.8f, ArmSwing: 30, Bob: 0.06f, Lean: 8);

    /// <summary>The crusher stands wide and stooped, its fists hanging forward.</summary>
    private static CreaturePose CrusherStance => BipedMoves.Ready(CrusherStyle).Body(0, -0.08f, 0, 10)
        .Both(LeftUpperArm, -14, 0, -12).Both(LeftLowerArm, -24).Turn(Head, -8);

    /// <summary>The warden stands tall, blade down at its side, cannon arm bent ready.</summary>
    private static CreaturePose WardenStance => BipedMoves.Ready(WardenStyle).Body(0, -0.05f, 0, -2)
        .Turn(LeftUpperArm, -8, 0, -10).Turn(LeftLowerArm, -10).Right(LeftUpperArm, -12, 0, -8).Right(LeftLowerArm, -50);

    /// <summary>
    /// The null leaves Shoot empty, so the controller gets no "Shooting" state. A punchSlow of 1.4
    /// stretches the punch to 1.15 * 1.4 = 1.61 seconds, with its hit event at 0.45 * 1.4 = 0.63.
    /// </summary>
    private static readonly Lazy<BipedClips> crusher = new(() => Make(CrusherModel.Frame, CrusherModel.Model.Rig, CrusherStyle, CrusherStance,
        CrusherIdleName, CrusherWalkName, CrusherRunName, CrusherHitName, CrusherDeathName, CrusherPunchName, null, CrusherRoarName, punchSlow: 1.4f));

    /// <summary>
    /// At 1.1 the punch lasts about 1.27 seconds and lands at about 0.5; the shooting loop keeps
    /// its fixed ShotSeconds.
    /// </summary>
    private static readonly Lazy<BipedClips> warden = new(() => Make(WardenModel.Frame, WardenModel.Model.Rig, WardenStyle, WardenStance,
        WardenIdleName, WardenWalkName, WardenRunName, WardenHitName, WardenDeathName, WardenPunchName, WardenShootName, WardenRoarName, punchSlow: 1.1f));

    public static BipedClips Crusher => crusher.Value;

    public static BipedClips Warden => warden.Value;

    /// <summary>
    /// The names are strings passed by position, so two swapped in a call still compile and
    /// mislabel the clips. Entry stays null, which makes "Movement" the controller's default state.
    /// </summary>
    private static BipedClips Make(BipedFrame frame, Rig rig, BipedStyle style, CreaturePose stance,
        string idle, string walk, string run, string hit, string death, string punch, string? shoot, string roar, float punchSlow) => new(
        BipedMoves.Idle(idle, frame, rig, style, stance, 4f),
        BipedMoves.Walk(walk, frame, rig, style, stance),
        BipedMoves.Run(run, frame, rig, style, stance),
        BipedMoves.Hit(hit, frame, rig, style, stance),
        BipedMoves.Death(death, frame, rig, style, stance),
        Punch: BipedMoves.Punch(punch, frame, rig, style, stance, BipedMoves.ShowPunchEffectEvent, punchSlow),
        Shoot: shoot is null ? null : BipedMoves.Shoot(shoot, frame, rig, style, stance),
        Roar: BipedMoves.Roar(roar, frame, rig, style, stance));
}
