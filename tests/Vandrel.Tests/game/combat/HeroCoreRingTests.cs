/*
 * Wires the ring to a hero's Health on a built HUD, then changes the health and runs one UI frame
 * before each reading, because the fill is compared after a frame and not straight after the
 * change.
 */
using KTZ;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using Vandrel.Tests.Ui;
using Xunit;

namespace Vandrel.Tests.Game.Combat;

/// <summary>The ring round the robot's disc shows the hero's own health, apart from the form's bar.</summary>
[Collection("world")]
public class HeroCoreRingTests
{
    [Fact]
    public void TheRingEmptiesWithTheHerosOwnHealthAndFillsAgainWhenHealed()
    {
        var hud = PlayHud.Build();
        var health = new Health();
        var hero = new Node("hero").With(health);
        var ring = HeroCoreRing.Wire(hero, hud);
        Assert.NotNull(ring);
        UiWorld.Load(1280, 720, hud.Canvas, hero);
        UiWorld.Frame();
        Assert.Equal(1f, ring!.FillAmount, 3);
        health.ApplyDamage(30, false);
        UiWorld.Frame();
        Assert.Equal(0.7f, ring.FillAmount, 3);
        // 500 points against the 70 left: the fill must stop at 0, not go negative.
        health.ApplyDamage(500, true);
        UiWorld.Frame();
        Assert.Equal(0f, ring.FillAmount, 3);
        health.HealPlayer();
        UiWorld.Frame();
        Assert.Equal(1f, ring.FillAmount, 3);
    }
}
