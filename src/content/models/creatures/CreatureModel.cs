using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>A form's model: its rig, made once, baked into a skinned model with an animator whenever a copy is wanted.</summary>
public sealed class CreatureModel
{
    private readonly Lazy<Rig> rig;

    public CreatureModel(string name, Func<Rig> makeRig, float farDistance)
    {
        Name = name;
        rig = new Lazy<Rig>(makeRig);
        FarDistance = farDistance;
        Material = new Material(name) { Gloss = 0.55f, Metal = 0.4f };
    }

    public string Name { get; }

    /// <summary>Beyond this distance the far mesh is drawn, in metres.</summary>
    public float FarDistance { get; }

    public Material Material { get; }

    public Rig Rig => rig.Value;

    /// <summary>A new copy: the model's root with its skinned renderer and bones, and an animator playing <paramref name="controller"/>.</summary>
    public Node Build(AnimatorController controller)
    {
        var model = Rig.Bake(Name, Material, FarDistance);
        model.Root.AddComponent(new Animator { Controller = controller });
        return model.Root;
    }
}
