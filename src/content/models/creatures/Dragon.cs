/*
 * Sculpts the dragon from armour pieces on a winged, two-legged skeleton and offers it as a
 * CreatureModel. MakeRig takes a rig from Frame, then Torso, NeckAndHead, Wings, TailAndSpade and
 * Legs add pieces to it under the bones that carry them. Coordinates are those of the whole model
 * at rest, +z forward, with left-side pieces at negative x and mirrored. Limbs, neck and tail
 * follow Frame's joints, while the torso, skull and jaw are literal numbers. The wing membranes
 * join both kinds, using Frame's arm joints and the fixed points in Fingers, ElbowTrail and
 * FlankTrail, so a change to the wing touches both.
 */
using System.Numerics;
using static Vandrel.Content.Models.CreaturePalette;
using static Vandrel.Content.Models.FlyerBones;
using static Vandrel.Content.Models.HeroPalette;

namespace Vandrel.Content.Models;

/// <summary>The dragon: a great winged robot in cobalt and white plates with crimson spines, a horned head on a long neck, a spaded tail and membrane wings, fire glowing in its throat.</summary>
public static class Dragon
{
    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>Where its joints sit: a deep body on two stout legs, a neck rising in two lengths, a tail as long again and wings spanning 8.6 m.</summary>
    public static readonly FlyerFrame Frame = new(
        Body: V(0, 1.7f, -0.3f), Chest: V(0, 1.8f, 0.6f), Neck: V(0, 2.05f, 1.15f), Head: V(0, 2.6f, 1.7f), Jaw: V(0, 2.86f, 2.3f),
        Tail: V(0, 1.7f, -1.1f), TailMid: V(0, 1.45f, -2.3f), TailTip: V(0, 1.15f, -3.5f),
        Shoulder: V(-0.48f, 2.2f, 0.75f), Elbow: V(-1.65f, 2.3f, 0.45f), Wrist: V(-2.85f, 2.4f, 0.9f), WingTipEnd: V(-4.3f, 2.45f, 0.1f),
        Hip: V(-0.46f, 1.5f, -0.42f), Knee: V(-0.6f, 1.0f, 0.14f), Ankle: V(-0.6f, 0.46f, -0.32f),
        KneeBend: V(0, 0, 1));

    /// <summary>
    /// The constructor only stores MakeRig, to be run at the first read of Rig. That matters for
    /// order: static fields are set from top to bottom, so Fingers and the trailing points below
    /// are still unset at this moment and would be null or zero if the rig were sculpted here. Not
    /// being skinnable, this model has no Palette, and Build bakes from the rig.
    /// </summary>
    public static readonly CreatureModel Model = new(nameof(Dragon), MakeRig, farDistance: 50f);

    /// <summary>Where the three finger spars of a wing end, leading to trailing, and where the membrane meets the body.</summary>
    private static readonly Vector3[] Fingers = { V(-4.3f, 2.45f, 0.1f), V(-4.0f, 2.4f, -1.0f), V(-3.15f, 2.35f, -1.7f) };

    /// <summary>
    /// ElbowTrail is a corner of both the inner wing's membrane and the forewing's, so the two
    /// sheets meet at the trailing edge. Keep the one point for both, or the wing tears there.
    /// </summary>
    private static readonly Vector3 ElbowTrail = V(-1.9f, 2.25f, -1.45f), FlankTrail = V(-0.5f, 1.95f, -1.1f);

    private static Rig MakeRig()
    {
        var r = Frame.MakeRig();
        Torso(r);
        NeckAndHead(r);
        Wings(r);
        TailAndSpade(r);
        Legs(r);
        return r;
    }

    private static void Torso(Rig r)
    {
        r.Part(Body, b =>
        {
            b.Paint(Gunmetal).Ellipsoid(V(0, 1.72f, -0.35f), V(0.58f, 0.52f, 0.9f), 10, 6);
            b.Ridge(V(0, 2.22f, -1.1f), V(0, 2.26f, 0.2f), 4, V(0.7f, 0.12f, 0.3f), 0.95f, Cobalt, Crimson, 0.2f);
            // Belly scutes, white, laid like a serpent's.
            for (int i = 0; i < 4; i++) b.Plate(White, V(0, 1.24f + 0.02f * i, -0.9f + 0.32f * i), V(0.56f, 0.08f, 0.3f), -6, bevel: 0.03f);
        });
        r.Mirrored(Body, b =>
        {
            // The bevel asked for is 0.05, but Plate caps it at 0.4 of the thinnest side: 0.12
            // gives 0.048. A thinner plate would round off less still.
            b.Plate(Cobalt, V(-0.52f, 1.78f, -0.4f), V(0.12f, 0.5f, 1.1f), 0, 4, 12, 0.05f);
            if (b.Detailed) b.Paint(Cyan, LightGlow).Box(V(-0.585f, 1.8f, -0.4f), V(0.014f, 0.04f, 0.8f));
        });
        r.Part(Chest, b =>
        {
            b.Paint(Gunmetal).BevelBox(V(0, 1.8f, 0.6f), V(0.96f, 0.86f, 0.8f), 0.12f);
            b.Plate(Cobalt, V(0, 2.26f, 0.55f), V(0.9f, 0.14f, 0.76f), -4, bevel: 0.05f);
            b.Plate(White, V(0, 1.5f, 0.82f), V(0.7f, 0.4f, 0.4f), 24, bevel: 0.06f);
            // The furnace behind the breast grille: what the fire breath draws on.
            b.Plate(DarkGunmetal, V(0, 1.86f, 1.02f), V(0.5f, 0.5f, 0.08f), -12);
            // Depth makes the grille: the dark plate is centred at z 1.02, the glow at 1.06 and
            // the bars at 1.09, in front of it. The bars are 0.4 wide against the glow's 0.32, so
            // their ends reach past it. Without detail the glow is left bare.
            b.Paint(Ember, LightGlow).BevelBox(V(0, 1.86f, 1.06f), V(0.32f, 0.32f, 0.04f), 0.02f);
            if (b.Detailed)
                for (int i = 0; i < 3; i++) b.Plate(Gunmetal, V(0, 1.76f + 0.1f * i, 1.09f), V(0.4f, 0.025f, 0.03f), -12);
        });
        r.Mirrored(Chest, b => b.Plate(Cobalt, V(-0.5f, 2.0f, 0.65f), V(0.14f, 0.46f, 0.6f), -4, 0, 16, 0.05f));
    }

    private static void NeckAndHead(Rig r)
    {
        var f = Frame;
        // Where the upper neck ends and the skull begins. It is a point, not a joint: the Head
        // bone pivots lower, at Frame's Head, and carries the second length of neck together with
        // the skull, so turning it swings both. The two neck rods share the radius 0.24 at that
        // pivot.
        var throat = V(0, 2.95f, 2.12f);
        r.Part(Neck, b =>
        {
            b.Paint(DarkGunmetal).Rod(f.Neck, f.Head, 0.3f, 0.24f, 8);
            b.Ridge(f.Neck + V(0, 0.28f, -0.05f), f.Head + V(0, 0.24f, -0.05f), 3, V(0.42f, 0.1f, 0.28f), 0.9f, Cobalt, Crimson, 0.16f);
            // The throat's plates, hung below the neck line. A fin height of 0 makes Ridge skip
            // the fins, so the second white is never painted.
            b.Ridge(f.Neck + V(0, -0.2f, 0.16f), f.Head + V(0, -0.18f, 0.14f), 3, V(0.34f, 0.06f, 0.26f), 0.9f, White, White, 0);
        });
        r.Part(Head, b =>
        {
            b.Paint(DarkGunmetal).Rod(f.Head, throat, 0.24f, 0.2f, 8);
            b.Ridge(f.Head + V(0, 0.22f, -0.04f), throat + V(0, 0.2f, -0.1f), 2, V(0.34f, 0.08f, 0.24f), 0.9f, Cobalt, Crimson, 0.12f);
            // The skull: a wedge of plates narrowing to the snout.
            b.Paint(Cobalt).BevelBox(V(0, 3.05f, 2.2f), V(0.46f, 0.32f, 0.42f), 0.07f);
            using (b.At(V(0, 3.0f, 2.42f), 6, 0, 0))
                b.Paint(Cobalt).Taper(Vector3.Zero, new Vector2(0.36f, 0.28f), new Vector2(0.22f, 0.2f), 0.5f, default, 0.04f);
            using (b.At(V(0, 3.0f, 2.62f), 90, 0, 0))
                b.Paint(Cobalt).Taper(Vector3.Zero, new Vector2(0.34f, 0.22f), new Vector2(0.22f, 0.14f), 0.44f, default, 0.04f);
            b.Plate(White, V(0, 3.13f, 2.6f), V(0.2f, 0.05f, 0.44f), 10, bevel: 0.015f);
            b.Paint(Ember, LightGlow).Box(V(0, 2.94f, 2.86f), V(0.12f, 0.03f, 0.02f));
        });
        r.Mirrored(Head, b =>
        {
            b.Eye(V(-0.2f, 3.12f, 2.34f), 0.04f, Ember);
            b.Horn(V(-0.16f, 3.2f, 2.08f), V(-0.26f, 3.34f, 1.82f), V(-0.3f, 3.44f, 1.46f), 0.07f, White, Crimson);
            b.Horn(V(-0.22f, 3.02f, 2.02f), V(-0.36f, 3.06f, 1.86f), V(-0.44f, 3.1f, 1.62f), 0.04f, White, Crimson);
            for (int i = 0; i < 3; i++)
                b.Paint(White).Rod(V(-0.12f, 2.9f, 2.62f + 0.1f * i), V(-0.12f, 2.84f, 2.63f + 0.1f * i), 0.02f, 0.003f, 5);
        });
        r.Part(Jaw, b =>
        {
            // Laid forward by the 90 degree pitch and 0.56 long round z 2.56, the jaw ends at
            // 2.84, level with the snout above it (2.62 plus half of 0.44).
            using (b.At(V(0, 2.84f, 2.56f), 90, 0, 0))
                b.Paint(Gunmetal).Taper(Vector3.Zero, new Vector2(0.3f, 0.14f), new Vector2(0.2f, 0.1f), 0.56f, default, 0.03f);
            // The throat glows through the open jaw.
            b.Paint(Ember, LightGlow).BevelBox(V(0, 2.9f, 2.5f), V(0.16f, 0.03f, 0.36f), 0.01f);
        });
        r.Mirrored(Jaw, b =>
        {
            // Set 0.04 behind the upper teeth and 0.02 nearer the middle, so the rows pass each
            // other when the mouth is shut.
            for (int i = 0; i < 3; i++)
                b.Paint(White).Rod(V(-0.1f, 2.9f, 2.58f + 0.1f * i), V(-0.1f, 2.96f, 2.59f + 0.1f * i), 0.018f, 0.003f, 5);
        });
    }

    private static void Wings(Rig r)
    {
        var f = Frame;
        var up = Vector3.UnitY;
        r.Mirrored(LeftWing, b =>
        {
            b.Limb(f.Shoulder, f.Elbow, 0.26f, 0.3f, Cobalt, Cyan, outside: 0);
            b.Plate(White, f.Shoulder + V(-0.1f, 0.14f, 0), V(0.36f, 0.08f, 0.4f), 0, 0, 8);
            // Panel needs its corners in order round a convex outline: shoulder, elbow, then back
            // along the trailing edge to the flank. Swapping two would cross the sheet over
            // itself. Up tells it which way the top face looks; it adds the underside itself.
            b.Panel(Membrane, up, f.Shoulder + V(0, -0.05f, -0.1f), f.Elbow + V(0, -0.05f, -0.1f), ElbowTrail, FlankTrail);
        });
        r.Mirrored(LeftForewing, b =>
        {
            b.Limb(f.Elbow, f.Wrist, 0.18f, 0.22f, Cobalt, Cyan, outside: 0);
            b.Panel(Membrane, up, f.Elbow + V(0, -0.05f, -0.05f), f.Wrist + V(0, -0.05f, -0.08f), Fingers[2] + V(0.1f, -0.04f, 0.05f), ElbowTrail);
            // A lit vein down the middle of the membrane.
            if (b.Detailed) b.Paint(Ember, LightGlow).Rod(f.Elbow + V(0, -0.03f, -0.1f), Vector3.Lerp(ElbowTrail, Fingers[2], 0.5f) + V(0, 0.01f, 0), 0.018f, 0.012f, 4);
        });
        r.Mirrored(LeftWingTip, b =>
        {
            b.Joint(f.Wrist, 0.14f);
            b.Paint(Crimson).Rod(f.Wrist + V(0, 0.1f, 0.05f), f.Wrist + V(0.1f, 0.32f, 0.2f), 0.05f, 0.005f, 6);
            for (int i = 0; i < Fingers.Length; i++)
            {
                // The leading spar is the thickest and wears the armour colour; the others thin by
                // 0.015 each, from 0.08 to 0.065 and 0.05 at the wrist.
                b.Paint(i == 0 ? Cobalt : Gunmetal).Rod(f.Wrist, Fingers[i], 0.08f - 0.015f * i, 0.03f, 6);
                if (b.Detailed) b.Paint(Cyan, LightGlow).Sphere(Fingers[i], 0.045f, 6, 4);
            }
            var w = f.Wrist + V(0, -0.05f, 0);
            b.Panel(Membrane, up, w, Fingers[0] + V(0, -0.05f, 0), Fingers[1] + V(0, -0.05f, 0));
            b.Panel(Membrane, up, w, Fingers[1] + V(0, -0.05f, 0), Fingers[2] + V(0, -0.05f, 0));
            // Closes the wing between hand and forearm. Its inner corner reaches 0.25 inward of
            // the last finger, past the forewing sheet's corner at 0.1, so the two membranes
            // overlap instead of ending edge to edge.
            b.Panel(Membrane, up, w + V(0.05f, 0, -0.1f), Fingers[2] + V(0, -0.05f, 0), Fingers[2] + V(0.25f, -0.05f, 0.1f));
        });
    }

    private static void TailAndSpade(Rig r)
    {
        var f = Frame;
        r.Part(Tail, b =>
        {
            // The tail's rods hand on their radius: 0.3 to 0.22, 0.22 to 0.13, then 0.13 to 0.06.
            // The ridge is raised by about the rod's radius at either end, which seats its plates
            // on the surface, so a change of radius needs the same change in the ridge's offsets.
            b.Paint(Gunmetal).Rod(f.Tail, f.TailMid, 0.3f, 0.22f, 8);
            b.Ridge(f.Tail + V(0, 0.3f, 0), f.TailMid + V(0, 0.22f, 0), 3, V(0.44f, 0.08f, 0.36f), 0.88f, Cobalt, Crimson, 0.14f);
        });
        r.Part(TailMid, b =>
        {
            b.Joint(f.TailMid, 0.23f);
            b.Paint(Gunmetal).Rod(f.TailMid, f.TailTip, 0.22f, 0.13f, 8);
            b.Ridge(f.TailMid + V(0, 0.22f, 0), f.TailTip + V(0, 0.14f, 0), 3, V(0.32f, 0.07f, 0.3f), 0.85f, Cobalt, Crimson, 0.1f);
            if (b.Detailed) b.Paint(Cyan, LightGlow).Rod(Vector3.Lerp(f.TailMid, f.TailTip, 0.45f), Vector3.Lerp(f.TailMid, f.TailTip, 0.52f), 0.2f, 0.18f, 8);
        });
        r.Part(TailTip, b =>
        {
            // End of the last rod, at z -4.5. The blade's outline is drawn in x-y and pitched 90
            // degrees, which turns its y to point forward: the corner at -0.5 becomes the aft
            // point, and the one at 0.3, set 0.2 behind this end, reaches 0.1 back over the rod
            // and hides the join.
            var end = f.TailTip + V(0, -0.2f, -1.0f);
            b.Joint(f.TailTip, 0.14f);
            b.Paint(Gunmetal).Rod(f.TailTip, end, 0.13f, 0.06f, 6);
            // The spade: a flat crimson blade, its point aft.
            using (b.At(end + V(0, 0, -0.2f), 0, 0, 0))
            using (b.At(Vector3.Zero, 90, 0, 0))
                b.Paint(Crimson).Extrude(new[] { V2(0, 0.3f), V2(0.34f, 0), V2(0.12f, -0.08f), V2(0, -0.5f), V2(-0.12f, -0.08f), V2(-0.34f, 0) }, 0.05f, 0.015f);
        });
    }

    private static Vector2 V2(float x, float y) => new(x, y);

    private static void Legs(Rig r)
    {
        var f = Frame;
        r.Mirrored(LeftThigh, b =>
        {
            b.Limb(f.Hip, f.Knee, 0.36f, 0.5f, Cobalt, Cyan);
            b.Plate(White, Vector3.Lerp(f.Hip, f.Knee, 0.4f) + V(-0.12f, 0, 0), V(0.08f, 0.4f, 0.44f), -15, 0, 6);
        });
        r.Mirrored(LeftShin, b => b.Limb(f.Knee, f.Ankle, 0.22f, 0.28f, Cobalt, Cyan));
        r.Mirrored(LeftFoot, b =>
        {
            // The floor under the foot, at y 0 and a little ahead of the ankle. The foot's block
            // is 0.14 high and centred at 0.07, so it stands on it.
            var ground = new Vector3(f.Ankle.X, 0, f.Ankle.Z + 0.12f);
            b.Joint(f.Ankle, 0.13f);
            b.Paint(Gunmetal).Rod(f.Ankle, ground + V(0, 0.14f, -0.04f), 0.1f, 0.09f, 7);
            b.Paint(DarkGunmetal).Taper(ground + V(0, 0.07f, 0.02f), new Vector2(0.3f, 0.36f), new Vector2(0.24f, 0.28f), 0.14f, default, 0.03f);
            b.Plate(Cobalt, ground + V(0, 0.16f, 0.04f), V(0.26f, 0.06f, 0.3f), 8);
            // With a length of 0.14 the tips drop to y 0.001, just touching the floor; longer
            // claws need a higher root.
            b.Claws(ground + V(0, 0.05f, 0.2f), 3, 0.2f, 0.14f, White);
            b.Claws(ground + V(0, 0.02f, -0.16f), 1, 0, -0.1f, White);
        });
    }
}
