using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Tests.Models;

/// <summary>Measures of a mesh: whether it is closed, which way it faces, and whether its numbers are sound.</summary>
internal static class MeshChecks
{
    /// <summary>Enclosed volume; positive when the faces wind outward.</summary>
    public static float SignedVolume(Mesh m)
    {
        double v = 0;
        for (int i = 0; i < m.Indices.Length; i += 3)
        {
            var a = m.Positions[m.Indices[i]];
            var b = m.Positions[m.Indices[i + 1]];
            var c = m.Positions[m.Indices[i + 2]];
            v += Vector3.Dot(a, Vector3.Cross(b, c)) / 6.0;
        }
        return (float)v;
    }

    /// <summary>Edges (welded by position) that are not matched by exactly one edge running the other way.</summary>
    public static int OpenEdges(Mesh m)
    {
        var count = new Dictionary<(long, long), int>();
        long Key(Vector3 p) => ((long)MathF.Round(p.X * 1e4f) * 73856093) ^ ((long)MathF.Round(p.Y * 1e4f) * 19349663) ^ ((long)MathF.Round(p.Z * 1e4f) * 83492791);
        for (int i = 0; i < m.Indices.Length; i += 3)
            for (int e = 0; e < 3; e++)
            {
                long a = Key(m.Positions[m.Indices[i + e]]);
                long b = Key(m.Positions[m.Indices[i + (e + 1) % 3]]);
                count[(a, b)] = count.GetValueOrDefault((a, b)) + 1;
            }
        int open = 0;
        foreach (var ((a, b), n) in count)
            if (count.GetValueOrDefault((b, a)) != n) open++;
        return open;
    }

    /// <summary>Triangles whose vertex normals disagree with the way the triangle faces.</summary>
    public static int NormalsAgainstFaces(Mesh m)
    {
        int bad = 0;
        for (int i = 0; i < m.Indices.Length; i += 3)
        {
            int ia = m.Indices[i], ib = m.Indices[i + 1], ic = m.Indices[i + 2];
            var f = Vector3.Cross(m.Positions[ib] - m.Positions[ia], m.Positions[ic] - m.Positions[ia]);
            if (f.LengthSquared() < 1e-14f) continue;
            if (Vector3.Dot(f, m.Normals[ia] + m.Normals[ib] + m.Normals[ic]) <= 0) bad++;
        }
        return bad;
    }

    public static bool AllFinite(Mesh m)
    {
        foreach (var p in m.Positions)
            if (!float.IsFinite(p.X) || !float.IsFinite(p.Y) || !float.IsFinite(p.Z)) return false;
        foreach (var n in m.Normals)
            if (!float.IsFinite(n.X) || !float.IsFinite(n.Y) || !float.IsFinite(n.Z) || MathF.Abs(n.Length() - 1) > 1e-3f) return false;
        return m.Normals.Length == m.Positions.Length && m.Colors.Length == m.Positions.Length;
    }
}
