/*
 * Shows a rewarded video and pays its reward in two steps: the service's callback only sets
 * isRewarded, and OnFrame then runs RewardHandle. Loading, unit stepping and availability come
 * from FullScreenAdFormat. Closing the ad releases it and loads the next from the first unit.
 */
using Vandrel.Platform;

/// <summary>The rewarded video: loads down its unit list, shows on request, and hands the reward to the caller's action in its next frame step.</summary>
public sealed class Rewarded : FullScreenAdFormat
{
    public bool isRewarded;
    public Action? RewardHandle;
    public bool Active;

    public override void LoadAd() => Request(AdKind.Rewarded, new AdRequest(), OnAdLoaded);

    protected override void BeforeRequest() => Log.Info("Loading the rewarded ad.");

    private void OnAdLoaded(IFullScreenAd? ad, ServiceError? error)
    {
        if (ad is null || error is not null)
        {
            Log.Error("Rewarded ad failed to load an ad with error : " + error);
            WaterfallStep();
            return;
        }
        Log.Info("Rewarded ad loaded with response : " + ad.ResponseInfo);
        Hold(ad);
    }

    public bool isAdAvailable() => CheckAvailability();

    public void ShowAd(Action? _Reward)
    {
        // Drops a reward flag left from an earlier show, so it cannot pay the new caller.
        isRewarded = false;
        // The check may itself start a load, so a refused show can still bring an ad for a later
        // one. The refused caller's action is not stored.
        if (!isAdAvailable())
        {
            HideBlocker();
            return;
        }
        Wrapper.Bgshow();
        // Stored before Show, so the action is in place whenever the reward arrives.
        RewardHandle = _Reward;
        AdView!.Show(_ => isRewarded = true);
    }

    // Runs at time scale 0 too, so a reward earned while paused is handed over at once.
    protected override void OnFrame()
    {
        if (!isRewarded) return;
        // Cleared before the call, so one reward runs the action once even if it throws.
        isRewarded = false;
        RewardHandle?.Invoke();
    }

    public void AdClosed()
    {
        AdLoading = false;
        AdCount = 0;
        LoadAd();
    }

    public void RewardedCompleted() => isRewarded = true;

    protected override void OnPaid(AdValue value)
    {
        ReportRevenue("Admob_Rewarded_", value);
        Log.Info(Paid("Rewarded ad", value));
    }

    protected override void OnImpression() => Log.Info("Rewarded ad recorded an impression.");

    protected override void OnClicked() => Log.Info("Rewarded ad was clicked.");

    protected override void OnOpened() => Log.Info("Rewarded ad full screen content opened.");

    protected override void OnClosed()
    {
        AdClosed();
        Log.Info("Rewarded ad full screen content closed.");
    }

    protected override void OnFailedToOpen(ServiceError error)
    {
        // Handled like a failed load: with two units, AdCount 0 moves to 1 and loads, while at 1
        // it returns to 0 and waits for the next availability check.
        WaterfallStep();
        Log.Error("Rewarded ad failed to open full screen content with error : " + error);
    }
}
