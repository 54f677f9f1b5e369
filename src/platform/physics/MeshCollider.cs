using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Vandrel.Platform;

/// <summary>A still collider made of a triangle mesh, for ground and buildings; it never joins a moving body.</summary>
/// <remarks>A triangle stops bodies on the side from which its corners run clockwise; casts meet it from either side.</remarks>
public sealed class MeshCollider : Collider
{
    private Mesh? mesh;

    private bool flipFaces;

    public Mesh? Mesh { get => mesh; set { mesh = value; Changed(); } }

    /// <summary>Makes the other side of every triangle the solid one, for meshes wound the other way.</summary>
    public bool FlipFaces { get => flipFaces; set { flipFaces = value; Changed(); } }

    internal override bool StaticOnly => true;

    internal override void Build(List<RigidBodyShape> into, Vector3 scale, Vector3 offset, Quaternion turn)
    {
        if (mesh is null || mesh.Indices.Length < 3) return;
        var src = mesh.Positions;
        var verts = new JVector[src.Length];
        for (int i = 0; i < src.Length; i++)
            verts[i] = PhysicsMath.J(Vector3.Transform((src[i] - Center) * scale, turn) + offset);
        var indices = mesh.Indices;
        if (flipFaces)
        {
            indices = (int[])indices.Clone();
            for (int i = 0; i + 2 < indices.Length; i += 3) (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        }
        var tm = new TriangleMesh(verts, indices, ignoreDegenerated: true);
        foreach (var t in TriangleShape.CreateAllShapes(tm)) into.Add(t);
    }
}
