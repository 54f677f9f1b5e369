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
    public float Angle;
    public Vector2 Scale = Vector2.One;

    /// <summary>The box on screen in window pixels, as laid out in the last UI pass: x, y, width, height.</summary>
    public Vector4 ScreenBox { get; internal set; }
}

/// <summary>Root of a UI tree: drawn over the screen at a reference resolution, or in the world.</summary>
public sealed class Canvas : Component
{
    public int SortOrder;
    /// <summary>Reference resolution the layout is authored at; the canvas scales to the window.</summary>
    public Vector2 ReferenceSize = new(1920, 1080);
    /// <summary>0 matches width, 1 matches height.</summary>
    public float MatchHeight = 0.5f;
    public bool WorldSpace;
    /// <summary>World-space canvases: metres per reference pixel.</summary>
    public float WorldScale = 0.01f;
}

/// <summary>A picture region of a texture, with nine-slice borders in pixels.</summary>
public sealed class Sprite
{
    public Sprite(Texture texture, Vector4 pixelRect, string name = "sprite", Vector4 border = default)
    {
        Texture = texture;
        PixelRect = pixelRect;
        Name = name;
        Border = border;
    }

    public string Name { get; }

    public Texture Texture { get; }

    /// <summary>x, y, width, height in the texture's pixels.</summary>
    public Vector4 PixelRect { get; }

    /// <summary>Left, top, right, bottom borders kept unstretched.</summary>
    public Vector4 Border { get; }

    public Vector2 Size => new(PixelRect.Z, PixelRect.W);
}

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A coloured box, rounded box or picture, with an optional fill.</summary>
public sealed class Image : Component
{
    public Sprite? Sprite;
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

    /// <summary>Fill, clamped to 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsFinite(value) ? Mathx.Clamp01(value) : 0f;
    }
}

public enum TextAlign
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>Text with <c>&lt;color=#rrggbb[aa]&gt;</c> tags; spaces are kept as written.</summary>
public sealed class Label : Component
{
    public string Text = "";
    public float FontSize = 32;
    public Color Color = Color.White;
    public TextAlign Align = TextAlign.Center;
    public bool Bold;
    public bool Wrap = true;
    /// <summary>Shrinks the size until the text fits its box.</summary>
    public bool AutoFit = true;
    public float MinFontSize = 12;
    public Color ShadowColor = Color.Clear;
    public bool RaycastTarget;
}

/// <summary>A control that takes taps: states for hover and press, an optional key.</summary>
public class Selectable : Component
{
    public bool Interactable = true;
    /// <summary>The image tinted by the state; usually the control's own.</summary>
    public Image? TargetGraphic;
    public Color Normal = Color.White;
    public Color Hover = new(1.08f, 1.08f, 1.08f);
    public Color Pressed = new(0.82f, 0.82f, 0.82f);
    public Color Disabled = new(0.55f, 0.55f, 0.55f, 0.75f);
    /// <summary>The key that works this control while it is shown and usable; shown on it.</summary>
    public Key Key = Key.None;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }
}

/// <summary>A tappable control with an ordered click event.</summary>
public sealed class Button : Selectable
{
    public readonly UiEvent OnClick = new();

    /// <summary>Clicks the button as a tap would, whatever its state.</summary>
    public void Click() => OnClick.Invoke();
}

/// <summary>An on-off control; it notifies at once, only on change, off before on, also while hidden.</summary>
public sealed class Toggle : Selectable
{
    private bool isOn;
    public readonly UiEvent<bool> OnValueChanged = new();
    /// <summary>Shown while on.</summary>
    public Node? Checkmark;
    public ToggleGroup? Group;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            if (value && Group is not null) Group.TurnOthersOff(this);
            isOn = value;
            Checkmark?.SetActive(value);
            OnValueChanged.Invoke(value);
        }
    }

    /// <summary>Sets the state without notifying.</summary>
    public void SetSilently(bool value)
    {
        isOn = value;
        Checkmark?.SetActive(value);
    }
}

/// <summary>Keeps at most one of its toggles on.</summary>
public sealed class ToggleGroup : Component
{
    public readonly List<Toggle> Toggles = new();

    internal void TurnOthersOff(Toggle keep)
    {
        foreach (var t in Toggles)
            if (!ReferenceEquals(t, keep) && t.IsOn) t.IsOn = false;
    }
}

/// <summary>A value between two bounds, with a fill and an optional handle; the value clamps.</summary>
public sealed class Slider : Selectable
{
    private float value;
    public float Min;
    public float Max = 1f;
    public bool WholeNumbers;
    public Image? FillImage;
    public Node? Handle;
    public readonly UiEvent<float> OnValueChanged = new();

    public float Value
    {
        get => value;
        set
        {
            float v = float.IsFinite(value) ? Math.Clamp(value, Math.Min(Min, Max), Math.Max(Min, Max)) : Min;
            if (WholeNumbers) v = MathF.Round(v);
            if (v == this.value) return;
            this.value = v;
            OnValueChanged.Invoke(v);
        }
    }

    public float Normalized
    {
        get => Max == Min ? 0 : (value - Min) / (Max - Min);
        set => Value = Min + Mathx.Clamp01(value) * (Max - Min);
    }
}

/// <summary>A scroll bar value 0..1.</summary>
public sealed class Scrollbar : Selectable
{
    private float value;
    public readonly UiEvent<float> OnValueChanged = new();

    public float Value
    {
        get => value;
        set
        {
            float v = float.IsFinite(value) ? Mathx.Clamp01(value) : 0;
            if (v == this.value) return;
            this.value = v;
            OnValueChanged.Invoke(v);
        }
    }
}

/// <summary>A clipped view over a larger content box, dragged or wheeled; positions are 0..1.</summary>
public sealed class ScrollView : Component
{
    public Node? Content;
    public bool Horizontal = true;
    public bool Vertical = true;
    private Vector2 normalized;
    public readonly UiEvent<Vector2> OnValueChanged = new();

    public float HorizontalPosition
    {
        get => normalized.X;
        set => Set(new Vector2(value, normalized.Y));
    }

    public float VerticalPosition
    {
        get => normalized.Y;
        set => Set(new Vector2(normalized.X, value));
    }

    private void Set(Vector2 v)
    {
        v = new Vector2(float.IsFinite(v.X) ? Mathx.Clamp01(v.X) : 0, float.IsFinite(v.Y) ? Mathx.Clamp01(v.Y) : 0);
        if (v == normalized) return;
        normalized = v;
        OnValueChanged.Invoke(v);
    }
}

/// <summary>Fades a subtree and decides whether it takes taps.</summary>
public sealed class Group : Component
{
    public float Alpha = 1f;
    public bool BlocksTouches = true;
    public bool Interactable = true;
}

/// <summary>Clips its children to its own box.</summary>
public sealed class Mask : Component
{
}

public enum LayoutAxis
{
    Horizontal,
    Vertical,
}

/// <summary>Lays its shown children out in a row or a column.</summary>
public sealed class Layout : Component
{
    public LayoutAxis Axis = LayoutAxis.Horizontal;
    public float Spacing = 16;
    public Vector4 Padding;
    public bool Stretch;
}
