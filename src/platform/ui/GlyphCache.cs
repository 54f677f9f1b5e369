using System.Numerics;
using SkiaSharp;

namespace Vandrel.Platform;

/// <summary>Glyph widths of both faces and their pictures at a few sizes, rasterised into the UI atlas the first time each is drawn.</summary>
internal static class GlyphCache
{
    /// <summary>Size of the font used only for widths, in pixels; widths scale linearly from it.</summary>
    private const float MeasureSize = 256f;
    /// <summary>Glyphs are drawn at exactly their size up to this many pixels and at the next step above beyond it.</summary>
    private const int ExactSizeLimit = 40;

    internal readonly record struct CharInfo(ushort Glyph, float AdvanceEm);

    internal readonly record struct GlyphPicture(Texture? Texture, Vector4 Rect, Vector2 Offset);

    private static readonly Dictionary<(int Codepoint, bool Bold), CharInfo> chars = new();
    private static readonly Dictionary<(ushort Glyph, bool Bold, int Size), GlyphPicture> pictures = new();
    private static readonly SKFont?[] measureFonts = new SKFont?[2];
    private static readonly float[] ascent = new float[2], descent = new float[2];
    private static readonly ushort[] glyphBuffer = new ushort[1];
    private static readonly float[] widthBuffer = new float[1];

    private static SKFont MeasureFont(bool bold)
    {
        int i = bold ? 1 : 0;
        if (measureFonts[i] is { } f) return f;
        f = new SKFont(UiFont.Typeface(bold), MeasureSize) { Subpixel = true, Hinting = SKFontHinting.None, LinearMetrics = true };
        f.GetFontMetrics(out var m);
        ascent[i] = -m.Ascent / MeasureSize;
        descent[i] = m.Descent / MeasureSize;
        measureFonts[i] = f;
        return f;
    }

    /// <summary>Height above the baseline, in ems.</summary>
    public static float AscentEm(bool bold)
    {
        MeasureFont(bold);
        return ascent[bold ? 1 : 0];
    }

    /// <summary>Depth below the baseline, in ems.</summary>
    public static float DescentEm(bool bold)
    {
        MeasureFont(bold);
        return descent[bold ? 1 : 0];
    }

    public static CharInfo Char(int codepoint, bool bold)
    {
        if (chars.TryGetValue((codepoint, bold), out var info)) return info;
        var font = MeasureFont(bold);
        ushort glyph = font.GetGlyph(codepoint);
        glyphBuffer[0] = glyph;
        font.GetGlyphWidths(glyphBuffer, widthBuffer, Span<SKRect>.Empty);
        info = new CharInfo(glyph, widthBuffer[0] / MeasureSize);
        chars[(codepoint, bold)] = info;
        return info;
    }

    /// <summary>The pixel size a glyph of the asked size is drawn at: exact when small, in steps of about a tenth when large.</summary>
    public static int SnapSize(float pixels)
    {
        int p = Math.Max(4, (int)MathF.Ceiling(pixels - 0.01f));
        if (p <= ExactSizeLimit) return p;
        int step = Math.Max(2, p / 10);
        return (p + step - 1) / step * step;
    }

    /// <summary>The picture of a glyph drawn at a snapped size; the offset runs from the pen on the baseline to the picture's top left, in pixels.</summary>
    public static GlyphPicture Picture(ushort glyph, bool bold, int size)
    {
        if (pictures.TryGetValue((glyph, bold, size), out var pic)) return pic;
        using var font = new SKFont(UiFont.Typeface(bold), size) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        using var path = font.GetGlyphPath(glyph);
        var b = path?.Bounds ?? SKRect.Empty;
        if (path is null || b.IsEmpty || b.Width <= 0 || b.Height <= 0)
        {
            pic = new GlyphPicture(null, default, default);
        }
        else
        {
            int x0 = (int)MathF.Floor(b.Left) - 1, y0 = (int)MathF.Floor(b.Top) - 1;
            int x1 = (int)MathF.Ceiling(b.Right) + 1, y1 = (int)MathF.Ceiling(b.Bottom) + 1;
            int w = x1 - x0, h = y1 - y0;
            var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var bitmap = new SKBitmap(info);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Translate(-x0, -y0);
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, Style = SKPaintStyle.Fill };
                canvas.DrawPath(path, paint);
            }
            var (tex, rect) = UiAtlas.Add(w, h, bitmap.GetPixelSpan());
            pic = new GlyphPicture(tex, rect, new Vector2(x0, y0));
        }
        pictures[(glyph, bold, size)] = pic;
        return pic;
    }
}
