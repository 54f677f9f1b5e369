using Vandrel.Platform;

namespace Vandrel.Content.Screens;

/// <summary>The short reward messages; each hides itself when shown, and its label may be rewritten before showing it.</summary>
public sealed record HudFlashTexts(Node Coins, Node Xp, Node Respect, Node HealthUp, Node EnergyUp, Node Cash, Label CoinsText, Label XpText);
