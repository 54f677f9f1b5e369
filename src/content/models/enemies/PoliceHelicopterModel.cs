using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Platform;
using static Vandrel.Content.Models.EnemyPalette;
using static Vandrel.Content.Models.EnemySpots;
using static Vandrel.Content.Models.VehicleBones;

namespace Vandrel.Content.Models;

/// <summary>
/// The police helicopter: a slim navy and white gunship, unlike the city's round teal one, with a four-bladed rotor, a shrouded tail fan,
/// stub wings carrying missile pods, red and blue beacons and a searchlight under its chin.
/// </summary>
public static class PoliceHelicopterModel
{
    /// <summary>The main rotor, turned about its up axis by the game's spinner, not by the clips; the tail fan, the searchlight and the beacons the clips move.</summary>
    public const string Rotor = "Rotor";
    public const string TailFan = "TailFan";
    public const string Searchlight = "Searchlight";

    /// <summary>The searchlight's beam leaves here, along its forward axis.</summary>
    public const string SearchlightSpot = "SearchlightSpot";

    private const float RotorRadius = 4.6f;

    private static readonly Vector3 Launcher = new(-1.05f, 1.0f, 1.25f);

    public static readonly EnemyModel Model = new("PoliceHelicopter", MakeRig, 60f,
        new[]
        {
            new EnemySpot(GunBulletSpawner, Body, Launcher),
            new EnemySpot(SearchlightSpot, Searchlight, new Vector3(0, 0.5f, 2.62f), Pitch: 30),
            new EnemySpot(SmokeSpot, Body, new Vector3(0, 2.1f, -0.6f)),
        },
        material: VehicleModel.Material);

    /// <summary>A new police helicopter playing its controller: the tail fan spinning, the searchlight sweeping, the beacons flashing.</summary>
    public static Node Build() => Model.Build(EnemyAnimators.Helicopter);

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    private static Vector2 P(float z, float y) => new(z, y);

    private static Rig MakeRig()
    {
        var r = new Rig()
            .Bone(Body, null, V(0, 1.3f, 0))
            .Bone(Rotor, Body, V(0, 2.62f, 0.1f))
            .Bone(TailFan, Body, V(0, 2.0f, -5.1f))
            .Bone(Searchlight, Body, V(0, 0.62f, 2.4f))
            .Bone(PoliceCarModel.RedLight, Body, V(-0.3f, 0.74f, -0.2f))
            .Bone(PoliceCarModel.BlueLight, Body, V(0.3f, 0.74f, -0.2f));
        r.Part(Body, b =>
        {
            // A narrow fuselage with a stepped, pointed nose and a tall tail boom ending in the fan's shroud.
            VehicleParts.Shell(b, new[] { P(3.0f, 1.0f), P(2.4f, 1.75f), P(1.2f, 2.2f), P(-1.6f, 2.3f), P(-2.0f, 1.9f), P(-1.8f, 0.75f), P(0.4f, 0.7f), P(2.3f, 0.78f) }, 1.3f, PoliceNavy, b.Bevel(0.08f));
            VehicleParts.Shell(b, new[] { P(2.45f, 1.3f), P(2.05f, 1.85f), P(1.0f, 2.12f), P(1.15f, 1.3f) }, 1.36f, VehicleColors.Glass, b.Bevel(0.03f));
            VehicleParts.Shell(b, new[] { P(-1.8f, 0.95f), P(-1.85f, 1.45f), P(0.9f, 1.45f), P(0.9f, 0.95f) }, 1.34f, PoliceWhite, 0.01f);
            b.Paint(PoliceNavy).Rod(V(0, 1.75f, -1.8f), V(0, 2.0f, -4.7f), 0.36f, 0.16f, b.Segments(8));
            b.Paint(PoliceWhite).Rod(V(0, 1.8f, -2.6f), V(0, 1.86f, -3.0f), 0.31f, 0.29f, b.Segments(8));
            using (b.At(V(0, 2.0f, -5.1f), 0, 0, 90))
                b.Paint(PoliceNavy).Lathe(new[] { new Vector2(0.58f, -0.2f), new Vector2(0.7f, -0.2f), new Vector2(0.7f, 0.2f), new Vector2(0.58f, 0.2f), new Vector2(0.58f, -0.2f) }, b.Segments(12), caps: false);
            VehicleParts.Shell(b, new[] { P(-4.6f, 2.5f), P(-5.0f, 3.2f), P(-5.35f, 3.2f), P(-5.15f, 2.5f) }, 0.08f, PoliceWhite, 0.02f);
            b.Paint(PoliceWhite).BevelBox(V(0, 2.12f, -4.2f), V(1.3f, 0.06f, 0.32f), b.Bevel(0.02f));
            // The engine hump and rotor mast.
            b.Paint(Gunmetal).BevelBox(V(0, 2.38f, -0.3f), V(0.9f, 0.3f, 1.6f), b.Bevel(0.08f));
            b.Paint(VehicleColors.Trim).Cylinder(V(0, 2.52f, 0.1f), 0.1f, 0.2f, 6);
            // Stub wings with their missile pods.
            b.Paint(PoliceNavy).Box(V(0, 1.1f, 0.95f), V(2.4f, 0.08f, 0.5f));
            b.Paint(PoliceRed, LightGlow).Box(V(0, 2.56f, -5.3f), V(0.08f, 0.06f, 0.1f));
        });
        r.Mirrored(Body, b =>
        {
            b.Paint(Gunmetal).Rod(Launcher - V(0, 0, 1.0f), Launcher, 0.16f, 0.16f, 6);
            b.Paint(DarkMetal).Cylinder(Launcher - V(0, 0, 0.5f), 0.17f, 0.1f, 6);
            using (b.At(Launcher, 90, 0, 0))
                b.Paint(Red).Cylinder(Vector3.Zero, 0.12f, 0.02f, 6);
            // Skids on short struts.
            b.Paint(Gunmetal).Rod(V(-0.78f, 0.05f, -1.3f), V(-0.78f, 0.05f, 1.6f), 0.05f, 0.05f, 5);
            b.Paint(Gunmetal).Rod(V(-0.78f, 0.05f, 1.6f), V(-0.78f, 0.25f, 1.95f), 0.05f, 0.045f, 5);
            foreach (float z in new[] { 0.9f, -0.8f }) b.Paint(Gunmetal).Rod(V(-0.78f, 0.05f, z), V(-0.5f, 0.75f, z), 0.04f, 0.04f, 5);
        });
        r.Part(Rotor, b =>
        {
            var hub = r[Rotor].Joint;
            b.Paint(VehicleColors.Trim).Cylinder(hub, 0.24f, 0.16f, 8);
            for (int i = 0; i < 4; i++)
                using (b.At(hub, 0, 45 + i * 90f, 0))
                {
                    b.Paint(DarkMetal).Box(V(0, 0.02f, RotorRadius / 2 + 0.1f), V(0.28f, 0.04f, RotorRadius - 0.2f));
                    if (b.Detailed) b.Paint(PoliceWhite).Box(V(0, 0.025f, RotorRadius - 0.25f), V(0.29f, 0.045f, 0.3f));
                }
        });
        r.Part(TailFan, b =>
        {
            var hub = r[TailFan].Joint;
            for (int i = 0; i < 3; i++)
                using (b.At(hub, i * 60f, 0, 0))
                    b.Paint(DarkMetal).Box(Vector3.Zero, V(0.04f, 1.1f, 0.1f));
            using (b.At(hub, 0, 0, 90)) b.Paint(Steel).Cylinder(Vector3.Zero, 0.1f, 0.1f, 6);
        });
        r.Part(Searchlight, b =>
        {
            var at = r[Searchlight].Joint;
            b.Paint(Gunmetal).Sphere(at, 0.2f, 8, 5);
            using (b.At(at + V(0, -0.05f, 0.12f), 60, 0, 0))
            {
                b.Paint(DarkMetal).Cylinder(Vector3.Zero, 0.17f, 0.16f, 8);
                b.Paint(Beam, LightGlow).Cylinder(V(0, 0.085f, 0), 0.14f, 0.02f, 8);
            }
        });
        r.Part(PoliceCarModel.RedLight, b => b.Paint(PoliceRed, LightGlow).Box(r[PoliceCarModel.RedLight].Joint, V(0.16f, 0.08f, 0.22f)));
        r.Part(PoliceCarModel.BlueLight, b => b.Paint(PoliceBlue, LightGlow).Box(r[PoliceCarModel.BlueLight].Joint, V(0.16f, 0.08f, 0.22f)));
        return r;
    }
}
