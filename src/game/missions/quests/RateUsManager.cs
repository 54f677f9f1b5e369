using System.Collections;
using Vandrel.Platform;

/// <summary>A bare review launcher for a button: asks for the review flow and launches it, nothing more.</summary>
public sealed class RateUsManager : Component
{
    public IReviewService? _reviewManager;
    public ReviewInfo? _playReviewInfo;

    public void GiveReviwe_fun() => StartRoutine(Review());

    private IEnumerator Review()
    {
        _reviewManager = Services.Review;
        var request = _reviewManager.RequestReviewFlow();
        yield return request;
        if (request.IsFaulted || request.Result is not { } info) yield break;
        _playReviewInfo = info;
        yield return _reviewManager.LaunchReviewFlow(info);
        _playReviewInfo = null;
    }
}
