using Vandrel.Platform;

namespace KTZ;

/// <summary>On the ground smash's state: the landing strikes once, on the root-motion step that first falls in its window, and leaving the state completes the smash.</summary>
public sealed class HulkSmashAnimatioCallBack : StateBehaviour
{
    public float attackTimeStart = 0.5f;
    public float attackTimeEnd = 0.7f;
    public bool passedDamage;
    public HulkSmashAbility? ability;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        passedDamage = false;
        if (ability == null) ability = animator.Node.GetInChildren<HulkSmashAbility>(includeHidden: true);
    }

    public override void OnStateMove(Animator animator, AnimatorStateInfo state, int layer)
    {
        float t = state.NormalizedTime;
        if (t >= attackTimeStart && t < attackTimeEnd && !passedDamage && ability != null)
        {
            passedDamage = true;
            ability.CastDamage();
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        ability?.OnHulkSmashComplete();
        passedDamage = false;
    }
}
