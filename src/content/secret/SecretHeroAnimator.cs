using Vandrel.Content.Clips;
using Vandrel.Platform;

namespace Vandrel.Content.Secret;

// The secret mode's hero controller, driven by the kit's brawler player:
//
//   Speed     float    planar speed in metres a second; idle, walk and run blend by it
//   Grounded  bool     on the ground; a jump lands back in "Movement" when it comes true again
//   Jump      trigger  a jump starts
//   Hurt      trigger  a hit taken
//   Death     trigger  the last hit
//
// The blows ("Jab", "Cross", "RoundKick", "FrontKick") are cross-faded to by name and go back to "Movement" at their end.

/// <summary>The secret mode's hero animator controller, on the hero's own clips.</summary>
public static class SecretHeroAnimator
{
    public const string SpeedParameter = "Speed";
    public const string GroundedParameter = "Grounded";
    public const string JumpParameter = "Jump";
    public const string HurtParameter = "Hurt";
    public const string DeathParameter = "Death";

    public const string JabState = "Jab";
    public const string CrossState = "Cross";
    public const string RoundKickState = "RoundKick";
    public const string FrontKickState = "FrontKick";
    public const string FlexState = "Flex";

    private static readonly Lazy<AnimatorController> controller = new(Make);

    public static AnimatorController Controller => controller.Value;

    private static AnimatorController Make()
    {
        var c = new AnimatorController("SecretHero");
        c.AddFloat(SpeedParameter).AddBool(GroundedParameter, true).AddTrigger(JumpParameter).AddTrigger(HurtParameter).AddTrigger(DeathParameter);
        var l = c.BaseLayer;
        var move = l.AddState("Movement", BlendTree.Linear("secret hero movement", SpeedParameter,
            (0f, HeroMoves.CombatGuard), (HeroMoves.WalkSpeed, HeroMoves.Walk), (HeroMoves.RunSpeed, HeroMoves.Run)));
        var jump = l.AddState("Jump", HeroMoves.Rise);
        var fall = l.AddState("Fall", HeroMoves.Fall);
        var land = l.AddState("Land", HeroMoves.LandSoft);
        var hurt = l.AddState("Hurt", HeroMoves.Hurt);
        var death = l.AddState("Death", HeroMoves.Death);
        var flex = l.AddState(FlexState, HeroClips.Flex);
        l.DefaultState = move;
        foreach (var (name, clip) in new[] { (JabState, HeroMoves.Jab), (CrossState, HeroMoves.Cross), (RoundKickState, HeroMoves.RoundKick), (FrontKickState, HeroMoves.FrontKick) })
            l.AddState(name, clip).To(move).AtExitTime(0.92f).Fade(0.08f);
        l.FromAnyState(death).When(DeathParameter).FadeSeconds(0.1f);
        l.FromAnyState(hurt).When(HurtParameter).FadeSeconds(0.06f);
        move.To(jump).When(JumpParameter).FadeSeconds(0.08f);
        jump.To(fall).AtExitTime(0.9f).Fade(0.15f);
        jump.To(land).When(GroundedParameter).AtExitTime(0.5f).FadeSeconds(0.08f);
        fall.To(land).When(GroundedParameter).FadeSeconds(0.08f);
        land.To(move).AtExitTime(0.6f).Fade(0.2f);
        hurt.To(move).AtExitTime(0.8f).Fade(0.15f);
        flex.To(move).AtExitTime(0.9f).Fade(0.15f);
        return c;
    }
}
