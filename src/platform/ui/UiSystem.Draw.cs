/*
 * Turns the laid-out entries into draw lists, one shared list for window canvases and one for each
 * world canvas. BuildDrawLists first stamps control tints on their graphics, then walks the
 * entries in order, sending each node's image and label through one shared mesh into the current
 * list. Order in a list is paint order, so shadows are emitted before what casts them. Atlas
 * changes are announced once, at the end.
 */
using System.Numerics;

namespace Vandrel.Platform;

public static partial class UiSystem
{
    private static readonly UiMesh mesh = new();
    /// <summary>
    /// Lists are reused from pass to pass, and BuildDrawLists adds one only when it runs out.
    /// </summary>
    private static readonly List<UiDrawList> worldLists = new();
    /// <summary>
    /// A tint counts only if its graphic carries this pass's number, so old tints lapse without
    /// being reset.
    /// </summary>
    private static int drawPass;

    private static void BuildDrawLists()
    {
        drawPass++;
        drawList.Clear();
        worldCanvases.Clear();
        foreach (var s in selectables)
        {
            // A control without a target graphic tints the image on its own node, if there is one.
            var g = s.TargetGraphic ?? s.Node.Get<Image>();
            if (g is null) continue;
            g.Tint = s.StateTint;
            g.TintPass = drawPass;
        }
        int worldUsed = 0;
        int currentCanvas = -1;
        UiDrawList list = drawList;
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            // Entries need to be grouped by canvas, because each switch to a world canvas takes a
            // fresh list.
            if (e.Canvas != currentCanvas)
            {
                currentCanvas = e.Canvas;
                var canvas = sorted[e.Canvas];
                if (canvas.WorldSpace)
                {
                    if (worldUsed == worldLists.Count) worldLists.Add(new UiDrawList());
                    list = worldLists[worldUsed++];
                    list.Clear();
                    worldCanvases.Add((WorldMatrixOf(canvas), list));
                }
                else
                {
                    list = drawList;
                }
            }
            // Comes after the canvas switch, so a hidden first entry still selects the right list
            // for those that follow.
            if (e.Alpha <= 0.002f || e.Clip.Z <= 0 || e.Clip.W <= 0) continue;
            var img = e.Node.Get<Image>();
            if (img is not null && img.IsActiveAndEnabled) DrawImage(list, img, e);
            // The label follows the image, so text lies on top of a picture on the same node.
            var label = e.Node.Get<Label>();
            if (label is not null && label.IsActiveAndEnabled) DrawLabel(list, label, e);
        }
        // Must follow the loop, because drawing can itself pack pictures, such as the white patch
        // on first use.
        UiAtlas.Flush();
    }

    /// <summary>From a world canvas's pixels (y down, origin top left) to the world, about the canvas's pivot.</summary>
    private static Matrix4x4 WorldMatrixOf(Canvas c)
    {
        var size = c.Size;
        var pivot = c.Node.Get<UiRect>()?.Pivot ?? new Vector2(0.5f);
        float k = c.WorldScale;
        // Moves the pivot to the origin, scales and flips y, then applies the node's matrix. For a
        // 200 by 100 canvas with a central pivot and scale 0.01, the top left corner becomes (-1,
        // 0.5) before the node's matrix.
        return Matrix4x4.CreateTranslation(-pivot.X * size.X, -pivot.Y * size.Y, 0) * Matrix4x4.CreateScale(k, -k, k) * c.Node.WorldMatrix;
    }

    private static void DrawImage(UiDrawList list, Image img, in UiEntry e)
    {
        var color = img.Color;
        if (img.TintPass == drawPass) color *= img.Tint;
        var box = new Vector4(0, 0, e.Size.X, e.Size.Y);
        // One window pixel in the box's own units: 0.5 at a pixel scale of 2.
        float fringe = 1f / e.PixelScale;
        var white = UiAtlas.WhiteUv;
        var whiteTex = UiAtlas.WhiteTexture;

        if (img.ShadowColor.A > 0 && img.Sprite is null)
        {
            mesh.Clear();
            float soft = MathF.Max(img.ShadowSoftness * e.Scale, fringe);
            var sb = new Vector4(img.ShadowOffset.X * e.Scale, img.ShadowOffset.Y * e.Scale, box.Z, box.W);
            // The shadow fades with the image's tinted alpha, capped at 1 so a bright tint cannot
            // strengthen it.
            var sc = UiMesh.Premultiply(img.ShadowColor, e.Alpha * MathF.Min(1, color.A));
            mesh.RoundedBox(sb, Radius(img, box, e.Scale), sc, sc, soft, e.PixelScale, white);
            mesh.EmitTo(list, whiteTex, e.Clip, e.ToWindow);
        }

        mesh.Clear();
        var top = UiMesh.Premultiply(color, e.Alpha);
        // A render texture takes precedence over a sprite and covers the whole box, without fill,
        // corners or outline.
        if (img.Picture is { } picture)
        {
            mesh.Quad(Vector2.Zero, new Vector2(box.Z, box.W), Vector2.Zero, Vector2.One, top, top);
            mesh.EmitTo(list, whiteTex, e.Clip, e.ToWindow, picture);
            return;
        }
        if (img.Sprite is { } sprite)
        {
            var area = box;
            if (img.PreserveAspect && sprite.Size.X > 0 && sprite.Size.Y > 0)
            {
                // The smaller ratio fits the whole picture: a 50 by 50 sprite in a 200 by 100 box
                // gets k = 2 and is centred at x = 50.
                float k = MathF.Min(box.Z / sprite.Size.X, box.W / sprite.Size.Y);
                var sz = sprite.Size * k;
                area = new Vector4((box.Z - sz.X) * 0.5f, (box.W - sz.Y) * 0.5f, sz.X, sz.Y);
            }
            var shown = PickLevel(sprite, new Vector2(area.Z, area.W) * e.PixelScale);
            // Borders are authored in the largest picture's pixels, shown as reference pixels.
            var border = sprite.Border * e.Scale;
            mesh.Sprite(area, shown, border, top);
            mesh.CutToFill(img.Fill, img.FillAmount, box);
            mesh.EmitTo(list, shown.Texture, e.Clip, e.ToWindow);
            return;
        }

        float r = Radius(img, box, e.Scale);
        // A transparent fill is skipped, yet the outline below can still be drawn alone.
        if (color.A > 0)
        {
            var bottom = UiMesh.Premultiply(color * img.GradientBottom, e.Alpha);
            float edge = MathF.Max(fringe, img.Softness * e.Scale);
            mesh.RoundedBox(box, r, top, bottom, edge, e.PixelScale, white);
        }
        if (img.OutlineWidth > 0 && img.OutlineColor.A > 0)
        {
            var oc = img.OutlineColor;
            if (img.TintPass == drawPass) oc *= img.Tint;
            mesh.Outline(box, r, img.OutlineWidth * e.Scale, UiMesh.Premultiply(oc, e.Alpha), fringe, e.PixelScale, white);
        }
        // One cut trims fill and outline together; the shadow was emitted earlier and stays whole.
        mesh.CutToFill(img.Fill, img.FillAmount, box);
        mesh.EmitTo(list, whiteTex, e.Clip, e.ToWindow);
    }

    private static float Radius(Image img, Vector4 box, float scale) =>
        img.Circle ? MathF.Min(box.Z, box.W) * 0.5f : Math.Clamp(img.CornerRadius * scale, 0, MathF.Min(box.Z, box.W) * 0.5f);

    /// <summary>The smallest drawn size of a picture that still covers the pixels it is shown at.</summary>
    private static Sprite PickLevel(Sprite sprite, Vector2 pixels)
    {
        // Steps down while the next size reaches 95% of the need. For 100 pixels, a 96 pixel level
        // is accepted and a 64 pixel one ends the search.
        var s = sprite;
        while (s.Smaller is { } smaller && smaller.Size.X >= pixels.X * 0.95f && smaller.Size.Y >= pixels.Y * 0.95f) s = smaller;
        return s;
    }

    private static void DrawLabel(UiDrawList list, Label label, in UiEntry e)
    {
        if (label.Text.Length == 0) return;
        label.Layout ??= new TextLayout();
        var layout = label.Layout;
        // Must run before the size and glyphs are read below; the layout object stays with the
        // label between passes.
        layout.Update(label, e.Size, e.Scale, e.PixelScale);
        label.ShownFontSize = layout.Size / e.Scale;
        if (layout.Glyphs.Count == 0) return;
        if (label.ShadowColor.A > 0)
        {
            var offset = label.ShadowOffset * e.Scale;
            // The shadow fades with the words, so a fading caption never leaves a dark ghost of itself behind.
            var shadow = label.ShadowColor.WithAlpha(label.ShadowColor.A * Math.Clamp(label.Color.A, 0f, 1f));
            EmitGlyphs(list, layout, shadow, true, offset, e);
        }
        EmitGlyphs(list, layout, label.Color, false, Vector2.Zero, e);
    }

    private static void EmitGlyphs(UiDrawList list, TextLayout layout, Color color, bool shadow, Vector2 offset, in UiEntry e)
    {
        mesh.Clear();
        Texture? current = null;
        foreach (var g in layout.Glyphs)
        {
            // A command holds one texture, so the glyphs so far are emitted when the texture
            // changes, which also keeps their order.
            if (current is not null && !ReferenceEquals(current, g.Texture))
            {
                mesh.EmitTo(list, current, e.Clip, e.ToWindow);
                mesh.Clear();
            }
            current = g.Texture;
            // Shadows ignore the glyphs' own colours. Otherwise a coloured glyph keeps its hue but
            // takes the label's alpha too, so 0.5 and 0.5 give 0.25.
            var c = shadow || !g.HasColor ? color : g.Color.WithAlpha(g.Color.A * color.A);
            var pc = UiMesh.Premultiply(c, e.Alpha);
            var p = g.Position + offset;
            mesh.Quad(p, p + g.Size, new Vector2(g.Uv.X, g.Uv.Y), new Vector2(g.Uv.Z, g.Uv.W), pc, pc);
        }
        // Emits the last run, which no texture change has ended.
        if (current is not null) mesh.EmitTo(list, current, e.Clip, e.ToWindow);
    }
}
