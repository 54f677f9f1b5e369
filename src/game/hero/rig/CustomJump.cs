using Vandrel.Platform;

/// <summary>A three-phase jump gravity for the third-person rig: light on the way up, heavy on the way down, then back to normal.</summary>
public sealed class CustomJump : Component
{
    public Rigidbody? player;
    /// <summary>Seconds of the light rise before the heavy fall.</summary>
    public float landingTime = 0.4f;
    /// <summary>Seconds of the heavy fall before gravity is normal again.</summary>
    public float resetTime = 0.6f;
    public float upGravity = 6f;
    public float normalGravity = 9.81f;
    public float downGravity = 20f;
    public ThirdPersonMotor? motor;

    protected override void OnStart() => motor = player?.Node.Get<ThirdPersonMotor>();

    /// <summary>Each press starts its own chain, which runs to the end as scheduled.</summary>
    public void WhenPress()
    {
        if (motor != null) motor.Gravity = upGravity;
        After(landingTime, WhenRelease);
    }

    public void WhenRelease()
    {
        if (motor != null) motor.Gravity = downGravity;
        After(resetTime, ResetGravity);
    }

    public void ResetGravity()
    {
        if (motor != null) motor.Gravity = normalGravity;
    }
}
