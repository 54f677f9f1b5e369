using SkiaSharp;
using Vandrel.Platform;

namespace Vandrel.Content.Screens;

// The helicopter's and the hover bike's buttons.
public static partial class HudIcons
{
    /// <summary>Flying forward: a chevron pointing up.</summary>
    public static Sprite Ahead => Get(nameof(Ahead), c =>
    {
        using var s = Stroke(13);
        Path(c, s, 20, 66, 50, 30, 80, 66);
    });

    /// <summary>Flying back: a chevron pointing down.</summary>
    public static Sprite Astern => Get(nameof(Astern), c =>
    {
        using var s = Stroke(13);
        Path(c, s, 20, 34, 50, 70, 80, 34);
    });

    /// <summary>Sliding left: a chevron pointing left.</summary>
    public static Sprite Leftward => Get(nameof(Leftward), c =>
    {
        using var s = Stroke(13);
        Path(c, s, 66, 20, 30, 50, 66, 80);
    });

    /// <summary>Sliding right: a chevron pointing right.</summary>
    public static Sprite Rightward => Get(nameof(Rightward), c =>
    {
        using var s = Stroke(13);
        Path(c, s, 34, 20, 70, 50, 34, 80);
    });

    /// <summary>Climbing: an arrow rising under a rotor blade.</summary>
    public static Sprite Climb => Get(nameof(Climb), c =>
    {
        using var s = Stroke(10);
        c.DrawLine(14, 14, 86, 14, s);
        c.DrawLine(50, 88, 50, 48, s);
        Poly(c, 50, 28, 72, 54, 28, 54);
    });

    /// <summary>Sinking: an arrow falling onto the ground.</summary>
    public static Sprite Descend => Get(nameof(Descend), c =>
    {
        using var s = Stroke(10);
        c.DrawLine(14, 88, 86, 88, s);
        c.DrawLine(50, 12, 50, 52, s);
        Poly(c, 50, 72, 72, 46, 28, 46);
    });

    /// <summary>Turning left on the spot: an arc with its head on the left.</summary>
    public static Sprite SpinLeft => Get(nameof(SpinLeft), c => Turn(c, left: true));

    /// <summary>Turning right on the spot: an arc with its head on the right.</summary>
    public static Sprite SpinRight => Get(nameof(SpinRight), c => Turn(c, left: false));

    /// <summary>The engine: a power sign.</summary>
    public static Sprite Engine => Get(nameof(Engine), c =>
    {
        using var s = Stroke(11);
        c.DrawArc(new SKRect(18, 22, 82, 86), -60, 300, false, s);
        c.DrawLine(50, 10, 50, 50, s);
    });

    /// <summary>Looking back: a hooked arrow turning round.</summary>
    public static Sprite LookBack => Get(nameof(LookBack), c =>
    {
        using var s = Stroke(11);
        c.DrawLine(70, 84, 70, 44, s);
        c.DrawArc(new SKRect(30, 24, 70, 64), 0, -180, false, s);
        c.DrawLine(30, 44, 30, 60, s);
        Poly(c, 30, 80, 14, 56, 46, 56);
    });

    /// <summary>The wheelie: a wheel on the ground and one lifted off it.</summary>
    public static Sprite Wheelie => Get(nameof(Wheelie), c =>
    {
        using var s = Stroke(9);
        c.DrawCircle(26, 72, 16, s);
        c.DrawCircle(74, 30, 16, s);
        c.DrawLine(34, 62, 66, 38, s);
        c.DrawLine(6, 92, 50, 92, s);
    });

    /// <summary>The rider's trick: a star thrown round in a ring.</summary>
    public static Sprite Trick => Get(nameof(Trick), c =>
    {
        using var s = Stroke(8);
        c.DrawArc(new SKRect(8, 8, 92, 92), 200, 250, false, s);
        Poly(c, 50, 24, 57, 42, 76, 42, 61, 54, 67, 73, 50, 62, 33, 73, 39, 54, 24, 42, 43, 42);
    });

    /// <summary>The back-wheel attack: a wheel swung round with a spark at its rim.</summary>
    public static Sprite BackWheel => Get(nameof(BackWheel), c =>
    {
        using var s = Stroke(9);
        c.DrawCircle(44, 56, 26, s);
        c.DrawCircle(44, 56, 6, s);
        c.DrawArc(new SKRect(10, 10, 90, 90), -80, 70, false, s);
        Poly(c, 86, 38, 94, 18, 74, 24);
    });

    /// <summary>The drift: a curve of skid marks.</summary>
    public static Sprite Drift => Get(nameof(Drift), c =>
    {
        using var s = Stroke(9);
        c.DrawArc(new SKRect(10, 20, 90, 110), 200, 110, false, s);
        c.DrawArc(new SKRect(24, 36, 76, 96), 200, 110, false, s);
        using var f = Fill();
        c.DrawCircle(80, 30, 9, f);
    });

    private static void Turn(SKCanvas c, bool left)
    {
        using var s = Stroke(11);
        c.Save();
        if (!left) c.Scale(-1, 1, 50, 50);
        c.DrawArc(new SKRect(20, 22, 84, 86), 200, 250, false, s);
        Poly(c, 10, 46, 36, 40, 22, 66);
        c.Restore();
    }
}
