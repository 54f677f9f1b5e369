/*
 * Runs an NPC from one end of a two-room navigation mesh towards a target at the other and watches
 * its events, health and position. Scene builds the world and steps it once; each test then
 * subscribes to events, lets simulated time pass and counts what happened. The expected counts
 * rest on the speed, range, wait and health set in Scene, so changing those numbers changes the
 * assertions.
 */
using System.Numerics;
using Vandrel.Platform;
using Vandrel.Tests.Platform;
using Xunit;

namespace Vandrel.Tests.Kit;

/// <summary>The NPC AI on the two-room mesh: it walks to its target through the door, attacks at its own pace once in range, takes damage, dies once and starts afresh.</summary>
public class NpcAiTests
{
    private static (NpcAi Ai, Node Target) Scene(NpcAttackKind kind = NpcAttackKind.Melee, Node? shot = null)
    {
        // Filled in by the callback below, which has to run before TestWorld.Load returns, as the
        // tuple hands the value out.
        NpcAi ai = null!;
        var target = new Node("target");
        TestWorld.Load(s =>
        {
            NavMesh.Active = NavMeshTests.Rooms();
            target.LocalPosition = new Vector3(5, 0, 18);
            s.Add(target);
            var node = new Node("npc") { LocalPosition = new Vector3(5, 0, 2) };
            node.With(new NavAgent { Speed = 4f, Acceleration = 20f, AngularSpeed = 360f });
            var muzzle = new Node("muzzle") { LocalPosition = new Vector3(0, 1, 0.5f) };
            node.Add(muzzle);
            node.With(ai = new NpcAi { Target = target, AttackRange = 2f, WaitBetweenAttacks = 1f, MeleeDamage = 7f, AttackKind = kind, ShotTemplate = shot, Muzzle = muzzle, StartingHealth = 30 });
            s.Add(node);
        });
        TestWorld.Frames(1);
        return (ai, target);
    }

    [Fact]
    public void ItWalksToItsTargetAndStrikesOnceASecondInRange()
    {
        var (ai, target) = Scene();
        var strikes = new List<float>();
        ai.TargetDamaged += strikes.Add;
        // The straight distance is 16 units, 4 s at speed 4; the rest of the 7 s covers the way
        // through the door, speeding up and a first strike.
        TestWorld.Seconds(7f);
        // The attack range is 2; the extra 0.1 allows for where the agent comes to rest.
        Assert.True(Vector3.Distance(ai.Node.Position, target.Position) <= 2.1f);
        int landed = strikes.Count;
        Assert.True(landed >= 1);
        Assert.All(strikes, d => Assert.Equal(7f, d));
        TestWorld.Seconds(3f);
        // With a wait of 1 s between attacks, 3 s more must bring exactly three strikes.
        Assert.Equal(landed + 3, strikes.Count);

        // Out of reach again, it stops striking and follows.
        target.Position = new Vector3(5, 0, 2);
        // In 1.5 s at speed 4 the NPC covers at most 6 of the roughly 14 units back, so it cannot
        // be in range yet.
        TestWorld.Seconds(1.5f);
        Assert.Equal(landed + 3, strikes.Count);
    }

    [Fact]
    public void AShooterLendsItsShotFromThePoolAimedAtTheTarget()
    {
        var shot = new Node("shot");
        shot.SetActive(false);
        var (ai, target) = Scene(NpcAttackKind.Shooting, shot);
        // The target is 16 units away, so a range of 30 lets the NPC shoot from where it stands.
        ai.AttackRange = 30f;
        int shots = 0;
        ai.Attacked += () => shots++;
        TestWorld.Seconds(1.1f);
        Assert.Equal(1, shots);
        // The lent shot hangs under the pool's own node, and a second child would fail here.
        var lent = Assert.Single(PoolManager.Shared!.Node.Children);
        Assert.True(lent.ActiveSelf);
        // The aim point is one unit above the target's origin; a dot product over 0.99 means
        // within about 8 degrees.
        var toTarget = Vector3.Normalize(target.Position + Vector3.UnitY - lent.Position);
        Assert.True(Vector3.Dot(lent.Forward, toTarget) > 0.99f);
    }

    [Fact]
    public void DamageCountsDownToOneDeathAndAnEnabledAgainAgentIsWhole()
    {
        var (ai, _) = Scene();
        int damaged = 0, died = 0;
        ai.Damaged += () => damaged++;
        ai.Died += () => died++;
        ai.Damage(12, NpcAttacker.Player);
        Assert.Equal(18, ai.CurrentHealth);
        ai.Damage(50, NpcAttacker.Player);
        Assert.Equal(0, ai.CurrentHealth);
        Assert.True(ai.IsDead);
        ai.Damage(5, NpcAttacker.Npc);
        // The hits of 12 and 50 count, taking 30 to 18 and then to 0 rather than below; the hit of
        // 5 on the dead NPC raises no event and leaves LastAttacker alone.
        Assert.Equal((2, 1), (damaged, died));
        Assert.Equal(NpcAttacker.Player, ai.LastAttacker);
        var at = ai.Node.Position;
        TestWorld.Seconds(1f);
        Assert.Equal(at, ai.Node.Position);

        ai.Enabled = false;
        ai.Damage(5, NpcAttacker.Player);
        // Enabling restores full health and clears death, whatever was dealt before or while
        // disabled.
        ai.Enabled = true;
        Assert.Equal(30, ai.CurrentHealth);
        Assert.False(ai.IsDead);
        TestWorld.Seconds(1f);
        Assert.NotEqual(at, ai.Node.Position);
    }
}
