using System.Collections;
using System.Numerics;
using Vandrel.Platform;

/// <summary>Keeps a pack of droids out round the hero: it makes them from their templates at walkable points near him, counts them, and shows hidden ones again after each loss.</summary>
public sealed class EnemiesSpawnScript : Component
{
    /// <summary>The first filling starts this long after the spawner is enabled.</summary>
    public const float FirstFillingDelaySeconds = 2.5f;
    /// <summary>A loss starts its refill pass this much later (the pass then waits its own repeat rate).</summary>
    public const float LossRefillDelaySeconds = 5f;

    public static EnemiesSpawnScript? Instance;

    public bool stopSpawning;
    public List<Node> EnemyTemplates = new();
    public int maximumAIToSpawn;
    public Node? Container;
    public float aiSpawningRepeatRate = 3f;
    public int currentSpawnedAICount;
    public Node? playerTransform;
    public bool allEnemiesSpawned;

    private Action? getPlayer;
    private Action? refill;

    protected override void OnCreate()
    {
        getPlayer = GetPlayer;
        refill = StartRefill;
    }

    protected override void OnEnable()
    {
        allEnemiesSpawned = false;
        After(FirstFillingDelaySeconds, getPlayer!);
    }

    protected override void OnStart() => Instance = this;

    /// <summary>Starts a filling round the hero's current form; the flying and animal forms only count as a loss, which refills later.</summary>
    public void GetPlayer()
    {
        if (QuillmereDataManager.Instance is { isLowQualityMobile: true }) return;
        playerTransform = PlayerDataManager.ActiveModel;
        var form = PlayerDataManager.Instance.CurrentAcivePlayer;
        if (form is Players.Robot or Players.Car or Players.Tovin) StartRefill();
        else ReduceSpawnAICount();
    }

    /// <summary>One droid fewer is out: it died or was left behind.</summary>
    public void ReduceSpawnAICount()
    {
        if (currentSpawnedAICount > 0) currentSpawnedAICount--;
        After(LossRefillDelaySeconds, refill!);
    }

    private void StartRefill() => StartRoutine(Refill());

    private IEnumerator Refill()
    {
        yield return Wait.Seconds(aiSpawningRepeatRate);
        if (stopSpawning) yield break;
        var sampler = RandomPointOnNavMesh.Instance;
        if (!allEnemiesSpawned)
        {
            while (true)
            {
                if (currentSpawnedAICount >= maximumAIToSpawn)
                {
                    allEnemiesSpawned = true;
                    break;
                }
                // With no walkable point in reach (the hero high above the city) it tries again next frame rather than hang the game.
                if (sampler == null || !sampler.RandomPoint(out var point))
                {
                    yield return null;
                    sampler = RandomPointOnNavMesh.Instance;
                    continue;
                }
                if (EnemyTemplates.Count > 0)
                {
                    var template = EnemyTemplates[Rng.Range(0, EnemyTemplates.Count)];
                    var droid = Node.Instantiate(template, point, Quaternion.Identity, Container);
                    droid.SetActive(true);
                }
                currentSpawnedAICount++;
            }
        }
        if (currentSpawnedAICount >= maximumAIToSpawn || Container == null || sampler == null) yield break;
        for (int i = 0; i < Container.ChildCount; i++)
        {
            var droid = Container.GetChild(i);
            if (droid.ActiveInHierarchy || !sampler.RandomPoint(out var point) || currentSpawnedAICount >= maximumAIToSpawn) continue;
            droid.Position = point;
            Revive(droid);
            if (droid.Get<DespawnAIIfOutOfRange>() is { } despawn) despawn.despawned = false;
            currentSpawnedAICount++;
        }
    }

    /// <summary>Shows a pooled droid with its AI and animation switched back on: its health switched the AI off when it was hidden, and a magnet's hold stops its animator.</summary>
    public static void Revive(Node droid)
    {
        foreach (var c in droid.Components)
            if (c is NavAgent or NpcAi or CutMeshOnDeath or ChangeVireloTarget or Animator) c.Enabled = true;
        droid.SetActive(true);
    }

    /// <summary>Moves every droid to a fresh walkable point and shows or hides it; one with no point found is left as it is.</summary>
    public void EnableDisableDroid(bool enable)
    {
        var sampler = RandomPointOnNavMesh.Instance;
        if (Container == null || sampler == null) return;
        for (int i = 0; i < Container.ChildCount; i++)
        {
            var droid = Container.GetChild(i);
            if (!sampler.RandomPoint(out var point)) continue;
            droid.Position = point;
            if (enable) Revive(droid);
            else droid.SetActive(false);
        }
    }
}
