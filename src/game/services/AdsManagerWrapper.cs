using System.Collections;
using Vandrel.Platform;

/// <summary>The one door to the ad service: starts it, loads the full-screen formats, and offers availability checks and shows to the rest of the game.</summary>
public sealed class AdsManagerWrapper : Component
{
    /// <summary>Game seconds between the loads of the start-up sequence.</summary>
    public const float LoadSpacingSeconds = 0.2f;

    /// <summary>Real seconds the blocker stays behind a full-screen ad as it starts.</summary>
    public const float BlockerSeconds = 0.8f;

    /// <summary>Real seconds before the sponsor screen goes.</summary>
    public const float SponsorOffSeconds = 0.25f;

    public static AdsManagerWrapper Instance = null!;

    public Interstitial _inter = null!;
    public Rewarded _rewarded = null!;
    public BannerAd _banner = null!;
    public BannerAd _rectBanner = null!;
    public AppOpen _appOpen = null!;
    public Interstitial _cp = null!;
    public RewardedInterstitial _rewardInter = null!;
    public RewardedInterPanel RewardPanel = null!;
    public bool InitSucceded;
    public List<string> testDeviceIds = new();
    public AdSize adaptiveSize = AdSize.AnchoredAdaptiveLandscape(AdSize.FullWidth);

    /// <summary>Banner permission: no banner shows while it is false. It starts false in every run.</summary>
    public static bool oru;

    public Node? TopBannerBar;
    public Node? bg;
    public Node? sponserScreen;
    public Label? _log;

    protected override void OnCreate()
    {
        if (Instance != null && Instance != this)
        {
            Node.Destroy(Node);
            return;
        }
        Instance = this;
        Node.Keep();
    }

    private bool Ready => InitSucceded;

    // ---------------------------------------------------------------- start-up

    /// <summary>Starts the ad service; every call starts it again and reloads every active format when it answers.</summary>
    public void initialize(bool agree)
    {
        Services.Ads.Initialize(OnInitComplete);
        if (testDeviceIds.Count > 0)
            Services.Ads.SetRequestConfiguration(new RequestConfiguration { TestDeviceIds = new List<string>(testDeviceIds) });
    }

    private void OnInitComplete(IReadOnlyDictionary<string, AdapterStatus> states)
    {
        foreach (var (name, status) in states)
        {
            if (status.InitializationState == AdapterState.NotReady) Vandrel.Platform.Log.Info("Adapter: " + name + " not ready.");
            else Vandrel.Platform.Log.Info("Adapter: " + name + " is initialized.");
        }
        StartRoutine(OnInitSuccess());
    }

    public void OnInitSuccessHandler() => StartRoutine(OnInitSuccess());

    public IEnumerator OnInitSuccess()
    {
        Log("Init Success");
        if (_inter.Active)
        {
            _inter.LoadAd();
            yield return Wait.Seconds(LoadSpacingSeconds);
        }
        if (_rewarded.Active)
        {
            _rewarded.LoadAd();
            yield return Wait.Seconds(LoadSpacingSeconds);
        }
        if (_rewardInter.Active)
        {
            _rewardInter.LoadAd();
            yield return Wait.Seconds(LoadSpacingSeconds);
        }
        if (_appOpen.Active) _appOpen.LoadAd();
        InitSucceded = true;
    }

    // ---------------------------------------------------------------- availability

    public bool IsInterstitialAvailable() => Ready && _inter.isAdAvailable();

    public bool IsRewardedVideoAvailable() => Ready && _rewarded.isAdAvailable();

    public bool IsRewardedInterStitialAvailable() => Ready && _rewardInter.IsAdAvailable();

    // ---------------------------------------------------------------- full-screen shows

    public void ShowInterstitial(Action? PerformFunction)
    {
        if (Ready) _inter.ShowAd(PerformFunction);
    }

    public void ShowCpinterstitial()
    {
        if (Ready) _cp.ShowAd(null);
    }

    public void ShowRewardedVideoAd(Action? _Reward)
    {
        if (Ready) _rewarded.ShowAd(_Reward);
    }

    public void ShowRewardedInterStitial(Action? _Reward)
    {
        if (Ready) _rewardInter.ShowAd(_Reward);
    }

    /// <summary>The first available of the rewarded video and the rewarded interstitial.</summary>
    public void ShowRewardedVideo(Action? _Reward)
    {
        if (IsRewardedVideoAvailable()) ShowRewardedVideoAd(_Reward);
        else if (IsRewardedInterStitialAvailable()) ShowRewardedInterStitial(_Reward);
    }

    /// <summary>Any ad will do: the rewarded interstitial, else the rewarded video, else the interstitial, whose close counts as earned.</summary>
    public void ItemPickAdsCheck(Action? _Reward)
    {
        if (IsRewardedInterStitialAvailable()) ShowRewardedInterStitial(_Reward);
        else if (IsRewardedVideoAvailable()) ShowRewardedVideoAd(_Reward);
        else if (IsInterstitialAvailable()) ShowInterstitial(_Reward);
    }

    /// <summary>The count-down panel before a rewarded interstitial, or a plain interstitial when none is loaded and a no-thanks ad is wanted.</summary>
    public void ShowRewardedInterStitialHandler(Action? Reward, string msg, bool NoThanksAd)
    {
        if (_rewardInter.IsAdAvailable())
        {
            RewardPanel.Reward = Reward;
            if (RewardPanel.RewardMsg is not null) RewardPanel.RewardMsg.Text = msg;
            RewardPanel.NothankAd = NoThanksAd;
            RewardPanel.Node.SetActive(true);
        }
        else if (NoThanksAd) _inter.ShowAd(null);
    }

    public void ShowOpenAdIfAvailable()
    {
        if (Ready) _appOpen.ShowAd();
    }

    // ---------------------------------------------------------------- banners

    public void ShowSmartBanner()
    {
        if (!oru)
        {
            Vandrel.Platform.Log.Error("Oru false");
            return;
        }
        if (!Ready) return;
        ShowBanner(AdPosition.Top, adaptiveSize);
        Vandrel.Platform.Log.Error("Oru true");
    }

    public void ShowBanner(AdPosition position, AdSize size)
    {
        _banner.ShowAd(position, size);
        TopBannerBar?.SetActive(true);
    }

    public void HideBanner()
    {
        TopBannerBar?.SetActive(false);
        _banner.HideAd();
    }

    public void ShowRectBanner(AdPosition position, AdSize size)
    {
        if (oru && Ready) _rectBanner.ShowAd(position, size);
    }

    public void HiderectBanner()
    {
        if (Ready) _rectBanner.HideAd();
    }

    // ---------------------------------------------------------------- blocker, sponsor screen, status line

    public void Bgshow() => StartRoutine(ShowBlocker());

    private IEnumerator ShowBlocker()
    {
        bg?.SetActive(true);
        yield return Wait.Real(BlockerSeconds);
        bg?.SetActive(false);
    }

    public void OffSponserScreen() => StartRoutine(HideSponsor());

    private IEnumerator HideSponsor()
    {
        yield return Wait.Real(SponsorOffSeconds);
        sponserScreen?.SetActive(false);
    }

    public void Log(string text)
    {
        if (_log != null) _log.Text = text;
    }
}
