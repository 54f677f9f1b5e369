using Vandrel.Platform;

/// <summary>A transformation button: a click switches the hero to its form, through the play scene's registry or, in the training yard, through the tutorial's own.</summary>
public sealed class ButtonEvent_Transformation : Component
{
    /// <summary>In the training yard the tutorial asks for its next step this long after the switch.</summary>
    public const float TutorialStepDelaySeconds = 0.5f;

    public Players Transform_to_this;
    public bool isGamePlay = true;
    public TutorialManager? transformationAnimationManager;
    public PlayerDataManager? transformationAnimationManager1;

    protected override void OnStart()
    {
        Node.Get<Button>()?.OnClick.AddListener(this_btn_fun);
        if (isGamePlay) transformationAnimationManager1 = GameManager.Instance?._PlayerDataManager;
    }

    public void this_btn_fun()
    {
        if (isGamePlay)
        {
            transformationAnimationManager1?.Tramsformation_fun(Transform_to_this);
            return;
        }
        TutorialManager.Instance?.Tramsformation_fun(Transform_to_this);
        if (Node.Get<Button>() is { } b) b.Interactable = false;
        After(TutorialStepDelaySeconds, AskNextStep);
    }

    private void AskNextStep() => Tutorial.Instance?.NextStepDelay();
}
