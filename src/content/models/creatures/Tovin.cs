/*
 * Builds the tovin's rig, with its armour, furnace and limbs, from one set of rest joints. Model
 * holds MakeRig as a delegate; MakeRig takes the bones from Frame, hangs geometry on them by name,
 * with Part for the centre line and Mirrored for the sides, and leaves the limbs to Legs, which
 * ends them in Hoof. Outside a b.At block, positions are in model space: the ground is at Y 0, the
 * head lies towards +Z and the left side has negative X. Many are plain numbers rather than Frame
 * joints, so moving a joint does not move that geometry.
 */
using System.Numerics;
using static Vandrel.Content.Models.BeastBones;
using static Vandrel.Content.Models.CreaturePalette;
using static Vandrel.Content.Models.HeroPalette;

namespace Vandrel.Content.Models;

/// <summary>The tovin: our own beast, a heavy, horned, four-legged robot with a humped cobalt back, a furnace in its chest and amber eyes.</summary>
public static class Tovin
{
    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>Where its joints sit: a deep chest carried high over column legs, hind legs with hocks, the head low and forward.</summary>
    public static readonly BeastFrame Frame = new(
        Hips: V(0, 1.3f, -0.75f), Spine: V(0, 1.38f, -0.05f), Chest: V(0, 1.42f, 0.55f),
        Neck: V(0, 1.46f, 0.95f), Head: V(0, 1.28f, 1.3f), Jaw: V(0, 1.08f, 1.42f),
        Tail: V(0, 1.42f, -1.08f), TailMid: V(0, 1.12f, -1.2f), TailTip: V(0, 0.8f, -1.24f),
        Shoulder: V(-0.38f, 1.22f, 0.72f), Elbow: V(-0.42f, 0.78f, 0.52f), Wrist: V(-0.42f, 0.3f, 0.7f),
        Hip: V(-0.36f, 1.2f, -0.78f), Knee: V(-0.4f, 0.78f, -0.6f), Ankle: V(-0.4f, 0.42f, -0.88f),
        FrontBend: V(0, 0, -1), HindBend: V(0, 0, 1));

    /// <summary>
    /// Must stay below Frame: static fields initialise in textual order, and MakeRig reads Frame
    /// whenever it is called.
    /// </summary>
    public static readonly CreatureModel Model = new(nameof(Tovin), MakeRig, farDistance: 30f, skinnable: true);

    private static Rig MakeRig()
    {
        // Gives the bones that the calls below attach to by name, so it has to run first.
        var r = Frame.MakeRig();
        r.Part(Hips, b =>
        {
            b.Paint(Gunmetal).BevelBox(V(0, 1.26f, -0.72f), V(0.78f, 0.7f, 0.72f), 0.08f);
            // The back is layered so that each plate breaks through the one beneath: the box tops
            // out at 1.61, this plate at 1.63 and the white one at 1.68, before their tilt.
            b.Plate(Cobalt, V(0, 1.52f, -0.74f), V(0.84f, 0.22f, 0.8f), 4, bevel: 0.06f);
            b.Plate(White, V(0, 1.64f, -0.72f), V(0.36f, 0.08f, 0.6f), 4);
            b.Plate(DeepCobalt, V(0, 1.22f, -1.08f), V(0.6f, 0.42f, 0.1f), -10);
        });
        r.Mirrored(Hips, b =>
        {
            b.Plate(Cobalt, V(-0.41f, 1.3f, -0.74f), V(0.1f, 0.46f, 0.62f), 0, 0, 4);
            // The plate's outer face is at X -0.46, and the strip fills -0.47 to -0.46, wholly
            // outside it.
            if (b.Detailed) b.Paint(Amber, LightGlow).Box(V(-0.465f, 1.32f, -0.74f), V(0.01f, 0.04f, 0.4f));
        });
        r.Part(Spine, b =>
        {
            b.Paint(DarkGunmetal).BevelBox(V(0, 1.3f, -0.05f), V(0.74f, 0.66f, 0.8f), 0.08f);
            b.Paint(Gunmetal).BevelBox(V(0, 1.06f, -0.05f), V(0.56f, 0.2f, 0.7f), 0.05f);
            b.Ridge(V(0, 1.66f, -0.38f), V(0, 1.72f, 0.28f), 3, V(0.66f, 0.12f, 0.26f), 1f, Cobalt, White, 0.06f);
        });
        r.Mirrored(Spine, b =>
        {
            b.Plate(Cobalt, V(-0.4f, 1.32f, -0.05f), V(0.08f, 0.5f, 0.7f), 0, 0, 6);
            // Three strips at Y 1.22, 1.32 and 1.42, all within the plate's height of 1.07 to 1.57
            // and lying on its outer face at X -0.44.
            if (b.Detailed)
                for (int i = 0; i < 3; i++) b.Paint(Amber, LightGlow).Box(V(-0.445f, 1.22f + 0.1f * i, -0.05f), V(0.01f, 0.03f, 0.42f));
        });
        r.Part(Chest, b =>
        {
            b.Paint(Gunmetal).BevelBox(V(0, 1.3f, 0.6f), V(0.9f, 0.84f, 0.8f), 0.1f);
            // The hump: the heaviest plates sit over the shoulders, as on a bull.
            b.Plate(Cobalt, V(0, 1.78f, 0.5f), V(0.8f, 0.3f, 0.66f), -6, bevel: 0.08f);
            b.Plate(White, V(0, 1.94f, 0.46f), V(0.44f, 0.1f, 0.46f), -6);
            b.Plate(DeepCobalt, V(0, 1.05f, 0.7f), V(0.66f, 0.3f, 0.6f), 0, bevel: 0.06f);
            // The furnace behind a grille on the breast.
            b.Plate(DarkGunmetal, V(0, 1.28f, 1.02f), V(0.5f, 0.46f, 0.08f), -8);
            // The furnace is stacked by depth: the dark plate's front is at Z 1.06, the glow
            // reaches 1.08 and the bars 1.105. Moving one layer alone can bury the light or leave
            // the bars floating.
            b.Paint(Amber, LightGlow).BevelBox(V(0, 1.28f, 1.06f), V(0.3f, 0.3f, 0.04f), 0.02f);
            // Bars at Y 1.18, 1.28 and 1.38 cross the glow, which spans 1.13 to 1.43. When
            // Detailed is false they are left out and the glow shows unbarred.
            if (b.Detailed)
                for (int i = 0; i < 3; i++) b.Plate(Gunmetal, V(0, 1.18f + 0.1f * i, 1.09f), V(0.38f, 0.025f, 0.03f), -8);
        });
        r.Mirrored(Chest, b =>
        {
            b.Plate(Cobalt, V(-0.48f, 1.4f, 0.66f), V(0.12f, 0.5f, 0.6f), -6, 0, 8, 0.04f);
            // Centred on the cobalt plate's outer face at X -0.54 and given the same tilt, so the
            // two stay parallel.
            b.Plate(White, V(-0.54f, 1.42f, 0.7f), V(0.04f, 0.26f, 0.36f), -6, 0, 8);
        });
        r.Part(Neck, b =>
        {
            b.Paint(DarkGunmetal).Rod(V(0, 1.46f, 0.9f), V(0, 1.3f, 1.28f), 0.26f, 0.22f, 8);
            b.Plate(Cobalt, V(0, 1.62f, 1.04f), V(0.52f, 0.16f, 0.36f), 26, bevel: 0.04f);
            b.Plate(Cobalt, V(0, 1.5f, 1.2f), V(0.46f, 0.14f, 0.28f), 34, bevel: 0.04f);
        });
        r.Part(Head, b =>
        {
            // Inside this block positions are relative to (0, 1.2, 1.5) and tilted with it, so the
            // whole face can be moved or pitched from this one line. The brow plate after it is
            // back in model space.
            using (b.At(V(0, 1.2f, 1.5f), -28, 0, 0))
            {
                b.Paint(Cobalt).Taper(Vector3.Zero, new Vector2(0.3f, 0.26f), new Vector2(0.48f, 0.36f), 0.56f, default, 0.05f);
                b.Paint(White).BevelBox(V(0, 0.06f, 0.19f), V(0.22f, 0.4f, 0.06f), 0.02f);
                b.Paint(Gunmetal).BevelBox(V(0, -0.3f, 0.02f), V(0.32f, 0.14f, 0.3f), 0.04f);
                b.Paint(Amber, LightGlow).Box(V(0, -0.33f, 0.17f), V(0.16f, 0.04f, 0.02f));
            }
            // A brow plate and the boss where the horns root.
            b.Plate(White, V(0, 1.48f, 1.36f), V(0.52f, 0.1f, 0.24f), 10, bevel: 0.03f);
            // Spans X ±0.33 and Y 1.36 to 1.52, so it encloses the horns' root at (-0.3, 1.45,
            // 1.26) and hides the join.
            b.Paint(DarkGunmetal).BevelBox(V(0, 1.44f, 1.26f), V(0.66f, 0.16f, 0.2f), 0.04f);
        });
        r.Mirrored(Head, b =>
        {
            b.Eye(V(-0.22f, 1.36f, 1.42f), 0.045f, Amber);
            b.Horn(V(-0.3f, 1.45f, 1.26f), V(-0.62f, 1.5f, 1.3f), V(-0.72f, 1.86f, 1.44f), 0.075f, White, Amber);
            b.Plate(Gunmetal, V(-0.2f, 1.26f, 1.34f), V(0.08f, 0.12f, 0.2f), 20, 0, 0);
        });
        r.Part(Jaw, b =>
        {
            // Uses the same -28 pitch as the head block, so jaw and muzzle are parallel at rest;
            // change both together.
            using (b.At(V(0, 1.04f, 1.52f), -28, 0, 0))
                b.Paint(Gunmetal).BevelBox(V(0, 0, 0.02f), V(0.26f, 0.1f, 0.3f), 0.03f);
        });
        r.Part(Tail, b =>
        {
            // These ends repeat Frame.Tail and Frame.TailMid as numbers, and the next length
            // repeats TailMid and TailTip, so a moved tail joint has to be changed here too.
            b.Paint(Gunmetal).Rod(V(0, 1.42f, -1.08f), V(0, 1.12f, -1.2f), 0.05f, 0.04f, 6);
            b.Joint(V(0, 1.42f, -1.08f), 0.08f);
        });
        r.Part(TailMid, b => b.Paint(Gunmetal).Rod(V(0, 1.12f, -1.2f), V(0, 0.8f, -1.24f), 0.04f, 0.035f, 6));
        r.Part(TailTip, b =>
        {
            // The tuft fills Y 0.6 to 0.8, hanging from the tip joint at 0.8, and the light below
            // it starts at 0.6 with the same 0.06 width, so they join without a step.
            b.Paint(Cobalt).Taper(V(0, 0.7f, -1.24f), new Vector2(0.06f, 0.06f), new Vector2(0.12f, 0.12f), 0.2f, default, 0.02f);
            b.Paint(Amber, LightGlow).Taper(V(0, 0.56f, -1.24f), new Vector2(0.02f, 0.02f), new Vector2(0.06f, 0.06f), 0.08f);
        });
        Legs(r);
        return r;
    }

    private static void Legs(Rig r)
    {
        var f = Frame;
        r.Mirrored(LeftFrontUpper, b =>
        {
            b.Limb(f.Shoulder, f.Elbow, 0.3f, 0.36f, Cobalt, Amber);
            // Placed from the shoulder joint, so it follows a change to Frame, unlike the white
            // plate on the hind leg, which has a fixed position.
            b.Plate(White, f.Shoulder + V(-0.05f, 0.02f, 0.04f), V(0.08f, 0.32f, 0.36f), -8, 0, 6);
        });
        r.Mirrored(LeftFrontLower, b => b.Limb(f.Elbow, f.Wrist, 0.2f, 0.22f, Cobalt, Amber));
        r.Mirrored(LeftFrontFoot, b => Hoof(b, f.Wrist));
        r.Mirrored(LeftHindUpper, b =>
        {
            b.Limb(f.Hip, f.Knee, 0.32f, 0.42f, Cobalt, Amber);
            b.Plate(White, V(-0.47f, 1.04f, -0.7f), V(0.06f, 0.3f, 0.3f), 12, 0, 4);
        });
        r.Mirrored(LeftHindLower, b => b.Limb(f.Knee, f.Ankle, 0.2f, 0.26f, Cobalt, Amber));
        r.Mirrored(LeftHindFoot, b => Hoof(b, f.Ankle));
    }

    /// <summary>A cannon bone down to a split hoof with a lit seam.</summary>
    private static void Hoof(MeshBuilder b, Vector3 joint)
    {
        // Dropping Y to 0 lets one method serve both legs: the rod absorbs the difference, falling
        // 0.16 from the front wrist at 0.3 and 0.28 from the hind ankle at 0.42.
        var ground = new Vector3(joint.X, 0, joint.Z + 0.06f);
        b.Joint(joint, 0.09f);
        b.Paint(Gunmetal).Rod(joint, ground + V(0, 0.14f, 0), 0.075f, 0.085f, 7);
        // This collar fills Y 0.12 to 0.2, resting on the hoof's top at 0.12 and swallowing the
        // end of the rod at 0.14.
        b.Paint(White).Taper(ground + V(0, 0.16f, 0), new Vector2(0.2f, 0.22f), new Vector2(0.16f, 0.16f), 0.08f, default, 0.02f);
        b.Paint(DarkGunmetal).Taper(ground + V(0, 0.06f, 0.02f), new Vector2(0.24f, 0.3f), new Vector2(0.2f, 0.24f), 0.12f, default, 0.025f);
        // The hoof's front slopes back from Z 0.17 at the ground, so a seam reaching 0.177 stays
        // in front of it all the way up.
        if (b.Detailed) b.Paint(Amber, LightGlow).Box(ground + V(0, 0.06f, 0.172f), V(0.012f, 0.08f, 0.01f));
    }
}
