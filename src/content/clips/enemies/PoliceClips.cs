using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.BipedBones;
using static Vandrel.Content.Models.VehicleBones;

namespace Vandrel.Content.Clips;

/// <summary>
/// The police clips: the cars' wheels rolling and steering, the patrol car's doors opening, the light bars flashing, the transformer
/// standing up as a robot and the robot's own moves, the tank's tracks and recoil, and the helicopter's fan and sweeping searchlight.
/// </summary>
public static class PoliceClips
{
    public const string DriveName = "PoliceDrive";
    public const string DriveLeftName = "PoliceDriveLeft";
    public const string DriveRightName = "PoliceDriveRight";
    public const string DoorOpenName = "PoliceDoorOpen";
    public const string FlashName = "PoliceLightsFlash";
    public const string TransformerDriveName = "TransformerDrive";
    public const string TransformerDriveLeftName = "TransformerDriveLeft";
    public const string TransformerDriveRightName = "TransformerDriveRight";
    public const string TransformName = "TransformToRobot";
    public const string RobotUnfoldName = "PoliceRobotUnfold";
    public const string RobotIdleName = "PoliceRobotIdle";
    public const string RobotWalkName = "PoliceRobotWalk";
    public const string RobotRunName = "PoliceRobotRun";
    public const string RobotPunchName = "PoliceRobotPunch";
    public const string RobotShootName = "PoliceRobotShoot";
    public const string RobotHitName = "PoliceRobotHit";
    public const string RobotDeathName = "PoliceRobotDeath";
    public const string TankDriveName = "PoliceTankDrive";
    public const string TankFireName = "PoliceTankFire";
    public const string HelicopterFlyName = "PoliceHelicopterFly";

    /// <summary>The tank's shot events: the flash shows and hides, and the tank's shot count starts again.</summary>
    public const string ResetShootFramesEvent = "ResetShootFrames";

    /// <summary>Degrees the front wheels turn at full steer.</summary>
    public const float SteerDegrees = 30f;

    /// <summary>Seconds the transformer takes to stand; the car is hidden and the robot put out this far into it.</summary>
    public const float TransformSeconds = 1.8f;
    public const float HandOverSeconds = 0.5f;

    /// <summary>The police robot: upright and brisk.</summary>
    public static readonly BipedStyle RobotStyle = new(Size: 1.25f, WalkSpeed: 1.3f, WalkPeriod: 1.0f, RunSpeed: 4.2f, RunPeriod: 0.62f, ArmSwing: 34, Bob: 0.06f, Lean: 9);

    private static readonly Lazy<AnimationClip[]> patrolDrive = new(() => Wheels(PoliceCarModel.Model.Rig, DriveName, DriveLeftName, DriveRightName, null));
    private static readonly Lazy<AnimationClip[]> transformerDrive = new(() => Wheels(PoliceTransformerModel.Car.Rig, TransformerDriveName, TransformerDriveLeftName, TransformerDriveRightName, Hips));
    private static readonly Lazy<AnimationClip> doorOpen = new(MakeDoorOpen);
    private static readonly Lazy<AnimationClip> flash = new(MakeFlash);
    private static readonly Lazy<AnimationClip> transform = new(MakeTransform);
    private static readonly Lazy<BipedClips> robot = new(MakeRobot);
    private static readonly Lazy<AnimationClip> tankDrive = new(MakeTankDrive);
    private static readonly Lazy<AnimationClip> tankFire = new(MakeTankFire);
    private static readonly Lazy<AnimationClip> helicopterFly = new(MakeHelicopterFly);

    /// <summary>The patrol car's wheels rolling at 1 m/s (the state's speed is the car's speed), straight, steered full left and full right.</summary>
    public static AnimationClip Drive => patrolDrive.Value[0];

    public static AnimationClip DriveLeft => patrolDrive.Value[1];

    public static AnimationClip DriveRight => patrolDrive.Value[2];

    /// <summary>The transformer's wheels the same way, its robot folded away.</summary>
    public static AnimationClip TransformerDrive => transformerDrive.Value[0];

    public static AnimationClip TransformerDriveLeft => transformerDrive.Value[1];

    public static AnimationClip TransformerDriveRight => transformerDrive.Value[2];

    /// <summary>Both front doors swing open past wide, settle, and stay open.</summary>
    public static AnimationClip DoorOpen => doorOpen.Value;

    /// <summary>The light bar's double flash, red then blue, over and over.</summary>
    public static AnimationClip Flash => flash.Value;

    /// <summary>The car squats, its doors fly up, the shell folds into the robot as it gets up off the road, stands tall and settles.</summary>
    public static AnimationClip Transform => transform.Value;

    /// <summary>The robot's clips; its entry finishes the unfolding from where the car leaves off.</summary>
    public static BipedClips Robot => robot.Value;

    /// <summary>The tank's road wheels rolling at 1 m/s.</summary>
    public static AnimationClip TankDrive => tankDrive.Value;

    /// <summary>A shot: the barrel slams back and runs out again, the hull rocks; with the flash's events and the shot count's reset.</summary>
    public static AnimationClip TankFire => tankFire.Value;

    /// <summary>Hovering: the tail fan spinning, the searchlight sweeping, the body swaying a little.</summary>
    public static AnimationClip HelicopterFly => helicopterFly.Value;

    private static float WheelRadius => PoliceCarModel.Shape.WheelRadius;

    private static AnimationClip[] Wheels(Rig rig, string straight, string left, string right, string? hidden)
    {
        // One turn of the wheels takes as long as rolling its rim's length at 1 m/s.
        float seconds = 2 * MathF.PI * WheelRadius;
        AnimationClip Make(string name, float steer)
        {
            var keys = new PartKeys(rig, name, seconds, loop: true)
                .Spin(LeftFrontWheel, 1, steer: steer).Spin(RightFrontWheel, 1, steer: steer)
                .Spin(LeftRearWheel, 1).Spin(RightRearWheel, 1);
            if (hidden is not null) keys.Scale(hidden, (0, 0));
            return keys.Clip;
        }
        return new[] { Make(straight, 0), Make(left, -SteerDegrees), Make(right, SteerDegrees) };
    }

    private static AnimationClip MakeDoorOpen() => new PartKeys(PoliceCarModel.Model.Rig, DoorOpenName, 0.7f, loop: false)
        .Turn(LeftDoor, (0, 0, 0, 0), (0.3f, 0, 74, 0), (0.45f, 0, 66, 0), (0.7f, 0, 68, 0))
        .Turn(RightDoor, (0, 0, 0, 0), (0.34f, 0, -76, 0), (0.5f, 0, -65, 0), (0.7f, 0, -68, 0))
        .Clip;

    private static AnimationClip MakeFlash()
    {
        const float Step = 0.002f;
        var keys = new PartKeys(PoliceCarModel.Model.Rig, FlashName, 0.8f, loop: true);
        (float, float)[] Pulses(float start) => new[]
        {
            (0f, 0f), (start, 0f), (start + Step, 1f), (start + 0.08f, 1f), (start + 0.08f + Step, 0f),
            (start + 0.14f, 0f), (start + 0.14f + Step, 1f), (start + 0.22f, 1f), (start + 0.22f + Step, 0f), (0.8f, 0f),
        };
        return keys.Scale(PoliceCarModel.RedLight, Pulses(0.01f)).Scale(PoliceCarModel.BlueLight, Pulses(0.41f)).Clip;
    }

    /// <summary>Prone along the car's floor, arms at its sides, head up: how the robot lies folded inside the car.</summary>
    private static CreaturePose Folded => CreaturePose.Rest.Free(LeftFoot).Body(0, -0.6f, -0.15f, 82)
        .Both(LeftUpperArm, -6, 0, -3).Both(LeftLowerArm, -8).Turn(Head, -70).Both(LeftThigh, 4).Both(LeftShin, 8).Both(LeftFoot, 60);

    private static CreaturePose Kneeling => CreaturePose.Rest.Free(LeftFoot).Body(0, -0.48f, 0.1f, 34)
        .Both(LeftUpperArm, -40, 0, -22).Both(LeftLowerArm, -40).Turn(Head, -30).Both(LeftThigh, -78).Both(LeftShin, 112).Both(LeftFoot, -30);

    private static CreaturePose Rising => CreaturePose.Rest.Body(0, -0.3f, 0.02f, 16).BothFeet(LeftFoot, 0, 0, 0)
        .Both(LeftUpperArm, -16, 0, -34).Both(LeftLowerArm, -30).Turn(Chest, 6).Turn(Head, -10);

    private static CreaturePose Proud => CreaturePose.Rest.Body(0, 0.03f, -0.02f, -6).Turn(Chest, -8).Turn(Head, -10)
        .Both(LeftUpperArm, -10, 0, -46).Both(LeftLowerArm, -24);

    private static CreaturePose RobotStance => BipedMoves.Ready(RobotStyle);

    /// <summary>The robot's keys through the unfolding, from <paramref name="from"/> seconds on (earlier keys are left out), re-timed to start at 0.</summary>
    private static CreatureTrack Unfold(CreatureTrack track, float from)
    {
        // The doors ride along in every key: the transformer's fly up and out, the robot alone has none to move.
        static CreaturePose Doors(CreaturePose p, float yaw, float roll) => p.Both(LeftDoor, 0, yaw, roll);
        var keys = new (float Time, CreaturePose Pose)[]
        {
            (0, Doors(Folded, 0, 0)), (0.3f, Doors(Folded.Body(0, -0.66f, -0.15f, 84), 4, -12)), (0.75f, Doors(Kneeling, 40, -90)),
            (1.05f, Doors(Rising, 30, -95)), (1.35f, Doors(Proud, 30, -95)), (1.6f, Doors(RobotStance, 30, -95)), (TransformSeconds, Doors(RobotStance, 30, -95)),
        };
        foreach (var (t, pose) in keys)
            if (t >= from) track.Key(t - from, pose);
        // Where the hand-over falls between keys, the robot starts from where the car left it.
        if (keys.All(k => k.Time != from)) track.Key(0, Between(keys, from));
        return track;
    }

    /// <summary>The pose part way between the keys either side of <paramref name="at"/>, channel by channel.</summary>
    private static CreaturePose Between((float Time, CreaturePose Pose)[] keys, float at)
    {
        var (t1, after) = keys.First(k => k.Time > at);
        var (t0, before) = keys.Last(k => k.Time < at);
        float u = (at - t0) / (t1 - t0);
        var pose = before.Copy();
        foreach (var channel in before.Channels.Keys.Union(after.Channels.Keys))
            pose.Set(channel, before.Get(channel) + (after.Get(channel) - before.Get(channel)) * u);
        return pose;
    }

    private static AnimationClip MakeTransform()
    {
        var rig = PoliceTransformerModel.Car.Rig;
        var clip = Unfold(BipedMoves.Track(PoliceTransformerModel.Frame, rig), 0).Bake(TransformName, TransformSeconds, loop: false);
        // The shell squats, then rises into the robot's chest as it folds away.
        var body = rig[Body].Joint;
        var shell = clip.Curve(Body);
        foreach (var (t, dy, dz, scale) in new[] { (0f, 0f, 0f, 1f), (0.25f, -0.08f, 0f, 1f), (0.5f, 0.05f, 0f, 1f), (0.8f, 0.5f, -0.1f, 0.55f), (1.05f, 1.0f, -0.1f, 0f), (TransformSeconds, 1.0f, -0.1f, 0f) })
        {
            shell.Position(t, body + new Vector3(0, dy, dz));
            shell.Scale(t, new Vector3(scale));
        }
        // The robot appears, folded flat, the moment the car starts to open.
        clip.Curve(Hips).Scale(0, Vector3.Zero).Scale(0.05f, Vector3.Zero).Scale(0.06f, Vector3.One);
        return clip;
    }

    private static BipedClips MakeRobot()
    {
        var f = PoliceTransformerModel.Frame;
        var rig = PoliceTransformerModel.Robot.Rig;
        var s = RobotStyle;
        var stance = RobotStance;
        return new BipedClips(
            BipedMoves.Idle(RobotIdleName, f, rig, s, stance),
            BipedMoves.Walk(RobotWalkName, f, rig, s, stance),
            BipedMoves.Run(RobotRunName, f, rig, s, stance),
            BipedMoves.Hit(RobotHitName, f, rig, s, stance),
            BipedMoves.Death(RobotDeathName, f, rig, s, stance),
            Punch: BipedMoves.Punch(RobotPunchName, f, rig, s, stance, BipedMoves.PunchEvent),
            Shoot: BipedMoves.Shoot(RobotShootName, f, rig, s, stance),
            Entry: Unfold(BipedMoves.Track(f, rig), HandOverSeconds).Bake(RobotUnfoldName, TransformSeconds - HandOverSeconds, loop: false));
    }

    private static AnimationClip MakeTankDrive()
    {
        var keys = new PartKeys(PoliceTankModel.Model.Rig, TankDriveName, 2 * MathF.PI * PoliceTankModel.RoadWheelRadius, loop: true);
        foreach (var wheel in PoliceTankModel.LeftRoadWheels.Concat(PoliceTankModel.RightRoadWheels)) keys.Spin(wheel, 1);
        return keys.Clip;
    }

    private static AnimationClip MakeTankFire() => new PartKeys(PoliceTankModel.Model.Rig, TankFireName, 1.2f, loop: false)
        .Shift(PoliceTankModel.Barrel, (0, Vector3.Zero), (0.05f, new Vector3(0, 0, -0.5f)), (0.2f, new Vector3(0, 0, -0.42f)), (0.8f, Vector3.Zero), (1.2f, Vector3.Zero))
        .Turn(Body, (0, 0, 0, 0), (0.08f, -2.5f, 0, 0), (0.35f, 0.8f, 0, 0), (0.65f, -0.2f, 0, 0), (1.0f, 0, 0, 0))
        .Event(0.01f, BipedMoves.ActivateGunMuzzleEvent).Event(0.3f, BipedMoves.DeactivateGunMuzzleEvent).Event(1.15f, ResetShootFramesEvent)
        .Clip;

    private static AnimationClip MakeHelicopterFly()
    {
        const float Seconds = 4f;
        var rig = PoliceHelicopterModel.Model.Rig;
        var body = new Vector3(0, 1, 0);
        return new PartKeys(rig, HelicopterFlyName, Seconds, loop: true)
            .Spin(PoliceHelicopterModel.TailFan, 24)
            .Turn(PoliceHelicopterModel.Searchlight, (0, 12, -28, 0), (1, 22, 0, 0), (2, 12, 28, 0), (3, 22, 0, 0), (Seconds, 12, -28, 0))
            .Turn(Body, (0, 0, 0, 0), (1, 1.5f, 0, 1.5f), (2, 0, 0, 0), (3, -1, 0, -1.5f), (Seconds, 0, 0, 0))
            .Shift(Body, (0, Vector3.Zero), (1, body * 0.1f), (2, Vector3.Zero), (3, body * -0.08f), (Seconds, Vector3.Zero))
            .Clip;
    }
}
