using System.Numerics;
using Vandrel.Platform;
using PCanvas = Vandrel.Platform.Canvas;

namespace Vandrel.Content.Screens;

/// <summary>
/// Builders of the themed controls. Each returns a <see cref="Node"/> tree with its components set, to be nested:
/// <c>Dialog("Paused", Button("Resume", Icons.Play, game.Resume, Key.Escape))</c>. The component a caller drives sits on
/// the returned node (a button's <see cref="Vandrel.Platform.Button"/>, a bar's <see cref="Slider"/>, a counter's <see cref="Label"/>).
/// </summary>
public static partial class Widgets
{
    /// <summary>A screen canvas at the theme's reference size that always fits the window whole, so nothing clips at any shape.</summary>
    public static Node CanvasRoot(string name, int sortOrder, params Node[] children)
    {
        var n = new Node(name).With(new PCanvas
        {
            SortOrder = sortOrder,
            ReferenceSize = new Vector2(Theme.ReferenceWidth, Theme.ReferenceHeight),
            FitInside = true,
        });
        n.Add(children);
        return n;
    }

    /// <summary>An invisible box of a given size that holds other controls.</summary>
    public static Node Box(string name, float width, float height, params Node[] children)
    {
        var n = new Node(name).With(new UiRect { Size = new Vector2(width, height) });
        n.Add(children);
        return n;
    }

    /// <summary>Controls side by side, centred, sized to hold them.</summary>
    public static Node Row(params Node[] children) => Row(Theme.Spacing, children);

    public static Node Row(float spacing, params Node[] children) => Run("Row", LayoutAxis.Horizontal, spacing, children);

    /// <summary>Controls one above the other, centred, sized to hold them.</summary>
    public static Node Column(params Node[] children) => Column(Theme.Spacing, children);

    public static Node Column(float spacing, params Node[] children) => Run("Column", LayoutAxis.Vertical, spacing, children);

    private static Node Run(string name, LayoutAxis axis, float spacing, Node[] children)
    {
        float along = 0, across = 0;
        int count = 0;
        foreach (var c in children)
        {
            var r = c.Get<UiRect>();
            if (r is null || r.IgnoreLayout) continue;
            along += axis == LayoutAxis.Horizontal ? r.Size.X : r.Size.Y;
            across = MathF.Max(across, axis == LayoutAxis.Horizontal ? r.Size.Y : r.Size.X);
            count++;
        }
        along += spacing * Math.Max(0, count - 1);
        var size = axis == LayoutAxis.Horizontal ? new Vector2(along, across) : new Vector2(across, along);
        var n = new Node(name)
            .With(new UiRect { Size = size })
            .With(new Layout { Axis = axis, Spacing = spacing, FitContent = true });
        n.Add(children);
        return n;
    }

    // ---------------------------------------------------------------- placement

    /// <summary>Pins the control to a spot of its parent, moved by an offset in reference pixels (x right, y down).</summary>
    public static Node At(this Node node, Place place, float x = 0, float y = 0)
    {
        var r = Rect(node);
        var a = Spot(place);
        r.AnchorMin = a;
        r.AnchorMax = a;
        r.Pivot = a;
        r.Offset = new Vector2(x, y);
        r.IgnoreLayout = true;
        return node;
    }

    /// <summary>Sets the control's size in reference pixels.</summary>
    public static Node Sized(this Node node, float width, float height)
    {
        Rect(node).Size = new Vector2(width, height);
        return node;
    }

    /// <summary>Stretches the control over its parent, inset by the given reference pixels.</summary>
    public static Node Stretched(this Node node, float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        Rect(node).Fill(left, top, right, bottom);
        return node;
    }

    /// <summary>Starts the control hidden.</summary>
    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    private static UiRect Rect(Node node)
    {
        var r = node.Get<UiRect>();
        if (r is null)
        {
            r = new UiRect();
            node.AddComponent(r);
        }
        return r;
    }

    private static Vector2 Spot(Place p) => new((int)p % 3 * 0.5f, (int)p / 3 * 0.5f);
}
