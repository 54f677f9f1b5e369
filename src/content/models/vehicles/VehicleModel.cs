using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>
/// A vehicle as a rig baked once: one skinned mesh near and a cheaper one far, drawn in one call, with its wheels, doors and rotors
/// as bone objects that the forms turn; and the box its body fills, for a collider.
/// </summary>
public sealed class VehicleModel
{
    /// <summary>Beyond this distance the far mesh is drawn, in metres.</summary>
    public const float FarDistance = 30f;

    public static readonly Material Material = new("vehicles") { Gloss = 0.6f, Metal = 0.3f };

    private readonly Lazy<(Mesh Near, Mesh Far)> meshes;
    private readonly (Vector3 Center, Vector3 Size)? body;
    private readonly Material? own;
    private SkinPalette? palette;

    /// <summary>A model of the rig; its collider fills the near mesh's bounds unless <paramref name="bodyCenter"/> and <paramref name="bodySize"/> say otherwise.</summary>
    public VehicleModel(string name, Rig rig, Vector3? bodyCenter = null, Vector3? bodySize = null)
    {
        Name = name;
        Rig = rig;
        meshes = new(() => (rig.BuildMesh(name, far: false), rig.BuildMesh(name + " far", far: true)));
        if (bodyCenter is { } c && bodySize is { } s) body = (c, s);
    }

    /// <summary>A model with a material of its own, painted through its picture so that skins can repaint it alone.</summary>
    public VehicleModel(string name, Rig rig, Material own)
    {
        Name = name;
        Rig = rig;
        this.own = own;
        meshes = new(() =>
        {
            var near = rig.BuildMesh(name, far: false);
            var far = rig.BuildMesh(name + " far", far: true);
            palette = new SkinPalette(near, far);
            palette.Bind(near);
            palette.Bind(far);
            own.MainTexture = palette.Paint(name + " paint", c => c);
            return (near, far);
        });
    }

    /// <summary>This model's material: its own, or the one all vehicles share.</summary>
    public Material Paint => own ?? Material;

    /// <summary>The paints of a model with its own material, as texels.</summary>
    public SkinPalette? Palette
    {
        get
        {
            _ = meshes.Value;
            return palette;
        }
    }

    public string Name { get; }

    public Rig Rig { get; }

    public Mesh NearMesh => meshes.Value.Near;

    public Mesh FarMesh => meshes.Value.Far;

    /// <summary>Centre of the box the body fills, in the model's space.</summary>
    public Vector3 BodyCenter => body?.Center ?? (NearMesh.BoundsMin + NearMesh.BoundsMax) * 0.5f;

    /// <summary>Full size of the box the body fills.</summary>
    public Vector3 BodySize => body?.Size ?? NearMesh.BoundsMax - NearMesh.BoundsMin;

    /// <summary>A new copy: the root with its skinned renderer over the bone objects at rest; the meshes are shared by every copy.</summary>
    public Node Build()
    {
        var copy = Rig.Skinned(Name, NearMesh, FarMesh, Paint, FarDistance);
        copy.Renderer.BoundsPadding = 0.2f;
        var root = copy.Root;
        return root;
    }
}
