/*
 * Turns a stream of host events into a stable picture of the input for one frame. The feeding
 * methods only queue events; BeginFrame clears the previous frame's edges, then drains the queue
 * in order into the shared held, pressed and released arrays, the touch list and the pointer
 * state. The query members read that state, so they change only when BeginFrame or Reset runs. A
 * release that arrives in the same frame as its press is put back for the next frame.
 */
using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Keys, mouse and touches as the current frame sees them. Events are queued by the host, so a press and release between two frames still counts.</summary>
public static class Input
{
    /// <summary>
    /// Sizes the key arrays by the value of Key.Backquote; a key added with a higher value would
    /// index past their end unless this changes too.
    /// </summary>
    private const int KeyCount = (int)Key.Backquote + 1;
    private static readonly bool[] held = new bool[KeyCount];
    private static readonly bool[] pressed = new bool[KeyCount];
    private static readonly bool[] released = new bool[KeyCount];
    private static readonly bool[] mouseHeld = new bool[3];
    private static readonly bool[] mousePressed = new bool[3];
    private static readonly bool[] mouseReleased = new bool[3];
    private static readonly Queue<InputEvent> queue = new();
    private static readonly List<Touch> touches = new();
    private static Vector2 mousePosition;
    private static Vector2 mouseDelta;
    private static float wheel;
    private static readonly System.Text.StringBuilder typed = new();
    /// <summary>
    /// Reused by each BeginFrame to avoid allocating a new list per frame.
    /// </summary>
    private static readonly List<InputEvent> Deferred = new();

    private enum Kind { KeyDown, KeyUp, MouseDown, MouseUp, MouseMove, Wheel, TouchDown, TouchMove, TouchUp, Text }

    /// <summary>
    /// Code holds the key, the mouse button or the touch id, depending on Kind.
    /// </summary>
    private readonly record struct InputEvent(Kind Kind, int Code, Vector2 Pos, Vector2 Delta, float Amount, string? Text = null);

    /// <summary>Pointer position in window pixels, origin at the top left.</summary>
    public static Vector2 MousePosition => mousePosition;

    /// <summary>Relative pointer motion this frame (also while the pointer is captured).</summary>
    public static Vector2 MouseDelta => mouseDelta;

    public static float Wheel => wheel;

    public static bool PointerCaptured { get; set; }

    /// <summary>
    /// This is the live list, which BeginFrame rewrites; copy it to keep a frame's touches.
    /// </summary>
    public static IReadOnlyList<Touch> Touches => touches;

    public static string TypedText => typed.ToString();

    public static bool Held(Key k) => held[(int)k];

    public static bool Pressed(Key k) => pressed[(int)k];

    public static bool Released(Key k) => released[(int)k];

    public static bool MouseHeld(MouseButton b) => mouseHeld[(int)b];

    public static bool MousePressed(MouseButton b) => mousePressed[(int)b];

    public static bool MouseReleased(MouseButton b) => mouseReleased[(int)b];

    public static bool AnyKeyPressed
    {
        get
        {
            // Starts at 1, so the key with value 0 never counts.
            for (int i = 1; i < KeyCount; i++) if (pressed[i]) return true;
            return false;
        }
    }

    // ---------------------------------------------------------------- feeding (host and playtest)

    public static void KeyDown(Key k) => queue.Enqueue(new(Kind.KeyDown, (int)k, default, default, 0));

    public static void KeyUp(Key k) => queue.Enqueue(new(Kind.KeyUp, (int)k, default, default, 0));

    public static void MouseDown(MouseButton b, Vector2 pos) => queue.Enqueue(new(Kind.MouseDown, (int)b, pos, default, 0));

    public static void MouseUp(MouseButton b, Vector2 pos) => queue.Enqueue(new(Kind.MouseUp, (int)b, pos, default, 0));

    public static void MouseMove(Vector2 pos, Vector2 delta) => queue.Enqueue(new(Kind.MouseMove, 0, pos, delta, 0));

    public static void Scroll(float amount) => queue.Enqueue(new(Kind.Wheel, 0, default, default, amount));

    public static void TouchDown(int id, Vector2 pos) => queue.Enqueue(new(Kind.TouchDown, id, pos, default, 0));

    public static void TouchMove(int id, Vector2 pos) => queue.Enqueue(new(Kind.TouchMove, id, pos, default, 0));

    public static void TouchUp(int id, Vector2 pos) => queue.Enqueue(new(Kind.TouchUp, id, pos, default, 0));

    public static void Text(string text) => queue.Enqueue(new(Kind.Text, 0, default, default, 0, text));

    /// <summary>Starts a frame: clears last frame's edges and applies the queued events.</summary>
    public static void BeginFrame()
    {
        Array.Clear(pressed);
        Array.Clear(released);
        Array.Clear(mousePressed);
        Array.Clear(mouseReleased);
        mouseDelta = Vector2.Zero;
        wheel = 0;
        typed.Clear();
        // An ended touch stays visible for one whole frame and is dropped here. Walking backwards
        // keeps removals from skipping entries.
        for (int i = touches.Count - 1; i >= 0; i--)
            if (touches[i].Phase == TouchPhase.Ended) touches.RemoveAt(i);
        // Surviving touches start the frame as Held with no motion; a TouchMove in the queue may
        // turn them to Moved below.
        for (int i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Held, Delta = Vector2.Zero };
        // A press and a release of the same key in one frame both count; the release of a
        // key pressed in this same frame is kept for the next frame so that it is seen held once.
        var deferred = Deferred;
        deferred.Clear();
        while (queue.Count > 0)
        {
            var e = queue.Dequeue();
            switch (e.Kind)
            {
                case Kind.KeyDown:
                    // Repeated KeyDown events for a key already held raise no new press.
                    if (!held[e.Code]) pressed[e.Code] = true;
                    held[e.Code] = true;
                    break;
                case Kind.KeyUp:
                    // Down and up in frame 1 give pressed and held in frame 1, then released in
                    // frame 2, once the pressed flag has been cleared.
                    if (pressed[e.Code]) { deferred.Add(e); break; }
                    if (held[e.Code]) released[e.Code] = true;
                    held[e.Code] = false;
                    break;
                case Kind.MouseDown:
                    mousePosition = e.Pos;
                    if (!mouseHeld[e.Code]) mousePressed[e.Code] = true;
                    mouseHeld[e.Code] = true;
                    break;
                case Kind.MouseUp:
                    // The position that came with a deferred release is also applied only next
                    // frame.
                    if (mousePressed[e.Code]) { deferred.Add(e); break; }
                    mousePosition = e.Pos;
                    if (mouseHeld[e.Code]) mouseReleased[e.Code] = true;
                    mouseHeld[e.Code] = false;
                    break;
                case Kind.MouseMove:
                    mousePosition = e.Pos;
                    // Motion is summed, so several moves in one frame all count, while the
                    // position just takes the latest.
                    mouseDelta += e.Delta;
                    break;
                case Kind.Wheel:
                    wheel += e.Amount;
                    break;
                case Kind.TouchDown:
                    // A reused id replaces its old entry, so an id appears at most once in the
                    // list.
                    touches.RemoveAll(t => t.Id == e.Code);
                    touches.Add(new Touch(e.Code, e.Pos, Vector2.Zero, TouchPhase.Began));
                    break;
                case Kind.TouchMove:
                    // Delta adds up over the frame: from x 10, moves to 14 and then 20 give 4 + 6
                    // = 10. A touch that began this frame stays Began, so its start isn't hidden
                    // by a quick move.
                    for (int i = 0; i < touches.Count; i++)
                        if (touches[i].Id == e.Code)
                            touches[i] = touches[i] with { Delta = touches[i].Delta + (e.Pos - touches[i].Position), Position = e.Pos, Phase = touches[i].Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved };
                    break;
                case Kind.TouchUp:
                    bool began = false;
                    for (int i = 0; i < touches.Count; i++)
                        if (touches[i].Id == e.Code)
                        {
                            // A quick tap is Began in one frame, Ended in the next and gone in the
                            // one after.
                            if (touches[i].Phase == TouchPhase.Began) { began = true; break; }
                            touches[i] = touches[i] with { Position = e.Pos, Phase = TouchPhase.Ended };
                        }
                    if (began) deferred.Add(e);
                    break;
                case Kind.Text:
                    typed.Append(e.Text);
                    break;
            }
        }
        // Requeued only after the loop; doing it inside would dequeue the same release forever,
        // because the pressed flag stays set until the next frame. The queue is empty here, so
        // these releases come before later events.
        foreach (var d in deferred) queue.Enqueue(d);
    }

    /// <summary>Lets go of everything, as when the window loses focus.</summary>
    public static void ReleaseAll()
    {
        // Goes through the queue rather than clearing the arrays, so the next BeginFrame raises
        // normal release edges for code that waits on them.
        for (int i = 0; i < KeyCount; i++) if (held[i]) KeyUp((Key)i);
        for (int i = 0; i < 3; i++) if (mouseHeld[i]) MouseUp((MouseButton)i, mousePosition);
    }

    /// <summary>
    /// Unlike ReleaseAll, this takes effect at once and discards queued events, so no release edge
    /// is seen.
    /// </summary>
    public static void Reset()
    {
        Array.Clear(held);
        Array.Clear(pressed);
        Array.Clear(released);
        Array.Clear(mouseHeld);
        Array.Clear(mousePressed);
        Array.Clear(mouseReleased);
        queue.Clear();
        touches.Clear();
        PointerCaptured = false;
    }
}

/// <summary>
/// Began and Ended each last one frame; in between, a touch is Moved in frames with a move event
/// and Held in the others.
/// </summary>
public enum TouchPhase
{
    Began,
    Moved,
    Held,
    Ended,
}

/// <summary>One finger on the screen.</summary>
public readonly record struct Touch(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);
