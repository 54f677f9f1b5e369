using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Platform;
using static Vandrel.Content.Models.HeroBones;

namespace Vandrel.Content.Models;

/// <summary>The hero: a 1.8 m robot in layered cobalt and white armour over gunmetal joints, with cyan lights, a crest and back thrusters.</summary>
public static partial class HeroRobot
{
    /// <summary>Beyond this distance the far mesh is drawn, in metres.</summary>
    public const float FarDistance = 25f;

    private static readonly Lazy<Rig> rig = new(MakeRig);
    private static readonly Lazy<(Mesh Near, Mesh Far)> meshes = new(MakeMeshes);
    private static SkinPalette? palette;

    /// <summary>The hero's paints as texels of its material's picture, so a skin is a picture of its own.</summary>
    public static SkinPalette Palette
    {
        get
        {
            _ = meshes.Value;
            return palette!;
        }
    }

    /// <summary>The rig: bones at rest and every armour part.</summary>
    public static Rig Rig => rig.Value;

    public static Mesh NearMesh => meshes.Value.Near;

    public static Mesh FarMesh => meshes.Value.Far;

    public static readonly Material Material = new("Hero") { Gloss = 0.55f, Metal = 0.35f };

    /// <summary>The limbs and head for IK goals and looking.</summary>
    public static readonly IkRig Ik = new()
    {
        LeftHand = new IkChain(LeftUpperArm, LeftLowerArm, LeftHand),
        RightHand = new IkChain(RightUpperArm, RightLowerArm, RightHand),
        LeftFoot = new IkChain(LeftThigh, LeftShin, LeftFoot),
        RightFoot = new IkChain(RightThigh, RightShin, RightFoot),
        Head = Head,
    };

    /// <summary>A new hero: the model's root with its skinned renderer, its bones and an animator playing <paramref name="controller"/> (the menu's by default).</summary>
    public static Node Build(AnimatorController? controller = null)
    {
        var root = Rig.Skinned("HeroRobot", NearMesh, FarMesh, Material, FarDistance).Root;
        root.AddComponent(new Animator { Controller = controller ?? HeroAnimators.Menu, Ik = Ik });
        return root;
    }

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    private static (Mesh Near, Mesh Far) MakeMeshes()
    {
        var near = rig.Value.BuildMesh("HeroRobot", false);
        var far = rig.Value.BuildMesh("HeroRobot far", true);
        palette = new SkinPalette(near, far);
        palette.Bind(near);
        palette.Bind(far);
        Material.MainTexture = palette.Paint("hero paint", c => c);
        return (near, far);
    }

    private static Rig MakeRig()
    {
        var r = new Rig()
            .Bone(Hips, null, V(0, 0.98f, 0))
            .Bone(Spine, Hips, V(0, 1.08f, 0))
            .Bone(Chest, Spine, V(0, 1.24f, 0))
            .Bone(ChestCore, Chest, V(0, 1.35f, 0.14f))
            .Bone(Neck, Chest, V(0, 1.51f, -0.01f))
            .Bone(Head, Neck, V(0, 1.58f, 0))
            .Pair(LeftShoulder, Chest, V(-0.07f, 1.46f, -0.01f))
            .Pair(LeftUpperArm, LeftShoulder, V(-0.25f, 1.45f, -0.01f))
            .Pair(LeftLowerArm, LeftUpperArm, V(-0.29f, 1.16f, -0.02f))
            .Pair(LeftHand, LeftLowerArm, V(-0.31f, 0.90f, 0f))
            .Pair(LeftThumb, LeftHand, V(-0.295f, 0.865f, 0.035f))
            .Pair(LeftFingers, LeftHand, V(-0.315f, 0.81f, 0f))
            .Pair(LeftFingerTips, LeftFingers, V(-0.315f, 0.775f, 0f))
            .Pair(LeftThigh, Hips, V(-0.11f, 0.93f, 0f))
            .Pair(LeftShin, LeftThigh, V(-0.12f, 0.50f, 0.01f))
            .Pair(LeftFoot, LeftShin, V(-0.12f, 0.10f, -0.01f))
            .Pair(LeftToes, LeftFoot, V(-0.12f, 0.035f, 0.12f));
        Torso(r);
        HeadParts(r);
        Arms(r);
        Legs(r);
        return r;
    }
}
