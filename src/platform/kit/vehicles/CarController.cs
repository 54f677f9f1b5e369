using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Drives its rigid body as a car on cast suspension: springs, tyre grip with drift, steering, engine and gears, brakes, boost, engine sound, and righting itself when it lies overturned.</summary>
public sealed class CarController : Component
{
    private const float KmhPerMetrePerSecond = 3.6f;
    /// <summary>The wheel's cast starts this share of its radius above the mount, so a fully pushed-in spring still finds the ground below.</summary>
    private const float CastLiftShare = 1f;
    /// <summary>Spring speed fed to the damper is capped, in m/s: a kerb's sudden step would otherwise kick the body off the road.</summary>
    private const float MaxDamperSpeed = 2f;
    /// <summary>A wheel's load is capped at this many times its share of the car's weight, so a hard landing does not give glue-like grip.</summary>
    private const float MaxLoadShare = 3f;
    /// <summary>Share of the sideways slip a tyre takes out in one step; below 1 so the four wheels together do not overshoot.</summary>
    private const float LateralResponse = 0.35f;
    /// <summary>Below this speed, in m/s, a car with no throttle is held still, so it rests without creeping.</summary>
    private const float HoldSpeed = 0.6f;
    /// <summary>Below this forward speed, in m/s, the brake pedal drives backwards instead.</summary>
    private const float ReverseEngageSpeed = 1f;
    /// <summary>The share of top speed over which the drive fades out at the limiter.</summary>
    private const float LimiterBand = 0.04f;
    /// <summary>Revs, as a share of the gear's band, at which the box shifts up; it shifts down below this share of the lower gear's band.</summary>
    private const float ShiftUpRevs = 0.96f;
    private const float ShiftDownShare = 0.8f;
    /// <summary>Drive pull of the first and of the top gear, against the rated drive force.</summary>
    private const float FirstGearPull = 1.3f;
    private const float TopGearPull = 0.7f;
    /// <summary>How fast the revs follow their target, in rpm a second.</summary>
    private const float RevRate = 9000f;
    /// <summary>The body counts as overturned when its up axis points less upward than this (cosine).</summary>
    private const float OverturnedUpDot = 0.35f;
    private const int MaxGroundHits = 8;

    public CarWheel[] Wheels = Array.Empty<CarWheel>();
    /// <summary>The touch-control panel the car reads its inputs from each step, when it is shown; none: the inputs are set by code.</summary>
    public CarMobileInputs? MobileInputs;
    public int GroundLayers = Physics.AllLayers;

    public float TopSpeedKmh = 160f;
    public float ReverseTopSpeedKmh = 30f;
    /// <summary>Force at the wheels at full throttle, in newtons, before gearing.</summary>
    public float DriveForce = 9000f;
    public float ReverseForceShare = 0.6f;
    public int GearCount = 5;
    /// <summary>Total brake force, in newtons, shared by all wheels.</summary>
    public float BrakeForce = 16000f;
    /// <summary>Force, in newtons, of each handbrake wheel's lock.</summary>
    public float HandbrakeForce = 5000f;
    /// <summary>Spring rate per wheel, in newtons per metre, and damping, in newtons per m/s.</summary>
    public float SpringStiffness = 38000f;
    public float SpringDamping = 3600f;
    /// <summary>Tyre friction coefficient.</summary>
    public float Grip = 1.3f;
    /// <summary>Share of sideways grip on the handbrake wheels while the handbrake is on: the rear lets go.</summary>
    public float DriftGrip = 0.3f;
    /// <summary>Share of grip once a tyre slides sideways faster than <see cref="SlideSpeed"/> m/s.</summary>
    public float SlideGrip = 0.7f;
    public float SlideSpeed = 5f;
    /// <summary>Steering lock at a standstill, and at <see cref="SteerFadeKmh"/> and above, in degrees.</summary>
    public float MaxSteerDegrees = 34f;
    public float HighSpeedSteerDegrees = 8f;
    public float SteerFadeKmh = 130f;
    /// <summary>How fast the front wheels swing to the asked lock, in degrees a second.</summary>
    public float SteerDegreesPerSecond = 240f;
    /// <summary>While boosting: extra drive force and extra top speed, as shares.</summary>
    public float BoostForceShare = 1f;
    public float BoostTopSpeedShare = 0.4f;
    /// <summary>Air drag, in newtons per (m/s) squared, and rolling resistance per wheel, in newtons per m/s.</summary>
    public float AirDrag = 0.4f;
    public float RollingResistance = 8f;
    /// <summary>Share of each tyre force moved up to the height of the centre of mass: 1 gives no body roll at all.</summary>
    public float AntiRoll = 0.7f;
    /// <summary>Lying overturned and slower than <see cref="RightingSpeed"/> m/s for this long, the car rights itself.</summary>
    public float RightingDelaySeconds = 2f;
    public float RightingSpeed = 1.5f;
    public float RightingLift = 1f;

    public AudioClip? EngineClip;
    /// <summary>The looping engine source; one is added to the car when an engine clip is given and none is set.</summary>
    public AudioSource? EngineSource;
    public float MaxEngineVolume = 0.6f;
    public float IdleEnginePitch = 0.7f;
    public float MaxEnginePitch = 1.9f;
    public float IdleRpm = 900f;
    public float MaxRpm = 6500f;

    /// <summary>Throttle, brake and handbrake, 0..1; steering -1 (left) .. 1 (right).</summary>
    public float GasInput;
    public float BrakeInput;
    public float HandbrakeInput;
    public float SteerInput;
    /// <summary>The car boosts while this is above 1; 2 gives the full boost.</summary>
    public float BoostInput = 1f;

    private Rigidbody? body;
    private readonly RaycastHit[] groundHits = new RaycastHit[MaxGroundHits];
    private float steerDegrees;
    private float overturnedSeconds;

    /// <summary>The engine's revs, in rpm; setting 0 lets them spin up again from nothing.</summary>
    public float EngineSpeed { get; set; }

    /// <summary>Any wheel on the ground at the last physics step.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>0 is first gear.</summary>
    public int Gear { get; private set; }

    public bool IsBoosting => BoostInput > 1f;

    /// <summary>Speed along the car's nose, in km/h; negative when reversing.</summary>
    public float SpeedKmh { get; private set; }

    public Rigidbody? Body => body;

    protected internal override void OnCreate()
    {
        body = Get<Rigidbody>();
        // A boosting car covers more than a wall's thickness in one step.
        if (body is not null) body.Continuous = true;
        if (EngineSource is null && EngineClip is not null)
            EngineSource = Node.AddComponent(new AudioSource { Loop = true, Spatial = 1f, Volume = 0f });
    }

    protected internal override void OnEnable()
    {
        if (EngineSource is null || EngineClip is null) return;
        EngineSource.Clip = EngineClip;
        EngineSource.Loop = true;
        if (!EngineSource.IsPlaying) EngineSource.Play();
    }

    protected internal override void OnDisable()
    {
        if (EngineSource is not null && EngineSource.IsPlaying) EngineSource.Stop();
    }

    protected internal override void OnStart()
    {
        EngineSpeed = IdleRpm;
        RefreshMounts();
    }

    /// <summary>Takes the wheels' mounts from where their nodes stand now, after the wheels were swapped or moved.</summary>
    public void RefreshMounts()
    {
        for (int i = 0; i < Wheels.Length; i++)
            if (Wheels[i] is { } w) w.Mount = Node.InverseTransformPoint(w.Node.Position);
    }

    /// <summary>Stops the car where it stands: no motion, straight wheels, first gear, idle revs.</summary>
    public void ResetCar()
    {
        if (body is not null && !body.IsKinematic)
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        steerDegrees = 0f;
        overturnedSeconds = 0f;
        Gear = 0;
        SpeedKmh = 0f;
        for (int i = 0; i < Wheels.Length; i++)
            if (Wheels[i] is { } w)
            {
                w.SteerDegrees = 0f;
                w.Pose();
            }
    }

    protected internal override void OnPhysicsStep()
    {
        if (MobileInputs is { } m && m.IsActiveAndEnabled)
        {
            GasInput = m.Gas;
            BrakeInput = m.Brake;
            HandbrakeInput = m.Handbrake;
            SteerInput = m.Steer;
            BoostInput = m.Boost;
        }
        if (body is null || body.IsKinematic)
        {
            IsGrounded = false;
            return;
        }
        float dt = Clock.PhysicsDelta;
        var pos = body.Position;
        var rot = body.Rotation;
        var up = Vector3.Transform(Vector3.UnitY, rot);
        var fwd = Vector3.Transform(Vector3.UnitZ, rot);
        var v = body.Velocity;
        var w = body.AngularVelocity;
        float forwardSpeed = Vector3.Dot(v, fwd);
        SpeedKmh = forwardSpeed * KmhPerMetrePerSecond;

        float lockDegrees = Mathx.Lerp(MaxSteerDegrees, HighSpeedSteerDegrees, MathF.Abs(SpeedKmh) / MathF.Max(1f, SteerFadeKmh));
        steerDegrees = Mathx.MoveTowards(steerDegrees, Math.Clamp(SteerInput, -1f, 1f) * lockDegrees, SteerDegreesPerSecond * dt);

        float boost = Math.Clamp(BoostInput - 1f, 0f, 1f);
        float topSpeed = TopSpeedKmh / KmhPerMetrePerSecond * (1f + BoostTopSpeedShare * boost);
        float gas = Math.Clamp(GasInput, 0f, 1f);
        float brake = Math.Clamp(BrakeInput, 0f, 1f);
        bool handbrake = HandbrakeInput > 0.5f;

        // The brake pedal reverses a stopped car; the gas pedal brakes a reversing one.
        float throttle = 0f;
        float braking = 0f;
        if (gas > 0f && forwardSpeed > -ReverseEngageSpeed) throttle = gas;
        else if (gas > 0f) braking = gas;
        if (brake > 0f && forwardSpeed < ReverseEngageSpeed && gas <= 0f) throttle = -brake;
        else if (brake > 0f) braking = MathF.Max(braking, brake);

        float revs = Shift(MathF.Abs(forwardSpeed), topSpeed);
        float drive = 0f;
        if (throttle > 0f)
        {
            float pull = GearCount > 1 ? Mathx.Lerp(FirstGearPull, TopGearPull, Gear / (float)(GearCount - 1)) : 1f;
            drive = DriveForce * throttle * pull * (1f + BoostForceShare * boost) * Limiter(forwardSpeed / topSpeed);
        }
        else if (throttle < 0f)
            drive = -DriveForce * ReverseForceShare * -throttle * Limiter(-forwardSpeed / (ReverseTopSpeedKmh / KmhPerMetrePerSecond));

        int drivenCount = 0;
        for (int i = 0; i < Wheels.Length; i++)
            if (Wheels[i] is { Driven: true }) drivenCount++;
        int wheelCount = Math.Max(1, Wheels.Length);
        float wheelMass = body.Mass / wheelCount;
        float weightShare = body.Mass * Physics.Gravity.Length() / wheelCount;
        bool hold = throttle == 0f && MathF.Abs(forwardSpeed) < HoldSpeed;

        var force = -v * v.Length() * AirDrag;
        var torque = Vector3.Zero;
        bool grounded = false;
        for (int i = 0; i < Wheels.Length; i++)
        {
            if (Wheels[i] is not { } wheel) continue;
            wheel.SteerDegrees = wheel.Steers ? steerDegrees : 0f;
            if (!Ground(wheel, pos, rot, up, out var hit, out float centreDrop))
            {
                wheel.IsGrounded = false;
                wheel.Compression = 0f;
                continue;
            }
            grounded = true;
            wheel.IsGrounded = true;
            float compression = wheel.SuspensionTravel - centreDrop;
            float springSpeed = Math.Clamp((compression - wheel.Compression) / dt, -MaxDamperSpeed, MaxDamperSpeed);
            wheel.Compression = compression;
            float load = Math.Clamp(SpringStiffness * compression + SpringDamping * springSpeed, 0f, weightShare * MaxLoadShare);

            var centre = pos + Vector3.Transform(wheel.Mount, rot) - up * centreDrop;
            var contact = centre - up * wheel.Radius;
            var n = hit.Normal;
            var heading = wheel.Steers ? Vector3.Transform(fwd, Quaternion.CreateFromAxisAngle(up, steerDegrees * (MathF.PI / 180f))) : fwd;
            var along = PhysicsMath.SafeNormal(heading - n * Vector3.Dot(heading, n));
            var side = PhysicsMath.SafeNormal(Vector3.Cross(n, along));
            var pointVelocity = v + Vector3.Cross(w, contact - pos);
            float slipAlong = Vector3.Dot(pointVelocity, along);
            float slipSide = Vector3.Dot(pointVelocity, side);

            float friction = Grip * load;
            float sideGrip = handbrake && wheel.Handbrake ? DriftGrip : 1f;
            if (MathF.Abs(slipSide) > SlideSpeed) sideGrip *= SlideGrip;
            float lateral = Math.Clamp(-slipSide * wheelMass / dt * LateralResponse, -friction * sideGrip, friction * sideGrip);

            float longitudinal = -slipAlong * RollingResistance;
            if (wheel.Driven && drivenCount > 0) longitudinal += drive / drivenCount;
            float stopForce = MathF.Abs(slipAlong) * wheelMass / dt;
            if (braking > 0f) longitudinal -= MathF.Sign(slipAlong) * MathF.Min(BrakeForce * braking / wheelCount, stopForce);
            if (handbrake && wheel.Handbrake) longitudinal -= MathF.Sign(slipAlong) * MathF.Min(HandbrakeForce, stopForce);
            if (hold) longitudinal = -slipAlong * wheelMass / dt * LateralResponse;
            longitudinal = Math.Clamp(longitudinal, -friction, friction);

            // The friction circle: a tyre pushed hard along gives less sideways.
            float total = MathF.Sqrt(longitudinal * longitudinal + lateral * lateral);
            if (total > friction && total > 0f)
            {
                float scale = friction / total;
                longitudinal *= scale;
                lateral *= scale;
            }

            var tyre = along * longitudinal + side * lateral;
            var at = contact + up * (Vector3.Dot(pos - contact, up) * AntiRoll);
            var spring = up * load;
            force += spring + tyre;
            torque += Vector3.Cross(contact - pos, spring) + Vector3.Cross(at - pos, tyre);

            if (!(handbrake && wheel.Handbrake)) wheel.Roll(slipAlong * dt);
        }
        IsGrounded = grounded;
        body.AddForce(force);
        body.AddTorque(torque);

        float targetRpm = IdleRpm + (MaxRpm - IdleRpm) * (grounded ? Mathx.Clamp01(revs) : MathF.Abs(throttle));
        EngineSpeed = Mathx.MoveTowards(EngineSpeed, targetRpm, RevRate * dt);
        Righting(up, v, dt);
    }

    protected internal override void OnFrame()
    {
        for (int i = 0; i < Wheels.Length; i++) Wheels[i]?.Pose();
        if (EngineSource is null) return;
        float revs = Mathx.InverseLerp(IdleRpm, MaxRpm, EngineSpeed);
        EngineSource.Pitch = Mathx.Lerp(IdleEnginePitch, MaxEnginePitch, revs);
        EngineSource.Volume = MaxEngineVolume * (0.45f + 0.55f * MathF.Max(revs, Math.Clamp(GasInput, 0f, 1f)));
    }

    /// <summary>Sweeps the wheel down from its mount; the nearest ground that is not the car itself.</summary>
    private bool Ground(CarWheel wheel, Vector3 pos, Quaternion rot, Vector3 up, out RaycastHit hit, out float centreDrop)
    {
        float lift = wheel.Radius * CastLiftShare;
        var from = pos + Vector3.Transform(wheel.Mount, rot) + up * lift;
        int n = Physics.SphereCastNonAlloc(from, wheel.Radius, -up, groundHits, wheel.SuspensionTravel + lift, GroundLayers, QueryTriggers.Ignore);
        for (int i = 0; i < n; i++)
        {
            if (groundHits[i].Collider.AttachedRigidbody == body) continue;
            hit = groundHits[i];
            centreDrop = Math.Clamp(hit.Distance - lift, 0f, wheel.SuspensionTravel);
            return true;
        }
        hit = default;
        centreDrop = wheel.SuspensionTravel;
        return false;
    }

    /// <summary>Picks the gear for the speed and gives the revs as a share of that gear's band.</summary>
    private float Shift(float speed, float topSpeed)
    {
        int gears = Math.Max(1, GearCount);
        Gear = Math.Clamp(Gear, 0, gears - 1);
        float band = MathF.Max(0.1f, topSpeed / gears);
        if (Gear < gears - 1 && speed > band * (Gear + 1) * ShiftUpRevs) Gear++;
        else if (Gear > 0 && speed < band * Gear * ShiftDownShare) Gear--;
        return speed / (band * (Gear + 1));
    }

    private static float Limiter(float shareOfTop) => Mathx.Clamp01((1f - shareOfTop) / LimiterBand);

    /// <summary>A car that lies on its side or roof, nearly still, for a while is set back on its wheels where it is.</summary>
    private void Righting(Vector3 up, Vector3 v, float dt)
    {
        if (up.Y >= OverturnedUpDot || v.Length() > RightingSpeed)
        {
            overturnedSeconds = 0f;
            return;
        }
        overturnedSeconds += dt;
        if (overturnedSeconds < RightingDelaySeconds || body is null) return;
        overturnedSeconds = 0f;
        var fwd = Vector3.Transform(Vector3.UnitZ, body.Rotation);
        var flat = new Vector3(fwd.X, 0f, fwd.Z);
        if (flat.LengthSquared() < 1e-4f) flat = new Vector3(up.X, 0f, up.Z);
        var yaw = flat.LengthSquared() < 1e-6f ? Quaternion.Identity : Mathx.LookRotation(flat);
        Node.SetPositionAndRotation(body.Position + Vector3.UnitY * RightingLift, yaw);
        Physics.SyncTransforms();
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }
}
