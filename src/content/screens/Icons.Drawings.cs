/*
 * Paints the icons as white shapes in a 100 by 100 box with y pointing down. The Draw methods are
 * passed to Get as callbacks, and Get scales the canvas before they run, so one set of numbers
 * serves all sizes. Fill, Stroke and Cut make the paints, while Poly, RoundedPoly and StarPath
 * build shapes for more than one icon. Order matters inside a drawing: a cut erases only what is
 * already on the canvas, so solids come first, then holes, then whatever must sit on top of a
 * hole.
 */
using SkiaSharp;
using Vandrel.Platform;

namespace Vandrel.Content.Screens;

public static partial class Icons
{
    /// <summary>White fill, the colour every drawn icon is made in so that it tints.</summary>
    internal static SKPaint Fill() => new() { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Round caps reach half the width beyond each end of a line, so coordinates must leave that
    /// margin: in DrawPlus a 16 wide line from 18 to 82 covers 10 to 90. The caller owns the paint
    /// and disposes it.
    /// </summary>
    internal static SKPaint Stroke(float width) => new()
    {
        Color = SKColors.White,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>A paint that erases, for holes in filled shapes.</summary>
    internal static SKPaint Cut(float strokeWidth = 0)
    {
        // Zero, the default, gives a paint that clears whole areas; a positive width gives one
        // that clears along a line, with Stroke's round caps.
        var p = strokeWidth > 0 ? Stroke(strokeWidth) : Fill();
        // Clear writes transparent pixels whatever the paint's colour, so the white left over from
        // Fill or Stroke has no effect.
        p.BlendMode = SKBlendMode.Clear;
        return p;
    }

    /// <summary>
    /// Joins x, y pairs into a closed outline. It needs at least one pair and an even count, since
    /// an odd one would index past the end of the array. The caller disposes the path.
    /// </summary>
    internal static SKPath Poly(params float[] xy)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) b.LineTo(xy[i], xy[i + 1]);
        b.Close();
        return b.Detach();
    }

    /// <summary>
    /// Rounds corners by filling the polygon and then stroking its outline with round joins. The
    /// stroke is centred on the outline, so the shape grows by half of corner on each side:
    /// DrawPlay's left edge at x 30 with corner 12 ends up at 24.
    /// </summary>
    private static void RoundedPoly(SKCanvas c, float corner, params float[] xy)
    {
        using var path = Poly(xy);
        using var fill = Fill();
        using var round = Stroke(corner);
        c.DrawPath(path, fill);
        c.DrawPath(path, round);
    }

    private static void DrawPlay(SKCanvas c) => RoundedPoly(c, 12, 30, 18, 30, 82, 82, 50);

    private static void DrawPause(SKCanvas c)
    {
        using var f = Fill();
        c.DrawRoundRect(22, 16, 20, 68, 6, 6, f);
        c.DrawRoundRect(58, 16, 20, 68, 6, 6, f);
    }

    private static void DrawReplay(SKCanvas c)
    {
        // A turn clockwise from the upper right round to the top, where the head points on into the gap.
        using var s = Stroke(12);
        using var arcb = new SKPathBuilder();
        // Angles run clockwise from the right, so -30 plus 300 ends at 270, the top of the circle
        // at (50, 24), and leaves a gap of 60 degrees.
        arcb.AddArc(new SKRect(20, 24, 80, 84), -30, 300);
        using var arc = arcb.Detach();
        c.DrawPath(arc, s);
        RoundedPoly(c, 4, 66, 24, 46, 8, 46, 40);
    }

    private static void DrawHouse(SKCanvas c)
    {
        RoundedPoly(c, 8, 50, 10, 92, 48, 8, 48);
        using var f = Fill();
        c.DrawRoundRect(20, 42, 60, 46, 6, 6, f);
        using var cut = Cut();
        // The door ends at y 88, level with the foot of the wall, so it is open at the bottom.
        c.DrawRoundRect(42, 60, 16, 28, 4, 4, cut);
    }

    private static void DrawGear(SKCanvas c)
    {
        using var f = Fill();
        c.Save();
        // Each tooth is the same upright bar, drawn after the canvas has turned another 45 degrees
        // about the centre. Restore then drops the turns but keeps the scale that Get applied.
        for (int i = 0; i < 8; i++)
        {
            c.DrawRoundRect(42, 6, 16, 24, 4, 4, f);
            c.RotateDegrees(45, 50, 50);
        }
        c.Restore();
        // The disc's top is at y 18 and a tooth spans 6 to 30, so 12 units stand out and the rest
        // is buried.
        c.DrawCircle(50, 50, 32, f);
        using var cut = Cut();
        c.DrawCircle(50, 50, 13, cut);
    }

    private static void DrawClose(SKCanvas c)
    {
        using var s = Stroke(15);
        c.DrawLine(24, 24, 76, 76, s);
        c.DrawLine(76, 24, 24, 76, s);
    }

    private static void DrawBack(SKCanvas c)
    {
        using var s = Stroke(14);
        c.DrawLine(24, 50, 82, 50, s);
        using var headb = new SKPathBuilder();
        headb.MoveTo(48, 22);
        headb.LineTo(20, 50);
        headb.LineTo(48, 78);
        using var head = headb.Detach();
        c.DrawPath(head, s);
    }

    private static void DrawCoin(SKCanvas c)
    {
        using var f = Fill();
        c.DrawCircle(50, 50, 44, f);
        // A 5 wide line at radius 33 clears from 30.5 to 35.5, which leaves a solid rim out to 44.
        using var ring = Cut(5);
        c.DrawCircle(50, 50, 33, ring);
        // A star stamped in the middle of the coin.
        using var star = StarPath(50, 51, 20, 9);
        using var cut = Cut();
        c.DrawPath(star, cut);
    }

    /// <summary>
    /// Walks ten points, 36 degrees apart, starting straight up and switching between the outer and
    /// inner radius. For DrawStar the first point is (50, 54 - 46) = (50, 8), a tip, and the next
    /// lies at radius 20, a notch. The caller disposes the path.
    /// </summary>
    private static SKPath StarPath(float cx, float cy, float outer, float inner)
    {
        using var pb = new SKPathBuilder();
        for (int i = 0; i < 10; i++)
        {
            float r = i % 2 == 0 ? outer : inner;
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float x = cx + r * MathF.Cos(a), y = cy + r * MathF.Sin(a);
            if (i == 0) pb.MoveTo(x, y);
            else pb.LineTo(x, y);
        }
        pb.Close();
        return pb.Detach();
    }

    private static void DrawStar(SKCanvas c)
    {
        using var star = StarPath(50, 54, 46, 20);
        using var f = Fill();
        using var s = Stroke(8);
        c.DrawPath(star, f);
        c.DrawPath(star, s);
    }

    private static void DrawLock(SKCanvas c)
    {
        using var s = Stroke(12);
        using var shackleb = new SKPathBuilder();
        shackleb.MoveTo(30, 46);
        shackleb.LineTo(30, 34);
        // The half circle runs from (30, 32) over the top to (70, 32). Passing false keeps it in
        // the same contour, so the legs and the bow are stroked as one line.
        shackleb.ArcTo(new SKRect(30, 12, 70, 52), 180, 180, false);
        shackleb.LineTo(70, 46);
        using var shackle = shackleb.Detach();
        c.DrawPath(shackle, s);
        using var f = Fill();
        c.DrawRoundRect(16, 42, 68, 50, 10, 10, f);
        using var cut = Cut();
        c.DrawCircle(50, 62, 8, cut);
        c.DrawRoundRect(46, 62, 8, 18, 3, 3, cut);
    }

    private static void DrawVideo(SKCanvas c)
    {
        using var f = Fill();
        c.DrawRoundRect(8, 20, 84, 60, 14, 14, f);
        using var tri = Poly(40, 34, 40, 66, 66, 50);
        using var cut = Cut();
        // Stroking the cut as well widens the triangle by 3 units and rounds its corners, as
        // RoundedPoly does for solids.
        using var cutStroke = Cut(6);
        c.DrawPath(tri, cut);
        c.DrawPath(tri, cutStroke);
    }

    private static void DrawGift(SKCanvas c)
    {
        using var f = Fill();
        c.DrawRoundRect(10, 34, 80, 20, 5, 5, f);
        c.DrawRoundRect(16, 52, 68, 38, 5, 5, f);
        using var cut = Cut();
        // Clears a 12 wide band, into which the 8 wide ribbon is drawn back two lines below,
        // leaving a 2 unit gap on each side. The ribbon comes after both cuts so that it runs
        // unbroken across the gap between lid and box.
        c.DrawRect(44, 34, 12, 56, cut);
        c.DrawRect(16, 52, 68, 4, cut);
        c.DrawRect(46, 34, 8, 56, f);
        using var s = Stroke(8);
        c.DrawOval(new SKRect(24, 12, 50, 34), s);
        c.DrawOval(new SKRect(50, 12, 76, 34), s);
    }

    private static void DrawCart(SKCanvas c)
    {
        using var s = Stroke(9);
        using var handleb = new SKPathBuilder();
        handleb.MoveTo(6, 16);
        handleb.LineTo(20, 16);
        handleb.LineTo(30, 66);
        handleb.LineTo(80, 66);
        using var handle = handleb.Detach();
        c.DrawPath(handle, s);
        RoundedPoly(c, 6, 24, 26, 90, 26, 82, 56, 30, 56);
        using var f = Fill();
        c.DrawCircle(36, 82, 8, f);
        c.DrawCircle(74, 82, 8, f);
    }

    private static void DrawMap(SKCanvas c)
    {
        // A folded map: its outline and the two folds.
        using var s = Stroke(8);
        using var outline = Poly(10, 22, 36, 12, 64, 22, 90, 12, 90, 78, 64, 88, 36, 78, 10, 88);
        c.DrawPath(outline, s);
        c.DrawLine(36, 12, 36, 78, s);
        c.DrawLine(64, 22, 64, 88, s);
        using var f = Fill();
        using var middle = Poly(36, 12, 64, 22, 64, 88, 36, 78);
        // Filling only the middle panel sets it apart from the two outlined ones.
        c.DrawPath(middle, f);
    }

    private static void DrawSound(SKCanvas c, bool on)
    {
        RoundedPoly(c, 6, 10, 36, 28, 36, 50, 16, 50, 84, 28, 64, 10, 64);
        using var s = Stroke(9);
        if (on)
        {
            // From -50 through 100 degrees the arc is centred on the right, facing away from the
            // speaker.
            c.DrawArc(new SKRect(40, 32, 72, 68), -50, 100, false, s);
            c.DrawArc(new SKRect(40, 16, 92, 84), -50, 100, false, s);
        }
        else
        {
            c.DrawLine(64, 36, 90, 64, s);
            c.DrawLine(90, 36, 64, 64, s);
        }
    }

    private static void DrawCaption(SKCanvas c, bool on)
    {
        using var f = Fill();
        c.DrawRoundRect(6, 20, 88, 60, 14, 14, f);
        using var cut = Cut(8);
        // Stroke's round caps would add 4 units at each end and narrow the 90 degree opening that
        // makes each arc read as a letter C.
        cut.StrokeCap = SKStrokeCap.Butt;
        c.DrawArc(new SKRect(18, 36, 44, 64), 45, 270, false, cut);
        c.DrawArc(new SKRect(54, 36, 80, 64), 45, 270, false, cut);
        if (!on)
        {
            // The wide cut goes first and the 8 wide slash second, on the same line, so 5 clear
            // units remain on each side and the slash stands out from the white box.
            using var gap = Cut(18);
            c.DrawLine(14, 90, 86, 10, gap);
            using var s = Stroke(8);
            c.DrawLine(14, 90, 86, 10, s);
        }
    }

    private static void DrawWheel(SKCanvas c)
    {
        using var f = Fill();
        c.DrawCircle(50, 54, 42, f);
        using var cut = Cut();
        // Clears every second of eight 45 degree wedges: i of 0, 2, 4 and 6 starts them at -90, 0,
        // 90 and 180. They reach the centre, which is why the hub is filled in afterwards.
        for (int i = 0; i < 8; i += 2)
            c.DrawArc(new SKRect(16, 20, 84, 88), i * 45 - 90, 45, true, cut);
        using var ring = Stroke(6);
        c.DrawCircle(50, 54, 38, ring);
        c.DrawCircle(50, 54, 9, f);
        RoundedPoly(c, 4, 40, 4, 60, 4, 50, 20);
    }

    private static void DrawHeart(SKCanvas c)
    {
        using var pb = new SKPathBuilder();
        // Goes from the bottom tip up the left side to the notch at (50, 22); the right side
        // mirrors it, with x becoming 100 - x.
        pb.MoveTo(50, 88);
        pb.CubicTo(20, 66, 6, 50, 6, 32);
        pb.CubicTo(6, 16, 18, 8, 30, 8);
        pb.CubicTo(40, 8, 47, 14, 50, 22);
        pb.CubicTo(53, 14, 60, 8, 70, 8);
        pb.CubicTo(82, 8, 94, 16, 94, 32);
        pb.CubicTo(94, 50, 80, 66, 50, 88);
        pb.Close();
        using var f = Fill();
        using var s = Stroke(4);
        using var p = pb.Detach();
        c.DrawPath(p, f);
        c.DrawPath(p, s);
    }

    private static void DrawLightning(SKCanvas c) => RoundedPoly(c, 6, 58, 6, 18, 56, 46, 56, 38, 94, 82, 40, 54, 40, 64, 6);

    private static void DrawXp(SKCanvas c)
    {
        // A shield with the letters cut through it.
        using var shieldb = new SKPathBuilder();
        shieldb.MoveTo(50, 4);
        shieldb.LineTo(90, 18);
        shieldb.LineTo(88, 52);
        shieldb.CubicTo(84, 74, 68, 88, 50, 96);
        shieldb.CubicTo(32, 88, 16, 74, 12, 52);
        shieldb.LineTo(10, 18);
        shieldb.Close();
        using var f = Fill();
        using var shield = shieldb.Detach();
        c.DrawPath(shield, f);
        using var font = new SKFont(UiFont.Typeface(bold: true), 40);
        using var cut = Cut();
        // The width depends on the typeface, so it is measured and half of it taken off the centre
        // to place the left edge.
        float w = font.MeasureText("XP");
        c.DrawText("XP", 50 - w / 2, 64, SKTextAlign.Left, font, cut);
    }

    private static void DrawCheck(SKCanvas c)
    {
        using var s = Stroke(15);
        using var pb = new SKPathBuilder();
        pb.MoveTo(16, 52);
        pb.LineTo(40, 76);
        pb.LineTo(86, 26);
        using var p = pb.Detach();
        c.DrawPath(p, s);
    }

    private static void DrawChevron(SKCanvas c, bool left)
    {
        using var s = Stroke(15);
        using var pb = new SKPathBuilder();
        if (left)
        {
            pb.MoveTo(64, 16);
            pb.LineTo(32, 50);
            pb.LineTo(64, 84);
        }
        else
        {
            // Mirrors the left arrow about x 50: 64 becomes 36 and 32 becomes 68.
            pb.MoveTo(36, 16);
            pb.LineTo(68, 50);
            pb.LineTo(36, 84);
        }
        using var p = pb.Detach();
        c.DrawPath(p, s);
    }

    private static void DrawFist(SKCanvas c)
    {
        using var f = Fill();
        // Four curled fingers over the palm, the thumb folded across them, the wrist below.
        for (int i = 0; i < 4; i++) c.DrawRoundRect(16 + i * 17.5f, 12, 17, 34, 8.5f, 8.5f, f);
        c.DrawRoundRect(16, 30, 70, 46, 16, 16, f);
        c.DrawRoundRect(32, 74, 40, 18, 4, 4, f);
        // The fingers are 17 wide at steps of 17.5, a gap too thin to see, so wider lines are cut
        // along the joins at x 33.5, 51 and 68.5.
        using var gap = Cut(3.5f);
        for (int i = 1; i < 4; i++) c.DrawLine(16 + i * 17.5f, 14, 16 + i * 17.5f, 36, gap);
        c.DrawLine(34, 76, 70, 76, gap);
        // The thumb's upper edge and tip, cut so that it reads in front of the fingers.
        using var thumbb = new SKPathBuilder();
        thumbb.MoveTo(14, 46);
        thumbb.LineTo(54, 46);
        thumbb.ArcTo(new SKRect(46, 46, 64, 64), -90, 180, false);
        using var thumb = thumbb.Detach();
        c.DrawPath(thumb, gap);
    }

    private static void DrawRobot(SKCanvas c)
    {
        using var f = Fill();
        using var s = Stroke(6);
        c.DrawLine(50, 8, 50, 22, s);
        c.DrawCircle(50, 8, 6, f);
        c.DrawRoundRect(16, 22, 68, 58, 16, 16, f);
        c.DrawRoundRect(6, 40, 12, 24, 4, 4, f);
        c.DrawRoundRect(82, 40, 12, 24, 4, 4, f);
        using var cut = Cut();
        c.DrawRoundRect(28, 38, 16, 16, 5, 5, cut);
        c.DrawRoundRect(56, 38, 16, 16, 5, 5, cut);
        c.DrawRoundRect(34, 64, 32, 6, 3, 3, cut);
        // The neck starts 6 units below the head, which ends at y 80.
        c.DrawRoundRect(34, 86, 32, 8, 3, 3, f);
    }

    private static void DrawSkull(SKCanvas c)
    {
        using var f = Fill();
        c.DrawCircle(50, 42, 38, f);
        c.DrawRoundRect(28, 56, 44, 36, 8, 8, f);
        using var cut = Cut();
        c.DrawCircle(35, 46, 11, cut);
        c.DrawCircle(65, 46, 11, cut);
        using var nose = Poly(50, 58, 44, 70, 56, 70);
        c.DrawPath(nose, cut);
        // These slots run to y 92, the jaw's lower edge, so they open downwards and split it into
        // teeth.
        c.DrawRect(39, 80, 4, 12, cut);
        c.DrawRect(48, 80, 4, 12, cut);
        c.DrawRect(57, 80, 4, 12, cut);
    }

    private static void DrawClock(SKCanvas c)
    {
        using var s = Stroke(10);
        c.DrawCircle(50, 50, 38, s);
        using var h = Stroke(9);
        c.DrawLine(50, 50, 50, 26, h);
        // The shorter hand points about 30 degrees below the right, so the clock shows four.
        c.DrawLine(50, 50, 68, 60, h);
    }

    private static void DrawTrophy(SKCanvas c)
    {
        using var f = Fill();
        using var cupb = new SKPathBuilder();
        cupb.MoveTo(24, 10);
        cupb.LineTo(76, 10);
        cupb.LineTo(74, 38);
        cupb.CubicTo(72, 54, 62, 62, 50, 62);
        cupb.CubicTo(38, 62, 28, 54, 26, 38);
        cupb.Close();
        using var cup = cupb.Detach();
        c.DrawPath(cup, f);
        using var s = Stroke(7);
        // This handle bulges left and the next one right, each half oval ending beside the cup's
        // wall.
        c.DrawArc(new SKRect(8, 16, 34, 44), 90, 180, false, s);
        c.DrawArc(new SKRect(66, 16, 92, 44), -90, 180, false, s);
        c.DrawRect(44, 60, 12, 16, f);
        c.DrawRoundRect(28, 76, 44, 14, 4, 4, f);
    }

    private static void DrawPlus(SKCanvas c)
    {
        using var s = Stroke(16);
        c.DrawLine(50, 18, 50, 82, s);
        c.DrawLine(18, 50, 82, 50, s);
    }
}
