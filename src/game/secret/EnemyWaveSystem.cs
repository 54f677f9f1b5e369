/*
 * Steps through the enemy waves of the secret mode, with currentWave as the index of the wave
 * being fought. OnCreate hides the enemies, and OnStart opens the first area and wave.
 * UnitDestroyed brings each fallen enemy to onUnitDestroy, which strikes it from the wave and,
 * once the wave is empty, either opens the next area or starts LevelCompleteRoutine. Opening an
 * area does not bring out its enemies; that waits for StartNewWave.
 */
using System.Collections;
using Vandrel.Platform;

/// <summary>
/// The secret mode's waves: each wave's enemies come out when the hero walks into its area, the camera keeps to that area, and
/// when the last enemy of the last wave falls the mode ends in slow motion, with its pop-up, and returns to the city.
/// </summary>
public sealed class EnemyWaveSystem : Component
{
    public int MaxAttackers = 3;
    public EnemyWave[] EnemyWaves = Array.Empty<EnemyWave>();
    public int currentWave;
    public bool activateSlowMotionOnLastHit;
    public float effectDuration = 1.5f;
    public bool loadNewLevel;
    public string levelName = "";

    /// <summary>Seconds from a wave's start until its enemies are given their tactics.</summary>
    public const float TacticsDelaySeconds = 0.1f;
    /// <summary>Seconds the complete pop-up stands.</summary>
    public const float CompletePopUpSeconds = 3f;

    /// <summary>True once the last wave is cleared.</summary>
    public bool LevelComplete { get; private set; }

    protected override void OnEnable() => BrawlerEnemy.UnitDestroyed += onUnitDestroy;

    protected override void OnDisable() => BrawlerEnemy.UnitDestroyed -= onUnitDestroy;

    protected override void OnCreate()
    {
        // A system that is switched off leaves the enemies as the scene has them.
        if (!Enabled) return;
        foreach (var wave in EnemyWaves)
        {
            // Empty entries must go, because a wave is complete only when its list has no entries
            // and RemoveEnemyFromWave takes out only the fallen enemy's node.
            wave.EnemyList.RemoveAll(e => e == null);
            foreach (var e in wave.EnemyList) e!.SetActive(false);
        }
    }

    protected override void OnStart()
    {
        currentWave = 0;
        // Has to come before StartNewWave, which switches off the hand pointer that this call
        // switches on; the first wave needs no pointer to its area.
        UpdateAreaColliders();
        StartNewWave();
    }

    public void StartNewWave()
    {
        Log.Info("CurrentWave" + currentWave);
        FbAnalytics.Instance.LogEvent("currentWave" + currentWave.ToString(System.Globalization.CultureInfo.InvariantCulture));
        World.Find<HandPointer>()?.DeactivatePointer();
        // Past the last wave there is nothing to bring out, though the tactics call below is still
        // made.
        if (currentWave < EnemyWaves.Length)
            foreach (var e in EnemyWaves[currentWave].EnemyList) e?.SetActive(true);
        After(TacticsDelaySeconds, SetEnemyTactics);
    }

    private void SetEnemyTactics()
    {
        if (World.Find<BrawlerEnemyManager>() is not { } manager) return;
        manager.MaxAttackers = MaxAttackers;
        manager.SetEnemyTactics();
    }

    public void UpdateAreaColliders()
    {
        // Turns the finished area's collider into a trigger, so it no longer blocks the way, and
        // gives it a WaveAreaTrigger that refers back to this system. The check for an existing
        // one keeps repeated calls from adding more.
        if (currentWave > 0 && EnemyWaves[currentWave - 1].AreaCollider is { } previous)
        {
            previous.IsTrigger = true;
            previous.Enabled = true;
            if (previous.Get<WaveAreaTrigger>() is null) previous.Node.AddComponent(new WaveAreaTrigger { Waves = this });
        }
        // Null past the last wave or for a wave without a collider, in which case the camera gets
        // no area limit.
        var area = currentWave < EnemyWaves.Length ? EnemyWaves[currentWave].AreaCollider : null;
        area?.Node.SetActive(true);
        if (World.Find<BrawlerCamera>() is { } follower) follower.AreaLimit = area;
        World.Find<HandPointer>()?.ActivatePointer();
    }

    public void onUnitDestroy(Node g)
    {
        // Enemies that fall after the last wave are ignored; the index would be outside the array.
        if (currentWave >= EnemyWaves.Length) return;
        EnemyWaves[currentWave].RemoveEnemyFromWave(g);
        // In a wave of two, the first fall leaves one entry and returns here; the second empties
        // the list and moves currentWave on.
        if (!EnemyWaves[currentWave].waveComplete()) return;
        currentWave++;
        bool all = true;
        // Looks at every wave, not at the index, so the mode ends as soon as no list has an enemy
        // left, even if empty waves remain after this one.
        foreach (var w in EnemyWaves) all &= w.waveComplete();
        if (all) StartRoutine(LevelCompleteRoutine());
        else UpdateAreaColliders();
    }

    private IEnumerator LevelCompleteRoutine()
    {
        LevelComplete = true;
        if (activateSlowMotionOnLastHit && World.FindWithTag("MainCamera")?.Get<SlowMotion>() is { } slow)
        {
            slow.StartSlowMotion(effectDuration);
            // Waits in real time because slow motion would stretch a scaled wait: at half speed
            // 1.5 s would last 3 s.
            yield return Wait.Real(effectDuration);
        }
        yield return Wait.Seconds(1f);
        var menus = World.Find<UIManager>();
        foreach (var p in World.FindAllWithTag(Tags.Player)) Node.Destroy(p);
        // This way out skips the pop-up, the ad and the saved progress, and with an empty
        // levelName it ends without loading anything.
        if (loadNewLevel)
        {
            if (levelName.Length > 0) World.LoadScene(levelName);
            yield break;
        }
        if (menus == null) yield break;
        menus.DisableAllScreens();
        var clock = GlobalTimer.Instance;
        clock?.OpacityTime(1);
        clock?.completePopUp1.SetActive(true);
        yield return Wait.Seconds(CompletePopUpSeconds);
        clock?.completePopUp1.SetActive(false);
        var ads = AdManager.Instance;
        if (AdsManagerWrapper.Instance != null && AdsManagerWrapper.Instance.IsInterstitialAvailable())
        {
            ads?.bg?.SetActive(true);
            AdsManagerWrapper.Instance.ShowInterstitial(null);
            // Only a short real-time pause; the return to the city does not wait for the ad to be
            // closed.
            yield return Wait.Real(0.5f);
        }
        else yield return Wait.Real(1f);
        LOAD_FUN();
        // There is no wait between LOAD_FUN and these writes, so progress is stored in the same
        // frame in which the loading screen comes up.
        Prefs.SetInt("SecretModeUnlock", 1);
        // The key carries the current quest's number, so quest 3 writes isCutScenePlayed3; with no
        // stored quest the number is 0.
        Prefs.SetInt("isCutScenePlayed" + Prefs.GetInt("CurrentQuest", 0).ToString(System.Globalization.CultureInfo.InvariantCulture), 2);
        FbAnalytics.Instance.LogEvent("SM_END");
    }

    private void LOAD_FUN()
    {
        var ads = AdManager.Instance;
        ads?.bg?.SetActive(false);
        if (GlobalTimer.Instance is { } clock)
        {
            var lm = clock.loadingScreen1.GetChild(0).Require<loadingManager>();
            // The destination is set before the loading screen is switched on, so it is in place
            // when the loader becomes active.
            lm.IsNextScen = true;
            lm.NextScen = GameScene.GamePlayMain;
            clock.loadingScreen1.SetActive(true);
            clock.pauseScreen.SetActive(false);
        }
        FbAnalytics.Instance.LogEvent("SM_TO_GP");
        ads?.bg?.SetActive(false);
        ads?.DummyLoading?.SetActive(false);
        if (World.Find<ScrectModCutScenSys>() is { } cutscenes) Destroy(cutscenes);
    }
}
