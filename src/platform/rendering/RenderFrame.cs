using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Everything the drawing side needs for one displayed frame; refilled each frame without allocating.</summary>
public sealed class RenderFrame
{
    private readonly List<CameraView> pool = new();

    /// <summary>Camera views in drawing order: those with a target first, then by depth.</summary>
    public readonly List<CameraView> Views = new();
    public readonly ShadowView Shadow = new();
    public readonly List<PointLightData> PointLights = new();
    /// <summary>Skin matrices of all skinned draws, in world space.</summary>
    public Matrix4x4[] Bones = new Matrix4x4[256];
    public int BoneCount;
    public InstanceData[] Instances = new InstanceData[1024];
    public int InstanceCount;
    public RibbonVertex[] RibbonVertices = new RibbonVertex[512];
    public int RibbonVertexCount;
    public int[] RibbonIndices = new int[768];
    public int RibbonIndexCount;
    public ParticleInstance[] ParticleInstances = new ParticleInstance[512];
    public int ParticleCount;

    public Atmosphere Atmosphere = RenderSettings.Atmosphere;
    /// <summary>The way sunlight travels.</summary>
    public Vector3 SunDirection;
    /// <summary>Colour times intensity.</summary>
    public Vector3 SunColor;
    /// <summary>Seconds of game time, for moving water and clouds.</summary>
    public float Time;
    public int Quality;
    /// <summary>Triangles queued for all views (shadow casters not counted).</summary>
    public int Triangles;

    internal void Reset()
    {
        foreach (var v in Views) v.Reset();
        Views.Clear();
        Shadow.Casters.Clear();
        Shadow.Enabled = false;
        PointLights.Clear();
        BoneCount = 0;
        InstanceCount = 0;
        RibbonVertexCount = 0;
        RibbonIndexCount = 0;
        ParticleCount = 0;
        Triangles = 0;
    }

    internal CameraView NextView()
    {
        if (Views.Count == pool.Count) pool.Add(new CameraView());
        var v = pool[Views.Count];
        v.Reset();
        Views.Add(v);
        return v;
    }

    internal int ReserveBones(int n)
    {
        if (BoneCount + n > Bones.Length) Array.Resize(ref Bones, Math.Max(Bones.Length * 2, BoneCount + n));
        int at = BoneCount;
        BoneCount += n;
        return at;
    }

    internal void AddInstance(in Matrix4x4 world, Vector4 color)
    {
        if (InstanceCount == Instances.Length) Array.Resize(ref Instances, Instances.Length * 2);
        Instances[InstanceCount++] = new InstanceData(world, color);
    }

    internal void AddRibbonVertex(in RibbonVertex v)
    {
        if (RibbonVertexCount == RibbonVertices.Length) Array.Resize(ref RibbonVertices, RibbonVertices.Length * 2);
        RibbonVertices[RibbonVertexCount++] = v;
    }

    internal void AddRibbonIndex(int i)
    {
        if (RibbonIndexCount == RibbonIndices.Length) Array.Resize(ref RibbonIndices, RibbonIndices.Length * 2);
        RibbonIndices[RibbonIndexCount++] = i;
    }

    internal ref ParticleInstance AddParticle()
    {
        if (ParticleCount == ParticleInstances.Length) Array.Resize(ref ParticleInstances, ParticleInstances.Length * 2);
        return ref ParticleInstances[ParticleCount++];
    }
}
