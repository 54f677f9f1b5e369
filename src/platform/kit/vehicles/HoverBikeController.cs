using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Rides its rigid body as a hover bike: pads held at a height over the ground by springs, quick throttle, brake and reverse, sharp steering that works even at a crawl, a lean into turns, a tail that slides a little, and wheels that spin and steer.</summary>
public sealed class HoverBikeController : Component
{
    private const float KmhPerMetrePerSecond = 3.6f;
    /// <summary>Below this speed, in m/s, a bike with no throttle stops dead, so it rests without creeping.</summary>
    private const float HoldSpeed = 0.8f;
    /// <summary>Below this forward speed, in m/s, the brake drives backwards instead.</summary>
    private const float ReverseEngageSpeed = 1f;
    /// <summary>Rays start this far above each pad, so a pad pushed into a kerb still finds the ground under it.</summary>
    private const float RayLift = 0.5f;
    /// <summary>Ground further than this many hover heights below a pad does not hold it: the bike falls.</summary>
    private const float ReachShare = 3f;
    /// <summary>How quickly the lean and the slope pitch follow, per second.</summary>
    private const float TiltResponse = 7f;
    private const int MaxHits = 8;

    /// <summary>Points on the bike whose rays hold it up, front first; none: the bike's own origin.</summary>
    public Node[] Pads = Array.Empty<Node>();
    /// <summary>The touch-control panel read each step while it is shown; none: the inputs are set by code.</summary>
    public CarMobileInputs? MobileInputs;
    public int GroundLayers = Physics.AllLayers;

    /// <summary>Height of the pads over the ground with the engine on, and with it off, in metres.</summary>
    public float HoverHeight = 0.45f;
    public float RestHeight = 0.12f;
    /// <summary>Spring and damping of the hover, per second squared per metre and per second.</summary>
    public float HoverSpring = 90f;
    public float HoverDamping = 14f;
    public float TopSpeedKmh = 120f;
    public float ReverseTopSpeedKmh = 25f;
    /// <summary>Forward acceleration at full throttle, braking, and the slow-down with no throttle, in m/s².</summary>
    public float Acceleration = 14f;
    public float BrakeDeceleration = 26f;
    public float CoastDeceleration = 4f;
    /// <summary>Turn rate at full steer, in degrees a second, reached at <see cref="FullTurnSpeed"/> m/s; at a standstill the bike still pivots at <see cref="StandstillTurnShare"/> of it.</summary>
    public float TurnDegreesPerSecond = 110f;
    public float FullTurnSpeed = 8f;
    public float StandstillTurnShare = 0.45f;
    /// <summary>How far the bike leans into a full turn at speed, in degrees.</summary>
    public float LeanDegrees = 24f;
    /// <summary>How quickly sideways sliding dies away, per second: lower slides longer.</summary>
    public float Grip = 6f;

    /// <summary>The drawn wheels, spun about their axles by the ground covered; the fork is steered.</summary>
    public Node? FrontWheel;
    public Node? RearWheel;
    public Node? Fork;
    public float WheelRadius = 0.34f;
    public float ForkDegrees = 22f;

    /// <summary>The bike drives only with its engine on; off, it settles onto its pads and holds still.</summary>
    public bool EngineOn = true;
    /// <summary>Throttle and brake 0..1, steering -1 (left) .. 1 (right).</summary>
    public float GasInput;
    public float BrakeInput;
    public float SteerInput;

    private Rigidbody? body;
    private readonly RaycastHit[] hits = new RaycastHit[MaxHits];
    private float yawDegrees;
    private float pitchDegrees;
    private float rollDegrees;
    private float spinDegrees;
    private float steerShown;
    private Quaternion forkRest = Quaternion.Identity;
    private Quaternion frontRest = Quaternion.Identity;
    private Quaternion rearRest = Quaternion.Identity;

    public Rigidbody? Body => body;

    /// <summary>Any pad over ground within reach at the last physics step.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Speed along the bike's nose, in km/h; negative when reversing.</summary>
    public float SpeedKmh { get; private set; }

    /// <summary>The pads' mean height over the ground at the last physics step, in metres.</summary>
    public float PadHeight { get; private set; }

    /// <summary>The lean at the last physics step, in degrees; positive leans left.</summary>
    public float LeanShown => rollDegrees;

    protected internal override void OnCreate()
    {
        body = Get<Rigidbody>();
        if (body is not null) body.Continuous = true;
    }

    protected internal override void OnEnable() => yawDegrees = Node.Euler.Y;

    protected internal override void OnStart()
    {
        yawDegrees = Node.Euler.Y;
        forkRest = Fork?.LocalRotation ?? Quaternion.Identity;
        frontRest = FrontWheel?.LocalRotation ?? Quaternion.Identity;
        rearRest = RearWheel?.LocalRotation ?? Quaternion.Identity;
    }

    /// <summary>Stops the bike where it stands, level, with no input.</summary>
    public void ResetBike()
    {
        GasInput = BrakeInput = SteerInput = 0f;
        pitchDegrees = rollDegrees = 0f;
        yawDegrees = Node.Euler.Y;
        if (body is not null && !body.IsKinematic)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
    }

    protected internal override void OnPhysicsStep()
    {
        if (MobileInputs is { } m && m.IsActiveAndEnabled)
        {
            GasInput = m.Gas;
            BrakeInput = m.Brake;
            SteerInput = m.Steer;
        }
        if (body is null || body.IsKinematic) return;
        float dt = Clock.PhysicsDelta;
        if (dt <= 0f) return;

        var heading = Mathx.Euler(0f, yawDegrees, 0f);
        var fwd = Vector3.Transform(Vector3.UnitZ, heading);
        var side = Vector3.Transform(Vector3.UnitX, heading);
        var v = body.Velocity;
        float ahead = Vector3.Dot(v, fwd);
        float across = Vector3.Dot(v, side);

        // The hover: each pad's ray finds the ground; the bike is sprung towards its height over the mean of them.
        float height = EngineOn ? HoverHeight : RestHeight;
        float reach = height * ReachShare + RayLift;
        int found = 0;
        float sum = 0f, front = 0f, rear = 0f;
        int padCount = Math.Max(1, Pads.Length);
        for (int i = 0; i < padCount; i++)
        {
            var at = Pads.Length > 0 && Pads[i] is { } pad ? pad.Position : body.Position;
            if (!Ground(at + Vector3.UnitY * RayLift, reach, out float d)) continue;
            d -= RayLift;
            found++;
            sum += d;
            if (i == 0) front = d;
            if (i == padCount - 1) rear = d;
        }
        IsGrounded = found > 0;
        PadHeight = found > 0 ? sum / found : float.PositiveInfinity;
        float vy = v.Y;
        if (IsGrounded)
        {
            // Gravity is met in full, so the spring only has the gap and the bob to answer.
            float lift = (height - PadHeight) * HoverSpring - vy * HoverDamping;
            vy += (lift - (body.UseGravity ? Physics.Gravity.Y : 0f)) * dt;
        }

        float gas = EngineOn ? Math.Clamp(GasInput, 0f, 1f) : 0f;
        float brake = EngineOn ? Math.Clamp(BrakeInput, 0f, 1f) : 1f;
        float top = TopSpeedKmh / KmhPerMetrePerSecond;
        float reverseTop = ReverseTopSpeedKmh / KmhPerMetrePerSecond;
        if (gas > 0f && ahead > -ReverseEngageSpeed) ahead = MathF.Min(top, ahead + Acceleration * gas * dt);
        else if (gas > 0f) ahead = Mathx.MoveTowards(ahead, 0f, BrakeDeceleration * gas * dt);
        else if (brake > 0f && ahead > ReverseEngageSpeed) ahead = Mathx.MoveTowards(ahead, 0f, BrakeDeceleration * brake * dt);
        else if (brake > 0f && EngineOn) ahead = MathF.Max(-reverseTop, ahead - Acceleration * 0.5f * brake * dt);
        else ahead = Mathx.MoveTowards(ahead, 0f, (EngineOn ? CoastDeceleration : BrakeDeceleration) * dt);
        if (gas <= 0f && brake <= 0f && MathF.Abs(ahead) < HoldSpeed) ahead = 0f;
        // In the air the bike keeps what it had: no grip to steer or slow it.
        if (IsGrounded) across *= MathF.Exp(-Grip * dt);
        SpeedKmh = ahead * KmhPerMetrePerSecond;

        float steer = Math.Clamp(SteerInput, -1f, 1f);
        float pace = Mathx.Clamp01(MathF.Abs(ahead) / MathF.Max(0.1f, FullTurnSpeed));
        float turnShare = Mathx.Lerp(StandstillTurnShare, 1f, pace) * (ahead < -0.1f ? -1f : 1f);
        if (EngineOn && IsGrounded) yawDegrees = Mathx.Wrap360(yawDegrees + steer * TurnDegreesPerSecond * turnShare * dt);

        var newHeading = Mathx.Euler(0f, yawDegrees, 0f);
        var newFwd = Vector3.Transform(Vector3.UnitZ, newHeading);
        var newSide = Vector3.Transform(Vector3.UnitX, newHeading);
        body.Velocity = newFwd * ahead + newSide * across + Vector3.UnitY * vy;

        // The nose follows the slope between the front and the rear pad; the body leans into the turn.
        float slope = 0f;
        if (found == padCount && padCount > 1 && Pads[0] is { } a && Pads[^1] is { } b)
        {
            float span = MathF.Max(0.1f, Vector3.Distance(a.Position, b.Position));
            slope = MathF.Atan2(front - rear, span) * (180f / MathF.PI);
        }
        float ease = 1f - MathF.Exp(-TiltResponse * dt);
        pitchDegrees += (slope - pitchDegrees) * ease;
        rollDegrees += (-steer * LeanDegrees * pace * (EngineOn ? 1f : 0f) - rollDegrees) * ease;
        body.AngularVelocity = Vector3.Zero;
        body.Rotation = Mathx.Euler(pitchDegrees, yawDegrees, rollDegrees);
        spinDegrees = Mathx.Wrap360(spinDegrees + ahead * dt / MathF.Max(0.01f, WheelRadius) * (180f / MathF.PI));
        steerShown = steer * (EngineOn ? 1f : 0f);
    }

    protected internal override void OnFrame()
    {
        var spin = Mathx.Euler(spinDegrees, 0f, 0f);
        if (Fork is { } fork) fork.LocalRotation = forkRest * Mathx.Euler(0f, steerShown * ForkDegrees, 0f);
        if (FrontWheel is { } f) f.LocalRotation = frontRest * spin;
        if (RearWheel is { } r) r.LocalRotation = rearRest * spin;
    }

    /// <summary>The nearest ground straight down from a point, not the bike itself and no trigger.</summary>
    private bool Ground(Vector3 from, float reach, out float distance)
    {
        int n = Physics.RaycastNonAlloc(from, -Vector3.UnitY, hits, reach, GroundLayers, QueryTriggers.Ignore);
        distance = float.PositiveInfinity;
        for (int i = 0; i < n; i++)
        {
            if (body is not null && hits[i].Collider.AttachedRigidbody == body) continue;
            if (hits[i].Distance < distance) distance = hits[i].Distance;
        }
        return distance < float.PositiveInfinity;
    }
}
