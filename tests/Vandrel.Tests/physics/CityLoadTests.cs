/*
 * Runs the crowded scene from CityBench to check that stepping and querying it allocate no memory,
 * and to print how long a step takes. Both tests run 120 frames before they measure, so that
 * start-up work stays out of the figures.
 */
using System.Diagnostics;
using System.Numerics;
using Vandrel.Platform;
using Xunit;
using Xunit.Abstractions;

namespace Vandrel.Tests.Bodies;

public class CityLoadTests(ITestOutputHelper output)
{
    [Fact]
    public void Stepping_the_city_and_casting_in_it_allocate_nothing()
    {
        var movers = CityBench.Load();
        // The result buffers are made once, outside Work, so they do not count towards the
        // measured allocations.
        var hits = new RaycastHit[16];
        var found = new Collider[16];
        void Work()
        {
            World.Frame();
            var p = movers[0].Position;
            Physics.Raycast(p, new Vector3(1, -0.2f, 0.5f), out _, 200f);
            Physics.RaycastNonAlloc(p, Vector3.UnitX, hits, 300f);
            Physics.SphereCast(p, 0.5f, Vector3.UnitZ, out _, 100f);
            Physics.OverlapSphereNonAlloc(p, 6f, found);
            Physics.CheckSphere(p, 1f);
        }
        // Warm up: pools, caches and the tree settle first.
        for (int i = 0; i < 120; i++) Work();
        // This counter covers the calling thread alone, so allocations on other threads would not
        // show.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++) Work();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        // Sleeping bodies would make the zero too easy to reach, so the movers must all still be
        // awake.
        Assert.All(movers, m => Assert.False(m.IsSleeping));
    }

    [Fact]
    public void Reports_the_step_time_of_the_city()
    {
        // A measurement for the report: printed, never asserted.
        CityBench.Load();
        for (int i = 0; i < 120; i++) World.Frame();
        var sw = Stopwatch.StartNew();
        const int frames = 300;
        for (int i = 0; i < frames; i++) World.Frame();
        sw.Stop();
        // Converts frames to physics steps: 300 frames of 1/60 s over steps of 0.02 s make 250.
        // The time includes everything World.Frame does.
        double stepMs = sw.Elapsed.TotalMilliseconds / (frames * Clock.FrameSeconds / Clock.PhysicsSeconds);
        output.WriteLine($"city_physics_step_ms {stepMs:F3}");
    }
}
