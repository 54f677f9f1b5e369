/*
 * Runs the first scene's start-up and carries the player to the next scene. OnCreate settles the
 * store's version before OnStart reads any saved flag. In the scene with build index 0, OnStart
 * calls StartUp, which fills in the loading screen, activates it and queues delayed calls that
 * must finish before its bar does. In any other scene only the background and the privacy button
 * are touched. The two consent answers also go through StartUp.
 */
using Vandrel.Platform;

/// <summary>The start-up screen: wipes the store on a new version, starts the loading screen and the ad service, and switches on the kept managers in time.</summary>
public sealed class UserConsentManager : Component
{
    public Node TermsPanel = null!;
    public Node PrivacyButton = null!;
    public Node Background = null!;
    public Node loading = null!;
    public Node FireBaseData = null!;
    public Node ShopLm = null!;
    public Node GlobleTimer = null!;
    public float LoadingTime = 3f;

    protected override void OnCreate()
    {
        string stored = Prefs.GetString("Version");
        Log.Info("Current Version is" + stored);
        if (string.IsNullOrWhiteSpace(stored))
        {
            // The wipe comes before the write; the other way round it would erase the new version,
            // and every launch would count as a first one.
            Prefs.DeleteAll();
            Log.Info("First Time" + stored);
            Prefs.SetString("Version", Device.Version);
        }
        else if (stored != Device.Version)
        {
            Prefs.DeleteAll();
            Prefs.SetString("Version", Device.Version);
            Log.Info("Update" + Prefs.GetString("Version"));
        }
    }

    protected override void OnStart()
    {
        if (World.Active?.BuildIndex != 0)
        {
            Background.SetActive(false);
            PrivacyButton.SetActive(true);
            return;
        }
        TermsPanel.SetActive(false);
        StartUp(bannerFirst: true);
    }

    public void OnClickYes()
    {
        TermsPanel.SetActive(false);
        Prefs.SetInt("userConsent", 1);
        Prefs.SetInt("TermsShown", 1);
        StartUp(bannerFirst: false);
    }

    public void OnClickNO()
    {
        TermsPanel.SetActive(false);
        Prefs.SetInt("userConsent", 0);
        StartUp(bannerFirst: false);
    }

    private void StartUp(bool bannerFirst)
    {
        // The fields are set before activation, so the screen's first frame already sees them. The
        // version wipe also clears FirstTimeCutScenePlayed, so an update leads to the cutscene
        // again.
        var screen = loading.Require<loadingManager>();
        screen.LoadingTime = LoadingTime;
        screen.IsNextScen = true;
        screen.NextScen = Prefs.GetInt("FirstTimeCutScenePlayed") == 1 ? GameScene.MainMenu : GameScene.Cutscene;
        // A first start answers the privacy form before its intro, never over the film.
        screen.HoldForConsent = screen.NextScen == GameScene.Cutscene;
        loading.SetActive(true);
        if (bannerFirst)
        {
            // With LoadingTime at 3, both calls fire at 1 s and ShowGlobalTimerAndShop at 2 s, one
            // second before the bar ends.
            After(LoadingTime - 2f, showBanner);
            After(LoadingTime - 2f, showInterData);
        }
        else
        {
            After(LoadingTime - 2f, showInterData);
            After(LoadingTime - 2f, showBanner);
        }
        AdsManagerWrapper.Instance.initialize(true);
    }

    public void showInterData()
    {
        FireBaseData.SetActive(true);
        After(1f, ShowGlobalTimerAndShop);
    }

    public void ShowGlobalTimerAndShop()
    {
        GlobleTimer.SetActive(true);
        ShopLm.SetActive(true);
        // This works only while the bar still runs, since the screen reads NextScen when its time
        // is up. HoldForConsent keeps the value StartUp gave it.
        if (QuillmereDataManager.Instance._ServerGameData.MainCutscenSkipAd_OnOff == 2)
            loading.Require<loadingManager>().NextScen = GameScene.MainMenu;
    }

    public void PrivicyPolicy(string link) => Device.OpenUrl(link);

    public void showBanner() => AdsManagerWrapper.Instance.ShowSmartBanner();
}
