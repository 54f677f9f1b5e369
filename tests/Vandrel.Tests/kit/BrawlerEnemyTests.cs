/*
 * Runs one enemy and one target on a flat navigation mesh and checks walking, strike timing and
 * death. Build sets the static active mesh, loads both nodes, then hands the enemy its target and
 * counts its Struck and Died events in the Rig. The tests move simulated time forward and compare
 * positions and counts with the speed, range and delays that Build sets, so changing those numbers
 * changes what the tests expect.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Kit;

/// <summary>The brawler's enemy: it walks its agent to the target over a small mesh, strikes within reach with a cooldown, and dies once.</summary>
public sealed class BrawlerEnemyTests : IDisposable
{
    /// <summary>
    /// The active mesh is static, so it is cleared after each test to keep later ones off it.
    /// </summary>
    public void Dispose() => NavMesh.Active = null;

    private sealed class Rig
    {
        public Node Enemy = null!;
        public Node Target = null!;
        public BrawlerEnemy Brawler = null!;
        public int Strikes;
        public int Deaths;
    }

    private static Rig Build(float targetZ)
    {
        var mesh = new NavMesh();
        mesh.AddPolygon(new[] { new Vector3(-20, 0, -20), new Vector3(-20, 0, 60), new Vector3(20, 0, 60), new Vector3(20, 0, -20) });
        var rig = new Rig();
        TestWorld.Load(s =>
        {
            // Set before the nodes join the scene, so the agent has a mesh from its first step.
            NavMesh.Active = mesh;
            rig.Target = new Node("target");
            rig.Target.LocalPosition = new Vector3(0, 0, targetZ);
            rig.Enemy = new Node("enemy").With(new NavAgent { Speed = 4f, Acceleration = 40f }).With(rig.Brawler = new BrawlerEnemy { AttackRange = 2f, AttackCooldown = 1f, StrikeDelay = 0.3f, MaxHealth = 50 });
            s.Add(rig.Target, rig.Enemy);
        });
        rig.Brawler.Target = rig.Target;
        rig.Brawler.Struck += _ => rig.Strikes++;
        rig.Brawler.Died += _ => rig.Deaths++;
        return rig;
    }

    [Fact]
    public void ItWalksToTheTargetAndStopsWithinReach()
    {
        var rig = Build(targetZ: 20);
        TestWorld.Seconds(1);
        // At speed 4, reached in a tenth of a second, the first second covers just under 4 units.
        Assert.InRange(rig.Enemy.Position.Z, 2f, 5f);
        TestWorld.Seconds(6);
        float gap = Vector3.Distance(rig.Enemy.Position, rig.Target.Position);
        Assert.InRange(gap, 1f, 2.01f);
        Assert.Equal(0, rig.Target.Position.X - rig.Enemy.Position.X, 2);
    }

    [Fact]
    public void InReachItFacesTheTargetAndStrikesOnceACooldownAfterTheWindUp()
    {
        var rig = Build(targetZ: -1.5f);
        // The target is in reach from the start, so blows land at about 0.3, 1.3 and 2.3 seconds:
        // none by 0.25, one by 0.35, three by 2.4.
        TestWorld.Seconds(0.25f);
        Assert.Equal(0, rig.Strikes);
        TestWorld.Seconds(0.1f);
        Assert.Equal(1, rig.Strikes);
        TestWorld.Seconds(2.05f);
        Assert.Equal(3, rig.Strikes);
        Assert.True(Vector3.Dot(rig.Enemy.Forward, -Vector3.UnitZ) > 0.99f);
        // A target that walks off during the wind-up is missed.
        TestWorld.Seconds(0.75f);
        rig.Target.Position = new Vector3(0, 0, -15);
        TestWorld.Seconds(0.3f);
        Assert.Equal(3, rig.Strikes);
    }

    [Fact]
    public void DamageKillsOnceAndTheDeadNeitherWalkNorStrike()
    {
        var rig = Build(targetZ: 20);
        rig.Brawler.TakeDamage(30);
        Assert.False(rig.Brawler.IsDead);
        // Health goes from 50 to 20 and then runs out; the third hit finds the enemy dead and must
        // not raise Died again.
        rig.Brawler.TakeDamage(30);
        rig.Brawler.TakeDamage(30);
        Assert.True(rig.Brawler.IsDead);
        Assert.Equal(1, rig.Deaths);
        var at = rig.Enemy.Position;
        TestWorld.Seconds(1);
        Assert.Equal(at, rig.Enemy.Position);
        // One unit away is well within reach, so only being dead holds the enemy back.
        rig.Target.Position = at + Vector3.UnitZ;
        TestWorld.Seconds(2);
        Assert.Equal(0, rig.Strikes);
        rig.Brawler.Revive();
        Assert.Equal(50, rig.Brawler.Health);
        TestWorld.Seconds(0.5f);
        Assert.Equal(1, rig.Strikes);
    }
}
