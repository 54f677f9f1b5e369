using Vandrel.Platform;

namespace Vandrel.Content.Clips;

/// <summary>A gangster's animator: standing guard until the gang turns, then the draw, the aim and the shots; its corpse's own animator falls once.</summary>
public static class GangAnimators
{
    public const string DeathState = "Death";

    private static readonly Lazy<AnimatorController> gangster = new(Make);
    private static readonly Lazy<AnimatorController> corpse = new(() =>
    {
        var c = new AnimatorController("Gangster corpse");
        c.BaseLayer.DefaultState = c.BaseLayer.AddState(DeathState, PersonClips.Death);
        return c;
    });

    public static AnimatorController Gangster => gangster.Value;

    /// <summary>Shown at the death, it plays the fall from the start and lies still on its last pose.</summary>
    public static AnimatorController Corpse => corpse.Value;

    private static AnimatorController Make()
    {
        var c = new AnimatorController("Gangster");
        c.AddTrigger(CivilianAnimator.AggressiveModeName).AddBool(CivilianAnimator.ShootingName);
        var l = c.BaseLayer;
        l.DefaultState = l.AddState(AggressiveHitDetector.CalmState, GangClips.Guard);
        PersonAnimators.GunStates(l);
        return c;
    }
}
