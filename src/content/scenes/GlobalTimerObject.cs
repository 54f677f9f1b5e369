/*
 * Builds one inactive node that carries the GlobalTimer and the screens it drives: the badge, the
 * pop-up, the pause, failure and completion dialogs, and two loaders. The dialogs are made before
 * the clock, so their buttons reach it through captured variables that are filled near the end of
 * Build. Resume and Leave route button presses between the clock and a UIManager, if World finds
 * one.
 */
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The kept secret-mode clock with its overlay: the countdown badge, the unlocked pop-up, and the mode's screens and loaders.</summary>
public static class GlobalTimerObject
{
    private const float BadgeTop = 150;

    public static Node Build()
    {
        var root = new Node("GlobleTimer");
        var group = new Group { Alpha = 1, BlocksTouches = true };

        var timerText = new Label { Text = "10:00", FontSize = Theme.HeadingSize, Color = Palette.Gold, Bold = true, Align = TextAlign.Right, Wrap = false };
        var badge = Widgets.Box("timer badge", 360, 80)
            .With(new Image { Color = Theme.Slate.WithAlpha(0.9f), CornerRadius = 40, OutlineWidth = 2, OutlineColor = Palette.Gold.WithAlpha(0.5f) });
        badge.Add(
            Widgets.Icon(Icons.Clock, 44, Palette.Cyan).At(Place.Left, 18, 0),
            Widgets.Text("SECRET", Theme.SmallSize, Palette.Cyan, bold: true).At(Place.Left, 70, 0),
            new Node("time").With(new UiRect { Size = new System.Numerics.Vector2(140, 56) }).With(timerText).At(Place.Right, -24, 0));
        badge.At(Place.TopRight, -Theme.ScreenMargin, BadgeTop).With(new HiddenDuringCutscene());

        var unlocked = Popup("unlocked popup", "Secret mode unlocked!", "A hidden yard waits: pick Secret Mode in the mode select.");
        // Declared empty because the button lambdas below refer to them before they are assigned.
        // A lambda captures the variable, not its value, so a press sees the final object. Taking
        // clock.Home outside a lambda would bind to null while the dialog is being built.
        GlobalTimer clock = null!;
        Node pause = null!, failed = null!;
        pause = Widgets.Dialog("Paused", "The yard waits for you.",
            Widgets.Button("Resume", Icons.Play, () => Resume(clock), Key.Enter),
            Widgets.Button("Restart", Icons.Replay, () => Leave(pause, m => m.Restart(), clock.RestartGame), Key.R, ButtonStyle.Secondary),
            Widgets.Button("Home", Icons.House, () => Leave(pause, m => m.Home(), clock.Home), Key.H, ButtonStyle.Secondary)).Named("secret pause").Hidden();
        // These buttons pass null for the menu action, so Leave goes to the clock even when a
        // UIManager is present, unlike Restart and Home on the pause screen.
        failed = Widgets.Dialog("Defeated", "Your robot is down. Try the yard again?",
            Widgets.Button("Restart", Icons.Replay, () => Leave(failed, null, clock.RestartGame), Key.R),
            Widgets.Button("City", Icons.Map, () => Leave(failed, null, clock.LoadMainGamePlay), Key.C, ButtonStyle.Secondary),
            Widgets.Button("Home", Icons.House, () => Leave(failed, null, clock.Home), Key.H, ButtonStyle.Secondary)).Named("secret failed").Hidden();
        // Has no buttons, so a player cannot dismiss it from the dialog itself.
        var complete = Widgets.Dialog("Yard cleared!", "The warden is down. Back to the city...").Named("secret complete").Hidden();
        var ok = Widgets.Box("ok", 1, 1).Hidden();
        var overlay = Widgets.CanvasRoot("clock overlay", 800, badge, unlocked, pause, failed, complete, ok).With(group);
        root.Add(overlay);

        var enter = LoadingScreens.Loader("secret loader", showInfo: true, sortOrder: 950);
        var leave = LoadingScreens.Loader("secret exit loader", showInfo: true, sortOrder: 950);
        root.Add(enter, leave);

        // Where the badge stands in each scene: clear of that scene's own corner buttons.
        var anchors = new Node("anchors");
        // Offsets are measured from the top right corner. MainMenu uses 150 down, while
        // GamePlayMain adds 110 and stands at 260.
        var places = new (GameScene Scene, Place Place, float X, float Y)[]
        {
            (GameScene.UserConsent, Place.TopRight, -Theme.ScreenMargin, Theme.ScreenMargin),
            (GameScene.Splash, Place.TopRight, -Theme.ScreenMargin, Theme.ScreenMargin),
            (GameScene.Cutscene, Place.TopRight, -Theme.ScreenMargin, Theme.ScreenMargin),
            (GameScene.MainMenu, Place.TopRight, -Theme.ScreenMargin, BadgeTop),
            (GameScene.TutorialScene, Place.TopRight, -Theme.ScreenMargin, BadgeTop + 110),
            (GameScene.GamePlayMain, Place.TopRight, -Theme.ScreenMargin, BadgeTop + 110),
            (GameScene.secretMode, Place.TopRight, -Theme.ScreenMargin, BadgeTop),
            (GameScene.BossFightMod, Place.TopRight, -Theme.ScreenMargin, BadgeTop + 110),
        };
        var timerAnchors = new TimerAnchors[places.Length];
        for (int i = 0; i < places.Length; i++)
        {
            // Each spot has the badge's own size, 360 by 80, and takes the enum member's name,
            // such as "MainMenu". Renaming a member therefore changes the anchor's name too.
            var spot = Widgets.Box(places[i].Scene.ToString(), 360, 80).At(places[i].Place, places[i].X, places[i].Y);
            anchors.Add(spot);
            timerAnchors[i] = new TimerAnchors { name = places[i].Scene.ToString(), RectTrans = spot };
        }
        // The anchors only carry positions, so their parent stays off and they are not drawn.
        anchors.SetActive(false);
        root.Add(anchors);

        // Assigning clock inside this call is what completes the button lambdas above; without it
        // every press that uses the clock would hit null.
        root.With(clock = new GlobalTimer
        {
            _CanvasGroup = group,
            TimerImage = badge,
            TimerText = timerText,
            UnlockedPopup = unlocked,
            pauseScreen = pause,
            failedScreen = failed,
            completePopUp1 = complete,
            OkButton = ok,
            loadingScreen = enter,
            loadingScreen1 = leave,
            timerImageAnchors = timerAnchors,
        });
        // Handed back switched off, so the badge and screens cannot appear until the holder
        // activates this node.
        root.SetActive(false);
        return root;
    }

    /// <summary>Resume: the secret mode's menu manager gives time back and hides the pause screen; the clock does so where there is none.</summary>
    private static void Resume(GlobalTimer clock)
    {
        // With a UIManager present both calls run, the menus first; clock.ResumeGame runs in
        // either case.
        if (World.Find<UIManager>() is { } menus) menus.Resume();
        clock.ResumeGame();
    }

    /// <summary>
    /// Leaving the secret mode from one of the clock's screens: the kept screen is hidden first, since it outlives the scene, then
    /// the scene's menu manager loads on, or the clock itself where the scene has none.
    /// </summary>
    private static void Leave(Node screen, Action<UIManager>? byMenus, Action byClock)
    {
        screen.SetActive(false);
        // Exactly one route runs: the menu action if one was given and a UIManager is found,
        // otherwise the clock's.
        if (byMenus != null && World.Find<UIManager>() is { } menus) byMenus(menus);
        else byClock();
    }

    private static Node Popup(string name, string title, string body)
    {
        // Declared before it is built so that the OK button's lambda can refer to the pop-up it
        // closes.
        Node popup = null!;
        popup = Widgets.Dialog(title, body, Widgets.Button("OK", Icons.Check, () => popup.SetActive(false), Key.Enter)).Named(name).Hidden();
        return popup;
    }
}
