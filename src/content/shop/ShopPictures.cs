/*
 * Draws the shop's flat pictures with Skia on a canvas laid out around the point (50, 50). Chip
 * and Mask each hand Icons.Get a name and a drawing callback, and get a sprite back. Chip paints a
 * skin from three colours, while Mask draws a common head outline and then the shape chosen by the
 * mask's index, using DrawPoly for the angular parts.
 */
using SkiaSharp;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.Shop;

/// <summary>The shop's own pictures: a paint chip for every skin and a drawing of every mask, and the stat icons.</summary>
public static class ShopPictures
{
    /// <summary>
    /// Channels are clamped before the cast, since a value outside 0 to 1 would not fit a byte. The
    /// fraction is cut off, so 0.5 gives 127, and the source colour's alpha is dropped.
    /// </summary>
    private static SKColor Sk(Color c) => new((byte)(Mathx.Clamp01(c.R) * 255), (byte)(Mathx.Clamp01(c.G) * 255), (byte)(Mathx.Clamp01(c.B) * 255));

    /// <summary>A round chip: the main colour with a band of the second and a glowing dot of the third.</summary>
    public static Sprite Chip(string name, Color main, Color band, Color dot) => Icons.Get("ShopChip" + name, c =>
    {
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        fill.Color = Sk(main);
        c.DrawCircle(50, 50, 44, fill);
        // Saves the canvas before the clip and the rotation, which are meant for the band alone.
        // Without the matching Restore the dot and the ring would be tilted and clipped as well.
        c.Save();
        using (var pb = new SKPathBuilder())
        {
            pb.AddCircle(50, 50, 44);
            using var clip = pb.Detach();
            c.ClipPath(clip, SKClipOperation.Intersect, true);
        }
        fill.Color = Sk(band);
        c.RotateDegrees(-30, 50, 50);
        // The band is wider than the disc, so its ends stick out after the turn and the clip trims
        // them to the round edge.
        c.DrawRect(0, 52, 100, 18, fill);
        c.Restore();
        fill.Color = Sk(dot);
        c.DrawCircle(70, 30, 10, fill);
        using var ring = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = SKColors.White.WithAlpha(200) };
        // Drawn last, so the ring covers the rim where the disc and the band end.
        c.DrawCircle(50, 50, 44, ring);
    });

    /// <summary>A mask's drawing: the head's outline with the mask's own shape on it.</summary>
    public static Sprite Mask(int index) => Icons.Get("ShopMask" + index.ToString(System.Globalization.CultureInfo.InvariantCulture), c =>
    {
        using var line = Icons.Stroke(6);
        using var fill = Icons.Fill();
        c.DrawRoundRect(new SKRect(26, 22, 74, 84), 18, 18, line);
        // Cases follow the order of ShopMasks.All. Index 5, the helm, has no case of its own and
        // falls to default, as would any other number.
        switch (index)
        {
            case 0:
                c.DrawRoundRect(new SKRect(18, 40, 82, 56), 8, 8, fill);
                break;
            case 1:
                DrawPoly(c, fill, 32, 26, 18, 4, 40, 22);
                DrawPoly(c, fill, 68, 26, 82, 4, 60, 22);
                c.DrawRect(30, 30, 40, 8, fill);
                break;
            case 2:
                DrawPoly(c, fill, 50, 30, 14, 4, 20, 2, 50, 22, 80, 2, 86, 4);
                c.DrawCircle(50, 30, 7, fill);
                break;
            case 3:
                c.DrawCircle(50, 66, 14, fill);
                c.DrawCircle(30, 70, 9, fill);
                c.DrawCircle(70, 70, 9, fill);
                c.DrawCircle(40, 46, 7, fill);
                c.DrawCircle(60, 46, 7, fill);
                break;
            case 4:
                c.DrawOval(new SKRect(28, 26, 72, 80), fill);
                using (var cut = Icons.Cut())
                {
                    c.DrawCircle(40, 46, 7, cut);
                    c.DrawCircle(60, 46, 7, cut);
                    // Gaps start at x 38, 45, 52 and 59, each 3 wide, so the row spans 38 to 62
                    // and is centred on 50. They must come after the filled oval they mark.
                    for (int i = 0; i < 4; i++) c.DrawRect(38 + i * 7, 64, 3, 10, cut);
                }
                break;
            default:
                c.DrawOval(new SKRect(24, 18, 76, 86), fill);
                using (var cut = Icons.Cut()) c.DrawRect(32, 44, 36, 6, cut);
                DrawPoly(c, fill, 50, 18, 70, 4, 78, 10);
                break;
        }
    });

    /// <summary>
    /// Takes x, y pairs and closes the outline itself, so the first point need not be repeated. An
    /// odd count of numbers runs past the end of the array and throws.
    /// </summary>
    private static void DrawPoly(SKCanvas c, SKPaint paint, params float[] xy)
    {
        using var pb = new SKPathBuilder();
        pb.MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) pb.LineTo(xy[i], xy[i + 1]);
        pb.Close();
        using var p = pb.Detach();
        c.DrawPath(p, paint);
    }
}
