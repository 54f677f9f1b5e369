using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A shot that flies straight along its forward at a speed for a lifetime, sweeping a ray over each step's travel so a fast one cannot pass through anything, and tells what it strikes.</summary>
public sealed class Projectile : Component
{
    private const int MaxHits = 16;
    private static readonly RaycastHit[] Hits = new RaycastHit[MaxHits];

    public float Speed = 80f;
    public float LifetimeSeconds = 3f;
    public int HitLayers = Physics.AllLayers;
    /// <summary>The shooter: its hierarchy is never struck. Set by the launcher.</summary>
    public Node? Owner;

    private PooledObject? pooled;
    private float age;

    /// <summary>Set once the shot has struck something, until it is fired again.</summary>
    public bool HasHit { get; private set; }

    protected internal override void OnCreate() => pooled = Get<PooledObject>();

    protected internal override void OnEnable()
    {
        pooled ??= Get<PooledObject>();
        age = 0f;
        HasHit = false;
    }

    protected internal override void OnFrame()
    {
        if (pooled is not null && !pooled.Active) return;
        float dt = Clock.Delta;
        if (dt <= 0f) return;
        age += dt;
        var from = Node.Position;
        var dir = Node.Forward;
        float step = Speed * dt;
        if (Strike(from, dir, step, out var hit))
        {
            Node.Position = hit.Point;
            HasHit = true;
            Tell(hit.Collider.Node, hit);
            if (hit.Node != hit.Collider.Node) Tell(hit.Node, hit);
            End();
            return;
        }
        Node.Position = from + dir * step;
        if (age >= LifetimeSeconds) End();
    }

    /// <summary>The nearest collider on the step's ray that belongs neither to the shot nor to its owner.</summary>
    private bool Strike(Vector3 from, Vector3 dir, float length, out RaycastHit hit)
    {
        var hits = Hits;
        int n = Physics.RaycastNonAlloc(from, dir, hits, length, HitLayers, QueryTriggers.Ignore);
        var self = Root(Node);
        var owner = Owner is null ? null : Root(Owner);
        for (int i = 0; i < n; i++)
        {
            var root = Root(hits[i].Collider.Node);
            if (root == self || (owner is not null && root == owner)) continue;
            hit = hits[i];
            return true;
        }
        hit = default;
        return false;
    }

    private void Tell(Node target, in RaycastHit hit)
    {
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is IProjectileHit listener && !components[i].IsDestroyed) listener.OnProjectileHit(this, hit);
    }

    /// <summary>Back to the pool, or gone when it was not lent by one.</summary>
    private void End()
    {
        if (pooled is not null) pooled.Return();
        else Node.Destroy(Node);
    }

    private static Node Root(Node n)
    {
        while (n.Parent is { } p) n = p;
        return n;
    }
}
