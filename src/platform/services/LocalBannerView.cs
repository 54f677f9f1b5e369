/*
 * Holds the state of one banner and reports its changes to the ad service, which passes them to
 * the presenter. Load queues an answer that fills the banner and raises its events some frames
 * later, while Show, Hide and Destroy act at once. Destroying is final: every later call returns
 * early, and a pending load ends silently.
 */
namespace Vandrel.Platform;

/// <summary>A house banner of the local ad service; it shows itself once it has loaded.</summary>
public sealed class LocalBannerView : IBannerView
{
    private readonly LocalAdService service;
    private bool visible = true;
    private int loadSerial;

    internal LocalBannerView(LocalAdService service, string unitId, AdSize size, AdPosition position)
    {
        this.service = service;
        UnitId = unitId;
        Size = size;
        Position = position;
    }

    public string UnitId { get; }

    public AdSize Size { get; }

    public AdPosition Position { get; }

    public string ResponseInfo { get; private set; } = "";

    public int Creative { get; private set; }

    public bool HasAd { get; private set; }

    public bool IsDestroyed { get; private set; }

    public bool IsVisible => visible && !IsDestroyed;

    public bool IsDisplayed => IsVisible && HasAd;

    public int Loads { get; private set; }

    public void Load(AdRequest request)
    {
        if (IsDestroyed) return;
        Loads++;
        // With two loads pending, the first holds 1 and the second 2; the first answer finds
        // loadSerial at 2 and is dropped without raising an event.
        int serial = ++loadSerial;
        var fill = service.FillOf(UnitId);
        service.Post(LocalAdService.LoadFrames, () =>
        {
            if (IsDestroyed || serial != loadSerial) return;
            // No fill leaves HasAd and Creative alone, so a banner filled earlier keeps its ad.
            if (fill == AdFill.None)
            {
                Services.Guard(() => AdLoadFailed?.Invoke(new ServiceError(LocalAdService.ErrorNoFill, "No fill.")));
                return;
            }
            HasAd = true;
            // A fill also undoes a Hide made while the load was pending.
            visible = true;
            Creative = service.NextCreative();
            ResponseInfo = $"house banner {Creative} for {UnitId}";
            service.BannerChanged(this);
            Services.Guard(() => AdLoaded?.Invoke());
            // An AdLoaded listener may have destroyed the banner, and then neither impression nor
            // payment is raised.
            if (IsDestroyed) return;
            Services.Guard(() => AdImpressionRecorded?.Invoke());
            Services.Guard(() => AdPaid?.Invoke(new AdValue(LocalAdService.BannerValueMicros, LocalAdService.Currency)));
        });
    }

    public void Show()
    {
        if (IsDestroyed || visible) return;
        visible = true;
        service.BannerChanged(this);
    }

    public void Hide()
    {
        if (IsDestroyed || !visible) return;
        visible = false;
        service.BannerChanged(this);
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        // Set before the service is told, because it drops the view from its list only when this
        // is true.
        IsDestroyed = true;
        service.BannerChanged(this);
    }

    /// <summary>The player tapped the banner.</summary>
    public void Click()
    {
        if (IsDisplayed) Services.Guard(() => AdClicked?.Invoke());
    }

    public event Action? AdLoaded;
    public event Action<ServiceError>? AdLoadFailed;
    public event Action<AdValue>? AdPaid;
    public event Action? AdImpressionRecorded;
    public event Action? AdClicked;
#pragma warning disable CS0067 // a house banner never opens a page of its own
    public event Action? AdFullScreenContentOpened;
    public event Action? AdFullScreenContentClosed;
#pragma warning restore CS0067
}
