using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Platform;
using static Vandrel.Content.Models.BipedBones;
using static Vandrel.Content.Models.EnemyPalette;
using static Vandrel.Content.Models.EnemySpots;

namespace Vandrel.Content.Models;

/// <summary>The droid: a small hunched gunmetal robot, 1.45 m, with a dome head split by one red eye band, a barrel chest, long arms and a blaster for a right forearm.</summary>
public static class DroidModel
{
    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static readonly BipedFrame Frame = new(
        Hips: V(0, 0.7f, 0), Chest: V(0, 0.86f, 0), Head: V(0, 1.18f, 0.04f),
        Shoulder: V(-0.27f, 1.1f, 0), Elbow: V(-0.31f, 0.84f, -0.03f), Wrist: V(-0.33f, 0.58f, 0.02f),
        Hip: V(-0.11f, 0.66f, 0), Knee: V(-0.12f, 0.37f, 0.04f), Ankle: V(-0.12f, 0.08f, -0.01f));

    /// <summary>The blaster's mouth at the end of the right forearm.</summary>
    private static readonly Vector3 Muzzle = V(0.34f, 0.44f, 0.03f);

    public static readonly EnemyModel Model = new("Droid", MakeRig, farDistance: 22f,
        new[]
        {
            new EnemySpot(GunBulletSpawner, RightLowerArm, Muzzle, Pitch: 90),
            new EnemySpot(PunchSpot, LeftHand, V(-0.33f, 0.5f, 0.03f)),
            new EnemySpot(HealthBarSpot, Hips, V(0, 1.62f, 0)),
        },
        BipedCut.Pieces);

    /// <summary>A new droid playing its controller.</summary>
    public static Node Build() => Model.Build(EnemyAnimators.Droid);

    /// <summary>A new pre-cut droid, for its death.</summary>
    public static Node BuildCut() => Model.BuildCut();

    private static Rig MakeRig()
    {
        var f = Frame;
        var r = f.MakeRig();
        r.Part(Hips, b =>
        {
            b.Paint(DarkMetal).BevelBox(V(0, 0.7f, 0), V(0.32f, 0.14f, 0.22f), b.Bevel(0.03f));
            b.Plate(Red, V(0, 0.7f, 0.115f), V(0.12f, 0.08f, 0.02f), bevel: 0.01f);
        });
        r.Part(Chest, b =>
        {
            // A barrel chest leaning forward over the hips, a red stripe down its front and a vent glowing in it.
            using (b.At(V(0, 0.98f, 0.02f), 8, 0, 0))
            {
                b.Paint(Gunmetal).BevelBox(Vector3.Zero, V(0.5f, 0.34f, 0.34f), b.Bevel(0.07f));
                b.Paint(Red).Box(V(0, 0.02f, 0.172f), V(0.1f, 0.3f, 0.02f));
                b.Slit(V(0, -0.06f, 0.184f), V(0.2f, 0.03f, 0.01f), Glow);
                b.Paint(DarkMetal).Box(V(0, 0.1f, -0.19f), V(0.3f, 0.2f, 0.06f));
            }
            b.Paint(Steel).Rod(V(0, 0.84f, 0), V(0, 0.92f, 0), 0.08f, 0.1f, 6);
        });
        r.Mirrored(Chest, b =>
        {
            // Round shoulder caps.
            b.Paint(Gunmetal).Ellipsoid(V(-0.28f, 1.13f, 0), V(0.11f, 0.09f, 0.11f), 7, 4, smooth: false);
            b.Paint(Red).Box(V(-0.36f, 1.14f, 0), V(0.02f, 0.05f, 0.14f));
        });
        r.Part(Head, b =>
        {
            // A squat dome with one red eye band round its front, and an antenna.
            b.Paint(Gunmetal).Ellipsoid(V(0, 1.24f, 0.05f), V(0.17f, 0.13f, 0.16f), 8, 5, smooth: false);
            b.Paint(DarkMetal).Box(V(0, 1.23f, 0.14f), V(0.26f, 0.07f, 0.1f));
            b.Slit(V(0, 1.235f, 0.19f), V(0.22f, 0.035f, 0.02f), Glow);
            b.Paint(DarkMetal).Box(V(0, 1.14f, 0.1f), V(0.16f, 0.05f, 0.12f));
            b.Paint(Steel).Rod(V(0.08f, 1.34f, -0.02f), V(0.12f, 1.5f, -0.06f), 0.012f, 0.008f, 4);
            b.Paint(Glow, LightGlow).Box(V(0.12f, 1.51f, -0.06f), V(0.03f, 0.03f, 0.03f));
        });
        r.Mirrored(LeftUpperArm, b => b.Strut(f.Shoulder, f.Elbow, 0.11f, 0.12f, Gunmetal));
        r.Mirrored(LeftThigh, b => b.Strut(f.Hip, f.Knee, 0.14f, 0.15f, Gunmetal));
        r.Mirrored(LeftShin, b =>
        {
            b.Strut(f.Knee, f.Ankle, 0.12f, 0.14f, Gunmetal, 0.85f);
            b.Plate(Red, f.Knee + V(0, -0.02f, 0.07f), V(0.09f, 0.08f, 0.04f), -10, bevel: 0.01f);
        });
        r.Mirrored(LeftFoot, b =>
        {
            b.Paint(DarkMetal).BevelBox(V(-0.12f, 0.04f, 0.04f), V(0.13f, 0.08f, 0.24f), b.Bevel(0.02f));
            b.Paint(Gunmetal).Box(V(-0.12f, 0.085f, 0.08f), V(0.11f, 0.03f, 0.12f));
        });
        r.Part(LeftLowerArm, b =>
        {
            b.Strut(f.Elbow, f.Wrist, 0.1f, 0.11f, Gunmetal);
            b.Plate(Red, Vector3.Lerp(f.Elbow, f.Wrist, 0.4f) + V(-0.05f, 0, 0), V(0.02f, 0.1f, 0.07f), bevel: 0.005f);
        });
        r.Part(LeftHand, b =>
        {
            // A blunt three-fingered claw.
            b.Paint(DarkMetal).BevelBox(f.Wrist + V(0, -0.05f, 0), V(0.09f, 0.09f, 0.1f), b.Bevel(0.015f));
            for (int i = 0; i < 3; i++)
                b.Paint(Steel).Rod(f.Wrist + V(0, -0.08f, -0.03f + 0.03f * i), f.Wrist + V(0.01f, -0.15f, -0.03f + 0.035f * i), 0.015f, 0.01f, 4);
        });
        r.Part(RightLowerArm, b =>
        {
            // The blaster: a heavy barrel for a forearm, its muzzle glowing.
            var elbow = f.Elbow * V(-1, 1, 1);
            b.Paint(DarkMetal).Sphere(elbow, 0.055f, 6, 4);
            b.Paint(Gunmetal).Rod(elbow, Muzzle + V(0, 0.08f, 0), 0.075f, 0.07f, 7);
            b.Paint(Red).Rod(Muzzle + V(0, 0.2f, 0), Muzzle + V(0, 0.14f, 0), 0.082f, 0.082f, 7);
            b.Paint(DarkMetal).Rod(Muzzle + V(0, 0.08f, 0), Muzzle, 0.05f, 0.045f, 6);
            b.Paint(Glow, LightGlow).Cylinder(Muzzle + V(0, -0.004f, 0), 0.032f, 0.01f, 6);
        });
        r.Part(RightHand, b => b.Paint(DarkMetal).Box(f.Wrist * V(-1, 1, 1) + V(0, 0.04f, 0), V(0.05f, 0.05f, 0.05f)));
        return r;
    }
}
