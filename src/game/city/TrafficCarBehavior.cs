using Vandrel.Platform;

/// <summary>Whether a traffic car may turn into the traffic robot, the robot's colour, and the turn itself.</summary>
public sealed class TrafficCarBehavior : Component
{
    /// <summary>The car and the robot overlap this long before the car goes, in seconds.</summary>
    public const float DeactivateSeconds = 0.9f;
    /// <summary>The robot's child that carries its skinned mesh.</summary>
    public const int RobotMeshChild = 1;

    public Color RobotMaterialColor = Color.White;
    public bool Hostile = true;

    /// <summary>The shared traffic robot rises where this car stands, in its colour, and the car goes a moment later.</summary>
    public void ConvertToRobot()
    {
        var game = GameManager.Instance;
        if (game == null) return;
        game.TrafficRobotActive = true;
        if (game.TrafficRobotMesh?.Material is { } shared) shared.Tint = RobotMaterialColor;
        if (game.TrafficRobot is { } robot)
        {
            robot.Position = Node.Position;
            robot.Rotation = Node.Rotation;
            if (robot.ChildCount > RobotMeshChild && robot.GetChild(RobotMeshChild).Get<SkinnedMeshRenderer>() is { Material: { } own })
                own.Tint = RobotMaterialColor;
            robot.SetActive(true);
        }
        if (Get<Animator>() is { } animator) animator.Enabled = true;
        After(DeactivateSeconds, DeactivateCar);
    }

    public void DeactivateCar()
    {
        Get<TrafficCarHealth>()?.DeadWithoutExplosion();
        Node.SetActive(false);
    }
}
