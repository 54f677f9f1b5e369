using Vandrel.Platform;

namespace KTZ;

/// <summary>A rocket: on its first contact with something solid it blows up, hurting everything that takes hits within its radius, the hero included.</summary>
public sealed class RpgProjectile : Component, ITriggerEnter
{
    public const float LifeSeconds = 8f;
    private const int MaxVictims = 64;

    public float radius = 5f;
    public float damage = 100f;
    public bool hasCollided;
    public string impact = "explosion";
    public bool hasImpact = true;
    public float remaingTime = LifeSeconds;

    private readonly Collider[] victims = new Collider[MaxVictims];

    protected override void OnEnable()
    {
        remaingTime = LifeSeconds;
        hasCollided = false;
    }

    protected override void OnFrame()
    {
        remaingTime -= Clock.Delta;
        if (remaingTime <= 0) Node.SetActive(false);
    }

    public void OnTriggerEnter(Collider other)
    {
        // Zones and sensors are passed through; the city's people and droids have trigger bodies that take hits, and those stop it.
        if (hasCollided || other.IsTrigger && other.Node.Get<IHitable>() is null) return;
        hasCollided = true;
        if (other.Node.Tag == "Player") return;
        Explode();
    }

    public void Explode()
    {
        var at = Node.Position;
        int n = Physics.OverlapSphereNonAlloc(at, radius, victims);
        for (int i = 0; i < n; i++)
        {
            victims[i].Node.Get<IHitable>()?.ApplyDamage(damage, true);
            victims[i] = null!;
        }
        if (hasImpact && ObjectPoolerHandler.objectPooler?.GetObject(impact) is { } blast)
        {
            blast.Position = at;
            blast.Rotation = System.Numerics.Quaternion.Identity;
            blast.SetActive(true);
        }
        Node.SetActive(false);
    }
}
