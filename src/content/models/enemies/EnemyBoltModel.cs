using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Models.EnemyPalette;

namespace Vandrel.Content.Models;

/// <summary>The shooters' bolt: a streak of red light with a white-hot core, 0.7 m long, flying along its forward axis.</summary>
public static class EnemyBoltModel
{
    private static readonly Lazy<Mesh> mesh = new(Make);

    public static readonly Material Material = new("enemy bolt") { CastsShadows = false };

    public static Mesh Mesh => mesh.Value;

    /// <summary>A new bolt's look: one object drawing the shared mesh.</summary>
    public static Node Build() => new Node("EnemyBolt").With(new MeshRenderer { Mesh = Mesh, Material = Material });

    private static Mesh Make()
    {
        var b = new MeshBuilder();
        b.Paint(Glow, LightGlow).Capsule(new Vector3(0, 0, -0.28f), new Vector3(0, 0, 0.28f), 0.07f, 8);
        b.Paint(new Color(1f, 0.85f, 0.75f), LightGlow).Capsule(new Vector3(0, 0, -0.2f), new Vector3(0, 0, 0.3f), 0.035f, 6);
        return b.ToMesh("enemy bolt");
    }
}
