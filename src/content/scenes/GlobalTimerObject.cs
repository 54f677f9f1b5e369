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
        badge.At(Place.TopRight, -Theme.ScreenMargin, BadgeTop);

        var unlocked = Popup("unlocked popup", "Secret mode unlocked!", "The clock ran out: a hidden arena waits in the mode select.");
        var pause = Popup("secret pause", "Paused", "The arena waits.");
        var failed = Popup("secret failed", "Defeated", "Your robot is down.");
        var complete = Popup("secret complete", "Arena cleared!", "Back to the city.");
        var ok = Widgets.Box("ok", 1, 1).Hidden();
        var overlay = Widgets.CanvasRoot("clock overlay", 800, badge, unlocked, pause, failed, complete, ok).With(group);
        root.Add(overlay);

        var enter = LoadingScreens.Loader("secret loader", showInfo: true, sortOrder: 950);
        var leave = LoadingScreens.Loader("secret exit loader", showInfo: true, sortOrder: 950);
        root.Add(enter, leave);

        var anchors = new Node("anchors");
        var menuAnchor = Widgets.Box(nameof(GameScene.MainMenu), 360, 80).At(Place.TopRight, -Theme.ScreenMargin, BadgeTop);
        var playAnchor = Widgets.Box(nameof(GameScene.GamePlayMain), 360, 80).At(Place.TopRight, -Theme.ScreenMargin, BadgeTop + 110);
        anchors.Add(menuAnchor, playAnchor);
        anchors.SetActive(false);
        root.Add(anchors);

        root.With(new GlobalTimer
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
            timerImageAnchors = new[]
            {
                new TimerAnchors { name = nameof(GameScene.MainMenu), RectTrans = menuAnchor },
                new TimerAnchors { name = nameof(GameScene.GamePlayMain), RectTrans = playAnchor },
                new TimerAnchors { name = nameof(GameScene.BossFightMod), RectTrans = playAnchor },
            },
        });
        root.SetActive(false);
        return root;
    }

    private static Node Popup(string name, string title, string body)
    {
        Node popup = null!;
        popup = Widgets.Dialog(title, body, Widgets.Button("OK", Icons.Check, () => popup.SetActive(false), Key.Enter)).Named(name).Hidden();
        return popup;
    }
}
