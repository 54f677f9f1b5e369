/*
 * Marks where a director's run stands; Stopped is zero, so a new director starts there.
 */
namespace Vandrel.Platform;

public enum PlayState
{
    Stopped,
    Playing,
    Paused,
}
