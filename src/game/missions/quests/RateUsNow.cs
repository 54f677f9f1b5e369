/*
 * Turns a tap on a star into a short wait or a store review, with both routes ending in close(),
 * which also ends the quest. checkValues starts one of two routines and logs the rating. Each
 * routine waits in real seconds, so a stopped game clock does not hold it up, then sets
 * Clock.Scale to 1 before closing.
 */
using System.Collections;
using System.Globalization;
using Vandrel.Platform;

/// <summary>The five-star panel after the quest-end ad: a rating at or above the remote threshold asks for a review; any rating then closes the panel and ends the quest.</summary>
public sealed class RateUsNow : Component
{
    public IReviewService? _reviewManager;
    public ReviewInfo? _playReviewInfo;
    public Node[] Stars = Array.Empty<Node>();
    public bool offstars;
    public Node? CloseButton;
    private bool rating;

    protected override void OnEnable()
    {
        rating = false;
        foreach (var s in Stars) s.SetActive(false);
    }

    public void checkValues(int num)
    {
        // The panel stays up while the routine runs, so a second tap would start another one and
        // end the quest twice; OnEnable clears the flag for the next showing.
        if (rating) return;
        rating = true;
        for (int i = 0; i < Stars.Length; i++) Stars[i].SetActive(i < num);
        // With a remote limit of 4, a rating of 3 takes the short close and a rating of 4 goes on
        // to the review.
        if (num < QuillmereDataManager.Instance._ServerGameData.NoOfStarForRateusCall)
        {
            StartRoutine(ShortClose());
            FbAnalytics.Instance.LogEvent("User_Click_Star_lessThen_limit_QP");
        }
        else
        {
            // Stored before the review is requested, so it stays set even when the request fails.
            Prefs.SetInt("rateus", 1);
            StartRoutine(Review());
        }
        FbAnalytics.Instance.LogEvent("User_Click_Star_QP" + num.ToString(CultureInfo.InvariantCulture));
    }

    private IEnumerator ShortClose()
    {
        yield return Wait.Real(1f);
        Clock.Scale = 1f;
        close();
    }

    private IEnumerator Review()
    {
        _reviewManager = Services.Review;
        var request = _reviewManager.RequestReviewFlow();
        yield return request;
        // A failed or empty request skips only the launch; the lines after the branches still
        // close the panel.
        if (request.IsFaulted || request.Result is not { } info)
        {
            yield return Wait.Real(2f);
        }
        else
        {
            _playReviewInfo = info;
            FbAnalytics.Instance.LogEvent("GoogleRatingShow_QP");
            yield return _reviewManager.LaunchReviewFlow(info);
            _playReviewInfo = null;
            yield return Wait.Real(1f);
        }
        Clock.Scale = 1f;
        close();
    }

    public void ShowGoogleReviewPanal() => StartRoutine(Review());

    public void delay() => StartRoutine(Review());

    public void cutscen()
    {
    }

    public void OpenCloseReview(bool Value)
    {
    }

    public void close()
    {
        GameManager.Instance?.DeactivateQuest();
        foreach (var s in Stars) s.SetActive(false);
        AdManager.Instance?.rateus?.SetActive(false);
        FbAnalytics.Instance.LogEvent("RateUsClose");
    }
}
