using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Vandrel.Platform;

/// <summary>Makes its object a moving body: gravity, forces, contacts; the body's pose is written back to the object after each step.</summary>
public sealed class Rigidbody : Component
{
    /// <summary>Inertia of a body with no collider: a ball of this radius, in metres.</summary>
    private const float BareRadius = 0.5f;
    private const float MinMass = 1e-4f;

    private float mass = 1f;
    private bool useGravity = true;
    private bool isKinematic;
    private bool continuous;
    private RigidbodyConstraints constraints;
    private Vector3 pendingForce;
    private Vector3 pendingTorque;
    private Vector3? movePosition;
    private Quaternion? moveRotation;
    private int seenVersion = -1;
    private Vector3 lastPosition, shownFrom;
    private Quaternion lastRotation = Quaternion.Identity, shownFromRotation = Quaternion.Identity;
    private bool blended;
    private Vector3 shownPosition = new(float.NaN);
    private Quaternion shownRotation;

    internal JBody? Body;
    internal List<Collider> Attachments = new();

    public float Mass { get => mass; set { mass = MathF.Max(MinMass, value); UpdateMass(); } }

    /// <summary>Linear drag: the velocity loses this share per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The fastest the body may spin, in radians a second; torque is capped by it.</summary>
    public float MaxAngularVelocity { get; set; } = 7f;

    /// <summary>The fastest the body may travel, in metres a second: no push or contact throws it faster (none by default).</summary>
    public float MaxSpeed { get; set; } = float.PositiveInfinity;

    public bool UseGravity { get => useGravity; set { useGravity = value; if (Body is { } b) b.AffectedByGravity = value; } }

    /// <summary>A kinematic body is moved by its transform or by <see cref="MovePosition"/>; forces and contacts do not move it.</summary>
    public bool IsKinematic { get => isKinematic; set { isKinematic = value; ApplyMotion(); } }

    /// <summary>Sweeps the body between steps, so a fast one does not pass through thin walls.</summary>
    public bool Continuous { get => continuous; set { continuous = value; if (Body is { } b) b.EnableCcd = value; } }

    public RigidbodyConstraints Constraints { get => constraints; set { constraints = value; ApplyMotion(); } }

    public RigidbodyInterpolation Interpolation { get; set; }

    public Vector3 Velocity
    {
        get => Body is { } b ? PhysicsMath.N(b.Velocity) : Vector3.Zero;
        set { var b = EnsureBody(); b.Velocity = PhysicsMath.J(Lock(value, linear: true)); b.SetActivationState(true); }
    }

    public Vector3 AngularVelocity
    {
        get => Body is { } b ? PhysicsMath.N(b.AngularVelocity) : Vector3.Zero;
        set { var b = EnsureBody(); b.AngularVelocity = PhysicsMath.J(Lock(value, linear: false)); b.SetActivationState(true); }
    }

    /// <summary>The body's own position, ahead of an interpolated drawn pose.</summary>
    public Vector3 Position
    {
        get
        {
            FollowNode();
            return Body is { } b ? PhysicsMath.N(b.Position) : Node.Position;
        }
        set { Node.Position = value; PhysicsWorld.Sync(); }
    }

    public Quaternion Rotation
    {
        get
        {
            FollowNode();
            return Body is { } b ? PhysicsMath.N(b.Orientation) : Node.Rotation;
        }
        set { Node.Rotation = value; PhysicsWorld.Sync(); }
    }

    public bool IsSleeping => Body is { } b && !b.IsActive;

    public void Sleep() => Body?.SetActivationState(false);

    public void WakeUp() => Body?.SetActivationState(true);

    // ---------------------------------------------------------------- forces

    /// <summary>A force; a plain one lasts one step and is divided by the mass.</summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic || !IsFinite(force)) return;
        switch (mode)
        {
            case ForceMode.Force: pendingForce += force / mass; break;
            case ForceMode.Acceleration: pendingForce += force; break;
            case ForceMode.Impulse: Velocity += force / mass; break;
            case ForceMode.VelocityChange: Velocity += force; break;
        }
        Body?.SetActivationState(true);
    }

    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Vector3.Transform(force, Rotation), mode);

    /// <summary>A turning force, in world axes; the spin it gives is capped by <see cref="MaxAngularVelocity"/>.</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (isKinematic || !IsFinite(torque)) return;
        var b = EnsureBody();
        bool perMass = mode is ForceMode.Force or ForceMode.Impulse;
        var turn = perMass ? PhysicsMath.N(WorldInverseInertia(b, PhysicsMath.J(torque))) : torque;
        if (mode is ForceMode.Force or ForceMode.Acceleration) pendingTorque += turn;
        else AngularVelocity = Cap(AngularVelocity + turn);
        b.SetActivationState(true);
    }

    /// <summary>The spin a world-axis torque gives: the library keeps the inverse inertia in the body's own axes, so the torque is turned into them and back.</summary>
    private static JVector WorldInverseInertia(JBody b, JVector torque)
    {
        var q = b.Orientation;
        var local = JVector.ConjugatedTransform(torque, q);
        var spin = JVector.Transform(local, b.InverseInertia);
        return JVector.Transform(spin, q);
    }

    /// <summary>
    /// Pushes away from <paramref name="centre"/>, weaker with distance, none beyond <paramref name="radius"/> (0: no fall-off); the push starts
    /// <paramref name="upwardsModifier"/> below the centre, so it lifts. <paramref name="maxSpeedChange"/> caps the speed it gives, so a push
    /// sized to move a heavy body does not fling a light one.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 centre, float radius, float upwardsModifier = 0f, ForceMode mode = ForceMode.Force, float maxSpeedChange = float.PositiveInfinity)
    {
        var from = centre - Vector3.UnitY * upwardsModifier;
        var at = ClosestPoint(centre);
        float distance = Vector3.Distance(centre, at);
        if (radius > 0f && distance > radius) return;
        float share = radius > 0f ? 1f - distance / radius : 1f;
        var dir = PhysicsMath.SafeNormal(Position - from);
        if (dir == Vector3.Zero) dir = Vector3.UnitY;
        if (!float.IsFinite(maxSpeedChange))
        {
            AddForce(dir * (force * share), mode);
            return;
        }
        float change = force * share * mode switch
        {
            ForceMode.Force => Clock.PhysicsDelta / mass,
            ForceMode.Acceleration => Clock.PhysicsDelta,
            ForceMode.Impulse => 1f / mass,
            _ => 1f,
        };
        AddForce(dir * Math.Clamp(change, -maxSpeedChange, maxSpeedChange), ForceMode.VelocityChange);
    }

    /// <summary>A kinematic body travels there during the next step, carrying what it touches; any other is placed there.</summary>
    public void MovePosition(Vector3 position)
    {
        if (!IsFinite(position)) return;
        if (isKinematic) movePosition = position;
        else Position = position;
    }

    public void MoveRotation(Quaternion rotation)
    {
        rotation = Quaternion.Normalize(rotation);
        if (!float.IsFinite(rotation.W)) return;
        if (isKinematic) moveRotation = rotation;
        else Rotation = rotation;
    }

    private Vector3 ClosestPoint(Vector3 p)
    {
        // The nearest point of the body's bounds: a close enough stand-in for its surface.
        if (Body is not { } b || b.Shapes.Count == 0) return Position;
        var best = Position;
        float bestD = float.MaxValue;
        foreach (var s in b.Shapes)
        {
            var box = s.WorldBoundingBox;
            var q = Vector3.Clamp(p, PhysicsMath.N(box.Min), PhysicsMath.N(box.Max));
            float d = Vector3.DistanceSquared(p, q);
            if (d < bestD) { bestD = d; best = q; }
        }
        return best;
    }

    // ---------------------------------------------------------------- life

    /// <summary>A copy starts with no body of its own and nothing pending.</summary>
    protected internal override void OnCreate()
    {
        Body = null;
        Attachments = new List<Collider>();
        pendingForce = pendingTorque = Vector3.Zero;
        movePosition = null;
        moveRotation = null;
        seenVersion = -1;
    }

    protected internal override void OnEnable()
    {
        PhysicsWorld.Add(this);
        EnsureBody();
    }

    protected internal override void OnDisable() => PhysicsWorld.Remove(this);

    internal JBody EnsureBody()
    {
        var w = PhysicsWorld.Current;
        if (Body is { } old && old.IsValid && ReferenceEquals(old.World, w)) return old;
        var b = w.CreateRigidBody();
        b.Tag = this;
        b.Position = PhysicsMath.J(Node.Position);
        b.Orientation = PhysicsMath.J(Node.Rotation);
        // Drag is ours, per second; the library's own damping would stack on it.
        b.Damping = (0f, 0f);
        b.AffectedByGravity = useGravity;
        b.EnableCcd = continuous;
        Body = b;
        lastPosition = shownFrom = Node.Position;
        lastRotation = shownFromRotation = Node.Rotation;
        seenVersion = Node.TransformVersion;
        UpdateMass();
        ApplyMotion();
        return b;
    }

    internal void UpdateMass()
    {
        if (Body is not { } b) return;
        if (b.Shapes.Count > 0) b.SetMassInertia(mass);
        else
        {
            float i = 0.4f * mass * BareRadius * BareRadius;
            var inertia = new JSymmetricMatrix(i, 0, 0, i, 0, i);
            b.SetMassInertia(inertia, mass, false);
        }
    }

    private void ApplyMotion()
    {
        if (Body is not { } b) return;
        b.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        var allowed = MotionAxes.All;
        if ((constraints & RigidbodyConstraints.FreezePositionX) != 0) allowed &= ~MotionAxes.LinearX;
        if ((constraints & RigidbodyConstraints.FreezePositionY) != 0) allowed &= ~MotionAxes.LinearY;
        if ((constraints & RigidbodyConstraints.FreezePositionZ) != 0) allowed &= ~MotionAxes.LinearZ;
        if ((constraints & RigidbodyConstraints.FreezeRotationX) != 0) allowed &= ~MotionAxes.AngularX;
        if ((constraints & RigidbodyConstraints.FreezeRotationY) != 0) allowed &= ~MotionAxes.AngularY;
        if ((constraints & RigidbodyConstraints.FreezeRotationZ) != 0) allowed &= ~MotionAxes.AngularZ;
        if (!isKinematic) b.AllowedMotion = allowed;
    }

    /// <summary>A transform written by anyone else moves the body there.</summary>
    internal void FollowNode()
    {
        if (Body is not { } b || Node.TransformVersion == seenVersion) return;
        seenVersion = Node.TransformVersion;
        // A part that kept its pose costs nothing; one that moved is refitted once, not once for each of its position and turn.
        var position = PhysicsMath.J(Node.Position);
        var orientation = PhysicsMath.J(Node.Rotation);
        bool moved = b.Position != position, turned = b.Orientation != orientation;
        if (moved || turned)
        {
            // A body free to move and turn keeps the library's setters, which also refresh its inertia; a body its script
            // drives (kinematic or frozen: the street's walkers and cars) is placed, and refitted only when it leaves its bounds.
            if (b.MotionType == MotionType.Dynamic && b.AllowedMotion != MotionAxes.None)
            {
                if (moved)
                {
                    if (turned) b.Data.Orientation = orientation;
                    b.Position = position;
                }
                else b.Orientation = orientation;
            }
            else
            {
                double now = Clock.Time;
                ScriptVelocity = ScriptSpeed(PhysicsMath.N(position - b.Position), now - followedAt);
                followedAt = now;
                PhysicsWorld.Place(this, b, position, orientation);
            }
        }
        lastPosition = shownFrom = Node.Position;
        lastRotation = shownFromRotation = Node.Rotation;
        // What the node shows is this pose: a step that leaves the body there writes nothing back, so a walker's whole
        // skeleton is not marked moved again after each step.
        shownPosition = lastPosition;
        shownRotation = Quaternion.Normalize(lastRotation);
        b.SetActivationState(true);
    }

    /// <summary>The speed its script moves a placed body at, as last seen; the next step pads its bounds by it.</summary>
    internal Vector3 ScriptVelocity;
    /// <summary>The step that last noted this body as placed.</summary>
    internal int PlacedStamp = -1;
    private double followedAt;

    /// <summary>The speed a move of <paramref name="step"/> over <paramref name="seconds"/> stands for; a jump of metres (a teleport) stands for none.</summary>
    internal static Vector3 ScriptSpeed(Vector3 step, double seconds)
    {
        float t = MathF.Max((float)seconds, Clock.FrameSeconds);
        if (!float.IsFinite(t) || !(step.LengthSquared() <= 4f)) return Vector3.Zero;
        return step / t;
    }

    internal void BeforeStep(float dt)
    {
        if (Body is not { } b) return;
        shownFrom = lastPosition;
        shownFromRotation = lastRotation;
        if (isKinematic)
        {
            // The library moves a kinematic body by its velocity; aim it at the requested pose for one step.
            var v = movePosition is { } target ? (target - PhysicsMath.N(b.Position)) / dt : Vector3.Zero;
            b.Velocity = PhysicsMath.J(v);
            if (moveRotation is { } r) b.AngularVelocity = PhysicsMath.J(AngularStep(PhysicsMath.N(b.Orientation), r, dt));
            else b.AngularVelocity = JVector.Zero;
            if (movePosition is not null || moveRotation is not null) b.SetActivationState(true);
            return;
        }
        if (pendingForce != Vector3.Zero || pendingTorque != Vector3.Zero)
        {
            b.Velocity += PhysicsMath.J(Lock(pendingForce * dt, linear: true));
            b.AngularVelocity = PhysicsMath.J(Cap(PhysicsMath.N(b.AngularVelocity) + Lock(pendingTorque * dt, linear: false)));
            pendingForce = pendingTorque = Vector3.Zero;
        }
        CapSpeed(b);
        // Drag goes straight to the body's data: the velocity setters wake a body and restart its count towards sleep.
        if (!b.IsActive) return;
        ref var data = ref b.Data;
        if (Drag > 0f) data.Velocity *= 1f / (1f + Drag * dt);
        if (AngularDrag > 0f) data.AngularVelocity *= 1f / (1f + AngularDrag * dt);
    }

    internal void AfterStep(float dt)
    {
        if (Body is not { } b) return;
        if (isKinematic)
        {
            if (movePosition is { } p) b.Position = PhysicsMath.J(p);
            if (moveRotation is { } r) b.Orientation = PhysicsMath.J(r);
            movePosition = null;
            moveRotation = null;
            b.Velocity = JVector.Zero;
            b.AngularVelocity = JVector.Zero;
        }
        else if (b.IsActive)
        {
            var w = PhysicsMath.N(b.AngularVelocity);
            if (w.LengthSquared() > MaxAngularVelocity * MaxAngularVelocity) b.Data.AngularVelocity = PhysicsMath.J(Cap(w));
            CapSpeed(b);
        }
        lastPosition = PhysicsMath.N(b.Position);
        lastRotation = Quaternion.Normalize(PhysicsMath.N(b.Orientation));
        blended = false;
        Show(lastPosition, lastRotation);
    }

    /// <summary>Slows the body to <see cref="MaxSpeed"/>, before a step (what was pushed on it) and after (what the contacts gave it).</summary>
    private void CapSpeed(JBody b)
    {
        if (!float.IsFinite(MaxSpeed)) return;
        var v = PhysicsMath.N(b.Velocity);
        float max = MathF.Max(0f, MaxSpeed);
        float l = v.Length();
        if (l > max && l > 0f) b.Data.Velocity = PhysicsMath.J(v * (max / l));
    }

    /// <summary>Draws the body between its last two steps; a transform written meanwhile wins.</summary>
    internal void ShowBlended(float alpha)
    {
        if (Body is null || Interpolation != RigidbodyInterpolation.Interpolate) return;
        if (Node.TransformVersion != seenVersion) { PhysicsWorld.Sync(); return; }
        blended = true;
        Show(Vector3.Lerp(shownFrom, lastPosition, alpha), Quaternion.Slerp(shownFromRotation, lastRotation, alpha));
    }

    internal bool Blended => blended;

    private void Show(Vector3 position, Quaternion rotation)
    {
        // A body at rest shows the pose it already shows: leaving the node alone keeps it off the physics' moved list.
        if (Node.TransformVersion == seenVersion && position == shownPosition && rotation == shownRotation) return;
        shownPosition = position;
        shownRotation = rotation;
        Node.SetPositionAndRotation(position, rotation);
        seenVersion = Node.TransformVersion;
        for (int i = 0; i < Attachments.Count; i++) Attachments[i].SeenVersion = Attachments[i].Node.TransformVersion;
    }

    private Vector3 Cap(Vector3 w)
    {
        float max = MathF.Max(0f, MaxAngularVelocity);
        float l = w.Length();
        return l > max && l > 0f ? w * (max / l) : w;
    }

    private Vector3 Lock(Vector3 v, bool linear)
    {
        int shift = linear ? 0 : 3;
        if (((int)constraints & (2 << shift)) != 0) v.X = 0;
        if (((int)constraints & (4 << shift)) != 0) v.Y = 0;
        if (((int)constraints & (8 << shift)) != 0) v.Z = 0;
        return v;
    }

    private static Vector3 AngularStep(Quaternion from, Quaternion to, float dt)
    {
        var d = Quaternion.Normalize(to * Quaternion.Inverse(from));
        if (d.W < 0) d = -d;
        float angle = 2f * MathF.Acos(Math.Clamp(d.W, -1f, 1f));
        var axis = new Vector3(d.X, d.Y, d.Z);
        float s = axis.Length();
        return s < 1e-6f ? Vector3.Zero : axis / s * (angle / dt);
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
