/*
 * Carries out the shop's button presses and the grants that hand an item to the player.
 * ShopButtonClicked sends each press to its handler and then stores the flags, while Grant selects
 * an item the way clicks would and calls BuyItem. The handlers act on the shared selectedCategory,
 * selectedItem and toggleIndex, so a selection must be made first. BuyItem is the last step of
 * coin purchases, completed ads and grants; it neither charges coins nor clears the category's
 * other equipped flags, so a caller that needs either does it beforehand.
 */
using Vandrel.Platform;

namespace LMShop;

/// <summary>The shop's buttons and its grants.</summary>
public sealed partial class LashmarkShop
{
    public const string PurchasedSuffix = " PURCHASED!";

    /// <summary>
    /// Relies on the enum order: a category inserted between MASK and EAGLE becomes a look too,
    /// which Equip wears one at a time.
    /// </summary>
    private static bool IsLook(ShopItemMainCategory c) => c is >= ShopItemMainCategory.MASK and <= ShopItemMainCategory.EAGLE;

    public void ShopButtonClicked(ShopButtonType type)
    {
        switch (type)
        {
            case ShopButtonType.BUY_COINS: BuyWithCoins(); break;
            case ShopButtonType.EQUIP: Equip(); break;
            case ShopButtonType.UNEQUIP: Unequip(); break;
            case ShopButtonType.CONTINUE: Continue(); break;
            case ShopButtonType.BACK: Back(); break;
            case ShopButtonType.BUY_WATCHAD: WatchAdToUnlock(); break;
        }
        // Equip and Unequip change the flags only in memory, so this puts them in the store. An ad
        // pays out through a callback, and BuyItem saves for that case itself.
        SaveData();
    }

    /// <summary>
    /// Buys the selected item when the coins reach its price. The category is unequipped only for a real grant, and the item's flags
    /// go into the store before the coin counter saves it, so the coins and the item are written together.
    /// </summary>
    private void BuyWithCoins()
    {
        if (selectedItem == null || selectedItem.isBought) return;
        // The price is found by category number and toggleIndex, while selectedItem was found by
        // itemCategory; both name the same item only while shopItems stays in enum order.
        var priced = ItemAt((int)selectedCategory, toggleIndex);
        if (priced == null) return;
        int price = priced.price;
        // A balance equal to the price is enough. Stopping here changes nothing, as the unequip
        // comes later.
        if (Prefs.GetInt("Coins") < price) return;
        UnequipAllItemsOfThisCategory(selectedCategory);
        selectedItem.isBought = true;
        selectedItem.isEquipped = true;
        SaveData();
        AddToCoins(-price);
        BuyItem();
    }

    private void Equip()
    {
        if (selectedItem == null) return;
        // Only looks replace each other; weapons keep their flags, so several of one category can
        // be equipped at once.
        if (IsLook(selectedCategory)) UnequipAllItemsOfThisCategory(selectedCategory);
        selectedItem.isEquipped = true;
        foreach (var e in equippedMasksAndSkinsList)
            if (e.weaponCategory == selectedCategory) e.shopItem = selectedItem;
        UpdateShopBasedOnSelectedItem(selectedItem, toggleIndex);
    }

    private void Unequip()
    {
        if (selectedItem == null) return;
        // The entry is emptied before the events are raised, so a listener reading the list no
        // longer finds the look taken off.
        foreach (var e in equippedMasksAndSkinsList)
            if (e.weaponCategory == selectedCategory) e.shopItem = null;
        if (selectedCategory == ShopItemMainCategory.SKIN)
        {
            unequipSkin?.Invoke();
            shopUI.maskAndMatUpdater?.UnEquipSkin();
        }
        else if (selectedCategory == ShopItemMainCategory.MASK)
        {
            unequipMaskEvent?.Invoke();
            shopUI.maskAndMatUpdater?.UnEquipMask();
        }
        selectedItem.isEquipped = false;
        UpdateButtons(selectedItem);
    }

    private void Continue()
    {
        // In play the game manager closes the shop; from the menu the player goes on to
        // environment selection. The hiding below runs for both.
        if (HelperFunctionsLM.IsGamplaySceneLoaded()) GameManager.Instance?.CloseShop_fun();
        else
        {
            GlobalTimer.Instance?.OpacityTime(0);
            if (MainMenu.Instance != null)
            {
                MainMenu.Instance.TopBar.SetActive(true);
                if (AdsManagerWrapper.Instance.IsInterstitialAvailable()) AdsManagerWrapper.Instance.ShowInterstitial(null);
                MainMenu.Instance.SwitchToEnvironmentSelection();
                MainMenu.Instance.UpdateEconomy();
            }
        }
        shopUI.shopUIParent?.SetActive(false);
        shopUI.EnableShopObjects(false);
        shopEnabledEvent?.Invoke(false);
        shopUI.maskAndMatUpdater?.ResetSkinsAndMasks();
    }

    private void Back()
    {
        // Unlike Continue, leaving from the menu shows no ad here and raises shopBackPressedEvent
        // in place of shopEnabledEvent.
        if (HelperFunctionsLM.IsGamplaySceneLoaded())
        {
            shopUI.shopUIParent?.SetActive(false);
            shopUI.EnableShopObjects(false);
            GameManager.Instance?.CloseShop_fun();
            shopEnabledEvent?.Invoke(false);
        }
        else
        {
            if (MainMenu.Instance != null)
            {
                MainMenu.Instance.TopBar.SetActive(true);
                MainMenu.Instance.BackToMainMenu();
                MainMenu.Instance.UpdateEconomy();
            }
            shopUI.shopUIParent?.SetActive(false);
            shopUI.EnableShopObjects(false);
            shopBackPressedEvent?.Invoke();
        }
        shopUI.maskAndMatUpdater?.ResetSkinsAndMasks();
    }

    /// <summary>Grants the selected item and saves at once, so a spent spin, ad or coin price is never lost with the item.</summary>
    public void BuyItem()
    {
        if (selectedItem == null) return;
        selectedItem.isBought = true;
        selectedItem.isEquipped = true;
        if (shopUI.itemPurchasedText != null) shopUI.itemPurchasedText.Text = selectedItem.itemName + PurchasedSuffix;
        // Must follow the two flags: it records a look as worn only when the item is bought and
        // equipped, and picks the buttons from the same flags.
        UpdateShopBasedOnSelectedItem(selectedItem, toggleIndex);
        if (shopUI.purchasedParticles != null && shopUI.particlesInstantiatePoint != null)
        {
            var fx = Node.Instantiate(shopUI.purchasedParticles, shopUI.particlesInstantiatePoint.Position, shopUI.particlesInstantiatePoint.Rotation, shopUI.particlesInstantiatePoint);
            HelperFunctionsLM.ResetLocationPosition(fx);
        }
        itemBoughtEvent?.Invoke(selectedCategory, selectedItem);
        LockedandSelect_fun();
        SaveData();
        Prefs.Save();
    }

    /// <summary>Grants an item free: it is selected, owned, worn and saved.</summary>
    internal void Grant(ShopItemMainCategory category, int item)
    {
        // This click sets the category and selects item 0, then the next moves to the wanted item,
        // so the order matters. The number must be a valid position: others are ignored there, and
        // item 0 stays selected for BuyItem.
        MainToggleClicked(category, true);
        SubCategoryToggleClicked(item, true);
        BuyItem();
    }

    public void UnlockRobotSkinNumber(int Skin) => Grant(ShopItemMainCategory.SKIN, Skin);

    public void UnlockTovinSkinNumber(int Skin) => Grant(ShopItemMainCategory.Tovin, Skin);

    public void UnlockpantherSkinNumber(int Skin) => Grant(ShopItemMainCategory.PANTHER, Skin);

    public void UnlockCrocodileSkinNumber(int Skin) => Grant(ShopItemMainCategory.CROCODILE, Skin);

    public void UnlockEagleSkinNumber(int Skin) => Grant(ShopItemMainCategory.EAGLE, Skin);

    public void UnlockCarSkinNumber(int Skin) => Grant(ShopItemMainCategory.Car, Skin);

    public void UnlockrifleSkinNumber(int Skin) => Grant(ShopItemMainCategory.RIFLE, Skin);

    public void UnlockShotSkinNumber(int Skin) => Grant(ShopItemMainCategory.SHOTGUN, Skin);

    public void UnlockSwordSkinNumber(int Skin) => Grant(ShopItemMainCategory.MELEE, Skin);

    public void UnlockPantherTutorial() => Grant(ShopItemMainCategory.PANTHER, 0);

    /// <summary>Selects the first item of the category the player does not own yet, for the quest-end offer.</summary>
    public void CheckItem_avaibleToUnlock(ShopItemMainCategory category)
    {
        int c = (int)category;
        if (c < 0 || c >= shopItems.Count) return;
        var items = shopItems[c].items;
        for (int i = 0; i < items.Count; i++)
        {
            if (items[i].isBought)
            {
                // When all items are owned the loop ends with false, and the icon, index, name and
                // selection stay as they were. With owned, owned, not owned, the search stops at
                // index 2.
                ItemAvaibleToUnlock = false;
                continue;
            }
            ItemAvaibleToUnlock_Icon = ToggleItemOf(c, i)?.ItemImage?.Sprite;
            ItemAvaibleToUnlock = true;
            ItemAvaibleToUnlock_index = i;
            ItemAvaibleToUnlock_Name = category;
            MainToggleClicked(category, true);
            SubCategoryToggleClicked(i, true);
            return;
        }
    }

    /// <summary>
    /// Gives null when the screen has fewer toggles than the catalogue has items. Only upper bounds
    /// are tested, so both numbers must be 0 or more.
    /// </summary>
    private ToggleItem? ToggleItemOf(int category, int item) =>
        category < shopUI.mainToggleItemsList.Count && item < shopUI.mainToggleItemsList[category].subCategoryTogglesList.Count
            ? shopUI.mainToggleItemsList[category].subCategoryTogglesList[item].Node.Get<ToggleItem>()
            : null;
}
