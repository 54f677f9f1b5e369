/*
 * Builds one box from size times scale; setting the size asks for a rebuild once registered.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Vandrel.Platform;

/// <summary>A box collider of a given size about its centre.</summary>
public sealed class BoxCollider : Collider
{
    private const float MinSize = 0.001f;
    private Vector3 size = Vector3.One;

    public Vector3 Size { get => size; set { size = value; Changed(); } }

    internal override void Build(List<RigidBodyShape> into, Vector3 scale, Vector3 offset, Quaternion turn)
    {
        // A mirrored scale of -2 still gives a side of 2, and a zero side becomes 0.001.
        var s = Vector3.Max(Vector3.Abs(size * scale), new Vector3(MinSize));
        into.Add(Place(new BoxShape(s.X, s.Y, s.Z), offset, turn));
    }
}
