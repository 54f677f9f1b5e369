using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>One form's bars on the play screen: its icon and the fills of health, energy and XP (fill = current / maximum).</summary>
public sealed record HudVitals(Node Root, string Form, Image FormIcon, Image Health, Image Energy, Image Xp);
