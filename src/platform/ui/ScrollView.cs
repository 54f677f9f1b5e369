using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A clipped view over a larger content box, dragged or wheeled; positions are 0..1, from the start (left, top) to the end.</summary>
public sealed class ScrollView : Component
{
    public Node? Content;
    public bool Horizontal = true;
    public bool Vertical = true;
    /// <summary>Scroll bars kept in step with the view, both ways.</summary>
    public Scrollbar? HorizontalBar;
    public Scrollbar? VerticalBar;
    /// <summary>Reference pixels moved by one notch of the wheel.</summary>
    public float WheelStep = 120f;
    private Vector2 normalized;
    public readonly UiEvent<Vector2> OnValueChanged = new();
    internal Vector2 SyncedBars = new(-1, -1);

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

    /// <summary>How far the content reaches past the view, in reference pixels, from the last UI pass.</summary>
    public Vector2 Overflow { get; internal set; }

    private void Set(Vector2 v)
    {
        v = new Vector2(float.IsFinite(v.X) ? Mathx.Clamp01(v.X) : 0, float.IsFinite(v.Y) ? Mathx.Clamp01(v.Y) : 0);
        if (v == normalized) return;
        normalized = v;
        OnValueChanged.Invoke(v);
    }
}
