using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Text with <c>&lt;color=#rrggbb[aa]&gt;</c>, <c>&lt;b&gt;</c> and <c>&lt;link=name&gt;</c> tags; spaces are kept as written.</summary>
public sealed class Label : Component
{
    public string Text = "";
    public float FontSize = 32;
    public Color Color = Color.White;
    public TextAlign Align = TextAlign.Center;
    public bool Bold;
    public bool Wrap = true;
    /// <summary>Shrinks the size until the text fits its box.</summary>
    public bool AutoFit = true;
    public float MinFontSize = 12;
    public Color ShadowColor = Color.Clear;
    /// <summary>Where the shadow falls, in reference pixels (y down).</summary>
    public Vector2 ShadowOffset = new(0, 3);
    /// <summary>Extra space between lines, as a share of the font size.</summary>
    public float LineSpacing;
    public bool RaycastTarget;
    /// <summary>Space kept free inside the box: left, top, right, bottom, in reference pixels.</summary>
    public Vector4 Margin;

    internal int Entry = -1;
    internal int EntryPass = -1;
    internal TextLayout? Layout;

    /// <summary>The size the text was drawn at in the last UI pass, in reference pixels, after any shrinking.</summary>
    public float ShownFontSize
    {
        get
        {
            UiSystem.EnsureDrawLists();
            return shownFontSize;
        }
        internal set => shownFontSize = value;
    }

    private float shownFontSize;

    /// <summary>The text without its tags, as it reads on screen.</summary>
    public string PlainText => RichText.Strip(Text);
}
