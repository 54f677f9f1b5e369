/*
 * Each update compares the state's time with the window and tells the ability to open or close its
 * hit box, with enableTrigger making each switch happen once. Leaving the state closes the box
 * whatever the time, so a kick cut short leaves nothing open.
 */
using Vandrel.Platform;

namespace KTZ;

/// <summary>On the super kick's state: the kick's hit box is open inside the authored window, and leaving the state frees the kick.</summary>
public sealed class SuperKickCallBack : StateBehaviour
{
    public float enableColliderNormalizedTime;
    public float disableCameraNormalizeTime;
    public bool enableTrigger;
    public SuperKickAbility? superKick;

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        enableTrigger = false;
        if (superKick == null) superKick = animator.Node.GetInChildren<SuperKickAbility>(includeHidden: true);
    }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (superKick == null) return;
        float t = state.NormalizedTime;
        // Both bounds are exclusive. With a window of 0.3 to 0.6, an update at 0.35 opens the box
        // and one at 0.65 closes it; with both at zero it never opens.
        if (t > enableColliderNormalizedTime && t < disableCameraNormalizeTime && !enableTrigger)
        {
            enableTrigger = true;
            superKick.HandleTriggers(true);
        }
        else if (t > disableCameraNormalizeTime && enableTrigger)
        {
            enableTrigger = false;
            superKick.HandleTriggers(false);
        }
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (superKick == null) return;
        // SuperKickAbility refuses a new kick while this flag is set, so it has to be cleared on
        // every exit.
        superKick.superKickActive = false;
        superKick.HandleTriggers(false);
        enableTrigger = false;
    }
}
