using Vandrel.Platform;

namespace KTZ;

/// <summary>On an area attack's state: strikes once while the state's time lies inside its window, and completes the attack as the state is left.</summary>
public abstract class AreaAttackCallBack<T> : StateBehaviour where T : AreaAttackAbility
{
    public float attackStartTime;
    public float attackEndTime;
    /// <summary>Set once this entry has struck.</summary>
    public bool attacked;
    public T? ability;

    protected AreaAttackCallBack(float start, float end)
    {
        attackStartTime = start;
        attackEndTime = end;
    }

    protected abstract void Complete(T attack);

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        attacked = false;
        if (ability == null) ability = animator.Node.GetInChildren<T>(includeHidden: true);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        float t = state.NormalizedTime;
        if (t > attackStartTime && t < attackEndTime && !attacked && ability != null)
        {
            attacked = true;
            ability.CastDamage();
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (ability != null) Complete(ability);
    }
}
