using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Quests;

/// <summary>The gold arrows that hover over the eagle and the dragon and point the way to the quest's target.</summary>
public static class FlyerArrows
{
    private static readonly Material Glow = new("quest arrow") { Gloss = 0.5f };
    private static readonly Lazy<Mesh> Arrow = new(BuildArrow);

    /// <summary>Puts a hidden arrow over each flyer's body and hands them to the play controller.</summary>
    public static void Build(GameManager game, PlayerDataManager forms)
    {
        game.DirectionArrow = Place(forms.PlayerData[(int)Players.Eagel].PlayerModel, 3.4f);
        game.DragonDirectionArrow = Place(forms.PlayerData[(int)Players.Dragon].PlayerModel, 5.2f);
    }

    private static Node? Place(Node? model, float height)
    {
        if (model == null) return null;
        var arrow = new Node(model.Name + " direction arrow") { LocalPosition = new Vector3(0, height, 0) }
            .With(new MeshRenderer { Mesh = Arrow.Value, Material = Glow });
        arrow.SetActive(false);
        model.Add(arrow);
        return arrow;
    }

    /// <summary>A shaft and a head along +z, so looking at a point aims the head at it.</summary>
    private static Mesh BuildArrow()
    {
        var b = new MeshBuilder();
        b.Paint(Palette.Gold, glow: 0.9f);
        b.Rod(new Vector3(0, 0, -0.8f), new Vector3(0, 0, 0.2f), 0.13f, 0.13f, 10);
        b.Rod(new Vector3(0, 0, 0.2f), new Vector3(0, 0, 0.95f), 0.38f, 0.01f, 12);
        return b.ToMesh("quest arrow");
    }
}
