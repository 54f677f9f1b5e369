using Vandrel.Platform;

/// <summary>On a civilian's body collider: the hero's first hit there stops the civilian where it stands, its animation back after a moment.</summary>
public sealed class CivilianHitDetection : Component, ICollisionEnter
{
    public const float RestoreSeconds = 2f;

    public HitDetectorCivilian? hitDetector;

    public void OnCollisionEnter(Collision collision)
    {
        if (hitDetector == null || hitDetector.ColliderMutex || !collision.Collider.CompareTag(Tags.Player)) return;
        hitDetector.ColliderMutex = true;
        SetEnabled(hitDetector.Get<Animator>(), false);
        SetEnabled(hitDetector.Get<CivilianAI>(), false);
        SetEnabled(hitDetector.Get<NavAgent>(), false);
        After(RestoreSeconds, RestoreFromHit);
    }

    public void RestoreFromHit() => SetEnabled(hitDetector?.Get<Animator>(), true);

    private static void SetEnabled(Component? c, bool on)
    {
        if (c != null) c.Enabled = on;
    }
}
