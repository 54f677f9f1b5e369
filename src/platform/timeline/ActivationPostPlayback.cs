/*
 * Decides the bound object's active state when an ActivationTrack's graph stops.
 */
namespace Vandrel.Platform;

public enum ActivationPostPlayback
{
    Active,
    Inactive,
    Revert,
    LeaveAsIs,
}
