using System.Numerics;

namespace Vandrel.Platform;

/// <summary>Where a control sits: anchors and pivot in its parent's box (0,0 top left, 1,1 bottom right), an offset and a size in reference pixels.</summary>
public sealed class UiRect : Component
{
    public Vector2 AnchorMin = new(0.5f, 0.5f);
    public Vector2 AnchorMax = new(0.5f, 0.5f);
    public Vector2 Pivot = new(0.5f, 0.5f);
    /// <summary>Offset of the pivot from the anchor point, in reference pixels (y down).</summary>
    public Vector2 Offset;
    /// <summary>Size added to the anchors' span, in reference pixels.</summary>
    public Vector2 Size = new(100, 100);
    /// <summary>Turn about the pivot in degrees, counter-clockwise on screen; the object's own z turn adds to it.</summary>
    public float Angle;
    /// <summary>Scale about the pivot; the object's own local scale multiplies it, so scale tweens work on controls.</summary>
    public Vector2 Scale = Vector2.One;
    /// <summary>A parent's <see cref="Layout"/> leaves this one where its anchors put it (badges, overlays).</summary>
    public bool IgnoreLayout;

    /// <summary>The box on screen in window pixels, as laid out in the last UI pass: x, y, width, height.</summary>
    public Vector4 ScreenBox { get; internal set; }

    /// <summary>Whether the last UI pass laid this box out (it is shown under a canvas).</summary>
    public bool LaidOut { get; internal set; }

    /// <summary>Window pixels of this box's pivot, as laid out in the last UI pass.</summary>
    public Vector2 ScreenPivot { get; internal set; }

    internal int LayoutPass;
    internal System.Numerics.Matrix3x2 ToWindow = System.Numerics.Matrix3x2.Identity;
    internal Vector2 LaidSize;
    internal System.Numerics.Matrix3x2 ParentFromWindow = System.Numerics.Matrix3x2.Identity;
    internal Vector2 ParentSize;
    internal float ParentScale = 1f;

    /// <summary>Stretches the box over its parent's, inset by the given reference pixels.</summary>
    public UiRect Fill(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        Offset = new Vector2((left - right) * 0.5f, (top - bottom) * 0.5f);
        Size = new Vector2(-(left + right), -(top + bottom));
        return this;
    }
}
