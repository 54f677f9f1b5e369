using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.Secret;

/// <summary>The secret mode's fighters: our robot on the brawler's player, the yard's red and gunmetal bruisers, and the warden who keeps the yard.</summary>
public static class SecretFighters
{
    /// <summary>Levels of the yard's blows: the hero's and each enemy's land together on a trade, so neither plays at full.</summary>
    private const float HeroHitVolume = 0.6f;
    private const float EnemyHitVolume = 0.7f;
    private const float HeroHeight = 1.85f;
    private const float HeroRadius = 0.35f;

    public const int HeroHealth = 200;
    public const int BruiserHealth = 60;
    public const int BruiserBlow = 5;
    public const int BossHealth = 420;
    public const int BossBlow = 12;
    /// <summary>The bruisers stand this many times the hero's height on his skeleton: a head taller.</summary>
    private const float BruiserScale = 1.12f;

    /// <summary>The hero's combo: jab, cross and a round kick to finish; and the front kick on its own.</summary>
    public static BrawlerMove[] Combo => new[]
    {
        new BrawlerMove { State = SecretHeroAnimator.JabState, Seconds = HeroMoves.JabSeconds, StrikeAt = 0.16f, ChainFrom = 0.1f, Reach = 1.7f, Damage = 12, Knock = 1.5f },
        new BrawlerMove { State = SecretHeroAnimator.CrossState, Seconds = HeroMoves.CrossSeconds, StrikeAt = 0.2f, ChainFrom = 0.12f, Reach = 1.8f, Damage = 15, Knock = 2f },
        new BrawlerMove { State = SecretHeroAnimator.RoundKickState, Seconds = HeroMoves.RoundKickSeconds, StrikeAt = 0.32f, ChainFrom = 0.2f, Reach = 2.1f, Damage = 24, Knock = 5f },
    };

    public static BrawlerMove Kick => new() { State = SecretHeroAnimator.FrontKickState, Seconds = HeroMoves.FrontKickSeconds, StrikeAt = 0.26f, Reach = 2.2f, Damage = 22, Knock = 6f };

    public static Node Hero(Vector3 at, int layer, Node camera)
    {
        var hero = HeroRobot.Build(SecretHeroAnimator.Controller);
        hero.Name = "SecretHero";
        hero.Tag = Tags.Player;
        hero.Layer = layer;
        hero.LocalPosition = at;
        hero.With(new Rigidbody { Mass = 80f, Constraints = RigidbodyConstraints.FreezeRotation });
        hero.With(new CapsuleCollider { Radius = HeroRadius, Height = HeroHeight, Center = new Vector3(0, HeroHeight * 0.5f, 0), Material = new PhysicsMaterial { Friction = 0f, Bounciness = 0f } });
        hero.With(new ThirdPersonMotor { GroundMask = ~(1 << layer) });
        hero.With(new AudioSource { Bus = Mixer.EffectsBus, Volume = HeroHitVolume });
        hero.With(new BrawlerPlayer
        {
            View = camera,
            MaxHealth = HeroHealth,
            Combo = Combo,
            KickMove = Kick,
            SpeedParameter = SecretHeroAnimator.SpeedParameter,
            GroundedParameter = SecretHeroAnimator.GroundedParameter,
            JumpParameter = SecretHeroAnimator.JumpParameter,
            HurtParameter = SecretHeroAnimator.HurtParameter,
            DeathParameter = SecretHeroAnimator.DeathParameter,
        });
        hero.With(new SecretModeHero { HitSound = RigSounds.Blow, SwingSound = RigSounds.Swing, HurtSound = PlaySounds.MetalHit });
        return hero;
    }

    /// <summary>A bruiser of the waves: the street robot's frame, painted, on the brawler's enemy AI, hidden until its wave comes.</summary>
    public static Node Bruiser(string name, Vector3 at, Color paint, Node sparks)
    {
        var robot = TrafficRobotModel.Build();
        robot.GetChild(0).LocalScale = new Vector3(BruiserScale);
        if (robot.GetChild(1).Get<SkinnedMeshRenderer>() is { } skin) skin.Material = new Material("bruiser paint") { Gloss = 0.6f, Metal = 0.4f, Rim = 0.3f, Tint = paint };
        float height = HeroHeight * BruiserScale;
        return Foe(robot, name, at, sparks, new FoeParts(
            new NavAgent { Speed = 3.6f, Acceleration = 14f, AngularSpeed = 420f, Radius = 0.45f, Height = height },
            new CapsuleCollider { Radius = 0.45f, Height = height, Center = new Vector3(0, height / 2, 0), IsTrigger = true },
            MaxDistance: 40f, BarHeight: height + 0.35f, DeathSound: PlaySounds.MetalClank,
            Brain(range: 1.6f, cooldown: 1.9f, strikeDelay: 0.55f, BruiserHealth, BruiserBlow, stagger: 0.45f, radius: 0.45f,
                (TrafficRobotAnimator.SpeedParameter, TrafficRobotAnimator.AttackParameter, TrafficRobotAnimator.HurtParameter, TrafficRobotAnimator.DeathParameter))));
    }

    /// <summary>The warden of the yard: the quest boss's frame on the brawler's enemy AI, heavy and slow to flinch, with a body the cutscene freezes.</summary>
    public static Node Boss(Vector3 at, Node sparks)
    {
        var boss = WardenModel.Build();
        boss.With(new Rigidbody { Mass = 400f, UseGravity = false, Constraints = RigidbodyConstraints.FreezeAll });
        return Foe(boss, "YardWarden", at, sparks, new FoeParts(
            new NavAgent { Speed = 2.8f, Acceleration = 10f, AngularSpeed = 240f, Radius = 0.8f, Height = 4f },
            new CapsuleCollider { Radius = 0.8f, Height = 4f, Center = new Vector3(0, 2f, 0), IsTrigger = true },
            MaxDistance: 60f, BarHeight: 4.6f, DeathSound: EnemySounds.BossRoar,
            Brain(range: 2.6f, cooldown: 2.2f, strikeDelay: 0.7f, BossHealth, BossBlow, stagger: 0f, radius: 0.8f,
                (EnemyAnimators.SpeedParameter, EnemyAnimators.AttackParameter, EnemyAnimators.HitParameter, EnemyAnimators.DeathParameter))));
    }

    /// <summary>The brawler's enemy AI with its reach, timing, health and blow, driving its frame's animator by these parameters.</summary>
    private static BrawlerEnemy Brain(float range, float cooldown, float strikeDelay, int health, int blow, float stagger, float radius,
        (string Speed, string Attack, string Hurt, string Death) parameters) => new()
        {
            AttackRange = range,
            AttackCooldown = cooldown,
            StrikeDelay = strikeDelay,
            MaxHealth = health,
            StrikeDamage = blow,
            HurtStaggerSeconds = stagger,
            BodyRadius = radius,
            SpeedParameter = parameters.Speed,
            AttackParameter = parameters.Attack,
            HurtParameter = parameters.Hurt,
            DeathParameter = parameters.Death,
        };

    /// <summary>What makes one foe of the yard differ from another, besides its frame.</summary>
    private sealed record FoeParts(NavAgent Legs, CapsuleCollider Body, float MaxDistance, float BarHeight, AudioClip DeathSound, BrawlerEnemy Brain);

    /// <summary>
    /// A foe of the yard on its <paramref name="frame"/>: facing the hero's gate, walking, hit through its trigger capsule, heard
    /// nearby, with a health bar over its head and the blow's sparks and sounds; hidden until it is sent in.
    /// </summary>
    private static Node Foe(Node frame, string name, Vector3 at, Node sparks, FoeParts build)
    {
        frame.Name = name;
        frame.Tag = Tags.Enemy;
        frame.LocalPosition = at;
        frame.LocalRotation = Mathx.Euler(0, 180, 0);
        frame.With(build.Legs).With(build.Body);
        frame.With(new AudioSource { Bus = Mixer.EffectsBus, Spatial = 1f, MaxDistance = build.MaxDistance, Volume = EnemyHitVolume });
        frame.With(build.Brain);
        var (canvas, bar) = EnemyEffects.HealthBar();
        canvas.LocalPosition = new Vector3(0, build.BarHeight, 0);
        frame.Add(canvas);
        frame.With(new SecretEnemy { HealthCanvas = canvas, HealthBar = bar, HitFlash = sparks, HitSound = RigSounds.Blow, DeathSound = build.DeathSound });
        frame.SetActive(false);
        return frame;
    }
}
