using System.Numerics;
using Vandrel.Platform;

/// <summary>Scatters the play scene's chests over the walkable navigation mesh, each near the one before, clear of hydrants, other chests and jump pads.</summary>
public sealed class chestsContainer : Component
{
    public const int MaxTries = 1000;
    public const string WalkableArea = "Walkable";
    private static readonly string[] KeepClearOf = { "hydrant", "chests", "Jumper" };

    public static chestsContainer? instance;

    public Node[] chestObjs = Array.Empty<Node>();
    public float maxDistance = 4f;
    public float maxColliderDistance = 3f;
    public float maxRandomDirection = 20f;
    /// <summary>A chest stands on ground no lower than this, all round its foot: where roads lie below the pavements, it keeps chests off them.</summary>
    public float lowestGround = float.NegativeInfinity;
    /// <summary>Half a chest's widest side, the room its foot needs on that ground.</summary>
    public float footRadius;

    private readonly Collider[] nearby = new Collider[32];
    // A generator of its own, seeded from the run's seed, so placing chests leaves the rest of the run's draws as they were.
    private Random? random;

    protected override void OnCreate()
    {
        if (instance != null && !ReferenceEquals(instance, this) && instance.Node?.Scene is { IsLoaded: true })
        {
            Destroy(this);
            return;
        }
        instance = this;
    }

    protected override void OnStart()
    {
        random = new Random(Rng.Seed * 7919 + 17);
        activateChestWhenSloteEmpty();
    }

    public void activateChestWhenSloteEmpty()
    {
        if (chestObjs.Length == 0) return;
        int i = 0;
        for (int tries = 0; tries < MaxTries; tries++)
        {
            if (!checkActiveChestObj()) return;
            var anchor = i == 0 ? Node : chestObjs[i - 1];
            activateChestObj(chestObjs[i], anchor);
            i = (i + 1) % chestObjs.Length;
        }
    }

    /// <summary>True while at least one chest is hidden.</summary>
    public bool checkActiveChestObj()
    {
        foreach (var c in chestObjs)
            if (!c.ActiveSelf) return true;
        return false;
    }

    public void activateChestObj(Node obj, Node pos)
    {
        var candidate = pos.Position + InsideUnitSphere() * maxRandomDirection;
        int area = NavMesh.GetAreaFromName(WalkableArea);
        int mask = area < 0 ? 1 : 1 << area;
        if (!NavMesh.SamplePosition(candidate, out var hit, maxDistance, mask) || !FirmGround(hit.Position, mask)) return;
        int n = Physics.OverlapSphereNonAlloc(hit.Position, maxColliderDistance, nearby);
        for (int k = 0; k < n; k++)
        {
            var c = nearby[k];
            if (IsKeepClear(c.Node.Tag) || (c.AttachedRigidbody?.Node is { } body && IsKeepClear(body.Tag))) return;
        }
        obj.Position = obj.Tag == "Jumper" ? hit.Position + Vector3.UnitY : hit.Position;
        obj.Rotation = Quaternion.Identity;
        obj.SetActive(true);
    }

    /// <summary>The ground under the point and under each corner of a chest's foot is walkable and high enough.</summary>
    private bool FirmGround(Vector3 at, int mask)
    {
        if (at.Y < lowestGround) return false;
        if (footRadius <= 0) return true;
        for (int corner = 0; corner < 4; corner++)
        {
            var probe = at + new Vector3(corner % 2 == 0 ? -footRadius : footRadius, 0, corner < 2 ? -footRadius : footRadius);
            if (!NavMesh.SamplePosition(probe, out var under, 0.05f, mask) || under.Position.Y < lowestGround) return false;
        }
        return true;
    }

    private Vector3 InsideUnitSphere()
    {
        random ??= new Random(Rng.Seed * 7919 + 17);
        while (true)
        {
            var v = new Vector3(random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1, random.NextSingle() * 2 - 1);
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    private static bool IsKeepClear(string tag) => Array.IndexOf(KeepClearOf, tag) >= 0;
}
