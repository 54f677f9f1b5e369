using Vandrel.Platform;

namespace KTZ;

/// <summary>Picks the next rope-flight variant each time its state is entered, while the animator allows extra moves.</summary>
public sealed class FlyingRopeAnimation : StateBehaviour
{
    private int index;
    private bool canPlayAddition;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        canPlayAddition = animator.GetBool("canPlayAddition");
        if (!canPlayAddition) return;
        index = (index + 1) % 3;
        animator.SetInteger("ropeRandomAnimations", index);
    }
}
