/*
 * Maps a weapon's index to its side view and draws the aim lock's ring, in coordinates that stay
 * within a 0 to 100 square with y growing downward. Weapon picks a property by position, so the
 * switch must keep the shop's order; any index outside 0 to 13, negative ones included, gives the
 * rocket launcher instead of an error. Each property hands Get its own name and a drawing
 * callback, which builds the outline from overlapping canvas shapes, Poly, Path and the helpers
 * Rect and Ring. Poly, Rect and Ring make their own paints.
 */
using SkiaSharp;
using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>The weapon icons: each weapon's outline from the side, muzzle or edge to the right, as its model shows it.</summary>
public static partial class HudIcons
{
    /// <summary>The fifteen weapons in the shop's order (M0-M2, P0-P2, SM0-SM2, SG0-SG2, RF0-RF2).</summary>
    public static Sprite Weapon(int index) => index switch
    {
        0 => Katana,
        1 => Axe,
        2 => Hammer,
        3 => Pistol,
        4 => Revolver,
        5 => Blaster,
        6 => CompactSmg,
        7 => DrumSmg,
        8 => BoxSmg,
        9 => PumpShotgun,
        10 => DoubleBarrel,
        11 => AutoShotgun,
        12 => AssaultRifle,
        13 => SniperRifle,
        _ => RocketLauncher,
    };

    public static Sprite Katana => Get(nameof(Katana), c =>
    {
        Poly(c, 30, 66, 86, 14, 92, 10, 90, 18, 36, 72);
        // The pivot is not the bar's middle, so the turn also moves the bar: its middle goes from
        // (32, 66) to about (34, 80). Changing the pivot therefore shifts the part as well as
        // tilting it.
        Rect(c, 20, 62, 24, 8, -45, 50, 70);
        Rect(c, 8, 72, 26, 9, -45, 24, 80);
    });

    public static Sprite Axe => Get(nameof(Axe), c =>
    {
        // A negative angle turns counter-clockwise on screen, which lifts the haft's right end
        // towards the blade.
        Rect(c, 10, 47, 78, 7, -40, 50, 50);
        Poly(c, 58, 10, 90, 20, 92, 50, 70, 42, 56, 28);
        Poly(c, 52, 30, 40, 20, 44, 34);
    });

    public static Sprite Hammer => Get(nameof(Hammer), c =>
    {
        Rect(c, 12, 47, 70, 8, -40, 50, 50);
        // Turned by the same -40 degrees as the haft, so the head stays square to it; change both
        // angles together.
        Rect(c, 50, 10, 42, 28, -40, 70, 26);
    });

    public static Sprite Pistol => Get(nameof(Pistol), c =>
    {
        using var f = Fill();
        c.DrawRoundRect(new SKRect(18, 30, 86, 48), 4, 4, f);
        Poly(c, 22, 46, 42, 46, 36, 80, 18, 80);
        // The ring's top reaches y 43, above the slide's lower edge at 48, so the guard joins the
        // slide.
        Ring(c, 50, 52, 7);
    });

    public static Sprite Revolver => Get(nameof(Revolver), c =>
    {
        using var f = Fill();
        c.DrawRect(40, 30, 54, 9, f);
        c.DrawRoundRect(new SKRect(26, 26, 52, 50), 8, 8, f);
        Poly(c, 18, 40, 34, 44, 30, 80, 12, 76);
        c.DrawRect(24, 20, 6, 8, f);
        Ring(c, 42, 54, 6);
    });

    public static Sprite Blaster => Get(nameof(Blaster), c =>
    {
        using var f = Fill();
        c.DrawRoundRect(new SKRect(12, 26, 62, 52), 13, 13, f);
        c.DrawRect(58, 34, 22, 10, f);
        Poly(c, 78, 28, 92, 24, 92, 54, 78, 50);
        Poly(c, 18, 48, 36, 48, 32, 80, 14, 78);
        // The two slots come after the neck, whose fill would otherwise cover them.
        using var cut = Cut();
        c.DrawRect(64, 34, 3, 10, cut);
        c.DrawRect(71, 34, 3, 10, cut);
    });

    public static Sprite CompactSmg => Get(nameof(CompactSmg), c =>
    {
        using var f = Fill();
        c.DrawRoundRect(new SKRect(24, 32, 80, 50), 4, 4, f);
        c.DrawRect(78, 38, 14, 6, f);
        Poly(c, 36, 48, 50, 48, 46, 86, 32, 86);
        using var s = Stroke(5);
        // An open line that starts and ends at x 26, just inside the body's left edge at 24, so
        // the folded stock looks attached.
        Path(c, s, 26, 36, 8, 36, 8, 48, 26, 48);
    });

    public static Sprite DrumSmg => Get(nameof(DrumSmg), c =>
    {
        using var f = Fill();
        c.DrawRoundRect(new SKRect(22, 30, 74, 46), 4, 4, f);
        c.DrawRect(72, 33, 22, 10, f);
        // The drum's top is at y 44, 2 units inside the body, which leaves no gap between them.
        c.DrawCircle(52, 58, 14, f);
        Poly(c, 26, 44, 38, 44, 34, 76, 22, 76);
        Poly(c, 22, 32, 4, 40, 4, 54, 22, 42);
    });

    public static Sprite BoxSmg => Get(nameof(BoxSmg), c =>
    {
        Poly(c, 24, 28, 84, 28, 84, 44, 62, 62, 42, 62, 42, 44, 24, 44);
        using var f = Fill();
        c.DrawRect(82, 36, 12, 6, f);
        c.DrawRect(48, 60, 10, 24, f);
        Poly(c, 24, 30, 6, 34, 6, 52, 24, 42);
    });

    public static Sprite PumpShotgun => Get(nameof(PumpShotgun), c =>
    {
        using var f = Fill();
        c.DrawRect(30, 38, 66, 7, f);
        c.DrawRect(30, 47, 56, 6, f);
        // The grip spans y 44 to 58 and so bridges the 2-unit gap between the barrel and the tube
        // under it.
        c.DrawRoundRect(new SKRect(56, 44, 78, 58), 4, 4, f);
        c.DrawRect(22, 36, 14, 18, f);
        Poly(c, 24, 40, 4, 50, 4, 64, 26, 52);
    });

    public static Sprite DoubleBarrel => Get(nameof(DoubleBarrel), c =>
    {
        using var f = Fill();
        // The barrels end at y 42 and start again at 44; that gap is what makes them read as two.
        c.DrawRect(28, 36, 68, 6, f);
        c.DrawRect(28, 44, 68, 6, f);
        c.DrawRoundRect(new SKRect(40, 48, 62, 56), 3, 3, f);
        Poly(c, 30, 38, 4, 52, 4, 68, 34, 52);
    });

    public static Sprite AutoShotgun => Get(nameof(AutoShotgun), c =>
    {
        using var f = Fill();
        c.DrawRoundRect(new SKRect(24, 30, 74, 52), 5, 5, f);
        c.DrawRect(72, 36, 22, 10, f);
        c.DrawCircle(50, 60, 13, f);
        c.DrawRect(34, 22, 30, 5, f);
        Poly(c, 24, 34, 6, 40, 6, 56, 24, 48);
    });

    public static Sprite AssaultRifle => Get(nameof(AssaultRifle), c =>
    {
        using var f = Fill();
        c.DrawRect(24, 36, 56, 12, f);
        c.DrawRect(78, 39, 18, 5, f);
        c.DrawRect(40, 28, 12, 8, f);
        Poly(c, 46, 46, 56, 46, 62, 72, 52, 74);
        Poly(c, 30, 46, 40, 46, 36, 70, 26, 70);
        Poly(c, 24, 38, 4, 44, 4, 60, 24, 48);
    });

    public static Sprite SniperRifle => Get(nameof(SniperRifle), c =>
    {
        using var f = Fill();
        c.DrawRect(22, 40, 40, 10, f);
        c.DrawRect(60, 43, 36, 4, f);
        c.DrawRoundRect(new SKRect(28, 26, 58, 34), 4, 4, f);
        // The two mounts run from y 33 to 41, overlapping the scope above and the receiver below,
        // which are 6 units apart.
        c.DrawRect(36, 33, 4, 8, f);
        c.DrawRect(48, 33, 4, 8, f);
        Poly(c, 30, 48, 40, 48, 36, 68, 26, 68);
        Poly(c, 22, 42, 4, 48, 4, 62, 22, 50);
    });

    public static Sprite RocketLauncher => Get(nameof(RocketLauncher), c =>
    {
        using var f = Fill();
        c.DrawRoundRect(new SKRect(12, 34, 84, 52), 6, 6, f);
        Poly(c, 84, 36, 96, 43, 84, 50);
        Poly(c, 4, 30, 14, 36, 14, 50, 4, 56);
        c.DrawRect(40, 50, 8, 20, f);
        c.DrawRect(58, 50, 7, 14, f);
        c.DrawRect(30, 26, 12, 8, f);
    });

    /// <summary>The aim lock's ring: a thin circle with four ticks pointing in, tinted by the lock.</summary>
    public static Sprite LockRing => Get(nameof(LockRing), c =>
    {
        using var s = Stroke(5);
        c.DrawCircle(50, 50, 34, s);
        // The ticks run from 46 to 28 units off the centre, so they cross the ring, whose line
        // covers 31.5 to 36.5.
        using var t = Stroke(7);
        c.DrawLine(50, 4, 50, 22, t);
        c.DrawLine(50, 78, 50, 96, t);
        c.DrawLine(4, 50, 22, 50, t);
        c.DrawLine(78, 50, 96, 50, t);
    });

    /// <summary>A bar turned about a point, for hafts and handles.</summary>
    private static void Rect(SKCanvas c, float x, float y, float w, float h, float degrees, float cx, float cy)
    {
        using var f = Fill();
        // Save and Restore keep the turn to this one bar; without them later shapes in the same
        // icon would be turned too.
        c.Save();
        c.RotateDegrees(degrees, cx, cy);
        // The bar is given in its unturned position. Corners are 40% of the height, so a haft 8
        // high gets a radius of 3.2.
        c.DrawRoundRect(new SKRect(x, y, x + w, y + h), h * 0.4f, h * 0.4f, f);
        c.Restore();
    }

    /// <summary>A trigger guard.</summary>
    private static void Ring(SKCanvas c, float x, float y, float r)
    {
        // The line straddles the radius by 2 units each way: a radius of 7 covers 5 to 9.
        using var s = Stroke(4);
        c.DrawCircle(x, y, r, s);
    }
}
