using System.Numerics;

namespace Vandrel.Platform;

/// <summary>What a character controller ran into during a move.</summary>
public struct ControllerHit
{
    public CharacterController Controller;
    public Collider Collider;
    public Vector3 Point;
    public Vector3 Normal;
    public Vector3 MoveDirection;
    public float MoveLength;

    public readonly Rigidbody? Rigidbody => Collider?.AttachedRigidbody;

    public readonly Node Node => Collider.Node;
}
