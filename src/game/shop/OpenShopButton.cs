using Vandrel.Platform;

namespace LMShop;

/// <summary>A button that opens the shop; in play it also hides the play screen, in the menu the top bar.</summary>
public sealed class OpenShopButton : Component
{
    public delegate void OpenShopBtnClicked();

    public static event OpenShopBtnClicked? buttonClickedEvent;

    protected override void OnStart() => Node.Get<Button>()?.OnClick.AddListener(Clicked);

    public void Clicked()
    {
        if (buttonClickedEvent != null)
        {
            SoundManager.Instance?.Play_Button_clickSound();
            buttonClickedEvent.Invoke();
        }
        var scene = World.Active?.Name;
        if (scene == LMConstants.GAMEPLAY_SCENE_NAME) GameManager.Instance?.OpenShop_fun();
        else if (scene == "MainMenu" && MainMenu.Instance != null) MainMenu.Instance.TopBar.SetActive(false);
    }
}
