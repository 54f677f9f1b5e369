using System.Numerics;

namespace Vandrel.Platform;

/// <summary>
/// Base of the on-screen controls: polled once a frame after the UI's input step, each takes the fingers and the
/// mouse that press on it and the keys the control table gives it, and lets all of them go when it is hidden,
/// disabled or no longer usable.
/// </summary>
public abstract class VirtualControl : Component
{
    /// <summary>The id the mouse's press is tracked under, apart from every finger.</summary>
    protected const int MouseId = int.MinValue;

    private static readonly List<VirtualControl> live = new();

    /// <summary>The control whose hit box and usable state this one follows; found on the same object when not set.</summary>
    public Selectable? Target;

    /// <summary>Some joystick was shown, usable and uncovered at the last poll.</summary>
    internal static bool AnyJoystickLive { get; private set; }

    protected internal override void OnEnable()
    {
        Target ??= Node.Get<Selectable>();
        if (!live.Contains(this)) live.Add(this);
    }

    /// <summary>Hiding or disabling a control lets go of everything it held.</summary>
    protected internal override void OnDisable()
    {
        live.Remove(this);
        LetGo();
    }

    /// <summary>Shown, enabled and usable (its own control and every group above it are interactable).</summary>
    public bool IsUsable => IsActiveAndEnabled && Target is { } t && t.IsUsable;

    /// <summary>Nothing else takes the taps at the control's middle (no menu or dialog lies over it).</summary>
    public bool IsUncovered
    {
        get
        {
            var r = Node.Get<UiRect>();
            if (r is null || !r.LaidOut || Target is null) return false;
            var b = r.ScreenBox;
            var center = new Vector2(b.X + b.Z * 0.5f, b.Y + b.W * 0.5f);
            return ReferenceEquals(UiSystem.HitTest(center).Control, Target);
        }
    }

    /// <summary>Lets go of every finger, key and axis the control holds.</summary>
    public abstract void LetGo();

    /// <summary>Takes this frame's pointers and keys.</summary>
    protected abstract void Poll();

    internal static void PollAll()
    {
        bool joystick = false;
        for (int i = 0; i < live.Count; i++)
        {
            var c = live[i];
            if (c.IsDestroyed)
            {
                live.RemoveAt(i--);
                continue;
            }
            try
            {
                c.Poll();
            }
            catch (Exception e)
            {
                World.ReportException(e, c);
            }
            if (c is VirtualJoystick && c.IsUsable && c.IsUncovered) joystick = true;
        }
        AnyJoystickLive = joystick;
    }

    /// <summary>Forgets every control (a new run or test; the old scene's objects are gone).</summary>
    internal static void ForgetAll()
    {
        live.Clear();
        AnyJoystickLive = false;
    }

    internal static void ReleaseAllControls()
    {
        for (int i = 0; i < live.Count; i++) live[i].LetGo();
    }

    /// <summary>Whether a press landed on this control this frame at the point given.</summary>
    protected bool PressedHere(Vector2 windowPixel) => Target is not null && ReferenceEquals(UiSystem.HitTest(windowPixel).Control, Target);

    /// <summary>
    /// Where a tracked pointer is now; false once it has lifted. The mouse counts only while the pointer is free,
    /// since a captured pointer belongs to the world.
    /// </summary>
    protected static bool PointerAt(int id, out Vector2 position)
    {
        if (id == MouseId)
        {
            position = Input.MousePosition;
            return !Input.PointerCaptured && Input.MouseHeld(MouseButton.Left) && !Input.MouseReleased(MouseButton.Left);
        }
        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].Id == id)
            {
                position = touches[i].Position;
                return touches[i].Phase != TouchPhase.Ended;
            }
        position = default;
        return false;
    }

    /// <summary>The id of a pointer that landed on this control this frame, or null.</summary>
    protected int? NewPointerHere()
    {
        if (!Input.PointerCaptured && Input.MousePressed(MouseButton.Left) && PressedHere(Input.MousePosition)) return MouseId;
        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].Phase == TouchPhase.Began && PressedHere(touches[i].Position)) return touches[i].Id;
        return null;
    }
}
