using Vandrel.Platform;

namespace Vandrel.Content.RobotRig;

/// <summary>Stands for a renderer on an object that must stay active: the renderer draws while this component's object is shown.</summary>
public sealed class ShownRenderer : Component
{
    public Renderer? Target;

    protected override void OnEnable()
    {
        if (Target != null) Target.Enabled = true;
    }

    protected override void OnDisable()
    {
        if (Target != null) Target.Enabled = false;
    }
}
