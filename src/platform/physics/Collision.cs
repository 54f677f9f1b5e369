using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A contact between two colliders as one side sees it; the object is reused from step to step, so copy what must be kept.</summary>
public sealed class Collision
{
    private const int MaxContacts = 4;
    private readonly ContactPoint[] contacts = new ContactPoint[MaxContacts];

    /// <summary>The other collider.</summary>
    public Collider Collider { get; internal set; } = null!;

    /// <summary>This side's own collider.</summary>
    public Collider ThisCollider { get; internal set; } = null!;

    /// <summary>The other collider's body, if it has one.</summary>
    public Rigidbody? Rigidbody => Collider.AttachedRigidbody;

    /// <summary>The other collider's body's object, or the collider's own.</summary>
    public Node Node => Collider.AttachedRigidbody is { } rb ? rb.Node : Collider.Node;

    /// <summary>This body's velocity less the other's.</summary>
    public Vector3 RelativeVelocity { get; internal set; }

    public int ContactCount { get; internal set; }

    public ReadOnlySpan<ContactPoint> Contacts => new(contacts, 0, ContactCount);

    public ContactPoint GetContact(int index) => contacts[Math.Clamp(index, 0, MaxContacts - 1)];

    /// <summary>The first contact's normal, pointing out of the other collider; zero when there is none.</summary>
    public Vector3 Normal => ContactCount > 0 ? contacts[0].Normal : Vector3.Zero;

    internal void SetContact(int i, in ContactPoint p) => contacts[i] = p;
}
