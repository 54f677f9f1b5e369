/*
 * Turns a click on a category or item toggle into the shop's current selection and refreshes the
 * screen from it. MainToggleClicked sets the category and selects its first item through
 * SubCategoryToggleClicked, which ends in UpdateShopBasedOnSelectedItem for preview, camera,
 * description and buttons. The fields set on the way, such as selectedItem, toggleIndex and
 * item_1, are what the buy, equip and ad code reads later, so the category must be chosen before
 * the item. Selecting changes no owned or equipped flag.
 */
using System.Globalization;
using Vandrel.Platform;

namespace LMShop;

/// <summary>Choosing a category and an item on the shop screen: the preview, the texts, the stat bars and the buttons follow.</summary>
public sealed partial class LashmarkShop
{
    /// <summary>Seconds the scroll hint plays before its animator stops again, in scaled time.</summary>
    public const float ScrollHintSeconds = 2f;

    /// <summary>
    /// Categories without a case show their enum name, so renaming such a member changes the
    /// screen. The ad panel reuses this text through mainCategoryText.
    /// </summary>
    public static string HeadingOf(ShopItemMainCategory category) => category switch
    {
        ShopItemMainCategory.PANTHER => "Panther",
        ShopItemMainCategory.CROCODILE => "Crocodile",
        ShopItemMainCategory.EAGLE => "Eagle",
        _ => category.ToString(),
    };

    /// <summary>The price as whole thousands and " K": 5000 shows 5 K, 2500 shows 2 K.</summary>
    public static string PriceText(int price) => (price / 1000).ToString(CultureInfo.InvariantCulture) + " K";

    /// <summary>
    /// SKIN is a look but fails this test, so robot skins keep the default camera and do not raise
    /// disableWeaponsEvent.
    /// </summary>
    private static bool UsesFaceView(ShopItemMainCategory c) => c == ShopItemMainCategory.MASK || c is >= ShopItemMainCategory.Tovin and <= ShopItemMainCategory.EAGLE;

    private void ReplaySelection()
    {
        if (ItemsSelect_VFX != null)
        {
            // Switched off first so that the node is activated anew even when the last selection
            // left it on.
            ItemsSelect_VFX.SetActive(false);
            ItemsSelect_VFX.SetActive(true);
        }
        characterRotator?.ResetRotation();
    }

    public void MainToggleClicked(ShopItemMainCategory category, bool isOn)
    {
        previousCategory = selectedCategory;
        ReplaySelection();
        if (isOn)
        {
            // This number indexes shopItems and is part of the watched-ads key, so it is set
            // before an item is selected below.
            item_1 = (int)category;
            selectedCategory = category;
            if (category != ShopItemMainCategory.MASK) shopUI.maskAndMatUpdater?.DisablePreviouslyEnabledMask();
            PlayCharacterShopAnimations();
            shopUI.EnablePlayerOrBike(category);
            SubCategoryToggleClicked(0, true);
        }
        AimCamera();
        int prev = (int)previousCategory, sel = (int)selectedCategory;
        // Hiding comes before showing because both can be the same category: clicking the selected
        // one again makes prev equal sel, and the reverse order would leave its item toggles
        // hidden.
        if (prev < shopUI.mainToggleItemsList.Count) shopUI.mainToggleItemsList[prev].EnableSubToggles(false);
        if (sel < shopUI.mainToggleItemsList.Count) shopUI.mainToggleItemsList[sel].EnableSubToggles(true);
        for (int i = 0; i < shopUI.mainToggleItemsList.Count; i++) shopUI.mainToggleItemsList[i].selectImage?.SetActive(i == sel);
        if (shopUI.mainCategoryText != null) shopUI.mainCategoryText.Text = HeadingOf(category);
    }

    private void AimCamera()
    {
        if (UsesFaceView(selectedCategory))
        {
            disableWeaponsEvent?.Invoke();
            shopUI.LerpToFacePosition();
        }
        else shopUI.ResetCamToDefaultPos();
    }

    public void SubCategoryToggleClicked(int k, bool isOn)
    {
        if (!isOn) return;
        var items = GetShopItemsByCategory(selectedCategory);
        // A position outside the category is ignored and the earlier selection stays.
        if (items == null || k < 0 || k >= items.Count) return;
        selectedItem = items[k];
        // The id completes the watched-ads key, so it is set before UpdateWatchAdData reads the
        // count; otherwise the previous item's count would show.
        if (item_1 >= 0 && item_1 < shopItems.Count && k < shopItems[item_1].items.Count) subItem_1 = shopItems[item_1].items[k].id;
        if (CurrentSelectedItemImage != null) CurrentSelectedItemImage.Sprite = ToggleItemOf((int)selectedCategory, k)?.ItemImage?.Sprite ?? selectedItem.itemSprite;
        UpdateWatchAdData();
        ReplaySelection();
        toggleIndex = k;
        if (shopUI.coinsText != null) shopUI.coinsText.Text = PriceText(selectedItem.price);
        PlayCharacterShopAnimations();
        UpdateShopBasedOnSelectedItem(selectedItem, k);
    }

    public void UpdateShopBasedOnSelectedItem(ShopItem? item, int k)
    {
        isRangedWeaponCategorySelectedEvent?.Invoke(selectedCategory is >= ShopItemMainCategory.PISTOL and <= ShopItemMainCategory.RIFLE);
        if (item != null)
        {
            if (!IsLook(selectedCategory)) equipWeaponByIDEvent?.Invoke(item);
            else
            {
                // Only an owned and equipped look is recorded as worn; browsing others reaches the
                // preview and the events without touching the list.
                if (item.isBought && item.isEquipped)
                    foreach (var e in equippedMasksAndSkinsList)
                        if (e.weaponCategory == selectedCategory) e.shopItem = item;
                var preview = shopUI.maskAndMatUpdater;
                // Each look goes both to the event's listeners and to the shop's own preview, so a
                // new look category needs a case here to be shown.
                switch (selectedCategory)
                {
                    case ShopItemMainCategory.MASK: changeMaskEvent?.Invoke(item); preview?.EnableMaskByID(item); break;
                    case ShopItemMainCategory.SKIN: updateMaterialEvent?.Invoke(item, k); preview?.UpdateMaterialByID(item, k); break;
                    case ShopItemMainCategory.Tovin: updateBikeMaterialEvent?.Invoke(item, k); preview?.UpdateBikeMaterialByID(item, k); break;
                    case ShopItemMainCategory.Car: updateTruckMaterialEvent?.Invoke(item, k); preview?.UpdateTruckMaterialByID(item, k); break;
                    case ShopItemMainCategory.PANTHER: updatepantherMaterialEvent?.Invoke(item, k); preview?.UpdatePantherMaterialByID(item, k); break;
                    case ShopItemMainCategory.CROCODILE: updateCrocodileMaterialEvent?.Invoke(item, k); preview?.UpdateCrocodileMaterialByID(item, k); break;
                    case ShopItemMainCategory.EAGLE: updateEagleMaterialEvent?.Invoke(item, k); preview?.UpdateEagleMaterialByID(item, k); break;
                }
            }
        }
        AimCamera();
        // Without an item the weapon-range event and the camera still follow the category, but the
        // description and buttons keep their last state.
        if (item == null) return;
        shopUI.UpdateDescription(item);
        UpdateButtons(item);
    }

    /// <summary>
    /// An unowned item offers coins and ad, an owned one not worn offers equip, and a worn mask or
    /// skin offers unequip. A worn rifle shows none of the four buttons.
    /// </summary>
    public void UpdateButtons(ShopItem item)
    {
        shopUI.buyButton_Coins?.Node.SetActive(!item.isBought);
        shopUI.buyButton_WatchAds?.Node.SetActive(!item.isBought);
        shopUI.equipButton?.Node.SetActive(item.isBought && !item.isEquipped);
        bool canTakeOff = selectedCategory is ShopItemMainCategory.MASK or ShopItemMainCategory.SKIN;
        shopUI.unquipButton?.Node.SetActive(canTakeOff && item.isBought && item.isEquipped);
    }

    /// <summary>Poses the robot preview for the selected category.</summary>
    public void PlayCharacterShopAnimations()
    {
        var a = shopUI.robotAnimator;
        if (a == null) return;
        // The rifle pose uses a lasting flag as well as a trigger, so both are cleared first;
        // otherwise going from RIFLE to MELEE would keep the flag set. Categories without a case,
        // such as Car, set no new trigger.
        if (a.GetBool(LMConstants.RIFLE_EQUIPPED)) a.SetBool(LMConstants.RIFLE_EQUIPPED, false);
        a.ResetTrigger(LMConstants.SHOP_RIFLE_ANIMATION);
        switch (selectedCategory)
        {
            case ShopItemMainCategory.MELEE: a.SetTrigger(LMConstants.SHOP_MELEE_ANIMATION); break;
            case ShopItemMainCategory.PISTOL: a.SetTrigger(LMConstants.SHOP_PISTOL_ANIMATION); break;
            case ShopItemMainCategory.SMG or ShopItemMainCategory.SHOTGUN or ShopItemMainCategory.RIFLE:
                a.SetBool(LMConstants.RIFLE_EQUIPPED, true);
                a.SetTrigger(LMConstants.SHOP_RIFLE_ANIMATION);
                break;
            case ShopItemMainCategory.MASK: a.SetTrigger(LMConstants.SHOP_FACE_ANIMATION); break;
            case ShopItemMainCategory.SKIN: a.SetTrigger(LMConstants.SHOP_SKIN_ANIMATION); break;
        }
    }

    /// <summary>Each item toggle shows its owned badge when bought and its locked mark when not.</summary>
    public void LockedandSelect_fun()
    {
        // Catalogue and toggles are matched by position, so both lists need the same order; items
        // without a toggle are skipped.
        for (int c = 0; c < shopItems.Count && c < shopUI.mainToggleItemsList.Count; c++)
            for (int i = 0; i < shopItems[c].items.Count; i++)
            {
                var t = ToggleItemOf(c, i);
                if (t == null) continue;
                bool bought = shopItems[c].items[i].isBought;
                t.isBoughtImage?.SetActive(bought);
                t.selectedImage?.SetActive(!bought);
            }
    }

    public void PlayMivelAnimationUpDown(isScroll direction)
    {
        var a = MievelScrool?.Get<Animator>();
        if (a == null) return;
        a.Enabled = true;
        // The two trigger names differ in case and have to match the animator's; every direction
        // except Up sends "Down".
        a.SetTrigger(direction == isScroll.Up ? "up" : "Down");
        After(ScrollHintSeconds, DisableAmimation);
    }

    public void DisableAmimation()
    {
        if (MievelScrool?.Get<Animator>() is { } a) a.Enabled = false;
    }

    /// <summary>
    /// The value is a step added to the present position, not a target, so repeated calls add up.
    /// </summary>
    public void mainScrollViewPositionChanger(float val)
    {
        if (mainScrollRect != null) mainScrollRect.VerticalPosition += val;
    }

    public void subScrollViewPositionChanger(float val)
    {
        if (subScrollRect != null) subScrollRect.VerticalPosition += val;
    }

    public void ShowPurchasePopup() => shopUI.purchaseSuccessfulPopup?.SetActive(true);
}
