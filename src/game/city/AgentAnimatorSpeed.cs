using System.Numerics;
using Vandrel.Platform;

/// <summary>
/// Tells an animator how its agent moves: its ground speed, so wheels roll and legs stride at the pace it really goes, and how hard it
/// turns, so a car's front wheels steer into the bend.
/// </summary>
public sealed class AgentAnimatorSpeed : Component
{
    /// <summary>A turn this fast, degrees a second, is full steer.</summary>
    public const float FullSteerDegreesPerSecond = 60f;
    private const float SteerDampSeconds = 0.2f;

    /// <summary>The float parameter of the speed, metres a second; empty for none.</summary>
    public string SpeedParameter = "Speed";
    /// <summary>The float parameter of the steer, -1 full left to 1 full right; empty for none.</summary>
    public string SteerParameter = "";

    private NavAgent? agent;
    private Animator? animator;
    private float lastYaw;

    protected override void OnCreate()
    {
        agent = Get<NavAgent>();
        animator = Get<Animator>();
    }

    protected override void OnEnable() => lastYaw = Yaw();

    private float Yaw()
    {
        var f = Node.Forward;
        return MathF.Atan2(f.X, f.Z) * Mathx.Rad2Deg;
    }

    protected override void OnFrame()
    {
        if (animator == null || !animator.IsActiveAndEnabled) return;
        float speed = agent != null && agent.IsActiveAndEnabled ? new Vector3(agent.Velocity.X, 0, agent.Velocity.Z).Length() : 0f;
        if (SpeedParameter.Length > 0) animator.SetFloat(SpeedParameter, speed);
        if (SteerParameter.Length == 0 || Clock.Delta <= 0) return;
        float yaw = Yaw();
        float turn = (yaw - lastYaw + 540f) % 360f - 180f;
        lastYaw = yaw;
        float steer = speed > 0.1f ? Math.Clamp(turn / Clock.Delta / FullSteerDegreesPerSecond, -1f, 1f) : 0f;
        animator.SetFloat(SteerParameter, steer, SteerDampSeconds, Clock.Delta);
    }
}
