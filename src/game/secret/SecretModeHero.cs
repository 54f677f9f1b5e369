using Vandrel.Platform;

/// <summary>
/// The secret mode's hold on its brawler hero: his blows and hurts are heard, and when his fall and fade are over the menu's
/// screens close and the kept clock's failed screen comes up.
/// </summary>
public sealed class SecretModeHero : Component
{
    public AudioClip? HitSound;
    public AudioClip? SwingSound;
    public AudioClip? HurtSound;

    private BrawlerPlayer? hero;
    private AudioSource? source;
    private bool wasAttacking;

    protected override void OnCreate()
    {
        hero = Get<BrawlerPlayer>();
        source = Get<AudioSource>();
        if (hero == null) return;
        hero.DeathShown += ShowFailed;
        hero.Landed += OnLanded;
        hero.Hurt += OnHurt;
    }

    protected override void OnDestroy()
    {
        if (hero == null) return;
        hero.DeathShown -= ShowFailed;
        hero.Landed -= OnLanded;
        hero.Hurt -= OnHurt;
    }

    protected override void OnFrame()
    {
        if (hero == null) return;
        // Every blow whooshes as it starts, landed or not.
        bool attacking = hero.IsAttacking;
        if (attacking && (!wasAttacking || hero.MoveTime < Clock.Delta * 1.5f) && SwingSound != null) source?.PlayOneShot(SwingSound);
        wasAttacking = attacking;
    }

    private void OnLanded(BrawlerPlayer _, BrawlerEnemy __)
    {
        if (HitSound != null) source?.PlayOneShot(HitSound);
    }

    private void OnHurt(BrawlerPlayer _)
    {
        if (HurtSound != null) source?.PlayOneShot(HurtSound);
    }

    private void ShowFailed(BrawlerPlayer _)
    {
        World.Find<UIManager>()?.DisableAllScreens();
        if (GlobalTimer.Instance is not { } clock) return;
        clock.OpacityTime(1);
        clock.failedScreen.SetActive(true);
    }
}
