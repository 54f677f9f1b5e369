namespace Vandrel.Platform;

/// <summary>The review form on screen: one to five stars, or later.</summary>
public sealed class ReviewPrompt
{
    public const int MaxStars = 5;

    private readonly Action<int> answered;

    internal ReviewPrompt(Action<int> answered)
    {
        this.answered = answered;
    }

    public bool IsAnswered { get; private set; }

    /// <summary>The stars given; 0 when the player chose later.</summary>
    public int Stars { get; private set; }

    public void Rate(int stars)
    {
        if (IsAnswered) return;
        IsAnswered = true;
        Stars = Math.Clamp(stars, 1, MaxStars);
        answered(Stars);
    }

    public void Later()
    {
        if (IsAnswered) return;
        IsAnswered = true;
        answered(0);
    }
}
