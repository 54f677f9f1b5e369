using System.Numerics;
using Vandrel.Platform;

/// <summary>A gun on a display stand: an idle spin that a drag turns faster, back to its first turn each time it is shown again.</summary>
public sealed class RotateAroundGun : Component
{
    /// <summary>Degrees a second of the idle spin.</summary>
    public const float IdleDegrees = 20f;
    /// <summary>A drag below this much of the axis leaves the idle spin.</summary>
    public const float DragDeadZone = 0.3f;

    public bool canRotate = true;
    public float speed = 50f;
    public bool rotationInitilized;
    public Quaternion rotaion = Quaternion.Identity;

    protected override void OnEnable()
    {
        if (rotationInitilized) Node.LocalRotation = rotaion;
    }

    protected override void OnStart()
    {
        rotaion = Node.LocalRotation;
        rotationInitilized = true;
    }

    public void RotateSetting(bool vsl) => canRotate = vsl;

    protected override void OnFrame()
    {
        if (!canRotate) return;
        float a = TouchInput.GetAxis(TouchInput.MouseX);
        float degrees = Clock.Delta * (MathF.Abs(a) > DragDeadZone ? a * speed : IdleDegrees);
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * Mathx.Deg2Rad));
    }
}
