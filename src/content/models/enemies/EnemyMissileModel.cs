using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.EnemyPalette;

namespace Vandrel.Content.Models;

/// <summary>The enemy missile: a slim gunmetal dart with a red nose, four tail fins and its exhaust glowing at the back; it flies along its forward axis.</summary>
public static class EnemyMissileModel
{
    private static readonly Lazy<Mesh> mesh = new(Make);

    public static readonly Material Material = new("enemy missile") { Gloss = 0.5f, Metal = 0.4f, CastsShadows = false };

    public static Mesh Mesh => mesh.Value;

    /// <summary>A new missile's look: one object drawing the shared mesh, 0.9 m long, its nose at +z.</summary>
    public static Node Build() => new Node("EnemyMissile").With(new MeshRenderer { Mesh = Mesh, Material = Material });

    private static Mesh Make()
    {
        var b = new MeshBuilder();
        b.Paint(Gunmetal).Rod(new Vector3(0, 0, -0.4f), new Vector3(0, 0, 0.3f), 0.07f, 0.07f, 8);
        b.Paint(Red).Rod(new Vector3(0, 0, 0.3f), new Vector3(0, 0, 0.5f), 0.07f, 0.01f, 8);
        b.Paint(DarkMetal).Rod(new Vector3(0, 0, -0.46f), new Vector3(0, 0, -0.4f), 0.05f, 0.06f, 8);
        using (b.At(new Vector3(0, 0, -0.47f), 90, 0, 0))
            b.Paint(Hot, LightGlow).Cylinder(Vector3.Zero, 0.045f, 0.02f, 8);
        for (int i = 0; i < 4; i++)
            using (b.At(Vector3.Zero, 0, 0, 45 + 90 * i))
                b.Paint(Red).Box(new Vector3(0, 0.12f, -0.32f), new Vector3(0.015f, 0.12f, 0.16f));
        return b.ToMesh("enemy missile");
    }
}
