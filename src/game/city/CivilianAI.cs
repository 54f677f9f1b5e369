using System.Numerics;
using Vandrel.Platform;

/// <summary>
/// A civilian that walks the navigation mesh from node to node, steered by its waypoint navigator: it waits while the hero
/// stands in its way, goes limp as a ragdoll when he runs into it, and gets up once he has stepped off it.
/// </summary>
public sealed class CivilianAI : Component, ITriggerEnter, ITriggerExit, ICollisionEnter, ICollisionStay, ICollisionExit
{
    public NavAgent? AIAgent;
    public Vector3 Destination;
    public bool ReachedDestination;
    public Animator? AnimationController;
    public float StopDistance;
    public bool HurdleAhead;
    public Node? CharacterModel;
    /// <summary>The limp body, hidden while walking; its direct children stand for the model's direct children, one to one.</summary>
    public Node? RagDoll;
    public bool StillCollision;
    public bool Hit;
    public float WakeUpTime;

    private Action? getUp;

    protected override void OnCreate()
    {
        AIAgent = Get<NavAgent>();
        getUp = GetUpFromHit;
    }

    public void SetDestination(Vector3 point)
    {
        ReachedDestination = false;
        Destination = point;
    }

    protected override void OnFrame()
    {
        var here = Node.Position;
        if (Vector3.DistanceSquared(here, Destination) >= 1e-10f && !HurdleAhead)
        {
            var flat = new Vector2(Destination.X - here.X, Destination.Z - here.Z);
            if (flat.Length() >= StopDistance)
            {
                ReachedDestination = false;
                if (AIAgent != null && AIAgent.IsActiveAndEnabled) AIAgent.SetDestination(Destination);
            }
            else ReachedDestination = true;
        }
        // Asked again every frame while down, so a hero who comes back in the meantime only puts the rising off.
        if (Hit && !StillCollision) After(WakeUpTime, getUp!);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!other.CompareTag(Tags.Player)) return;
        HurdleAhead = true;
        AnimationController?.SetTrigger(CivilianAnimator.Idle);
        SetAgent(false);
    }

    public void OnTriggerExit(Collider other)
    {
        if (!other.CompareTag(Tags.Player)) return;
        HurdleAhead = false;
        AnimationController?.SetTrigger(CivilianAnimator.Walk);
        // Not while down: the agent would carry the ragdoll's body off along the path.
        if (!Hit) SetAgent(true);
    }

    public void OnCollisionEnter(Collision collision)
    {
        Log.Info("COLLISION DETECTED");
        // A walker stopped for good by a hit on its body no longer steps, so it could never get up again.
        if (Enabled && collision.Collider.CompareTag(Tags.Player)) ToggleHit();
    }

    public void OnCollisionStay(Collision collision) => StillCollision = collision.Collider.CompareTag(Tags.Player);

    // A contact that ends is no longer holding the civilian down; without this the last touch of the hero would keep it there for good.
    public void OnCollisionExit(Collision collision)
    {
        if (collision.Collider.CompareTag(Tags.Player)) StillCollision = false;
    }

    /// <summary>Goes limp: the ragdoll takes the model's pose and the body is left to the hero's push.</summary>
    public void ToggleHit()
    {
        if (CharacterModel != null && RagDoll != null) CopyTransformData(CharacterModel, RagDoll, Vector3.Zero);
        SetEnabled(Get<SphereCollider>(), false);
        if (Get<Rigidbody>() is { } body) body.IsKinematic = false;
        SetAgent(false);
        CharacterModel?.SetActive(false);
        RagDoll?.SetActive(true);
        Hit = true;
    }

    /// <summary>Each direct child of the destination takes the world place and turn of the source's child at the same index; deeper bones are left alone.</summary>
    public void CopyTransformData(Node SourceTransform, Node DestinationTransform, Vector3 Velocity)
    {
        if (SourceTransform.ChildCount != DestinationTransform.ChildCount)
        {
            Log.Info("-RAGDOLL AND CHARACTER BONES NUMBER MISMATCH-");
            return;
        }
        for (int i = 0; i < SourceTransform.ChildCount; i++)
        {
            var from = SourceTransform.GetChild(i);
            var to = DestinationTransform.GetChild(i);
            to.Position = from.Position;
            to.Rotation = from.Rotation;
        }
    }

    /// <summary>Up again where the ragdoll lies, unless the hero is still on it; a later call then tries again.</summary>
    public void GetUpFromHit()
    {
        if (StillCollision) return;
        if (RagDoll != null)
        {
            RagDoll.SetActive(false);
            Node.Position = RagDoll.Position;
        }
        // The trigger was off while down, so the hero's leaving it went unheard: it starts clear, and a hero still inside
        // is met again as the trigger comes back on.
        if (HurdleAhead)
        {
            HurdleAhead = false;
            AnimationController?.SetTrigger(CivilianAnimator.Walk);
        }
        SetEnabled(Get<SphereCollider>(), true);
        SetEnabled(Get<CapsuleCollider>(), true);
        SetAgent(true);
        CharacterModel?.SetActive(true);
        if (Get<Rigidbody>() is { } body) body.IsKinematic = true;
        SetEnabled(AnimationController, true);
        Hit = false;
    }

    private void SetAgent(bool on) => SetEnabled(AIAgent, on);

    private static void SetEnabled(Component? c, bool on)
    {
        if (c != null) c.Enabled = on;
    }
}
