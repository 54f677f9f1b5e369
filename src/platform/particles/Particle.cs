using System.Numerics;

namespace Vandrel.Platform;

/// <summary>One live particle: where it is, how it moves and how old it is.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Vector4 StartColor;
    public float StartSize;
    public float Age;
    public float Lifetime;

    /// <summary>0 at birth .. 1 at death.</summary>
    public readonly float Life01 => Lifetime <= 0 ? 1f : Age / Lifetime;
}
