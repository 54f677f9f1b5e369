/*
 * Turns stick input into flight in two stages. OnFrame accumulates yaw, eases roll and pitch and
 * sets the speeds; OnPhysicsStep applies them to the body's rotation and velocity, then lets yaw
 * and MoveSpeed decay. Both run only while isTransforming is set, which follows the component
 * being enabled. With AutoPilot on, the stick no longer steers and the body turns toward
 * PositionTarget if FollowTarget is set.
 */
using System.Numerics;
using Vandrel.Platform;

/// <summary>The flying forms' flight: the stick yaws, rolls and pitches the body, which keeps flying forward at a speed easing toward the throttle; an autopilot may steer toward a point instead.</summary>
public sealed class FlightSystem : Component
{
    /// <summary>Per-frame gain of a forward push on the cruising speed.</summary>
    public const float PushGain = 10f;
    /// <summary>Each fixed axis is held at this angle, not at zero.</summary>
    public const float FixedAxisDegrees = 1f;

    public Node? playerRobot;
    public float Speed = 50f;
    public float SpeedMax = 60f;
    public float RotationSpeed = 50f;
    public float SpeedPitch = 2f;
    public float SpeedRoll = 3f;
    public float SpeedYaw = 1f;
    public float DampingTarget = 10f;
    public bool AutoPilot;
    public float MoveSpeed = 10f;
    public float settingSpeed;
    public bool SimpleControl;
    public bool FollowTarget;
    public Vector3 PositionTarget;
    public Vector3 positionTarget;
    /// <summary>
    /// The wanted heading, kept apart from the node's rotation so that the body can ease toward it.
    /// </summary>
    public Quaternion mainRot = Quaternion.Identity;
    public float roll;
    public float pitch;
    public float yaw;
    public Vector2 LimitAxisControl = new(2, 1);
    public bool FixedX;
    public bool FixedY;
    public bool FixedZ;
    /// <summary>
    /// Copied to the body's mass once, in OnStart.
    /// </summary>
    public float Mess = 30f;
    public bool DirectVelocity = true;
    public float DampingVelocity = 5f;
    public float rawY;
    public bool isTransforming;
    public Vector2 axis;

    private Rigidbody? body;

    protected override void OnStart()
    {
        body = Node.Get<Rigidbody>();
        mainRot = Node.Rotation;
        if (body != null) body.Mass = Mess;
    }

    protected override void OnEnable()
    {
        // Starts from the robot's heading, so the change of form does not swing the flight round.
        if (playerRobot != null) mainRot = playerRobot.Rotation;
        isTransforming = true;
    }

    protected override void OnDisable() => isTransforming = false;

    /// <summary>
    /// Moves value by the fraction t of the gap; clamping t prevents overshoot on a long frame.
    /// </summary>
    private static float Ease(float value, float target, float t) => value + (target - value) * Mathx.Clamp01(t);

    public void TurnControl(float turn) => yaw += Clock.Delta * turn * SpeedYaw;

    public void SpeedUp(float delta)
    {
        if (delta < 0) return;
        // With a full push and a 0.02 s frame the fraction is 1 * 10 * 0.02 = 0.2, so MoveSpeed
        // goes from 10 to 20 when SpeedMax is 60.
        MoveSpeed = Ease(MoveSpeed, SpeedMax, delta * PushGain * Clock.Delta);
    }

    public void SpeedUp() => SpeedUp(1f);

    public void AxisControl(float x, float y)
    {
        // The limit applies before the scaling: with the defaults, x = 5 is held to 2 and aims at
        // a roll of 6, of which a 0.02 s frame covers 0.12.
        roll = Ease(roll, SpeedRoll * Math.Clamp(x, -LimitAxisControl.X, LimitAxisControl.X), Clock.Delta);
        pitch = Ease(pitch, SpeedPitch * Math.Clamp(y, -LimitAxisControl.Y, LimitAxisControl.Y), Clock.Delta);
    }

    protected override void OnFrame()
    {
        if (!isTransforming) return;
        rawY = Node.LocalPosition.Y;
        float h = TouchInput.GetAxis("Horizontal"), v = TouchInput.GetAxis("Vertical");
        axis = new Vector2(h, -v);
        DirectVelocity = false;
        yaw += h * Clock.Delta * SpeedYaw;
        SpeedUp(v);
        AxisControl(axis.X, axis.Y);
        // Deflection either way selects settingSpeed; a centred stick gives 0, toward which
        // MoveSpeed then decays.
        Speed = v != 0 ? settingSpeed : 0f;
    }

    protected override void OnPhysicsStep()
    {
        if (!isTransforming || body == null) return;
        float dt = Clock.PhysicsDelta;
        if (!AutoPilot)
        {
            // The angles are added to the heading on every step, so they act as turn rates: a held
            // roll keeps rolling.
            mainRot *= Mathx.Euler(pitch, yaw, -roll);
            if (SimpleControl)
            {
                var e = Mathx.ToEuler(mainRot);
                if (FixedX) e.X = FixedAxisDegrees;
                if (FixedY) e.Y = FixedAxisDegrees;
                if (FixedZ) e.Z = FixedAxisDegrees;
                mainRot = Mathx.Slerp(mainRot, Mathx.Euler(e), 2f * dt);
            }
            Node.Rotation = Mathx.Slerp(Node.Rotation, mainRot, dt * RotationSpeed);
        }
        else if (FollowTarget)
        {
            positionTarget = Mathx.Lerp(positionTarget, PositionTarget, dt * DampingTarget);
            var local = Node.InverseTransformPoint(positionTarget);
            // A target almost at the body's own position has no usable direction; zero avoids
            // dividing by a zero length.
            var d = local.Length() > 0.00001f ? Vector3.Normalize(local) : Vector3.Zero;
            mainRot = Mathx.LookRotation(positionTarget - Node.Position);
            Node.Rotation = Mathx.Slerp(Node.Rotation, mainRot, dt * RotationSpeed * 0.01f);
            // Banks and tilts toward the target by its local offset, at most 10 degrees of roll
            // and 2 of pitch per step.
            Node.Rotation *= Mathx.Euler(-2f * d.Y, 0, -10f * d.X);
        }
        var velocity = Node.Forward * (Speed + MoveSpeed);
        // OnFrame clears DirectVelocity, so stick flight blends: a 0.02 s step with damping 5
        // covers a tenth of the gap.
        if (!DirectVelocity) velocity = Mathx.Lerp(body.Velocity, velocity, dt * DampingVelocity);
        body.Velocity = velocity;
        // Yaw only accumulates in OnFrame, so this decay is what ends a turn once the stick is
        // released.
        yaw = Ease(yaw, 0, dt);
        MoveSpeed = Ease(MoveSpeed, Speed, dt);
    }
}
