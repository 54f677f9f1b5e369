namespace Vandrel.Platform;

/// <summary>Whether a cast or overlap sees trigger colliders.</summary>
public enum QueryTriggers
{
    Collide,
    Ignore,
}
