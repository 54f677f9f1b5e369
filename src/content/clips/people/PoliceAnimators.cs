using Vandrel.Platform;

namespace Vandrel.Content.Clips;

/// <summary>
/// The policeman's animator: he strides at the pace his agent goes ("Speed", metres a second), draws and fires while "Shooting" is
/// set (the shooting loop's events arm each shot), and walks on when it is cleared.
/// </summary>
public static class PoliceAnimators
{
    public const string SpeedParameter = "Speed";
    public const string MovementState = "Movement";

    /// <summary>The walk plays this much faster than a stroller's, so a policeman hurrying at his agent's speed does not slide.</summary>
    public const float Hurry = 1.8f;

    /// <summary>The policeman's agent speed, metres a second, that the hurried walk matches.</summary>
    public const float HurrySpeed = PersonClips.WalkSpeed * Hurry;

    private static readonly Lazy<AnimatorController> officer = new(Make);

    public static AnimatorController Officer => officer.Value;

    private static AnimatorController Make()
    {
        var c = new AnimatorController("Policeman");
        c.AddFloat(SpeedParameter).AddBool(CivilianAnimator.ShootingName);
        var l = c.BaseLayer;
        var move = l.AddState(MovementState, BlendTree.Linear("policeman movement", SpeedParameter, (0f, PersonClips.Idle), (HurrySpeed, PersonClips.Walk)));
        move.Speed = Hurry;
        var draw = l.AddState(PersonAnimators.AggressiveState, PersonClips.Aggressive);
        var shoot = l.AddState(PersonAnimators.ShootingState, PersonClips.Shooting);
        l.DefaultState = move;
        move.To(draw).When(CivilianAnimator.ShootingName).FadeSeconds(0.12f);
        draw.To(shoot).AtExitTime(0.9f).Fade(0.1f);
        draw.To(move).WhenNot(CivilianAnimator.ShootingName).FadeSeconds(0.15f);
        shoot.To(move).WhenNot(CivilianAnimator.ShootingName).FadeSeconds(0.2f);
        return c;
    }
}
