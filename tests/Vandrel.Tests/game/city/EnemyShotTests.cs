/*
 * Fires real projectiles, missiles and blasts through the physics of an EnemyWorld scene and
 * checks where they stop and whom they hurt. Each test lays out its targets in the load callback,
 * advances the simulation, then compares health with a value read or set beforehand. The droid
 * spawner is held at zero, so the targets are the nodes the test placed. The blast is called
 * directly, and the car's shots come from the shared pool.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>Enemy shots and blasts: the projectile's stop and sting, the missile that spends itself on a wall, and damage by tag with its exceptions, also from the car's own shots.</summary>
public class EnemyShotTests
{
    /// <summary>
    /// The wall is half a unit thick in z, so its near face lies a quarter unit before the given
    /// position.
    /// </summary>
    private static Node Wall(Scene s, Vector3 at, string tag = "Untagged")
    {
        var wall = new Node("wall") { Tag = tag, LocalPosition = at }.With(new BoxCollider { Size = new Vector3(4, 4, 0.5f) });
        s.Add(wall);
        return wall;
    }

    /// <summary>
    /// A trigger without gravity: it reports contacts but is not pushed back by them, so a stop has
    /// to come from ProjectileMoveScript.
    /// </summary>
    private static Node Projectile(Scene s, Vector3 at)
    {
        var p = new Node("bolt") { LocalPosition = at };
        p.With(new Rigidbody { UseGravity = false }).With(new SphereCollider { Radius = 0.1f, IsTrigger = true }).With(new ProjectileMoveScript { speed = 20f });
        s.Add(p);
        return p;
    }

    [Fact]
    public void AProjectileFliesThroughBulletsStopsAtAWallAndStillStingsTheHeroWhoWalksIntoIt()
    {
        Node bolt = null!;
        var w = EnemyWorld.Load(maximum: 0, (s, w) =>
        {
            // The hero is parked off the line of flight, so that he cannot be what stops the bolt.
            w.Robot.LocalPosition = new Vector3(20, 0, 20);
            Wall(s, new Vector3(0, 1, 4), Tags.Bullet);
            Wall(s, new Vector3(0, 1, 8));
            bolt = Projectile(s, new Vector3(0, 1, 0));
        });
        TestWorld.Seconds(1f);
        var move = bolt.Require<ProjectileMoveScript>();
        Assert.True(move.collided);
        // The plain wall at 8 has its face at 7.75, and the bolt's radius is 0.1, so contact comes
        // near 7.65. A stop at the bullet-tagged wall at 4 would fall outside this range.
        Assert.InRange(bolt.Position.Z, 7f, 8.3f);
        float health = w.Active.PlayerCurrentHealth;
        // The robot's capsule is centred 0.9 above its root, so this lowers the root until the
        // capsule surrounds the bolt: the centre is 0.2 away and the radius is 0.35.
        w.Robot.Position = bolt.Position - new Vector3(0, 0.9f, 0.2f);
        TestWorld.Frames(3);
        // Three frames of overlap cost exactly one PlayerDamage, so the sting is not charged per
        // frame.
        Assert.Equal(health - ProjectileMoveScript.PlayerDamage, w.Active.PlayerCurrentHealth);
    }

    [Fact]
    public void AMissileThatHitsAWallFirstBurstsThereAndHurtsNobody()
    {
        Node missile = null!;
        var w = EnemyWorld.Load(maximum: 0, (s, w) =>
        {
            // The hero stands behind the wall in the line of fire; at speed 20 the missile could
            // cover 30 units in the 1.5 seconds and would reach him if the wall did not spend it.
            w.Robot.LocalPosition = new Vector3(0, 0, 12);
            Wall(s, new Vector3(0, 1, 6));
            missile = new Node("missile") { LocalPosition = new Vector3(0, 1, 0) };
            missile.With(new Rigidbody { UseGravity = false, Mass = 1f }).With(new SphereCollider { Radius = 0.15f }).With(new EnemyMissile { Damage = 30, Speed = 20f });
            s.Add(missile);
        });
        float health = w.Active.PlayerCurrentHealth;
        TestWorld.Seconds(1.5f);
        Assert.True(missile.IsDestroyed);
        Assert.Equal(health, w.Active.PlayerCurrentHealth);
    }

    [Fact]
    public void ABlastSparesItsOwnerAndIgnoredTagsAndDamagesTheRestByTag()
    {
        Node owner = null!, dragon = null!, tank = null!;
        EnemyWorld.Load(maximum: 0, (s, _) =>
        {
            owner = new Node("owner") { Tag = Tags.Dragon }.With(new SphereCollider { Radius = 0.5f }).With(new EnemyHealth { maxHealth = 100 });
            dragon = new Node("dragon") { Tag = Tags.Dragon, LocalPosition = new Vector3(2, 0, 0) }.With(new SphereCollider { Radius = 0.5f }).With(new EnemyHealth { maxHealth = 100 });
            tank = new Node("tank") { Tag = Tags.FlyingEnemy, LocalPosition = new Vector3(-2, 0, 0) }.With(new SphereCollider { Radius = 0.5f }).With(new FlyingTankHealth { Health = 100 });
            s.Add(owner, dragon, tank);
        });
        // All three stand within the radius of 5. The owner shares the Dragon tag with the victim,
        // so it is spared as a node and not by tag; the tank is spared by the ignored tag, and the
        // dragon drops from 100 to 70.
        TagDamage.Explode(Vector3.Zero, 5f, 100f, 5f, 30, owner, new[] { Tags.FlyingEnemy });
        Assert.Equal(100, owner.Require<EnemyHealth>().Health);
        Assert.Equal(70, dragon.Require<EnemyHealth>().Health);
        Assert.Equal(100, tank.Require<FlyingTankHealth>().Health);
    }

    [Fact]
    public void TheCarsBulletsCutDroidsDownAndItsMissilesDestroyFlyingTanksOutright()
    {
        Node droid = null!, tank = null!;
        EnemyWorld.Load(maximum: 0, (s, _) =>
        {
            droid = EnemyWorld.DroidTemplate(health: 30);
            droid.LocalPosition = new Vector3(0, 0, 6);
            droid.SetActive(true);
            tank = new Node("tank") { Tag = Tags.FlyingEnemy, LocalPosition = new Vector3(30, 1, 0) }.With(new SphereCollider { Radius = 1f }).With(new FlyingTankHealth { Health = 300 });
            s.Add(droid, tank);
        });
        TestWorld.Frames(1);
        // It stands still to be shot.
        droid.Require<ChangeVireloTarget>().Enabled = false;
        droid.Require<NpcAi>().Target = null;
        var pool = PoolManager.SharedOrNew();
        // Two bullets of 12 leave 6 of the 30 health, which the check before the third shot
        // confirms; the third finishes the droid.
        var bullet = Vandrel.Content.Forms.CarEffects.Bullet(12);
        for (int i = 0; i < 3; i++)
        {
            if (i == 2) Assert.Equal(30 - 2 * 12, droid.Require<NpcAi>().CurrentHealth);
            pool.Spawn(bullet, new Vector3(0, 0.8f, 0), Quaternion.Identity, 1f);
            TestWorld.Frames(30);
        }
        Assert.False(droid.ActiveSelf);

        // The missile is built with 10 against a tank of 300 health, so the kill cannot come from
        // subtracting that amount.
        var missile = Vandrel.Content.Forms.CarEffects.Missile(10);
        pool.Spawn(missile, new Vector3(30, 1, -8), Quaternion.Identity, 2f);
        TestWorld.Seconds(1.5f);
        Assert.True(tank.Require<FlyingTankHealth>().IsDead);
    }
}
