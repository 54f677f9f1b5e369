using System.Numerics;

namespace Vandrel.Platform;

/// <summary>One corner of a UI triangle, in window pixels (origin top left).</summary>
public struct UiVertex
{
    public Vector2 Position;
    public Vector2 Uv;
    /// <summary>Premultiplied colour.</summary>
    public Vector4 Color;

    public UiVertex(Vector2 position, Vector2 uv, Vector4 color)
    {
        Position = position;
        Uv = uv;
        Color = color;
    }
}

/// <summary>A run of UI triangles drawn with one texture and one clip rectangle.</summary>
public struct UiDrawCommand
{
    /// <summary>The texture sampled; none draws plain colour.</summary>
    public Texture? Texture;
    /// <summary>A camera's picture to show instead of <see cref="Texture"/>, when set.</summary>
    public RenderTexture? RenderTexture;
    /// <summary>Clip rectangle in window pixels: x, y, width, height.</summary>
    public Vector4 Clip;
    public int FirstIndex;
    public int IndexCount;
}

/// <summary>The UI of one frame, in drawing order, ready for the drawing side.</summary>
public sealed class UiDrawList
{
    public readonly List<UiVertex> Vertices = new();
    public readonly List<int> Indices = new();
    public readonly List<UiDrawCommand> Commands = new();

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Commands.Clear();
    }
}
