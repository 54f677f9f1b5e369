using Vandrel.Platform;

/// <summary>The traffic robot that one hostile car per visit may turn into.</summary>
public sealed partial class GameManager
{
    /// <summary>The shared traffic robot, hidden until a car turns into it.</summary>
    public Node? TrafficRobot;
    /// <summary>The robot's skin, whose colour each turn sets.</summary>
    public SkinnedMeshRenderer? TrafficRobotMesh;
    /// <summary>Set by the first turn and never cleared, so one car a visit becomes the robot.</summary>
    public bool TrafficRobotActive;
}
