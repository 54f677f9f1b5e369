using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A label's text broken into lines of placed glyphs for its box; rebuilt only when the text, size or box changes.</summary>
internal sealed class TextLayout
{
    /// <summary>Width of a tab, in spaces.</summary>
    private const int TabSpaces = 4;
    /// <summary>Shrinking stops when sizes differ by less than this, in pixels.</summary>
    private const float FitPrecision = 0.25f;

    internal struct Glyph
    {
        public Texture Texture;
        public Vector4 Uv;
        /// <summary>Top left and size in the label's own space.</summary>
        public Vector2 Position, Size;
        public Color Color;
        public bool HasColor;
    }

    internal struct Line
    {
        public int Start, End;
        public float Width;
    }

    private readonly RichRun run = new();
    private readonly List<Line> lines = new();
    public readonly List<Glyph> Glyphs = new();
    public readonly List<(Vector4 Box, int Link)> LinkBoxes = new();

    // What the layout was built for.
    private string? text;
    private float fontSize, minSize, pixelScale, lineSpacing;
    private Vector2 box;
    private Vector4 margin;
    private TextAlign align;
    private bool wrap, autoFit, bold;

    /// <summary>The laid-out text's box in the label's own space: x, y, width, height.</summary>
    public Vector4 Bounds { get; private set; }

    /// <summary>The font size used, in the label's own units.</summary>
    public float Size { get; private set; }

    public bool HasLinks => run.Links.Count > 0;

    public string? LinkName(int index) => index >= 0 && index < run.Links.Count ? run.Links[index] : null;

    public string? LinkAt(Vector2 local)
    {
        foreach (var (b, link) in LinkBoxes)
            if (local.X >= b.X && local.Y >= b.Y && local.X < b.X + b.Z && local.Y < b.Y + b.W) return LinkName(link);
        return null;
    }

    /// <summary>Lays the label out for a box given in its own units; <paramref name="units"/> is own units per reference pixel, <paramref name="pixels"/> window pixels per own unit.</summary>
    public void Update(Label label, Vector2 boxSize, float units, float pixels)
    {
        float size = label.FontSize * units;
        if (ReferenceEquals(text, label.Text) || text == label.Text)
        {
            if (size == fontSize && boxSize == box && pixels == pixelScale && label.Align == align && label.Wrap == wrap
                && label.AutoFit == autoFit && label.Bold == bold && label.MinFontSize * units == minSize
                && label.LineSpacing == lineSpacing && label.Margin * units == margin) return;
        }
        else
        {
            RichText.Parse(label.Text, run);
        }
        text = label.Text;
        fontSize = size;
        box = boxSize;
        pixelScale = pixels;
        align = label.Align;
        wrap = label.Wrap;
        autoFit = label.AutoFit;
        bold = label.Bold;
        minSize = label.MinFontSize * units;
        lineSpacing = label.LineSpacing;
        margin = label.Margin * units;
        Build();
    }

    private void Build()
    {
        var inner = new Vector2(MathF.Max(0, box.X - margin.X - margin.Z), MathF.Max(0, box.Y - margin.Y - margin.W));
        float size = MathF.Max(0.5f, fontSize);
        if (autoFit && !Fits(size, inner))
        {
            float lo = MathF.Max(0.5f, MathF.Min(minSize, size)), hi = size;
            if (Fits(lo, inner))
            {
                while (hi - lo > FitPrecision)
                {
                    float mid = (lo + hi) * 0.5f;
                    if (Fits(mid, inner)) lo = mid;
                    else hi = mid;
                }
            }
            size = lo;
        }
        Size = size;
        Place(size, inner);
    }

    private bool Fits(float size, Vector2 inner)
    {
        float width = BreakLines(size, wrap ? inner.X : 0);
        float height = lines.Count * LineHeight(size);
        return width <= inner.X + 0.5f && height <= inner.Y + 0.5f;
    }

    private float LineHeight(float size) =>
        (GlyphCache.AscentEm(bold) + GlyphCache.DescentEm(bold)) * size * (1 + lineSpacing);

    private bool BoldAt(int i) => bold || run.Styles[i].Bold;

    private float Advance(int i, float size)
    {
        char c = run.Plain[i];
        if (c == '\t') return GlyphCache.Char(' ', BoldAt(i)).AdvanceEm * size * TabSpaces;
        if (char.IsLowSurrogate(c)) return 0;
        return GlyphCache.Char(Codepoint(i), BoldAt(i)).AdvanceEm * size;
    }

    private int Codepoint(int i)
    {
        char c = run.Plain[i];
        if (char.IsHighSurrogate(c) && i + 1 < run.Plain.Length && char.IsLowSurrogate(run.Plain[i + 1]))
            return char.ConvertToUtf32(c, run.Plain[i + 1]);
        return c;
    }

    /// <summary>Breaks the text into lines no wider than <paramref name="maxWidth"/> (0 for no wrapping); returns the widest line.</summary>
    private float BreakLines(float size, float maxWidth)
    {
        lines.Clear();
        int n = run.Plain.Length;
        int start = 0;
        float pen = 0;
        int breakAt = -1;
        float widest = 0;
        for (int i = 0; i < n; i++)
        {
            char c = run.Plain[i];
            if (c == '\n')
            {
                widest = MathF.Max(widest, AddLine(start, i, size));
                start = i + 1;
                pen = 0;
                breakAt = -1;
                continue;
            }
            if (c == '\r') continue;
            float adv = Advance(i, size);
            if (c == ' ' || c == '\t')
            {
                pen += adv;
                breakAt = i + 1;
                continue;
            }
            if (maxWidth > 0 && pen + adv > maxWidth + 0.01f && i > start)
            {
                // Break after the last space of the line, or inside the word when it alone is too long.
                int cut = breakAt > start ? breakAt : i;
                widest = MathF.Max(widest, AddLine(start, cut, size));
                start = cut;
                pen = 0;
                for (int k = start; k < i; k++) pen += Advance(k, size);
                breakAt = -1;
            }
            pen += adv;
        }
        widest = MathF.Max(widest, AddLine(start, n, size));
        return widest;
    }

    private float AddLine(int start, int end, float size)
    {
        // Spaces that end a wrapped line hang past it and do not count for its width.
        int visibleEnd = end;
        bool wrapped = end < run.Plain.Length && run.Plain[end] != '\n';
        if (wrapped)
            while (visibleEnd > start && (run.Plain[visibleEnd - 1] == ' ' || run.Plain[visibleEnd - 1] == '\t')) visibleEnd--;
        float width = 0;
        for (int k = start; k < visibleEnd; k++)
            if (run.Plain[k] != '\r') width += Advance(k, size);
        lines.Add(new Line { Start = start, End = end, Width = width });
        return width;
    }

    private void Place(float size, Vector2 inner)
    {
        Glyphs.Clear();
        LinkBoxes.Clear();
        BreakLines(size, wrap ? inner.X : 0);
        float lineHeight = LineHeight(size);
        float blockHeight = lines.Count * lineHeight;
        int col = (int)align % 3, row = (int)align / 3;
        float top = margin.Y + (inner.Y - blockHeight) * row * 0.5f;
        float asc = GlyphCache.AscentEm(bold) * size;
        int snapped = GlyphCache.SnapSize(size * pixelScale);
        // Own units per pixel of the snapped picture.
        float unit = size / snapped;
        bool exact = MathF.Abs(size * pixelScale - snapped) < 0.01f;
        float minX = float.MaxValue, maxX = float.MinValue;
        for (int li = 0; li < lines.Count; li++)
        {
            var line = lines[li];
            float x = margin.X + (inner.X - line.Width) * col * 0.5f;
            minX = MathF.Min(minX, x);
            maxX = MathF.Max(maxX, x + line.Width);
            float lineTop = top + li * lineHeight;
            // Baselines sit on whole pixels so that strokes stay sharp.
            float baseline = MathF.Round((lineTop + asc) * pixelScale) / pixelScale;
            float pen = x;
            for (int i = line.Start; i < line.End; i++)
            {
                char c = run.Plain[i];
                if (c == '\r' || c == '\n' || char.IsLowSurrogate(c)) continue;
                float adv = Advance(i, size);
                var style = run.Styles[i];
                if (c != ' ' && c != '\t')
                {
                    var info = GlyphCache.Char(Codepoint(i), BoldAt(i));
                    var pic = GlyphCache.Picture(info.Glyph, BoldAt(i), snapped);
                    if (pic.Texture is not null)
                    {
                        float gx = pen + pic.Offset.X * unit;
                        if (exact) gx = MathF.Round(gx * pixelScale) / pixelScale;
                        float tw = pic.Texture.Width, th = pic.Texture.Height;
                        Glyphs.Add(new Glyph
                        {
                            Texture = pic.Texture,
                            Uv = new Vector4(pic.Rect.X / tw, pic.Rect.Y / th, (pic.Rect.X + pic.Rect.Z) / tw, (pic.Rect.Y + pic.Rect.W) / th),
                            Position = new Vector2(gx, baseline + pic.Offset.Y * unit),
                            Size = new Vector2(pic.Rect.Z, pic.Rect.W) * unit,
                            Color = style.Color,
                            HasColor = style.HasColor,
                        });
                    }
                }
                if (style.Link >= 0) AddLinkBox(new Vector4(pen, lineTop, adv, lineHeight), style.Link);
                pen += adv;
            }
        }
        Bounds = lines.Count == 0 || maxX <= minX
            ? new Vector4(margin.X + inner.X * col * 0.5f, top, 0, blockHeight)
            : new Vector4(minX, top, maxX - minX, blockHeight);
    }

    private void AddLinkBox(Vector4 b, int link)
    {
        // Glyph boxes of one link on one line merge into one box.
        if (LinkBoxes.Count > 0)
        {
            var (last, l) = LinkBoxes[^1];
            if (l == link && MathF.Abs(last.Y - b.Y) < 0.01f && MathF.Abs(last.X + last.Z - b.X) < 0.5f)
            {
                LinkBoxes[^1] = (new Vector4(last.X, last.Y, b.X + b.Z - last.X, last.W), link);
                return;
            }
        }
        LinkBoxes.Add((b, link));
    }

    /// <summary>Width and height of text at a size in reference pixels, wrapped at a width when it is positive.</summary>
    public static Vector2 Measure(string text, float fontSize, bool bold, float wrapWidth)
    {
        var t = new TextLayout { bold = bold };
        RichText.Parse(text, t.run);
        float w = t.BreakLines(fontSize, wrapWidth);
        return new Vector2(w, t.lines.Count * t.LineHeight(fontSize));
    }
}
