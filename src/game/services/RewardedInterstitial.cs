/*
 * Shows a rewarded interstitial and asks for the next one within the same ShowAd call, not on
 * close. The reward callback only sets isRewarded; OnFrame later runs the RewardHandle stored by
 * that show. Loading and unit stepping come from FullScreenAdFormat, with OnAdLoaded either
 * holding the ad or moving to the next unit.
 */
using Vandrel.Platform;

/// <summary>The rewarded interstitial: shown on request with the caller's reward action, and reloaded right after every show.</summary>
public sealed class RewardedInterstitial : FullScreenAdFormat
{
    /// <summary>The one keyword every request of this format carries.</summary>
    public const string SampleKeyword = "house-ads-sample";

    public bool isRewarded;
    public Action? RewardHandle;
    public bool Active;

    public override void LoadAd()
    {
        // A new request for each load, so the keyword is added once to each and does not pile up
        // over retries.
        var request = new AdRequest();
        request.Keywords.Add(SampleKeyword);
        Request(AdKind.RewardedInterstitial, request, OnAdLoaded);
    }

    protected override void BeforeRequest() => Log.Info("Loading the rewarded interstitial ad.");

    private void OnAdLoaded(IFullScreenAd? ad, ServiceError? error)
    {
        if (ad is null || error is not null)
        {
            Log.Error("rewarded interstitial ad failed to load an ad with error : " + error);
            WaterfallStep();
            return;
        }
        Log.Info("Rewarded interstitial ad loaded with response : " + ad.ResponseInfo);
        Hold(ad);
    }

    public bool IsAdAvailable() => CheckAvailability();

    public void ShowAd(Action? _Reward)
    {
        if (IsAdAvailable())
        {
            RewardHandle = _Reward;
            Wrapper.Bgshow();
            // Cleared so that the check below lets the next load start.
            AdLoading = false;
            AdView!.Show(_ => isRewarded = true);
        }
        else HideBlocker();
        // The ad on screen is released by this load; the service still delivers its reward.
        if (!AdLoading)
        {
            // Reached after a show, or after a refusal with no load running. When IsAdAvailable
            // has just started a load, AdLoading is true and no second one is begun over it.
            AdCount = 0;
            LoadAd();
        }
    }

    protected override void OnFrame()
    {
        if (!isRewarded) return;
        // Cleared before the call, so the action runs once for each reward even if it throws.
        isRewarded = false;
        RewardHandle?.Invoke();
    }

    protected override void OnPaid(AdValue value)
    {
        ReportRevenue("Admob_RewardedInterstial_", value);
        Log.Info(Paid("Rewarded interstitial ad", value));
    }

    protected override void OnImpression() => Log.Info("Rewarded interstitial ad recorded an impression.");

    protected override void OnClicked() => Log.Info("Rewarded interstitial ad was clicked.");

    protected override void OnOpened() => Log.Info("Rewarded interstitial ad full screen content opened.");

    /// <summary>
    /// Only logs, as does the failure handler below: ShowAd has already asked for the next ad.
    /// </summary>
    protected override void OnClosed() => Log.Info("Rewarded interstitial ad full screen content closed.");

    protected override void OnFailedToOpen(ServiceError error) =>
        Log.Error("Rewarded interstitial ad failed to open full screen content with error : " + error);
}
