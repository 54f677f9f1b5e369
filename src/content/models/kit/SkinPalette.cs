using System.Numerics;
using Vandrel.Platform;

namespace Vandrel.Content.Models;

/// <summary>
/// Makes a vertex-painted model skinnable: each distinct paint of its meshes becomes one texel of a one-row picture, the vertices
/// turn white and point at their texel, so a skin is just another picture in the model's material. Texel 0 is white, so any other mesh
/// drawn with the same material keeps its own paint.
/// </summary>
public sealed class SkinPalette
{
    private readonly List<Color> paints = new();
    private readonly Dictionary<uint, int> slots = new();

    public SkinPalette(params Mesh[] meshes)
    {
        foreach (var m in meshes)
            foreach (var c in m.Colors)
            {
                uint key = Key(c);
                if (slots.ContainsKey(key)) continue;
                slots[key] = paints.Count + 1;
                paints.Add(c);
            }
    }

    /// <summary>The model's own paints, in texel order from texel 1.</summary>
    public IReadOnlyList<Color> Paints => paints;

    private int Width => paints.Count + 1;

    private static uint Key(Color c) =>
        (uint)(Mathx.Clamp01(c.R) * 255f) << 16 | (uint)(Mathx.Clamp01(c.G) * 255f) << 8 | (uint)(Mathx.Clamp01(c.B) * 255f);

    /// <summary>Points every vertex of the mesh at its paint's texel and whitens it (its alpha kept).</summary>
    public void Bind(Mesh mesh)
    {
        var colors = mesh.Colors;
        var uvs = new Vector2[colors.Length];
        for (int i = 0; i < colors.Length; i++)
        {
            int slot = slots.TryGetValue(Key(colors[i]), out int s) ? s : 0;
            uvs[i] = new Vector2((slot + 0.5f) / Width, 0.5f);
            if (slot > 0) colors[i] = new Color(1, 1, 1, colors[i].A);
        }
        mesh.Uvs = uvs;
        mesh.Colors = colors;
    }

    /// <summary>A skin: every paint passed through <paramref name="recolour"/>.</summary>
    public Texture Paint(string name, Func<Color, Color> recolour)
    {
        var t = new Texture(Width, 1, name) { Filter = false };
        Write(t, 0, Color.White);
        for (int i = 0; i < paints.Count; i++) Write(t, i + 1, recolour(paints[i]));
        return t;
    }

    private static void Write(Texture t, int x, Color c)
    {
        int o = x * 4;
        t.Pixels[o] = (byte)(Mathx.Clamp01(c.R) * 255f);
        t.Pixels[o + 1] = (byte)(Mathx.Clamp01(c.G) * 255f);
        t.Pixels[o + 2] = (byte)(Mathx.Clamp01(c.B) * 255f);
        t.Pixels[o + 3] = 255;
    }
}
