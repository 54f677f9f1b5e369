using System.Numerics;

namespace Vandrel.Platform;

/// <summary>One mesh to draw this frame: its material, where it stands, and its bones or copies if it has any.</summary>
public struct DrawItem
{
    public Mesh Mesh;
    public Material Material;
    /// <summary>World matrix; identity for skinned meshes, whose bone matrices are in world space.</summary>
    public Matrix4x4 World;
    /// <summary>First skin matrix in the frame's bone list; used when <see cref="BoneCount"/> is above zero.</summary>
    public int BoneStart;
    public int BoneCount;
    /// <summary>First copy in the frame's instance list; used when <see cref="InstanceCount"/> is above zero.</summary>
    public int InstanceStart;
    public int InstanceCount;
    /// <summary>Distance from the camera to the bounds' centre, in metres.</summary>
    public float Distance;
}
