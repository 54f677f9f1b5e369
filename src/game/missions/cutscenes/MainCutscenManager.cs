/*
 * Plays the intro cutscene after a short loading picture and moves on to the loading screen,
 * through either its timed end or a skip. OnStart begins the routine that shows the cutscene and
 * schedules its banner, progress reports and end, while OnFrame counts down to the skip button.
 * InlizeMainCutscen, SkipTimerEnd and EndMainCutscen are not called from this class, which only
 * raises UiEvents, so listeners have to connect them. Both exits mark the intro as played, stop
 * the reports, show Loader and hide this node.
 */
using System.Collections;
using Vandrel.Platform;

/// <summary>The intro: a short loading picture, the cutscene with its timed skip button and ad rules, and the loading screen at its end.</summary>
public sealed class MainCutscenManager : Component
{
    /// <summary>How long the loading picture stands before the cutscene starts.</summary>
    public const float LoadingPictureSeconds = 2f;
    /// <summary>Without a countdown the panel skip button still comes, this late.</summary>
    public const float NoCountdownSkipSeconds = 350f;
    public const float ReportSeconds = 30f;
    public const float BannerDelaySeconds = 3f;

    public int time;
    public Node Loader = null!;
    public bool SkipPressed;
    /// <summary>
    /// Counted from the moment the cutscene appears, so with the 2-second loading picture the
    /// default 40 ends it about 42 seconds after the start.
    /// </summary>
    public float cutSceneTime = 40f;
    public Node MainCutscen = null!;
    public Node DummyLoading = null!;
    public Node SkipButton_panal = null!;
    public Node SkipButton_DirectAd = null!;
    public Node WatchVideoPanal = null!;
    public Node adNotAvaible = null!;
    public Node timerTextBg = null!;
    public float currentTime;
    public Label TimerText = null!;
    public bool isTimercomplete;
    public readonly UiEvent InvockFunction = new();
    public readonly UiEvent CutscenStart = new();
    public readonly UiEvent CutscenSkipTimerComplete = new();
    public readonly UiEvent CutScenComplete = new();

    /// <summary>
    /// Read afresh at each use; without a data manager the rules fall back to the defaults of a new
    /// ServerGameData.
    /// </summary>
    private static ServerGameData Remote => QuillmereDataManager.Instance?._ServerGameData ?? new ServerGameData();

    protected override void OnCreate() => InvockFunction.Invoke();

    protected override void OnStart()
    {
        ChangeQualitySetting(QuillmereDataManager.Instance is { isLowQualityMobile: true } ? 0 : 1);
        LoadMainCutscen();
    }

    public void ChangeQualitySetting(int level)
    {
        QualitySettings.SetQualityLevel(level, true);
        Log.Info(QualitySettings.names[QualitySettings.Level]);
    }

    public void LoadMainCutscen() => StartRoutine(PlayCutscene(LoadingPictureSeconds));

    private IEnumerator PlayCutscene(float delay)
    {
        MainCutscen.SetActive(false);
        DummyLoading.SetActive(true);
        yield return Wait.Seconds(delay);
        CutscenStart.Invoke();
        MainCutscen.SetActive(true);
        DummyLoading.SetActive(false);
        // Cancelling first keeps a second LoadMainCutscen from running two report timers at once.
        Cancel(counttimeEvent);
        Repeat(counttimeEvent, ReportSeconds, ReportSeconds);
        if (Remote.Isappopner == 1)
        {
            AdsManagerWrapper.Instance?.HideBanner();
            AdsManagerWrapper.Instance?.ShowOpenAdIfAvailable();
            Log_("App_open");
        }
        After(BannerDelaySeconds, BannerShow);
        After(cutSceneTime, EndCutscen);
        Log_("maincutsen_start");
    }

    public void InlizeMainCutscen()
    {
        // Mode 3 hides the countdown but it still runs, from 350 seconds, so the default 40-second
        // cutscene ends before the button would come.
        if (Remote.MainCutscenSkipAd_OnOff == 3)
        {
            timerTextBg.SetActive(false);
            currentTime = NoCountdownSkipSeconds;
        }
        else
        {
            timerTextBg.SetActive(true);
            currentTime = Remote.MainCutscenSkip_button_Timer;
        }
        SetShown(SkipButton_panal, false, false);
        SetShown(SkipButton_DirectAd, false, false);
        Clock.Scale = 1f;
    }

    protected override void OnFrame()
    {
        // Only SkipTimerEnd sets this flag. Until it does, the event below is raised again on
        // every frame at or below zero, so a listener must lead there.
        if (isTimercomplete) return;
        currentTime -= Clock.Delta;
        TimerText.Text = " " + Mathx.RoundToInt(currentTime).ToString(System.Globalization.CultureInfo.InvariantCulture) + "  Seconds";
        if (currentTime <= 0) CutscenSkipTimerComplete.Invoke();
    }

    public void SkipTimerEnd()
    {
        timerTextBg.SetActive(false);
        var r = Remote;
        // The direct button needs both remote values at 1; with the type at 1 but the mode at 3,
        // for example, the panel button appears.
        var button = r.MCS_SkipButtonType_isDirectButton == 1 && r.MainCutscenSkipAd_OnOff == 1 ? SkipButton_DirectAd : SkipButton_panal;
        SetShown(button, true, true);
        isTimercomplete = true;
        Log_("maincutsen_skipTimer_Complete");
    }

    public void OnSkipButtonClick()
    {
        Clock.Scale = 0f;
        // Mode 1 asks for a video first; with any other mode the press skips at once.
        if (Remote.MainCutscenSkipAd_OnOff == 1) WatchVideoPanal.SetActive(true);
        else Skip();
    }

    public void SkipButtonLogic()
    {
        var ads = AdsManagerWrapper.Instance;
        // With this value at 1 only a rewarded video will do; otherwise any one of three ad kinds
        // is enough. Either way the skip waits for the ad wrapper to call WatchAdSkipe, and
        // without an ad the notice shows and the cutscene stays.
        if (Remote.MCS_Skip_AD_ISRewarded == 1)
        {
            if (ads != null && ads.IsRewardedVideoAvailable())
            {
                Log_("maincutsen_watch_skip_ad");
                ads.ShowRewardedVideo(WatchAdSkipe);
            }
            else adNotAvaible.SetActive(true);
            return;
        }
        if (ads != null && (ads.IsRewardedInterStitialAvailable() || ads.IsRewardedVideoAvailable() || ads.IsInterstitialAvailable()))
        {
            Log_("maincutsen_watch_skip_ad");
            ads.ItemPickAdsCheck(WatchAdSkipe);
        }
        else adNotAvaible.SetActive(true);
    }

    public void BackToCutscen()
    {
        adNotAvaible.SetActive(false);
        WatchVideoPanal.SetActive(false);
        Clock.Scale = 1f;
    }

    public void WatchAdSkipe()
    {
        Log_("watchCompleteAd_skipped_mainCutscen");
        Skip();
        SkipButton_DirectAd.SetActive(false);
    }

    public void Skip()
    {
        MainCutscen.SetActive(false);
        MarkPlayed();
        timerTextBg.SetActive(false);
        adNotAvaible.SetActive(false);
        WatchVideoPanal.SetActive(false);
        SkipButton_panal.SetActive(false);
        SkipButton_DirectAd.SetActive(false);
        Cancel(counttimeEvent);
        // EndCutscen is not cancelled here, so this flag makes LoadingEnd return early if the
        // timed end still arrives.
        SkipPressed = true;
        Loader.SetActive(true);
        HideCutsceneButtons();
        Log_("CutSceneSkip");
        if (RewardManager.instance is { } rewards && rewards.RewardBox != null)
        {
            rewards.RewardBox.SetActive(true);
            if (rewards.RewardBoxText != null) rewards.RewardBoxText.Text = "Cutscene successfully skipped";
        }
        Node.SetActive(false);
    }

    public void EndCutscen() => CutScenComplete.Invoke();

    public void EndMainCutscen()
    {
        var ads = AdsManagerWrapper.Instance;
        if (ads != null && ads.IsInterstitialAvailable() && Remote.MainCutscenEnd_Ad == 1) ads.ShowInterstitial(null);
        // The loading screen does not wait for the ad: the interstitial gets no callback, and this
        // runs whether or not one was shown.
        LoadingEnd();
    }

    private void LoadingEnd()
    {
        if (SkipPressed) return;
        MarkPlayed();
        Cancel(counttimeEvent);
        Loader.SetActive(true);
        HideCutsceneButtons();
        Node.SetActive(false);
    }

    public void isall() => AdsManagerWrapper.oru = true;

    public void BannerShow()
    {
        Log.Error("banner invoked");
        AdsManagerWrapper.oru = true;
        AdsManagerWrapper.Instance?.ShowSmartBanner();
    }

    public void counttimeEvent()
    {
        // Adds before logging, so the names run maincutsenTimer_30, then maincutsenTimer_60; a
        // 40-second cutscene sends only the first.
        time += (int)ReportSeconds;
        Log_("maincutsenTimer_" + time.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static void MarkPlayed()
    {
        if (Prefs.GetInt("TutorialPlayed") == 0) Prefs.SetInt("TutorialPlayed", 1);
    }

    private static void HideCutsceneButtons()
    {
        var h = soundAndCaptionHandler.Intsance;
        if (h == null) return;
        h.MusicBtn.SetActive(false);
        h.CapstionBtn.SetActive(false);
    }

    private static void SetShown(Node node, bool shown, bool interactable)
    {
        node.SetActive(shown);
        // A node without a Button is still shown or hidden; only the interactable step is skipped.
        if (node.Get<Button>() is { } b) b.Interactable = interactable;
    }

    private static void Log_(string name) => FbAnalytics.Instance?.LogEvent(name);
}
