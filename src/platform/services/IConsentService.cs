namespace Vandrel.Platform;

/// <summary>The consent service: learns whether the player must be asked, and asks with its form.</summary>
public interface IConsentService
{
    void Update(ConsentRequestParameters parameters, Action<ServiceError?> done);

    bool IsConsentFormAvailable();

    void LoadConsentForm(Action<IConsentForm?, ServiceError?> done);

    ConsentStatus ConsentStatus { get; }
}
