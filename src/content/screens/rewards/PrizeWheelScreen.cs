/*
 * Builds the menu's prize wheel as a hidden tree of UI nodes and hands the parts to a FortuneWheel
 * component. Build lays out the lights, the wheel with its sectors and pegs, the fixed pointer,
 * the side panel, the win effect and the no-video dialog, and only then creates FortuneWheel,
 * which needs references to them. The artwork comes from sprite properties that draw with
 * SkiaSharp, and Drawn keeps each picture by name so it is drawn once. One sector order runs
 * through the prize table, the reward data, the painted face and the sector nodes.
 */
using System.Numerics;
using Orvanth;
using SkiaSharp;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Screens;

/// <summary>
/// The menu's prize wheel: twelve coloured sectors with their prizes, pegs round the rim that tick on the gold pointer,
/// a ring of bulbs, the spin count and the countdown to the next free spin, and the spin, video and back buttons.
/// </summary>
public static class PrizeWheelScreen
{
    /// <summary>
    /// The wheel's diameter in UI units. The face is painted on 512 pixels and stretched to this, a
    /// factor of about 1.41, so the radii below have to be changed along with it.
    /// </summary>
    private const float WheelSize = 720f;
    private const float IconRadius = 210f;
    private const float NameRadius = 292f;
    /// <summary>
    /// Puts the pegs on the painted gold rim: its middle lies 240 pixels out on the face, which is
    /// 337.5 units at this wheel size.
    /// </summary>
    private const float PegRadius = 336f;
    private const float LightRing = 800f;
    /// <summary>
    /// Keeps the bulbs clear of the wheel: they are 30 wide, so their inner edge is at 373, outside
    /// the wheel's radius of 360.
    /// </summary>
    private const float LightRadius = 388f;
    /// <summary>
    /// Prizes must hold at least this many entries, because the sector loop indexes it up to this
    /// count. The 30 degree steps used for the face and the pegs are 360 / 12 written out, so they
    /// do not follow a change here.
    /// </summary>
    private const int Sectors = 12;
    private const int LightCount = 22;
    /// <summary>The lights leave a gap of seven places; it is turned to sit behind the wheel's stand.</summary>
    private const float LightsTurn = -66f;
    private const float WheelX = -330f;
    private const float WheelY = 40f;

    /// <summary>The prizes in sector order, clockwise from the top; the last three repeat favourites so all twelve stops pay.</summary>
    private static readonly (string Name, Func<Sprite> Icon)[] Prizes =
    {
        ("SWORD", () => HudIcons.Katana),
        ("CROCODILE", () => HudIcons.Crocodile),
        ("CAR", () => HudIcons.Car),
        ("ROBOT", () => Icons.Robot),
        ("RIFLE", () => HudIcons.AssaultRifle),
        ("PANTHER", () => HudIcons.Panther),
        ("SHOT GUN", () => HudIcons.PumpShotgun),
        ("EAGLE", () => HudIcons.Eagle),
        ("TOVIN", () => HudIcons.Tovin),
        ("ROBOT", () => Icons.Robot),
        ("CAR", () => HudIcons.Car),
        ("EAGLE", () => HudIcons.Eagle),
    };

    /// <summary>
    /// Used in turn round the wheel. Four divides twelve evenly, so sector 11 takes the last colour
    /// and sector 0 the first, and no two neighbours match; with eleven colours those two would be
    /// the same.
    /// </summary>
    private static readonly Color[] SectorColours =
    {
        Color.Hex("#2f5bdc"), Color.Hex("#1fa7a0"), Color.Hex("#d9673f"), Color.Hex("#e8a21f"),
    };

    /// <summary>Builds the hidden wheel screen; <paramref name="back"/> closes it.</summary>
    public static Node Build(Action back, Action click)
    {
        var root = new Node("Prize wheel").With(new UiRect().Fill())
            .With(new Image { Color = Theme.Slate.WithAlpha(0.97f), GradientBottom = new Color(0.5f, 0.55f, 0.78f) });
        // Each reward's ID is its index in Prizes, which is also its sector number. The curve is
        // sampled at 17 points of 1 - (1 - t)², so half the time gives 0.75 of the way and the end
        // gives exactly 1.
        var config = new FortuneWheelConfig
        {
            rewardData = Prizes.Select((p, i) => new RewardData { rewadName = p.Name, reward_ID = i, rewardSprite = p.Icon() }).ToArray(),
            prizes = new int[Sectors],
            tingSound = RewardSounds.PegTick,
            speedMultiplier = 4,
            duration = 7,
            illuminatiDots = new Sprite?[] { LightOff, LightOn },
            // An ease-out: fast at first, settling gently onto the prize.
            animationCurve = FloatCurve.Of(Enumerable.Range(0, 17).Select(i => (i / 16f, 1f - (1f - i / 16f) * (1f - i / 16f))).ToArray()),
        };
        root.With(config);

        // The area is 120 units taller than the ring of lights. The ring, wheel and pointer are
        // all centred 60 above the middle, so the ring takes the top 800 units and the bottom 120
        // are left for the stand. Those three offsets must stay equal.
        var wheelArea = new Node("wheel area").With(new UiRect { Size = new Vector2(LightRing, LightRing + 120) }).At(Place.Center, WheelX, WheelY);
        // The stand under the wheel, in the lights' gap.
        wheelArea.Add(new Node("stand").With(new UiRect { Size = new Vector2(300, 200) }).At(Place.Bottom)
            .With(new Image { Sprite = Stand, Color = Color.White, RaycastTarget = false }));
        var lights = new Node("lights").With(new UiRect { Size = new Vector2(LightRing, LightRing), Angle = LightsTurn }).At(Place.Center, 0, -60);
        for (int i = 0; i < LightCount; i++)
        {
            // The holder fills the ring and only the bulb inside it is off centre, so turning a
            // holder carries its bulb round the ring. No angle is set here, so the bulbs start on
            // top of one another.
            var holder = new Node("light " + i).With(new UiRect().Fill());
            var bulb = new Node("bulb").With(new UiRect { Size = new Vector2(30, 30) }).At(Place.Center, 0, -LightRadius)
                .With(new Image { Sprite = LightOff, RaycastTarget = false });
            holder.Add(bulb);
            holder.With(new DotLight { spRend = bulb.Require<Image>() });
            lights.Add(holder);
        }
        wheelArea.Add(lights);

        var wheel = new Node("wheel").With(new UiRect { Size = new Vector2(WheelSize, WheelSize) }).At(Place.Center, 0, -60)
            .With(new Image { Sprite = Face, RaycastTarget = false });
        var sectors = new Node("sectors").With(new UiRect().Fill());
        for (int i = 0; i < Sectors; i++)
        {
            // Like the light holders, each sector fills the wheel with its prize and name at the
            // top, and no angle is set here.
            var sector = new Node("sector " + i).With(new UiRect().Fill());
            var icon = new Node("prize").With(new UiRect { Size = new Vector2(104, 104) }).At(Place.Center, 0, -IconRadius)
                .With(new Image { Color = Color.White, PreserveAspect = true, RaycastTarget = false });
            var name = Text(Prizes[i].Name, Theme.SmallSize * 0.8f, Theme.Text, bold: true).At(Place.Center, 0, -NameRadius);
            name.Require<Label>().ShadowColor = Theme.Shadow;
            sector.Add(icon, name);
            // The hit circle sits on the icon, at the same radius as the pointer's trigger. With
            // sectors 30 degrees apart, neighbouring centres are about 109 units apart, less than
            // the two radii of 58 together, so the circles overlap and leave no gap between prizes
            // for the trigger to fall into.
            var hit = new Collider2D { Radius = 58, Offset = new Vector2(0, -IconRadius) };
            sector.With(hit).With(new WheelPart { spRend = icon.Require<Image>(), valueText = name.Require<Label>(), pointCollider = hit });
            sectors.Add(sector);
        }
        wheel.Add(sectors);
        for (int i = 0; i < Sectors; i++)
        {
            // Sectors are centred on multiples of 30 degrees, so the extra 15 puts each peg on the
            // line between two of them: the first at -15, the last at -345.
            var holder = new Node("peg " + i).With(new UiRect { Angle = -(15f + 30f * i) }.Fill());
            var peg = new Node("pin").With(new UiRect { Size = new Vector2(20, 20) }).At(Place.Center, 0, -PegRadius)
                .With(new Image { Color = Color.Hex("#f3f5fa"), Circle = true, OutlineWidth = 3, OutlineColor = Color.Hex("#8a6a20"), RaycastTarget = false });
            holder.Add(peg);
            // The collider belongs to the turned holder, so its offset is the same for every peg
            // and the holder's angle brings it to the right place on the rim.
            holder.With(new Collider2D { Radius = 10, Offset = new Vector2(0, -PegRadius) }).With(new DotForSound { pointSprite = peg.Require<Image>() });
            wheel.Add(holder);
        }
        wheel.Add(new Node("hub").With(new UiRect { Size = new Vector2(150, 150) }).At(Place.Center).With(new Image { Sprite = Hub, RaycastTarget = false }));
        wheelArea.Add(wheel);

        // The pointer stands still over the top of the wheel: its trigger reads the sector, its tip meets the pegs.
        var pointer = new Node("pointer").With(new UiRect { Size = new Vector2(WheelSize, WheelSize) }).At(Place.Center, 0, -60);
        pointer.Add(new Node("arrow").With(new UiRect { Size = new Vector2(84, 110) }).At(Place.Top, 0, -44)
            .With(new Image { Sprite = Pointer, RaycastTarget = false }));
        // This node and the tip fill a pointer area of the wheel's size and centre, so their
        // offsets are measured from the hub just like those of the sectors and pegs.
        pointer.Add(new Node("pointer trigger").With(new UiRect().Fill()).With(new Collider2D { Radius = 4, Offset = new Vector2(0, -IconRadius), IsTrigger = true }));
        // The tip and a peg touch when their centres are less than 26 + 10 = 36 units apart. Pegs
        // are about 174 units apart along the rim, so the tip meets one at a time.
        pointer.Add(new Node("pointer tip").With(new UiRect().Fill()).With(new Collider2D { Radius = 26, Offset = new Vector2(0, -PegRadius - 4) }));
        wheelArea.Add(pointer);
        root.Add(wheelArea);

        // The side panel: what is on, how many spins, the countdown and the buttons.
        var selected = Text("", Theme.HeadingSize, Theme.Gold, bold: true, width: 620).Sized(620, 56);
        selected.Require<Label>().ShadowColor = Theme.Shadow;
        var spins = Text("AVAILABLE SPINS: 1", Theme.HeadingSize, Theme.Text, bold: true, width: 620);
        var timerText = Text("Next Free Spin: 0:30:00", Theme.BodySize, Theme.Cyan, bold: true, width: 620);
        var timerRow = Row(12, Icon(Icons.Clock, 40, Theme.Cyan), timerText).Named("spin timer");
        var timer = new TimerForSpin { timerText = timerText.Require<Label>() };
        timerRow.With(timer);
        var spin = Button("Spin", Icons.Wheel, click, Key.Space, ButtonStyle.Reward).Named("Spin").Sized(520, 110);
        var video = Button("Watch for a spin", Icons.Video, click, Key.V, ButtonStyle.Accent).Named("Spin video").Sized(520, 88);
        var backButton = Button("Back", Icons.Back, () =>
        {
            click();
            back();
        }, Key.Escape, ButtonStyle.Secondary).Named("Wheel back").Sized(520, 88);
        var side = Column(Theme.Spacing * 1.3f,
            Title("Prize Wheel", Theme.TitleSize),
            Text("Spin to win a weapon, a skin or a new look for a form.", Theme.BodySize, Theme.TextDim, width: 620),
            spins, timerRow, selected, spin, video, backButton);
        root.Add(Panel(700, 780, side.At(Place.Center)).At(Place.Center, 520, 110));

        // Centred on the hub: the wheel area is placed at WheelY and the wheel sits 60 above its
        // middle.
        var winParticles = new Node("win particles").With(new UiRect { Size = new Vector2(10, 10) }).At(Place.Center, WheelX, WheelY - 60);
        for (int i = 0; i < 36; i++)
        {
            var colour = i % 3 == 0 ? Theme.Gold : i % 3 == 1 ? Theme.Cyan : Color.White;
            winParticles.Add(new Node("spark " + i).With(new UiRect { Size = new Vector2(i % 2 == 0 ? 34 : 24, i % 2 == 0 ? 34 : 24) })
                .With(new Image { Sprite = Icons.Star, Color = colour, RaycastTarget = false }));
        }
        // The fanfare plays on enable, so showing this node starts the sound with the burst. It is
        // switched off before it joins the root, and has to be hidden again before it can replay.
        winParticles.With(new ConfettiBurst()).With(new AudioSource { Clip = Sounds.Fanfare, PlayOnEnable = true, Bus = "UI" });
        winParticles.SetActive(false);
        root.Add(winParticles);

        // The OK button's lambda needs the dialog it sits in. It captures the variable, not its
        // value, so the null is replaced by the next statement before any click can read it.
        Node noVideo = null!;
        noVideo = Dialog("No video right now", "There is no video to watch at the moment. Please try again soon.",
            Button("OK", Icons.Check, () => noVideo.SetActive(false), Key.Enter)).Named("wheel no video").Hidden();
        root.Add(noVideo);

        var fortune = new FortuneWheel
        {
            spinButton = spin.Require<Button>(),
            BackButton = backButton.Require<Button>(),
            watchAdButton = video.Require<Button>(),
            selectedText = selected.Require<Label>(),
            spinText = spins.Require<Label>(),
            timer4Spin = timer,
            wheelToRotate = wheel,
            wheelPartsParent = sectors,
            lightsParent = lights,
            winParticles = winParticles,
            VideoNotAvailable = noVideo,
        };
        // The video button was made before fortune existed, so this handler is added now, next to
        // the click action it was built with.
        video.Require<Button>().OnClick.AddAuthored(fortune.WatchAD_GetSpin);
        root.With(fortune);
        root.SetActive(false);
        return root;
    }

    // ---------------------------------------------------------------- drawings

    private static Sprite Face => Drawn("WheelFace", 512, c =>
    {
        // Works in pixels of the 512 picture: slices reach 232 from the centre, and the rim
        // stroke, 18 wide around 240, starts at 231 and so hides their outer edge.
        float m = 256, r = 246;
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        for (int i = 0; i < Sectors; i++)
        {
            var col = SectorColours[i % SectorColours.Length];
            fill.Shader = SKShader.CreateRadialGradient(new SKPoint(m, m), r, new[] { Sk(Color.Lerp(col, Color.White, 0.25f)), Sk(col) }, SKShaderTileMode.Clamp);
            // Skia measures angles clockwise from the right, so -90 is the top. Sector 0 runs from
            // -105 to -75, centred under the pointer, and sector 3 from -15 to 15.
            c.DrawArc(new SKRect(m - r + 14, m - r + 14, m + r - 14, m + r - 14), -90 + 30 * i - 15, 30, true, fill);
        }
        fill.Shader = null;
        using var line = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 3, Color = new SKColor(255, 255, 255, 150) };
        for (int i = 0; i < Sectors; i++)
        {
            float a = (-90 + 30 * i - 15) * MathF.PI / 180;
            c.DrawLine(m, m, m + MathF.Cos(a) * (r - 16), m + MathF.Sin(a) * (r - 16), line);
        }
        using var rim = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 18 };
        // The sweep begins and ends on the same gold, so no seam shows where it closes.
        rim.Shader = SKShader.CreateSweepGradient(new SKPoint(m, m), new[] { new SKColor(255, 214, 90), new SKColor(190, 130, 30), new SKColor(255, 214, 90), new SKColor(190, 130, 30), new SKColor(255, 214, 90) });
        c.DrawCircle(m, m, r - 6, rim);
    });

    private static Sprite Hub => Drawn("WheelHub", 160, c =>
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(70, 64), 80, new[] { new SKColor(255, 236, 150), new SKColor(200, 140, 30) }, SKShaderTileMode.Clamp);
        c.DrawCircle(80, 80, 74, p);
        // A shader takes the place of the paint's colour, so it must be cleared before the flat
        // disc and star are drawn.
        p.Shader = null;
        p.Color = new SKColor(20, 27, 45);
        c.DrawCircle(80, 80, 52, p);
        p.Color = new SKColor(255, 200, 58);
        using var star = StarPath(80, 80, 40, 17);
        c.DrawPath(star, p);
    });

    private static Sprite Pointer => Drawn("WheelPointer", 128, c =>
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        using var b = new SKPathBuilder();
        b.MoveTo(64, 124);
        b.LineTo(16, 44);
        // The arc starts at the left end of its box, (16, 44), exactly where the line above ended,
        // and goes over the top to (112, 44). Close then draws the right side down to the tip.
        b.ArcTo(new SKRect(16, 4, 112, 84), 180, 180, false);
        b.Close();
        using var path = b.Detach();
        // The shadow is the same path drawn first and 4 pixels lower, which takes its tip from 124
        // to 128, the very bottom of the picture.
        p.Color = new SKColor(0, 0, 0, 90);
        c.Save();
        c.Translate(0, 4);
        c.DrawPath(path, p);
        c.Restore();
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 128), new[] { new SKColor(255, 230, 130), new SKColor(215, 150, 30) }, SKShaderTileMode.Clamp);
        c.DrawPath(path, p);
        p.Shader = null;
        p.Color = new SKColor(240, 69, 90);
        c.DrawCircle(64, 44, 16, p);
    });

    private static Sprite Stand => Drawn("WheelStand", 256, c =>
    {
        using var p = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 256), new[] { new SKColor(58, 77, 128), new SKColor(26, 34, 60) }, SKShaderTileMode.Clamp);
        using var b = new SKPathBuilder();
        b.MoveTo(100, 0);
        b.LineTo(156, 0);
        b.LineTo(220, 200);
        b.LineTo(36, 200);
        b.Close();
        using var path = b.Detach();
        c.DrawPath(path, p);
        // The foot starts at 196, 4 pixels above the end of the legs, so no gap opens between
        // them. Both shapes share one gradient laid over the whole canvas, so the shading runs on
        // across the join.
        c.DrawRoundRect(new SKRect(8, 196, 248, 236), 14, 14, p);
    });

    private static Sprite LightOff => Drawn("WheelLightOff", 48, c =>
    {
        using var p = new SKPaint { IsAntialias = true, Color = new SKColor(120, 96, 40) };
        c.DrawCircle(24, 24, 15, p);
        p.Color = new SKColor(70, 56, 30);
        c.DrawCircle(24, 24, 10, p);
    });

    private static Sprite LightOn => Drawn("WheelLightOn", 48, c =>
    {
        using var p = new SKPaint { IsAntialias = true };
        // The last stop has zero alpha at the picture's edge, so the glow fades out softly. The
        // canvas matches LightOff in size and centre, which keeps a bulb in place when its sprite
        // is swapped.
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(24, 24), 24, new[] { new SKColor(255, 255, 230), new SKColor(255, 210, 80), new SKColor(255, 200, 60, 0) }, new[] { 0f, 0.5f, 1f }, SKShaderTileMode.Clamp);
        c.DrawCircle(24, 24, 24, p);
    });

    /// <summary>
    /// Places ten points 36 degrees apart, starting straight up, with even ones on the outer radius
    /// and odd ones on the inner, which makes a five-pointed star. The caller owns the returned
    /// path and disposes it.
    /// </summary>
    private static SKPath StarPath(float cx, float cy, float outer, float inner)
    {
        using var b = new SKPathBuilder();
        for (int i = 0; i < 10; i++)
        {
            float a = (-90 + i * 36) * MathF.PI / 180;
            float rr = i % 2 == 0 ? outer : inner;
            if (i == 0) b.MoveTo(cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
            else b.LineTo(cx + MathF.Cos(a) * rr, cy + MathF.Sin(a) * rr);
        }
        b.Close();
        return b.Detach();
    }

    /// <summary>
    /// Expects channels from 0 to 1 and cuts off the fraction instead of rounding: 0.25 becomes 63.
    /// </summary>
    private static SKColor Sk(Color c) => new((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255));

    private static readonly Dictionary<string, Sprite> drawn = new();

    /// <summary>
    /// The name alone is the cache key. A second drawing under a used name would get the first
    /// one's sprite, with its own size and draw action ignored, so names must be unique.
    /// </summary>
    private static Sprite Drawn(string name, int size, Action<SKCanvas> draw)
    {
        if (drawn.TryGetValue(name, out var s)) return s;
        s = UiAtlas.AddDrawn(name, size, size, draw);
        drawn[name] = s;
        return s;
    }
}
