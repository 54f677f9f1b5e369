/*
 * Sums the managed bytes allocated by input handling and refresh over twenty frames on a loaded
 * HUD and shop, and requires exactly zero.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Ui;

/// <summary>Once warm, a UI frame with input allocates nothing.</summary>
[Collection("world")]
public class UiAllocationTests
{
    [Fact]
    public void SteadyFramesAllocateNothing()
    {
        UiWorld.Load(1280, 720, SampleScreens.Hud(() => { }), SampleScreens.Shop());
        var at = new Vector2(640, 360);
        // These frames are not measured, so one-time allocations on first use stay out of the sum.
        for (int i = 0; i < 5; i++)
        {
            Input.MouseMove(at + new Vector2(i, 0), Vector2.One);
            UiWorld.Frame();
        }
        long allocated = 0;
        for (int i = 0; i < 20; i++)
        {
            Input.MouseMove(at + new Vector2(i % 3, 0), Vector2.One);
            Input.Scroll(i % 2 == 0 ? 0.1f : -0.1f);
            Input.BeginFrame();
            // Reading the counter here keeps the test's own input calls outside the measurement.
            long before = GC.GetAllocatedBytesForCurrentThread();
            UiSystem.HandleInput();
            UiSystem.Refresh();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);
    }
}
