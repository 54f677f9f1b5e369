using Vandrel.Platform;

namespace KTZ;

/// <summary>On the fireball's casting state: lights both hands and holds the hero in the move.</summary>
public sealed class AddFireToHands : StateBehaviour
{
    private FireBallAbility? ability;
    private RobotController? controller;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        ability ??= animator.Node.GetInChildren<FireBallAbility>();
        controller ??= animator.Node.Get<RobotController>();
        ability?.ShowEffect(true);
        if (controller is not null) controller.customAction = true;
    }
}
