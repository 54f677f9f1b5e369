/*
 * Each frame OnFrame stores the result of FindNearestTarget and passes it to
 * EnableLockedCrossHair, which either pins the locked crosshair to the target or eases it back to
 * the resting one. The crosshair's place on screen is itself the shared state:
 * GetRayFromPlayerCamera reads it back, so a ray follows the last placement. The search starts
 * from the resting crosshair instead, so a lock does not feed back into the next search. Without a
 * current camera nothing is found.
 */
using System.Numerics;
using Vandrel.Platform;

/// <summary>The aim lock: each frame it finds the nearest lockable target around the point under the crosshair, snaps the locked crosshair onto it in red, and hands aiming abilities the ray through it.</summary>
public sealed class AimLockController : Component
{
    /// <summary>Seconds the locked crosshair takes to glide back onto the resting one.</summary>
    public const float ReturnSeconds = 0.3f;
    private const int MaxCandidates = 64;
    private static readonly string[] RaisedTags = { "Enemy", "NPC", "TrafficCar", "BossEnemy", "Dragon" };

    public static AimLockController? instance;

    public float AimYOffset = 1f;
    public float aimRadius = 15f;
    public float maxDistance = 10f;
    public int targetLayers = Physics.AllLayers;
    public Node? currentPlayer;
    public Camera? currentPlayerCamera;
    public Node? nearestEnemy;
    public Image? lockedCrossHairImage;
    public Node? CurrentLockedTarget;
    public Node? normalCrossHair;
    public UiRect? lockedCrossHair;
    public Vector3 pos;
    public Vector3 offset;
    public bool isLockable;
    public float yOffset;
    public RaycastHit hit;

    /// <summary>
    /// Reused by each search to avoid a new array per frame; colliders beyond its 64 places are not
    /// considered.
    /// </summary>
    private readonly Collider[] candidates = new Collider[MaxCandidates];

    protected override void OnCreate()
    {
        if (instance == null) instance = this;
    }

    /// <summary>
    /// Centre of the box, whose X and Y are a corner and Z and W its width and height; the middle
    /// of the screen when there is no resting crosshair.
    /// </summary>
    private Vector2 NormalCrossHairPixel()
    {
        var r = normalCrossHair?.Get<UiRect>();
        if (r is null) return new Vector2(Screen.Width * 0.5f, Screen.Height * 0.5f);
        var b = r.ScreenBox;
        return new Vector2(b.X + b.Z * 0.5f, b.Y + b.W * 0.5f);
    }

    private Vector2 LockedPixel()
    {
        if (lockedCrossHair is null) return NormalCrossHairPixel();
        var b = lockedCrossHair.ScreenBox;
        return new Vector2(b.X + b.Z * 0.5f, b.Y + b.W * 0.5f);
    }

    /// <summary>The ray from the active form's camera through the locked crosshair.</summary>
    public (Vector3 Origin, Vector3 Direction) GetRayFromPlayerCamera()
    {
        if (currentPlayerCamera is null) return (Vector3.Zero, Vector3.UnitZ);
        return currentPlayerCamera.ScreenPointToRay(LockedPixel());
    }

    public Node? FindNearestTarget()
    {
        if (currentPlayerCamera is null) return null;
        var p = NormalCrossHairPixel() + new Vector2(offset.X, offset.Y);
        var (origin, dir) = currentPlayerCamera.ScreenPointToRay(p);
        // The search needs a surface under the crosshair: a ray that meets nothing, as against
        // open sky, gives no target.
        if (!Physics.Raycast(origin, dir, out hit, currentPlayerCamera.Far)) return null;
        var centre = hit.Point;
        int n = Physics.OverlapSphereNonAlloc(centre, aimRadius, candidates, targetLayers);
        Node? best = null;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < n; i++)
        {
            var c = candidates[i];
            // Rewritten for each candidate, so after a search it tells about the last one checked,
            // not the one chosen.
            isLockable = false;
            var comps = c.Node.Components;
            for (int k = 0; k < comps.Count; k++)
                if (comps[k] is IAimLockable && !comps[k].IsDestroyed) { isLockable = true; break; }
            if (!isLockable || !IsInFOV(c.Node)) continue;
            float d = Vector3.Distance(centre, c.Node.Position);
            // The overlap tests colliders within aimRadius, while this measures to the node's
            // origin. With the defaults, a target touched by the 15 sphere but centred 12 away is
            // dropped. On a tie the earlier candidate stays.
            if (d < maxDistance && d < bestDistance)
            {
                bestDistance = d;
                best = c.Node;
            }
        }
        // Drops the references, so the buffer does not keep colliders alive between searches.
        Array.Clear(candidates, 0, n);
        return best;
    }

    /// <summary>In view: viewport x and y both within -1..1, the screen plus one screen to its left and below it.</summary>
    public bool IsInFOV(Node target)
    {
        if (currentPlayerCamera is null) return false;
        var s = currentPlayerCamera.WorldToScreenPoint(target.Position);
        float vx = s.X / Math.Max(1f, currentPlayerCamera.PixelWidth);
        // Screen pixels count downwards and the viewport upwards, hence the flip: at height 1000,
        // pixel 250 gives 0.75 and pixel 1500 gives -0.5, still accepted.
        float vy = 1f - s.Y / Math.Max(1f, currentPlayerCamera.PixelHeight);
        return vx >= -1f && vx <= 1f && vy >= -1f && vy <= 1f;
    }

    protected override void OnFrame()
    {
        CurrentLockedTarget = FindNearestTarget();
        if (CurrentLockedTarget is not null) EnableLockedCrossHair(true, CurrentLockedTarget);
        else EnableLockedCrossHair(false, null);
    }

    public void EnableLockedCrossHair(bool enable, Node? lockTarget)
    {
        ChangeLockColor(enable ? new Color(1, 0, 0, 1) : new Color(1, 1, 1, 1));
        if (!enable) CurrentLockedTarget = null;
        if (lockedCrossHair is null) return;
        if (enable && lockTarget is not null && currentPlayerCamera is not null)
        {
            // IndexOf gives -1 for a tag not in the list, and such a target is aimed at its origin
            // with no lift.
            yOffset = Array.IndexOf(RaisedTags, lockTarget.Tag) >= 0 ? AimYOffset : 0;
            SetRectPositionBasedOnWorldObject(lockedCrossHair, lockTarget.Position + new Vector3(0, yOffset, 0), currentPlayerCamera);
            return;
        }
        // Eases back: each frame starts a new short glide towards the resting crosshair.
        var from = LockedPixel();
        var to = NormalCrossHairPixel();
        // The share is taken of the gap still left, so the glide slows as it nears: at 60 frames a
        // second it closes about 5.6% a frame, leaving roughly 36% after 0.3 seconds. The clamp
        // stops a longer frame from overshooting.
        float t = Mathx.Clamp01(Clock.RealDelta / ReturnSeconds);
        UiSystem.PlaceAtWindowPixel(lockedCrossHair, Vector2.Lerp(from, to, t));
    }

    public void ChangeLockColor(Color newCOlor)
    {
        if (lockedCrossHairImage is not null) lockedCrossHairImage.Color = newCOlor;
    }

    public static void SetRectPositionBasedOnWorldObject(UiRect m_rect, Vector3 refObjectposition, Camera cam)
    {
        var p = cam.WorldToScreenPoint(refObjectposition);
        UiSystem.PlaceAtWindowPixel(m_rect, new Vector2(p.X, p.Y));
        m_rect.Node.LocalRotation = Quaternion.Identity;
    }
}
