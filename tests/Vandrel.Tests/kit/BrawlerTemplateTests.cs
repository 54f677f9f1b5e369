/*
 * Plays the hero's combo, the manager's sharing of attack turns and the fight between hero and
 * enemies, in simulated time on a flat floor. Enemy and Blow build units and moves with fixed
 * numbers, from which the expected health and times follow. The enemy list, the UnitDestroyed
 * event and the active mesh are static, so each test empties the list before loading its world,
 * the handler is removed in a finally block, and Dispose clears the mesh.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Kit;

/// <summary>The brawler's hero and enemy manager: the combo lands in front only, turns pass round the waiters, and a death hands over after its fade.</summary>
public sealed class BrawlerTemplateTests : IDisposable
{
    public void Dispose() => NavMesh.Active = null;

    private static NavMesh Floor()
    {
        var mesh = new NavMesh();
        mesh.AddPolygon(new[] { new Vector3(-30, 0, -30), new Vector3(-30, 0, 30), new Vector3(30, 0, 30), new Vector3(30, 0, -30) });
        return mesh;
    }

    /// <summary>
    /// The node joins the scene here, so this must be called inside the load callback, after the
    /// mesh is set.
    /// </summary>
    private static BrawlerEnemy Enemy(Scene s, Vector3 at, int health = 100)
    {
        var e = new BrawlerEnemy { MaxHealth = health, AttackRange = 1.5f, AttackCooldown = 1f, StrikeDelay = 0.3f, StrikeDamage = 10 };
        s.Add(new Node("enemy") { LocalPosition = at }.With(new NavAgent { Speed = 4f, Acceleration = 40f }).With(e));
        return e;
    }

    /// <summary>
    /// A blow lasts 0.4 seconds, lands at 0.1 and takes the press for the next one from 0.05 on, so
    /// a quick second press chains instead of being lost.
    /// </summary>
    private static BrawlerMove Blow(int damage) => new() { State = "", Seconds = 0.4f, StrikeAt = 0.1f, ChainFrom = 0.05f, Reach = 1.6f, Damage = damage };

    [Fact]
    public void TheComboChainsOnPressesAndLandsOnlyOnWhatStandsInFront()
    {
        BrawlerPlayer hero = null!;
        BrawlerEnemy front = null!, behind = null!;
        var destroyed = new List<Node>();
        BrawlerEnemy.All.Clear();
        TestWorld.Load(s =>
        {
            NavMesh.Active = Floor();
            s.Add(new Node("hero").With(new ThirdPersonMotor()).With(hero = new BrawlerPlayer { Combo = new[] { Blow(10), Blow(20), Blow(30) } }));
            front = Enemy(s, new Vector3(0, 0, 1.2f), health: 50);
            behind = Enemy(s, new Vector3(0, 0, -3.8f));
        });
        BrawlerEnemy.UnitDestroyed += destroyed.Add;
        try
        {
            // The first blow lands at 0.1 seconds and takes 10 of the 50 health; at 0.2 the combo
            // is still on step 0.
            hero.Punch();
            TestWorld.Seconds(0.2f);
            Assert.Equal(40, front.Health);
            Assert.Equal(0, hero.ComboStep);
            // This press comes at 0.2 seconds, after ChainFrom, so the second blow follows and
            // takes 20, leaving 20.
            hero.Punch();
            TestWorld.Seconds(0.45f);
            Assert.Equal(1, hero.ComboStep);
            Assert.Equal(20, front.Health);
            // The third blow deals 30 against the 20 left, which kills and must report the node
            // once.
            hero.Punch();
            TestWorld.Seconds(0.5f);
            Assert.True(front.IsDead);
            Assert.Equal(new[] { front.Node }, destroyed);
            Assert.Equal(100, behind.Health);
            // Without a press in time the combo starts over.
            TestWorld.Seconds(0.5f);
            Assert.False(hero.IsAttacking);
            Assert.Equal(-1, hero.ComboStep);
        }
        finally
        {
            // The event is static and would keep the list alive and filling. Removal works because
            // both method groups name the same list and method, so the delegates are equal.
            BrawlerEnemy.UnitDestroyed -= destroyed.Add;
        }
    }

    [Fact]
    public void AtMostMaxAttackersEngageAndTheWaitersGetTheNextTurns()
    {
        var enemies = new List<BrawlerEnemy>();
        Node hero = null!;
        BrawlerEnemyManager manager = null!;
        BrawlerEnemy.All.Clear();
        TestWorld.Load(s =>
        {
            NavMesh.Active = Floor();
            s.Add(hero = new Node("hero"));
            for (int i = 0; i < 5; i++)
            {
                // Five places 72 degrees apart at 8 units from the hero, far outside the attack
                // range of 1.5.
                float a = i * MathF.Tau / 5;
                enemies.Add(Enemy(s, new Vector3(MathF.Sin(a) * 8, 0, MathF.Cos(a) * 8)));
            }
            s.Add(new Node("manager").With(manager = new BrawlerEnemyManager { Player = hero, MaxAttackers = 2 }));
        });
        // Called directly, so that a round of turns is dealt out without running any frames.
        manager.SetEnemyTactics();
        Assert.Equal(2, enemies.Count(e => e.Tactic == BrawlerTactic.Engage));
        var firstWaiters = enemies.Where(e => e.Tactic == BrawlerTactic.Surround).ToList();
        Assert.Equal(3, firstWaiters.Count);
        Assert.All(enemies, e => Assert.Same(hero, e.Target));
        // The waiters' places are spread evenly round the hero.
        var angles = firstWaiters.Select(e => e.SurroundAngle).OrderBy(a => a).ToArray();
        // Three waiters share the full circle, so neighbours are 360 / 3 = 120 degrees apart.
        Assert.Equal(120f, angles[1] - angles[0], 1);
        Assert.Equal(120f, angles[2] - angles[1], 1);
        // In the second round both attackers must come from the three who waited, so the first two
        // have stepped back.
        manager.SetEnemyTactics();
        Assert.All(enemies.Where(e => e.Tactic == BrawlerTactic.Engage), e => Assert.Contains(e, firstWaiters));
        // A fall frees a turn at once.
        TestWorld.Frames(1);
        int engaged = enemies.Count(e => e.Tactic == BrawlerTactic.Engage);
        // 1000 damage is far above the 100 health, so the enemy falls at once. The count below
        // leaves out the dead, so it matches only if a living waiter took the turn.
        enemies.First(e => e.Tactic == BrawlerTactic.Engage).TakeDamage(1000);
        TestWorld.Frames(1);
        Assert.Equal(engaged, enemies.Count(e => !e.IsDead && e.Tactic == BrawlerTactic.Engage));
    }

    [Fact]
    public void AWaiterNeverStrikesAndAnEngagedOneHurtsTheHero()
    {
        BrawlerPlayer hero = null!;
        BrawlerEnemy waiter = null!, fighter = null!;
        BrawlerEnemy.All.Clear();
        TestWorld.Load(s =>
        {
            NavMesh.Active = Floor();
            // The hero moves by motor and capsule and needs something solid to stand on; the
            // navigation mesh carries only the agents.
            s.Add(new Node("floor").With(new BoxCollider { Center = new Vector3(0, -0.5f, 0), Size = new Vector3(60, 1, 60) }));
            s.Add(new Node("hero") { LocalPosition = new Vector3(0, 0.05f, 0) }.With(new CapsuleCollider { Radius = 0.3f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) })
                .With(new ThirdPersonMotor()).With(hero = new BrawlerPlayer { MaxHealth = 100 }));
            waiter = Enemy(s, new Vector3(1.2f, 0, 0));
            fighter = Enemy(s, new Vector3(-1.2f, 0, 0));
        });
        waiter.Target = fighter.Target = hero.Node;
        // At 1.2 units the waiter is within its attack range of 1.5, so nothing but its tactic
        // keeps it from striking.
        waiter.Tactic = BrawlerTactic.Surround;
        waiter.SurroundRadius = 1.2f;
        waiter.SurroundAngle = 90f;
        int shown = 0, waiterBlows = 0, fighterBlows = 0;
        hero.DeathShown += _ => shown++;
        waiter.Struck += _ => waiterBlows++;
        fighter.Struck += _ => fighterBlows++;
        TestWorld.Seconds(2.5f);
        Assert.Equal(0, waiterBlows);
        // Blows can land at about 0.3, 1.3 and 2.3 seconds, and a slightly late start may push the
        // third past 2.5. The health check therefore uses the number counted.
        Assert.InRange(fighterBlows, 2, 3);
        Assert.Equal(100 - fighterBlows * 10, hero.Health);
        while (!hero.IsDead) hero.TakeHit(10, fighter.Node);
        Assert.True(hero.IsDead);
        // The death is shown once, between 3.2 and 3.4 seconds after the hero falls; the two waits
        // close in on that moment from both sides.
        TestWorld.Seconds(3.2f);
        Assert.Equal(0, shown);
        TestWorld.Seconds(0.2f);
        Assert.Equal(1, shown);
    }
}
