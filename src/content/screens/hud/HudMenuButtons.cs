using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>The row of menu buttons at the top right; add listeners to their click events.</summary>
public sealed record HudMenuButtons(Node Root, Button Pause, Button Map, Button Shop, Button Inventory);
