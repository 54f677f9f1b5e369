using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Vandrel.Platform;

/// <summary>A capsule collider: a height end to end, caps included, and a radius, along a local axis.</summary>
public sealed class CapsuleCollider : Collider
{
    private const float MinRadius = 0.001f;
    private float radius = 0.5f;
    private float height = 2f;
    private CapsuleAxis axis = CapsuleAxis.Y;

    public float Radius { get => radius; set { radius = value; Changed(); } }

    public float Height { get => height; set { height = value; Changed(); } }

    public CapsuleAxis Direction { get => axis; set { axis = value; Changed(); } }

    internal override void Build(List<RigidBodyShape> into, Vector3 scale, Vector3 offset, Quaternion turn)
    {
        var a = Vector3.Abs(scale);
        (float along, float across) = axis switch
        {
            CapsuleAxis.X => (a.X, MathF.Max(a.Y, a.Z)),
            CapsuleAxis.Z => (a.Z, MathF.Max(a.X, a.Y)),
            _ => (a.Y, MathF.Max(a.X, a.Z)),
        };
        float r = MathF.Max(MinRadius, radius * across);
        float length = MathF.Max(0f, height * along - 2f * r);
        // The library's capsule lies along y; the others are turned onto it.
        var lie = axis switch
        {
            CapsuleAxis.X => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f),
            CapsuleAxis.Z => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
            _ => Quaternion.Identity,
        };
        into.Add(Place(new CapsuleShape(r, length), offset, turn * lie));
    }
}
