using System.Numerics;
using Vandrel.Platform;

/// <summary>Turns its object about its own up axis, through its own position, at a steady rate: a rotor, a beacon.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees a second.</summary>
    public float Speed;

    protected override void OnFrame()
    {
        if (Speed == 0f) return;
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, Speed * Mathx.Deg2Rad * Clock.Delta));
    }
}
