using System.Numerics;

namespace Vandrel.Platform;

/// <summary>An orbit camera of the third-person rig: it sits behind its target at a horizontal and a vertical angle, which the rig's look input turns.</summary>
public sealed class ThirdPersonCamera : Component
{
    public const float MinVerticalDegrees = -40f;
    public const float MaxVerticalDegrees = 70f;

    public Node? Target;
    /// <summary>Yaw around the target, in degrees.</summary>
    public float HorizontalAngle;
    /// <summary>Pitch above the target, in degrees.</summary>
    public float VerticalAngle = 15f;
    public float DistanceMetres = 5f;
    /// <summary>Height of the point looked at, above the target's origin.</summary>
    public float PivotHeightMetres = 1.6f;
    /// <summary>Degrees turned per unit of look input.</summary>
    public float TurnDegrees = 3f;
    /// <summary>The look input; none means the angles change only when set.</summary>
    public ThirdPersonInput? Input;

    protected internal override void OnLateFrame()
    {
        if (Target is null) return;
        if (Input is not null)
        {
            var look = Input.Look;
            HorizontalAngle = Mathx.Wrap360(HorizontalAngle + look.X * TurnDegrees);
            VerticalAngle -= look.Y * TurnDegrees;
        }
        VerticalAngle = Math.Clamp(VerticalAngle, MinVerticalDegrees, MaxVerticalDegrees);
        var pivot = Target.Position + Vector3.UnitY * PivotHeightMetres;
        var turn = Mathx.Euler(VerticalAngle, HorizontalAngle, 0);
        Node.Position = pivot + Vector3.Transform(new Vector3(0, 0, -DistanceMetres), turn);
        Node.Rotation = turn;
    }
}
