using System.Numerics;
using LMShop;
using Vandrel.Content.Screens;
using Vandrel.Content.Tutorial;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.FirstRun;

/// <summary>
/// The guided purchase of the second pistol: open the shop, the pistols, the second pistol, buy, and back, each under the
/// spotlight with a pointer ring and a spoken line, a touch blocker while the purchase settles.
/// </summary>
public static class FirstRunShopGuide
{
    /// <summary>Over the shop's canvas, under the ads.</summary>
    public const int SpotlightSortOrder = 860;
    public const int GuideSortOrder = 870;
    private const float VoicePitchHz = 150f;
    /// <summary>The second pistol, in the pistols' list.</summary>
    public const int GuidedPistol = 1;

    private sealed record Step(string Name, string Message, Key Key, Func<UiRect?> Target, Action Press, string Event);

    public static Node Build(Scene scene, GameManager game, PlayHudParts hud, out Node spotlightRoot)
    {
        var (spotlight, maskRoot, _) = TutorialScreens.Spotlight(SpotlightSortOrder);
        spotlightRoot = maskRoot;
        scene.Add(spotlight);
        var guide = new ShopTutorialGunBuy();
        static ShopUI? Ui() => LashmarkShop.Instance?.shopUI;
        static UiRect? Category() => Ui() is { } ui && (int)ShopItemMainCategory.PISTOL < ui.mainToggleItemsList.Count ? ui.mainToggleItemsList[(int)ShopItemMainCategory.PISTOL].Node.Get<UiRect>() : null;
        static UiRect? Item() => Ui() is { } ui && (int)ShopItemMainCategory.PISTOL < ui.mainToggleItemsList.Count && ui.mainToggleItemsList[(int)ShopItemMainCategory.PISTOL].subCategoryTogglesList.Count > GuidedPistol
            ? ui.mainToggleItemsList[(int)ShopItemMainCategory.PISTOL].subCategoryTogglesList[GuidedPistol].Node.Get<UiRect>() : null;

        // A press inside the guide's short press window does nothing at all, rather than act in the shop and lose its step.
        Action Guard(Action press) => () =>
        {
            if (!guide.btn_Pressed) press();
        };
        var steps = new[]
        {
            new Step("open", "Open the shop: tap Shop, or press B", Key.B, () => null, () => { hud.Menu.Shop.Click(); guide.NextStep(1); }, "shop_buy_gun_tut_open"),
            new Step("category", "Tap Pistols, or press Enter", Key.Enter, Category, () => { guide.mainToogle(); guide.NextStep(2); }, "shop_buy_gun_tut_category"),
            new Step("item", "Pick the second pistol, or press Enter", Key.Enter, Item, () => { guide.SubToggle(); guide.NextStep(3); }, "shop_buy_gun_tut_item"),
            new Step("buy", "Buy it with Agent Ressa's coins: tap Buy, or press Enter", Key.Enter, () => Ui()?.buyButton_Coins?.Node.Get<UiRect>(),
                () => { guide.BuyGun_tutorial(); guide.NextStep(4); }, "shop_buy_gun_tut_buy"),
            new Step("back", "Back to the city: tap Back, or press Esc", Key.Escape, () => Ui()?.backButton?.Node.Get<UiRect>(),
                () =>
                {
                    Ui()?.purchaseSuccessfulPopup?.SetActive(false);
                    guide.Shop_back();
                    guide.NextStep(5);
                    TutorialMaskScript.instance?.DisableMask();
                }, "shop_buy_gun_tut_back"),
        };
        var root = CanvasRoot("shop guide", GuideSortOrder);
        var records = new BuyGunStep[steps.Length];
        for (int i = 0; i < steps.Length; i++)
        {
            var s = steps[i];
            s = s with { Press = Guard(s.Press) };
            var node = i == 0 ? OpenButton(s) : Overlay(s);
            // The purchased popup has had its moment behind the blocker; the way back must not lie under it.
            if (s.Name == "back") node.With(new HideWhenShown { Target = () => Ui()?.purchaseSuccessfulPopup });
            node.SetActive(false);
            root.Add(node);
            records[i] = new BuyGunStep
            {
                Shop_Name = s.Name,
                Shop_Steps = node,
                FireBaseEventString = s.Event,
                StepVoiceOver = SynthBabble.Speak(s.Message, VoicePitchHz, 140 + (uint)i),
            };
        }
        // While the purchase settles, nothing can be pressed.
        var blocker = new Node("BlockInputObj").With(new UiRect().Fill()).With(new Image { Color = Color.Clear });
        blocker.SetActive(false);
        root.Add(blocker);
        guide.buyGunStep = records;
        guide.BlockInputObj = blocker;
        root.With(guide);
        scene.Add(root);
        game.shopTutorialGunBuy = guide;
        return root;
    }

    /// <summary>The first step's own Shop button, since the play screen is down while the guide opens.</summary>
    private static Node OpenButton(Step s)
    {
        var button = Button("Shop", Icons.Cart, s.Press, s.Key, ButtonStyle.Reward).Named("guide " + s.Name).At(Place.Right, -260, 0);
        button.Add(SpotTarget(s), Ring());
        return button;
    }

    /// <summary>A clear button lying over the shop's own control, ringed by the pointer, which does that control's part of the purchase.</summary>
    private static Node Overlay(Step s)
    {
        var image = new Image { Color = Color.Clear };
        var button = new Button { TargetGraphic = image, Key = s.Key };
        button.OnClick.AddAuthored(s.Press);
        var node = new Node("guide " + s.Name).With(new UiRect { Size = new Vector2(200, 100) }).With(image).With(button)
            .With(new FollowControl { Target = s.Target });
        node.Get<UiRect>()!.IgnoreLayout = true;
        node.Add(SpotTarget(s), Ring());
        return node;
    }

    /// <summary>What the spotlight fits its hole over: a child of the step's button, so the hole stays open when the button is pressed and the next step can take it.</summary>
    private static Node SpotTarget(Step s)
    {
        var target = new Node("spotlight target").With(new UiRect().Fill()).With(new TutorialMaskUIObject { message = s.Message });
        target.Get<UiRect>()!.IgnoreLayout = true;
        return target;
    }

    private static Node Ring()
    {
        var ring = new Node("pointer ring") { Tag = global::Tutorial.PointerTag }.With(new UiRect().Fill(-14, -14, -14, -14))
            .With(new Image { Color = Color.Clear, CornerRadius = 24, OutlineWidth = 7, OutlineColor = Palette.Gold, RaycastTarget = false });
        ring.Add(Icon(Icons.ArrowRight, 56, Palette.Gold).At(Place.Left, -64, 0));
        return ring;
    }
}
