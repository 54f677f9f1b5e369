/*
 * Drives delayed calls and routines by stepping the world and reading back what they logged. Make
 * loads a scene holding a Host, whose methods append to Log, so a test compares the log with the
 * expected entries after a stretch of time. Clock.Scale is global, so the pause test sets it back
 * to 1 before its last wait.
 */
using System.Collections;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Platform;

/// <summary>Delayed calls and routines on scaled and real time.</summary>
public class TimeTests
{
    private sealed class Host : Component
    {
        public readonly List<string> Log = new();

        public void A() => Log.Add("a");

        public void B() => Log.Add("b");

        public IEnumerator Real(float s)
        {
            Log.Add("start");
            yield return Wait.Real(s);
            Log.Add("real done");
        }

        public IEnumerator Scaled(float s)
        {
            yield return Wait.Seconds(s);
            Log.Add("scaled done");
        }
    }

    private static Host Make()
    {
        Host h = null!;
        TestWorld.Load(s => s.Add(new Node("h").With(h = new Host())));
        return h;
    }

    [Fact]
    public void DelayedCallsKeepOrderOnTies_StackAndCancel()
    {
        var h = Make();
        h.After(1f, h.B);
        h.After(1f, h.A);
        h.After(1f, h.B);
        h.After(0.5f, h.A);
        // Takes out both pending A calls, at 0.5 and 1 second. Naming h.A builds a new delegate
        // here, so the match has to be by target and method, not by reference.
        h.Cancel(h.A);
        // Cancelling something that was not scheduled must do nothing.
        h.Cancel(() => { });
        TestWorld.Seconds(1.1f);
        Assert.Equal(new[] { "b", "b" }, h.Log);
    }

    [Fact]
    public void PauseHoldsDelayedCallsAndScaledWaitsButNotRealWaits()
    {
        var h = Make();
        h.After(0.5f, h.A);
        h.StartRoutine(h.Real(0.5f));
        h.StartRoutine(h.Scaled(0.5f));
        // StartRoutine runs the body up to its first yield at once, before a frame passes.
        Assert.Equal(new[] { "start" }, h.Log);
        Clock.Scale = 0f;
        TestWorld.Seconds(2f);
        Assert.Equal(new[] { "start", "real done" }, h.Log);
        Clock.Scale = 1f;
        // No scaled time passed before the pause, so the full 0.5 seconds were still owed; 0.6
        // covers them.
        TestWorld.Seconds(0.6f);
        Assert.Contains("a", h.Log);
        Assert.Contains("scaled done", h.Log);
    }

    [Fact]
    public void HidingTheObjectEndsItsRoutinesButNotItsDelayedCalls()
    {
        var h = Make();
        h.StartRoutine(h.Scaled(0.2f));
        h.After(0.2f, h.A);
        h.Node.SetActive(false);
        TestWorld.Seconds(0.5f);
        Assert.Equal(new[] { "a" }, h.Log);
    }

    [Fact]
    public void ZeroWaitStillYieldsAFrame()
    {
        var h = Make();
        IEnumerator Body()
        {
            h.Log.Add("before");
            // Even a zero wait suspends the routine, so "after" needs one more frame.
            yield return Wait.Seconds(0);
            h.Log.Add("after");
        }
        h.StartRoutine(Body());
        Assert.Equal(new[] { "before" }, h.Log);
        World.Frame();
        Assert.Equal(new[] { "before", "after" }, h.Log);
    }
}
