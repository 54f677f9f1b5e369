using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>Registers everything authored: the scenes in build order, the resources and the services' screens.</summary>
public static class GameContent
{
    public static void Register()
    {
        Ads.AdsScreens.Register();
        Projectiles.Register();
        Scenes.RegisterAll();
        Secret.SecretTemplates.Register();
        Ads.AdsScreens.Register();
        Projectiles.Register();
        // The city's music takes a few seconds to render: it does so while the start-up screens and the menu are up.
        PlaySoundRig.Prepare();
        // So does the city's navigation mesh, from its own copy of the street plan.
        City.CityNavigation.Prepare();
    }
}
