using Vandrel.Platform;

namespace KTZ;

/// <summary>On entering its state, releases the hero from a special move, unless the laser eyes are firing.</summary>
public sealed class CancelCustomAction : StateBehaviour
{
    private RobotController? lashmarkController;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        lashmarkController ??= animator.Node.Get<RobotController>();
        if (lashmarkController is not null && !lashmarkController.lazerEyeActive) lashmarkController.customAction = false;
    }
}
