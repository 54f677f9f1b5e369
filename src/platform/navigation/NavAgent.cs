using System.Numerics;

namespace Vandrel.Platform;

/// <summary>
/// Moves its object over the active navigation mesh toward a destination, corner by corner: it speeds up and slows into its stopping
/// distance, turns at its own rate, slides along the mesh's edge rather than leave it, and keeps apart from the other agents.
/// </summary>
public sealed partial class NavAgent : Component
{
    /// <summary>An agent this far from the mesh still finds its place on it, in metres.</summary>
    private const float OnMeshTolerance = 1.5f;
    /// <summary>A destination off the mesh is taken to the nearest walkable point within this distance on the ground plane, in metres.</summary>
    private const float DestinationSearch = 60f;
    /// <summary>A destination that stays on its path's end polygon re-plans only this often, in seconds.</summary>
    private const float RepathSeconds = 0.5f;
    /// <summary>A corner counts as passed this close, in metres.</summary>
    private const float CornerReach = 0.2f;

    /// <summary>Top speed, metres per second.</summary>
    public float Speed { get; set; } = 3.5f;

    /// <summary>Turn rate, degrees per second.</summary>
    public float AngularSpeed { get; set; } = 120f;

    /// <summary>Metres per second gained or lost per second.</summary>
    public float Acceleration { get; set; } = 8f;

    /// <summary>The agent stops this far short of its destination.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Body radius, for keeping agents apart.</summary>
    public float Radius { get; set; } = 0.5f;

    public float Height { get; set; } = 2f;

    /// <summary>How high above its place on the mesh the agent holds its object, in metres: a flyer that follows the streets.</summary>
    public float BaseOffset { get; set; }

    /// <summary>The areas the agent may walk on.</summary>
    public int AreaMask { get; set; } = NavMesh.AllAreas;

    /// <summary>Whether the agent writes its object's position (off: it only plans, and <see cref="NextPosition"/> says where it would be).</summary>
    public bool UpdatePosition { get; set; } = true;

    public bool UpdateRotation { get; set; } = true;

    /// <summary>Held: the agent keeps its path but does not move.</summary>
    public bool IsStopped { get; set; }

    /// <summary>Where the agent is going: the walkable point nearest to what it was sent to.</summary>
    public Vector3 Destination { get; private set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>The agent's own position on the mesh: its object's, unless <see cref="UpdatePosition"/> is off.</summary>
    public Vector3 NextPosition { get; private set; }

    public bool HasPath => path.Corners.Count > 0;

    /// <summary>Whether the path reaches the destination (false: it ends at the nearest reachable point).</summary>
    public bool PathComplete => path.Complete;

    /// <summary>The path's corners, from where it was planned to its end.</summary>
    public IReadOnlyList<Vector3> PathCorners => path.Corners;

    /// <summary>Paths are found at once, so a path is never pending; kept for callers that wait on it.</summary>
    public bool PathPending => false;

    /// <summary>Whether the agent is enabled, shown and standing on the active mesh.</summary>
    public bool IsOnNavMesh => IsActiveAndEnabled && Locate();

    /// <summary>Distance left along the path on the ground plane; 0 while there is none.</summary>
    public float RemainingDistance => HasPath ? DistanceLeft(Here) : 0f;

    private static readonly List<NavAgent> crowd = new();
    private static int serials;

    // Made again at each copy's creation, so copies of one template never share a path.
    private NavPath path = new();
    private NavMesh? mesh;
    private int polygon = -1;
    private Vector3 placed;
    private int corner;
    private float speedNow;
    private Vector3 heading;
    private double plannedAt;
    private int plannedGoal = -1;
    private bool arrived;
    private int serial;

    private Vector3 Here => UpdatePosition ? Node.Position - Vector3.UnitY * BaseOffset : NextPosition;

    /// <summary>Plans a path to <paramref name="target"/>; false when the agent is off the mesh, or nothing walkable lies near the target.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsActiveAndEnabled || !Locate()) return false;
        var m = mesh!;
        int goalPoly = m.Locate(target, AreaMask);
        Vector3 goal;
        if (goalPoly >= 0) goal = new Vector3(target.X, m.HeightAt(goalPoly, target), target.Z);
        else if (m.Nearest(target, DestinationSearch, AreaMask, flat: true, out var hit, out goalPoly)) goal = hit.Position;
        else return false;
        Destination = goal;
        // Chasers set their destination every frame: a target that stays on the polygon the path was planned to only moves the path's end.
        // Each agent waits its own little while longer, so a crowd that started together does not re-plan in one frame.
        float interval = RepathSeconds * (1f + serial % 7 * 0.06f);
        if (HasPath && goalPoly == plannedGoal && Clock.Time - plannedAt < interval)
        {
            if (path.Complete) path.Corners[^1] = goal;
            return true;
        }
        m.FindPath(placed, polygon, goal, goalPoly, AreaMask, path);
        corner = path.Corners.Count > 1 ? 1 : 0;
        plannedAt = Clock.Time;
        plannedGoal = goalPoly;
        arrived = false;
        return true;
    }

    public void ResetPath()
    {
        path.Clear();
        corner = 0;
        plannedGoal = -1;
        arrived = false;
        speedNow = 0;
        Velocity = Vector3.Zero;
    }

    /// <summary>Puts the agent at a point of the mesh at once, dropping its path; false when the point is off the mesh, or the agent is off or hidden.</summary>
    public bool Warp(Vector3 position)
    {
        if (!IsActiveAndEnabled || NavMesh.Active is not { } m || !m.Nearest(position, OnMeshTolerance, AreaMask, flat: false, out var hit, out int p)) return false;
        ResetPath();
        Node.Position = hit.Position + Vector3.UnitY * BaseOffset;
        NextPosition = hit.Position;
        mesh = m;
        polygon = p;
        placed = hit.Position;
        return true;
    }

    protected internal override void OnCreate()
    {
        path = new NavPath();
        mesh = null;
        polygon = -1;
        serial = ++serials;
    }

    protected internal override void OnEnable()
    {
        crowd.Add(this);
        NextPosition = Node.Position - Vector3.UnitY * BaseOffset;
        polygon = -1;
    }

    protected internal override void OnDisable()
    {
        crowd.Remove(this);
        ResetPath();
    }

    /// <summary>Drops every agent from the crowd: the world was cleared without their callbacks.</summary>
    /// <summary>A world reset forgets the crowd and starts the re-planning beats again, so the same scene plays out the same way.</summary>
    internal static void ForgetAll()
    {
        crowd.Clear();
        serials = 0;
    }

    /// <summary>Finds the agent's polygon again when the mesh changed or something else moved it; false when it is off the mesh.</summary>
    private bool Locate()
    {
        var m = NavMesh.Active;
        if (m is null)
        {
            mesh = null;
            polygon = -1;
            return false;
        }
        var pos = Here;
        if (m != mesh)
        {
            mesh = m;
            polygon = -1;
            path.Clear();
            plannedGoal = -1;
        }
        else if (polygon >= 0 && pos == placed) return true;
        if (polygon >= 0 && m.Contains(polygon, pos) && MathF.Abs(m.HeightAt(polygon, pos) - pos.Y) < OnMeshTolerance)
        {
            placed = pos;
            return true;
        }
        polygon = m.Locate(pos, AreaMask);
        if (polygon < 0 && m.Nearest(pos, OnMeshTolerance, AreaMask, flat: false, out _, out int near)) polygon = near;
        placed = pos;
        return polygon >= 0;
    }

    private float DistanceLeft(Vector3 from)
    {
        float d = 0;
        var at = from;
        for (int i = corner; i < path.Corners.Count; i++)
        {
            var c = path.Corners[i];
            d += MathF.Sqrt((c.X - at.X) * (c.X - at.X) + (c.Z - at.Z) * (c.Z - at.Z));
            at = c;
        }
        return d;
    }
}
