namespace Vandrel.Platform;

/// <summary>How a surface is shaded.</summary>
public enum ShaderKind
{
    /// <summary>Lit by sun and sky, vertex colours times the tint.</summary>
    Standard,
    /// <summary>No lighting: tint and vertex colour as they are.</summary>
    Unlit,
    /// <summary>Building facades: window grid drawn in the shader.</summary>
    Windows,
    Water,
}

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

    public bool DoubleSided { get; set; }

    public bool CastsShadows { get; set; } = true;

    /// <summary>Optional picture, sampled with the mesh's texture coordinates.</summary>
    public Texture? MainTexture { get; set; }

    public Material Copy(string? name = null) => (Material)MemberwiseClone() is var m ? Rename(m, name ?? Name + " copy") : this;

    private static Material Rename(Material m, string name)
    {
        m.Name = name;
        return m;
    }
}
