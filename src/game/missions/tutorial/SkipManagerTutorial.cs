/*
 * Chooses the skip controls from the remote mode on creation, and in mode 1 runs a countdown
 * before the button appears, unless the FirstTimeCutScenePlayed preference is already set. A click
 * stops the clock, then skips at once or opens the video offer, again by that preference. From the
 * offer, SkipButtonLogic passes SkipTutorial to the ad wrapper as its callback, while
 * BackToCutscen closes the offer and starts the clock again.
 */
using System.Globalization;
using Vandrel.Platform;

/// <summary>The training yard's skip: a countdown, then a skip button that may ask for a video, by the remote record's switches.</summary>
public sealed class SkipManagerTutorial : Component
{
    public bool isSkipbutton_AdsDirect;
    public Node SkipButton = null!;
    public Node SkipButtonPanal = null!;
    public Node SkipButtonWithoudAd = null!;
    public Node WatchVideoPanal = null!;
    public Node adNotAvaible = null!;
    public Node timerTextBg = null!;
    public float currentTime;
    public Label TimerText = null!;
    public bool isTimercomplete;

    /// <summary>
    /// Looked up afresh at each use; without a manager or record, a new record's default values
    /// stand in, so callers need no null check.
    /// </summary>
    private static ServerGameData Remote => QuillmereDataManager.Instance?._ServerGameData ?? new ServerGameData();

    protected override void OnCreate()
    {
        var r = Remote;
        // Any mode other than 1 or 3 leaves the controls as the scene set them.
        switch (r.TutorialSkipAd_OnOff)
        {
            case 3:
                SkipButtonWithoudAd.SetActive(true);
                timerTextBg.SetActive(false);
                break;
            // Must stand before the plain case 1, which would otherwise take this value as well.
            case 1 when Prefs.GetInt("FirstTimeCutScenePlayed") == 1:
                timerTextBg.SetActive(false);
                SetInteractable(SkipButton, true);
                SetInteractable(SkipButtonPanal, true);
                break;
            case 1:
                // Decides which button InUse returns: nonzero gives SkipButton, 0 gives
                // SkipButtonPanal.
                isSkipbutton_AdsDirect = r.Tutorial_SkipAD_isDirect != 0;
                timerTextBg.SetActive(true);
                currentTime = r.TutorialSkip_button_Timer;
                SkipButton.SetActive(false);
                SkipButtonPanal.SetActive(false);
                SetInteractable(SkipButton, false);
                SetInteractable(SkipButtonPanal, false);
                break;
        }
    }

    protected override void OnFrame()
    {
        if (isTimercomplete || Prefs.GetInt("FirstTimeCutScenePlayed") != 0 || Remote.TutorialSkipAd_OnOff != 1) return;
        currentTime -= Clock.Delta;
        // The label rounds, so at 0.4 seconds left it already reads 0 while the button still waits
        // for the time to run out.
        TimerText.Text = " " + Mathx.RoundToInt(currentTime).ToString(CultureInfo.InvariantCulture) + "  Seconds";
        if (currentTime > 0) return;
        timerTextBg.SetActive(false);
        var button = InUse;
        button.SetActive(true);
        SetInteractable(button, true);
        FbAnalytics.Instance?.LogEvent("SkipTimerUp_Tutorial");
        // Ends the countdown for good; without it the button would be shown and the event logged
        // again on every later frame.
        isTimercomplete = true;
    }

    private Node InUse => isSkipbutton_AdsDirect ? SkipButton : SkipButtonPanal;

    public void OnSkipButtonClick()
    {
        Clock.Scale = 0f;
        if (Prefs.GetInt("FirstTimeCutScenePlayed") != 0) SkipTutorial();
        else WatchVideoPanal.SetActive(true);
    }

    public void SkipButtonLogic()
    {
        var ads = AdsManagerWrapper.Instance;
        // With no wrapper or no video ready, only the notice appears, and the clock stays stopped
        // until BackToCutscen.
        if (ads == null || !ads.IsRewardedVideoAvailable())
        {
            adNotAvaible.SetActive(true);
            return;
        }
        FbAnalytics.Instance?.LogEvent("AdsStart_Tutorial");
        ads.ShowRewardedVideo(SkipTutorial);
    }

    public void BackToCutscen()
    {
        InUse.SetActive(true);
        adNotAvaible.SetActive(false);
        WatchVideoPanal.SetActive(false);
        Clock.Scale = 1f;
    }

    public void SkipTutorial()
    {
        if (RewardManager.instance is { } rewards && rewards.RewardBox != null)
        {
            rewards.RewardBox.SetActive(true);
            if (rewards.RewardBoxText != null) rewards.RewardBoxText.Text = "Tutorial successfully skipped";
        }
        FbAnalytics.Instance?.LogEvent("Adscomplete_Tutorial");
        TutorialManager.Instance?.Loader.SetActive(true);
        adNotAvaible.SetActive(false);
        WatchVideoPanal.SetActive(false);
        SkipButton.SetActive(false);
    }

    private static void SetInteractable(Node node, bool on)
    {
        // A node without a Button is passed over.
        if (node.Get<Button>() is { } b) b.Interactable = on;
    }
}
