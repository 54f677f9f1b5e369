/*
 * Builds the controls that carry words, plus the plain icon, each as a single node sized when it
 * is made. Text, Badge and KeyCap measure their string first and put the result in the UiRect, so
 * a Row or Column that adds up its children's sizes has real numbers to work with. Title goes
 * through Text and then adjusts the label. Nothing here measures again if a label's text changes
 * later.
 */
using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Screens;

public static partial class Widgets
{
    /// <summary>A text; a width of 0 sizes the box to the words on one line, a positive width wraps them there.</summary>
    public static Node Text(string text, float size = Theme.BodySize, Color? color = null, TextAlign align = TextAlign.Center, bool bold = false, float width = 0)
    {
        var measured = UiText.Measure(text, size, bold, width);
        // With no width given, the box is the measured width rounded up plus 4 spare units. The
        // height is at least 1.25 times the font size, so size 20 measuring 61.3 by 22 gives 66 by
        // 25.
        var box = new Vector2(width > 0 ? width : MathF.Ceiling(measured.X) + 4, MathF.Ceiling(MathF.Max(measured.Y, size * 1.25f)));
        return new Node(Short(text))
            .With(new UiRect { Size = box })
            .With(new Label
            {
                Text = text,
                FontSize = size,
                Color = color ?? Theme.Text,
                Align = align,
                Bold = bold,
                Wrap = width > 0,
                MinFontSize = MathF.Min(size, Theme.SmallSize * 0.75f),
            });
    }

    /// <summary>A bold heading with a soft shadow.</summary>
    public static Node Title(string text, float size = Theme.TitleSize)
    {
        var n = Text(text, size, Theme.Text, TextAlign.Center, bold: true);
        // Text puts the Label on the node it returns, so it can be changed here. No width was
        // passed, so a title stays on one line.
        var l = n.Require<Label>();
        l.ShadowColor = Theme.Shadow;
        return n;
    }

    /// <summary>A drawn icon, tinted; white keeps its own colours.</summary>
    public static Node Icon(Sprite icon, float size = Theme.ButtonIconSize, Color? color = null) =>
        new Node(icon.Name)
            .With(new UiRect { Size = new Vector2(size, size) })
            .With(new Image { Sprite = icon, Color = color ?? Theme.Text, PreserveAspect = true, RaycastTarget = false });

    /// <summary>A small pill with a word or number on it ("NEW", "3").</summary>
    public static Node Badge(string text, Color? color = null)
    {
        var fill = color ?? Theme.Red;
        var m = UiText.Measure(text, Theme.SmallSize, true);
        float h = Theme.SmallSize * 1.5f;
        // The width never drops below the height, so a short text gives a circle, the corner
        // radius being half the height. With h at 30, a word 40 wide gives 61.
        var n = new Node("Badge " + Short(text))
            .With(new UiRect { Size = new Vector2(MathF.Max(h, MathF.Ceiling(m.X) + h * 0.7f), h) })
            .With(new Image { Color = fill, CornerRadius = h * 0.5f, RaycastTarget = false })
            .With(new Label { Text = text, FontSize = Theme.SmallSize, Bold = true, Color = IsBright(fill) ? Theme.TextDark : Theme.Text, Wrap = false });
        return n;
    }

    /// <summary>The key that works a control, drawn as a small key cap ("Esc", "Space", "M").</summary>
    public static Node KeyCap(Key key)
    {
        string name = KeyName(key);
        var m = UiText.Measure(name, Theme.KeyCapTextSize, true);
        float h = Theme.KeyCapHeight;
        // The height is also the least width, so a one-letter key gets a square cap and longer
        // names widen it.
        return new Node("Key " + name)
            .With(new UiRect { Size = new Vector2(MathF.Max(h, MathF.Ceiling(m.X) + 18), h) })
            .With(new Image { Color = Theme.KeyCapFill, CornerRadius = 8, OutlineWidth = 2, OutlineColor = Color.White.WithAlpha(0.55f), RaycastTarget = false })
            .With(new Label { Text = name, FontSize = Theme.KeyCapTextSize, Bold = true, Color = Theme.Text, Wrap = false });
    }

    /// <summary>How a key is written on its cap.</summary>
    public static string KeyName(Key key) => key switch
    {
        Key.None => "",
        >= Key.D0 and <= Key.D9 => ((int)(key - Key.D0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        Key.Escape => "Esc",
        Key.Backspace => "Bksp",
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftCtrl or Key.RightCtrl => "Ctrl",
        Key.LeftAlt or Key.RightAlt => "Alt",
        Key.Up => "↑",
        Key.Down => "↓",
        Key.Left => "←",
        Key.Right => "→",
        Key.Minus => "-",
        Key.Equals => "=",
        Key.Comma => ",",
        Key.Period => ".",
        Key.Slash => "/",
        Key.Semicolon => ";",
        Key.Quote => "'",
        Key.LeftBracket => "[",
        Key.RightBracket => "]",
        Key.Backslash => "\\",
        Key.Backquote => "`",
        _ => key.ToString(),
    };

    /// <summary>
    /// Weighs the channels by how bright they look to the eye and ignores alpha. Pure red scores
    /// 0.3 and gets the light text, yellow scores 0.89 and gets the dark.
    /// </summary>
    private static bool IsBright(Color c) => c.R * 0.3f + c.G * 0.59f + c.B * 0.11f > 0.6f;

    private static string Short(string text)
    {
        // Markup goes before the cut, so a tag is not split. Only node names are shortened; labels
        // keep the whole text.
        var plain = RichText.Strip(text);
        return plain.Length <= 24 ? plain : plain[..24];
    }
}
