namespace Vandrel.Platform;

/// <summary>Marks an object for the off-screen indicator, which points at it from the screen's edge.</summary>
public sealed class IndicatorTarget : Component
{
    private static readonly List<IndicatorTarget> shown = new();

    public Color Color = Color.White;
    public Sprite? Icon;
    public bool ShowWhenOnScreen = true;
    public bool ShowWhenOffScreen = true;
    /// <summary>Metres from the camera beyond which it is not pointed out; 0 is any distance.</summary>
    public float MaxDistance;

    /// <summary>The marker drawn for this target in the last frame, or none while it is not pointed out.</summary>
    public UiRect? Indicator { get; internal set; }
    /// <summary>Metres from the camera to the target, measured when it was last drawn.</summary>
    public float DistanceFromCamera { get; internal set; } = float.PositiveInfinity;

    /// <summary>The targets that are enabled on shown objects, in the order they came.</summary>
    public static IReadOnlyList<IndicatorTarget> Shown => shown;

    protected internal override void OnEnable()
    {
        if (!shown.Contains(this)) shown.Add(this);
    }

    protected internal override void OnDisable()
    {
        shown.Remove(this);
        Indicator = null;
    }

    protected internal override void OnDestroy() => shown.Remove(this);
}
