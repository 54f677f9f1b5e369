namespace Vandrel.Platform;

/// <summary>A loaded house ad of the local ad service.</summary>
public sealed class LocalFullScreenAd : IFullScreenAd
{
    private readonly LocalAdService service;
    private bool used;
    private bool destroyed;

    internal LocalFullScreenAd(LocalAdService service, AdKind kind, string unitId, int serial, bool failsToOpen)
    {
        this.service = service;
        Kind = kind;
        UnitId = unitId;
        FailsToOpen = failsToOpen;
        ResponseInfo = $"house ad {serial} for {unitId}";
    }

    public AdKind Kind { get; }

    public string UnitId { get; }

    public string ResponseInfo { get; }

    /// <summary>Loaded while the service was set to fail: every show fails to open.</summary>
    public bool FailsToOpen { get; }

    /// <summary>Show was asked and the ad has not closed yet.</summary>
    public bool IsOnScreen { get; internal set; }

    public bool IsDestroyed => destroyed;

    /// <summary>How many times it was asked to show.</summary>
    public int ShowCalls { get; private set; }

    public bool CanShow() => !used && !destroyed;

    public void Show(Action<AdReward>? onReward = null)
    {
        ShowCalls++;
        if (destroyed && !IsOnScreen) return;
        if (IsOnScreen)
        {
            // Asked again before it closed: the one showing serves both.
            Log.Info($"{ResponseInfo} is already on screen");
            return;
        }
        if (used)
        {
            service.Post(() => RaiseFailed(new ServiceError(LocalAdService.ErrorAlreadyShown, "The ad has already been shown.")));
            return;
        }
        IsOnScreen = true;
        service.Post(() =>
        {
            used = true;
            if (FailsToOpen) RaiseFailed(new ServiceError(LocalAdService.ErrorFailedToOpen, "The house ad failed to open."));
            else service.Open(this, onReward);
        });
    }

    public void Destroy() => destroyed = true;

    /// <summary>Events go to the handlers while the ad is held, and to the end of its time on screen.</summary>
    private bool Live => !destroyed || IsOnScreen;

    internal void RaiseFailed(ServiceError error)
    {
        IsOnScreen = false;
        if (Live) Services.Guard(() => FullScreenContentFailed?.Invoke(error));
    }

    internal void RaiseOpened(AdValue value)
    {
        Services.Guard(() => FullScreenContentOpened?.Invoke());
        Services.Guard(() => ImpressionRecorded?.Invoke());
        Services.Guard(() => Paid?.Invoke(value));
    }

    internal void RaiseClicked()
    {
        if (Live) Services.Guard(() => Clicked?.Invoke());
    }

    internal void RaiseClosed()
    {
        IsOnScreen = false;
        Services.Guard(() => FullScreenContentClosed?.Invoke());
    }

    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? FullScreenContentOpened;
    public event Action? FullScreenContentClosed;
    public event Action<ServiceError>? FullScreenContentFailed;
}
