using System.Numerics;
using Vandrel.Platform;

/// <summary>
/// A tree (or stall) the hero knocks over: the hit throws it about for a few seconds, then it is taken out of the scene
/// lying where it fell, and it stands again where it stood once the hero is far enough away not to see it come back.
/// </summary>
public sealed class TreePhysics : Component, ICollisionEnter
{
    /// <summary>Seconds the physics throws a hit tree about before it is taken out.</summary>
    public const float TumbleSeconds = 3f;

    public bool Once;
    public bool Hit;
    public Vector3 OriginalPosition;
    public Quaternion OriginalRotation = Quaternion.Identity;
    public float CullDistance = 99f;
    public Rigidbody? RBody;
    /// <summary>A stall stays drawn while it is out.</summary>
    public bool isStall;

    private BoxCollider? box;
    private MeshRenderer? look;

    protected override void OnCreate()
    {
        RBody = Get<Rigidbody>();
        box = Get<BoxCollider>();
        look = Get<MeshRenderer>();
        RBody?.Sleep();
    }

    protected override void OnStart()
    {
        OriginalPosition = Node.Position;
        OriginalRotation = Node.Rotation;
        // Its colliders join the body only now, which wakes it; it stands still until it is hit.
        RBody?.Sleep();
    }

    /// <summary>A tree moving this fast, in metres a second, has been knocked, whoever threw it.</summary>
    public const float KnockSpeed = 2f;

    public void OnCollisionEnter(Collision collision)
    {
        if (Once || collision.Collider is not { } other || !other.CompareTag(Tags.Player)) return;
        SoundManager.Instance?.PlayMetalHitSound();
        Knock();
    }

    // A blast or a car throws it as the hero's shoulder does: it tumbles, then it is taken out and stands again later.
    protected override void OnPhysicsStep()
    {
        if (!Once && RBody is { IsSleeping: false } body && body.Velocity.LengthSquared() > KnockSpeed * KnockSpeed) Knock();
    }

    private void Knock()
    {
        Once = true;
        After(TumbleSeconds, InactiveTree);
    }

    protected override void OnFrame()
    {
        if (!Once || !Hit) return;
        var model = PlayerDataManager.Instance?.Active.PlayerModel;
        if (model != null && Vector3.Distance(OriginalPosition, model.Position) > CullDistance) ReactivateTree();
    }

    public void InactiveTree()
    {
        // Without its collider nothing holds it up: it is pinned where it fell, through hiding and showing too, until it stands again.
        if (RBody != null)
        {
            RBody.Velocity = Vector3.Zero;
            RBody.AngularVelocity = Vector3.Zero;
            RBody.IsKinematic = true;
        }
        if (box != null) box.Enabled = false;
        if (look != null && !isStall) look.Visible = false;
        Hit = true;
    }

    public void ReactivateTree()
    {
        if (RBody != null)
        {
            RBody.IsKinematic = false;
            RBody.Velocity = Vector3.Zero;
            RBody.AngularVelocity = Vector3.Zero;
            RBody.Position = OriginalPosition;
            RBody.Rotation = OriginalRotation;
        }
        else
        {
            Node.Position = OriginalPosition;
            Node.Rotation = OriginalRotation;
        }
        if (box != null) box.Enabled = true;
        if (look != null && !isStall) look.Visible = true;
        RBody?.Sleep();
        Once = Hit = false;
    }
}
