using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Flies its rigid body as a drone: it hovers against gravity, moves, climbs and turns by eight on-off inputs, tilts into its motion and levels out, and spins its rotors.</summary>
public sealed class DroneController : Component
{
    /// <summary>How quickly the velocity closes on the asked one, per second.</summary>
    private const float VelocityResponse = 2.5f;
    /// <summary>How quickly the body's tilt follows the asked tilt, per second.</summary>
    private const float TiltResponse = 5f;
    /// <summary>Rotor speed at hover, as a share of the full speed the inputs add to.</summary>
    private const float IdleRotorShare = 0.7f;

    /// <summary>The eight inputs, each 0 or 1, set by the game every frame.</summary>
    public float ForwardInput;
    public float BackwardInput;
    public float LeftwardInput;
    public float RightwardInput;
    public float UpwardInput;
    public float DownwardInput;
    public float RotateLeftInput;
    public float RotateRightInput;

    /// <summary>Fastest flat speed, in m/s, and climb or sink speed.</summary>
    public float MaxSpeed = 20f;
    public float ClimbSpeed = 8f;
    public float TurnDegreesPerSecond = 90f;
    /// <summary>How far the body leans into full motion, in degrees.</summary>
    public float TiltDegrees = 18f;
    /// <summary>Spun about their own up axis, faster while the drone works harder.</summary>
    public Node[] Rotors = Array.Empty<Node>();
    public float RotorDegreesPerSecond = 2000f;

    private Rigidbody? body;
    private float yawDegrees;
    private float pitchDegrees;
    private float rollDegrees;
    private float rotorAngle;
    private Quaternion[] rotorRest = Array.Empty<Quaternion>();

    public Rigidbody? Body => body;

    protected internal override void OnCreate() => body = Get<Rigidbody>();

    protected internal override void OnStart()
    {
        yawDegrees = Node.Euler.Y;
        // Each rotor spins about its own authored up, so a tail rotor may stand on its side.
        rotorRest = new Quaternion[Rotors.Length];
        for (int i = 0; i < Rotors.Length; i++) rotorRest[i] = Rotors[i]?.LocalRotation ?? Quaternion.Identity;
    }

    /// <summary>Lets go of all eight inputs.</summary>
    public void ClearInputs()
    {
        ForwardInput = BackwardInput = LeftwardInput = RightwardInput = 0f;
        UpwardInput = DownwardInput = RotateLeftInput = RotateRightInput = 0f;
    }

    protected internal override void OnPhysicsStep()
    {
        if (body is null || body.IsKinematic) return;
        float dt = Clock.PhysicsDelta;
        float ahead = Math.Clamp(ForwardInput - BackwardInput, -1f, 1f);
        float across = Math.Clamp(RightwardInput - LeftwardInput, -1f, 1f);
        float climb = Math.Clamp(UpwardInput - DownwardInput, -1f, 1f);
        yawDegrees = Mathx.Wrap360(yawDegrees + Math.Clamp(RotateRightInput - RotateLeftInput, -1f, 1f) * TurnDegreesPerSecond * dt);

        var heading = Mathx.Euler(0f, yawDegrees, 0f);
        var flat = Vector3.Transform(new Vector3(across, 0f, ahead), heading);
        if (flat.LengthSquared() > 1f) flat = Vector3.Normalize(flat);
        var wanted = flat * MaxSpeed + Vector3.UnitY * (climb * ClimbSpeed);
        var v = body.Velocity;
        // Gravity is met in full, so with no input it hangs where it is.
        var accel = (wanted - v) * VelocityResponse - (body.UseGravity ? Physics.Gravity : Vector3.Zero);
        body.AddForce(accel, ForceMode.Acceleration);

        float ease = 1f - MathF.Exp(-TiltResponse * dt);
        pitchDegrees += (ahead * TiltDegrees - pitchDegrees) * ease;
        rollDegrees += (-across * TiltDegrees - rollDegrees) * ease;
        body.AngularVelocity = Vector3.Zero;
        body.Rotation = Mathx.Euler(pitchDegrees, yawDegrees, rollDegrees);
    }

    protected internal override void OnFrame()
    {
        float effort = MathF.Min(1f, MathF.Abs(ForwardInput - BackwardInput) + MathF.Abs(RightwardInput - LeftwardInput) + MathF.Abs(UpwardInput - DownwardInput));
        rotorAngle = Mathx.Wrap360(rotorAngle + RotorDegreesPerSecond * (IdleRotorShare + (1f - IdleRotorShare) * effort) * Clock.Delta);
        var spin = Mathx.Euler(0f, rotorAngle, 0f);
        for (int i = 0; i < Rotors.Length && i < rotorRest.Length; i++)
            if (Rotors[i] is { } r) r.LocalRotation = rotorRest[i] * spin;
    }
}
