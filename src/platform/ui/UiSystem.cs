using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Lays out every shown canvas, turns mouse, touches and keys into control events, and fills the UI draw lists from the last layout when they are drawn.</summary>
public static partial class UiSystem
{
    private static bool installed;

    /// <summary>The screen canvases of the last pass, in drawing order; window pixels, origin top left.</summary>
    public static UiDrawList DrawList
    {
        get
        {
            EnsureDrawLists();
            return drawList;
        }
    }

    private static readonly UiDrawList drawList = new();
    private static readonly List<(Matrix4x4 World, UiDrawList List)> worldCanvases = new();
    /// <summary>The draw lists are built from the last layout only when something draws or reads them, not every frame.</summary>
    private static bool drawListsStale;

    /// <summary>
    /// World-space canvases of the last pass. A vertex (x, y) of a list is in the canvas's reference pixels (y down);
    /// <c>Vector3.Transform(new Vector3(x, y, 0), World)</c> places it in the world.
    /// </summary>
    public static List<(Matrix4x4 World, UiDrawList List)> WorldCanvases
    {
        get
        {
            EnsureDrawLists();
            return worldCanvases;
        }
    }

    /// <summary>The mouse (or a touch) is over something of the UI that takes taps.</summary>
    public static bool PointerOverUi { get; private set; }

    /// <summary>A press or release this frame landed on the UI, or the UI is being dragged: the world must not act on it.</summary>
    public static bool PointerConsumedThisFrame { get; private set; }

    /// <summary>Raised after a control was clicked by tap or key (for click sounds).</summary>
    public static event Action<Selectable>? Clicked;

    /// <summary>Hooks the UI into the frame: input before the frame steps, layout and drawing lists after. Safe to call again.</summary>
    public static void Install()
    {
        ResetState();
        if (installed) return;
        installed = true;
        GameHost.BeforeFrame += HandleInput;
        GameHost.AfterFrame += Refresh;
    }

    /// <summary>Lays out every canvas now, and has the drawing lists rebuilt from it when next read; tools and tests call it without a frame.</summary>
    public static void Refresh()
    {
        LayOutAll();
        laidOutFrame = Clock.FrameCount;
        laidOutSize = new Vector2(Screen.Width, Screen.Height);
        drawListsStale = true;
    }

    // When the last frame's layout was made, and for which screen: input reuses it while both still hold.
    private static long laidOutFrame = -1;
    private static Vector2 laidOutSize;

    internal static void EnsureDrawLists()
    {
        if (!drawListsStale) return;
        drawListsStale = false;
        BuildDrawLists();
    }

    /// <summary>The topmost graphic that takes taps at a window pixel, and its control.</summary>
    public static UiHit HitTest(Vector2 windowPixel) => HitTestCore(windowPixel);

    /// <summary>Every text on screen, in drawing order.</summary>
    public static List<UiLabelInfo> VisibleLabels()
    {
        // A label's shown size and lines come from drawing it.
        EnsureDrawLists();
        return CollectLabels();
    }

    /// <summary>Every control on screen, in drawing order.</summary>
    public static List<UiControlInfo> VisibleControls()
    {
        EnsureDrawLists();
        return CollectControls();
    }

    /// <summary>The links of a label as laid out in the last pass, each with its box in window pixels, so that a script can tap one.</summary>
    public static List<(string Name, Vector4 Box)> LinkBoxes(Label label)
    {
        EnsureDrawLists();
        return CollectLinks(label);
    }

    /// <summary>Moves a box so that its pivot lands on a window pixel, as its parent was laid out in the last pass.</summary>
    public static void PlaceAtWindowPixel(UiRect rect, Vector2 windowPixel) => PlaceAt(rect, windowPixel);

    /// <summary>Window pixels per reference pixel of the canvas a node is under (1 when there is none).</summary>
    public static float ScaleOf(Node node) => node.GetInParent<Canvas>()?.Scale ?? 1f;
}
