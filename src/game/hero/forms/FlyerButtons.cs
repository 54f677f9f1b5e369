using Vandrel.Platform;

/// <summary>Binds a flying form's speed button to its flight, and tells its wings whether to beat or glide.</summary>
public sealed class FlyerButtons : Component
{
    /// <summary>Forward speed, in metres a second, at which the wings stop beating and glide.</summary>
    public float GlideSpeed = 40f;

    public FlightSystem flight = null!;
    private Animator? animator;

    protected override void OnStart() => animator = Node.Get<Animator>() ?? Node.GetInChildren<Animator>();

    protected override void OnFrame()
    {
        if (TouchInput.GetButton(ControlMap.FlightSpeedUp)) flight.SpeedUp();
        animator?.SetFloat("Speed", Math.Clamp((flight.Speed + flight.MoveSpeed) / GlideSpeed, 0f, 1f));
    }
}
