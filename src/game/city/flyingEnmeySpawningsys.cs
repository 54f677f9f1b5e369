using System.Numerics;
using Vandrel.Platform;

/// <summary>Places the flying tanks in front of the eagle and the dragon, and places them again when the hero has flown away from them.</summary>
public sealed class flyingEnmeySpawningsys : Component
{
    /// <summary>The refresh first runs this long after a placement, then at its interval, in seconds.</summary>
    public const float RefreshFirstSeconds = 5f;
    public const float RefreshSeconds = 10f;
    /// <summary>Each tank floats this far above its anchor.</summary>
    public const float PlacementHeight = 3f;

    public static flyingEnmeySpawningsys? instance;

    public float Hidefly_EnemyDistance = 70f;
    public List<Node> Flying_Enemies = new();
    public int Current_active_flyEnemy;
    public int NumberOFFlyEnemyToSpawn = 3;
    public List<int> offset = new();
    public Node? FlyingDragon_SpawnEnemy;
    public Node? FlyingEagle_SpawnEnemy;

    private Action? refresh;

    protected override void OnCreate()
    {
        if (instance != null && instance != this && instance.Node.Scene is { IsLoaded: true })
        {
            Node.Destroy(Node);
            return;
        }
        instance = this;
        refresh = Refresh;
    }

    private static bool Flying => PlayerDataManager.Instance is { } m && m.CurrentAcivePlayer is Players.Eagel or Players.Dragon;

    /// <summary>Puts the tanks out in front of a flying form (or, with all of them counted out, takes them in first), and restarts the refresh.</summary>
    public void spawnEnemy()
    {
        if (Flying)
        {
            if (Current_active_flyEnemy == NumberOFFlyEnemyToSpawn)
            {
                foreach (var tank in Flying_Enemies) tank?.SetActive(false);
                Current_active_flyEnemy = 0;
            }
            else Place();
        }
        Cancel(refresh!);
        Repeat(refresh!, RefreshFirstSeconds, RefreshSeconds);
    }

    private void Place()
    {
        int n = Math.Min(NumberOFFlyEnemyToSpawn, Flying_Enemies.Count);
        for (int i = 0; i < n; i++)
        {
            if (!Flying) break;
            var anchor = PlayerDataManager.Instance.CurrentAcivePlayer == Players.Eagel ? FlyingEagle_SpawnEnemy : FlyingDragon_SpawnEnemy;
            var tank = Flying_Enemies[i];
            if (anchor == null || tank == null) continue;
            float side = i < offset.Count ? offset[i] : 0;
            tank.Position = anchor.Position + new Vector3(side, PlacementHeight, 0);
            tank.SetActive(true);
            Current_active_flyEnemy++;
        }
    }

    private void Refresh()
    {
        var hero = PlayerDataManager.ActiveModel;
        if (hero == null || Flying_Enemies.Count == 0 || Flying_Enemies[0] == null) return;
        if (Vector3.Distance(hero.Position, Flying_Enemies[0].Position) > Hidefly_EnemyDistance) spawnEnemy();
    }
}
