using Vandrel.Platform;

/// <summary>A panel that plays its opening animation whenever it is shown and its closing one from its close button; the closing clip's end tells the listeners.</summary>
public sealed class RewardPanel : Component, IAnimationEventListener
{
    public delegate void RPanelClosed();

    public static event RPanelClosed? panelClosedEvent;

    private Animator? animator;

    protected override void OnCreate() => animator = Node.Get<Animator>();

    protected override void OnEnable() => animator?.Play("OpenPanel");

    public void ClosePanel() => animator?.Play("ClosePanel");

    public void PanelClosed() => panelClosedEvent?.Invoke();

    public void OnAnimationEvent(string name, AnimationEventArgs args)
    {
        if (name == nameof(PanelClosed)) PanelClosed();
    }
}
