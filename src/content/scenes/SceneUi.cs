using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>Small placement helpers for authoring scene UI: anchored boxes, texts and full-screen layers.</summary>
public static class SceneUi
{
    public static Node Canvas(string name, int sort) =>
        new Node(name).With(new Canvas { SortOrder = sort }).With(Stretch());

    /// <summary>A box filling its parent, inset by a margin in reference pixels.</summary>
    public static UiRect Stretch(float inset = 0) => new()
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.One,
        Pivot = new Vector2(0.5f, 0.5f),
        Size = new Vector2(-2 * inset, -2 * inset),
    };

    /// <summary>A box of a given size at an anchor point of its parent (0,0 top left .. 1,1 bottom right).</summary>
    public static UiRect At(float ax, float ay, float w, float h, float dx = 0, float dy = 0) => new()
    {
        AnchorMin = new Vector2(ax, ay),
        AnchorMax = new Vector2(ax, ay),
        Pivot = new Vector2(ax, ay),
        Offset = new Vector2(dx, dy),
        Size = new Vector2(w, h),
    };

    public static Node Box(string name, UiRect rect, Color color, float radius = 0) =>
        new Node(name).With(rect).With(new Image { Color = color, CornerRadius = radius });

    public static Node Text(string name, UiRect rect, string text, float size, Color color, TextAlign align = TextAlign.Center, bool bold = false) =>
        new Node(name).With(rect).With(new Label { Text = text, FontSize = size, Color = color, Align = align, Bold = bold });

    /// <summary>A rounded button with a label; the action is authored, so clearing code listeners spares it.</summary>
    public static Node Button(string name, UiRect rect, string text, Action action, Color color, Key key = Key.None)
    {
        var img = new Image { Color = color, CornerRadius = rect.Size.Y * 0.3f };
        var b = new Button { TargetGraphic = img, Key = key };
        b.OnClick.AddAuthored(action);
        var n = new Node(name).With(rect).With(img).With(b);
        n.Add(Text("label", Stretch(8), text, rect.Size.Y * 0.42f, Palette.White, bold: true));
        return n;
    }

    public static Node Hidden(this Node n)
    {
        n.SetActive(false);
        return n;
    }
}
