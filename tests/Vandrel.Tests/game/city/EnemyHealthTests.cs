/*
 * Drives EnemyHealth by calling its damage methods directly, in the scene EnemyWorld.Load builds
 * with its droid spawner at zero. Load adds one enemy and a separate corpse node, then returns
 * them with the alarm component. The tests step game time through TestWorld and read the Coins
 * pref, which EnemyWorld.Load sets to zero after loading, so the coins asserted were earned in
 * that test.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>The shooter enemies' health: fixed costs per road, one paid death, the gang's alarm on the first hit, and the reset to the pool.</summary>
public class EnemyHealthTests
{
    private static (EnemyWorld World, EnemyHealth Health, Node Doll, AggressiveHitDetector Alarm) Load(bool mobster = false, bool dragon = false)
    {
        EnemyHealth health = null!;
        AggressiveHitDetector alarm = null!;
        var doll = new Node("corpse");
        // The callback runs while the scene is being built, so health and alarm are assigned
        // before the return reads them.
        var w = EnemyWorld.Load(maximum: 0, (s, _) =>
        {
            doll.SetActive(false);
            s.Add(doll);
            var enemy = new Node("gangster") { Tag = dragon ? Tags.Dragon : Tags.Enemy, LocalPosition = new Vector3(3, 0, 3) };
            enemy.With(new CapsuleCollider { Radius = 0.4f, Height = 1.8f });
            enemy.With(alarm = new AggressiveHitDetector());
            enemy.With(health = new EnemyHealth { maxHealth = 100, DeathDoll = doll, DeathPoints = 7, MobsterEnemy = mobster, isDragon = dragon });
            s.Add(enemy);
        });
        return (w, health, doll, alarm);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 1)]
    public void GunHitsCostFiftyAndInterfaceHitsAHundredWhateverTheirAmount(bool gun, int hitsToKill)
    {
        // With 100 health, two hits of 50 kill by gun, while an interface hit of only 3 must kill
        // at once.
        var (_, health, _, _) = Load();
        for (int i = 0; i < hitsToKill; i++)
        {
            Assert.False(health.Dead);
            if (gun) health.OnHit(Vector3.Zero);
            else health.ApplyDamage(3f, true);
        }
        Assert.True(health.Dead);
    }

    [Fact]
    public void ADeathPaysOnceReportsItsPointsAndTheEnemyComesBackWhole()
    {
        var (w, health, doll, _) = Load(dragon: true);
        // 150 exceeds the 100 health, so this call kills; the 20 that follows lands on a dead
        // enemy and must add no coins, points or kill.
        health.DealDamage(150);
        health.DealDamage(20);
        Assert.Equal(75, Prefs.GetInt("Coins"));
        Assert.Equal((7, 1), (w.Game.KillPoints, w.Game.EnemyKillCount));
        Assert.True(doll.ActiveSelf);
        Assert.False(health.Get<CapsuleCollider>()!.Enabled);
        Assert.True(w.Game.HealthPickUpActive || w.Game.HealthPickUpObject == null);
        TestWorld.Seconds(3.15f);
        Assert.False(health.Node.ActiveSelf);
        Assert.False(health.Dead);
        Assert.False(doll.ActiveSelf);
        Assert.Equal(100, health.Health);
        Assert.True(health.Get<CapsuleCollider>()!.Enabled);
    }

    [Fact]
    public void AGangsterKilledByItsFirstHitStillAlarmsItsGangAndOnlyOnce()
    {
        var (_, health, _, alarm) = Load(mobster: true);
        health.DealDamage(500);
        Assert.True(alarm.CollisionDetected);
        Assert.True(health.Hit);
        // Cleared by hand, so that a second alarm would show up as true again.
        alarm.CollisionDetected = false;
        health.DealDamage(10);
        Assert.False(alarm.CollisionDetected);
    }
}
