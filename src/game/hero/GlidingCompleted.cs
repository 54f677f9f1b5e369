using Vandrel.Platform;

namespace KTZ;

/// <summary>At the end of a glide, restarts the hero's landing effect.</summary>
public sealed class GlidingCompleted : StateBehaviour
{
    private RobotController? lashmarkController;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        lashmarkController ??= animator.Node.Get<RobotController>();
        lashmarkController?.PlayParticle();
    }
}
