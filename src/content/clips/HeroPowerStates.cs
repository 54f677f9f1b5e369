using KTZ;
using Vandrel.Platform;

namespace Vandrel.Content.Clips;

// The powers' parameter and states:
//
//   layerEye   bool   laser eyes: on while the beam fires; the upper body holds the gaze
//
// States cross-faded to by name: "FireBall" (the cast, then the throw), "FireTorch", "Attrection", "RunAttack", "WeatherAttack".
// Each holds the hero in its move (the custom action) and fades back to locomotion near its end.

/// <summary>The hero's power moves in its play animator: the one-shot states of the fireball, torch, magnet, run missile and weather, and the laser's gaze on the upper body.</summary>
public static class HeroPowerStates
{
    public const string FireBallState = FireBallAbility.CastState;
    public const string FireBallThrowState = "FireBallThrow";
    public const string FireTorchState = FireTorchAbility.TorchState;
    public const string MagnetState = AttractionAttack.MoveState;
    public const string RunMissileState = RunMizzileAttack.MoveState;
    public const string WeatherState = WeatherChangeEffect.MoveState;
    public const string LaserState = "LaserEyes";

    /// <summary>Where a one-shot begins to fade back, and the fade's share of it.</summary>
    private const float ReturnAt = 0.9f;
    private const float ReturnFade = 0.1f;

    /// <summary>Adds the states to the play controller; <paramref name="locomotion"/> is where each returns to.</summary>
    public static void Add(AnimatorController c, AnimatorState locomotion)
    {
        c.AddBool(LayerEyeAbility.LaserParameter);
        var l = c.BaseLayer;
        // The cast holds the hero from its entry (its own code sets the move); the throw's releases it near its end.
        var cast = l.AddState(FireBallState, HeroMoves.FireBallCast).With(new AddFireToHands());
        var thrown = l.AddState(FireBallThrowState, HeroMoves.FireBallThrow)
            .With(new ThowFireBalls { normalizeLeftHandTime = HeroMoves.LeftReleaseShare, normalizeRightHandTime = HeroMoves.RightReleaseShare })
            .With(new CustomActionCallBack());
        // No fade from the wind-up to the throw: the cast's last pose is the throw's first.
        cast.To(thrown).AtExitTime(1f).Fade(0f);
        Return(thrown, locomotion);
        foreach (var (name, clip) in new[]
        {
            (FireTorchState, HeroMoves.TorchIgnite), (MagnetState, HeroMoves.MagnetPull),
            (RunMissileState, HeroMoves.ChargeRun), (WeatherState, HeroMoves.StormCall),
        })
            Return(l.AddState(name, clip).With(new CustomActionCallBack()), locomotion);

        // A move cut short where nothing releases it (a death in the wind-up) is let go when the hero is back on its feet.
        locomotion.With(new CancelCustomAction());

        var upper = c.Layers.First(x => x.Name == HeroAnimators.UpperBodyLayer);
        var gaze = upper.AddState(LaserState, HeroMoves.LaserGaze).With(new LayerWeightFade(1));
        upper.FromAnyState(gaze).When(LayerEyeAbility.LaserParameter).WhenNot("isDead").FadeSeconds(0.08f);
        var rest = upper.DefaultState!;
        gaze.To(rest).WhenNot(LayerEyeAbility.LaserParameter).FadeSeconds(0.15f);
    }

    private static void Return(AnimatorState state, AnimatorState locomotion) => state.To(locomotion).AtExitTime(ReturnAt).Fade(ReturnFade);
}
