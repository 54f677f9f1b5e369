using System.Numerics;
using Vandrel.Platform;
using Vandrel.Tests.Game.City;
using Xunit;

namespace Vandrel.Tests.Missions;

/// <summary>What a quest's staging does round a frozen hero: the city's droids stand off, and the pan's cameras glide in and back.</summary>
public class QuestStagingTests
{
    [Fact]
    public void TheDroidsOutHideWithNoRefillWhileThePackStandsDownAndComeBackAliveAfterwards()
    {
        var w = EnemyWorld.Load(maximum: 4);
        TestWorld.Seconds(6f);
        Assert.Equal(4, w.Shown);
        // One droid was already lost before the stand-down: it stays in the pool until a refill brings it.
        w.Droids[0].SetActive(false);
        CityDroidsStandDown.Begin();
        CityDroidsStandDown.Begin();
        Assert.True(CityDroidsStandDown.Standing);
        Assert.True(w.Spawner.stopSpawning);
        Assert.Equal(0, w.Shown);
        w.Spawner.ReduceSpawnAICount();
        TestWorld.Seconds(12f);
        Assert.Equal(0, w.Shown);

        CityDroidsStandDown.End();
        Assert.False(CityDroidsStandDown.Standing);
        Assert.False(w.Spawner.stopSpawning);
        Assert.Equal(3, w.Shown);
        Assert.All(w.Droids.Where(d => d.ActiveSelf), d => Assert.True(d.Require<NpcAi>().Enabled && d.Require<NavAgent>().Enabled));
        // The pack fills up again round the hero.
        TestWorld.Seconds(4f);
        Assert.Equal(4, w.Shown);
        CityDroidsStandDown.End();
        Assert.Equal(4, w.Shown);
    }

    [Fact]
    public void APanShotBlendsInFromTheFormsViewAndGlidesBackToItBeforeItHides()
    {
        var formCamera = new Node("robot camera") { LocalPosition = new Vector3(0, 2, -5) }.With(new Camera());
        var w = EnemyWorld.Load(more: (s, w) => s.Add(formCamera));
        w.Active.PlayerCamera = formCamera;
        w.Game.PaningBlendSeconds = 3f;
        var subject = new Node("subject") { LocalPosition = new Vector3(100, 0, 100) };
        var shot = new Node("pan").With(new Camera()).With(new QuestShotCamera { LifeTime = 6f, Blend = true, LookAt = subject, From = new Vector3(100, 40, 80), To = new Vector3(100, 30, 90) });
        shot.SetActive(false);
        World.Active!.Add(subject, shot);
        shot.SetActive(true);
        TestWorld.Frames(1);
        Assert.False(formCamera.Require<Camera>().Enabled);
        Assert.True(Vector3.Distance(shot.Position, formCamera.Position) < 1f, $"the shot starts where the view was, not at {shot.Position}");
        TestWorld.Seconds(1.5f);
        float mid = Vector3.Distance(shot.Position, formCamera.Position);
        Assert.InRange(mid, 10f, 80f);
        TestWorld.Seconds(2f);
        var own = shot.Position;
        Assert.True(Vector3.Distance(own, new Vector3(100, 35, 85)) < 8f, $"after the blend it flies its own path, at {own}");

        // Its time is up at 6 s: it glides back over the blend time, then hides and hands the view back.
        TestWorld.Seconds(3f);
        Assert.True(shot.ActiveSelf);
        Assert.True(shot.Require<QuestShotCamera>().Returning);
        TestWorld.Seconds(1.5f);
        Assert.InRange(Vector3.Distance(shot.Position, formCamera.Position), 5f, 100f);
        TestWorld.Seconds(1.6f);
        Assert.False(shot.ActiveSelf);
        Assert.True(formCamera.Require<Camera>().Enabled);
    }
}
