using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Rendering;

/// <summary>Merging meshes under matrices into one.</summary>
public class MeshMergeTests
{
    [Fact]
    public void PartsKeepTheirPlacesNormalsColoursAndTriangles()
    {
        var a = DemoMeshes.Plane(2f, Color.White);
        var b = DemoMeshes.Box(Vector3.One, new Color(1, 0, 0));
        b.Colors = Array.Empty<Color>();
        var moved = Matrix4x4.CreateScale(1, 4, 1) * Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(10, 0, 0);
        var m = MeshMerge.Merge(new (Mesh, Matrix4x4, Color)[] { (a, Matrix4x4.Identity, new Color(0.5f, 0.5f, 0.5f)), (b, moved, Color.White) });

        Assert.Equal(a.VertexCount + b.VertexCount, m.VertexCount);
        Assert.Equal(a.TriangleCount + b.TriangleCount, m.TriangleCount);
        for (int i = 0; i < b.VertexCount; i++)
        {
            Assert.Equal(Vector3.Transform(b.Positions[i], moved), m.Positions[a.VertexCount + i]);
            Assert.Equal(Color.White, m.Colors[a.VertexCount + i]);
            Assert.Equal(1f, m.Normals[a.VertexCount + i].Length(), 4);
        }
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f), m.Colors[0]);
        // The second part's triangles point at its own vertices.
        Assert.Equal(b.Indices[0] + a.VertexCount, m.Indices[a.Indices.Length]);
        Assert.Equal(b.Indices.Max() + a.VertexCount, m.Indices.Max());
        // The box, four tall and laid on its side at x = 10, reaches from 8 to 12; the plane spans -1..1.
        Assert.True(Vector3.Distance(new Vector3(-1f, -0.5f, -1f), m.BoundsMin) < 1e-4f, $"min {m.BoundsMin}");
        Assert.True(Vector3.Distance(new Vector3(12f, 0.5f, 1f), m.BoundsMax) < 1e-4f, $"max {m.BoundsMax}");
    }

    [Fact]
    public void MirroredPartKeepsFacingOutwards()
    {
        var plane = DemoMeshes.Plane(1f, Color.White);
        var m = MeshMerge.Merge(new (Mesh, Matrix4x4)[] { (plane, Matrix4x4.CreateScale(-1, 1, 1)) });
        var p = m.Positions;
        var i = m.Indices;
        var n = Vector3.Cross(p[i[1]] - p[i[0]], p[i[2]] - p[i[0]]);
        // Wound clockwise seen from above: the corner cross product points up, as in the unmirrored plane.
        Assert.True(n.Y > 0);
        Assert.Equal(Vector3.UnitY, m.Normals[0]);
    }
}
