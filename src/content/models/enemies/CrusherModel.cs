using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Platform;
using static Vandrel.Content.Models.BipedBones;
using static Vandrel.Content.Models.EnemyPalette;
using static Vandrel.Content.Models.EnemySpots;

namespace Vandrel.Content.Models;

/// <summary>
/// The crusher, a quest boss: a 3.4 m ape of a robot, all shoulders and fists, its small horned head sunk between them, a furnace
/// glowing red through its chest grille and exhaust stacks on its back.
/// </summary>
public static class CrusherModel
{
    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static readonly BipedFrame Frame = new(
        Hips: V(0, 1.4f, -0.1f), Chest: V(0, 1.75f, 0), Head: V(0, 2.7f, 0.42f),
        Shoulder: V(-0.82f, 2.55f, 0.12f), Elbow: V(-1.0f, 1.85f, 0.12f), Wrist: V(-1.06f, 1.12f, 0.28f),
        Hip: V(-0.36f, 1.32f, -0.1f), Knee: V(-0.42f, 0.76f, 0.08f), Ankle: V(-0.44f, 0.15f, -0.06f));

    public static readonly EnemyModel Model = new("Crusher", MakeRig, 45f,
        new[]
        {
            new EnemySpot(PunchSpot, RightHand, V(1.06f, 0.8f, 0.3f)),
            new EnemySpot(HealthBarSpot, Hips, V(0, 3.6f, 0)),
            new EnemySpot(MouthSpot, Head, V(0, 2.62f, 0.78f)),
        },
        BipedCut.Pieces);

    /// <summary>A new crusher playing its controller.</summary>
    public static Node Build() => Model.Build(EnemyAnimators.Crusher);

    /// <summary>A new pre-cut crusher, for its death.</summary>
    public static Node BuildCut() => Model.BuildCut();

    private static Rig MakeRig()
    {
        var f = Frame;
        var r = f.MakeRig();
        r.Part(Hips, b =>
        {
            b.Paint(DarkMetal).BevelBox(V(0, 1.38f, -0.1f), V(0.9f, 0.4f, 0.6f), b.Bevel(0.06f));
            b.Plate(Red, V(0, 1.3f, 0.22f), V(0.4f, 0.3f, 0.08f), -10, bevel: 0.03f);
        });
        r.Part(Chest, b =>
        {
            // A great hunched barrel of a torso, wider at the shoulders than at the waist.
            using (b.At(V(0, 2.15f, 0.05f), 14, 0, 0))
            {
                b.Paint(Gunmetal).Taper(Vector3.Zero, new Vector2(0.95f, 0.75f), new Vector2(1.5f, 0.95f), 1.1f, default, b.Bevel(0.1f));
                // The furnace behind its grille.
                b.Paint(DarkMetal).Box(V(0, -0.05f, 0.46f), V(0.6f, 0.5f, 0.06f));
                b.Paint(Hot, LightGlow).Box(V(0, -0.05f, 0.47f), V(0.44f, 0.36f, 0.04f));
                for (int i = 0; i < 4; i++) b.Paint(Gunmetal).Box(V(0, -0.24f + 0.125f * i, 0.5f), V(0.58f, 0.04f, 0.05f));
                b.Plate(Red, V(0, 0.44f, 0.2f), V(1.0f, 0.16f, 0.6f), -6, bevel: 0.04f);
            }
            b.Paint(DarkMetal).Rod(V(0, 1.5f, -0.05f), V(0, 1.8f, 0), 0.3f, 0.36f, 7);
        });
        r.Mirrored(Chest, b =>
        {
            // Exhaust stacks on the back, and a boulder of a shoulder guard.
            b.Paint(DarkMetal).Cylinder(V(-0.3f, 2.75f, -0.45f), 0.11f, 0.6f, 7);
            b.Paint(Glow, LightGlow).Cylinder(V(-0.3f, 3.06f, -0.45f), 0.08f, 0.02f, 7);
            b.Paint(Gunmetal).Ellipsoid(V(-0.86f, 2.66f, 0.1f), V(0.36f, 0.3f, 0.4f), 8, 5, smooth: false);
            b.Plate(Red, V(-0.98f, 2.78f, 0.1f), V(0.2f, 0.12f, 0.5f), 0, 0, 30, 0.03f);
        });
        r.Part(Head, b =>
        {
            // A small blunt head thrust forward, a red eye slit and a jutting jaw, two short horns.
            b.Paint(Gunmetal).BevelBox(V(0, 2.72f, 0.55f), V(0.42f, 0.32f, 0.4f), b.Bevel(0.06f));
            b.Paint(DarkMetal).BevelBox(V(0, 2.56f, 0.64f), V(0.46f, 0.16f, 0.3f), b.Bevel(0.03f));
            b.Slit(V(0, 2.76f, 0.755f), V(0.3f, 0.05f, 0.02f), Glow);
            for (int i = 0; i < 3; i++) b.Paint(Steel).Box(V(-0.12f + 0.12f * i, 2.5f, 0.79f), V(0.05f, 0.06f, 0.04f));
        });
        r.Mirrored(Head, b => b.Horn(V(-0.18f, 2.86f, 0.5f), V(-0.32f, 2.95f, 0.48f), V(-0.36f, 3.14f, 0.58f), 0.06f, Steel, Glow));
        r.Mirrored(LeftUpperArm, b => b.Strut(f.Shoulder, f.Elbow, 0.44f, 0.46f, Gunmetal, 0.8f));
        r.Mirrored(LeftLowerArm, b =>
        {
            b.Strut(f.Elbow, f.Wrist, 0.5f, 0.52f, Gunmetal, 1.05f);
            b.Plate(Red, Vector3.Lerp(f.Elbow, f.Wrist, 0.5f) + V(-0.26f, 0, 0), V(0.06f, 0.4f, 0.3f), bevel: 0.02f);
        });
        r.Mirrored(LeftHand, b =>
        {
            // A wrecking ball of a fist with steel knuckles.
            b.Paint(DarkMetal).BevelBox(f.Wrist + V(0, -0.2f, 0.02f), V(0.5f, 0.42f, 0.5f), b.Bevel(0.08f));
            for (int i = 0; i < 3; i++) b.Paint(Steel).BevelBox(f.Wrist + V(0, -0.28f, 0.24f) + V(0, 0.13f * i - 0.1f, 0), V(0.44f, 0.1f, 0.1f), b.Bevel(0.02f));
        });
        r.Mirrored(LeftThigh, b => b.Strut(f.Hip, f.Knee, 0.36f, 0.4f, Gunmetal, 0.85f));
        r.Mirrored(LeftShin, b =>
        {
            b.Strut(f.Knee, f.Ankle, 0.36f, 0.4f, DarkMetal, 1.1f);
            b.Plate(Red, f.Knee + V(0, -0.08f, 0.18f), V(0.26f, 0.24f, 0.08f), -12, bevel: 0.03f);
        });
        r.Mirrored(LeftFoot, b => b.Paint(Gunmetal).BevelBox(V(-0.44f, 0.09f, 0.08f), V(0.44f, 0.18f, 0.62f), b.Bevel(0.04f)));
        return r;
    }
}
