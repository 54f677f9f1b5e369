/*
 * Builds the secret mode's play screen, touch controls, play canvas and restart loader as node
 * trees, and hands the pieces back for the scene to place. Build needs a finished BrawlerPlayer,
 * because the touch buttons are bound straight to that instance's methods. The SecretHud readout
 * is filled in as the widgets appear, and SecretModeScene sets its Waves and Boss afterwards. The
 * HUD and touch controls hang under the UI node, while the play canvas and loader are roots of
 * their own that the caller must add to the scene.
 */
using System.Numerics;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Secret;

/// <summary>The pieces of the secret mode's screens that its scene wires up.</summary>
public sealed record SecretScreenParts(Node Ui, UIManager Menus, ScreenFader Fader, Node Hud, Node Touch, Node PlayCanvas, SecretHud Readout, HandPointer Pointer, Node Loader);

/// <summary>
/// The secret mode's screens: under the menu manager, the play screen (health top left, pause top right) and the touch controls
/// (the stick; punch, kick and jump with their keys); over them the play canvas with the wave line, the boss's bar and the hand
/// that points onwards; and the loader the pause menu's restart and home go through.
/// </summary>
public static class SecretScreens
{
    private const float BigButton = 150f;
    /// <summary>
    /// Inside this class the name Button means this size, so the platform's button type has to be
    /// written out in full below.
    /// </summary>
    private const float Button = 110f;
    private const float Edge = 44f;
    private const float Gap = 24f;

    public static SecretScreenParts Build(BrawlerPlayer hero)
    {
        var readout = new SecretHud { Hero = hero };
        var health = Meter(Icons.Heart, Palette.Red, 420).Named("hero health").At(Place.TopLeft, Theme.ScreenMargin, Theme.ScreenMargin);
        readout.HeroBar = health.Require<Slider>();
        var name = Text("VANDREL", Theme.SmallSize, Palette.Cyan, TextAlign.Left, bold: true).Sized(300, 30).At(Place.TopLeft, Theme.ScreenMargin + 56, Theme.ScreenMargin + 48);
        // The click action is empty because the menu manager it needs does not exist yet; the real
        // handlers are added once menus is built.
        var pause = IconButton(Icons.Pause, () => { }, Key.Escape, ButtonStyle.Secondary).Named("Pause").At(Place.TopRight, -Theme.ScreenMargin, Theme.ScreenMargin);
        var hud = CanvasRoot("SecretHud", 20, health, name, pause);

        var touch = CanvasRoot("TouchScreenControls", 21, PlayHud.Joystick(out _));
        var punch = IconButton(HudIcons.Fist, hero.Punch, Key.J, ButtonStyle.Danger, BigButton).Named("Punch");
        punch.At(Place.BottomRight, -Edge, -Edge);
        var kick = IconButton(HudIcons.Kick, hero.Kick, Key.K, ButtonStyle.Accent, Button).Named("Kick");
        // Kick sits left of the punch button and jump above it, both 44 + 150 + 24 = 218 from the
        // corner, so resizing BigButton moves the two together.
        kick.At(Place.BottomRight, -(Edge + BigButton + Gap), -Edge);
        var jump = IconButton(HudIcons.Jump, hero.Jump, Key.Space, ButtonStyle.Primary, Button).Named("Jump");
        jump.At(Place.BottomRight, -Edge, -(Edge + BigButton + Gap));
        touch.Add(punch, kick, jump);

        // One Group is shared: it sits on the UI node and is the fader's target, so the HUD and
        // touch controls belong to it and the play canvas and loader do not.
        var group = new Group { Alpha = 1f };
        var fader = new ScreenFader { Target = group };
        var ui = new Node("UI").With(group).With(fader);
        ui.Add(hud, touch);
        // PauseScreen is read from GlobalTimer once, here, and stays null if there is no instance
        // at build time.
        var menus = new UIManager
        {
            UI_fader = fader,
            UIMenus =
            {
                new UI_Screen { UI_Name = "HUD", UI_Gameobject = hud, showTouchControls = true },
                new UI_Screen { UI_Name = UIManager.TouchScreenControls, UI_Gameobject = touch },
            },
            PauseScreen = GlobalTimer.Instance?.pauseScreen,
        };
        ui.With(menus);
        pause.Require<Vandrel.Platform.Button>().OnClick.AddAuthored(menus.Pause);
        // Unlike PauseScreen above, the timer is looked up at each click, and without an instance
        // this handler does nothing.
        pause.Require<Vandrel.Platform.Button>().OnClick.AddAuthored(() => GlobalTimer.Instance?.PauseGame());

        // The 4 is written by hand to match the four entries of SecretModeScene's WaveSpots.
        var wave = Text("WAVE 1/4", Theme.HeadingSize, Palette.Gold, bold: true).Sized(760, 56).At(Place.Top, 0, Theme.ScreenMargin + 4);
        wave.Require<Label>().ShadowColor = Theme.Shadow;
        readout.WaveText = wave.Require<Label>();
        var bossBar = Meter(Icons.Skull, Palette.Red, 640).Named("boss health");
        var bossName = Text("THE YARD WARDEN", Theme.SmallSize, Theme.Text, bold: true).Sized(500, 30);
        // The wave line ends at the margin + 4 + 56 = 60, so starting at 70 leaves 10 clear
        // between them.
        var bossPanel = Box("boss panel", 760, 100, bossName.At(Place.Top, 0, 0), bossBar.At(Place.Bottom, 0, 0)).At(Place.Top, 0, Theme.ScreenMargin + 70).Hidden();
        readout.BossPanel = bossPanel;
        readout.BossBar = bossBar.Require<Slider>();
        var hand = Box("hand pointer", 180, 150,
            Icon(Icons.Fist, 84, Color.White).At(Place.Top, 0, 0),
            Text("GO!", Theme.HeadingSize, Palette.Gold, bold: true).Sized(180, 50).At(Place.Bottom, 0, 0)).At(Place.Center, 0, -160).Hidden();
        var pointer = new HandPointer { Hand = hand, BobDirection = new Vector2(0, -1) };
        var play = CanvasRoot("play canvas", 19, wave, bossPanel, hand).With(readout).With(pointer);

        var loader = SecretLoader();
        menus.Loader = loader;
        return new SecretScreenParts(ui, menus, fader, hud, touch, play, readout, pointer, loader);
    }

    /// <summary>The index loader the pause menu's restart and home show: the title card with a bar, loading once shown.</summary>
    private static Node SecretLoader()
    {
        // The bar's own percentage is off because a separate label below it shows the figure.
        var bar = ProgressBar(900, percent: false, Palette.Cyan);
        var status = Text("", Theme.HeadingSize, Palette.Gold, bold: true, width: 1400);
        var percent = Text("0%", Theme.HeadingSize, Theme.Text, bold: true).Sized(300, 60);
        var canvas = CanvasRoot("secret restart loader", 960,
            LoadingScreens.TitleCard(),
            status.At(Place.Bottom, 0, -250),
            bar.At(Place.Bottom, 0, -170),
            percent.At(Place.Bottom, 0, -100));
        // SplashScript writes to these widgets, so the bar must come with a Slider that has a fill
        // image; the null check is waived here.
        canvas.With(new SplashScript
        {
            percentLoadedText = percent.Require<Label>(),
            timepassStrings = status.Require<Label>(),
            fillBar = bar.Require<Slider>().FillImage!,
            DefaultSceneIndex = (int)GameScene.secretMode,
        });
        // Kept inactive so that loading waits until the menu manager shows it.
        canvas.SetActive(false);
        return canvas;
    }
}
