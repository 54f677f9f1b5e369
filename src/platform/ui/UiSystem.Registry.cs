/*
 * Keeps the lists of live canvases and controls, and puts the state shared across UiSystem back to
 * empty. Install calls ResetState each time, even when the frame hooks are already in place.
 */
namespace Vandrel.Platform;

public static partial class UiSystem
{
    private static readonly List<Canvas> canvases = new();
    private static readonly List<Selectable> selectables = new();

    internal static void Register(Canvas c)
    {
        // Registering twice keeps one entry, so a single Unregister removes it.
        if (!canvases.Contains(c)) canvases.Add(c);
    }

    internal static void Unregister(Canvas c) => canvases.Remove(c);

    internal static void Register(Selectable s)
    {
        if (!selectables.Contains(s)) selectables.Add(s);
    }

    /// <summary>A hidden or removed control lets go of every pointer and key that held it.</summary>
    internal static void Unregister(Selectable s)
    {
        selectables.Remove(s);
        ReleaseEverywhere(s);
    }

    private static void ResetState()
    {
        // No layout counts as made, so input cannot reuse an old one.
        laidOutFrame = -1;
        canvases.Clear();
        selectables.Clear();
        pointers.Clear();
        keyHeld.Clear();
        entries.Clear();
        drawList.Clear();
        worldCanvases.Clear();
        PointerOverUi = false;
        PointerConsumedThisFrame = false;
        hovered = null;
    }
}
