using System.Numerics;
using Vandrel.Platform;

/// <summary>A particle effect that explodes where its particles strike something (or after ten seconds): debris at each strike, bodies thrown about, and damage by tag round it.</summary>
public sealed class ParticlesDestruction : Component
{
    public const float FuseSeconds = 10f;
    public const float VanishSeconds = 1f;

    public Node? pieces;
    public float ExplosionRadius = 20f;
    public float ExplosionForce = 1000f;
    public float DamageRadius = 20f;
    public Node? Owner;
    public int Damage = 20;
    public string[] IgnoreTag = Array.Empty<string>();
    public ParticleSystem? part;
    public List<Vector3> collisionEvents = new();

    private Action? desNow;
    private Action? vanish;
    private bool exploded;

    protected override void OnStart()
    {
        part = Get<ParticleSystem>();
        collisionEvents = new List<Vector3>();
        desNow = DesNow;
        vanish = Vanish;
        After(FuseSeconds, desNow);
    }

    /// <summary>Its particles struck <paramref name="other"/> at <paramref name="intersections"/>: debris at each point, then it goes off.</summary>
    public void OnParticleCollision(Node other, IReadOnlyList<Vector3> intersections)
    {
        if (exploded || other.Tag == Tags.Boundary) return;
        collisionEvents.Clear();
        collisionEvents.AddRange(intersections);
        if (pieces != null)
            foreach (var point in collisionEvents) Node.Instantiate(pieces, point, Node.Rotation).SetActive(true);
        if (desNow != null) Cancel(desNow);
        DesNow();
    }

    /// <summary>Goes off where it is and vanishes a second later.</summary>
    public void DesNow()
    {
        if (exploded) return;
        exploded = true;
        After(VanishSeconds, vanish ??= Vanish);
        TagDamage.Explode(Node.Position, ExplosionRadius, ExplosionForce, DamageRadius, Damage, Owner, IgnoreTag);
    }

    private void Vanish() => Node.Destroy(Node);
}
