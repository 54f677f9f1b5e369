/*
 * Builds six wearable masks from simple solids and hangs them on a hero's head. A table pairs the
 * shop text and price with a drawing method, and a wrapper runs that method at the first request
 * and keeps the mesh, so later heroes share it. Dress walks the table in order, makes a hidden
 * node and a face prop for each entry, and returns the props in the same order for the hero's
 * MaskAndSkinUpdater. The position in the table is therefore part of a mask's identity.
 */
using System.Numerics;
using LMShop;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Shop;

/// <summary>The robot's masks: each a model of its own worn on the head bone, drawn in the head's space (origin at the neck joint).</summary>
public static class ShopMasks
{
    public static readonly Material Material = new("masks") { Gloss = 0.6f, Metal = 0.45f, Rim = 0.3f };

    /// <summary>A mask's shop item text and its model.</summary>
    public sealed record Mask(string Name, string Description, int Price, Func<Mesh> Model);

    private static readonly Color Steel = new(0.62f, 0.66f, 0.72f);
    private static readonly Color Gold = new(0.98f, 0.74f, 0.2f);
    private static readonly Color Bone = new(0.94f, 0.91f, 0.82f);
    private static readonly Color Ink = new(0.06f, 0.06f, 0.08f);
    private static readonly Color Crimson = new(0.8f, 0.1f, 0.12f);
    private static readonly Color Olive = new(0.34f, 0.38f, 0.22f);
    private static readonly Color Rubber = new(0.16f, 0.16f, 0.18f);

    /// <summary>
    /// Order matters: Dress turns the position into the shop id, and ShopPictures.Mask picks its
    /// drawing by the same number. Inserting a mask in the middle would shift the ids and pictures
    /// of those after it, so add new ones at the end, with a case of their own in
    /// ShopPictures.Mask.
    /// </summary>
    public static readonly Mask[] All =
    {
        new("Tactical Visor", "A wrap-round targeting visor with a red scan line.", 1000, Lazy(Visor)),
        new("Oni Horns", "Twin horns and a crimson brow plate. Frighten the street gangs.", 1500, Lazy(Horns)),
        new("Samurai Crest", "A golden crest of the old city guard over a steel brow.", 2000, Lazy(Crest)),
        new("Gas Mask", "Twin filters and sealed goggles for smoky rooftops.", 2500, Lazy(GasMask)),
        new("Skull Plate", "A bone-white face plate with dark sockets.", 3000, Lazy(Skull)),
        new("Knight Helm", "A full steel helm with a glowing eye slit and a plume.", 4000, Lazy(Helm)),
    };

    private static Func<Mesh> Lazy(Action<MeshBuilder> draw)
    {
        // The mesh belongs to this closure, not to a hero. The first call draws it and later calls
        // return the same object, so changing the returned mesh would change that mask on every
        // hero wearing it.
        var mesh = new Lazy<Mesh>(() =>
        {
            var b = new MeshBuilder();
            draw(b);
            return b.ToMesh("mask");
        });
        return () => mesh.Value;
    }

    private static Vector3 V(float x, float y, float z) => new(x, y, z);

    private static void Visor(MeshBuilder b)
    {
        b.Paint(Ink).BevelBox(V(0, 0.118f, 0.112f), V(0.2f, 0.055f, 0.05f), 0.012f);
        // Centred at z 0.139, ahead of the visor body's 0.112, so the glowing line stands out of
        // the dark band instead of being buried in it.
        b.Paint(new Color(1f, 0.15f, 0.12f), glow: 1f).Box(V(0, 0.12f, 0.139f), V(0.17f, 0.014f, 0.006f));
        b.Paint(Steel).BevelBox(V(0.104f, 0.112f, 0.07f), V(0.02f, 0.04f, 0.09f), 0.006f);
        b.Paint(Steel).BevelBox(V(-0.104f, 0.112f, 0.07f), V(0.02f, 0.04f, 0.09f), 0.006f);
    }

    private static void Horns(MeshBuilder b)
    {
        b.Paint(Crimson).BevelBox(V(0, 0.16f, 0.1f), V(0.16f, 0.035f, 0.04f), 0.01f);
        // The sign s mirrors the x coordinates, giving a left and a right horn from one set of
        // numbers.
        foreach (float s in new[] { -1f, 1f })
        {
            b.Paint(Bone).Rod(V(s * 0.06f, 0.17f, 0.05f), V(s * 0.1f, 0.25f, 0.04f), 0.026f, 0.017f, 10, true);
            // Starts at the point and radius (0.017) where the lower piece ends, so the bent horn
            // has no step at the joint. Move both ends together.
            b.Paint(Bone).Rod(V(s * 0.1f, 0.25f, 0.04f), V(s * 0.15f, 0.31f, 0.0f), 0.017f, 0.003f, 10, true);
        }
        b.Paint(Gold, glow: 0.4f).Sphere(V(0, 0.16f, 0.123f), 0.014f, 10, 6);
    }

    private static void Crest(MeshBuilder b)
    {
        b.Paint(Steel).BevelBox(V(0, 0.15f, 0.09f), V(0.19f, 0.03f, 0.07f), 0.01f);
        foreach (float s in new[] { -1f, 1f })
            b.Paint(Gold).Rod(V(s * 0.012f, 0.165f, 0.12f), V(s * 0.16f, 0.32f, 0.09f), 0.016f, 0.003f, 8, true);
        // The tilt lasts until the using ends, and the disc is drawn at zero so that it turns
        // about its own centre, not about the neck joint.
        using (b.At(V(0, 0.168f, 0.126f), 90, 0, 0))
            b.Paint(Crimson).Cylinder(Vector3.Zero, 0.026f, 0.012f, 14);
        foreach (float s in new[] { -1f, 1f })
            b.Paint(Steel).BevelBox(V(s * 0.1f, 0.06f, -0.01f), V(0.02f, 0.09f, 0.14f), 0.008f);
    }

    private static void GasMask(MeshBuilder b)
    {
        using (b.At(V(0, 0.05f, 0.125f), 90, 0, 0))
            b.Paint(Rubber).Cylinder(Vector3.Zero, 0.045f, 0.06f, 14, true);
        using (b.At(V(0, 0.05f, 0.158f), 90, 0, 0))
            b.Paint(Steel).Cylinder(Vector3.Zero, 0.03f, 0.01f, 14);
        foreach (float s in new[] { -1f, 1f })
        {
            // The yaw takes the sign too, so the two filters turn 35 degrees in opposite
            // directions.
            using (b.At(V(s * 0.07f, 0.03f, 0.11f), 90, s * -35f, 0))
                b.Paint(Olive).Cylinder(Vector3.Zero, 0.032f, 0.05f, 14, true);
            using (b.At(V(s * 0.038f, 0.12f, 0.125f), 90, 0, 0))
                b.Paint(new Color(0.3f, 1f, 0.5f), glow: 0.9f).Cylinder(Vector3.Zero, 0.024f, 0.012f, 12);
        }
        b.Paint(Rubber).BevelBox(V(0, 0.12f, 0.108f), V(0.15f, 0.04f, 0.03f), 0.01f);
    }

    private static void Skull(MeshBuilder b)
    {
        b.Paint(Bone).Ellipsoid(V(0, 0.08f, 0.104f), V(0.09f, 0.1f, 0.035f), 16, 10);
        foreach (float s in new[] { -1f, 1f })
            b.Paint(Ink).Ellipsoid(V(s * 0.036f, 0.11f, 0.13f), V(0.026f, 0.022f, 0.012f), 10, 6);
        b.Paint(Ink).Ellipsoid(V(0, 0.07f, 0.137f), V(0.012f, 0.016f, 0.006f), 8, 5);
        // Five dark gaps between the teeth, at x -0.032, -0.016, 0, 0.016 and 0.032.
        for (int i = -2; i <= 2; i++) b.Paint(Ink).Box(V(i * 0.016f, 0.03f, 0.133f), V(0.004f, 0.022f, 0.006f));
    }

    private static void Helm(MeshBuilder b)
    {
        b.Paint(Steel).Ellipsoid(V(0, 0.1f, 0.0f), V(0.118f, 0.13f, 0.13f), 18, 12);
        b.Paint(Ink).Box(V(0, 0.112f, 0.122f), V(0.15f, 0.016f, 0.03f));
        // Thinner than the dark slit (0.006 against 0.016) and set slightly further forward, which
        // leaves a dark edge above and below the glow.
        b.Paint(new Color(0.35f, 0.85f, 1f), glow: 1f).Box(V(0, 0.112f, 0.13f), V(0.13f, 0.006f, 0.02f));
        b.Paint(Gold).Box(V(0, 0.08f, 0.125f), V(0.012f, 0.1f, 0.02f));
        b.Paint(Crimson).Rod(V(0, 0.22f, 0.02f), V(0, 0.28f, -0.14f), 0.03f, 0.012f, 10, true);
    }

    /// <summary>Every mask under the head bone of a hero model, hidden, each with its face prop.</summary>
    public static List<FacePropObject> Dress(Node hero)
    {
        // A model without the head bone still gets its masks, hung on its root instead.
        var head = hero.FindDeep(HeroBones.Head) ?? hero;
        var props = new List<FacePropObject>();
        for (int i = 0; i < All.Length; i++)
        {
            // Ids run from MSK0 to MSK5, following the order of the table.
            var prop = new FacePropObject { shopID = "MSK" + i.ToString(System.Globalization.CultureInfo.InvariantCulture) };
            var node = new Node(All[i].Name).With(new MeshRenderer { Mesh = All[i].Model(), Material = Material }).With(prop);
            node.Layer = hero.Layer;
            head.Add(node);
            node.SetActive(false);
            props.Add(prop);
        }
        return props;
    }
}
