namespace Vandrel.Platform;

/// <summary>Draws the consent and review forms: content implements it and registers it with <see cref="Services.UsePresenters"/>.</summary>
public interface IFormPresenter
{
    /// <summary>Shows the consent form until the prompt is answered.</summary>
    void ShowConsent(ConsentPrompt prompt);

    /// <summary>Shows the review form until the prompt is answered.</summary>
    void ShowReview(ReviewPrompt prompt);
}
