/*
 * Checks the enemy models, their pre-cut copies, their animator controllers and their clips. Two
 * tables keyed by enemy name, one of models and one of controllers, feed the theories, so a row
 * added there is tested without a new method. The clip tests build a model, set its bones through
 * HeroRobotTests.Pose at a chosen time and then read node positions. A pose stays on the model
 * until the next one overwrites it, so each reading belongs right after the Pose call it depends
 * on.
 */
using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;
using Xunit;
using static Vandrel.Content.Models.EnemySpots;
using static Vandrel.Content.Models.VehicleBones;

namespace Vandrel.Tests.Models;

/// <summary>
/// The enemies' models: each built twice shares its meshes and carries the objects the rules look for, within its triangle budget;
/// the pre-cut copies hold the whole body in their pieces; the clips sample soundly, keep their events and plant their feet, the
/// transformer stands up out of its car, the lights flash and the wheels roll at the car's speed.
/// </summary>
public class EnemyModelTests
{
    /// <summary>
    /// One row of the model table. OnGround false skips the check that the lowest point sits at
    /// height zero, and each name in Nodes must be found by FindDeep in a fresh build.
    /// </summary>
    private sealed record Enemy(Func<Node> Build, EnemyModel Model, int MaxTriangles, bool OnGround, string[] Nodes);

    /// <summary>
    /// Shared by the four two-legged rows below. It has to stay above Enemies, because static
    /// fields are initialised in the order they are written and Enemies reads it.
    /// </summary>
    private static readonly string[] Biped = { BipedBones.Hips, BipedBones.Head, BipedBones.RightHand, HealthBarSpot };

    /// <summary>
    /// The key is both the test case's name and the way back to the row. The number in each row is
    /// the highest triangle count allowed for the near mesh; the lowest is the same for all and
    /// stands in the test.
    /// </summary>
    private static readonly Dictionary<string, Enemy> Enemies = new()
    {
        // A droid walks in packs: the crowd's budget.
        ["droid"] = new(DroidModel.Build, DroidModel.Model, 1500, true, Biped.Append(GunBulletSpawner).Append(PunchSpot).ToArray()),
        ["police robot"] = new(PoliceTransformerModel.BuildRobot, PoliceTransformerModel.Robot, 2200, true, Biped.Append(GunBulletSpawner).ToArray()),
        ["crusher"] = new(CrusherModel.Build, CrusherModel.Model, 2500, true, Biped.Append(PunchSpot).Append(MouthSpot).ToArray()),
        ["warden"] = new(WardenModel.Build, WardenModel.Model, 2500, true, Biped.Append(GunBulletSpawner).Append(PunchSpot).ToArray()),
        ["police car"] = new(PoliceCarModel.Build, PoliceCarModel.Model, 3200, true,
            FourWheels.Concat(new[] { LeftDoor, RightDoor, PoliceCarModel.LightBar, PoliceCarModel.RedLight, PoliceCarModel.BlueLight, PoliceManSpot, PoliceManSpotB, SmokeSpot }).ToArray()),
        ["police transformer"] = new(PoliceTransformerModel.Build, PoliceTransformerModel.Car, 5500, true,
            FourWheels.Concat(new[] { LeftDoor, RightDoor, PoliceCarModel.LightBar, PoliceManSpot, BipedBones.Hips, GunBulletSpawner }).ToArray()),
        ["police tank"] = new(PoliceTankModel.Build, PoliceTankModel.Model, 3000, true,
            PoliceTankModel.LeftRoadWheels.Concat(PoliceTankModel.RightRoadWheels).Concat(new[] { PoliceTankModel.Turret, PoliceTankModel.Barrel, GunBulletSpawner, PoliceCarModel.LightBar, SmokeSpot }).ToArray()),
        ["police helicopter"] = new(PoliceHelicopterModel.Build, PoliceHelicopterModel.Model, 3000, true,
            new[] { PoliceHelicopterModel.Rotor, PoliceHelicopterModel.TailFan, PoliceHelicopterModel.Searchlight, PoliceHelicopterModel.SearchlightSpot, GunBulletSpawner, PoliceCarModel.RedLight }),
        ["flying tank"] = new(FlyingTankModel.Build, FlyingTankModel.Model, 2500, false,
            FlyingTankModel.Thrusters.Concat(new[] { FlyingTankModel.Intact, FlyingTankModel.Wreck, FlyingTankModel.Hull, GunBulletSpawner }).ToArray()),
        ["enemy dragon"] = new(EnemyDragonModel.Build, EnemyDragonModel.Model, 3500, true,
            new[] { FlyerBones.Head, FlyerBones.Jaw, FlyerBones.LeftWingTip, MouthSpot, GunBulletSpawner }),
    };

    public static TheoryData<string> Names => new(Enemies.Keys);

    /// <summary>
    /// A model with no pieces gets no case here, since the pre-cut test asks for at least three.
    /// </summary>
    public static TheoryData<string> CutNames => new(Enemies.Where(e => e.Value.Model.Pieces.Count > 0).Select(e => e.Key));

    /// <summary>
    /// Builds the model twice and compares by reference: meshes must be the very same objects in
    /// both copies, while the named nodes must be separate ones, so that moving one enemy leaves
    /// the other alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void BuiltTwiceItSharesItsMeshesAndHasTheObjectsTheRulesUse(string name)
    {
        var enemy = Enemies[name];
        var (a, b) = (enemy.Build(), enemy.Build());
        // Hidden nodes are searched too, so a renderer or animator that starts out hidden is still
        // found.
        var (ra, rb) = (a.GetInChildren<SkinnedMeshRenderer>(includeHidden: true)!, b.GetInChildren<SkinnedMeshRenderer>(includeHidden: true)!);
        Assert.Same(ra.Mesh, rb.Mesh);
        Assert.Same(ra.FarMesh, rb.FarMesh);
        Assert.Same(enemy.Model.NearMesh, ra.Mesh);
        Assert.NotNull(a.GetInChildren<Animator>(includeHidden: true)?.Controller);
        foreach (var node in enemy.Nodes)
        {
            var (na, nb) = (a.FindDeep(node), b.FindDeep(node));
            Assert.True(na is not null, $"{name} has no {node}");
            Assert.NotSame(na, nb);
        }
        var near = enemy.Model.NearMesh;
        // The lower bound catches a body that came out nearly empty. Both ends are allowed: a
        // droid passes with 300 to 1500 triangles.
        Assert.InRange(near.TriangleCount, 300, enemy.MaxTriangles);
        Assert.True(enemy.Model.FarMesh.TriangleCount < near.TriangleCount, $"far {enemy.Model.FarMesh.TriangleCount} near {near.TriangleCount}");
        Assert.True(MeshChecks.AllFinite(near));
        Assert.Equal(0, MeshChecks.NormalsAgainstFaces(near));
        // Every bone carries some of the body, or is a lamp that the lights clip flashes.
        Assert.Equal(enemy.Model.Rig.Bones.Count, near.Bones.Distinct().Count());
        // The lowest point may be two centimetres above or below zero. The flying tank is the row
        // that skips this.
        if (enemy.OnGround) Assert.InRange(near.BoundsMin.Y, -0.02f, 0.02f);
    }

    /// <summary>
    /// Builds the cut copy twice, checks its pieces one by one against the model's list, then
    /// measures them together against the whole near mesh.
    /// </summary>
    [Theory]
    [MemberData(nameof(CutNames))]
    public void ThePreCutCopyHoldsTheWholeBodyInLoosePieces(string name)
    {
        var model = Enemies[name].Model;
        var (a, b) = (model.BuildCut(), model.BuildCut());
        // Compares names and order, so the children follow the Pieces list; the loop below relies
        // on a like order in both copies when it pairs them by index.
        Assert.Equal(model.Pieces.Select(p => p.Name), a.Children.Select(c => c.Name));
        Assert.True(model.Pieces.Count >= 3);
        for (int i = 0; i < a.ChildCount; i++)
        {
            var piece = a.GetChild(i);
            Assert.Same(piece.Require<MeshRenderer>().Mesh, b.GetChild(i).Require<MeshRenderer>().Mesh);
            Assert.NotNull(piece.Get<Rigidbody>());
            Assert.NotNull(piece.Get<BoxCollider>());
        }
        // Each part of the body is in exactly one piece: the pieces' triangles add up to the body's.
        Assert.Equal(model.NearMesh.TriangleCount, model.PieceMeshes.Sum(m => m.TriangleCount));
        // Laid at their pivots, the pieces stand where the body stands at rest.
        var min = new Vector3(float.MaxValue);
        // The box starts inside out, with min at the largest float and max at the most negative
        // one, so the first piece replaces both.
        var max = new Vector3(float.MinValue);
        foreach (var piece in a.Children)
        {
            var mesh = piece.Require<MeshRenderer>().Mesh!;
            // A piece's mesh is laid around its own pivot, so adding the pivot's position brings
            // its bounds back into the body's space: a bottom at -0.2 on a pivot at height 1.0
            // lies at 0.8. Rotation and scale are left out, so this holds for pieces that are
            // unturned and at full size.
            min = Vector3.Min(min, mesh.BoundsMin + piece.LocalPosition);
            max = Vector3.Max(max, mesh.BoundsMax + piece.LocalPosition);
        }
        // Measures the distance between whole corners, so the errors on the three axes together
        // must stay under a centimetre.
        Assert.True(Vector3.Distance(min, model.NearMesh.BoundsMin) < 0.01f && Vector3.Distance(max, model.NearMesh.BoundsMax) < 0.01f, $"{min} {max}");
    }

    /// <summary>
    /// Worked out at each read, not at class start-up, so it may stand above the table it reads.
    /// </summary>
    public static TheoryData<string> Controllers => new(ControllerOf.Keys);

    /// <summary>
    /// The states and events each controller must have. They are required, not exhaustive: extra
    /// ones pass, and an empty event list asks for nothing.
    /// </summary>
    private static readonly Dictionary<string, (AnimatorController Controller, Func<Node> Build, string[] States, string[] Events)> ControllerOf = new()
    {
        ["droid"] = (EnemyAnimators.Droid, DroidModel.Build, new[] { "Movement", "Idle", "Walk", "Run", "Attack", "Shooting", "Hit", "Death" }, new[] { "ActivateGunMuzzle", "DeactivateGunMuzzle", "VireloAttackEvent" }),
        ["police robot"] = (EnemyAnimators.PoliceRobot, PoliceTransformerModel.BuildRobot, new[] { "Entry", "Movement", "Walk", "Run", "Shooting", "Death" }, new[] { "ActivateGunMuzzle", "DeactivateGunMuzzle" }),
        ["crusher"] = (EnemyAnimators.Crusher, CrusherModel.Build, new[] { "Idle", "Walk", "Attack", "Angry", "Hit", "Death" }, new[] { "ShowPunchEffect", "ShowAngryEffect" }),
        ["warden"] = (EnemyAnimators.Warden, WardenModel.Build, new[] { "Idle", "Walk", "Attack", "Angry", "Hit", "Death", "Shooting" }, new[] { "ShowPunchEffect", "ShowAngryEffect", "ActivateGunMuzzle" }),
        ["police car"] = (EnemyAnimators.PatrolCar, PoliceCarModel.Build, new[] { "Drive", "DoorOpen", "Flash" }, Array.Empty<string>()),
        ["police transformer"] = (EnemyAnimators.TransformerCar, PoliceTransformerModel.Build, new[] { "Drive", "TransformToRobot", "Flash" }, Array.Empty<string>()),
        ["police tank"] = (EnemyAnimators.Tank, PoliceTankModel.Build, new[] { "Drive", "Fire", "Flash" }, new[] { "ActivateGunMuzzle", "DeactivateGunMuzzle", "ResetShootFrames" }),
        ["police helicopter"] = (EnemyAnimators.Helicopter, PoliceHelicopterModel.Build, new[] { "Fly", "Flash" }, Array.Empty<string>()),
        ["flying tank"] = (EnemyAnimators.FlyingTank, FlyingTankModel.Build, new[] { "Hover" }, Array.Empty<string>()),
        ["enemy dragon"] = (EnemyAnimators.EnemyDragon, EnemyDragonModel.Build, new[] { "Hover", "Fly", "Attack", "Hit", "Death" }, new[] { "FirePlay" }),
    };

    /// <summary>
    /// Gathers state names over all layers and event names over all clips, so a name counts
    /// wherever it sits. Then each clip is posed on one built model to look for missing bones and
    /// broken positions.
    /// </summary>
    [Theory]
    [MemberData(nameof(Controllers))]
    public void ItsControllerHasTheNamedStatesAndEventsAndEveryClipSamplesSoundly(string name)
    {
        var (controller, build, states, events) = ControllerOf[name];
        var all = controller.Layers.SelectMany(l => l.States).Select(s => s.Name).ToHashSet();
        foreach (var state in states) Assert.Contains(state, all);
        var clips = controller.Clips().ToList();
        var named = clips.SelectMany(c => c.Events).Select(e => e.Name).ToHashSet();
        foreach (var e in events) Assert.Contains(e, named);
        var model = build();
        foreach (var clip in clips)
        {
            // Every curve drives a bone the model has: nothing the animator would look for in vain.
            foreach (var curve in clip.Curves) Assert.True(model.FindDeep(curve.Bone) is not null, $"{clip.Name} moves {curve.Bone}, which {name} lacks");
            // Gives 21 samples with both ends included: f = 0 is the start, 10 the middle and 20
            // the full length.
            for (int f = 0; f <= 20; f++)
            {
                // The same model serves all the clips, so bones that this clip has no curve for
                // keep the pose left by an earlier one.
                HeroRobotTests.Pose(model, clip, clip.Length * f / 20f);
                // Looks at the whole tree and not just the animated bones, as a bad value on a
                // parent carries down to its children.
                foreach (var n in model.SelfAndDescendants())
                    Assert.True(float.IsFinite(n.Position.X) && float.IsFinite(n.Position.Y) && float.IsFinite(n.Position.Z), $"{clip.Name} at {f}");
            }
        }
    }

    /// <summary>
    /// Each name here needs its own arm in the switch below; one without it falls to the last arm
    /// and is measured as the warden.
    /// </summary>
    public static TheoryData<string> Walkers => new(new[] { "droid", "police robot", "crusher", "warden" });

    /// <summary>
    /// Measures how fast each foot moves over the ground between two poses one sixtieth of a second
    /// apart, and fails if it slides or leaves its ankle height while it should be planted.
    /// </summary>
    [Theory]
    [MemberData(nameof(Walkers))]
    public void WalkingAndRunningFeetHoldTheGroundWhileTheyBearWeight(string name)
    {
        var (frame, clips, style, build) = name switch
        {
            "droid" => (DroidModel.Frame, DroidClips.All, DroidClips.Style, (Func<Node>)DroidModel.Build),
            "police robot" => (PoliceTransformerModel.Frame, PoliceClips.Robot, PoliceClips.RobotStyle, PoliceTransformerModel.BuildRobot),
            "crusher" => (CrusherModel.Frame, BossClips.Crusher, BossClips.CrusherStyle, CrusherModel.Build),
            _ => (WardenModel.Frame, BossClips.Warden, BossClips.WardenStyle, WardenModel.Build),
        };
        var model = build();
        const float Step = 1f / 60f;
        // The last number is the share of the cycle that a foot bears weight: 0.62 in the walk, so
        // that both feet are down at times, and 0.4 in the run, so that there are moments with
        // neither.
        foreach (var (clip, speed, duty) in new[] { (clips.Walk, style.WalkSpeed, 0.62f), (clips.Run, style.RunSpeed, 0.4f) })
        {
            int checkedFrames = 0;
            for (int i = 0; i < 2; i++)
            {
                var foot = model.FindDeep(frame.Legs[i].Foot)!;
                // Both samples must fall within one cycle, or the difference would be taken beyond
                // the clip's end.
                for (float t = 0; t + Step <= clip.Length; t += Step)
                {
                    // Well inside each stance, so the planted span is what is measured.
                    float phase = (t / clip.Length - i * 0.5f + 1) % 1;
                    // The second leg runs half a cycle behind the first. A quarter into the walk
                    // the first leg's phase is 0.25, inside 0.05 to 0.57, and is measured; the
                    // second's is (0.25 - 0.5 + 1) % 1 = 0.75 and is skipped.
                    if (phase < 0.05f || phase > duty - 0.05f) continue;
                    HeroRobotTests.Pose(model, clip, t);
                    var a = foot.Position;
                    HeroRobotTests.Pose(model, clip, t + Step);
                    // The clip walks on the spot, so a planted foot moves backward along Z at the
                    // walking speed. Adding that speed gives its motion over the ground: at 2 m/s
                    // it goes back 0.033 m in a step, which is -2 m/s, and the sum is zero.
                    var velocity = (foot.Position - a) / Step + new Vector3(0, 0, speed);
                    Assert.True(velocity.Length() < 0.1f * speed, $"{clip.Name} leg {i} at {t:0.000}s slides {velocity.Length():0.000} m/s");
                    // The foot still holds the later of the two poses here.
                    Assert.InRange(foot.Position.Y, frame.Ankle.Y - 0.03f, frame.Ankle.Y + 0.03f);
                    checkedFrames++;
                }
            }
            // Without this, a clip too short or a phase window never met would pass with nothing
            // measured. The count covers both legs together.
            Assert.True(checkedFrames > 10, clip.Name);
        }
    }

    /// <summary>
    /// Poses the shooter six tenths into its shooting clip and compares the muzzle's forward axis
    /// with +Z, the way the unturned model faces.
    /// </summary>
    [Theory]
    [InlineData("droid")]
    [InlineData("police robot")]
    [InlineData("warden")]
    public void AimingItsShotLeavesStraightAheadFromTheMuzzle(string name)
    {
        // The shooter turns to face the hero and casts along the muzzle's forward axis: the aim must point where the robot faces.
        var (build, clip) = name switch
        {
            "droid" => ((Func<Node>)DroidModel.Build, DroidClips.All.Shoot!),
            "police robot" => (PoliceTransformerModel.BuildRobot, PoliceClips.Robot.Shoot!),
            _ => (WardenModel.Build, BossClips.Warden.Shoot!),
        };
        var robot = build();
        var muzzle = robot.FindDeep(GunBulletSpawner)!;
        HeroRobotTests.Pose(robot, clip, clip.Length * 0.6f);
        var aim = muzzle.Forward;
        // The dot product of two unit vectors is the cosine of the angle between them; six degrees
        // is about 0.9945. Rounding can push it just past 1, where Acos gives NaN, hence the
        // clamp.
        float off = MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(aim), Vector3.UnitZ), -1, 1)) * Mathx.Rad2Deg;
        Assert.True(off < 6f, $"{name} aims {off:0.0} degrees off, along {aim}");
        Assert.True(muzzle.Position.Z > robot.FindDeep(BipedBones.Chest)!.Position.Z + 0.2f, "the muzzle is out in front");
    }

    /// <summary>
    /// Follows one car through the drive clip and then several moments of the transform clip,
    /// reading the robot's bones and the car's shell after each pose. Last, a separate robot is put
    /// at the car's spot to compare the two heads at the hand-over.
    /// </summary>
    [Fact]
    public void TheTransformerStandsUpOutOfItsCarAndTheRobotTakesOverWhereTheCarLeavesOff()
    {
        var car = PoliceTransformerModel.Build();
        var clip = PoliceClips.Transform;
        var hips = car.FindDeep(BipedBones.Hips)!;
        var head = car.FindDeep(BipedBones.Head)!;
        var shell = car.FindDeep(Body)!;
        // Driving, the robot is folded away to nothing.
        HeroRobotTests.Pose(car, PoliceClips.TransformerDrive, 0.3f);
        Assert.Equal(Vector3.Zero, hips.LocalScale);
        HeroRobotTests.Pose(car, clip, 0);
        // At its first moment the transform clip must show the car's body at full size, or the car
        // would jump as the clip begins.
        Assert.Equal(Vector3.One, shell.LocalScale);
        // Folded, the robot lies within the car's roof line.
        HeroRobotTests.Pose(car, clip, 0.2f);
        Assert.True(head.Position.Y < PoliceCarModel.Shape.Roof, $"head at {head.Position.Y}");
        HeroRobotTests.Pose(car, clip, clip.Length);
        // By the end the two have changed places: the shell has shrunk to under a hundredth and
        // the head is above standing height.
        Assert.True(shell.LocalScale.X < 0.01f);
        Assert.True(head.Position.Y > 1.8f, $"head at {head.Position.Y}");
        // The robot put out at the hand-over starts near where the car's robot stood then.
        HeroRobotTests.Pose(car, clip, PoliceClips.HandOverSeconds);
        var robot = PoliceTransformerModel.BuildRobot();
        var spot = car.FindDeep(PoliceManSpot)!;
        // The spot is read while the car is still posed at the hand-over, so the robot stands
        // where the car has it at that moment.
        robot.SetPositionAndRotation(spot.Position, spot.Rotation);
        HeroRobotTests.Pose(robot, PoliceClips.Robot.Entry!, 0);
        // The heads may be up to 35 centimetres apart.
        Assert.True(Vector3.Distance(head.Position, robot.FindDeep(BipedBones.Head)!.Position) < 0.35f);
    }

    /// <summary>
    /// Poses one car in four clips in turn: the flash, the straight drive, the doors opening and
    /// the drive to the right.
    /// </summary>
    [Fact]
    public void TheLightsFlashInTurnAndTheWheelsRollAtTheCarsSpeed()
    {
        var car = PoliceCarModel.Build();
        var red = car.FindDeep(PoliceCarModel.RedLight)!;
        var blue = car.FindDeep(PoliceCarModel.BlueLight)!;
        var flash = PoliceClips.Flash;
        int redOnly = 0, blueOnly = 0;
        // Dividing by 80 stops one sample short of the end, so the loop's start is not counted
        // again as its end.
        for (int f = 0; f < 80; f++)
        {
            HeroRobotTests.Pose(car, flash, flash.Length * f / 80f);
            // A lamp counts as lit above 0.9 of its size and as dark below 0.1. Moments in
            // between, or with both lit, count for neither colour.
            if (red.LocalScale.X > 0.9f && blue.LocalScale.X < 0.1f) redOnly++;
            if (blue.LocalScale.X > 0.9f && red.LocalScale.X < 0.1f) blueOnly++;
        }
        Assert.True(redOnly > 5 && blueOnly > 5, $"red {redOnly} blue {blueOnly}");
        // At 1 m/s a wheel's rim travels a metre a second: a quarter of the loop turns it a quarter turn.
        var drive = PoliceClips.Drive;
        var wheel = car.FindDeep(RightRearWheel)!;
        HeroRobotTests.Pose(car, drive, drive.Length * 0.25f);
        // At 1 m/s the loop lasts as many seconds as the rim is metres long. A radius of 0.35 m,
        // for example, would give about 2.2 s, and a quarter of that rolls 0.55 m, a quarter of
        // the rim.
        Assert.Equal(2 * MathF.PI * PoliceCarModel.Shape.WheelRadius, drive.Length, 3);
        Assert.Equal(90f, Angle(wheel.LocalRotation), 1);
        // Stopped, the doors swing out from their front hinges: a point a metre back along a door ends up well out to its side.
        HeroRobotTests.Pose(car, PoliceClips.DoorOpen, PoliceClips.DoorOpen.Length);
        foreach (var (door, side) in new[] { (LeftDoor, -1f), (RightDoor, 1f) })
        {
            var hinge = car.FindDeep(door)!;
            // Multiplying by the side makes outward positive for both doors. A point one metre
            // behind the hinge moves out by the sine of the swing, so 0.8 asks for a little over
            // 53 degrees.
            Assert.True((hinge.TransformPoint(new Vector3(0, 0, -1)).X - hinge.Position.X) * side > 0.8f, door);
        }
        // Steered, the front wheels point off to the side while the rear ones run straight.
        HeroRobotTests.Pose(car, PoliceClips.DriveRight, 0);
        var front = Vector3.Transform(Vector3.UnitZ, car.FindDeep(LeftFrontWheel)!.LocalRotation);
        // The vector has length one, so 0.4 along X means the wheel is steered more than about 23
        // degrees.
        Assert.True(front.X > 0.4f, $"front wheel points {front}");
    }

    /// <summary>
    /// Looks for the bone's name among the curves of all the controller's clips. A curve counts
    /// whether it writes position, rotation or scale.
    /// </summary>
    [Fact]
    public void NoClipTurnsTheHelicoptersRotorOrTheFlyingTanksGun()
    {
        // The game's spinner turns the rotor, and the flying tank's aim turns its gun: a clip writing them would fight it.
        foreach (var (controller, bone) in new[] { (EnemyAnimators.Helicopter, PoliceHelicopterModel.Rotor), (EnemyAnimators.FlyingTank, FlyingTankModel.Gun), (EnemyAnimators.Tank, PoliceTankModel.Turret) })
            Assert.DoesNotContain(controller.Clips().SelectMany(c => c.Curves), c => c.Bone == bone);
    }

    /// <summary>
    /// Each build must hand out the one shared mesh, and its long axis must be Z, the forward axis.
    /// </summary>
    [Fact]
    public void TheMissileAndTheBoltShareTheirMeshesAndPointForward()
    {
        foreach (var (build, mesh) in new[] { ((Func<Node>)EnemyMissileModel.Build, EnemyMissileModel.Mesh), (EnemyBoltModel.Build, EnemyBoltModel.Mesh) })
        {
            Assert.Same(build().Require<MeshRenderer>().Mesh, build().Require<MeshRenderer>().Mesh);
            Assert.Same(mesh, build().Require<MeshRenderer>().Mesh);
            var size = mesh.BoundsSize;
            // A shape 0.2 wide and high must be longer than 0.6.
            Assert.True(size.Z > 3 * size.X && size.Z > 3 * size.Y, $"{mesh.Name} {size}");
            Assert.True(mesh.Emission.Any(e => e > 0), mesh.Name);
        }
    }

    /// <summary>
    /// Gives the size of a turn in degrees, from 0 to 180, without its direction. A quaternion and
    /// its negative are the same turn, so the sign of W is dropped: W = 0.7071 gives 2 x 45 = 90.
    /// The clamp keeps rounding from taking Acos out of range.
    /// </summary>
    private static float Angle(Quaternion q) => 2 * MathF.Acos(Math.Clamp(MathF.Abs(q.W), 0, 1)) * Mathx.Rad2Deg;
}
