using System.Numerics;

namespace Vandrel.Platform;

/// <summary>One laid-out object of a UI pass: where its box is, how it is clipped and faded, and whether it takes taps.</summary>
internal struct UiEntry
{
    public Node Node;
    /// <summary>From the box's own space (origin top left, y down) to window pixels, or to canvas pixels on world canvases.</summary>
    public Matrix3x2 ToWindow;
    public Matrix3x2 FromWindow;
    /// <summary>The box's size in its own space.</summary>
    public Vector2 Size;
    /// <summary>The clip rectangle: x, y, width, height.</summary>
    public Vector4 Clip;
    public float Alpha;
    public bool Blocks;
    public bool Interactable;
    /// <summary>Index of the canvas in the pass's drawing order.</summary>
    public int Canvas;
    /// <summary>Own-space units per reference pixel.</summary>
    public float Scale;
    /// <summary>Window pixels per own-space unit, for edges one pixel wide.</summary>
    public float PixelScale;
}
