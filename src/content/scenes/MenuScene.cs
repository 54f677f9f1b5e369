/*
 * Builds the whole main menu scene in code: the 3D stage, its sound sources, the windows and
 * dialogs, and the loader. Build creates the MainMenu and RewardManager objects before the widgets
 * that call them, so that handlers can bind to their methods. It then puts the screens on one
 * canvas, and only after that copies the finished nodes into the two objects and attaches them to
 * the canvas. Presses go through Click, which ModeSelect uses too, and WireEnvironment gives the
 * city panel its behaviour. Handlers read the menu's fields when pressed, so every assignment has
 * to be finished before Build returns.
 */
using Vandrel.Content.Ads;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The main menu: a 3D stage with the hero, the top bar with coins and XP, reward videos, and the mode select.</summary>
public static class MenuScene
{
    /// <summary>The top bar sits under the house banner strip.</summary>
    private static readonly float BannerHeight = Theme.ReferenceHeight * AdOverlay.BannerShare;

    public static void Build(Scene scene)
    {
        var menu = new MainMenu
        {
            RateUsLink = Links.RateUs,
            MoreGamesLink = Links.MoreGames,
            PrivacyPolicyLink = Links.Privacy,
            ClickSound = Sounds.Click,
        };
        var stage = MenuStage.Build();
        scene.Add(stage.Root);
        scene.Add(new Node("menu music").With(new AudioSource { Clip = Music.Menu, Loop = true, PlayOnEnable = true, Bus = "Music", Volume = 0.5f }));
        // This source has no clip of its own. The sound sits in the menu's ClickSound, and the
        // menu receives the source as SoundPlayer.
        var clicks = new AudioSource { Bus = "UI" };
        scene.Add(new Node("click player").With(clicks));
        menu.SoundPlayer = clicks;

        // Top bar: coins and XP with their offers on the left, the header in the middle.
        var coins = Widgets.Counter(Icons.Coin, Theme.Gold, "Coins");
        var xp = Widgets.Counter(Icons.Xp, Theme.Cyan, "XP");
        var header = Widgets.Title("Main Menu", Theme.HeadingSize);
        var top = Widgets.TopBar(
            Widgets.Row(8, coins, Widgets.IconButton(Icons.Plus, menu.PlayClickSound, Key.None, ButtonStyle.Reward, 64).Named("+ Coins")
                .With(new CoinsXpButton { ThisButtonUsefor = CoinsXpButton.Buttonis.Coin })),
            Widgets.Row(8, xp, Widgets.IconButton(Icons.Plus, menu.PlayClickSound, Key.None, ButtonStyle.Accent, 64).Named("+ XP")
                .With(new CoinsXpButton { ThisButtonUsefor = CoinsXpButton.Buttonis.Xp })));
        // Moves the bar down by the banner's height. ModeSelect works out the same product for its
        // shade, so a change to one offset needs the same change in the other.
        top.Get<UiRect>()!.Offset = new System.Numerics.Vector2(0, BannerHeight);
        top.Add(header.At(Place.Center));
        top.With(new Animator()).With(new TopBar());

        // Main window: play and the side actions on the left, the reward videos on the right.
        var main = new Node("main window").With(new UiRect().Fill());
        // The studios node is a root of the scene, while the carousel node goes onto the canvas
        // with the windows. GarageScreen receives both.
        var studios = new Node("garage studios");
        scene.Add(studios);
        var carouselData = new Node("carousel entries").With(new UiRect { Size = System.Numerics.Vector2.One });
        var garage = GarageScreen.Build(menu, carouselData, studios, menu.PlayClickSound);
        // The mode select takes the screen; the main window comes back with its Back button.
        var play = Widgets.Button("Play", Icons.Play, Click(menu, () =>
        {
            main.SetActive(false);
            menu.SwitchToModeSelection();
        }), Key.Enter).Sized(460, 120);
        // The column is built after the garage and the stage because its handlers and the shop
        // entry need those nodes. Handlers that take a menu method directly bind to the object
        // made at the top, whose fields are still empty here.
        var side = Widgets.Column(Theme.Spacing,
            play,
            Shop.ShopEntries.MenuButton(menu, main, stage.MenuCamera, stage.Hero).Sized(460, 100),
            Widgets.Button("Prize wheel", Icons.Wheel, Click(menu, () => menu.OpenSpinnerWheel(true)), Key.W, ButtonStyle.Reward).Sized(460, 88),
            Widgets.Button("Garage", HudIcons.Car, Click(menu, () => garage.SetActive(true)), Key.G, ButtonStyle.Accent).Sized(460, 88),
            Widgets.Button("Rate us", Icons.Star, Click(menu, menu.RateUs), Key.None, ButtonStyle.Secondary).Sized(460, 88),
            Widgets.Button("More games", Icons.Gift, Click(menu, menu.MoreGames), Key.None, ButtonStyle.Secondary).Sized(460, 88),
            Widgets.Button("Privacy", Icons.Gear, Click(menu, menu.PrivacyPolicy), Key.None, ButtonStyle.Secondary).Sized(460, 88));
        main.Add(side.At(Place.Left, Theme.ScreenMargin * 2, 60));
        // The four reward buttons form two pairs, coins and XP. The video button of each pair
        // starts visible and the offer button starts hidden. The same order goes into Adbuttons
        // below, so keep the names and the array in step.
        var ad0 = Widgets.Button("+1000 coins", Icons.Video, Click(menu, menu.AddCoins), Key.None, ButtonStyle.Reward).Named("Free coins").Sized(440, 96);
        var ad1 = Widgets.Button("Get coins", Icons.Coin, Click(menu, menu.AddCoinsRequest), Key.None, ButtonStyle.Reward).Named("Coins offer").Sized(440, 96).Hidden();
        var ad2 = Widgets.Button("+1000 XP", Icons.Video, Click(menu, menu.AddXP), Key.None, ButtonStyle.Accent).Named("Free XP").Sized(440, 96);
        var ad3 = Widgets.Button("Get XP", Icons.Xp, Click(menu, menu.AddXPRequest), Key.None, ButtonStyle.Accent).Named("XP offer").Sized(440, 96).Hidden();
        // The three results go to different places: the button joins the rewards column, the card
        // joins the main window, and the window goes onto the canvas, where hiding the main window
        // does not hide it.
        var (daily, dailyWindow, dailyButton) = DailyRewardScreen.Build(menu, menu.PlayClickSound);
        var rewards = Widgets.Column(Theme.Spacing, dailyButton, ad0, ad1, ad2, ad3);
        main.Add(rewards.At(Place.BottomRight, -Theme.ScreenMargin * 2, -Theme.ScreenMargin * 2));
        // The daily card belongs to the main window: it goes with it when the mode select takes the screen.
        main.Add(daily);
        var spinner = PrizeWheelScreen.Build(() => menu.OpenSpinnerWheel(false), menu.PlayClickSound);

        var modes = ModeSelect.Build(menu, menu.NextScene);
        // Both handlers here are deliberately empty, because WireEnvironment adds the real ones to
        // the buttons it finds inside the panel.
        var environment = Widgets.FullPanel("Choose your city", () => { }, Widgets.Column(Theme.Spacing * 2,
            Widgets.Text("Downtown Vandrel: towers, market streets, the park and the harbour.", Theme.BodySize, Theme.TextDim, width: 900),
            Widgets.Button("Downtown Vandrel", Icons.Map, () => { }, Key.Enter)).At(Place.Center)).Hidden();
        WireEnvironment(environment, menu);

        var rewardManager = new RewardManager();
        var rewardText = Widgets.Text("", Theme.HeadingSize, Theme.Gold, bold: true, width: Theme.DialogWidth - Theme.Padding * 2);
        // Each dialog's close button refers to the variable that the dialog is being assigned to,
        // so the variables must exist beforehand. The lambdas capture the variable and not its
        // value, so by the time of a press they see the finished dialog instead of null.
        Node coinsDialog = null!, xpDialog = null!, noVideo = null!, shopDialog = null!, rewardBox = null!;
        // Watch calls the reward manager here, whereas the coin buttons in the main window call
        // the menu.
        coinsDialog = Widgets.Dialog("Free coins", "Watch a short video to earn 1000 coins.",
            Widgets.Button("Watch", Icons.Video, Click(menu, rewardManager.AddCoins), Key.Enter, ButtonStyle.Reward),
            Widgets.Button("Close", Icons.Close, Click(menu, () => coinsDialog.SetActive(false)), Key.Escape, ButtonStyle.Secondary)).Named("coins dialog").Hidden();
        xpDialog = Widgets.Dialog("Free XP", "Watch a short video to earn 1000 XP.",
            Widgets.Button("Watch", Icons.Video, Click(menu, rewardManager.AddXP), Key.Enter, ButtonStyle.Accent),
            Widgets.Button("Close", Icons.Close, Click(menu, () => xpDialog.SetActive(false)), Key.Escape, ButtonStyle.Secondary)).Named("xp dialog").Hidden();
        noVideo = Widgets.Dialog("No video right now", "Please try again in a moment.",
            Widgets.Button("OK", Icons.Check, Click(menu, () => noVideo.SetActive(false)), Key.Enter)).Named("no video dialog").Hidden();
        shopDialog = Widgets.Dialog("Shop", "Armour, weapons, masks and new forms for your robot: open the Shop from the main menu.",
            Widgets.Button("OK", Icons.Check, Click(menu, () => shopDialog.SetActive(false)), Key.Enter)).Named("shop dialog").Hidden();
        rewardBox = Widgets.Dialog("Reward",
            rewardText,
            Widgets.Button("Great!", Icons.Check, Click(menu, () => rewardBox.SetActive(false)), Key.Enter, ButtonStyle.Reward).Named("Great")).Named("reward box").Hidden();
        var adsDummy = Widgets.Backdrop().Named("ads cover").Hidden();

        var canvas = Widgets.CanvasRoot("menu canvas", 100, main, top, spinner, garage, carouselData, modes.Window, environment, coinsDialog, xpDialog, noVideo, shopDialog, rewardBox, dailyWindow, adsDummy);
        scene.Add(canvas);
        scene.Add(LoadingScreens.Loader("menu loader", showInfo: true));

        menu.MainMenuWindow = main;
        menu.TopBar = top;
        menu.HeaderText = header.Require<Label>();
        menu.CoinsText = coins.Require<Label>();
        menu.XPText = xp.Require<Label>();
        menu.MainMenuCamera = stage.MenuCamera;
        menu.ModeSelectionCamera = stage.ModeCamera;
        // Reads the loader back as the last root of the scene. It must stay the last node added: a
        // scene.Add placed between that call and this line would hand the menu a different node as
        // its loading screen.
        menu.Loading = scene.Roots[^1];
        menu.CoinsDialogBox = coinsDialog;
        menu.XPDialogBox = xpDialog;
        menu.VideoNotAvailableDialogBox = noVideo;
        menu.ShopDialogBox = shopDialog;
        menu.RewardBox = rewardBox;
        menu.RewardBoxText = rewardText.Require<Label>();
        menu.ModeSelectionWindow = modes.Window;
        menu.EnvironmentScreen = environment;
        menu.SecretModeLock = modes.SecretLock;
        menu.BossModeLock = modes.BossLock;
        menu.ModeSelectionBtn = modes.Next;
        menu.Modeselection_sm = modes.Badge;
        menu.Modeselection_sm_Text = modes.BadgeText;
        menu.adsDummy = adsDummy;
        menu.ModesScrollRect = modes.Scroll;
        // Both fields take the same wheel node, just as ModeSelectionBtn and NextButton share the
        // Start button.
        menu.SpinnerWheel = spinner;
        menu.Spinner = spinner;
        menu.SecretModCounter = modes.Counter;
        menu.Adbuttons = new[] { ad0, ad1, ad2, ad3 };
        menu.selectionImages = modes.Highlights;
        menu.MivelAnimations = modes.Animators;
        menu.NextButton = modes.Next;
        // Attached after the assignments above, so anything the component does on being attached
        // finds its fields set.
        canvas.With(menu);
        // The reward manager shares the menu's dialogs and reward label. RewardBoxText is copied
        // from the menu, so the menu's own assignment has to come first.
        rewardManager.CoinsDialogBox = coinsDialog;
        rewardManager.XPDialogBox = xpDialog;
        rewardManager.VideoNotAvailableDialogBox = noVideo;
        rewardManager.RewardBox = rewardBox;
        rewardManager.RewardBoxText = menu.RewardBoxText;
        canvas.With(rewardManager);
    }

    private static void WireEnvironment(Node environment, MainMenu menu)
    {
        // Hidden widgets are included because the panel itself is already hidden when it is wired.
        foreach (var b in environment.GetAllInChildren<Button>(includeHidden: true))
        {
            // The name is compared once, at wiring time, and each button keeps its own result. Any
            // button not named Back counts as a city choice, so a new one added to the panel would
            // also lead to the mode select.
            bool isBack = b.Node.Name == "Back";
            b.OnClick.AddAuthored(Click(menu, () =>
            {
                environment.SetActive(false);
                // Back from the city choice (reached from the shop's Continue) returns to the menu's own window.
                if (isBack) menu.BackToMainMenu();
                else
                {
                    // Repeats the steps of the Play button, since the panel can be reached without
                    // Play having hidden the main window.
                    menu.MainMenuWindow.SetActive(false);
                    menu.SwitchToModeSelection();
                }
            }));
        }
    }

    /// <summary>Every menu button clicks audibly before it acts.</summary>
    internal static Action Click(MainMenu menu, Action then) => () =>
    {
        // The sound is looked up through the menu at the press, not when the button is built, so a
        // handler may be made before SoundPlayer is set.
        menu.PlayClickSound();
        then();
    };
}
