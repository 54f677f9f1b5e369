using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The kept secret-mode clock with its overlay: the countdown badge, the unlocked pop-up, and the mode's screens and loaders.</summary>
public static class GlobalTimerObject
{
    public static Node Build()
    {
        var root = new Node("GlobleTimer");
        var overlay = SceneUi.Canvas("clock overlay", 800);
        var group = new Group { Alpha = 1, BlocksTouches = true };
        overlay.With(group);
        root.Add(overlay);

        var badge = SceneUi.Box("timer badge", SceneUi.At(1f, 0f, 300, 84, -24, 150), Palette.DeepSlate.WithAlpha(0.92f), 42);
        var timerText = new Label { Text = "10:00", FontSize = 40, Color = Palette.Gold, Bold = true, Align = TextAlign.Right };
        badge.Add(SceneUi.Text("caption", SceneUi.At(0f, 0.5f, 150, 60, 20, 0), "SECRET", 26, Palette.Cyan, TextAlign.Left, bold: true));
        badge.Add(new Node("time").With(SceneUi.At(1f, 0.5f, 140, 60, -20, 0)).With(timerText));
        overlay.Add(badge);

        var unlocked = Popup("unlocked popup", "Secret mode unlocked!", "The clock ran out: a hidden arena waits in the mode select.");
        overlay.Add(unlocked);

        var pause = Popup("secret pause", "Paused", "");
        var failed = Popup("secret failed", "Defeated", "Your robot is down.");
        var complete = Popup("secret complete", "Arena cleared!", "Back to the city.");
        var ok = SceneUi.Box("ok", SceneUi.At(0.5f, 0.8f, 10, 10), Color.Clear).Hidden();
        overlay.Add(pause, failed, complete, ok);

        var enter = LoadingScreens.Loader("secret loader", showInfo: true, sortOrder: 950);
        var leave = LoadingScreens.Loader("secret exit loader", showInfo: true, sortOrder: 950);
        root.Add(enter, leave);

        var anchors = new Node("anchors");
        var menuAnchor = new Node(nameof(GameScene.MainMenu)).With(SceneUi.At(1f, 0f, 300, 84, -24, 150));
        var playAnchor = new Node(nameof(GameScene.GamePlayMain)).With(SceneUi.At(1f, 0f, 300, 84, -24, 260));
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
            },
        });
        root.SetActive(false);
        return root;
    }

    private static Node Popup(string name, string title, string body)
    {
        var dim = SceneUi.Box(name, SceneUi.Stretch(), Palette.NightSlate.WithAlpha(0.6f));
        var panel = SceneUi.Box("panel", SceneUi.At(0.5f, 0.5f, 820, 420), Palette.DeepSlate, 36);
        panel.Add(SceneUi.Text("title", SceneUi.At(0.5f, 0f, 760, 90, 0, 40), title, 58, Palette.Gold, bold: true));
        if (body.Length > 0) panel.Add(SceneUi.Text("body", SceneUi.At(0.5f, 0.5f, 720, 140), body, 34, Palette.White));
        panel.Add(SceneUi.Button("OK", SceneUi.At(0.5f, 1f, 260, 90, 0, -40), "OK", () => dim.SetActive(false), Palette.Cobalt, Key.Enter));
        dim.Add(panel);
        return dim.Hidden();
    }
}
