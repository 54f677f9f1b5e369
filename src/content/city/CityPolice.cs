using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.VehicleBones;

namespace Vandrel.Content.City;

/// <summary>
/// The police: posts on street crossings round the city, each with its vehicles (patrol cars, transformers, tanks and helicopters)
/// that set out for the hero once he comes near the post, sirens wailing and lights flashing; the patrol cars put out policemen who shoot, the
/// transformers stand up as police robots, the tanks fire shells and the helicopters missiles. Each vehicle fights once.
/// </summary>
public static class CityPolice
{
    /// <summary>The kinds of police vehicle.</summary>
    public enum Kind
    {
        Patrol,
        DualPatrol,
        Transformer,
        Tank,
        Helicopter,
    }

    /// <summary>How far from the hero's start each post stands, in metres, and what it sends: the nearest comes first.</summary>
    private static readonly (float Distance, Kind[] Vehicles)[] Posts =
    {
        (200f, new[] { Kind.DualPatrol, Kind.Transformer }),
        (260f, new[] { Kind.Tank, Kind.Helicopter, Kind.Patrol }),
        (400f, new[] { Kind.DualPatrol, Kind.Transformer, Kind.Helicopter }),
        (540f, new[] { Kind.Tank, Kind.Patrol }),
    };
    /// <summary>A post's vehicles set out once the hero comes this close to it, in metres.</summary>
    public const float WakeDistance = 100f;
    /// <summary>Posts stand at least this far apart, so they come from different sides.</summary>
    private const float PostSpacing = 180f;
    /// <summary>How far from the avenue's middle line the posts stand, in metres: farther than a post's reach.</summary>
    private const float OffAvenue = 150f;
    /// <summary>Vehicles of one post wait this far apart on their crossing.</summary>
    private const float PostSpread = 4f;

    public const int CarArmour = 300;
    public const int TankArmour = 600;
    public const int HelicopterArmour = 400;
    public const float CarSpeed = 11f;
    public const float TankSpeed = 5f;
    public const float HelicopterSpeed = 9f;
    /// <summary>A patrol car stops and puts out its policemen with the hero this close, in metres.</summary>
    public const float CarRange = 9f;
    /// <summary>A tank stops and fires with the hero this close.</summary>
    public const float TankRange = 32f;
    public const float HelicopterRange = 45f;
    /// <summary>The helicopter follows the streets this high over them.</summary>
    public const float HelicopterAltitude = 12f;
    public const int TankShellDamage = 8;
    public const int MissileDamage = 8;
    public const float MissileSpeed = 28f;

    public const int OfficerHealth = 100;
    public const int OfficerShotDamage = 2;
    public const float OfficerRange = 14f;
    public const int RobotHealth = 250;
    public const int RobotShotDamage = 3;
    public const float RobotRange = 18f;
    public const float RobotSpeed = 4f;
    public const int KillPoints = 10;

    /// <summary>Shots on foot leave from this height, level, so they find the hero whether he stands or drives.</summary>
    private const float ShotHeight = 1.0f;
    private const float SirenHearing = 120f;
    private const float SirenVolume = 0.45f;

    private static readonly Color SirenRed = Color.Hex("#FF2A2A");
    private static readonly Color SirenBlue = Color.Hex("#2A6BFF");

    /// <summary>The posts, their vehicles, and what they share: the policeman and police robot they put out, the shell burst and the missile.</summary>
    public static Node Build(CityPlan plan, int heroLayer)
    {
        var root = new Node("police");
        var kit = new Kit(heroLayer);
        int n = 0;
        foreach (var (post, vehicles) in PostSpots(plan))
        {
            var toHero = plan.HeroStart - post;
            float yaw = MathF.Atan2(toHero.X, toHero.Z) * Mathx.Rad2Deg;
            var group = new Node("police post " + n++) { LocalPosition = post };
            var vehiclesNode = new Node("vehicles");
            for (int i = 0; i < vehicles.Length; i++)
            {
                var offset = new Vector3((i % 2 == 0 ? -1 : 1) * PostSpread, 0, (i / 2 == 0 ? -1 : 1) * PostSpread);
                var v = Vehicle(vehicles[i], kit);
                v.LocalPosition = offset + (vehicles[i] == Kind.Helicopter ? Vector3.UnitY * HelicopterAltitude : Vector3.Zero);
                v.LocalRotation = Mathx.Euler(0, yaw, 0);
                vehiclesNode.Add(v);
            }
            vehiclesNode.SetActive(false);
            group.Add(vehiclesNode);
            group.With(new PolicePost { WakeDistance = WakeDistance, Vehicles = vehiclesNode });
            root.Add(group);
        }
        return root;
    }

    /// <summary>The crossings the posts stand on: for each post the crossing nearest its distance from the hero's start, clear of the posts before it.</summary>
    public static IEnumerable<(Vector3 At, Kind[] Vehicles)> PostSpots(CityPlan plan)
    {
        var taken = new List<Vector3>();
        foreach (var (distance, vehicles) in Posts)
        {
            // The posts stand in the side streets, well off the avenue that runs through the middle of town.
            var best = plan.Crossings
                .Where(c => taken.All(t => Vector3.Distance(t, c) >= PostSpacing) && MathF.Abs(c.X) >= OffAvenue)
                .OrderBy(c => MathF.Abs(Vector3.Distance(c, plan.HeroStart) - distance))
                .Cast<Vector3?>().FirstOrDefault();
            if (best is not { } at) continue;
            taken.Add(at);
            yield return (at, vehicles);
        }
    }

    /// <summary>The policeman that a police cruiser of the traffic puts out: on foot at once, his agent takes him to the hero.</summary>
    public static Node TrafficOfficer(int heroLayer)
    {
        var officer = new Kit(heroLayer).Officer;
        officer.Require<Animator>().ApplyRootMotion = false;
        return officer;
    }

    public static Node Vehicle(Kind kind, Kit kit) => kind switch
    {
        Kind.Patrol => PatrolCar(kit, dual: false),
        Kind.DualPatrol => PatrolCar(kit, dual: true),
        Kind.Transformer => Transformer(kit),
        Kind.Tank => Tank(kit),
        _ => Helicopter(kit),
    };

    /// <summary>What every police vehicle has: its tag and layer, a kinematic body its agent drives, its box, its range, its agent, its armour with smoke, blast and health bar, its siren and flashing lights.</summary>
    private static PoliceCarHealth Machine(Node v, EnemyModel model, NavAgent agent, float range, int armour, float mass, AudioClip loop, Vector3? box = null, Vector3? boxCenter = null)
    {
        v.Tag = Tags.Police;
        CityLayers.SetDeep(v, CityLayers.Traffic);
        var mesh = model.NearMesh;
        v.With(new Rigidbody { Mass = mass, IsKinematic = true, Constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationZ });
        v.With(new BoxCollider { Center = boxCenter ?? mesh.BoundsCenter, Size = box ?? mesh.BoundsSize });
        // The range meets only the hero's layer and the people's, not the city, so it costs nothing among the buildings.
        var rangeNode = new Node("range") { Layer = CityLayers.People }.With(new SphereCollider { Radius = range, IsTrigger = true });
        v.Add(rangeNode);
        v.With(agent);
        v.With(new AudioSource { Clip = loop, Loop = true, PlayOnEnable = true, Bus = Mixer.EffectsBus, Spatial = 1f, MaxDistance = SirenHearing, Volume = SirenVolume });

        var smokeAt = v.FindDeep(EnemySpots.SmokeSpot) ?? v;
        var light = TrafficCarRig.Smoke("light smoke", 10, Color.Hex("#B8B8B8"), 0.6f);
        var heavy = TrafficCarRig.Smoke("heavy smoke", 26, Color.Hex("#3A3634"), 1f);
        var blast = EnemyEffects.TankBlast();
        blast.SetActive(false);
        smokeAt.Add(light, heavy);
        v.Add(blast);
        blast.LocalPosition = mesh.BoundsCenter;

        var (canvas, bar) = EnemyEffects.HealthBar();
        canvas.LocalPosition = new Vector3(0, mesh.BoundsCenter.Y + mesh.BoundsSize.Y / 2 + 0.6f, 0);
        v.Add(canvas);
        var siren = SirenLights(new Vector3(0, mesh.BoundsCenter.Y + mesh.BoundsSize.Y / 2, 0));
        v.Add(siren);

        var health = new PoliceCarHealth
        {
            Health = armour,
            LightSmoke = light,
            HeavySmoke = heavy,
            BodyMesh = v.Get<SkinnedMeshRenderer>(),
            DeathMaterial = model.BurntMaterial,
            DeathExplosion = blast,
            EnemyRangeSphere = rangeNode,
            HealthCanvas = canvas,
            HealthBar = bar,
            SirenLights = siren,
            Lamps = new[] { PoliceCarModel.RedLight, PoliceCarModel.BlueLight }.Select(v.FindDeep).OfType<Node>().ToList(),
        };
        v.With(health);
        return health;
    }

    /// <summary>A red and a blue lamp over the roof that light the street about the vehicle by turns.</summary>
    private static Node SirenLights(Vector3 at)
    {
        var siren = new Node("siren lights") { LocalPosition = at };
        Node Lamp(string name, Color color, float x)
        {
            var lamp = new Node(name) { LocalPosition = new Vector3(x, 0.4f, 0) }.With(new Light { Kind = LightKind.Point, Color = color, Intensity = 2.2f, Range = 9f, Shadows = false });
            lamp.SetActive(false);
            siren.Add(lamp);
            return lamp;
        }
        var red = Lamp("siren red", SirenRed, -0.4f);
        var blue = Lamp("siren blue", SirenBlue, 0.4f);
        siren.With(new policeSirenLights { Lights = new[] { red, blue } });
        return siren;
    }

    private static NavAgent CarAgent() => new() { Speed = CarSpeed, Acceleration = 7f, AngularSpeed = 110f, Radius = 1.3f, Height = 1.5f, StoppingDistance = CarRange * 0.6f };

    private static Node PatrolCar(Kit kit, bool dual)
    {
        var car = PoliceCarModel.Build();
        car.Name = "police car";
        var health = Machine(car, PoliceCarModel.Model, CarAgent(), CarRange, CarArmour, 1400f, PoliceSounds.Siren);
        health.PoliceCar = true;
        health.Wheels = FourWheels.Select(w => car.FindDeep(w)!).ToList();
        health.Doors = new[] { LeftDoor, RightDoor }.Select(d => car.FindDeep(d)!).ToList();
        car.With(new AgentAnimatorSpeed { SteerParameter = EnemyAnimators.SteerParameter });
        car.With(new PoliceCarAI
        {
            PoliceMan = kit.Officer,
            PoliceManSpot = car.FindDeep(EnemySpots.PoliceManSpot),
            PoliceManSpotB = car.FindDeep(EnemySpots.PoliceManSpotB),
            DualPolice = dual,
        });
        return car;
    }

    private static Node Transformer(Kit kit)
    {
        var car = PoliceTransformerModel.Build();
        car.Name = "police transformer";
        var mesh = PoliceCarModel.Model.NearMesh;
        var health = Machine(car, PoliceTransformerModel.Car, CarAgent(), CarRange, CarArmour, 1400f, PoliceSounds.Siren, mesh.BoundsSize, mesh.BoundsCenter);
        health.PoliceCar = true;
        health.TransformerCar = true;
        health.Wheels = FourWheels.Select(w => car.FindDeep(w)!).ToList();
        health.Doors = new[] { LeftDoor, RightDoor }.Select(d => car.FindDeep(d)!).ToList();
        car.With(new AgentAnimatorSpeed { SteerParameter = EnemyAnimators.SteerParameter });
        car.With(new PoliceCarAI
        {
            PoliceMan = kit.Robot,
            PoliceManSpot = car.FindDeep(EnemySpots.PoliceManSpot),
            TransformerPolice = true,
        });
        return car;
    }

    private static Node Tank(Kit kit)
    {
        var tank = PoliceTankModel.Build();
        tank.Name = "police tank";
        var agent = new NavAgent { Speed = TankSpeed, Acceleration = 4f, AngularSpeed = 60f, Radius = 1.8f, Height = 2.4f, StoppingDistance = TankRange * 0.6f };
        var health = Machine(tank, PoliceTankModel.Model, agent, TankRange, TankArmour, 9000f, PoliceSounds.Siren);
        health.TankCar = true;
        health.Wheels = PoliceTankModel.LeftRoadWheels.Concat(PoliceTankModel.RightRoadWheels).Select(w => tank.FindDeep(w)!).ToList();
        tank.With(new AgentAnimatorSpeed());
        // The shell leaves level from the barrel's tip at a walker's height, so the hull's turn alone aims it.
        var muzzle = tank.FindDeep(EnemySpots.GunBulletSpawner);
        var spawner = new Node("shell origin") { LocalPosition = new Vector3(0, ShotHeight, 3.6f) };
        tank.Add(spawner);
        var flash = EnemyEffects.MuzzleFlash();
        flash.SetActive(false);
        var tracer = Tracer(0.12f, new Color(1f, 0.75f, 0.35f));
        (muzzle ?? tank).Add(flash, tracer.Node);
        tank.With(new EnemyTankAI
        {
            GunBulletSpawner = spawner,
            GunMuzzle = flash,
            GunHit = kit.ShellBurst,
            TargetLine = tracer,
            ShootDamage = TankShellDamage,
            layerMask = kit.Sight,
        });
        return tank;
    }

    private static Node Helicopter(Kit kit)
    {
        var heli = PoliceHelicopterModel.Build();
        heli.Name = "police helicopter";
        var agent = new NavAgent { Speed = HelicopterSpeed, Acceleration = 5f, AngularSpeed = 90f, Radius = 2.5f, Height = 3f, StoppingDistance = HelicopterRange * 0.5f, BaseOffset = HelicopterAltitude };
        var health = Machine(heli, PoliceHelicopterModel.Model, agent, HelicopterRange, HelicopterArmour, 3000f, AirVehicleSounds.Rotor,
            new Vector3(1.6f, 2f, 6f), new Vector3(0, 1.6f, 0));
        health.Helicopter = true;
        var body = heli.Require<Rigidbody>();
        body.UseGravity = false;
        body.Constraints = RigidbodyConstraints.FreezePositionX | RigidbodyConstraints.FreezePositionZ;
        var rotor = heli.FindDeep(PoliceHelicopterModel.Rotor)!.With(new Rotator { Speed = PoliceCarHealth.RotorSpeed });
        health.HeliCopterRotator = rotor.Get<Rotator>();
        // The missiles leave from under the nose, on the line along which the helicopter looks at the hero.
        var launcher = new Node("missile origin") { LocalPosition = new Vector3(0, 1.0f, 3.4f) };
        heli.Add(launcher);
        var flash = EnemyEffects.MuzzleFlash();
        flash.SetActive(false);
        launcher.Add(flash);
        heli.With(new EnemyHelicopterAI { GunBulletSpawner = launcher, GunMuzzle = flash, Missile = kit.Missile, layerMask = kit.Sight });
        return heli;
    }

    private static LineRenderer Tracer(float width, Color color)
    {
        var line = new LineRenderer { StartWidth = width, EndWidth = width * 0.4f, StartColor = color, EndColor = color.WithAlpha(0.25f), Glow = 1.5f, PositionCount = 2, CastShadows = false };
        var n = new Node("tracer").With(line);
        n.SetActive(false);
        return line;
    }

    /// <summary>What the police vehicles share: the templates of the policeman and the police robot they put out, the tank's shell burst and the helicopter's missile.</summary>
    public sealed class Kit
    {
        public Kit(int heroLayer)
        {
            Sight = (1 << heroLayer) | (1 << CityLayers.Default);
            ShotLayers = 1 << heroLayer;
            ShellBurst = EnemyEffects.Impact();
            Officer = MakeOfficer();
        }

        /// <summary>What a vehicle's sight and shells meet: the hero and the city's walls.</summary>
        public int Sight { get; }

        /// <summary>What a shot on foot hurts: whatever it meets of the hero.</summary>
        public int ShotLayers { get; }

        public Node ShellBurst { get; }

        public Node Officer { get; }

        public Node Robot => robot ??= MakeRobot();

        public Node Missile => missile ??= MakeMissile();

        private Node? robot;
        private Node? missile;

        private Node MakeOfficer()
        {
            var model = People.Policeman;
            var person = model.Build("policeman");
            var man = person.Root;
            man.Tag = Tags.Enemy;
            CityLayers.SetDeep(man, CityLayers.People);
            man.With(new Animator { Controller = PoliceAnimators.Officer, Enabled = false, ApplyRootMotion = true });
            var (gun, muzzle, tracer) = Pedestrians.Pistol(man);
            var corpse = new Node("corpse") { Layer = CityLayers.Bodies }.With(new MeshRenderer { Mesh = model.Posed(PersonClips.Death), Material = PersonModel.Material });
            corpse.SetActive(false);
            man.Add(corpse);
            Arm(man, person.Renderer, corpse, gun, muzzle, tracer, OfficerHealth, OfficerShotDamage, OfficerRange, PoliceAnimators.HurrySpeed, 0.3f, 1.8f, shooterOn: true);
            man.SetActive(false);
            return man;
        }

        private Node MakeRobot()
        {
            var robot = PoliceTransformerModel.BuildRobot();
            robot.Name = "police robot";
            robot.Tag = Tags.Enemy;
            CityLayers.SetDeep(robot, CityLayers.People);
            robot.Require<Animator>().Enabled = false;
            var hand = robot.FindDeep(EnemySpots.GunBulletSpawner) ?? robot;
            var flash = EnemyEffects.MuzzleFlash();
            flash.LocalPosition = Vector3.Zero;
            flash.SetActive(false);
            var tracer = Tracer(0.05f, new Color(0.5f, 0.8f, 1f));
            hand.Add(flash, tracer.Node);
            var cut = PoliceTransformerModel.BuildRobotCut();
            CityLayers.SetDeep(cut, CityLayers.Bodies);
            cut.SetActive(false);
            robot.Add(cut);
            Arm(robot, robot.Require<SkinnedMeshRenderer>(), cut, null, flash, tracer, RobotHealth, RobotShotDamage, RobotRange, RobotSpeed, 0.55f, 2.3f, shooterOn: false);
            robot.Require<EnemyHealth>().DeathEffect = DeathBlast(robot);
            robot.SetActive(false);
            return robot;
        }

        private static Node DeathBlast(Node on)
        {
            var blast = EnemyEffects.TankBlast();
            blast.SetActive(false);
            on.Add(blast);
            return blast;
        }

        /// <summary>A shooter on foot: its agent, body and range, the shooter AI with its level shot, and its health with corpse and health bar.</summary>
        private void Arm(Node n, SkinnedMeshRenderer body, Node corpse, Node? gun, Node muzzle, LineRenderer tracer, int health, int damage, float range, float speed, float radius, float height, bool shooterOn)
        {
            n.With(new Rigidbody { UseGravity = false, IsKinematic = true, Constraints = RigidbodyConstraints.FreezeAll });
            n.With(new CapsuleCollider { Radius = radius, Height = height, Center = new Vector3(0, height / 2, 0), IsTrigger = true });
            var rangeNode = new Node("range") { Layer = CityLayers.People }.With(new SphereCollider { Radius = range, IsTrigger = true });
            n.Add(rangeNode);
            n.With(new NavAgent { Speed = speed, Acceleration = 10f, AngularSpeed = 360f, Radius = radius, Height = height, StoppingDistance = 1.5f, Enabled = shooterOn });
            var origin = new Node("shot origin") { LocalPosition = new Vector3(0, ShotHeight, radius + 0.1f) };
            n.Add(origin);
            var ai = new EnemyAIPre
            {
                GunBulletSpawner = origin,
                GunMuzzle = muzzle,
                GunHit = Pedestrians.ShotImpact,
                TargetLine = tracer,
                ShootDamage = damage,
                Gun = gun,
                layerMask = ShotLayers,
                PoliceEnemy = true,
                Enabled = shooterOn,
            };
            n.With(ai);
            n.With(new AgentAnimatorSpeed());
            var (canvas, bar) = EnemyEffects.HealthBar();
            canvas.LocalPosition = new Vector3(0, height + 0.35f, 0);
            n.Add(canvas);
            var sparks = EnemyEffects.Sparks();
            n.With(new EnemyHealth
            {
                maxHealth = health,
                DeathDoll = corpse,
                CharacterMeshes = { body },
                EnemyArtificialIntelligence = ai,
                DeathPoints = KillPoints,
                HealthCanvas = canvas,
                HealthBar = bar,
                EnemyRangeSphere = rangeNode,
                enemyEffectParticles = sparks,
            });
            RopeHolds.Add(n, radius, height, height / 2);
        }

        private static Node MakeMissile()
        {
            var missile = EnemyMissileModel.Build();
            missile.Name = "police missile";
            missile.Tag = Tags.Bullet;
            missile.With(new Rigidbody { UseGravity = false, Mass = 1f, Continuous = true });
            missile.With(new SphereCollider { Radius = 0.15f });
            var trail = new ParticleSystem
            {
                RateOverTime = 50,
                StartLifetime = new ValueRange(0.25f, 0.5f),
                StartSpeed = new ValueRange(0.2f, 0.6f),
                StartSize = new ValueRange(0.15f, 0.3f),
                StartColor = Color.Hex("#FFC060"),
                StartColorAlt = Color.Hex("#9A9A9A"),
                ColorOverLife = ColorRamp.Fade(Color.White, new Color(0.5f, 0.5f, 0.5f, 0)),
                Shape = ParticleShape.Sphere,
                Radius = 0.05f,
                Glow = 1.2f,
            };
            missile.Add(new Node("exhaust") { LocalPosition = new Vector3(0, 0, -0.5f) }.With(trail));
            missile.With(new AudioSource { Clip = VehicleSounds.Missile, PlayOnEnable = true, Bus = Mixer.EffectsBus, Spatial = 1f, MaxDistance = 80f });
            missile.With(new EnemyMissile { DestructionParticles = MissileBurst(), Damage = MissileDamage, Speed = MissileSpeed });
            missile.SetActive(false);
            return missile;
        }

        private static Node MissileBurst()
        {
            var burst = EnemyEffects.TankBlast();
            burst.Name = "missile burst";
            burst.SetActive(false);
            return burst;
        }
    }
}
