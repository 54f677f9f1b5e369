using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Forms;

/// <summary>The vehicle forms' touch-control panels: round themed buttons that show their keys, held or tapped by finger, mouse or key, placed round the screen's lower corners so the middle stays free.</summary>
public static class FormControls
{
    /// <summary>Size of a panel's buttons and the room between them, in reference pixels.</summary>
    public const float ButtonSize = 116f;
    public const float Gap = 18f;
    /// <summary>Room kept from the screen's edges, in reference pixels.</summary>
    public const float Edge = 44f;

    /// <summary>A full-screen panel that lets clicks through where it has no button; hidden until its form is taken.</summary>
    public static Node Panel(string name, params Node[] buttons)
    {
        var root = new Node(name).With(new UiRect().Fill());
        root.Add(buttons);
        root.SetActive(false);
        return root;
    }

    /// <summary>A button held while a finger, the mouse or its key is on it, driving a named button of a registry; its key comes from the control table.</summary>
    public static Node Hold(string button, Sprite icon, VirtualInputRegistry registry, ButtonStyle style, out VirtualButton held)
    {
        var node = IconButton(icon, () => { }, ControlMap.KeyOf(button), style, ButtonSize).Named(button);
        held = new VirtualButton { ButtonName = button, Registry = registry };
        node.With(held);
        return node;
    }

    /// <summary>A button that acts once on each tap, click or press of its key.</summary>
    public static Node Tap(string name, Sprite icon, Key key, ButtonStyle style, params Action[] actions)
    {
        var node = IconButton(icon, actions.Length > 0 ? actions[0] : () => { }, key, style, ButtonSize).Named(name);
        var button = node.Require<Button>();
        for (int i = 1; i < actions.Length; i++) button.OnClick.AddAuthored(actions[i]);
        return node;
    }

    /// <summary>Pins a button, a number of button steps in from the bottom left corner.</summary>
    public static Node FromBottomLeft(this Node node, float column, float row) =>
        node.At(Place.BottomLeft, Edge + column * (ButtonSize + Gap), -(Edge + row * (ButtonSize + Gap)));

    /// <summary>Pins a button, a number of button steps in from the bottom right corner.</summary>
    public static Node FromBottomRight(this Node node, float column, float row) =>
        node.At(Place.BottomRight, -(Edge + column * (ButtonSize + Gap)), -(Edge + row * (ButtonSize + Gap)));
}
