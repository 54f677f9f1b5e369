using System.Numerics;

namespace Vandrel.Platform;

public sealed partial class NavMesh
{
    /// <summary>Two corners closer than this on the ground plane are one, and edges this close to one line are collinear, in metres.</summary>
    private const float Epsilon = 0.01f;

    // Corners of every polygon, one after another, turned anticlockwise seen from above (x right, z up).
    private readonly List<Vector3> corners = new();
    private readonly List<int> firstCorner = new();
    private readonly List<int> cornerCount = new();
    private readonly List<byte> areas = new();
    private bool built;

    // Per polygon, made by Build: its plane for heights, its footprint, and its links to neighbours.
    private Vector3[] normals = Array.Empty<Vector3>();
    private float[] planeD = Array.Empty<float>();
    private Vector2[] boundsMin = Array.Empty<Vector2>();
    private Vector2[] boundsMax = Array.Empty<Vector2>();
    private int[] firstLink = Array.Empty<int>();
    private int[] linkTo = Array.Empty<int>();
    // The shared span of a link, as seen leaving the polygon: its left and right ends.
    private Vector3[] linkLeft = Array.Empty<Vector3>();
    private Vector3[] linkRight = Array.Empty<Vector3>();

    /// <summary>The highest step between two neighbouring polygons that still joins them, in metres.</summary>
    public float StepHeight { get; set; } = 0.45f;

    /// <summary>Adds one convex polygon, its corners in order round its edge (either way round), on area <paramref name="area"/> (0 to 31).</summary>
    public void AddPolygon(ReadOnlySpan<Vector3> polygon, int area = 0)
    {
        if (polygon.Length < 3) throw new ArgumentException("a polygon needs three corners", nameof(polygon));
        if ((uint)area > 31) throw new ArgumentOutOfRangeException(nameof(area));
        float twiceArea = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Length];
            twiceArea += a.X * b.Z - b.X * a.Z;
        }
        firstCorner.Add(corners.Count);
        cornerCount.Add(polygon.Length);
        areas.Add((byte)area);
        if (twiceArea >= 0)
            for (int i = 0; i < polygon.Length; i++) corners.Add(polygon[i]);
        else
            for (int i = polygon.Length - 1; i >= 0; i--) corners.Add(polygon[i]);
        built = false;
    }

    /// <summary>Adds a flat rectangle from <paramref name="min"/> to <paramref name="max"/> on the ground plane at height <paramref name="y"/>.</summary>
    public void AddRectangle(Vector2 min, Vector2 max, float y, int area = 0)
    {
        Span<Vector3> c = stackalloc Vector3[4];
        c[0] = new Vector3(min.X, y, min.Y);
        c[1] = new Vector3(max.X, y, min.Y);
        c[2] = new Vector3(max.X, y, max.Y);
        c[3] = new Vector3(min.X, y, max.Y);
        AddPolygon(c, area);
    }

    public int PolygonCount => firstCorner.Count;

    /// <summary>How many neighbour links the polygons have between them (each shared span counts once from each side).</summary>
    public int LinkCount
    {
        get
        {
            EnsureBuilt();
            return linkTo.Length;
        }
    }

    /// <summary>The corners of polygon <paramref name="index"/>, anticlockwise seen from above.</summary>
    public ReadOnlySpan<Vector3> Polygon(int index)
    {
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(corners);
        return span.Slice(firstCorner[index], cornerCount[index]);
    }

    public int AreaOf(int index) => areas[index];

    /// <summary>Makes the links between polygons that share a span of edge, and the search grid; queries do it themselves when polygons were added.</summary>
    public void Build()
    {
        int n = PolygonCount;
        normals = new Vector3[n];
        planeD = new float[n];
        boundsMin = new Vector2[n];
        boundsMax = new Vector2[n];
        for (int p = 0; p < n; p++)
        {
            var poly = Polygon(p);
            var normal = Vector3.Zero;
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            var centre = Vector3.Zero;
            for (int i = 0; i < poly.Length; i++)
            {
                var a = poly[i];
                var b = poly[(i + 1) % poly.Length];
                // Newell's normal: sound for any planar polygon, whatever its corners.
                normal += new Vector3((a.Y - b.Y) * (a.Z + b.Z), (a.Z - b.Z) * (a.X + b.X), (a.X - b.X) * (a.Y + b.Y));
                min = Vector2.Min(min, new Vector2(a.X, a.Z));
                max = Vector2.Max(max, new Vector2(a.X, a.Z));
                centre += a;
            }
            normal = normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : Vector3.UnitY;
            if (normal.Y < 0) normal = -normal;
            normals[p] = normal;
            planeD[p] = Vector3.Dot(normal, centre / poly.Length);
            boundsMin[p] = min;
            boundsMax[p] = max;
        }
        BuildGrid();
        BuildLinks();
        searchStamp = new int[n];
        search = 0;
        gCost = new float[n];
        fCost = new float[n];
        entry = new Vector3[n];
        parentOf = new int[n];
        parentLink = new int[n];
        heapIndex = new int[n];
        heap = new int[n];
        corridor = new int[n];
        portalLeft = new Vector3[n + 2];
        portalRight = new Vector3[n + 2];
        built = true;
    }

    private void EnsureBuilt()
    {
        if (!built) Build();
    }

    private void BuildLinks()
    {
        int n = PolygonCount;
        var to = new List<int>();
        var left = new List<Vector3>();
        var right = new List<Vector3>();
        firstLink = new int[n + 1];
        var stamp = new int[n];
        Array.Fill(stamp, -1);
        int mark = -1;
        for (int p = 0; p < n; p++)
        {
            firstLink[p] = to.Count;
            var poly = Polygon(p);
            for (int e = 0; e < poly.Length; e++)
            {
                var a = poly[e];
                var b = poly[(e + 1) % poly.Length];
                var ab = new Vector2(b.X - a.X, b.Z - a.Z);
                float len = ab.Length();
                if (len < Epsilon) continue;
                var dir = ab / len;
                var lo = Vector2.Min(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z)) - new Vector2(Epsilon);
                var hi = Vector2.Max(new Vector2(a.X, a.Z), new Vector2(b.X, b.Z)) + new Vector2(Epsilon);
                CellRange(lo, hi, out int x0, out int z0, out int x1, out int z1);
                mark++;
                for (int cz = z0; cz <= z1; cz++)
                    for (int cx = x0; cx <= x1; cx++)
                    {
                        int cell = cz * gridWidth + cx;
                        for (int k = cellFirst[cell]; k < cellFirst[cell + 1]; k++)
                        {
                            int q = cellPolygons[k];
                            if (q == p || stamp[q] == mark) continue;
                            stamp[q] = mark;
                            if (boundsMax[q].X < lo.X || boundsMin[q].X > hi.X || boundsMax[q].Y < lo.Y || boundsMin[q].Y > hi.Y) continue;
                            LinkAlong(p, a, dir, len, q, to, left, right);
                        }
                    }
            }
        }
        firstLink[n] = to.Count;
        linkTo = to.ToArray();
        linkLeft = left.ToArray();
        linkRight = right.ToArray();
    }

    /// <summary>Links polygon <paramref name="p"/>'s edge from <paramref name="a"/> along <paramref name="dir"/> to each edge of <paramref name="q"/> that runs back along the same line and overlaps it.</summary>
    private void LinkAlong(int p, Vector3 a, Vector2 dir, float len, int q, List<int> to, List<Vector3> left, List<Vector3> right)
    {
        var other = Polygon(q);
        for (int f = 0; f < other.Length; f++)
        {
            var c = other[f];
            var d = other[(f + 1) % other.Length];
            var cd = new Vector2(d.X - c.X, d.Z - c.Z);
            if (Vector2.Dot(cd, dir) >= 0) continue;
            var ac = new Vector2(c.X - a.X, c.Z - a.Z);
            var ad = new Vector2(d.X - a.X, d.Z - a.Z);
            if (MathF.Abs(Cross(dir, ac)) > Epsilon || MathF.Abs(Cross(dir, ad)) > Epsilon) continue;
            float tc = Vector2.Dot(ac, dir), td = Vector2.Dot(ad, dir);
            float t0 = MathF.Max(0, MathF.Min(tc, td)), t1 = MathF.Min(len, MathF.Max(tc, td));
            if (t1 - t0 < Epsilon * 2) continue;
            var from = new Vector3(a.X + dir.X * t0, 0, a.Z + dir.Y * t0);
            var toEnd = new Vector3(a.X + dir.X * t1, 0, a.Z + dir.Y * t1);
            from.Y = HeightOn(p, from.X, from.Z);
            toEnd.Y = HeightOn(p, toEnd.X, toEnd.Z);
            if (MathF.Abs(HeightOn(q, from.X, from.Z) - from.Y) > StepHeight || MathF.Abs(HeightOn(q, toEnd.X, toEnd.Z) - toEnd.Y) > StepHeight) continue;
            // The edge runs anticlockwise round p, so leaving p its far end is on the left.
            to.Add(q);
            left.Add(toEnd);
            right.Add(from);
        }
    }

    private static float Cross(Vector2 u, Vector2 v) => u.X * v.Y - u.Y * v.X;

    /// <summary>The height of polygon <paramref name="p"/>'s plane over a point of the ground plane.</summary>
    private float HeightOn(int p, float x, float z)
    {
        var n = normals[p];
        if (MathF.Abs(n.Y) < 1e-4f) return Polygon(p)[0].Y;
        return (planeD[p] - n.X * x - n.Z * z) / n.Y;
    }

    /// <summary>Whether a point of the ground plane lies inside polygon <paramref name="p"/>'s outline, edges included.</summary>
    private bool Inside(int p, float x, float z)
    {
        if (x < boundsMin[p].X - 1e-4f || x > boundsMax[p].X + 1e-4f || z < boundsMin[p].Y - 1e-4f || z > boundsMax[p].Y + 1e-4f) return false;
        var poly = Polygon(p);
        for (int i = 0; i < poly.Length; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % poly.Length];
            if ((b.X - a.X) * (z - a.Z) - (b.Z - a.Z) * (x - a.X) < -1e-4f) return false;
        }
        return true;
    }

    /// <summary>The point of polygon <paramref name="p"/> nearest to <paramref name="point"/>: straight down onto it when above it, else on its edge.</summary>
    private Vector3 ClosestOn(int p, Vector3 point)
    {
        if (Inside(p, point.X, point.Z)) return new Vector3(point.X, HeightOn(p, point.X, point.Z), point.Z);
        var poly = Polygon(p);
        var best = poly[0];
        float bestD = float.MaxValue;
        for (int i = 0; i < poly.Length; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % poly.Length];
            float ex = b.X - a.X, ez = b.Z - a.Z;
            float ll = ex * ex + ez * ez;
            float t = ll < 1e-10f ? 0 : Math.Clamp(((point.X - a.X) * ex + (point.Z - a.Z) * ez) / ll, 0, 1);
            float qx = a.X + ex * t, qz = a.Z + ez * t;
            float d = (qx - point.X) * (qx - point.X) + (qz - point.Z) * (qz - point.Z);
            if (d < bestD)
            {
                bestD = d;
                best = new Vector3(qx, a.Y + (b.Y - a.Y) * t, qz);
            }
        }
        return best;
    }
}
