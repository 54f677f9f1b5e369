/*
 * Describes a boss robot as one rig in a single model space, in metres, with y up from the ground,
 * z forward and the left side at negative x. The frame fixes the joints, and MakeRig turns it into
 * bones and hangs painted shapes on them by bone name. The model holds that builder together with
 * the spots and the cut pieces, and both build methods draw on it. The muzzle point is shared by
 * the firing spot and the cannon's shapes, so the two move together.
 */
using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Platform;
using static Vandrel.Content.Models.BipedBones;
using static Vandrel.Content.Models.EnemyPalette;
using static Vandrel.Content.Models.EnemySpots;

namespace Vandrel.Content.Models;

/// <summary>
/// The warden, a quest boss: a 4 m spindly knight of a robot, narrow-waisted and long-limbed, with a tall crested head, a red
/// lit spine, spiked shoulders, a blade for a left forearm and a cannon for a right one.
/// </summary>
public static class WardenModel
{
    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    /// <summary>
    /// Joints are positions in the model's space, not offsets from a parent, and only the left
    /// limbs are given; right-hand shapes negate x. Struts follow a changed joint, but shapes with
    /// typed coordinates, such as the pauldrons and feet, must be moved by hand.
    /// </summary>
    public static readonly BipedFrame Frame = new(
        Hips: V(0, 2.0f, 0), Chest: V(0, 2.3f, 0), Head: V(0, 3.38f, 0.02f),
        Shoulder: V(-0.52f, 3.18f, 0), Elbow: V(-0.66f, 2.48f, -0.06f), Wrist: V(-0.72f, 1.8f, 0.04f),
        Hip: V(-0.22f, 1.94f, 0), Knee: V(-0.26f, 1.06f, 0.08f), Ankle: V(-0.28f, 0.16f, -0.02f));

    /// <summary>
    /// Must stay above Model: static fields initialise in textual order, and the spot list there
    /// would otherwise read a zero vector.
    /// </summary>
    private static readonly Vector3 Muzzle = V(0.74f, 1.58f, 0.06f);

    /// <summary>
    /// The punch spot lies 0.8 below the left wrist, well down the blade, and the health bar at 4.4
    /// clears the crest, whose top is at 4.1.
    /// </summary>
    public static readonly EnemyModel Model = new("Warden", MakeRig, 45f,
        new[]
        {
            new EnemySpot(GunBulletSpawner, RightLowerArm, Muzzle, Pitch: 90),
            new EnemySpot(PunchSpot, LeftHand, V(-0.72f, 1.0f, 0.04f)),
            new EnemySpot(HealthBarSpot, Hips, V(0, 4.4f, 0)),
        },
        BipedCut.Pieces);

    /// <summary>A new warden playing its controller.</summary>
    public static Node Build() => Model.Build(EnemyAnimators.Warden);

    /// <summary>A new pre-cut warden, for its death.</summary>
    public static Node BuildCut() => Model.BuildCut();

    private static Rig MakeRig()
    {
        var f = Frame;
        var r = f.MakeRig();
        r.Part(Hips, b =>
        {
            b.Paint(DarkMetal).BevelBox(V(0, 1.98f, 0), V(0.46f, 0.26f, 0.3f), b.Bevel(0.04f));
            // A tasset of plates hanging front and back.
            b.Plate(Gunmetal, V(0, 1.78f, 0.17f), V(0.36f, 0.4f, 0.05f), -8, bevel: 0.02f);
            b.Plate(Red, V(0, 1.8f, -0.17f), V(0.3f, 0.36f, 0.05f), 8, bevel: 0.02f);
        });
        r.Part(Chest, b =>
        {
            // A narrow waist flaring to a keel of a chest, its spine lit red.
            b.Paint(DarkMetal).Rod(V(0, 2.1f, 0), V(0, 2.5f, 0), 0.13f, 0.16f, 6);
            b.Paint(Gunmetal).Taper(V(0, 2.9f, 0), new Vector2(0.4f, 0.34f), new Vector2(0.9f, 0.5f), 0.8f, default, b.Bevel(0.06f));
            using (b.At(V(0, 2.86f, 0.24f), -8, 0, 0))
                b.Paint(Steel).Taper(Vector3.Zero, new Vector2(0.2f, 0.06f), new Vector2(0.6f, 0.08f), 0.62f, default, b.Bevel(0.02f));
            b.Slit(V(0, 2.88f, 0.29f), V(0.06f, 0.4f, 0.02f), Glow);
            // Five lit vertebrae climb from y 2.2 to 3.0, each stepping 0.01 further back; at 0.08
            // high and 0.2 apart they leave gaps of 0.12.
            for (int i = 0; i < 5; i++) b.Paint(Glow, LightGlow).Box(V(0, 2.2f + 0.2f * i, -0.2f - 0.01f * i), V(0.1f, 0.08f, 0.08f));
            b.Paint(DarkMetal).Rod(V(0, 3.2f, 0), V(0, 3.38f, 0.02f), 0.09f, 0.08f, 6);
        });
        // Shapes are written for the left side only; Chest is a central bone, so both halves land
        // on it.
        r.Mirrored(Chest, b =>
        {
            // Spiked pauldrons.
            b.Paint(Gunmetal).Ellipsoid(V(-0.56f, 3.24f, 0), V(0.26f, 0.16f, 0.28f), 7, 4, smooth: false);
            b.Paint(Red).Rod(V(-0.6f, 3.34f, 0), V(-0.86f, 3.72f, -0.08f), 0.08f, 0.005f, 5);
            b.Paint(Red).Rod(V(-0.66f, 3.28f, 0.1f), V(-0.9f, 3.5f, 0.14f), 0.06f, 0.005f, 5);
        });
        r.Part(Head, b =>
        {
            // A tall narrow helm with a crest sweeping back, a cross-shaped visor lit red.
            b.Paint(Gunmetal).Taper(V(0, 3.57f, 0.02f), new Vector2(0.22f, 0.26f), new Vector2(0.16f, 0.3f), 0.34f, new Vector2(0, -0.02f), b.Bevel(0.03f));
            b.Slit(V(0, 3.56f, 0.16f), V(0.18f, 0.035f, 0.02f), Glow);
            // The upright sits 0.005 further forward than the crossbar, which keeps their front
            // faces out of one plane where they cross.
            b.Slit(V(0, 3.52f, 0.165f), V(0.035f, 0.14f, 0.02f), Glow);
            // Outline points are (z, y), so the crest is drawn in side view and 0.05 is its
            // thickness across x.
            VehicleParts.Shell(b, new[] { new Vector2(0.1f, 3.72f), new Vector2(-0.1f, 4.05f), new Vector2(-0.45f, 4.1f), new Vector2(-0.2f, 3.66f) }, 0.05f, Red, 0.01f);
        });
        r.Mirrored(LeftUpperArm, b => b.Strut(f.Shoulder, f.Elbow, 0.26f, 0.28f, Gunmetal, 0.75f));
        // From the elbow down the arms differ, so each side is built with Part instead of
        // Mirrored.
        r.Part(LeftLowerArm, b =>
        {
            b.Strut(f.Elbow, f.Wrist, 0.22f, 0.24f, DarkMetal, 0.85f);
            b.Plate(Red, Vector3.Lerp(f.Elbow, f.Wrist, 0.3f) + V(-0.09f, 0, 0), V(0.03f, 0.3f, 0.14f), bevel: 0.01f);
        });
        r.Part(LeftHand, b =>
        {
            // The blade: a long red-edged sword in place of a hand.
            b.Paint(DarkMetal).BevelBox(f.Wrist + V(0, -0.06f, 0), V(0.16f, 0.14f, 0.16f), b.Bevel(0.02f));
            // The half turn points the outline's y downwards, so the 1.05 blade runs from y 1.68
            // to 0.63, and the 90 turn sets its width fore and aft.
            using (b.At(f.Wrist + V(0, -0.12f, 0.02f), 180, 90, 0))
                b.Paint(Steel).Extrude(new[] { new Vector2(-0.07f, 0), new Vector2(0.07f, 0), new Vector2(0.05f, 0.9f), new Vector2(0, 1.05f), new Vector2(-0.03f, 0.92f) }, 0.03f, b.Bevel(0.008f));
            b.Paint(Glow, LightGlow).Box(f.Wrist + V(0, -0.62f, 0.085f), V(0.012f, 0.8f, 0.012f));
        });
        r.Part(RightLowerArm, b =>
        {
            // The cannon arm.
            var elbow = f.Elbow * V(-1, 1, 1);
            b.Paint(DarkMetal).Sphere(elbow, 0.1f, 6, 4);
            // The thick barrel stops 0.16 above the muzzle, where the thinner one below takes
            // over.
            b.Paint(Gunmetal).Rod(elbow, Muzzle + V(0, 0.16f, 0), 0.13f, 0.12f, 8);
            b.Paint(Red).Rod(Muzzle + V(0, 0.4f, 0), Muzzle + V(0, 0.3f, 0), 0.14f, 0.14f, 8);
            b.Paint(DarkMetal).Rod(Muzzle + V(0, 0.16f, 0), Muzzle, 0.08f, 0.08f, 6);
            b.Paint(Glow, LightGlow).Cylinder(Muzzle + V(0, -0.004f, 0), 0.055f, 0.01f, 6);
        });
        // This small block lies within the cannon's barrel, so the hand bone has a shape but no
        // hand shows.
        r.Part(RightHand, b => b.Paint(DarkMetal).Box(f.Wrist * V(-1, 1, 1) + V(0, 0.1f, 0), V(0.08f, 0.08f, 0.08f)));
        r.Mirrored(LeftThigh, b => b.Strut(f.Hip, f.Knee, 0.3f, 0.32f, Gunmetal, 0.75f));
        r.Mirrored(LeftShin, b =>
        {
            b.Strut(f.Knee, f.Ankle, 0.26f, 0.3f, DarkMetal, 0.7f);
            b.Paint(Red).Rod(f.Knee + V(0, 0.02f, 0.1f), f.Knee + V(0, 0.3f, 0.22f), 0.06f, 0.005f, 5);
        });
        r.Mirrored(LeftFoot, b =>
        {
            // Pointed sabatons.
            using (b.At(V(-0.28f, 0.07f, 0.08f), 90, 0, 0))
                b.Paint(Gunmetal).Taper(Vector3.Zero, new Vector2(0.2f, 0.14f), new Vector2(0.06f, 0.06f), 0.5f, default, b.Bevel(0.02f));
            b.Paint(DarkMetal).Box(V(-0.28f, 0.08f, -0.06f), V(0.18f, 0.16f, 0.2f));
        });
        return r;
    }
}
