/*
 * Builds geometry in lists that grow until Clear, so several shapes can share one mesh before
 * EmitTo copies them to a draw list. A caller clears, adds shapes, optionally calls CutToFill,
 * then emits; cutting must come after the shapes, because it rewrites what is already there.
 * Colours are premultiplied throughout, which lets edges fade by blending towards a zero vector.
 * The private lists are scratch space reused between calls, so one instance can build only one
 * thing at a time.
 */
using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Triangles of one control in its own space, built from shapes and pictures, cut by fills, then moved into a draw list.</summary>
internal sealed class UiMesh
{
    public readonly List<UiVertex> Vertices = new();
    public readonly List<int> Indices = new();
    /// <summary>
    /// Paired outlines: point i of one list faces point i of the other, which the bands between
    /// them rely on.
    /// </summary>
    private readonly List<Vector2> loopA = new(), loopB = new();
    private readonly List<UiVertex> clipIn = new(), clipOut = new();
    /// <summary>
    /// Cut results gather here, because CutAll still reads the uncut mesh while it writes.
    /// </summary>
    private readonly List<UiVertex> cutVertices = new();
    private readonly List<int> cutIndices = new();

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    /// <summary>
    /// Colour channels are clamped before the multiply, so none ends up above alpha. For example,
    /// (1, 0.5, 0) with alpha 0.5, drawn at 0.5, gives a = 0.25 and (0.25, 0.125, 0, 0.25).
    /// </summary>
    public static Vector4 Premultiply(Color c, float alpha)
    {
        float a = Math.Clamp(c.A * alpha, 0, 1);
        return new Vector4(Math.Clamp(c.R, 0, 1) * a, Math.Clamp(c.G, 0, 1) * a, Math.Clamp(c.B, 0, 1) * a, a);
    }

    private int Add(Vector2 p, Vector2 uv, Vector4 c)
    {
        Vertices.Add(new UiVertex(p, uv, c));
        return Vertices.Count - 1;
    }

    /// <summary>
    /// Takes p0 as the top left and p1 as the bottom right, and adds corners clockwise from p0. The
    /// two triangles share the diagonal from p0 to p1.
    /// </summary>
    public void Quad(Vector2 p0, Vector2 p1, Vector2 uv0, Vector2 uv1, Vector4 top, Vector4 bottom)
    {
        int a = Add(p0, uv0, top);
        int b = Add(new Vector2(p1.X, p0.Y), new Vector2(uv1.X, uv0.Y), top);
        int c = Add(p1, uv1, bottom);
        int d = Add(new Vector2(p0.X, p1.Y), new Vector2(uv0.X, uv1.Y), bottom);
        Indices.Add(a); Indices.Add(b); Indices.Add(c);
        Indices.Add(a); Indices.Add(c); Indices.Add(d);
    }

    /// <summary>Corner segments for a radius, enough for a smooth curve at that many pixels.</summary>
    public static int Segments(float radiusPixels) => Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(MathF.Max(0, radiusPixels)) * 2f), 1, 24);

    /// <summary>A rounded box's outline inset by <paramref name="d"/> (outset when negative), clockwise from the top left.</summary>
    private static void Loop(List<Vector2> pts, Vector4 box, float r, float d, int seg)
    {
        pts.Clear();
        // The inset moves all four sides, and the radius shrinks with it to keep the curves
        // concentric. A 100 by 40 box with radius 10 becomes 96 by 36 with radius 8 at d = 2, and
        // 104 by 44 with radius 12 at d = -2.
        float x = box.X + d, y = box.Y + d, w = MathF.Max(0, box.Z - 2 * d), h = MathF.Max(0, box.W - 2 * d);
        float rr = Math.Clamp(r - d, 0, MathF.Min(w, h) * 0.5f);
        // Corner centres, then sweep each corner a quarter turn.
        Corner(pts, x + rr, y + rr, rr, MathF.PI, seg);
        Corner(pts, x + w - rr, y + rr, rr, MathF.PI * 1.5f, seg);
        Corner(pts, x + w - rr, y + h - rr, rr, 0, seg);
        Corner(pts, x + rr, y + h - rr, rr, MathF.PI * 0.5f, seg);
    }

    /// <summary>
    /// Adds seg + 1 points even when the radius is 0 and they coincide. Each loop therefore has 4 *
    /// (seg + 1) points whatever its inset, and loops with equal seg can be joined point by point.
    /// With y down, a growing angle runs clockwise on screen; starting at pi goes from the left to
    /// the top.
    /// </summary>
    private static void Corner(List<Vector2> pts, float cx, float cy, float r, float from, int seg)
    {
        for (int i = 0; i <= seg; i++)
        {
            float a = from + MathF.PI * 0.5f * i / seg;
            pts.Add(new Vector2(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r));
        }
    }

    private static Vector4 Shade(Vector2 p, Vector4 box, Vector4 top, Vector4 bottom, float alpha)
    {
        // A flat box takes the top colour, which avoids dividing by zero. Scaling all four
        // channels is the right fade for premultiplied colours.
        float t = box.W <= 0 ? 0 : Math.Clamp((p.Y - box.Y) / box.W, 0, 1);
        return Vector4.Lerp(top, bottom, t) * alpha;
    }

    /// <summary>A filled rounded box with an edge that fades over <paramref name="fringe"/> units, centred on the box's edge.</summary>
    public void RoundedBox(Vector4 box, float r, Vector4 top, Vector4 bottom, float fringe, float pixels, Vector2 uv)
    {
        // The radius is measured at about the outer edge and in pixels, so a magnified box gets
        // more segments.
        int seg = Segments((r + fringe) * pixels);
        Loop(loopA, box, r, fringe * 0.5f, seg);
        Loop(loopB, box, r, -fringe * 0.5f, seg);
        // How much of full strength the middle keeps when the box is thinner than its fringe.
        float core = Math.Clamp(MathF.Min(box.Z, box.W) / MathF.Max(fringe, 1e-4f), 0, 1);
        // Shade reads only the point's y, so x can be 0. The colour is linear in y, so blending
        // across the fan from this centre keeps the gradient straight.
        int centre = Add(new Vector2(box.X + box.Z * 0.5f, box.Y + box.W * 0.5f), uv, Shade(new Vector2(0, box.Y + box.W * 0.5f), box, top, bottom, core));
        int n = loopA.Count;
        // Vertex order from here is n inner points at full colour, then n outer points at zero.
        // The loop below relies on that offset of n to make one fan triangle and two fringe
        // triangles per step.
        int first = Vertices.Count;
        for (int i = 0; i < n; i++) Add(loopA[i], uv, Shade(loopA[i], box, top, bottom, core));
        for (int i = 0; i < n; i++) Add(loopB[i], uv, Vector4.Zero);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            Indices.Add(centre); Indices.Add(first + i); Indices.Add(first + j);
            int ai = first + i, aj = first + j, bi = first + n + i, bj = first + n + j;
            Indices.Add(ai); Indices.Add(bi); Indices.Add(bj);
            Indices.Add(ai); Indices.Add(bj); Indices.Add(aj);
        }
    }

    /// <summary>A band along the inside of a rounded box's edge, <paramref name="width"/> wide, with soft edges of one <paramref name="fringe"/>.</summary>
    public void Outline(Vector4 box, float r, float width, Vector4 color, float fringe, float pixels, Vector2 uv)
    {
        int seg = Segments((r + fringe) * pixels);
        float half = fringe * 0.5f;
        // A line thinner than the fringe is dimmed instead of narrowed: width 0.4 with fringe 1
        // peaks at 0.4 of the colour.
        float peak = Math.Clamp(width / MathF.Max(fringe, 1e-4f), 0, 1);
        // With width 3 and fringe 1, the bands run from -0.5 to 0.5, 0.5 to 2.5 and 2.5 to 3.5. At
        // a width no greater than the fringe, inner equals half, so the solid band is left out and
        // the two fades meet.
        float inner = MathF.Max(width - half, half);
        Ring(box, r, -half, half, Vector4.Zero, color * peak, seg, uv);
        if (inner > half) Ring(box, r, half, inner, color, color, seg, uv);
        Ring(box, r, inner, inner + fringe, color * peak, Vector4.Zero, seg, uv);
    }

    /// <summary>
    /// Joins the loops at insets d0 and d1 with a closed strip that blends from c0 to c1. The
    /// modulo ties the last point back to the first.
    /// </summary>
    private void Ring(Vector4 box, float r, float d0, float d1, Vector4 c0, Vector4 c1, int seg, Vector2 uv)
    {
        Loop(loopA, box, r, d0, seg);
        Loop(loopB, box, r, d1, seg);
        int n = loopA.Count;
        int first = Vertices.Count;
        for (int i = 0; i < n; i++) Add(loopA[i], uv, c0);
        for (int i = 0; i < n; i++) Add(loopB[i], uv, c1);
        for (int i = 0; i < n; i++)
        {
            int j = (i + 1) % n;
            int ai = first + i, aj = first + j, bi = first + n + i, bj = first + n + j;
            Indices.Add(ai); Indices.Add(bi); Indices.Add(bj);
            Indices.Add(ai); Indices.Add(bj); Indices.Add(aj);
        }
    }

    /// <summary>A picture stretched over a box, its borders kept at their size when it has any.</summary>
    public void Sprite(Vector4 box, Sprite sprite, Vector4 borderUnits, Vector4 color)
    {
        var tex = sprite.Texture;
        float tw = tex.Width, th = tex.Height;
        var r = sprite.PixelRect;
        var uv0 = new Vector2(r.X / tw, r.Y / th);
        var uv1 = new Vector2((r.X + r.Z) / tw, (r.Y + r.W) / th);
        var b = sprite.Border;
        // The picture's own border decides whether to slice; borderUnits only sets how wide the
        // slices appear.
        if (b == Vector4.Zero)
        {
            Quad(new Vector2(box.X, box.Y), new Vector2(box.X + box.Z, box.Y + box.W), uv0, uv1, color, color);
            return;
        }
        // Nine pieces: the corners keep their size, the edges stretch one way, the middle both.
        float l = MathF.Min(borderUnits.X, box.Z * 0.5f), t = MathF.Min(borderUnits.Y, box.W * 0.5f);
        // Each border is capped at half the box so opposite cuts never cross. Borders of 20 in a
        // box 30 wide become 15 and 15, leaving a middle column of zero width.
        float rr = MathF.Min(borderUnits.Z, box.Z * 0.5f), bb = MathF.Min(borderUnits.W, box.W * 0.5f);
        Span<float> xs = stackalloc float[] { box.X, box.X + l, box.X + box.Z - rr, box.X + box.Z };
        Span<float> ys = stackalloc float[] { box.Y, box.Y + t, box.Y + box.W - bb, box.Y + box.W };
        // Texture cuts use the border in this picture's own pixels, while the cuts on screen use
        // the caller's units. A smaller version of a picture can thus be shown with borders of
        // unchanged size.
        Span<float> us = stackalloc float[] { uv0.X, (r.X + b.X) / tw, (r.X + r.Z - b.Z) / tw, uv1.X };
        Span<float> vs = stackalloc float[] { uv0.Y, (r.Y + b.Y) / th, (r.Y + r.W - b.W) / th, uv1.Y };
        for (int yi = 0; yi < 3; yi++)
            for (int xi = 0; xi < 3; xi++)
                Quad(new Vector2(xs[xi], ys[yi]), new Vector2(xs[xi + 1], ys[yi + 1]), new Vector2(us[xi], vs[yi]), new Vector2(us[xi + 1], vs[yi + 1]), color, color);
    }

    /// <summary>Cuts the mesh down to the filled part of a box: from the left, from the bottom, or clockwise from the top.</summary>
    public void CutToFill(FillMethod method, float amount, Vector4 box)
    {
        // A full or absent fill leaves the mesh untouched, while an amount of zero or less falls
        // through with empty cut lists and empties it.
        if (method == FillMethod.None || amount >= 1f) return;
        cutVertices.Clear();
        cutIndices.Clear();
        if (amount > 0)
        {
            switch (method)
            {
                case FillMethod.Horizontal:
                    // Keeps x up to the filled width: for a box at 0, 200 wide, amount 0.25 gives
                    // -x + 50 >= 0.
                    CutAll(new Vector3(-1, 0, box.X + box.Z * amount), null);
                    break;
                case FillMethod.Vertical:
                    // Keeps the lower part, as y points down: for a box at 0, 40 high, amount 0.25
                    // gives y - 30 >= 0.
                    CutAll(new Vector3(0, 1, -(box.Y + box.W * (1 - amount))), null);
                    break;
                case FillMethod.Radial:
                    var c = new Vector2(box.X + box.Z * 0.5f, box.Y + box.W * 0.5f);
                    // The turn splits into pieces no wider than a quarter, each the meet of two half-planes.
                    float total = amount * MathF.PI * 2;
                    // Amount 0.5 gives 2 pieces and 0.6 gives 3. The small subtraction keeps
                    // rounding noise just above a whole number from adding a piece.
                    int pieces = (int)MathF.Ceiling(amount * 4 - 1e-4f);
                    for (int k = 0; k < pieces; k++)
                    {
                        float t0 = total * k / pieces, t1 = total * (k + 1) / pieces;
                        // Angle 0 points up and a quarter turn points right, so the sweep is
                        // clockwise with y down.
                        var d0 = new Vector2(MathF.Sin(t0), -MathF.Cos(t0));
                        var d1 = new Vector2(MathF.Sin(t1), -MathF.Cos(t1));
                        // The first plane keeps what lies clockwise of d0, the second what lies
                        // anticlockwise of d1, both through the centre. For the first quarter they
                        // reduce to x >= c.X and y <= c.Y, the top right.
                        var p0 = new Vector3(-d0.Y, d0.X, d0.Y * c.X - d0.X * c.Y);
                        var p1 = new Vector3(d1.Y, -d1.X, -d1.Y * c.X + d1.X * c.Y);
                        CutAll(p0, p1);
                    }
                    break;
            }
        }
        Vertices.Clear();
        Indices.Clear();
        Vertices.AddRange(cutVertices);
        Indices.AddRange(cutIndices);
    }

    /// <summary>
    /// Appends to the cut lists without clearing them, so the radial pieces add up while each one
    /// starts from the same uncut triangles.
    /// </summary>
    private void CutAll(Vector3 plane0, Vector3? plane1)
    {
        for (int i = 0; i + 2 < Indices.Count; i += 3)
        {
            clipIn.Clear();
            clipIn.Add(Vertices[Indices[i]]);
            clipIn.Add(Vertices[Indices[i + 1]]);
            clipIn.Add(Vertices[Indices[i + 2]]);
            ClipPolygon(clipIn, clipOut, plane0);
            if (plane1 is { } p1)
            {
                // The second cut writes back into clipIn, since ClipPolygon clears its output
                // first and so needs two different lists.
                ClipPolygon(clipOut, clipIn, p1);
                Fan(clipIn);
            }
            else
            {
                Fan(clipOut);
            }
        }
    }

    private void Fan(List<UiVertex> poly)
    {
        // Fewer than three points means the triangle was cut away. What remains is convex, so a
        // fan from its first point covers it.
        if (poly.Count < 3) return;
        int first = cutVertices.Count;
        cutVertices.AddRange(poly);
        for (int k = 1; k + 1 < poly.Count; k++)
        {
            cutIndices.Add(first);
            cutIndices.Add(first + k);
            cutIndices.Add(first + k + 1);
        }
    }

    /// <summary>Keeps the part of a convex polygon where <c>plane.X * x + plane.Y * y + plane.Z</c> is not negative.</summary>
    private static void ClipPolygon(List<UiVertex> input, List<UiVertex> output, Vector3 plane)
    {
        output.Clear();
        int n = input.Count;
        for (int i = 0; i < n; i++)
        {
            var a = input[i];
            var b = input[(i + 1) % n];
            float da = plane.X * a.Position.X + plane.Y * a.Position.Y + plane.Z;
            float db = plane.X * b.Position.X + plane.Y * b.Position.Y + plane.Z;
            if (da >= 0) output.Add(a);
            // An edge that changes sides adds its crossing point. The signs differ, so da - db
            // cannot be zero; da = 3 and db = -1 give t = 0.75. Texture coordinates and colour are
            // blended by the same t, which keeps pictures and soft edges undistorted at the cut.
            if ((da >= 0) != (db >= 0))
            {
                float t = da / (da - db);
                output.Add(new UiVertex(Vector2.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), Vector4.Lerp(a.Color, b.Color, t)));
            }
        }
    }

    /// <summary>Moves the mesh into a draw list through a transform, joining the last command when texture and clip match.</summary>
    public void EmitTo(UiDrawList list, Texture texture, Vector4 clip, in Matrix3x2 toWindow, RenderTexture? picture = null)
    {
        // An empty mesh adds no command. The mesh itself is only copied, so the caller must clear
        // it before building the next shape.
        if (Indices.Count == 0) return;
        int baseVertex = list.Vertices.Count;
        foreach (var v in Vertices)
            list.Vertices.Add(new UiVertex(Vector2.Transform(v.Position, toWindow), v.Uv, v.Color));
        int firstIndex = list.Indices.Count;
        foreach (int i in Indices) list.Indices.Add(baseVertex + i);
        int count = list.Commands.Count;
        if (count > 0)
        {
            var last = list.Commands[count - 1];
            // Joining also requires the last command's indices to end exactly where these begin,
            // since a command covers one unbroken range. Render textures always get their own
            // command.
            if (picture is null && last.RenderTexture is null && ReferenceEquals(last.Texture, texture) && last.Clip == clip && last.FirstIndex + last.IndexCount == firstIndex)
            {
                last.IndexCount += Indices.Count;
                list.Commands[count - 1] = last;
                return;
            }
        }
        list.Commands.Add(new UiDrawCommand { Texture = texture, RenderTexture = picture, Clip = clip, FirstIndex = firstIndex, IndexCount = Indices.Count });
    }
}
