using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Moves its object over the active navigation mesh toward a destination, corner by corner, turning as it goes.</summary>
public sealed class NavAgent : Component
{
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

    /// <summary>The areas the agent may walk on.</summary>
    public int AreaMask { get; set; } = NavMesh.AllAreas;

    /// <summary>Whether the agent writes its object's position (off: it only plans, and <see cref="NextPosition"/> says where it would be).</summary>
    public bool UpdatePosition { get; set; } = true;

    public bool UpdateRotation { get; set; } = true;

    /// <summary>Held: the agent keeps its path but does not move.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Destination { get; private set; }

    public Vector3 Velocity { get; private set; }

    public Vector3 NextPosition { get; private set; }

    public bool HasPath => path.Corners.Count > 0;

    /// <summary>Paths are found at once, so a path is never pending; kept for callers that wait on it.</summary>
    public bool PathPending => false;

    /// <summary>Whether the agent stands on the active mesh.</summary>
    public bool IsOnNavMesh => NavMesh.SamplePosition(Node.Position, out _, OnMeshTolerance, AreaMask);

    /// <summary>Distance left along the path; infinite while there is none.</summary>
    public float RemainingDistance
    {
        get
        {
            if (!HasPath) return 0f;
            float d = 0;
            var at = Node.Position;
            for (int i = corner; i < path.Corners.Count; i++)
            {
                d += Flat(path.Corners[i] - at).Length();
                at = path.Corners[i];
            }
            return d;
        }
    }

    private const float OnMeshTolerance = 1.5f;
    private readonly NavPath path = new();
    private int corner;
    private float speedNow;

    /// <summary>Plans a path to <paramref name="target"/>; false when the agent or the target is off the mesh.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsActiveAndEnabled || !IsOnNavMesh) return false;
        if (!NavMesh.CalculatePath(Node.Position, target, AreaMask, path)) return false;
        Destination = target;
        corner = path.Corners.Count > 1 ? 1 : 0;
        return true;
    }

    public void ResetPath()
    {
        path.Clear();
        corner = 0;
        Velocity = Vector3.Zero;
    }

    /// <summary>Puts the agent at a point of the mesh at once, dropping its path; false when the point is off the mesh.</summary>
    public bool Warp(Vector3 position)
    {
        if (!NavMesh.SamplePosition(position, out var hit, OnMeshTolerance, AreaMask)) return false;
        ResetPath();
        Node.Position = hit.Position;
        NextPosition = hit.Position;
        return true;
    }

    protected internal override void OnDisable() => Velocity = Vector3.Zero;

    protected internal override void OnFrame()
    {
        float dt = Clock.Delta;
        if (dt <= 0) return;
        var pos = Node.Position;
        if (!HasPath || IsStopped)
        {
            speedNow = 0;
            Velocity = Vector3.Zero;
            NextPosition = pos;
            return;
        }
        var target = path.Corners[corner];
        var to = Flat(target - pos);
        bool last = corner == path.Corners.Count - 1;
        float left = RemainingDistance;
        if (last && left <= MathF.Max(StoppingDistance, 0.05f))
        {
            speedNow = 0;
            Velocity = Vector3.Zero;
            NextPosition = pos;
            return;
        }
        if (!last && to.Length() < 0.2f)
        {
            corner++;
            target = path.Corners[corner];
            to = Flat(target - pos);
        }
        float wanted = Speed;
        // Slow down into the stop so the agent does not overshoot.
        if (last) wanted = MathF.Min(wanted, MathF.Sqrt(2f * Acceleration * MathF.Max(0, left - StoppingDistance)));
        speedNow = speedNow < wanted ? MathF.Min(wanted, speedNow + Acceleration * dt) : MathF.Max(wanted, speedNow - Acceleration * dt);
        var dir = to.LengthSquared() > 1e-8f ? Vector3.Normalize(to) : Vector3.Zero;
        float step = MathF.Min(speedNow * dt, to.Length());
        var next = pos + dir * step;
        next.Y = target.Y;
        Velocity = dir * speedNow;
        NextPosition = next;
        if (UpdatePosition) Node.Position = next;
        if (UpdateRotation && dir != Vector3.Zero)
        {
            var want = Quaternion.CreateFromYawPitchRoll(MathF.Atan2(dir.X, dir.Z), 0, 0);
            float maxTurn = AngularSpeed * MathF.PI / 180f * dt;
            Node.Rotation = RotateTowards(Node.Rotation, want, maxTurn);
        }
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0, v.Z);

    private static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxRadians)
    {
        float dot = Math.Clamp(MathF.Abs(Quaternion.Dot(from, to)), 0, 1);
        float angle = 2f * MathF.Acos(dot);
        if (angle <= maxRadians || angle < 1e-5f) return to;
        return Quaternion.Slerp(from, to, maxRadians / angle);
    }
}
