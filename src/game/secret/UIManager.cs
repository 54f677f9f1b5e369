/*
 * Switches the nodes in UIMenus on and off by name and handles pause, resume, restart and home.
 * ShowMenu and SetTouchScreenControls call each other: a shown screen opens or closes the touch
 * controls, which are themselves an entry in the same list. Pause queues a delayed interstitial
 * that Resume cancels, and Restart and Home leave through the loader node.
 */
using System.Collections;
using Vandrel.Platform;

/// <summary>The secret mode's screen manager: shows its named screens one at a time with the touch controls they ask for, and answers the pause menu's buttons.</summary>
public sealed class UIManager : Component
{
    public const string TouchScreenControls = "TouchScreenControls";
    /// <summary>Seconds of real time from a pause to its interstitial.</summary>
    public const float PauseAdSeconds = 2f;

    public ScreenFader? UI_fader;
    public List<UI_Screen> UIMenus = new();
    public Node? PauseScreen;
    public Node? Loader;

    /// <summary>
    /// A list, because Pause can run again before Resume and each call starts its own wait.
    /// </summary>
    private readonly List<Routine> pauseAds = new();

    protected override void OnCreate() => DisableAllScreens();

    public void ShowMenu(string name) => ShowMenu(name, true);

    public void ShowMenu(string name, bool disableAllScreens)
    {
        // Closing comes first, or the screen asked for would be hidden again. Passing false adds a
        // screen beside those already open.
        if (disableAllScreens) DisableAllScreens();
        foreach (var ui in UIMenus)
        {
            if (ui.UI_Name != name || ui.UI_Gameobject == null) continue;
            ui.UI_Gameobject.SetActive(true);
            SetTouchScreenControls(ui);
        }
        if (UI_fader != null)
        {
            UI_fader.Node.SetActive(true);
            UI_fader.FadeIn(0.5f, 0.3f);
        }
    }

    public void CloseMenu(string name)
    {
        foreach (var ui in UIMenus)
            if (ui.UI_Name == name) ui.UI_Gameobject?.SetActive(false);
    }

    public void DisableAllScreens()
    {
        foreach (var ui in UIMenus) ui.UI_Gameobject?.SetActive(false);
    }

    public void SetTouchScreenControls(UI_Screen UI)
    {
        // Ends the mutual recursion: showing the touch controls must not ask for touch controls
        // again.
        if (UI.UI_Name == TouchScreenControls) return;
        if (World.Find<BrawlerInputManager>() is not { IsTouchScreen: true }) return;
        // Passes false so that the screen just opened stays open under the controls.
        if (UI.showTouchControls) ShowMenu(TouchScreenControls, false);
        else CloseMenu(TouchScreenControls);
    }

    public void Pause()
    {
        if (GlobalTimer.Instance != null)
        {
            GlobalTimer.Instance.OpacityTime(1);
            GlobalTimer.Instance.pauseScreen.SetActive(true);
        }
        pauseAds.Add(StartRoutine(PauseAd()));
        FbAnalytics.Instance.LogEvent("SM_Pause");
    }

    private IEnumerator PauseAd()
    {
        // Real time, so a stopped or slowed Clock.Scale does not hold the wait up.
        yield return Wait.Real(PauseAdSeconds);
        if (AdsManagerWrapper.Instance != null && AdsManagerWrapper.Instance.IsInterstitialAvailable()) AdsManagerWrapper.Instance.ShowInterstitial(null);
    }

    public void Resume()
    {
        // Without this, resuming within two seconds of a pause would still bring the ad up over
        // play.
        foreach (var r in pauseAds) StopRoutine(r);
        pauseAds.Clear();
        PauseScreen?.SetActive(false);
        Clock.Scale = 1f;
        FbAnalytics.Instance.LogEvent("SM_Resume");
    }

    public void Restart()
    {
        Load((int)GameScene.secretMode);
        FbAnalytics.Instance.LogEvent("SM_Restart");
    }

    public void Home()
    {
        Load((int)GameScene.MainMenu);
        FbAnalytics.Instance.LogEvent("SM_Home");
    }

    private void Load(int index)
    {
        if (Loader == null) return;
        // The scene index is set before the loader is activated, so it is in place when the splash
        // starts. With no Loader nothing is loaded, though the callers still log their events.
        if (Loader.Get<SplashScript>() is { } splash) splash.DefaultSceneIndex = index;
        Loader.SetActive(true);
    }
}
