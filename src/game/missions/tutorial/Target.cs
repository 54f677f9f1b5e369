using Vandrel.Platform;

/// <summary>Beside an object's indicator mark: hands that mark to the tutorial pointer once when asked, and shows a hint while it is wanted.</summary>
public sealed class Target : Component
{
    /// <summary>A target node switches itself off once the camera comes this close, in metres.</summary>
    public const float ReachedDistance = 10f;

    public bool indicatorTutorialPlay;
    public bool indicatorTutorialOneTimeTrigger;
    public bool isShowTut;
    public Node? IndicatorTut_Obj;
    public bool isTargetNode;

    private IndicatorTarget? mark;

    /// <summary>The mark the off-screen indicator drew for this target, or none while it is not drawn.</summary>
    public UiRect? indicator => mark?.Indicator;

    public float distanceFromCamera => mark?.DistanceFromCamera ?? float.PositiveInfinity;

    protected override void OnCreate() => mark = Get<IndicatorTarget>();

    protected override void OnEnable()
    {
        if (isShowTut) IndicatorTut_Obj?.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (isTargetNode && distanceFromCamera < ReachedDistance)
        {
            isTargetNode = false;
            Enabled = false;
            return;
        }
        if (!indicatorTutorialPlay) return;
        var rect = indicator;
        if (rect == null || !rect.Node.ActiveInHierarchy) return;
        if (!indicatorTutorialOneTimeTrigger)
        {
            indicatorTutorialOneTimeTrigger = true;
            if (setRectTransformPosition.instance is { } follower) follower.movedTrans = rect;
        }
        indicatorTutorialPlay = false;
    }
}
