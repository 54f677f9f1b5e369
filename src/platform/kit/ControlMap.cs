using System.Numerics;

namespace Vandrel.Platform;

/// <summary>
/// The one table of keys and mouse inputs and the axis, button or command each drives. A key works only through its
/// on-screen control, and only while that control is shown, usable and uncovered, so locks and tutorials hold; the
/// mouse looks only while the look button is held from the world or the pointer is captured, and only while the play
/// controls are up, which also frees the pointer whenever a menu covers or replaces them.
/// </summary>
public static class ControlMap
{
    // Names of the commands that are no axis or button of the hero.
    public const string Pause = "Pause";
    public const string Map = "Map";
    public const string Shop = "Shop";
    public const string Inventory = "Inventory";
    public const string Capture = "Capture";
    public const string FullScreen = "FullScreen";
    public const string Pinch = "Pinch";
    /// <summary>The main action of a dialog (revive, refill, OK).</summary>
    public const string Confirm = "Confirm";
    /// <summary>Closing a dialog or going back.</summary>
    public const string Back = "Back";
    public const string Restart = "Restart";
    public const string Home = "Home";
    // The flight buttons that drive the "UpDown" axis.
    public const string FlyUp = "FlyUp";
    public const string FlyDown = "FlyDown";
    // The car's pedals and buttons.
    public const string Gas = "Gas";
    public const string Brake = "Brake";
    public const string SteerLeft = "SteerLeft";
    public const string SteerRight = "SteerRight";
    public const string Handbrake = "Handbrake";
    public const string Boost = "Boost";
    public const string MachineGunFire = "MachineGunFire";
    public const string MissileFire = "MissileFire";
    public const string CarFireBall = "CarFireBall";
    public const string RadioPrevious = "RadioPrevious";
    public const string RadioNext = "RadioNext";
    // The hover bike's buttons; it steers and throttles on the car's.
    public const string BikeEngine = "BikeEngine";
    public const string BikeTurnBack = "BikeTurnBack";
    public const string BikeWheelie = "BikeWheelie";
    public const string BikeTrick = "BikeTrick";
    public const string BikeBackWheel = "BikeBackWheel";
    public const string BikeDrift = "BikeDrift";

    public const string AnimalAttack = "AnimalAttack";
    public const string AnimalJump = "AnimalJump";
    public const string AnimalSmash = "AnimalSmash";
    public const string AnimalRunFast = "AnimalRunFast";
    public const string AnimalFire = "AnimalFire";
    public const string FlightSpeedUp = "FlightSpeedUp";
    public const string PickVehicle = "PickVehicle";


    /// <summary>Look axis units per window pixel of mouse motion.</summary>
    public const float MouseLookPerPixel = 0.1f;
    /// <summary>Look axis units per reference pixel of a finger's drag.</summary>
    public const float TouchLookPerPixel = 0.15f;

    private static bool lookHeld;
    private static int lookTouch = -1;
    private static bool capturedByUs;

    /// <summary>Every row, in the order a help screen would list them.</summary>
    public static IReadOnlyList<ControlBinding> Table { get; } = new ControlBinding[]
    {
        new(TouchInput.Vertical, ControlSource.Key, Key.W, Value: 1f),
        new(TouchInput.Vertical, ControlSource.Key, Key.S, Value: -1f),
        new(TouchInput.Horizontal, ControlSource.Key, Key.D, Value: 1f),
        new(TouchInput.Horizontal, ControlSource.Key, Key.A, Value: -1f),
        new(TouchInput.MouseX, ControlSource.MouseLook, Button: MouseButton.Right),
        new(TouchInput.MouseY, ControlSource.MouseLook, Button: MouseButton.Right),
        new(Capture, ControlSource.Key, Key.Tab),
        new("Fire1", ControlSource.MouseInWorld, Button: MouseButton.Left),
        new("Jump", ControlSource.Key, Key.Space),
        new(FlyUp, ControlSource.Key, Key.Space),
        new(FlyDown, ControlSource.Key, Key.C),
        new("Sprint", ControlSource.Key, Key.LeftShift),
        new("Sprint", ControlSource.Key, Key.RightShift),
        new("Run", ControlSource.Key, Key.LeftShift),
        new("Run", ControlSource.Key, Key.RightShift),
        new("Rope", ControlSource.Key, Key.E),
        new("FlyingInput", ControlSource.Key, Key.F),
        new("LazerEye", ControlSource.Key, Key.Q),
        new("HulkSmash", ControlSource.Key, Key.R),
        new("SuperKick", ControlSource.Key, Key.D1),
        new("FireTorch", ControlSource.Key, Key.D2),
        new("FireThrow", ControlSource.Key, Key.D3),
        new("Tornado", ControlSource.Key, Key.D4),
        new("ThunderAttack", ControlSource.Key, Key.D5),
        new("SharkAttack", ControlSource.Key, Key.D6),
        new("RunAttack", ControlSource.Key, Key.D7),
        new("TornadoAttack", ControlSource.Key, Key.D8),
        new("WeatherEffectInput", ControlSource.Key, Key.D9),
        new("RunMizzileAttackInput", ControlSource.Key, Key.D0),
        new("AttractionAttackInput", ControlSource.Key, Key.G),
        new("ChangeCloth", ControlSource.Key, Key.T),
        new(Gas, ControlSource.Key, Key.W),
        new(Gas, ControlSource.Key, Key.Up),
        new(Brake, ControlSource.Key, Key.S),
        new(Brake, ControlSource.Key, Key.Down),
        new(SteerLeft, ControlSource.Key, Key.A),
        new(SteerLeft, ControlSource.Key, Key.Left),
        new(SteerRight, ControlSource.Key, Key.D),
        new(SteerRight, ControlSource.Key, Key.Right),
        new(Handbrake, ControlSource.Key, Key.Space),
        new(Boost, ControlSource.Key, Key.LeftShift),
        new(MachineGunFire, ControlSource.MouseInWorld, Button: MouseButton.Left),
        new(MachineGunFire, ControlSource.Key, Key.Q),
        new(MissileFire, ControlSource.Key, Key.E),
        new(CarFireBall, ControlSource.Key, Key.F),
        new(RadioPrevious, ControlSource.Key, Key.LeftBracket),
        new(RadioNext, ControlSource.Key, Key.RightBracket),
        new(BikeEngine, ControlSource.Key, Key.E),
        new(BikeTurnBack, ControlSource.Key, Key.C),
        new(BikeWheelie, ControlSource.Key, Key.Space),
        new(BikeTrick, ControlSource.Key, Key.D1),
        new(BikeBackWheel, ControlSource.Key, Key.D2),
        new(BikeDrift, ControlSource.Key, Key.D3),
        new(RigInput.KeyW, ControlSource.Key, Key.W),
        new(RigInput.KeyS, ControlSource.Key, Key.S),
        new(RigInput.KeyA, ControlSource.Key, Key.A),
        new(RigInput.KeyD, ControlSource.Key, Key.D),
        new(RigInput.KeyI, ControlSource.Key, Key.I),
        new(RigInput.KeyK, ControlSource.Key, Key.K),
        new(RigInput.KeyJ, ControlSource.Key, Key.J),
        new(RigInput.KeyL, ControlSource.Key, Key.L),
        new(AnimalAttack, ControlSource.Key, Key.Q),
        new(AnimalJump, ControlSource.Key, Key.Space),
        new(AnimalSmash, ControlSource.Key, Key.E),
        new(AnimalRunFast, ControlSource.Key, Key.LeftShift),
        new(AnimalFire, ControlSource.Key, Key.D1),
        new(FlightSpeedUp, ControlSource.Key, Key.LeftShift),
        new(PickVehicle, ControlSource.Key, Key.X),
        // The combat rig: the held combo and the arm gun.
        new("MeeleButton", ControlSource.MouseInWorld, Button: MouseButton.Left),
        new("MeeleButton", ControlSource.Key, Key.Q),
        new("RobotGunFire", ControlSource.Key, Key.F),
        new("ToRobot", ControlSource.Key, Key.F1),
        new("ToCar", ControlSource.Key, Key.F2),
        new("ToTovin", ControlSource.Key, Key.F3),
        new("ToCrocodile", ControlSource.Key, Key.F4),
        new("ToPanther", ControlSource.Key, Key.F5),
        new("ToEagle", ControlSource.Key, Key.F6),
        new("ToDragon", ControlSource.Key, Key.F7),
        new("ToBike", ControlSource.Key, Key.F8),
        new(Map, ControlSource.Key, Key.M),
        new(Pause, ControlSource.Key, Key.Escape),
        new(Shop, ControlSource.Key, Key.B),
        new(Inventory, ControlSource.Key, Key.V),
        new("PreviousWeapon", ControlSource.Key, Key.LeftBracket),
        new("NextWeapon", ControlSource.Key, Key.RightBracket),
        new(Back, ControlSource.Key, Key.Escape),
        new(Confirm, ControlSource.Key, Key.Enter),
        new(Restart, ControlSource.Key, Key.R),
        new(Home, ControlSource.Key, Key.H),
        new(Pinch, ControlSource.Wheel),
        new(FullScreen, ControlSource.Key, Key.F11),
    };

    // Read every frame, so looked up once.
    private static readonly Key captureKey = KeyOf(Capture);

    /// <summary>The first key of a control, to show on its cap; <see cref="Key.None"/> when it has none.</summary>
    public static Key KeyOf(string control)
    {
        foreach (var b in Table)
            if (b.Source == ControlSource.Key && b.Control == control) return b.Key;
        return Key.None;
    }

    /// <summary>Every key row of a control (a control caches them when it is shown).</summary>
    public static ControlBinding[] KeysOf(string control)
    {
        int n = 0;
        foreach (var b in Table)
            if (b.Source == ControlSource.Key && b.Control == control) n++;
        var list = new ControlBinding[n];
        n = 0;
        foreach (var b in Table)
            if (b.Source == ControlSource.Key && b.Control == control) list[n++] = b;
        return list;
    }

    /// <summary>Whether a mouse button in the world drives the control, and which.</summary>
    public static bool WorldButtonOf(string control, out MouseButton button)
    {
        foreach (var b in Table)
            if (b.Source == ControlSource.MouseInWorld && b.Control == control)
            {
                button = b.Button;
                return true;
            }
        button = MouseButton.Left;
        return false;
    }

    /// <summary>Whether the play controls are up: some joystick is shown, usable and not covered by a menu.</summary>
    public static bool PlayControlsUp => VirtualControl.AnyJoystickLive;

    /// <summary>Forgets the look drag and any capture it made.</summary>
    public static void Reset()
    {
        lookHeld = false;
        lookTouch = -1;
        capturedByUs = false;
    }

    /// <summary>The table's rows that belong to no on-screen control: capture, look and the look drag of a free finger.</summary>
    internal static void Poll()
    {
        bool up = PlayControlsUp;
        if (!up)
        {
            if (Input.PointerCaptured) Input.PointerCaptured = false;
            capturedByUs = false;
        }
        else if (Input.Pressed(captureKey))
        {
            Input.PointerCaptured = !Input.PointerCaptured;
            capturedByUs = Input.PointerCaptured;
        }

        var lookButton = MouseButton.Right;
        if (Input.MousePressed(lookButton)) lookHeld = up && (Input.PointerCaptured || !UiSystem.HitTest(Input.MousePosition).Blocked);
        if (!Input.MouseHeld(lookButton)) lookHeld = false;

        var look = Vector2.Zero;
        if (up && (Input.PointerCaptured || lookHeld)) look = Input.MouseDelta * MouseLookPerPixel;
        look += TouchLook(up);
        TouchInput.SetAxis(TouchInput.MouseX, look.X);
        TouchInput.SetAxis(TouchInput.MouseY, -look.Y);
    }

    /// <summary>A finger that lands off the UI looks around while it drags; a second free finger makes it a pinch instead.</summary>
    private static Vector2 TouchLook(bool up)
    {
        var touches = Input.Touches;
        bool found = false;
        var delta = Vector2.Zero;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            if (t.Phase == TouchPhase.Began && lookTouch < 0 && up && !UiSystem.HitTest(t.Position).Blocked) lookTouch = t.Id;
            if (t.Id != lookTouch) continue;
            found = true;
            if (t.Phase == TouchPhase.Ended) lookTouch = -1;
            else delta = t.Delta;
        }
        if (!found) lookTouch = -1;
        if (!up || GestureRecognizer.FreeTouchCount >= 2) return Vector2.Zero;
        float scale = ScaleAt();
        return delta / scale * TouchLookPerPixel;
    }

    private static float ScaleAt() => Screen.Height <= 0 ? 1f : MathF.Max(0.01f, Screen.Height / 1080f);

    /// <summary>Whether the pointer was captured by the table's key (and not by something else).</summary>
    public static bool CapturedByKey => capturedByUs && Input.PointerCaptured;
}
