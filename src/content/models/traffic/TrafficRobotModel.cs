using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Models;

/// <summary>
/// The robot a street car unfolds into: a hulking figure on the hero's skeleton, its chest the car's bonnet with the headlamps
/// and grille, the doors standing off its back, a wheel on each shoulder and calf, and a red visor. Its panels are pale so the
/// material's tint gives it the car's own paint.
/// </summary>
public static class TrafficRobotModel
{
    /// <summary>The robot stands this many times the hero's size: about 2.6 m.</summary>
    public const float Scale = 1.45f;
    public const float FarDistance = 35f;

    /// <summary>Panels take the car's paint through the tint; joints and frame stay dark under any tint.</summary>
    private static readonly Color Panel = Color.Hex("#F2F2F2");
    private static readonly Color Frame = Color.Hex("#3A3F47");
    private static readonly Color Dark = Color.Hex("#24282E");
    private static readonly Color Visor = Color.Hex("#FF3A2A");

    private static readonly Lazy<Rig> rig = new(MakeRig);
    private static readonly Lazy<(Mesh Near, Mesh Far)> meshes = new(() => (rig.Value.BuildMesh("TrafficRobot", false), rig.Value.BuildMesh("TrafficRobot far", true)));

    public static Rig Rig => rig.Value;

    public static Mesh NearMesh => meshes.Value.Near;

    public static Mesh FarMesh => meshes.Value.Far;

    /// <summary>
    /// A new robot: the root with the bones under child 0 and the skinned renderer on child 1, and an animator playing the
    /// brawler's controller. The material is its own, since each turn tints it.
    /// </summary>
    public static Node Build()
    {
        var (skeleton, nodes) = Rig.Skeleton("TrafficRobot");
        skeleton.Name = "rig";
        skeleton.LocalScale = new Vector3(Scale);
        var bind = new Matrix4x4[nodes.Length];
        foreach (var b in Rig.Bones) bind[b.Index] = Matrix4x4.CreateTranslation(-b.Joint);
        var skin = new Node("skin");
        skin.AddComponent(new SkinnedMeshRenderer
        {
            Mesh = NearMesh,
            FarMesh = FarMesh,
            FarDistance = FarDistance,
            Material = new Material("traffic robot") { Gloss = 0.6f, Metal = 0.35f, Rim = 0.25f },
            BoneNodes = nodes,
            BindPoses = bind,
            BoundsPadding = 0.6f,
        });
        var root = new Node("TrafficRobot");
        root.Add(skeleton, skin);
        skeleton.AddComponent(new Animator { Controller = TrafficRobotAnimator.Controller });
        return root;
    }

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    private static Rig MakeRig()
    {
        var r = new Rig();
        foreach (var b in HeroRobot.Rig.Bones) r.Bone(b.Name, b.Parent, b.Joint);
        Torso(r);
        Limbs(r);
        return r;
    }

    private static void Torso(Rig r)
    {
        r.Part(Hips, b =>
        {
            b.Paint(Frame).BevelBox(V(0, 0.95f, 0), V(0.34f, 0.16f, 0.24f), b.Bevel(0.02f));
            // The front bumper as a belt.
            b.Paint(Panel).BevelBox(V(0, 0.99f, 0.12f), V(0.4f, 0.08f, 0.05f), b.Bevel(0.015f));
            b.Paint(Dark).Box(V(0, 0.9f, 0.13f), V(0.16f, 0.07f, 0.04f));
        });
        r.Part(Spine, b => b.Paint(Dark).Cylinder(V(0, 1.13f, 0), 0.11f, 0.18f, b.Segments(8)));
        r.Part(Chest, b =>
        {
            // The bonnet: a broad chest block, its front the car's nose with lamps and grille.
            b.Paint(Panel).BevelBox(V(0, 1.33f, 0.02f), V(0.6f, 0.34f, 0.34f), b.Bevel(0.04f));
            using (b.At(V(0, 1.48f, 0.06f), -14, 0, 0))
                b.Paint(VehicleColors.Glass).BevelBox(Vector3.Zero, V(0.48f, 0.05f, 0.26f), b.Bevel(0.015f));
            b.Paint(Dark).Box(V(0, 1.27f, 0.195f), V(0.26f, 0.12f, 0.02f));
            if (b.Detailed)
                for (int i = 0; i < 4; i++)
                    b.Paint(VehicleColors.Chrome).Box(V(0, 1.225f + i * 0.03f, 0.207f), V(0.24f, 0.008f, 0.01f));
            // The doors off the back, like folded wings.
            using (b.At(V(-0.2f, 1.38f, -0.2f), 0, 28, 12))
                b.Paint(Panel).BevelBox(Vector3.Zero, V(0.03f, 0.36f, 0.42f), b.Bevel(0.01f));
            using (b.At(V(0.2f, 1.38f, -0.2f), 0, -28, -12))
                b.Paint(Panel).BevelBox(Vector3.Zero, V(0.03f, 0.36f, 0.42f), b.Bevel(0.01f));
        });
        r.Mirrored(Chest, b => VehicleParts.Lamp(b, V(-0.2f, 1.37f, 0.19f), V(0.12f, 0.06f, 0.02f), VehicleColors.HeadLamp));
        r.Part(Neck, b => b.Paint(Dark).Cylinder(V(0, 1.55f, 0), 0.06f, 0.08f, b.Segments(6)));
        r.Part(Head, b =>
        {
            b.Paint(Frame).BevelBox(V(0, 1.66f, 0), V(0.2f, 0.18f, 0.2f), b.Bevel(0.03f));
            b.Paint(Panel).BevelBox(V(0, 1.76f, -0.01f), V(0.13f, 0.05f, 0.2f), b.Bevel(0.015f));
            b.Paint(Visor, 1f).Box(V(0, 1.67f, 0.1f), V(0.16f, 0.045f, 0.02f));
            b.Paint(Panel).BevelBox(V(-0.11f, 1.66f, 0), V(0.03f, 0.12f, 0.12f), b.Bevel(0.01f));
            b.Paint(Panel).BevelBox(V(0.11f, 1.66f, 0), V(0.03f, 0.12f, 0.12f), b.Bevel(0.01f));
        });
    }

    private static void Limbs(Rig r)
    {
        r.Mirrored(LeftShoulder, b =>
        {
            // Fender shoulders with a wheel on their side.
            b.Paint(Panel).BevelBox(V(-0.3f, 1.5f, -0.01f), V(0.2f, 0.16f, 0.26f), b.Bevel(0.03f));
            VehicleParts.Wheel(b, V(-0.41f, 1.47f, -0.01f), 0.12f, 0.07f, VehicleColors.Rim);
        });
        r.Mirrored(LeftUpperArm, b =>
        {
            b.Paint(Frame).Rod(V(-0.26f, 1.42f, -0.01f), V(-0.29f, 1.18f, -0.02f), 0.055f, 0.05f, b.Segments(8));
            b.Paint(Panel).BevelBox(V(-0.28f, 1.3f, -0.015f), V(0.12f, 0.16f, 0.13f), b.Bevel(0.02f));
        });
        r.Mirrored(LeftLowerArm, b =>
        {
            b.Paint(Panel).Taper(V(-0.3f, 0.95f, -0.01f), new Vector2(0.1f, 0.1f), new Vector2(0.15f, 0.15f), 0.22f, default, b.Bevel(0.02f));
            b.Paint(Dark).Box(V(-0.3f, 1.02f, 0.075f), V(0.07f, 0.1f, 0.01f));
        });
        r.Mirrored(LeftHand, b => b.Paint(Frame).BevelBox(V(-0.31f, 0.85f, 0f), V(0.1f, 0.11f, 0.11f), b.Bevel(0.02f)));
        r.Mirrored(LeftThigh, b =>
        {
            b.Paint(Frame).Rod(V(-0.11f, 0.92f, 0f), V(-0.12f, 0.52f, 0.01f), 0.07f, 0.06f, b.Segments(8));
            b.Paint(Panel).BevelBox(V(-0.115f, 0.74f, 0.02f), V(0.15f, 0.28f, 0.15f), b.Bevel(0.02f));
        });
        r.Mirrored(LeftShin, b =>
        {
            b.Paint(Panel).Taper(V(-0.12f, 0.14f, 0.01f), new Vector2(0.15f, 0.17f), new Vector2(0.13f, 0.15f), 0.34f, default, b.Bevel(0.02f));
            // A wheel at the back of each calf.
            VehicleParts.Wheel(b, V(-0.12f, 0.3f, -0.11f), 0.11f, 0.12f, VehicleColors.Rim);
            b.Paint(VehicleColors.Indicator, 1f).Box(V(-0.12f, 0.42f, 0.095f), V(0.06f, 0.025f, 0.01f));
        });
        r.Mirrored(LeftFoot, b => b.Paint(Frame).BevelBox(V(-0.12f, 0.05f, 0.05f), V(0.15f, 0.1f, 0.3f), b.Bevel(0.02f)));
    }
}
