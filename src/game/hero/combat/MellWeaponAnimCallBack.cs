using Vandrel.Platform;

namespace KTZ;

/// <summary>On a melee swing state: the weapon's hit box is open from the state's start to its end.</summary>
public sealed class MellWeaponAnimCallBack : StateBehaviour
{
    public static MelleAbility? meeleAbility;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (meeleAbility == null) meeleAbility = animator.Node.GetInChildren<MelleAbility>(includeHidden: true);
        meeleAbility?.EnableDisableTrigger(true);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => meeleAbility?.EnableDisableTrigger(false);
}
