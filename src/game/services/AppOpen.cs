/*
 * Loads one app-open ad through the shared full-screen base and shows it when ShowAd is called.
 * With OnFocus set it also listens for app state changes, shows the ad on each return to the
 * foreground, and has ShowAd request the next one. Without OnFocus, another load has to come from
 * a caller of LoadAd.
 */
using Vandrel.Platform;

/// <summary>The app-open ad: shown on request, and with <see cref="OnFocus"/> whenever the game comes back to the front.</summary>
public sealed class AppOpen : FullScreenAdFormat
{
    /// <summary>
    /// Read by AdsManagerWrapper's start-up sequence to decide on the first load; ShowAd does not
    /// check it.
    /// </summary>
    public bool Active;
    public bool OnFocus;
    /// <summary>
    /// Remembers that the handler was really added, so OnDestroy removes it even if OnFocus has
    /// changed since OnStart.
    /// </summary>
    private bool listening;

    public bool IsAdAvailable => AdView is not null;

    public override void LoadAd() => Request(AdKind.AppOpen, new AdRequest(), OnAdLoaded);

    protected override void BeforeRequest() => Log.Info("Loading the app open ad.");

    // A failed load leaves AdLoading set, so this format starts no further load by itself in this run.
    private void OnAdLoaded(IFullScreenAd? ad, ServiceError? error)
    {
        if (ad is null || error is not null)
        {
            Log.Error("app open ad failed to load an ad with error : " + error);
            return;
        }
        Log.Info("App open ad loaded with response : " + ad.ResponseInfo);
        Hold(ad);
    }

    public void ShowAd()
    {
        if (AdView is not null)
        {
            Wrapper.Bgshow();
            // Cleared so that the check below lets the next load start in this same call.
            AdLoading = false;
            AdView.Show();
        }
        // Also reached with no ad held: if no load is marked as running, a return to the
        // foreground starts one and shows nothing this time.
        if (!AdLoading && OnFocus)
        {
            // Starts again from the first unit id of the waterfall.
            AdCount = 0;
            LoadAd();
        }
    }

    protected override void OnStart()
    {
        if (!OnFocus) return;
        Services.Ads.AppStateChanged += OnAppStateChanged;
        listening = true;
    }

    protected override void OnDestroy()
    {
        if (listening) Services.Ads.AppStateChanged -= OnAppStateChanged;
    }

    public void OnAppStateChanged(AppState state)
    {
        Log.Info("App State is " + state);
        if (state == AppState.Foreground) ShowAd();
    }

    protected override void OnPaid(AdValue value)
    {
        // ReportRevenue divides by a million, so a value of 12000 is reported as 0.012, while the
        // log line below prints the raw 12000.
        ReportRevenue("Admob_AppOpen_", value);
        Log.Info(Paid("App open ad", value));
    }

    protected override void OnImpression() => Log.Info("App open ad recorded an impression.");

    protected override void OnClicked() => Log.Info("App open ad was clicked.");

    protected override void OnOpened() => Log.Info("App open ad full screen content opened.");

    protected override void OnClosed() => Log.Info("App open ad full screen content closed.");

    protected override void OnFailedToOpen(ServiceError error) =>
        Log.Error("App open ad failed to open full screen content with error : " + error);
}
