using SkiaSharp;
using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>The forms' icons: each form by its outline, for the transformation buttons, the bars and the offers.</summary>
public static partial class HudIcons
{
    /// <summary>A low sports car from the side.</summary>
    public static Sprite Car => Get(nameof(Car), c =>
    {
        Poly(c, 4, 68, 6, 58, 30, 52, 44, 40, 68, 40, 84, 52, 96, 56, 96, 68);
        using var cut = Cut();
        Wheel(c, 26, 70, 12);
        Wheel(c, 76, 70, 12);
        using var glass = new SKPathBuilder();
        glass.MoveTo(47, 44);
        glass.LineTo(66, 44);
        glass.LineTo(76, 52);
        glass.LineTo(38, 52);
        glass.Close();
        using var g = glass.Detach();
        c.DrawPath(g, cut);
    });

    /// <summary>A boxy town car with a tall cabin, the kind parked along the streets.</summary>
    public static Sprite ParkedCar => Get(nameof(ParkedCar), c =>
    {
        Poly(c, 8, 70, 8, 50, 22, 46, 30, 26, 78, 26, 86, 46, 92, 50, 92, 70);
        using var cut = Cut();
        c.DrawRect(34, 32, 18, 14, cut);
        c.DrawRect(56, 32, 18, 14, cut);
        Wheel(c, 28, 72, 11);
        Wheel(c, 72, 72, 11);
    });

    /// <summary>A quad bike: fat wheels, a seat and bars.</summary>
    public static Sprite Quad => Get(nameof(Quad), c =>
    {
        Poly(c, 12, 58, 28, 44, 72, 44, 88, 58, 72, 64, 28, 64);
        using var s = Stroke(8);
        c.DrawLine(64, 44, 70, 26, s);
        c.DrawLine(60, 24, 80, 24, s);
        Wheel(c, 22, 72, 15);
        Wheel(c, 78, 72, 15);
    });

    /// <summary>A helicopter: cabin, tail boom, rotor and skids.</summary>
    public static Sprite Helicopter => Get(nameof(Helicopter), c =>
    {
        using var f = Fill();
        c.DrawOval(new SKRect(16, 36, 64, 72), f);
        using var s = Stroke(8);
        c.DrawLine(58, 52, 92, 44, s);
        c.DrawLine(92, 32, 92, 56, s);
        c.DrawLine(8, 22, 78, 22, s);
        c.DrawLine(42, 22, 42, 36, s);
        using var t = Stroke(6);
        c.DrawLine(18, 84, 62, 84, t);
        c.DrawLine(28, 70, 26, 84, t);
        c.DrawLine(52, 70, 54, 84, t);
        using var cut = Cut();
        c.DrawOval(new SKRect(22, 42, 40, 58), cut);
    });

    /// <summary>A hover bike over its two glowing pads.</summary>
    public static Sprite Bike => Get(nameof(Bike), c =>
    {
        Poly(c, 6, 58, 30, 44, 52, 46, 66, 36, 90, 46, 80, 60, 20, 64);
        using var s = Stroke(7);
        c.DrawLine(68, 36, 74, 22, s);
        using var f = Fill();
        c.DrawOval(new SKRect(10, 70, 42, 82), f);
        c.DrawOval(new SKRect(58, 70, 90, 82), f);
    });

    /// <summary>The tovin's head: a broad brow with two horns sweeping up.</summary>
    public static Sprite Tovin => Get(nameof(Tovin), c =>
    {
        using var f = Fill();
        c.DrawRoundRect(28, 36, 44, 50, 14, 14, f);
        using var horn = Stroke(11);
        using var pb = new SKPathBuilder();
        pb.MoveTo(32, 44);
        pb.CubicTo(14, 42, 8, 30, 12, 10);
        pb.MoveTo(68, 44);
        pb.CubicTo(86, 42, 92, 30, 88, 10);
        using var p = pb.Detach();
        c.DrawPath(p, horn);
        using var cut = Cut();
        c.DrawRect(34, 52, 10, 6, cut);
        c.DrawRect(56, 52, 10, 6, cut);
        c.DrawRoundRect(38, 70, 24, 8, 4, 4, cut);
    });

    /// <summary>A crocodile from the side: long low body, tail behind, open jaws ahead.</summary>
    public static Sprite Crocodile => Get(nameof(Crocodile), c =>
    {
        Poly(c, 2, 60, 20, 50, 40, 42, 62, 42, 74, 46, 98, 44, 80, 54, 98, 60, 74, 64, 40, 66, 20, 66);
        using var s = Stroke(9);
        c.DrawLine(36, 62, 30, 78, s);
        c.DrawLine(60, 62, 66, 78, s);
        using var cut = Cut();
        c.DrawCircle(68, 48, 3, cut);
        using var ridge = Cut(3);
        c.DrawLine(30, 50, 34, 46, ridge);
        c.DrawLine(40, 47, 44, 43, ridge);
        c.DrawLine(50, 46, 54, 42, ridge);
    });

    /// <summary>A panther's head: pointed ears, narrow eyes.</summary>
    public static Sprite Panther => Get(nameof(Panther), c =>
    {
        using var f = Fill();
        c.DrawOval(new SKRect(18, 26, 82, 84), f);
        Poly(c, 20, 42, 22, 12, 44, 30);
        Poly(c, 80, 42, 78, 12, 56, 30);
        using var cut = Cut();
        c.DrawOval(new SKRect(30, 46, 44, 56), cut);
        c.DrawOval(new SKRect(56, 46, 70, 56), cut);
        using var nose = new SKPathBuilder();
        nose.MoveTo(44, 64);
        nose.LineTo(56, 64);
        nose.LineTo(50, 71);
        nose.Close();
        using var n = nose.Detach();
        c.DrawPath(n, cut);
        using var whisker = Cut(3);
        c.DrawLine(22, 68, 40, 70, whisker);
        c.DrawLine(78, 68, 60, 70, whisker);
    });

    /// <summary>An eagle with its wings spread wide.</summary>
    public static Sprite Eagle => Get(nameof(Eagle), c =>
    {
        Poly(c, 50, 30, 60, 44, 96, 28, 88, 40, 94, 42, 82, 52, 86, 56, 62, 62, 56, 84, 44, 84, 38, 62, 14, 56, 18, 52, 6, 42, 12, 40, 4, 28, 40, 44);
    });

    /// <summary>A dragon from the side: horned head, one bat wing raised, a long tail.</summary>
    public static Sprite Dragon => Get(nameof(Dragon), c =>
    {
        // Body and tail sweeping back, neck rising to a horned head.
        Poly(c, 2, 82, 28, 70, 52, 64, 66, 52, 72, 32, 84, 26, 96, 30, 86, 36, 80, 52, 72, 70, 50, 78, 26, 80);
        // The raised wing with its scalloped edge.
        Poly(c, 40, 66, 16, 10, 30, 30, 34, 16, 44, 36, 52, 22, 56, 46, 62, 58);
        using var s = Stroke(5);
        c.DrawLine(80, 26, 78, 14, s);
        using var cut = Cut();
        c.DrawCircle(86, 30, 2.5f, cut);
    });

    private static void Wheel(SKCanvas c, float x, float y, float r)
    {
        using var f = Fill();
        c.DrawCircle(x, y, r, f);
        using var hole = Cut();
        c.DrawCircle(x, y, r * 0.4f, hole);
    }
}
