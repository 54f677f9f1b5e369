using Vandrel.Platform;

namespace LMShop;

/// <summary>The hooks of the guided gun-buy tutorial and of the play controller, and the first opening's default selection.</summary>
public sealed partial class LashmarkShop
{
    public void EventBasedBtnClicked(ShopEventBtnType btnType, float delay)
    {
        switch (btnType)
        {
            case ShopEventBtnType.OPEN: OpenShop(); break;
            case ShopEventBtnType.MAIN: MainToggleClicked(ShopItemMainCategory.RIFLE, true); break;
            case ShopEventBtnType.SUBCATEGORY: SubCategoryToggleClicked(0, true); break;
            case ShopEventBtnType.CONTINUE: ShopButtonClicked(ShopButtonType.CONTINUE); break;
            case ShopEventBtnType.BUY: TutorialBuy(); break;
        }
    }

    /// <summary>The tutorial's buy: Back is held until the bought popup closes, and coins go only for an item actually granted.</summary>
    private void TutorialBuy()
    {
        var priced = ItemAt((int)selectedCategory, toggleIndex);
        if (priced == null || selectedItem == null || selectedItem.isBought) return;
        if (Prefs.GetInt("Coins") < priced.price) return;
        if (shopUI.backButton != null) shopUI.backButton.Interactable = false;
        selectedItem.isBought = true;
        selectedItem.isEquipped = true;
        SaveData();
        AddToCoins(-priced.price);
        BuyItem();
    }

    private Toggle? CategoryToggle(int c) => c < shopUI.mainToggleItemsList.Count ? shopUI.mainToggleItemsList[c].Node.Get<Toggle>() : null;

    public void mainItmem_Toggle()
    {
        if (CategoryToggle((int)ShopItemMainCategory.PISTOL) is { } t) t.IsOn = true;
    }

    public void SubCategry_Toggle()
    {
        if ((int)ShopItemMainCategory.PISTOL < shopUI.mainToggleItemsList.Count && shopUI.mainToggleItemsList[1].subCategoryTogglesList.Count > 1)
            shopUI.mainToggleItemsList[1].subCategoryTogglesList[1].IsOn = true;
    }

    public void TestFunTutorial() => MainToggleClicked(ShopItemMainCategory.PISTOL, true);

    public void Tutorial_SubCat_fun()
    {
        SubCategoryToggleClicked(1, true);
        ShopButtonClicked(ShopButtonType.EQUIP);
    }

    public void Buy_tutorial() => ShopButtonClicked(ShopButtonType.BUY_COINS);

    public void Back_Tutorial() => ShopButtonClicked(ShopButtonType.BACK);

    /// <summary>Tints the backgrounds of every category and item toggle with a pale yellow at the given opacity.</summary>
    public void ShopBtnRig_alfa(byte Alfa)
    {
        var tint = new Color(1f, 1f, 225f / 255f, Alfa / 255f);
        foreach (var main in shopUI.mainToggleItemsList)
        {
            if (Background(main.Node.Get<Toggle>()) is { } a) a.Color = tint;
            foreach (var t in main.subCategoryTogglesList)
                if (Background(t) is { } b) b.Color = tint;
        }
    }

    private static Image? Background(Toggle? t) => t?.Checkmark?.Parent?.Get<Image>();

    /// <summary>Shows or hides the check mark of every category toggle, and of every item toggle when <paramref name="Subtoggle"/> is 1.</summary>
    public void UnselcetToggle(bool isOn, int Subtoggle)
    {
        foreach (var main in shopUI.mainToggleItemsList)
        {
            main.Node.Get<Toggle>()?.Checkmark?.SetActive(isOn);
            if (Subtoggle == 1)
                foreach (var t in main.subCategoryTogglesList) t.Checkmark?.SetActive(isOn);
        }
    }

    /// <summary>The first opening of a run selects the robot skins and the equipped skin; item 0 is equipped only when none is.</summary>
    public void DefaultSelectRobot()
    {
        // The skin that shows is the equipped-looks entry's (the last equipped one), not the default equipped again at load;
        // it is read before the category click, which passes over item 0.
        var items = GetShopItemsByCategory(ShopItemMainCategory.SKIN);
        var worn = equippedMasksAndSkinsList.Find(e => e.weaponCategory == ShopItemMainCategory.SKIN)?.shopItem;
        int equipped = worn is { isBought: true, isEquipped: true } && items != null ? items.IndexOf(worn) : -1;
        PlayMivelAnimationUpDown(isScroll.Up);
        int skin = (int)ShopItemMainCategory.SKIN;
        if (CategoryToggle(skin) is { } t)
        {
            t.IsOn = true;
            t.Checkmark?.SetActive(false);
            t.Checkmark?.SetActive(true);
        }
        MainToggleClicked(ShopItemMainCategory.SKIN, true);
        SubCategoryToggleClicked(Math.Max(0, equipped), true);
        if (equipped < 0) ShopButtonClicked(ShopButtonType.EQUIP);
    }
}
