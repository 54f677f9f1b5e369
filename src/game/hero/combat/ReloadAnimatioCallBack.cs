using Vandrel.Platform;

namespace KTZ;

/// <summary>On the reload state: when the reload animation ends, the gun in hand is refilled.</summary>
public sealed class ReloadAnimatioCallBack : StateBehaviour
{
    public ShooterAbility? shooter;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (shooter == null) shooter = animator.Node.GetInChildren<ShooterAbility>(includeHidden: true);
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => shooter?.ReloadingComplete();
}
