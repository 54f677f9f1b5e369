using Vandrel.Platform;

/// <summary>A marker for the robot's sprint; it does nothing of its own.</summary>
public sealed class RobotSprint : Component
{
}
