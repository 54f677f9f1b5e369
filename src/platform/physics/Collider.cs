using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Vandrel.Platform;

/// <summary>A solid or trigger shape on an object; without a body above it, it stands still.</summary>
public abstract class Collider : Component
{
    private Vector3 center;
    private bool isTrigger;
    private PhysicsMaterial? material;

    internal List<RigidBodyShape> Shapes = new();
    internal int Id;
    internal Rigidbody? Attached;
    internal JBody? Host;
    internal bool OwnsHost;
    internal bool Registered;
    /// <summary>A still trigger that has been moved: it is tried against every mover rather than filed by place.</summary>
    internal bool TriggerRoams;
    internal int SeenVersion = -1;
    internal Vector3 SeenScale;

    /// <summary>Centre of the shape in the object's own space.</summary>
    public Vector3 Center { get => center; set { center = value; Changed(); } }

    /// <summary>A trigger reports overlaps and stops nothing.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value) return;
            isTrigger = value;
            // Built again, so contacts the solver already holds for the old kind are dropped.
            Changed();
        }
    }

    public PhysicsMaterial Material { get => material ?? PhysicsMaterial.Default; set { material = value; Changed(); } }

    /// <summary>The body this collider moves with; none for a static collider.</summary>
    public Rigidbody? AttachedRigidbody => Registered ? Attached : null;

    /// <summary>The layer of the collider's object, 0..31.</summary>
    public int Layer => Node.Layer;

    /// <summary>Only static shapes: a collider of this kind never joins a moving body.</summary>
    internal virtual bool StaticOnly => false;

    /// <summary>A copy starts with no shapes or body of its own.</summary>
    protected internal override void OnCreate()
    {
        Shapes = new List<RigidBodyShape>();
        Id = 0;
        Attached = null;
        Host = null;
        OwnsHost = false;
        Registered = false;
        SeenVersion = -1;
    }

    protected internal override void OnEnable() => PhysicsWorld.Add(this);

    protected internal override void OnDisable() => PhysicsWorld.Remove(this);

    /// <summary>Asks for the shape to be built again from the fields at the next step or query.</summary>
    protected void Changed()
    {
        if (Registered) PhysicsWorld.Rebuild(this);
    }

    /// <summary>Adds the shapes, placed in the host body's frame by <paramref name="offset"/> and <paramref name="turn"/>, with the object's scale.</summary>
    internal abstract void Build(List<RigidBodyShape> into, Vector3 scale, Vector3 offset, Quaternion turn);

    internal Vector3 BuiltOffset;
    internal Quaternion BuiltTurn = Quaternion.Identity;

    /// <summary>True when this collider's object moved on its body's object since its shape was built.</summary>
    internal bool MovedOnBody()
    {
        if (Attached is not { } rb) return false;
        var hostNode = rb.Node;
        var inv = Quaternion.Inverse(hostNode.Rotation);
        var offset = Vector3.Transform(Node.TransformPoint(Center) - hostNode.Position, inv);
        var turn = Quaternion.Normalize(inv * Node.Rotation);
        return Vector3.DistanceSquared(offset, BuiltOffset) > 1e-8f || MathF.Abs(Quaternion.Dot(turn, BuiltTurn)) < 0.999999f;
    }

    internal bool LossyScaleChanged() => Vector3.DistanceSquared(Node.LossyScale, SeenScale) > 1e-10f;

    internal static RigidBodyShape Place(RigidBodyShape shape, Vector3 offset, Quaternion turn)
    {
        bool moved = offset.LengthSquared() > 1e-12f;
        bool turned = MathF.Abs(turn.W) < 0.999999f;
        if (!moved && !turned) return shape;
        return new TransformedShape(shape, PhysicsMath.J(offset), turned ? PhysicsMath.Matrix(turn) : JMatrix.Identity);
    }
}
