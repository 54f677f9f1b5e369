namespace Vandrel.Platform;

/// <summary>A banner on the screen: loads an ad into itself and shows it as soon as it has one.</summary>
public interface IBannerView
{
    string UnitId { get; }

    AdSize Size { get; }

    AdPosition Position { get; }

    string ResponseInfo { get; }

    /// <summary>Which house banner it shows; counts up with every load.</summary>
    int Creative { get; }

    /// <summary>Holds an ad, is not hidden and is not released: the player sees it.</summary>
    bool IsDisplayed { get; }

    void Load(AdRequest request);

    void Show();

    void Hide();

    void Destroy();

    event Action? AdLoaded;
    event Action<ServiceError>? AdLoadFailed;
    event Action<AdValue>? AdPaid;
    event Action? AdImpressionRecorded;
    event Action? AdClicked;
    event Action? AdFullScreenContentOpened;
    event Action? AdFullScreenContentClosed;
}
