using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A point light as the shaders see it.</summary>
public struct PointLightData
{
    public Vector3 Position;
    public float Range;
    /// <summary>Colour times intensity.</summary>
    public Vector3 Color;
}
