/*
 * Rebuilds the flat list of boxes that input and drawing order rest on. LayOutAll starts a new
 * pass, sorts the outer canvases and hands each to LayOutCanvas, which adds the root entry;
 * LayOutChildren then walks down depth first, so a parent's entry comes before its children's and
 * hands down its transform, clip, alpha and flags. Sizes in entries are window pixels for screen
 * canvases, with authored lengths multiplied by the canvas scale on the way. Record writes the
 * entry index and the pass number back to controls and labels, and an index is valid only while
 * that number equals the current pass.
 */
using System.Numerics;

namespace Vandrel.Platform;

public static partial class UiSystem
{
    private static readonly List<UiEntry> entries = new();
    private static readonly List<Canvas> sorted = new();
    /// <summary>
    /// The scroll views whose subtrees are being walked, outermost first; this lets a view's
    /// content be found at any depth below it.
    /// </summary>
    private static readonly List<ScrollView> openViews = new();
    /// <summary>
    /// Goes up with each rebuild; results stamped with another number are out of date.
    /// </summary>
    private static int pass;

    /// <summary>Entries of the last pass, in drawing order.</summary>
    internal static IReadOnlyList<UiEntry> Entries => entries;

    internal static int Pass => pass;

    /// <summary>The canvases of the last pass, in drawing order.</summary>
    internal static IReadOnlyList<Canvas> SortedCanvases => sorted;

    private static void LayOutAll()
    {
        pass++;
        entries.Clear();
        sorted.Clear();
        foreach (var c in canvases)
        {
            if (!c.IsActiveAndEnabled) continue;
            // A canvas inside another is laid out as a part of the outer one.
            if (c.Node.Parent?.GetInParent<Canvas>() is { } outer && outer.IsActiveAndEnabled) continue;
            int i = sorted.Count;
            sorted.Add(c);
            // Insertion sort that moves only past strictly greater orders, so equal ones keep
            // their order in canvases: 5, 0, 5 becomes 0, 5, 5 with the first 5 still ahead of the
            // second.
            while (i > 0 && sorted[i - 1].SortOrder > c.SortOrder)
            {
                sorted[i] = sorted[i - 1];
                i--;
            }
            sorted[i] = c;
        }
        for (int ci = 0; ci < sorted.Count; ci++) LayOutCanvas(sorted[ci], ci);
    }

    private static float CanvasScaleFor(Canvas c, float width, float height)
    {
        var r = c.ReferenceSize;
        // Without a positive size on both sides there is no usable ratio, and the logarithms below
        // would fail.
        if (r.X <= 0 || r.Y <= 0 || width <= 0 || height <= 0) return 1f;
        float sx = width / r.X, sy = height / r.Y;
        // The smaller ratio keeps the whole reference area on screen: 1920 by 1080 shown in 1280
        // by 1080 scales by about 0.67.
        if (c.FitInside) return MathF.Min(sx, sy);
        float m = Mathx.Clamp01(c.MatchHeight);
        // Blends the ratios by their logarithms, from width at 0 to height at 1. Ratios of 2 and
        // 0.5 at the midpoint cancel to 1, where a plain average would give 1.25.
        return MathF.Exp(MathF.Log(sx) * (1 - m) + MathF.Log(sy) * m);
    }

    private static void LayOutCanvas(Canvas c, int canvasIndex)
    {
        var e = new UiEntry
        {
            Node = c.Node,
            ToWindow = Matrix3x2.Identity,
            FromWindow = Matrix3x2.Identity,
            Alpha = 1,
            Blocks = !c.WorldSpace,
            Interactable = true,
            Canvas = canvasIndex,
            PixelScale = 1,
        };
        if (c.WorldSpace)
        {
            // A world canvas is laid out in its own units at scale 1, whatever the screen size,
            // and its entries do not block pointers.
            var size = c.Node.Get<UiRect>()?.Size ?? c.ReferenceSize;
            e.Size = size;
            e.Scale = 1;
            // Boxes are x, y, width, height, so this reaches a million units each way from the
            // origin and in practice clips nothing.
            e.Clip = new Vector4(-1e6f, -1e6f, 2e6f, 2e6f);
            c.Scale = 1;
            c.Size = size;
        }
        else
        {
            float w = Math.Max(1, Screen.Width), h = Math.Max(1, Screen.Height);
            float s = CanvasScaleFor(c, w, h);
            // The entry holds window pixels, while the canvas gets its size in reference units:
            // 1920 pixels at scale 1.5 make a canvas 1280 wide.
            e.Size = new Vector2(w, h);
            e.Scale = s;
            e.Clip = new Vector4(0, 0, w, h);
            c.Scale = s;
            c.Size = new Vector2(w / s, h / s);
        }
        // Must come before the children are laid out, since they take alpha and flags from the
        // stored entry.
        ApplyGroup(c.Node, ref e);
        openViews.Clear();
        int index = entries.Count;
        entries.Add(e);
        Record(c.Node, index, e);
        LayOutChildren(c.Node, index);
    }

    /// <summary>
    /// The entry already holds what it inherits, so a group can only dim or switch off: 0.5 inside
    /// 0.5 gives 0.25, and a child group cannot turn touches back on. An alpha that is not a finite
    /// number counts as 0.
    /// </summary>
    private static void ApplyGroup(Node node, ref UiEntry e)
    {
        var g = node.Get<Group>();
        if (g is null || !g.IsActiveAndEnabled) return;
        e.Alpha *= float.IsFinite(g.Alpha) ? Mathx.Clamp01(g.Alpha) : 0;
        if (!g.BlocksTouches) e.Blocks = false;
        if (!g.Interactable) e.Interactable = false;
    }

    /// <summary>
    /// Needs the node's own entry to be in the list already, at parentIndex.
    /// </summary>
    private static void LayOutChildren(Node node, int parentIndex)
    {
        var parent = entries[parentIndex];
        var layout = node.Get<Layout>();
        if (layout is not null && !layout.IsActiveAndEnabled) layout = null;
        PrepareControls(node);

        // Children of a mask are clipped to its box.
        var childClip = parent.Clip;
        // Clips are upright boxes, so a turned mask clips to the box around it, and nested masks
        // narrow the clip further.
        if (node.Get<Mask>() is { } mask && mask.IsActiveAndEnabled)
            childClip = Intersect(childClip, Bounds(parent.ToWindow, parent.Size));

        // What a control holds (its label, its icon) fades with it when it cannot be used.
        float childAlpha = parent.Alpha;
        // Only the children are dimmed here; the control's own entry was added before with its
        // alpha untouched.
        for (int k = 0; k < node.Components.Count; k++)
            if (node.Components[k] is Selectable sel && sel.IsActiveAndEnabled && !sel.IsUsable) childAlpha *= Mathx.Clamp01(sel.Disabled.A);

        float cursor = 0, crossInner = 0;
        bool horizontal = layout?.Axis != LayoutAxis.Vertical;
        Vector4 pad = default;
        if (layout is not null)
        {
            pad = layout.Padding * parent.Scale;
            float along = ContentLength(node, layout, parent.Scale);
            float room = horizontal ? parent.Size.X : parent.Size.Y;
            float start = horizontal ? pad.X : pad.Y;
            // Only spare room is shared out by Align: a room of 500, a content of 300 and a
            // padding of 10 start at 110 when centred. Content that is too long starts at the
            // padding and runs over the far end.
            cursor = start + MathF.Max(0, room - along) * Mathx.Clamp01(layout.Align);
            crossInner = horizontal ? parent.Size.Y - pad.Y - pad.W : parent.Size.X - pad.X - pad.Z;
        }

        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (!child.ActiveInHierarchy) continue;
            var rect = child.Get<UiRect>();
            Vector2 pos, size;
            if (layout is not null && rect is not null && !rect.IgnoreLayout)
            {
                // ContentLength adds up these same sizes, which keeps the cursor in step with the
                // length used for alignment.
                var pref = PreferredSize(child, rect, parent.Scale);
                if (horizontal)
                {
                    float h = layout.Stretch ? crossInner : pref.Y;
                    size = new Vector2(pref.X, h);
                    pos = new Vector2(cursor, pad.Y + (crossInner - h) * Mathx.Clamp01(layout.CrossAlign));
                    cursor += pref.X + layout.Spacing * parent.Scale;
                }
                else
                {
                    float w = layout.Stretch ? crossInner : pref.X;
                    size = new Vector2(w, pref.Y);
                    pos = new Vector2(pad.X + (crossInner - w) * Mathx.Clamp01(layout.CrossAlign), cursor);
                    cursor += pref.Y + layout.Spacing * parent.Scale;
                }
            }
            else if (rect is not null)
            {
                Anchored(child, rect, parent.Size, parent.Scale, out pos, out size);
            }
            else
            {
                // A node without a rect takes over its parent's box, so children below it are
                // placed as if it were not there.
                pos = Vector2.Zero;
                size = parent.Size;
            }

            // The content of a scroll view slides by its position over the view's box.
            for (int v = openViews.Count - 1; v >= 0; v--)
            {
                var view = openViews[v];
                if (!ReferenceEquals(view.Content, child)) continue;
                // How far the content outgrows the box of its direct parent, and zero where it
                // fits, so it then stays at the start.
                var over = Vector2.Max(Vector2.Zero, size - parent.Size);
                // Position 0 shows the start and 1 the end: content 900 wide in a box of 600 at
                // 0.5 is shifted by -150. This replaces the placement worked out above.
                if (view.Horizontal) pos.X = -view.HorizontalPosition * over.X;
                if (view.Vertical) pos.Y = -view.VerticalPosition * over.Y;
                // Stored in reference units, the ones in which dragging and the wheel divide by
                // it.
                view.Overflow = over / parent.Scale;
            }

            var local = LocalMatrix(child, rect, pos, size);
            var e = new UiEntry
            {
                Node = child,
                ToWindow = local * parent.ToWindow,
                Size = size,
                Clip = childClip,
                Alpha = childAlpha,
                Blocks = parent.Blocks,
                Interactable = parent.Interactable,
                Canvas = parent.Canvas,
                Scale = parent.Scale,
            };
            // The inverse takes window positions back into the box, as slider and scroll bar
            // dragging needs.
            Matrix3x2.Invert(e.ToWindow, out e.FromWindow);
            // The root of the determinant is the mean scale of both axes: 2 by 0.5 gives 1. The
            // floor below keeps it above zero for a box scaled to nothing.
            e.PixelScale = MathF.Sqrt(MathF.Abs(e.ToWindow.GetDeterminant()));
            if (e.PixelScale < 1e-6f) e.PixelScale = 1e-6f;
            ApplyGroup(child, ref e);
            int index = entries.Count;
            entries.Add(e);
            Record(child, index, e);
            if (rect is not null)
            {
                rect.ParentFromWindow = parent.FromWindow;
                rect.ParentSize = parent.Size;
                rect.ParentScale = parent.Scale;
            }
            bool opened = false;
            if (child.Get<ScrollView>() is { } sv && sv.IsActiveAndEnabled && sv.Content is not null)
            {
                // Runs before the subtree is placed, so a bar moved since the last pass shifts the
                // content in this one.
                SyncBars(sv);
                openViews.Add(sv);
                opened = true;
            }
            LayOutChildren(child, index);
            // Closed once its subtree is done, so siblings further on are not matched against this
            // view.
            if (opened) openViews.Remove(child.Get<ScrollView>()!);
        }
    }

    private static void Record(Node node, int index, in UiEntry e)
    {
        var rect = node.Get<UiRect>();
        var box = Bounds(e.ToWindow, e.Size);
        if (rect is not null)
        {
            rect.ScreenBox = box;
            rect.LaidOut = true;
            rect.LayoutPass = pass;
            var piv = rect.Pivot * e.Size;
            rect.ScreenPivot = Vector2.Transform(piv, e.ToWindow);
            rect.ToWindow = e.ToWindow;
            rect.LaidSize = e.Size;
        }
        // Each control or label on the node gets the same index, as they share one box.
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Selectable s:
                    s.Entry = index;
                    s.EntryPass = pass;
                    break;
                case Label l:
                    l.Entry = index;
                    l.EntryPass = pass;
                    break;
            }
        }
    }

    /// <summary>Anchors, pivot, offset and size against the parent's box, in the parent's own units.</summary>
    private static void Anchored(Node node, UiRect r, Vector2 parentSize, float s, out Vector2 pos, out Vector2 size)
    {
        var a0 = r.AnchorMin * parentSize;
        var a1 = r.AnchorMax * parentSize;
        // Size is added to the span between the anchors: anchors at 0 and 1 in a parent of 200
        // with a Size of -20 give 180 at scale 1, and equal anchors give just Size.
        size = a1 - a0 + r.Size * s;
        if (node.Get<Layout>() is { FitContent: true } fit && fit.IsActiveAndEnabled)
        {
            // Replaces only the size along the layout's axis; the result is already scaled.
            float len = ContentLength(node, fit, s);
            if (fit.Axis == LayoutAxis.Horizontal) size.X = len;
            else size.Y = len;
        }
        // The pivot picks both the point between the anchors and the point of the box laid on it.
        // In a parent of 200, anchors and pivot at 1, an offset of -10 and a size of 50 put the
        // box at 140.
        var reference = a0 + (a1 - a0) * r.Pivot;
        pos = reference + r.Offset * s - size * r.Pivot;
    }

    /// <summary>The size a child asks of a layout: its own size, or what its own fitted layout holds.</summary>
    private static Vector2 PreferredSize(Node node, UiRect r, float s)
    {
        var size = r.Size * s;
        // Calls ContentLength, which calls back here for each child, so fitted layouts nest to any
        // depth.
        if (node.Get<Layout>() is { FitContent: true } fit && fit.IsActiveAndEnabled)
        {
            float len = ContentLength(node, fit, s);
            if (fit.Axis == LayoutAxis.Horizontal) size.X = len;
            else size.Y = len;
        }
        // A rect meant for stretching may have a negative Size, which would otherwise pull the
        // layout's cursor backwards.
        return Vector2.Max(size, Vector2.Zero);
    }

    /// <summary>Length along the axis of a layout's shown children, spacing and padding included.</summary>
    private static float ContentLength(Node node, Layout layout, float s)
    {
        bool horizontal = layout.Axis == LayoutAxis.Horizontal;
        float total = horizontal ? layout.Padding.X + layout.Padding.Z : layout.Padding.Y + layout.Padding.W;
        total *= s;
        int count = 0;
        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.GetChild(i);
            if (!child.ActiveInHierarchy) continue;
            var r = child.Get<UiRect>();
            // Must skip the same children as LayOutChildren, or the alignment would count boxes
            // that take no place in the row.
            if (r is null || r.IgnoreLayout) continue;
            var p = PreferredSize(child, r, s);
            total += horizontal ? p.X : p.Y;
            count++;
        }
        // Spacing falls between children only. With paddings of 10 and 10, children of 50 and 70,
        // a spacing of 5 and a scale of 2, the result is 40 + 240 + 10 = 290; with no children it
        // is the padding alone.
        return total + Math.Max(0, count - 1) * layout.Spacing * s;
    }

    /// <summary>The box's own space in its parent's: moved to its place, then turned and scaled about its pivot.</summary>
    private static Matrix3x2 LocalMatrix(Node node, UiRect? r, Vector2 pos, Vector2 size)
    {
        var ls = node.LocalScale;
        var scale = new Vector2(ls.X, ls.Y);
        float angle = 0;
        if (r is not null)
        {
            scale *= r.Scale;
            angle = r.Angle;
        }
        var q = node.LocalRotation;
        if (q != Quaternion.Identity)
        {
            // Only the turn about the view axis means anything on a flat control.
            angle += 2f * MathF.Atan2(q.Z, q.W) * Mathx.Rad2Deg;
        }
        var m = Matrix3x2.CreateTranslation(pos);
        // The usual case: with no turn and no scaling the pivot has no effect.
        if (scale == Vector2.One && angle == 0) return m;
        // A node without a rect turns about its middle.
        var pivot = (r?.Pivot ?? new Vector2(0.5f)) * size;
        // Angles turn counter-clockwise on screen; y runs down, so the maths turn is the other way.
        return Matrix3x2.CreateTranslation(-pivot) * Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(-angle * Mathx.Deg2Rad)
            * Matrix3x2.CreateTranslation(pivot) * m;
    }

    /// <summary>Moves slider fills and handles, scroll bar handles, to their values before their children are placed.</summary>
    private static void PrepareControls(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Slider sl when !sl.IsDestroyed:
                    float n = sl.Normalized;
                    if (sl.FillImage is { } fill)
                    {
                        // Sets a direction only where none is chosen, so a fill set up otherwise
                        // keeps its own.
                        if (fill.Fill == FillMethod.None) fill.Fill = sl.Vertical ? FillMethod.Vertical : FillMethod.Horizontal;
                        fill.FillAmount = n;
                    }
                    // A vertical slider has its top at 1 while y runs down, so a value of 0.75
                    // puts the handle at 0.25.
                    if (sl.Handle?.Get<UiRect>() is { } hr) PlaceHandle(hr, sl.Vertical ? 1 - n : n, sl.Vertical);
                    break;
                case Scrollbar sb when !sb.IsDestroyed:
                    if (sb.Handle?.Get<UiRect>() is { } br) PlaceHandle(br, sb.Value, sb.Vertical);
                    break;
            }
        }
    }

    /// <summary>
    /// Moving the pivot along with the anchors keeps the handle within its track: a handle of 20 on
    /// a track of 100 covers 0 to 20 at 0, 40 to 60 at 0.5 and 80 to 100 at 1. Anchors across the
    /// track are left alone.
    /// </summary>
    private static void PlaceHandle(UiRect r, float t, bool vertical)
    {
        if (vertical)
        {
            r.AnchorMin = new Vector2(r.AnchorMin.X, t);
            r.AnchorMax = new Vector2(r.AnchorMax.X, t);
            r.Pivot = new Vector2(r.Pivot.X, t);
        }
        else
        {
            r.AnchorMin = new Vector2(t, r.AnchorMin.Y);
            r.AnchorMax = new Vector2(t, r.AnchorMax.Y);
            r.Pivot = new Vector2(t, r.Pivot.Y);
        }
        // An offset along the track would push the handle away from its value; the one across it
        // is kept.
        r.Offset = vertical ? new Vector2(r.Offset.X, 0) : new Vector2(0, r.Offset.Y);
    }

    /// <summary>A scroll bar moved by someone else moves its view; otherwise the bar follows the view.</summary>
    private static void SyncBars(ScrollView v)
    {
        var synced = v.SyncedBars;
        if (v.HorizontalBar is { } hb && !hb.IsDestroyed)
        {
            // A bar that differs from the value noted last pass was moved, and it wins even if the
            // view moved too. A negative noted value makes the bar follow the view instead.
            if (hb.Value != synced.X && synced.X >= 0) v.HorizontalPosition = hb.Value;
            else hb.Value = v.HorizontalPosition;
            synced.X = hb.Value;
        }
        if (v.VerticalBar is { } vb && !vb.IsDestroyed)
        {
            if (vb.Value != synced.Y && synced.Y >= 0) v.VerticalPosition = vb.Value;
            else vb.Value = v.VerticalPosition;
            synced.Y = vb.Value;
        }
        v.SyncedBars = synced;
    }

    /// <summary>The axis-aligned box around a transformed box.</summary>
    internal static Vector4 Bounds(in Matrix3x2 m, Vector2 size)
    {
        // Takes all four corners, since after a turn any of them can be the outermost: a square of
        // 100 turned by 45 degrees gives a box about 141 wide.
        var a = Vector2.Transform(Vector2.Zero, m);
        var b = Vector2.Transform(new Vector2(size.X, 0), m);
        var c = Vector2.Transform(size, m);
        var d = Vector2.Transform(new Vector2(0, size.Y), m);
        var min = Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d));
        var max = Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d));
        return new Vector4(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    internal static Vector4 Intersect(Vector4 a, Vector4 b)
    {
        float x0 = MathF.Max(a.X, b.X), y0 = MathF.Max(a.Y, b.Y);
        float x1 = MathF.Min(a.X + a.Z, b.X + b.Z), y1 = MathF.Min(a.Y + a.W, b.Y + b.W);
        // Boxes that do not meet give a width or height of zero, never a negative one; (0, 0, 100,
        // 100) with (80, 0, 50, 50) gives (80, 0, 20, 50).
        return new Vector4(x0, y0, MathF.Max(0, x1 - x0), MathF.Max(0, y1 - y0));
    }

    /// <summary>
    /// The left and top edges belong to the box and the right and bottom ones do not, so boxes side
    /// by side never share a point and an empty clip contains none.
    /// </summary>
    internal static bool Inside(Vector4 r, Vector2 p) => p.X >= r.X && p.Y >= r.Y && p.X < r.X + r.Z && p.Y < r.Y + r.W;
}
