using Vandrel.Platform;

/// <summary>A button that reports its clicks to a guided quest tutorial, with the pause before the tutorial's next step.</summary>
public sealed class EventBasedQuestTutorialButton : Component
{
    public delegate void ButtonClicked(float delay);

    public static event ButtonClicked? btnClickedEvent;

    public bool useDelayForNextStep;
    public float delay = 3f;

    protected override void OnStart() => Get<Button>()?.OnClick.AddListener(Clicked);

    private void Clicked() => btnClickedEvent?.Invoke(useDelayForNextStep ? delay : 0f);
}
