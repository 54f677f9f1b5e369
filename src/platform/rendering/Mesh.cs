using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Triangles on the CPU: positions, normals, vertex colours, optional texture coordinates and one bone per vertex.</summary>
/// <remarks>Triangles wind clockwise seen from their front, as suits left-handed space; back faces are not drawn unless the material is double-sided.</remarks>
public sealed class Mesh
{
    private Vector3[] positions = Array.Empty<Vector3>();
    private Vector3 boundsMin;
    private Vector3 boundsMax;
    private bool boundsValid = true;

    public Mesh(string name = "mesh")
    {
        Name = name;
    }

    public string Name { get; set; }

    public Vector3[] Positions
    {
        get => positions;
        set
        {
            positions = value ?? Array.Empty<Vector3>();
            boundsValid = false;
        }
    }

    public Vector3[] Normals { get; set; } = Array.Empty<Vector3>();

    /// <summary>Per-vertex colour; the low-poly look is carried by these.</summary>
    public Color[] Colors { get; set; } = Array.Empty<Color>();

    /// <summary>Optional texture coordinates (empty when unused).</summary>
    public Vector2[] Uvs { get; set; } = Array.Empty<Vector2>();

    /// <summary>Optional bone index per vertex for skinned meshes (empty when rigid).</summary>
    public byte[] Bones { get; set; } = Array.Empty<byte>();

    /// <summary>Optional emission per vertex, 0..1 (empty when none glows).</summary>
    public float[] Emission { get; set; } = Array.Empty<float>();

    public int[] Indices { get; set; } = Array.Empty<int>();

    public Vector3 BoundsMin
    {
        get
        {
            if (!boundsValid) RecalculateBounds();
            return boundsMin;
        }
    }

    public Vector3 BoundsMax
    {
        get
        {
            if (!boundsValid) RecalculateBounds();
            return boundsMax;
        }
    }

    public int VertexCount => Positions.Length;

    public int TriangleCount => Indices.Length / 3;

    /// <summary>Bumped on every change, so the drawing side uploads again.</summary>
    public int Version { get; private set; }

    /// <summary>Whatever the drawing side keeps for this mesh.</summary>
    public object? GpuHandle { get; set; }

    public void RecalculateBounds()
    {
        boundsValid = true;
        if (positions.Length == 0) { boundsMin = boundsMax = Vector3.Zero; return; }
        var mn = new Vector3(float.MaxValue);
        var mx = new Vector3(float.MinValue);
        foreach (var p in positions) { mn = Vector3.Min(mn, p); mx = Vector3.Max(mx, p); }
        boundsMin = mn;
        boundsMax = mx;
    }

    public Vector3 BoundsCenter => (BoundsMin + BoundsMax) * 0.5f;

    public Vector3 BoundsSize => BoundsMax - BoundsMin;

    /// <summary>Marks the mesh changed after its arrays were written.</summary>
    public void Changed()
    {
        RecalculateBounds();
        Version++;
    }
}
