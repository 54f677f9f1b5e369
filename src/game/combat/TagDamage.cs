using System.Numerics;
using Vandrel.Platform;

/// <summary>Damage by tag: the health component that a struck object's tag leads to, and the blast that pushes bodies and damages everything in its reach.</summary>
public static class TagDamage
{
    /// <summary>A blast's lift: bodies are thrown up as well as away.</summary>
    public const float UpwardModifier = 3f;
    private const int MaxOverlaps = 128;

    private static readonly Collider[] Overlaps = new Collider[MaxOverlaps];

    /// <summary>
    /// Throws every body within <paramref name="explosionRadius"/> away from <paramref name="centre"/>, then damages by tag every collider
    /// within <paramref name="damageRadius"/> whose tag is not ignored and which is not <paramref name="owner"/>'s object (once per collider).
    /// </summary>
    public static void Explode(Vector3 centre, float explosionRadius, float explosionForce, float damageRadius, int damage, Node? owner, string[] ignoreTag)
    {
        int n = Physics.OverlapSphereNonAlloc(centre, explosionRadius, Overlaps);
        for (int i = 0; i < n; i++) Overlaps[i].AttachedRigidbody?.AddExplosionForce(explosionForce, centre, explosionRadius, UpwardModifier);
        n = Physics.OverlapSphereNonAlloc(centre, damageRadius, Overlaps);
        for (int i = 0; i < n; i++)
        {
            var target = Overlaps[i].Node;
            if (Array.IndexOf(ignoreTag, target.Tag) >= 0 || (owner != null && target == owner)) continue;
            Blast(target, damage);
        }
    }

    /// <summary>What an exploding effect does to one object, by its tag.</summary>
    public static void Blast(Node target, int damage)
    {
        switch (target.Tag)
        {
            case Tags.Enemy:
                Enemy(target, damage);
                break;
            case Tags.TrafficCar:
                target.Get<TrafficCarHealth>()?.DealDamage(damage);
                break;
            case Tags.NPC:
                target.Get<CivilianHealth>()?.DealDamage(damage);
                break;
            case Tags.FlyingEnemy:
                target.Get<FlyingTankHealth>()?.DealDamage(damage);
                break;
            case Tags.Police:
                target.Get<PoliceCarHealth>()?.DealDamage(damage);
                break;
            case Tags.Dragon:
                target.Get<EnemyHealth>()?.DealDamage(damage);
                break;
            case Tags.BossEnemy:
                // A blast weighs on a boss as a magnet's pull does, whatever its own damage.
                target.Get<BossEnemyHealth>()?.MagnaticEffectDamageEnemy();
                break;
        }
    }

    /// <summary>An "Enemy": its shooter health when it has one, else its robot health.</summary>
    public static void Enemy(Node target, int damage)
    {
        if (target.Get<EnemyHealth>() is { } health) health.DealDamage(damage);
        else target.Get<CutMeshOnDeath>()?.TakeDamage(damage);
    }
}
