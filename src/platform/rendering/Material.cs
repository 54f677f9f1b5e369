using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Surface settings shared by many meshes.</summary>
public sealed class Material
{
    public Material(string name = "material")
    {
        Name = name;
    }

    public string Name { get; set; }

    public ShaderKind Shader { get; set; } = ShaderKind.Standard;

    public Color Tint { get; set; } = Color.White;

    /// <summary>Added light, 0 none; above 1 it glows.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>0 matte .. 1 shiny.</summary>
    public float Gloss { get; set; } = 0.2f;

    /// <summary>0 dielectric .. 1 metal.</summary>
    public float Metal { get; set; }

    public bool Transparent { get; set; }

    /// <summary>Transparent surfaces add their light instead of covering what is behind (flames, beams).</summary>
    public bool Additive { get; set; }

    public bool DoubleSided { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>Strength of the cool edge light that lifts characters off the background, 0 none.</summary>
    public float Rim { get; set; }

    /// <summary>Optional picture, sampled with the mesh's texture coordinates.</summary>
    public Texture? MainTexture { get; set; }

    /// <summary>Shifts <see cref="MainTexture"/> across the surface, in texture units; the picture repeats.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Window grid of <see cref="ShaderKind.Windows"/>: one window cell's width and height in metres.</summary>
    public Vector2 WindowCell { get; set; } = new(3f, 3.2f);

    /// <summary>Part of a cell taken by the pane, horizontally and vertically.</summary>
    public Vector2 WindowPane { get; set; } = new(0.6f, 0.55f);

    /// <summary>Colour of the glass by day; the sky's reflection is added.</summary>
    public Color WindowGlass { get; set; } = new(0.16f, 0.24f, 0.32f);

    /// <summary>Light of a lit window at night.</summary>
    public Color WindowLight { get; set; } = new(1f, 0.8f, 0.5f);

    public Material Copy(string? name = null) => (Material)MemberwiseClone() is var m ? Rename(m, name ?? Name + " copy") : this;

    private static Material Rename(Material m, string name)
    {
        m.Name = name;
        return m;
    }
}
