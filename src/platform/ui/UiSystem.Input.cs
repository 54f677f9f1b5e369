/*
 * Turns mouse, touch and key state into hovering, presses, drags, scrolling and clicks on
 * controls. HandleInput drives it: it refreshes the boxes when they are out of date, sends the
 * mouse and the touches through Press, Drag and Release, then runs HandleKeys. A Pointer in the
 * shared list remembers what a press landed on, so later frames act on that and not on whatever
 * lies under the finger by then. Clicks from pointers and from keys both end in Use. Values are
 * dragged through the entries of the last layout pass, so a control without an entry in that pass
 * is left alone.
 */
using System.Numerics;

namespace Vandrel.Platform;

public static partial class UiSystem
{
    /// <summary>How far a press may wander, in reference pixels, before it becomes a drag of the view under it.</summary>
    private const float DragThreshold = 14f;
    /// <summary>
    /// The mouse shares the pointers list with touches, so its id must differ from every touch id
    /// or Find would mix the two.
    /// </summary>
    private const int MouseId = int.MinValue;

    private static readonly List<Pointer> pointers = new();
    /// <summary>
    /// Emptied pointers that Release puts here and Press takes back from the end, so a press need
    /// not allocate.
    /// </summary>
    private static readonly List<Pointer> spare = new();
    /// <summary>
    /// The key is stored as it was at the press, so letting go is still noticed if the control is
    /// bound to another key meanwhile.
    /// </summary>
    private static readonly List<(Key Key, Selectable Control)> keyHeld = new();
    /// <summary>
    /// Scratch list of HandleKeys, one candidate per key; Order is the control's entry index, where
    /// higher means drawn later.
    /// </summary>
    private static readonly List<(Selectable Control, int Order)> keyHits = new();
    private static Selectable? hovered;

    /// <summary>One finger or the mouse's left button, from press to release.</summary>
    private sealed class Pointer
    {
        public int Id;
        /// <summary>
        /// PressPosition stays put and measures the drag threshold; LastPosition moves with each
        /// Drag and gives the step since the last one.
        /// </summary>
        public Vector2 PressPosition, LastPosition;
        public Selectable? Pressed;
        /// <summary>
        /// Set only for sliders and scroll bars; while set, the pointer neither scrolls a view nor
        /// clicks on release.
        /// </summary>
        public Selectable? Dragged;
        public ScrollView? View;
        public bool Scrolling;
        /// <summary>
        /// False for a press that began off the UI; Drag then ignores the pointer even if it
        /// wanders onto a control.
        /// </summary>
        public bool OnUi;
        public Label? LinkLabel;
        public string? Link;

        /// <summary>
        /// Leaves Id and the positions alone, as Press writes those itself.
        /// </summary>
        public void Clear()
        {
            Pressed = null;
            Dragged = null;
            View = null;
            Scrolling = false;
            OnUi = false;
            LinkLabel = null;
            Link = null;
        }
    }

    /// <summary>Turns this frame's pointer, wheel and key input into control events; the frame hook runs it before the frame steps.</summary>
    public static void HandleInput()
    {
        if (NeedsFreshLayout()) LayOutAll();
        PointerConsumedThisFrame = false;
        PointerOverUi = false;

        if (!Input.PointerCaptured)
        {
            var pos = Input.MousePosition;
            var hit = HitTestCore(pos, out _);
            PointerOverUi = hit.Blocked;
            SetHovered(hit.Control is { } hc && hc.IsUsable ? hc : null);
            if (Input.MousePressed(MouseButton.Left)) Press(MouseId, pos, hit);
            else if (Input.MouseHeld(MouseButton.Left)) Drag(MouseId, pos);
            // Tested apart from the press, so a press and release within one frame still make a
            // click.
            if (Input.MouseReleased(MouseButton.Left)) Release(MouseId, pos);
            if (Input.Wheel != 0 && hit.Target is not null) Wheel(hit.Target.Node, Input.Wheel);
        }
        else
        {
            SetHovered(null);
        }

        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
        {
            var t = touches[i];
            switch (t.Phase)
            {
                case TouchPhase.Began:
                    var hit = HitTestCore(t.Position, out _);
                    if (hit.Blocked) PointerOverUi = true;
                    Press(t.Id, t.Position, hit);
                    break;
                case TouchPhase.Moved:
                case TouchPhase.Held:
                    // A finger at rest goes through Drag too, which keeps the frame marked as
                    // consumed by the UI.
                    Drag(t.Id, t.Position);
                    break;
                case TouchPhase.Ended:
                    Release(t.Id, t.Position);
                    break;
            }
        }

        HandleKeys();
    }

    /// <summary>
    /// The boxes laid out at the end of the last frame still stand unless the screen changed size, no frame has laid
    /// them out since, or a pointer lands, lets go or scrolls, or a key is pressed: those need the boxes as they stand
    /// this moment. Hovering and dragging read the last ones.
    /// </summary>
    private static bool NeedsFreshLayout()
    {
        if (laidOutFrame != Clock.FrameCount || laidOutSize != new Vector2(Screen.Width, Screen.Height)) return true;
        if (Input.MousePressed(MouseButton.Left) || Input.MouseReleased(MouseButton.Left) || Input.Wheel != 0 || Input.AnyKeyPressed) return true;
        var touches = Input.Touches;
        for (int i = 0; i < touches.Count; i++)
            if (touches[i].Phase is TouchPhase.Began or TouchPhase.Ended) return true;
        return false;
    }

    /// <summary>
    /// Clears the old control's flag before setting the new one's, so at most one control is
    /// hovered through here; null just ends the hover.
    /// </summary>
    private static void SetHovered(Selectable? s)
    {
        if (ReferenceEquals(s, hovered)) return;
        if (hovered is not null) hovered.IsHovered = false;
        hovered = s;
        if (s is not null) s.IsHovered = true;
    }

    private static Pointer? Find(int id)
    {
        foreach (var p in pointers)
            if (p.Id == id) return p;
        return null;
    }

    private static void Press(int id, Vector2 pos, UiHit hit)
    {
        var p = Find(id);
        if (p is null)
        {
            p = spare.Count > 0 ? spare[^1] : new Pointer();
            if (spare.Count > 0) spare.RemoveAt(spare.Count - 1);
            p.Id = id;
            pointers.Add(p);
        }
        else if (p.Pressed is not null)
        {
            // This id was pressed before without a release: the old control must let go before
            // Clear forgets it.
            p.Pressed.IsPressed = false;
        }
        p.Clear();
        p.PressPosition = pos;
        p.LastPosition = pos;
        // The pointer stays listed with OnUi false, so its drags and its release do nothing to
        // controls.
        if (!hit.Blocked) return;
        p.OnUi = true;
        PointerConsumedThisFrame = true;
        if (hit.Target is Label label)
        {
            p.Link = LinkAt(label, pos);
            if (p.Link is not null) p.LinkLabel = label;
        }
        // Relies on a blocked hit carrying a target. The search starts at the target, so a view is
        // found under a disabled control or a plain image as well.
        p.View = ViewAbove(hit.Target!.Node);
        if (hit.Control is { } c && c.IsUsable)
        {
            p.Pressed = c;
            c.IsPressed = true;
            if (c is Slider or Scrollbar)
            {
                // Claims the pointer for the value, which jumps to the pressed spot at once.
                p.Dragged = c;
                DragValue(c, pos);
            }
        }
    }

    private static void Drag(int id, Vector2 pos)
    {
        var p = Find(id);
        if (p is null || !p.OnUi) return;
        PointerConsumedThisFrame = true;
        if (p.Dragged is { } d)
        {
            if (d.IsUsable) DragValue(d, pos);
        }
        else if (p.View is { } view && !view.IsDestroyed && view.IsActiveAndEnabled)
        {
            // The threshold is in reference pixels and positions are in window pixels: at a canvas
            // scale of 1.5 the press must travel more than 21 pixels.
            float s = view.Node.GetInParent<Canvas>()?.Scale ?? 1f;
            if (!p.Scrolling && Vector2.Distance(pos, p.PressPosition) > DragThreshold * s)
            {
                // The press turns into a drag of the view: the control under it lets go without a click.
                p.Scrolling = true;
                if (p.Pressed is not null) p.Pressed.IsPressed = false;
                p.Pressed = null;
                p.Link = null;
            }
            if (p.Scrolling)
            {
                // Only the step since the last call counts, so the travel up to the threshold is
                // not added in one jump. Dividing by the scale matches the units of Overflow:
                // dragging up 40 with an overflow of 400 adds 0.1 to the position.
                var delta = (pos - p.LastPosition) / s;
                var over = view.Overflow;
                if (view.Horizontal && over.X > 0) view.HorizontalPosition -= delta.X / over.X;
                if (view.Vertical && over.Y > 0) view.VerticalPosition -= delta.Y / over.Y;
            }
        }
        // The pressed look goes when the pointer slides off and returns when it slides back;
        // Pressed itself is kept, so coming back still allows a click.
        if (p.Pressed is { } pressed && p.Dragged is null)
            pressed.IsPressed = ReferenceEquals(HitTestCore(pos, out _).Control, pressed);
        p.LastPosition = pos;
    }

    private static void Release(int id, Vector2 pos)
    {
        var p = Find(id);
        if (p is null) return;
        if (p.OnUi) PointerConsumedThisFrame = true;
        // Copied out first, because the pointer is emptied and pooled before Use runs handlers.
        var pressed = p.Pressed;
        var dragged = p.Dragged;
        var linkLabel = p.LinkLabel;
        var link = p.Link;
        if (pressed is not null) pressed.IsPressed = false;
        pointers.Remove(p);
        p.Clear();
        spare.Add(p);

        if (pressed is not null && dragged is null && pressed.IsUsable)
        {
            // A click is a press and a release on the same control, which is still shown and usable.
            var hit = HitTestCore(pos, out _);
            if (ReferenceEquals(hit.Control, pressed)) Use(pressed);
        }
        if (linkLabel is not null && link is not null && linkLabel.IsActiveAndEnabled)
        {
            var hit = HitTestCore(pos, out _);
            // The link counts only if the release is on the same label and on a link with the same
            // text as at the press.
            if (ReferenceEquals(hit.Target, linkLabel) && LinkAt(linkLabel, pos) == link)
                linkLabel.Node.Get<LinkText>()?.Click(link);
        }
    }

    private static void Use(Selectable s)
    {
        s.Use();
        // An exception from a Clicked handler is reported here, so the remaining input of the
        // frame is still handled.
        try
        {
            Clicked?.Invoke(s);
        }
        catch (Exception e)
        {
            World.ReportException(e, s);
        }
    }

    private static void DragValue(Selectable c, Vector2 pos)
    {
        // An entry index means something only within the pass that wrote it; an older one could
        // point at another control's box.
        if (c.EntryPass != pass || c.Entry < 0 || c.Entry >= entries.Count) return;
        var e = entries[c.Entry];
        var local = Vector2.Transform(pos, e.FromWindow);
        switch (c)
        {
            case Slider sl:
                {
                    // Window y runs down but a vertical slider grows upwards: 25 down a box 100
                    // high gives 0.75, where a vertical scroll bar gives 0.25. The floor on the
                    // size avoids dividing by zero.
                    float t = sl.Vertical ? 1 - local.Y / MathF.Max(1e-3f, e.Size.Y) : local.X / MathF.Max(1e-3f, e.Size.X);
                    sl.Normalized = t;
                    break;
                }
            case Scrollbar sb:
                sb.Value = sb.Vertical ? local.Y / MathF.Max(1e-3f, e.Size.Y) : local.X / MathF.Max(1e-3f, e.Size.X);
                break;
        }
    }

    private static void Wheel(Node under, float amount)
    {
        var view = ViewAbove(under);
        if (view is null) return;
        PointerConsumedThisFrame = true;
        var over = view.Overflow;
        // Vertical scrolling wins; the wheel moves a view sideways only when it cannot scroll
        // vertically. A positive amount moves back towards the start.
        if (view.Vertical && over.Y > 0) view.VerticalPosition -= amount * view.WheelStep / over.Y;
        else if (view.Horizontal && over.X > 0) view.HorizontalPosition -= amount * view.WheelStep / over.X;
    }

    private static ScrollView? ViewAbove(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            if (n.Get<ScrollView>() is { } v && v.IsActiveAndEnabled) return v;
            // Checked after the view, so a view on the canvas node itself counts, while one
            // outside the nearest canvas does not.
            if (n.Get<Canvas>() is not null) break;
        }
        return null;
    }

    /// <summary>A key works the topmost control bound to it that is shown, usable and not covered; it shows pressed while the key is held.</summary>
    private static void HandleKeys()
    {
        // Runs before the early return below, since a key can be let go in a frame where none is
        // pressed. Backwards, because entries are removed on the way.
        for (int i = keyHeld.Count - 1; i >= 0; i--)
        {
            var (k, c) = keyHeld[i];
            if (!Input.Held(k) || Input.Released(k))
            {
                c.IsPressed = false;
                keyHeld.RemoveAt(i);
            }
        }
        if (!Input.AnyKeyPressed) return;
        keyHits.Clear();
        foreach (var s in selectables)
        {
            if (s.Key == Key.None || !Input.Pressed(s.Key)) continue;
            if (s is Slider or Scrollbar) continue;
            if (!s.IsUsable || IsCovered(s)) continue;
            // Of several controls on one key the highest entry index wins: with entries 4 and 9,
            // the control at 9 is used.
            int found = -1;
            for (int j = 0; j < keyHits.Count; j++)
                if (keyHits[j].Control.Key == s.Key) found = j;
            if (found < 0) keyHits.Add((s, s.Entry));
            else if (s.Entry > keyHits[found].Order) keyHits[found] = (s, s.Entry);
        }
        // Used only after the search, as handlers may add or remove controls while selectables is
        // being walked.
        foreach (var (c, _) in keyHits)
        {
            c.IsPressed = true;
            // Listed before Use, so a ReleaseEverywhere called by a handler finds the control
            // here.
            keyHeld.Add((c.Key, c));
            Use(c);
        }
        keyHits.Clear();
    }

    /// <summary>Whether something else takes the taps at the control's middle, or it is not on screen at all.</summary>
    private static bool IsCovered(Selectable s)
    {
        if (s.EntryPass != pass || s.Entry < 0 || s.Entry >= entries.Count) return true;
        var e = entries[s.Entry];
        var center = Vector2.Transform(e.Size * 0.5f, e.ToWindow);
        if (!Inside(e.Clip, center)) return true;
        return !ReferenceEquals(HitTestCore(center, out _).Control, s);
    }

    /// <summary>
    /// Makes the system forget a control without clicking it. Its pointers stay listed until their
    /// own release and can still scroll their view.
    /// </summary>
    private static void ReleaseEverywhere(Selectable s)
    {
        foreach (var p in pointers)
        {
            if (ReferenceEquals(p.Pressed, s)) p.Pressed = null;
            if (ReferenceEquals(p.Dragged, s)) p.Dragged = null;
        }
        for (int i = keyHeld.Count - 1; i >= 0; i--)
            if (ReferenceEquals(keyHeld[i].Control, s)) keyHeld.RemoveAt(i);
        if (ReferenceEquals(hovered, s)) hovered = null;
        s.IsPressed = false;
        s.IsHovered = false;
    }
}
