using Vandrel.Platform;

namespace KTZ;

/// <summary>A projectile flown by its body that hurts whatever it first runs into, and is spent on any contact.</summary>
public sealed class ProjectileMover : Component, ICollisionEnter
{
    public const float LifeSeconds = 8f;
    public const float HitDamage = 100f;

    public float remaingTime = LifeSeconds;

    protected override void OnEnable() => remaingTime = LifeSeconds;

    protected override void OnFrame()
    {
        remaingTime -= Clock.Delta;
        if (remaingTime <= 0) Node.SetActive(false);
    }

    public void OnCollisionEnter(Collision collision)
    {
        collision.Collider?.Node.Get<IHitable>()?.ApplyDamage(HitDamage, true);
        Node.SetActive(false);
    }
}
