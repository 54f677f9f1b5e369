/*
 * Builds the meshes of the guns in code, out of boxes, rods, cylinders and extruded outlines
 * measured in the weapon's own frame: grip at the origin, +z toward the muzzle, +y up. Each method
 * fills a new MeshBuilder, starting with PistolGrip and ending with Finish, which bakes the mesh
 * and records the muzzle point. Paint sets the colour of the shapes that follow it, so the order
 * of calls decides the colours. The methods run through the lazy entries of the all table: the
 * first Get of an index builds the model and later ones return the same one.
 */
using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Models;

public static partial class WeaponModels
{
    /// <summary>A compact sidearm: a squared slide with a cobalt flank and a cyan sight line.</summary>
    private static WeaponModel Pistol()
    {
        var b = new MeshBuilder();
        // PistolGrip leaves Dark as the current paint, so a gun sets its own colour before its
        // first shape; Stock likewise leaves behind the colour it was given.
        PistolGrip(b, 0.03f);
        b.Paint(Dark);
        b.BevelBox(V(0, 0.05f, 0.05f), V(0.03f, 0.03f, 0.17f), 0.005f);
        b.Paint(Steel);
        b.BevelBox(V(0, 0.072f, 0.055f), V(0.032f, 0.028f, 0.2f), 0.006f);
        b.Paint(Cobalt);
        // The flank plate is on the +x side alone. The slide's side lies at x = 0.016 and the
        // plate spans 0.0155 to 0.0185, so it is sunk half a millimetre, which keeps the two faces
        // from coinciding and flickering.
        b.Box(V(0.017f, 0.072f, 0.04f), V(0.003f, 0.016f, 0.12f));
        b.Paint(Glow, glow: 1f);
        b.Box(V(0, 0.087f, 0.12f), V(0.006f, 0.004f, 0.02f));
        // The slide ends at z = 0.055 + 0.2 / 2 = 0.155, so the muzzle lies 5 mm ahead of it. No
        // strike box is passed, so the strike centre and size stay zero.
        return Finish(b, "pistol", V(0, 0.072f, 0.16f));
    }

    /// <summary>A heavy revolver: round cylinder, long barrel with a top rib, and a hammer.</summary>
    private static WeaponModel Revolver()
    {
        var b = new MeshBuilder();
        PistolGrip(b, 0.032f);
        b.Paint(Dark);
        b.BevelBox(V(0, 0.06f, 0.02f), V(0.03f, 0.05f, 0.09f), 0.006f);
        b.Paint(Steel);
        Tube(b, 0, 0.06f, 0f, 0.07f, 0.028f, 12);
        Tube(b, 0, 0.072f, 0.06f, 0.26f, 0.012f);
        b.Box(V(0, 0.087f, 0.16f), V(0.012f, 0.008f, 0.2f));
        b.Paint(Light);
        // Narrower than the steel cylinder but 2 mm longer at either end, so its pale ends
        // project; at equal length they would coincide with the steel ones.
        Tube(b, 0, 0.06f, -0.002f, 0.072f, 0.02f, 12);
        b.Paint(Dark);
        b.Box(V(0, 0.09f, -0.03f), V(0.01f, 0.02f, 0.02f));
        // The height is that of the barrel's axis, 0.072, and not that of the cylinder, which
        // turns 12 mm lower.
        return Finish(b, "revolver", V(0, 0.072f, 0.27f));
    }

    /// <summary>A rounded energy blaster with glowing coils round its barrel and a flared emitter.</summary>
    private static WeaponModel Blaster()
    {
        var b = new MeshBuilder();
        PistolGrip(b, 0.034f);
        b.Paint(Light);
        b.Capsule(V(0, 0.07f, -0.01f), V(0, 0.07f, 0.1f), 0.035f, 10);
        b.Paint(Dark);
        Tube(b, 0, 0.07f, 0.08f, 0.19f, 0.016f);
        b.Paint(Glow, glow: 1f);
        // Each coil is 12 mm long and starts 25 mm after the last, leaving gaps of 13 mm: 0.11 to
        // 0.122, 0.135 to 0.147, 0.16 to 0.172. The last stops short of the emitter at 0.19.
        for (int i = 0; i < 3; i++) Tube(b, 0, 0.07f, 0.11f + i * 0.025f, 0.122f + i * 0.025f, 0.024f, 12);
        b.Paint(Cobalt);
        b.Rod(V(0, 0.07f, 0.19f), V(0, 0.07f, 0.22f), 0.02f, 0.032f, 12, smooth: true);
        b.Box(V(0, 0.108f, 0.03f), V(0.012f, 0.012f, 0.06f));
        return Finish(b, "plasma blaster", V(0, 0.07f, 0.23f));
    }

    /// <summary>A stubby machine pistol: a box body, a straight magazine in the grip and a folded wire stock.</summary>
    private static WeaponModel CompactSmg()
    {
        var b = new MeshBuilder();
        PistolGrip(b, 0.032f);
        b.Paint(Steel);
        b.BevelBox(V(0, 0.06f, 0.06f), V(0.04f, 0.06f, 0.24f), 0.006f);
        b.Paint(Dark);
        // The magazine spans y from -0.11 to 0.01, so it runs up inside the grip and shows 35 mm
        // below the grip's bottom at -0.075.
        b.Box(V(0, -0.05f, 0.0f), V(0.022f, 0.12f, 0.03f));
        Tube(b, 0, 0.065f, 0.18f, 0.27f, 0.011f);
        b.Paint(Cobalt);
        b.Box(V(0.021f, 0.06f, 0.08f), V(0.003f, 0.03f, 0.14f));
        b.Paint(Dark);
        // The stock's two bars run from z = -0.185 to -0.055, ending 5 mm inside the body, whose
        // back is at -0.06; the plate that follows is centred on their rear ends.
        b.Box(V(0, 0.03f, -0.12f), V(0.01f, 0.01f, 0.13f));
        b.Box(V(0, 0.075f, -0.12f), V(0.01f, 0.01f, 0.13f));
        b.Box(V(0, 0.052f, -0.185f), V(0.03f, 0.06f, 0.012f));
        return Finish(b, "compact smg", V(0, 0.065f, 0.28f));
    }

    /// <summary>A submachine gun with a round drum under its body, a cooling shroud and a front grip.</summary>
    private static WeaponModel DrumSmg()
    {
        var b = new MeshBuilder();
        PistolGrip(b, 0.032f);
        b.Paint(Dark);
        b.BevelBox(V(0, 0.065f, 0.07f), V(0.042f, 0.055f, 0.26f), 0.006f);
        b.Paint(Steel);
        Tube(b, 0, 0.065f, 0.19f, 0.35f, 0.022f, 12);
        b.Paint(Glow, glow: 1f);
        for (int i = 0; i < 4; i++) b.Box(V(0.022f, 0.065f, 0.21f + i * 0.035f), V(0.004f, 0.008f, 0.016f));
        b.Paint(Cobalt);
        // A cylinder stands along y, so the quarter turn about z lays its axis across the gun. The
        // position is given to At, which is why the centre is zero here, and leaving the using
        // block ends the turn before the next shapes.
        using (b.At(V(0, -0.02f, 0.1f), 0, 0, 90)) b.Cylinder(Vector3.Zero, 0.07f, 0.045f, 14, smooth: true);
        b.Paint(Light);
        using (b.At(V(0, -0.02f, 0.1f), 0, 0, 90)) b.Cylinder(Vector3.Zero, 0.03f, 0.05f, 10, smooth: true);
        b.Paint(Grip);
        b.Box(V(0, 0.0f, 0.24f), V(0.022f, 0.08f, 0.026f));
        Stock(b, Dark, -0.2f, 0.026f);
        return Finish(b, "drum smg", V(0, 0.065f, 0.36f));
    }

    /// <summary>A boxy, angular submachine gun: a slanted lower body, a top rail with a cyan sight, and a skeleton stock.</summary>
    private static WeaponModel BoxSmg()
    {
        var b = new MeshBuilder();
        PistolGrip(b, 0.032f);
        b.Paint(Light);
        // After thickness and bevel the numbers are pairs of z and y, here seven corners in order
        // round the outline. The slant runs from (0.25, 0.04) down to (0.12, -0.04). Keep the
        // count even, since Side drops an unpaired last number.
        Side(b, 0.044f, 0.006f, -0.03f, 0.095f, 0.25f, 0.095f, 0.25f, 0.04f, 0.12f, -0.04f, 0.05f, -0.04f, 0.03f, 0.03f, -0.03f, 0.03f);
        b.Paint(Dark);
        b.Box(V(0, 0.104f, 0.1f), V(0.02f, 0.012f, 0.22f));
        Tube(b, 0, 0.07f, 0.24f, 0.3f, 0.012f);
        b.Box(V(0, -0.07f, 0.09f), V(0.024f, 0.1f, 0.035f));
        b.Paint(Glow, glow: 1f);
        b.Box(V(0, 0.118f, 0.05f), V(0.014f, 0.014f, 0.02f));
        Stock(b, Cobalt, -0.22f, 0.022f);
        return Finish(b, "box smg", V(0, 0.07f, 0.31f));
    }

    /// <summary>A pump shotgun: long barrel over a magazine tube, a ribbed pump and a full stock.</summary>
    private static WeaponModel PumpShotgun()
    {
        var b = new MeshBuilder();
        PistolGrip(b, 0.034f);
        b.Paint(Dark);
        b.BevelBox(V(0, 0.06f, 0.06f), V(0.045f, 0.06f, 0.2f), 0.006f);
        b.Paint(Steel);
        Tube(b, 0, 0.075f, 0.1f, 0.6f, 0.016f);
        // The tube's top, 0.045 + 0.014, and the barrel's underside, 0.075 - 0.016, both come to
        // 0.059, so the two just touch; a change to either height or radius parts them or makes
        // them overlap.
        Tube(b, 0, 0.045f, 0.1f, 0.55f, 0.014f);
        b.Paint(Cobalt);
        b.BevelBox(V(0, 0.048f, 0.36f), V(0.045f, 0.04f, 0.14f), 0.008f);
        b.Paint(Dark);
        // The ribs are 3 mm wider and taller than the pump, so they stand 1.5 mm proud all round.
        for (int i = 0; i < 4; i++) b.Box(V(0, 0.048f, 0.31f + i * 0.033f), V(0.048f, 0.043f, 0.008f));
        Stock(b, Dark, -0.32f, 0.034f);
        return Finish(b, "pump shotgun", V(0, 0.075f, 0.61f));
    }

    /// <summary>A side-by-side double barrel with a wooden fore-end and stock.</summary>
    private static WeaponModel DoubleBarrel()
    {
        var b = new MeshBuilder();
        PistolGrip(b, 0.034f);
        b.Paint(Steel);
        b.BevelBox(V(0, 0.06f, 0.04f), V(0.05f, 0.05f, 0.12f), 0.006f);
        // The barrels' centres are 28 mm apart and their radii add up to 30 mm, so they overlap by
        // 2 mm and leave no slit. The single muzzle point lies midway between them.
        Tube(b, -0.014f, 0.07f, 0.08f, 0.58f, 0.015f);
        Tube(b, 0.014f, 0.07f, 0.08f, 0.58f, 0.015f);
        b.Paint(Wood);
        b.BevelBox(V(0, 0.045f, 0.25f), V(0.05f, 0.03f, 0.2f), 0.008f);
        Stock(b, Wood, -0.34f, 0.036f);
        b.Paint(Glow, glow: 1f);
        b.Box(V(0, 0.088f, 0.56f), V(0.006f, 0.006f, 0.012f));
        return Finish(b, "double barrel", V(0, 0.07f, 0.59f));
    }

    /// <summary>A bulky automatic shotgun: square body, drum magazine, carry handle and a short fat barrel.</summary>
    private static WeaponModel AutoShotgun()
    {
        var b = new MeshBuilder();
        PistolGrip(b, 0.034f);
        b.Paint(Dark);
        b.BevelBox(V(0, 0.065f, 0.1f), V(0.06f, 0.08f, 0.34f), 0.01f);
        b.Paint(Cobalt);
        // This box shares the body's centre but is 4 mm wider, lower and shorter, so only a stripe
        // 2 mm proud shows along each flank.
        b.BevelBox(V(0, 0.065f, 0.1f), V(0.064f, 0.03f, 0.3f), 0.006f);
        b.Paint(Steel);
        Tube(b, 0, 0.07f, 0.26f, 0.46f, 0.022f, 12);
        b.Paint(Light);
        using (b.At(V(0, -0.03f, 0.14f), 0, 0, 90)) b.Cylinder(Vector3.Zero, 0.075f, 0.07f, 14, smooth: true);
        b.Paint(Dark);
        b.Box(V(0, 0.13f, 0.02f), V(0.014f, 0.04f, 0.014f));
        b.Box(V(0, 0.13f, 0.18f), V(0.014f, 0.04f, 0.014f));
        b.Box(V(0, 0.152f, 0.1f), V(0.016f, 0.012f, 0.18f));
        Stock(b, Dark, -0.26f, 0.036f);
        return Finish(b, "auto shotgun", V(0, 0.07f, 0.47f));
    }

    /// <summary>An assault rifle: curved magazine, ribbed handguard, carry sight and a full stock.</summary>
    private static WeaponModel AssaultRifle()
    {
        var b = new MeshBuilder();
        PistolGrip(b, 0.032f);
        b.Paint(Dark);
        b.BevelBox(V(0, 0.065f, 0.08f), V(0.045f, 0.065f, 0.28f), 0.006f);
        b.Paint(Cobalt);
        // Body, handguard and barrel meet end to end at z = 0.22 and 0.46, so changing one's
        // length means moving its neighbour too.
        b.BevelBox(V(0, 0.068f, 0.34f), V(0.05f, 0.055f, 0.24f), 0.008f);
        b.Paint(Glow, glow: 1f);
        for (int i = 0; i < 3; i++) b.Box(V(0.026f, 0.068f, 0.27f + i * 0.06f), V(0.004f, 0.03f, 0.03f));
        b.Paint(Steel);
        Tube(b, 0, 0.07f, 0.46f, 0.62f, 0.011f);
        b.Paint(Dark);
        // Four corners as z and y pairs. The top edge at y = 0.04 is hidden in the body, whose
        // underside is at 0.0325, and the foot is set back 2 cm from the top.
        Side(b, 0.026f, 0.004f, 0.1f, 0.04f, 0.16f, 0.04f, 0.14f, -0.1f, 0.08f, -0.14f);
        b.Box(V(0, 0.115f, 0.1f), V(0.02f, 0.03f, 0.08f));
        b.Paint(Glow, glow: 1f);
        b.Box(V(0, 0.13f, 0.1f), V(0.012f, 0.006f, 0.03f));
        Stock(b, Dark, -0.3f, 0.034f);
        return Finish(b, "assault rifle", V(0, 0.07f, 0.63f));
    }

    /// <summary>A long-barrelled sniper rifle with a big scope, a bipod folded under and a cheek-rest stock.</summary>
    private static WeaponModel SniperRifle()
    {
        var b = new MeshBuilder();
        PistolGrip(b, 0.032f);
        b.Paint(Light);
        b.BevelBox(V(0, 0.06f, 0.1f), V(0.045f, 0.06f, 0.34f), 0.008f);
        b.Paint(Steel);
        Tube(b, 0, 0.065f, 0.26f, 0.86f, 0.012f);
        b.Rod(V(0, 0.065f, 0.8f), V(0, 0.065f, 0.88f), 0.018f, 0.018f, 10, smooth: true);
        b.Paint(Dark);
        Tube(b, 0, 0.135f, -0.02f, 0.24f, 0.024f, 12);
        b.Rod(V(0, 0.135f, 0.24f), V(0, 0.135f, 0.28f), 0.024f, 0.032f, 12, smooth: true);
        // Each mount spans y from 0.085 to 0.115, reaching 5 mm into the body below and 4 mm into
        // the scope above, so raising the scope calls for taller mounts.
        b.Box(V(0, 0.1f, 0.05f), V(0.014f, 0.03f, 0.014f));
        b.Box(V(0, 0.1f, 0.18f), V(0.014f, 0.03f, 0.014f));
        b.Paint(Glow, glow: 1f);
        b.Cylinder(V(0, 0.135f, 0.282f), 0.026f, 0.004f, 10);
        b.Paint(Dark);
        b.Box(V(0.012f, 0.035f, 0.45f), V(0.006f, 0.008f, 0.2f));
        b.Box(V(-0.012f, 0.035f, 0.45f), V(0.006f, 0.008f, 0.2f));
        Stock(b, Cobalt, -0.36f, 0.034f);
        return Finish(b, "sniper rifle", V(0, 0.065f, 0.89f));
    }

    /// <summary>A shoulder-fired rocket tube: flared back, a red warhead in the mouth, a sight box and two grips.</summary>
    private static WeaponModel RocketLauncher()
    {
        var b = new MeshBuilder();
        PistolGrip(b, 0.034f);
        b.Paint(Grip);
        b.Box(V(0, -0.01f, 0.3f), V(0.03f, 0.11f, 0.04f));
        b.Paint(Cobalt);
        Tube(b, 0, 0.12f, -0.45f, 0.55f, 0.065f, 14);
        b.Paint(Dark);
        // The radii follow the order of the end points: 0.085 at the rear, narrowing to the tube's
        // own 0.065 where they join.
        b.Rod(V(0, 0.12f, -0.56f), V(0, 0.12f, -0.45f), 0.085f, 0.065f, 14, smooth: true);
        b.Rod(V(0, 0.12f, 0.52f), V(0, 0.12f, 0.6f), 0.07f, 0.075f, 14, smooth: true);
        b.Paint(Light);
        for (int i = 0; i < 2; i++) Tube(b, 0, 0.12f, -0.2f + i * 0.42f, -0.17f + i * 0.42f, 0.068f, 14);
        b.Paint(Warhead);
        // The warhead tapers from radius 0.05 to 0.01. Its first 8 cm lie within the mouth ring
        // and the last 6 cm stand out beyond it.
        b.Rod(V(0, 0.12f, 0.52f), V(0, 0.12f, 0.66f), 0.05f, 0.01f, 12, smooth: true);
        b.Paint(Dark);
        b.BevelBox(V(-0.075f, 0.16f, 0.1f), V(0.03f, 0.05f, 0.09f), 0.006f);
        b.Paint(Glow, glow: 1f);
        b.Box(V(-0.075f, 0.16f, 0.146f), V(0.02f, 0.025f, 0.004f));
        // The muzzle is 2 cm past the mouth ring's end at 0.6, and so within the modelled warhead,
        // whose tip reaches 0.66.
        return Finish(b, "rocket launcher", V(0, 0.12f, 0.62f));
    }
}
