/*
 * Each frame the mover turns its node about the vertical axis toward Destination by a limited
 * angle, then steps it along its own facing, so it curves toward the point. Owners give points
 * through SetDestination and read ReachedDestination. HurdleAhead or a dead engine skips the whole
 * frame, while Stopped only lowers the speed.
 */
using System.Numerics;
using Vandrel.Platform;

/// <summary>The street mover: turns its actor toward the destination and drives it forward, held, braked or switched off by its owners.</summary>
public sealed class CharacterNavigationController : Component
{
    /// <summary>The slow start runs this share of the way from the starting speed to the cruising speed.</summary>
    private const float SlowStartShare = 0.125f;

    public float MovementSpeed;
    public float StartingSpeed;
    public float RotationSpeed;
    public float StopDistance;
    public Vector3 Destination;
    public bool ReachedDestination;
    public bool HurdleAhead;
    public bool Stopped;
    /// <summary>
    /// Counted in moving frames, not seconds; OnCreate saves the authored value for later refills.
    /// </summary>
    public int StopToMaxSpeedAccelaerationDelay;
    public int _StopToMaxSpeedAccelerationDelay;
    public bool EngineRunning = true;

    protected override void OnCreate() => _StopToMaxSpeedAccelerationDelay = StopToMaxSpeedAccelaerationDelay;

    public void SetDestination(Vector3 point)
    {
        ReachedDestination = false;
        Destination = point;
    }

    /// <summary>
    /// Does not halt by itself: it arms the slow start, and the caller holds the actor with
    /// HurdleAhead.
    /// </summary>
    public void Brakes()
    {
        Stopped = true;
        ResetAccelerationDelay();
    }

    public void ResetAccelerationDelay() => StopToMaxSpeedAccelaerationDelay = _StopToMaxSpeedAccelerationDelay;

    public void KillPower() => EngineRunning = false;

    /// <summary>
    /// With Stopped cleared, driving resumes at MovementSpeed without a slow start.
    /// </summary>
    public void RestartPower()
    {
        HurdleAhead = false;
        Stopped = false;
        ResetAccelerationDelay();
        EngineRunning = true;
    }

    protected override void OnFrame()
    {
        if (!EngineRunning || HurdleAhead) return;
        var pos = Node.Position;
        if (Vector3.DistanceSquared(pos, Destination) < 1e-10f) return;
        var flat = Destination - pos;
        // Height is ignored, both for the heading and for arrival.
        flat.Y = 0;
        float d = flat.Length();
        if (d < StopDistance)
        {
            ReachedDestination = true;
            return;
        }
        ReachedDestination = false;
        float dt = Clock.Delta;
        var want = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(flat.X, flat.Z));
        Node.Rotation = Mathx.RotateTowards(Node.Rotation, want, RotationSpeed * MathF.PI / 180f * dt);
        float speed = MovementSpeed;
        if (Stopped)
        {
            // Speeds of 2 and 10 give 2 + 8 * 0.125 = 3.
            speed = StartingSpeed + (MovementSpeed - StartingSpeed) * SlowStartShare;
            StopToMaxSpeedAccelaerationDelay--;
            // A delay of 3 gives three slow frames; 0 still gives one.
            if (StopToMaxSpeedAccelaerationDelay <= 0) Stopped = false;
        }
        Node.Position = pos + Node.Forward * (speed * dt);
    }

}
