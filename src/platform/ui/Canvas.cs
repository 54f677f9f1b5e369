using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Root of a UI tree: drawn over the screen at a reference resolution, or in the world.</summary>
public sealed class Canvas : Component
{
    public int SortOrder;
    /// <summary>Reference resolution the layout is authored at; the canvas scales to the window.</summary>
    public Vector2 ReferenceSize = new(1920, 1080);
    /// <summary>0 matches width, 1 matches height.</summary>
    public float MatchHeight = 0.5f;
    /// <summary>Scales so the whole reference box fits the window whatever its shape; <see cref="MatchHeight"/> is then unused.</summary>
    public bool FitInside;
    public bool WorldSpace;
    /// <summary>World-space canvases: metres per reference pixel.</summary>
    public float WorldScale = 0.01f;

    /// <summary>Window pixels per reference pixel, from the last UI pass.</summary>
    public float Scale { get; internal set; } = 1f;

    /// <summary>The canvas's size in reference pixels, from the last UI pass (the window seen at the canvas's scale).</summary>
    public Vector2 Size { get; internal set; }

    protected internal override void OnEnable() => UiSystem.Register(this);

    protected internal override void OnDisable() => UiSystem.Unregister(this);
}
