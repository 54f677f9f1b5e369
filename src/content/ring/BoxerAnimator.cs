using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.BipedBones;

namespace Vandrel.Content.Ring;

// The ring champion's controller. Triggers and who sets them (the opponent's rules, FightingEnemy):
//
//   Walk          walks after the hero          Idle    squares up, guard held high
//   Jab, Hook     its blows, in turn            HitHead, HitBody  its flinches, in turn
//   Die           falls and stays down until it is shown again
//
// Each blow's clip fires "Check4Hit" as the glove lands.

/// <summary>The ring champion's clips and controller: a bouncing guard, a stalking walk, a quick jab and a heavy hook, two flinches and a fall.</summary>
public static class BoxerAnimator
{
    public const string Jab = "Jab";
    public const string Hook = "Hook";
    public const string HitHead = "HitHead";
    public const string HitBody = "HitBody";
    public const string IdleState = "Idle";
    public const string WalkState = "Walk";
    public const string DieState = "Die";

    /// <summary>Light on its feet, upright, arms tight.</summary>
    public static readonly BipedStyle Style = new(Size: 1.05f, WalkSpeed: 1.6f, WalkPeriod: 0.9f, RunSpeed: 3.6f, RunPeriod: 0.6f, ArmSwing: 10, Bob: 0.05f, Lean: 6);

    private static BipedFrame Frame => BoxerModel.Frame;

    private static Rig Rig => BoxerModel.Model.Rig;

    /// <summary>The guard: gloves up by the chin, chin tucked, knees soft.</summary>
    private static CreaturePose Guard => BipedMoves.Ready(Style).Body(0, -0.06f, 0, 4)
        .Both(LeftUpperArm, -40, 0, -20).Both(LeftLowerArm, -120).Turn(Head, -6);

    private static readonly Lazy<AnimatorController> controller = new(Make);

    public static AnimatorController Controller => controller.Value;

    private static AnimatorController Make()
    {
        var idle = BipedMoves.Idle("BoxerIdle", Frame, Rig, Style, Guard, 1.2f);
        var walk = BipedMoves.Walk("BoxerWalk", Frame, Rig, Style, Guard);
        var jab = BipedMoves.Punch("BoxerJab", Frame, Rig, Style, Guard, FightingEnemy.Check4HitEvent, 0.7f);
        var hook = BipedMoves.Punch("BoxerHook", Frame, Rig, Style, Guard.Body(0, -0.03f, 0, 0, 14), FightingEnemy.Check4HitEvent, 1.05f);
        var hitHead = BipedMoves.Hit("BoxerHitHead", Frame, Rig, Style, Guard);
        var hitBody = BipedMoves.Hit("BoxerHitBody", Frame, Rig, Style, Guard.Body(0, -0.08f, 0, 16, -10));
        var die = BipedMoves.Death("BoxerDie", Frame, Rig, Style, Guard);

        var c = new AnimatorController("Ring champion");
        c.AddTrigger(FightingEnemy.WalkTrigger).AddTrigger(FightingEnemy.IdleTrigger).AddTrigger(FightingEnemy.DieTrigger)
            .AddTrigger(Jab).AddTrigger(Hook).AddTrigger(HitHead).AddTrigger(HitBody);
        var l = c.BaseLayer;
        var sIdle = l.AddState(IdleState, idle);
        var sWalk = l.AddState(WalkState, walk);
        var sDie = l.AddState(DieState, die);
        l.DefaultState = sIdle;
        sIdle.To(sWalk).When(FightingEnemy.WalkTrigger).FadeSeconds(0.15f);
        sWalk.To(sIdle).When(FightingEnemy.IdleTrigger).FadeSeconds(0.15f);
        l.FromAnyState(sDie).When(FightingEnemy.DieTrigger).FadeSeconds(0.1f);
        var live = new[] { sIdle, sWalk };
        var oneShots = new List<AnimatorState>();
        foreach (var (trigger, clip) in new[] { (Jab, jab), (Hook, hook), (HitHead, hitHead), (HitBody, hitBody) })
        {
            var s = l.AddState(trigger, clip);
            foreach (var from in live) from.To(s).When(trigger).FadeSeconds(0.06f);
            oneShots.Add(s);
        }
        // A hit cuts a blow short; a blow never cuts a flinch.
        foreach (var blow in oneShots.Take(2))
            foreach (var flinch in oneShots.Skip(2)) blow.To(flinch).When(flinch.Name).FadeSeconds(0.05f);
        foreach (var s in oneShots) s.To(sIdle).AtExitTime(0.92f).Fade(0.08f);
        return c;
    }
}
