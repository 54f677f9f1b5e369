/*
 * Rasterises a UiDrawList with Skia and can store the result as a PNG. Render goes through the
 * commands in list order, so later ones paint over earlier ones, and turns each into a clipped
 * batch of triangles. The caller owns the returned bitmap and must dispose it, as the look tests
 * do after passing it to Save.
 */
using SkiaSharp;
using Vandrel.Platform;

namespace Vandrel.Tests.Ui;

/// <summary>Draws a UI draw list into a picture on the CPU, the way the drawing side does, so tests and people can look at screens without a window.</summary>
public static class UiSnapshot
{
    public static SKBitmap Render(UiDrawList list, int width, int height, SKColor background)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(background);
        // Each texture's pixels are copied into an image once and reused by later commands. The
        // finally block disposes these images even if drawing throws.
        var images = new Dictionary<Texture, SKImage>();
        try
        {
            foreach (var cmd in list.Commands)
            {
                // Clips only ever shrink by intersection, so each command saves the canvas state
                // and restores it, or its clip would cut into the next one.
                canvas.Save();
                // Z and W of the clip are width and height, while SKRect wants the right and
                // bottom edges.
                canvas.ClipRect(new SKRect(cmd.Clip.X, cmd.Clip.Y, cmd.Clip.X + cmd.Clip.Z, cmd.Clip.Y + cmd.Clip.W));
                int n = cmd.IndexCount;
                var positions = new SKPoint[n];
                var texs = new SKPoint[n];
                var colors = new SKColor[n];
                var tex = cmd.Texture;
                for (int k = 0; k < n; k++)
                {
                    // Indices are resolved into flat arrays here, so every three entries in a row
                    // form one triangle.
                    var v = list.Vertices[list.Indices[cmd.FirstIndex + k]];
                    positions[k] = new SKPoint(v.Position.X, v.Position.Y);
                    // Skia samples in texels, not in 0 to 1: a U of 0.5 on a 64 wide texture
                    // becomes 32.
                    texs[k] = tex is null ? default : new SKPoint(v.Uv.X * tex.Width, v.Uv.Y * tex.Height);
                    // Skia takes straight colours and premultiplies them itself.
                    float a = v.Color.W;
                    // Vertex colours arrive premultiplied, so they are divided by alpha: red 0.25
                    // at alpha 0.5 becomes 0.5, or byte 128. Zero alpha is handled first to avoid
                    // dividing by zero.
                    colors[k] = a <= 0 ? SKColors.Transparent : new SKColor(Byte(v.Color.X / a), Byte(v.Color.Y / a), Byte(v.Color.Z / a), Byte(a));
                }
                using var paint = new SKPaint { IsAntialias = false };
                if (tex is not null)
                {
                    if (!images.TryGetValue(tex, out var img))
                    {
                        var info = new SKImageInfo(tex.Width, tex.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                        img = SKImage.FromPixelCopy(info, tex.Pixels);
                        images[tex] = img;
                    }
                    paint.Shader = img.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear));
                }
                using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, tex is null ? null : texs, colors);
                // Modulate multiplies the vertex colours with the texture, which is how white
                // artwork gets tinted.
                canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
                canvas.Restore();
            }
        }
        finally
        {
            foreach (var i in images.Values) i.Dispose();
        }
        return bitmap;
    }

    public static void Save(SKBitmap bitmap, string path)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // File.Create replaces an existing file but does not create folders, so the directory must
        // already exist.
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>
    /// Rounds first and clamps afterwards, so 1.2 gives 306 and then 255 instead of wrapping round
    /// in the cast.
    /// </summary>
    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
