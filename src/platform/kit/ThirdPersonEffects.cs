namespace Vandrel.Platform;

/// <summary>The third-person character's landing effect: raised when its motor lands, while it lives, at most once within its cooldown.</summary>
public sealed class ThirdPersonEffects : Component
{
    /// <summary>Seconds after one landing effect within which another is not raised.</summary>
    public float LandingCooldown = 0.4f;

    /// <summary>What the landing does, in place of a plain landing sound.</summary>
    public event Action? Landing;

    private ThirdPersonMotor? motor;
    private double last = double.NegativeInfinity;

    protected internal override void OnCreate() => motor = Get<ThirdPersonMotor>();

    protected internal override void OnEnable()
    {
        if (motor != null) motor.Landed += OnLanded;
    }

    protected internal override void OnDisable()
    {
        if (motor != null) motor.Landed -= OnLanded;
    }

    /// <summary>A landing of the motor; public so that a rig without one can report its own.</summary>
    public void OnLanded()
    {
        if (motor is { IsAlive: false } || Clock.Time - last < LandingCooldown) return;
        last = Clock.Time;
        Landing?.Invoke();
    }
}
