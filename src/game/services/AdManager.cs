using System.Collections;
using LMShop;
using Vandrel.Platform;

/// <summary>The play scenes' shared ad dialogs: offers, not-available and reward-granted dialogs, the count-down panel, the reward pictures, the timed break ad and the rate-us hand-off.</summary>
public sealed class AdManager : Component
{
    public static AdManager? Instance;

    public Node? WaitingForAdWindow;
    public Node? NoAdToDisplayWindow;
    public Node? TapToContinueWindow;
    public Label? timeText;
    public Node? bg;
    /// <summary>A plain loading cover the secret mode hides on its way out.</summary>
    public Node? DummyLoading;
    public Node CoinsDialogBox = null!;
    public Node VideoNotAvailableDialogBox = null!;
    public Node RewardBox = null!;
    public Node CoinsDialogBox1 = null!;
    public Node VideoNotAvailableDialogBox1 = null!;
    public Node RewardBox1 = null!;
    public Label CoinsBoxTextHeading = null!;
    public Label CoinBoxTextDescription = null!;
    public Label RewardText = null!;
    public Label CoinsBoxTextHeading1 = null!;
    public Label CoinBoxTextDescription1 = null!;
    public Label RewardText1 = null!;
    public Label HeadingRewardText1 = null!;
    public Button WatchVideoBtn = null!;
    public Button WatchVideoBtn1 = null!;
    public Button CloseBtnADNotAvaible = null!;
    public Button CloseBtnADNotAvaible1 = null!;
    public Button WatchAdBoxBackBtn = null!;
    public Button WatchAdBoxBackBtn1 = null!;
    public Button RewardedCompleteBackBtn = null!;
    public Button RewardedCompleteBackBtn1 = null!;
    public Node? CountDownText;
    public Label? showingAdText;
    public Node? RobotSkinCh;
    public Node? TovinSkinCh;
    public Image[] RewardImagesShow = Array.Empty<Image>();
    public Node[] SkinCh_Open = Array.Empty<Node>();
    public Node[] SkinCh_Unlock = Array.Empty<Node>();
    public Image? RewardimageBox;
    public Image? RewardimageBox1;
    public Node CountDownPanal = null!;
    public Button CountDownPanal_WatchAd_btn = null!;
    public Button CountDownPanal_CloseBtn = null!;
    public Image CountDownPanal_RewardImage = null!;
    public Image? EndRewardImage;
    public Label CountDownPanal_Heading = null!;
    public Label CountDownPanal_Description = null!;
    public Label CountDownPanal_Timer = null!;
    public float CurrentTimer;
    public float CountDownValue = 5f;
    public bool TimerStart;
    public event Action? adCallEvent;
    public Node? rateus;

    private int shownSeconds = int.MinValue;

    protected override void OnCreate()
    {
        if (Instance == null || Instance.Node.Scene is not { IsLoaded: true }) Instance = this;
    }

    protected override void OnFrame()
    {
        if (!TimerStart) return;
        CurrentTimer -= Clock.Delta;
        int seconds = (int)MathF.Round(CurrentTimer);
        // The line changes once a second, so it is made once a second.
        if (seconds != shownSeconds || !CountDownPanal_Timer.Text.StartsWith("ad load", StringComparison.Ordinal))
        {
            shownSeconds = seconds;
            CountDownPanal_Timer.Text = "ad load in <color=#ffff00ff>" + seconds.ToString(System.Globalization.CultureInfo.InvariantCulture) + "</color> seconds";
        }
        if (CurrentTimer > 0) return;
        TimerStart = false;
        adCallEvent?.Invoke();
    }

    /// <summary>Starts the count-down from <paramref name="seconds"/>; at 0 it raises its event in the next frame.</summary>
    public void StartCountDown(float seconds)
    {
        TimerStart = true;
        CurrentTimer = seconds;
    }

    /// <summary>Stops and resets the count-down and closes its panel.</summary>
    public void StopCountDown()
    {
        TimerStart = false;
        CurrentTimer = 0;
        CountDownPanal.SetActive(false);
    }

    /// <summary>Drops every listener of the count-down's end.</summary>
    public void ClearAdCallEvent() => adCallEvent = null;

    /// <summary>Real seconds the break says "SHOWING AD" before it asks for the ad.</summary>
    public const float BreakLeadSeconds = 0.3f;
    public const float NoAdWindowSeconds = 0.1f;
    public const string ShowingAdText = "SHOWING AD";

    /// <summary>Set by the quest end before its ad, so the resume step after that ad ends the quest; a break ad ends none.</summary>
    public bool QuestEndPending;
    public bool IsTimeOff;

    public void setAdTimer(bool sett) => IsTimeOff = sett;

    /// <summary>The timed break: stops time, shows an interstitial when there is one, else the no-ad window.</summary>
    public void CheckAdTime()
    {
        Clock.Scale = 0f;
        StartRoutine(StartShowingAd());
        GlobalTimer.Instance?.OpacityTime(false);
    }

    public IEnumerator StartShowingAd()
    {
        if (timeText != null) timeText.Text = ShowingAdText;
        yield return Wait.Real(BreakLeadSeconds);
        StartRoutine(CallScreenAD());
    }

    public IEnumerator CallScreenAD()
    {
        var ads = AdsManagerWrapper.Instance;
        if (ads.IsInterstitialAvailable())
        {
            bg?.SetActive(true);
            ads.HideBanner();
            ads.ShowInterstitial(BreakAdClosed);
            yield break;
        }
        yield return Wait.Real(NoAdWindowSeconds);
        WaitingForAdWindow?.SetActive(false);
        NoAdToDisplayWindow?.SetActive(true);
    }

    private void BreakAdClosed()
    {
        if (timeText != null) timeText.Text = "";
        if (WaitingForAdWindow?.Get<Image>() is { } image) image.Color = Color.White;
        WaitingForAdWindow?.SetActive(false);
        bg?.SetActive(false);
        ResumeAfterBreakAd();
    }

    /// <summary>After the break ad or the quest end's ad: banner, time and clock back, then the rate-us panel or the quest's end.</summary>
    public void ResumeAfterBreakAd()
    {
        AdsManagerWrapper.Instance.ShowSmartBanner();
        TovinSkinCh?.SetActive(true);
        RobotSkinCh?.SetActive(false);
        FlipAlternateAd();
        Listener.Volume = 1f;
        Clock.Scale = 1f;
        WaitingForAdWindow?.SetActive(false);
        GlobalTimer.Instance?.OpacityTime(true);
        RateUsOrQuestEnd();
    }

    public void TapToContinue()
    {
        FlipAlternateAd();
        Listener.Volume = 1f;
        Clock.Scale = 1f;
        TapToContinueWindow?.SetActive(false);
        WaitingForAdWindow?.SetActive(false);
        GlobalTimer.Instance?.OpacityTime(true);
        RateUsOrQuestEnd();
    }

    public void NoAdsToDisplayBack()
    {
        NoAdToDisplayWindow?.SetActive(false);
        WaitingForAdWindow?.SetActive(false);
        Clock.Scale = 1f;
    }

    private static void FlipAlternateAd() => Prefs.SetInt("AlternateAd", Prefs.GetInt("AlternateAd") == 0 ? 1 : 0);

    private void RateUsOrQuestEnd()
    {
        var remote = QuillmereDataManager.Instance._ServerGameData;
        var game = GameManager.Instance;
        bool questMatches = remote.QuestNoForRateUs == 0 || (game != null && game.CurrentQuest == remote.QuestNoForRateUs);
        if (rateus != null && remote.IsRateUsShow == 1 && Prefs.GetInt("rateus") == 0 && questMatches)
        {
            rateus.SetActive(true);
            return;
        }
        // Only an ad that followed a finished or aborted quest ends it; a break ad leaves the quest road as it is.
        if (game == null || !QuestEndPending) return;
        QuestEndPending = false;
        game.DeactivateQuest();
    }

    /// <summary>Shows one reward picture with the shop's next unlockable icon, and the matching skin preview.</summary>
    public void RewardedImagesShow(RewardImage rewardImage)
    {
        for (int k = 0; k < RewardImagesShow.Length; k++)
        {
            RewardImagesShow[k].Node.SetActive(false);
            if (k < SkinCh_Open.Length)
            {
                SkinCh_Open[k].SetActive(false);
                SkinCh_Unlock[k].SetActive(false);
            }
        }
        var picture = RewardImagesShow[(int)rewardImage];
        picture.Sprite = LashmarkShop.Instance?.ItemAvaibleToUnlock_Icon;
        picture.Node.SetActive(true);
        switch (rewardImage)
        {
            case RewardImage.Skin:
                SkinCh_Open[1].SetActive(true);
                TovinSkinCh?.SetActive(false);
                RobotSkinCh?.SetActive(true);
                break;
            case RewardImage.TovinSkin:
                SkinCh_Open[2].SetActive(true);
                TovinSkinCh?.SetActive(true);
                RobotSkinCh?.SetActive(false);
                break;
        }
    }

    /// <summary>Leaves any offer: stops the count-down, hides the offers and runs time again.</summary>
    public void BackToGamePlay()
    {
        TimerStart = false;
        VideoNotAvailableDialogBox.SetActive(false);
        CountDownPanal.SetActive(false);
        CoinsDialogBox.SetActive(false);
        VideoNotAvailableDialogBox1.SetActive(false);
        CoinsDialogBox1.SetActive(false);
        RewardimageBox1?.Node.SetActive(false);
        Clock.Scale = 1f;
    }

    /// <summary>Says no video is there to watch; its close button leaves the offer and runs time again.</summary>
    public void ShowVideoNotAvailable()
    {
        VideoNotAvailableDialogBox1.SetActive(true);
        var close = CloseBtnADNotAvaible1.OnClick;
        close.RemoveAllListeners();
        close.AddListener(BackToGamePlay);
        close.AddListener(() => VideoNotAvailableDialogBox1.SetActive(false));
        close.AddListener(() => Clock.Scale = 1f);
    }
}
