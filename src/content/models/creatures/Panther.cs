/*
 * Builds the panther's rig, with its plates, lights and limbs, from one set of rest joints. Model
 * holds MakeRig as a delegate; MakeRig takes the bones from Frame, hangs geometry on them by name,
 * with Part for the centre line and Mirrored for the sides, and leaves the limbs to Legs, which
 * ends them in Paw. Outside a b.At block, positions are in model space and not relative to the
 * bone: the ground is at Y 0, the head lies towards +Z and the left side has negative X.
 */
using System.Numerics;
using static Vandrel.Content.Models.BeastBones;
using static Vandrel.Content.Models.CreaturePalette;
using static Vandrel.Content.Models.HeroPalette;

namespace Vandrel.Content.Models;

/// <summary>The panther: a lithe robot cat in near-black plates with violet lights, a small pointed head, long legs and a long tail.</summary>
public static class Panther
{
    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>Where its joints sit: a long, low-slung back, shoulders over the fore paws, crouched hind legs and a tail as long as the body.</summary>
    public static readonly BeastFrame Frame = new(
        Hips: V(0, 0.8f, -0.5f), Spine: V(0, 0.82f, 0), Chest: V(0, 0.84f, 0.42f),
        Neck: V(0, 0.9f, 0.62f), Head: V(0, 0.98f, 0.8f), Jaw: V(0, 0.9f, 0.9f),
        Tail: V(0, 0.84f, -0.68f), TailMid: V(0, 0.6f, -1.05f), TailTip: V(0, 0.5f, -1.48f),
        Shoulder: V(-0.17f, 0.76f, 0.46f), Elbow: V(-0.19f, 0.46f, 0.3f), Wrist: V(-0.19f, 0.1f, 0.44f),
        Hip: V(-0.16f, 0.76f, -0.52f), Knee: V(-0.19f, 0.48f, -0.36f), Ankle: V(-0.19f, 0.24f, -0.62f),
        FrontBend: V(0, 0, -1), HindBend: V(0, 0, 1));

    /// <summary>
    /// Static fields initialise in textual order, so Frame is set before this line hands MakeRig
    /// over. The name comes from nameof, so renaming the class renames the model.
    /// </summary>
    public static readonly CreatureModel Model = new(nameof(Panther), MakeRig, farDistance: 25f, skinnable: true);

    private static Rig MakeRig()
    {
        // The bones come first, because every Part and Mirrored call below refers to one of them
        // by name.
        var r = Frame.MakeRig();
        r.Part(Hips, b =>
        {
            b.Paint(Gunmetal).BevelBox(V(0, 0.8f, -0.5f), V(0.34f, 0.3f, 0.38f), 0.06f);
            b.Plate(Night, V(0, 0.95f, -0.5f), V(0.36f, 0.08f, 0.42f), 4, bevel: 0.03f);
        });
        // Written for the left flank only. The plate spans X -0.215 to -0.165 before its tilt, so
        // it bites into the hip box, whose side is at -0.17, and leaves no gap.
        r.Mirrored(Hips, b => b.Plate(Night, V(-0.19f, 0.8f, -0.5f), V(0.05f, 0.24f, 0.34f), 0, 0, 4));
        r.Part(Spine, b =>
        {
            // The waist: narrow and slung low, a cat's tuck under the belly.
            b.Paint(DarkGunmetal).Taper(V(0, 0.82f, -0.05f), new Vector2(0.26f, 0.3f), new Vector2(0.3f, 0.3f), 0.24f, default, 0.04f);
            b.Ridge(V(0, 0.96f, -0.28f), V(0, 0.97f, 0.18f), 3, V(0.3f, 0.06f, 0.15f), 0.95f, Night, Violet, 0.03f);
        });
        r.Mirrored(Spine, b =>
        {
            b.Plate(Night, V(-0.16f, 0.82f, -0.05f), V(0.04f, 0.18f, 0.4f), 0, 0, 6);
            // The plate's outer face is at X -0.18 and this strip reaches -0.189, just proud of
            // it, so the light is not buried.
            if (b.Detailed) b.Paint(Violet, LightGlow).Box(V(-0.185f, 0.8f, -0.05f), V(0.008f, 0.02f, 0.36f));
        });
        r.Part(Chest, b =>
        {
            b.Paint(Gunmetal).BevelBox(V(0, 0.8f, 0.42f), V(0.36f, 0.42f, 0.36f), 0.07f);
            b.Plate(Night, V(0, 0.98f, 0.42f), V(0.38f, 0.08f, 0.38f), -4, bevel: 0.03f);
            b.Plate(DeepCobalt, V(0, 0.66f, 0.5f), V(0.26f, 0.12f, 0.3f), 10);
            b.Paint(Violet, LightGlow).BevelBox(V(0, 0.78f, 0.61f), V(0.1f, 0.14f, 0.02f), 0.01f);
        });
        r.Mirrored(Chest, b => b.Plate(Night, V(-0.2f, 0.84f, 0.44f), V(0.05f, 0.3f, 0.34f), -4, 0, 8));
        r.Part(Neck, b =>
        {
            // The rod ends exactly on the head joint (0, 0.98, 0.8), so the neck still meets the
            // head when the head turns.
            b.Paint(DarkGunmetal).Rod(V(0, 0.88f, 0.58f), V(0, 0.98f, 0.8f), 0.1f, 0.08f, 8);
            b.Plate(Night, V(0, 1.0f, 0.7f), V(0.18f, 0.06f, 0.22f), -22);
        });
        r.Part(Head, b =>
        {
            b.Paint(Night).BevelBox(V(0, 1.0f, 0.84f), V(0.24f, 0.18f, 0.22f), 0.05f);
            b.Paint(Gunmetal).Taper(V(0, 0.96f, 0.98f), new Vector2(0.16f, 0.1f), new Vector2(0.12f, 0.08f), 0.1f, new Vector2(0, 0.02f), 0.02f);
            b.Plate(White, V(0, 1.07f, 0.92f), V(0.08f, 0.04f, 0.16f), 12);
            b.Paint(Violet, LightGlow).Box(V(0, 0.985f, 1.03f), V(0.05f, 0.02f, 0.01f));
        });
        r.Mirrored(Head, b =>
        {
            b.Eye(V(-0.085f, 1.03f, 0.93f), 0.022f, Violet);
            // Pointed ears, pricked forward.
            using (b.At(V(-0.08f, 1.1f, 0.8f), 12, 0, -14))
                b.Paint(Night).Taper(V(0, 0.05f, 0), new Vector2(0.08f, 0.05f), new Vector2(0.01f, 0.01f), 0.11f, default, 0.006f);
        });
        // The box runs from Z 0.89 to 1.03 while the jaw joint is at 0.9, so the jaw hinges near
        // its back edge.
        r.Part(Jaw, b => b.Paint(Gunmetal).BevelBox(V(0, 0.9f, 0.96f), V(0.12f, 0.04f, 0.14f), 0.015f));
        r.Mirrored(Jaw, b => b.Paint(White).Rod(V(-0.04f, 0.93f, 1.01f), V(-0.04f, 0.87f, 1.02f), 0.012f, 0.002f, 5));
        r.Part(Tail, b => Segment(b, Frame.Tail, Frame.TailMid, 0.06f));
        r.Part(TailMid, b => Segment(b, Frame.TailMid, Frame.TailTip, 0.05f));
        r.Part(TailTip, b =>
        {
            // No joint follows the tip, so its end is an offset from TailTip: the rod runs 0.26
            // back and the light, centred at 0.28 with radius 0.028, overlaps its end.
            b.Paint(Night).Rod(Frame.TailTip, Frame.TailTip + V(0, 0.02f, -0.26f), 0.04f, 0.02f, 6);
            b.Paint(Violet, LightGlow).Sphere(Frame.TailTip + V(0, 0.02f, -0.28f), 0.028f, 6, 4);
        });
        Legs(r);
        return r;
    }

    /// <summary>
    /// One tail length between two joints. The ball at the start is wider than the rod and covers
    /// the seam with the length before: the first ends at radius 0.048, the second starts with a
    /// ball of 0.055.
    /// </summary>
    private static void Segment(MeshBuilder b, Vector3 from, Vector3 to, float radius)
    {
        b.Joint(from, radius * 1.1f);
        b.Paint(Night).Rod(from, to, radius, radius * 0.8f, 6);
        // A lit band over the middle tenth. The rod has thinned to about 0.9 of the radius there,
        // so 1.08 and 1.02 keep the band outside it.
        if (b.Detailed) b.Paint(Violet, LightGlow).Rod(Vector3.Lerp(from, to, 0.45f), Vector3.Lerp(from, to, 0.55f), radius * 1.08f, radius * 1.02f, 6);
    }

    private static void Legs(Rig r)
    {
        var f = Frame;
        r.Mirrored(LeftFrontUpper, b => b.Limb(f.Shoulder, f.Elbow, 0.13f, 0.18f, Night, Violet));
        r.Mirrored(LeftFrontLower, b => b.Limb(f.Elbow, f.Wrist, 0.08f, 0.1f, Night, Violet));
        r.Mirrored(LeftFrontFoot, b => Paw(b, f.Wrist, V(0, 0, 0.04f)));
        r.Mirrored(LeftHindUpper, b => b.Limb(f.Hip, f.Knee, 0.15f, 0.24f, Night, Violet));
        r.Mirrored(LeftHindLower, b => b.Limb(f.Knee, f.Ankle, 0.08f, 0.11f, Night, Violet));
        // The hind ankle is at 0.24, too high for a paw alone, so a short rod first drops to 0.07
        // and 0.05 forward, and the paw starts there. All of it hangs on the foot bone and turns
        // about the ankle as one.
        r.Mirrored(LeftHindFoot, b =>
        {
            b.Joint(f.Ankle, 0.045f);
            b.Paint(Gunmetal).Rod(f.Ankle, V(f.Ankle.X, 0.07f, f.Ankle.Z + 0.05f), 0.035f, 0.03f, 6);
            Paw(b, V(f.Ankle.X, 0.07f, f.Ankle.Z + 0.05f), V(0, 0, 0.04f));
        });
    }

    /// <summary>A padded paw with three white claws.</summary>
    private static void Paw(MeshBuilder b, Vector3 joint, Vector3 reach)
    {
        // Only X and Z come from the joint, so the sole rests at Y 0 whatever the joint's height.
        // Reach needs a Y of 0, as both callers pass, or the paw would leave the ground.
        var ground = new Vector3(joint.X, 0, joint.Z) + reach;
        b.Joint(joint, 0.04f);
        b.Paint(Gunmetal).Rod(joint, ground + V(0, 0.05f, -0.02f), 0.03f, 0.035f, 6);
        b.Paint(Night).BevelBox(ground + V(0, 0.03f, 0.01f), V(0.1f, 0.06f, 0.13f), 0.02f);
        // The pad's front face is at 0.01 + 0.065 = 0.075, which is where the claws start.
        b.Claws(ground + V(0, 0.01f, 0.075f), 3, 0.07f, 0.04f, White);
    }
}
