/*
 * Animates a line in this node's local space, with the node held at the hook and turned to the
 * target while a shot runs. A Shoot call sets the target and passes the length to Begin, which
 * builds the curve and starts the clock. OnFrame then moves from increasing through straightening
 * to decreasing, where the line stays one segment from hand to target until Decrease or Disable is
 * called. A failed shot goes to dragDecreasing instead and hides itself. Without the renderer
 * found in OnStart, no stage advances.
 */
using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>Draws the hero's rope from the hand to its target: a spiral revealed along its length, straightened, then stretched and following both ends.</summary>
public sealed class Rope : Component
{
    /// <summary>A fixed target this close to the hook is not shot at.</summary>
    public const float MinimumShot = 1f;

    private Vector3 zeroVector = Vector3.Zero;
    public Node HookPlaceholder = null!;
    public State state = State.disabled;
    public float StartDelay;
    public float increasingTime = 0.5f;
    public float straighteningTime = 0.5f;
    public float dragDecreasingTime = 0.1f;
    public float startTime;
    public bool failShoot;
    public Vector3 staticTarget;
    public Node? movingTarget;
    public Vector3 offset;
    public LineRenderer? lr;
    public RopePointsMaker maker = new(0.62831855f, 0.225f, 30f, 0.1f);
    public float t;

    /// <summary>
    /// The offset is added along world axes, so it does not turn with the target.
    /// </summary>
    private Vector3 target => movingTarget is not null ? movingTarget.Position + offset : staticTarget;

    public bool RopeEnabled => lr is { Visible: true };

    protected override void OnStart()
    {
        state = State.disabled;
        lr = Node.Get<LineRenderer>();
        maker = new RopePointsMaker(0.62831855f, 0.225f, 30f, 0.1f);
        if (lr is not null)
        {
            lr.WorldSpace = false;
            lr.Visible = false;
        }
    }

    private static float Now => (float)Clock.Time;

    private void Aim(Vector3 at)
    {
        Node.Position = HookPlaceholder.Position;
        Node.LookAt(at);
    }

    public void ShootTarget(Vector3 target, float incTime, float strTime, bool useDelay)
    {
        // Aim comes first because it moves the node to the hook, from which the distance is
        // measured. For a target within MinimumShot, only the pose and movingTarget change.
        Aim(target);
        movingTarget = null;
        float d = Vector3.Distance(Node.Position, target);
        if (d <= MinimumShot) return;
        staticTarget = target;
        failShoot = false;
        increasingTime = incTime;
        straighteningTime = strTime;
        Begin(d);
    }

    public void ShootMovingTarget(Node target, Vector3 offset, float incTime, float strTime, bool useDelay)
    {
        Aim(target.Position);
        movingTarget = target;
        this.offset = offset;
        failShoot = false;
        increasingTime = incTime;
        straighteningTime = strTime;
        Begin(Vector3.Distance(Node.Position, target.Position + offset));
    }

    public void ShootFail(Vector3 direction, float maxDistance, float incTime, float strTime, bool useDelay)
    {
        failShoot = true;
        Node.Position = HookPlaceholder.Position;
        Node.Rotation = Mathx.LookRotation(direction);
        // Taking the node itself as the moving target keeps the missed point at a fixed offset
        // from the hand, so the rope's end travels along with the hero.
        movingTarget = Node;
        offset = direction * maxDistance;
        increasingTime = incTime;
        straighteningTime = strTime;
        Begin(Vector3.Distance(Node.Position, target));
    }

    private void Begin(float d)
    {
        var pts = maker.CreateCurve(d);
        if (lr is not null)
        {
            lr.SetPositions(pts);
            lr.Visible = true;
        }
        startTime = Now;
        state = State.increasing;
    }

    public void Disable()
    {
        state = State.disabled;
        if (lr is not null) lr.Visible = false;
    }

    public void Decrease()
    {
        // The drag phase counts from startTime, so the clock has to start over here.
        startTime = Now;
        state = State.dragDecreasing;
    }

    public void ResetBeforeShooting()
    {
        dragDecreasingTime = 0;
        startTime = 0;
        StartDelay = 0;
        t = 0;
        staticTarget = zeroVector;
        offset = zeroVector;
    }

    /// <summary>
    /// A length of zero counts as finished, which avoids dividing by it; a shot with zero times
    /// passes one stage per frame.
    /// </summary>
    private static float Phase(float elapsed, float length) => length <= 0 ? 1f : Mathx.Clamp01(elapsed / length);

    protected override void OnFrame()
    {
        if (lr is null) return;
        float now = Now;
        switch (state)
        {
            case State.increasing:
                Aim(target);
                t = Phase(now - startTime, increasingTime);
                lr.VisibleFraction = t;
                if (t >= 1) state = State.straightening;
                break;
            case State.straightening:
                Aim(target);
                // The clock still runs from the shot, so the first stage's time is taken off: with
                // both times at 0.5, 0.75 seconds in gives 0.5.
                t = Phase(now - startTime - increasingTime, straighteningTime);
                lr.SetPositions(maker.straighteningPoints(t));
                if (t >= 1)
                {
                    state = failShoot ? State.dragDecreasing : State.decreasing;
                    // The curve is cut down to one segment. If its first two points coincide, dz
                    // along the local forward axis gives the segment some length.
                    var first = lr.PositionCount > 0 ? lr.GetPosition(0) : Vector3.Zero;
                    var second = lr.PositionCount > 1 ? lr.GetPosition(1) : new Vector3(0, 0, maker.dz);
                    lr.PositionCount = 2;
                    lr.SetPosition(0, Vector3.Zero);
                    lr.SetPosition(1, second == first ? new Vector3(0, 0, maker.dz) : second);
                }
                break;
            case State.decreasing:
                Aim(target);
                // The line is in local space, so the world target is converted, and only after Aim
                // has placed the node for this frame.
                lr.SetPosition(1, Node.InverseTransformPoint(target));
                break;
            case State.dragDecreasing:
                Aim(target);
                t = Phase(now - startTime, dragDecreasingTime);
                lr.VisibleFraction = 1 - t;
                if (t >= 1) Disable();
                break;
        }
    }
}
