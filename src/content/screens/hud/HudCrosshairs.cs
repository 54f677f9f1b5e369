using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>The aim marks in the middle of the screen: the plain one, and the red one that snaps onto a locked target.</summary>
public sealed record HudCrosshairs(Node Root, Node Normal, Node Locked);
