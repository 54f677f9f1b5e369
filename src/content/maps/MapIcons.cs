/*
 * Draws simple shapes in coordinates centred on x = 50, with y growing downwards, and hands each
 * drawing method to Icons.Get under its own key. The maps use the results for screen-edge arrows,
 * the route's end and side-quest points.
 */
using SkiaSharp;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Maps;

/// <summary>The map's drawn icons: the edge arrow, the map pin, the side-quest phone and the player's arrow.</summary>
public static class MapIcons
{
    public static Sprite EdgeArrow => Icons.Get("MapEdgeArrow", DrawEdgeArrow);
    public static Sprite Pin => Icons.Get("MapPin", DrawPin);
    public static Sprite Phone => Icons.Get("MapPhone", DrawPhone);
    public static Sprite Player => Icons.Get("MapPlayer", DrawPlayer);

    private static void DrawEdgeArrow(SKCanvas c)
    {
        // A broad chevron pointing up, the way out of the screen.
        using var f = Icons.Fill();
        using var p = Icons.Poly(50, 4, 94, 70, 50, 52, 6, 70);
        c.DrawPath(p, f);
    }

    /// <summary>
    /// The tail's top edge, 52 wide at y 52, fits just inside the disc, so the two join without a
    /// step. The hole is cut after the disc is filled.
    /// </summary>
    private static void DrawPin(SKCanvas c)
    {
        using var f = Icons.Fill();
        c.DrawCircle(50, 38, 30, f);
        using var tail = Icons.Poly(24, 52, 50, 96, 76, 52);
        c.DrawPath(tail, f);
        using var hole = Icons.Cut();
        c.DrawCircle(50, 38, 12, hole);
    }

    private static void DrawPhone(SKCanvas c)
    {
        using var f = Icons.Fill();
        c.DrawRoundRect(new SKRect(28, 6, 72, 94), 10, 10, f);
        using var cut = Icons.Cut();
        c.DrawRoundRect(new SKRect(35, 16, 65, 74), 4, 4, cut);
        c.DrawCircle(50, 84, 5, cut);
    }

    /// <summary>
    /// The notch at y 70 sits above the two rear corners at y 92, which gives the arrow its swept
    /// tail.
    /// </summary>
    private static void DrawPlayer(SKCanvas c)
    {
        using var f = Icons.Fill();
        using var p = Icons.Poly(50, 6, 88, 92, 50, 70, 12, 92);
        c.DrawPath(p, f);
    }
}
