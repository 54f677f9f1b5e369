using Vandrel.Platform;

/// <summary>A body that explodes on its first collision (or after ten seconds): it scatters debris, throws bodies about and damages what is near by tag.</summary>
public sealed class whenCollied : Component, ICollisionEnter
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
    public string[] TargetTag = Array.Empty<string>();

    private Action? desNow;
    private Action? vanish;
    private bool exploded;

    protected override void OnStart()
    {
        desNow = DesNow;
        vanish = Vanish;
        After(FuseSeconds, desNow);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (exploded || collision.Collider.CompareTag(Tags.Boundary)) return;
        if (pieces != null) Node.Instantiate(pieces, Node.Position, Node.Rotation).SetActive(true);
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
