using Vandrel.Content.Clips;
using Vandrel.Platform;

namespace Vandrel.Content.RobotRig;

/// <summary>Shows the robot rig's own clip effects: a clip's "RigEffect" event names the effect, which plays afresh from its start.</summary>
public sealed class RigClipEffects : Component, IAnimationEventListener
{
    public Node[] Effects = Array.Empty<Node>();

    public void OnAnimationEvent(string name, AnimationEventArgs args)
    {
        if (name != RigClips.EffectEvent) return;
        foreach (var effect in Effects)
        {
            if (effect.Name != args.Text) continue;
            effect.SetActive(false);
            effect.SetActive(true);
        }
    }
}
