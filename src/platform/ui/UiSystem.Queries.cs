/*
 * Answers questions about the last layout pass from the shared entries list: what lies under a
 * point, which labels and controls show, and where links are. Entries stand in drawing order, so a
 * higher index is nearer the top. CollectLabels leans on the hit test to tell whether a text is
 * covered, and both use ControlOf to tie a graphic to its control. Nothing here lays out or draws,
 * so callers bring the draw lists up to date before collecting.
 */
using System.Numerics;
using System.Text;

namespace Vandrel.Platform;

public static partial class UiSystem
{
    /// <summary>Walks the last pass from the top down; the first graphic that takes taps at the point wins.</summary>
    private static UiHit HitTestCore(Vector2 p, out int index)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            var e = entries[i];
            // The clip box is in window pixels, so it is tested before the point is turned into
            // the entry's own space.
            if (!e.Blocks || !Inside(e.Clip, p)) continue;
            var local = Vector2.Transform(p, e.FromWindow);
            var node = e.Node;
            Component? target = null;
            var label = node.Get<Label>();
            // On a node with both, the label is asked first and the image only if the label
            // refuses.
            if (label is not null && label.IsActiveAndEnabled && TakesTapAt(label, e, local)) target = label;
            if (target is null && node.Get<Image>() is { } img && img.IsActiveAndEnabled && img.RaycastTarget && InsideShape(img, e, local))
                target = img;
            if (target is null) continue;
            index = i;
            return new UiHit(target, ControlOf(node));
        }
        // No graphic took the point; -1 cannot be mistaken for an entry.
        index = -1;
        return default;
    }

    private static UiHit HitTestCore(Vector2 p) => HitTestCore(p, out _);

    /// <summary>
    /// The far edges are left out: a box 100 wide takes 0 up to but not including 100, so two boxes
    /// sharing an edge never both take a point.
    /// </summary>
    private static bool InsideBox(UiEntry e, Vector2 local) =>
        local.X >= 0 && local.Y >= 0 && local.X < e.Size.X && local.Y < e.Size.Y;

    private static bool InsideShape(Image img, in UiEntry e, Vector2 local)
    {
        if (!InsideBox(e, local)) return false;
        if (!img.Circle) return true;
        var half = e.Size * 0.5f;
        float r = MathF.Min(half.X, half.Y);
        // A circle on a long box is a pill: round ends, straight sides.
        var d = Vector2.Abs(local - half) - (half - new Vector2(r));
        // Without this clamp a negative part would add to the distance. In a 200 by 100 box r is
        // 50; the point (100, 5) gives (-50, 45), clamped to (0, 45), and 2025 is within 2500. The
        // corner point (10, 10) gives (40, 40), and 3200 is outside.
        d = Vector2.Max(d, Vector2.Zero);
        return d.LengthSquared() <= r * r;
    }

    private static bool TakesTapAt(Label label, in UiEntry e, Vector2 local)
    {
        if (label.RaycastTarget && InsideBox(e, local)) return true;
        // A label that is no raycast target still takes taps on its links, provided its node has a
        // LinkText.
        return label.Layout is { HasLinks: true } && label.Node.Get<LinkText>() is not null && label.Layout.LinkAt(local) is not null;
    }

    private static string? LinkAt(Label label, Vector2 windowPixel)
    {
        // Entry is an index into the entries of one pass; from another pass it could point at a
        // different node.
        if (label.Layout is not { HasLinks: true } layout || label.EntryPass != pass || label.Entry < 0 || label.Entry >= entries.Count) return null;
        var local = Vector2.Transform(windowPixel, entries[label.Entry].FromWindow);
        return layout.LinkAt(local);
    }

    /// <summary>
    /// Climbs to the nearest active control. The canvas's own node is still searched, then the
    /// climb stops, so a nested canvas never answers to a control outside it.
    /// </summary>
    private static Selectable? ControlOf(Node node)
    {
        for (var n = node; n is not null; n = n.Parent)
        {
            var list = n.Components;
            for (int i = 0; i < list.Count; i++)
                if (list[i] is Selectable s && s.IsActiveAndEnabled) return s;
            if (n.Get<Canvas>() is not null) break;
        }
        return null;
    }

    /// <summary>
    /// Sets the clipped box even when the answer is false. Slivers of half a pixel or less do not
    /// count.
    /// </summary>
    private static bool Visible(in UiEntry e, out Vector4 box)
    {
        box = Intersect(Bounds(e.ToWindow, e.Size), e.Clip);
        return e.Alpha > 0.01f && box.Z > 0.5f && box.W > 0.5f && e.Canvas < sorted.Count && !sorted[e.Canvas].WorldSpace;
    }

    private static List<UiLabelInfo> CollectLabels()
    {
        var list = new List<UiLabelInfo>();
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            var label = e.Node.Get<Label>();
            if (label is null || !label.IsActiveAndEnabled) continue;
            string text = label.PlainText;
            if (text.Trim().Length == 0) continue;
            // Uses the box of the text itself, or the whole entry when the label has no layout
            // yet.
            var inner = label.Layout?.Bounds ?? new Vector4(0, 0, e.Size.X, e.Size.Y);
            var m = Matrix3x2.CreateTranslation(inner.X, inner.Y) * e.ToWindow;
            var box = Intersect(Bounds(m, new Vector2(inner.Z, inner.W)), e.Clip);
            if (!Visible(e, out _) || box.Z <= 0.5f || box.W <= 0.5f) continue;
            var center = new Vector2(box.X + box.Z * 0.5f, box.Y + box.W * 0.5f);
            var hit = HitTestCore(center, out int hitIndex);
            // Only the centre is probed. A button's picture drawn before its text has a lower
            // index and so does not cover it.
            bool covered = hit.Blocked && hitIndex > i && !SameControl(hit, e.Node);
            list.Add(new UiLabelInfo(label, e.Node.Name, text, box, covered));
        }
        return list;
    }

    /// <summary>Whether the thing hit is the label itself or part of the control the label belongs to.</summary>
    private static bool SameControl(UiHit hit, Node labelNode)
    {
        if (hit.Target is not null && ReferenceEquals(hit.Target.Node, labelNode)) return true;
        var own = ControlOf(labelNode);
        return own is not null && ReferenceEquals(own, hit.Control);
    }

    private static List<UiControlInfo> CollectControls()
    {
        var list = new List<UiControlInfo>();
        var text = new StringBuilder();
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            foreach (var c in e.Node.Components)
            {
                if (c is not Selectable s || !s.IsActiveAndEnabled) continue;
                if (!Visible(e, out var box)) continue;
                text.Clear();
                // Joins the trimmed texts with single spaces: "Buy" and "50" become "Buy 50".
                foreach (var l in e.Node.GetAllInChildren<Label>())
                {
                    if (!l.IsActiveAndEnabled) continue;
                    var t = l.PlainText.Trim();
                    if (t.Length == 0) continue;
                    if (text.Length > 0) text.Append(' ');
                    text.Append(t);
                }
                list.Add(new UiControlInfo(s, e.Node.Name, text.ToString(), box, s.IsUsable, IsCovered(s), s.Key));
            }
        }
        return list;
    }

    /// <summary>
    /// Returns an empty list when the label was not part of the last pass. Links clipped out of
    /// view are still listed.
    /// </summary>
    private static List<(string Name, Vector4 Box)> CollectLinks(Label label)
    {
        var list = new List<(string, Vector4)>();
        if (label.Layout is not { } layout || label.EntryPass != pass || label.Entry < 0 || label.Entry >= entries.Count) return list;
        var e = entries[label.Entry];
        foreach (var (b, link) in layout.LinkBoxes)
        {
            var m = Matrix3x2.CreateTranslation(b.X, b.Y) * e.ToWindow;
            list.Add((layout.LinkName(link) ?? "", Intersect(Bounds(m, new Vector2(b.Z, b.W)), e.Clip)));
        }
        return list;
    }

    private static void PlaceAt(UiRect rect, Vector2 windowPixel)
    {
        var local = Vector2.Transform(windowPixel, rect.ParentFromWindow);
        var a0 = rect.AnchorMin * rect.ParentSize;
        var a1 = rect.AnchorMax * rect.ParentSize;
        // With both anchors at 0.5 in an 800 by 600 parent the reference is (400, 300); a local
        // point (500, 300) at scale 2 then gives the offset (50, 0).
        var reference = a0 + (a1 - a0) * rect.Pivot;
        float s = rect.ParentScale <= 0 ? 1 : rect.ParentScale;
        rect.Offset = (local - reference) / s;
    }
}
