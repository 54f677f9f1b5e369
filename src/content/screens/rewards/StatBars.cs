using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Screens;

/// <summary>Labelled bars for the selection screens: a name on the left and a bar whose fill image code sets directly.</summary>
public static class StatBars
{
    public const float Width = 560f;
    private const float LabelWidth = 170f;
    private const float Height = 26f;

    /// <summary>One row: the stat's name and its bar; <paramref name="fill"/> is the bar's fill.</summary>
    public static Node Row(string name, Color colour, out Image fill)
    {
        var label = Text(name, Theme.SmallSize, Theme.TextDim, TextAlign.Left, bold: true).Sized(LabelWidth, 34).At(Place.Left);
        var back = new Image { Color = Theme.Slate, CornerRadius = Height * 0.5f, OutlineWidth = 2, OutlineColor = Theme.PanelEdge, RaycastTarget = false };
        fill = new Image { Color = colour, CornerRadius = (Height - 6) * 0.5f, Fill = FillMethod.Horizontal, FillAmount = 0, GradientBottom = new Color(0.8f, 0.8f, 0.85f), RaycastTarget = false };
        var bar = new Node(name + " bar").With(new UiRect { Size = new Vector2(Width - LabelWidth, Height) }).With(back).At(Place.Right);
        bar.Add(new Node("Fill").With(new UiRect().Fill(3, 3, 3, 3)).With(fill));
        return Box(name, Width, 40, label, bar);
    }
}
