using System.Numerics;
using Vandrel.Platform;

/// <summary>A turntable for a shown model: turns slowly by itself and with a horizontal drag, and stands as it began when hidden.</summary>
public sealed class TrackPadRotation : Component
{
    /// <summary>Drags weaker than this on the axis are ignored.</summary>
    public const float DeadZone = 0.15f;
    /// <summary>The turntable's own turn, in degrees per second.</summary>
    public const float IdleDegreesPerSecond = 20f;

    public float rotationSpeed = 10f;
    public bool canRotate = true;
    public Vector3 startRotation;
    public float val;

    protected override void OnFrame()
    {
        val = TouchInput.GetAxis("Mouse X");
        float degrees = 0f;
        if (MathF.Abs(val) > DeadZone) degrees += val * rotationSpeed * Clock.Delta;
        if (canRotate) degrees += IdleDegreesPerSecond * Clock.Delta;
        if (degrees != 0f) Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Mathx.Deg2Rad));
    }

    protected override void OnDisable() => Node.Rotation = Mathx.Euler(startRotation);
}
