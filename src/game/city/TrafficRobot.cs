using KTZ;
using Vandrel.Platform;

/// <summary>The robot a hostile traffic car turns into: it rises, then fights the hero through its brawler AI, its agent, its body and its range sphere.</summary>
public sealed class TrafficRobot : Component, IHitable, IAimLockable
{
    /// <summary>Seconds from the robot's first showing to its first fight.</summary>
    public const float FightModeSeconds = 0.95f;
    /// <summary>Seconds a beaten robot lies before it goes.</summary>
    public const float RemoveSeconds = 4f;

    /// <summary>The object whose sphere collider is the robot's range.</summary>
    public Node? EnemyRange;
    /// <summary>What each blow takes from the hero's health.</summary>
    public float StrikeDamage = 10f;
    public int LifeValue;

    private BrawlerEnemy? fighter;

    protected override void OnCreate()
    {
        fighter = Get<BrawlerEnemy>();
        if (fighter == null) return;
        fighter.Struck += OnStruck;
        fighter.Died += OnDied;
    }

    protected override void OnStart() => After(FightModeSeconds, FightMode);

    /// <summary>Switches on what the robot fights with; from here on its AI takes over.</summary>
    public void FightMode()
    {
        if (Get<NavAgent>() is { } agent) agent.Enabled = true;
        if (Get<CapsuleCollider>() is { } body) body.Enabled = true;
        if (EnemyRange?.Get<SphereCollider>() is { } range) range.Enabled = true;
        if (fighter != null) fighter.Enabled = true;
    }

    protected override void OnFrame()
    {
        // The hero is whichever form is active, so the robot follows each transformation.
        if (fighter != null && PlayerDataManager.Instance is { } forms) fighter.Target = forms.Active.PlayerModel;
    }

    public void ApplyDamage(float amount, bool fire) => fighter?.TakeDamage((int)amount);

    private void OnStruck(BrawlerEnemy _)
    {
        GameManager.Instance?.PlayerDamage(StrikeDamage);
        SoundManager.Instance?.PlayMetalHitSound();
    }

    private void OnDied(BrawlerEnemy _)
    {
        if (Get<CapsuleCollider>() is { } body) body.Enabled = false;
        if (EnemyRange?.Get<SphereCollider>() is { } range) range.Enabled = false;
        GameManager.Instance?.RegisterEnemyKill(LifeValue);
        After(RemoveSeconds, Remove);
    }

    public void Remove() => Node.SetActive(false);
}
