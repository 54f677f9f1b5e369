namespace Vandrel.Platform;

/// <summary>
/// The local ad service: house ads for places in our own city. Loads fill, give no fill or fail to open as the
/// run's options say; a full-screen ad runs in real time (so also while the game is paused) until it ends or the
/// player closes it, and a rewarded one pays only when it ran its full length.
/// </summary>
public sealed class LocalAdService : IAdService
{
    /// <summary>Frames from a start or a load to its answer.</summary>
    public const int InitFrames = 2;
    public const int LoadFrames = 12;

    /// <summary>Seconds of real time each kind runs.</summary>
    public const float InterstitialSeconds = 3f;
    public const float RewardedSeconds = 5f;
    public const float AppOpenSeconds = 3f;

    /// <summary>Seconds a rewarded ad stays up after paying, so the player sees it paid.</summary>
    public const float RewardLingerSeconds = 1f;

    public const int ErrorNoFill = 3;
    public const int ErrorFailedToOpen = 1;
    public const int ErrorAlreadyShown = 2;
    public const int ErrorAnotherOnScreen = 4;

    public const string Currency = "USD";
    public const long BannerValueMicros = 300;
    public const string AdapterName = "HouseAds";

    private readonly List<(AdKind Kind, string Unit)> loads = new();
    private readonly List<LocalBannerView> banners = new();
    private int serial;
    private int creative;

    /// <summary>Decides the fill of each unit; none uses the run's option.</summary>
    public Func<string, AdFill>? FillFor { get; set; }

    public bool RaiseAdEventsOnMainThread { get; set; }

    public RequestConfiguration Configuration { get; private set; } = new();

    public bool Initialized { get; private set; }

    /// <summary>Every load asked for, oldest first: kind and unit.</summary>
    public IReadOnlyList<(AdKind Kind, string Unit)> Loads => loads;

    /// <summary>Banner views that are not released.</summary>
    public IReadOnlyList<LocalBannerView> Banners => banners;

    /// <summary>The full-screen ad on screen, if any.</summary>
    public AdPresentation? Showing { get; private set; }

    public LocalFullScreenAd? ShowingAd { get; private set; }

    public int Shown { get; private set; }

    public event Action<AppState>? AppStateChanged;

    public static float LengthOf(AdKind kind) => kind switch
    {
        AdKind.Rewarded or AdKind.RewardedInterstitial => RewardedSeconds,
        AdKind.AppOpen => AppOpenSeconds,
        _ => InterstitialSeconds,
    };

    /// <summary>What one impression of a kind earns, in micro-units.</summary>
    public static long ValueOf(AdKind kind) => kind switch
    {
        AdKind.Rewarded => 4200,
        AdKind.RewardedInterstitial => 3600,
        AdKind.AppOpen => 1200,
        _ => 1800,
    };

    public void Initialize(Action<IReadOnlyDictionary<string, AdapterStatus>> done)
    {
        Post(InitFrames, () =>
        {
            Initialized = true;
            var states = new Dictionary<string, AdapterStatus>
            {
                [AdapterName] = new(AdapterState.Ready, "house ads of the city"),
            };
            done(states);
        });
    }

    public void SetRequestConfiguration(RequestConfiguration configuration) => Configuration = configuration;

    internal AdFill FillOf(string unitId) => FillFor?.Invoke(unitId) ?? GameHost.Options.Ads;

    public void Load(AdKind kind, string unitId, AdRequest request, Action<IFullScreenAd?, ServiceError?> done)
    {
        loads.Add((kind, unitId));
        var fill = FillOf(unitId);
        Post(LoadFrames, () =>
        {
            if (fill == AdFill.None)
            {
                done(null, new ServiceError(ErrorNoFill, "No fill."));
                return;
            }
            done(new LocalFullScreenAd(this, kind, unitId, ++serial, fill == AdFill.Fail), null);
        });
    }

    public IBannerView CreateBanner(string unitId, AdSize size, AdPosition position)
    {
        var view = new LocalBannerView(this, unitId, size, position);
        banners.Add(view);
        return view;
    }

    internal int NextCreative() => creative++;

    internal void Post(Action call) => Services.Queue.Post(1, call);

    internal void Post(int frames, Action call) => Services.Queue.Post(frames, call);

    internal void BannerChanged(LocalBannerView view)
    {
        if (view.IsDestroyed) banners.Remove(view);
        var presenter = Services.AdPresenter;
        if (presenter is not null) Services.Guard(() => presenter.BannerChanged(view));
    }

    internal void Open(LocalFullScreenAd ad, Action<AdReward>? onReward)
    {
        if (Showing is not null)
        {
            ad.IsOnScreen = false;
            ad.RaiseFailed(new ServiceError(ErrorAnotherOnScreen, "Another ad is on screen."));
            return;
        }
        var p = new AdPresentation(ad.Kind, ad.UnitId, NextCreative(), LengthOf(ad.Kind), onReward) { ClickedBy = _ => ad.RaiseClicked() };
        Showing = p;
        ShowingAd = ad;
        Shown++;
        var presenter = Services.AdPresenter;
        if (presenter is not null) Services.Guard(() => presenter.Open(p));
        ad.RaiseOpened(new AdValue(ValueOf(ad.Kind), Currency));
    }

    /// <summary>Moves the ad on screen along in real time: its reward at its full length, its close when asked or at its end.</summary>
    internal void Step()
    {
        var p = Showing;
        if (p is null) return;
        p.Elapsed += Clock.FrameSeconds;
        if (p.IsRewardedKind && !p.Earned && p.Elapsed >= p.Length - 1e-4f && !p.CloseAsked)
        {
            p.Earned = true;
            var reward = p.OnReward;
            if (reward is not null) Services.Guard(() => reward(new AdReward("reward", 1)));
        }
        float end = p.IsRewardedKind ? p.Length + RewardLingerSeconds : p.Length;
        if (!p.CloseAsked && p.Elapsed < end - 1e-4f) return;
        p.IsOver = true;
        var ad = ShowingAd!;
        Showing = null;
        ShowingAd = null;
        ad.RaiseClosed();
    }

    /// <summary>The game came to the front or went behind: listeners hear it in the next frame step.</summary>
    internal void FocusChanged(bool focused)
    {
        var state = focused ? AppState.Foreground : AppState.Background;
        Post(() => AppStateChanged?.Invoke(state));
    }
}
