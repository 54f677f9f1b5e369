/*
 * Gives UiSystem bodies that do no input, layout or drawing, so its public calls still return: hit
 * tests yield a default hit and the collections are empty. Canvases and controls are still
 * registered, and clicks still reach subscribers.
 */
using System.Numerics;

namespace Vandrel.Platform;

public static partial class UiSystem
{
    private static readonly List<Canvas> canvases = new();
    private static readonly List<Selectable> selectables = new();

    internal static void Register(Canvas c) { if (!canvases.Contains(c)) canvases.Add(c); }

    internal static void Unregister(Canvas c) => canvases.Remove(c);

    internal static void Register(Selectable s) { if (!selectables.Contains(s)) selectables.Add(s); }

    internal static void Unregister(Selectable s) => selectables.Remove(s);

    private static void ResetState() { }

    private static void HandleInput() { }

    private static void LayOutAll() { }

    private static void BuildDrawLists() { }

    private static UiHit HitTestCore(Vector2 p) => default;

    /// <summary>
    /// A new list each call, so a caller may change its own.
    /// </summary>
    private static List<UiLabelInfo> CollectLabels() => new();

    private static List<UiControlInfo> CollectControls() => new();

    private static void PlaceAt(UiRect rect, Vector2 p) { }

    /// <summary>
    /// Does nothing when no one has subscribed.
    /// </summary>
    private static void RaiseClicked(Selectable s) => Clicked?.Invoke(s);
}
