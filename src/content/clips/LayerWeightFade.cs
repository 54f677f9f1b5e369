using Vandrel.Platform;

namespace Vandrel.Content.Clips;

/// <summary>Fades its layer's weight towards a target while its state plays, so an overlay layer shows only in the states that need it.</summary>
public sealed class LayerWeightFade : StateBehaviour
{
    /// <summary>Seconds a full fade in or out takes.</summary>
    public const float FadeSeconds = 0.15f;

    public LayerWeightFade(float target)
    {
        Target = target;
    }

    /// <summary>The layer weight this state wants, 0 to 1.</summary>
    public float Target { get; }

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer)
    {
        // While a fade runs, only the state being faded in steers the weight.
        if (animator.IsInTransition(layer) && animator.GetNextStateInfo(layer).NameHash != state.NameHash) return;
        float w = animator.GetLayerWeight(layer);
        float step = MathF.Abs(animator.LastDelta) / FadeSeconds;
        animator.SetLayerWeight(layer, w < Target ? MathF.Min(Target, w + step) : MathF.Max(Target, w - step));
    }
}
