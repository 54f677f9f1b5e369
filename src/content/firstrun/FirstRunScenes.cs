using Vandrel.Content.City;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content.FirstRun;

/// <summary>What the play scene holds for a first visit: the tour, the agent's gift, the guided purchase and the panther show.</summary>
public static class FirstRunScenes
{
    public static void Build(Scene scene, GameManager game, CityPlan plan, PlayHudParts hud, PlayerDataManager forms)
    {
        FirstRunTour.Build(scene, game, plan);
        FirstRunShopGuide.Build(scene, game, hud, out _);
        PantherShow.Build(scene, game, plan, hud, forms);
    }
}
