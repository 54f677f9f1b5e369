using System.Collections;
using System.Globalization;
using Vandrel.Platform;

/// <summary>A second five-star panel with a loading mark: a rating at or above the remote <c>IsRateUsShow</c> value asks for a review, then the panel closes.</summary>
public sealed class RateUsPanelHandler : Component
{
    /// <summary>Raised whenever the panel closes.</summary>
    public delegate void RateUsPanelClosed();

    public static event RateUsPanelClosed? rateUsPanelEvent;

    /// <summary>Real seconds the panel stays after a low rating.</summary>
    public const float ShortCloseSeconds = 2f;

    /// <summary>Real seconds after a failed request or an ended review before the panel closes.</summary>
    public const float AfterReviewSeconds = 2f;

    public IReviewService? _reviewManager;
    public ReviewInfo? _playReviewInfo;
    public Node? loading;

    protected override void OnEnable() => loading?.SetActive(false);

    public void checkValues(int num)
    {
        loading?.SetActive(true);
        if (num < QuillmereDataManager.Instance._ServerGameData.IsRateUsShow) StartRoutine(ShortClose());
        else
        {
            Prefs.SetInt("rateus", 1);
            StartRoutine(Review());
        }
        FbAnalytics.Instance.LogEvent("RATE_US_" + num.ToString(CultureInfo.InvariantCulture) + "STARS");
    }

    private IEnumerator ShortClose()
    {
        yield return Wait.Real(ShortCloseSeconds);
        Close();
    }

    private IEnumerator Review()
    {
        _reviewManager = Services.Review;
        var request = _reviewManager.RequestReviewFlow();
        yield return request;
        if (request.IsFaulted || request.Result is not { } info)
        {
            yield return Wait.Real(AfterReviewSeconds);
        }
        else
        {
            _playReviewInfo = info;
            yield return _reviewManager.LaunchReviewFlow(info);
            _playReviewInfo = null;
            yield return Wait.Real(AfterReviewSeconds);
        }
        Close();
    }

    public void closeRateUsPanel()
    {
        Close();
        FbAnalytics.Instance.LogEvent("RATE_US_PANEL_CLOSE");
    }

    private void Close()
    {
        Clock.Scale = 1f;
        rateUsPanelEvent?.Invoke();
        Node.SetActive(false);
    }
}
