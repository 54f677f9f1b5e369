/*
 * Checks small scene effects that act on global or shared state: the current sky in
 * RenderSettings, a material's texture offset, and whether nodes are active. Nodes whose hooks are
 * under test are switched off before they join the scene, so that a later SetActive call, not the
 * load, sets them off. Time-driven effects are instead advanced with TestWorld.Seconds and
 * compared within a tolerance. The sky tests share three static Atmosphere instances and tell them
 * apart by reference.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.City;

/// <summary>The kept sky and what swaps it, knocked-over trees, siren lights, scrolling textures, the duck and the tornado's sound hooks.</summary>
public class WorldEffectTests
{
    private static readonly Atmosphere DaySky = new("day"), NightSky = new("night"), OtherSky = new("other");

    /// <summary>
    /// Adds a manager holding day first and night second; called again for the second scene to make
    /// a rival copy.
    /// </summary>
    private static SkyBoxManager KeptSky(Scene s)
    {
        var sky = new SkyBoxManager { skys = { DaySky, NightSky } };
        s.Add(new Node("sky").With(sky));
        return sky;
    }

    [Fact]
    public void NightThenAShownBossFightSkyGivesTheNightSkyAndTheManagerOutlivesTheScene()
    {
        var boss = new Node("boss sky").With(new bossFightSky());
        WeatherManager weather = null!;
        TestWorld.Load(s =>
        {
            KeptSky(s);
            s.Add(new Node("weather").With(weather = new WeatherManager()));
            boss.SetActive(false);
            s.Add(boss);
        });
        RenderSettings.Atmosphere = DaySky;
        TestWorld.Frames(1);
        // Night alone leaves the day sky in place; the change shows only when the boss sky node is
        // activated.
        weather.Night();
        Assert.Same(DaySky, RenderSettings.Atmosphere);
        boss.SetActive(true);
        Assert.Same(NightSky, RenderSettings.Atmosphere);
        // Day is followed by an explicit getSky call, which puts the sky for the weather into
        // RenderSettings.
        weather.Day();
        SkyBoxManager.Instance!.getSky();
        Assert.Same(DaySky, RenderSettings.Atmosphere);

        // The next scene's copy gives way to the kept one.
        var kept = SkyBoxManager.Instance;
        // Loading this scene builds a second manager. After one frame only the first may remain,
        // which is why both the instance and the count are checked.
        World.Register(new SceneDefinition("Next", 1, s => KeptSky(s)));
        World.LoadNow(World.Definition(1)!);
        TestWorld.Frames(1);
        Assert.Same(kept, SkyBoxManager.Instance);
        Assert.Single(World.FindAll<SkyBoxManager>());
    }

    [Fact]
    public void TheOtherWorldSkyHidesTheWaterAndTheDeveloperLockHoldsItsSkyOverEveryChange()
    {
        var water = new Node("water");
        var portal = new Node("portal").With(new ChangeSkybox { OtherWorldSkybox = OtherSky, CitySkybox = DaySky, WaterPlane = water });
        var changer = new Node("changer").With(new SkyboxChanger { SkyboxMaterial = NightSky });
        var locker = new Node("lock").With(new TestORU { Sky = OtherSky });
        TestWorld.Load(s =>
        {
            // Switched off before being added, so none of the three touches the sky until the test
            // shows it.
            foreach (var n in new[] { portal, changer, locker }) n.SetActive(false);
            s.Add(water, portal, changer, locker);
        });
        portal.SetActive(true);
        Assert.Same(OtherSky, RenderSettings.Atmosphere);
        Assert.False(water.ActiveSelf);
        portal.SetActive(false);
        Assert.Same(DaySky, RenderSettings.Atmosphere);
        Assert.True(water.ActiveSelf);
        changer.SetActive(true);
        Assert.Same(NightSky, RenderSettings.Atmosphere);

        locker.SetActive(true);
        // Showing the changer again would bring back the night sky as it did above; after one more
        // frame the lock's sky must be the one in force.
        changer.SetActive(false);
        changer.SetActive(true);
        TestWorld.Frames(1);
        Assert.Same(OtherSky, RenderSettings.Atmosphere);
    }

    [Fact]
    public void ASirenOfThreeLightsFromTheThirdChasesTwoZeroOneAtFiveStepsASecondAndGoesOnWhereItStopped()
    {
        var lights = new[] { new Node("l0"), new Node("l1"), new Node("l2") };
        var siren = new Node("siren");
        foreach (var l in lights) siren.Add(l);
        var chase = new policeSirenLights { Lights = lights, current = 2 };
        siren.With(chase);
        siren.SetActive(false);
        TestWorld.Load(s => s.Add(siren));
        // Gives the index of the first lit light, or -1 if none is lit. It can't reveal a second
        // one, hence the separate check that a single light is active.
        int Shown() => Array.FindIndex(lights, l => l.ActiveSelf);

        siren.SetActive(true);
        var seen = new List<int> { Shown() };
        for (int i = 0; i < 3; i++)
        {
            TestWorld.Seconds(policeSirenLights.StepSeconds);
            seen.Add(Shown());
        }
        Assert.Equal(new[] { 2, 0, 1, 2 }, seen);
        Assert.Single(lights, l => l.ActiveSelf);

        // The last light seen was 2, so showing the siren again moves on to 0 rather than
        // restarting from the light it began with.
        siren.SetActive(false);
        siren.SetActive(true);
        Assert.Equal(0, Shown());
    }

    /// <summary>
    /// In one second the offset grows by scroll times speed: 0.5 * 2 = 1 in X and 0.25 * 2 = 0.5 in
    /// Y. After ChangeValueOffsetTime only X runs back, from 1 to 0, while Y goes on from 0.5 to 1.
    /// </summary>
    [Fact]
    public void AScrollingTextureMovesByItsScrollTimesItsSpeedAndTurnsBack()
    {
        var material = new Material("belt");
        var scroll = new TextureUVOffset { scrollOfset = new Vector2(0.5f, 0.25f), speed = 2f };
        TestWorld.Load(s => s.Add(new Node("belt").With(new MeshRenderer { Material = material }).With(scroll)));
        TestWorld.Seconds(1);
        Assert.Equal(1f, material.TextureOffset.X, 0.05f);
        Assert.Equal(0.5f, material.TextureOffset.Y, 0.05f);
        scroll.ChangeValueOffsetTime();
        TestWorld.Seconds(1);
        Assert.Equal(0f, material.TextureOffset.X, 0.05f);
        Assert.Equal(1f, material.TextureOffset.Y, 0.05f);
    }

    /// <summary>
    /// The duck moves 1 m a second along Z from its starting place, reaching z = 4.9 after 4.9 s;
    /// the extra 0.2 s takes it past the five-second limit.
    /// </summary>
    [Fact]
    public void TheDuckSwimsForwardForFiveSecondsAndIsGone()
    {
        var duck = new Node("duck") { LocalPosition = new Vector3(3, 0, 0) }.With(new DuckController());
        TestWorld.Load(s => s.Add(duck));
        TestWorld.Seconds(4.9f);
        Assert.True(duck.ActiveSelf);
        Assert.Equal(new Vector3(3, 0, 4.9f), duck.Position, new Vector3Comparer(0.1f));
        TestWorld.Seconds(0.2f);
        Assert.False(duck.ActiveSelf);
    }

    [Fact]
    public void TheTornadosSoundHooksRunWhenItIsShownAndHidden()
    {
        var calls = new List<string>();
        var tornado = new Node("tornado").With(new TornadoSound { whenEnable = { () => calls.Add("on") }, whenDisable = { () => calls.Add("off") } });
        // Hidden before the load, so the first "on" comes from the SetActive call below and the
        // list holds exactly one pair.
        tornado.SetActive(false);
        TestWorld.Load(s => s.Add(tornado));
        tornado.SetActive(true);
        tornado.SetActive(false);
        Assert.Equal(new[] { "on", "off" }, calls);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and equal values must share a hash code, so
        /// a constant is returned.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
