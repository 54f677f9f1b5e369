using System.Collections;
using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>A bullet seen in flight: it flies to the point its shot struck, leaving a trail that lingers a moment after it is gone.</summary>
public sealed class BulletProjectile : Component
{
    public const float Speed = 200f;
    /// <summary>Real seconds the trail lingers once the bullet has arrived.</summary>
    public const float TrailLingerSeconds = 3f;
    public const string TrailPool = "bullet_Trail";

    public Node? trail;
    public Vector3 targetPosition;
    public string trai = TrailPool;

    public void SetTargetPosition(Vector3 hitPoint)
    {
        targetPosition = hitPoint;
        trail = ObjectPoolerHandler.objectPooler?.GetObject(TrailPool);
        if (trail == null) return;
        trail.Get<TrailRenderer>()?.Clear();
        trail.SetParent(Node, keepWorld: false);
        trail.LocalPosition = Vector3.Zero;
        trail.LocalRotation = Quaternion.Identity;
        trail.SetActive(true);
    }

    protected override void OnFrame()
    {
        var to = targetPosition - Node.Position;
        float before = to.Length();
        if (before > 0.00001f) Node.Position += to / before * Speed * Clock.Delta;
        float after = Vector3.Distance(Node.Position, targetPosition);
        if (after <= before) return;
        var left = trail;
        trail = null;
        if (left != null)
        {
            left.SetParent(null, keepWorld: true);
            // The bullet is hidden now, so the trail's own renderer keeps the time.
            left.Get<TrailRenderer>()?.StartRoutine(HideLater(left));
        }
        Node.SetActive(false);
    }

    private static IEnumerator HideLater(Node left)
    {
        yield return Wait.Real(TrailLingerSeconds);
        left.SetActive(false);
    }
}
