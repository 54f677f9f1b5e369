using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Platform;
using static Vandrel.Content.Models.EnemyPalette;
using static Vandrel.Content.Models.EnemySpots;
using static Vandrel.Content.Models.VehicleBones;

namespace Vandrel.Content.Models;

/// <summary>The police tank: a navy armoured hull on two tracks with four road wheels a side, a white turret with a light bar, and a long barrel that recoils when it fires.</summary>
public static class PoliceTankModel
{
    /// <summary>The turret turns about its up axis; the barrel slides back in it when it fires.</summary>
    public const string Turret = "Turret";
    public const string Barrel = "Barrel";

    /// <summary>The road wheels of each track, front to back.</summary>
    public static readonly string[] LeftRoadWheels = { "LeftRoadWheel0", "LeftRoadWheel1", "LeftRoadWheel2", "LeftRoadWheel3" };
    public static readonly string[] RightRoadWheels = LeftRoadWheels.Select(Rig.Twin).ToArray();

    public const float RoadWheelRadius = 0.34f;

    private const float TrackX = 1.28f, TrackWidth = 0.5f;
    private static readonly float[] WheelZ = { 1.95f, 0.65f, -0.65f, -1.95f };
    private static readonly Vector3 MuzzleAt = new(0, 1.92f, 3.55f);

    public static readonly EnemyModel Model = new("PoliceTank", MakeRig, 40f,
        new[]
        {
            new EnemySpot(GunBulletSpawner, Barrel, MuzzleAt),
            new EnemySpot(SmokeSpot, Body, new Vector3(0, 1.4f, -2.1f)),
        },
        material: VehicleModel.Material);

    /// <summary>A new tank playing its controller: tracks rolling by "Speed", the barrel recoiling at each "Fire", the lights flashing.</summary>
    public static Node Build() => Model.Build(EnemyAnimators.Tank);

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    private static Vector2 P(float z, float y) => new(z, y);

    private static Rig MakeRig()
    {
        var r = new Rig()
            .Bone(Body, null, V(0, 0.4f, 0))
            .Bone(Turret, Body, V(0, 1.5f, -0.3f))
            .Bone(Barrel, Turret, V(0, 1.92f, 0.9f));
        for (int i = 0; i < LeftRoadWheels.Length; i++) r.Pair(LeftRoadWheels[i], Body, V(-TrackX, RoadWheelRadius, WheelZ[i]));
        r.Part(Body, b =>
        {
            // The hull: a sloped glacis, a flat engine deck behind.
            VehicleParts.Shell(b, new[] { P(3.05f, 0.62f), P(2.55f, 1.4f), P(-2.7f, 1.46f), P(-3.05f, 1.1f), P(-2.9f, 0.55f), P(2.7f, 0.45f) }, 2.1f, PoliceNavy, b.Bevel(0.05f));
            b.Paint(PoliceWhite).Box(V(0, 1.2f, 2.83f), V(1.9f, 0.12f, 0.04f));
            b.Paint(DarkMetal).Box(V(0, 1.48f, -2.1f), V(1.4f, 0.04f, 1.0f));
            for (int i = 0; i < 4; i++) b.Paint(VehicleColors.Trim).Box(V(0, 1.505f, -2.5f + 0.27f * i), V(1.3f, 0.02f, 0.08f));
            VehicleParts.Lamp(b, V(-0.75f, 1.05f, 2.86f), V(0.2f, 0.1f, 0.04f), VehicleColors.HeadLamp);
            VehicleParts.Lamp(b, V(0.75f, 1.05f, 2.86f), V(0.2f, 0.1f, 0.04f), VehicleColors.HeadLamp);
        });
        r.Mirrored(Body, b =>
        {
            // A track: the belt round the wheels, a drive sprocket and idler at its ends, and the armoured skirt over it.
            VehicleParts.Shell(b, new[] { P(3.05f, 0.55f), P(2.7f, 0f), P(-2.7f, 0f), P(-3.05f, 0.55f), P(-2.8f, 0.9f), P(2.8f, 0.9f) }, TrackWidth, VehicleColors.Tyre, b.Bevel(0.04f), -TrackX);
            b.Paint(PoliceNavy).BevelBox(V(-TrackX - 0.02f, 0.98f, 0), V(TrackWidth + 0.1f, 0.16f, 6.0f), b.Bevel(0.03f));
            b.Paint(PoliceWhite).Box(V(-TrackX - TrackWidth / 2 - 0.06f, 0.98f, 0), V(0.02f, 0.08f, 5.6f));
            foreach (float z in new[] { 2.72f, -2.72f })
                using (b.At(V(-TrackX - TrackWidth / 2 - 0.01f, 0.5f, z), 0, 0, 90))
                    b.Paint(VehicleColors.Trim).Cylinder(Vector3.Zero, 0.3f, 0.05f, b.Segments(8));
        });
        for (int i = 0; i < LeftRoadWheels.Length; i++)
        {
            var at = r[LeftRoadWheels[i]].Joint;
            r.Mirrored(LeftRoadWheels[i], b =>
            {
                using (b.At(at + V(-TrackWidth / 2 - 0.01f, 0, 0), 0, 0, 90))
                {
                    b.Paint(Steel).Cylinder(Vector3.Zero, RoadWheelRadius * 0.86f, 0.06f, b.Segments(10));
                    b.Paint(VehicleColors.Trim).Cylinder(V(0, 0.02f, 0), RoadWheelRadius * 0.35f, 0.06f, 6);
                    // A spoke that shows the wheel turning.
                    b.Paint(PoliceNavy).Box(V(0, 0.04f, 0), V(RoadWheelRadius * 1.5f, 0.02f, 0.08f));
                }
            });
        }
        r.Part(Turret, b =>
        {
            // A low faceted turret, white, with its hatch, a light bar and the gun mantlet.
            var t = r[Turret].Joint;
            using (b.At(t + V(0, 0.2f, 0), 0, 0, 0))
                b.Paint(PoliceWhite).Taper(Vector3.Zero, new Vector2(1.9f, 2.4f), new Vector2(1.5f, 1.8f), 0.5f, new Vector2(0, -0.1f), b.Bevel(0.06f));
            b.Paint(PoliceNavy).Box(t + V(0, 0.2f, 1.02f), V(1.2f, 0.3f, 0.25f));
            b.Paint(VehicleColors.Trim).Cylinder(t + V(0.45f, 0.5f, -0.45f), 0.3f, 0.08f, b.Segments(8));
            b.Paint(VehicleColors.Trim).BevelBox(t + V(0, 0.46f, 1.0f), V(0.55f, 0.4f, 0.4f), b.Bevel(0.05f));
        });
        PoliceCarModel.AddLightBar(r, r[Turret].Joint + V(-0.3f, 0.45f, 0.25f), 0.9f, Turret);
        r.Part(Barrel, b =>
        {
            var root = r[Barrel].Joint;
            b.Paint(Gunmetal).Rod(root, MuzzleAt, 0.12f, 0.1f, b.Segments(8));
            b.Paint(DarkMetal).Rod(MuzzleAt - V(0, 0, 0.45f), MuzzleAt, 0.16f, 0.16f, b.Segments(8));
            b.Paint(Red).Rod(root + V(0, 0, 0.9f), root + V(0, 0, 1.05f), 0.14f, 0.14f, b.Segments(8));
        });
        return r;
    }
}
