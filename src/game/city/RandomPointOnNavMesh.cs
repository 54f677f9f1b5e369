using System.Numerics;
using Vandrel.Platform;

/// <summary>Rides on the hero's current form and finds random walkable points round it, for the droids to come from.</summary>
public sealed class RandomPointOnNavMesh : Component
{
    public const string WalkableArea = "Walkable";
    /// <summary>After enabling, it seats itself on the hero this much later.</summary>
    public const float SeatDelaySeconds = 2f;

    public static RandomPointOnNavMesh? Instance;

    public Vector3 robotSpawningOffset = Vector3.Zero;
    public Vector3 carSpawningOffset = Vector3.Zero;
    public float range;
    public float maximumTriesToFindPoint = 5f;
    public Node? playerTransform;

    private Action? seat;

    protected override void OnEnable()
    {
        Instance = this;
        seat ??= SetActivePlayer;
        After(SeatDelaySeconds, seat);
    }

    /// <summary>A random walkable point within <see cref="range"/> of the sampler; false, with the zero vector, after the last failed try.</summary>
    public bool RandomPoint(out Vector3 result)
    {
        int mask = 1 << Math.Max(0, NavMesh.GetAreaFromName(WalkableArea));
        var centre = Node.Position;
        for (int i = 0; i < maximumTriesToFindPoint; i++)
        {
            var probe = centre + InsideUnitSphere() * range;
            if (NavMesh.SamplePosition(probe, out var hit, range, mask))
            {
                result = hit.Position;
                return true;
            }
        }
        result = Vector3.Zero;
        return false;
    }

    private static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var v = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
            if (v.LengthSquared() <= 1f) return v;
        }
    }

    /// <summary>Seats the sampler on the hero's current form, and shows the parked-car arrows only to the robot.</summary>
    public void SetActivePlayer()
    {
        var model = PlayerDataManager.ActiveModel;
        if (model == null) return;
        playerTransform = model;
        Node.SetParent(model, keepWorld: false);
        Node.LocalPosition = model.Get<KTZ.RobotController>() != null ? robotSpawningOffset : carSpawningOffset;
        Node.LocalRotation = Quaternion.Identity;
        GameManager.Instance?.StandCarArrows_fun(PlayerDataManager.Instance.CurrentAcivePlayer == Players.Robot);
    }
}
