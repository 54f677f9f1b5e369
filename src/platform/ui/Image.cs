using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A coloured box, rounded box or picture, with an optional fill.</summary>
public sealed class Image : Component
{
    public Sprite? Sprite;
    /// <summary>A camera's picture shown over the whole box instead of a sprite or colour, when set.</summary>
    public RenderTexture? Picture;
    public Color Color = Color.White;
    /// <summary>Corner radius in reference pixels for plain boxes; 0 is square, half the height is a pill.</summary>
    public float CornerRadius;
    public bool Circle;
    public FillMethod Fill = FillMethod.None;
    private float fillAmount = 1f;
    /// <summary>Whether the image takes taps (and so blocks what is behind it).</summary>
    public bool RaycastTarget = true;
    public bool PreserveAspect;
    /// <summary>Optional outline, drawn inside the box.</summary>
    public float OutlineWidth;
    public Color OutlineColor = Color.Clear;
    /// <summary>Vertical gradient: the bottom colour, multiplied with <see cref="Color"/>; white is none.</summary>
    public Color GradientBottom = Color.White;
    /// <summary>Soft edge in reference pixels, fading out past the box: glows.</summary>
    public float Softness;
    /// <summary>A soft shadow drawn under the image; clear is none.</summary>
    public Color ShadowColor = Color.Clear;
    /// <summary>How far the shadow fades out, in reference pixels.</summary>
    public float ShadowSoftness = 24f;
    /// <summary>Where the shadow falls, in reference pixels (y down).</summary>
    public Vector2 ShadowOffset = new(0, 8);

    internal Color Tint = Color.White;
    internal int TintPass = -1;

    /// <summary>Fill, clamped to 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsFinite(value) ? Mathx.Clamp01(value) : 0f;
    }
}
