using Vandrel.Platform;

namespace Vandrel.Content.Clips;

/// <summary>The street people's animator: walking and standing by the behaviour's triggers, falls and the kick's knock-back from anywhere, and the drawn gun and its shots.</summary>
public static class PersonAnimators
{
    /// <summary>Seconds of the cross-fade between walking and standing.</summary>
    private const float StepFade = 0.25f;

    public const string WalkState = "Walk";
    public const string IdleState = "Idle";
    public const string FallFrontState = "FallFront";
    public const string FallBackState = "FallBack";
    public const string KickedState = "Kicked";
    public const string AggressiveState = "Aggressive";
    public const string AimState = "Aim";
    public const string ShootingState = "Shooting";

    private static readonly Lazy<AnimatorController> civilian = new(Make);
    private static readonly Lazy<AnimatorController> standing = new(MakeStanding);

    /// <summary>One controller for every person; each animator keeps its own state.</summary>
    public static AnimatorController Civilian => civilian.Value;

    /// <summary>For people who only ever stand about: one idle state, so a re-enabled animator is at rest at once.</summary>
    public static AnimatorController Standing => standing.Value;

    private static AnimatorController MakeStanding()
    {
        var c = new AnimatorController("Standing person");
        c.BaseLayer.DefaultState = c.BaseLayer.AddState(IdleState, PersonClips.Idle);
        return c;
    }

    private static AnimatorController Make()
    {
        var c = new AnimatorController("Person");
        c.AddTrigger(CivilianAnimator.IdleName).AddTrigger(CivilianAnimator.WalkName).AddTrigger(CivilianAnimator.KickedName)
            .AddTrigger(CivilianAnimator.AggressiveModeName).AddTrigger(CivilianAnimator.FallFrontName).AddTrigger(CivilianAnimator.FallBackName)
            .AddBool(CivilianAnimator.ShootingName);
        var l = c.BaseLayer;
        var walk = l.AddState(WalkState, PersonClips.Walk);
        var idle = l.AddState(IdleState, PersonClips.Idle);
        var still = new StandStill();
        var front = l.AddState(FallFrontState, PersonClips.FallFront).With(still);
        var back = l.AddState(FallBackState, PersonClips.FallBack).With(still);
        var kicked = l.AddState(KickedState, PersonClips.Kicked).With(still);
        var draw = l.AddState(AggressiveState, PersonClips.Aggressive);
        var aim = l.AddState(AimState, PersonClips.Aim);
        var shoot = l.AddState(ShootingState, PersonClips.Shooting);
        l.DefaultState = walk;

        l.FromAnyState(front).When(CivilianAnimator.FallFrontName).FadeSeconds(0.1f);
        l.FromAnyState(back).When(CivilianAnimator.FallBackName).FadeSeconds(0.1f);
        l.FromAnyState(kicked).When(CivilianAnimator.KickedName).FadeSeconds(0.06f);
        l.FromAnyState(draw).When(CivilianAnimator.AggressiveModeName).FadeSeconds(0.15f);
        walk.To(idle).When(CivilianAnimator.IdleName).FadeSeconds(StepFade);
        idle.To(walk).When(CivilianAnimator.WalkName).FadeSeconds(StepFade);
        // Up again, a fallen person walks on, or stands if the hero is still in the way.
        foreach (var fall in new[] { front, back, kicked })
        {
            fall.To(idle).When(CivilianAnimator.IdleName).AtExitTime(0.95f).Fade(0.05f);
            fall.To(walk).AtExitTime(0.95f).Fade(0.05f);
        }
        draw.To(shoot).When(CivilianAnimator.ShootingName).AtExitTime(0.9f).Fade(0.1f);
        draw.To(aim).AtExitTime(0.95f).Fade(0.05f);
        aim.To(shoot).When(CivilianAnimator.ShootingName).FadeSeconds(0.1f);
        shoot.To(aim).WhenNot(CivilianAnimator.ShootingName).FadeSeconds(0.15f);
        return c;
    }
}
