using Vandrel.Platform;

/// <summary>Moves every object tagged "InstanceToMove" along the path of objects tagged "Waypoint", turning each toward where it heads.</summary>
public sealed class moveCam : Component
{
    /// <summary>What an object does when its next waypoint lies past either end of the path.</summary>
    public enum PathCompleteBehaviour
    {
        Stop = 0,
        Loop = 1,
        Reverse = 2,
        Random = 3,
        PingPong = 4,
    }

    public const string InstanceTag = "InstanceToMove";
    public const string WaypointTag = "Waypoint";
    /// <summary>An index that reaches no waypoint.</summary>
    public const int NoWaypoint = -1;

    public PathCompleteBehaviour pathBehaviour;
    public Node[] waypoints = Array.Empty<Node>();
    /// <summary>Arrival threshold on the squared distance, in square metres.</summary>
    public float distanceFromWP = 1f;
    public Node[] instancesToMove = Array.Empty<Node>();
    /// <summary>Metres a second.</summary>
    public float constantSpeed = 5f;
    public float minRandomSpeed = 3f;
    public float maxRandomSpeed = 8f;
    public bool randomSpeed;
    private bool randoms = true;
    public float rotationSpeed = 5f;
    public bool go = true;
    private float[] movementSpeeds = Array.Empty<float>();
    private int[] nextWaypointIndices = Array.Empty<int>();

    /// <summary>The waypoint each object heads for, or one outside the path once it has finished.</summary>
    public ReadOnlySpan<int> NextWaypoints => nextWaypointIndices;

    protected override void OnStart()
    {
        instancesToMove = World.FindAllWithTag(InstanceTag).ToArray();
        waypoints = World.FindAllWithTag(WaypointTag).ToArray();
        movementSpeeds = new float[instancesToMove.Length];
        nextWaypointIndices = new int[instancesToMove.Length];
        SetSpeeds();
    }

    protected override void OnFrame()
    {
        if (randomSpeed) randoms = true;
        SetSpeeds();
        if (go) MoveAlongPath();
    }

    // Only the first object draws a random speed each frame; the rest keep the constant one.
    private void SetSpeeds()
    {
        for (int i = 0; i < movementSpeeds.Length; i++)
        {
            if (randomSpeed && randoms)
            {
                movementSpeeds[i] = Rng.Range(minRandomSpeed, maxRandomSpeed);
                randoms = false;
            }
            else movementSpeeds[i] = constantSpeed;
        }
    }

    private void MoveAlongPath()
    {
        float dt = Clock.Delta;
        for (int i = 0; i < instancesToMove.Length; i++)
        {
            var o = instancesToMove[i];
            if (o == null) continue;
            int n = ResolveIndex(pathBehaviour, nextWaypointIndices[i], waypoints.Length, ref movementSpeeds[i]);
            // A path with too few waypoints for its rule gives no index to head for: the object waits.
            if (n == NoWaypoint || waypoints[n] == null) continue;
            nextWaypointIndices[i] = n;
            var p = waypoints[n].Position;
            float step = MathF.Abs(movementSpeeds[i]) * dt;
            var to = p - o.Position;
            if (to.LengthSquared() > 1e-12f) o.Rotation = Mathx.Slerp(o.Rotation, Mathx.LookRotation(to), dt * rotationSpeed);
            float left = to.Length();
            o.Position = left <= step ? p : o.Position + to / left * step;
            if ((p - o.Position).LengthSquared() < distanceFromWP) nextWaypointIndices[i] = n + (movementSpeeds[i] > 0 ? 1 : -1);
        }
    }

    /// <summary>
    /// The waypoint an object heads for: its own index while that lies on the path, else what the rule makes of it
    /// (Reverse also flips the speed), or <see cref="NoWaypoint"/> when the rule gives no index on the path.
    /// </summary>
    public static int ResolveIndex(PathCompleteBehaviour rule, int n, int count, ref float speed)
    {
        if (n >= 0 && n < count) return n;
        switch (rule)
        {
            case PathCompleteBehaviour.Loop:
                if (count > 0) n = (n % count + count) % count;
                break;
            case PathCompleteBehaviour.Reverse:
                n += speed > 0 ? -2 : 2;
                speed = -speed;
                break;
            case PathCompleteBehaviour.PingPong:
                n = 1;
                break;
        }
        return n >= 0 && n < count ? n : NoWaypoint;
    }
}
