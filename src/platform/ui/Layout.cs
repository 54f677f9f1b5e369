using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Lays its shown children out in a row or a column.</summary>
public sealed class Layout : Component
{
    public LayoutAxis Axis = LayoutAxis.Horizontal;
    public float Spacing = 16;
    /// <summary>Left, top, right, bottom, in reference pixels.</summary>
    public Vector4 Padding;
    /// <summary>Children fill the box across the axis.</summary>
    public bool Stretch;
    /// <summary>Where the run sits along the axis when it is shorter than the box: 0 start, 0.5 middle, 1 end.</summary>
    public float Align = 0.5f;
    /// <summary>Where each child sits across the axis when not stretched: 0 start, 0.5 middle, 1 end.</summary>
    public float CrossAlign = 0.5f;
    /// <summary>The box grows or shrinks along the axis to hold its children (scroll contents, strips).</summary>
    public bool FitContent;
}
