using Vandrel.Platform;

/// <summary>A transformation button: a click switches the hero to its form through the play scene's registry.</summary>
public sealed class ButtonEvent_Transformation : Component
{
    public Players Transform_to_this;
    public bool isGamePlay = true;
    public PlayerDataManager? transformationAnimationManager1;

    protected override void OnStart()
    {
        Node.Get<Button>()?.OnClick.AddListener(this_btn_fun);
        if (isGamePlay) transformationAnimationManager1 = GameManager.Instance?._PlayerDataManager;
    }

    public void this_btn_fun()
    {
        if (isGamePlay) transformationAnimationManager1?.Tramsformation_fun(Transform_to_this);
    }
}
