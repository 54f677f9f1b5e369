using Vandrel.Platform;

/// <summary>What the exploding effects share: a ten-second fuse, and a blast that throws bodies about, damages by tag and vanishes a second later.</summary>
public abstract class BlastEffect : Component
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

    private Action? desNow;
    private Action? vanish;

    /// <summary>Gone off at least once. It keeps no once-flag: a touch in the second before it vanishes scatters debris and blasts again.</summary>
    public bool Exploded { get; private set; }

    protected override void OnStart()
    {
        desNow = DesNow;
        vanish = Vanish;
        After(FuseSeconds, desNow);
    }

    /// <summary>Debris at a point, with the effect's own rotation.</summary>
    protected void Debris(System.Numerics.Vector3 at)
    {
        if (pieces != null) Node.Instantiate(pieces, at, Node.Rotation).SetActive(true);
    }

    /// <summary>Goes off now, in place of the fuse.</summary>
    protected void GoOffNow()
    {
        if (desNow != null) Cancel(desNow);
        DesNow();
    }

    /// <summary>Goes off where it is and vanishes a second later.</summary>
    public void DesNow()
    {
        if (!Exploded) After(VanishSeconds, vanish ??= Vanish);
        Exploded = true;
        ExplosionDamage();
    }

    /// <summary>The blast: bodies round it thrown about, then everything in its damage radius hurt by its tag, the spared ones aside.</summary>
    public void ExplosionDamage() => TagDamage.Explode(Node.Position, ExplosionRadius, ExplosionForce, DamageRadius, Damage, Owner, IgnoreTag);

    private void Vanish() => Node.Destroy(Node);
}
