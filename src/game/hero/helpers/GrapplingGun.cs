/*
 * Reacts to the left button in OnFrame: a press puts a marker node into the world, shifts the
 * player by offeset and sets its jump pose, while a release ends the pose, the line and the joint
 * and destroys the marker. OffsetPostion stores the shift that a later press applies. The line is
 * redrawn in the late frame, and the joint field doubles as the grappling state.
 */
using System.Numerics;
using Vandrel.Platform;

/// <summary>A grapple on the primary pointer button: a marker above and ahead of the body, a spring toward it and a line drawn from the gun's tip.</summary>
public sealed class GrapplingGun : Component
{
    /// <summary>Where a press puts the grapple marker, from the body.</summary>
    public static readonly Vector3 MarkerOffset = new(0, 10, 8);
    public const float MaxStretchShare = 0.8f;
    public const float MinStretchShare = 0.25f;
    public const float SpringNewtonsPerMetre = 4.5f;
    public const float Damping = 7f;
    /// <summary>How fast the drawn end runs out to the grapple point, per second.</summary>
    public const float RopeRunRate = 8f;

    private LineRenderer? lr;
    public Node? GunObect;
    private Vector3 grapplePoint;
    public int whatIsGrappleable;
    public Node? gunTip;
    public Node? camera;
    public Node? player;
    private float maxDistance = 100f;
    private SpringJoint? joint;
    public Node? HitObject;
    public Node? GroundObect;
    public Vector3 offeset;
    private Vector3 currentGrapplePosition;

    public float MaxDistance => maxDistance;

    protected override void OnCreate() => lr = GunObect?.Get<LineRenderer>();

    protected override void OnFrame()
    {
        if (player == null) return;
        if (Input.MousePressed(MouseButton.Left))
        {
            HitObject = new Node("grapple point") { LocalPosition = player.Position + MarkerOffset };
            World.Active?.Add(HitObject);
            // The marker is placed before this shift, so its offset counts from where the player
            // stood at the press.
            player.Position += offeset;
            if (player.Get<Animator>() is { } a)
            {
                a.SetBool("SpiderJumb", true);
                a.SetBool("Idle", false);
            }
        }
        else if (Input.MouseReleased(MouseButton.Left))
        {
            StopGrapple();
            Node.Destroy(HitObject);
            HitObject = null;
        }
    }

    protected override void OnLateFrame() => DrawRope();

    /// <summary>
    /// Ends the pose, line and joint but leaves the marker, which goes when the button is released.
    /// </summary>
    public void EndRop() => StopGrapple();

    public bool IsGrappling() => joint != null;

    public Vector3 GetGrapplePoint() => grapplePoint;

    /// <summary>
    /// Recomputed only while both nodes exist, otherwise the last stored value is returned. A
    /// marker at (0, 10, 8) and ground at (0, 1, 0) give (0, 9, 8).
    /// </summary>
    public Vector3 OffsetPostion()
    {
        if (HitObject != null && GroundObect != null) offeset = HitObject.Position - GroundObect.Position;
        return offeset;
    }

    private void StartGrapple()
    {
        if (player == null || HitObject == null) return;
        grapplePoint = HitObject.Position;
        joint = player.AddComponent(new SpringJoint { ConnectedAnchor = grapplePoint });
        float d = Vector3.Distance(player.Position, grapplePoint);
        joint.MaxDistance = d * MaxStretchShare;
        joint.MinDistance = d * MinStretchShare;
        joint.Spring = SpringNewtonsPerMetre;
        joint.Damper = Damping;
        if (lr != null) lr.PositionCount = 2;
        if (gunTip != null) currentGrapplePosition = gunTip.Position;
    }

    private void StopGrapple()
    {
        if (player?.Get<Animator>() is { } a)
        {
            a.SetBool("SpiderJumb", false);
            a.SetBool("Idle", true);
        }
        // DrawRope stops only when the joint is null and the line has fewer than two points, so
        // both are cleared here.
        if (lr != null) lr.PositionCount = 0;
        Destroy(joint);
        joint = null;
    }

    private void DrawRope()
    {
        if (lr == null || gunTip == null || (joint == null && lr.PositionCount <= 1)) return;
        // The drawn end covers a share of the remaining gap: a 0.02 s frame gives 0.16. The clamp
        // makes frames longer than 0.125 s land on the point instead of overshooting it.
        currentGrapplePosition = Vector3.Lerp(currentGrapplePosition, grapplePoint, Mathx.Clamp01(RopeRunRate * Clock.Delta));
        lr.SetPosition(0, gunTip.Position);
        lr.SetPosition(1, currentGrapplePosition);
    }
}
