using System.Numerics;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Forms;

/// <summary>
/// A car form's touch-control panel: steering bottom left with the radio above it, pedals, handbrake and boost bottom
/// right, and the weapons beside them, each button with its key; the middle of the screen stays clear. It carries the
/// driving inputs the car reads and the radio.
/// </summary>
public static class CarPanel
{
    // Button sizes and places, in reference pixels, measured to a button's middle from the nearer bottom corner.
    private const float SteerSize = 168f;
    private const float PedalSize = 176f;
    private const float BrakeSize = 140f;
    private const float SmallSize = 118f;
    private const float RadioButtonSize = 84f;
    private const float RadioLabelWidth = 250f;
    private const float Edge = 44f;
    private const float Gap = 26f;

    /// <summary>What the car and its add-ons are wired to.</summary>
    public sealed record Parts(Node Root, CarMobileInputs Inputs, CarRadioScript? Radio, Label? TuneName);

    /// <summary>The panel; <paramref name="weapons"/> gets the fire buttons, whose fireball button shoots through it, and <paramref name="tunes"/> a radio.</summary>
    public static Parts Build(string name, CarWeaponSystem? weapons, IReadOnlyList<(string Name, AudioClip Clip)>? tunes)
    {
        var root = new Node(name).With(new UiRect().Fill());
        var inputs = new CarMobileInputs();
        root.With(inputs);

        float steerY = Edge + SteerSize * 0.5f;
        root.Add(Left(Hold(ControlMap.SteerLeft, Icons.ArrowLeft, SteerSize, ButtonStyle.Secondary), Edge + SteerSize * 0.5f, steerY));
        root.Add(Left(Hold(ControlMap.SteerRight, Icons.ArrowRight, SteerSize, ButtonStyle.Secondary), Edge + SteerSize * 1.5f + Gap, steerY));

        float pedalX = Edge + PedalSize * 0.5f, pedalY = Edge + PedalSize * 0.5f;
        root.Add(Right(Hold(ControlMap.Gas, HudIcons.Gas, PedalSize, ButtonStyle.Primary), pedalX, pedalY));
        root.Add(Right(Hold(ControlMap.Boost, Icons.Lightning, SmallSize, ButtonStyle.Accent), pedalX, pedalY + PedalSize * 0.5f + Gap + SmallSize * 0.5f));
        float brakeX = pedalX + PedalSize * 0.5f + Gap + BrakeSize * 0.5f;
        root.Add(Right(Hold(ControlMap.Brake, HudIcons.Brake, BrakeSize, ButtonStyle.Secondary), brakeX, Edge + BrakeSize * 0.5f));
        root.Add(Right(Hold(ControlMap.Handbrake, HudIcons.Handbrake, SmallSize, ButtonStyle.Secondary), brakeX, Edge + BrakeSize + Gap + SmallSize * 0.5f));

        if (weapons is not null)
        {
            float gunX = brakeX + BrakeSize * 0.5f + Gap + SmallSize * 0.5f;
            root.Add(Right(Hold(ControlMap.MachineGunFire, HudIcons.Fire, SmallSize, ButtonStyle.Danger), gunX, Edge + SmallSize * 0.5f));
            root.Add(Right(Hold(ControlMap.MissileFire, HudIcons.Missile, SmallSize, ButtonStyle.Danger), gunX, Edge + SmallSize * 1.5f + Gap));
            var fire = IconButton(HudIcons.Flame, weapons.ShootFireBall, ControlMap.KeyOf(ControlMap.CarFireBall), ButtonStyle.Danger, SmallSize).Named(ControlMap.CarFireBall);
            root.Add(Right(fire, gunX, Edge + SmallSize * 2.5f + Gap * 2));
        }

        CarRadioScript? radio = null;
        Label? tuneName = null;
        if (tunes is { Count: > 0 })
        {
            radio = new CarRadioScript
            {
                useTextSwitching = true,
                songNames = tunes.Select(t => t.Name).ToArray(),
                clipsToPlay = tunes.Select(t => t.Clip).ToArray(),
            };
            var label = Text(tunes[0].Name, Theme.SmallSize, Theme.Text, bold: true, width: RadioLabelWidth);
            tuneName = label.Require<Label>();
            tuneName.Wrap = false;
            radio.songText = tuneName;
            var script = radio;
            var previous = IconButton(Icons.ArrowLeft, () => script.ButtonClicked(1), ControlMap.KeyOf(ControlMap.RadioPrevious), ButtonStyle.Secondary, RadioButtonSize).Named(ControlMap.RadioPrevious);
            var next = IconButton(Icons.ArrowRight, () => script.ButtonClicked(2), ControlMap.KeyOf(ControlMap.RadioNext), ButtonStyle.Secondary, RadioButtonSize).Named(ControlMap.RadioNext);
            var strip = Row(10, Icon(HudIcons.Radio, 44, Theme.Text), previous, label, next);
            strip.Name = "Radio";
            var backing = new Node("Radio panel")
                .With(new UiRect { Size = new Vector2(44 + RadioButtonSize * 2 + RadioLabelWidth + 30 + 40, RadioButtonSize + 24) })
                .With(new Image { Color = Theme.Panel.WithAlpha(0.7f), CornerRadius = Theme.ButtonRadius, RaycastTarget = false });
            backing.Add(strip.At(Place.Center));
            var size = backing.Require<UiRect>().Size;
            root.Add(Left(backing, Edge + size.X * 0.5f, Edge + SteerSize + Gap + size.Y * 0.5f));
            root.With(radio);
        }

        root.SetActive(false);
        return new Parts(root, inputs, radio, tuneName);
    }

    /// <summary>A round button that holds a named input while pressed or while its key is down.</summary>
    private static Node Hold(string input, Sprite icon, float size, ButtonStyle style)
    {
        var node = IconButton(icon, () => { }, ControlMap.KeyOf(input), style, size).Named(input);
        node.With(new VirtualButton { ButtonName = input });
        return node;
    }

    private static Node Left(Node node, float fromLeft, float fromBottom)
    {
        var size = node.Require<UiRect>().Size;
        return node.At(Place.BottomLeft, fromLeft - size.X * 0.5f, -(fromBottom - size.Y * 0.5f));
    }

    private static Node Right(Node node, float fromRight, float fromBottom)
    {
        var size = node.Require<UiRect>().Size;
        return node.At(Place.BottomRight, -(fromRight - size.X * 0.5f), -(fromBottom - size.Y * 0.5f));
    }
}
