/*
 * Builds the interactive and read-out controls of the screens: buttons, switches, bars and
 * counters, each returned as a node that the caller places. Both button kinds go through
 * ButtonShell for the look, the tints and the click, then add their own content. ProgressBar and
 * Meter get their graphics from Bar and attach the Slider that drives its fill. Widths are worked
 * out from measured text before the nodes are built, and KeyCapWidth reserves room for a key cap
 * when a key is bound.
 */
using System.Globalization;
using System.Numerics;
using Vandrel.Platform;
using PButton = Vandrel.Platform.Button;
using PToggle = Vandrel.Platform.Toggle;

namespace Vandrel.Content.Screens;

public static partial class Widgets
{
    /// <summary>A button with an optional icon, its label and, when bound, its key; the action is authored, so code's listeners come after it.</summary>
    public static Node Button(string label, Sprite? icon, Action onClick, Key key = Key.None, ButtonStyle style = ButtonStyle.Primary)
    {
        var ink = Theme.Ink(style);
        var text = UiText.Measure(label, Theme.ButtonTextSize, true);
        float keyWidth = key == Key.None ? 0 : KeyCapWidth(key) + Theme.Spacing * 0.75f;
        // The 0.6 share of the spacing is the same gap that Row is given below; change both
        // together or the width no longer fits the content.
        float iconWidth = icon is null ? 0 : Theme.ButtonIconSize + Theme.Spacing * 0.6f;
        float content = iconWidth + MathF.Ceiling(text.X) + keyWidth;
        // With an icon (44 + 12), text 200 wide and a 34 wide key cap (34 + 15), the content is
        // 305 and the button 377. Short labels fall back to the minimum of 300.
        float width = MathF.Max(Theme.ButtonMinWidth, content + Theme.Padding * 2);

        var node = ButtonShell(label, width, Theme.ButtonHeight, Theme.ButtonRadius, style, onClick, key);
        var items = new List<Node>();
        if (icon is not null) items.Add(Icon(icon, Theme.ButtonIconSize, ink));
        var l = Text(label, Theme.ButtonTextSize, ink, TextAlign.Center, bold: true);
        items.Add(l);
        // The row is shifted left by half the room kept for the key cap, so icon and label are
        // centred in the space that remains. Without a key the shift is zero.
        var row = Row(Theme.Spacing * 0.6f, items.ToArray()).At(Place.Center, -keyWidth * 0.5f, 0);
        node.Add(row);
        if (key != Key.None) node.Add(KeyCap(key).At(Place.Right, -Theme.Spacing, 0));
        return node;
    }

    /// <summary>A button with a label and no icon.</summary>
    public static Node Button(string label, Action onClick, Key key = Key.None, ButtonStyle style = ButtonStyle.Primary) =>
        Button(label, null, onClick, key, style);

    /// <summary>A round button with an icon; its key cap sits on its lower right edge.</summary>
    public static Node IconButton(Sprite icon, Action onClick, Key key = Key.None, ButtonStyle style = ButtonStyle.Secondary, float size = Theme.IconButtonSize)
    {
        var node = ButtonShell(icon.Name, size, size, size * 0.5f, style, onClick, key);
        // Relies on ButtonShell having attached the image.
        node.Require<Image>().Circle = true;
        node.Add(Icon(icon, size * 0.5f, Theme.Ink(style)).At(Place.Center));
        // The offsets are positive, unlike the negative inset used in Button, so the cap overhangs
        // the edge.
        if (key != Key.None) node.Add(KeyCap(key).At(Place.BottomRight, 6, 6));
        return node;
    }

    /// <summary>
    /// Makes the coloured box and its behaviour but no content. The image is also the button's
    /// target graphic, so the hover, pressed and disabled tints act on the style's fill.
    /// </summary>
    private static Node ButtonShell(string name, float width, float height, float radius, ButtonStyle style, Action onClick, Key key)
    {
        var fill = Theme.Fill(style);
        var image = new Image
        {
            Color = fill,
            CornerRadius = radius,
            GradientBottom = new Color(0.82f, 0.82f, 0.86f),
            OutlineWidth = 2,
            OutlineColor = Color.White.WithAlpha(0.18f),
            ShadowColor = Theme.Shadow,
            ShadowSoftness = Theme.ShadowSoftness * 0.5f,
            ShadowOffset = new Vector2(0, Theme.ShadowDrop * 0.5f),
        };
        var button = new PButton
        {
            TargetGraphic = image,
            Key = key,
            Hover = Theme.HoverTint,
            Pressed = Theme.PressedTint,
            Disabled = Theme.DisabledTint,
        };
        button.OnClick.AddAuthored(onClick);
        var node = new Node(name)
            .With(new UiRect { Size = new Vector2(width, height) });
        node.With(image).With(button);
        return node;
    }

    /// <summary>A labelled on-off switch; <paramref name="changed"/> is authored and hears every change.</summary>
    public static Node Toggle(string label, bool on, Action<bool> changed, Key key = Key.None)
    {
        const float trackWidth = 92, trackHeight = 50, knob = 40;
        var text = UiText.Measure(label, Theme.BodySize, false);
        float keyWidth = key == Key.None ? 0 : KeyCapWidth(key) + Theme.Spacing * 0.75f;
        // Text 150 wide without a key gives 150 + 92 + 72 + 20 = 334: label, track, padding at
        // both ends and one spacing between label and track.
        float width = MathF.Ceiling(text.X) + trackWidth + keyWidth + Theme.Padding * 2 + Theme.Spacing;

        var track = new Image { Color = Theme.Slate, CornerRadius = trackHeight * 0.5f, OutlineWidth = 2, OutlineColor = Theme.PanelEdge };
        // The whole on state is one subtree, the cyan fill with its own knob at the right. It is
        // as large as the track and is handed to the toggle as its checkmark, so no knob has to be
        // moved.
        var onFill = Box("On", trackWidth, trackHeight).Stretched();
        onFill.With(new Image { Color = Theme.Cyan, CornerRadius = trackHeight * 0.5f, RaycastTarget = false });
        // The inset of 5 is half the difference between the track's height of 50 and the knob's
        // 40, which leaves an even rim.
        var knobOff = Box("Knob", knob, knob).At(Place.Left, 5, 0)
            .With(new Image { Color = Color.White, Circle = true, RaycastTarget = false });
        var knobOn = Box("Knob", knob, knob).At(Place.Right, -5, 0)
            .With(new Image { Color = Color.White, Circle = true, RaycastTarget = false });
        onFill.Add(knobOn);
        // Moves further in by the key's share, so the cap added at the right edge does not cover
        // the track.
        var trackNode = Box("Track", trackWidth, trackHeight).At(Place.Right, -Theme.Padding - keyWidth, 0).With(track);
        trackNode.Add(knobOff, onFill);

        var toggle = new PToggle
        {
            TargetGraphic = track,
            Checkmark = onFill,
            Key = key,
            Hover = Theme.HoverTint,
            Pressed = Theme.PressedTint,
            Disabled = Theme.DisabledTint,
        };
        // Sets the starting state before the listener is attached, so building the switch does not
        // report a change.
        toggle.SetSilently(on);
        toggle.OnValueChanged.AddAuthored(changed);
        var node = new Node(label)
            .With(new UiRect { Size = new Vector2(width, Theme.ButtonHeight) })
            .With(new Image { Color = Theme.PanelRaised.WithAlpha(0.6f), CornerRadius = Theme.ButtonRadius })
            .With(toggle);
        node.Add(Text(label, Theme.BodySize, Theme.Text, TextAlign.Left).At(Place.Left, Theme.Padding, 0));
        node.Add(trackNode);
        if (key != Key.None) node.Add(KeyCap(key).At(Place.Right, -Theme.Spacing, 0));
        return node;
    }

    /// <summary>A progress bar; set its <see cref="Slider"/>'s value (0..1, clamped), and the percentage follows.</summary>
    public static Node ProgressBar(float width = 640, bool percent = true, Color? fill = null)
    {
        const float height = 36;
        var node = Bar("Progress", width, height, fill ?? Theme.Cyan, out var fillImage);
        var slider = new Slider { Interactable = false, FillImage = fillImage, Min = 0, Max = 1 };
        node.With(slider);
        if (percent)
        {
            // Starts at 0% to match the empty fill, since the listener below runs only when the
            // value changes.
            var label = Text("0%", Theme.SmallSize, Theme.Text, TextAlign.Center, bold: true).Stretched();
            var l = label.Require<Label>();
            l.ShadowColor = Theme.Shadow;
            l.ShadowOffset = new Vector2(0, 2);
            slider.OnValueChanged.AddAuthored(v => l.Text = Percent(slider.Normalized));
            node.Add(label);
        }
        return node;
    }

    /// <summary>A thin bar for health, energy or stamina with its icon; drive its <see cref="Slider"/> (0..1).</summary>
    public static Node Meter(Sprite icon, Color fill, float width = 360)
    {
        const float height = 26;
        var bar = Bar(icon.Name, width, height, fill, out var fillImage);
        // The box is wide enough for the bar, the icon and a gap of 12: 360 + 44 + 12 = 416. The
        // Slider sits on this outer node, the one returned, and not on the bar inside it.
        var node = Box(icon.Name + " meter", width + Theme.ButtonIconSize + 12, Theme.ButtonIconSize)
            .With(new Slider { Interactable = false, FillImage = fillImage, Min = 0, Max = 1 });
        node.Add(Icon(icon, Theme.ButtonIconSize, fill).At(Place.Left));
        bar.At(Place.Right);
        node.Add(bar);
        return node;
    }

    /// <summary>
    /// Builds the track and an empty fill inset by 3 on each side, so the track shows as a rim.
    /// Nothing here moves the fill; the caller must give fillImage to a Slider.
    /// </summary>
    private static Node Bar(string name, float width, float height, Color fill, out Image fillImage)
    {
        var back = new Image { Color = Theme.Slate, CornerRadius = height * 0.5f, OutlineWidth = 2, OutlineColor = Theme.PanelEdge, RaycastTarget = false };
        fillImage = new Image { Color = fill, CornerRadius = height * 0.5f, Fill = FillMethod.Horizontal, FillAmount = 0, GradientBottom = new Color(0.8f, 0.8f, 0.85f), RaycastTarget = false };
        var node = new Node(name)
            .With(new UiRect { Size = new Vector2(width, height) })
            .With(back);
        node.Add(new Node("Fill").With(new UiRect().Fill(3, 3, 3, 3)).With(fillImage));
        return node;
    }

    /// <summary>A counter pill with an icon, for coins or XP; set its <see cref="Label"/>'s text.</summary>
    public static Node Counter(Sprite icon, Color accent, string name, string value = "0")
    {
        const float height = 64, width = 240;
        var node = new Node(name)
            .With(new UiRect { Size = new Vector2(width, height) })
            .With(new Image { Color = Theme.Slate.WithAlpha(0.85f), CornerRadius = height * 0.5f, OutlineWidth = 2, OutlineColor = accent.WithAlpha(0.6f) });
        var disc = Box("Disc", height - 8, height - 8).At(Place.Left, 4, 0)
            .With(new Image { Color = accent, Circle = true, RaycastTarget = false });
        disc.Add(Icon(icon, height * 0.55f, Theme.TextDark).At(Place.Center));
        // The label sits on the returned node itself, so callers can reach it there. Its left
        // margin of 70 clears the disc, which ends at 4 + 56 = 60.
        node.With(new Label { Text = value, FontSize = Theme.HeadingSize * 0.85f, Bold = true, Align = TextAlign.Right, Wrap = false, Color = Theme.Text, Margin = new Vector4(height + 6, 0, 22, 0) });
        node.Add(disc);
        return node;
    }

    /// <summary>
    /// Adds 18 to the measured key name but never goes below the cap's height, so short names get a
    /// square cap: text 12 wide gives 30, raised to 34, while 41 gives 59.
    /// </summary>
    private static float KeyCapWidth(Key key) =>
        MathF.Max(Theme.KeyCapHeight, MathF.Ceiling(UiText.Measure(KeyName(key), Theme.KeyCapTextSize, true).X) + 18);

    /// <summary>
    /// Rounds to the nearest whole number, so 0.996 already reads 100%. Exact halves go to the even
    /// neighbour: 0.125 gives 12%.
    /// </summary>
    private static string Percent(float normalized) =>
        ((int)MathF.Round(normalized * 100f)).ToString(CultureInfo.InvariantCulture) + "%";
}
