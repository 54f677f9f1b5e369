using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Clips;

// The traffic robot's controller, driven by the kit's brawler enemy:
//
//   Speed    float    the agent's speed in metres a second; idle, walk and run blend by it, at the paces the hero's
//                     clips keep their feet planted at, grown by the robot's size
//   Attack   trigger  a strike starts (the kick)
//   Hurt     trigger  a hit taken
//   Death    trigger  the last hit

/// <summary>The traffic robot's animator controller, on the hero's clips since it shares the hero's skeleton.</summary>
public static class TrafficRobotAnimator
{
    public const string SpeedParameter = "Speed";
    public const string AttackParameter = "Attack";
    public const string HurtParameter = "Hurt";
    public const string DeathParameter = "Death";

    private static readonly Lazy<AnimatorController> controller = new(Make);

    public static AnimatorController Controller => controller.Value;

    private static AnimatorController Make()
    {
        float s = TrafficRobotModel.Scale;
        var c = new AnimatorController("TrafficRobot");
        c.AddFloat(SpeedParameter).AddTrigger(AttackParameter).AddTrigger(HurtParameter).AddTrigger(DeathParameter);
        var l = c.BaseLayer;
        var move = l.AddState("Movement", BlendTree.Linear("traffic robot movement", SpeedParameter,
            (0f, HeroClips.Idle), (HeroMoves.WalkSpeed * s, HeroMoves.Walk), (HeroMoves.RunSpeed * s, HeroMoves.Run)));
        var attack = l.AddState("Attack", HeroClips.Kick);
        var hurt = l.AddState("Hurt", HeroMoves.Hurt);
        var death = l.AddState("Death", HeroMoves.Death);
        l.DefaultState = move;
        l.FromAnyState(death).When(DeathParameter).FadeSeconds(0.1f);
        move.To(attack).When(AttackParameter).FadeSeconds(0.1f);
        move.To(hurt).When(HurtParameter).FadeSeconds(0.08f);
        attack.To(move).AtExitTime(0.85f).Fade(0.15f);
        hurt.To(move).AtExitTime(0.85f).Fade(0.15f);
        return c;
    }
}
