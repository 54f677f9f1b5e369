using Vandrel.Platform;

/// <summary>
/// The boss-fight mode's arena: a moment after the hero arrives its boss is put out and wakes as a boss quest's would; its bar
/// stands at the top of the screen; once it falls the win screen shows and the game goes back to the menu. Restart plays the
/// arena again.
/// </summary>
public sealed class BossFightMode : Component
{
    /// <summary>Seconds from the arena's start until the boss is put out, and then until it wakes.</summary>
    public const float SpawnSeconds = 1.5f;
    public const float WakeSeconds = 2f;
    /// <summary>Seconds the win screen stands before the menu loads.</summary>
    public const float WinSeconds = 4f;

    /// <summary>The boss's record: its template, its place and no second enemy.</summary>
    public QuestData? Boss;
    public Node? BossBar;
    public Image? BossBarFill;
    public Node? WinScreen;
    public Node Loader = null!;
    public bool Awake;
    public bool Won;

    private BossEnemyHealth? health;

    protected override void OnStart()
    {
        After(SpawnSeconds, PutOutBoss);
    }

    public void PutOutBoss()
    {
        if (GameManager.Instance is not { } game || Boss == null) return;
        game.CurrentQuestData = Boss;
        game.SpawnQuestEnemies();
        if (Boss.Enemies_clone.Length > 0 && Boss.Enemies_clone[0] is { } boss) health = boss.Get<BossEnemyHealth>();
        After(WakeSeconds, WakeBoss);
    }

    public void WakeBoss()
    {
        GameManager.Instance?.ActivateEnemies();
        BossBar?.SetActive(true);
        Awake = health != null;
    }

    protected override void OnFrame()
    {
        if (!Awake || health == null || Won) return;
        if (BossBarFill != null && health.maxHealth > 0) BossBarFill.FillAmount = Math.Clamp(health.currentHealth / health.maxHealth, 0f, 1f);
        // The boss's health hides its object as it falls to pieces.
        if (health.Node.ActiveInHierarchy && health.currentHealth > 0) return;
        Won = true;
        BossBar?.SetActive(false);
        WinScreen?.SetActive(true);
        SoundManager.Instance?.MissionAccomplished();
        After(WinSeconds, Home);
    }

    /// <summary>Plays the arena again from the start.</summary>
    public void Restart() => LoadThroughLoader(GameScene.BossFightMod);

    public void Home() => LoadThroughLoader(GameScene.MainMenu);

    private void LoadThroughLoader(GameScene scene)
    {
        var lm = Loader.GetChild(0).Require<loadingManager>();
        lm.IsNextScen = true;
        lm.NextScen = scene;
        Loader.SetActive(true);
    }
}
