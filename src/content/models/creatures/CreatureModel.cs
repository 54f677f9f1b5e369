using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>A form's model: its rig, made once, baked into a skinned model with an animator whenever a copy is wanted.</summary>
public sealed class CreatureModel
{
    private readonly Lazy<Rig> rig;

    private readonly Lazy<(Mesh Near, Mesh Far, SkinPalette Palette)>? skinned;

    /// <summary>A model of the rig; a <paramref name="skinnable"/> one shares its meshes, painted through its material's picture.</summary>
    public CreatureModel(string name, Func<Rig> makeRig, float farDistance, bool skinnable = false)
    {
        Name = name;
        rig = new Lazy<Rig>(makeRig);
        FarDistance = farDistance;
        Material = new Material(name) { Gloss = 0.55f, Metal = 0.4f };
        if (skinnable) skinned = new(MakeSkinned);
    }

    /// <summary>The paints of a skinnable model as texels; none for the others.</summary>
    public SkinPalette? Palette => skinned?.Value.Palette;

    private (Mesh, Mesh, SkinPalette) MakeSkinned()
    {
        var near = Rig.BuildMesh(Name, far: false);
        var far = Rig.BuildMesh(Name + " far", far: true);
        var palette = new SkinPalette(near, far);
        palette.Bind(near);
        palette.Bind(far);
        Material.MainTexture = palette.Paint(Name + " paint", c => c);
        return (near, far, palette);
    }

    public string Name { get; }

    /// <summary>Beyond this distance the far mesh is drawn, in metres.</summary>
    public float FarDistance { get; }

    public Material Material { get; }

    public Rig Rig => rig.Value;

    /// <summary>A new copy: the model's root with its skinned renderer and bones, and an animator playing <paramref name="controller"/>.</summary>
    public Node Build(AnimatorController controller)
    {
        var model = skinned is null ? Rig.Bake(Name, Material, FarDistance) : Rig.Skinned(Name, skinned.Value.Near, skinned.Value.Far, Material, FarDistance);
        model.Root.AddComponent(new Animator { Controller = controller });
        return model.Root;
    }
}
