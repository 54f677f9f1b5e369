using Vandrel.Platform;

/// <summary>
/// Keeps the city's droid pack off a hero who cannot act: a quest's cutscene and pan, where the hero stands frozen, and the ring's
/// fist fight. The droids out are hidden and no refill runs meanwhile; afterwards those droids are placed afresh round the hero and shown.
/// </summary>
public static class CityDroidsStandDown
{
    /// <summary>The spawner whose pack stands down; a new scene's spawner starts with its pack out.</summary>
    private static EnemiesSpawnScript? held;
    private static readonly List<Node> hidden = new();

    /// <summary>Whether the pack of this scene stands down now.</summary>
    public static bool Standing => held != null && ReferenceEquals(held, EnemiesSpawnScript.Instance);

    /// <summary>Hides the droids that are out and stops the refills; a second call while the pack stands down does nothing.</summary>
    public static void Begin()
    {
        if (EnemiesSpawnScript.Instance is not { } spawner || Standing) return;
        held = spawner;
        hidden.Clear();
        spawner.stopSpawning = true;
        if (spawner.Container is not { } pack) return;
        for (int i = 0; i < pack.ChildCount; i++)
        {
            var droid = pack.GetChild(i);
            if (!droid.ActiveInHierarchy) continue;
            hidden.Add(droid);
        }
        foreach (var droid in hidden) droid.SetActive(false);
    }

    /// <summary>Places the droids it hid at fresh walkable points round the hero and lets the pack refill; nothing when it was not standing down.</summary>
    public static void End()
    {
        if (!Standing) return;
        var spawner = held!;
        held = null;
        spawner.stopSpawning = false;
        var sampler = RandomPointOnNavMesh.Instance;
        foreach (var droid in hidden)
        {
            if (droid.IsDestroyed) continue;
            if (sampler != null && sampler.RandomPoint(out var point)) droid.Position = point;
            if (droid.Get<DespawnAIIfOutOfRange>() is { } despawn) despawn.despawned = false;
            EnemiesSpawnScript.Revive(droid);
        }
        hidden.Clear();
        // Droids lost meanwhile had their refills stopped: the pack fills up round the hero again.
        spawner.GetPlayer();
    }
}
