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
