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
            SpeedBlastSprint = SpeedBlast(sprintButton.Node),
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

    /// <summary>Seconds the sprint button's gold burst beats when the refill offer comes, before it hides itself.</summary>
    public const float SpeedBlastSeconds = 2.7f;

    /// <summary>A gold burst over the sprint button that draws the eye to it when the refill offer comes; it beats and hides itself.</summary>
    private static Node SpeedBlast(Node sprintButton)
    {
        var blast = Widgets.Icon(Icons.Star, 210, Theme.Gold.WithAlpha(0.55f)).At(Place.Center).Named("SpeedBlastSprint");
        blast.With(new UiPulse { Beats = 6, BeatSeconds = SpeedBlastSeconds / 6, Amount = 0.3f }).With(new PulseOnShow())
            .With(new HideAfter { Seconds = SpeedBlastSeconds });
        blast.Require<Image>().RaycastTarget = false;
        blast.SetActive(false);
        sprintButton.Add(blast);
        return blast;
    }
}
