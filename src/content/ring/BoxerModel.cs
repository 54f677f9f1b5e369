using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.BipedBones;
using static Vandrel.Content.Models.EnemyPalette;
using static Vandrel.Content.Models.EnemySpots;

namespace Vandrel.Content.Ring;

/// <summary>The ring's champion: a broad-shouldered fighting robot of the hero's height, 1.9 m, in gunmetal and gold, with a padded head guard, a champion's belt and two big red gloves.</summary>
public static class BoxerModel
{
    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    private static readonly Color Gold = new(0.95f, 0.72f, 0.2f);
    private static readonly Color Glove = new(0.86f, 0.08f, 0.08f);
    private static readonly Color Trunks = new(0.1f, 0.16f, 0.42f);

    public static readonly BipedFrame Frame = new(
        Hips: V(0, 0.98f, 0), Chest: V(0, 1.2f, 0), Head: V(0, 1.62f, 0.02f),
        Shoulder: V(-0.36f, 1.5f, 0), Elbow: V(-0.42f, 1.18f, -0.02f), Wrist: V(-0.44f, 0.88f, 0.02f),
        Hip: V(-0.14f, 0.92f, 0), Knee: V(-0.15f, 0.5f, 0.04f), Ankle: V(-0.15f, 0.1f, -0.01f));

    public static readonly EnemyModel Model = new("Ring champion", MakeRig, farDistance: 30f,
        new[] { new EnemySpot(HealthBarSpot, Hips, V(0, 2.15f, 0)) },
        BipedCut.Pieces);

    public static Node Build(AnimatorController controller) => Model.Build(controller);

    private static Rig MakeRig()
    {
        var f = Frame;
        var r = f.MakeRig();
        r.Part(Hips, b =>
        {
            // Boxing trunks with a gold champion's belt.
            b.Paint(Trunks).BevelBox(V(0, 0.9f, 0), V(0.46f, 0.26f, 0.3f), b.Bevel(0.05f));
            b.Paint(Gold, 0.15f).BevelBox(V(0, 1.04f, 0), V(0.5f, 0.1f, 0.33f), b.Bevel(0.02f));
            b.Paint(Gold, 0.35f).Cylinder(V(0, 1.04f, 0.17f), 0.08f, 0.03f, 8);
        });
        r.Part(Chest, b =>
        {
            // A broad chest narrowing to the waist, gold trim down its middle and a glowing core.
            b.Paint(Gunmetal).Taper(V(0, 1.12f, 0), new Vector2(0.4f, 0.26f), new Vector2(0.66f, 0.36f), 0.44f, bevel: b.Bevel(0.06f));
            b.Paint(Gold).Box(V(0, 1.36f, 0.185f), V(0.08f, 0.3f, 0.02f));
            b.Slit(V(0, 1.44f, 0.19f), V(0.16f, 0.05f, 0.01f), new Color(1f, 0.6f, 0.15f));
            b.Paint(Steel).Rod(V(0, 1.5f, 0), V(0, 1.58f, 0), 0.09f, 0.1f, 6);
        });
        r.Mirrored(Chest, b =>
        {
            b.Paint(Gold).Ellipsoid(V(-0.37f, 1.52f, 0), V(0.14f, 0.11f, 0.14f), 8, 4, smooth: false);
        });
        r.Part(Head, b =>
        {
            // A padded head guard over a square face with a visor.
            b.Paint(Glove).Ellipsoid(V(0, 1.74f, 0.02f), V(0.17f, 0.16f, 0.17f), 9, 5, smooth: false);
            b.Paint(DarkMetal).BevelBox(V(0, 1.7f, 0.1f), V(0.2f, 0.16f, 0.12f), b.Bevel(0.02f));
            b.Slit(V(0, 1.72f, 0.165f), V(0.16f, 0.035f, 0.015f), new Color(0.3f, 0.9f, 1f));
            b.Paint(Glove).Box(V(0, 1.61f, 0.12f), V(0.14f, 0.05f, 0.08f));
        });
        r.Mirrored(LeftUpperArm, b => b.Strut(f.Shoulder, f.Elbow, 0.15f, 0.16f, Gunmetal));
        r.Mirrored(LeftLowerArm, b => b.Strut(f.Elbow, f.Wrist, 0.13f, 0.14f, Steel));
        r.Mirrored(LeftHand, b =>
        {
            // The gloves: big, round and red, a white cuff at the wrist.
            b.Paint(Color.White).Cylinder(f.Wrist + V(0, 0.02f, 0), 0.085f, 0.06f, 8);
            b.Paint(Glove).Ellipsoid(f.Wrist + V(0, -0.1f, 0.02f), V(0.13f, 0.15f, 0.14f), 9, 6);
        });
        r.Mirrored(LeftThigh, b => b.Strut(f.Hip, f.Knee, 0.17f, 0.18f, Gunmetal));
        r.Mirrored(LeftShin, b =>
        {
            b.Strut(f.Knee, f.Ankle, 0.15f, 0.17f, Gunmetal, 0.85f);
            b.Plate(Gold, f.Knee + V(0, -0.02f, 0.09f), V(0.11f, 0.1f, 0.04f), -10, bevel: 0.01f);
        });
        r.Mirrored(LeftFoot, b => b.Paint(Color.White).BevelBox(V(-0.15f, 0.05f, 0.04f), V(0.15f, 0.1f, 0.28f), b.Bevel(0.02f)));
        return r;
    }
}
