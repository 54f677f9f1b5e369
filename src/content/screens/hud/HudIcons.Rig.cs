using SkiaSharp;
using Vandrel.Platform;

namespace Vandrel.Content.Screens;

public static partial class HudIcons
{
    /// <summary>A clenched fist seen from the front, its knuckles a row of bumps.</summary>
    public static Sprite Fist => Get(nameof(Fist), c =>
    {
        using var f = Fill();
        c.DrawRoundRect(20, 30, 60, 50, 14, 14, f);
        for (int i = 0; i < 4; i++) c.DrawCircle(28 + i * 15, 30, 9, f);
        c.DrawRoundRect(10, 44, 22, 20, 8, 8, f);
        using var cut = Cut(4);
        for (int i = 1; i < 4; i++) c.DrawLine(20 + i * 15, 24, 20 + i * 15, 46, cut);
    });

    /// <summary>A ball with rays bursting from it.</summary>
    public static Sprite Blast => Get(nameof(Blast), c =>
    {
        using var f = Fill();
        c.DrawCircle(50, 50, 20, f);
        using var s = Stroke(7);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4f;
            c.DrawLine(50 + MathF.Cos(a) * 30, 50 + MathF.Sin(a) * 30, 50 + MathF.Cos(a) * 44, 50 + MathF.Sin(a) * 44, s);
        }
    });

    /// <summary>An open mouth with sound waves going out of it.</summary>
    public static Sprite Roar => Get(nameof(Roar), c =>
    {
        using var f = Fill();
        Poly(c, 8, 30, 44, 42, 44, 58, 8, 70);
        using var s = Stroke(7);
        c.DrawArc(new SKRect(36, 30, 64, 70), -50, 100, false, s);
        c.DrawArc(new SKRect(36, 16, 84, 84), -50, 100, false, s);
        c.DrawArc(new SKRect(36, 4, 102, 96), -45, 90, false, s);
    });

    /// <summary>A four-pointed star with a small one beside it.</summary>
    public static Sprite Magic => Get(nameof(Magic), c =>
    {
        Poly(c, 42, 6, 52, 40, 84, 50, 52, 60, 42, 94, 32, 60, 4, 50, 32, 40);
        Poly(c, 80, 10, 84, 22, 96, 26, 84, 30, 80, 42, 76, 30, 64, 26, 76, 22);
    });

    /// <summary>A fin cutting through a wave.</summary>
    public static Sprite Fin => Get(nameof(Fin), c =>
    {
        using var f = Fill();
        using var pb = new SKPathBuilder();
        pb.MoveTo(24, 66);
        pb.CubicTo(40, 40, 56, 18, 78, 10);
        pb.CubicTo(70, 30, 70, 50, 78, 66);
        pb.Close();
        using var p = pb.Detach();
        c.DrawPath(p, f);
        using var s = Stroke(8);
        using var wb = new SKPathBuilder();
        wb.MoveTo(6, 80);
        wb.CubicTo(20, 70, 32, 90, 50, 80);
        wb.CubicTo(66, 70, 78, 90, 94, 80);
        using var w = wb.Detach();
        c.DrawPath(w, s);
    });

    /// <summary>A shoulder charging with speed lines behind it.</summary>
    public static Sprite Charge => Get(nameof(Charge), c =>
    {
        using var f = Fill();
        c.DrawCircle(66, 34, 14, f);
        c.DrawRoundRect(44, 46, 40, 44, 14, 14, f);
        using var s = Stroke(8);
        c.DrawLine(6, 42, 34, 42, s);
        c.DrawLine(12, 60, 36, 60, s);
        c.DrawLine(6, 78, 34, 78, s);
    });

    /// <summary>The funnel struck through: back to the robot from its tornado form.</summary>
    public static Sprite TornadoOff => Get(nameof(TornadoOff), c =>
    {
        using var s = Stroke(9);
        c.DrawLine(10, 18, 90, 18, s);
        c.DrawLine(20, 36, 82, 36, s);
        c.DrawLine(30, 54, 72, 54, s);
        c.DrawLine(38, 70, 62, 70, s);
        using var x = Stroke(12);
        c.DrawLine(14, 90, 86, 8, x);
    });
}
