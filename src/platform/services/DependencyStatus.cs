namespace Vandrel.Platform;

/// <summary>Whether the analytics service can run.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableMissing,
    UnavailableOther,
}
