/*
 * Draws street props such as lamps, trees and benches by instancing: each kind has one mesh, and
 * each prop in the plan adds only a position, yaw and scale. Furniture asks PropMesh for the shape
 * of a kind, fills a renderer with the matching props and hangs it under a common root. Colour is
 * painted into the mesh, which lets all kinds share PropMaterial.
 */
using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

public static partial class CityBuilder
{
    /// <summary>One instanced renderer per kind of prop: every lamp of the city is one draw.</summary>
    private static Node Furniture(CityPlan plan)
    {
        var root = new Node("Street furniture");
        // The plan's list is scanned again for each kind, so props may come in any order; a kind
        // with no props still gets its node, with an empty renderer.
        foreach (var kind in Enum.GetValues<PropKind>())
        {
            var mesh = PropMesh(kind);
            var renderer = new InstancedMeshRenderer { Mesh = mesh, Material = PropMaterial };
            // The layer belongs to the node, so it holds for all instances of a kind at once.
            int layer = kind is PropKind.Lamp or PropKind.Tree or PropKind.Pine ? CityLayers.Trim : CityLayers.SmallProps;
            foreach (var p in plan.Props)
                if (p.Kind == kind) renderer.Add(p.Position, Mathx.Euler(0, p.Yaw, 0), p.Scale);
            root.Add(new Node(kind.ToString()) { Layer = layer }.With(renderer));
            // Trees also go to KnockableTrees, which gets the same mesh and material so that its
            // trees look like the instanced ones.
            if (kind == PropKind.Tree) root.Add(KnockableTrees.Build(plan, mesh, PropMaterial));
        }
        return root;
    }

    /// <summary>The model of a prop, standing on its origin; the lamp's arm reaches along +z.</summary>
    public static Mesh PropMesh(PropKind kind)
    {
        // Paint colours the shapes that follow it, so moving a shape across a Paint call recolours
        // it. Heights start at the origin because Furniture places the mesh at the prop's position
        // unshifted.
        var b = new MeshBuilder();
        switch (kind)
        {
            case PropKind.Lamp:
                b.Paint(Palette.DeepSlate);
                b.Cylinder(new Vector3(0, 0.3f, 0), 0.2f, 0.6f, 6);
                b.Cylinder(new Vector3(0, 3.2f, 0), 0.09f, 5.8f, 6);
                b.Box(new Vector3(0, 6f, 0.7f), new Vector3(0.12f, 0.12f, 1.5f));
                b.Box(new Vector3(0, 5.95f, 1.35f), new Vector3(0.4f, 0.2f, 0.7f));
                b.Paint(Color.Hex("#FFF2C8"), 0.9f);
                // The glowing panel spans 5.805 to 5.855 in height and the head ends at 5.85, so
                // it shows just below the head.
                b.Box(new Vector3(0, 5.83f, 1.35f), new Vector3(0.32f, 0.05f, 0.6f));
                break;
            case PropKind.Tree:
                b.Paint(CityColors.Bark);
                b.Cylinder(new Vector3(0, 1.2f, 0), 0.18f, 2.4f, 5);
                b.Paint(CityColors.Leaves);
                // The crown starts at 3.6 - 1.9 = 1.7, below the trunk's top at 2.4, which leaves
                // no gap.
                b.Ellipsoid(new Vector3(0, 3.6f, 0), new Vector3(2f, 1.9f, 2f), 7, 4, smooth: false);
                break;
            case PropKind.Pine:
                b.Paint(CityColors.Bark);
                b.Cylinder(new Vector3(0, 0.8f, 0), 0.16f, 1.6f, 5);
                b.Paint(CityColors.PineLeaves);
                b.Lathe(new[] { new Vector2(1.9f, 1.2f), new Vector2(0.05f, 4.2f) }, 7);
                // Profile points are radius, then height. This cone starts at 3.1, under the lower
                // one's tip at 4.2, so the two overlap.
                b.Lathe(new[] { new Vector2(1.4f, 3.1f), new Vector2(0.05f, 5.6f) }, 7);
                break;
            case PropKind.Hydrant:
                b.Paint(Palette.Red);
                b.Cylinder(new Vector3(0, 0.35f, 0), 0.16f, 0.7f, 6);
                b.Cylinder(new Vector3(0, 0.72f, 0), 0.12f, 0.12f, 6);
                b.Box(new Vector3(0, 0.45f, 0), new Vector3(0.5f, 0.12f, 0.12f));
                break;
            case PropKind.Bench:
                b.Paint(Palette.Terracotta * 0.85f);
                b.Box(new Vector3(0, 0.45f, 0), new Vector3(1.8f, 0.08f, 0.5f));
                // The backrest stands at -z, so a bench faces +z before its yaw.
                b.Box(new Vector3(0, 0.75f, -0.24f), new Vector3(1.8f, 0.35f, 0.06f));
                b.Paint(Palette.DeepSlate);
                b.Box(new Vector3(-0.75f, 0.22f, 0), new Vector3(0.08f, 0.45f, 0.45f));
                b.Box(new Vector3(0.75f, 0.22f, 0), new Vector3(0.08f, 0.45f, 0.45f));
                break;
            // Any kind without a case of its own gets this lidded bin, including one newly added
            // to the enum.
            default:
                b.Paint(Palette.Teal * 0.85f);
                b.Cylinder(new Vector3(0, 0.45f, 0), 0.28f, 0.9f, 7);
                b.Paint(Palette.DeepSlate);
                b.Cylinder(new Vector3(0, 0.93f, 0), 0.3f, 0.08f, 7);
                break;
        }
        return b.ToMesh("city " + kind.ToString().ToLowerInvariant());
    }
}
