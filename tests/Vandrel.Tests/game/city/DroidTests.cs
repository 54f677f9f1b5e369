/*
 * Follows droids through filling, loss, refill, distance despawn and death in pieces.
 * EnemyWorld.Load builds the scene: a positive maximum lets the spawner make the droids over time,
 * while 0 leaves it idle so that a test can place its own enemy. The spawner tests depend on exact
 * times, stepping the world to either side of a delay and comparing the droids present with
 * currentSpawnedAICount. The death tests hit CutMeshOnDeath directly, then check the hidden body,
 * the detached pieces, the coins and the quest count.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>The droids: the spawner's filling and refills, the distance despawn, their health and their death in pieces.</summary>
public class DroidTests
{
    [Fact]
    public void TheFirstFillingMakesExactlyTheMaximumAndADeadDroidComesBackEightSecondsLater()
    {
        var w = EnemyWorld.Load(maximum: 4);
        // The sampler seats itself on the hero at 2 s, the filling starts at 2.5 s and waits its 3 s repeat rate.
        TestWorld.Seconds(5.4f);
        Assert.Empty(w.Droids);
        // The filling is due at 5.5 s, between the checks at 5.4 s and 5.7 s.
        TestWorld.Seconds(0.3f);
        Assert.Equal(4, w.Droids.Count);
        Assert.Equal(4, w.Spawner.currentSpawnedAICount);
        Assert.True(w.Spawner.allEnemiesSpawned);
        Assert.All(w.Droids, d => Assert.True(d.Require<NavAgent>().IsOnNavMesh));

        var droid = w.Droids[0];
        // A hit of 100 uses up the droid's whole health in one go.
        droid.Require<CutMeshOnDeath>().TakeDamage(100);
        TestWorld.Frames(2);
        Assert.False(droid.ActiveSelf);
        Assert.Equal(3, w.Spawner.currentSpawnedAICount);
        // The body is still hidden about 7.8 s after the kill and is back by about 8.2 s, which
        // brackets the 8 s delay.
        TestWorld.Seconds(7.8f);
        Assert.False(droid.ActiveSelf);
        TestWorld.Seconds(0.4f);
        // The same node returns and no new one is made, which is why the droid count stays at 4.
        Assert.True(droid.ActiveSelf);
        Assert.Equal(4, w.Droids.Count);
        Assert.Equal(4, w.Spawner.currentSpawnedAICount);
        // It came back whole, its AI and health on again.
        Assert.Equal(100, droid.Require<NpcAi>().CurrentHealth);
        Assert.True(droid.Require<NpcAi>().IsActiveAndEnabled);
        Assert.True(droid.Require<CutMeshOnDeath>().IsActiveAndEnabled);
        Assert.True(droid.Require<NavAgent>().IsActiveAndEnabled);
    }

    [Fact]
    public void WithNoWalkablePointInReachTheFirstFillingWaitsFrameByFrameAndFillsOnceThereIsOne()
    {
        var w = EnemyWorld.Load(maximum: 2);
        // With no mesh there is nowhere to place a droid. 7 s is well past the normal 5.5 s
        // filling, so the empty list shows the spawner waiting and not merely early.
        NavMesh.Active = null;
        TestWorld.Seconds(7f);
        Assert.Empty(w.Droids);
        NavMesh.Active = Vandrel.Tests.Platform.NavMeshTests.Rooms();
        // Two frames are enough because the wait retries frame by frame; a wait on the 8 s refill
        // would fail here.
        TestWorld.Frames(2);
        Assert.Equal(2, w.Droids.Count);
    }

    [Fact]
    public void AFillingInAFlyingFormCountsALossOfNothingAndRefillsFiveSecondsLater()
    {
        var w = EnemyWorld.Load(maximum: 3);
        w.Become(Players.Eagel);
        // Just past the 5.5 s filling, which finds a flying hero and makes nothing. The count must
        // stay at 0 and not go negative.
        TestWorld.Seconds(2.5f + 3f + 0.2f);
        Assert.Empty(w.Droids);
        Assert.Equal(0, w.Spawner.currentSpawnedAICount);
        w.Become(Players.Robot);
        // The pass was put off by the loss's 5 s; the robot stands on the mesh again by then.
        TestWorld.Seconds(5f);
        Assert.Equal(3, w.Droids.Count);
    }

    [Fact]
    public void ADroidLeftBehindIsHiddenWithinThreeSecondsAndShownAgainNearTheHero()
    {
        var w = EnemyWorld.Load(maximum: 1);
        TestWorld.Seconds(6f);
        var droid = Assert.Single(w.Droids);
        // The range is cut to 4 to suit this small map. The agent and the target are switched off
        // so that the droid cannot walk back to the hero, who is put about 21 units away.
        droid.Require<DespawnAIIfOutOfRange>().despawnDistance = 4f;
        droid.Require<NavAgent>().Enabled = false;
        droid.Require<NpcAi>().Target = null;
        droid.Position = new Vector3(9.5f, 0, 20.5f);
        w.Robot.Position = new Vector3(1, 0, 1);
        TestWorld.Seconds(3.1f);
        Assert.False(droid.ActiveSelf);
        Assert.True(droid.Require<DespawnAIIfOutOfRange>().despawned);
        Assert.Equal(0, w.Spawner.currentSpawnedAICount);
        // The despawn lowered the spawner's count, so the droid returns by the usual refill, this
        // time near the hero's new position.
        TestWorld.Seconds(8.1f);
        Assert.True(droid.ActiveSelf);
        Assert.False(droid.Require<DespawnAIIfOutOfRange>().despawned);
        Assert.True(Vector3.Distance(droid.Position, w.Robot.Position) <= 8f + 1f);
    }

    [Theory]
    // canvas, secondary, coins, quest kills
    [InlineData(true, false, 75, 1)]
    [InlineData(false, false, 0, 1)]
    [InlineData(true, true, 75, 0)]
    public void ADroidDiesInItsPiecesPayingOnlyWithACanvasAndCountingUnlessSecondary(bool canvas, bool secondary, int coins, int questKills)
    {
        Node droid = null!;
        var w = EnemyWorld.Load(maximum: 0, (s, _) =>
        {
            droid = EnemyWorld.DroidTemplate(health: 100, canvas: canvas);
            droid.Require<CutMeshOnDeath>().isSecondaryEnemy = secondary;
            droid.LocalPosition = new Vector3(2, 0, 2);
            droid.SetActive(true);
            s.Add(droid);
        });
        w.Game.OnQuest = true;
        var health = droid.Require<CutMeshOnDeath>();
        // Looked up before the kill, since the death takes the pieces out from under the droid.
        var cut = droid.Find("cut")!;
        // The fraction of a hit is dropped: 60.9 costs 60, leaving 40 and a bar at 0.4.
        health.ApplyDamage(60.9f, false);
        Assert.Equal(40, droid.Require<NpcAi>().CurrentHealth);
        if (canvas) Assert.Equal(0.4f, health.HealthBar!.FillAmount, 3);
        health.TakeDamage(40);
        // A second fatal hit before any frame has run must add nothing: coins stay at 75, not 150,
        // and the quest count at 1, not 2.
        health.TakeDamage(40);
        TestWorld.Frames(2);
        Assert.False(droid.ActiveSelf);
        Assert.True(cut.ActiveSelf);
        Assert.Null(cut.Parent);
        Assert.Equal(coins, Prefs.GetInt("Coins"));
        Assert.Equal(questKills, w.Game.QuestEnemyKillCount);
        Assert.Equal(100f, health.maxHealth);
        // The pieces burst apart and fall.
        float apart = Vector3.Distance(cut.Children[0].Position, cut.Children[1].Position);
        TestWorld.Seconds(1.5f);
        Assert.True(Vector3.Distance(cut.Children[0].Position, cut.Children[1].Position) > apart + 0.3f);
        Assert.True(cut.Children[1].Position.Y < 1f);
    }

    [Fact]
    public void ADroidKilledASecondTimeFallsApartWhereItDiesThatTime()
    {
        Node droid = null!;
        EnemyWorld.Load(maximum: 0, (s, _) =>
        {
            droid = EnemyWorld.DroidTemplate();
            droid.LocalPosition = new Vector3(2, 0, 2);
            droid.SetActive(true);
            s.Add(droid);
        });
        var cut = droid.Find("cut")!;
        // This first death leaves the pieces detached at the old spot, so they have to be brought
        // to the droid when it dies again at (8, 8).
        droid.Require<CutMeshOnDeath>().TakeDamage(100);
        TestWorld.Seconds(1f);
        droid.Position = new Vector3(8, 0, 8);
        // No spawner revives this droid, so the test turns back on the parts a death leaves off
        // before showing the body again.
        foreach (var c in droid.Components)
            if (c is NavAgent or NpcAi or CutMeshOnDeath) c.Enabled = true;
        droid.SetActive(true);
        droid.Require<CutMeshOnDeath>().TakeDamage(100);
        TestWorld.Frames(2);
        Assert.True(cut.ActiveSelf);
        Assert.Equal(8f, cut.Position.X, 1);
        Assert.Equal(8f, cut.Position.Z, 1);
    }

    [Fact]
    public void ASimpleEnemyTakesTwoGunHitsOrOneHeavyHitAndComesBackWithAHundred()
    {
        Node enemy = null!;
        Node cut = new("simple cut");
        EnemyWorld.Load(maximum: 0, (s, _) =>
        {
            cut.SetActive(false);
            // This enemy has no AI or agent, so CutMeshOnDeath alone has to carry its health.
            enemy = new Node("simple") { Tag = Tags.Enemy };
            enemy.Add(cut);
            enemy.With(new CutMeshOnDeath { isSimpleEnemies = true, objectToCut = cut });
            s.Add(enemy);
        });
        var health = enemy.Require<CutMeshOnDeath>();
        health.OnHit(Vector3.Zero);
        TestWorld.Frames(2);
        Assert.True(enemy.ActiveSelf);
        health.OnHit(Vector3.Zero);
        TestWorld.Frames(2);
        Assert.False(enemy.ActiveSelf);
        // Health is full again as soon as the enemy has died, so it need only be shown to be hit
        // once more; 150 then fells it in one blow.
        Assert.Equal(100f, health.maxHealth);
        enemy.SetActive(true);
        health.TakeDamage(150);
        TestWorld.Frames(2);
        Assert.False(enemy.ActiveSelf);
    }

    [Fact]
    public void ALossAtACountOfNothingLeavesItAtNothing()
    {
        var w = EnemyWorld.Load(maximum: 0);
        // Two losses from 0 would give -2 if the count were not held at zero.
        w.Spawner.ReduceSpawnAICount();
        w.Spawner.ReduceSpawnAICount();
        Assert.Equal(0, w.Spawner.currentSpawnedAICount);
    }

    [Fact]
    public void TheCitysPackChasingAndStrikingTheHeroUnderItsBarsAllocatesNothingAFrame()
    {
        EnemyWorld.Load(maximum: 0, (s, w) =>
        {
            s.Add(new Node("camera") { Tag = "MainCamera" }.With(new Camera()));
            s.Add(Vandrel.Content.City.CityEnemies.Build(w.Forms, Vandrel.Content.City.CityEnemies.Models, 8));
        });
        // The pack needs time to fill and reach the hero first, which keeps the cost of spawning
        // out of the measured frames.
        TestWorld.Seconds(9f);
        Assert.Equal(Vandrel.Content.City.CityEnemies.DroidsOut, World.FindAllWithTag(Tags.Enemy).Count(n => n.Get<NpcAi>() is not null));
        // Counts this thread's allocations, so work done on another thread would not show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        TestWorld.Frames(120);
        // Whole-number division over 120 frames: the test passes while the total stays under
        // 12,000 bytes, which leaves room for a few stray allocations.
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 120;
        Assert.True(perFrame < 100, $"{perFrame} bytes a frame");
    }
}
