using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;
using JWorld = Jitter2.World;

namespace Vandrel.Platform;

/// <summary>The simulation behind the game's bodies: one library world per game, stepped inside the frame's physics steps.</summary>
internal static partial class PhysicsWorld
{
    private static object? owner;
    private static JWorld? world;
    private static int nextId = 1;
    private static int stepStamp;

    internal static readonly List<Rigidbody> Bodies = new();
    internal static readonly List<Collider> Colliders = new();
    internal static readonly List<Joint> Joints = new();
    private static readonly List<CharacterController> Characters = new();
    private static readonly List<Collider> pending = new();
    private static readonly Dictionary<ulong, Collider> byShape = new();
    private static readonly List<IDynamicTreeProxy> candidates = new();
    /// <summary>Shapes placed outside the bounds the tree holds for them since the last step; every query looks at them too.</summary>
    private static readonly List<RigidBodyShape> outOfBounds = new();
    /// <summary>Bodies placed since the last step, and the velocities they keep while the tree is padded for them.</summary>
    private static readonly List<Rigidbody> placed = new();
    private static readonly List<JVector> placedKeep = new();

    /// <summary>How many times the speed its script moves it at a placed body's bounds reach ahead, and the most speed that stands for.</summary>
    private const float PlacedLookahead = 2f, PlacedMostSpeed = 30f;

    /// <summary>The library world of the running game; a reset world gets a fresh one and hooks it into the frame again.</summary>
    internal static JWorld Current
    {
        get
        {
            if (world is null || !ReferenceEquals(owner, Vandrel.Platform.World.Timers)) Renew();
            return world!;
        }
    }

    private static void Renew()
    {
        world?.Dispose();
        Bodies.Clear();
        Colliders.Clear();
        Joints.Clear();
        Characters.Clear();
        pending.Clear();
        outOfBounds.Clear();
        placed.Clear();
        foreach (var n in Node.PhysicsMoved) n.PhysicsSeen();
        Node.PhysicsMoved.Clear();
        byShape.Clear();
        stillTriggersChanged = true;
        ClearPairs();
        owner = Vandrel.Platform.World.Timers;
        world = new JWorld
        {
            ThreadModel = JWorld.ThreadModelType.Regular,
            Gravity = PhysicsMath.J(Physics.Gravity),
            BroadPhaseFilter = new LayerFilter(),
        };
        Vandrel.Platform.World.PhysicsSimulate += Step;
        Vandrel.Platform.World.FrameEnded += Interpolate;
    }

    internal static int NewId() => nextId++;

    // ---------------------------------------------------------------- registration

    internal static void Add(Collider c)
    {
        _ = Current;
        if (c.Registered) return;
        c.Registered = true;
        if (c is CharacterController cc) Characters.Add(cc);
        if (c.Id == 0) c.Id = NewId();
        Colliders.Add(c);
        pending.Add(c);
        c.Node.WatchForPhysics();
    }

    internal static void Remove(Collider c)
    {
        if (!c.Registered) return;
        c.Registered = false;
        if (c is CharacterController cc) Characters.Remove(cc);
        Colliders.Remove(c);
        pending.Remove(c);
        Detach(c);
        DropPairsOf(c);
    }

    internal static void Rebuild(Collider c)
    {
        if (!c.Registered || pending.Contains(c)) return;
        Detach(c);
        pending.Add(c);
    }

    internal static void Add(Rigidbody rb)
    {
        _ = Current;
        if (Bodies.Contains(rb)) return;
        Bodies.Add(rb);
        rb.Node.WatchForPhysics();
        // Colliders already standing still under this body now move with it.
        AdoptUnder(rb.Node, rb);
    }

    private static void AdoptUnder(Node node, Rigidbody rb)
    {
        var list = node.Components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is Collider c && c.Registered && !c.StaticOnly && c.Attached != rb && c.Node.GetInParent<Rigidbody>() == rb) Rebuild(c);
        for (int i = 0; i < node.ChildCount; i++) AdoptUnder(node.GetChild(i), rb);
    }

    internal static void Remove(Rigidbody rb)
    {
        Bodies.Remove(rb);
        // Rebuilding detaches and queues a collider but leaves this list alone, so it is walked in place: a copy of every
        // collider in the scene for each body that goes, as whole zones of street life hide, cost a large array a body.
        for (int i = 0; i < Colliders.Count; i++)
            if (Colliders[i].Attached == rb) Rebuild(Colliders[i]);
        if (rb.Body is { } b && world is not null && ReferenceEquals(b.World, world) && b.IsValid) world.Remove(b);
        rb.Body = null;
    }

    internal static void Add(Joint j)
    {
        _ = Current;
        if (!Joints.Contains(j)) Joints.Add(j);
    }

    internal static void Remove(Joint j) => Joints.Remove(j);

    internal static Collider? ColliderOf(IDynamicTreeProxy p) =>
        p is RigidBodyShape s && byShape.TryGetValue(s.ShapeId, out var c) ? c : null;

    private static void Detach(Collider c)
    {
        if (c.Host is not null) StillTriggersChanged(c);
        var host = c.Host;
        if (host is not null && world is not null && ReferenceEquals(host.World, world) && host.IsValid)
        {
            if (c.OwnsHost) world.Remove(host);
            else
            {
                foreach (var s in c.Shapes) host.RemoveShape(s, MassInertiaUpdateMode.Preserve);
                c.Attached?.Attachments.Remove(c);
                c.Attached?.UpdateMass();
            }
        }
        foreach (var s in c.Shapes)
        {
            byShape.Remove(s.ShapeId);
            if (s is RigidBodyShape r) outOfBounds.Remove(r);
        }
        c.Shapes.Clear();
        c.Host = null;
        c.Attached = null;
        c.OwnsHost = false;
    }

    private static void Attach(Collider c)
    {
        var w = Current;
        var node = c.Node;
        var rb = c.StaticOnly ? null : node.GetInParent<Rigidbody>();
        if (rb is not null && (!rb.IsActiveAndEnabled || !Bodies.Contains(rb))) rb = null;
        var scale = node.LossyScale;
        if (rb is not null)
        {
            var body = rb.EnsureBody();
            var hostNode = rb.Node;
            var inv = Quaternion.Inverse(hostNode.Rotation);
            var offset = Vector3.Transform(node.TransformPoint(c.Center) - hostNode.Position, inv);
            var turn = Quaternion.Normalize(inv * node.Rotation);
            BuildSafely(c, scale, offset, turn);
            c.BuiltOffset = offset;
            c.BuiltTurn = turn;
            foreach (var s in c.Shapes) body.AddShape(s, MassInertiaUpdateMode.Preserve);
            c.Host = body;
            c.Attached = rb;
            c.OwnsHost = false;
            rb.Attachments.Add(c);
            rb.UpdateMass();
        }
        else
        {
            var host = w.CreateRigidBody();
            host.Position = PhysicsMath.J(node.Position);
            host.Orientation = PhysicsMath.J(node.Rotation);
            BuildSafely(c, scale, c.Center * scale, Quaternion.Identity);
            foreach (var s in c.Shapes) host.AddShape(s, MassInertiaUpdateMode.Preserve);
            host.MotionType = MotionType.Static;
            host.Tag = c;
            c.Host = host;
            c.OwnsHost = true;
            c.Attached = null;
        }
        // The library keeps friction and bounce per body, so a body takes its last collider's material.
        var mat = c.Material;
        c.Host.Friction = mat.Friction;
        c.Host.Restitution = mat.Bounciness;
        foreach (var s in c.Shapes) byShape[s.ShapeId] = c;
        StillTriggersChanged(c);
        c.SeenVersion = node.TransformVersion;
        c.SeenScale = scale;
    }

    /// <summary>A collider whose shape cannot be built (a broken mesh) is logged and stands empty.</summary>
    private static void BuildSafely(Collider c, Vector3 scale, Vector3 offset, Quaternion turn)
    {
        try
        {
            c.Build(c.Shapes, scale, offset, turn);
        }
        catch (Exception e)
        {
            c.Shapes.Clear();
            Vandrel.Platform.World.ReportException(e, c);
        }
    }

    // ---------------------------------------------------------------- keeping up with the scene

    /// <summary>Builds what is waiting and follows every transform written since the last look, so steps and casts see this frame's scene.</summary>
    internal static void Sync()
    {
        _ = Current;
        if (pending.Count > 0)
        {
            // Bodies first, so their colliders find them.
            for (int i = 0; i < pending.Count; i++)
                if (pending[i].Registered && pending[i].Node.ActiveInHierarchy) Attach(pending[i]);
            pending.Clear();
        }
        // Only nodes that moved since the last look can have bodies or colliders out of step with them.
        var moved = Node.PhysicsMoved;
        if (moved.Count == 0) return;
        for (int i = 0; i < moved.Count; i++)
        {
            var node = moved[i];
            if (node.IsDestroyed) continue;
            var list = node.Components;
            for (int k = 0; k < list.Count; k++)
                if (list[k] is Rigidbody rb) rb.FollowNode();
        }
        for (int i = 0; i < moved.Count; i++)
        {
            var node = moved[i];
            node.PhysicsSeen();
            if (node.IsDestroyed) continue;
            var list = node.Components;
            for (int k = 0; k < list.Count; k++)
            {
                if (list[k] is not Collider c || !c.Registered || c.Host is null || c.Node.TransformVersion == c.SeenVersion) continue;
                c.SeenVersion = c.Node.TransformVersion;
                if (c.LossyScaleChanged() || (!c.OwnsHost && c.Node != c.Attached?.Node && c.MovedOnBody()))
                {
                    Rebuild(c);
                    Attach(c);
                    pending.Remove(c);
                }
                else if (c.OwnsHost)
                {
                    // A collider of its own is still (the tree never refits it in a step), so it keeps the library's setters.
                    c.Host.Position = PhysicsMath.J(c.Node.Position);
                    c.Host.Orientation = PhysicsMath.J(c.Node.Rotation);
                    // A still trigger that its script moves is taken out of the grid, and tried against every mover.
                    if (c.IsTrigger && !c.TriggerRoams)
                    {
                        c.TriggerRoams = true;
                        StillTriggersChanged(c);
                    }
                }
            }
        }
        moved.Clear();
    }

    /// <summary>
    /// Moves a moving body without the library's pose setters, which take each of its shapes out of the bounds tree and
    /// put it back, unpadded, at every move, and look for its new neighbours each time: a street of walkers and cars
    /// moved by their scripts, placed a few times a frame between casts, spent most of the frame's physics there. A
    /// shape that leaves the bounds the tree holds for it is noted instead: queries test it wherever it now stands, and
    /// the next step refits it with the padding the library gives moving bodies.
    /// </summary>
    internal static void Place(Rigidbody rb, JBody b, JVector position, JQuaternion orientation)
    {
        if (rb.PlacedStamp != stepStamp)
        {
            rb.PlacedStamp = stepStamp;
            placed.Add(rb);
        }
        ref var data = ref b.Data;
        data.Position = position;
        data.Orientation = orientation;
        var nodes = Current.DynamicTree.Nodes;
        var shapes = b.Shapes;
        for (int i = 0; i < shapes.Count; i++)
        {
            var shape = shapes[i];
            shape.UpdateWorldBoundingBox(0f);
            int at = ((IDynamicTreeProxy)shape).NodePtr;
            bool inside = at >= 0 && at < nodes.Length && nodes[at].ExpandedBox.Contains(shape.WorldBoundingBox);
            if (!inside && !outOfBounds.Contains(shape)) outOfBounds.Add(shape);
        }
        b.ClearContactCache();
    }

    /// <summary>Adds the shapes outside their tree bounds that <paramref name="box"/> meets (all of them with no box) to a query's candidates.</summary>
    private static void AddOutOfBounds(in JBoundingBox? box)
    {
        for (int i = 0; i < outOfBounds.Count; i++)
        {
            var shape = outOfBounds[i];
            if (box is { } b && JBoundingBox.Disjoint(shape.WorldBoundingBox, b)) continue;
            if (!candidates.Contains(shape)) candidates.Add(shape);
        }
    }

    /// <summary>
    /// Before a step, refits the tree with each placed body lent the speed its script moves it at: the library pads a
    /// moving body's bounds ahead of it by its velocity, and a placed body has none of its own, so its bounds would be
    /// padded by a hair and refitted again a frame or two later. Padded, a walker or a car stays inside for many frames.
    /// </summary>
    private static void PadPlaced(float dt)
    {
        if (placed.Count == 0) return;
        placedKeep.Clear();
        for (int i = 0; i < placed.Count; i++)
        {
            var b = placed[i].Body;
            placedKeep.Add(b?.Data.Velocity ?? JVector.Zero);
            if (b is null || !b.IsValid) continue;
            var v = placed[i].ScriptVelocity * PlacedLookahead;
            float speed = v.Length();
            if (speed > PlacedMostSpeed) v *= PlacedMostSpeed / speed;
            b.Data.Velocity = PhysicsMath.J(v);
        }
        Current.DynamicTree.Update(false, dt);
        for (int i = 0; i < placed.Count; i++)
            if (placed[i].Body is { IsValid: true } b) b.Data.Velocity = placedKeep[i];
        placed.Clear();
    }

    /// <summary>After a step: a shape the step did not refit (its body was asleep, or is still) is refitted now.</summary>
    private static void RefitOutOfBounds()
    {
        var tree = Current.DynamicTree;
        var nodes = tree.Nodes;
        for (int i = 0; i < outOfBounds.Count; i++)
        {
            var shape = outOfBounds[i];
            if (!byShape.ContainsKey(shape.ShapeId) || shape.RigidBody is not { IsValid: true }) continue;
            int at = ((IDynamicTreeProxy)shape).NodePtr;
            if (at < 0 || at >= nodes.Length || !nodes[at].ExpandedBox.Contains(shape.WorldBoundingBox)) tree.Update(shape);
        }
        outOfBounds.Clear();
    }

    // ---------------------------------------------------------------- the step

    private static void Step()
    {
        var w = Current;
        if (Clock.Scale <= 0f) return;
        Sync();
        float dt = Clock.PhysicsSeconds;
        w.Gravity = PhysicsMath.J(Physics.Gravity);
        for (int i = 0; i < Joints.Count; i++) Joints[i].BeforeStep(dt);
        for (int i = 0; i < Bodies.Count; i++) Bodies[i].BeforeStep(dt);
        PadPlaced(dt);
        w.Step(dt, false);
        RefitOutOfBounds();
        for (int i = 0; i < Bodies.Count; i++) Bodies[i].AfterStep(dt);
        stepStamp++;
        GatherContacts();
        GatherTriggers();
        EndPairs();
        Dispatch();
    }

    private static void Interpolate()
    {
        float alpha = Vandrel.Platform.World.PhysicsAlpha;
        for (int i = 0; i < Bodies.Count; i++) Bodies[i].ShowBlended(alpha);
    }

    /// <summary>Keeps triggers out of the solver and honours the layer matrix.</summary>
    private sealed class LayerFilter : IBroadPhaseFilter
    {
        public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
        {
            var a = ColliderOf(proxyA);
            var b = ColliderOf(proxyB);
            if (a is null || b is null) return true;
            if (a.IsTrigger || b.IsTrigger) return false;
            if (a.Attached is not null && a.Attached == b.Attached) return false;
            return Physics.GetLayerCollision(a.Node.Layer, b.Node.Layer);
        }
    }
}
