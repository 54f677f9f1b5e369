using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Screens;

/// <summary>
/// Builders of the play screen in the theme: bars top left, menu buttons and coins top right, the stick bottom left,
/// the action buttons bottom right, small crosshairs in the middle, which stays free, and the hurt, death and failed
/// screens over it all. Each returns its parts so the play controller can be wired to them.
/// </summary>
public static partial class PlayHud
{
    /// <summary>Top of the coin counter: under the row the secret clock's badge takes in the play scene.</summary>
    public const float CoinCounterTop = 360f;
    public const int SortOrder = 100;
    /// <summary>Where the stamina bar and the lines under the bars start: in line with the bars, right of the form's disc.</summary>
    private const float StaminaLeft = 124f;

    private static readonly (string Button, Func<Sprite> Icon)[] RobotPowers =
    {
        ("LazerEye", () => HudIcons.Laser),
        ("HulkSmash", () => HudIcons.Smash),
        ("SuperKick", () => HudIcons.Kick),
        ("FireThrow", () => HudIcons.Flame),
        ("Tornado", () => HudIcons.Tornado),
        ("FireTorch", () => HudIcons.Torch),
        ("AttractionAttackInput", () => HudIcons.Magnet),
        ("RunMizzileAttackInput", () => HudIcons.Missile),
        ("WeatherEffectInput", () => HudIcons.Storm),
        ("ThunderAttack", () => Icons.Lightning),
        ("SharkAttack", () => HudIcons.Fin),
        ("RunAttack", () => HudIcons.Charge),
        ("TornadoAttack", () => HudIcons.SpinRight),
        ("ChangeCloth", () => HudIcons.Magic),
    };

    /// <summary>The robot's play screen: one set of bars (more forms may be given), its powers, and every screen.</summary>
    public static PlayHudParts Build(params (string Form, Sprite Icon)[] forms)
    {
        if (forms.Length == 0) forms = new[] { ("Robot", Icons.Robot) };
        var vitals = new HudVitals[forms.Length];
        var vitalsNodes = new Node[forms.Length];
        for (int i = 0; i < forms.Length; i++)
        {
            vitals[i] = Vitals(forms[i].Form, forms[i].Icon);
            vitalsNodes[i] = vitals[i].Root;
            if (i > 0) vitals[i].Root.SetActive(false);
        }
        var stamina = Stamina();
        var (coins, coinsText) = CoinCounter();
        var flash = FlashTexts();
        var controls = Controls(RobotPowers);
        var menu = MenuButtons();
        var crosshairs = Crosshairs();
        var hurt = HurtScreen();
        var death = DeathScreen();
        var failed = FailedScreen();

        var hud = new Node("HudCanvas").With(new UiRect().Fill());
        hud.Add(vitalsNodes);
        hud.Add(stamina.Root, coins, flash.Coins, flash.Xp, flash.Respect, flash.HealthUp, flash.EnergyUp, flash.Cash);
        var allControls = new Node("AllControls").With(new UiRect().Fill());
        allControls.Add(controls.Root, menu.Root);
        var user = new Node("UserInterface").With(new UiRect().Fill());
        user.Add(crosshairs.Root, hud, allControls);
        var canvas = CanvasRoot("MasterUserInterface", SortOrder, hurt, user, stamina.Offer, stamina.NoVideo, death, failed.Root);
        return new PlayHudParts(canvas, user, allControls, hud, vitals, stamina, coins, coinsText, flash, controls, menu, crosshairs, hurt, death, failed);
    }

    /// <summary>A form's bars, top left: its icon in a disc beside health, energy and XP.</summary>
    public static HudVitals Vitals(string form, Sprite formIcon)
    {
        const float disc = 112;
        var iconDisc = Box("Form", disc, disc).At(Place.Left)
            .With(new Image { Color = Theme.Slate.WithAlpha(0.85f), Circle = true, OutlineWidth = 3, OutlineColor = Theme.CobaltLight, RaycastTarget = false });
        var icon = Icon(formIcon, disc * 0.6f, Theme.Text).At(Place.Center);
        iconDisc.Add(icon);
        var health = Bar("Health", Icons.Heart, Theme.Red, 380, 30, out var healthFill);
        var energy = Bar("Energy", Icons.Lightning, Theme.Cyan, 340, 24, out var energyFill);
        var xp = Bar("XP", Icons.Xp, Theme.Gold, 300, 20, out var xpFill);
        var bars = Column(8, health, energy, xp);
        bars.Require<Layout>().CrossAlign = 0f;
        var root = Box(form + " bars", disc + Theme.Spacing + BarRowWidth(380), disc, iconDisc, bars.At(Place.Left, disc + Theme.Spacing * 0.6f, 0))
            .At(Place.TopLeft, Theme.ScreenMargin, Theme.ScreenMargin);
        return new HudVitals(root, form, icon.Require<Image>(), healthFill, energyFill, xpFill);
    }

    /// <summary>The sprint stamina bar under the vitals, with its pulse and its warning line below it.</summary>
    public static HudStamina Stamina()
    {
        var bar = Bar("Stamina", HudIcons.Sprint, Theme.CobaltLight, 300, 20, out var fill);
        fill.FillAmount = 1f;
        var pulse = new UiPulse();
        bar.With(pulse).At(Place.TopLeft, Theme.ScreenMargin + StaminaLeft, Theme.ScreenMargin + 124);
        var warning = Text("Stamina is running low", Theme.SmallSize, Theme.Gold, TextAlign.Left, bold: true)
            .At(Place.TopLeft, Theme.ScreenMargin + StaminaLeft, Theme.ScreenMargin + 160).Named("Warning").Hidden();
        warning.Require<Label>().ShadowColor = Theme.Shadow;
        var refill = Button("Refill", Icons.Video, () => { }, ControlMap.KeyOf(ControlMap.Confirm), ButtonStyle.Reward);
        var close = Button("Not now", Icons.Close, () => { }, ControlMap.KeyOf(ControlMap.Back), ButtonStyle.Secondary);
        var offer = Dialog("Out of breath", "Watch a video to fill your stamina right up.", refill, close).Named("stamina offer").Hidden();
        var ok = Button("OK", Icons.Check, () => { }, ControlMap.KeyOf(ControlMap.Back), ButtonStyle.Secondary);
        var noVideo = Dialog("No video right now", "Try again in a moment; your stamina refills as you rest.", ok).Named("stamina no video").Hidden();
        var root = new Node("Stamina").With(new UiRect().Fill());
        root.Add(bar, warning);
        return new HudStamina(root, fill, pulse, warning, offer, refill.Require<Button>(), close.Require<Button>(), noVideo, ok.Require<Button>());
    }

    /// <summary>The coin counter at the top right, under the secret clock's row.</summary>
    public static (Node Counter, Label Text) CoinCounter()
    {
        var counter = Counter(Icons.Coin, Theme.Gold, "CoinsText").At(Place.TopRight, -Theme.ScreenMargin, CoinCounterTop);
        counter.Require<Image>().RaycastTarget = false;
        return (counter, counter.Require<Label>());
    }

    /// <summary>The reward messages: kills and cash under the coin counter, healing and recharging under the bars.</summary>
    public static HudFlashTexts FlashTexts()
    {
        var coins = Flash("CoinsFlashText", "+75 coins", Theme.Gold, Place.TopRight, -Theme.ScreenMargin, CoinCounterTop + 140);
        var xp = Flash("XPFlashText", "+10 XP", Theme.Cyan, Place.TopRight, -Theme.ScreenMargin, CoinCounterTop + 190);
        var respect = Flash("RespectFlashText", "Respect +1", Theme.Text, Place.TopRight, -Theme.ScreenMargin, CoinCounterTop + 240);
        var cash = Flash("CashAdditionAnimation", "+", Theme.Gold, Place.TopRight, -Theme.ScreenMargin - 250, CoinCounterTop + 10);
        var health = Flash("HealthUpTextFlash", "Health restored", Theme.Red, Place.TopLeft, Theme.ScreenMargin + StaminaLeft, Theme.ScreenMargin + 200);
        var energy = Flash("EnergyUpTextFlash", "Energy recharged", Theme.Cyan, Place.TopLeft, Theme.ScreenMargin + StaminaLeft, Theme.ScreenMargin + 240);
        return new HudFlashTexts(coins, xp, respect, health, energy, cash, coins.Require<Label>(), xp.Require<Label>());
    }

    /// <summary>The aim marks: small, so the middle stays free. The lock ring rests round the plain mark in white and turns red on a target.</summary>
    public static HudCrosshairs Crosshairs()
    {
        var normal = Box("Normal", 44, 44)
            .With(new Image { Color = Color.Clear, Circle = true, OutlineWidth = 3, OutlineColor = Color.White.WithAlpha(0.9f), RaycastTarget = false });
        normal.Add(Box("Dot", 6, 6).At(Place.Center).With(new Image { Color = Color.White, Circle = true, RaycastTarget = false }));
        var locked = Box("Locked", 64, 64).With(new Image { Sprite = HudIcons.LockRing, Color = Color.White, RaycastTarget = false });
        var root = Box("Crosshair", 64, 64, normal.At(Place.Center), locked.At(Place.Center)).At(Place.Center)
            .With(new HiddenDuringCutscene());
        CrosshairKick.Attach(root);
        return new HudCrosshairs(root, normal, locked);
    }

    /// <summary>The red hurt overlay: a reddened edge over the whole screen that takes no taps.</summary>
    public static Node HurtScreen()
    {
        var n = new Node("HurtScreen").With(new UiRect().Fill())
            .With(new Image { Color = Theme.Red.WithAlpha(0.14f), OutlineWidth = 56, OutlineColor = Theme.Red.WithAlpha(0.4f), RaycastTarget = false });
        n.SetActive(false);
        return n;
    }

    /// <summary>The screen at death: the world dims to red and says what happened; it takes every tap.</summary>
    public static Node DeathScreen()
    {
        var n = new Node("DeathScreen").With(new UiRect().Fill())
            .With(new Image { Color = Color.Hex("#2a0610a0"), GradientBottom = new Color(0.4f, 0.4f, 0.4f) });
        n.Add(Column(12,
            Icon(Icons.Skull, 120, Theme.Red),
            Title("Knocked out", Theme.TitleSize * 1.3f),
            Text("Your robot took too many hits.", Theme.BodySize, Theme.TextDim)).At(Place.Center));
        n.SetActive(false);
        return n;
    }

    /// <summary>The failed screen: revive for a video, restart, or home.</summary>
    public static FailedScreenParts FailedScreen()
    {
        var revive = Button("Revive", Icons.Video, () => { }, ControlMap.KeyOf(ControlMap.Confirm), ButtonStyle.Reward);
        var restart = Button("Restart", Icons.Replay, () => { }, ControlMap.KeyOf(ControlMap.Restart), ButtonStyle.Secondary);
        var home = Button("Home", Icons.House, () => { }, ControlMap.KeyOf(ControlMap.Home), ButtonStyle.Secondary);
        var dialog = Dialog("Mission failed", "Watch a video to get back up, or start again.", revive, restart, home).Named("FailedScreen");
        dialog.SetActive(false);
        return new FailedScreenParts(dialog, revive.Require<Button>(), restart.Require<Button>(), home.Require<Button>());
    }

    private static Node Flash(string name, string text, Color color, Place place, float x, float y)
    {
        var n = Text(text, Theme.BodySize, color, place is Place.TopRight ? TextAlign.Right : TextAlign.Left, bold: true).Named(name).At(place, x, y);
        var l = n.Require<Label>();
        l.ShadowColor = Theme.Shadow;
        n.With(new Group { BlocksTouches = false }).With(new FlashText());
        n.SetActive(false);
        return n;
    }

    private static float BarRowWidth(float width) => width + 36 + 10;

    /// <summary>A bar with its icon in front; returns the fill image, whose fill amount is the value.</summary>
    private static Node Bar(string name, Sprite icon, Color color, float width, float height, out Image fill)
    {
        var back = new Image { Color = Theme.Slate.WithAlpha(0.85f), CornerRadius = height * 0.5f, OutlineWidth = 2, OutlineColor = Theme.PanelEdge, RaycastTarget = false };
        fill = new Image { Color = color, CornerRadius = (height - 6) * 0.5f, Fill = FillMethod.Horizontal, FillAmount = 1f, GradientBottom = new Color(0.78f, 0.78f, 0.84f), RaycastTarget = false };
        var track = Box("Track", width, height).With(back).At(Place.Right);
        track.Add(new Node("Fill").With(new UiRect().Fill(3, 3, 3, 3)).With(fill));
        var row = Box(name, BarRowWidth(width), MathF.Max(36, height));
        row.Add(Icon(icon, 36, color).At(Place.Left), track);
        return row;
    }
}
