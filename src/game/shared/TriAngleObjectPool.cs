/*
 * Fills its list with inactive children at start, then serves requests by scanning for one that is
 * inactive. There is no explicit return: deactivating an object makes it available again.
 */
using Vandrel.Platform;

/// <summary>Pre-creates hidden off-screen indicator objects and hands out a hidden one on request, growing when allowed.</summary>
public sealed class TriAngleObjectPool : Component
{
    public static TriAngleObjectPool? current;
    public Node pooledObject = null!;
    public int pooledAmount = 1;
    public bool willGrow = true;
    public List<Node> pooledObjects = new();

    protected override void OnCreate() => current = this;

    protected override void OnStart()
    {
        pooledObjects = new List<Node>();
        for (int i = 0; i < pooledAmount; i++) pooledObjects.Add(MakeOne());
    }

    private Node MakeOne()
    {
        var copy = Node.Instantiate(pooledObject);
        copy.SetParent(Node, keepWorld: false);
        copy.SetActive(false);
        return copy;
    }

    /// <summary>
    /// The object comes back still inactive, so the caller must activate it before asking again, or
    /// the same one is handed out twice. Null means all are in use and growing is off.
    /// </summary>
    public Node? GetPooledObject()
    {
        foreach (var o in pooledObjects)
            if (o != null && !o.ActiveInHierarchy) return o;
        if (!willGrow) return null;
        var n = MakeOne();
        pooledObjects.Add(n);
        return n;
    }

    public void DeactivateAllPooledObjects()
    {
        foreach (var o in pooledObjects) o?.SetActive(false);
    }
}
