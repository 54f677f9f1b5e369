namespace Vandrel.Platform;

/// <summary>Draws a mesh at its object's place.</summary>
public sealed class MeshRenderer : Component
{
    public Mesh? Mesh;
    public Material? Material;
    public bool CastShadows = true;
    public bool Visible = true;
}

/// <summary>Draws a mesh whose vertices follow bones (one bone a vertex).</summary>
public sealed class SkinnedMeshRenderer : Component
{
    public Mesh? Mesh;
    public Material? Material;
    /// <summary>Bone objects in the order of the mesh's bone indices.</summary>
    public Node[] BoneNodes = Array.Empty<Node>();
    /// <summary>Inverse of each bone's world matrix in the bind pose, relative to the renderer's object.</summary>
    public System.Numerics.Matrix4x4[] BindPoses = Array.Empty<System.Numerics.Matrix4x4>();
    /// <summary>A cheaper mesh drawn beyond <see cref="FarDistance"/>, if any.</summary>
    public Mesh? FarMesh;
    public float FarDistance = 40f;
    public bool CastShadows = true;
    public bool Visible = true;
}
