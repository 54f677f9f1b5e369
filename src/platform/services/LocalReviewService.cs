namespace Vandrel.Platform;

/// <summary>The local review service: our own small star form; the rating goes to the game log.</summary>
public sealed class LocalReviewService : IReviewService
{
    public const int RequestFrames = 2;

    /// <summary>The form on screen, if any.</summary>
    public ReviewPrompt? Prompt { get; private set; }

    /// <summary>Stars of the last answer; 0 for later or none.</summary>
    public int LastStars { get; private set; }

    public ServiceTask<ReviewInfo> RequestReviewFlow()
    {
        var task = new ServiceTask<ReviewInfo>();
        Services.Queue.Post(RequestFrames, () => task.Complete(new ReviewInfo()));
        return task;
    }

    public ServiceTask LaunchReviewFlow(ReviewInfo info)
    {
        var task = new ServiceTask();
        if (info.Used || Prompt is { IsAnswered: false })
        {
            var error = new ServiceError(1, info.Used ? "The review information was already used." : "A review form is already on screen.");
            Services.Queue.Post(1, () => task.Complete(error));
            return task;
        }
        info.Used = true;
        var prompt = new ReviewPrompt(stars =>
        {
            LastStars = stars;
            Log.Info(stars > 0 ? $"review: {stars} stars" : "review: later");
            Services.Queue.Post(1, () => task.Complete());
        });
        Prompt = prompt;
        var presenter = Services.FormPresenter;
        if (presenter is null) Log.Info("review form waits for an answer: nothing draws it");
        else Services.Guard(() => presenter.ShowReview(prompt));
        return task;
    }
}
