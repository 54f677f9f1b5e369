/*
 * Draws the play screen's action and power icons and holds the helpers that the class's other
 * icons use too. Reading a property calls Get, which passes Icons.Get the property's name with
 * "Hud" in front and a callback that draws on the canvas it is given. Icons are laid out in a 0 to
 * 100 square with y growing downward, and later shapes paint over earlier ones, so the order of
 * calls matters. Fill, Stroke and Cut take their paints from Icons, and callers dispose of them
 * with using.
 */
using SkiaSharp;
using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>The play screen's drawn icons (moves, powers, the bag), white on clear like the theme's, each packed at three sizes.</summary>
public static partial class HudIcons
{
    /// <summary>An arrow springing up off a line.</summary>
    public static Sprite Jump => Get(nameof(Jump), c =>
    {
        using var s = Stroke(11);
        // The shaft stops at y 22, inside the head that spans 8 to 36, so it neither pokes out of
        // the tip nor leaves a gap.
        c.DrawLine(50, 70, 50, 22, s);
        Poly(c, 50, 8, 74, 36, 26, 36);
        c.DrawLine(18, 88, 82, 88, s);
    });

    /// <summary>Two chevrons and speed lines.</summary>
    public static Sprite Sprint => Get(nameof(Sprint), c =>
    {
        using var s = Stroke(11);
        Path(c, s, 36, 22, 62, 50, 36, 78);
        Path(c, s, 60, 22, 86, 50, 60, 78);
        using var t = Stroke(8);
        c.DrawLine(8, 36, 26, 36, t);
        c.DrawLine(4, 50, 28, 50, t);
        c.DrawLine(8, 64, 26, 64, t);
    });

    /// <summary>A hook on a wavy line.</summary>
    public static Sprite Rope => Get(nameof(Rope), c =>
    {
        using var s = Stroke(8);
        using var pb = new SKPathBuilder();
        pb.MoveTo(10, 90);
        pb.CubicTo(30, 60, 20, 50, 44, 44);
        // The first control point carries on almost in the direction the previous curve arrived
        // in, which keeps the rope free of a kink at (44, 44).
        pb.CubicTo(58, 40, 56, 30, 62, 26);
        using var p = pb.Detach();
        c.DrawPath(p, s);
        using var h = Stroke(10);
        // Angles start at the right and run clockwise: from 90, the bottom, three quarters round
        // to the right side at (90, 24), where the barb is drawn.
        c.DrawArc(new SKRect(54, 6, 90, 42), 90, 270, false, h);
        Poly(c, 76, 30, 92, 24, 86, 40);
    });

    /// <summary>A spread wing.</summary>
    public static Sprite Fly => Get(nameof(Fly), c =>
    {
        using var f = Fill();
        using var pb = new SKPathBuilder();
        pb.MoveTo(10, 70);
        pb.CubicTo(20, 30, 60, 14, 92, 16);
        pb.LineTo(80, 32);
        pb.LineTo(90, 34);
        pb.LineTo(74, 48);
        pb.LineTo(82, 52);
        pb.LineTo(62, 64);
        // The last curve ends on the starting point, so Close adds no visible edge.
        pb.CubicTo(44, 70, 26, 70, 10, 70);
        pb.Close();
        using var p = pb.Detach();
        c.DrawPath(p, f);
        using var s = Stroke(8);
        c.DrawLine(20, 86, 80, 86, s);
    });

    /// <summary>A target: ring, ticks and a dot.</summary>
    public static Sprite Fire => Get(nameof(Fire), c =>
    {
        using var s = Stroke(9);
        c.DrawCircle(50, 50, 30, s);
        // The ticks run from 44 to 24 units off the centre and so pass through the ring, whose
        // inner edge is at 25.5.
        c.DrawLine(50, 6, 50, 26, s);
        c.DrawLine(50, 74, 50, 94, s);
        c.DrawLine(6, 50, 26, 50, s);
        c.DrawLine(74, 50, 94, 50, s);
        using var f = Fill();
        c.DrawCircle(50, 50, 9, f);
    });

    public static Sprite Up => Get(nameof(Up), c => Poly(c, 50, 14, 88, 70, 12, 70));

    /// <summary>
    /// The Up triangle mirrored about y 50: 14 becomes 86 and 70 becomes 30. Keep the two in step.
    /// </summary>
    public static Sprite Down => Get(nameof(Down), c => Poly(c, 50, 86, 88, 30, 12, 30));

    /// <summary>An eye sending out a beam, for the laser eyes.</summary>
    public static Sprite Laser => Get(nameof(Laser), c =>
    {
        using var f = Fill();
        using var pb = new SKPathBuilder();
        pb.MoveTo(6, 50);
        pb.CubicTo(22, 24, 54, 24, 70, 50);
        pb.CubicTo(54, 76, 22, 76, 6, 50);
        pb.Close();
        using var eye = pb.Detach();
        c.DrawPath(eye, f);
        using var cut = Cut();
        // Eye, cut, then pupil: the fill of 6 inside the cut of 12 leaves a ring 6 wide, and any
        // other order would lose one of them.
        c.DrawCircle(38, 50, 12, cut);
        c.DrawCircle(38, 50, 6, f);
        using var s = Stroke(7);
        c.DrawLine(74, 42, 96, 30, s);
        c.DrawLine(76, 50, 98, 50, s);
        c.DrawLine(74, 58, 96, 70, s);
    });

    /// <summary>A fist striking the ground with cracks.</summary>
    public static Sprite Smash => Get(nameof(Smash), c =>
    {
        using var f = Fill();
        c.DrawRoundRect(28, 8, 44, 50, 12, 12, f);
        using var s = Stroke(8);
        c.DrawLine(10, 74, 90, 74, s);
        // The cracks start at y 74, on the middle of the ground line, so they grow out of it.
        Path(c, s, 50, 74, 40, 90);
        Path(c, s, 50, 74, 64, 92);
        Path(c, s, 30, 74, 16, 88);
        Path(c, s, 70, 74, 86, 88);
    });

    /// <summary>A boot kicking, with an impact star.</summary>
    public static Sprite Kick => Get(nameof(Kick), c =>
    {
        using var f = Fill();
        using var pb = new SKPathBuilder();
        pb.MoveTo(14, 14);
        pb.LineTo(36, 14);
        pb.LineTo(40, 52);
        pb.LineTo(66, 58);
        pb.CubicTo(78, 60, 80, 78, 66, 80);
        pb.LineTo(20, 80);
        pb.Close();
        using var p = pb.Detach();
        c.DrawPath(p, f);
        using var s = Stroke(7);
        c.DrawLine(80, 40, 94, 30, s);
        c.DrawLine(84, 56, 98, 56, s);
        c.DrawLine(80, 72, 94, 82, s);
    });

    /// <summary>A flame.</summary>
    public static Sprite Flame => Get(nameof(Flame), c =>
    {
        using var f = Fill();
        using var pb = new SKPathBuilder();
        pb.MoveTo(50, 6);
        pb.CubicTo(70, 30, 86, 48, 80, 70);
        pb.CubicTo(74, 92, 26, 92, 20, 70);
        pb.CubicTo(16, 52, 30, 40, 36, 26);
        pb.CubicTo(42, 40, 46, 44, 50, 46);
        pb.CubicTo(52, 32, 50, 18, 50, 6);
        pb.Close();
        using var p = pb.Detach();
        c.DrawPath(p, f);
        using var cut = Cut();
        // The flame's lowest point is y 86.5 at x 50, so an oval ending at 84 leaves a thin rim
        // below; a lower one would break through.
        c.DrawOval(new SKRect(40, 58, 60, 84), cut);
    });

    /// <summary>A funnel of turning lines.</summary>
    public static Sprite Tornado => Get(nameof(Tornado), c =>
    {
        using var s = Stroke(9);
        // TornadoOff repeats the first four lines with the same numbers, so a change here needs
        // the same change there.
        c.DrawLine(10, 18, 90, 18, s);
        c.DrawLine(20, 36, 82, 36, s);
        c.DrawLine(30, 54, 72, 54, s);
        c.DrawLine(38, 70, 62, 70, s);
        c.DrawLine(44, 86, 54, 86, s);
    });

    /// <summary>A bag with a flap, for the inventory.</summary>
    public static Sprite Bag => Get(nameof(Bag), c =>
    {
        using var f = Fill();
        c.DrawRoundRect(16, 30, 68, 62, 14, 14, f);
        using var s = Stroke(9);
        c.DrawArc(new SKRect(32, 8, 68, 44), 180, 180, false, s);
        // A line needs a cut with a width, here 6, while the filled clasp below uses the default
        // of 0.
        using var cut = Cut(6);
        c.DrawLine(16, 54, 84, 54, cut);
        using var hole = Cut();
        c.DrawRoundRect(42, 48, 16, 16, 4, 4, hole);
    });

    // Packed beside the theme's icons under their own names.
    private static Sprite Get(string name, Action<SKCanvas> draw) => Icons.Get("Hud" + name, draw);

    private static SKPaint Fill() => Icons.Fill();

    private static SKPaint Stroke(float width) => Icons.Stroke(width);

    private static SKPaint Cut(float strokeWidth = 0) => Icons.Cut(strokeWidth);

    /// <summary>
    /// Takes x, y pairs and draws a closed shape, filled and then outlined. The 6-wide outline adds
    /// 3 units outside each edge, so Up's base at y 70 reaches 73; leave that margin near the
    /// square's border. An empty list or an odd count throws on the array index.
    /// </summary>
    private static void Poly(SKCanvas c, params float[] xy)
    {
        using var pb = new SKPathBuilder();
        pb.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) pb.LineTo(xy[i], xy[i + 1]);
        pb.Close();
        using var p = pb.Detach();
        using var f = Fill();
        using var round = Stroke(6);
        c.DrawPath(p, f);
        c.DrawPath(p, round);
    }

    /// <summary>
    /// Unlike Poly, leaves the line open and draws it only with the caller's paint, which the
    /// caller still owns and disposes of. It needs the same x, y pairs; two points give a single
    /// segment, as in the cracks of Smash.
    /// </summary>
    private static void Path(SKCanvas c, SKPaint paint, params float[] xy)
    {
        using var pb = new SKPathBuilder();
        pb.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) pb.LineTo(xy[i], xy[i + 1]);
        using var p = pb.Detach();
        c.DrawPath(p, paint);
    }
}
