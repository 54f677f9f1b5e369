/*
 * Runs particle systems and trails through whole game frames and checks how many particles or
 * points exist at known moments. Each test calls Spawn, which resets the world and loads a
 * one-node scene, then Frames, which steps it. The expected numbers rest on 60 frames to a second
 * of game time. World, Clock and Rng are static state shared between tests, so the order of reset,
 * reseed and stepping matters.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Rendering;

/// <summary>Particle emission over game time: rates, bursts, one-shots, restarts and trails.</summary>
[Collection("world")]
public class ParticleTests
{
    /// <summary>
    /// The node is built inside the scene callback, so the component belongs to a loaded scene
    /// before the first frame runs. The same instance is returned for the test to inspect.
    /// </summary>
    private static T Spawn<T>(T component, Vector3 at = default) where T : Component
    {
        World.Reset();
        World.Register(new SceneDefinition("S", 0, s =>
        {
            var n = new Node("Fx").With(component);
            n.Position = at;
            s.Add(n);
        }));
        World.LoadNow(World.Definition(0)!);
        return component;
    }

    private static void Frames(int n)
    {
        for (int i = 0; i < n; i++) World.Frame();
    }

    /// <summary>
    /// Expected is rate times frames over 60: 7 a second for 120 frames gives 14. The lifetime of
    /// 100 seconds keeps deaths out of the count.
    /// </summary>
    [Theory]
    [InlineData(10f, 60, 10)]
    [InlineData(10f, 30, 5)]
    [InlineData(60f, 60, 60)]
    [InlineData(7f, 120, 14)]
    public void RateEmitsExactCountsOverTime(float rate, int frames, int expected)
    {
        var ps = Spawn(new ParticleSystem { RateOverTime = rate, StartLifetime = 100f, Duration = 5f, MaxParticles = 1000 });
        Frames(frames);
        Assert.Equal(expected, ps.ParticleCount);
    }

    [Fact]
    public void LoopingBurstsRepeatEveryCycle_TimeScaleZeroHoldsThem()
    {
        var ps = Spawn(new ParticleSystem { RateOverTime = 0, StartLifetime = 100f, Duration = 0.5f, Bursts = new[] { new ParticleBurst(0f, 5), new ParticleBurst(0.25f, 2) } });
        Frames(1);
        Assert.Equal(5, ps.ParticleCount);
        // 61 frames have now run and a cycle of 0.5 s is 30 frames, so the count is 7 + 7 + 5 =
        // 19.
        Frames(60);
        // Two cycles whole (7 each) and the start of a third.
        Assert.Equal(19, ps.ParticleCount);
        Clock.Scale = 0;
        Frames(60);
        Assert.Equal(19, ps.ParticleCount);
        Clock.Scale = 1;
    }

    [Fact]
    public void OneShotEndsAfterItsLastParticleDies_ReShownRestarts()
    {
        var ps = Spawn(new ParticleSystem { Looping = false, Duration = 0.5f, RateOverTime = 20, StartLifetime = 0.3f, Bursts = new[] { new ParticleBurst(0f, 4) } });
        Frames(1);
        Assert.True(ps.IsPlaying);
        // Thirty frames make up the 0.5 s duration. A particle born at its very end lives 0.3 s,
        // or 18 frames, which the 20 frames below cover.
        Frames(29);
        Assert.False(ps.IsEmitting);
        Assert.True(ps.IsPlaying, "particles still alive");
        Frames(20);
        Assert.Equal(0, ps.ParticleCount);
        Assert.False(ps.IsPlaying);

        ps.Node.SetActive(false);
        ps.Node.SetActive(true);
        Assert.True(ps.IsPlaying);
        Frames(1);
        // Only the burst shows here: at 20 a second, one frame earns a third of a particle.
        Assert.Equal(4, ps.ParticleCount);
    }

    [Fact]
    public void StopKeepsLiveParticles_ClearRemovesThem_CapHolds()
    {
        // 600 a second over 30 frames would give 300 particles, so the cap of 50 is what holds the
        // count.
        var ps = Spawn(new ParticleSystem { RateOverTime = 600, StartLifetime = 10f, MaxParticles = 50, GravityScale = 1f, StartSpeed = 0f });
        Frames(30);
        Assert.Equal(50, ps.ParticleCount);
        ps.Stop();
        Frames(10);
        Assert.Equal(50, ps.ParticleCount);
        // Gravity pulled them down from where they were born.
        Assert.All(ps.Particles.ToArray(), p => Assert.True(p.Position.Y < 0));
        ps.Clear();
        Assert.Equal(0, ps.ParticleCount);
    }

    [Fact]
    public void SameSeedGivesTheSameParticles()
    {
        Vector3[] Run()
        {
            var ps = Spawn(new ParticleSystem { Shape = ParticleShape.Sphere, Radius = 1f, RateOverTime = 30, StartLifetime = 5f });
            // Reseeding after Spawn and before the first frame starts both runs from the same
            // random state.
            Rng.Reseed(42);
            Frames(20);
            return ps.Particles.ToArray().Select(p => p.Position).ToArray();
        }
        Assert.Equal(Run(), Run());
    }

    [Fact]
    public void TrailPointsAgeOutAndFollowMovement()
    {
        var trail = Spawn(new TrailRenderer { Time = 0.5f, MinVertexDistance = 0.5f });
        var node = trail.Node;
        Frames(1);
        Assert.Equal(1, trail.PointCount);
        for (int i = 0; i < 10; i++)
        {
            node.Position += new Vector3(0.1f, 0, 0);
            Frames(1);
        }
        // Moves shorter than the minimum distance lay no points: one every 0.5 m.
        Assert.Equal(3, trail.PointCount);
        Assert.True(trail.GetAge(0) > trail.GetAge(trail.PointCount - 1));
        // The node stands still for 40 frames, about 0.67 s, which outlasts the 0.5 s that a point
        // lives.
        Frames(40);
        Assert.Equal(0, trail.PointCount);
        trail.Emitting = false;
        node.Position += new Vector3(5, 0, 0);
        Frames(1);
        Assert.Equal(0, trail.PointCount);
    }
}
