using Vandrel.Platform;

/// <summary>The interstitial: loads down its unit list, shows on request, and runs the pending completions when the ad closes.</summary>
public sealed class Interstitial : FullScreenAdFormat
{
    public bool Active;
    public Action? onCompleteInterstitial;

    public override void LoadAd() => Request(AdKind.Interstitial, new AdRequest(), OnAdLoaded);

    protected override void BeforeRequest() => Wrapper.Log("interstitial Loading");

    private void OnAdLoaded(IFullScreenAd? ad, ServiceError? error)
    {
        if (ad is null || error is not null)
        {
            Wrapper.Log("interstitial failed to load");
            WaterfallStep();
            return;
        }
        Wrapper.Log("interstitial loaded");
        Hold(ad);
    }

    public bool isAdAvailable() => CheckAvailability();

    /// <summary>Shows the held ad; <paramref name="PerformFunction"/> joins the completions that run, in order, when it closes.</summary>
    public void ShowAd(Action? PerformFunction)
    {
        if (!isAdAvailable())
        {
            HideBlocker();
            return;
        }
        if (PerformFunction is not null) onCompleteInterstitial += PerformFunction;
        Wrapper.Bgshow();
        AdView!.Show();
    }

    /// <summary>The ad is gone: the completions run and are cleared, and the next ad loads from the first unit.</summary>
    public void AdClosed()
    {
        var done = onCompleteInterstitial;
        onCompleteInterstitial = null;
        try
        {
            done?.Invoke();
        }
        finally
        {
            AdLoading = false;
            Release();
            AdCount = 0;
            LoadAd();
        }
    }

    protected override void OnPaid(AdValue value)
    {
        ReportRevenue("Admob_Interstial_", value);
        Log.Info(Paid("Interstitial ad", value));
    }

    protected override void OnImpression() => Log.Info("Interstitial ad recorded an impression.");

    protected override void OnClicked() => Log.Info("Interstitial ad was clicked.");

    protected override void OnOpened() => Log.Info("Interstitial ad full screen content opened.");

    protected override void OnClosed()
    {
        AdClosed();
        Log.Info("Interstitial ad full screen content closed.");
    }

    // An ad that never opened is treated as closed: the callers' completions still run (a paused break or a
    // quest end would otherwise wait for good), none is left for a later ad, and the next ad loads.
    protected override void OnFailedToOpen(ServiceError error)
    {
        Log.Error("Interstitial ad failed to open full screen content with error : " + error);
        AdClosed();
    }
}
