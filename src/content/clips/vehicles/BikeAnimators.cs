using Vandrel.Platform;
using static BikeStuntAnimation;

namespace Vandrel.Content.Clips;

// The hover bike's controller. Parameters and who sets them (all through the bike's stunt layer):
//
//   EngineStart     bool     the engine button, and the bike coming out with its engine running: hover, else parked
//   TurnLeft/Right  bool     the steering buttons, while held and the engine runs: lean into the turn
//   TurnBikeBack    bool     the turn-back button, while held: the bike twists round to look behind
//   WheelUp         bool     the wheelie button, while held
//   TrickWheel, BackWeelAttack, DriftAttack   triggers: the three stunts, from any state
//   ResetEveryThing trigger  touching a building: straight back to hovering
//
// Clip events: the trick's ActivateRiderAttackCollider and DeactivateRiderAttackCollider; the back-wheel attack's
// ActivateBackWheelParticles, ActivateBackWheelAttackCollider and DeactivateBackWheelAttackCollider. The drift has none.

/// <summary>The hover bike's animator controller.</summary>
public static class BikeAnimators
{
    public const string ParkedState = "Parked";
    public const string HoverState = "Hover";
    public const string LeanLeftState = "LeanLeft";
    public const string LeanRightState = "LeanRight";
    public const string TurnBackState = "TurnBack";
    public const string WheelieState = "Wheelie";
    public const string TrickState = "Trick";
    public const string BackWheelState = "BackWheel";
    public const string DriftState = "Drift";

    private const float PoseFadeSeconds = 0.2f;
    private const float StuntFadeSeconds = 0.08f;

    private static readonly Lazy<AnimatorController> bike = new(Build);

    public static AnimatorController Bike => bike.Value;

    private static AnimatorController Build()
    {
        var c = new AnimatorController("Hover bike");
        c.AddBool(EngineStartParameter).AddBool(TurnBikeBackParameter).AddBool(TurnLeftParameter).AddBool(TurnRightParameter).AddBool(WheelUpParameter)
            .AddTrigger(ResetEveryThingParameter).AddTrigger(TrickWheelParameter).AddTrigger(BackWeelAttackParameter).AddTrigger(DriftAttackParameter);
        var l = c.BaseLayer;
        var parked = l.AddState(ParkedState, BikeClips.Parked);
        var hover = l.AddState(HoverState, BikeClips.Hover);
        var leanLeft = l.AddState(LeanLeftState, BikeClips.LeanLeft);
        var leanRight = l.AddState(LeanRightState, BikeClips.LeanRight);
        var turnBack = l.AddState(TurnBackState, BikeClips.TurnBack);
        var wheelie = l.AddState(WheelieState, BikeClips.Wheelie);
        var trick = l.AddState(TrickState, BikeClips.Trick);
        var backWheel = l.AddState(BackWheelState, BikeClips.BackWheel);
        var drift = l.AddState(DriftState, BikeClips.Drift);
        l.DefaultState = parked;

        parked.To(hover).When(EngineStartParameter).FadeSeconds(0.4f);
        hover.To(parked).WhenNot(EngineStartParameter).FadeSeconds(0.4f);
        foreach (var from in new[] { parked, hover }) from.To(turnBack).When(TurnBikeBackParameter).FadeSeconds(0.3f);
        turnBack.To(hover).WhenNot(TurnBikeBackParameter).FadeSeconds(0.3f);
        hover.To(wheelie).When(WheelUpParameter).FadeSeconds(0.25f);
        wheelie.To(hover).WhenNot(WheelUpParameter).FadeSeconds(0.3f);
        hover.To(leanLeft).When(TurnLeftParameter).FadeSeconds(PoseFadeSeconds);
        leanLeft.To(hover).WhenNot(TurnLeftParameter).FadeSeconds(PoseFadeSeconds);
        hover.To(leanRight).When(TurnRightParameter).FadeSeconds(PoseFadeSeconds);
        leanRight.To(hover).WhenNot(TurnRightParameter).FadeSeconds(PoseFadeSeconds);

        l.FromAnyState(trick).When(TrickWheelParameter).FadeSeconds(StuntFadeSeconds);
        l.FromAnyState(backWheel).When(BackWeelAttackParameter).FadeSeconds(StuntFadeSeconds);
        l.FromAnyState(drift).When(DriftAttackParameter).FadeSeconds(StuntFadeSeconds);
        l.FromAnyState(hover).When(ResetEveryThingParameter).FadeSeconds(PoseFadeSeconds);
        // The stunt clips end where they began, so their last key fades into hovering without a jump.
        foreach (var stunt in new[] { trick, backWheel, drift }) stunt.To(hover).AtExitTime(0.98f).Fade(0.02f);
        return c;
    }
}
