/*
 * Grants coins or XP in return for a rewarded video. A request method opens a dialog, its
 * confirmation goes through ByVideo, and the ad wrapper receives the granting method as a
 * callback. That method stores the new total, closes the dialog, shows the message box and
 * refreshes the top bar.
 */
using Vandrel.Platform;

/// <summary>Coins and XP for watched videos, with their request dialogs; its message box serves other offers, and its class-level event tells the menus that coins changed.</summary>
public sealed class RewardManager : Component
{
    /// <summary>
    /// Used for coins and XP alike. The award messages spell out 1000 themselves, so they must
    /// change together with it.
    /// </summary>
    public const int VideoReward = 1000;

    public delegate void CoinsXpUpadate();

    public static RewardManager? instance;
    public static event CoinsXpUpadate? CoinsXpUpadateEvent;

    public Node? CashadditionAnimation;
    public Node? CoinsDialogBox;
    public Node? XPDialogBox;
    public Node? VideoNotAvailableDialogBox;
    public Node? RewardBox;
    public Label? RewardBoxText;
    public string CoinsKey = "Coins";
    public string XPKey = "XP";

    protected override void OnCreate()
    {
        // A second manager removes itself only while the first one's scene is still loaded;
        // otherwise it takes over from the stale instance.
        if (instance != null && !ReferenceEquals(instance, this) && instance.Node?.Scene is { IsLoaded: true })
        {
            Node.Destroy(Node);
            return;
        }
        instance = this;
    }

    /// <summary>Tells every listener that coins or XP changed.</summary>
    public static void RaiseCoinsXpUpdate() => CoinsXpUpadateEvent?.Invoke();

    public void AddCoinsRequest() => CoinsDialogBox?.SetActive(true);

    public void AddXPRequest() => XPDialogBox?.SetActive(true);

    public void AddCoins() => ByVideo(CoinsDialogBox, AddCoinsByVideo);

    public void AddXP() => ByVideo(XPDialogBox, AddXPByVideo);

    private void ByVideo(Node? dialog, Action reward)
    {
        if (!AdsManagerWrapper.Instance.IsRewardedVideoAvailable())
        {
            // Without a video the request dialog gives way to the notice and nothing is granted.
            // Otherwise the dialog stays until the reward method closes it.
            dialog?.SetActive(false);
            VideoNotAvailableDialogBox?.SetActive(true);
            return;
        }
        AdsManagerWrapper.Instance.ShowRewardedVideo(reward);
    }

    public void AddCoinsByVideo()
    {
        // Adds to the stored total: 500 coins become 1500.
        Prefs.SetInt(CoinsKey, Prefs.GetInt(CoinsKey) + VideoReward);
        // The video is watched: its coins are stored at once.
        Prefs.Save();
        CoinsDialogBox?.SetActive(false);
        Award("You have been awarded 1000 Coins!");
        TopBar.Instance?.UpdateCoinText();
        RaiseCoinsXpUpdate();
    }

    public void AddXPByVideo()
    {
        Prefs.SetInt(XPKey, Prefs.GetInt(XPKey) + VideoReward);
        Prefs.Save();
        XPDialogBox?.SetActive(false);
        Award("You have been awarded 1000 XP!");
        TopBar.Instance?.UpdateXpText();
    }

    public void UpdateEconomy()
    {
    }

    private void Award(string text)
    {
        RewardBox?.SetActive(true);
        if (RewardBoxText != null) RewardBoxText.Text = text;
    }
}
