using System.Numerics;

namespace Vandrel.Platform;

/// <summary>The sun's shadow map for this frame: the box it covers and what casts into it.</summary>
public sealed class ShadowView
{
    public bool Enabled;
    /// <summary>World to the shadow map's clip space.</summary>
    public Matrix4x4 ViewProjection;
    /// <summary>Centre and radius of the covered area, for fading shadows out at its edge.</summary>
    public Vector3 Center;
    public float Radius;
    public int MapSize;
    public float Strength;
    public readonly List<DrawItem> Casters = new();
}
