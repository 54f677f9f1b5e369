using Vandrel.Platform;

/// <summary>
/// Put on each attack state of the rig's animator: however the state ends, by its clip, another attack or the robot being hidden,
/// the hit volumes its events may have left on go off, and a special frees the specials and its camera.
/// </summary>
public sealed class RigAttackState : StateBehaviour
{
    public bool Special;

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) =>
        animator.Node.Get<CharacterCombatController>()?.EndAttack(Special);
}
