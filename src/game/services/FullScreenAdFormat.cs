using Vandrel.Platform;

/// <summary>The mechanism the full-screen formats share: loading down the unit list, availability, and the held ad's events.</summary>
public abstract class FullScreenAdFormat : AdFormat<IFullScreenAd>
{
    /// <summary>Starts a load of the held kind for the current unit; the held ad is released first.</summary>
    public abstract void LoadAd();

    protected void Request(AdKind kind, AdRequest request, Action<IFullScreenAd?, ServiceError?> loaded)
    {
        ReadConsent();
        AdLoading = true;
        Release();
        if (!HasUnits)
        {
            AdLoading = false;
            return;
        }
        BeforeRequest();
        Services.Ads.Load(kind, CurrentUnit, request, loaded);
    }

    /// <summary>Runs just before the service is asked: each format logs its own line.</summary>
    protected virtual void BeforeRequest()
    {
    }

    protected void Release()
    {
        AdView?.Destroy();
        AdView = null;
    }

    /// <summary>The next unit after a failure; at the end of the list the pass is over and waits for the next availability check.</summary>
    protected void WaterfallStep()
    {
        if (AdCount < AdUnitID.Count - 1)
        {
            AdCount++;
            LoadAd();
        }
        else
        {
            AdCount = 0;
            AdLoading = false;
        }
    }

    /// <summary>
    /// A held ad that can be shown answers yes. One that can no longer be shown (and is not on screen) is released,
    /// so it cannot block the format for the rest of the run; with nothing held and nothing loading, a load starts.
    /// </summary>
    protected bool CheckAvailability()
    {
        if (AdView is not null)
        {
            if (AdView.CanShow()) return true;
            if (AdView.IsOnScreen) return false;
            Release();
        }
        if (!AdLoading) LoadAd();
        return false;
    }

    protected void Hold(IFullScreenAd ad)
    {
        AdView = ad;
        ad.Paid += OnPaid;
        ad.ImpressionRecorded += OnImpression;
        ad.Clicked += OnClicked;
        ad.FullScreenContentOpened += OnOpened;
        ad.FullScreenContentClosed += OnClosed;
        ad.FullScreenContentFailed += OnFailedToOpen;
    }

    protected abstract void OnPaid(AdValue value);

    protected abstract void OnImpression();

    protected abstract void OnClicked();

    protected abstract void OnOpened();

    protected abstract void OnClosed();

    protected abstract void OnFailedToOpen(ServiceError error);
}
