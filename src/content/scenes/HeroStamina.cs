using KTZ;
using Vandrel.Content.Screens;
using Vandrel.Platform;

namespace Vandrel.Content;

/// <summary>The hero's sprint stamina on the play screen: the bar's rules bound to the sprint button, the robot's sprint and the bar's two panels.</summary>
public static class HeroStamina
{
    public static SprintHealth Wire(PlayHudParts hud, Node hero)
    {
        var parts = hud.Stamina;
        var sprintButton = hud.Controls.Sprint;
        var bar = new SprintHealth
        {
            panels = new[] { parts.Offer, parts.NoVideo },
            sprint = parts.Fill,
            sprintbutton = sprintButton.Node,
            Warning = parts.Warning,
            freehandele = hero.Require<FreeMovementAbility>(),
            pulse = parts.Pulse,
        };
        parts.Root.With(bar);
        sprintButton.Pressed += bar.PointerDown;
        sprintButton.Released += bar.PointerUp;
        parts.Refill.OnClick.AddAuthored(bar.Reward);
        parts.OfferClose.OnClick.AddAuthored(bar.BacktoGameplay);
        // Closing the no-video panel goes back to play as the offer's own close does.
        parts.NoVideoClose.OnClick.AddAuthored(() => parts.NoVideo.SetActive(false));
        parts.NoVideoClose.OnClick.AddAuthored(bar.BacktoGameplay);
        return bar;
    }
}
