using System.Numerics;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Screens;

public static partial class PlayHud
{
    /// <summary>Size of a transformation button, in reference pixels.</summary>
    private const float FormButtonSize = 80f;
    private const float FormButtonGap = 14f;

    /// <summary>An animal form's panel: the stick, and attack in the corner with jump, sprint, smash and fire round it.</summary>
    public static Node AnimalControls(string form)
    {
        var stick = Joystick(out _);
        float fireX = Edge + FireSize * 0.5f, fireY = Edge + FireSize * 0.5f;
        var attack = Action(ControlMap.AnimalAttack, Icons.Fist, FireSize, ButtonStyle.Danger, null, out _);
        Corner(attack, fireX, fireY);
        float jumpX = fireX + FireSize * 0.5f + Gap + MoveSize * 0.5f;
        var jump = Action(ControlMap.AnimalJump, HudIcons.Jump, MoveSize, ButtonStyle.Primary, null, out _);
        Corner(jump, jumpX, Edge + MoveSize * 0.5f);
        var run = Action(ControlMap.AnimalRunFast, HudIcons.Sprint, MoveSize, ButtonStyle.Primary, null, out _);
        Corner(run, jumpX, Edge + MoveSize + Gap + MoveSize * 0.5f);
        var smash = Action(ControlMap.AnimalSmash, HudIcons.Smash, SmallSize, ButtonStyle.Accent, null, out _);
        Corner(smash, fireX, Edge + FireSize + Gap + SmallSize * 0.5f);
        var fire = Action(ControlMap.AnimalFire, HudIcons.Flame, SmallSize, ButtonStyle.Secondary, null, out _);
        Corner(fire, jumpX + MoveSize * 0.5f + Gap + SmallSize * 0.5f, Edge + SmallSize * 0.5f);
        var root = new Node(form + " controls").With(new UiRect().Fill());
        root.Add(stick, smash, fire, run, jump, attack);
        return root;
    }

    /// <summary>A flying form's panel: the stick steers, and one button speeds it up.</summary>
    public static Node FlyerControls(string form)
    {
        var stick = Joystick(out _);
        var speed = Action(ControlMap.FlightSpeedUp, HudIcons.Sprint, FireSize, ButtonStyle.Primary, null, out _);
        Corner(speed, Edge + FireSize * 0.5f, Edge + FireSize * 0.5f);
        var root = new Node(form + " controls").With(new UiRect().Fill());
        root.Add(stick, speed);
        return root;
    }

    /// <summary>
    /// A form's transformation buttons: one round button a form, top centre between the bars and the menu buttons,
    /// each with its icon and function key. Returns the panel and the buttons in the order given.
    /// </summary>
    public static (Node Panel, Node[] Buttons) TransformationButtons(string form, params (string Name, string Control, Sprite Icon)[] forms)
    {
        var buttons = new List<Node>();
        foreach (var (name, control, icon) in forms)
            buttons.Add(IconButton(icon, () => { }, ControlMap.KeyOf(control), ButtonStyle.Accent, FormButtonSize).Named("To" + name));
        var row = Row(FormButtonGap, buttons.ToArray()).Named(form + " transformations").At(Place.Top, 0, Theme.ScreenMargin);
        var panel = new Node(form + " transformation buttons").With(new UiRect().Fill());
        panel.Add(row);
        return (panel, buttons.ToArray());
    }

    /// <summary>
    /// The take-over button, shown when the hero reaches a parked vehicle: the vehicle's icon on a gold pill that says
    /// what it does, right of the middle above the action buttons. Its first image is the icon the zone sets.
    /// </summary>
    public static (Node Root, Button Button) PickButton()
    {
        var icon = Icon(HudIcons.ParkedCar, 64, Theme.Gold).Named("vehicle icon");
        var button = Button("Take it", Icons.Video, () => { }, ControlMap.KeyOf(ControlMap.PickVehicle), ButtonStyle.Reward);
        var root = Row(Theme.Spacing, icon, button).Named("pickCar_button").At(Place.BottomRight, -Edge, -(Edge + MoveSize * 2 + Gap * 2 + PowerSize * 2 + Gap * 2 + 40));
        root.SetActive(false);
        return (root, button.Require<Button>());
    }
}
