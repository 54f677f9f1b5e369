/*
 * Builds each house ad's picture out of simple shapes and attaches an AdMotion to the ones that
 * move, which then animates them. For picks the drawing by motif; each drawing adds its parts to
 * the inner stage that Stage returns, and Root then climbs to the outer node, which holds the sky.
 * Parts are placed by their centre, measured from the parent's top-left corner with y growing
 * downwards. Nodes added later are drawn in front, so the order of the Add calls is part of each
 * picture.
 */
using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Ads;

/// <summary>The moving pictures of the house ads, drawn with shapes on a 1920x1080 stage.</summary>
public static class AdPictures
{
    public const float StageWidth = 1920f;
    public const float StageHeight = 1080f;

    /// <summary>Wider than any window shape, so bands of sea and street reach both edges.</summary>
    private const float Band = 5000f;

    /// <summary>The ad's picture over its sky, filling its parent.</summary>
    public static Node For(HouseAd ad) => Root(ad.Motif switch
    {
        HouseAdMotif.Ferry => Ferry(ad),
        HouseAdMotif.Market => Market(ad),
        HouseAdMotif.SkyDeck => SkyDeck(ad),
        HouseAdMotif.Gearworks => Gearworks(ad),
        _ => Noodles(ad),
    });

    // ---------------------------------------------------------------- the pictures

    private static Node Ferry(HouseAd ad)
    {
        var stage = Stage(ad);
        // Glow multiplies the alpha the image starts with: 0.28 swings between 0.112 and 0.28, as
        // the amount 0.4 is the lowest share.
        stage.Add(
            Moving(Shape("sun glow", 1500, 230, 340, 340, Palette.Gold.WithAlpha(0.28f), circle: true), AdMotion.Move.Glow, 0.4f, 0.5f),
            Moving(Shape("sun", 1500, 230, 220, 220, Palette.Gold, circle: true), AdMotion.Move.Pulse, 0.05f, 0.4f),
            Moving(Cloud(380, 190, 1f), AdMotion.Move.Sway, 140, 0.05f),
            Moving(Cloud(1000, 130, 0.8f), AdMotion.Move.Sway, 180, 0.04f, 0.3f),
            Shape("far hill", 420, 660, 1000, 230, Color.Hex("#5B8FA0"), 115),
            Shape("near hill", 1460, 680, 1200, 250, Color.Hex("#4E7F8F"), 125));
        stage.Add(Skyline(560, 620, Palette.Sand, Palette.Terracotta));
        // Covers 620 to 1100, which hides the feet of both hills and meets the skyline's base line
        // at 620.
        stage.Add(Shape("sea", StageWidth / 2, 860, Band, 480, Palette.Teal).Gradient(new Color(0.7f, 0.8f, 0.85f)));
        for (int i = 0; i < 9; i++)
            stage.Add(Moving(Shape("wave", 140 + i * 210, 780 + i % 3 * 90, 190, 14, Color.White.WithAlpha(0.4f), 7), AdMotion.Move.Sway, 36, 0.3f, i * 0.17f));

        var ship = Group("ferry", 0, 0, 560, 300);
        // The two puffs share a rate but start half a cycle apart, so one is half faded when the
        // other begins.
        ship.Add(
            Moving(Shape("smoke", 430, 20, 46, 46, Color.White.WithAlpha(0.7f), circle: true), AdMotion.Move.Rise, 140, 0.6f),
            Moving(Shape("smoke", 440, 20, 36, 36, Color.White.WithAlpha(0.7f), circle: true), AdMotion.Move.Rise, 140, 0.6f, 0.5f),
            Shape("funnel", 430, 80, 70, 100, Palette.Terracotta, 10),
            Shape("funnel band", 430, 50, 72, 20, Palette.DeepSlate, 4),
            Shape("cabin", 270, 145, 360, 100, Palette.Sand, 20),
            Shape("hull", 280, 225, 560, 96, Palette.White, 44),
            Shape("stripe", 280, 210, 540, 18, Palette.Red, 9));
        for (int i = 0; i < 5; i++) ship.Add(Shape("window", 140 + i * 64, 140, 40, 36, Palette.Cyan, 8));
        // Bounce and Sway each set the whole Offset from its starting value, so on one node the
        // second would overwrite the first. Ship, bob and sail are nested so that the two
        // movements add up.
        var bob = Moving(Group("bob", 280, 150, 560, 300), AdMotion.Move.Bounce, 12, 0.7f);
        bob.Add(ship);
        var sail = Moving(Group("sail", 900, 610, 560, 300), AdMotion.Move.Sway, 220, 0.06f);
        sail.Add(bob);
        stage.Add(sail);
        return stage;
    }

    private static Node Market(HouseAd ad)
    {
        var stage = Stage(ad);
        stage.Add(Shape("wall", StageWidth / 2, 520, Band, 560, Color.Hex("#E9C99A")).Gradient(new Color(0.92f, 0.86f, 0.8f)));
        stage.Add(Shape("street", StageWidth / 2, 930, Band, 300, Color.Hex("#CFA878")));
        stage.Add(Shape("line", StageWidth / 2, 150, StageWidth * 0.95f, 5, Palette.DeepSlate.WithAlpha(0.7f)));
        for (int i = 0; i < 11; i++)
        {
            float x = 150 + i * 162;
            stage.Add(Moving(Shape("lantern glow", x, 200, 96, 96, Palette.Gold.WithAlpha(0.35f), circle: true), AdMotion.Move.Glow, 0.2f, 0.6f, i * 0.21f));
            stage.Add(Moving(Shape("lantern", x, 196, 54, 64, i % 2 == 0 ? Palette.Gold : Palette.Terracotta, 24), AdMotion.Move.Pulse, 0.06f, 0.8f, i * 0.13f));
        }
        Color[] fruit = { Palette.Red, Palette.Gold, Palette.Teal, Color.Hex("#F08A24"), Color.Hex("#7BC043") };
        for (int s = 0; s < 3; s++)
        {
            float cx = 400 + s * 560;
            var stall = Group("stall", cx, 620, 480, 520);
            stall.Add(Shape("pole", 30, 270, 18, 440, Palette.DeepSlate, 6), Shape("pole", 450, 270, 18, 440, Palette.DeepSlate, 6));
            // Six stripes of 80 fill the stall's 480 exactly: centres 40 to 440, edges 0 to 480.
            for (int k = 0; k < 6; k++)
                stall.Add(Shape("awning", 40 + k * 80, 90, 80, 110, k % 2 == 0 ? Palette.Terracotta : Palette.White));
            // Same x and colours as the stripes; centred at 146, about the awning's lower edge of
            // 145, so the lower half hangs out as a rounded fringe.
            for (int k = 0; k < 6; k++)
                stall.Add(Shape("scallop", 40 + k * 80, 146, 80, 44, k % 2 == 0 ? Palette.Terracotta : Palette.White, circle: true));
            stall.Add(Shape("counter", 240, 430, 480, 170, Color.Hex("#8A5A3C"), 14).Gradient(new Color(0.8f, 0.8f, 0.8f)));
            // Adding s shifts the colours by one from stall to stall, and the modulo wraps them:
            // in the third stall (s = 2), k = 3 gives 5 % 5 = 0, red. Bounce only lifts, so the
            // fruit comes back down to 320.
            for (int k = 0; k < 5; k++)
                stall.Add(Moving(Shape("fruit", 70 + k * 85, 320, 62, 62, fruit[(k + s) % fruit.Length], circle: true), AdMotion.Move.Bounce, 26, 0.9f, (k * 0.23f) + s * 0.1f));
            stage.Add(stall);
        }
        return stage;
    }

    private static Node SkyDeck(HouseAd ad)
    {
        var stage = Stage(ad);
        stage.Add(Moving(Shape("sunset", StageWidth / 2, 900, 2600, 520, Color.Hex("#FF9A5A").WithAlpha(0.85f), 260).Soft(160), AdMotion.Move.Glow, 0.75f, 0.1f));
        for (int i = 0; i < 26; i++)
        {
            // Scattered by arithmetic, not chance, so each build gives the same sky. The
            // remainders keep x in 20..1899 and y in 40..459: star 5 gets 1985 % 1880 + 20 = 125
            // and 865 % 420 + 40 = 65.
            float x = (i * 397) % 1880 + 20, y = (i * 173) % 420 + 40;
            stage.Add(Moving(Shape("star", x, y, 8 + i % 3 * 3, 8 + i % 3 * 3, Palette.White, circle: true), AdMotion.Move.Glow, 0.15f, 0.3f + i % 5 * 0.1f, i * 0.37f));
        }
        stage.Add(Moving(Cloud(420, 420, 0.9f, Color.Hex("#F3B0A0").WithAlpha(0.8f)), AdMotion.Move.Sway, 160, 0.04f));
        stage.Add(Moving(Cloud(1500, 360, 1.1f, Color.Hex("#F3B0A0").WithAlpha(0.7f)), AdMotion.Move.Sway, 200, 0.035f, 0.5f));
        stage.Add(Skyline(240, 930, Palette.DeepSlate, Palette.NightSlate, tall: true));
        var tower = Group("tower", 960, 640, 440, 900);
        tower.Add(
            Shape("antenna", 220, 40, 10, 170, Palette.White, 4),
            Moving(Shape("beacon", 220, 0, 26, 26, Palette.Red, circle: true), AdMotion.Move.Glow, 0.1f, 0.8f),
            Shape("cabin", 220, 170, 300, 110, Color.Hex("#2A8C86"), 30),
            Shape("deck", 220, 235, 440, 60, Color.Hex("#6FD6CE"), 30),
            Shape("shaft", 220, 560, 130, 640, Palette.Teal).Gradient(new Color(0.6f, 0.65f, 0.7f)),
            Shape("base", 220, 870, 260, 80, Palette.Teal, 20));
        for (int i = 0; i < 4; i++) tower.Add(Moving(Shape("window", 120 + i * 66, 165, 44, 50, Palette.Cyan, 8), AdMotion.Move.Glow, 0.6f, 0.4f, i * 0.2f));
        var lift = Moving(Shape("lift", 220, 560, 52, 72, Palette.Gold, 14), AdMotion.Move.Sway, 250, 0.12f);
        // Moving has no direction parameter and the default is sideways, so it is set here. The
        // lift's centre runs 250 either way from 560, 310 to 810, inside the shaft's 240 to 880.
        lift.Require<AdMotion>().Direction = Vector2.UnitY;
        tower.Add(lift);
        stage.Add(tower);
        return stage;
    }

    private static Node Gearworks(HouseAd ad)
    {
        var stage = Stage(ad);
        stage.Add(Shape("floor", StageWidth / 2, 960, Band, 260, Palette.Gunmetal));
        for (int i = 0; i < 14; i++)
            stage.Add(Shape("rivet", 80 + i * 140, 90, 14, 14, Palette.White.WithAlpha(0.25f), circle: true));
        // 360 degrees a cycle is one full turn, 12.5 seconds at rate 0.08. The negative amount
        // below turns the small gear the other way, in about 7.1 seconds.
        stage.Add(Moving(Gear("big gear", 520, 520, 460, Palette.Gold, 12), AdMotion.Move.Spin, 360, 0.08f));
        stage.Add(Moving(Gear("small gear", 860, 300, 260, Palette.Sand, 9), AdMotion.Move.Spin, -360, 0.14f));

        var robot = Group("robot", 0, 0, 420, 520);
        robot.Add(
            Shape("antenna", 210, 20, 10, 80, Palette.White, 4),
            Moving(Shape("tip", 210, -20, 30, 30, Palette.Red, circle: true), AdMotion.Move.Glow, 0.2f, 1.2f),
            Shape("head", 210, 150, 300, 220, Color.Hex("#9AA7B8"), 44).Gradient(new Color(0.8f, 0.8f, 0.85f)),
            Moving(Shape("eye", 150, 140, 60, 60, Palette.Cyan, circle: true), AdMotion.Move.Glow, 0.3f, 0.6f),
            Moving(Shape("eye", 270, 140, 60, 60, Palette.Cyan, circle: true), AdMotion.Move.Glow, 0.3f, 0.6f),
            Shape("mouth", 210, 215, 140, 20, Palette.DeepSlate, 10),
            Shape("body", 210, 390, 340, 240, Palette.Cobalt, 40).Gradient(new Color(0.75f, 0.75f, 0.85f)),
            Shape("badge", 210, 380, 90, 90, Palette.Gold, circle: true));
        var hop = Moving(Group("hop", 1420, 560, 420, 520), AdMotion.Move.Bounce, 40, 0.6f);
        hop.Add(robot);
        stage.Add(hop);
        for (int i = 0; i < 6; i++)
            stage.Add(Moving(Shape("spark", 1150 + i * 30, 640 - i % 3 * 40, 16, 16, Palette.Gold, circle: true), AdMotion.Move.Rise, 120, 1.1f, i * 0.16f));
        return stage;
    }

    private static Node Noodles(HouseAd ad)
    {
        var stage = Stage(ad);
        stage.Add(Moving(Shape("moon", 1640, 170, 150, 150, Color.Hex("#F6F0D0"), circle: true), AdMotion.Move.Glow, 0.85f, 0.2f));
        stage.Add(Skyline(160, 760, Palette.Slate, Palette.DeepSlate, tall: true));
        stage.Add(Shape("street", StageWidth / 2, 950, Band, 260, Palette.NightSlate));
        stage.Add(Shape("shop", 960, 600, 1100, 520, Palette.DeepSlate, 24));
        stage.Add(Moving(Shape("sign glow", 960, 380, 720, 150, Palette.Red.WithAlpha(0.45f), 75).Soft(40), AdMotion.Move.Glow, 0.35f, 0.7f));
        var sign = Shape("sign", 960, 380, 660, 120, Palette.NightSlate, 60);
        sign.Get<Image>()!.OutlineWidth = 8;
        sign.Get<Image>()!.OutlineColor = Palette.Red;
        // The label is on the sign's own node, so the word pulses with the plate. The red glow is
        // a separate node behind it, so its fading leaves the sign's alpha alone.
        sign.With(new Label { Text = "NOODLES", FontSize = 78, Bold = true, Color = Palette.Cyan });
        stage.Add(Moving(sign, AdMotion.Move.Pulse, 0.02f, 0.7f));
        stage.Add(Shape("counter", 960, 820, 1160, 70, Palette.Terracotta, 16));
        // Four puffs a quarter of a cycle apart give an even stream. They are added before the
        // bowl, so the bowl and its rim are drawn over them.
        for (int i = 0; i < 4; i++)
            stage.Add(Moving(Shape("steam", 880 + i * 50, 600, 60 - i * 6, 60 - i * 6, Color.White.WithAlpha(0.75f), circle: true), AdMotion.Move.Rise, 190, 0.45f, i * 0.25f));
        stage.Add(
            Shape("bowl", 960, 720, 380, 180, Palette.White, 90),
            Shape("broth", 960, 650, 360, 50, Color.Hex("#E8A34A"), 25),
            Shape("rim", 960, 640, 390, 26, Palette.Red, 13),
            Shape("chopstick", 1080, 580, 14, 300, Color.Hex("#C49A6C"), 7).Turned(-28),
            Shape("chopstick", 1110, 590, 14, 300, Color.Hex("#C49A6C"), 7).Turned(-20));
        for (int i = 0; i < 5; i++)
            stage.Add(Moving(Shape("lamp", 520 + i * 220, 520, 40, 40, Palette.Gold, circle: true), AdMotion.Move.Glow, 0.4f, 0.5f, i * 0.2f));
        return stage;
    }

    // ---------------------------------------------------------------- parts

    /// <summary>A stage the size of the reference screen, centred, over the ad's sky.</summary>
    private static Node Stage(HouseAd ad)
    {
        // Two layers: the root fills its parent so the sky reaches the window's edges, while the
        // stage keeps 1920 by 1080 so that the drawings' fixed coordinates hold. The caller gets
        // the inner one.
        var root = new Node(ad.Title).With(new UiRect().Fill());
        root.With(new Image { Color = ad.Sky, GradientBottom = ad.SkyBottom });
        var stage = new Node("stage").With(new UiRect { Size = new Vector2(StageWidth, StageHeight) });
        root.Add(stage);
        return stage;
    }

    private static Node Root(Node stage) => stage.Parent ?? stage;

    private static Node Shape(string name, float x, float y, float w, float h, Color color, float radius = 0, bool circle = false) =>
        new Node(name)
            .With(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Offset = new Vector2(x, y), Size = new Vector2(w, h) })
            .With(new Image { Color = color, CornerRadius = radius, Circle = circle, RaycastTarget = false });

    /// <summary>
    /// A group has no Image, so it can be shifted, scaled or turned, but Glow finds nothing to fade
    /// on it, and Gradient and Soft need a node made by Shape.
    /// </summary>
    private static Node Group(string name, float x, float y, float w, float h) =>
        new Node(name).With(new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.Zero, Offset = new Vector2(x, y), Size = new Vector2(w, h) });

    /// <summary>
    /// Returns the same node, for use inside Add. AdMotion takes the node's offset and alpha as its
    /// base when it starts, so both must be final by then.
    /// </summary>
    private static Node Moving(Node node, AdMotion.Move kind, float amount, float rate, float phase = 0)
    {
        node.AddComponent(new AdMotion { Kind = kind, Amount = amount, Rate = rate, Phase = phase });
        return node;
    }

    private static Node Gradient(this Node node, Color bottom)
    {
        node.Require<Image>().GradientBottom = bottom;
        return node;
    }

    private static Node Soft(this Node node, float softness)
    {
        node.Require<Image>().Softness = softness;
        return node;
    }

    private static Node Turned(this Node node, float degrees)
    {
        node.Require<UiRect>().Angle = degrees;
        return node;
    }

    private static Node Cloud(float x, float y, float size, Color? color = null)
    {
        var c = color ?? Color.White.WithAlpha(0.9f);
        var g = Group("cloud", x, y, 360 * size, 140 * size);
        g.Add(
            Shape("puff", 110 * size, 80 * size, 170 * size, 100 * size, c, circle: true),
            Shape("puff", 200 * size, 60 * size, 190 * size, 130 * size, c, circle: true),
            Shape("puff", 260 * size, 90 * size, 160 * size, 80 * size, c, circle: true),
            Shape("base", 180 * size, 110 * size, 300 * size, 50 * size, c, 25 * size));
        return g;
    }

    /// <summary>A row of blocks along a base line, with lit windows when tall.</summary>
    private static Node Skyline(float left, float baseY, Color light, Color dark, bool tall = false)
    {
        var g = Group("skyline", 0, 0, StageWidth, StageHeight);
        // Centring a stage-sized group on the stage puts its top-left corner on the stage's, so
        // the blocks can use stage coordinates.
        g.Require<UiRect>().Offset = new Vector2(StageWidth / 2, StageHeight / 2);
        float x = left - 300;
        for (int i = 0; i < 18; i++)
        {
            // The products and remainders are worked out before the sums, as (i * 37) % 60 and (i
            // * 53) % 260 or 110. Widths are 70 to 129, heights 180 to 439 when tall and 60 to 169
            // when not; block 1 is 107 wide and 233 or 113 high.
            float w = 70 + i * 37 % 60, h = (tall ? 180 : 60) + i * 53 % (tall ? 260 : 110);
            // The centre is half the height above the base line, so each block stands on baseY
            // whatever its height.
            g.Add(Shape("block", x, baseY - h / 2, w, h, i % 2 == 0 ? light : dark, 4));
            if (tall && i % 3 == 0)
                g.Add(Moving(Shape("lit window", x, baseY - h * 0.6f, 14, 18, Palette.Gold, 3), AdMotion.Move.Glow, 0.3f, 0.2f + i % 4 * 0.1f, i * 0.3f));
            // x is a block's centre; over the 18 blocks these steps carry the last centre 1900 to
            // the right of the first.
            x += w + 14;
        }
        return g;
    }

    private static Node Gear(string name, float x, float y, float size, Color color, int teeth)
    {
        var g = Group(name, x, y, size, size);
        // The rim below is 0.84 of size across, so 0.42 puts each tooth's centre on its edge. The
        // rim is added later and covers the inner half; the outer half sticks out by a tenth of
        // size.
        float r = size * 0.42f;
        for (int i = 0; i < teeth; i++)
        {
            float a = i * 360f / teeth;
            float rad = a * MathF.PI / 180f;
            // Twelve teeth stand 30 degrees apart, nine stand 40. The sine is subtracted because y
            // grows downwards, and a - 90 points the long side outwards: at a = 90 the tooth is at
            // the top and upright.
            g.Add(Shape("tooth", size / 2 + MathF.Cos(rad) * r, size / 2 - MathF.Sin(rad) * r, size * 0.16f, size * 0.2f, color, size * 0.03f).Turned(a - 90));
        }
        g.Add(Shape("rim", size / 2, size / 2, size * 0.84f, size * 0.84f, color, circle: true));
        g.Add(Shape("hub", size / 2, size / 2, size * 0.34f, size * 0.34f, Palette.DeepSlate, circle: true));
        g.Add(Shape("axle", size / 2, size / 2, size * 0.12f, size * 0.12f, color, circle: true));
        return g;
    }
}
