namespace Vandrel.Platform;

/// <summary>A value between two bounds, with a fill and an optional handle; the value clamps.</summary>
public sealed class Slider : Selectable
{
    private float value;
    public float Min;
    public float Max = 1f;
    public bool WholeNumbers;
    public Image? FillImage;
    public Node? Handle;
    /// <summary>Runs bottom to top instead of left to right.</summary>
    public bool Vertical;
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
        get => Max == Min ? 0 : Mathx.Clamp01((value - Min) / (Max - Min));
        set => Value = Min + Mathx.Clamp01(value) * (Max - Min);
    }

    /// <summary>Sets the value without notifying; it still clamps.</summary>
    public void SetSilently(float v)
    {
        v = float.IsFinite(v) ? Math.Clamp(v, Math.Min(Min, Max), Math.Max(Min, Max)) : Min;
        value = WholeNumbers ? MathF.Round(v) : v;
    }
}
