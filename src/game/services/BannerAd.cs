/*
 * Runs one banner view through create, load, show, hide and destroy. ShowAd shows the held view
 * or, with none, goes through LoadAd, which creates the view before asking it to load. The outcome
 * comes back through the handlers attached in CreateBannerView, where a failure moves AdCount on,
 * rebuilds the view and loads again until the unit list ends. AdHideCalled carries a hide across a
 * load still in flight.
 */
using Vandrel.Platform;

/// <summary>A banner at the top of the screen: loads on its first show, shows its view again after that, and steps down its unit list on failures.</summary>
public sealed class BannerAd : AdFormat<IBannerView>
{
    public AdSize BannerSize = AdSize.SmartBanner;
    public AdPosition BannerPos;
    public bool AdHideCalled;

    /// <summary>
    /// Destroys the held view first, so at most one is held. With no units AdView stays null, and
    /// LoadAd relies on that to stop.
    /// </summary>
    public void CreateBannerView()
    {
        Log.Info("Creating banner view");
        DestroyView();
        if (!HasUnits) return;
        // Always the wrapper's adaptive size at the top, whatever the show was given.
        var view = Services.Ads.CreateBanner(CurrentUnit, Wrapper.adaptiveSize, AdPosition.Top);
        view.AdLoaded += OnBannerLoaded;
        view.AdLoadFailed += OnBannerLoadFailed;
        view.AdPaid += OnBannerPaid;
        view.AdImpressionRecorded += OnBannerImpression;
        view.AdClicked += OnBannerClicked;
        view.AdFullScreenContentOpened += OnBannerOpened;
        view.AdFullScreenContentClosed += OnBannerClosed;
        AdView = view;
    }

    public void LoadAd()
    {
        ReadConsent();
        AdLoading = true;
        if (AdView is null) CreateBannerView();
        if (AdView is null)
        {
            AdLoading = false;
            return;
        }
        var request = new AdRequest();
        Log.Info("Loading banner ad.");
        AdView.Load(request);
    }

    public void ShowAd(AdPosition position, AdSize size)
    {
        Log.Error("ShowBanner");
        AdHideCalled = false;
        BannerPos = position;
        // A load started by this show begins at the first unit again.
        AdCount = 0;
        if (AdView is not null) AdView.Show();
        else LoadAd();
    }

    public void HideAd()
    {
        Log.Error("HideBanner");
        AdLoading = false;
        AdHideCalled = true;
        AdView?.Hide();
    }

    public void DestroyAd()
    {
        if (AdView is null) return;
        Log.Info("Destroying banner view.");
        DestroyView();
    }

    private void DestroyView()
    {
        AdView?.Destroy();
        AdView = null;
    }

    private void OnBannerLoaded()
    {
        // Read before the destroy below, which sets AdView to null.
        string response = AdView?.ResponseInfo ?? "";
        // Hidden while it loaded: this view goes, and the next show creates and loads a new one.
        if (AdHideCalled)
        {
            AdLoading = false;
            DestroyView();
        }
        Log.Info("Banner view loaded an ad with response : " + response);
    }

    private void OnBannerLoadFailed(ServiceError error)
    {
        // With three units, failures at AdCount 0 and 1 move on to 1 and 2, and a failure at 2
        // resets to 0 and ends the pass. An empty list compares with -1 and ends at once.
        if (AdCount < AdUnitID.Count - 1)
        {
            AdCount++;
            // A view is bound to its unit when created, and LoadAd creates one only when none is
            // held, so the step needs a new view first.
            CreateBannerView();
            LoadAd();
        }
        else
        {
            AdCount = 0;
            AdLoading = false;
        }
        Log.Error("Banner view failed to load an ad with error : " + error);
    }

    private void OnBannerPaid(AdValue value)
    {
        ReportRevenue("Admob_banner_", value);
        Log.Info(Paid("Banner view", value));
    }

    private void OnBannerImpression() => Log.Info("Banner view recorded an impression.");

    private void OnBannerClicked() => Log.Info("Banner view was clicked.");

    private void OnBannerOpened() => Log.Info("Banner view full screen content opened.");

    private void OnBannerClosed() => Log.Info("Banner view full screen content closed.");
}
