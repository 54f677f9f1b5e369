using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Which of a joystick's two axes.</summary>
public enum JoystickAxis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// An on-screen stick: a finger or the mouse pressed on its area drags the knob, which gives two named axes from -1 to 1
/// (up is positive) past a dead zone and springs back to the middle when let go. The keys of its axes in the control
/// table (W, S, A, D) drive it while it is shown and usable. Scripts may force an axis for a frame.
/// </summary>
public sealed class VirtualJoystick : VirtualControl
{
    /// <summary>How far the knob travels from the middle, in reference pixels.</summary>
    public float Range = 110f;
    /// <summary>Share of the range around the middle that gives nothing.</summary>
    public float DeadZone = 0.12f;
    public string HorizontalAxis = TouchInput.Horizontal;
    public string VerticalAxis = TouchInput.Vertical;
    public bool UseHorizontal = true;
    public bool UseVertical = true;
    /// <summary>The knob; its offset follows the stick.</summary>
    public UiRect? Knob;
    /// <summary>The registry the axes go to.</summary>
    public VirtualInputRegistry Registry = TouchInput.Registry;

    private int pointer = -1;
    private bool tracking;
    private Vector2 knob;
    private Vector2 value;
    private ControlBinding[] horizontalKeys = Array.Empty<ControlBinding>();
    private ControlBinding[] verticalKeys = Array.Empty<ControlBinding>();
    private readonly float[] forced = new float[2];
    private readonly long[] forcedUntil = { -1, -1 };
    private long polls;

    /// <summary>The stick's two values after the dead zone, forced values included.</summary>
    public Vector2 Value => value;

    /// <summary>A finger or the mouse is on the stick.</summary>
    public bool IsDragged => tracking;

    protected internal override void OnEnable()
    {
        base.OnEnable();
        horizontalKeys = ControlMap.KeysOf(HorizontalAxis);
        verticalKeys = ControlMap.KeysOf(VerticalAxis);
    }

    /// <summary>Holds an axis at a value for this frame and the next one's physics steps; set it every frame to keep it.</summary>
    public void ForceAxis(JoystickAxis axis, float value)
    {
        int i = (int)axis;
        forced[i] = Math.Clamp(float.IsFinite(value) ? value : 0f, -1f, 1f);
        forcedUntil[i] = polls + 1;
        Publish();
    }

    public override void LetGo()
    {
        tracking = false;
        pointer = -1;
        knob = Vector2.Zero;
        value = Vector2.Zero;
        forcedUntil[0] = forcedUntil[1] = -1;
        if (Knob is not null) Knob.Offset = Vector2.Zero;
        if (UseHorizontal) Registry.SetAxis(HorizontalAxis, 0f);
        if (UseVertical) Registry.SetAxis(VerticalAxis, 0f);
    }

    protected override void Poll()
    {
        polls++;
        if (!IsUsable)
        {
            if (tracking || value != Vector2.Zero) LetGo();
            return;
        }
        if (!tracking && NewPointerHere() is int id)
        {
            pointer = id;
            tracking = true;
        }
        if (tracking)
        {
            if (PointerAt(pointer, out var at)) knob = KnobFor(at);
            else
            {
                tracking = false;
                pointer = -1;
                knob = Vector2.Zero;
            }
        }

        Vector2 v;
        if (tracking)
        {
            v = new Vector2(knob.X / Range, -knob.Y / Range);
            float m = v.Length();
            v = m <= DeadZone || m < 1e-6f ? Vector2.Zero : v / m * MathF.Min(1f, (m - DeadZone) / (1f - DeadZone));
        }
        else
        {
            v = IsUncovered ? new Vector2(KeyAxis(horizontalKeys), KeyAxis(verticalKeys)) : Vector2.Zero;
            if (v.LengthSquared() > 1f) v = Vector2.Normalize(v);
            knob = new Vector2(v.X, -v.Y) * Range;
        }
        value = v;
        if (Knob is not null) Knob.Offset = knob;
        Publish();
    }

    private void Publish()
    {
        var v = value;
        if (forcedUntil[0] >= polls) v.X = forced[0];
        if (forcedUntil[1] >= polls) v.Y = forced[1];
        if (UseHorizontal) Registry.SetAxis(HorizontalAxis, v.X);
        if (UseVertical) Registry.SetAxis(VerticalAxis, v.Y);
    }

    private Vector2 KnobFor(Vector2 windowPixel)
    {
        var r = Node.Get<UiRect>();
        if (r is null || !r.LaidOut) return Vector2.Zero;
        float scale = UiSystem.ScaleOf(Node);
        var b = r.ScreenBox;
        var middle = new Vector2(b.X + b.Z * 0.5f, b.Y + b.W * 0.5f);
        var d = (windowPixel - middle) / (scale <= 0 ? 1f : scale);
        float m = d.Length();
        return m > Range ? d / m * Range : d;
    }

    private static float KeyAxis(ControlBinding[] keys)
    {
        float v = 0;
        foreach (var k in keys)
            if (Input.Held(k.Key)) v += k.Value;
        return Math.Clamp(v, -1f, 1f);
    }
}
