using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Draws a mesh whose vertices follow bones (one bone a vertex).</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    /// <summary>The most bones one mesh may use; the vertex shader holds this many matrices.</summary>
    public const int MaxBones = 64;

    public Mesh? Mesh;
    public Material? Material;
    /// <summary>Bone objects in the order of the mesh's bone indices.</summary>
    public Node[] BoneNodes = Array.Empty<Node>();
    /// <summary>Inverse of each bone's world matrix in the bind pose, relative to the renderer's object.</summary>
    public Matrix4x4[] BindPoses = Array.Empty<Matrix4x4>();
    /// <summary>A cheaper mesh drawn beyond <see cref="FarDistance"/>, if any.</summary>
    public Mesh? FarMesh;
    public float FarDistance = 40f;
    /// <summary>How far animation may carry vertices outside the mesh's bind-pose bounds, in metres.</summary>
    public float BoundsPadding = 0.5f;

    internal Matrix4x4[] PreviousBones = Array.Empty<Matrix4x4>();

    /// <summary>Writes the skin matrices (bind pose then bone) into <paramref name="into"/>, blended from the last frame's by <paramref name="alpha"/>.</summary>
    internal int WriteBones(Span<Matrix4x4> into, float alpha, long stamp)
    {
        int n = Math.Min(Math.Min(BoneNodes.Length, BindPoses.Length), Math.Min(MaxBones, into.Length));
        bool blend = alpha < 1f && PreviousStamp == stamp && PreviousBones.Length >= n;
        for (int i = 0; i < n; i++)
        {
            var bone = BoneNodes[i];
            var world = bone is null ? Node.WorldMatrix : bone.WorldMatrix;
            if (blend) world = Matrix4x4.Lerp(PreviousBones[i], world, alpha);
            into[i] = BindPoses[i] * world;
        }
        return n;
    }

    internal void SnapshotBones()
    {
        int n = Math.Min(BoneNodes.Length, MaxBones);
        if (PreviousBones.Length < n) PreviousBones = new Matrix4x4[n];
        for (int i = 0; i < n; i++) PreviousBones[i] = BoneNodes[i] is { } b ? b.WorldMatrix : Node.WorldMatrix;
    }
}
