using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Maps;

/// <summary>A side-quest point: a gold pad with a glowing ring and a floating phone over it, seen from down the street.</summary>
public static class PickableModel
{
    public static readonly Material Material = new("quest pick-up") { Shader = ShaderKind.Standard, Gloss = 0.5f, CastsShadows = false };

    private static Mesh? mesh;

    public static Mesh Mesh => mesh ??= Make();

    private static Mesh Make()
    {
        var b = new MeshBuilder();
        b.Paint(Palette.DeepSlate);
        b.Cylinder(new Vector3(0, 0.06f, 0), 1.3f, 0.12f, 24);
        b.Paint(Palette.Gold, glow: 0.9f);
        b.Cylinder(new Vector3(0, 0.14f, 0), 1.1f, 0.06f, 24);
        b.Paint(Palette.Gold, glow: 0.5f);
        b.Rod(new Vector3(0, 0.15f, 0), new Vector3(0, 1.2f, 0), 0.08f, 0.05f, 8);
        // The phone: a dark slab with a lit screen, tilted to the street.
        using (b.At(new Vector3(0, 1.75f, 0), 12f, 0f, 0f))
        {
            b.Paint(Palette.Gunmetal);
            b.BevelBox(Vector3.Zero, new Vector3(0.55f, 0.95f, 0.12f), 0.04f);
            b.Paint(Palette.Cyan, glow: 1f);
            b.Box(new Vector3(0, 0.05f, -0.065f), new Vector3(0.44f, 0.7f, 0.02f));
            b.Box(new Vector3(0, 0.05f, 0.065f), new Vector3(0.44f, 0.7f, 0.02f));
        }
        b.Paint(Palette.Gold, glow: 1f);
        b.Sphere(new Vector3(0, 2.5f, 0), 0.14f, 10, 6);
        return b.ToMesh("quest pick-up");
    }
}
