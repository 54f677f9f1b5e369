using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Clips;

// The machines' controllers (police car, transformer, tank, helicopter, flying tank) and the enemy dragon's. Parameters and who sets them:
//
//   Speed             float    a car's or tank's ground speed in metres a second: the wheels roll at it (0 holds them still)
//   Steer             float    a car's steering, -1 full left to 1 full right
//   DoorOpen          trigger  the patrol car has stopped: both front doors swing open and stay so
//   TransformToRobot  trigger  the transformer stands up as the police robot
//   Fire              trigger  the tank fires: recoil, with the events "ActivateGunMuzzle", "DeactivateGunMuzzle" and "ResetShootFrames"
//   Attack            bool     the dragon breathes fire while set ("FirePlay" at each gout); the state "Attack" may also be played by name
//   Flying            bool     the dragon flies on instead of hovering
//   Hit, Death        triggers the dragon flinches; it falls dead
//
// States: cars "Drive", "DoorOpen", "TransformToRobot"; tank "Drive", "Fire"; helicopter "Fly"; flying tank "Hover";
// dragon "Hover" (the default), "Fly", "Attack", "Hit", "Death". Every police machine's light bar flashes on its own layer, "Lights".

/// <summary>The animator controllers of the enemy machines and the enemy dragon.</summary>
public static partial class EnemyAnimators
{
    public const string SteerParameter = "Steer";
    public const string DoorOpenParameter = "DoorOpen";
    public const string TransformToRobotParameter = "TransformToRobot";
    public const string FireParameter = "Fire";
    public const string FlyingParameter = "Flying";

    public const string DriveState = "Drive";
    public const string DoorOpenState = "DoorOpen";
    public const string TransformToRobotState = "TransformToRobot";
    public const string FireState = "Fire";
    public const string FlyState = "Fly";
    public const string HoverState = "Hover";
    public const string FlashState = "Flash";
    public const string LightsLayer = "Lights";

    private static readonly Lazy<AnimatorController> patrolCar = new(MakePatrolCar);
    private static readonly Lazy<AnimatorController> transformerCar = new(MakeTransformerCar);
    private static readonly Lazy<AnimatorController> policeRobot = new(() => Biped("PoliceRobot", PoliceClips.Robot, PoliceClips.RobotStyle));
    private static readonly Lazy<AnimatorController> tank = new(MakeTank);
    private static readonly Lazy<AnimatorController> helicopter = new(MakeHelicopter);
    private static readonly Lazy<AnimatorController> flyingTank = new(MakeFlyingTank);
    private static readonly Lazy<AnimatorController> enemyDragon = new(MakeEnemyDragon);

    public static AnimatorController PatrolCar => patrolCar.Value;

    public static AnimatorController TransformerCar => transformerCar.Value;

    public static AnimatorController PoliceRobot => policeRobot.Value;

    public static AnimatorController Tank => tank.Value;

    public static AnimatorController Helicopter => helicopter.Value;

    public static AnimatorController FlyingTank => flyingTank.Value;

    public static AnimatorController EnemyDragon => enemyDragon.Value;

    private static AnimatorController MakePatrolCar()
    {
        var c = Car("PoliceCar", PoliceClips.Drive, PoliceClips.DriveLeft, PoliceClips.DriveRight, out var drive);
        c.AddTrigger(DoorOpenParameter);
        var open = c.BaseLayer.AddState(DoorOpenState, PoliceClips.DoorOpen);
        drive.To(open).When(DoorOpenParameter).FadeSeconds(0.1f);
        return Lights(c);
    }

    private static AnimatorController MakeTransformerCar()
    {
        var c = Car("PoliceTransformer", PoliceClips.TransformerDrive, PoliceClips.TransformerDriveLeft, PoliceClips.TransformerDriveRight, out var drive);
        c.AddTrigger(TransformToRobotParameter);
        var stand = c.BaseLayer.AddState(TransformToRobotState, PoliceClips.Transform);
        drive.To(stand).When(TransformToRobotParameter).FadeSeconds(0.05f);
        return Lights(c);
    }

    private static AnimatorController Car(string name, AnimationClip straight, AnimationClip left, AnimationClip right, out AnimatorState drive)
    {
        var c = new AnimatorController(name);
        c.AddFloat(SpeedParameter).AddFloat(SteerParameter);
        drive = c.BaseLayer.AddState(DriveState, BlendTree.Linear(name + " steering", SteerParameter, (-1f, left), (0f, straight), (1f, right)));
        // The wheel clips roll at 1 m/s, so the car's speed is their playback speed.
        drive.SpeedParameter = SpeedParameter;
        return c;
    }

    private static AnimatorController MakeTank()
    {
        var c = new AnimatorController("PoliceTank");
        c.AddFloat(SpeedParameter).AddTrigger(FireParameter);
        var drive = c.BaseLayer.AddState(DriveState, PoliceClips.TankDrive);
        drive.SpeedParameter = SpeedParameter;
        var fire = c.BaseLayer.AddState(FireState, PoliceClips.TankFire);
        drive.To(fire).When(FireParameter).FadeSeconds(0.02f);
        fire.To(drive).AtExitTime(0.95f).Fade(0.05f);
        return Lights(c);
    }

    private static AnimatorController MakeHelicopter()
    {
        var c = new AnimatorController("PoliceHelicopter");
        c.BaseLayer.AddState(FlyState, PoliceClips.HelicopterFly);
        return Lights(c);
    }

    private static AnimatorController MakeFlyingTank()
    {
        var c = new AnimatorController("FlyingTank");
        c.BaseLayer.AddState(HoverState, FlyingTankClips.Hover);
        return c;
    }

    /// <summary>Adds the light bar's flashing, on its own layer over the lamps alone.</summary>
    private static AnimatorController Lights(AnimatorController c)
    {
        c.AddLayer(LightsLayer, 1f, new[] { PoliceCarModel.RedLight, PoliceCarModel.BlueLight }).AddState(FlashState, PoliceClips.Flash);
        return c;
    }

    private static AnimatorController MakeEnemyDragon()
    {
        var c = new AnimatorController("EnemyDragon");
        c.AddBool(AttackParameter).AddBool(FlyingParameter).AddTrigger(HitParameter).AddTrigger(DeathParameter);
        var l = c.BaseLayer;
        var hover = l.AddState(HoverState, EnemyDragonClips.Hover);
        var fly = l.AddState(FlyState, EnemyDragonClips.Fly);
        var attack = l.AddState(AttackState, EnemyDragonClips.Attack);
        var hit = l.AddState(HitState, EnemyDragonClips.Hit);
        var death = l.AddState(DeathState, EnemyDragonClips.Death);
        l.DefaultState = hover;
        l.FromAnyState(death).When(DeathParameter).FadeSeconds(0.1f);
        hover.To(fly).When(FlyingParameter).FadeSeconds(0.4f);
        fly.To(hover).WhenNot(FlyingParameter).FadeSeconds(0.4f);
        foreach (var from in new[] { hover, fly })
            from.To(attack).When(AttackParameter).FadeSeconds(0.2f);
        attack.To(hover).WhenNot(AttackParameter).FadeSeconds(0.3f);
        foreach (var from in new[] { hover, fly, attack })
            from.To(hit).When(HitParameter).FadeSeconds(0.05f);
        hit.To(hover).AtExitTime(0.9f).Fade(0.1f);
        return c;
    }
}
