/*
 * Sculpts the crocodile from armour pieces hung on a four-legged skeleton and offers it as a
 * shared CreatureModel. Frame holds the joints; MakeRig takes a rig from it, then Body, Jaws,
 * TailCrest and Legs add pieces to that rig bone by bone. Pieces are drawn in whole-model
 * coordinates, +z forward and the left side at negative x, with Mirrored supplying the right. Legs
 * and tail take their points from Frame, but body and jaws are laid out in literal numbers, so
 * moving a spine, neck or jaw joint means moving those numbers too.
 */
using System.Numerics;
using static Vandrel.Content.Models.BeastBones;
using static Vandrel.Content.Models.CreaturePalette;
using static Vandrel.Content.Models.HeroPalette;

namespace Vandrel.Content.Models;

/// <summary>The crocodile: a long, low armoured robot in cobalt scutes with lime lights, short splayed legs, a heavy crested tail and long toothed jaws.</summary>
public static class Crocodile
{
    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>Where its joints sit: a flat body slung between elbows and knees that point outward, the jaws as long as the neck and chest, a tail longer than the body.</summary>
    public static readonly BeastFrame Frame = new(
        Hips: V(0, 0.5f, -0.6f), Spine: V(0, 0.52f, 0.1f), Chest: V(0, 0.52f, 0.72f),
        Neck: V(0, 0.52f, 1.12f), Head: V(0, 0.55f, 1.38f), Jaw: V(0, 0.47f, 1.44f),
        Tail: V(0, 0.5f, -1.0f), TailMid: V(0, 0.44f, -1.95f), TailTip: V(0, 0.36f, -2.8f),
        Shoulder: V(-0.3f, 0.46f, 0.8f), Elbow: V(-0.62f, 0.4f, 0.72f), Wrist: V(-0.64f, 0.15f, 0.86f),
        Hip: V(-0.3f, 0.46f, -0.56f), Knee: V(-0.66f, 0.42f, -0.46f), Ankle: V(-0.68f, 0.15f, -0.62f),
        FrontBend: V(-1, 0.6f, -0.4f), HindBend: V(-1, 0.6f, 0.4f));

    /// <summary>
    /// MakeRig is only handed over here. The model runs it on the first read of its Rig and keeps
    /// the result, so the sculpting is done once however many copies are built.
    /// </summary>
    public static readonly CreatureModel Model = new(nameof(Crocodile), MakeRig, farDistance: 30f, skinnable: true);

    private static Rig MakeRig()
    {
        var r = Frame.MakeRig();
        Body(r);
        Jaws(r);
        TailCrest(r);
        Legs(r);
        return r;
    }

    /// <summary>A length of flat armoured body: a dark core, a double row of cobalt scutes with white keels, and lit flank plates.</summary>
    private static void Section(Rig r, string bone, float z, float length, float width, float height, float y)
    {
        r.Part(bone, b =>
        {
            b.Paint(Gunmetal).BevelBox(V(0, y, z), V(width, height, length), 0.08f);
            b.Plate(White, V(0, y - height * 0.5f, z), V(width * 0.8f, 0.06f, length * 0.9f), bevel: 0.02f);
        });
        r.Mirrored(bone, b =>
        {
            // Three plates over 0.9 of the length have centres 0.3 of the length apart, and each
            // is 0.3 long, so with a shrink of 1 they meet end to end. Across, a plate covers 0.03
            // to 0.37 of the width from the middle, which leaves a narrow groove along the spine
            // between the two rows.
            b.Ridge(V(-width * 0.2f, y + height * 0.5f, z - length * 0.45f), V(-width * 0.2f, y + height * 0.5f, z + length * 0.45f), 3,
                V(width * 0.34f, 0.06f, length * 0.3f), 1f, Cobalt, White, 0.05f);
            b.Plate(Cobalt, V(-width * 0.52f, y, z), V(0.06f, height * 0.7f, length * 0.9f), 0, 0, 10);
            if (b.Detailed) b.Paint(Lime, LightGlow).Box(V(-width * 0.56f, y + 0.02f, z), V(0.01f, 0.025f, length * 0.7f));
        });
    }

    private static void Body(Rig r)
    {
        // The z centres and lengths make the three blocks meet: hips -1.0 to -0.2, spine -0.21 to
        // 0.41, chest 0.41 to 1.03. Change one length or centre and its neighbours must follow, or
        // a gap opens in the body.
        Section(r, Hips, -0.6f, 0.8f, 0.66f, 0.34f, 0.5f);
        Section(r, Spine, 0.1f, 0.62f, 0.74f, 0.36f, 0.52f);
        Section(r, Chest, 0.72f, 0.62f, 0.66f, 0.34f, 0.52f);
        r.Part(Chest, b => b.Paint(Lime, LightGlow).BevelBox(V(0, 0.33f, 0.8f), V(0.2f, 0.02f, 0.24f), 0.01f));
        r.Part(Neck, b =>
        {
            b.Paint(DarkGunmetal).BevelBox(V(0, 0.52f, 1.2f), V(0.48f, 0.28f, 0.4f), 0.06f);
            b.Ridge(V(0, 0.68f, 1.04f), V(0, 0.67f, 1.36f), 2, V(0.4f, 0.05f, 0.15f), 0.95f, Cobalt, White, 0.04f);
        });
    }

    private static void Jaws(Rig r)
    {
        r.Part(Head, b =>
        {
            // The skull: a broad flat block behind the eyes, the snout narrowing forward to the nostril boss.
            b.Paint(Cobalt).BevelBox(V(0, 0.6f, 1.52f), V(0.5f, 0.22f, 0.34f), 0.05f);
            b.Paint(Cobalt).Taper(V(0, 0.57f, 1.7f), new Vector2(0.42f, 0.14f), new Vector2(0.22f, 0.12f), 0.14f, default, 0.03f);
            // Pitched 90 degrees, the taper's own y points forward, so its first size is the rear
            // end and its second the nostril end. At 0.7 long round z 1.98 it starts at 1.63,
            // inside the skull block that ends at 1.69.
            using (b.At(V(0, 0.55f, 1.98f), 90, 0, 0))
                b.Paint(Cobalt).Taper(Vector3.Zero, new Vector2(0.4f, 0.14f), new Vector2(0.24f, 0.1f), 0.7f, default, 0.03f);
            b.Plate(White, V(0, 0.63f, 2.0f), V(0.16f, 0.04f, 0.6f), 2, bevel: 0.012f);
            b.Paint(DarkGunmetal).BevelBox(V(0, 0.6f, 2.33f), V(0.2f, 0.08f, 0.08f), 0.02f);
            b.Paint(Lime, LightGlow).Box(V(0, 0.645f, 2.33f), V(0.08f, 0.012f, 0.04f));
        });
        r.Mirrored(Head, b =>
        {
            // Eyes raised on turrets, as a crocodile watches with the rest of it under water.
            b.Paint(Cobalt).BevelBox(V(-0.14f, 0.73f, 1.5f), V(0.12f, 0.1f, 0.14f), 0.03f);
            b.Eye(V(-0.16f, 0.75f, 1.54f), 0.03f, Lime);
            // Roots at y 0.49 sit just inside the snout and the tips hang to 0.43. The 0.012 step
            // draws the row inward as the snout narrows, from x -0.15 at z 1.72 to -0.102 at z
            // 2.12.
            for (int i = 0; i < 5; i++)
                b.Paint(White).Rod(V(-0.15f + 0.012f * i, 0.49f, 1.72f + 0.1f * i), V(-0.15f + 0.012f * i, 0.43f, 1.73f + 0.1f * i), 0.016f, 0.003f, 4);
        });
        r.Part(Jaw, b =>
        {
            b.Paint(Gunmetal).BevelBox(V(0, 0.44f, 1.56f), V(0.46f, 0.1f, 0.3f), 0.03f);
            using (b.At(V(0, 0.44f, 1.98f), 90, 0, 0))
                b.Paint(Gunmetal).Taper(Vector3.Zero, new Vector2(0.38f, 0.08f), new Vector2(0.22f, 0.07f), 0.66f, default, 0.02f);
            b.Plate(White, V(0, 0.39f, 1.9f), V(0.26f, 0.03f, 0.7f), bevel: 0.01f);
        });
        r.Mirrored(Jaw, b =>
        {
            // Lower teeth point up and belong to the Jaw bone, so they move with it. Starting at z
            // 1.67 against the upper row's 1.72, with the same 0.1 spacing, they fall midway
            // between the upper teeth, and 0.02 further in.
            for (int i = 0; i < 5; i++)
                b.Paint(White).Rod(V(-0.13f + 0.01f * i, 0.47f, 1.67f + 0.1f * i), V(-0.13f + 0.01f * i, 0.52f, 1.68f + 0.1f * i), 0.014f, 0.003f, 4);
        });
    }

    private static void TailCrest(Rig r)
    {
        var f = Frame;
        // Starts 0.2 ahead of the tail joint, inside the hips block, to cover the seam. A segment
        // narrows to 0.66 of its width, so each next width is chosen near that: 0.52 ends at 0.34
        // and the next begins at 0.36, which ends at 0.24 before the last at 0.22.
        TailSegment(r, Tail, f.Tail + V(0, 0, 0.2f), f.TailMid, 0.52f, 0.3f, 0.1f);
        TailSegment(r, TailMid, f.TailMid, f.TailTip, 0.36f, 0.24f, 0.12f);
        TailSegment(r, TailTip, f.TailTip, f.TailTip + V(0, -0.08f, -0.85f), 0.22f, 0.16f, 0.12f);
    }

    /// <summary>A tapering, side-flattened length of tail under a double crest of scutes.</summary>
    private static void TailSegment(Rig r, string bone, Vector3 from, Vector3 to, float width, float height, float crest)
    {
        r.Part(bone, b =>
        {
            b.Joint(from, height * 0.5f);
            using (b.Along(from, to))
                b.Paint(Gunmetal).Taper(Vector3.Zero, new Vector2(width, height), new Vector2(width * 0.66f, height * 0.75f), Vector3.Distance(from, to), default, 0.03f);
            if (b.Detailed) b.Paint(Lime, LightGlow).Rod(Vector3.Lerp(from, to, 0.48f), Vector3.Lerp(from, to, 0.54f), width * 0.47f, width * 0.45f, 6);
        });
        r.Mirrored(bone, b => b.Ridge(from + V(-width * 0.18f, height * 0.45f, 0), to + V(-width * 0.12f, height * 0.35f, 0), 3,
            V(width * 0.26f, 0.05f, Vector3.Distance(from, to) * 0.3f), 0.92f, Cobalt, Moss, crest));
    }

    private static void Legs(Rig r)
    {
        var f = Frame;
        // Limb puts a ball at its upper joint only. The elbow's ball therefore comes from the
        // lower segment and the wrist's from Foot, so leaving out a segment also leaves a bare
        // joint above it.
        r.Mirrored(LeftFrontUpper, b => b.Limb(f.Shoulder, f.Elbow, 0.16f, 0.2f, Cobalt, Lime));
        r.Mirrored(LeftFrontLower, b => b.Limb(f.Elbow, f.Wrist, 0.12f, 0.14f, Cobalt, Lime));
        r.Mirrored(LeftFrontFoot, b => Foot(b, f.Wrist));
        r.Mirrored(LeftHindUpper, b => b.Limb(f.Hip, f.Knee, 0.2f, 0.24f, Cobalt, Lime));
        r.Mirrored(LeftHindLower, b => b.Limb(f.Knee, f.Ankle, 0.13f, 0.15f, Cobalt, Lime));
        r.Mirrored(LeftHindFoot, b => Foot(b, f.Ankle));
    }

    /// <summary>A broad splayed foot, turned out, with four white claws.</summary>
    private static void Foot(MeshBuilder b, Vector3 joint)
    {
        // The floor is y 0 whatever the joint's height. The pad below is 0.06 thick and centred at
        // 0.03, so its sole rests exactly on it.
        var ground = new Vector3(joint.X - 0.03f, 0, joint.Z + 0.06f);
        b.Joint(joint, 0.06f);
        b.Paint(Gunmetal).Rod(joint, ground + V(0, 0.06f, 0), 0.05f, 0.06f, 6);
        using (b.At(ground, 0, -20, 0))
        {
            b.Paint(DarkGunmetal).BevelBox(V(0, 0.03f, 0.04f), V(0.2f, 0.06f, 0.22f), 0.02f);
            b.Claws(V(0, 0.015f, 0.15f), 4, 0.16f, 0.06f, White);
        }
    }
}
