/*
 * Builds meshes in code for rendering tests, with corners shared only inside a flat face so that
 * shading stays faceted. Each builder fills the arrays, keeps one winding rule, by which the cross
 * product of a triangle's edges points out of the surface, and calls Changed() once the arrays are
 * set. A change to corner order has to keep that rule, or faces turn inside out.
 */
using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Tests.Rendering;

/// <summary>Small flat-shaded meshes for the renderer's demo scene: boxes, spheres, a ground tile and a two-bone arm.</summary>
public static class DemoMeshes
{
    public static readonly Color Sand = Color.Hex("#e3c9a0");
    public static readonly Color Terracotta = Color.Hex("#c8643c");
    public static readonly Color Teal = Color.Hex("#2f8f8a");
    public static readonly Color Slate = Color.Hex("#55616e");
    public static readonly Color Cobalt = Color.Hex("#2350c8");
    public static readonly Color Cyan = Color.Hex("#5ff0ff");
    public static readonly Color Gold = Color.Hex("#f2b632");

    /// <summary>A box of the given size centred on the origin; faces wind clockwise seen from outside.</summary>
    public static Mesh Box(Vector3 size, Color color, string name = "box", byte bone = 0, Vector3 offset = default, float emission = 0f)
    {
        var pos = new List<Vector3>();
        var nor = new List<Vector3>();
        var idx = new List<int>();
        var h = size * 0.5f;
        Vector3[] normals = { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };
        foreach (var n in normals)
        {
            // Picks an axis that lies in the face. The top and bottom faces need Z, because Y is
            // parallel to their normal and the cross product below would be zero.
            var v = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitZ : Vector3.UnitY;
            var u = Vector3.Cross(n, v);
            int b = pos.Count;
            // Multiplying by the half size component by component keeps just the extent along that
            // axis, so unequal sides work.
            var c = n * h;
            var uu = u * h;
            var vv = v * h;
            pos.Add(offset + c - uu - vv);
            pos.Add(offset + c - uu + vv);
            pos.Add(offset + c + uu + vv);
            pos.Add(offset + c + uu - vv);
            for (int i = 0; i < 4; i++) nor.Add(n);
            // For the +X face v is Y and u is Z; the first triangle's edges are 2vv and 2uu + 2vv,
            // whose cross product points along +X, outwards.
            idx.AddRange(new[] { b, b + 1, b + 2, b, b + 2, b + 3 });
        }
        var m = new Mesh(name)
        {
            Positions = pos.ToArray(),
            Normals = nor.ToArray(),
            Colors = Enumerable.Repeat(color, pos.Count).ToArray(),
            Indices = idx.ToArray(),
            Bones = Enumerable.Repeat(bone, pos.Count).ToArray(),
            Emission = Enumerable.Repeat(emission, pos.Count).ToArray(),
        };
        m.Changed();
        return m;
    }

    /// <summary>A faceted ball: flat triangles of a latitude and longitude grid.</summary>
    public static Mesh Sphere(float radius, int segments, Color color, float emission = 0f, string name = "sphere")
    {
        var pos = new List<Vector3>();
        var nor = new List<Vector3>();
        var idx = new List<int>();
        // Whole-number division with a floor of 3: 12 segments give 6 rings, while 4 segments give
        // 3 rather than 2.
        int rings = Math.Max(3, segments / 2);
        // Point on ring r, from the top pole at 0 to the bottom pole at rings, at step s round the
        // axis. Step s = segments comes round to step 0, which closes the seam.
        Vector3 P(int r, int s)
        {
            float th = MathF.PI * r / rings, ph = 2 * MathF.PI * s / segments;
            return new Vector3(MathF.Sin(th) * MathF.Cos(ph), MathF.Cos(th), MathF.Sin(th) * MathF.Sin(ph)) * radius;
        }
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < segments; s++)
            {
                var a = P(r, s);
                var b = P(r + 1, s);
                var c = P(r + 1, s + 1);
                var d = P(r, s + 1);
                Tri(a, d, c);
                Tri(a, c, b);
            }
        void Tri(Vector3 a, Vector3 b, Vector3 c)
        {
            var n = Vector3.Cross(b - a, c - a);
            // On the first ring a and d are both the pole, so one triangle of the pair has no
            // area, and its zero cross product could not be normalized for the facing test.
            if (n.LengthSquared() < 1e-12f) return;
            n = Vector3.Normalize(n);
            // In left-handed space, clockwise seen from outside means this cross product points outwards.
            if (Vector3.Dot(n, a + b + c) < 0) { (b, c) = (c, b); }
            // One normal for all three corners, taken from the origin through the triangle's
            // middle. This, like the facing test above, relies on the ball being centred on the
            // origin.
            var fn = Vector3.Normalize(a + b + c);
            int i = pos.Count;
            pos.Add(a);
            pos.Add(b);
            pos.Add(c);
            nor.Add(fn);
            nor.Add(fn);
            nor.Add(fn);
            idx.Add(i);
            idx.Add(i + 1);
            idx.Add(i + 2);
        }
        var m = new Mesh(name)
        {
            Positions = pos.ToArray(),
            Normals = nor.ToArray(),
            Colors = Enumerable.Repeat(color, pos.Count).ToArray(),
            Emission = Enumerable.Repeat(emission, pos.Count).ToArray(),
            Indices = idx.ToArray(),
        };
        m.Changed();
        return m;
    }

    /// <summary>A flat square facing up, of the given side.</summary>
    public static Mesh Plane(float side, Color color, string name = "plane")
    {
        // Corners run clockwise seen from above, so both triangles face +Y. Bones and Emission are
        // not set here.
        float h = side * 0.5f;
        var m = new Mesh(name)
        {
            Positions = new[] { new Vector3(-h, 0, -h), new Vector3(-h, 0, h), new Vector3(h, 0, h), new Vector3(h, 0, -h) },
            Normals = Enumerable.Repeat(Vector3.UnitY, 4).ToArray(),
            Colors = Enumerable.Repeat(color, 4).ToArray(),
            Indices = new[] { 0, 1, 2, 0, 2, 3 },
        };
        m.Changed();
        return m;
    }
}
