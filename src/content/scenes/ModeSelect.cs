/*
 * Builds the mode select window and returns the nodes that the main menu drives afterwards. Build
 * lays three cards in a masked, horizontally scrolling strip, adds a lock to the second and third,
 * and surrounds the strip with arrows, a Start button and a Back button. Card presses send the
 * mode's index to the menu, and that index also orders the highlights and animators in Parts. The
 * window starts hidden, and its handlers depend on menu fields that MenuScene fills in after this
 * code has run.
 */
using System.Numerics;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The mode select: three cards in a strip, locks on the secret and boss modes, the secret-mode badge and counter, and the start button.</summary>
public static class ModeSelect
{
    public sealed record Parts(Node Window, ScrollView Scroll, Node[] Highlights, Animator[] Animators, Node Next, Node SecretLock, Node BossLock, Node Badge, Label BadgeText, Label Counter);

    private const float CardWidth = 420, CardHeight = 500;

    /// <summary>
    /// The position in this table is the mode's number: Build puts the secret lock on index 1 and
    /// the boss lock on index 2, so reordering rows would move the locks to the wrong modes. Icons
    /// are functions, so each sprite is fetched when Build asks for it and not when the class
    /// initialises.
    /// </summary>
    private static readonly (string Title, string Line, Func<Sprite> Icon, Color Color)[] Modes =
    {
        ("Open World", "Run, rope and fly through the city", () => Icons.Map, Theme.Cobalt),
        ("Secret Mode", "A hidden arena of robot brawlers", () => Icons.Fist, Palette.Terracotta),
        ("Boss Fight", "One giant, one hero", () => Icons.Skull, Palette.Gunmetal),
    };

    public static Parts Build(MainMenu menu, Action start)
    {
        var window = new Node("mode select").With(new UiRect().Fill());
        // The shade stops under the banner and the top bar, so the header and the purse stay bright over it.
        var shade = Widgets.Backdrop().Named("shade");
        shade.Require<UiRect>().Fill(0, Theme.ReferenceHeight * Ads.AdOverlay.BannerShare + Theme.TopBarHeight, 0, 0);
        window.Add(shade);

        // Three cards with two gaps of 1.5 spacings need three spacings beyond their own widths.
        // The strip allows four, so all three cards fit with one spacing to spare.
        var strip = new Node("modes").With(new UiRect { Size = new Vector2(CardWidth * 3 + Theme.Spacing * 4, CardHeight + 40) }).With(new Image { Color = Color.Clear }).With(new Mask());
        var content = new Node("cards").With(new UiRect().Fill()).With(new Layout { Axis = LayoutAxis.Horizontal, Spacing = Theme.Spacing * 1.5f, FitContent = true });
        var scroll = new ScrollView { Content = content, Vertical = false };
        strip.With(scroll);
        strip.Add(content);

        var highlights = new Node[3];
        var animators = new Animator[3];
        // Filled in during the second and third passes of the loop. The compiler can't see that,
        // hence the null! start values, but the loop runs all three passes and they are set by the
        // return.
        Node secretLock = null!, bossLock = null!, badge = null!;
        Label badgeText = null!, counter = null!;
        for (int i = 0; i < 3; i++)
        {
            // A lambda captures the loop variable itself, which ends at 3. The copy gives each
            // card its own number.
            int mode = i;
            var (title, line, icon, color) = Modes[i];
            var card = Widgets.Card(title, icon(), MenuScene.Click(menu, () => menu.ModSelection(mode)), line, color, CardWidth, CardHeight);
            // Only an outline, reaching 8 units past the card. It ignores raycasts so that it
            // doesn't take the card's touches when shown.
            var glow = new Node("selected").With(new UiRect().Fill(-8, -8, -8, -8))
                .With(new Image { Color = Color.Clear, CornerRadius = Theme.ButtonRadius + 8, OutlineWidth = 6, OutlineColor = Theme.Cyan, RaycastTarget = false }).Hidden();
            card.Add(glow);
            var anim = new Animator();
            card.With(anim);
            highlights[i] = glow;
            animators[i] = anim;
            if (i == 1)
            {
                secretLock = new Node("Lock").With(new UiRect().Fill())
                    .With(new Image { Color = Theme.Slate.WithAlpha(0.78f), CornerRadius = Theme.ButtonRadius });
                // Kept as a separate label so that it can be returned in Parts, where the menu
                // takes it as SecretModCounter.
                counter = new Label { Text = "", FontSize = Theme.HeadingSize, Bold = true, Color = Theme.Text };
                secretLock.Add(
                    Widgets.Icon(Icons.Lock, 64, Theme.Gold).At(Place.Top, 0, 70),
                    Widgets.Text("Watch videos or wait for the clock", Theme.SmallSize, Theme.Text, bold: true, width: CardWidth - 40).At(Place.Center, 0, -50),
                    new Node("counter").With(new UiRect { Size = new Vector2(300, 56) }).With(counter).At(Place.Center, 0, 10),
                    Widgets.Button("Unlock", Icons.Video, MenuScene.Click(menu, menu.SecretModUnlock), Key.None, ButtonStyle.Reward).At(Place.Center, 0, 100));
                card.Add(secretLock);
                badge = Widgets.Badge("00:00", Theme.Gold).At(Place.Top, 0, -18);
                badgeText = badge.Require<Label>();
                card.Add(badge);
            }
            if (i == 2)
            {
                bossLock = Widgets.LockOverlay("Locked");
                card.Add(bossLock);
            }
            content.Add(card);
        }
        window.Add(strip.At(Place.Center, 0, 20));
        // The two arrows send opposite half steps to the same menu method.
        window.Add(Widgets.IconButton(Icons.ArrowLeft, MenuScene.Click(menu, () => menu.ModeSelectionScrollViewPositionChanger(-0.5f)), Key.Left).Named("Previous").At(Place.Left, Theme.ScreenMargin * 2, 20));
        window.Add(Widgets.IconButton(Icons.ArrowRight, MenuScene.Click(menu, () => menu.ModeSelectionScrollViewPositionChanger(0.5f)), Key.Right).Named("Next mode").At(Place.Right, -Theme.ScreenMargin * 2, 20));

        var next = Widgets.Button("Start", Icons.Play, MenuScene.Click(menu, start), Key.Enter).Sized(420, 110).At(Place.Bottom, 0, -60);
        next.With(new Animator());
        window.Add(next);
        // Restores the main window, camera and header in place of the mode select. The menu's
        // window and camera are still null while this is being built, so they must be read inside
        // the handler, at the press.
        window.Add(Widgets.Button("Back", Icons.Back, MenuScene.Click(menu, () =>
        {
            window.SetActive(false);
            menu.MainMenuWindow.SetActive(true);
            menu.ModeSelectionCamera.SetActive(false);
            menu.ChangeHeader("Main Menu");
            // The timer may not exist, so its opacity is restored only when there is an instance.
            if (GlobalTimer.Instance != null) GlobalTimer.Instance.OpacityTime(1);
        }), Key.Escape, ButtonStyle.Secondary).At(Place.BottomLeft, Theme.ScreenMargin * 2, -60));
        window.SetActive(false);
        return new Parts(window, scroll, highlights, animators, next, secretLock, bossLock, badge, badgeText, counter);
    }
}
