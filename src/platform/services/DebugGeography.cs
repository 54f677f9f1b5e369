namespace Vandrel.Platform;

/// <summary>A region the consent service is told to act as if the player were in.</summary>
public enum DebugGeography
{
    Disabled,
    Eea,
    NotEea,
}
