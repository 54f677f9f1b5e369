/*
 * Builds the arm geometry bone by bone, from shoulder to finger tips, by handing Rig.Mirrored a
 * callback for each left bone. Coordinates are in metres in the space of the whole standing
 * figure, not relative to the bone, with the left side at negative x and the front at positive z.
 * Neighbouring parts therefore meet only because their numbers agree, so moving one joint means
 * moving the shapes on both sides of it.
 */
using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;
using static Vandrel.Content.Models.HeroPalette;

namespace Vandrel.Content.Models;

/// <summary>The hero's arms: ball shoulders under layered pauldrons, armoured upper arms, gauntlets, and hands with a thumb and two-jointed fingers.</summary>
public static partial class HeroRobot
{
    private static void Arms(Rig r)
    {
        r.Mirrored(LeftShoulder, b =>
        {
            b.Paint(DarkGunmetal).Sphere(V(-0.235f, 1.45f, -0.01f), 0.068f, 10, 6);
            // At puts the origin at the plate's centre, so a box drawn at zero tilts about itself;
            // the using ends that frame before the next shape.
            using (b.At(V(-0.15f, 1.49f, -0.01f), 0, 0, 12))
                b.Paint(Cobalt).BevelBox(Vector3.Zero, V(0.14f, 0.05f, 0.18f), 0.015f);
        });

        r.Mirrored(LeftUpperArm, b =>
        {
            b.Paint(Gunmetal).Rod(V(-0.255f, 1.43f, -0.01f), V(-0.285f, 1.18f, -0.02f), 0.05f, 0.044f, 8);
            using (b.At(V(-0.272f, 1.3f, -0.012f), 0, 0, -6))
                b.Paint(White).BevelBox(Vector3.Zero, V(0.095f, 0.15f, 0.105f), 0.018f);
            // Pauldron in three layers: cobalt shell, white lower rim, cobalt ridge, with a light along its edge.
            b.Paint(Cobalt).Ellipsoid(V(-0.285f, 1.475f, -0.012f), V(0.125f, 0.09f, 0.125f), 8, 4, smooth: false);
            using (b.At(V(-0.345f, 1.42f, -0.012f), 0, 0, -28))
                b.Paint(White).BevelBox(Vector3.Zero, V(0.05f, 0.1f, 0.2f), 0.015f);
            using (b.At(V(-0.27f, 1.56f, -0.012f), 0, 0, 16))
                b.Paint(DeepCobalt).BevelBox(Vector3.Zero, V(0.17f, 0.03f, 0.16f), 0.01f);
            // Shares the rim's -28 tilt so the strip stays parallel to it; change both together.
            if (b.Detailed)
                using (b.At(V(-0.372f, 1.405f, -0.012f), 0, 0, -28))
                    b.Paint(Cyan, LightGlow).Box(Vector3.Zero, V(0.01f, 0.07f, 0.17f));
        });

        r.Mirrored(LeftLowerArm, b =>
        {
            // The elbow ball spans y 1.11 to 1.21 and so encloses the upper arm rod's end at 1.18,
            // which keeps the joint closed when it bends.
            b.Paint(DarkGunmetal).Sphere(V(-0.29f, 1.16f, -0.02f), 0.05f, 8, 5);
            using (b.At(V(-0.3f, 1.165f, -0.075f), -20, 0, 0))
                b.Paint(White).Wedge(Vector3.Zero, V(0.07f, 0.06f, 0.05f));
            b.Paint(Cobalt).Taper(V(-0.302f, 1.025f, -0.012f), new Vector2(0.085f, 0.085f), new Vector2(0.112f, 0.115f), 0.21f, default, 0.022f);
            b.Paint(White).BevelBox(V(-0.355f, 1.04f, -0.012f), V(0.026f, 0.15f, 0.08f), 0.008f);
            if (b.Detailed) b.Paint(Cyan, LightGlow).Box(V(-0.302f, 1.03f, 0.052f), V(0.02f, 0.14f, 0.01f));
        });

        r.Mirrored(LeftHand, b =>
        {
            b.Paint(DarkGunmetal).Cylinder(V(-0.31f, 0.9f, 0), 0.032f, 0.03f, 8);
            b.Paint(Gunmetal).BevelBox(V(-0.315f, 0.852f, 0.0f), V(0.055f, 0.09f, 0.095f), 0.014f);
            // Spans x -0.353 to -0.337 while the palm's outer face is at -0.3425, so the plate is
            // partly sunk and leaves no gap.
            b.Paint(Cobalt).BevelBox(V(-0.345f, 0.857f, 0f), V(0.016f, 0.075f, 0.085f), 0.006f);
        });

        r.Mirrored(LeftThumb, b =>
        {
            b.Paint(Gunmetal).Rod(V(-0.295f, 0.865f, 0.035f), V(-0.292f, 0.83f, 0.063f), 0.013f, 0.012f, 5);
            b.Paint(White).Rod(V(-0.292f, 0.83f, 0.063f), V(-0.292f, 0.8f, 0.07f), 0.012f, 0.01f, 5);
        });

        r.Mirrored(LeftFingers, b =>
        {
            // Centres fall at z -0.033, -0.011, 0.011 and 0.033. With 0.019 wide fingers that
            // leaves 0.003 gaps and spans 0.085 in all, the width of the single box used without
            // detail.
            if (b.Detailed)
                for (int f = 0; f < 4; f++)
                    b.Paint(Gunmetal).BevelBox(V(-0.317f, 0.792f, -0.033f + f * 0.022f), V(0.026f, 0.038f, 0.019f), 0.005f);
            else b.Paint(Gunmetal).Box(V(-0.317f, 0.792f, 0f), V(0.026f, 0.038f, 0.085f));
        });

        r.Mirrored(LeftFingerTips, b =>
        {
            // Uses the same spacing as the fingers so the tips line up; their tops at y 0.774
            // overlap the finger bottoms at 0.773.
            if (b.Detailed)
                for (int f = 0; f < 4; f++)
                    b.Paint(White).BevelBox(V(-0.317f, 0.757f, -0.033f + f * 0.022f), V(0.024f, 0.034f, 0.018f), 0.005f);
            else b.Paint(White).Box(V(-0.317f, 0.757f, 0f), V(0.024f, 0.034f, 0.083f));
        });
    }
}
