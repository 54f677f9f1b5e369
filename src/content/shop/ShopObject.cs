/*
 * Assembles the shop once and returns it as a single node. Build makes the storefront, the 3D
 * preview and the inventory panel, copies their parts into the fields of ShopUI, InGameInventory
 * and LashmarkShop, and puts those components on the root. One catalogue list feeds the screen,
 * the inventory panel and the shop, so their category positions agree. The canvas, the storefront
 * and the preview are switched off last, while the root that carries the components stays on.
 */
using LMShop;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Shop;

/// <summary>The kept shop object of the start-up scene: the shop and the in-play inventory on it, their screens and the 3D preview.</summary>
public static class ShopObject
{
    /// <summary>Above the play screen, the menu and the secret-mode clock, below the ad overlays.</summary>
    private const int SortOrder = 850;

    public static Node Build()
    {
        var catalogue = ShopCatalogue.Build();
        var screen = ShopScreen.Build(catalogue);
        var preview = ShopPreview.Build();
        var (inventoryRoot, inventoryUi) = InventoryPanel.Build(catalogue);
        var canvas = Widgets.CanvasRoot("shop canvas", SortOrder, screen.Root, inventoryRoot);

        var ui = screen.Ui;
        ui.shopUIParent = canvas;
        ui.othershopRelatedObjects.Add(screen.Root);
        ui.othershopRelatedObjects.Add(preview.Root);
        ui.inventoryPanel = inventoryRoot;
        ui.player = preview.Robot;
        // Forms are taken by position, so these five lines must follow the order of the array in
        // ShopPreview.Build: tovin, car, panther, crocodile, eagle.
        ui.Tovin = preview.Forms[0];
        ui.Car = preview.Forms[1];
        ui.Panther = preview.Forms[2];
        ui.Crocodile = preview.Forms[3];
        ui.Eagle = preview.Forms[4];
        ui.particlesInstantiatePoint = preview.BurstPoint;
        // The fanfare plays whenever the burst is switched on. ShopPreview.Build has already
        // hidden the burst, so adding the sound here does not set it off.
        preview.Burst.With(new AudioSource { Clip = Sounds.Fanfare, Bus = "UI", PlayOnEnable = true });
        ui.purchasedParticles = preview.Burst;
        ui.robotAnimator = preview.Animator;
        ui.inventory = preview.Inventory;
        ui.cameraTransform = preview.Camera;
        ui.camDefaultPosition = preview.Body;
        ui.camFacePosition = preview.Face;
        // One object serves both the preview's updater and the root node below, where it is added
        // as a component.
        var materials = ShopSkins.Setting();
        preview.Updater.materialUpdater = materials;
        ui.maskAndMatUpdater = preview.Updater;

        // The equipped list gets one entry for each category from 0 up to and including RIFLE,
        // hence the + 1: were RIFLE 4, Range(0, 5) would give 0 to 4. Weapon categories must stay
        // ahead of the others in the enum.
        var inventory = new InGameInventory
        {
            m_InventoryUI = inventoryUi,
            InventoryEquipedWeaponsList = Enumerable.Range(0, (int)ShopItemMainCategory.RIFLE + 1)
                .Select(c => new InventoryEquipedWeapon { weaponCategory = (ShopItemMainCategory)c }).ToList(),
            meleeWeaponEquipped = new AudioSource { Clip = Sounds.Whoosh, Bus = "UI" },
            rangedWeaponEquipped = new AudioSource { Clip = Sounds.Servo, Bus = "UI" },
        };
        ui.inGameInventory = inventory;

        var shop = new LashmarkShop
        {
            shopItems = catalogue,
            equippedMasksAndSkinsList = ShopCatalogue.EquippedLooks(catalogue),
            shopUI = ui,
            characterRotator = preview.Rotator,
            ItemsSelect_VFX = preview.Sparkle,
            ThisItemWatchedVideoText = screen.WatchCounter,
            InfoPanal = screen.InfoPanel,
            HeadingText = screen.InfoHeading,
            ItemInfoText = screen.InfoItem,
            CurrentAdsInfoText = screen.InfoAds,
            VideoNotAvailableBox = screen.NoVideo,
            Modeselection_sm = screen.Secret,
            Modeselection_sm_Text = screen.SecretText,
            MievelScrool = screen.ScrollHint,
        };
        screen.TurnLeft.OnClick.AddAuthored(() => preview.Rotator.Spin(-1));
        screen.TurnRight.OnClick.AddAuthored(() => preview.Rotator.Spin(1));

        var root = new Node("ShopLm");
        root.With(materials);
        root.With(inventory.meleeWeaponEquipped).With(inventory.rangedWeaponEquipped);
        root.With(shop).With(inventory).With(new ShopToggleMarks { shop = shop }).With(new PurchasedNotice { shop = shop, itemName = screen.PurchasedName });
        canvas.SetActive(false);
        // Hidden separately from the canvas because the inventory panel lives on that canvas too.
        // Showing the storefront takes both switches.
        screen.Root.SetActive(false);
        preview.Root.SetActive(false);
        root.Add(canvas, preview.Root);
        return root;
    }
}
