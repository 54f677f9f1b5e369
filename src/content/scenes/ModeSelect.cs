using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The mode select: three cards in a strip, locks on the secret and boss modes, the secret-mode badge and counter, and the play button.</summary>
public static class ModeSelect
{
    public sealed record Parts(Node Window, ScrollView Scroll, Node[] Highlights, Animator[] Animators, Node Next, Node SecretLock, Node BossLock, Node Badge, Label BadgeText, Label Counter);

    private static readonly (string Title, string Line, Color Color)[] Modes =
    {
        ("Open World", "Run, rope and fly through the city", Palette.Cobalt),
        ("Secret Mode", "A hidden arena of robot brawlers", Palette.Terracotta),
        ("Boss Fight", "One giant, one hero", Palette.Gunmetal),
    };

    public static Parts Build(MainMenu menu)
    {
        var window = new Node("mode select").With(SceneUi.Stretch());
        window.Add(SceneUi.Box("shade", SceneUi.Stretch(), Palette.NightSlate.WithAlpha(0.55f)));

        var strip = new Node("modes").With(SceneUi.At(0.5f, 0.5f, 1500, 560, 0, 10));
        var content = new Node("cards").With(SceneUi.Stretch());
        var scroll = new ScrollView { Content = content, Vertical = false };
        strip.With(scroll).With(new Mask());
        strip.Add(content);

        var highlights = new Node[3];
        var animators = new Animator[3];
        Node secretLock = null!, bossLock = null!, badge = null!;
        Label badgeText = null!, counter = null!;
        for (int i = 0; i < 3; i++)
        {
            int mode = i;
            var (title, line, color) = Modes[i];
            var card = SceneUi.Box(title, SceneUi.At(0.5f, 0.5f, 440, 520, (i - 1) * 500, 0), color, 32);
            var select = new Button { TargetGraphic = card.Get<Image>() };
            select.OnClick.AddAuthored(MenuScene.Click(menu, () => menu.ModSelection(mode)));
            card.With(select);
            var glow = SceneUi.Box("selected", SceneUi.Stretch(-10), Palette.Cyan.WithAlpha(0.35f), 40).Hidden();
            card.Add(glow);
            card.Add(SceneUi.Text("title", SceneUi.At(0.5f, 0f, 400, 90, 0, 40), title, 50, Palette.White, bold: true));
            card.Add(SceneUi.Text("line", SceneUi.At(0.5f, 1f, 400, 120, 0, -40), line, 30, Palette.Sand));
            var anim = new Animator();
            card.With(anim);
            highlights[i] = glow;
            animators[i] = anim;
            if (i == 1)
            {
                secretLock = Lock(card);
                counter = new Label { Text = "", FontSize = 34, Color = Palette.White, Bold = true };
                var unlockByVideo = SceneUi.Button("Unlock by video", SceneUi.At(0.5f, 0.62f, 360, 80), "Unlock", MenuScene.Click(menu, menu.SecretModUnlock), Palette.Gold);
                secretLock.Add(unlockByVideo);
                secretLock.Add(new Node("counter").With(SceneUi.At(0.5f, 0.78f, 360, 60)).With(counter));
                badge = SceneUi.Box("countdown", SceneUi.At(0.5f, 0f, 260, 70, 0, -20), Palette.NightSlate, 35);
                badgeText = new Label { Text = "00:00", FontSize = 38, Color = Palette.Gold, Bold = true };
                badge.Add(new Node("time").With(SceneUi.Stretch()).With(badgeText));
                card.Add(badge);
            }
            if (i == 2) bossLock = Lock(card);
            content.Add(card);
        }
        window.Add(strip);
        window.Add(SceneUi.Button("Previous", SceneUi.At(0f, 0.5f, 110, 110, 60, 10), "<", MenuScene.Click(menu, () => menu.ModeSelectionScrollViewPositionChanger(-0.5f)), Palette.Slate, Key.Left));
        window.Add(SceneUi.Button("Next mode", SceneUi.At(1f, 0.5f, 110, 110, -60, 10), ">", MenuScene.Click(menu, () => menu.ModeSelectionScrollViewPositionChanger(0.5f)), Palette.Slate, Key.Right));

        var next = SceneUi.Button("Start", SceneUi.At(0.5f, 1f, 480, 120, 0, -50), "START", MenuScene.Click(menu, menu.NextScene), Palette.Cobalt, Key.Enter);
        next.With(new Animator());
        window.Add(next);
        window.Add(SceneUi.Button("Back", SceneUi.At(0f, 1f, 240, 96, 50, -50), "Back", MenuScene.Click(menu, () =>
        {
            window.SetActive(false);
            menu.ModeSelectionCamera.SetActive(false);
            menu.ChangeHeader("Main Menu");
            if (GlobalTimer.Instance != null) GlobalTimer.Instance.OpacityTime(1);
        }), Palette.Slate, Key.Escape));
        window.SetActive(false);
        return new Parts(window, scroll, highlights, animators, next, secretLock, bossLock, badge, badgeText, counter);
    }

    private static Node Lock(Node card)
    {
        var l = SceneUi.Box("lock", SceneUi.Stretch(), Palette.NightSlate.WithAlpha(0.7f), 32);
        l.Add(SceneUi.Text("locked", SceneUi.At(0.5f, 0.42f, 360, 80), "LOCKED", 48, Palette.Gold, bold: true));
        card.Add(l);
        return l;
    }
}
