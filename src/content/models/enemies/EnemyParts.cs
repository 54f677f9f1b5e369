using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.EnemyPalette;

namespace Vandrel.Content.Models;

/// <summary>The lean pieces enemy robots are built from, cheaper than the hero's so a crowd of them stays light: limbs, vents and lit slits.</summary>
public static class EnemyParts
{
    /// <summary>A limb: a dark joint ball and a plain tapered shell of <paramref name="armour"/> from joint to joint, <paramref name="width"/> by <paramref name="depth"/> at its top.</summary>
    public static void Strut(this MeshBuilder b, Vector3 from, Vector3 to, float width, float depth, Color armour, float taper = 0.75f)
    {
        float length = Vector3.Distance(from, to);
        b.Paint(DarkMetal).Sphere(from, MathF.Min(width, depth) * 0.5f, 6, 4);
        using (b.Along(from, to))
            b.Paint(armour).Taper(Vector3.Zero, new Vector2(width, depth), new Vector2(width * taper, depth * taper), length * 0.86f, default, b.Bevel(MathF.Min(width, depth) * 0.1f));
    }

    /// <summary>A glowing slit (an eye band, a vent), a thin lit box.</summary>
    public static void Slit(this MeshBuilder b, Vector3 center, Vector3 size, Color light) => b.Paint(light, LightGlow).Box(center, size);

    /// <summary>A nozzle at <paramref name="at"/> pointing along -y of the placement around it, its mouth glowing.</summary>
    public static void Nozzle(this MeshBuilder b, Vector3 at, float radius, float length, Color shell, Color glow)
    {
        using (b.At(at))
        {
            b.Paint(shell).Lathe(new[] { new Vector2(radius * 1.05f, -length), new Vector2(radius, -length * 0.6f), new Vector2(radius * 0.7f, 0) }, b.Segments(8));
            b.Paint(glow, LightGlow).Cylinder(new Vector3(0, -length - 0.005f, 0), radius * 0.85f, 0.02f, b.Segments(8));
        }
    }
}
