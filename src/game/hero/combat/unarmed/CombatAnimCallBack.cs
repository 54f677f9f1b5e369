using Vandrel.Platform;

namespace KTZ;

/// <summary>On a blow's state: the striking limb's hit box is open inside the authored window, and closed as the state is left.</summary>
public sealed class CombatAnimCallBack : StateBehaviour
{
    /// <summary>The bare-handed ability every blow state shares.</summary>
    public static CombatAbility? combat;

    public BodyPart part;
    public float enableColliderNormalizedTime;
    public float disableCameraNormalizeTime;
    public bool enableTrigger;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        enableTrigger = false;
        if (combat == null || combat.IsDestroyed) combat = animator.Node.GetInChildren<CombatAbility>(includeHidden: true);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (combat == null) return;
        float t = state.NormalizedTime;
        if (t > enableColliderNormalizedTime && t < disableCameraNormalizeTime && !enableTrigger)
        {
            enableTrigger = true;
            combat.EnableDiableHitbox(true, part);
        }
        else if (t > disableCameraNormalizeTime && enableTrigger)
        {
            enableTrigger = false;
            combat.EnableDiableHitbox(false, part);
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        enableTrigger = false;
        combat?.EnableDiableHitbox(false, part);
    }
}
