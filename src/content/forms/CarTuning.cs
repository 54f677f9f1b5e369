namespace Vandrel.Content.Forms;

/// <summary>How one car form handles and is filmed: its weight, engine, brakes, springs, steering and grip, and its camera's distance, height and boost pull-back.</summary>
public sealed record CarTuning
{
    /// <summary>Mass in kilograms.</summary>
    public float Mass { get; init; } = 1300f;
    public float TopSpeedKmh { get; init; } = 160f;
    /// <summary>Force at the wheels at full throttle, in newtons; brake and handbrake forces, in newtons.</summary>
    public float DriveForce { get; init; } = 10000f;
    public float BrakeForce { get; init; } = 17000f;
    public float HandbrakeForce { get; init; } = 5000f;
    public float Grip { get; init; } = 1.35f;
    public float DriftGrip { get; init; } = 0.3f;
    /// <summary>Spring rate per wheel in newtons per metre, damping in newtons per m/s, and the wheel's travel in metres.</summary>
    public float SpringStiffness { get; init; } = 40000f;
    public float SpringDamping { get; init; } = 4000f;
    public float SuspensionTravel { get; init; } = 0.28f;
    /// <summary>Steering lock when slow and when fast, in degrees, and how fast the wheels swing, in degrees a second.</summary>
    public float MaxSteerDegrees { get; init; } = 34f;
    public float HighSpeedSteerDegrees { get; init; } = 8f;
    public float SteerDegreesPerSecond { get; init; } = 260f;
    public bool AllWheelDrive { get; init; }
    public float IdleEnginePitch { get; init; } = 0.7f;
    public float MaxEnginePitch { get; init; } = 1.9f;
    /// <summary>The camera's distance behind and height above the car, in metres, and its distance while boosting.</summary>
    public float CameraDistance { get; init; } = 6f;
    public float CameraHeight { get; init; } = 2.2f;
    public float BoostCameraDistance { get; init; } = 8f;
    /// <summary>The body's collider starts this high above the road, in metres, so kerbs pass under it to the wheels.</summary>
    public float Clearance { get; init; } = 0.32f;
}
