/*
 * Builds ready-made node trees from the Widgets builders for other UI tests to load and inspect.
 * Each screen method returns a new canvas root, and nothing is laid out until a test hands that
 * root to UiWorld.Load. Apart from the pause and resume actions passed in by the caller, the
 * callbacks are empty, so a tap or key changes no game state. Sizes lists the window sizes at
 * which the look tests lay these screens out.
 */
using System.Numerics;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Tests.Ui;

/// <summary>Screens built from the themed builders, to look at and to check for overlaps.</summary>
public static class SampleScreens
{
    public static Node Hud(Action pause)
    {
        // Meter returns a node that carries a Slider, so the shown level is set through that
        // component after building.
        var health = Meter(Icons.Heart, Theme.Red);
        health.Require<Slider>().Value = 0.72f;
        var energy = Meter(Icons.Lightning, Theme.Cyan);
        energy.Require<Slider>().Value = 0.4f;
        // Y grows downwards, so the bottom groups use a negative Y offset to move in from the
        // edge, and the right-hand one a negative X as well.
        return CanvasRoot("HUD", 0,
            TopBar(Counter(Icons.Coin, Theme.Gold, "Coins", "12,480"), Counter(Icons.Xp, Theme.Cyan, "XP", "3,250"),
                IconButton(Icons.Map, () => { }, Key.M), IconButton(Icons.Pause, pause, Key.Escape)),
            Column(12, health, energy).At(Place.BottomLeft, Theme.ScreenMargin, -Theme.ScreenMargin),
            Row(Theme.Spacing,
                IconButton(Icons.Fist, () => { }, Key.D1, ButtonStyle.Primary, 120),
                IconButton(Icons.Lightning, () => { }, Key.D2, ButtonStyle.Accent, 120),
                IconButton(Icons.Robot, () => { }, Key.F, ButtonStyle.Secondary, 120)).At(Place.BottomRight, -Theme.ScreenMargin - 10, -Theme.ScreenMargin - 10));
    }

    /// <summary>
    /// Resume listens to Escape just as the HUD's pause button does. The look tests load both
    /// screens together, so two visible controls then share that key.
    /// </summary>
    public static Node Pause(Action resume) => CanvasRoot("Pause", 10,
        Dialog("Paused", "The city waits. Your <color=#ffc83a>coins</color> are safe.",
            Button("Resume", Icons.Play, resume, Key.Escape),
            Button("Restart", Icons.Replay, () => { }, Key.R, ButtonStyle.Secondary),
            Button("Home", Icons.House, () => { }, Key.H, ButtonStyle.Secondary)));

    public static Node Shop()
    {
        var progress = ProgressBar(560);
        progress.Require<Slider>().Value = 0.65f;
        // This card and the next are built ahead of the carousel because each needs an extra
        // child. Being children of their card, the overlay and badge lie inside its tree, which
        // the overlap check allows.
        var locked = Card("Tovin", Icons.Robot, () => { }, "3 videos");
        locked.Add(LockOverlay("Watch 3 ads"));
        var fresh = Card("Panther", Icons.Fist, () => { }, "1,200", Theme.Gold);
        fresh.Add(Badge("NEW").At(Place.TopRight, -10, 10));
        return CanvasRoot("Shop", 5,
            FullPanel("Shop", () => { },
                Column(28,
                    Carousel(1500, 320,
                        Card("Robot", Icons.Robot, () => { }, "Owned", Theme.Cyan),
                        Card("Car", Icons.Cart, () => { }, "800"),
                        fresh,
                        locked,
                        Card("Eagle", Icons.Star, () => { }, "2,400"),
                        Card("Dragon", Icons.Skull, () => { }, "5,000"),
                        Card("Crocodile", Icons.Heart, () => { }, "900")),
                    Row(24, Text("Unlocking", Theme.BodySize, Theme.TextDim), progress),
                    Row(24,
                        Toggle("Music", true, _ => { }),
                        Toggle("Captions", false, _ => { }, Key.C)),
                    Row(24,
                        Button("Spin the wheel", Icons.Wheel, () => { }, Key.W, ButtonStyle.Reward),
                        Button("Free gift", Icons.Gift, () => { }, Key.G, ButtonStyle.Accent),
                        Button("Watch ad", Icons.Video, () => { }, Key.V, ButtonStyle.Reward),
                        Button("Sell", Icons.Close, () => { }, Key.None, ButtonStyle.Danger))).At(Place.Top, 0, 10)));
    }

    /// <summary>One button in each state: normal, hovered, pressed and disabled, in every style.</summary>
    public static Node States()
    {
        // One row is made for each ButtonStyle value, so a style added to the enum shows up here
        // without further changes.
        var rows = new List<Node>();
        foreach (var style in Enum.GetValues<ButtonStyle>())
        {
            var cells = new List<Node>();
            foreach (var state in new[] { "Normal", "Hover", "Pressed", "Disabled" })
            {
                // The look tests find buttons by names such as "Hover Primary", so state, space
                // and style must keep this form and order.
                var b = Button(state, Icons.Check, () => { }, Key.None, style).Named(state + " " + style);
                // Only the disabled state can be set up in advance. Hover and press come from live
                // input, so those buttons look normal until a test moves the pointer or a finger
                // onto them.
                if (state == "Disabled") b.Require<Vandrel.Platform.Button>().Interactable = false;
                cells.Add(b);
            }
            rows.Add(Row(24, cells.ToArray()));
        }
        rows.Add(Row(24, Toggle("On", true, _ => { }), Toggle("Off", false, _ => { }), IconButton(Icons.Gear, () => { }, Key.Escape), Badge("3"), Badge("NEW", Theme.Gold)));
        return CanvasRoot("States", 0, new Node("Back").With(new UiRect().Fill()).With(new Image { Color = Theme.Slate }), Column(24, rows.ToArray()).At(Place.Center));
    }

    /// <summary>Every icon in a grid, each at three sizes with its name.</summary>
    public static Node IconSheet()
    {
        var rows = new List<Node>();
        var cells = new List<Node>();
        // Icons.All pairs each name with a function that returns the sprite. It is called once per
        // icon and the result is shared by the three sizes.
        foreach (var (name, get) in Icons.All)
        {
            var sprite = get();
            cells.Add(Column(8, Icon(sprite, 96), Row(12, Icon(sprite, 48, Theme.Cyan), Icon(sprite, 24, Theme.Gold)), Text(name, 18, Theme.TextDim)));
            // A row is closed at nine cells. ToArray copies the list first, so clearing it for the
            // next row leaves the finished one intact.
            if (cells.Count == 9)
            {
                rows.Add(Row(40, cells.ToArray()));
                cells.Clear();
            }
        }
        // Picks up the remainder: 20 icons give rows of 9, 9 and 2, while 18 leave nothing over
        // and add no empty row.
        if (cells.Count > 0) rows.Add(Row(40, cells.ToArray()));
        return CanvasRoot("Icons", 0, new Node("Back").With(new UiRect().Fill()).With(new Image { Color = Theme.Slate }),
            Column(24, rows.ToArray()).At(Place.Center));
    }

    /// <summary>
    /// Three sizes share the 16:9 shape at different scales, and 2560 by 1080 is wider, which tests
    /// anchoring to the side edges.
    /// </summary>
    public static Vector2[] Sizes => new[] { new Vector2(1280, 720), new Vector2(960, 540), new Vector2(2560, 1080), new Vector2(3840, 2160) };
}
