using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>
/// The story quests' enemies: the two bosses, the crusher and the warden, as templates a boss quest puts out, each with a red-armoured
/// quest robot already standing guard at its place; all of them stand still, their fighting parts off, until their quest's fight opens.
/// </summary>
public static class QuestEnemies
{
    public const string CrusherName = "Crusher";
    public const string WardenName = "Warden";
    public const string GuardName = "quest robot";

    public const int CrusherHealth = 1500;
    public const int WardenHealth = 1200;
    public const int GuardHealth = 240;
    /// <summary>What each kind of attack costs a boss.</summary>
    public const float BulletDamage = 15f;
    public const float RopeDamage = 0f;
    public const float FireballDamage = 100f;
    public const float MagnetDamage = 150f;
    public const float BossPunchDamage = 12f;
    public const float GuardPunchDamage = 4f;
    /// <summary>Seconds the pieces of a fallen boss lie in the street.</summary>
    public const float PiecesSeconds = 12f;
    public const float AngerSeconds = 2.2f;
    /// <summary>A boss's bar is drawn twice a droid's size.</summary>
    private const float BossBarScale = 0.012f;
    private const float DroidBarScale = 0.006f;

    private static readonly Lazy<Material> guardArmour = new(() => new Material("quest robot armour") { Tint = new Color(1f, 0.55f, 0.5f), Gloss = 0.6f, Metal = 0.45f });

    /// <summary>One boss's make: its model, cut copy, size, pace and reach.</summary>
    private sealed record BossKind(string Name, Func<Node> Model, Func<Node> Cut, AnimatorController Controller, int Health, float Speed, float Radius, float Height, float Reach, float Wait);

    private static readonly BossKind Crusher = new(CrusherName, CrusherModel.Build, CrusherModel.BuildCut, EnemyAnimators.Crusher, CrusherHealth, 2.6f, 0.9f, 3.4f, 3.2f, 2.6f);
    private static readonly BossKind Warden = new(WardenName, WardenModel.Build, WardenModel.BuildCut, EnemyAnimators.Warden, WardenHealth, 3.6f, 0.7f, 4.2f, 3f, 2.1f);

    /// <summary>The quests' enemies' root: a boss quest's record for each boss, its template and its guard, placed on the first two quest sites near the start.</summary>
    public static Node Build(CityPlan plan, PlayerDataManager forms)
    {
        var root = new Node("quest enemies");
        var hero = forms.PlayerData[(int)Players.Robot].PlayerModel;
        var sites = plan.Sites.Where(s => s.Kind == SiteKind.Quest).OrderBy(s => Vector3.Distance(s.Position, plan.HeroStart)).Take(2).ToArray();
        var kinds = new[] { Crusher, Warden };
        for (int i = 0; i < sites.Length; i++) root.Add(Quest(kinds[i], sites[i].Position, hero));
        return root;
    }

    /// <summary>A boss quest's record: the boss's template and place, and its guard standing beside the place.</summary>
    public static Node Quest(string boss, Vector3 at, Node? hero) => Quest(boss == WardenName ? Warden : Crusher, at, hero);

    private static Node Quest(BossKind kind, Vector3 at, Node? hero)
    {
        var node = new Node(kind.Name + " quest");
        var place = new Node(kind.Name + " place") { LocalPosition = at };
        var template = Boss(kind, hero);
        template.SetActive(false);
        var guard = Guard(hero);
        guard.LocalPosition = at + new Vector3(4f, 0, 2f);
        guard.LocalRotation = Mathx.Euler(0, -120f, 0);
        node.Add(place, template, guard);
        node.With(new QuestData
        {
            QuestType = 1,
            NumberOfEnemies = 1,
            SpecialBossQuest = true,
            EnemyLocations = new[] { place },
            Enemies_prefab = new[] { template },
            SpecialSecndEnemie = guard,
        });
        return node;
    }

    /// <summary>The crusher's template, as a quest puts it out.</summary>
    public static Node CrusherBoss(Node? hero) => Boss(Crusher, hero);

    /// <summary>The warden's template, as a quest puts it out.</summary>
    public static Node WardenBoss(Node? hero) => Boss(Warden, hero);

    private static Node Boss(BossKind kind, Node? hero)
    {
        var boss = kind.Model();
        boss.Name = kind.Name;
        boss.Tag = Tags.BossEnemy;
        var animator = boss.Require<Animator>();
        var ai = Fighter(boss, kind.Speed, kind.Radius, kind.Height, new NpcAi
        {
            AttackRange = kind.Reach,
            WaitBetweenAttacks = kind.Wait,
            MeleeDamage = BossPunchDamage,
            StartingHealth = kind.Health,
        }, hero);

        var cut = CityLayers.SetDeep(kind.Cut(), CityLayers.Bodies);
        cut.SetActive(false);
        cut.With(new DeactiveDelay { LifeTime = PiecesSeconds });
        var glow = BossEffects.LastGlow();
        cut.Add(glow);
        boss.Add(cut);
        var (canvas, bar) = BossEffects.BarOver(boss, BossBarScale);
        canvas.SetActive(false);
        boss.With(new BossEnemyHealth
        {
            virelo_AI = ai,
            meshToCut = cut,
            healthFill = bar,
            BulletDamage = BulletDamage,
            RopeDamage = RopeDamage,
            FireballDamage = FireballDamage,
            MagnaticEffectDamage = MagnetDamage,
            BloodParticle = BossEffects.Blood(),
        }.Off());
        var anger = BossEffects.Anger(AngerSeconds);
        boss.Add(anger);
        boss.With(new BossEnemyEffects { AngryEffect = anger, PunchEffect = BossEffects.PunchShock() }.Off());
        boss.With(new ActivateGlowParticles { GlowParticles = glow });
        // Until its fight opens it stands at its place and shows itself off: it waits, roars, and swings at the air.
        var roar = new AnimationData { Animation = EnemyAnimators.AngryState, time = 3f, EventTime = 0.3f };
        roar.Action.AddAuthored(() => anger.SetActive(true));
        boss.With(new AnimationManager
        {
            animator = animator,
            AnimationdataContainer =
            {
                new AnimationData { Animation = EnemyAnimators.IdleState, time = 2.5f },
                roar,
                new AnimationData { Animation = EnemyAnimators.AttackState, time = 4f },
            },
            ObjectsToEnable = { canvas },
        });
        return boss;
    }

    /// <summary>A quest robot standing guard, in red armour: a droid that fights its hardest once its quest's fight opens, and counts no quest kill.</summary>
    public static Node Guard(Node? hero)
    {
        var guard = DroidModel.Build();
        guard.Name = GuardName;
        guard.Tag = Tags.Enemy;
        foreach (var r in guard.GetAllInChildren<SkinnedMeshRenderer>(includeHidden: true)) r.Material = guardArmour.Value;
        var animator = guard.Require<Animator>();
        Fighter(guard, CityEnemies.BrawlerSpeed, 0.4f, 1.45f, new NpcAi
        {
            AttackRange = CityEnemies.PunchReach,
            WaitBetweenAttacks = CityEnemies.PunchSeconds,
            MeleeDamage = GuardPunchDamage,
            StartingHealth = GuardHealth,
            AttackClip = PlaySounds.MetalClank,
        }, hero);
        var cut = CityLayers.SetDeep(DroidModel.BuildCut(), CityLayers.Bodies);
        cut.SetActive(false);
        guard.Add(cut);
        var (canvas, bar) = BossEffects.BarOver(guard, DroidBarScale);
        canvas.SetActive(false);
        guard.With(new CutMeshOnDeath { objectToCut = cut, HealthCanvas = canvas, HealthBar = bar, enemyEffectParticles = EnemyEffects.Sparks(), isSecondaryEnemy = true }.Off());
        guard.With(new AnimationManager
        {
            animator = animator,
            time = 4f,
            AnimationdataContainer =
            {
                new AnimationData { Animation = EnemyAnimators.IdleState, time = 4f },
                new AnimationData { Animation = EnemyAnimators.AttackState, time = 1.2f },
            },
        });
        return guard;
    }

    /// <summary>
    /// Makes <paramref name="enemy"/> a fighter on two legs: its agent and body, its voice, its NPC AI that punches (landing at the
    /// punch clip's event), its answer to a first wound and its retargeting, all switched off until its quest's fight.
    /// </summary>
    private static NpcAi Fighter(Node enemy, float speed, float radius, float height, NpcAi ai, Node? hero)
    {
        enemy.With(new NavAgent { Speed = speed, Radius = radius, Height = height, AngularSpeed = 240f, Acceleration = 9f }.Off());
        enemy.With(new CapsuleCollider { Radius = radius, Height = height, Center = new Vector3(0, height / 2, 0), IsTrigger = true }.Off());
        enemy.With(new AudioSource { Bus = "Effects", Spatial = 1f, MaxDistance = 70f });
        ai.AttackKind = NpcAttackKind.Melee;
        ai.SpeedParameter = EnemyAnimators.SpeedParameter;
        ai.AttackTrigger = EnemyAnimators.AttackParameter;
        ai.HitTrigger = EnemyAnimators.HitParameter;
        // A boss's punch clip carries no such event: its punch lands through its effects instead.
        ai.StrikeEvent = BipedMoves.PunchEvent;
        enemy.With(ai.Off());
        enemy.With(new NPC { attackType = ATTACKTYPE.MELEE, player = hero, waitBeforeNextAttack = ai.WaitBetweenAttacks }.Off());
        enemy.With(new ChangeVireloTarget { Virelo_AI = ai }.Off());
        enemy.With(new TPCValues_H_V().Off());
        enemy.With(new DummyAnimationEventCallBacks());
        return ai;
    }

    /// <summary>Switched off as authored: the quest's fight switches it on.</summary>
    private static T Off<T>(this T component) where T : Component
    {
        component.Enabled = false;
        return component;
    }
}
