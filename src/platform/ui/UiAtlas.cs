using System.Numerics;
using SkiaSharp;

namespace Vandrel.Platform;

/// <summary>The UI's shared pictures: glyphs, icons and a white patch for plain shapes, packed into a few large textures.</summary>
public static class UiAtlas
{
    /// <summary>Width and height of one page, in pixels.</summary>
    public const int PageSize = 2048;
    /// <summary>Empty pixels between packed pictures, so smooth sampling never bleeds.</summary>
    private const int Gutter = 2;
    private const int WhiteSize = 8;

    private static readonly List<Page> pages = new();

    private sealed class Page
    {
        public readonly Texture Texture;
        public int ShelfX = Gutter, ShelfY = Gutter, ShelfHeight;
        public bool Dirty;

        public Page(int index) => Texture = new Texture(PageSize, PageSize, $"ui atlas {index}");
    }

    /// <summary>The textures in use; the drawing side uploads them when their version changes.</summary>
    public static IEnumerable<Texture> Textures
    {
        get
        {
            foreach (var p in pages) yield return p.Texture;
        }
    }

    /// <summary>The first page, which holds the white patch that plain shapes sample.</summary>
    public static Texture WhiteTexture
    {
        get
        {
            EnsureFirst();
            return pages[0].Texture;
        }
    }

    /// <summary>Texture coordinate of a pure white texel on <see cref="WhiteTexture"/>.</summary>
    public static Vector2 WhiteUv => new((Gutter + WhiteSize * 0.5f) / PageSize, (Gutter + WhiteSize * 0.5f) / PageSize);

    private static void EnsureFirst()
    {
        if (pages.Count > 0) return;
        var p = new Page(0);
        pages.Add(p);
        var px = p.Texture.Pixels;
        for (int y = 0; y < WhiteSize; y++)
            for (int x = 0; x < WhiteSize; x++)
            {
                int i = ((Gutter + y) * PageSize + Gutter + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = px[i + 3] = 255;
            }
        p.ShelfX = Gutter * 2 + WhiteSize;
        p.ShelfHeight = WhiteSize;
        p.Dirty = true;
    }

    /// <summary>Packs a premultiplied RGBA picture and returns where it went.</summary>
    public static (Texture Texture, Vector4 PixelRect) Add(int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentException("empty picture");
        if (width > PageSize - 2 * Gutter || height > PageSize - 2 * Gutter) throw new ArgumentException("picture larger than an atlas page");
        if (rgba.Length < width * height * 4) throw new ArgumentException("too few pixels for the size");
        EnsureFirst();
        var page = pages[^1];
        if (page.ShelfX + width + Gutter > PageSize)
        {
            page.ShelfY += page.ShelfHeight + Gutter;
            page.ShelfX = Gutter;
            page.ShelfHeight = 0;
        }
        if (page.ShelfY + height + Gutter > PageSize)
        {
            page = new Page(pages.Count);
            pages.Add(page);
        }
        int x0 = page.ShelfX, y0 = page.ShelfY;
        var dst = page.Texture.Pixels;
        for (int y = 0; y < height; y++)
            rgba.Slice(y * width * 4, width * 4).CopyTo(dst.AsSpan(((y0 + y) * PageSize + x0) * 4, width * 4));
        page.ShelfX += width + Gutter;
        page.ShelfHeight = Math.Max(page.ShelfHeight, height);
        page.Dirty = true;
        return (page.Texture, new Vector4(x0, y0, width, height));
    }

    /// <summary>Draws a picture with SkiaSharp into a transparent canvas of the given size and packs it.</summary>
    public static Sprite AddDrawn(string name, int width, int height, Action<SKCanvas> draw, Vector4 border = default)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas);
            canvas.Flush();
        }
        var (tex, rect) = Add(width, height, bitmap.GetPixelSpan());
        return new Sprite(tex, rect, name, border);
    }

    /// <summary>Tells the drawing side about pictures added since the last call.</summary>
    public static void Flush()
    {
        foreach (var p in pages)
            if (p.Dirty)
            {
                p.Dirty = false;
                p.Texture.Changed();
            }
    }
}
