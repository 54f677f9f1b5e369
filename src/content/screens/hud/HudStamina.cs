using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>The sprint stamina bar: its fill (the stamina, 0..1), the pulse played when it runs low, and the warning text it shows once.</summary>
public sealed record HudStamina(Node Root, Image Fill, UiPulse Pulse, Node Warning);
