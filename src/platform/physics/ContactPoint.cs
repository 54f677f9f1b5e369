using System.Numerics;

namespace Vandrel.Platform;

/// <summary>One point where two colliders touch; the normal points out of the other collider.</summary>
public struct ContactPoint
{
    public Vector3 Point;
    public Vector3 Normal;
    public float Separation;
}
