using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Screens;

public static partial class Widgets
{
    /// <summary>A rounded slate panel with a soft shadow, holding its children.</summary>
    public static Node Panel(float width, float height, params Node[] children)
    {
        var n = new Node("Panel").With(new UiRect { Size = new Vector2(width, height) });
        n.With(new Image
        {
            Color = Theme.Panel,
            CornerRadius = Theme.PanelRadius,
            OutlineWidth = 2,
            OutlineColor = Theme.PanelEdge,
            GradientBottom = new Color(0.86f, 0.86f, 0.92f),
            ShadowColor = Theme.Shadow,
            ShadowSoftness = Theme.ShadowSoftness,
            ShadowOffset = new Vector2(0, Theme.ShadowDrop),
        });
        n.Add(children);
        return n;
    }

    /// <summary>A dimming cover over the whole window that takes every tap, so nothing behind it can be used.</summary>
    public static Node Backdrop() =>
        new Node("Backdrop").With(new UiRect().Fill()).With(new Image { Color = Theme.Backdrop });

    /// <summary>A modal dialog with a title and its buttons, over a backdrop.</summary>
    public static Node Dialog(string title, params Node[] buttons) => DialogCore(title, null, buttons);

    /// <summary>A modal dialog with a title, a body text and its buttons, over a backdrop.</summary>
    public static Node Dialog(string title, string body, params Node[] buttons) => DialogCore(title, body, buttons);

    private static Node DialogCore(string title, string? body, Node[] buttons)
    {
        float inner = Theme.DialogWidth - Theme.Padding * 2;
        var parts = new List<Node> { Title(title) };
        if (body is not null) parts.Add(Text(body, Theme.BodySize, Theme.TextDim, TextAlign.Center, width: inner));
        if (buttons.Length > 0)
        {
            // Two buttons sit side by side when they fit; more stack, widest first in reading order.
            float rowWidth = Theme.Spacing * (buttons.Length - 1);
            foreach (var b in buttons) rowWidth += b.Get<UiRect>()?.Size.X ?? 0;
            bool row = buttons.Length <= 2 && rowWidth <= inner;
            if (!row)
                foreach (var b in buttons)
                    if (b.Get<UiRect>() is { } r) r.Size = new Vector2(MathF.Min(inner, MathF.Max(r.Size.X, inner * 0.8f)), r.Size.Y);
            parts.Add(row ? Row(Theme.Spacing, buttons) : Column(Theme.Spacing, buttons));
        }
        var content = Column(Theme.Spacing * 1.4f, parts.ToArray());
        var size = content.Require<UiRect>().Size;
        var panel = Panel(Theme.DialogWidth, size.Y + Theme.Padding * 2.2f, content.At(Place.Center));
        var root = new Node(title).With(new UiRect().Fill());
        root.Add(Backdrop(), panel.At(Place.Center));
        return root;
    }

    /// <summary>A screen over the whole window: a header with a back button (Esc) and the title, and a content area below.</summary>
    public static Node FullPanel(string title, Action back, params Node[] content)
    {
        var root = new Node(title).With(new UiRect().Fill())
            .With(new Image { Color = Theme.Slate, GradientBottom = new Color(0.55f, 0.6f, 0.8f) });
        var header = new Node("Header").With(new UiRect
        {
            AnchorMin = new Vector2(0, 0),
            AnchorMax = new Vector2(1, 0),
            Pivot = new Vector2(0.5f, 0),
            Size = new Vector2(0, Theme.TopBarHeight + Theme.ScreenMargin),
        }).With(new Image { Color = Theme.Panel, GradientBottom = new Color(0.8f, 0.8f, 0.9f) });
        header.Add(Title(title, Theme.HeadingSize * 1.1f).At(Place.Center, 0, Theme.ScreenMargin * 0.25f));
        header.Add(Button("Back", Icons.Back, back, Key.Escape, ButtonStyle.Secondary).At(Place.Left, Theme.ScreenMargin, Theme.ScreenMargin * 0.25f));
        var body = new Node("Content").With(new UiRect().Fill(Theme.ScreenMargin, Theme.TopBarHeight + Theme.ScreenMargin * 2, Theme.ScreenMargin, Theme.ScreenMargin));
        body.Add(content);
        root.Add(body, header);
        return root;
    }

    /// <summary>The bar along the top: coin and XP counters on the left, the given buttons on the right.</summary>
    public static Node TopBar(Node coins, Node xp, params Node[] right)
    {
        var bar = new Node("Top bar").With(new UiRect
        {
            AnchorMin = new Vector2(0, 0),
            AnchorMax = new Vector2(1, 0),
            Pivot = new Vector2(0.5f, 0),
            Size = new Vector2(0, Theme.TopBarHeight),
        });
        bar.Add(Row(Theme.Spacing, coins, xp).At(Place.Left, Theme.ScreenMargin, 0));
        if (right.Length > 0) bar.Add(Row(Theme.Spacing, right).At(Place.Right, -Theme.ScreenMargin, 0));
        return bar;
    }

    /// <summary>A strip of cards that scrolls sideways by drag, wheel or its arrow buttons; its <see cref="ScrollView"/> sits on the returned node.</summary>
    public static Node Carousel(float width, float height, params Node[] items)
    {
        const float arrow = 72;
        var view = new ScrollView { Horizontal = true, Vertical = false };
        var root = new Node("Carousel").With(new UiRect { Size = new Vector2(width, height) }).With(view);
        var port = new Node("View").With(new UiRect().Fill(arrow + Theme.Spacing, 0, arrow + Theme.Spacing, 0))
            .With(new Image { Color = Color.Clear }).With(new Mask());
        var strip = new Node("Strip").With(new UiRect
        {
            AnchorMin = new Vector2(0, 0),
            AnchorMax = new Vector2(0, 1),
            Pivot = new Vector2(0, 0.5f),
            Size = new Vector2(0, 0),
        }).With(new Layout { Axis = LayoutAxis.Horizontal, Spacing = Theme.Spacing, FitContent = true, Padding = new Vector4(8, 0, 8, 0) });
        strip.Add(items);
        port.Add(strip);
        view.Content = strip;
        var bar = new Scrollbar { Interactable = false };
        view.HorizontalBar = bar;
        root.With(bar);
        void Step(float dir)
        {
            float page = view.Overflow.X <= 0 ? 1 : MathF.Min(1, (width - 2 * (arrow + Theme.Spacing)) / view.Overflow.X * 0.8f);
            view.HorizontalPosition += dir * page;
        }
        root.Add(port);
        root.Add(IconButton(Icons.ArrowLeft, () => Step(-1), Key.None, ButtonStyle.Secondary, arrow).At(Place.Left));
        root.Add(IconButton(Icons.ArrowRight, () => Step(1), Key.None, ButtonStyle.Secondary, arrow).At(Place.Right));
        return root;
    }

    /// <summary>A card for a carousel or a grid: a picture, a name and an optional price or state line.</summary>
    public static Node Card(string name, Sprite icon, Action onClick, string? caption = null, Color? accent = null, float width = 240, float height = 300)
    {
        var fill = accent ?? Theme.CobaltLight;
        var node = ButtonShell(name, width, height, Theme.ButtonRadius, ButtonStyle.Secondary, onClick, Key.None);
        var disc = Box("Picture", width * 0.6f, width * 0.6f).At(Place.Top, 0, Theme.Spacing)
            .With(new Image { Color = fill.WithAlpha(0.25f), Circle = true, RaycastTarget = false });
        disc.Add(Icon(icon, width * 0.36f, Theme.Text).At(Place.Center));
        node.Add(disc);
        node.Add(Text(name, Theme.BodySize * 0.9f, Theme.Text, TextAlign.Center, bold: true, width: width - Theme.Spacing).At(Place.Bottom, 0, caption is null ? -Theme.Spacing : -Theme.Spacing * 3.2f));
        if (caption is not null)
            node.Add(Text(caption, Theme.SmallSize, Theme.Gold, TextAlign.Center, bold: true, width: width - Theme.Spacing).At(Place.Bottom, 0, -Theme.Spacing));
        return node;
    }

    /// <summary>A cover for a locked item: dims it, shows a lock and an optional line ("Watch an ad"), and takes the taps.</summary>
    public static Node LockOverlay(string? caption = null)
    {
        var n = new Node("Lock").With(new UiRect().Fill())
            .With(new Image { Color = Theme.Slate.WithAlpha(0.72f), CornerRadius = Theme.ButtonRadius });
        n.Add(Icon(Icons.Lock, 56, Theme.Gold).At(Place.Center, 0, caption is null ? 0 : -22));
        if (caption is not null) n.Add(Text(caption, Theme.SmallSize, Theme.Text, TextAlign.Center, bold: true).At(Place.Center, 0, 30));
        return n;
    }
}
