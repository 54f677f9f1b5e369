using System.Numerics;
using Vandrel.Platform;

/// <summary>A panel that slides into its place each time it is shown, on real time so it also moves while play is paused.</summary>
public sealed class ResetRectTransformLocalPositionOnEnable : Component
{
    public const float SlideSeconds = 0.5f;

    private UiRect? rect;

    protected override void OnCreate() => rect = Get<UiRect>();

    protected override void OnEnable()
    {
        if (rect != null) Tween.UiMove(rect, new Vector2(rect.Offset.X, 0f), SlideSeconds).SetUpdate(true);
    }
}
