namespace Vandrel.Platform;

/// <summary>A scroll bar value 0..1.</summary>
public sealed class Scrollbar : Selectable
{
    private float value;
    public readonly UiEvent<float> OnValueChanged = new();
    /// <summary>The thumb, moved along the bar by the value.</summary>
    public Node? Handle;
    /// <summary>Runs top to bottom instead of left to right.</summary>
    public bool Vertical;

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
