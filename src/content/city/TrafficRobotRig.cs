/*
 * Puts together the robot node that stands in for a car once it fights. Build takes the model,
 * then hangs a trigger range, an agent, a capsule and the brawler AI on it, each created disabled.
 * The node itself is returned inactive, so showing it is not enough: those four must be enabled as
 * well.
 */
using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>The shared traffic robot of the play scene, hidden until a car turns into it: its model, agent, body, range and brawler AI, all off until it fights.</summary>
public static class TrafficRobotRig
{
    private const float Height = 2.6f;
    private const float Radius = 0.6f;
    private const float RangeRadius = 3f;

    public static Node Build()
    {
        var robot = TrafficRobotModel.Build();
        robot.Tag = Tags.Enemy;
        robot.Layer = CityLayers.Traffic;
        // Reaches direct children only; the range node joins later and so sets its own layer.
        foreach (var c in robot.Children) c.Layer = CityLayers.Traffic;
        var range = new Node("range") { Layer = CityLayers.Traffic }.With(new SphereCollider { IsTrigger = true, Radius = RangeRadius, Center = new Vector3(0, 1f, 0), Enabled = false });
        robot.Add(range);
        robot.With(new NavAgent { Speed = 5.5f, Acceleration = 14f, AngularSpeed = 300f, Radius = Radius, Height = Height, Enabled = false });
        robot.With(new CapsuleCollider { Radius = Radius, Height = Height, Center = new Vector3(0, Height / 2, 0), Enabled = false });
        // The cooldown is 2.0 * 1.1 = 2.2 seconds, slightly longer than the kick clip.
        robot.With(new BrawlerEnemy
        {
            AttackRange = 2.3f,
            AttackCooldown = HeroClips.KickSeconds * 1.1f,
            StrikeDelay = 0.75f,
            MaxHealth = 600,
            SpeedParameter = TrafficRobotAnimator.SpeedParameter,
            AttackParameter = TrafficRobotAnimator.AttackParameter,
            HurtParameter = TrafficRobotAnimator.HurtParameter,
            DeathParameter = TrafficRobotAnimator.DeathParameter,
            Enabled = false,
        });
        robot.With(new TrafficRobot { EnemyRange = range, StrikeDamage = 8f, LifeValue = 25 });
        robot.SetActive(false);
        return robot;
    }
}
