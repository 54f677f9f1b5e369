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

    /// <summary>Drops every listener of the count-down's end.</summary>
    public void ClearAdCallEvent() => adCallEvent = null;

    /// <summary>The timed break ad; it comes with the play scene's ad dialogs.</summary>
    public void CheckAdTime()
    {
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
}
