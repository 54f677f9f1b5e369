using System.Numerics;
using Vandrel.Platform;

/// <summary>A fighter of the secret mode's waves: its floating bar follows its health, a blow on it flashes and rings, and a while after it falls it is gone.</summary>
public sealed class SecretEnemy : Component
{
    /// <summary>Seconds a fallen enemy lies before it goes.</summary>
    public const float RemoveSeconds = 2.5f;

    public Node? HealthCanvas;
    public Image? HealthBar;
    /// <summary>Shown afresh where a blow lands.</summary>
    public Node? HitFlash;
    public AudioClip? HitSound;
    public AudioClip? DeathSound;

    private BrawlerEnemy? fighter;
    private int lastHealth = -1;

    protected override void OnCreate()
    {
        fighter = Get<BrawlerEnemy>();
        if (fighter != null) fighter.Died += OnDied;
    }

    protected override void OnDestroy()
    {
        if (fighter != null) fighter.Died -= OnDied;
    }

    protected override void OnFrame()
    {
        if (fighter == null || fighter.Health == lastHealth) return;
        bool hit = lastHealth > fighter.Health && lastHealth >= 0;
        lastHealth = fighter.Health;
        if (HealthBar != null) HealthBar.FillAmount = fighter.MaxHealth > 0 ? (float)fighter.Health / fighter.MaxHealth : 0f;
        if (!hit) return;
        if (HitFlash != null)
        {
            HitFlash.Position = Node.Position + Vector3.UnitY * 1.2f;
            HitFlash.SetActive(false);
            HitFlash.SetActive(true);
        }
        if (HitSound != null) Get<AudioSource>()?.PlayOneShot(HitSound);
    }

    private void OnDied(BrawlerEnemy _)
    {
        HealthCanvas?.SetActive(false);
        if (Get<Collider>() is { } body) body.Enabled = false;
        if (DeathSound != null) Get<AudioSource>()?.PlayOneShot(DeathSound);
        After(RemoveSeconds, Remove);
    }

    public void Remove() => Node.SetActive(false);
}
