/*
 * Plays one boss fight through from spawn to win on simulated time. The mode gets its boss from a
 * quest record and drives the bar and the win screen, while the test moves the clock past the
 * spawn and wake delays and then deals damage through the boss's own health component.
 */
using System.Numerics;
using Vandrel.Content.City;
using Vandrel.Platform;
using Vandrel.Tests.Game.City;
using Xunit;

namespace Vandrel.Tests.Game.Missions;

/// <summary>The boss-fight mode: the boss comes out, wakes with its bar, and only its fall shows the win screen.</summary>
public class BossFightModeTests
{
    [Fact]
    public void TheBossWakesWithItsBarAndOnlyItsFallWins()
    {
        BossFightMode mode = null!;
        Node bar = new("boss bar"), win = new("win");
        var w = EnemyWorld.Load(maximum: 0, (s, world) =>
        {
            var record = QuestEnemies.Quest(QuestEnemies.CrusherName, new Vector3(5, 0, 12), world.Robot);
            var quest = record.Require<QuestData>();
            quest.SpecialSecndEnemie!.SetActive(false);
            quest.SpecialSecndEnemie = null;
            s.Add(record);
            bar.SetActive(false);
            win.SetActive(false);
            s.Add(bar, win);
            // The fill image sits on the bar node itself, so hiding the bar hides the fill as
            // well.
            s.Add(new Node("mode").With(mode = new BossFightMode { Boss = quest, BossBar = bar, BossBarFill = bar.With(new Image()).Require<Image>(), WinScreen = win, Loader = new Node("loader") }));
        });
        TestWorld.Seconds(BossFightMode.SpawnSeconds + 0.1f);
        var boss = Assert.Single(mode.Boss!.Enemies_clone)!;
        // Put out but not yet awake, its health still reads 0: no win for that.
        TestWorld.Seconds(1f);
        // This check needs WakeSeconds to be longer than the roughly 1.1 s that have passed since
        // the spawn.
        Assert.False(mode.Won);
        Assert.False(bar.ActiveSelf);
        TestWorld.Seconds(BossFightMode.WakeSeconds);
        Assert.True(bar.ActiveSelf);
        var health = boss.Require<BossEnemyHealth>();
        Assert.True(health.IsActiveAndEnabled);
        health.TakeDamage(BossDamageType.MagnaticEffect);
        TestWorld.Frames(1);
        // One blow has landed, so the bar shows the full share less one blow's share of the boss's
        // health; the frame run before lets the mode pass the new health on.
        Assert.Equal(1f - QuestEnemies.MagnetDamage / QuestEnemies.CrusherHealth, mode.BossBarFill!.FillAmount, 3);
        Assert.False(mode.Won);
        while (health.currentHealth > 0) health.TakeDamage(BossDamageType.MagnaticEffect);
        TestWorld.Frames(2);
        Assert.True(mode.Won);
        Assert.True(win.ActiveSelf);
        Assert.False(bar.ActiveSelf);
        // The boss's fall wins the mode without counting as a quest kill.
        Assert.Equal(0, w.Game.QuestEnemyKillCount);
    }
}
