using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vandrel.Platform;

/// <summary>A still collider made of a triangle mesh, for ground and buildings; it never joins a moving body.</summary>
public sealed class MeshCollider : Collider
{
    private Mesh? mesh;

    public Mesh? Mesh { get => mesh; set { mesh = value; Changed(); } }

    internal override bool StaticOnly => true;

    internal override void Build(List<RigidBodyShape> into, Vector3 scale, Vector3 offset, Quaternion turn)
    {
        if (mesh is null || mesh.Indices.Length < 3) return;
        var src = mesh.Positions;
        var verts = new JVector[src.Length];
        for (int i = 0; i < src.Length; i++)
            verts[i] = PhysicsMath.J(Vector3.Transform((src[i] - Center) * scale, turn) + offset);
        var tm = new TriangleMesh(verts, mesh.Indices, ignoreDegenerated: true);
        foreach (var t in TriangleShape.CreateAllShapes(tm)) into.Add(t);
    }
}
