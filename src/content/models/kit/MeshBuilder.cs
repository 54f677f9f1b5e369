using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>
/// Builds low-poly meshes from solid primitives: bevelled boxes, tapers, lathes, extrusions, spheres, capsules and wedges,
/// each painted with the current colour and glow and bound to the current bone. Faces wind so that
/// cross(b - a, c - a) points out of the solid.
/// </summary>
public sealed class MeshBuilder
{
    private readonly List<Vector3> positions = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Color> colors = new();
    private readonly List<float> emission = new();
    private readonly List<byte> bones = new();
    private readonly List<int> indices = new();
    private readonly Stack<Matrix4x4> stack = new();
    private Matrix4x4 transform = Matrix4x4.Identity;
    private Matrix4x4 normalTransform = Matrix4x4.Identity;
    private bool flips;

    /// <summary>A builder for the near mesh, or for the cheaper far one (fewer segments, no bevels, no small details).</summary>
    public MeshBuilder(bool far = false)
    {
        Far = far;
    }

    public bool Far { get; }

    /// <summary>Small details are drawn only near.</summary>
    public bool Detailed => !Far;

    public Color Color { get; set; } = Color.White;

    /// <summary>Glow of the faces drawn next, 0 none .. 1 full.</summary>
    public float Emission { get; set; }

    /// <summary>The bone the vertices drawn next follow.</summary>
    public byte Bone { get; set; }

    public bool UsesBones { get; private set; }

    public int VertexCount => positions.Count;

    public int TriangleCount => indices.Count / 3;

    /// <summary>Segments for a round part: as asked near, about half far (never fewer than three).</summary>
    public int Segments(int near) => Far ? Math.Max(3, (near + 1) / 2) : near;

    /// <summary>A bevel size near; none far.</summary>
    public float Bevel(float size) => Far ? 0f : size;

    public MeshBuilder Paint(Color color, float glow = 0f)
    {
        Color = color;
        Emission = glow;
        return this;
    }

    public MeshBuilder OnBone(byte bone)
    {
        Bone = bone;
        UsesBones = true;
        return this;
    }

    // ---------------------------------------------------------------- placement

    /// <summary>Places what is drawn inside the block: moved, turned and scaled, relative to the placement around it.</summary>
    public TransformScope At(Vector3 position, Quaternion? rotation = null, Vector3? scale = null)
    {
        var local = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation ?? Quaternion.Identity) * Matrix4x4.CreateTranslation(position);
        stack.Push(transform);
        SetTransform(local * transform);
        return new TransformScope(this);
    }

    /// <summary>Turned by Euler angles in degrees (z, then x, then y).</summary>
    public TransformScope At(Vector3 position, float pitch, float yaw = 0f, float roll = 0f) => At(position, Mathx.Euler(pitch, yaw, roll));

    internal void Pop() => SetTransform(stack.Count > 0 ? stack.Pop() : Matrix4x4.Identity);

    private void SetTransform(Matrix4x4 m)
    {
        transform = m;
        Matrix4x4.Invert(m, out var inv);
        normalTransform = Matrix4x4.Transpose(inv);
        flips = m.GetDeterminant() < 0;
    }

    // ---------------------------------------------------------------- faces

    /// <summary>A flat convex face; its points may come in any order round it, and <paramref name="outward"/> says which side faces out.</summary>
    public void Face(IReadOnlyList<Vector3> points, Vector3 outward)
    {
        var pts = Dedupe(points);
        if (pts.Count < 3) return;
        if (outward.LengthSquared() < 1e-14f) return;
        // Sort round the outward hint first: points given in any order would otherwise make a bow tie.
        SortAround(pts, Vector3.Normalize(outward));
        var n = Newell(pts);
        if (n.LengthSquared() < 1e-14f) return;
        if (Vector3.Dot(n, outward) < 0) pts.Reverse();
        for (int i = 0; i < pts.Count; i++) pts[i] = Vector3.Transform(pts[i], transform);
        if (flips) pts.Reverse();
        var fn = Newell(pts);
        if (fn.LengthSquared() < 1e-14f) return;
        fn = Vector3.Normalize(fn);
        int first = positions.Count;
        foreach (var p in pts) AddVertexRaw(p, fn);
        for (int i = 1; i + 1 < pts.Count; i++)
        {
            indices.Add(first);
            indices.Add(first + i);
            indices.Add(first + i + 1);
        }
    }

    /// <summary>A vertex for a smooth surface, with its own normal; join them with <see cref="SmoothTriangle"/>.</summary>
    public int SmoothVertex(Vector3 position, Vector3 normal)
    {
        var p = Vector3.Transform(position, transform);
        var n = Vector3.TransformNormal(normal, normalTransform);
        n = n.LengthSquared() > 1e-14f ? Vector3.Normalize(n) : Vector3.UnitY;
        return AddVertexRaw(p, n);
    }

    /// <summary>A triangle of smooth vertices, wound to face the way their normals point.</summary>
    public void SmoothTriangle(int a, int b, int c)
    {
        var pa = positions[a];
        var face = Vector3.Cross(positions[b] - pa, positions[c] - pa);
        if (face.LengthSquared() < 1e-16f) return;
        var avg = normals[a] + normals[b] + normals[c];
        if (Vector3.Dot(face, avg) < 0) (b, c) = (c, b);
        indices.Add(a);
        indices.Add(b);
        indices.Add(c);
    }

    private int AddVertexRaw(Vector3 p, Vector3 n)
    {
        positions.Add(p);
        normals.Add(n);
        colors.Add(Color);
        emission.Add(Emission);
        bones.Add(Bone);
        return positions.Count - 1;
    }

    // ---------------------------------------------------------------- solids

    public void Box(Vector3 center, Vector3 size) => BevelBox(center, size, 0f);

    /// <summary>A box whose edges and corners are cut back by <paramref name="bevel"/> metres.</summary>
    public void BevelBox(Vector3 center, Vector3 size, float bevel)
    {
        var h = size * 0.5f;
        Span<Vector3> c = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
            c[i] = center + new Vector3((i & 1) != 0 ? h.X : -h.X, (i & 2) != 0 ? h.Y : -h.Y, (i & 4) != 0 ? h.Z : -h.Z);
        Hexahedron(c, bevel);
    }

    /// <summary>
    /// A box narrowing along its height: <paramref name="bottom"/> and <paramref name="top"/> are the x and z sizes of its ends,
    /// and the top may slide by <paramref name="shift"/> (x, z) to lean it.
    /// </summary>
    public void Taper(Vector3 center, Vector2 bottom, Vector2 top, float height, Vector2 shift = default, float bevel = 0f)
    {
        Span<Vector3> c = stackalloc Vector3[8];
        for (int i = 0; i < 8; i++)
        {
            bool up = (i & 2) != 0;
            var s = up ? top : bottom;
            var off = up ? new Vector3(shift.X, 0, shift.Y) : Vector3.Zero;
            c[i] = center + off + new Vector3((i & 1) != 0 ? s.X / 2 : -s.X / 2, up ? height / 2 : -height / 2, (i & 4) != 0 ? s.Y / 2 : -s.Y / 2);
        }
        Hexahedron(c, bevel);
    }

    /// <summary>
    /// A six-faced solid from eight corners (corner i sits at +x when bit 1 is set, +y for bit 2, +z for bit 4),
    /// optionally bevelled: each face is inset, each edge gets a strip and each corner a small triangle.
    /// </summary>
    public void Hexahedron(ReadOnlySpan<Vector3> corners, float bevel)
    {
        var centre = Vector3.Zero;
        for (int i = 0; i < 8; i++) centre += corners[i];
        centre /= 8;
        bevel = Bevel(bevel);
        // point[i, axis]: corner i pulled in along its two edges that lie in the face across that axis.
        var point = new Vector3[8, 3];
        float shortest = float.MaxValue;
        for (int i = 0; i < 8; i++)
            for (int a = 0; a < 3; a++) shortest = MathF.Min(shortest, Vector3.Distance(corners[i], corners[i ^ (1 << a)]));
        bevel = MathF.Min(bevel, shortest * 0.45f);
        for (int i = 0; i < 8; i++)
            for (int a = 0; a < 3; a++)
            {
                var p = corners[i];
                for (int b = 0; b < 3; b++)
                {
                    if (b == a) continue;
                    var e = corners[i ^ (1 << b)] - corners[i];
                    float len = e.Length();
                    if (len > 1e-6f) p += e / len * bevel;
                }
                point[i, a] = p;
            }
        var face = new List<Vector3>(4);
        for (int a = 0; a < 3; a++)
            for (int side = 0; side < 2; side++)
            {
                face.Clear();
                for (int i = 0; i < 8; i++)
                    if (((i >> a) & 1) == side) face.Add(point[i, a]);
                Face(face, Centroid(face) - centre);
            }
        if (bevel <= 0) return;
        for (int i = 0; i < 8; i++)
            for (int a = 0; a < 3; a++)
            {
                int j = i ^ (1 << a);
                if (j < i) continue;
                // The edge from i to j runs along axis a, between the faces across the two other axes.
                int f1 = (a + 1) % 3, f2 = (a + 2) % 3;
                face.Clear();
                face.Add(point[i, f1]);
                face.Add(point[i, f2]);
                face.Add(point[j, f2]);
                face.Add(point[j, f1]);
                Face(face, Centroid(face) - centre);
            }
        for (int i = 0; i < 8; i++)
        {
            face.Clear();
            face.Add(point[i, 0]);
            face.Add(point[i, 1]);
            face.Add(point[i, 2]);
            Face(face, corners[i] - centre);
        }
    }

    /// <summary>A ramp: full height at the back (-z), down to nothing at the front (+z).</summary>
    public void Wedge(Vector3 center, Vector3 size)
    {
        var h = size * 0.5f;
        var c = center;
        var bl = c + new Vector3(-h.X, -h.Y, -h.Z);
        var br = c + new Vector3(h.X, -h.Y, -h.Z);
        var fl = c + new Vector3(-h.X, -h.Y, h.Z);
        var fr = c + new Vector3(h.X, -h.Y, h.Z);
        var tl = c + new Vector3(-h.X, h.Y, -h.Z);
        var tr = c + new Vector3(h.X, h.Y, -h.Z);
        var mid = c + new Vector3(0, -h.Y / 3, -h.Z / 3);
        Face(new[] { bl, br, fr, fl }, -Vector3.UnitY);
        Face(new[] { bl, br, tr, tl }, -Vector3.UnitZ);
        Face(new[] { tl, tr, fr, fl }, Centroid(new[] { tl, tr, fr, fl }) - mid);
        Face(new[] { bl, tl, fl }, -Vector3.UnitX);
        Face(new[] { br, tr, fr }, Vector3.UnitX);
    }

    /// <summary>
    /// Revolves a profile of (radius, height) points, bottom to top, round the y axis. Ends with a radius are capped.
    /// Smooth shading shares normals round the rings; flat shading gives facets.
    /// </summary>
    public void Lathe(IReadOnlyList<Vector2> profile, int segments, bool smooth = false, bool caps = true)
    {
        int n = profile.Count;
        if (n < 2) return;
        segments = Math.Max(3, segments);
        var cos = new float[segments + 1];
        var sin = new float[segments + 1];
        for (int s = 0; s <= segments; s++)
        {
            float a = 2 * MathF.PI * s / segments;
            cos[s] = MathF.Cos(a);
            sin[s] = MathF.Sin(a);
        }
        Vector3 At3(Vector2 p, int s) => new(p.X * cos[s], p.Y, p.X * sin[s]);
        // Outward normal of a profile span in the (radius, height) plane.
        Vector2 SpanNormal(int i)
        {
            var d = profile[i + 1] - profile[i];
            var nn = new Vector2(d.Y, -d.X);
            return nn.LengthSquared() > 1e-12f ? Vector2.Normalize(nn) : Vector2.UnitX;
        }
        if (smooth)
        {
            var ring = new int[n, segments + 1];
            for (int i = 0; i < n; i++)
            {
                var pn = i == 0 ? SpanNormal(0) : i == n - 1 ? SpanNormal(n - 2) : Vector2.Normalize(SpanNormal(i - 1) + SpanNormal(i));
                for (int s = 0; s <= segments; s++)
                    ring[i, s] = SmoothVertex(At3(profile[i], s), new Vector3(pn.X * cos[s], pn.Y, pn.X * sin[s]));
            }
            for (int i = 0; i + 1 < n; i++)
                for (int s = 0; s < segments; s++)
                {
                    SmoothTriangle(ring[i, s], ring[i + 1, s], ring[i + 1, s + 1]);
                    SmoothTriangle(ring[i, s], ring[i + 1, s + 1], ring[i, s + 1]);
                }
        }
        else
        {
            var quad = new List<Vector3>(4);
            for (int i = 0; i + 1 < n; i++)
            {
                var sn = SpanNormal(i);
                for (int s = 0; s < segments; s++)
                {
                    quad.Clear();
                    quad.Add(At3(profile[i], s));
                    quad.Add(At3(profile[i + 1], s));
                    quad.Add(At3(profile[i + 1], s + 1));
                    quad.Add(At3(profile[i], s + 1));
                    float mc = (cos[s] + cos[s + 1]) / 2, ms = (sin[s] + sin[s + 1]) / 2;
                    Face(quad, new Vector3(sn.X * mc, sn.Y, sn.X * ms));
                }
            }
        }
        if (!caps) return;
        var cap = new List<Vector3>(segments);
        if (profile[0].X > 1e-5f)
        {
            for (int s = 0; s < segments; s++) cap.Add(At3(profile[0], s));
            Face(cap, -Vector3.UnitY);
        }
        if (profile[n - 1].X > 1e-5f)
        {
            cap.Clear();
            for (int s = 0; s < segments; s++) cap.Add(At3(profile[n - 1], s));
            Face(cap, Vector3.UnitY);
        }
    }

    /// <summary>An upright cylinder centred on <paramref name="center"/>.</summary>
    public void Cylinder(Vector3 center, float radius, float height, int segments, bool smooth = false)
    {
        using (At(center))
            Lathe(new[] { new Vector2(radius, -height / 2), new Vector2(radius, height / 2) }, Segments(segments), smooth);
    }

    /// <summary>A cylinder from one point to another, tapering from <paramref name="radiusA"/> to <paramref name="radiusB"/>.</summary>
    public void Rod(Vector3 a, Vector3 b, float radiusA, float radiusB, int segments, bool smooth = false)
    {
        var d = b - a;
        float len = d.Length();
        if (len < 1e-6f) return;
        var rot = Platform.TwoBoneIk.FromTo(Vector3.UnitY, d);
        using (At(a, rot))
            Lathe(new[] { new Vector2(radiusA, 0), new Vector2(radiusB, len) }, Segments(segments), smooth);
    }

    public void Sphere(Vector3 center, float radius, int segments, int rings, bool smooth = true) =>
        Ellipsoid(center, new Vector3(radius), segments, rings, smooth);

    /// <summary>A sphere stretched to the given radii.</summary>
    public void Ellipsoid(Vector3 center, Vector3 radii, int segments, int rings, bool smooth = true)
    {
        rings = Far ? Math.Max(2, (rings + 1) / 2) : Math.Max(2, rings);
        var profile = new Vector2[rings + 1];
        for (int i = 0; i <= rings; i++)
        {
            float a = -MathF.PI / 2 + MathF.PI * i / rings;
            profile[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }
        profile[0].X = profile[rings].X = 0;
        using (At(center, null, radii))
            Lathe(profile, Segments(segments), smooth);
    }

    /// <summary>A capsule from point <paramref name="a"/> to point <paramref name="b"/> (the centres of its round ends).</summary>
    public void Capsule(Vector3 a, Vector3 b, float radius, int segments, bool smooth = true)
    {
        var d = b - a;
        float len = d.Length();
        int half = Far ? 2 : 3;
        var profile = new List<Vector2>();
        for (int i = 0; i <= half; i++)
        {
            float t = -MathF.PI / 2 + MathF.PI / 2 * i / half;
            profile.Add(new Vector2(MathF.Cos(t) * radius, MathF.Sin(t) * radius));
        }
        for (int i = 0; i <= half; i++)
        {
            float t = MathF.PI / 2 * i / half;
            profile.Add(new Vector2(MathF.Cos(t) * radius, len + MathF.Sin(t) * radius));
        }
        profile[0] = new Vector2(0, profile[0].Y);
        profile[^1] = new Vector2(0, profile[^1].Y);
        var rot = len > 1e-6f ? Platform.TwoBoneIk.FromTo(Vector3.UnitY, d) : Quaternion.Identity;
        using (At(a, rot))
            Lathe(profile, Segments(segments), smooth);
    }

    /// <summary>
    /// Extrudes a flat outline (x, y; any winding; may be concave) along z by <paramref name="depth"/>, centred on z = 0,
    /// with its front and back edges bevelled.
    /// </summary>
    public void Extrude(IReadOnlyList<Vector2> outline, float depth, float bevel = 0f)
    {
        if (outline.Count < 3) return;
        bevel = MathF.Min(Bevel(bevel), depth * 0.45f);
        var ring = new List<Vector2>(outline);
        if (SignedArea(ring) < 0) ring.Reverse();
        var inset = bevel > 0 ? Inset(ring, bevel) : ring;
        float zf = depth / 2, zs = depth / 2 - bevel;
        var tris = Triangulate(inset);
        var tri = new Vector3[3];
        foreach (var (a, b, c) in tris)
        {
            tri[0] = new Vector3(inset[a], zf);
            tri[1] = new Vector3(inset[b], zf);
            tri[2] = new Vector3(inset[c], zf);
            Face(tri, Vector3.UnitZ);
            tri[0].Z = tri[1].Z = tri[2].Z = -zf;
            Face(tri, -Vector3.UnitZ);
        }
        var quad = new Vector3[4];
        int m = ring.Count;
        for (int i = 0; i < m; i++)
        {
            int j = (i + 1) % m;
            var e = ring[j] - ring[i];
            var outN = new Vector3(e.Y, -e.X, 0);
            quad[0] = new Vector3(ring[i], -zs);
            quad[1] = new Vector3(ring[j], -zs);
            quad[2] = new Vector3(ring[j], zs);
            quad[3] = new Vector3(ring[i], zs);
            Face(quad, outN);
            if (bevel <= 0) continue;
            quad[0] = new Vector3(ring[i], zs);
            quad[1] = new Vector3(ring[j], zs);
            quad[2] = new Vector3(inset[j], zf);
            quad[3] = new Vector3(inset[i], zf);
            Face(quad, outN + Vector3.UnitZ * outN.Length());
            quad[0] = new Vector3(ring[i], -zs);
            quad[1] = new Vector3(ring[j], -zs);
            quad[2] = new Vector3(inset[j], -zf);
            quad[3] = new Vector3(inset[i], -zf);
            Face(quad, outN - Vector3.UnitZ * outN.Length());
        }
    }

    /// <summary>Draws a part, then its mirror image across x = 0 with the winding kept outward; bones may be swapped for their mirror twins.</summary>
    public void MirrorX(Action<MeshBuilder> draw, Func<byte, byte>? mirrorBone = null)
    {
        int v0 = positions.Count, i0 = indices.Count;
        draw(this);
        int v1 = positions.Count, i1 = indices.Count;
        int offset = v1 - v0;
        for (int v = v0; v < v1; v++)
        {
            var p = positions[v];
            var n = normals[v];
            positions.Add(new Vector3(-p.X, p.Y, p.Z));
            normals.Add(new Vector3(-n.X, n.Y, n.Z));
            colors.Add(colors[v]);
            emission.Add(emission[v]);
            bones.Add(mirrorBone is null ? bones[v] : mirrorBone(bones[v]));
        }
        for (int i = i0; i < i1; i += 3)
        {
            // A reflection turns the winding inside out: swap two corners to keep faces outward.
            indices.Add(indices[i] + offset);
            indices.Add(indices[i + 2] + offset);
            indices.Add(indices[i + 1] + offset);
        }
    }

    /// <summary>Adds another builder's triangles as they are.</summary>
    public void Append(MeshBuilder other)
    {
        int offset = positions.Count;
        positions.AddRange(other.positions);
        normals.AddRange(other.normals);
        colors.AddRange(other.colors);
        emission.AddRange(other.emission);
        bones.AddRange(other.bones);
        foreach (int i in other.indices) indices.Add(i + offset);
        UsesBones |= other.UsesBones;
    }

    public Mesh ToMesh(string name)
    {
        bool glows = false;
        foreach (float e in emission)
            if (e > 0) { glows = true; break; }
        var mesh = new Mesh(name)
        {
            Positions = positions.ToArray(),
            Normals = normals.ToArray(),
            Colors = colors.ToArray(),
            Emission = glows ? emission.ToArray() : Array.Empty<float>(),
            Bones = UsesBones ? bones.ToArray() : Array.Empty<byte>(),
            Indices = indices.ToArray(),
        };
        mesh.Changed();
        return mesh;
    }

    // ---------------------------------------------------------------- geometry helpers

    private static Vector3 Centroid(IReadOnlyList<Vector3> pts)
    {
        var c = Vector3.Zero;
        foreach (var p in pts) c += p;
        return c / pts.Count;
    }

    private static Vector3 Newell(List<Vector3> pts)
    {
        var n = Vector3.Zero;
        for (int i = 0; i < pts.Count; i++)
        {
            var a = pts[i];
            var b = pts[(i + 1) % pts.Count];
            n.X += (a.Y - b.Y) * (a.Z + b.Z);
            n.Y += (a.Z - b.Z) * (a.X + b.X);
            n.Z += (a.X - b.X) * (a.Y + b.Y);
        }
        return n;
    }

    private static List<Vector3> Dedupe(IReadOnlyList<Vector3> points)
    {
        var list = new List<Vector3>(points.Count);
        foreach (var p in points)
        {
            bool dup = false;
            foreach (var q in list)
                if (Vector3.DistanceSquared(p, q) < 1e-12f) { dup = true; break; }
            if (!dup) list.Add(p);
        }
        return list;
    }

    /// <summary>Orders a convex face's points by angle round its centre, turning so the winding faces <paramref name="normal"/>.</summary>
    private static void SortAround(List<Vector3> pts, Vector3 normal)
    {
        var c = Centroid(pts);
        var u = pts[0] - c;
        u -= normal * Vector3.Dot(u, normal);
        if (u.LengthSquared() < 1e-14f) return;
        u = Vector3.Normalize(u);
        var v = Vector3.Cross(normal, u);
        pts.Sort((p, q) => Angle(p).CompareTo(Angle(q)));

        float Angle(Vector3 p)
        {
            var d = p - c;
            return MathF.Atan2(Vector3.Dot(d, v), Vector3.Dot(d, u));
        }
    }

    private static float SignedArea(List<Vector2> ring)
    {
        float a = 0;
        for (int i = 0; i < ring.Count; i++)
        {
            var p = ring[i];
            var q = ring[(i + 1) % ring.Count];
            a += p.X * q.Y - q.X * p.Y;
        }
        return a / 2;
    }

    /// <summary>The outline moved inwards by <paramref name="d"/> (mitred corners, limited on sharp ones).</summary>
    private static List<Vector2> Inset(List<Vector2> ring, float d)
    {
        int n = ring.Count;
        var result = new List<Vector2>(n);
        for (int i = 0; i < n; i++)
        {
            var prev = ring[(i + n - 1) % n];
            var cur = ring[i];
            var next = ring[(i + 1) % n];
            var e0 = Vector2.Normalize(cur - prev);
            var e1 = Vector2.Normalize(next - cur);
            // Counter-clockwise ring: the inside lies to the left of each edge.
            var n0 = new Vector2(-e0.Y, e0.X);
            var n1 = new Vector2(-e1.Y, e1.X);
            var bis = n0 + n1;
            if (bis.LengthSquared() < 1e-8f) bis = n0;
            bis = Vector2.Normalize(bis);
            float k = Vector2.Dot(bis, n0);
            float len = d / MathF.Max(0.35f, k);
            result.Add(cur + bis * len);
        }
        return result;
    }

    /// <summary>Ear-clipping triangulation of a simple counter-clockwise outline.</summary>
    private static List<(int, int, int)> Triangulate(List<Vector2> ring)
    {
        var result = new List<(int, int, int)>();
        var idx = new List<int>();
        for (int i = 0; i < ring.Count; i++) idx.Add(i);
        int guard = 0;
        while (idx.Count > 3 && guard++ < 10000)
        {
            bool clipped = false;
            for (int k = 0; k < idx.Count; k++)
            {
                int ia = idx[(k + idx.Count - 1) % idx.Count], ib = idx[k], ic = idx[(k + 1) % idx.Count];
                var a = ring[ia];
                var b = ring[ib];
                var c = ring[ic];
                if (Cross(b - a, c - b) <= 1e-9f) continue;
                bool inside = false;
                foreach (int j in idx)
                {
                    if (j == ia || j == ib || j == ic) continue;
                    if (InTriangle(ring[j], a, b, c)) { inside = true; break; }
                }
                if (inside) continue;
                result.Add((ia, ib, ic));
                idx.RemoveAt(k);
                clipped = true;
                break;
            }
            if (!clipped) break;
        }
        if (idx.Count == 3) result.Add((idx[0], idx[1], idx[2]));
        return result;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static bool InTriangle(Vector2 p, Vector2 a, Vector2 b, Vector2 c) =>
        Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0;
}
