/*
 * Drives the shop through its button and toggle methods and checks coins, ownership, worn items,
 * preview and popups. Load clears the shop's static instance, builds a new shop in a test world
 * and runs two frames; Select then picks the category and item that the next button press acts on.
 * Tests of saving hand UseFolder to Load, so that the store is in place before the shop is built,
 * and read the folder back through a second PreferenceStore or a second Load. Saved flags are
 * named by category number and item index, as isBought61 for skin 1.
 */
using System.Text.Json;
using LMShop;
using Vandrel.Content.Shop;
using Vandrel.Platform;
using Xunit;
using static LMShop.ShopItemMainCategory;

namespace Vandrel.Tests.Game.Shop;

/// <summary>The shop on its real catalogue and screen: buying, equipping, ad unlocks, the saved state and what a kill may leave on disk.</summary>
public class ShopTests
{
    /// <summary>
    /// Reads the folder's file before the store becomes the current one. Called again on the same
    /// folder it plays a restart, since only what reached the disk comes back.
    /// </summary>
    private static void UseFolder(string dir)
    {
        var store = new PreferenceStore(dir);
        store.Load();
        Prefs.Use(store);
    }

    private static LashmarkShop Load(Action? before = null)
    {
        // Cleared first so that the shop returned is the one built here and not one left by an
        // earlier test.
        LashmarkShop.Instance = null!;
        TestWorld.Load(s =>
        {
            // Has to run before ShopObject.Build, so that the shop takes its state from the store
            // the test chose.
            before?.Invoke();
            s.Add(ShopObject.Build());
        });
        TestWorld.Frames(2);
        return LashmarkShop.Instance;
    }

    /// <summary>
    /// The category goes first because the item index counts within the selected category.
    /// </summary>
    private static void Select(LashmarkShop shop, ShopItemMainCategory c, int item)
    {
        shop.MainToggleClicked(c, true);
        shop.SubCategoryToggleClicked(item, true);
    }

    private static ShopItem Item(LashmarkShop shop, ShopItemMainCategory c, int i) => shop.GetShopItemsByCategory(c)![i];

    [Fact]
    public void AFreshStoreOwnsAndWearsOnlyTheDefaultsAndTheQueriesSeeThem()
    {
        var shop = Load();
        foreach (var cat in shop.shopItems)
            for (int i = 0; i < cat.items.Count; i++)
            {
                Assert.Equal(ShopCatalogue.Id(cat.itemCategory, i), cat.items[i].id);
                Assert.Equal(cat.items[i].isBoughtByDefault, cat.items[i].isBought);
                Assert.Equal(cat.items[i].isBoughtByDefault, cat.items[i].isEquipped);
            }
        Assert.Equal(12, shop.shopItems.Count);
        var p1 = Item(shop, PISTOL, 1);
        Assert.False(p1.isBoughtByDefault);
        Assert.InRange(p1.price, 1, 5000);
        // The default pistol is the only one owned, so the result holds the single pair 0 to 0. A
        // category with nothing bought gives an empty result, while NONE gives null.
        Assert.Equal(new Dictionary<int, int> { [0] = 0 }, shop.GetBoughtShopItemsIndexesByCategory(PISTOL));
        Assert.Empty(shop.GetBoughtShopItemsIndexesByCategory(SMG)!);
        Assert.Null(shop.GetBoughtShopItemsIndexesByCategory(NONE));
        Assert.True(shop.MoreThanOneItemsBoughtInThisCategory(MELEE));
        Assert.False(shop.MoreThanOneItemsBoughtInThisCategory(MASK));
    }

    [Fact]
    public void TooFewCoinsBuyNothingAndUnequipNothing()
    {
        var shop = Load();
        // Skin 1 costs 1000, so 900 falls just short. The default skin must still be worn
        // afterwards, both in the item and in its saved key, which fails if the buy takes the old
        // skin off before it checks the coins.
        Prefs.SetInt("Coins", 900);
        Select(shop, SKIN, 1);
        shop.ShopButtonClicked(ShopButtonType.BUY_COINS);
        Assert.Equal(900, Prefs.GetInt("Coins"));
        Assert.False(Item(shop, SKIN, 1).isBought);
        Assert.True(Item(shop, SKIN, 0).isEquipped);
        Assert.Equal(1, Prefs.GetInt("isEquipped60"));
        Assert.Equal(0, Prefs.GetInt("isBought61"));
    }

    [Fact]
    public void ABuyWritesTheCoinsAndTheItemToDiskInOneSave()
    {
        var dir = TestWorld.TempDir();
        var shop = Load(() => UseFolder(dir));
        Prefs.SetInt("Coins", 2000);
        // Puts the starting 2000 on disk, so that the 1000 read back later can come only from the
        // buy.
        Prefs.Save();
        Select(shop, SKIN, 1);
        // No Prefs.Save follows, so the values read from disk below got there through the buy's
        // own save.
        shop.ShopButtonClicked(ShopButtonType.BUY_COINS);
        // What a kill right now would leave: the file alone, read as the next start reads it.
        var disk = new PreferenceStore(dir);
        disk.Load();
        Assert.Equal(1000, disk.GetInt("Coins"));
        Assert.Equal(1, disk.GetInt("isBought61"));
        Assert.Equal(1, disk.GetInt("isEquipped61"));
        Assert.Equal(0, disk.GetInt("isEquipped60"));
        // Single also checks that the new skin replaced the default in the list of looks; two skin
        // entries would make it throw.
        var look = shop.equippedMasksAndSkinsList.Single(e => e.weaponCategory == SKIN);
        Assert.Same(Item(shop, SKIN, 1), look.shopItem);
    }

    [Fact]
    public void AdsUnlockOnceTheCountReachesTheNeedAndSaveTheCountWithTheGrant()
    {
        var dir = TestWorld.TempDir();
        var shop = Load(() => UseFolder(dir));
        shop.NumberOfVideosToUnlockItem = 3;
        Select(shop, MASK, 2);
        // Asking for the ad must neither count it nor take off what is worn; only the completed
        // video below moves the count.
        shop.ShopButtonClicked(ShopButtonType.BUY_WATCHAD);
        Assert.True(Item(shop, SKIN, 0).isEquipped);
        shop.UnlockifWatchVideoCompleted();
        // One of three ads is seen, so the heading shows the two that remain.
        Assert.Contains("<color=#ffff00ff>2</color>", shop.HeadingText!.Text);
        Assert.Equal("WATCH     <color=#ffff00ff>2</color>      MORE ADS  ", shop.HeadingText.Text);
        shop.UnlockifWatchVideoCompleted();
        Assert.False(Item(shop, MASK, 2).isBought);
        shop.UnlockifWatchVideoCompleted();
        Assert.True(Item(shop, MASK, 2).isBought);
        Assert.False(shop.InfoPanal!.ActiveSelf);
        // Nothing in the test saves by hand, so count and unlock are on disk only if the last
        // completed ad saved them.
        var disk = new PreferenceStore(dir);
        disk.Load();
        // The key ends in the category number 5 and the item id MSK2, which gives each item a
        // count of its own.
        Assert.Equal(3, disk.GetInt("CurrentWatchedVideosthisItem5MSK2"));
        Assert.Equal(1, disk.GetInt("isBought52"));

        // The need lowered below a count already reached: the next ad unlocks at once.
        Select(shop, MASK, 3);
        // This ad makes the count 6 against a need of 3, so the unlock must ask for at least the
        // need; a test for equality would never pass.
        Prefs.SetInt("CurrentWatchedVideosthisItem5MSK3", 5);
        shop.UnlockifWatchVideoCompleted();
        Assert.True(Item(shop, MASK, 3).isBought);
        // Ads for one item never count for another.
        Assert.Equal(0, Prefs.GetInt("CurrentWatchedVideosthisItem5MSK4"));
    }

    [Fact]
    public void TheSavedStateComesBackAtTheNextStartAndTheFirstOpeningKeepsTheWornSkin()
    {
        var dir = TestWorld.TempDir();
        var shop = Load(() => UseFolder(dir));
        Prefs.SetInt("Coins", 5000);
        Select(shop, SKIN, 3);
        shop.ShopButtonClicked(ShopButtonType.BUY_COINS);
        Select(shop, MASK, 0);
        shop.ShopButtonClicked(ShopButtonType.BUY_COINS);
        Prefs.Save();

        // The second Load brings a new store and a new shop, so nothing held in memory can hide a
        // value that was not saved.
        shop = Load(() => UseFolder(dir));
        Assert.True(Item(shop, SKIN, 3).isEquipped);
        // The default comes back as owned and worn at every load, the later choice last, so it is the look.
        Assert.True(Item(shop, SKIN, 0).isEquipped);
        Assert.Same(Item(shop, SKIN, 3), shop.equippedMasksAndSkinsList.Single(e => e.weaponCategory == SKIN).shopItem);
        var preview = shop.shopUI.maskAndMatUpdater!;
        Assert.Equal(3, preview.equippedSkinID);
        Assert.Equal("MSK0", preview.equippedMaskID);
        // The default selection must land on the worn skin, index 3. If it picked index 0, opening
        // the shop would change the player's look.
        shop.DefaultSelectRobot();
        Assert.Equal(SKIN, shop.selectedCategory);
        Assert.Equal(3, shop.toggleIndex);
        Assert.True(Item(shop, SKIN, 3).isEquipped);
    }

    [Fact]
    public void ATakenOffMaskStaysOffOnThePreviewAndOnTheHero()
    {
        var shop = Load();
        Prefs.SetInt("Coins", 5000);
        // The hero has an updater of its own with props MSK0 to MSK5, separate from the shop's
        // preview, so a buy or removal has to reach both.
        var hero = new Node("hero").With(new MaskAndSkinUpdater { faceProps = Enumerable.Range(0, 6).Select(i => Prop("MSK" + i)).ToList() });
        World.Active!.Add(hero);
        TestWorld.Frames(2);
        var play = hero.Require<MaskAndSkinUpdater>();
        Select(shop, MASK, 1);
        shop.ShopButtonClicked(ShopButtonType.BUY_COINS);
        Assert.Equal("MSK1", play.equippedMaskID);
        shop.ShopButtonClicked(ShopButtonType.UNEQUIP);
        shop.ShopButtonClicked(ShopButtonType.BACK);
        Assert.Equal("", shop.shopUI.maskAndMatUpdater!.equippedMaskID);
        Assert.Equal("", play.equippedMaskID);
        Assert.All(shop.shopUI.maskAndMatUpdater.faceProps, p => Assert.False(p.Node.ActiveSelf));

        // Browsing another mask while one is worn: closing puts the worn one back on the hero.
        Select(shop, MASK, 2);
        shop.ShopButtonClicked(ShopButtonType.BUY_COINS);
        Select(shop, MASK, 1);
        play.ResetToPreviousSkin(false);
        Assert.True(play.faceProps[2].Node.ActiveSelf);
        Assert.False(play.faceProps[1].Node.ActiveSelf);
    }

    /// <summary>
    /// The prop starts switched off, so one found active later was turned on by the updater.
    /// </summary>
    private static FacePropObject Prop(string id)
    {
        var p = new FacePropObject { shopID = id };
        var n = new Node(id).With(p);
        n.SetActive(false);
        return p;
    }

    [Fact]
    public void TheInventoryClosedUnderTheOpenShopLeavesTheWorldPaused()
    {
        var shop = Load();
        shop.OpenShop();
        // Time is stopped by hand, so any step that resumes the world too early shows as a scale
        // of 1.
        Clock.Scale = 0f;
        // A weapon bought with the shop open switches its slot on, which runs the slot's step and closes the inventory.
        Prefs.SetInt("Coins", 5000);
        Select(shop, SMG, 1);
        shop.ShopButtonClicked(ShopButtonType.BUY_COINS);
        Assert.True(Item(shop, SMG, 1).isBought);
        Assert.Same(Item(shop, SMG, 1), shop.shopInventory!.GetEquippedInventoryItemByCategory(SMG)!.weapon);
        Assert.Equal(0f, Clock.Scale);
        // The same call is made twice: under the open shop it must leave the scale at 0, and after
        // BACK it sets it to 1.
        shop.shopInventory.DisableInventory();
        Assert.Equal(0f, Clock.Scale);
        shop.ShopButtonClicked(ShopButtonType.BACK);
        shop.shopInventory.DisableInventory();
        Assert.Equal(1f, Clock.Scale);
    }

    [Fact]
    public void TheTutorialBuyChargesOnlyForARealGrant()
    {
        var shop = Load();
        // 500 is too little for this pistol. The back button must stay usable after the refusal,
        // or a player without the coins could not leave.
        Prefs.SetInt("Coins", 500);
        Select(shop, PISTOL, 1);
        shop.EventBasedBtnClicked(ShopEventBtnType.BUY, 0);
        Assert.True(shop.shopUI.backButton!.Interactable);
        Assert.False(Item(shop, PISTOL, 1).isBought);
        Prefs.SetInt("Coins", 5000);
        shop.EventBasedBtnClicked(ShopEventBtnType.BUY, 0);
        int after = Prefs.GetInt("Coins");
        Assert.True(Item(shop, PISTOL, 1).isBought);
        // The pistol is owned by now, so a repeated press has nothing to grant and must leave the
        // balance as it was.
        shop.EventBasedBtnClicked(ShopEventBtnType.BUY, 0);
        Assert.Equal(after, Prefs.GetInt("Coins"));
    }

    /// <summary>
    /// The rest below a thousand is dropped, not rounded: 2500 gives 2 and 999 gives 0.
    /// </summary>
    [Theory]
    [InlineData(5000, "5 K")]
    [InlineData(2500, "2 K")]
    [InlineData(999, "0 K")]
    [InlineData(12500, "12 K")]
    public void PricesShowInWholeThousands(int price, string text) => Assert.Equal(text, LashmarkShop.PriceText(price));

    [Fact]
    public void SkinsWriteTheirPicturesAndRestoreTheRecordedOne()
    {
        // Two separate textures let the reference checks tell which picture went to which
        // material.
        var a = new Texture(1, 1, "a");
        var b = new Texture(1, 1, "b");
        var body = new Material("body");
        var croc = new Material("croc");
        var eagle = new Material("eagle") { MainTexture = a };
        var m = new MaterialSetting
        {
            PlayerRobot_Body = body,
            PlayerRobot_Arms = new Material("arms"),
            Crocodile_m = croc,
            Eagle_m = eagle,
            PlayerRobot_Default_Skin_Body = new MaterialData { bodyTexture = a, bodyTexture2 = a },
            RobotSkin = { new MaterialData(), new MaterialData(), new MaterialData { bodyTexture = a, bodyTexture2 = b } },
            CrocodileSkin = { new MaterialData(), new MaterialData { bodyTexture = b, bodyTexture2 = a } },
        };
        // With true the index is recorded as the worn skin; the robot call below passes false,
        // which shows the skin but leaves the record at -1.
        m.UpdateCrocodileMaterialByIndex(1, true);
        Assert.Same(b, croc.MainTexture);
        Assert.Equal(1, m.Crocodile_equippedSkinIndex);
        // The robot's body takes bodyTexture2 and its arms take bodyTexture, hence b on the body
        // and a on the arms. The crocodile above takes bodyTexture.
        m.UpdateMaterialByIndex(2, false);
        Assert.Same(b, body.MainTexture);
        Assert.Same(a, m.PlayerRobot_Arms!.MainTexture);
        Assert.Equal(-1, m.Robot_equippedSkinIndex);
        // No eagle skins are set up here, so index 5 is out of range: nothing is recorded, and the
        // restore after it leaves the picture as it was.
        m.UpdateEagleMaterialByIndex(5, true);
        Assert.Equal(-1, m.Eagle_equippedSkinIndex);
        m.SetEaglePreviousEquippedSkin();
        Assert.Same(a, eagle.MainTexture);
        // No robot skin was recorded, so the restore falls back to the default body data and
        // replaces the previewed b with a.
        m.SetPreviousEquippedSkin();
        Assert.Same(a, body.MainTexture);
    }

    [Fact]
    public void TheScrollHintPopsInPointingItsWayAndIsGoneWhenItsTimeIsUp()
    {
        var shop = Load();
        // Past the run's first opening, whose default selection plays the hint of its own.
        Prefs.SetInt(MainScroll.CallOneTimeKey, 1);
        shop.OpenShop();
        var hint = shop.MievelScrool!;
        var pill = hint.FindDeep("scroll hint pill")!;
        Assert.Equal(0f, pill.LocalScale.X);
        shop.PlayMivelAnimationUpDown(isScroll.Down);
        // Half a second is enough for the pop-in: the pill is at full size and only the arrow of
        // the asked direction shows. That arrow may be larger than 1, so it is checked for a
        // minimum.
        TestWorld.Seconds(0.5f);
        Assert.True(hint.Require<Animator>().Enabled);
        Assert.Equal(1f, pill.LocalScale.X, 2);
        Assert.True(hint.FindDeep("scroll hint down")!.LocalScale.X >= 1f);
        Assert.Equal(0f, hint.FindDeep("scroll hint up")!.LocalScale.X);
        // 2.2 seconds after the start the hint has run out, so the animator is off and the pill is
        // back to nothing.
        TestWorld.Seconds(1.7f);
        Assert.False(hint.Require<Animator>().Enabled);
        Assert.Equal(0f, pill.LocalScale.X, 2);
    }

    [Fact]
    public void ABuyInTheOpenShopPutsUpThePurchasedPopupAndAFailedOneDoesNot()
    {
        var shop = Load();
        shop.OpenShop();
        var popup = shop.shopUI.purchaseSuccessfulPopup!;
        // The refused press leaves the selection alone, so the same press succeeds once the coins
        // are there.
        Prefs.SetInt("Coins", 500);
        Select(shop, SKIN, 1);
        shop.ShopButtonClicked(ShopButtonType.BUY_COINS);
        Assert.False(popup.ActiveSelf);
        Prefs.SetInt("Coins", 5000);
        shop.ShopButtonClicked(ShopButtonType.BUY_COINS);
        Assert.True(popup.ActiveSelf);
        Assert.Contains(popup.GetAllInChildren<Label>(), l => l.Text == Item(shop, SKIN, 1).itemName);
        // Taken down by hand, so that a popup seen at the end could come only from the free grant.
        popup.SetActive(false);
        // A free grant with the screen shut, as the wheel's, leaves it down.
        shop.ShopButtonClicked(ShopButtonType.BACK);
        shop.UnlockTovinSkinNumber(1);
        Assert.False(popup.ActiveSelf);
    }
}
