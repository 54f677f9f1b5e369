/*
 * Drives the police vehicles through damage, death and restoring, and through what they do with
 * the hero in range. Load builds one vehicle of a given Kind in the enemy world, with the AI that
 * kind needs, and returns its nodes in a Police holder. The armour tests park it at Away and call
 * DealDamage directly, while the stop and shooting tests place it near the hero and let frames
 * run.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>The police vehicles: their smoke and destruction, the pick-up they leave, the stop that puts out policemen or the police robot, the car left behind, and the tank's shells.</summary>
public class PoliceTests
{
    public enum Kind
    {
        Car,
        Transformer,
        Tank,
        Helicopter,
    }

    private sealed class Police
    {
        public EnemyWorld World = null!;
        public Node Vehicle = null!;
        public PoliceCarHealth Health = null!;
        public Node Pickup = new("health pick-up");
        public Node Officer = new("policeman template");
        public Node Wheel = new("wheel");
    }

    /// <summary>A vehicle of <paramref name="kind"/> at <paramref name="at"/> in the two-room world, facing the hero, with its range, agent, armour and AI.</summary>
    private static Police Load(Kind kind, Vector3 at, float range = 3f, int armour = 300)
    {
        var p = new Police();
        // Pick-up and officer start switched off, so one found active later was put out by the
        // code under test. The officer is a template: the AI puts out copies of it, and it is not
        // added to the scene itself.
        p.Pickup.SetActive(false);
        p.Officer.SetActive(false);
        p.World = EnemyWorld.Load(maximum: 0, (s, w) =>
        {
            s.Add(p.Pickup);
            var v = new Node("police " + kind) { Tag = Tags.Police, LocalPosition = at };
            var rangeNode = new Node("range").With(new SphereCollider { Radius = range, IsTrigger = true });
            v.Add(rangeNode, p.Wheel, new Node("spot A") { LocalPosition = new Vector3(-1.5f, 0, 0) }, new Node("spot B") { LocalPosition = new Vector3(1.5f, 0, 0) });
            v.With(new Rigidbody { IsKinematic = true, UseGravity = kind != Kind.Helicopter, Mass = 1000f });
            v.With(new BoxCollider { Size = new Vector3(1.8f, 1.4f, 4f), Center = new Vector3(0, 0.7f, 0) });
            // At a speed of 0.01 the agent hardly moves, so the vehicle stays where the test put
            // it and the distances hold.
            v.With(new NavAgent { Speed = 0.01f });
            v.With(new AudioSource());
            // One health class serves the four kinds through its flags. A Transformer sets both
            // PoliceCar and TransformerCar, so it counts as a car as well.
            p.Health = new PoliceCarHealth
            {
                Health = armour,
                LightSmoke = new Node("light smoke"),
                HeavySmoke = new Node("heavy smoke"),
                DeathExplosion = new Node("blast"),
                Wheels = { p.Wheel },
                EnemyRangeSphere = rangeNode,
                PoliceCar = kind is Kind.Car or Kind.Transformer,
                TransformerCar = kind == Kind.Transformer,
                TankCar = kind == Kind.Tank,
                Helicopter = kind == Kind.Helicopter,
                SirenLights = new Node("siren lights"),
                Lamps = { new Node("red lamp"), new Node("blue lamp") },
            };
            v.Add(p.Health.SirenLights);
            v.Add(p.Health.Lamps.ToArray());
            foreach (var fx in new[] { p.Health.LightSmoke, p.Health.HeavySmoke, p.Health.DeathExplosion })
            {
                fx!.SetActive(false);
                v.Add(fx);
            }
            v.With(p.Health);
            switch (kind)
            {
                case Kind.Car:
                case Kind.Transformer:
                    // Find looks the spots up on the vehicle, so both have to be added to it
                    // before this line runs.
                    v.With(new PoliceCarAI { PoliceMan = p.Officer, PoliceManSpot = v.Find("spot A"), PoliceManSpotB = v.Find("spot B"), DualPolice = true, TransformerPolice = kind == Kind.Transformer });
                    break;
                case Kind.Tank:
                    var gun = new Node("gun") { LocalPosition = new Vector3(0, 1f, 2.2f) };
                    v.Add(gun);
                    v.With(new EnemyTankAI { GunBulletSpawner = gun, ShootDamage = 7, layerMask = Physics.AllLayers });
                    break;
                case Kind.Helicopter:
                    v.With(new EnemyHelicopterAI());
                    break;
            }
            s.Add(v);
            p.Vehicle = v;
            w.Game.HealthPickUpObject = p.Pickup;
        });
        return p;
    }

    /// <summary>Far from the hero, so no stop or shot gets in the way.</summary>
    private static readonly Vector3 Away = new(5, 0, 60);

    /// <summary>
    /// Of 300 armour, 200 damage leaves 100, which equals LowHealth and is already heavy; 199
    /// leaves 101 and is light; 300 leaves 0, a wreck with both smokes off.
    /// </summary>
    [Theory]
    [InlineData(200, false, true)]
    [InlineData(199, true, false)]
    [InlineData(300, false, false)]
    public void SmokeIsHeavyFromAThirdOfTheArmourDownAndGoesWithTheWreck(int damage, bool light, bool heavy)
    {
        var p = Load(Kind.Car, Away);
        Assert.Equal(100, p.Health.LowHealth);
        p.Health.DealDamage(damage);
        Assert.Equal(light, p.Health.LightSmoke!.ActiveSelf);
        Assert.Equal(heavy, p.Health.HeavySmoke!.ActiveSelf);
        Assert.Equal(damage >= 300, p.Health.IsDead);
    }

    [Theory]
    [InlineData(Kind.Car, true)]
    [InlineData(Kind.Tank, true)]
    [InlineData(Kind.Helicopter, false)]
    public void AWreckLeavesTheHealthPickUpUnlessItIsAHelicopterAndIsWholeAndHiddenThreeSecondsLater(Kind kind, bool pickup)
    {
        var p = Load(kind, Away);
        // 350 against 300 armour leaves -50, and the extra hit further down takes it to -100: a
        // wreck's health still drops, but its destruction is not run again.
        p.Health.DealDamage(350);
        Assert.True(p.Health.IsDead);
        Assert.True(p.Health.DeathExplosion!.ActiveSelf);
        Assert.Equal(pickup, p.Pickup.ActiveSelf);
        if (pickup) Assert.Equal(p.Vehicle.Position, p.Pickup.Position);
        Assert.Equal(kind == Kind.Helicopter ? Vector3.One : Vector3.Zero, p.Wheel.LocalScale);
        // A wreck's lamps are dark.
        Assert.False(p.Health.SirenLights!.ActiveSelf);
        Assert.All(p.Health.Lamps, l => Assert.Equal(Vector3.Zero, l.LocalScale));
        Assert.False(p.Vehicle.Require<NavAgent>().Enabled);
        // No longer kinematic, the wreck is moved by physics. The helicopter was built without
        // gravity, so that has to be switched on as well for it to fall.
        Assert.False(p.Vehicle.Require<Rigidbody>().IsKinematic);
        if (kind == Kind.Helicopter) Assert.True(p.Vehicle.Require<Rigidbody>().UseGravity);

        // Struck again, the wreck is not destroyed again.
        p.Health.DealDamage(50);
        Assert.Equal(-100, p.Health.Health);
        TestWorld.Seconds(3.05f);
        // By now the vehicle is hidden and put back as it was built: full armour, wheels and lamps
        // at full size, agent on, body kinematic. Something left out here would show when the
        // vehicle is next switched on.
        Assert.False(p.Vehicle.ActiveSelf);
        Assert.False(p.Health.IsDead);
        Assert.Equal(300, p.Health.Health);
        Assert.Equal(Vector3.One, p.Wheel.LocalScale);
        Assert.True(p.Health.SirenLights.ActiveSelf);
        Assert.All(p.Health.Lamps, l => Assert.Equal(Vector3.One, l.LocalScale));
        Assert.True(p.Vehicle.Require<NavAgent>().Enabled);
        Assert.True(p.Vehicle.Require<Rigidbody>().IsKinematic);
        Assert.False(p.Health.DeathExplosion.ActiveSelf);
    }

    [Fact]
    public void AWreckLeavesNoPickUpWhileTheOneIsAlreadyOut()
    {
        var p = Load(Kind.Car, Away);
        // The flag on the game decides this, not the node: the pick-up itself is still inactive
        // here.
        p.World.Game.HealthPickUpActive = true;
        p.Health.DealDamage(300);
        Assert.True(p.Health.IsDead);
        Assert.False(p.Pickup.ActiveSelf);
    }

    [Fact]
    public void APatrolCarAtTheHeroPutsOutTwoNewPolicemenAndVanishesWhenHeIsOverAHundredMetresOffHeightIncluded()
    {
        var p = Load(Kind.Car, new Vector3(5, 0, 7.5f));
        var ai = p.Vehicle.Require<PoliceCarAI>();
        TestWorld.Frames(3);
        Assert.True(ai.Once);
        Assert.True(ai.PoliceOut);
        Assert.False(p.Vehicle.Require<NavAgent>().Enabled);
        Assert.NotNull(ai.PoliceManObject);
        Assert.NotNull(ai.PoliceManObjectB);
        Assert.NotSame(ai.PoliceManObject, ai.PoliceManObjectB);
        Assert.True(ai.PoliceManObject!.ActiveSelf);
        Assert.Equal(p.Vehicle.Find("spot A")!.Position, ai.PoliceManObject.Position);
        Assert.Equal(p.Vehicle.Find("spot B")!.Position, ai.PoliceManObjectB!.Position);
        Assert.False(p.Vehicle.Require<AudioSource>().Enabled);

        // A stop happens once: more steps in range put out nobody new.
        var first = ai.PoliceManObject;
        TestWorld.Frames(5);
        Assert.Same(first, ai.PoliceManObject);

        // Only 20 m off on the ground, but 99 m up: over a hundred in all.
        p.World.Robot.Position = p.Vehicle.Position + new Vector3(0, 99, 20);
        // The straight-line distance is the root of 99 squared plus 20 squared, about 101 m,
        // although neither part alone passes 100.
        TestWorld.Frames(2);
        Assert.False(p.Vehicle.ActiveSelf);
        // The car is hidden without being dead, and the policeman it put out stays active without
        // it.
        Assert.False(p.Health.IsDead);
        Assert.True(first.ActiveSelf);
    }

    [Fact]
    public void ATransformerPutsOutItsRobotFightingAtOnceAndIsHiddenHalfASecondLater()
    {
        var p = Load(Kind.Transformer, new Vector3(5, 0, 7.5f));
        // Both components are off on the template and are added before the frames below run, so
        // finding them on in the robot shows that the AI enabled them on its copy.
        p.Officer.With(new NavAgent { Enabled = false }).With(new EnemyAIPre { Enabled = false });
        var ai = p.Vehicle.Require<PoliceCarAI>();
        TestWorld.Frames(3);
        var robot = ai.PoliceManObject!;
        Assert.True(robot.Require<EnemyAIPre>().Enabled);
        Assert.True(robot.Require<NavAgent>().Enabled);
        Assert.True(p.Vehicle.ActiveSelf);
        // This is 0.05 s past the half second. Until then the car and its robot are both there, as
        // the line above checks.
        TestWorld.Seconds(0.55f);
        Assert.False(p.Vehicle.ActiveSelf);
        Assert.True(robot.ActiveSelf);
        Assert.Equal(new Vector3(PoliceCarHealth.TransformerScale), p.Vehicle.LocalScale);
    }

    [Fact]
    public void ATankInRangeFiresEveryHundredFramesAndAShellThatMeetsAWallIsSpentHarmlessly()
    {
        var p = Load(Kind.Tank, new Vector3(5, 0, 9f), range: 12f);
        var tank = p.Vehicle.Require<EnemyTankAI>();
        var hero = p.World.Active;
        TestWorld.Frames(2);
        Assert.True(tank.Once);
        Assert.False(p.Vehicle.Require<NavAgent>().Enabled);
        // The hull turns to the hero, so its gun points at him.
        Assert.True(tank.GunBulletSpawner!.Forward.Z < -0.99f);

        // Added once the tank has turned: from z 9 it faces down z, so its gun, 2.2 m ahead, is
        // near z 6.8 at height 1. The wall's near face is at z 6.65 and it spans heights 0 to 2,
        // right in front of the muzzle.
        var wall = new Node("wall") { LocalPosition = new Vector3(5, 1, 6.5f) }.With(new BoxCollider { Size = new Vector3(4, 2, 0.3f) });
        World.Active!.Add(wall);
        float before = hero.PlayerCurrentHealth;
        // One firing period passes with the wall in place, so the shell fired in it must leave the
        // hero's health unchanged.
        TestWorld.Frames(100);
        Assert.Equal(before, hero.PlayerCurrentHealth);
        Assert.False(tank.Shoot);

        Node.Destroy(wall);
        // The next period brings one shell on a clear path: ShootDamage 7, doubled, takes 14 from
        // the health noted before the wall was tried.
        TestWorld.Frames(100);
        // A hit on the hero costs him twice its damage, as every hit does.
        Assert.Equal(before - 2 * 7, hero.PlayerCurrentHealth);
    }
}
