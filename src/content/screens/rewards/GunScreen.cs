/*
 * Builds the hidden weapon-choice screen and wires it into the play scene. Build makes two
 * parallel arrays from HeroWeapons.All, one of hidden pictures and one of bar values, and hands
 * them to a GunInventory with the name label and the bar fills. The arrow, Equip and Back buttons
 * call that object's methods, so it has to exist before them. The finished screen becomes the
 * game's InventoryInterface, and the weapon plate gains a button that calls game.OpenInventory.
 */
using Vandrel.Content.Hero;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Screens;

/// <summary>
/// The play scene's gun screen, opened from the picture of the weapon in hand: every weapon of the hero in his own order,
/// its picture, name and four bars, stepped with the arrows and picked with Equip.
/// </summary>
public static class GunScreen
{
    public const float PictureSize = 240f;

    /// <summary>Builds the hidden screen for the play controller and makes the weapon picture of the play screen open it.</summary>
    public static Node Build(GameManager game, Node controls)
    {
        // Both the node's name and its parent's must match, and First throws when the controls
        // hold no such UiRect.
        var weaponPlate = controls.GetAllInChildren<UiRect>(includeHidden: true).Select(r => r.Node).First(n => n.Name == "Weapon" && n.Parent?.Name == "Weapon selector");
        var guns = new Node[HeroWeapons.All.Length];
        var data = new GunStats[guns.Length];
        var stage = Box("gun pictures", PictureSize + 80, PictureSize + 40);
        // The strongest weapon's damage with its pellets counted sets the scale of the damage bar.
        // Damage of zero or less counts as 100, and the loop below must keep the same rule. If the
        // best is 8 pellets of 15, or 120, a single 30 fills a quarter.
        float bestDamage = HeroWeapons.All.Max(w => w.Damage <= 0 ? 100f : w.Damage * w.Pellets);
        for (int i = 0; i < guns.Length; i++)
        {
            var w = HeroWeapons.All[i];
            guns[i] = Icon(HudIcons.Weapon(w.Model), PictureSize, Color.White).Named(w.Name).At(Place.Center).Hidden();
            stage.Add(guns[i]);
            float damage = w.Damage <= 0 ? 100f : w.Damage * w.Pellets;
            // For a firearm, a magazine of 30 gives Power 0.75 and 45 or more fills it, a Range of
            // 150 gives 0.5, and a FireRate of 0.4 gives Reload 0.75; a higher FireRate shortens
            // that bar. Melee Power is full at a Force of 4.
            data[i] = new GunStats
            {
                Name = w.Name,
                Power = w.IsMelee ? Mathx.Clamp01(w.Force / 4f) : Mathx.Clamp01(0.25f + w.Magazine / 60f),
                Damage = Mathx.Clamp01(damage / bestDamage),
                Range = w.IsMelee ? 0.08f : Mathx.Clamp01(w.Range / 300f),
                Reload = w.IsMelee ? 1f : Mathx.Clamp01(1f - w.FireRate / 1.6f),
            };
            guns[i].With(data[i]);
        }
        var name = Title("", Theme.HeadingSize).Sized(900, 60);
        var power = StatBars.Row("Power", Theme.Gold, out var powerFill);
        var damageRow = StatBars.Row("Damage", Theme.Red, out var damageFill);
        var range = StatBars.Row("Range", Theme.Cyan, out var rangeFill);
        var reload = StatBars.Row("Reload", Theme.CobaltLight, out var reloadFill);
        // Guns and GunsData are matched by index, so both must stay in the order of
        // HeroWeapons.All.
        var inventory = new GunInventory
        {
            Guns = guns,
            GunsData = data,
            GunNameText = name.Require<Label>(),
            PowerFiller = powerFill,
            DamageFiller = damageFill,
            RangeFiller = rangeFill,
            ReloadFiller = reloadFill,
        };
        var previous = IconButton(Icons.ArrowLeft, inventory.PreviousItem, Key.Left, ButtonStyle.Secondary, 110).Named("Previous gun");
        var next = IconButton(Icons.ArrowRight, inventory.NextItem, Key.Right, ButtonStyle.Secondary, 110).Named("Next gun");
        var equip = Button("Equip", Icons.Check, inventory.SelectGun, Key.Enter, ButtonStyle.Reward).Named("Equip gun");
        var back = Button("Back", Icons.Back, inventory.Back, Key.Escape, ButtonStyle.Secondary).Named("Guns back");
        var content = Column(Theme.Spacing,
            Title("Choose your weapon", Theme.TitleSize),
            Row(Theme.Spacing * 2, previous, stage, next),
            name,
            Column(10, power, damageRow, range, reload),
            Row(Theme.Spacing, equip, back));
        var screen = new Node("Gun screen").With(new UiRect().Fill());
        screen.Add(Backdrop(), Panel(1100, 860, content.At(Place.Center)).At(Place.Center, 0, 50));
        screen.With(inventory);
        screen.SetActive(false);
        game.InventoryInterface = screen;

        // The picture of the weapon in hand opens the screen.
        if (weaponPlate.Get<Image>() is { } plate) plate.RaycastTarget = true;
        // The key cap added below shows the same key, so a new shortcut must be changed in both
        // places.
        var open = new Button { TargetGraphic = weaponPlate.Get<Image>(), Key = Key.U, Hover = Theme.HoverTint, Pressed = Theme.PressedTint };
        open.OnClick.AddAuthored(game.OpenInventory);
        weaponPlate.With(open);
        weaponPlate.Add(KeyCap(Key.U).At(Place.BottomRight, 6, 6));
        return screen;
    }
}
