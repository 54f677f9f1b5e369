/*
 * Registers the geometry of the hero's pelvis, waist, chest and chest core on the rig. MakeRig
 * calls Torso after declaring the bones, and each Part or Mirrored call ties a callback to a bone;
 * BuildMesh makes a near and a far mesh from them, so a callback varies its output through Far,
 * Detailed and Segments. Points are in model space in metres, not relative to the bone, with +z
 * forward. Mirrored callbacks describe the left side, at negative x. Paint holds for the shapes
 * after it until the next Paint.
 */
using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;
using static Vandrel.Content.Models.HeroPalette;

namespace Vandrel.Content.Models;

/// <summary>The hero's pelvis, narrow waist, broad chest with its core light, and the thruster pack on its back.</summary>
public static partial class HeroRobot
{
    private static void Torso(Rig r)
    {
        r.Part(Hips, b =>
        {
            b.Paint(Gunmetal).Taper(V(0, 0.93f, -0.005f), new Vector2(0.24f, 0.19f), new Vector2(0.31f, 0.22f), 0.15f, default, 0.02f);
            b.Paint(Cobalt).BevelBox(V(0, 1.005f, 0), V(0.33f, 0.055f, 0.235f), 0.015f);
            b.Paint(White).Taper(V(0, 0.885f, 0.075f), new Vector2(0.07f, 0.05f), new Vector2(0.15f, 0.07f), 0.12f, default, 0.012f);
            b.Paint(Gunmetal).BevelBox(V(0, 0.92f, -0.1f), V(0.22f, 0.1f, 0.05f), 0.015f);
            b.Paint(Cyan, LightGlow).Box(V(0, 1.005f, 0.12f), V(0.07f, 0.03f, 0.012f));
        });
        r.Mirrored(Hips, b =>
        {
            using (b.At(V(-0.175f, 0.93f, 0.01f), 0, 0, -12))
                b.Paint(Cobalt).BevelBox(Vector3.Zero, V(0.04f, 0.15f, 0.19f), 0.012f);
            if (b.Detailed)
                using (b.At(V(-0.196f, 0.93f, 0.01f), 0, 0, -12))
                    b.Paint(Cyan, LightGlow).Box(Vector3.Zero, V(0.006f, 0.1f, 0.012f));
        });

        r.Part(Spine, b =>
        {
            // No offset, so the profile's y values are model heights, 1.02 to 1.2, ending where
            // the chest block begins. The z scale flattens the round waist: 0.115 becomes about
            // 0.09 front to back.
            using (b.At(Vector3.Zero, null, V(1, 1, 0.78f)))
                b.Paint(DarkGunmetal).Lathe(new[] { new Vector2(0.115f, 1.02f), new Vector2(0.092f, 1.1f), new Vector2(0.125f, 1.2f) }, b.Segments(10));
            b.Paint(Gunmetal).Rod(V(-0.075f, 1.04f, -0.04f), V(-0.09f, 1.2f, -0.05f), 0.016f, 0.016f, 6);
            b.Paint(Gunmetal).Rod(V(0.075f, 1.04f, -0.04f), V(0.09f, 1.2f, -0.05f), 0.016f, 0.016f, 6);
        });
        r.Mirrored(Spine, b =>
        {
            b.Paint(White);
            // The far mesh swaps the three rows for one slab: the rows span 1.041 to 1.169 and the
            // slab 1.04 to 1.17, so the silhouette holds.
            if (b.Far)
            {
                b.Box(V(-0.036f, 1.105f, 0.086f), V(0.06f, 0.13f, 0.03f));
                return;
            }
            for (int row = 0; row < 3; row++)
            {
                float y = 1.06f + row * 0.045f;
                b.BevelBox(V(-0.036f, y, 0.082f + row * 0.004f), V(0.06f, 0.038f, 0.03f), 0.01f);
            }
        });

        r.Part(Chest, b =>
        {
            b.Paint(Gunmetal).Taper(V(0, 1.34f, -0.01f), new Vector2(0.25f, 0.21f), new Vector2(0.4f, 0.27f), 0.28f, default, 0.035f);
            b.Paint(Cobalt).BevelBox(V(0, 1.475f, -0.01f), V(0.34f, 0.06f, 0.24f), 0.02f);
            // The sternum keel under the core.
            b.Paint(Cobalt).Taper(V(0, 1.26f, 0.1f), new Vector2(0.06f, 0.05f), new Vector2(0.13f, 0.06f), 0.1f, default, 0.012f);
            b.Paint(Cobalt).BevelBox(V(0, 1.36f, -0.14f), V(0.3f, 0.22f, 0.05f), 0.02f);
            ThrusterPack(b);
        });
        r.Mirrored(Chest, b =>
        {
            // Outline about the plate's own middle (y 1.36), so the tilt turns it in place.
            var pec = new[] { new Vector2(-0.035f, -0.11f), new Vector2(-0.15f, -0.085f), new Vector2(-0.205f, 0.01f), new Vector2(-0.2f, 0.1f), new Vector2(-0.05f, 0.105f), new Vector2(-0.035f, 0.06f) };
            using (b.At(V(0, 1.36f, 0.125f), Mathx.Euler(-8, 0, 0)))
                b.Paint(White).Extrude(pec, 0.05f, 0.016f);
            if (b.Detailed)
            {
                using (b.At(V(-0.115f, 1.262f, 0.145f), 0, 0, 12))
                    b.Paint(Cyan, LightGlow).Box(Vector3.Zero, V(0.11f, 0.01f, 0.01f));
                using (b.At(V(-0.2f, 1.41f, 0.1f), 0, 0, 0))
                    b.Paint(Cyan, LightGlow).Box(Vector3.Zero, V(0.01f, 0.08f, 0.02f));
            }
        });

        r.Part(ChestCore, b =>
        {
            // Turned so the lathe's axis points forward out of the chest.
            using (b.At(V(0, 1.35f, 0.125f), 90, 0, 0))
            {
                b.Paint(Gunmetal).Lathe(new[] { new Vector2(0.06f, 0), new Vector2(0.066f, 0.012f), new Vector2(0.06f, 0.026f), new Vector2(0.045f, 0.03f) }, b.Segments(12));
                // Starts at 0.02, behind the housing's 0.03 lip, and its 0.044 radius fits the
                // 0.045 opening, so the light sits seated in its ring.
                b.Paint(Cyan, LightGlow).Lathe(new[] { new Vector2(0.044f, 0.02f), new Vector2(0.038f, 0.042f), new Vector2(0f, 0.048f) }, 6);
            }
        });
    }

    /// <summary>
    /// Runs inside the Chest callback, so the whole pack moves with that bone; the callback is not
    /// a mirrored one, hence the loop over both sides.
    /// </summary>
    private static void ThrusterPack(MeshBuilder b)
    {
        b.Paint(Gunmetal).BevelBox(V(0, 1.34f, -0.2f), V(0.24f, 0.25f, 0.1f), 0.025f);
        b.Paint(White).BevelBox(V(0, 1.38f, -0.255f), V(0.12f, 0.14f, 0.02f), 0.008f);
        if (b.Detailed) b.Paint(Cyan, LightGlow).Box(V(0, 1.38f, -0.267f), V(0.02f, 0.1f, 0.006f));
        foreach (float x in new[] { -0.075f, 0.075f })
        {
            using (b.At(V(x, 0, -0.225f)))
            {
                b.Paint(DarkGunmetal).Lathe(new[] { new Vector2(0.062f, 1.08f), new Vector2(0.058f, 1.12f), new Vector2(0.04f, 1.2f), new Vector2(0.046f, 1.24f), new Vector2(0f, 1.25f) }, b.Segments(10));
                if (b.Detailed) b.Paint(Cyan, LightGlow).Lathe(new[] { new Vector2(0.066f, 1.095f), new Vector2(0.066f, 1.11f) }, b.Segments(10));
                b.Paint(Cyan, LightGlow).Cylinder(V(0, 1.083f, 0), 0.05f, 0.01f, 10);
            }
            // Opened after the nozzle's placement has closed, so the two offsets don't add up. x *
            // 1.9 puts the fins at -0.1425 and 0.1425, and the sign of x flips the turn so they
            // lean as mirror images.
            using (b.At(V(x * 1.9f, 1.43f, -0.2f), 0, 0, x > 0 ? -25 : 25))
                b.Paint(Cobalt).Wedge(Vector3.Zero, V(0.03f, 0.12f, 0.09f));
        }
    }
}
