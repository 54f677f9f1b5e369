using System.Numerics;

namespace Vandrel.Platform;

/// <summary>The shared pool of copied objects (shots, hit effects): a spawn lends a hidden copy of a template, or makes one, at a place for a lifetime.</summary>
public sealed class PoolManager : Component
{
    private readonly Dictionary<Node, List<PooledObject>> pools = new(ReferenceEqualityComparer.Instance);

    /// <summary>The pool of the scene, when one is shown.</summary>
    public static PoolManager? Shared { get; private set; }

    /// <summary>The shown pool, or a new one in the active scene.</summary>
    public static PoolManager SharedOrNew()
    {
        if (Shared is { } p && p.IsActiveAndEnabled) return p;
        var node = new Node("Pool");
        (World.Active ?? World.Kept).Add(node);
        return node.AddComponent(new PoolManager());
    }

    protected internal override void OnCreate() => pools.Clear();

    protected internal override void OnEnable() => Shared = this;

    protected internal override void OnDisable()
    {
        if (Shared == this) Shared = null;
    }

    /// <summary>Lends a copy of <paramref name="template"/> placed at the position and rotation, shown, for <paramref name="lifetimeSeconds"/> of game time (0: until returned).</summary>
    public Node Spawn(Node template, Vector3 position, Quaternion rotation, float lifetimeSeconds)
    {
        if (!pools.TryGetValue(template, out var list))
        {
            list = new List<PooledObject>();
            pools[template] = list;
        }
        PooledObject? free = null;
        for (int i = 0; i < list.Count; i++)
        {
            var p = list[i];
            if (p == null) continue;
            if (!p.Active && !p.Node.ActiveSelf)
            {
                free = p;
                break;
            }
        }
        if (free is null)
        {
            var copy = Node.Instantiate(template, Node);
            copy.SetActive(false);
            free = copy.Get<PooledObject>() ?? copy.AddComponent(new PooledObject());
            list.Add(free);
        }
        free.Pool = this;
        free.Node.SetPositionAndRotation(position, rotation);
        free.LifetimeSeconds = lifetimeSeconds;
        free.Active = true;
        free.Node.SetActive(true);
        return free.Node;
    }
}
