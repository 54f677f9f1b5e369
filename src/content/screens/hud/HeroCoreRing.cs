using KTZ;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Screens;

/// <summary>
/// The robot's own core, apart from the form's health: a ring round the robot's disc on the play screen that empties as the
/// hero's blasts catch him and fills again when he gets up.
/// </summary>
public static class HeroCoreRing
{
    /// <summary>How much wider than the disc the ring is, reference pixels.</summary>
    public const float Margin = 16f;
    public static readonly Color Tint = new(0.45f, 1f, 0.6f, 0.95f);

    /// <summary>Puts the ring round the robot's disc and lets the hero's health drive it; nothing without a robot disc.</summary>
    public static Image? Wire(Node hero, PlayHudParts hud)
    {
        var disc = hud.Vitals.Length > 0 ? hud.Vitals[0].FormIcon.Node.Parent : null;
        var discRect = disc?.Get<UiRect>();
        if (disc is null || discRect is null) return null;
        var ring = new Image { Sprite = HudIcons.CoreRing, Color = Tint, Fill = FillMethod.Radial, RaycastTarget = false };
        disc.Add(Box("Core", discRect.Size.X + Margin, discRect.Size.Y + Margin).At(Place.Center).With(ring));
        hero.With(new HealthUIUpdater { healthUI = ring });
        return ring;
    }
}
