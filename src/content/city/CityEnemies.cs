using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;

namespace Vandrel.Content.City;

/// <summary>
/// The city's enemies round the hero: a pack of droids (brawlers and gunners) that come over the navigation mesh and fall apart when
/// they die, and three flying tanks that meet the eagle and the dragon.
/// </summary>
public static class CityEnemies
{
    /// <summary>Names of the parts the rules find on the enemy models.</summary>
    public const string IntactPart = FlyingTankModel.Intact;
    public const string WreckPart = FlyingTankModel.Wreck;
    public const string GunPart = EnemySpots.GunBulletSpawner;
    public const string HealthBarPart = EnemySpots.HealthBarSpot;

    public const int DroidsOut = 3;
    /// <summary>The droids come from within this distance of a point ahead of the hero, in metres.</summary>
    public const float DroidRange = 30f;
    public const float DroidAheadOfRobot = 12f;
    public const float DroidAheadOfCar = 20f;
    /// <summary>A droid left this far behind goes back to the pool.</summary>
    public const float DroidDespawnDistance = 80f;
    public const int DroidHealth = 60;
    public const float BrawlerSpeed = 3.2f;
    public const float GunnerSpeed = 2.6f;
    public const float PunchReach = 1.6f;
    public const float PunchSeconds = 2.2f;
    public const float PunchDamage = 1f;
    public const float GunnerReach = 14f;
    public const float GunnerSeconds = 10f;
    public const float BoltSpeed = 20f;
    /// <summary>The gunner's bolt leaves from in front of its blaster, clear of its own body.</summary>
    private static readonly Vector3 GunnerMuzzle = new(0.34f, 0.95f, 0.6f);

    public const int FlyingTanks = 3;
    public const int TankArmour = 120;
    public const int TankShotDamage = 2;
    /// <summary>The tanks hover this far ahead of a flying form, side by side.</summary>
    public const float TankAhead = 40f;
    /// <summary>And this far above it, so a form climbing away does not fly into them.</summary>
    public const float TankAbove = 10f;
    private static readonly int[] TankOffsets = { -14, 0, 14 };
    public const float TankRange = 45f;
    public const float FireballSeconds = 2.5f;

    /// <summary>The enemies' own models: the droid and its cut copy, the flying tank, the droids' bolt.</summary>
    public static EnemyLooks Models => new(DroidModel.Build, DroidModel.BuildCut, FlyingTankModel.Build, EnemyBoltModel.Build, FlyingTankModel.Model.BurntMaterial);

    /// <summary>The enemies' root: the droid spawner with its container, the point sampler, and the flying tanks with their spawner.</summary>
    public static Node Build(PlayerDataManager forms, EnemyLooks looks, int heroLayer)
    {
        var root = new Node("enemies");
        var sparks = EnemyEffects.Sparks();
        var bolt = Bolt(looks, sparks);
        var brawler = Droid(looks, gunner: false, bolt, sparks);
        var gunner = Droid(looks, gunner: true, bolt, sparks);
        var container = new Node("droids");
        root.Add(container);
        root.Add(new Node("droid sampler").With(new RandomPointOnNavMesh
        {
            range = DroidRange,
            robotSpawningOffset = new Vector3(0, 0, DroidAheadOfRobot),
            carSpawningOffset = new Vector3(0, 0, DroidAheadOfCar),
        }));
        root.Add(new Node("droid spawner").With(new EnemiesSpawnScript
        {
            EnemyTemplates = { brawler, brawler, brawler, gunner },
            maximumAIToSpawn = DroidsOut,
            Container = container,
        }));

        int sight = (1 << heroLayer) | (1 << CityLayers.Default);
        var fireball = EnemyEffects.Fireball(FireballSeconds);
        var gunHit = EnemyEffects.Impact();
        var tanks = new List<Node>();
        for (int i = 0; i < FlyingTanks; i++)
        {
            var tank = Tank(looks, fireball, gunHit, sight);
            tanks.Add(tank);
            root.Add(tank);
        }
        var anchors = new Node?[2];
        int k = 0;
        foreach (var form in new[] { Players.Eagel, Players.Dragon })
        {
            var model = forms.PlayerData[(int)form].PlayerModel;
            if (model == null) continue;
            var anchor = new Node(form + " tank anchor") { LocalPosition = new Vector3(0, TankAbove, TankAhead) };
            model.Add(anchor);
            anchors[k++] = anchor;
        }
        root.Add(new Node("flying enemy spawner").With(new flyingEnmeySpawningsys
        {
            Flying_Enemies = tanks,
            NumberOFFlyEnemyToSpawn = FlyingTanks,
            offset = TankOffsets.ToList(),
            FlyingEagle_SpawnEnemy = anchors[0],
            FlyingDragon_SpawnEnemy = anchors[1],
        }));
        return root;
    }

    internal static Node Droid(EnemyLooks looks, bool gunner, Node bolt, Node sparks)
    {
        var droid = looks.Droid();
        droid.Name = gunner ? "gunner droid" : "droid";
        droid.Tag = Tags.Enemy;
        droid.With(new NavAgent { Speed = gunner ? GunnerSpeed : BrawlerSpeed, Radius = 0.4f, Height = 1.45f, AngularSpeed = 300f, Acceleration = 10f });
        // A trigger: shots and sweeps find the droid, but the hero neither stands on a pack of them nor gets wedged among them.
        droid.With(new CapsuleCollider { Radius = 0.35f, Height = 1.45f, Center = new Vector3(0, 0.72f, 0), IsTrigger = true });
        droid.With(new AudioSource { Bus = "Effects", Spatial = 1f, MaxDistance = 60f });
        var muzzle = new Node("droid muzzle") { LocalPosition = GunnerMuzzle };
        droid.Add(muzzle);
        var ai = new NpcAi
        {
            AttackKind = gunner ? NpcAttackKind.Shooting : NpcAttackKind.Melee,
            AttackRange = gunner ? GunnerReach : PunchReach,
            WaitBetweenAttacks = gunner ? GunnerSeconds : PunchSeconds,
            MeleeDamage = PunchDamage,
            ShotTemplate = bolt,
            Muzzle = muzzle,
            StartingHealth = DroidHealth,
            SpeedParameter = EnemyAnimators.SpeedParameter,
            ShootingParameter = EnemyAnimators.ShootingParameter,
            AttackTrigger = gunner ? "" : EnemyAnimators.AttackParameter,
            HitTrigger = EnemyAnimators.HitParameter,
            StrikeEvent = BipedMoves.PunchEvent,
            AttackClip = gunner ? PlaySounds.EnemyShoot : PlaySounds.MetalClank,
        };
        droid.With(ai);
        // Its pieces lie where they fall; the hero walks through them.
        var cut = CityLayers.SetDeep(looks.DroidCut(), CityLayers.Bodies);
        cut.SetActive(false);
        droid.Add(cut);
        var (canvas, bar) = EnemyEffects.HealthBar();
        (droid.FindDeep(HealthBarPart) ?? droid).Add(canvas);
        if (droid.FindDeep(HealthBarPart) == null) canvas.LocalPosition = new Vector3(0, 1.7f, 0);
        // The city's droids are no quest's enemies: a quest counts its own raiders, not the pack that roams the streets.
        droid.With(new CutMeshOnDeath { objectToCut = cut, HealthCanvas = canvas, HealthBar = bar, enemyEffectParticles = sparks, isSecondaryEnemy = true });
        droid.With(new ChangeVireloTarget { Virelo_AI = ai });
        droid.With(new DespawnAIIfOutOfRange { despawnDistance = DroidDespawnDistance });
        var held = Hero.PowerEffects.MagnetGlow();
        droid.Add(held);
        droid.With(new KTZ.EnemyAttrectionEffect { _EnemyAttrectionEffect = held });
        RopeHolds.Add(droid, 0.35f, 1.45f, 0.72f);
        droid.SetActive(false);
        return droid;
    }

    internal static Node Bolt(EnemyLooks looks, Node sparks)
    {
        var bolt = looks.Bolt();
        bolt.Name = "droid bolt";
        bolt.Tag = Tags.Bullet;
        bolt.With(new Rigidbody { UseGravity = false, Mass = 0.2f });
        bolt.With(new SphereCollider { Radius = 0.12f, IsTrigger = true });
        bolt.With(new AudioSource { Bus = "Effects", Spatial = 1f, MaxDistance = 40f });
        bolt.With(new ProjectileMoveScript { speed = BoltSpeed, UpdateParticlesOnEnable = true, hitPrefab = sparks, hitSFX = PlaySounds.MetalHit });
        bolt.SetActive(false);
        return bolt;
    }

    private static Node Tank(EnemyLooks looks, Node fireball, Node gunHit, int sight)
    {
        var tank = looks.FlyingTank();
        tank.Tag = Tags.FlyingEnemy;
        var intact = tank.Find(IntactPart);
        var wreck = tank.Find(WreckPart);
        var gun = tank.FindDeep(GunPart);
        var flash = EnemyEffects.MuzzleFlash();
        flash.SetActive(false);
        (gun ?? tank).Add(flash);
        var blast = EnemyEffects.TankBlast();
        blast.SetActive(false);
        tank.Add(blast);
        tank.With(new Rigidbody { UseGravity = false, Mass = 5000f, Drag = 2f, Constraints = RigidbodyConstraints.FreezeRotation });
        tank.With(new BoxCollider { Size = new Vector3(3f, 1.2f, 4.4f), Center = new Vector3(0, 1f, 0.2f) });
        tank.With(new SphereCollider { Radius = TankRange, IsTrigger = true });
        tank.With(new AudioSource { Clip = AirVehicleSounds.Rotor, Loop = true, PlayOnEnable = true, Bus = "Effects", Spatial = 1f, MaxDistance = 80f, Volume = 0.5f });
        tank.With(new FlyingEnemyAI { GunBulletSpawner = gun, GunMuzzle = flash, GunHit = gunHit, ShootDamage = TankShotDamage, layerMask = sight, Fireball = fireball });
        tank.With(new FlyingTankHealth
        {
            Health = TankArmour,
            BodyMesh = intact?.GetInChildren<Renderer>(includeHidden: true),
            IntactBody = intact,
            Wreck = wreck,
            DeathMaterial = looks.TankBurnt,
            DeathExplosion = blast,
        });
        tank.With(new FlyingTankDeactivate());
        tank.SetActive(false);
        return tank;
    }
}
