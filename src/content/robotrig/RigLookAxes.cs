using Vandrel.Platform;

namespace Vandrel.Content.RobotRig;

/// <summary>Feeds the rig camera's own axes from the look input (a drag, the mouse with its button held or captured).</summary>
public sealed class RigLookAxes : Component
{
    /// <summary>Camera axis units per unit of look input.</summary>
    public float Gain = 2.5f;

    protected override void OnFrame()
    {
        TouchInput.SetAxis(CustomCharacterCamera.HorizontalAxis, TouchInput.GetAxis(TouchInput.MouseX) * Gain);
        TouchInput.SetAxis(CustomCharacterCamera.VerticalAxis, -TouchInput.GetAxis(TouchInput.MouseY) * Gain);
    }
}
