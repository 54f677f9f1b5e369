/*
 * Builds one faceted duck mesh on first use and returns that same instance from Mesh afterwards;
 * each Paint colours the shapes after it, so their order matters.
 */
using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>A small white duck with an orange beak, floating on its origin and facing +z.</summary>
public static class DuckModel
{
    private static readonly Lazy<Mesh> mesh = new(() =>
    {
        var b = new MeshBuilder();
        b.Paint(Palette.White);
        // The centre is 0.08 up with a radius of 0.1, so the belly dips 0.02 below the origin.
        b.Ellipsoid(new Vector3(0, 0.08f, 0), new Vector3(0.16f, 0.1f, 0.24f), 8, 4, smooth: false);
        // The small top is shifted 0.04 towards -z, so the tail points backwards.
        b.Taper(new Vector3(0, 0.12f, -0.22f), new Vector2(0.12f, 0.08f), new Vector2(0.02f, 0.02f), 0.12f, new Vector2(0, -0.04f));
        b.Sphere(new Vector3(0, 0.27f, 0.14f), 0.085f, 7, 4, smooth: false);
        b.Paint(Palette.Gold * 1.05f);
        b.Taper(new Vector3(0, 0.25f, 0.25f), new Vector2(0.07f, 0.04f), new Vector2(0.05f, 0.02f), 0.03f, new Vector2(0, 0.02f));
        b.Paint(Palette.NightSlate);
        foreach (float x in new[] { -0.06f, 0.06f })
            b.Box(new Vector3(x, 0.29f, 0.19f), new Vector3(0.02f, 0.03f, 0.02f));
        return b.ToMesh("duck");
    });

    public static Mesh Mesh => mesh.Value;

    public static readonly Material Material = new("duck") { Gloss = 0.3f };
}
