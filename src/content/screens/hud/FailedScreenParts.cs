using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>The screen shown a while after death: revive for a video, restart, or go home.</summary>
public sealed record FailedScreenParts(Node Root, Button Revive, Button Restart, Button Home);
