namespace Vandrel.Platform;

/// <summary>
/// The named axes ("Horizontal", "Vertical", "UpDown", "RightLeft", "Mouse X", "Mouse Y") and buttons that the hero reads,
/// fed each frame by the on-screen controls and by the keys and mouse of <see cref="ControlMap"/>.
/// </summary>
public static class TouchInput
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string UpDown = "UpDown";
    public const string RightLeft = "RightLeft";
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";

    private static bool installed;

    /// <summary>The registry behind the static calls.</summary>
    public static VirtualInputRegistry Registry { get; } = new();

    public static float GetAxis(string name) => Registry.GetAxis(name);

    public static bool GetButton(string name) => Registry.GetButton(name);

    public static bool GetButtonDown(string name) => Registry.GetButtonDown(name);

    public static bool GetButtonUp(string name) => Registry.GetButtonUp(name);

    /// <summary>A press not yet taken by <see cref="ConsumeButton"/>, however many frames passed.</summary>
    public static bool GetButtonLatched(string name) => Registry.GetButtonLatched(name);

    public static bool ConsumeButton(string name) => Registry.ConsumeButton(name);

    public static void SetAxis(string name, float value) => Registry.SetAxis(name, value);

    public static void Press(string name) => Registry.Press(name);

    public static void Release(string name) => Registry.Release(name);

    /// <summary>Lets go of a button whoever holds it (a finger on it must lift and press again).</summary>
    public static void ReleaseButton(string name) => Registry.ReleaseButton(name);

    /// <summary>Lets go of every button and axis of both control sets.</summary>
    public static void ReleaseAll()
    {
        Registry.ReleaseAll();
        RigInput.Registry.ReleaseAll();
        VirtualControl.ReleaseAllControls();
    }

    /// <summary>Hooks the poll into the frame, after the UI's input step. Safe to call again.</summary>
    public static void Install()
    {
        Reset();
        if (installed) return;
        installed = true;
        GameHost.BeforeFrame += Poll;
    }

    /// <summary>Forgets every name, control and gesture (a new run or test).</summary>
    public static void Reset()
    {
        Registry.Reset();
        RigInput.Registry.Reset();
        ControlMap.Reset();
        GestureRecognizer.Reset();
        VirtualControl.ForgetAll();
    }

    /// <summary>One frame's poll: edges, every on-screen control, gestures, then the mouse and look rows of the table. Runs after <see cref="UiSystem.HandleInput"/>.</summary>
    public static void Poll()
    {
        Registry.BeginPoll();
        RigInput.Registry.BeginPoll();
        try
        {
            VirtualControl.PollAll();
            GestureRecognizer.Poll();
            ControlMap.Poll();
        }
        finally
        {
            Registry.EndPoll();
            RigInput.Registry.EndPoll();
        }
    }
}
