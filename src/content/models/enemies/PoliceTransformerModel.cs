using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Platform;
using static Vandrel.Content.Models.BipedBones;
using static Vandrel.Content.Models.EnemyPalette;
using static Vandrel.Content.Models.EnemySpots;

namespace Vandrel.Content.Models;

/// <summary>
/// The police transformer: a navy police saloon with white doors that opens up and stands as a 2.3 m police robot in the car's colours,
/// a wheel on each shin, the light bar on its shoulders and a stun blaster in its right hand. The car carries the robot folded flat
/// inside it; the robot alone is what the car leaves behind.
/// </summary>
public static class PoliceTransformerModel
{
    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static readonly BipedFrame Frame = new(
        Hips: V(0, 1.12f, 0), Chest: V(0, 1.36f, 0), Head: V(0, 1.9f, 0.02f),
        Shoulder: V(-0.36f, 1.8f, 0), Elbow: V(-0.44f, 1.42f, -0.03f), Wrist: V(-0.47f, 1.06f, 0.02f),
        Hip: V(-0.16f, 1.06f, 0), Knee: V(-0.17f, 0.58f, 0.05f), Ankle: V(-0.17f, 0.1f, -0.01f));

    private static readonly Vector3 Muzzle = V(0.47f, 0.86f, 0.2f);

    private static readonly EnemySpot[] RobotSpots =
    {
        new(GunBulletSpawner, RightHand, Muzzle, Pitch: 90),
        new(PunchSpot, LeftHand, V(-0.47f, 0.95f, 0.03f)),
        new(HealthBarSpot, Hips, V(0, 2.45f, 0)),
    };

    /// <summary>
    /// The car with the robot folded inside it. Its policeman's spot is the car's own place, facing its way: the robot put out there as
    /// the car is hidden stands exactly where the folded one was, and goes on unfolding.
    /// </summary>
    public static readonly EnemyModel Car = new("PoliceTransformer", MakeCar, VehicleModel.FarDistance,
        PoliceCarModel.Spots(PoliceCarModel.Shape).Where(s => s.Name == SmokeSpot)
            .Append(new EnemySpot(PoliceManSpot, VehicleBones.Body, Vector3.Zero)).Concat(RobotSpots).ToArray(), material: VehicleModel.Material);

    /// <summary>The police robot alone, as the car puts it out.</summary>
    public static readonly EnemyModel Robot = new("PoliceRobot", MakeRobot, 25f, RobotSpots, BipedCut.Pieces, VehicleModel.Material);

    /// <summary>A new transformer car, driving until its "TransformToRobot" trigger stands it up as the robot.</summary>
    public static Node Build() => Car.Build(EnemyAnimators.TransformerCar);

    /// <summary>A new police robot, finishing its unfolding as it appears and then walking, running, shooting and dying by its controller.</summary>
    public static Node BuildRobot() => Robot.Build(EnemyAnimators.PoliceRobot);

    /// <summary>A new pre-cut police robot.</summary>
    public static Node BuildRobotCut() => Robot.BuildCut();

    private static Rig MakeCar()
    {
        var rig = PoliceCarModel.Make(PoliceNavy, PoliceWhite);
        Frame.AddTo(rig);
        RobotParts(rig);
        return rig;
    }

    private static Rig MakeRobot()
    {
        var rig = Frame.MakeRig();
        RobotParts(rig);
        return rig;
    }

    /// <summary>The robot's armour: the car's bonnet for a chest, its doors on the back, its wheels on the shins.</summary>
    private static void RobotParts(Rig r)
    {
        var f = Frame;
        r.Part(Hips, b =>
        {
            b.Paint(EnemyPalette.DarkMetal).BevelBox(V(0, 1.1f, 0), V(0.42f, 0.18f, 0.26f), b.Bevel(0.03f));
            b.Plate(PoliceNavy, V(0, 1.06f, 0.12f), V(0.3f, 0.2f, 0.06f), -8, bevel: 0.02f);
        });
        r.Part(Chest, b =>
        {
            // The bonnet folded into a chest, the grille and headlamps at its waist.
            using (b.At(V(0, 1.58f, 0.03f), 4, 0, 0))
            {
                b.Paint(PoliceNavy).BevelBox(Vector3.Zero, V(0.62f, 0.46f, 0.36f), b.Bevel(0.06f));
                b.Paint(PoliceWhite).BevelBox(V(0, 0.06f, 0.17f), V(0.5f, 0.3f, 0.06f), b.Bevel(0.03f));
                b.Paint(Palette.Gold).Box(V(-0.12f, 0.1f, 0.205f), V(0.09f, 0.1f, 0.02f));
                b.Paint(VehicleColors.Trim).Box(V(0, -0.17f, 0.185f), V(0.4f, 0.08f, 0.02f));
                b.Paint(VehicleColors.HeadLamp, LightGlow).Box(V(-0.24f, -0.17f, 0.19f), V(0.08f, 0.05f, 0.02f));
                b.Paint(VehicleColors.HeadLamp, LightGlow).Box(V(0.24f, -0.17f, 0.19f), V(0.08f, 0.05f, 0.02f));
                // The doors folded on the back like wings.
                b.Paint(PoliceWhite).BevelBox(V(-0.22f, 0.1f, -0.26f), V(0.08f, 0.5f, 0.3f), b.Bevel(0.02f));
                b.Paint(PoliceWhite).BevelBox(V(0.22f, 0.1f, -0.26f), V(0.08f, 0.5f, 0.3f), b.Bevel(0.02f));
            }
            b.Paint(EnemyPalette.DarkMetal).Rod(V(0, 1.3f, 0), V(0, 1.4f, 0), 0.11f, 0.13f, 6);
            // The light bar across the shoulders.
            b.Paint(VehicleColors.Trim).Box(V(0, 1.85f, -0.08f), V(0.56f, 0.06f, 0.16f));
            b.Paint(PoliceRed, LightGlow).Box(V(-0.15f, 1.9f, -0.08f), V(0.22f, 0.06f, 0.14f));
            b.Paint(PoliceBlue, LightGlow).Box(V(0.15f, 1.9f, -0.08f), V(0.22f, 0.06f, 0.14f));
        });
        r.Mirrored(Chest, b => b.Plate(PoliceWhite, V(-0.37f, 1.84f, 0), V(0.2f, 0.14f, 0.26f), 0, 0, 14, 0.03f));
        r.Part(Head, b =>
        {
            // A helmet with a peak like a police cap, and a red visor.
            b.Paint(PoliceNavy).BevelBox(V(0, 2.02f, 0.02f), V(0.24f, 0.22f, 0.24f), b.Bevel(0.05f));
            b.Paint(PoliceNavy).Box(V(0, 2.12f, 0.16f), V(0.26f, 0.03f, 0.12f));
            b.Paint(Palette.Gold).Box(V(0, 2.14f, 0.2f), V(0.05f, 0.04f, 0.02f));
            b.Slit(V(0, 2.02f, 0.145f), V(0.2f, 0.05f, 0.02f), Glow);
            b.Paint(PoliceWhite).Box(V(0, 1.95f, 0.12f), V(0.14f, 0.06f, 0.04f));
        });
        r.Mirrored(LeftUpperArm, b => b.Strut(f.Shoulder, f.Elbow, 0.15f, 0.16f, PoliceWhite));
        r.Mirrored(LeftLowerArm, b =>
        {
            b.Strut(f.Elbow, f.Wrist, 0.14f, 0.15f, PoliceNavy, 0.85f);
            b.Paint(PoliceRed).Box(Vector3.Lerp(f.Elbow, f.Wrist, 0.35f) + V(-0.075f, 0, 0), V(0.015f, 0.12f, 0.08f));
        });
        r.Mirrored(LeftHand, b => b.Paint(EnemyPalette.DarkMetal).BevelBox(f.Wrist + V(0, -0.07f, 0), V(0.1f, 0.13f, 0.12f), b.Bevel(0.02f)));
        r.Part(RightHand, b =>
        {
            // The stun blaster, held pointing down the arm.
            var grip = f.Wrist * V(-1, 1, 1) + V(0, -0.08f, 0.08f);
            b.Paint(VehicleColors.Trim).Box(grip + V(0, -0.02f, 0.04f), V(0.06f, 0.08f, 0.1f));
            b.Paint(EnemyPalette.Gunmetal).Rod(grip, Muzzle + V(0, 0.02f, 0), 0.04f, 0.035f, 6);
            b.Paint(PoliceBlue, LightGlow).Cylinder(Muzzle + V(0, 0.005f, 0), 0.025f, 0.012f, 6);
        });
        r.Mirrored(LeftThigh, b => b.Strut(f.Hip, f.Knee, 0.18f, 0.2f, PoliceNavy));
        r.Mirrored(LeftShin, b =>
        {
            b.Strut(f.Knee, f.Ankle, 0.17f, 0.19f, PoliceWhite, 0.85f);
            // A car wheel on the outside of each shin.
            using (b.At(Vector3.Lerp(f.Knee, f.Ankle, 0.42f) + V(-0.16f, 0, -0.02f), 0, 0, 90))
            {
                b.Paint(VehicleColors.Tyre).Cylinder(Vector3.Zero, 0.2f, 0.12f, b.Segments(10));
                b.Paint(VehicleColors.Rim).Cylinder(V(0, 0.01f, 0), 0.12f, 0.12f, b.Segments(8));
            }
        });
        r.Mirrored(LeftFoot, b =>
        {
            b.Paint(EnemyPalette.DarkMetal).BevelBox(V(-0.17f, 0.05f, 0.06f), V(0.17f, 0.1f, 0.34f), b.Bevel(0.02f));
            b.Paint(PoliceNavy).Box(V(-0.17f, 0.11f, 0.1f), V(0.15f, 0.04f, 0.16f));
        });
    }
}
