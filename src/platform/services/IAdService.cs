namespace Vandrel.Platform;

/// <summary>The advertising service: starts up, loads full-screen ads and banners, and says when the game comes to the front.</summary>
public interface IAdService
{
    /// <summary>Starts the service; <paramref name="done"/> gets the state of every source of ads.</summary>
    void Initialize(Action<IReadOnlyDictionary<string, AdapterStatus>> done);

    void SetRequestConfiguration(RequestConfiguration configuration);

    /// <summary>Loads an ad of a kind for a unit; <paramref name="done"/> gets the ad, or none and an error.</summary>
    void Load(AdKind kind, string unitId, AdRequest request, Action<IFullScreenAd?, ServiceError?> done);

    /// <summary>A banner view for a unit, empty until it loads.</summary>
    IBannerView CreateBanner(string unitId, AdSize size, AdPosition position);

    /// <summary>Whether ad events are raised in the game's frame step. Ours always are; callers set it all the same.</summary>
    bool RaiseAdEventsOnMainThread { get; set; }

    /// <summary>Raised when the game comes to the front or goes behind another window.</summary>
    event Action<AppState>? AppStateChanged;
}
