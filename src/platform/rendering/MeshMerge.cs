using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Bakes several meshes, each under its own matrix and optional tint, into one mesh: static geometry drawn in one call.</summary>
public static class MeshMerge
{
    /// <summary>One merged mesh; parts without colours come out white, and texture coordinates and emission are kept when any part has them.</summary>
    public static Mesh Merge(IReadOnlyList<(Mesh Mesh, Matrix4x4 Transform)> parts, string name = "merged")
    {
        var tinted = new (Mesh, Matrix4x4, Color)[parts.Count];
        for (int i = 0; i < parts.Count; i++) tinted[i] = (parts[i].Mesh, parts[i].Transform, Color.White);
        return Merge(tinted, name);
    }

    /// <summary>As <see cref="Merge(IReadOnlyList{ValueTuple{Mesh, Matrix4x4}}, string)"/>, with each part's vertex colours multiplied by its tint.</summary>
    public static Mesh Merge(IReadOnlyList<(Mesh Mesh, Matrix4x4 Transform, Color Tint)> parts, string name = "merged")
    {
        int vertices = 0, indices = 0;
        bool uvs = false, emission = false;
        foreach (var (m, _, _) in parts)
        {
            vertices += m.VertexCount;
            indices += m.Indices.Length;
            uvs |= m.Uvs.Length == m.VertexCount && m.VertexCount > 0;
            emission |= m.Emission.Length == m.VertexCount && m.VertexCount > 0;
        }
        var pos = new Vector3[vertices];
        var nor = new Vector3[vertices];
        var col = new Color[vertices];
        var uv = uvs ? new Vector2[vertices] : Array.Empty<Vector2>();
        var em = emission ? new float[vertices] : Array.Empty<float>();
        var idx = new int[indices];
        int v0 = 0, i0 = 0;
        foreach (var (m, t, tint) in parts)
        {
            // Normals go through the inverse transpose, so scaled parts keep their shading.
            var normalMatrix = Matrix4x4.Invert(t, out var inv) ? Matrix4x4.Transpose(inv) : t;
            bool flip = t.GetDeterminant() < 0;
            for (int k = 0; k < m.VertexCount; k++)
            {
                pos[v0 + k] = Vector3.Transform(m.Positions[k], t);
                var n = k < m.Normals.Length ? Vector3.TransformNormal(m.Normals[k], normalMatrix) : Vector3.UnitY;
                nor[v0 + k] = n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;
                col[v0 + k] = (k < m.Colors.Length ? m.Colors[k] : Color.White) * tint;
                if (uvs && k < m.Uvs.Length) uv[v0 + k] = m.Uvs[k];
                if (emission && k < m.Emission.Length) em[v0 + k] = m.Emission[k];
            }
            for (int k = 0; k < m.Indices.Length; k += 3)
            {
                if (k + 2 >= m.Indices.Length) break;
                // A mirroring matrix turns triangles inside out; swapping two corners keeps them facing out.
                idx[i0 + k] = v0 + m.Indices[k];
                idx[i0 + k + 1] = v0 + m.Indices[flip ? k + 2 : k + 1];
                idx[i0 + k + 2] = v0 + m.Indices[flip ? k + 1 : k + 2];
            }
            v0 += m.VertexCount;
            i0 += m.Indices.Length - m.Indices.Length % 3;
        }
        if (i0 != idx.Length) Array.Resize(ref idx, i0);
        var merged = new Mesh(name) { Positions = pos, Normals = nor, Colors = col, Uvs = uv, Emission = em, Indices = idx };
        merged.Changed();
        return merged;
    }
}
