namespace Vandrel.Platform;

/// <summary>How an <see cref="NpcAi"/> treats its target: goes for it and attacks, or keeps out of the fight.</summary>
public enum NpcBehaviour
{
    Aggressive,
    Cautious,
}
