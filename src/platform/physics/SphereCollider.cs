/*
 * Adds one sphere to a body's shape list, sized from the radius and the scale passed in.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Vandrel.Platform;

/// <summary>A sphere collider of a given radius about its centre.</summary>
public sealed class SphereCollider : Collider
{
    private const float MinRadius = 0.001f;
    private float radius = 0.5f;

    public float Radius { get => radius; set { radius = value; Changed(); } }

    internal override void Build(List<RigidBodyShape> into, Vector3 scale, Vector3 offset, Quaternion turn)
    {
        var a = Vector3.Abs(scale);
        // A sphere cannot stretch, so the largest axis wins: radius 0.5 at scale (1, -3, 2) gives
        // 1.5.
        float r = MathF.Max(MinRadius, radius * MathF.Max(a.X, MathF.Max(a.Y, a.Z)));
        into.Add(Place(new SphereShape(r), offset, turn));
    }
}
