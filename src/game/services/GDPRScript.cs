/*
 * Drives consent as a chain of callbacks: update the information, load a form if one is available,
 * show it while the status is Required, and load again once it is dismissed. An error at any step
 * is logged and ends the chain.
 */
using Vandrel.Platform;

/// <summary>Runs the consent service's flow: updates the consent information and shows its form for as long as consent is required.</summary>
public sealed class GDPRScript : Component
{
    /// <summary>The test device every consent request names.</summary>
    public const string TestDeviceHashedId = "0A1ED371451715D8A14FBBD5A7B1FE3C";

    public IConsentForm? _consentForm;

    protected override void OnStart()
    {
        Services.Ads.RaiseAdEventsOnMainThread = true;
        var request = new ConsentRequestParameters
        {
            TagForUnderAgeOfConsent = false,
            ConsentDebugSettings = new ConsentDebugSettings
            {
                DebugGeography = DebugGeography.Eea,
                TestDeviceHashedIds = new List<string> { TestDeviceHashedId },
            },
        };
        Services.Consent.Update(request, OnConsentInfoUpdated);
    }

    private void OnConsentInfoUpdated(ServiceError? error)
    {
        if (error is not null)
        {
            Log.Error(error.ToString());
            return;
        }
        if (Services.Consent.IsConsentFormAvailable()) LoadForm();
    }

    public void LoadForm() => Services.Consent.LoadConsentForm(OnLoadConsentForm);

    private void OnLoadConsentForm(IConsentForm? form, ServiceError? error)
    {
        if (error is not null)
        {
            Log.Error(error.ToString());
            return;
        }
        _consentForm = form;
        // This test ends the loop: the status is read anew after each load, so once it is no
        // longer Required the loaded form is only kept in _consentForm.
        if (form is not null && Services.Consent.ConsentStatus == ConsentStatus.Required) form.Show(OnShowForm);
    }

    private void OnShowForm(ServiceError? error)
    {
        if (error is not null)
        {
            Log.Error(error.ToString());
            return;
        }
        // Going back to LoadForm rechecks the status, so a form dismissed with consent still
        // required comes up again.
        LoadForm();
    }
}
