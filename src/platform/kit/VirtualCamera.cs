using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A camera placement the brain can take: where it stands and looks, its lens, and its priority. The live one is the highest priority, and of equals the one shown last.</summary>
public sealed class VirtualCamera : Component
{
    private static long activationCounter;

    public int Priority = 10;
    public float FieldOfView = 60f;
    public float Near = 0.1f;
    public float Far = 1000f;
    /// <summary>Follows this object's position with an offset in its space, when set.</summary>
    public Node? Follow;
    public Vector3 FollowOffset = new(0, 2, -5);
    /// <summary>Looks at this object's position, when set.</summary>
    public Node? LookAt;
    public Vector3 LookAtOffset = new(0, 1.5f, 0);

    /// <summary>When it was last shown or enabled; the newest wins among equal priorities.</summary>
    public long ActivationOrder { get; private set; }

    private static readonly List<VirtualCamera> enabled = new();

    /// <summary>The virtual cameras shown and enabled now.</summary>
    internal static IReadOnlyList<VirtualCamera> Live => enabled;

    protected internal override void OnEnable()
    {
        ActivationOrder = ++activationCounter;
        if (!enabled.Contains(this)) enabled.Add(this);
    }

    protected internal override void OnDisable() => enabled.Remove(this);

    protected internal override void OnDestroy() => enabled.Remove(this);

    /// <summary>Where this camera wants to stand and look this frame.</summary>
    public (Vector3 Position, Quaternion Rotation) Pose()
    {
        if (Follow is not null && Follow.ActiveInHierarchy)
            Node.Position = Follow.TransformPoint(FollowOffset);
        if (LookAt is not null && LookAt.ActiveInHierarchy)
        {
            var target = LookAt.Position + LookAtOffset;
            var d = target - Node.Position;
            if (d.LengthSquared() > 1e-8f) Node.Rotation = Mathx.LookRotation(d);
        }
        return (Node.Position, Node.Rotation);
    }
}
