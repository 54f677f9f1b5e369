/*
 * Turns tagged text into plain characters and a parallel list of styles in one left-to-right pass.
 * Parse walks the text, TryTag changes the open bold, colour and link state held in the RichRun,
 * and Append stamps that state on each character shown. The three kinds of state are independent,
 * so tags may close in any order, and one left open lasts to the end of the text.
 */
using System.Text;

namespace Vandrel.Platform;

/// <summary>Reads the tags of label text: <c>&lt;color=#rrggbb[aa]&gt;</c>, <c>&lt;b&gt;</c> and <c>&lt;link=name&gt;</c>, each closed by its <c>&lt;/…&gt;</c>; anything else is shown as written.</summary>
public static class RichText
{
    /// <summary>The text as it reads on screen, tags removed and spaces kept.</summary>
    public static string Strip(string text)
    {
        if (text.IndexOf('<') < 0) return text;
        var run = new RichRun();
        Parse(text, run);
        return run.Plain.ToString();
    }

    /// <summary>Splits text into its shown characters, each with the style the tags give it.</summary>
    internal static void Parse(string text, RichRun run)
    {
        // A run can be reused, as TextLayout does, so the previous text's characters and open tags
        // must go first.
        run.Clear();
        int i = 0;
        while (i < text.Length)
        {
            char ch = text[i];
            if (ch == '<' && TryTag(text, i, run, out int end))
            {
                i = end;
                continue;
            }
            // A '<' that starts no valid tag is shown alone and reading resumes right after it:
            // "<<b>x" gives "<x" with a bold x.
            run.Append(ch);
            i++;
        }
    }

    /// <summary>
    /// On success, end is just past the '&gt;'; on false the run is unchanged and end must be
    /// ignored.
    /// </summary>
    private static bool TryTag(string text, int start, RichRun run, out int end)
    {
        end = start;
        int close = text.IndexOf('>', start + 1);
        if (close < 0) return false;
        var tag = text.AsSpan(start + 1, close - start - 1).Trim();
        end = close + 1;
        if (tag.Equals("/color", StringComparison.OrdinalIgnoreCase)) return run.PopColor();
        if (tag.Equals("b", StringComparison.OrdinalIgnoreCase)) { run.BoldDepth++; return true; }
        if (tag.Equals("/b", StringComparison.OrdinalIgnoreCase))
        {
            if (run.BoldDepth == 0) return false;
            run.BoldDepth--;
            return true;
        }
        if (tag.Equals("/link", StringComparison.OrdinalIgnoreCase)) return run.PopLink();
        if (tag.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            var value = Unquote(tag[6..]);
            if (value.Length == 0 || value[0] != '#' || !Color.TryParseHex(value.ToString(), out var c)) return false;
            run.PushColor(c);
            return true;
        }
        if (tag.StartsWith("link=", StringComparison.OrdinalIgnoreCase))
        {
            var value = Unquote(tag[5..]);
            run.PushLink(value.ToString());
            return true;
        }
        return false;
    }

    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> v)
    {
        v = v.Trim();
        // The length check keeps a lone quote from counting as both ends of a pair.
        if (v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0]) v = v[1..^1];
        return v;
    }
}

/// <summary>The shown characters of a rich text with the colour, weight and link of each.</summary>
internal sealed class RichRun
{
    public readonly StringBuilder Plain = new();
    /// <summary>
    /// Styles[i] belongs to Plain[i], one entry per UTF-16 char, so a surrogate pair takes two.
    /// </summary>
    public readonly List<RichStyle> Styles = new();
    public readonly List<string> Links = new();
    private readonly List<Color> colors = new();
    private readonly List<int> linkStack = new();
    public int BoldDepth;

    public void Clear()
    {
        Plain.Clear();
        Styles.Clear();
        Links.Clear();
        colors.Clear();
        linkStack.Clear();
        BoldDepth = 0;
    }

    public void Append(char c)
    {
        Plain.Append(c);
        bool hasColor = colors.Count > 0;
        // The innermost open colour and link win; with none open, HasColor is false and the link
        // is -1.
        Styles.Add(new RichStyle(hasColor ? colors[^1] : Color.White, hasColor, BoldDepth > 0, linkStack.Count > 0 ? linkStack[^1] : -1));
    }

    public void PushColor(Color c) => colors.Add(c);

    public bool PopColor()
    {
        if (colors.Count == 0) return false;
        colors.RemoveAt(colors.Count - 1);
        return true;
    }

    public void PushLink(string name)
    {
        // Names stay listed after their tag closes because styles hold indexes into this list; a
        // name opened twice gets two entries.
        Links.Add(name);
        linkStack.Add(Links.Count - 1);
    }

    public bool PopLink()
    {
        if (linkStack.Count == 0) return false;
        linkStack.RemoveAt(linkStack.Count - 1);
        return true;
    }
}

/// <summary>The style of one shown character.</summary>
internal readonly record struct RichStyle(Color Color, bool HasColor, bool Bold, int Link);
