using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Screens;

public static partial class PlayHud
{
    // Sizes of the action buttons, in reference pixels.
    private const float FireSize = 170f;
    private const float MoveSize = 128f;
    private const float SmallSize = 112f;
    private const float PowerSize = 92f;
    private const float StickSize = 320f;
    private const float KnobSize = 132f;
    private const float Gap = 26f;
    private const float Edge = 44f;
    private const int PowersPerRow = 4;
    /// <summary>Powers past this many stand in a row left of the sprint button, below the middle and above the menu's start button.</summary>
    private const int RowPowers = 9;
    /// <summary>How far that row sits below the sprint button's middle, clear of the failed screen's lowest button.</summary>
    private const float StripDrop = 24f;

    /// <summary>The stick bottom left and the action buttons bottom right: fire in the corner, jump, sprint, rope and fly round it, the powers in a row above.</summary>
    public static HudControls Controls(params (string Button, Func<Sprite> Icon)[] powers)
    {
        var stick = Joystick(out var joystick);
        var fire = Action("Fire1", HudIcons.Fire, FireSize, ButtonStyle.Danger, "Click", out var fireButton);
        float fireX = Edge + FireSize * 0.5f, fireY = Edge + FireSize * 0.5f;
        Corner(fire, fireX, fireY);

        float jumpX = fireX + FireSize * 0.5f + Gap + MoveSize * 0.5f;
        var jump = Action("Jump", HudIcons.Jump, MoveSize, ButtonStyle.Primary, null, out var jumpButton);
        Corner(jump, jumpX, Edge + MoveSize * 0.5f);
        var sprint = Action("Sprint", HudIcons.Sprint, MoveSize, ButtonStyle.Primary, null, out var sprintButton);
        Corner(sprint, jumpX, Edge + MoveSize + Gap + MoveSize * 0.5f);
        var rope = Action("Rope", HudIcons.Rope, SmallSize, ButtonStyle.Accent, null, out var ropeButton);
        Corner(rope, fireX, Edge + FireSize + Gap + SmallSize * 0.5f);
        float flyX = jumpX + MoveSize * 0.5f + Gap + SmallSize * 0.5f;
        var fly = Action("FlyingInput", HudIcons.Fly, SmallSize, ButtonStyle.Secondary, null, out var flyButton);
        Corner(fly, flyX, Edge + SmallSize * 0.5f);

        // In flight the two flight buttons take the places of jump and sprint.
        var up = Action(ControlMap.FlyUp, HudIcons.Up, MoveSize, ButtonStyle.Accent, null, out var upButton);
        upButton.AxisName = TouchInput.UpDown;
        upButton.AxisValue = 1f;
        Corner(up, jumpX, Edge + MoveSize + Gap + MoveSize * 0.5f);
        var down = Action(ControlMap.FlyDown, HudIcons.Down, MoveSize, ButtonStyle.Accent, null, out var downButton);
        downButton.AxisName = TouchInput.UpDown;
        downButton.AxisValue = -1f;
        Corner(down, jumpX, Edge + MoveSize * 0.5f);
        // Landing is the same button; in flight it stands where take-off stood, since the ability buttons hide then.
        var land = Action("FlyingInput", HudIcons.Fly, SmallSize, ButtonStyle.Accent, null, out _).Named("Land");
        Corner(land, flyX, Edge + SmallSize * 0.5f);
        up.SetActive(false);
        down.SetActive(false);
        land.SetActive(false);

        var powerButtons = new VirtualButton[powers.Length];
        var powerNodes = new Node[powers.Length];
        float rowY = Edge + MoveSize * 2 + Gap * 2 + PowerSize * 0.5f + 8;
        int inRows = Math.Min(RowPowers, powers.Length);
        float stripX = jumpX + MoveSize * 0.5f + Gap + PowerSize * 0.5f, stripY = Edge + MoveSize + Gap + MoveSize * 0.5f - StripDrop;
        for (int i = 0; i < powers.Length; i++)
        {
            powerNodes[i] = Action(powers[i].Button, powers[i].Icon(), PowerSize, ButtonStyle.Secondary, null, out powerButtons[i]);
            if (i >= inRows)
            {
                // Right to left from the last, so their keys read in order from the left.
                Corner(powerNodes[i], stripX + (powers.Length - 1 - i) * (PowerSize + Gap), stripY);
                continue;
            }
            // Rows of four from the right edge keep the powers out of the middle; a short top row keeps to its left end, clear of the pick-up button.
            int column = i % PowersPerRow, line = i / PowersPerRow;
            int inLine = Math.Min(PowersPerRow, inRows - line * PowersPerRow);
            if (line > 0 && inLine < PowersPerRow) column += PowersPerRow - inLine;
            Corner(powerNodes[i], Edge + PowerSize * 0.5f + column * (PowerSize + Gap), rowY + line * (PowerSize + Gap));
        }
        var powerRow = new Node("Powers").With(new UiRect().Fill());
        powerRow.Add(powerNodes);

        var root = new Node("PlayerControles").With(new UiRect().Fill());
        root.Add(stick, rope, powerRow, sprint, jump, fly, up, down, land, fire);
        var abilities = new List<Node> { jump, sprint, fly, powerRow };
        return new HudControls(root, joystick, fireButton, jumpButton, sprintButton, ropeButton, flyButton, upButton, downButton,
            powerButtons, abilities.ToArray(), new[] { up, down, land });
    }

    /// <summary>The stick: a ring to drag in and its knob, with the move keys shown as a small key block.</summary>
    public static Node Joystick(out VirtualJoystick joystick)
    {
        var knob = Box("Knob", KnobSize, KnobSize).At(Place.Center)
            .With(new Image { Color = Theme.CobaltLight.WithAlpha(0.9f), Circle = true, GradientBottom = new Color(0.75f, 0.75f, 0.85f), OutlineWidth = 3, OutlineColor = Color.White.WithAlpha(0.5f), RaycastTarget = false, ShadowColor = Theme.Shadow, ShadowSoftness = 16 });
        joystick = new VirtualJoystick { Knob = knob.Require<UiRect>(), Range = (StickSize - KnobSize) * 0.5f };
        var area = Box("Joystick", StickSize, StickSize)
            .With(new Image { Color = Theme.Slate.WithAlpha(0.45f), Circle = true, OutlineWidth = 4, OutlineColor = Color.White.WithAlpha(0.35f) })
            .With(new Selectable { Hover = Color.White, Pressed = Color.White })
            .With(joystick);
        area.Add(knob);
        // W above A S D, as on the keyboard.
        var keys = Column(4, KeyCap(MoveKey(TouchInput.Vertical, 1)),
            Row(4, KeyCap(MoveKey(TouchInput.Horizontal, -1)), KeyCap(MoveKey(TouchInput.Vertical, -1)), KeyCap(MoveKey(TouchInput.Horizontal, 1))));
        area.Add(keys.At(Place.TopRight, 24, -6));
        return area.At(Place.BottomLeft, Edge, -Edge);
    }

    /// <summary>The table's key that moves an axis the given way.</summary>
    private static Key MoveKey(string axis, float sign)
    {
        foreach (var b in ControlMap.KeysOf(axis))
            if (MathF.Sign(b.Value) == MathF.Sign(sign)) return b.Key;
        return Key.None;
    }

    /// <summary>A round action button that drives a named button of the hero, with its key (or mouse) cap.</summary>
    private static Node Action(string name, Sprite icon, float size, ButtonStyle style, string? cap, out VirtualButton button)
    {
        var key = ControlMap.KeyOf(name);
        var node = IconButton(icon, () => { }, key, style, size).Named(name);
        button = new VirtualButton { ButtonName = name };
        node.With(button);
        if (cap is not null) node.Add(TextCap(cap).At(Place.BottomRight, 6, 6));
        return node;
    }

    /// <summary>A cap like a key's for an input that is no key ("Click").</summary>
    private static Node TextCap(string text)
    {
        var m = UiText.Measure(text, Theme.KeyCapTextSize, true);
        return new Node("Key " + text)
            .With(new UiRect { Size = new Vector2(MathF.Ceiling(m.X) + 18, Theme.KeyCapHeight) })
            .With(new Image { Color = Theme.KeyCapFill, CornerRadius = 8, OutlineWidth = 2, OutlineColor = Color.White.WithAlpha(0.55f), RaycastTarget = false })
            .With(new Label { Text = text, FontSize = Theme.KeyCapTextSize, Bold = true, Color = Theme.Text, Wrap = false });
    }

    /// <summary>Places a button by its middle, measured from the bottom right corner leftward and upward.</summary>
    private static void Corner(Node node, float fromRight, float fromBottom) => node.At(Place.BottomRight, 0, 0).Require<UiRect>().Offset =
        new Vector2(-fromRight + node.Require<UiRect>().Size.X * 0.5f, -fromBottom + node.Require<UiRect>().Size.Y * 0.5f);
}
