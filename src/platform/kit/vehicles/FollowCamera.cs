using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Keeps its object behind and above a target at a follow distance and height, easing there and looking at the target.</summary>
public abstract class FollowCamera : Component
{
    public Node? Target;
    /// <summary>How far behind the target, in metres, and how high above it.</summary>
    public float Distance = 6f;
    public float Height = 2.2f;
    /// <summary>How quickly the camera closes on its place, and swings round behind the target, per second.</summary>
    public float PositionDamping = 8f;
    public float RotationDamping = 5f;
    /// <summary>The point looked at, this high above the target's origin.</summary>
    public float LookHeight = 1f;

    private bool placed;
    private float headingDegrees;

    /// <summary>Goes straight to its place at the next late step, with no easing (after a jump cut or a new target).</summary>
    public void Snap() => placed = false;

    protected internal override void OnEnable() => placed = false;

    /// <summary>The flat direction the camera looks along from behind the target.</summary>
    protected virtual Vector3 Heading(Node target) => target.Forward;

    /// <summary>Where the camera may stand on its way from the look point to <paramref name="wanted"/>; by default anywhere.</summary>
    protected virtual Vector3 Clear(Vector3 pivot, Vector3 wanted) => wanted;

    protected internal override void OnLateFrame()
    {
        if (Target is not { } target || !target.ActiveInHierarchy) return;
        float dt = Clock.Delta;
        var h = Heading(target);
        float wantedHeading = h.X * h.X + h.Z * h.Z > 1e-6f ? MathF.Atan2(h.X, h.Z) * (180f / MathF.PI) : headingDegrees;
        var pivot = target.Position + Vector3.UnitY * LookHeight;
        Vector3 position;
        if (!placed)
        {
            headingDegrees = wantedHeading;
            position = Behind(target);
            placed = true;
        }
        else
        {
            headingDegrees += Mathx.DeltaAngle(headingDegrees, wantedHeading) * (1f - MathF.Exp(-RotationDamping * dt));
            position = Mathx.Damp(Node.Position, Behind(target), PositionDamping, dt);
        }
        position = Clear(pivot, position);
        var look = pivot - position;
        Node.Position = position;
        if (look.LengthSquared() > 1e-8f) Node.Rotation = Mathx.LookRotation(look);
    }

    private Vector3 Behind(Node target)
    {
        float r = headingDegrees * (MathF.PI / 180f);
        var back = new Vector3(MathF.Sin(r), 0f, MathF.Cos(r));
        return target.Position - back * Distance + Vector3.UnitY * Height;
    }
}
