/*
 * Tests two neighbouring pieces: how a quest enemy's NPC component steers its NpcAi once hurt, and
 * how AnimationManager steps an animator through an authored list. Enemy builds the scene for the
 * first, with both components on one node and the world's robot as the player; the tests then set
 * the AI's fields, call Damage or let time run, and read the result. The loop test builds its own
 * actor and samples its state at chosen seconds.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>The small parts round a quest enemy's NPC AI: its answer to a first wound, its authored loop of states, and its last glow.</summary>
public class QuestEnemyPartsTests
{
    private static (EnemyWorld World, Node Enemy, NpcAi Ai, NPC Npc) Enemy(ATTACKTYPE kind, NpcBehaviour behaviour = NpcBehaviour.Aggressive)
    {
        Node enemy = null!;
        var w = EnemyWorld.Load(maximum: 0, (s, world) =>
        {
            enemy = new Node("quest robot") { LocalPosition = new Vector3(3, 0, 3) };
            enemy.With(new NavAgent { Speed = 2f }).With(new NpcAi { StartingHealth = 100, Behaviour = behaviour, AttackRange = 1.5f });
            enemy.With(new NPC { attackType = kind, player = world.Robot, waitBeforeNextAttack = 0.75f });
            s.Add(enemy);
        });
        // One frame lets the components start; after it the NPC's waitBeforeNextAttack of 0.75 has
        // reached the AI's WaitBetweenAttacks.
        TestWorld.Frames(1);
        return (w, enemy, enemy.Require<NpcAi>(), enemy.Require<NPC>());
    }

    [Theory]
    [InlineData(ATTACKTYPE.SHOOT)]
    [InlineData(ATTACKTYPE.MELEE)]
    public void HurtTwiceAFighterTurnsOnItsPlayerOnce(ATTACKTYPE kind)
    {
        var (w, _, ai, npc) = Enemy(kind, NpcBehaviour.Cautious);
        Assert.Equal(0.75f, ai.WaitBetweenAttacks);
        // These fields are set to differ from what the first wound produces, so the assertions
        // below see a real change. Ten damage from 100 health leaves the enemy alive through both
        // hits.
        ai.Target = null;
        ai.Confidence = NpcConfidence.Coward;
        ai.WanderType = NpcWanderType.Stationary;
        ai.Damage(10, NpcAttacker.Player);
        Assert.Equal(NpcBehaviour.Aggressive, ai.Behaviour);
        Assert.Equal(NpcConfidence.Brave, ai.Confidence);
        Assert.Equal(NpcWanderType.Destination, ai.WanderType);
        Assert.Same(w.Robot, ai.Target);
        Assert.True(kind == ATTACKTYPE.SHOOT ? npc.isShooting : npc.isAttacking);
        // Once only: a second wound leaves it as it was set since.
        ai.Target = w.Eagle;
        ai.Damage(10, NpcAttacker.Player);
        Assert.Same(w.Eagle, ai.Target);
    }

    [Fact]
    public void AnEnemyThatDoesNotFightRunsFromTheHeroOnceHurt()
    {
        var (w, enemy, ai, npc) = Enemy(ATTACKTYPE.NONE);
        ai.Target = w.Robot;
        // With attack kind NONE the wound works the other way: an enemy built Aggressive becomes a
        // Cautious Coward.
        ai.Damage(10, NpcAttacker.Player);
        Assert.True(npc.fleed);
        Assert.Equal(NpcBehaviour.Cautious, ai.Behaviour);
        Assert.Equal(NpcConfidence.Coward, ai.Confidence);
        Assert.Equal(NpcWanderAnimation.Run, ai.WanderAnimation);
        float before = Vector3.Distance(enemy.Position, w.Robot.Position);
        TestWorld.Seconds(1.5f);
        Assert.True(Vector3.Distance(enemy.Position, w.Robot.Position) > before + 1f);
        // It runs faster than it walks, and strikes nothing on its way.
        Assert.Equal(2f * NpcAi.RunSpeedFactor, enemy.Require<NavAgent>().Speed, 3);
    }

    [Fact]
    public void AStationaryAgentWaitsWhereItIsUntilItsTargetComesNear()
    {
        var (w, enemy, ai, _) = Enemy(ATTACKTYPE.MELEE);
        ai.WanderType = NpcWanderType.Stationary;
        ai.Target = w.Robot;
        var at = enemy.Position;
        TestWorld.Seconds(1f);
        Assert.Equal(at, enemy.Position);
        // Target and place stay as they were, so it is the change of WanderType that sets the
        // agent moving.
        ai.WanderType = NpcWanderType.Destination;
        TestWorld.Seconds(1f);
        Assert.NotEqual(at, enemy.Position);
    }

    [Fact]
    public void TheLoopPlaysEachStateInTurnBackToTheFirstAndRunsEachActionAfterItsDelay()
    {
        var shown = new Node("shown when off");
        var hidden = new Node("hidden when off");
        var glow = new Node("glow");
        Node actor = null!;
        var ran = new List<string>();
        EnemyWorld.Load(maximum: 0, (s, _) =>
        {
            shown.SetActive(false);
            glow.SetActive(false);
            var c = new AnimatorController("loop");
            foreach (var name in new[] { "A", "B", "C" }) c.BaseLayer.AddState(name);
            actor = new Node("actor").With(new Animator { Controller = c });
            var steps = new[] { ("A", 1f), ("B", 2f), ("C", 0.5f) }
                .Select(p => new AnimationData { Animation = p.Item1, time = p.Item2, EventTime = 0.25f }).ToList();
            // Each delegate holds its own step, so ran records which action fired and in what
            // order.
            foreach (var step in steps) step.Action.AddAuthored(() => ran.Add(step.Animation));
            var loop = new AnimationManager { animator = actor.Require<Animator>(), time = 1f, ObjectsToEnable = { shown }, ObjectsToDisable = { hidden } };
            loop.AnimationdataContainer.AddRange(steps);
            actor.With(loop).With(new ActivateGlowParticles { GlowParticles = glow });
            s.Add(actor, shown, hidden, glow);
        });
        var animator = actor.Require<Animator>();
        var manager = actor.Require<AnimationManager>();
        Assert.Equal("A", animator.CurrentState);
        // Each step lasts as long as the step before it says: A 1 s, B 1 s (A's), C 2 s (B's), then A again for C's 0.5 s.
        string[] want = { "A", "B", "C", "A", "B" };
        float[] at = { 0.5f, 1.5f, 3f, 4.25f, 4.8f };
        // Starts at one frame, counted as already passed, so the first wait is 0.5 s less 1/60 s.
        float t = 1f / 60f;
        for (int i = 0; i < want.Length; i++)
        {
            TestWorld.Seconds(at[i] - t);
            t = at[i];
            Assert.Equal(want[i], animator.CurrentState);
        }
        // Actions come 0.25 s into a step: B at 1.25 s, C at 2.25 s, A at 4.25 s. The opening A
        // adds nothing, and Take(3) leaves out the second B, due at 4.75 s, just before the last
        // sample.
        Assert.Equal(new[] { "B", "C", "A" }, ran.Take(3));
        Assert.Equal(1, manager.index);

        // Switching the actor off triggers the swap: shown and glow began inactive and hidden
        // active, so the three must have flipped.
        actor.SetActive(false);
        Assert.True(shown.ActiveSelf);
        Assert.False(hidden.ActiveSelf);
        Assert.True(glow.ActiveSelf);
    }
}
