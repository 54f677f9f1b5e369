using System.Numerics;

namespace Vandrel.Platform;

/// <summary>The third-person rig's touch look: the "Mouse X" and "Mouse Y" axes, or nothing while the camera is halted.</summary>
public sealed class ThirdPersonInput : Component
{
    /// <summary>While set, touches no longer turn the rig's camera (a panel covers the look pad).</summary>
    public bool CameraHalt;

    /// <summary>This frame's look input, zero while halted.</summary>
    public Vector2 Look => CameraHalt ? Vector2.Zero : new Vector2(TouchInput.GetAxis(TouchInput.MouseX), TouchInput.GetAxis(TouchInput.MouseY));
}
