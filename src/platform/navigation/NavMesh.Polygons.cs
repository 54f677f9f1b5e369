using System.Numerics;

namespace Vandrel.Platform;

public sealed partial class NavMesh
{
    private readonly List<Vector3[]> polygons = new();
    private readonly List<int> areas = new();

    /// <summary>Adds one convex polygon, its corners in order round its edge, on area <paramref name="area"/>.</summary>
    public void AddPolygon(ReadOnlySpan<Vector3> corners, int area = 0)
    {
        polygons.Add(corners.ToArray());
        areas.Add(area);
    }

    public int PolygonCount => polygons.Count;

    private bool Nearest(Vector3 p, float maxDistance, int areaMask, out NavHit hit)
    {
        hit = default;
        float best = maxDistance;
        for (int i = 0; i < polygons.Count; i++)
        {
            if ((areaMask & (1 << areas[i])) == 0) continue;
            var q = ClosestOn(polygons[i], p);
            float d = Vector3.Distance(q, p);
            if (d > best) continue;
            best = d;
            hit = new NavHit { Position = q, Distance = d, Mask = 1 << areas[i], Hit = true };
        }
        return hit.Hit;
    }

    private bool FindPath(Vector3 from, Vector3 to, int areaMask, NavPath path)
    {
        if (!Nearest(from, 2f, areaMask, out var a) || !Nearest(to, 2f, areaMask, out var b)) return false;
        path.Corners.Add(a.Position);
        path.Corners.Add(b.Position);
        path.Complete = true;
        return true;
    }

    private static Vector3 ClosestOn(Vector3[] poly, Vector3 p)
    {
        // Inside the polygon's outline in the ground plane: straight down onto its plane.
        bool inside = true;
        for (int i = 0; i < poly.Length && inside; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % poly.Length];
            float cross = (b.X - a.X) * (p.Z - a.Z) - (b.Z - a.Z) * (p.X - a.X);
            if (cross > 0) inside = false;
        }
        if (inside) return new Vector3(p.X, HeightAt(poly, p), p.Z);
        var best = poly[0];
        float bestD = float.MaxValue;
        for (int i = 0; i < poly.Length; i++)
        {
            var a = poly[i];
            var b = poly[(i + 1) % poly.Length];
            var ab = b - a;
            float t = ab.LengthSquared() < 1e-8f ? 0 : Math.Clamp(Vector3.Dot(p - a, ab) / ab.LengthSquared(), 0, 1);
            var q = a + ab * t;
            float d = Vector3.DistanceSquared(q, p);
            if (d < bestD) { bestD = d; best = q; }
        }
        return best;
    }

    private static float HeightAt(Vector3[] poly, Vector3 p)
    {
        float sum = 0;
        foreach (var c in poly) sum += c.Y;
        return sum / poly.Length;
    }
}
