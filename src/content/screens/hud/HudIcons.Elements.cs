/*
 * Draws three power-like icons from Skia shapes. Each property hands Get its own name and a
 * callback that paints on the canvas, laid out around the point (50, 50). Later shapes cover
 * earlier ones, so holes are cut after the fill they pierce.
 */
using SkiaSharp;

namespace Vandrel.Content.Screens;

public static partial class HudIcons
{
    /// <summary>A blazing ring: a core with flame tongues all round it.</summary>
    public static Vandrel.Platform.Sprite Torch => Get(nameof(Torch), c =>
    {
        using var f = Fill();
        for (int i = 0; i < 8; i++)
        {
            // Eight tongues stand 45 degrees apart. Each root spans 0.72 radians, from a - 0.2 to
            // b + 0.2, just under the 0.785 step, so neighbours stay separate.
            float a = i * MathF.PI / 4, b = a + 0.32f, m = a + 0.16f;
            using var pb = new SKPathBuilder();
            pb.MoveTo(50 + 26 * MathF.Cos(a - 0.2f), 50 + 26 * MathF.Sin(a - 0.2f));
            pb.QuadTo(50 + 50 * MathF.Cos(m - 0.25f), 50 + 50 * MathF.Sin(m - 0.25f), 50 + 46 * MathF.Cos(b), 50 + 46 * MathF.Sin(b));
            pb.LineTo(50 + 26 * MathF.Cos(b + 0.2f), 50 + 26 * MathF.Sin(b + 0.2f));
            pb.Close();
            using var p = pb.Detach();
            c.DrawPath(p, f);
        }
        c.DrawCircle(50, 50, 24, f);
        using var cut = Cut();
        c.DrawCircle(50, 50, 11, cut);
    });

    /// <summary>A horseshoe magnet with two field lines.</summary>
    public static Vandrel.Platform.Sprite Magnet => Get(nameof(Magnet), c =>
    {
        using var s = Stroke(16);
        // The sweep runs through the bottom, making a U whose ends at y 58 meet the two legs.
        c.DrawArc(new SKRect(22, 30, 78, 86), 0, 180, false, s);
        c.DrawLine(22, 58, 22, 30, s);
        c.DrawLine(78, 58, 78, 30, s);
        using var f = Fill();
        c.DrawRect(12, 12, 20, 14, f);
        c.DrawRect(68, 12, 20, 14, f);
        using var t = Stroke(5);
        c.DrawArc(new SKRect(38, 2, 62, 22), 180, 180, false, t);
    });

    /// <summary>A storm cloud with a bolt beneath it.</summary>
    public static Vandrel.Platform.Sprite Storm => Get(nameof(Storm), c =>
    {
        using var f = Fill();
        c.DrawCircle(34, 40, 18, f);
        c.DrawCircle(56, 32, 22, f);
        c.DrawCircle(76, 44, 15, f);
        c.DrawRoundRect(18, 40, 72, 20, 10, 10, f);
        // The bolt starts at y 56, inside the cloud's base that ends at 60, so the two join.
        Poly(c, 52, 56, 36, 80, 48, 80, 40, 98, 66, 70, 54, 70, 62, 56);
    });
}
