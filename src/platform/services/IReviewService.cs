namespace Vandrel.Platform;

/// <summary>The in-game review: ask for leave to show the review flow, then launch it.</summary>
public interface IReviewService
{
    ServiceTask<ReviewInfo> RequestReviewFlow();

    /// <summary>Shows the review form; the task completes when the player has answered.</summary>
    ServiceTask LaunchReviewFlow(ReviewInfo info);
}
