using System.Numerics;
using Vandrel.Platform;

/// <summary>The robot rig's road of damage by tag: what its volumes, its gun, its spinning form and the simple damage triggers do to one struck object.</summary>
public static class RigTagDamage
{
    /// <summary>What a heavy hit costs a robot that has no shooter health, whatever the volume's own damage.</summary>
    public const int RobotCutDamage = 2000;
    /// <summary>What a hit costs the dragon.</summary>
    public const int DragonDamage = 2000;
    /// <summary>What a spinning or thrown body's contact costs.</summary>
    public const int ContactDamage = 300;
    public const int CarContactDamage = 200;
    /// <summary>A push goes along the hero's forward, lifted and drawn back a little.</summary>
    public static readonly Vector3 PushLift = new(0f, 0.5f, -0.1f);

    /// <summary>The play scene's controller, or none outside it (a controller left from an earlier scene is gone too).</summary>
    public static GameManager? Game => GameManager.Instance is { } game && game != null ? game : null;

    /// <summary>A car hit: damage, unless a hostile car may still turn into the traffic robot, which it then does.</summary>
    public static void Car(Node car, int damage)
    {
        var behavior = car.Get<TrafficCarBehavior>();
        if (behavior != null && behavior.Hostile && Game is { TrafficRobotActive: false }) behavior.ConvertToRobot();
        else car.Get<TrafficCarHealth>()?.DealDamage(damage);
    }

    /// <summary>Whether a car hit would turn the car into the traffic robot rather than hurt it.</summary>
    public static bool TurnsIntoRobot(Node car) =>
        car.Get<TrafficCarBehavior>() is { Hostile: true } && Game is { TrafficRobotActive: false };

    /// <summary>The direction of a push: the active form's forward plus the lift; the striker's own forward where no form is registered.</summary>
    public static Vector3 PushDirection(Node striker) => (PlayerDataManager.ActiveModel ?? striker).Forward + PushLift;

    /// <summary>An ordinary force along the push direction, and the body let loose of its locks.</summary>
    public static void Push(Node target, Node striker, float strength)
    {
        if (target.Get<Rigidbody>() is not { } body) return;
        body.AddForce(PushDirection(striker) * strength);
        body.Constraints = RigidbodyConstraints.None;
    }

    /// <summary>An "Enemy": its shooter health takes the damage, else its robot health takes <paramref name="robotDamage"/>.</summary>
    public static void Enemy(Node target, int damage, int robotDamage)
    {
        if (target.Get<EnemyHealth>() is { } health) health.DealDamage(damage);
        else target.Get<CutMeshOnDeath>()?.TakeDamage(robotDamage);
    }

    /// <summary>An "Enemy" met by a spinning or thrown body: a pooled shooter, else a robot, else a quest shooter.</summary>
    public static void ContactEnemy(Node target)
    {
        var health = target.Get<EnemyHealth>();
        if (target.Get<ParentPool>() != null && health != null) health.DealDamage(ContactDamage);
        else if (target.Get<CutMeshOnDeath>() is { } robot) robot.TakeDamage(ContactDamage);
        else if (health is { QuestEnemy: true }) health.DealDamage(ContactDamage);
    }

    /// <summary>
    /// An "NPC": a pedestrian's health takes the damage; a bystander of the park, who has no such health, falls to any hit.
    /// False when it has neither.
    /// </summary>
    public static bool Civilian(Node target, int damage)
    {
        if (target.Get<CivilianHealth>() is { } civilian) civilian.DealDamage(damage);
        else if (target.Get<NPCHealth>() is { } bystander) Fell(bystander);
        else return false;
        return true;
    }

    /// <summary>A bystander falls once: one already down has its collider off, and further hits change nothing.</summary>
    public static void Fell(NPCHealth bystander)
    {
        if (bystander.NpcCollider is not { Enabled: false }) bystander.Die();
    }

    /// <summary>A shot or a trigger's damage by tag (an enemy, a car, a person or a flying tank); false for any other tag.</summary>
    public static bool Plain(Node target, int damage)
    {
        switch (target.Tag)
        {
            case Tags.Enemy:
                Enemy(target, damage, damage);
                return true;
            case Tags.TrafficCar:
                target.Get<TrafficCarHealth>()?.DealDamage(damage);
                return true;
            case Tags.NPC:
                return Civilian(target, damage);
            case Tags.FlyingEnemy:
                target.Get<FlyingTankHealth>()?.DealDamage(damage);
                return true;
        }
        return false;
    }

    /// <summary>What a spinning or thrown body's contact does by tag; true when the tag was one it hurts.</summary>
    public static bool Contact(Node target)
    {
        switch (target.Tag)
        {
            case Tags.TrafficCar:
                target.Get<TrafficCarHealth>()?.DealDamage(CarContactDamage);
                return true;
            case Tags.NPC:
                if (target.Get<CivilianHealth>() is { } civilian) civilian.OnHit();
                else if (target.Get<NPCHealth>() is { } bystander) Fell(bystander);
                return true;
            case Tags.Enemy:
                ContactEnemy(target);
                return true;
            case Tags.BotsAI:
                target.GetInParent<CutMeshOnDeath>()?.TakeDamage(ContactDamage);
                return true;
            case Tags.Dragon:
                target.GetInParent<EnemyHealth>()?.DealDamage(ContactDamage);
                return true;
            case Tags.FlyingEnemy:
                target.Get<FlyingTankHealth>()?.DealDamage(ContactDamage);
                return true;
        }
        return false;
    }
}
