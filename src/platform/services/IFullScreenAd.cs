namespace Vandrel.Platform;

/// <summary>One loaded full-screen ad: it can be shown once, and tells what happens to it through its events.</summary>
public interface IFullScreenAd
{
    AdKind Kind { get; }

    string UnitId { get; }

    /// <summary>Text about where the ad came from, for the logs.</summary>
    string ResponseInfo { get; }

    /// <summary>Loaded, not yet opened, not released.</summary>
    bool CanShow();

    /// <summary>Asked to show and not yet closed.</summary>
    bool IsOnScreen { get; }

    /// <summary>Shows the ad; a rewarded kind calls <paramref name="onReward"/> once the reward is earned.</summary>
    void Show(Action<AdReward>? onReward = null);

    /// <summary>Releases the ad. One that is on screen stays there until it closes, and still raises its events and its reward.</summary>
    void Destroy();

    event Action<AdValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? FullScreenContentOpened;
    event Action? FullScreenContentClosed;
    event Action<ServiceError>? FullScreenContentFailed;
}
