/*
 * Builds a canvas with a joystick, a row of named buttons, a pause button and a hidden full-screen
 * menu, then loads it into the shared static UI and input state. Tests queue input, call Frame to
 * let it take effect, and read the result from TouchInput. The stepping methods are static, so
 * they also serve tests that load another canvas.
 */
using System.Numerics;
using Vandrel.Platform;
using Vandrel.Tests.Ui;

namespace Vandrel.Tests.Kit;

/// <summary>A play screen of on-screen controls at 1920x1080, stepped the way the host steps a frame: input, UI, the controls' poll, the world.</summary>
public sealed class KitWorld
{
    public readonly Node Canvas;
    public readonly VirtualJoystick Stick;
    public readonly Dictionary<string, VirtualButton> Buttons = new();
    public readonly Node Menu;

    /// <summary>
    /// The index also places the button: they run leftwards from the bottom right corner, with Jump
    /// at -60, Sprint at -220 and FlyingInput at -700.
    /// </summary>
    public static readonly string[] ButtonNames = { "Jump", "Sprint", "Rope", "Fire1", "FlyingInput" };

    public KitWorld()
    {
        var stickNode = UiWorld.Box("Stick", new Vector2(0, 1), new Vector2(60, -60), new Vector2(300, 300), new Image { Circle = true }, new Selectable());
        var knob = UiWorld.Box("Knob", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(100, 100), new Image { Circle = true, RaycastTarget = false });
        stickNode.Add(knob);
        Stick = new VirtualJoystick { Knob = knob.Require<UiRect>(), Range = 100f, DeadZone = 0.1f };
        stickNode.AddComponent(Stick);
        var children = new List<Node> { stickNode };
        for (int i = 0; i < ButtonNames.Length; i++)
        {
            var b = new VirtualButton { ButtonName = ButtonNames[i] };
            // A step of 160 for boxes 140 wide leaves a gap of 20, so a tap at one button's centre
            // cannot hit its neighbour.
            var n = UiWorld.Box(ButtonNames[i], new Vector2(1, 1), new Vector2(-60 - i * 160, -60), new Vector2(140, 140), new Image(), new Button(), b);
            Buttons[ButtonNames[i]] = b;
            children.Add(n);
        }
        children.Add(UiWorld.Box("Pause", new Vector2(1, 0), new Vector2(-40, 40), new Vector2(100, 100), new Image(), new Button { Key = Key.Escape }));
        // A menu over everything: its backdrop takes every tap.
        Menu = UiWorld.Box("Menu", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1920, 1080), new Image());
        Menu.SetActive(false);
        children.Add(Menu);
        Canvas = UiWorld.Canvas(children.ToArray());
        // TouchInput is static, so whatever an earlier test left held or latched is cleared before
        // this canvas is loaded.
        TouchInput.Reset();
        UiWorld.Load(1920, 1080, Canvas);
        Frame();
        Frame();
    }

    public static void Frame()
    {
        // The order matters: the UI handles the queued input before the poll turns it into axes
        // and buttons, and the world steps after both, so it sees this frame's values.
        Input.BeginFrame();
        UiSystem.HandleInput();
        TouchInput.Poll();
        World.Frame();
        UiSystem.Refresh();
    }

    public static void Frames(int n)
    {
        for (int i = 0; i < n; i++) Frame();
    }

    public static Vector2 Center(Component c) => UiWorld.Center(c.Node);
}
