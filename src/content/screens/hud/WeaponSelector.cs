using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Screens;

/// <summary>The weapon in hand under the vitals, with a button either side to step to the previous or the next one.</summary>
public static class WeaponSelector
{
    public const string NextWeapon = "NextWeapon";
    public const string PreviousWeapon = "PreviousWeapon";

    private const float StepSize = 80f;
    private const float IconSize = 116f;
    private const float Edge = 44f;
    /// <summary>Reference pixels from the top: clear of the vitals, the stamina bar and its warning.</summary>
    private const float Below = 290f;

    public sealed record Parts(Node Root, Image Icon, Node Previous, Node Next);

    /// <summary>The selector; <paramref name="previous"/> and <paramref name="next"/> step the inventory.</summary>
    public static Parts Build(Action previous, Action next)
    {
        var prev = IconButton(Icons.ArrowLeft, previous, ControlMap.KeyOf(PreviousWeapon), ButtonStyle.Secondary, StepSize).Named(PreviousWeapon);
        var nxt = IconButton(Icons.ArrowRight, next, ControlMap.KeyOf(NextWeapon), ButtonStyle.Secondary, StepSize).Named(NextWeapon);
        var icon = new Image { Color = Color.White, RaycastTarget = false, Sprite = Icons.Fist };
        var picture = new Node("weapon icon").With(new UiRect { Size = new Vector2(IconSize - 24, IconSize - 24) }).With(icon);
        var plate = Box("Weapon", IconSize, IconSize)
            .With(new Image { Color = Theme.Slate.WithAlpha(0.7f), CornerRadius = 22, OutlineWidth = 3, OutlineColor = Theme.CobaltLight.WithAlpha(0.8f), RaycastTarget = false });
        plate.Add(picture.At(Place.Center));
        var root = Row(10, prev, plate, nxt).Named("Weapon selector").At(Place.TopLeft, Edge, Below);
        return new Parts(root, icon, prev, nxt);
    }
}
