using KTZ;
using Vandrel.Platform;

namespace Vandrel.Content.Clips;

// The bare-handed fight's and the area attacks' part of the play controller:
//
//   canDoCombat   bool   bare-handed ability: standing still on the ground, no weapon, fire held
//   combatId      int    the blow's sequencer: 0 jab, 1 cross, 2 front kick, 3 roundhouse, in turn
//
// While "canDoCombat" holds the ground states go to the guard, whose sequencer picks the next blow; each blow opens its limb's hit
// box inside its window (CombatAnimCallBack) and goes back to the guard, or to locomotion once fire is let go.
// States cross-faded to by name: "SuperKick", "HulkSmash", "RunSmash", "Shark", "Thunder", "Tornado", "ChangeCloth"; each holds
// the hero in its move (the custom action) and fades back to locomotion near its end.

/// <summary>The blows, the super kick and the six area attacks in the hero's play animator.</summary>
public static class HeroCombatStates
{
    public const string GuardState = "CombatGuard";
    public const string ClothState = ChangeCharacterMaterialAbility.MoveState;

    /// <summary>The four blows in the sequencer's order: state, clip, limb, and the window in which its hit box is open.</summary>
    private static readonly (string State, Func<AnimationClip> Clip, BodyPart Part, float Open, float Close)[] Blows =
    {
        ("Jab", () => HeroMoves.Jab, BodyPart.LeftHand, 0.3f, 0.62f),
        ("Cross", () => HeroMoves.Cross, BodyPart.RightHand, 0.3f, 0.62f),
        ("FrontKick", () => HeroMoves.FrontKick, BodyPart.RightLeg, 0.3f, 0.65f),
        ("RoundKick", () => HeroMoves.RoundKick, BodyPart.LeftLeg, 0.3f, 0.65f),
    };

    /// <summary>Where a blow hands on to the next, and the fade's share of it.</summary>
    private const float BlowExit = 0.85f, BlowFade = 0.12f;
    private const float ReturnAt = 0.9f, ReturnFade = 0.1f;
    /// <summary>The super kick's hit box opens and closes at these shares of the kick.</summary>
    public const float KickOpens = 0.4f, KickCloses = 0.7f;
    /// <summary>The cloth blast's burst comes between these shares of it.</summary>
    public const float ClothBurstFrom = 0.5f, ClothBurstTo = 0.7f;

    /// <summary>Adds the states to the play controller; the blows start from <paramref name="ground"/> and every move returns to <paramref name="locomotion"/>.</summary>
    public static void Add(AnimatorController c, AnimatorState locomotion, params AnimatorState[] ground)
    {
        c.AddBool(CombatAbility.CanDoCombatParameter).AddInt(CombatAbility.CombatIdParameter);
        var l = c.BaseLayer;
        var guard = l.AddState(GuardState, HeroMoves.CombatGuard).With(new CombatAttackSequencer { max = Blows.Length });
        foreach (var from in ground.Append(locomotion))
            from.To(guard).When(CombatAbility.CanDoCombatParameter).WhenNot("isDead").FadeSeconds(0.06f);
        for (int i = 0; i < Blows.Length; i++)
        {
            var b = Blows[i];
            var blow = l.AddState(b.State, b.Clip()).With(new CombatAnimCallBack { part = b.Part, enableColliderNormalizedTime = b.Open, disableCameraNormalizeTime = b.Close });
            guard.To(blow).When(CombatAbility.CanDoCombatParameter).WhenEquals(CombatAbility.CombatIdParameter, i).WhenNot("isDead").FadeSeconds(0.05f);
            blow.To(guard).When(CombatAbility.CanDoCombatParameter).AtExitTime(BlowExit).Fade(BlowFade);
            blow.To(locomotion).AtExitTime(BlowExit).Fade(BlowFade);
        }
        guard.To(locomotion).WhenNot(CombatAbility.CanDoCombatParameter).FadeSeconds(0.15f);

        Move(l, SuperKickAbility.KickState, HeroMoves.SuperKick, locomotion)
            .With(new SuperKickCallBack { enableColliderNormalizedTime = KickOpens, disableCameraNormalizeTime = KickCloses });
        Move(l, HulkSmashAbility.MoveState, HeroMoves.GroundSmash, locomotion).With(new HulkSmashAnimatioCallBack());
        Move(l, RunAttckAbility.MoveState, HeroMoves.RunSmash, locomotion).With(new RunSmashAttackCallBack());
        Move(l, SharkAttackAbility.MoveState, HeroMoves.SharkCall, locomotion).With(new SharkAttackCallBack());
        Move(l, ThunderAttackAbility.MoveState, HeroMoves.ThunderCall, locomotion).With(new ThunderAttackCallBack());
        Move(l, TornadoAttackAbility.MoveState, HeroMoves.Whirl, locomotion).With(new TornadoAttackCalBack());
        Move(l, ClothState, HeroMoves.ClothBlast, locomotion).With(new ChanngeClothAnimCallBack { minTime = ClothBurstFrom, maxTime = ClothBurstTo });
    }

    private static AnimatorState Move(AnimatorLayer l, string name, AnimationClip clip, AnimatorState locomotion)
    {
        var state = l.AddState(name, clip).With(new CustomActionCallBack());
        state.To(locomotion).AtExitTime(ReturnAt).Fade(ReturnFade);
        return state;
    }
}
