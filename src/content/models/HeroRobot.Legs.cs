/*
 * Builds the leg geometry from hip to toes in the same way as the arms: one Rig.Mirrored callback
 * for each left bone, in whole-figure coordinates with the ground at y = 0. Shapes of neighbouring
 * bones overlap or meet by matching numbers, and the light strips are added only when the builder
 * is detailed.
 */
using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;
using static Vandrel.Content.Models.HeroPalette;

namespace Vandrel.Content.Models;

/// <summary>The hero's legs: ball hips, armoured thighs and shins with knee caps, and boots with a heel and a jointed toe cap.</summary>
public static partial class HeroRobot
{
    private static void Legs(Rig r)
    {
        r.Mirrored(LeftThigh, b =>
        {
            b.Paint(DarkGunmetal).Sphere(V(-0.11f, 0.92f, 0), 0.068f, 10, 6);
            b.Paint(Gunmetal).Rod(V(-0.11f, 0.9f, 0), V(-0.12f, 0.53f, 0.01f), 0.068f, 0.055f, 8);
            b.Paint(Cobalt).Taper(V(-0.115f, 0.72f, 0.012f), new Vector2(0.12f, 0.125f), new Vector2(0.155f, 0.16f), 0.25f, default, 0.025f);
            b.Paint(White).BevelBox(V(-0.115f, 0.745f, 0.088f), V(0.09f, 0.17f, 0.03f), 0.012f);
            if (b.Detailed) b.Paint(Cyan, LightGlow).Box(V(-0.194f, 0.72f, 0.012f), V(0.008f, 0.15f, 0.02f));
        });

        r.Mirrored(LeftShin, b =>
        {
            // The knee ball reaches up to y 0.555, past the thigh rod's end at 0.53, so the joint
            // stays covered. The cap below belongs to the shin and swings with it.
            b.Paint(DarkGunmetal).Sphere(V(-0.12f, 0.5f, 0.01f), 0.055f, 8, 5);
            using (b.At(V(-0.12f, 0.51f, 0.065f), -12, 0, 0))
                b.Paint(White).BevelBox(Vector3.Zero, V(0.09f, 0.09f, 0.05f), 0.016f);
            b.Paint(Cobalt).Taper(V(-0.12f, 0.29f, 0.0f), new Vector2(0.1f, 0.115f), new Vector2(0.13f, 0.155f), 0.3f, new Vector2(0, 0.005f), 0.025f);
            b.Paint(White).Taper(V(-0.12f, 0.31f, 0.078f), new Vector2(0.055f, 0.03f), new Vector2(0.085f, 0.03f), 0.23f, default, 0.008f);
            if (b.Detailed) b.Paint(Cyan, LightGlow).Box(V(-0.12f, 0.31f, 0.095f), V(0.012f, 0.17f, 0.008f));
            // Spans y 0.095 to 0.145, bridging the shin armour's lower end at 0.14 and the boot.
            b.Paint(DarkGunmetal).Cylinder(V(-0.12f, 0.12f, -0.01f), 0.042f, 0.05f, 8);
        });

        r.Mirrored(LeftFoot, b =>
        {
            // Boot, heel and toe cap each sit at half their own height, as 0.055 for 0.11, so the
            // soles rest at y = 0.
            b.Paint(Cobalt).BevelBox(V(-0.12f, 0.055f, 0.015f), V(0.12f, 0.11f, 0.19f), 0.022f);
            b.Paint(Gunmetal).BevelBox(V(-0.12f, 0.032f, -0.085f), V(0.1f, 0.064f, 0.06f), 0.012f);
            b.Paint(White).BevelBox(V(-0.12f, 0.118f, -0.01f), V(0.11f, 0.05f, 0.12f), 0.015f);
        });

        r.Mirrored(LeftToes, b =>
        {
            // Starts at z 0.1175, just ahead of the boot's front at 0.11, leaving a narrow gap at
            // the toe joint.
            b.Paint(White).BevelBox(V(-0.12f, 0.035f, 0.16f), V(0.115f, 0.07f, 0.085f), 0.016f);
            if (b.Detailed) b.Paint(Cyan, LightGlow).Box(V(-0.12f, 0.05f, 0.204f), V(0.06f, 0.008f, 0.006f));
        });
    }
}
