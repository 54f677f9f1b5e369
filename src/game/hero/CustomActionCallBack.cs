using Vandrel.Platform;

namespace KTZ;

/// <summary>On a special move's animator state: the hero is owned by the move from its entry to 90 % of it.</summary>
public sealed class CustomActionCallBack : StateBehaviour
{
    public const float ReleaseAt = 0.9f;

    private RobotController? playerController;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        playerController ??= animator.Node.Get<RobotController>();
        if (playerController is not null) playerController.customAction = true;
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (playerController is not null && state.NormalizedTime > ReleaseAt && playerController.customAction) playerController.customAction = false;
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (playerController is not null) playerController.customAction = false;
    }
}
