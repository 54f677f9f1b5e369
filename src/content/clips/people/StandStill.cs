using Vandrel.Platform;

namespace Vandrel.Content.Clips;

/// <summary>Holds a street person's mover while a fall or a knock-back plays, so the body lies where it fell instead of sliding on.</summary>
public sealed class StandStill : StateBehaviour
{
    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (animator.Node.Get<CharacterNavigationController>() is { } mover) mover.EngineRunning = false;
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (animator.Node.Get<CharacterNavigationController>() is { } mover) mover.EngineRunning = true;
    }
}
