using Vandrel.Platform;

namespace LMShop;

/// <summary>
/// The one shop of the game, kept across scenes: the catalogue and its saved state, the shop screen in the menu and in play, buying
/// with coins or by watched ads, equipping, the free grants of the wheel, the quest end and the tutorials, and the class-level events
/// that tell the hero, the in-play inventory and the skin updaters about every change.
/// </summary>
public sealed partial class LashmarkShop : Component
{
    public static LashmarkShop Instance = null!;

    public List<ShopItemsClass> shopItems = new();
    public List<ShopEquippedMasksAndSkins> equippedMasksAndSkinsList = new();
    public ShopUI shopUI = new();

    public ShopItemMainCategory selectedCategory, previousCategory;
    public ShopItem? selectedItem;
    public int toggleIndex;
    public int item_1;
    public string subItem_1 = "";

    public int NumberOfVideosToUnlockItem;
    public int CurrentWatchedVideosthisItem;
    public bool ItemAvaibleToUnlock;
    public int ItemAvaibleToUnlock_index;
    public ShopItemMainCategory ItemAvaibleToUnlock_Name;
    /// <summary>The icon of the next item the player can unlock, shown on the reward offers.</summary>
    public Sprite? ItemAvaibleToUnlock_Icon;

    public MaskAndSkinUpdater? GPMaskAndMatUpdater;
    public InGameInventory? shopInventory;

    public Node? ItemsSelect_VFX;
    public CharacterRotator? characterRotator;
    public Node? MievelScrool;
    public ScrollView? mainScrollRect, subScrollRect;
    public Image? CurrentSelectedItemImage;
    public Node? Modeselection_sm;
    public Label? Modeselection_sm_Text;

    public Label? ThisItemWatchedVideoText;
    public Node? InfoPanal;
    public Label? HeadingText, ItemInfoText, CurrentAdsInfoText;

    public delegate void ShopEnabled(bool enabled);
    public delegate void ShopBackPressed();
    public delegate void ItemBought(ShopItemMainCategory itemCategory, ShopItem boughtItem);
    public delegate void UpdateMaterial(ShopItem selectedMaskItem, int matIndex);
    public delegate void ChangeMask(ShopItem selectedMaskItem);
    public delegate void UpdateBikeMaterial(ShopItem item, int matIndex);
    public delegate void UpdateTruckMaterial(ShopItem item, int matIndex);
    public delegate void UpdatePantherMaterial(ShopItem item, int matIndex);
    public delegate void UpdateCrocodileMaterial(ShopItem item, int matIndex);
    public delegate void UpdateEagleMaterial(ShopItem item, int matIndex);
    public delegate void UnEquipSkin();
    public delegate void UnEquipMask();
    public delegate void DisableInventoryWeapons();
    public delegate void EquipWeaponByID(ShopItem selectedShopItem);
    public delegate void IsRangedWeaponCategorySelected(bool isRanged);

    public static event ShopEnabled? shopEnabledEvent;
    public static event ShopBackPressed? shopBackPressedEvent;
    public static event ItemBought? itemBoughtEvent;
    public static event UpdateMaterial? updateMaterialEvent;
    public static event ChangeMask? changeMaskEvent;
    public static event UpdateBikeMaterial? updateBikeMaterialEvent;
    public static event UpdateTruckMaterial? updateTruckMaterialEvent;
    public static event UpdatePantherMaterial? updatepantherMaterialEvent;
    public static event UpdateCrocodileMaterial? updateCrocodileMaterialEvent;
    public static event UpdateEagleMaterial? updateEagleMaterialEvent;
    public static event UnEquipSkin? unequipSkin;
    public static event UnEquipMask? unequipMaskEvent;
    /// <summary>A look category was chosen: the hero's inventories put their weapon away.</summary>
    public static event DisableInventoryWeapons? disableWeaponsEvent;
    /// <summary>A weapon item was chosen: the hero's inventories equip it.</summary>
    public static event EquipWeaponByID? equipWeaponByIDEvent;
    public static event IsRangedWeaponCategorySelected? isRangedWeaponCategorySelectedEvent;

    private OpenShopButton.OpenShopBtnClicked? openHandler;
    private MainMenu.OpenShopBtnClicked_m? menuHandler;
    private EventBasedShopButton.ShopButtonClicked? tutorialHandler;

    /// <summary>Open while the shop's screen is shown (the in-play inventory shares the root, not the screen).</summary>
    public bool IsScreenOpen
    {
        get
        {
            foreach (var o in shopUI.othershopRelatedObjects)
                if (o != null && o.ActiveInHierarchy) return true;
            return false;
        }
    }

    protected override void OnCreate()
    {
        Prefs.DeleteKey(MainScroll.CallOneTimeKey);
        if (Instance == null || Instance.IsDestroyed) Instance = this;
        if (ReferenceEquals(Instance, this)) Node.Keep();
        else After(0f, RemoveSelf);
        LoadData();
        if (shopUI.inGameInventory != null)
        {
            shopInventory = shopUI.inGameInventory;
            shopUI.inGameInventory.InitInv();
        }
        SetEquippedMaskSkinsAndVechicles();
        shopUI.maskAndMatUpdater?.InitMasksAndSkins(equippedMasksAndSkinsList);
        LockedandSelect_fun();
    }

    private void RemoveSelf() => Destroy(this);

    protected override void OnEnable()
    {
        openHandler ??= OpenShop;
        menuHandler ??= OpenShop;
        tutorialHandler ??= EventBasedBtnClicked;
        OpenShopButton.buttonClickedEvent += openHandler;
        MainMenu.MainmenuClickedEvent += menuHandler;
        EventBasedShopButton.btnClickedEvent += tutorialHandler;
    }

    protected override void OnDisable()
    {
        OpenShopButton.buttonClickedEvent -= openHandler;
        MainMenu.MainmenuClickedEvent -= menuHandler;
        EventBasedShopButton.btnClickedEvent -= tutorialHandler;
    }

    protected override void OnStart()
    {
        for (int c = 0; c < shopUI.mainToggleItemsList.Count; c++)
        {
            var main = shopUI.mainToggleItemsList[c];
            var cat = main.category;
            main.Node.Get<Toggle>()?.OnValueChanged.AddListener(on => MainToggleClicked(cat, on));
            for (int k = 0; k < main.subCategoryTogglesList.Count; k++)
            {
                int index = k;
                main.subCategoryTogglesList[k].OnValueChanged.AddListener(on => SubCategoryToggleClicked(index, on));
            }
        }
        shopUI.buyButton_Coins?.OnClick.AddListener(() => ShopButtonClicked(ShopButtonType.BUY_COINS));
        shopUI.buyButton_WatchAds?.OnClick.AddListener(() => ShopButtonClicked(ShopButtonType.BUY_WATCHAD));
        shopUI.equipButton?.OnClick.AddListener(() => ShopButtonClicked(ShopButtonType.EQUIP));
        shopUI.unquipButton?.OnClick.AddListener(() => ShopButtonClicked(ShopButtonType.UNEQUIP));
        shopUI.continueButton?.OnClick.AddListener(() => ShopButtonClicked(ShopButtonType.CONTINUE));
        shopUI.backButton?.OnClick.AddListener(() => ShopButtonClicked(ShopButtonType.BACK));
        shopUI.add10kCoinsTestBtn?.OnClick.AddListener(() => AddToCoins(10000));
        // The screen opens on the first category rather than on nothing.
        if (selectedItem == null) MainToggleClicked(selectedCategory, true);
    }

    private int shownCountdown = -1;

    protected override void OnFrame()
    {
        // The text is made only when the whole second changes, so the frame step allocates nothing.
        if (GlobalTimer.Instance != null && Modeselection_sm_Text != null && (int)GlobalTimer.Instance.currentGlobalTimer != shownCountdown)
        {
            shownCountdown = (int)GlobalTimer.Instance.currentGlobalTimer;
            Modeselection_sm_Text.Text = GlobalTimer.FormatMinutesSeconds(GlobalTimer.Instance.currentGlobalTimer);
        }
        if (Modeselection_sm != null && Modeselection_sm.ActiveSelf && Prefs.GetInt("SecretModeUnlock") == 1) Modeselection_sm.SetActive(false);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SaveData();
    }

    protected override void OnApplicationQuit() => SaveData();

    public void OpenShop()
    {
        shopEnabledEvent?.Invoke(true);
        shopUI.inventoryPanel?.SetActive(false);
        FbAnalytics.Instance.LogEvent(World.Active?.Name == LMConstants.GAMEPLAY_SCENE_NAME ? "GamePlay_Shop_Open_Vandrel" : "MainMenu_Shop_Open_Vandrel");
        shopUI.shopUIParent?.SetActive(true);
        shopUI.EnableShopObjects(true);
        if (QuillmereDataManager.Instance != null) NumberOfVideosToUnlockItem = QuillmereDataManager.Instance._ServerGameData.NumberofAdsShowToUnlockItems;
    }

    /// <summary>Same as Back; the main menu calls it whenever it becomes active.</summary>
    public void ShopBack() => ShopButtonClicked(ShopButtonType.BACK);

    /// <summary>Changes the coins by the signed amount through the shop's coin counter, which saves the store at once.</summary>
    public void AddToCoins(int price)
    {
        if (shopUI.hudPanel != null) shopUI.hudPanel.refreshView(price, true);
        else
        {
            Prefs.SetInt("Coins", Prefs.GetInt("Coins") + price);
            Prefs.Save();
        }
        RewardManager.RaiseCoinsXpUpdate();
    }

    public static void RaiseDisableWeapons() => disableWeaponsEvent?.Invoke();

    public static void RaiseEquipWeaponByID(ShopItem item) => equipWeaponByIDEvent?.Invoke(item);

    public void ShopUnlockItemONWatchAd() => ShopButtonClicked(ShopButtonType.BUY_WATCHAD);

    public void UpdateButtonsTextMM() => shopUI.continueButton?.Node.SetActive(true);

    public void UpdateButtonsGP() => shopUI.continueButton?.Node.SetActive(false);

    public void EquipBoughtWeaponManually()
    {
        if (shopInventory != null && shopUI.inventory?.currentWeapon is { } w) shopInventory.EquipManually(w.weaponIdShop);
    }
}
