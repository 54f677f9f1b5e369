using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The main menu: a 3D stage with the hero, the top bar with coins and XP, reward videos, and the mode select.</summary>
public static class MenuScene
{
    private const float TopBarHeight = 120;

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

        var music = new Node("menu music").With(new AudioSource { Clip = Music.Menu, Loop = true, PlayOnEnable = true, Bus = "Music", Volume = 0.7f });
        scene.Add(music);
        var clicks = new AudioSource { Bus = "UI" };
        scene.Add(new Node("click player").With(clicks));
        menu.SoundPlayer = clicks;

        var canvas = SceneUi.Canvas("menu canvas", 100);
        scene.Add(canvas);

        // Top bar: header on the left, coins and XP on the right.
        var top = SceneUi.Box("top bar", new UiRect { AnchorMin = new Vector2(0, 0), AnchorMax = new Vector2(1, 0), Pivot = new Vector2(0.5f, 0), Size = new Vector2(0, TopBarHeight) }, Palette.NightSlate.WithAlpha(0.85f));
        var header = new Label { Text = "Main Menu", FontSize = 54, Color = Palette.White, Bold = true, Align = TextAlign.Left };
        top.Add(new Node("header").With(SceneUi.At(0f, 0.5f, 700, 90, 40, 0)).With(header));
        var coins = new Label { Text = "0", FontSize = 44, Color = Palette.Gold, Bold = true, Align = TextAlign.Right };
        var xp = new Label { Text = "0", FontSize = 44, Color = Palette.Cyan, Bold = true, Align = TextAlign.Right };
        top.Add(Counter("coins", 0.5f, "COINS", coins, Palette.Gold, Click(menu, menu.AddCoinsRequest)));
        top.Add(Counter("xp", 0.78f, "XP", xp, Palette.Cyan, Click(menu, menu.AddXPRequest)));
        top.With(new Animator());
        canvas.Add(top);

        // Main window.
        var main = new Node("main window").With(SceneUi.Stretch());
        var column = new Node("buttons").With(SceneUi.At(0f, 0.5f, 520, 640, 60, 40));
        column.Add(SceneUi.Button("Play", SceneUi.At(0.5f, 0f, 520, 130), "PLAY", Click(menu, menu.SwitchToModeSelection), Palette.Cobalt, Key.Enter));
        column.Add(SceneUi.Button("Rate us", SceneUi.At(0.5f, 0f, 520, 90, 0, 170), "Rate us", Click(menu, menu.RateUs), Palette.Slate));
        column.Add(SceneUi.Button("More games", SceneUi.At(0.5f, 0f, 520, 90, 0, 280), "More games", Click(menu, menu.MoreGames), Palette.Slate));
        column.Add(SceneUi.Button("Privacy", SceneUi.At(0.5f, 0f, 520, 90, 0, 390), "Privacy", Click(menu, menu.PrivacyPolicy), Palette.Slate));
        main.Add(column);

        var rewards = new Node("rewards").With(SceneUi.At(1f, 1f, 560, 330, -60, -60));
        var ad0 = SceneUi.Button("Free coins", SceneUi.At(0.5f, 0f, 560, 140), "+1000 COINS  (video)", Click(menu, menu.AddCoins), Palette.Terracotta);
        var ad1 = SceneUi.Button("Coins offer", SceneUi.At(0.5f, 0f, 560, 140), "Get coins", Click(menu, menu.AddCoinsRequest), Palette.Terracotta).Hidden();
        var ad2 = SceneUi.Button("Free XP", SceneUi.At(0.5f, 1f, 560, 140), "+1000 XP  (video)", Click(menu, menu.AddXP), Palette.Teal);
        var ad3 = SceneUi.Button("XP offer", SceneUi.At(0.5f, 1f, 560, 140), "Get XP", Click(menu, menu.AddXPRequest), Palette.Teal).Hidden();
        rewards.Add(ad0, ad1, ad2, ad3);
        main.Add(rewards);
        var spinner = SceneUi.Box("spinner", SceneUi.At(1f, 0f, 10, 10), Color.Clear);
        main.Add(spinner);
        canvas.Add(main);

        // Mode select.
        var modes = ModeSelect.Build(menu);
        canvas.Add(modes.Window);
        var environment = SceneUi.Box("environment screen", SceneUi.Stretch(), Palette.NightSlate.WithAlpha(0.92f)).Hidden();
        environment.Add(SceneUi.Text("title", SceneUi.At(0.5f, 0.2f, 1200, 100), "Choose your city", 64, Palette.White, bold: true));
        environment.Add(SceneUi.Button("Downtown", SceneUi.At(0.5f, 0.5f, 600, 140), "Downtown Vandrel", () =>
        {
            environment.SetActive(false);
            menu.SwitchToModeSelection();
        }, Palette.Cobalt, Key.Enter));
        canvas.Add(environment);

        // Dialogs.
        var rewardText = new Label { Text = "", FontSize = 40, Color = Palette.White };
        var coinsDialog = Dialogs.Offer("coins dialog", "Free coins", "Watch a short video to earn 1000 coins.", "Watch", Click(menu, menu.AddCoins));
        var xpDialog = Dialogs.Offer("xp dialog", "Free XP", "Watch a short video to earn 1000 XP.", "Watch", Click(menu, menu.AddXP));
        var noVideo = Dialogs.Message("no video dialog", "No video right now", "Please try again in a moment.");
        var shopDialog = Dialogs.Message("shop dialog", "Shop", "The shop opens soon.");
        var rewardBox = Dialogs.Reward("reward box", rewardText);
        canvas.Add(coinsDialog, xpDialog, noVideo, shopDialog, rewardBox);
        var adsDummy = SceneUi.Box("ads cover", SceneUi.Stretch(), Palette.NightSlate).Hidden();
        canvas.Add(adsDummy);

        var loading = LoadingScreens.Loader("menu loader", showInfo: true);
        scene.Add(loading);

        menu.MainMenuWindow = main;
        menu.TopBar = top;
        menu.HeaderText = header;
        menu.CoinsText = coins;
        menu.XPText = xp;
        menu.MainMenuCamera = stage.MenuCamera;
        menu.ModeSelectionCamera = stage.ModeCamera;
        menu.Loading = loading;
        menu.CoinsDialogBox = coinsDialog;
        menu.XPDialogBox = xpDialog;
        menu.VideoNotAvailableDialogBox = noVideo;
        menu.ShopDialogBox = shopDialog;
        menu.RewardBox = rewardBox;
        menu.RewardBoxText = rewardText;
        menu.ModeSelectionWindow = modes.Window;
        menu.EnvironmentScreen = environment;
        menu.SecretModeLock = modes.SecretLock;
        menu.BossModeLock = modes.BossLock;
        menu.ModeSelectionBtn = modes.Next;
        menu.Modeselection_sm = modes.Badge;
        menu.Modeselection_sm_Text = modes.BadgeText;
        menu.adsDummy = adsDummy;
        menu.ModesScrollRect = modes.Scroll;
        menu.SpinnerWheel = spinner.Hidden();
        menu.Spinner = spinner;
        menu.SecretModCounter = modes.Counter;
        menu.Adbuttons = new[] { ad0, ad1, ad2, ad3 };
        menu.selectionImages = modes.Highlights;
        menu.MivelAnimations = modes.Animators;
        menu.NextButton = modes.Next;
        canvas.With(menu);
    }

    /// <summary>Every menu button clicks audibly before it acts.</summary>
    internal static Action Click(MainMenu menu, Action then) => () =>
    {
        menu.PlayClickSound();
        then();
    };

    private static Node Counter(string name, float anchorX, string caption, Label value, Color accent, Action plus)
    {
        var box = SceneUi.Box(name, SceneUi.At(anchorX, 0.5f, 380, 84), Palette.DeepSlate, 42);
        box.Add(SceneUi.Text("caption", SceneUi.At(0f, 0.5f, 120, 60, 24, 0), caption, 26, accent, TextAlign.Left, bold: true));
        box.Add(new Node("value").With(SceneUi.At(1f, 0.5f, 180, 60, -96, 0)).With(value));
        box.Add(SceneUi.Button("+ " + caption, SceneUi.At(1f, 0.5f, 70, 70, -8, 0), "+", plus, accent));
        return box;
    }
}
