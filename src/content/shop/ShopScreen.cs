/*
 * Lays out the storefront in code and gathers its controls for the shop to drive. Build makes the
 * top bar, then the category tiles, then one holder of item tiles per category, then the selected
 * item's card and the dialogs, filling a ShopUI on the way. The category loop must run before the
 * item loop, because item toggles are stored in the entries it creates. Most buttons have no
 * action here: they are handed out through ShopUI or Parts, and ShopObject.Build connects them to
 * the shop and the preview.
 */
using System.Numerics;
using LMShop;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;
using PToggle = Vandrel.Platform.Toggle;

namespace Vandrel.Content.Shop;

/// <summary>
/// The storefront over the 3D preview: the categories on the left, the category's items, the selected item's name, text, stat bars,
/// price and buttons on the right, the coins and Back along the top, and turn buttons and Continue under the preview.
/// </summary>
public static class ShopScreen
{
    private const float SideWidth = 372f;
    /// <summary>
    /// Four item tiles fit across: 30 + 4 * 138 + 3 * 12 = 618 of the 720. A wider tile or a fifth
    /// column has to be checked against this.
    /// </summary>
    private const float PanelWidth = 720f;
    /// <summary>The house banner strip along the top, which the screen starts under.</summary>
    private static readonly float BannerHeight = Theme.ReferenceHeight * Ads.AdOverlay.BannerShare;
    private const float TopHeight = 100f;
    /// <summary>
    /// The bottom edge of the top bar, which starts at BannerHeight and is TopHeight + 14 high, so
    /// the panels begin right under it. Static fields are set in the order they are written: moved
    /// above BannerHeight, this would be worked out with a banner height of 0.
    /// </summary>
    private static readonly float PanelTop = BannerHeight + TopHeight + 14f;
    private const float CategoryTile = 164f;
    private const float CategoryTileHeight = 112f;
    private const float ItemTile = 138f;
    private const int ItemsPerRow = 4;
    /// <summary>
    /// Sets how many bars the card has. Each takes 42 units of height, so more rows push down
    /// towards the buttons at the panel's foot.
    /// </summary>
    private const float StatRows = 4;
    private const float ItemGap = 12f;

    /// <summary>
    /// What callers need beyond ShopUI. ShopObject.Build passes the labels, dialogs and hint to
    /// LashmarkShop, and gives the turn buttons their action.
    /// </summary>
    public sealed record Parts(Node Root, ShopUI Ui, Node Secret, Label SecretText, Label WatchCounter, Node NoVideo, Node InfoPanel, Label InfoHeading, Label InfoItem, Label InfoAds,
        PToggle[] Categories, Button TurnLeft, Button TurnRight, Node Backdrop, Node ScrollHint, Label PurchasedName);

    /// <summary>
    /// A category's position in the catalogue must equal its ShopItemMainCategory value, since the
    /// loops below cast the index to the enum. A list in another order would put the wrong name and
    /// icon over its items.
    /// </summary>
    public static Parts Build(List<ShopItemsClass> catalogue)
    {
        var ui = new ShopUI();
        var root = new Node("shop screen").With(new UiRect().Fill());
        // Takes every tap the panels leave, so nothing of the menu or the play screen beneath can be used while shopping.
        var backdrop = new Node("shop backdrop").With(new UiRect().Fill()).With(new Image { Color = Color.Clear });
        // Goes in before the bars and panels, so that they lie over it and keep their own taps.
        root.Add(backdrop);

        // Top: Back, the shop's title and the category heading, the coins.
        var top = new Node("shop top").With(new UiRect { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(1, 0), Pivot = new Vector2(0.5f, 0), Size = new Vector2(0, TopHeight + 14), Offset = new Vector2(0, BannerHeight) })
            .With(new Image { Color = Theme.Panel.WithAlpha(1f), GradientBottom = new Color(0.8f, 0.8f, 0.9f) });
        // The action is empty because the button's work is not set up here. It is passed on as
        // ui.backButton.
        var back = Button("Back", Icons.Back, () => { }, Key.Escape, ButtonStyle.Secondary).Named("Shop back");
        top.Add(back.At(Place.Left, Theme.ScreenMargin, 0));
        var title = Row(14, Icon(Icons.Cart, 52, Theme.Gold), Title("SHOP", Theme.TitleSize));
        top.Add(title.At(Place.Left, Theme.ScreenMargin + 320, 0));
        var heading = Text("SKIN", Theme.HeadingSize, Theme.Cyan, TextAlign.Center, bold: true, width: 520);
        top.Add(heading.At(Place.Center, 0, 0));
        var coins = Counter(Icons.Coin, Theme.Gold, "Shop coins");
        // This handler shows the player's coins. It is separate from the item's price, which has
        // its own label further down.
        var counter = new HudPanelHandler { coinTexts = coins.Require<Label>(), MainMenuS = true };
        coins.With(counter);
        top.Add(coins.At(Place.Right, -Theme.ScreenMargin, 0));
        // The secret mode's countdown, which the shop's screen would otherwise hide.
        var secret = Box("Secret countdown", 250, 64).With(new Image { Color = Theme.Slate.WithAlpha(0.9f), CornerRadius = 32, OutlineWidth = 2, OutlineColor = Theme.Gold.WithAlpha(0.5f) });
        secret.Add(Icon(Icons.Clock, 36, Theme.Cyan).At(Place.Left, 16, 0));
        // The text is a starting value. The label leaves through Parts as SecretText, and
        // ShopObject.Build gives it to LashmarkShop.
        var countdown = Text("10:00", Theme.HeadingSize * 0.8f, Theme.Gold, TextAlign.Right, bold: true, width: 150);
        secret.Add(countdown.At(Place.Right, -20, 0));
        // Sits 260 further in than the coin counter, which is fixed to the same right edge.
        top.Add(secret.At(Place.Right, -Theme.ScreenMargin - 260, 0));

        // Left: the twelve categories, two to a row.
        var side = Opaque(Panel(SideWidth, 1080 - PanelTop - Theme.ScreenMargin).Named("Categories"));
        side.At(Place.TopLeft, Theme.ScreenMargin, PanelTop);
        side.Add(Text("CATEGORIES", Theme.SmallSize, Theme.TextDim, TextAlign.Left, bold: true).At(Place.TopLeft, 26, 20));
        var scrollHint = ShopScrollHint.Build();
        side.Add(scrollHint.At(Place.TopRight, -22, 12));
        // One group for the whole column, so the categories form a single choice.
        var catGroup = new ToggleGroup();
        side.With(catGroup);
        side.With(new MainScroll());
        var categories = new PToggle[catalogue.Count];
        for (int c = 0; c < catalogue.Count; c++)
        {
            var cat = (ShopItemMainCategory)c;
            var (tile, toggle, main) = CategoryToggle(cat, catGroup);
            categories[c] = toggle;
            // Two columns, filled row by row. Category 5 has column 5 % 2 = 1 and row 5 / 2 = 2,
            // so it lands at x = 22 + 176 = 198 and y = 58 + 244 = 302.
            float x = 22 + (c % 2) * (CategoryTile + 12), y = 58 + (c / 2) * (CategoryTileHeight + 10);
            side.Add(tile.At(Place.TopLeft, x, y));
            // Added in catalogue order, which lets the item loop find this entry again by the same
            // index c.
            ui.mainToggleItemsList.Add(main);
        }

        // Right: the items and the selected one's card.
        var panel = Opaque(Panel(PanelWidth, 1080 - PanelTop - Theme.ScreenMargin).Named("Item card"));
        panel.At(Place.TopRight, -Theme.ScreenMargin, PanelTop);
        panel.Add(Text("ITEMS", Theme.SmallSize, Theme.TextDim, TextAlign.Left, bold: true).At(Place.TopLeft, 30, 20));
        for (int c = 0; c < catalogue.Count; c++)
        {
            // Each category has its own group, so choosing an item in one category leaves the
            // choice in the others alone.
            var group = new ToggleGroup();
            var holder = new Node(catalogue[c].itemCategory + " items").With(new UiRect().Fill()).With(group);
            for (int i = 0; i < catalogue[c].items.Count; i++)
            {
                var (tile, toggle) = ItemToggle(catalogue[c].items[i], group);
                // Item 5 falls in column 1 of row 1: x = 30 + 150 = 180 and y = 56 + 150 = 206.
                float x = 30 + (i % ItemsPerRow) * (ItemTile + ItemGap), y = 56 + (i / ItemsPerRow) * (ItemTile + 12);
                holder.Add(tile.At(Place.TopLeft, x, y));
                ui.mainToggleItemsList[c].subCategoryTogglesList.Add(toggle);
                // Holders lie on top of one another and stay switched on, so the tiles themselves
                // are hidden. Showing a category means switching on its tiles one by one.
                tile.SetActive(false);
            }
            panel.Add(holder);
        }
        // Works out at 366, leaving room for two rows, or eight items. A third row would start at
        // y 356 and run into the card, so a category with more items needs a new layout.
        const float cardTop = 56 + 2 * (ItemTile + 12) + 10;
        panel.Add(Divider().At(Place.TopLeft, 30, cardTop - 8));
        var itemName = Text("", Theme.HeadingSize * 1.1f, Theme.Text, TextAlign.Left, bold: true, width: 440);
        panel.Add(itemName.At(Place.TopLeft, 30, cardTop + 8));
        var price = new Node("Price").With(new UiRect { Size = new Vector2(200, 60) })
            .With(new Image { Color = Theme.Slate.WithAlpha(0.9f), CornerRadius = 30, OutlineWidth = 2, OutlineColor = Theme.Gold.WithAlpha(0.7f) });
        price.Add(Icon(Icons.Coin, 40, Theme.Gold).At(Place.Left, 14, 0));
        var priceText = Text("0 K", Theme.HeadingSize * 0.85f, Theme.Gold, TextAlign.Right, bold: true, width: 120);
        price.Add(priceText.At(Place.Right, -18, 0));
        panel.Add(price.At(Place.TopRight, -30, cardTop + 6));
        var description = Text("", Theme.SmallSize * 1.05f, Theme.TextDim, TextAlign.Left, width: PanelWidth - 60);
        panel.Add(description.At(Place.TopLeft, 30, cardTop + 68));
        for (int s = 0; s < StatRows; s++)
        {
            var row = StatRow();
            panel.Add(row.Node.At(Place.TopLeft, 30, cardTop + 116 + s * 42));
            // The list order is the order on screen from top to bottom. Rows arrive hidden from
            // StatRow, so an item with fewer stats can leave the rest unseen.
            ui.upgradesUI.allUpgradeUIItems.Add(row);
        }

        var buy = Button("Buy", Icons.Coin, () => { }, Key.Enter, ButtonStyle.Reward).Named("Buy").Sized(320, Theme.ButtonHeight);
        var watch = Button("Watch ad", Icons.Video, () => { }, Key.Q, ButtonStyle.Accent).Named("Watch ad").Sized(320, Theme.ButtonHeight);
        var equip = Button("Equip", Icons.Check, () => { }, Key.E).Named("Equip").Sized(320, Theme.ButtonHeight);
        var unequip = Button("Take off", Icons.Close, () => { }, Key.U, ButtonStyle.Secondary).Named("Unequip").Sized(320, Theme.ButtonHeight);
        // Raised 50 above the padding to leave a line beneath for the purchase message.
        float buttonsY = -Theme.Padding - 50;
        panel.Add(buy.At(Place.BottomLeft, 30, buttonsY));
        panel.Add(watch.At(Place.BottomRight, -30, buttonsY));
        // Equip shares its place with Buy, and Take off shares its place with Watch ad. They are
        // meant as alternatives: with both of a pair switched on, they would cover each other.
        panel.Add(equip.At(Place.BottomLeft, 30, buttonsY));
        panel.Add(unequip.At(Place.BottomRight, -30, buttonsY));
        // The count of ads watched for the item sits on the ad button, and goes with it.
        var watchCounter = Text("", Theme.SmallSize, Theme.Text, TextAlign.Center, bold: true, width: 120);
        // Not a tap target, so a tap on the pill still reaches the ad button under it.
        var counterPill = Box("Ads watched", 110, 40).With(new Image { Color = Theme.Slate.WithAlpha(0.95f), CornerRadius = 20, OutlineWidth = 2, OutlineColor = Theme.Cyan, RaycastTarget = false });
        counterPill.Add(watchCounter.At(Place.Center));
        watch.Add(counterPill.At(Place.Top, 0, -26));
        var purchased = Text("", Theme.BodySize, Theme.Gold, TextAlign.Center, bold: true, width: PanelWidth - 60);
        panel.Add(purchased.At(Place.Bottom, 0, -Theme.Padding * 0.6f));

        // Under the preview: turn it either way, and in the menu go on to play.
        var left = IconButton(Icons.ArrowLeft, () => { }, Key.Left, ButtonStyle.Secondary, 84).Named("Turn left");
        var right = IconButton(Icons.ArrowRight, () => { }, Key.Right, ButtonStyle.Secondary, 84).Named("Turn right");
        // Middle of the gap between the two panels, as an offset from the screen's centre. The
        // margins cancel out: (372 + 1920 - 720) / 2 - 960 = -174. ShopPreview moves its camera by
        // 2 * 0.09 of the half width, about 173 units here, so the buttons stand under the model.
        // Change a panel's width and that share has to follow.
        var previewMiddle = (Theme.ScreenMargin + SideWidth + (1920 - Theme.ScreenMargin - PanelWidth)) * 0.5f - 960;
        root.Add(top, side, panel);
        root.Add(Row(40, left, right).At(Place.Bottom, previewMiddle, -Theme.ScreenMargin - 120));
        var next = Button("Continue", Icons.Play, () => { }, Key.C).Named("Continue").Sized(360, Theme.ButtonHeight);
        root.Add(next.At(Place.Bottom, previewMiddle, -Theme.ScreenMargin));

        // The bought message belongs to the item just bought: any new choice clears it.
        var purchasedLabel = purchased.Require<Label>();
        // The new value is ignored, so a toggle going off clears the message just as one going on
        // does. These loops must come after the tiles are built, or there would be no toggles to
        // listen to.
        foreach (var t in categories) t.OnValueChanged.AddAuthored(on => purchasedLabel.Text = "");
        foreach (var row in ui.mainToggleItemsList)
            foreach (var t in row.subCategoryTogglesList) t.OnValueChanged.AddAuthored(on => purchasedLabel.Text = "");

        // Despite its name, coinsText receives the price of the selected item. The player's
        // balance is the label inside the counter, passed on as hudPanel.
        ui.coinsText = priceText.Require<Label>();
        ui.mainCategoryText = heading.Require<Label>();
        ui.itemNameText = itemName.Require<Label>();
        ui.itemDescription = description.Require<Label>();
        ui.itemPurchasedText = purchased.Require<Label>();
        ui.buyButton_Coins = buy.Require<Button>();
        ui.buyButton_WatchAds = watch.Require<Button>();
        ui.equipButton = equip.Require<Button>();
        ui.unquipButton = unequip.Require<Button>();
        ui.continueButton = next.Require<Button>();
        ui.backButton = back.Require<Button>();
        // The caption is looked up inside the button, hidden labels included, so that it can be
        // reworded later.
        ui.nextBtnText = next.GetInChildren<Label>(includeHidden: true);
        ui.backBtnText = back.GetInChildren<Label>(includeHidden: true);
        ui.hudPanel = counter;

        // Declared first because each dialog's OK button refers to the dialog it closes. The
        // lambda captures the variable, not its value, so by the time of a tap it holds the
        // finished node.
        Node noVideo = null!, info = null!;
        noVideo = Dialog("No video right now", "Please try again in a moment.",
            Button("OK", Icons.Check, () => noVideo.SetActive(false), Key.Enter)).Named("shop no video").Hidden();
        var infoHeading = Text("", Theme.HeadingSize, Theme.Text, TextAlign.Center, bold: true, width: Theme.DialogWidth - 80);
        var infoItem = Text("", Theme.BodySize, Theme.TextDim, TextAlign.Center, width: Theme.DialogWidth - 80);
        var infoAds = Text("", Theme.HeadingSize, Theme.Text, TextAlign.Center, bold: true, width: Theme.DialogWidth - 80);
        info = Dialog("Unlock with ads", infoHeading, infoItem, infoAds,
            Button("OK", Icons.Check, () => info.SetActive(false), Key.Enter)).Named("shop ad info").Hidden();
        var (purchasePopup, purchasedName) = ShopPurchasePopup.Build();
        ui.purchaseSuccessfulPopup = purchasePopup;
        // Added after the panels, so an open dialog lies over them.
        root.Add(noVideo, info, purchasePopup);

        return new Parts(root, ui, secret, countdown.Require<Label>(), watchCounter.Require<Label>(), noVideo, info, infoHeading.Require<Label>(), infoItem.Require<Label>(), infoAds.Require<Label>(),
            categories, left.Require<Button>(), right.Require<Button>(), backdrop, scrollHint, purchasedName);
    }

    /// <summary>A category's name on its tile.</summary>
    public static string Label(ShopItemMainCategory c) => c switch
    {
        ShopItemMainCategory.MELEE => "Melee",
        ShopItemMainCategory.PISTOL => "Pistols",
        ShopItemMainCategory.SMG => "SMGs",
        ShopItemMainCategory.SHOTGUN => "Shotguns",
        ShopItemMainCategory.RIFLE => "Rifles",
        ShopItemMainCategory.MASK => "Masks",
        ShopItemMainCategory.SKIN => "Skins",
        _ => LashmarkShop.HeadingOf(c),
    };

    /// <summary>
    /// Changes the panel it is given and returns the same node, for use inside an expression. Full
    /// alpha keeps the 3D preview from showing through behind the text.
    /// </summary>
    private static Node Opaque(Node panel)
    {
        var image = panel.Require<Image>();
        image.Color = image.Color.WithAlpha(1f);
        return panel;
    }

    private static Node Divider() => new Node("Divider").With(new UiRect { Size = new Vector2(PanelWidth - 60, 3) }).With(new Image { Color = Theme.PanelEdge, RaycastTarget = false });

    private static (Node Tile, PToggle Toggle, MainToggleItem Main) CategoryToggle(ShopItemMainCategory category, ToggleGroup group)
    {
        string label = Label(category);
        var bg = new Image { Color = Theme.PanelRaised, CornerRadius = 20, OutlineWidth = 2, OutlineColor = Theme.PanelEdge, GradientBottom = new Color(0.8f, 0.82f, 0.9f) };
        // Negative insets make the frame reach 4 units beyond the tile on each side. It takes no
        // taps, so the tile beneath still gets them.
        var mark = new Node("Selected").With(new UiRect().Fill(-4, -4, -4, -4)).With(new Image { Color = Theme.Cyan.WithAlpha(0.18f), CornerRadius = 24, OutlineWidth = 4, OutlineColor = Theme.Cyan, RaycastTarget = false });
        var toggle = new PToggle { TargetGraphic = bg, Group = group, Checkmark = mark, Hover = Theme.HoverTint, Pressed = Theme.PressedTint };
        var tile = new Node(label).With(new UiRect { Size = new Vector2(CategoryTile, CategoryTileHeight) }).With(bg).With(toggle);
        tile.Add(mark);
        var icon = Icon(ShopCatalogue.CategoryIcon(category), 56, Color.White);
        tile.Add(icon.At(Place.Top, 0, 12));
        var text = Text(label, Theme.SmallSize, Theme.Text, TextAlign.Center, bold: true, width: CategoryTile - 12);
        tile.Add(text.At(Place.Bottom, 0, -10));
        mark.SetActive(false);
        // The frame is reachable in two ways, as the toggle's Checkmark and as selectImage here,
        // and both refer to the same node.
        var main = new MainToggleItem { category = category, weaponImage = icon.Require<Image>(), weaponText = text.Require<Label>(), selectImage = mark };
        tile.With(main);
        return (tile, toggle, main);
    }

    private static (Node Tile, PToggle Toggle) ItemToggle(ShopItem item, ToggleGroup group)
    {
        var bg = new Image { Color = Theme.Slate, CornerRadius = 20, OutlineWidth = 2, OutlineColor = Theme.PanelEdge, GradientBottom = new Color(0.75f, 0.78f, 0.9f) };
        var mark = new Node("Selected").With(new UiRect().Fill(-4, -4, -4, -4)).With(new Image { Color = Theme.Cyan.WithAlpha(0.15f), CornerRadius = 24, OutlineWidth = 4, OutlineColor = Theme.Cyan, RaycastTarget = false });
        var toggle = new PToggle { TargetGraphic = bg, Group = group, Checkmark = mark, Hover = Theme.HoverTint, Pressed = Theme.PressedTint };
        var tile = new Node(item.itemName).With(new UiRect { Size = new Vector2(ItemTile, ItemTile) }).With(bg).With(toggle);
        tile.Add(mark);
        var picture = new Node("Picture").With(new UiRect { Size = new Vector2(ItemTile - 34, ItemTile - 34) }).With(new Image { Sprite = item.itemSprite, Color = Color.White, RaycastTarget = false, PreserveAspect = true });
        tile.Add(picture.At(Place.Center));
        var owned = Box("Owned", 40, 40).With(new Image { Color = new Color(0.2f, 0.78f, 0.42f), Circle = true, RaycastTarget = false });
        owned.Add(Icon(Icons.Check, 26, Color.White).At(Place.Center));
        var locked = Box("Locked", 40, 40).With(new Image { Color = Theme.Slate.WithAlpha(0.9f), Circle = true, OutlineWidth = 2, OutlineColor = Theme.Gold, RaycastTarget = false });
        locked.Add(Icon(Icons.Lock, 24, Theme.Gold).At(Place.Center));
        // Both badges sit in the same corner, so they are meant to be shown one at a time.
        tile.Add(owned.At(Place.TopRight, -6, 6), locked.At(Place.TopRight, -6, 6));
        mark.SetActive(false);
        // Mind the names: selectedImage holds the lock badge, not the selection frame. The frame
        // is the toggle's Checkmark.
        tile.With(new ToggleItem { isBoughtImage = owned, selectedImage = locked, ItemImage = picture.Require<Image>() });
        return (tile, toggle);
    }

    /// <summary>
    /// Returns the component rather than its node. Build reaches the node through row.Node to place
    /// it.
    /// </summary>
    private static UpgradeUIItem StatRow()
    {
        var row = new Node("Stat").With(new UiRect { Size = new Vector2(PanelWidth - 60, 38) });
        var icon = Icon(Icons.Star, 30, Theme.Cyan);
        row.Add(icon.At(Place.Left, 0, 0));
        var name = Text("", Theme.SmallSize, Theme.Text, TextAlign.Left, bold: true, width: 170);
        row.Add(name.At(Place.Left, 44, 0));
        // The bar is 720 - 60 - 230 = 430 wide and set to the right of a 660 row, so it starts at
        // 230, just clear of the name, which ends at 44 + 170 = 214.
        var back = new Node("Bar").With(new UiRect { Size = new Vector2(PanelWidth - 60 - 230, 22) })
            .With(new Image { Color = Theme.Slate, CornerRadius = 11, OutlineWidth = 2, OutlineColor = Theme.PanelEdge, RaycastTarget = false });
        // The level is shown through FillAmount, from an empty bar at 0, and not by resizing the
        // node.
        var fill = new Image { Color = Theme.Cyan, CornerRadius = 11, Fill = FillMethod.Horizontal, FillAmount = 0, GradientBottom = new Color(0.7f, 0.8f, 0.9f), RaycastTarget = false };
        // Inset by 3 on each side, so the bar's outline of 2 stays visible around a full fill.
        back.Add(new Node("Fill").With(new UiRect().Fill(3, 3, 3, 3)).With(fill));
        row.Add(back.At(Place.Right, 0, 0));
        var item = new UpgradeUIItem { upgradeImage = icon.Require<Image>(), upgradeName = name.Require<Label>(), upgradeImageFill = fill };
        row.With(item);
        row.SetActive(false);
        return item;
    }
}
