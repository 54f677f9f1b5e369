namespace Vandrel.Platform;

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    /// <summary>Shows the form; <paramref name="dismissed"/> runs once the player has answered, or with the error that kept it from showing.</summary>
    void Show(Action<ServiceError?> dismissed);
}
