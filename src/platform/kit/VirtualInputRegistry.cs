namespace Vandrel.Platform;

/// <summary>
/// Named virtual axes and buttons that on-screen controls, the keyboard and mouse table and scripts all drive, so that
/// whoever reads a name sees the same input. Went-down and went-up last exactly one frame; a press made outside the
/// frame's poll (by a script, or mid-frame) is seen from the next frame on; a release outside it takes hold at once.
/// </summary>
public sealed class VirtualInputRegistry
{
    private readonly Dictionary<string, ButtonState> buttons = new();
    private readonly Dictionary<string, AxisState> axes = new();
    private readonly List<(string Name, object Holder, bool Down)> queued = new();
    private readonly List<(string Name, object Holder, bool Down)> deferred = new();
    private readonly List<ButtonState> all = new();
    private long frame;
    private bool polling;

    /// <summary>The holder of presses made by scripts through <see cref="Press"/> and <see cref="Release"/>.</summary>
    public static readonly object Script = new();

    private sealed class AxisState
    {
        public float Value;
    }

    private sealed class ButtonState
    {
        public readonly List<object> Holders = new(2);
        public long DownFrame = -1, UpFrame = -1;
        public bool Latched;
    }

    /// <summary>The axis's value, 0 for a name nobody set.</summary>
    public float GetAxis(string name) => axes.TryGetValue(name, out var a) ? a.Value : 0f;

    /// <summary>Held now.</summary>
    public bool GetButton(string name) => buttons.TryGetValue(name, out var b) && b.Holders.Count > 0;

    /// <summary>Went down this frame.</summary>
    public bool GetButtonDown(string name) => buttons.TryGetValue(name, out var b) && b.DownFrame == frame;

    /// <summary>Went up this frame.</summary>
    public bool GetButtonUp(string name) => buttons.TryGetValue(name, out var b) && b.UpFrame == frame;

    /// <summary>A press since the last <see cref="ConsumeButton"/>: survives frames without a physics step.</summary>
    public bool GetButtonLatched(string name) => buttons.TryGetValue(name, out var b) && b.Latched;

    /// <summary>Reads and clears the latched press, as a physics step does when it takes it.</summary>
    public bool ConsumeButton(string name)
    {
        if (!buttons.TryGetValue(name, out var b) || !b.Latched) return false;
        b.Latched = false;
        return true;
    }

    /// <summary>Sets an axis; the last writer of a frame wins.</summary>
    public void SetAxis(string name, float value)
    {
        if (!axes.TryGetValue(name, out var a))
        {
            a = new AxisState();
            axes[name] = a;
        }
        a.Value = float.IsFinite(value) ? value : 0f;
    }

    /// <summary>Presses a button as a script: held until <see cref="Release"/> or <see cref="ReleaseButton"/>.</summary>
    public void Press(string name) => Hold(name, Script, true);

    public void Release(string name) => Hold(name, Script, false);

    /// <summary>Whether a holder (a control) still holds a button; false after the button was released by name.</summary>
    public bool IsHeldBy(string name, object holder) => buttons.TryGetValue(name, out var b) && b.Holders.Contains(holder);

    /// <summary>A source says whether it holds a button; the button is held while any source holds it.</summary>
    public void Hold(string name, object holder, bool down)
    {
        if (!polling)
        {
            // A holder that lets go outside the poll (a control hidden mid-frame) lets go at once, so nothing later in
            // the frame sees it held; its went-up shows next frame. A press waits for the next poll.
            if (!down && buttons.TryGetValue(name, out var b) && b.Holders.Remove(holder))
            {
                if (b.Holders.Count == 0) b.UpFrame = frame + 1;
                return;
            }
            queued.Add((name, holder, down));
            return;
        }
        Apply(name, holder, down);
    }

    /// <summary>Lets go of a button whoever holds it; a control keeps it released until it is pressed anew.</summary>
    public void ReleaseButton(string name)
    {
        for (int i = queued.Count - 1; i >= 0; i--)
            if (queued[i].Name == name) queued.RemoveAt(i);
        if (!buttons.TryGetValue(name, out var b) || b.Holders.Count == 0) return;
        b.Holders.Clear();
        b.UpFrame = polling ? frame : frame + 1;
    }

    /// <summary>Lets go of every button and zeroes every axis.</summary>
    public void ReleaseAll()
    {
        queued.Clear();
        foreach (var b in all)
            if (b.Holders.Count > 0)
            {
                b.Holders.Clear();
                b.UpFrame = polling ? frame : frame + 1;
            }
        foreach (var a in axes.Values) a.Value = 0f;
    }

    /// <summary>Forgets every name and every edge (a new run).</summary>
    public void Reset()
    {
        buttons.Clear();
        all.Clear();
        axes.Clear();
        queued.Clear();
        frame = 0;
        polling = false;
    }

    /// <summary>Starts a frame's poll: clears last frame's edges and applies what was pressed since; sources polled until <see cref="EndPoll"/> count at once.</summary>
    public void BeginPoll()
    {
        frame++;
        polling = true;
        deferred.Clear();
        foreach (var (name, holder, down) in queued)
        {
            // A press and its release between two frames both count: the release waits a frame so the button is seen held once.
            if (!down && buttons.TryGetValue(name, out var b) && b.DownFrame == frame && b.Holders.Contains(holder))
            {
                deferred.Add((name, holder, down));
                continue;
            }
            Apply(name, holder, down);
        }
        queued.Clear();
        queued.AddRange(deferred);
    }

    public void EndPoll() => polling = false;

    private void Apply(string name, object holder, bool down)
    {
        var b = State(name);
        int at = b.Holders.IndexOf(holder);
        if (down)
        {
            if (at >= 0) return;
            if (b.Holders.Count == 0)
            {
                b.DownFrame = frame;
                b.Latched = true;
            }
            b.Holders.Add(holder);
        }
        else
        {
            if (at < 0) return;
            b.Holders.RemoveAt(at);
            if (b.Holders.Count == 0) b.UpFrame = frame;
        }
    }

    private ButtonState State(string name)
    {
        if (!buttons.TryGetValue(name, out var b))
        {
            b = new ButtonState();
            buttons[name] = b;
            all.Add(b);
        }
        return b;
    }
}
