/*
 * Builds the row of pause, map, shop and inventory buttons, each with an empty click action and
 * its key from ControlMap, and returns their Button components for the caller to wire.
 */
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Screens;

public static partial class PlayHud
{
    /// <summary>The menu buttons in a row at the top right, pause in the corner: pause, map, shop, inventory.</summary>
    public static HudMenuButtons MenuButtons()
    {
        var pause = IconButton(Icons.Pause, () => { }, ControlMap.KeyOf(ControlMap.Pause), ButtonStyle.Secondary).Named("Pause");
        var map = IconButton(Icons.Map, () => { }, ControlMap.KeyOf(ControlMap.Map), ButtonStyle.Secondary).Named("Map");
        var shop = IconButton(Icons.Cart, () => { }, ControlMap.KeyOf(ControlMap.Shop), ButtonStyle.Reward).Named("ShopBtn");
        var bag = IconButton(HudIcons.Bag, () => { }, ControlMap.KeyOf(ControlMap.Inventory), ButtonStyle.Secondary).Named("Inventory");
        // Listed in reverse, so pause comes last and lands in the corner.
        var row = Row(Theme.Spacing, bag, shop, map, pause).Named("Menu buttons").At(Place.TopRight, -Theme.ScreenMargin, Theme.ScreenMargin);
        // Four arguments share one type, so a swapped pair would still compile.
        return new HudMenuButtons(row, pause.Require<Button>(), map.Require<Button>(), shop.Require<Button>(), bag.Require<Button>());
    }
}
