namespace Vandrel.Platform;

/// <summary>
/// An on-screen button with a name: held while a finger or the mouse that pressed on it stays down, or while one of
/// its keys from the control table is held, or, for a button the table gives a world click (fire), while that click
/// is held after landing off the UI. It gives held, went-down and went-up through its registry, may drive an axis
/// while held, and lets go when hidden, disabled, unusable or released by name.
/// </summary>
public sealed class VirtualButton : VirtualControl
{
    public string ButtonName = "";
    /// <summary>The registry the button goes to: the hero's, or the rig's.</summary>
    public VirtualInputRegistry Registry = TouchInput.Registry;
    /// <summary>An axis the button drives while held ("UpDown" for the flight buttons), or null.</summary>
    public string? AxisName;
    public float AxisValue = 1f;

    private const int MaxPointers = 4;
    private readonly int[] pointers = new int[MaxPointers];
    // A pointer still down after a release by name, which no longer holds the button.
    private readonly bool[] stale = new bool[MaxPointers];
    private int pointerCount;
    private ControlBinding[] keys = Array.Empty<ControlBinding>();
    private readonly bool[] keyHeld = new bool[4];
    private bool worldClick;
    private bool hasWorldButton;
    private MouseButton worldButton;
    private bool holding;

    /// <summary>Held by anything at the last poll.</summary>
    public bool IsHeld => holding;

    /// <summary>Raised when the button becomes held, and when it stops being held for any reason.</summary>
    public event Action? Pressed, Released;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        keys = ControlMap.KeysOf(ButtonName);
        if (keyHeld.Length < keys.Length) Array.Resize(ref keys, keyHeld.Length);
        hasWorldButton = ControlMap.WorldButtonOf(ButtonName, out worldButton);
    }

    public override void LetGo()
    {
        pointerCount = 0;
        Array.Clear(keyHeld);
        worldClick = false;
        if (holding)
        {
            holding = false;
            Registry.Hold(ButtonName, this, false);
            if (AxisName is not null) Registry.SetAxis(AxisName, 0f);
            Released?.Invoke();
        }
    }

    protected override void Poll()
    {
        if (!IsUsable)
        {
            LetGo();
            return;
        }
        // Released by name (a menu opened, a form changed): what held it must lift and press anew.
        if (holding && !Registry.IsHeldBy(ButtonName, this))
        {
            holding = false;
            for (int i = 0; i < pointerCount; i++) stale[i] = true;
            for (int i = 0; i < keys.Length; i++) keyHeld[i] = false;
            worldClick = false;
            if (AxisName is not null) Registry.SetAxis(AxisName, 0f);
            Released?.Invoke();
        }

        if (NewPointerHere() is int id && pointerCount < MaxPointers && IndexOf(id) < 0)
        {
            stale[pointerCount] = false;
            pointers[pointerCount++] = id;
        }
        bool any = false;
        for (int i = pointerCount - 1; i >= 0; i--)
        {
            if (!PointerAt(pointers[i], out _))
            {
                pointerCount--;
                pointers[i] = pointers[pointerCount];
                stale[i] = stale[pointerCount];
            }
            else if (!stale[i]) any = true;
        }

        bool uncovered = IsUncovered;
        for (int i = 0; i < keys.Length; i++)
        {
            var k = keys[i].Key;
            if (!Input.Held(k)) keyHeld[i] = false;
            else if (Input.Pressed(k) && uncovered) keyHeld[i] = true;
            any |= keyHeld[i];
        }

        if (hasWorldButton)
        {
            if (!Input.MouseHeld(worldButton)) worldClick = false;
            else if (Input.MousePressed(worldButton) && ClickInWorld()) worldClick = true;
            any |= worldClick;
        }

        bool was = holding;
        if (any != holding)
        {
            holding = any;
            Registry.Hold(ButtonName, this, any);
            (any ? Pressed : Released)?.Invoke();
        }
        // The axis is written while held and zeroed once at release, so two buttons of one axis do not fight.
        if (AxisName is not null && holding) Registry.SetAxis(AxisName, AxisValue);
        else if (AxisName is not null && was) Registry.SetAxis(AxisName, 0f);
    }

    /// <summary>A press that the UI did not take: with the pointer captured every click is in the world.</summary>
    private static bool ClickInWorld() =>
        Input.PointerCaptured || (!UiSystem.PointerConsumedThisFrame && !UiSystem.HitTest(Input.MousePosition).Blocked);

    private int IndexOf(int id)
    {
        for (int i = 0; i < pointerCount; i++)
            if (pointers[i] == id) return i;
        return -1;
    }
}
