/*
 * Casts a ray forward from a top and a bottom point and turns the two results into a wall flag and
 * a climb-over flag. CheckWall remembers its last answer, so a wall lost for a few checks still
 * counts. A jump off the wall makes both flags false until the scheduled EnableSensors call.
 */
using Vandrel.Platform;

namespace KTZ;

/// <summary>Two short forward rays that tell whether a climbable wall is in front of the hero and whether its top is reached.</summary>
public sealed class ClimbingSensors : Component
{
    /// <summary>A check longer ago than this forgets the wall seen then.</summary>
    public const float StaleSeconds = 0.5f;

    public float RaycastLength = 1f;
    public bool DrawDebug;
    public Node TopPoint = null!;
    public Node BottomPoint = null!;
    public Node playerTransform = null!;
    public int HookLayerMask = Physics.AllLayers;
    private bool prevHasWall;
    private int timer;
    private int maxNoWallTick = 10;
    private bool disabled;
    public float disableTime = 1f;
    private float lastCheckTime;

    public void CheckWall(out bool hasWall, out bool shouldClimbToTop)
    {
        float now = (float)Clock.Time;
        // Without this, a wall seen long ago would still earn the grace given below.
        if (now - lastCheckTime > StaleSeconds) prevHasWall = false;
        if (disabled)
        {
            hasWall = shouldClimbToTop = false;
            prevHasWall = false;
            return;
        }
        var f = playerTransform.Forward;
        bool top = Physics.Raycast(TopPoint.Position, f, RaycastLength, HookLayerMask, QueryTriggers.Ignore);
        bool bottom = Physics.Raycast(BottomPoint.Position, f, RaycastLength, HookLayerMask, QueryTriggers.Ignore);
        // A hit on the lower ray alone means the wall's edge lies between the two points.
        shouldClimbToTop = bottom && !top;
        hasWall = top && bottom;
        if (!(top && bottom) && prevHasWall)
        {
            // The grace counts checks, not seconds: from a zero count, ten misses in a row still
            // report the wall and the eleventh reports none.
            if (timer < maxNoWallTick)
            {
                timer++;
                hasWall = true;
            }
            else
            {
                hasWall = false;
                timer = 0;
            }
        }
        prevHasWall = hasWall;
        lastCheckTime = now;
    }

    public void DisableSensorsForJumpOffTheWall()
    {
        disabled = true;
        After(disableTime, EnableSensors);
    }

    private void EnableSensors() => disabled = false;
}
