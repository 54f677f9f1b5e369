/*
 * Runs three flying tanks against the eagle form in an EnemyWorld scene. Load builds the tanks
 * hidden and gives the spawner the same list the rig keeps, with an anchor that hangs on the
 * eagle. Becoming the eagle is what makes the spawner place them, so each test starts with that
 * call. From there the tests move the eagle, damage a tank or change form, and follow the
 * spawner's count of active tanks along with the tanks themselves.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>The flying tanks round the eagle: their placement and refresh, their guns' rate and damage, their destruction and their reset when the hero lands.</summary>
public class FlyingTankTests
{
    private sealed class Rig
    {
        public EnemyWorld World = null!;
        public flyingEnmeySpawningsys Spawner = null!;
        public List<Node> Tanks = new();
        public Node Anchor = new("eagle anchor") { LocalPosition = new Vector3(0, 0, 30) };
    }

    /// <summary>
    /// The tank starts inactive, so it is up to the spawner to show it. The intact body and the
    /// wreck are sibling children, which lets destruction swap one for the other.
    /// </summary>
    private static Node Tank(int i)
    {
        var tank = new Node("tank " + i) { Tag = Tags.FlyingEnemy };
        var intact = new Node("intact").With(new MeshRenderer());
        var wreck = new Node("wreck");
        wreck.SetActive(false);
        var gun = new Node("gun") { LocalPosition = new Vector3(0, -0.5f, 1.5f) };
        tank.Add(intact, wreck, gun);
        tank.With(new Rigidbody { UseGravity = false, Mass = 5000f });
        tank.With(new BoxCollider { Size = new Vector3(3, 1, 4) });
        // This wide trigger is what the range test relies on: the eagle 20 units away is inside
        // it, and 300 units away is outside.
        tank.With(new SphereCollider { Radius = 40f, IsTrigger = true });
        tank.With(new FlyingEnemyAI { GunBulletSpawner = gun, ShootDamage = 5 });
        tank.With(new FlyingTankHealth { Health = 100, IntactBody = intact, Wreck = wreck, BodyMesh = intact.Require<MeshRenderer>(), DeathMaterial = new Material("burnt") });
        tank.With(new FlyingTankDeactivate());
        tank.SetActive(false);
        return tank;
    }

    private static Rig Load()
    {
        var rig = new Rig();
        rig.World = EnemyWorld.Load(maximum: 0, (s, w) =>
        {
            // As a child of the eagle the anchor moves with it and stays 30 units ahead in z, so a
            // later placement follows wherever the eagle has flown.
            w.Eagle.Add(rig.Anchor);
            for (int i = 0; i < 3; i++)
            {
                var t = Tank(i);
                rig.Tanks.Add(t);
                s.Add(t);
            }
            s.Add(new Node("flying spawner").With(rig.Spawner = new flyingEnmeySpawningsys
            {
                Flying_Enemies = rig.Tanks,
                offset = { -12, 0, 12 },
                FlyingEagle_SpawnEnemy = rig.Anchor,
                FlyingDragon_SpawnEnemy = rig.Anchor,
            }));
        });
        return rig;
    }

    [Fact]
    public void BecomingTheEaglePlacesThreeTanksInFrontAndFlyingAwayHidesThenPlacesThemAgain()
    {
        var rig = Load();
        var eagle = rig.World.Eagle;
        rig.World.Become(Players.Eagel);
        Assert.Equal(3, rig.Spawner.Current_active_flyEnemy);
        for (int i = 0; i < 3; i++)
        {
            Assert.True(rig.Tanks[i].ActiveSelf);
            // Each tank stands 3 above the anchor and is shifted sideways by its own offset, -12,
            // 0 or 12.
            Assert.Equal(rig.Anchor.Position + new Vector3(rig.Spawner.offset[i], 3, 0), rig.Tanks[i].Position);
        }
        // A jump of 200 leaves the tanks some 170 units behind.
        eagle.Position += new Vector3(0, 0, 200);
        TestWorld.Seconds(5.1f);
        Assert.All(rig.Tanks, t => Assert.False(t.ActiveSelf));
        Assert.Equal(0, rig.Spawner.Current_active_flyEnemy);
        TestWorld.Seconds(10f);
        Assert.All(rig.Tanks, t => Assert.True(t.ActiveSelf));
        // A tank placed anew stands about 30 from the eagle, while one merely shown again at its
        // old place would be about 170 away.
        Assert.True(Vector3.Distance(rig.Tanks[1].Position, eagle.Position) < 70f);
    }

    [Fact]
    public void ATankInRangeArmsAShotEveryNinetyOneFramesAndItsRayCostsTheHero()
    {
        var rig = Load();
        rig.World.Become(Players.Eagel);
        var tank = rig.Tanks[1];
        var ai = tank.Require<FlyingEnemyAI>();
        var hero = rig.World.Active;
        float before = hero.PlayerCurrentHealth;
        // The eagle hovers in the tank's range, in the open.
        rig.World.Eagle.Position = tank.Position + new Vector3(0, 0, -20);
        // A few frames let the physics notice the moved eagle before PlayerFound is read.
        TestWorld.Frames(3);
        Assert.True(ai.PlayerFound);
        TestWorld.Frames(91);
        // The eagle is behind the tank in z, so the gun must have turned to face almost straight
        // along negative z.
        Assert.True(ai.GunBulletSpawner!.Forward.Z < -0.99f);
        Assert.True(hero.PlayerCurrentHealth < before);
        float once = hero.PlayerCurrentHealth;
        TestWorld.Frames(91);
        Assert.True(hero.PlayerCurrentHealth < once);

        // Clear of it, no shot is armed.
        rig.World.Eagle.Position = tank.Position + new Vector3(0, 0, -300);
        TestWorld.Frames(5);
        Assert.False(ai.PlayerFound);
        Assert.False(ai.Shoot);
        // The counter must stand still for 100 frames, longer than one 91-frame shot cycle, so a
        // slow count would be noticed too.
        int frames = ai.ShootFrames;
        TestWorld.Frames(100);
        Assert.Equal(frames, ai.ShootFrames);
    }

    [Fact]
    public void ADestroyedTankPaysLowersTheCountShowsItsWreckAndIsWholeAndHiddenThreeSecondsLater()
    {
        var rig = Load();
        rig.World.Become(Players.Eagel);
        var tank = rig.Tanks[0];
        var health = tank.Require<FlyingTankHealth>();
        // 60 of the 100 health leaves 40, and the plain hit that follows has to take all of that.
        health.DealDamage(60);
        health.OnHit();
        Assert.True(health.IsDead);
        Assert.Equal(2, rig.Spawner.Current_active_flyEnemy);
        Assert.Equal(75, Prefs.GetInt("Coins"));
        Assert.True(tank.Find("wreck")!.ActiveSelf);
        Assert.False(tank.Find("intact")!.ActiveSelf);
        Assert.Equal("burnt", tank.Find("intact")!.Require<MeshRenderer>().Material!.Name);
        Assert.False(tank.Require<FlyingEnemyAI>().Enabled);
        // Hits on the wreck pay nothing more.
        health.DealDamage(100);
        Assert.Equal(75, Prefs.GetInt("Coins"));
        // Just past three seconds the tank is hidden but already restored, with full health, its
        // AI on and the burnt material gone, ready to be placed again.
        TestWorld.Seconds(3.05f);
        Assert.False(tank.ActiveSelf);
        Assert.False(health.IsDead);
        Assert.Equal(100, health.Health);
        Assert.True(tank.Require<FlyingEnemyAI>().Enabled);
        Assert.NotEqual("burnt", tank.Find("intact")!.Require<MeshRenderer>().Material?.Name);
    }

    [Fact]
    public void LandingAsTheRobotResetsEveryTankWithoutPayAndTheNextEagleTakesThemIn()
    {
        var rig = Load();
        rig.World.Become(Players.Eagel);
        rig.World.Become(Players.Robot);
        // The reset comes within two frames of landing, without the wait that follows a
        // destruction.
        TestWorld.Frames(2);
        Assert.All(rig.Tanks, t => Assert.False(t.ActiveSelf));
        Assert.Equal(0, Prefs.GetInt("Coins"));
        // The tanks are hidden, yet the count still stands at three, because this reset does not
        // lower it as a destruction does.
        Assert.Equal(3, rig.Spawner.Current_active_flyEnemy);
        rig.World.Become(Players.Eagel);
        // The next eagle finds that count of three with hidden tanks and brings it to zero; it
        // does not place them in the same step.
        Assert.Equal(0, rig.Spawner.Current_active_flyEnemy);
        Assert.All(rig.Tanks, t => Assert.False(t.ActiveSelf));
    }
}
