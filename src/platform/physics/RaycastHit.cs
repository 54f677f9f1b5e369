using System.Numerics;

namespace Vandrel.Platform;

/// <summary>What a cast hit: the point, the surface normal (out of the surface), the distance and the collider.</summary>
public struct RaycastHit
{
    public Vector3 Point;
    public Vector3 Normal;
    public float Distance;
    public Collider Collider;

    /// <summary>The body the collider belongs to, if any.</summary>
    public readonly Rigidbody? Rigidbody => Collider?.AttachedRigidbody;

    /// <summary>The object of the collider's body, or of the collider when it has none.</summary>
    public readonly Node Node => Collider.AttachedRigidbody is { } rb ? rb.Node : Collider.Node;
}
