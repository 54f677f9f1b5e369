/*
 * Builds the inventory window's node tree and fills an InventoryUI with references to the parts it
 * has to drive. Build lays out the window and calls SlotToggle, Tab and ItemToggle for the pieces,
 * placing each and adding it to the matching list. The lists keep the order of the catalogue,
 * which must hold the weapon categories first and in category order. The window, tabs and item
 * tiles are all left inactive, so nothing shows until other code turns them on.
 */
using System.Numerics;
using LMShop;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;
using PToggle = Vandrel.Platform.Toggle;

namespace Vandrel.Content.Shop;

/// <summary>The in-play inventory: a slot for bare hands and one per weapon kind, and below them the owned weapons of the chosen kind.</summary>
public static class InventoryPanel
{
    private const float Width = 1240f, Height = 680f;
    private const float Slot = 168f;
    private const float ItemTile = 150f;

    /// <summary>
    /// Returns the inactive root and the InventoryUI side by side; the component is not attached to
    /// a node here, so that is left to the caller. The catalogue is indexed by category number and
    /// needs at least one item in each weapon category, because SlotToggle reads the first.
    /// </summary>
    public static (Node Panel, InventoryUI Ui) Build(List<ShopItemsClass> catalogue)
    {
        var ui = new InventoryUI { handSprite = Icons.Fist };
        var panel = Panel(Width, Height).Named("Inventory panel");
        panel.Add(Title("INVENTORY", Theme.HeadingSize).At(Place.Top, 0, 26));
        // The button's own action is empty. It is handed to the InventoryUI below, and what
        // closing does has to be hooked up through that reference.
        var close = IconButton(Icons.Close, () => { }, Key.Escape, ButtonStyle.Secondary, 76).Named("Close inventory");
        panel.Add(close.At(Place.TopRight, -20, 20));
        ui.closeInventoryButton = close.Require<Button>();

        // The slots may all be unselected, unlike the tab and item groups below, which leave this
        // setting at its default.
        var slotGroup = new ToggleGroup { AllowSwitchOff = true };
        panel.With(slotGroup);
        var kinds = new[] { ShopItemMainCategory.NONE, ShopItemMainCategory.MELEE, ShopItemMainCategory.PISTOL, ShopItemMainCategory.SMG, ShopItemMainCategory.SHOTGUN, ShopItemMainCategory.RIFLE };
        // Six slots of 168 with five gaps of 18 make 1098, so the row starts at 71 and is centred
        // in the 1240 panel.
        float slotsWidth = kinds.Length * Slot + (kinds.Length - 1) * 18;
        for (int i = 0; i < kinds.Length; i++)
        {
            var slot = SlotToggle(kinds[i], slotGroup, catalogue);
            panel.Add(slot.Node.At(Place.TopLeft, (Width - slotsWidth) * 0.5f + i * (Slot + 18), 100));
            ui.weaponSlotsList.Add(slot);
        }

        panel.Add(Text("CHOOSE THE WEAPON OF EACH KIND", Theme.SmallSize, Theme.TextDim, TextAlign.Center, bold: true, width: Width - 80).At(Place.TopLeft, 40, 100 + Slot + 22));
        var tabGroup = new ToggleGroup();
        var tabs = new Node("Kinds").With(new UiRect().Fill()).With(tabGroup);
        panel.Add(tabs);
        // Relies on the weapon categories being numbered from 0 up to RIFLE, so that c serves as
        // both category and catalogue index. Five tabs of 210 with gaps of 14 make 1106.
        int kindsCount = (int)ShopItemMainCategory.RIFLE + 1;
        float tabWidth = 210, tabsWidth = kindsCount * tabWidth + (kindsCount - 1) * 14;
        for (int c = 0; c < kindsCount; c++)
        {
            var cat = (ShopItemMainCategory)c;
            var main = Tab(cat, tabGroup, tabWidth);
            tabs.Add(main.Node.At(Place.TopLeft, (Width - tabsWidth) * 0.5f + c * (tabWidth + 14), 100 + Slot + 62));
            // Each kind has a group of its own, so choosing a weapon of one kind leaves the choice
            // in the others alone.
            var itemGroup = new ToggleGroup();
            var row = new Node(cat + " owned").With(new UiRect().Fill()).With(itemGroup);
            var items = catalogue[c].items;
            // Centres the tiles whatever their number: three take 3 * 150 + 2 * 16 = 482 and start
            // at 379. With no items the loop below does not run and the row stays empty.
            float rowWidth = items.Count * ItemTile + (items.Count - 1) * 16;
            for (int k = 0; k < items.Count; k++)
            {
                var (tile, toggle) = ItemToggle(items[k], itemGroup);
                row.Add(tile.At(Place.TopLeft, (Width - rowWidth) * 0.5f + k * (ItemTile + 16), 100 + Slot + 62 + 84));
                // Toggles are added in item order, so position k here is position k in the
                // category's items.
                main.subCategoryTogglesList.Add(toggle);
                // The rows all fill the same area and stay active themselves; hiding their tiles
                // is what keeps the kinds from showing over one another.
                tile.SetActive(false);
            }
            panel.Add(row);
            main.Node.SetActive(false);
            ui.mainToggleItemsList.Add(main);
        }
        var root = new Node("Inventory").With(new UiRect().Fill());
        root.Add(Backdrop(), panel.At(Place.Center));
        ui.inventoryUIObject = root;
        root.SetActive(false);
        return (root, ui);
    }

    /// <summary>
    /// Makes one slot and returns its component, whose Node is the slot itself once With has
    /// attached it; Build relies on that to place it.
    /// </summary>
    private static WeaponSlot SlotToggle(ShopItemMainCategory category, ToggleGroup group, List<ShopItemsClass> catalogue)
    {
        bool fists = category == ShopItemMainCategory.NONE;
        string label = fists ? "Fists" : ShopScreen.Label(category);
        var bg = new Image { Color = Theme.PanelRaised, CornerRadius = 24, OutlineWidth = 2, OutlineColor = Theme.PanelEdge, GradientBottom = new Color(0.8f, 0.82f, 0.9f) };
        // The negative margins push the frame 4 beyond the slot on each side. It takes no
        // raycasts, so presses reach the slot behind it.
        var mark = new Node("Selected").With(new UiRect().Fill(-4, -4, -4, -4)).With(new Image { Color = Theme.Gold.WithAlpha(0.15f), CornerRadius = 28, OutlineWidth = 4, OutlineColor = Theme.Gold, RaycastTarget = false });
        // Only the bare-hands slot can be pressed at first; a weapon slot stays disabled until
        // something makes it interactable.
        var toggle = new PToggle { TargetGraphic = bg, Group = group, Checkmark = mark, Interactable = fists, Hover = Theme.HoverTint, Pressed = Theme.PressedTint, Disabled = Theme.DisabledTint };
        var node = new Node(label + " slot").With(new UiRect { Size = new Vector2(Slot, Slot) }).With(bg).With(toggle);
        node.Add(mark);
        mark.SetActive(false);
        // A weapon slot starts with its category's first picture, hidden below. Bare hands have no
        // catalogue entry, so that case is settled before the category is used as an index.
        var picture = new Node("Picture").With(new UiRect { Size = new Vector2(Slot - 60, Slot - 60) })
            .With(new Image { Sprite = fists ? Icons.Fist : catalogue[(int)category].items[0].itemSprite, Color = Color.White, RaycastTarget = false, PreserveAspect = true });
        node.Add(picture.At(Place.Top, 0, 14));
        if (!fists) picture.SetActive(false);
        node.Add(Text(label, Theme.SmallSize, Theme.Text, TextAlign.Center, bold: true, width: Slot - 10).At(Place.Bottom, 0, -10));
        var slot = new WeaponSlot { slotCategory = category, weaponImage = picture.Require<Image>() };
        node.With(slot);
        return slot;
    }

    private static MainToggleItem Tab(ShopItemMainCategory category, ToggleGroup group, float width)
    {
        // Light tabs: a chosen kind's name and picture turn black, and stay so.
        var bg = new Image { Color = new Color(0.84f, 0.88f, 0.96f), CornerRadius = 20, OutlineWidth = 2, OutlineColor = Theme.PanelEdge };
        var select = new Node("Selected").With(new UiRect().Fill()).With(new Image { Color = Theme.Cyan, CornerRadius = 20, RaycastTarget = false });
        // No checkmark is given here, unlike the slots and tiles: the highlight goes to
        // MainToggleItem as selectImage, so the toggle does not switch it by itself.
        var toggle = new PToggle { TargetGraphic = bg, Group = group, Hover = Theme.HoverTint, Pressed = Theme.PressedTint };
        var node = new Node(ShopScreen.Label(category) + " tab").With(new UiRect { Size = new Vector2(width, 66) }).With(bg).With(toggle);
        // Added before the icon and the name, since this opaque fill would cover them if it were
        // drawn after.
        node.Add(select);
        select.SetActive(false);
        var icon = Icon(ShopCatalogue.CategoryIcon(category), 40, Theme.TextDark);
        node.Add(icon.At(Place.Left, 16, 0));
        // The name starts at 64, past the icon, and the width less 76 leaves 12 free at the right
        // edge.
        var text = Text(ShopScreen.Label(category), Theme.SmallSize, Theme.TextDark, TextAlign.Left, bold: true, width: width - 76);
        node.Add(text.At(Place.Left, 64, 0));
        var main = new MainToggleItem { category = category, weaponImage = icon.Require<Image>(), weaponText = text.Require<Label>(), selectImage = select };
        node.With(main);
        return main;
    }

    /// <summary>
    /// Returns the node and the toggle together, because Build places the one and lists the other.
    /// The picture and name are fixed here from the item.
    /// </summary>
    private static (Node Tile, PToggle Toggle) ItemToggle(ShopItem item, ToggleGroup group)
    {
        var bg = new Image { Color = Theme.Slate, CornerRadius = 20, OutlineWidth = 2, OutlineColor = Theme.PanelEdge };
        var mark = new Node("Selected").With(new UiRect().Fill(-4, -4, -4, -4)).With(new Image { Color = Theme.Cyan.WithAlpha(0.15f), CornerRadius = 24, OutlineWidth = 4, OutlineColor = Theme.Cyan, RaycastTarget = false });
        var toggle = new PToggle { TargetGraphic = bg, Group = group, Checkmark = mark, Hover = Theme.HoverTint, Pressed = Theme.PressedTint };
        var tile = new Node(item.itemName).With(new UiRect { Size = new Vector2(ItemTile, ItemTile) }).With(bg).With(toggle);
        tile.Add(mark);
        mark.SetActive(false);
        tile.Add(new Node("Picture").With(new UiRect { Size = new Vector2(ItemTile - 50, ItemTile - 50) })
            .With(new Image { Sprite = item.itemSprite, Color = Color.White, RaycastTarget = false, PreserveAspect = true }).At(Place.Top, 0, 10));
        tile.Add(Text(item.itemName, 18, Theme.Text, TextAlign.Center, bold: true, width: ItemTile - 8).At(Place.Bottom, 0, -8));
        return (tile, toggle);
    }
}
