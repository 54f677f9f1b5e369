/*
 * Exercises a quest boss from its appearance to its fall, using the quest record the city content
 * builds. Load puts that record in a world and makes it the current quest; Woken goes on to spawn
 * the boss and open the fight. The order is fixed: spawning fills Enemies_clone with a boss whose
 * fight components are off, and ActivateEnemies then turns them on. Tests that need the sleeping
 * state stop at Load and spawn for themselves, while the others start from Woken and work on the
 * clone it returns.
 */
using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>The bosses as the city authors them: put out and woken by the quest start, hit through every entry, punching the hero, and falling into their pieces with one quest kill.</summary>
public class BossTests
{
    private static (EnemyWorld World, QuestData Quest) Load(string boss = QuestEnemies.CrusherName)
    {
        QuestData quest = null!;
        // A maximum of 0 keeps the spawner's droids out, so the enemies present come from the
        // quest. The record is built inside the callback because it needs the world's robot.
        var w = EnemyWorld.Load(maximum: 0, (s, world) =>
        {
            var record = QuestEnemies.Quest(boss, new Vector3(5, 0, 9), world.Robot);
            quest = record.Require<QuestData>();
            s.Add(record);
        });
        // The spawn and activate calls take no arguments, so the quest has to be set here before
        // either is made.
        w.Game.CurrentQuestData = quest;
        w.Game.OnQuest = true;
        return (w, quest);
    }

    /// <summary>The quest puts the boss out, and its fight opens.</summary>
    private static (EnemyWorld World, QuestData Quest, Node Boss, BossEnemyHealth Health) Woken(string boss = QuestEnemies.CrusherName)
    {
        var (w, quest) = Load(boss);
        w.Game.SpawnQuestEnemies();
        TestWorld.Frames(1);
        w.Game.ActivateEnemies();
        TestWorld.Frames(1);
        // Read after spawning, since the clone does not come from the scene set-up but from
        // SpawnQuestEnemies.
        var clone = quest.Enemies_clone[0]!;
        return (w, quest, clone, clone.Require<BossEnemyHealth>());
    }

    [Theory]
    [InlineData(QuestEnemies.CrusherName, QuestEnemies.CrusherHealth)]
    [InlineData(QuestEnemies.WardenName, QuestEnemies.WardenHealth)]
    public void PutOutItStandsShowingOffWithItsFightOffAndTheFightWakesItAndItsGuard(string name, int health)
    {
        var (w, quest) = Load(name);
        var guard = quest.SpecialSecndEnemie!;
        w.Game.SpawnQuestEnemies();
        var boss = Assert.Single(quest.Enemies_clone)!;
        Assert.True(boss.ActiveSelf);
        Assert.Equal(new Vector3(5, 0, 9), boss.Position);
        Assert.Equal(Tags.BossEnemy, boss.Tag);
        Assert.False(boss.Require<NpcAi>().Enabled);
        Assert.False(boss.Require<BossEnemyHealth>().Enabled);
        Assert.False(boss.Require<CapsuleCollider>().Enabled);
        var show = boss.Require<AnimationManager>();
        // The bar's root is two levels above the fill image, and that root is what gets hidden and
        // shown.
        var bar = boss.Require<BossEnemyHealth>().healthFill!.Node.Parent!.Parent!;
        Assert.False(bar.ActiveSelf);
        // Long enough for the show to move on to index 1, the Angry state, while the fight is
        // still off.
        TestWorld.Seconds(3.5f);
        Assert.Equal(1, show.index);
        Assert.Equal("Angry", boss.Require<Animator>().CurrentState);

        w.Game.ActivateEnemies();
        TestWorld.Frames(2);
        Assert.False(show.Enabled);
        Assert.True(bar.ActiveSelf);
        // The one activate call has to wake the guard as well as the boss, and both must be after
        // the robot.
        foreach (var enemy in new[] { boss, guard })
        {
            Assert.True(enemy.Require<NpcAi>().IsActiveAndEnabled);
            Assert.True(enemy.Require<NavAgent>().Enabled);
            Assert.True(enemy.Require<CapsuleCollider>().Enabled);
            Assert.True(enemy.Require<NPC>().Enabled);
            Assert.Same(w.Robot, enemy.Require<NpcAi>().Target);
        }
        Assert.True(guard.Require<CutMeshOnDeath>().IsActiveAndEnabled);
        var healthOfBoss = boss.Require<BossEnemyHealth>();
        Assert.Equal(health, healthOfBoss.maxHealth);
        Assert.Equal(health, healthOfBoss.currentHealth);
        Assert.Equal(1f, healthOfBoss.healthFill!.FillAmount);
    }

    [Fact]
    public void EachEntryCostsItsKindWhateverTheHitCarriesAndAGunHitSpillsBloodWhereItStruck()
    {
        var (_, _, boss, health) = Woken();
        var ai = boss.Require<NpcAi>();
        float left = health.currentHealth;
        // Runs one hit and checks its cost against the health left by the hit before, so the calls
        // below build on each other. The AI keeps a whole-number copy, which must equal the boss's
        // health with its fraction cut off.
        void Costs(Action hit, float cost)
        {
            hit();
            Assert.Equal(left - cost, health.currentHealth, 3);
            left = health.currentHealth;
            Assert.Equal((int)left, ai.CurrentHealth);
        }
        // 9999 and 0.5 must cost the same: ApplyDamage charges the fireball price and ignores both
        // the amount and the flag.
        Costs(() => health.ApplyDamage(9999f, true), QuestEnemies.FireballDamage);
        Costs(() => health.ApplyDamage(0.5f, false), QuestEnemies.FireballDamage);
        Costs(health.FireBallDemage, QuestEnemies.FireballDamage);
        Costs(health.OnHit, QuestEnemies.BulletDamage);
        Costs(health.MagnaticEffectDamageEnemy, QuestEnemies.MagnetDamage);
        Costs(() => health.TakeDamage(BossDamageType.Rope), QuestEnemies.RopeDamage);
        // Off the boss's own position on all three axes, so blood placed at the boss's node would
        // fail the distance check.
        var struck = new Vector3(5.3f, 1.6f, 8.6f);
        Costs(() => health.OnHit(struck), QuestEnemies.BulletDamage);
        var blood = World.FindAll<ParticleSystem>().Where(p => p.Node.Name.StartsWith("boss blood", StringComparison.Ordinal)).ToList();
        Assert.Contains(blood, b => b.Node.ActiveInHierarchy && Vector3.Distance(b.Node.Position, struck) < 1e-3f);
        // The bar is compared after a frame has run, not straight after the hit.
        TestWorld.Frames(1);
        Assert.Equal(left / health.maxHealth, health.healthFill!.FillAmount, 3);
    }

    [Fact]
    public void ABlastReachesABossByItsTagAsAMagnetsPull()
    {
        var (_, _, boss, health) = Woken();
        float left = health.currentHealth;
        // The 5000 is not what is charged: the boss loses a magnet's damage, chosen by its tag.
        TagDamage.Blast(boss, 5000);
        Assert.Equal(left - QuestEnemies.MagnetDamage, health.currentHealth, 3);
    }

    [Fact]
    public void AHitWhileItsFightIsOffCostsNothing()
    {
        var (w, quest) = Load();
        w.Game.SpawnQuestEnemies();
        var health = quest.Enemies_clone[0]!.Require<BossEnemyHealth>();
        // The fight was never opened, so health is set by hand; an unchanged 50 then shows the hit
        // was turned away.
        health.currentHealth = 50;
        health.FireBallDemage();
        Assert.Equal(50, health.currentHealth);
        Assert.True(health.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void ItFallsIntoItsPiecesOnceAndASecondHitInThatFrameReportsNoSecondKill(bool secondary, int kills)
    {
        var (w, _, boss, health) = Woken(QuestEnemies.WardenName);
        health.isSecondaryEnemy = secondary;
        // Taken before the kill, because the death detaches the pieces from the boss.
        var cut = health.meshToCut!;
        while (health.currentHealth > QuestEnemies.FireballDamage) health.FireBallDemage();
        Assert.True(boss.ActiveSelf);
        health.FireBallDemage();
        health.FireBallDemage();
        health.OnHit();
        Assert.Equal(kills, w.Game.QuestEnemyKillCount);
        Assert.False(boss.ActiveSelf);
        Assert.True(cut.ActiveSelf);
        // The pieces need to be out from under the boss: as its children they would be hidden
        // along with it.
        Assert.Null(cut.Parent);
        Assert.False(boss.Require<NpcAi>().Enabled);
        Assert.False(health.Enabled);
        Assert.False(boss.Require<BossEnemyEffects>().Enabled);
        Assert.False(boss.Require<ChangeVireloTarget>().Enabled);
        // The last glow rises over the pieces, which burst apart and are taken in after a while.
        Assert.True(cut.Find("boss last glow")!.ActiveSelf);
        var first = cut.Children[0].Position;
        TestWorld.Seconds(0.5f);
        Assert.NotEqual(first, cut.Children[0].Position);
        // The quest this kill ends holds play still a while for its passed screen's count-down.
        TestWorld.Seconds(QuestEnemies.PiecesSeconds + 8f);
        Assert.False(cut.ActiveSelf);
    }

    [Fact]
    public void WithoutItsCutMeshABossStaysInPlayAtNoHealth()
    {
        var (w, _, boss, health) = Woken();
        // With no pieces to fall into, health drops to zero or less but the boss is neither hidden
        // nor counted as a kill.
        health.meshToCut = null;
        health.currentHealth = 10;
        health.FireBallDemage();
        Assert.True(health.currentHealth <= 0);
        Assert.True(boss.ActiveSelf);
        Assert.Equal(0, w.Game.QuestEnemyKillCount);
    }

    [Fact]
    public void ItWalksUpToTheHeroAndItsPunchesLandThroughItsEffectsEachForItsDamage()
    {
        var (w, _, boss, _) = Woken();
        var ai = boss.Require<NpcAi>();
        var strikes = new List<float>();
        void Heard(NpcAi who, float damage)
        {
            // Struck is raised for other fighters too, and the guard is awake in this scene, so
            // strikes are kept by attacker.
            if (who == ai) strikes.Add(damage);
        }
        // Twelve seconds of punches, each charged twice as every hit is, would knock the hero out: he is kept standing, as while the calls are stopped.
        w.Game.CallTimerStop = true;
        float start = w.Active.PlayerCurrentHealth;
        NpcAi.Struck += Heard;
        // The event is static and outlives this test, so the handler has to come off even when a
        // step throws; otherwise it would go on hearing strikes in later tests.
        try
        {
            TestWorld.Seconds(12f);
        }
        finally
        {
            NpcAi.Struck -= Heard;
        }
        Assert.True(strikes.Count >= 1, $"{strikes.Count} punches landed");
        Assert.All(strikes, d => Assert.Equal(QuestEnemies.BossPunchDamage, d));
        Assert.True(w.Active.PlayerCurrentHealth < start);
        Assert.True(Vector3.Distance(boss.Position, w.Robot.Position) < 4f);
        Assert.Contains(World.FindAll<ParticleSystem>(), p => p.Node.Name.StartsWith("boss punch shock", StringComparison.Ordinal));
    }
}
