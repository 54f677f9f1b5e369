namespace Vandrel.Platform;

/// <summary>Whether a cautious <see cref="NpcAi"/> holds its ground or runs from its target.</summary>
public enum NpcConfidence
{
    Brave,
    Coward,
}
