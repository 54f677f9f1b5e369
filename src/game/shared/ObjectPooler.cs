using Vandrel.Platform;

namespace KTZ;

/// <summary>The authored asset of pools by id; the hero initialises it in each scene and attacks ask it for objects.</summary>
public sealed class ObjectPooler
{
    public Pool[] pools = Array.Empty<Pool>();
    public Dictionary<string, Pool> poolDict = new();
    public Node? parentObject;
    public bool isInit;

    public void Init()
    {
        if (poolDict.Count > 0)
        {
            foreach (var p in poolDict.Values) p.Clear();
            poolDict.Clear();
        }
        // With two pools of one id, the first authored one serves.
        foreach (var p in pools) poolDict.TryAdd(p.poolId, p);
        parentObject = new Node("pool parent");
        (World.Active ?? World.Kept).Add(parentObject);
    }

    public Node? GetObject(string id)
    {
        if (!poolDict.TryGetValue(id, out var pool) || pool.budget < 1) return null;
        var obj = pool.GetObject();
        obj.SetActive(false);
        if (parentObject is not null) obj.SetParent(parentObject, keepWorld: true);
        return obj;
    }
}
