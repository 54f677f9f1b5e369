using SkiaSharp;
using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>The car panel's icons: pedals, handbrake, boost, missiles and the radio.</summary>
public static partial class HudIcons
{
    /// <summary>The gas pedal: a tall plate with grip ribs.</summary>
    public static Sprite Gas => Get(nameof(Gas), c =>
    {
        using var f = Fill();
        c.DrawRoundRect(new SKRect(30, 10, 70, 90), 10, 10, f);
        using var cut = Cut();
        for (int i = 0; i < 4; i++) c.DrawRect(38, 22 + i * 16, 24, 6, cut);
    });

    /// <summary>The brake pedal: a wide plate, lower and squarer than the gas.</summary>
    public static Sprite Brake => Get(nameof(Brake), c =>
    {
        using var f = Fill();
        c.DrawRoundRect(new SKRect(14, 34, 86, 82), 10, 10, f);
        using var cut = Cut();
        c.DrawRect(24, 52, 52, 6, cut);
        c.DrawRect(24, 64, 52, 6, cut);
        using var s = Stroke(8);
        c.DrawLine(50, 34, 50, 14, s);
    });

    /// <summary>The handbrake: a lever in a ring, like the warning lamp.</summary>
    public static Sprite Handbrake => Get(nameof(Handbrake), c =>
    {
        using var s = Stroke(8);
        c.DrawCircle(50, 50, 28, s);
        c.DrawArc(new SKRect(6, 12, 30, 88), 110, 140, false, s);
        c.DrawArc(new SKRect(70, 12, 94, 88), -70, 140, false, s);
        using var f = Fill();
        c.DrawRect(45, 30, 10, 28, f);
        c.DrawCircle(50, 68, 6, f);
    });

    /// <summary>A missile in flight: a body, a pointed nose, fins and a flame.</summary>
    public static Sprite Missile => Get(nameof(Missile), c =>
    {
        c.Save();
        c.RotateDegrees(-45, 50, 50);
        Poly(c, 50, 6, 60, 24, 60, 70, 40, 70, 40, 24);
        Poly(c, 40, 56, 26, 76, 40, 72);
        Poly(c, 60, 56, 74, 76, 60, 72);
        Poly(c, 44, 76, 56, 76, 50, 96);
        c.Restore();
    });

    /// <summary>A radio: a box with a speaker grille, a dial and an aerial.</summary>
    public static Sprite Radio => Get(nameof(Radio), c =>
    {
        using var f = Fill();
        c.DrawRoundRect(new SKRect(10, 34, 90, 86), 10, 10, f);
        using var cut = Cut();
        c.DrawCircle(34, 60, 14, cut);
        c.DrawRect(58, 46, 22, 6, cut);
        c.DrawRect(58, 58, 22, 6, cut);
        c.DrawRect(58, 70, 22, 6, cut);
        using var s = Stroke(6);
        c.DrawLine(70, 34, 84, 8, s);
    });
}
