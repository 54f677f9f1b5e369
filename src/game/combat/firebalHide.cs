using System.Numerics;
using Vandrel.Platform;

/// <summary>A fireball's life: it is gone after its time, or shortly after it touches the hero, with its impact effect; it hurts no one itself.</summary>
public sealed class firebalHide : Component, ICollisionEnter
{
    /// <summary>After touching the hero the fireball lingers this long.</summary>
    public const float AfterHitSeconds = 0.3f;
    public const float HitEffectSeconds = 2f;

    public float TimeHide;
    public Node? GunHit;

    private Action? destroy;

    protected override void OnEnable()
    {
        destroy ??= DestroyNow;
        After(TimeHide, destroy);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.CompareTag(Tags.Player) || collision.Node.Tag == Tags.Player) HitEffect(Node);
    }

    public void HitEffect(Node pos)
    {
        if (GunHit != null) PoolManager.SharedOrNew().Spawn(GunHit, pos.Position, Quaternion.Identity, HitEffectSeconds);
        Cancel(destroy!);
        After(AfterHitSeconds, destroy!);
    }

    private void DestroyNow() => Node.Destroy(Node);
}
