/*
 * Draws meshes into an in-memory picture, so tests can measure or save what a mesh looks like.
 * Draw projects the vertices, drops triangles that face away, gives the rest one flat colour
 * apiece and passes them to Fill, which writes the shared depth and pixel arrays. Draws add up
 * until Clear resets them; Covered and WidthInRows then measure what was drawn, and Save and
 * SaveStrip write it out as PNG. An animated mesh goes through Skin first, whose output is in the
 * renderer's object space, so the eye and target must be given in that space too.
 */
using System.Numerics;
using SkiaSharp;
using Vandrel.Platform;

namespace Vandrel.Tests.Models;

/// <summary>A small software rasteriser for looking at meshes without a window: perspective, depth buffer, back faces culled, sun and glow.</summary>
internal sealed class SoftwareRaster
{
    private readonly int width, height;
    /// <summary>
    /// Indexed y * width + x with the top row first, like pixels. The value float.MaxValue means
    /// nothing has been drawn there, and both Covered and WidthInRows rely on that.
    /// </summary>
    private readonly float[] depth;
    private readonly uint[] pixels;

    public SoftwareRaster(int width, int height)
    {
        this.width = width;
        this.height = height;
        depth = new float[width * height];
        pixels = new uint[width * height];
        Clear();
    }

    public int Covered { get; private set; }

    public void Clear()
    {
        Array.Fill(depth, float.MaxValue);
        for (int y = 0; y < height; y++)
        {
            float t = y / (float)height;
            uint r = (uint)(150 + 60 * t), g = (uint)(180 + 45 * t), b = (uint)(215 + 25 * t);
            for (int x = 0; x < width; x++) pixels[y * width + x] = 0xFF000000 | (b << 16) | (g << 8) | r;
        }
        Covered = 0;
    }

    /// <summary>Draws triangles given in world space, looking from <paramref name="eye"/> at <paramref name="target"/>.</summary>
    public void Draw(Vector3[] positions, Vector3[] normals, Mesh mesh, Vector3 eye, Vector3 target, float fovDegrees = 30f)
    {
        var f = Vector3.Normalize(target - eye);
        // The eye must not sit straight above or below the target: the cross product with UnitY
        // would then be zero, and normalising it gives NaN.
        var r = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, f));
        var u = Vector3.Cross(f, r);
        // Dividing by 360 halves the angle as it turns it into radians. At height 200 and 30
        // degrees, focal is 100 / tan(15 degrees), about 373 pixels.
        float focal = height / 2f / MathF.Tan(fovDegrees * MathF.PI / 360f);
        var sun = Vector3.Normalize(new Vector3(-0.45f, 0.8f, 0.55f));
        var screen = new Vector3[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            var d = positions[i] - eye;
            float z = Vector3.Dot(d, f);
            screen[i] = new Vector3(width / 2f + Vector3.Dot(d, r) / z * focal, height / 2f - Vector3.Dot(d, u) / z * focal, z);
        }
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            int ia = mesh.Indices[t], ib = mesh.Indices[t + 1], ic = mesh.Indices[t + 2];
            var pa = positions[ia];
            var fn = Vector3.Cross(positions[ib] - pa, positions[ic] - pa);
            // The winding decides the facing, not the vertex normals; a triangle seen exactly
            // edge-on is dropped as well.
            if (Vector3.Dot(fn, eye - pa) <= 0) continue;
            var n = Vector3.Normalize(normals[ia] + normals[ib] + normals[ic]);
            float lambert = MathF.Max(0, Vector3.Dot(n, sun));
            float rim = MathF.Pow(1 - MathF.Abs(Vector3.Dot(n, -f)), 3) * 0.35f;
            float sky = 0.3f + 0.15f * n.Y;
            var col = mesh.Colors[ia];
            float glow = mesh.Emission.Length > 0 ? mesh.Emission[ia] : 0;
            float lit = sky + 0.75f * lambert + rim;
            // Glow replaces the light instead of adding to it: emission 1 gives 1.4 times the
            // vertex colour, and Pack clamps whatever passes full brightness.
            var c = new Vector3(col.R, col.G, col.B) * (glow > 0 ? 1f + glow * 0.4f : lit);
            Fill(screen[ia], screen[ib], screen[ic], Pack(c));
        }
    }

    private static uint Pack(Vector3 c)
    {
        uint R(float v) => (uint)Math.Clamp((int)(v * 255), 0, 255);
        // Red takes the lowest byte, so on a little-endian machine the bytes lie in the order R,
        // G, B, A that the bitmap in Save expects.
        return 0xFF000000 | (R(c.Z) << 16) | (R(c.Y) << 8) | R(c.X);
    }

    private void Fill(Vector3 a, Vector3 b, Vector3 c, uint color)
    {
        // A triangle with any corner at or behind the near limit is dropped whole, not clipped,
        // because Draw's division by z gives no usable screen position there.
        if (a.Z <= 0.01f || b.Z <= 0.01f || c.Z <= 0.01f) return;
        int minX = Math.Max(0, (int)MathF.Floor(MathF.Min(a.X, MathF.Min(b.X, c.X))));
        int maxX = Math.Min(width - 1, (int)MathF.Ceiling(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        int minY = Math.Max(0, (int)MathF.Floor(MathF.Min(a.Y, MathF.Min(b.Y, c.Y))));
        int maxY = Math.Min(height - 1, (int)MathF.Ceiling(MathF.Max(a.Y, MathF.Max(b.Y, c.Y))));
        float area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (MathF.Abs(area) < 1e-9f) return;
        for (int y = minY; y <= maxY; y++)
            for (int x = minX; x <= maxX; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                // Dividing by the signed area makes the weights positive inside the triangle
                // whichever way it winds on screen. They are taken at the pixel's centre.
                float w0 = ((b.X - px) * (c.Y - py) - (b.Y - py) * (c.X - px)) / area;
                float w1 = ((c.X - px) * (a.Y - py) - (c.Y - py) * (a.X - px)) / area;
                float w2 = 1 - w0 - w1;
                if (w0 < 0 || w1 < 0 || w2 < 0) continue;
                float z = w0 * a.Z + w1 * b.Z + w2 * c.Z;
                int i = y * width + x;
                if (z >= depth[i]) continue;
                // Counts a pixel the first time it is hit after Clear, so overdraw does not raise
                // the total. This must come before the depth is written.
                if (depth[i] == float.MaxValue) Covered++;
                depth[i] = z;
                pixels[i] = color;
            }
    }

    /// <summary>Columns with any drawn pixel in the given row band (a silhouette's width there).</summary>
    public int WidthInRows(int y0, int y1)
    {
        // Row y0 is included and y1 is not, both cut to the picture. The break counts a column
        // once, and gaps between columns are not counted.
        int count = 0;
        for (int x = 0; x < width; x++)
            for (int y = Math.Max(0, y0); y < Math.Min(height, y1); y++)
                if (depth[y * width + x] < float.MaxValue) { count++; break; }
        return count;
    }

    public void Save(string path)
    {
        using var bmp = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque));
        var span = bmp.GetPixelSpan();
        System.Runtime.InteropServices.MemoryMarshal.Cast<uint, byte>(pixels).CopyTo(span);
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 90);
        using var fs = File.Create(path);
        data.SaveTo(fs);
    }

    /// <summary>Frames side by side in one picture.</summary>
    public static void SaveStrip(IReadOnlyList<SoftwareRaster> frames, string path)
    {
        // The first frame sets the size, so the list must not be empty and the frames should match
        // it. With w = 100, frame 2 starts at column 200.
        int w = frames[0].width, h = frames[0].height;
        var strip = new SoftwareRaster(w * frames.Count, h);
        for (int f = 0; f < frames.Count; f++)
            for (int y = 0; y < h; y++)
                Array.Copy(frames[f].pixels, y * w, strip.pixels, y * strip.width + f * w, w);
        strip.Save(path);
    }

    /// <summary>A skinned mesh's vertices where its bones stand now, in the renderer's object space.</summary>
    public static (Vector3[] Positions, Vector3[] Normals) Skin(SkinnedMeshRenderer renderer, Mesh mesh)
    {
        Matrix4x4.Invert(renderer.Node.WorldMatrix, out var toRoot);
        var mats = new Matrix4x4[renderer.BoneNodes.Length];
        // Vectors multiply from the left, so this reads in order: mesh space to bone space, out to
        // the world by the bone's present pose, then back into the renderer's space. Every vertex
        // follows a single bone.
        for (int b = 0; b < mats.Length; b++) mats[b] = renderer.BindPoses[b] * renderer.BoneNodes[b].WorldMatrix * toRoot;
        var p = new Vector3[mesh.VertexCount];
        var n = new Vector3[mesh.VertexCount];
        for (int i = 0; i < p.Length; i++)
        {
            var m = mats[mesh.Bones[i]];
            p[i] = Vector3.Transform(mesh.Positions[i], m);
            n[i] = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], m));
        }
        return (p, n);
    }
}
