using System.Numerics;

namespace Vandrel.Platform;

/// <summary>One particle as drawn: world position, diameter and colour after its life's ramps.</summary>
public struct ParticleInstance
{
    public Vector3 Position;
    public float Size;
    public Vector4 Color;
}
