using System.Numerics;
using JBody = Jitter2.Dynamics.RigidBody;
using JJoint = Jitter2.Dynamics.Constraints.Joint;

namespace Vandrel.Platform;

/// <summary>Ties its object's body to another body, or to the world when none is given.</summary>
public abstract class Joint : Component
{
    private JJoint? made;
    private JBody? madeA, madeB;

    /// <summary>The other body; none ties this one to the world.</summary>
    public Rigidbody? ConnectedBody { get; set; }

    /// <summary>Where the joint sits, in this object's own space.</summary>
    public Vector3 Anchor { get; set; }

    protected internal override void OnCreate()
    {
        made = null;
        madeA = madeB = null;
    }

    protected internal override void OnEnable() => PhysicsWorld.Add(this);

    protected internal override void OnDisable()
    {
        PhysicsWorld.Remove(this);
        Unmake();
    }

    internal void BeforeStep(float dt)
    {
        var own = Node.Get<Rigidbody>();
        if (own is null || own.Body is null || !own.IsActiveAndEnabled) { Unmake(); return; }
        var other = ConnectedBody is { } c && c.IsActiveAndEnabled ? c.EnsureBody() : null;
        var a = own.Body;
        var b = other ?? PhysicsWorld.Current.NullBody;
        if (made is null || !ReferenceEquals(a, madeA) || !ReferenceEquals(b, madeB) || !a.IsValid)
        {
            Unmake();
            made = Make(PhysicsWorld.Current, a, b);
            madeA = a;
            madeB = b;
        }
        Step(own, other is null ? null : ConnectedBody, dt);
    }

    private void Unmake()
    {
        if (made is not null && madeA is { IsValid: true }) made.Remove();
        made = null;
        madeA = madeB = null;
    }

    /// <summary>Builds the library's joint between the two bodies, or nothing when the joint works by forces.</summary>
    private protected abstract JJoint? Make(Jitter2.World world, JBody a, JBody b);

    private protected virtual void Step(Rigidbody own, Rigidbody? other, float dt) { }

    private protected Vector3 WorldAnchor => Node.TransformPoint(Anchor);
}
