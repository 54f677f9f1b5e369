/*
 * Draws each kind of solid with MeshBuilder, near and far, and checks the resulting mesh for open
 * edges, normals that disagree with their faces, and inward winding. Draw turns a case name into
 * builder calls, and the theory runs the same checks on each name. Two further tests pin down
 * exact results for mirroring and bevelling, where the right numbers can be worked out by hand.
 */
using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Models;

/// <summary>The kit's solids are closed, face outward, and stay so when mirrored, turned or drawn far.</summary>
public class MeshBuilderTests
{
    /// <summary>
    /// Each name needs a case of the same spelling in Draw; a name without one draws nothing.
    /// </summary>
    public static TheoryData<string> Solids => new() { "box", "bevel box", "taper", "wedge", "lathe", "sphere", "capsule", "rod", "extrusion", "mirrored", "turned" };

    private static void Draw(MeshBuilder b, string solid)
    {
        // An L with one inward corner at (0.2, 0.2), so the end caps cannot be filled as if the
        // outline were convex.
        var lShape = new[] { new Vector2(0, 0), new Vector2(0.6f, 0), new Vector2(0.6f, 0.2f), new Vector2(0.2f, 0.2f), new Vector2(0.2f, 0.7f), new Vector2(0, 0.7f) };
        switch (solid)
        {
            case "box": b.Box(new Vector3(1, 2, 3), new Vector3(0.4f, 0.2f, 0.6f)); break;
            case "bevel box": b.BevelBox(new Vector3(1, 2, 3), new Vector3(0.4f, 0.2f, 0.6f), 0.05f); break;
            case "taper": b.Taper(new Vector3(0, 1, 0), new Vector2(0.5f, 0.3f), new Vector2(0.2f, 0.1f), 0.8f, new Vector2(0.1f, 0), 0.03f); break;
            case "wedge": b.Wedge(new Vector3(0, 0, 1), new Vector3(0.3f, 0.2f, 0.5f)); break;
            case "lathe": b.Lathe(new[] { new Vector2(0.3f, 0), new Vector2(0.35f, 0.1f), new Vector2(0.2f, 0.1f), new Vector2(0.1f, 0.4f), new Vector2(0, 0.5f) }, 10); break;
            case "sphere": b.Sphere(new Vector3(0, 1, 0), 0.4f, 10, 6); break;
            case "capsule": b.Capsule(new Vector3(0, 0, 0), new Vector3(0.3f, 0.5f, 0.2f), 0.1f, 8); break;
            case "rod": b.Rod(new Vector3(0.2f, 0, 0), new Vector3(0, -0.6f, 0.1f), 0.08f, 0.05f, 8); break;
            case "extrusion": b.Extrude(lShape, 0.1f, 0.02f); break;
            case "mirrored": b.MirrorX(m => m.BevelBox(new Vector3(0.5f, 0, 0), new Vector3(0.2f, 0.3f, 0.1f), 0.03f)); break;
            case "turned":
                // The placement lasts until the using ends. Its uneven scale matters: normals
                // scaled just like positions would no longer stand square to the faces.
                using (b.At(new Vector3(0, 1, 0), Mathx.Euler(30, 45, 10), new Vector3(1, 2, 0.5f))) b.Extrude(lShape, 0.2f, 0.03f);
                break;
        }
    }

    [Theory]
    [MemberData(nameof(Solids))]
    public void SolidsAreClosedAndFaceOutward(string solid)
    {
        foreach (bool far in new[] { false, true })
        {
            var b = new MeshBuilder(far);
            Draw(b, solid);
            var mesh = b.ToMesh(solid);
            Assert.True(mesh.TriangleCount > 0);
            Assert.True(MeshChecks.AllFinite(mesh));
            Assert.Equal(0, MeshChecks.OpenEdges(mesh));
            Assert.Equal(0, MeshChecks.NormalsAgainstFaces(mesh));
            // The signed volume is positive only when the triangles wind outward on the whole. The
            // normal check alone could pass a solid turned fully inside out, with its normals
            // flipped along with its faces.
            Assert.True(MeshChecks.SignedVolume(mesh) > 0, $"{solid} winds inward");
        }
    }

    /// <summary>
    /// Draws a box on bone 3 and mirrors it with a bone map that adds one, so the copy belongs on
    /// bone 4.
    /// </summary>
    [Fact]
    public void MirrorCopiesAcrossXAndSwapsBones()
    {
        var b = new MeshBuilder().OnBone(3);
        b.MirrorX(m => m.Box(new Vector3(0.5f, 0, 0), new Vector3(0.2f, 0.2f, 0.2f)), bone => (byte)(bone + 1));
        var mesh = b.ToMesh("pair");
        // Relies on the originals filling the first half and their copies the second half in the
        // same order.
        int half = mesh.VertexCount / 2;
        for (int i = 0; i < half; i++)
        {
            Assert.Equal(-mesh.Positions[i].X, mesh.Positions[i + half].X);
            Assert.Equal(3, mesh.Bones[i]);
            Assert.Equal(4, mesh.Bones[i + half]);
        }
        // Each box holds 0.2 x 0.2 x 0.2 = 0.008. If the copy kept the original winding it would
        // be inside out, and the two volumes would cancel to zero.
        Assert.Equal(2 * 0.008f, MeshChecks.SignedVolume(mesh), 4);
    }

    [Fact]
    public void BevelSoftensEdgesNearAndFarDropsIt()
    {
        var near = new MeshBuilder();
        near.BevelBox(Vector3.Zero, Vector3.One, 0.1f);
        var far = new MeshBuilder(far: true);
        far.BevelBox(Vector3.Zero, Vector3.One, 0.1f);
        // Six faces of two triangles make 12, twelve edge strips of two make 24, and eight corners
        // of one make 8: 44 in all. Far keeps just the 12 of a plain box.
        Assert.Equal(44, near.TriangleCount);
        Assert.Equal(12, far.TriangleCount);
        var mesh = near.ToMesh("b");
        Assert.True(MeshChecks.SignedVolume(mesh) < 1f); // corners cut away
        // The bevel cuts the edges but leaves the flat faces where they were, so the full width
        // stays.
        Assert.True(mesh.BoundsSize.X > 0.999f);
    }
}
