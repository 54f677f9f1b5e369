using LMShop;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Shop;

/// <summary>Where the scenes meet the shop: the menu's and the play screen's shop buttons, the inventory button, and the masks and skin updater on the heroes.</summary>
public static class ShopEntries
{
    /// <summary>The menu's shop button: it opens the shop over the menu, whose window and camera step aside.</summary>
    public static Node MenuButton(MainMenu menu, Node mainWindow, Node menuCamera, Node hero)
    {
        var button = Widgets.Button("Shop", Icons.Cart, () =>
        {
            menu.PlayClickSound();
            mainWindow.SetActive(false);
            LashmarkShop.Instance?.UpdateButtonsTextMM();
        }, Key.B, ButtonStyle.Reward).Named("Shop");
        button.With(new OpenShopButton());
        button.With(new HandleMainMenuEventsOnShopOpened { camToDisable = menuCamera });
        DressHero(hero);
        return button;
    }

    /// <summary>The play screen's shop and inventory buttons, the weapon picture the inventory keeps, and the hero's masks and skins.</summary>
    public static Node Wire(Node hero, PlayHudParts hud)
    {
        hud.Menu.Shop.OnClick.AddAuthored(() => LashmarkShop.Instance?.UpdateButtonsGP());
        hud.Menu.Shop.Node.With(new OpenShopButton());
        hud.Menu.Inventory.Node.With(new OpenInventoryButton());
        hud.Controls.Root.FindDeep("weapon icon")?.With(new InGameInventoryImage());
        DressHero(hero);
        return new Node("shop in play").With(new UpdateGameplayEventOnShopEnabled());
    }

    /// <summary>Every mask on the hero, hidden, and the updater that shows the equipped one and follows the shop.</summary>
    private static void DressHero(Node hero) =>
        hero.With(new MaskAndSkinUpdater { isShopUpdater = false, faceProps = ShopMasks.Dress(hero) });
}
