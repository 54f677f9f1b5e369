/*
 * Drives traffic cars through a small street and checks how they stop, take damage, burn out,
 * return and turn into a robot. Build loads the managers, a zone with two linked way points and
 * one or more cars made by Car, then gathers the first car's parts into a Rig. Tests act by moving
 * the hero, dealing damage or calling a component, and then advance time. The parts lean on each
 * other: the sensor halts the mover, the health shuts both down on a wreck, and the zone counts
 * the loss and brings the car back.
 */
using System.Numerics;
using Vandrel.Content;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>A traffic car of the street: it halts and honks for the hero, smokes, burns out and comes back, tumbles when kicked, and one hostile car turns into the traffic robot.</summary>
public class TrafficCarTests
{
    private sealed class Rig
    {
        public Node Hero = null!;
        public Node Car = null!;
        public TrafficCarHealth Health = null!;
        public CarArtificialIntelligence Sensor = null!;
        public CharacterNavigationController Mover = null!;
        public TrafficCarWheelRotator Wheels = null!;
        public Node Brake = null!, Light = null!, Heavy = null!, Boom = null!;
        public LifeSpawner Zone = null!;
        public GameManager Game = null!;
        public Node Robot = null!;
        /// <summary>
        /// A clip of the rig's own, so the horn can be told from other sounds by reference.
        /// </summary>
        public AudioClip Horn = new("horn", new float[64]);
        public Node Policeman = null!;
    }

    /// <summary>
    /// By default the hero stands 500 units off, far outside the sensor's reach, so the car drives
    /// freely unless a test brings him near.
    /// </summary>
    private static Rig Build(bool police = false, int health = 90, Vector3? hero = null, int cars = 1)
    {
        var rig = new Rig();
        TestWorld.Load(s =>
        {
            s.Add(new Node("data").With(new QuillmereDataManager { _ServerGameData = new ServerGameData() }));
            var records = Enum.GetValues<Players>().Select(p => new PlayersData { PlayerName = p.ToString() }).ToArray();
            // The hero is also the model of the first player record, so the managers and the test
            // move one and the same node.
            rig.Hero = records[0].PlayerModel = new Node("robot");
            rig.Hero.LocalPosition = hero ?? new Vector3(0, 0, 500);
            s.Add(rig.Hero);
            s.Add(new Node("forms").With(new PlayerDataManager { PlayerData = records }));
            var speaker = new AudioSource();
            s.Add(new Node("sounds").With(speaker).With(new SoundManager { AudioPlayer = speaker, CarHorn = rig.Horn }));
            rig.Robot = new Node("traffic robot").Hidden();
            // The skin has to be the second child, because its renderer is fetched below by index
            // 1.
            rig.Robot.Add(new Node("rig"), new Node("skin").With(new SkinnedMeshRenderer { Material = new Material("robot") }));
            s.Add(rig.Robot);
            var traffic = new Node("traffic");
            s.Add(traffic);
            rig.Game = new GameManager { TrafficSystem = traffic, PauseScreen = new Node("pause"), Loader = new Node("loader"), TrafficRobot = rig.Robot };
            rig.Game.TrafficRobotMesh = rig.Robot.GetChild(1).Get<SkinnedMeshRenderer>();
            s.Add(new Node("game").With(rig.Game));
            rig.Policeman = new Node("policeman").Hidden();
            s.Add(rig.Policeman);

            var zone = new Node("zone");
            var a = new Node("a").With(new WayPoint());
            var b = new Node("b").With(new WayPoint());
            a.LocalPosition = new Vector3(0, 0, 0);
            // With 200 units of straight road, a car at 8 a second does not reach the end within
            // the longest test.
            b.LocalPosition = new Vector3(0, 0, 200);
            a.Require<WayPoint>().NextWayPoint = b.Require<WayPoint>();
            b.Require<WayPoint>().PreviousWayPoint = a.Require<WayPoint>();
            var population = new Node("population");
            zone.Add(a, b, population);
            // The spawner distance is far larger than the hero's 500, so sending him away to free
            // the road does not also empty the zone.
            zone.With(rig.Zone = new LifeSpawner { NumberToSpawn = 1, SpawnerDistance = 10000, SpawnerObject = population });
            s.Add(zone);
            for (int i = 0; i < cars; i++)
            {
                var car = Car(rig, police, health, a.Require<WayPoint>(), zone);
                // Ten units apart sideways, while a body is 2 wide, so the cars never touch at the
                // start.
                car.LocalPosition = new Vector3(i * 10, 0, 0);
                population.Add(car);
                if (i == 0) rig.Car = car;
            }
        }, "GamePlayMain", 5);
        // The parts are looked up once the scene has loaded; the sensor sits on a child node and
        // so needs the search through children.
        rig.Health = rig.Car.Require<TrafficCarHealth>();
        rig.Mover = rig.Car.Require<CharacterNavigationController>();
        rig.Wheels = rig.Car.Require<TrafficCarWheelRotator>();
        rig.Sensor = rig.Car.GetInChildren<CarArtificialIntelligence>()!;
        rig.Brake = rig.Sensor.BrakeLights!;
        rig.Light = rig.Health.LightSmoke!;
        rig.Heavy = rig.Health.HeavySmoke!;
        rig.Boom = rig.Health.DeathExplosion!;
        TestWorld.Frames(2);
        return rig;
    }

    private static Node Car(Rig rig, bool police, int health, WayPoint start, Node zone)
    {
        var car = new Node("car") { Tag = Tags.TrafficCar };
        var wheel = new Node("wheel");
        var brake = new Node("brake lights").Hidden();
        // The reach of 6 is measured from the sensor, which the next line puts 3 ahead of the
        // car's middle and so 1 beyond the nose of the 4-long body.
        var sensor = new Node("sensor") { Tag = Tags.CarAI }.With(new CarArtificialIntelligence { StoppingDistance = 6, BrakeLights = brake });
        sensor.LocalPosition = new Vector3(0, 0, 3);
        var spot = new Node("police spot");
        // The order is fixed: the health below takes the light smoke, heavy smoke and explosion as
        // children 4, 5 and 6. Insert new nodes after these, as the roof bar is, or the indices
        // shift.
        car.Add(wheel, brake, sensor, spot, new Node("light smoke").Hidden(), new Node("heavy smoke").Hidden(), new Node("explosion").Hidden());
        car.With(new Rigidbody { IsKinematic = true }).With(new BoxCollider { Size = new Vector3(2, 1.5f, 4) });
        // With a starting speed of 0, the slow start is 0 + 8 * 0.125 = 1 unit a second for 30
        // frames.
        car.With(new CharacterNavigationController { MovementSpeed = 8, StartingSpeed = 0, RotationSpeed = 90, StopDistance = 1, StopToMaxSpeedAccelaerationDelay = 30 });
        car.With(new WayPointNavigator { CurrentWayPoint = start });
        // The rotator and the health hold the same wheel node, so hiding it on a wreck also hides
        // the one being turned.
        car.With(new TrafficCarWheelRotator { Wheels = { wheel }, CarWheelSpeed = 360 });
        car.With(new Animator());
        car.With(new TrafficCarBehavior { RobotMaterialColor = Palette.Red });
        car.With(new Resetter()).With(new LifeParent { MyParent = zone });
        car.With(new SkinnedMeshRenderer { Material = new Material("paint") });
        car.With(new TrafficCarHealth
        {
            Health = health,
            LifeValue = 5,
            LightSmoke = car.GetChild(4),
            HeavySmoke = car.GetChild(5),
            DeathExplosion = car.GetChild(6),
            Wheels = { wheel },
            BodyMesh = car.Get<SkinnedMeshRenderer>(),
            DeathMaterial = new Material("burnt"),
            PoliceTrafficCar = police,
            PoliceManSpot = spot,
            PoliceMan = rig.Policeman,
            SirenLights = police ? car.Add(new Node("roof bar")) : null,
            CarSensor = sensor.Get<CarArtificialIntelligence>(),
        });
        return car;
    }

    [Theory]
    [InlineData(10, true, false)]
    [InlineData(60, false, true)]
    [InlineData(90, false, false)]
    [InlineData(120, false, false)]
    public void SmokeFollowsWhatIsLeftOfNinetyHealth(int damage, bool light, bool heavy)
    {
        var rig = Build();
        // From 90, the cases leave 80 with light smoke, 30 with heavy smoke, and 0 and -30 as
        // wrecks with neither. Exactly zero is dead.
        rig.Health.DealDamage(damage);
        Assert.Equal(light, rig.Light.ActiveSelf);
        Assert.Equal(heavy, rig.Heavy.ActiveSelf);
        Assert.Equal(90 - damage <= 0, rig.Health.IsDead);
    }

    [Fact]
    public void TheHeroAheadHaltsTheCarWithBrakeLightsAndItsStopsHonkInTurn()
    {
        var rig = Build();
        int horns = 0;
        void Count(AudioClip c) { if (c == rig.Horn) horns++; }
        // ClipStarted belongs to the class, not to this scene, so the handler is taken off in the
        // finally block even when a check throws; otherwise it would go on listening through later
        // tests.
        Mixer.ClipStarted += Count;
        try
        {
            var stops = new List<bool>();
            for (int i = 0; i < 4; i++)
            {
                int before = horns;
                // Placed from the sensor's present position, as the car has moved on between
                // stops; 4 ahead is within the reach of 6.
                rig.Hero.Position = rig.Sensor.Node.Position + new Vector3(0, 0, 4);
                TestWorld.Frames(2);
                Assert.True(rig.Mover.HurdleAhead);
                Assert.True(rig.Brake.ActiveSelf);
                Assert.True(rig.Wheels.WheelStop);
                var held = rig.Car.Position;
                TestWorld.Frames(10);
                // Exact equality: the held car may not creep at all over ten frames.
                Assert.Equal(held, rig.Car.Position);
                stops.Add(horns > before);
                rig.Hero.Position = new Vector3(0, 0, 500);
                TestWorld.Frames(2);
                Assert.False(rig.Mover.HurdleAhead);
                Assert.False(rig.Brake.ActiveSelf);
                Assert.False(rig.Wheels.WheelStop);
            }
            // Only the alternation is required. Whether the first stop honks is left open, so the
            // expected pattern is built from that first result.
            Assert.Equal(new[] { stops[0], !stops[0], stops[0], !stops[0] }, stops);
        }
        finally { Mixer.ClipStarted -= Count; }
    }

    [Fact]
    public void AfterAStopTheCarCreepsAtTheSlowStartSpeedForTheAuthoredFrames()
    {
        var rig = Build();
        rig.Hero.Position = rig.Sensor.Node.Position + new Vector3(0, 0, 4);
        TestWorld.Frames(2);
        rig.Hero.Position = new Vector3(0, 0, 500);
        // This frame lets the car notice that the road is clear and counts as the first of the 30
        // slow ones.
        TestWorld.Frames(1);
        var z0 = rig.Car.Position.Z;
        TestWorld.Frames(29);
        // Twenty-nine frames at 1 unit a second come to about 0.48.
        Assert.Equal(1f / 60f * 29, rig.Car.Position.Z - z0, 2);
        Assert.True(rig.Mover.Stopped);
        // These frames carry it past the count of 30, when the stop is over.
        TestWorld.Frames(2);
        Assert.False(rig.Mover.Stopped);
    }

    [Fact]
    public void AWreckReportsItsKillGoesThreeSecondsLaterAndComesBackAsItWas()
    {
        var rig = Build();
        // Kept by reference before the wreck, so the check after the return can tell the very same
        // material from a lookalike.
        var paint = rig.Health.BodyMesh!.Material;
        // More than the 90 it has, so a single hit wrecks it.
        rig.Health.DealDamage(100);
        Assert.True(rig.Boom.ActiveSelf);
        Assert.False(rig.Health.Wheels[0].ActiveSelf);
        Assert.NotSame(paint, rig.Health.BodyMesh.Material);
        Assert.False(rig.Car.Require<BoxCollider>().Enabled);
        Assert.False(rig.Mover.Enabled);
        Assert.True(rig.Sensor.IsWrecked);
        Assert.Equal(1, rig.Game.EnemyKillCount);
        // The points are the LifeValue of 5 given to the car.
        Assert.Equal(5, rig.Game.KillPoints);
        Assert.Equal(1, rig.Zone.TrafficLoss);
        // A blow on the wreck must not report a second kill.
        rig.Health.DealDamage(10);
        Assert.Equal(1, rig.Game.EnemyKillCount);
        // 2.9 seconds and then 3.1 bracket the removal at three seconds.
        TestWorld.Seconds(2.9f);
        Assert.True(rig.Car.ActiveSelf);
        TestWorld.Seconds(0.2f);
        Assert.False(rig.Car.ActiveSelf);
        // The zone's respawn, nine seconds after the loss.
        TestWorld.Seconds(6.5f);
        // By now 9.6 seconds have passed since the loss.
        Assert.True(rig.Car.ActiveSelf);
        // The scale comes back as ResetScale on all three axes, so the constant decides it and not
        // the scale the car had before.
        Assert.Equal(new Vector3(TrafficCarHealth.ResetScale), rig.Car.LocalScale);
        Assert.Equal(90, rig.Health.Health);
        Assert.False(rig.Health.IsDead);
        Assert.True(rig.Health.Wheels[0].ActiveSelf);
        Assert.Same(paint, rig.Health.BodyMesh.Material);
        Assert.False(rig.Boom.ActiveSelf);
        Assert.True(rig.Mover.Enabled && rig.Mover.EngineRunning);
        Assert.True(rig.Car.Require<BoxCollider>().Enabled);
    }

    [Fact]
    public void ACarResetBeforeItsWreckIsRemovedStaysOnTheRoad()
    {
        var rig = Build();
        rig.Health.DealDamage(100);
        TestWorld.Seconds(1f);
        // One second in, the removal due at three seconds is still pending. The further wait
        // reaches four, so the car would be gone if the reset had not called the removal off.
        rig.Car.Require<Resetter>().ResetToOriginalState();
        TestWorld.Seconds(3f);
        Assert.True(rig.Car.ActiveSelf);
        Assert.False(rig.Health.IsDead);
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(200, 10)]
    public void APoliceCarPutsOutOnePolicemanAtItsFirstHitEvenOneThatDestroysIt(int first, int second)
    {
        var rig = Build(police: true);
        // Counts the hidden template too, hence the comparison with one more than before. The
        // prefix match also finds a copy whose name has something added to the template's.
        int before = rig.Policeman.Scene!.Roots.Count(n => n.Name.StartsWith("policeman", StringComparison.Ordinal));
        // The first case leaves the car alive at 80 and the second destroys it outright; in both,
        // the second hit must not bring out another man.
        rig.Health.DealDamage(first);
        rig.Health.DealDamage(second);
        var men = rig.Policeman.Scene!.Roots.Where(n => n.Name.StartsWith("policeman", StringComparison.Ordinal)).ToList();
        Assert.Equal(before + 1, men.Count);
        // The template waits hidden; the one put out is shown.
        Assert.Single(men, m => m.ActiveSelf);
        Assert.False(rig.Mover.EngineRunning);
        Assert.True(rig.Health.PoliceOut);
    }

    [Fact]
    public void APoliceCarsRoofLampsFlashWhenItStopsGoDarkOnItsWreckAndFlashAgainWhenItComesBack()
    {
        var rig = Build(police: true);
        // Set only on police cars, so the rig must be built with police true.
        var lamps = rig.Health.SirenLights!;
        rig.Health.DealDamage(10);
        Assert.True(lamps.ActiveSelf);
        // Eighty is left after the first hit, so this one wrecks the car.
        rig.Health.DealDamage(100);
        Assert.False(lamps.ActiveSelf);
        // Resets the health directly and at once, without waiting for the zone to bring the car
        // back.
        rig.Health.ResetCar();
        Assert.True(lamps.ActiveSelf);
    }

    [Fact]
    public void AKickTurnsTheCarAboutOneAxisForOneSecondOfPhysicsSteps()
    {
        var rig = Build();
        var body = rig.Car.Require<Rigidbody>();
        // The car is built kinematic, and physics would not spin it in that state; both this and
        // the constraints must be released before the kick.
        body.IsKinematic = false;
        body.Constraints = RigidbodyConstraints.None;
        rig.Health.TurnOnForceCollision();
        // Turn and Randomizer may differ from run to run, so only their ranges are checked.
        // InRange includes both ends, which lets Randomizer be 0, 1 or 2.
        Assert.InRange(rig.Health.Turn, TrafficCarHealth.TurnMin, TrafficCarHealth.TurnMax);
        Assert.InRange(rig.Health.Randomizer, 0, 2);
        TestWorld.Seconds(0.5f);
        Assert.True(rig.Health.ForceCollision);
        Assert.True(body.AngularVelocity.Length() > 0.1f);
        // Brings the total to 1.05 seconds, just past the one second a kick lasts.
        TestWorld.Seconds(0.55f);
        Assert.False(rig.Health.ForceCollision);
    }

    [Fact]
    public void AHostileCarTurnsIntoTheRobotInItsColourAndGoesAMomentLater()
    {
        // The second car is there to show that the change takes only the car it was called on.
        var rig = Build(cars: 2);
        var other = rig.Car.Parent!.GetChild(1);
        var behavior = rig.Car.Require<TrafficCarBehavior>();
        behavior.ConvertToRobot();
        Assert.True(rig.Game.TrafficRobotActive);
        Assert.True(rig.Robot.ActiveSelf);
        // No frame has run since the call, so the car has not driven on and the positions match
        // exactly.
        Assert.Equal(rig.Car.Position, rig.Robot.Position);
        Assert.Equal(Palette.Red, rig.Game.TrafficRobotMesh!.Material!.Tint);
        // Still there at 0.8 seconds and gone by 1.0, so the removal falls between the two.
        TestWorld.Seconds(0.8f);
        Assert.True(rig.Car.ActiveSelf);
        TestWorld.Seconds(0.2f);
        Assert.False(rig.Car.ActiveSelf);
        Assert.True(rig.Health.IsDead);
        // Turning into the robot counts as a loss to the zone, just as a wreck does.
        Assert.Equal(1, rig.Zone.TrafficLoss);
        Assert.True(other.ActiveSelf);
    }
}
