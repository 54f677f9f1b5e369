namespace Vandrel.Platform;

/// <summary>Where an <see cref="NpcAi"/> goes while its target is out of reach: to the target, or nowhere until it comes.</summary>
public enum NpcWanderType
{
    Destination,
    Stationary,
}
