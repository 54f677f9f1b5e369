using KTZ;
using Vandrel.Platform;

namespace Vandrel.Content.Clips;

// The weapons' part of the play controller:
//
//   canDoMeleeAttack     bool     melee ability: standing on the ground with a melee weapon in hand and fire held
//   weaponId             int      the weapon in hand (guns 1 to 5 by kind, melee 11 to 13 by swing), 0 when none is shown
//
// The swings start from the ground states while "canDoMeleeAttack" holds and play to their end; each keeps its weapon's hit box
// open (MellWeaponAnimCallBack). The reload state refills the gun when it ends (ReloadAnimatioCallBack). The base layer runs the
// IK pass, where the gun ability lays the right hand on the gun and turns the head to the aim.

/// <summary>The melee swings and the gun's hooks in the hero's play animator.</summary>
public static class HeroWeaponStates
{
    public const string CanMeleeParameter = MelleAbility.CanAttackParameter;
    public const string WeaponIdParameter = MelleAbility.WeaponIdParameter;

    /// <summary>The animator ids of the three swings, as the melee weapons carry them.</summary>
    public const int SlashId = 11, ChopId = 12, SwingId = 13;

    public const string SlashState = "MeleeSlash", ChopState = "MeleeChop", SwingState = "MeleeSwing";

    /// <summary>Adds the swings beside the ground states, and the reload's and IK's hooks.</summary>
    public static void Add(AnimatorController c, AnimatorState move, params AnimatorState[] ground)
    {
        c.AddBool(CanMeleeParameter);
        var l = c.BaseLayer;
        l.IkPass = true;
        foreach (var (id, name, clip) in new[] { (SlashId, SlashState, HeroMoves.Slash), (ChopId, ChopState, HeroMoves.Chop), (SwingId, SwingState, HeroMoves.Swing) })
        {
            var swing = l.AddState(name, clip).With(new MellWeaponAnimCallBack());
            foreach (var from in ground.Append(move))
                from.To(swing).When(CanMeleeParameter).WhenEquals(WeaponIdParameter, id).WhenNot("isDead").FadeSeconds(0.06f);
            swing.To(move).AtExitTime(0.94f).Fade(0.06f);
        }
        c.Layers.First(x => x.Name == HeroAnimators.UpperBodyLayer).Find(HeroAnimators.ReloadState)?.With(new ReloadAnimatioCallBack());
    }
}
