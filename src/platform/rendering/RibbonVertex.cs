using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A corner of a line or trail ribbon, already turned to face the camera.</summary>
public struct RibbonVertex
{
    public Vector3 Position;
    public Vector4 Color;
    /// <summary>x runs 0..1 along the ribbon, y -1..1 across it (for soft edges).</summary>
    public Vector2 Uv;

    public RibbonVertex(Vector3 position, Vector4 color, Vector2 uv)
    {
        Position = position;
        Color = color;
        Uv = uv;
    }
}
