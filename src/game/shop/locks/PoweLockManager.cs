/*
 * Sorts the locks by kind, opens a remotely set number of each, then hides those already stored as
 * unlocked. A tap through LockButtonClick_Fun remembers the lock's index and sets up either the
 * count-down panel or the paused dialog on AdManager; both lead to ShowRewarded_ad, whose
 * completion callback OnAdcomplete hides and stores the remembered lock. Unlocks are stored by
 * array index, and for transformations also by name. The panels and buttons are shared, so each
 * offer clears the earlier handlers before adding its own.
 */
using Vandrel.Platform;

/// <summary>
/// The play screen's power locks: a remotely set number of attack and transformation locks start open, the rest open
/// for good after one watched ad, offered by a dialog or a count-down.
/// </summary>
public sealed class PoweLockManager : Component
{
    public const float TransformationCheckSeconds = 4f;
    public const string LockKey = "Lock";
    public const string TransformationKey = "TranfromName";

    public Node[] PowerLock = Array.Empty<Node>();
    public List<Node> powerlock = new();
    public List<Node> Transformationlock = new();
    public int CurrentCickButtonId;

    private static ServerGameData Remote => QuillmereDataManager.Instance._ServerGameData;

    private static AdManager Ads => AdManager.Instance!;

    protected override void OnCreate()
    {
        After(TransformationCheckSeconds, CheckTransformationLock);
        powerlock.Clear();
        Transformationlock.Clear();
        foreach (var l in PowerLock)
        {
            if (l.Require<Lockinfo>().istransformation) Transformationlock.Add(l);
            else powerlock.Add(l);
        }
        var remote = Remote;
        // The clamped count is written back, so later readers of the remote data see that figure
        // and not the one sent.
        remote.GPAttackunlockQty = OpenFirst(powerlock, remote.GPAttackunlockQty);
        remote.GPTranformationunlockQty = OpenFirst(Transformationlock, remote.GPTranformationunlockQty);
    }

    /// <summary>Hides the first <paramref name="quantity"/> locks, never the last; returns the quantity as clamped.</summary>
    private static int OpenFirst(List<Node> locks, int quantity)
    {
        // With 4 locks, a quantity of 6 becomes 3 and the last stays locked. An empty list gives
        // -1, for which the loop opens nothing.
        if (quantity > locks.Count - 1) quantity = locks.Count - 1;
        for (int i = 0; i < quantity; i++) locks[i].SetActive(false);
        return quantity;
    }

    protected override void OnStart()
    {
        // The index in PowerLock is part of the save key, as in Lock2, so reordering the array
        // would move saved unlocks to other locks.
        for (int i = 0; i < PowerLock.Length; i++)
            if (Prefs.GetInt(LockKey + i) == 1) PowerLock[i].SetActive(false);
    }

    public void CheckTransformationLock()
    {
        // Goes by name, so one stored transformation opens every transformation lock with that
        // LockName.
        foreach (var l in Transformationlock)
            if (Prefs.GetInt(TransformationKey + l.Require<Lockinfo>().LockName) == 1) l.SetActive(false);
    }

    public void LockButtonClick_Fun(int Id)
    {
        if (Id < 0 || Id >= PowerLock.Length) return;
        // Kept because the ad callback has no argument; OnAdcomplete reads this index to know
        // which lock the ad was watched for.
        CurrentCickButtonId = Id;
        var info = PowerLock[Id].Require<Lockinfo>();
        string name = info.LockName;
        var ads = Ads;
        // A non-zero setting chooses the count-down, which leaves Clock.Scale untouched here; zero
        // chooses the dialog further down, which stops the clock.
        if (Remote.AdCountDownPanal_OnOFF != 0)
        {
            ads.TimerStart = true;
            ads.CurrentTimer = ads.CountDownValue;
            ads.CountDownPanal.SetActive(true);
            ads.CountDownPanal_WatchAd_btn.Node.SetActive(false);
            ads.ClearAdCallEvent();
            ads.adCallEvent += ShowRewarded_ad;
            ads.CountDownPanal_RewardImage.Sprite = info.Icon;
            if (ads.EndRewardImage != null) ads.EndRewardImage.Sprite = info.Icon;
            ads.CountDownPanal_RewardImage.Node.SetActive(true);
            ads.CountDownPanal_Description.Text = "Do You Want To Watch AD to get <color=#ffff00ff>" + name + "</color>?";
            ads.CountDownPanal_Heading.Text = "<color=#ffff00ff>" + name + "</color>";
            ads.RewardText1.Text = "You have unlocked <color=#ffff00ff>" + name + "</color>";
            ads.HeadingRewardText1.Text = "<color=#ffff00ff>" + name + "</color>";
            var close = ads.CountDownPanal_CloseBtn.OnClick;
            // Without this, handlers would pile up on the shared button: two taps would leave six
            // instead of three.
            close.RemoveAllListeners();
            close.AddListener(ads.BackToGamePlay);
            close.AddListener(() =>
            {
                ads.TimerStart = false;
                ads.CurrentTimer = 0;
            });
            close.AddListener(() => ads.CountDownPanal.SetActive(false));
            return;
        }
        Clock.Scale = 0f;
        ads.CoinsDialogBox1.SetActive(true);
        if (ads.RewardimageBox1 != null)
        {
            ads.RewardimageBox1.Sprite = info.Icon;
            ads.RewardimageBox1.Node.SetActive(true);
        }
        if (ads.EndRewardImage != null) ads.EndRewardImage.Sprite = info.Icon;
        ads.CoinBoxTextDescription1.Text = "Do You Want To Watch AD to get <color=#ffff00ff>" + name + "</color>?";
        ads.CoinsBoxTextHeading1.Text = "<color=#ffff00ff>" + name + "</color>";
        ads.RewardText1.Text = "You have unlocked <color=#000000>" + name + "</color>";
        ads.HeadingRewardText1.Text = "<color=#ffff00ff>" + name + "</color>";
        ads.WatchVideoBtn1.OnClick.RemoveAllListeners();
        ads.WatchVideoBtn1.OnClick.AddListener(ShowRewarded_ad);
        ads.WatchAdBoxBackBtn1.OnClick.RemoveAllListeners();
        ads.WatchAdBoxBackBtn1.OnClick.AddListener(ads.BackToGamePlay);
    }

    public void ShowRewarded_ad()
    {
        var wrapper = AdsManagerWrapper.Instance;
        // Non-zero accepts only a rewarded video; zero goes on below, where a ready interstitial
        // is enough too.
        if (Remote.IS_PowerLocks_on_Rewarded != 0)
        {
            if (wrapper.IsRewardedVideoAvailable()) wrapper.ShowRewardedVideo(OnAdcomplete);
            else NotAvailable();
            return;
        }
        if (wrapper.IsRewardedVideoAvailable() || wrapper.IsInterstitialAvailable()) wrapper.ItemPickAdsCheck(OnAdcomplete);
        else NotAvailable();
    }

    private static void NotAvailable() => Ads.ShowVideoNotAvailable();

    public void OnAdcomplete()
    {
        var ads = Ads;
        // Undoes the dialog's pause before the reward box is shown.
        Clock.Scale = 1f;
        ads.CoinsDialogBox1.SetActive(false);
        ads.RewardBox1.SetActive(true);
        var tapped = PowerLock[CurrentCickButtonId];
        var info = tapped.Require<Lockinfo>();
        // Must be stored before CheckTransformationLock runs, since that reads this preference to
        // hide other locks of the same name.
        if (info.istransformation) Prefs.SetInt(TransformationKey + info.LockName, 1);
        CheckTransformationLock();
        tapped.SetActive(false);
        ads.CountDownPanal.SetActive(false);
        ads.TimerStart = false;
        Prefs.SetInt(LockKey + CurrentCickButtonId, 1);
        // The ad is watched: the unlock is stored at once, so closing the game now keeps it.
        Prefs.Save();
        var back = ads.RewardedCompleteBackBtn1.OnClick;
        back.RemoveAllListeners();
        back.AddListener(ads.BackToGamePlay);
        back.AddListener(() => ads.RewardBox1.SetActive(false));
        back.AddListener(() => Clock.Scale = 1f);
    }

    /// <summary>
    /// Closes whichever offer is up, stops the count-down and restarts the clock, without unlocking
    /// or storing anything.
    /// </summary>
    public void BacktoGameplay()
    {
        var ads = Ads;
        ads.TimerStart = false;
        ads.VideoNotAvailableDialogBox.SetActive(false);
        ads.CountDownPanal.SetActive(false);
        ads.CoinsDialogBox.SetActive(false);
        ads.VideoNotAvailableDialogBox1.SetActive(false);
        ads.CoinsDialogBox1.SetActive(false);
        ads.RewardimageBox1?.Node.SetActive(false);
        Clock.Scale = 1f;
    }
}
