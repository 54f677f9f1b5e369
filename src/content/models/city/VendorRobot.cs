/*
 * Defines the vendor's skeleton and shapes and assembles copies of it. The first Build creates the
 * rig, then a near and a far mesh from it; later calls reuse these and make only a new node tree
 * and animator. MakeRig declares the bones first, then ties a shape callback to each, and the
 * callbacks serve both meshes, with Segments setting how finely the round shapes are cut. Shapes
 * and bones share model space, so moving a joint means moving its shapes too.
 */
using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>
/// The food stalls' vendor: a small, round, cheerful robot on one wheel, in sand with a terracotta apron, a visor with two
/// smiling cyan eyes and an antenna; it stands 1.4 m tall behind its counter, facing +z, with a tray it lifts to hand over a meal.
/// </summary>
public static class VendorRobot
{
    public const string Root = "Root";
    public const string Body = "Body";
    public const string Head = "Head";
    public const string Antenna = "Antenna";
    public const string LeftArm = "LeftArm";
    public const string LeftHand = "LeftHand";
    public const string RightArm = "RightArm";
    public const string RightHand = "RightHand";
    /// <summary>The tray with its bowl; scaled to nothing while the vendor waits.</summary>
    public const string Tray = "Tray";

    public const float FarDistance = 30f;

    public static readonly Material Material = new("vendor") { Gloss = 0.5f, Metal = 0.15f, Rim = 0.3f };

    private static readonly Lazy<Rig> rig = new(MakeRig);
    /// <summary>
    /// The flag asks for the far version. Both meshes are made together, so the first Build pays
    /// for the two of them.
    /// </summary>
    private static readonly Lazy<(Mesh Near, Mesh Far)> meshes = new(() => (rig.Value.BuildMesh("vendor", false), rig.Value.BuildMesh("vendor far", true)));

    public static Rig Rig => rig.Value;

    /// <summary>A new vendor playing <paramref name="controller"/>; every copy shares the meshes.</summary>
    public static Node Build(AnimatorController controller)
    {
        var root = Rig.Skinned("Vendor", meshes.Value.Near, meshes.Value.Far, Material, FarDistance).Root;
        root.AddComponent(new Animator { Controller = controller });
        return root;
    }

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    private static Rig MakeRig()
    {
        // Pair declares the left bone and its right twin, mirrored in x. Tray hangs from Body, not
        // from a hand, so moving the hands alone leaves it where it is.
        var r = new Rig()
            .Bone(Root, null, V(0, 0, 0))
            .Bone(Body, Root, V(0, 0.45f, 0))
            .Bone(Head, Body, V(0, 1.0f, 0))
            .Bone(Antenna, Head, V(0, 1.36f, 0))
            .Pair(LeftArm, Body, V(-0.33f, 0.86f, 0))
            .Pair(LeftHand, LeftArm, V(-0.4f, 0.58f, 0.05f))
            .Bone(Tray, Body, V(0, 0.78f, 0.42f));

        r.Part(Root, b =>
        {
            // One wheel in a fork under the body.
            b.Paint(Palette.DeepSlate);
            // A quarter turn about z lays the cylinder's axis along x, so the wheel faces forward.
            // Its centre height equals its radius, 0.16, which puts the rim on the ground.
            using (b.At(V(0, 0.16f, 0), 0, 0, 90f))
                b.Cylinder(Vector3.Zero, 0.16f, 0.12f, b.Segments(10));
            b.Paint(Palette.Gunmetal);
            b.Box(V(0, 0.34f, 0), V(0.2f, 0.16f, 0.14f));
        });
        r.Part(Body, b =>
        {
            b.Paint(Palette.Sand);
            // Reaches down to 0.68 - 0.36 = 0.32, while the fork's top is at 0.42, so the overlap
            // hides the joint.
            b.Ellipsoid(V(0, 0.68f, 0), V(0.34f, 0.36f, 0.3f), b.Segments(12), b.Segments(7), smooth: true);
            // Apron over the belly, with a gold pocket.
            b.Paint(Palette.Terracotta);
            b.Taper(V(0, 0.62f, 0.255f), new Vector2(0.4f, 0.04f), new Vector2(0.3f, 0.04f), 0.42f, new Vector2(0, 0.03f), b.Bevel(0.01f));
            b.Paint(Palette.Gold);
            b.Box(V(0, 0.56f, 0.3f), V(0.14f, 0.08f, 0.02f));
            b.Paint(Palette.Gunmetal);
            // The neck belongs to Body and stays still when the head turns; the head's underside,
            // at 0.98, covers its upper end.
            b.Cylinder(V(0, 0.98f, 0), 0.1f, 0.08f, b.Segments(8));
        });
        r.Part(Head, b =>
        {
            b.Paint(Palette.White);
            b.Ellipsoid(V(0, 1.16f, 0), V(0.22f, 0.18f, 0.2f), b.Segments(12), b.Segments(6), smooth: true);
            // Visor and the two smiling eyes.
            b.Paint(Palette.NightSlate);
            // The front reaches z 0.1 + 0.12 = 0.22, just beyond the head's 0.2, so the visor
            // bulges out of the face.
            b.Ellipsoid(V(0, 1.17f, 0.1f), V(0.17f, 0.1f, 0.12f), b.Segments(10), b.Segments(4), smooth: true);
            b.Paint(Palette.Cyan, 1.4f);
            // The scale acts about each eye's own centre because the sphere is built at zero; 0.6
            // in y squashes the 0.035 radius to 0.021.
            foreach (float x in new[] { -0.065f, 0.065f })
                using (b.At(V(x, 1.19f, 0.215f), null, V(1, 0.6f, 1)))
                    b.Sphere(Vector3.Zero, 0.035f, b.Segments(6), 3, smooth: true);
            b.Box(V(0, 1.125f, 0.218f), V(0.07f, 0.012f, 0.01f));
            // Ear lamps.
            b.Paint(Palette.Terracotta);
            foreach (float x in new[] { -0.22f, 0.22f })
                using (b.At(V(x, 1.16f, 0), 0, 0, 90f))
                    b.Cylinder(Vector3.Zero, 0.05f, 0.04f, b.Segments(8));
        });
        r.Part(Antenna, b =>
        {
            b.Paint(Palette.Gunmetal);
            // Starts at 1.32, inside the head, whose top is 1.34, so the foot stays covered.
            b.Rod(V(0, 1.32f, 0), V(0, 1.46f, 0), 0.012f, 0.012f, 4);
            b.Paint(Palette.Gold, 1.2f);
            b.Sphere(V(0, 1.48f, 0), 0.035f, b.Segments(6), 3, smooth: true);
        });
        r.Mirrored(LeftArm, b =>
        {
            b.Paint(Palette.Gunmetal);
            b.Sphere(V(-0.34f, 0.86f, 0), 0.06f, b.Segments(6), 3, smooth: true);
            b.Paint(Palette.Sand);
            b.Capsule(V(-0.36f, 0.82f, 0), V(-0.4f, 0.62f, 0.03f), 0.045f, b.Segments(6));
        });
        r.Mirrored(LeftHand, b =>
        {
            b.Paint(Palette.White);
            b.Sphere(V(-0.4f, 0.56f, 0.05f), 0.06f, b.Segments(6), 3, smooth: true);
        });
        r.Part(Tray, b =>
        {
            b.Paint(Palette.Slate);
            // Centred on the Tray bone's rest position, so scaling that bone shrinks the tray
            // towards its own middle.
            b.Cylinder(V(0, 0.78f, 0.42f), 0.2f, 0.02f, b.Segments(10));
            b.Paint(Palette.White);
            // Only z is offset, so the profile's heights are model heights. Without caps the bowl
            // stays open, and the gold disc below fills it: the wall is about 0.122 wide at 0.85,
            // the disc 0.11.
            using (b.At(V(0, 0, 0.42f)))
                b.Lathe(new[] { new Vector2(0.05f, 0.79f), new Vector2(0.11f, 0.82f), new Vector2(0.13f, 0.87f) }, b.Segments(10), caps: false);
            b.Paint(Palette.Gold);
            b.Cylinder(V(0, 0.85f, 0.42f), 0.11f, 0.02f, b.Segments(10));
            b.Paint(Palette.Red, 0.4f);
            b.Sphere(V(0.03f, 0.88f, 0.44f), 0.03f, 5, 3, smooth: false);
        });
        return r;
    }
}
