using System.Numerics;

namespace Vandrel.Platform;

/// <summary>
/// Draws every shown <see cref="IndicatorTarget"/>: its icon over it while the main camera sees it, and an arrow at the
/// screen's edge, turned toward it, while it is off screen or behind. Put it on a full-screen rectangle under a canvas.
/// </summary>
public sealed class OffScreenIndicator : Component
{
    /// <summary>The arrow that points out of the screen (drawn pointing up) and the disc behind a target's icon.</summary>
    public Sprite? Arrow;
    public Sprite? Disc;
    /// <summary>Sizes and the inset from the screen's edge, in reference pixels.</summary>
    public float IconSize = 64f;
    public float ArrowSize = 84f;
    public float EdgeInset = 70f;

    private readonly List<Marker> markers = new();

    private sealed class Marker
    {
        public required Node Root;
        public required UiRect Rect;
        public required Image Arrow;
        public required Image Disc;
        public required Image Icon;
        public required UiRect ArrowRect;
    }

    protected internal override void OnLateFrame()
    {
        var cam = Camera.Main;
        var targets = IndicatorTarget.Shown;
        int used = 0;
        // A cutscene holds the screen: its markers wait until play comes back.
        bool holding = CutsceneScreen.Holding;
        for (int i = 0; i < targets.Count; i++)
        {
            var t = targets[i];
            t.Indicator = null;
            if (cam == null || holding) continue;
            t.DistanceFromCamera = Vector3.Distance(cam.Node.Position, t.Node.Position);
            if (Place(cam, t, used)) t.Indicator = markers[used++].Rect;
        }
        for (int i = used; i < markers.Count; i++)
            if (markers[i].Root.ActiveSelf) markers[i].Root.SetActive(false);
    }

    private bool Place(Camera cam, IndicatorTarget t, int index)
    {
        float w = Screen.Width, h = Screen.Height;
        if (w <= 0 || h <= 0) return false;
        if (t.MaxDistance > 0 && t.DistanceFromCamera > t.MaxDistance) return false;
        var s = cam.WorldToScreenPoint(t.Node.Position);
        bool onScreen = s.Z > 0 && s.X >= 0 && s.X <= w && s.Y >= 0 && s.Y <= h;
        if (onScreen ? !t.ShowWhenOnScreen : !t.ShowWhenOffScreen) return false;
        var m = MarkerAt(index);
        if (!m.Root.ActiveSelf) m.Root.SetActive(true);
        float scale = UiSystem.ScaleOf(Node);
        var centre = new Vector2(w, h) * 0.5f;
        var p = new Vector2(s.X, s.Y);
        if (!onScreen)
        {
            var d = p - centre;
            // Behind the camera the projection is mirrored: point the other way.
            if (s.Z <= 0) d = -d;
            if (d.LengthSquared() < 1e-4f) d = new Vector2(0, 1);
            float inset = EdgeInset * scale;
            float hx = MathF.Max(1, centre.X - inset), hy = MathF.Max(1, centre.Y - inset);
            float k = MathF.Min(hx / MathF.Max(1e-4f, MathF.Abs(d.X)), hy / MathF.Max(1e-4f, MathF.Abs(d.Y)));
            p = centre + d * k;
            // The arrow is drawn pointing up; the rectangle turns counter-clockwise on the y-down screen.
            m.ArrowRect.Angle = MathF.Atan2(-d.X, -d.Y) * Mathx.Rad2Deg;
        }
        m.Arrow.Node.SetActive(!onScreen);
        m.Arrow.Color = t.Color;
        m.Disc.Color = t.Color;
        m.Icon.Sprite = t.Icon;
        m.Icon.Node.SetActive(t.Icon != null);
        UiSystem.PlaceAtWindowPixel(m.Rect, p);
        return true;
    }

    private Marker MarkerAt(int index)
    {
        while (markers.Count <= index)
        {
            var root = new Node("indicator").With(new UiRect { Size = new Vector2(IconSize, IconSize) });
            var arrowNode = new Node("arrow").With(new UiRect { Size = new Vector2(ArrowSize, ArrowSize) }).With(new Image { Sprite = Arrow, RaycastTarget = false });
            var discNode = new Node("disc").With(new UiRect { Size = new Vector2(IconSize, IconSize) }).With(new Image { Sprite = Disc, Circle = Disc == null, RaycastTarget = false, OutlineWidth = 3, OutlineColor = Color.White });
            var iconNode = new Node("icon").With(new UiRect { Size = new Vector2(IconSize * 0.62f, IconSize * 0.62f) }).With(new Image { RaycastTarget = false, PreserveAspect = true });
            root.Add(arrowNode, discNode, iconNode);
            Node.Add(root);
            markers.Add(new Marker
            {
                Root = root,
                Rect = root.Get<UiRect>()!,
                Arrow = arrowNode.Get<Image>()!,
                ArrowRect = arrowNode.Get<UiRect>()!,
                Disc = discNode.Get<Image>()!,
                Icon = iconNode.Get<Image>()!,
            });
        }
        return markers[index];
    }
}
