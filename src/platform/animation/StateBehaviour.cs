namespace Vandrel.Platform;

/// <summary>Code attached to an animator state. Each animator gets its own copy, so fields are per animator; exit runs however the state is left, hiding included.</summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) { }

    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) { }

    /// <summary>Right after the animator has moved its object by the root motion, for each state playing on the layer.</summary>
    public virtual void OnStateMove(Animator animator, AnimatorStateInfo state, int layer) { }

    /// <summary>A fresh copy for one animator; override when a field must not be shared.</summary>
    public virtual StateBehaviour Copy() => (StateBehaviour)MemberwiseClone();
}
