using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>
/// The whole play screen as built: the canvas (the master interface), its groups by the names the play controller
/// switches (user interface, all controls, HUD, crosshair), and every part it drives.
/// </summary>
public sealed record PlayHudParts(
    Node Canvas,
    Node UserInterface,
    Node AllControls,
    Node HudCanvas,
    HudVitals[] Vitals,
    HudStamina Stamina,
    Node CoinCounter,
    Label CoinsText,
    HudFlashTexts Flash,
    HudControls Controls,
    HudMenuButtons Menu,
    HudCrosshairs Crosshairs,
    Node HurtScreen,
    Node DeathScreen,
    FailedScreenParts FailedScreen);
