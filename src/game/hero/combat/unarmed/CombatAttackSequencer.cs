using Vandrel.Platform;

namespace KTZ;

/// <summary>Steps the animator through a blow's variants: each entry sets "combatId" to the next one, round and round.</summary>
public sealed class CombatAttackSequencer : StateBehaviour
{
    public int index;
    public int max = 1;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => animator.SetInteger(CombatAbility.CombatIdParameter, index);

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => index = index + 1 < max ? index + 1 : 0;
}
