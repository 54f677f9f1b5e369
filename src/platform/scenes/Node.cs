using System.Numerics;

namespace Vandrel.Platform;

/// <summary>An object of a scene: a transform, children, components, a tag and a layer.</summary>
public sealed partial class Node
{
    private readonly List<Node> children = new();
    private readonly List<Component> components = new();
    private Node? parent;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private bool activeSelf = true;
    private Matrix4x4 cachedWorld = Matrix4x4.Identity;
    private bool worldDirty = true;
    private int transformVersion;

    public Node(string name = "Node")
    {
        Name = name;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Render and physics layer, 0..31.</summary>
    public int Layer { get; set; }

    /// <summary>The scene this object belongs to; kept objects belong to the kept scene.</summary>
    public Scene? Scene { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Raised whenever this transform or an ancestor's changes; bodies follow it.</summary>
    public int TransformVersion => transformVersion;

    public Node? Parent => parent;

    public ReadOnlyView<Node> Children => new(children);

    public ReadOnlyView<Component> Components => new(components);

    public int ChildCount => children.Count;

    public Node GetChild(int index) => children[index];

    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and all its ancestors are shown and it stands in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public static bool operator ==(Node? a, Node? b)
    {
        bool an = a is null || a.IsDestroyed;
        bool bn = b is null || b.IsDestroyed;
        if (an || bn) return an && bn;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(Node? a, Node? b) => !(a == b);

    public override bool Equals(object? obj) => obj is Node n ? this == n : obj is null && IsDestroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => Name;

    // ---------------------------------------------------------------- transform

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = Guard(value); MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = SafeRotation(value); MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = Guard(value); MarkDirty(); }
    }

    /// <summary>Sets the local position, rotation and scale together, marking the object moved once, and not at all when nothing changed (a bone an animation holds still).</summary>
    internal void SetLocalPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        position = Guard(position);
        rotation = SafeRotation(rotation);
        scale = Guard(scale);
        if (position == localPosition && rotation == localRotation && scale == localScale) return;
        localPosition = position;
        localRotation = rotation;
        localScale = scale;
        MarkDirty();
    }

    public Vector3 LocalEuler
    {
        get => Mathx.ToEuler(localRotation);
        set => LocalRotation = Mathx.Euler(value);
    }

    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);

    /// <summary>Local-to-world matrix, in the row-vector convention of System.Numerics.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldDirty)
            {
                cachedWorld = parent is null ? LocalMatrix : LocalMatrix * parent.WorldMatrix;
                worldDirty = false;
            }
            return cachedWorld;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            value = Guard(value);
            if (parent is null) LocalPosition = value;
            else
            {
                Matrix4x4.Invert(parent.WorldMatrix, out var inv);
                LocalPosition = Vector3.Transform(value, inv);
            }
        }
    }

    public Quaternion Rotation
    {
        get => parent is null ? localRotation : Quaternion.Normalize(parent.Rotation * localRotation);
        set
        {
            value = SafeRotation(value);
            LocalRotation = parent is null ? value : Quaternion.Normalize(Quaternion.Inverse(parent.Rotation) * value);
        }
    }

    public Vector3 Euler
    {
        get => Mathx.ToEuler(Rotation);
        set => Rotation = Mathx.Euler(value);
    }

    public Vector3 LossyScale => parent is null ? localScale : localScale * parent.LossyScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(WorldMatrix, out var inv);
        return Vector3.Transform(world, inv);
    }

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns the object to face a point; pitch included. A zero direction leaves it as it is.</summary>
    public void LookAt(Vector3 target)
    {
        var d = target - Position;
        if (d.LengthSquared() < 1e-12f) return;
        Rotation = Mathx.LookRotation(d, Vector3.UnitY);
    }

    public void Translate(Vector3 worldDelta) => Position += worldDelta;

    public void Rotate(Vector3 eulerDegrees) => LocalRotation = localRotation * Mathx.Euler(eulerDegrees);

    /// <summary>Nodes that carry a collider or a body and moved since the physics last looked: it syncs only those.</summary>
    internal static readonly List<Node> PhysicsMoved = new();
    private bool physicsWatched;
    private bool physicsQueued;

    /// <summary>From now on a move of this node (or of an ancestor) puts it on <see cref="PhysicsMoved"/>; it goes there at once too.</summary>
    internal void WatchForPhysics()
    {
        physicsWatched = true;
        QueueForPhysics();
    }

    internal void PhysicsSeen() => physicsQueued = false;

    private void QueueForPhysics()
    {
        if (physicsQueued) return;
        physicsQueued = true;
        PhysicsMoved.Add(this);
    }

    private void MarkDirty()
    {
        worldDirty = true;
        transformVersion++;
        if (physicsWatched) QueueForPhysics();
        for (int i = 0; i < children.Count; i++) children[i].MarkDirty();
    }

    private static Vector3 Guard(Vector3 v) =>
        float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z) ? v : throw new ArgumentException("transform value is not a finite number");

    private static Quaternion SafeRotation(Quaternion q)
    {
        float l = q.LengthSquared();
        if (!float.IsFinite(l) || l < 1e-12f) return Quaternion.Identity;
        return MathF.Abs(l - 1f) > 1e-4f ? Quaternion.Normalize(q) : q;
    }

    // ---------------------------------------------------------------- hierarchy

    /// <summary>Puts this object under <paramref name="newParent"/> (or at the scene root), keeping its world place unless told not to.</summary>
    public void SetParent(Node? newParent, bool keepWorld = true)
    {
        if (ReferenceEquals(newParent, parent)) return;
        for (var p = newParent; p is not null; p = p.parent)
            if (ReferenceEquals(p, this)) throw new InvalidOperationException("an object cannot be its own ancestor");
        var pos = Position;
        var rot = Rotation;
        var scale = LossyScale;
        if (parent is not null) parent.children.Remove(this);
        else Scene?.RemoveRoot(this);
        parent = newParent;
        if (newParent is not null)
        {
            newParent.children.Add(this);
            Scene = newParent.Scene;
        }
        else Scene?.AddRoot(this);
        SetSceneRecursive(Scene);
        if (keepWorld)
        {
            Position = pos;
            Rotation = rot;
            var ps = newParent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(SafeDiv(scale.X, ps.X), SafeDiv(scale.Y, ps.Y), SafeDiv(scale.Z, ps.Z));
        }
        MarkDirty();
        RefreshActive();
    }

    private static float SafeDiv(float a, float b) => MathF.Abs(b) < 1e-8f ? a : a / b;

    /// <summary>Adds a child in authored order, without moving it: its transform stays local.</summary>
    public Node Add(Node child)
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    public Node Add(params Node[] kids)
    {
        foreach (var k in kids) Add(k);
        return this;
    }

    public int SiblingIndex => parent is null ? Scene?.RootIndex(this) ?? 0 : parent.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (parent is null) return;
        parent.children.Remove(this);
        parent.children.Insert(Math.Clamp(index, 0, parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public Node? Find(string path)
    {
        Node? cur = this;
        foreach (var part in path.Split('/'))
        {
            if (cur is null) return null;
            Node? next = null;
            foreach (var c in cur.children)
                if (c.Name == part) { next = c; break; }
            cur = next;
        }
        return cur;
    }

    public Node? FindDeep(string name)
    {
        foreach (var c in children)
        {
            if (c.Name == name) return c;
            var d = c.FindDeep(name);
            if (d is not null) return d;
        }
        return null;
    }

    public bool IsChildOf(Node other)
    {
        for (var p = this; p is not null; p = p.parent)
            if (ReferenceEquals(p, other)) return true;
        return false;
    }

    public IEnumerable<Node> SelfAndDescendants()
    {
        yield return this;
        foreach (var c in children.ToArray())
            foreach (var d in c.SelfAndDescendants())
                yield return d;
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var c in children) c.SetSceneRecursive(scene);
    }

    // ---------------------------------------------------------------- components

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Attaches a component; on an active object it is created and enabled at once.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.Node is not null) throw new InvalidOperationException("component already attached");
        component.Node = this;
        components.Add(component);
        if (ActiveInHierarchy) component.Activate();
        return component;
    }

    /// <summary>Attaches a component and lets content set its fields before it wakes up.</summary>
    public Node With<T>(T component, Action<T>? setup = null) where T : Component
    {
        setup?.Invoke(component);
        AddComponent(component);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public bool TryGet<T>(out T component) where T : class
    {
        component = Get<T>()!;
        return component is not null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}");

    public List<T> GetAll<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        return list;
    }

    /// <summary>First component of the type on this object or a descendant; hidden ones too when asked.</summary>
    public T? GetInChildren<T>(bool includeHidden = false) where T : class
    {
        if (!includeHidden && !ActiveInHierarchy) return null;
        var own = Get<T>();
        if (own is not null) return own;
        foreach (var c in children)
        {
            var r = c.GetInChildren<T>(includeHidden);
            if (r is not null) return r;
        }
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeHidden = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeHidden);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeHidden) where T : class
    {
        if (!includeHidden && !ActiveInHierarchy) return;
        foreach (var c in components)
            if (c is T t && !c.IsDestroyed) list.Add(t);
        foreach (var c in children) c.CollectInChildren(list, includeHidden);
    }

    public T? GetInParent<T>() where T : class
    {
        for (var p = this; p is not null; p = p.parent)
        {
            var c = p.Get<T>();
            if (c is not null) return c;
        }
        return null;
    }

    internal void RemoveComponent(Component c) => components.Remove(c);

    // ---------------------------------------------------------------- activation

    /// <summary>Shows or hides the object. Showing a shown object does nothing; the change is synchronous.</summary>
    public void SetActive(bool value)
    {
        if (IsDestroyed || activeSelf == value) return;
        activeSelf = value;
        RefreshActive();
    }

    internal void RefreshActive()
    {
        bool should = activeSelf && !IsDestroyed && (parent is null ? Scene is { IsLoaded: true } : parent.ActiveInHierarchy);
        if (should == ActiveInHierarchy)
        {
            if (should) RefreshChildren(onlyWhileActive: false);
            return;
        }
        ActiveInHierarchy = should;
        // Callbacks may add or remove components and children, so each list is walked as it stood (a pooled copy, as a
        // zone of street life that shows or hides walks thousands of nodes at once).
        int n = components.Count;
        var comps = System.Buffers.ArrayPool<Component>.Shared.Rent(Math.Max(1, n));
        components.CopyTo(comps);
        try
        {
            for (int i = 0; i < n; i++)
            {
                var c = comps[i];
                if (should) { if (!c.IsDestroyed && ActiveInHierarchy) c.Activate(); }
                else c.Deactivate();
            }
        }
        finally
        {
            Array.Clear(comps, 0, n);
            System.Buffers.ArrayPool<Component>.Shared.Return(comps);
        }
        RefreshChildren(onlyWhileActive: should);
    }

    private void RefreshChildren(bool onlyWhileActive)
    {
        int n = children.Count;
        if (n == 0) return;
        var kids = System.Buffers.ArrayPool<Node>.Shared.Rent(n);
        children.CopyTo(kids);
        try
        {
            for (int i = 0; i < n; i++)
                if (!onlyWhileActive || ActiveInHierarchy) kids[i].RefreshActive();
        }
        finally
        {
            Array.Clear(kids, 0, n);
            System.Buffers.ArrayPool<Node>.Shared.Return(kids);
        }
    }

    // ---------------------------------------------------------------- lifetime

    /// <summary>Marks this object kept across scene loads (a root is moved to the kept scene).</summary>
    public void Keep()
    {
        var root = this;
        while (root.parent is not null) root = root.parent;
        World.KeepRoot(root);
    }

    /// <summary>Destroys the object: it tests absent at once and is torn down at the end of the frame.</summary>
    public static void Destroy(Node? node)
    {
        if (node is null || node.IsDestroyed) return;
        node.MarkDestroyed();
        World.QueueTeardown(node);
    }

    private void MarkDestroyed()
    {
        foreach (var c in children.ToArray()) c.MarkDestroyed();
        bool wasActive = ActiveInHierarchy;
        if (wasActive)
        {
            ActiveInHierarchy = false;
            foreach (var c in components.ToArray()) c.Deactivate();
        }
        IsDestroyed = true;
        foreach (var c in components) c.IsDestroyed = true;
    }

    internal void Teardown()
    {
        foreach (var c in children.ToArray()) c.Teardown();
        foreach (var c in components.ToArray()) c.RunDestroyed();
        if (parent is not null) parent.children.Remove(this);
        else Scene?.RemoveRoot(this);
        parent = null;
    }

    /// <summary>Marks this object and everything under it absent, without callbacks: a world being cleared for a new game.</summary>
    internal void Discard()
    {
        foreach (var c in children) c.Discard();
        ActiveInHierarchy = false;
        IsDestroyed = true;
        foreach (var c in components) c.IsDestroyed = true;
    }

    /// <summary>A deep copy of this object, inactive components kept inactive; the copy is placed under <paramref name="under"/> or at the active scene's root.</summary>
    public static Node Instantiate(Node template, Node? under = null) => Cloning.Clone(template, under);

    public static Node Instantiate(Node template, Vector3 position, Quaternion rotation, Node? under = null)
    {
        var n = Cloning.Clone(template, under, activate: false);
        n.Position = position;
        n.Rotation = rotation;
        Cloning.Place(n, under);
        return n;
    }

    // Used by cloning: raw setters that do not fire callbacks.
    internal void SetActiveSelfRaw(bool value) => activeSelf = value;

    internal void AddChildRaw(Node child)
    {
        child.parent = this;
        children.Add(child);
    }

    internal void SetParentSilently(Node p)
    {
        parent = p;
        p.children.Add(this);
        SetSceneRecursive(p.Scene);
        MarkDirty();
    }

    internal void AddComponentRaw(Component c)
    {
        c.Node = this;
        components.Add(c);
    }
}
