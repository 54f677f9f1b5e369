using Vandrel.Platform;

namespace Vandrel.Content.Clips;

// The robot rig's controller:
//
//   Speed          float    the driver: planar speed in metres a second; stand, walk, run and sprint blend by it
//   Punch, StrikeKick, PunchB, BigKick                    triggers  the combo's four blows (held melee button)
//   GroundSmash, BlastAttack, FireBall, BeamAttack, Kick  triggers  the attack buttons
//   EffectRoar, MagicEffect, TornadoEffect, SharkEffect, RunSmash  triggers  the specials
//   RifleShoot, Idle  triggers  the arm gun's burst starts and ends
//
// Every attack can cut into any other; each attack state's exit switches its volumes off however it ends.

/// <summary>The robot rig's animator controller, on the hero's skeleton and clips.</summary>
public static class RigAnimator
{
    public const string SpeedParameter = "Speed";
    public const string MovementState = "Movement";
    public const string ShootState = "Shoot";
    private const float AttackFade = 0.08f;
    private const float BackExit = 0.88f;
    private const float BackFade = 0.12f;

    private static readonly Lazy<AnimatorController> controller = new(Make);
    private static readonly Lazy<AnimatorController> spinning = new(() =>
    {
        var c = new AnimatorController("RobotSpin");
        c.BaseLayer.DefaultState = c.BaseLayer.AddState("Spin", RigClips.Spin);
        return c;
    });

    public static AnimatorController Controller => controller.Value;

    /// <summary>The tornado form's spinning robot: one looping pose.</summary>
    public static AnimatorController Spinning => spinning.Value;

    private static AnimatorController Make()
    {
        var c = new AnimatorController("RobotRig");
        c.AddFloat(SpeedParameter);
        var attacks = new (string Trigger, AnimationClip Clip, bool Special)[]
        {
            (CharacterCombatController.PunchTrigger, RigClips.Punch, false),
            (CharacterCombatController.StrikeKickTrigger, RigClips.StrikeKick, false),
            (CharacterCombatController.PunchBTrigger, RigClips.PunchB, false),
            (CharacterCombatController.BigKickTrigger, RigClips.BigKick, false),
            (CharacterCombatController.GroundSmashTrigger, RigClips.GroundSmash, false),
            (CharacterCombatController.BlastAttackTrigger, RigClips.Blast, false),
            (CharacterCombatController.FireBallTrigger, RigClips.FireBall, false),
            (CharacterCombatController.BeamAttackTrigger, RigClips.Beam, false),
            (CharacterCombatController.KickTrigger, RigClips.Kick, false),
            (CharacterCombatController.RoarTrigger, RigClips.Roar, true),
            (CharacterCombatController.MagicTrigger, RigClips.Magic, true),
            (CharacterCombatController.TornadoTrigger, RigClips.Tornado, true),
            (CharacterCombatController.SharkTrigger, RigClips.Shark, true),
            (CharacterCombatController.RunSmashTrigger, RigClips.RunSmash, true),
        };
        foreach (var a in attacks) c.AddTrigger(a.Trigger);
        c.AddTrigger(CharacterShootingController.ShootTrigger).AddTrigger(CharacterShootingController.IdleTrigger);
        var l = c.BaseLayer;
        var move = l.AddState(MovementState, BlendTree.Linear("rig movement", SpeedParameter,
            (0f, HeroClips.Idle), (HeroMoves.WalkSpeed, HeroMoves.Walk), (HeroMoves.RunSpeed, HeroMoves.Run), (HeroMoves.SprintSpeed, HeroMoves.Sprint)));
        l.DefaultState = move;
        foreach (var a in attacks)
        {
            var state = l.AddState(a.Trigger, a.Clip).With(new RigAttackState { Special = a.Special });
            l.FromAnyState(state).When(a.Trigger).FadeSeconds(AttackFade);
            state.To(move).AtExitTime(BackExit).Fade(BackFade);
        }
        var shoot = l.AddState(ShootState, RigClips.Shoot);
        move.To(shoot).When(CharacterShootingController.ShootTrigger).FadeSeconds(AttackFade);
        shoot.To(move).When(CharacterShootingController.IdleTrigger).FadeSeconds(BackFade);
        return c;
    }
}
