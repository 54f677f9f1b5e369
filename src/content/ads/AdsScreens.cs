using Vandrel.Platform;

namespace Vandrel.Content.Ads;

/// <summary>Puts the house-ad overlay and the service forms into the kept scene and hands them to the services; content calls it at boot.</summary>
public static class AdsScreens
{
    public static AdOverlay Overlay { get; private set; } = null!;

    public static ServiceForms Forms { get; private set; } = null!;

    public static void Register()
    {
        var ads = AdOverlay.Build(out var overlay);
        var forms = ServiceForms.Build(out var serviceForms);
        World.Kept.Add(ads);
        World.Kept.Add(forms);
        Overlay = overlay;
        Forms = serviceForms;
        Services.UsePresenters(overlay, serviceForms);
    }
}
