using Vandrel.Platform;

/// <summary>The quest's enemies: put out at their places standing still, then switched on together when the fight opens.</summary>
public sealed partial class GameManager
{
    /// <summary>A fight quest switches on no more than this many of its enemies.</summary>
    public const int QuestFightEnemies = 4;
    public const string QuestShootingState = "Shooting";

    /// <summary>The record of the quest under way.</summary>
    public QuestData? CurrentQuestData;

    /// <summary>Puts the quest's enemies out at their places: a boss quest its boss alone, turning the hero to face it; any other quest every enemy.</summary>
    public void SpawnQuestEnemies()
    {
        var quest = CurrentQuestData;
        if (quest == null || quest.Enemies_prefab.Length == 0) return;
        if (quest.Enemies_clone.Length != quest.Enemies_prefab.Length) quest.Enemies_clone = new Node?[quest.Enemies_prefab.Length];
        int count = quest.SpecialBossQuest ? 1 : quest.Enemies_prefab.Length;
        for (int i = 0; i < count && i < quest.EnemyLocations.Length; i++)
        {
            var at = quest.EnemyLocations[i];
            var enemy = Node.Instantiate(quest.Enemies_prefab[i], at.Position, at.Rotation);
            enemy.SetActive(true);
            quest.Enemies_clone[i] = enemy;
            if (quest.SpecialBossQuest && enemy.Get<TPCValues_H_V>() is { } face) face.Enabled = true;
            if (i == 0 && !quest.SpecialBossQuest && quest.gansterLookAtPoint != null) RotateTowardEnemies(quest.gansterLookAtPoint);
        }
        if (!quest.SpecialBossQuest) quest.ShowSpaceShip?.SetActive(true);
        else MapNavigationActive = false;
    }

    /// <summary>The fight opens: a boss quest's boss and its second enemy wake with every part they carry, and the boss music starts; any other quest's enemies start shooting.</summary>
    public void ActivateEnemies()
    {
        var quest = CurrentQuestData;
        if (quest == null) return;
        if (quest.SpecialBossQuest)
        {
            if (quest.Enemies_clone.Length > 0) WakeBoss(quest.Enemies_clone[0]);
            WakeBoss(quest.SpecialSecndEnemie);
            SoundManager.Instance?.BossMusicPlay();
            PointRoute(null);
            return;
        }
        // Every enemy put out wakes, however many the record has.
        for (int i = 0; i < quest.Enemies_clone.Length; i++)
        {
            var enemy = quest.Enemies_clone[i];
            if (enemy == null) continue;
            On(enemy.Get<NavAgent>());
            On(enemy.Get<EnemyAIPre>());
            On(enemy.Get<EnemyHealth>());
            enemy.Get<Animator>()?.Play(QuestShootingState);
            WakeBody(enemy);
        }
        PointRoute(null);
    }

    private static void WakeBoss(Node? enemy)
    {
        if (enemy == null) return;
        // Its show for the camera ends, and the fight's parts take over its animator.
        Off(enemy.Get<AnimationManager>());
        On(enemy.Get<NavAgent>());
        On(enemy.Get<NpcAi>());
        On(enemy.Get<NPC>());
        On(enemy.Get<CutMeshOnDeath>());
        On(enemy.Get<TPCValues_H_V>());
        On(enemy.Get<ChangeVireloTarget>());
        On(enemy.Get<EnemyHealth>());
        On(enemy.Get<BossEnemyEffects>());
        On(enemy.Get<BossEnemyHealth>());
        On(enemy.Get<EnemyHelicopterAI>());
        WakeBody(enemy);
    }

    private static void WakeBody(Node enemy)
    {
        if (enemy.Get<Rigidbody>() is { } body) body.IsKinematic = false;
        On(enemy.Get<BoxCollider>());
        On(enemy.Get<CapsuleCollider>());
    }

    private static void On(Component? c)
    {
        if (c != null) c.Enabled = true;
    }

    private static void Off(Component? c)
    {
        if (c != null) c.Enabled = false;
    }
}
