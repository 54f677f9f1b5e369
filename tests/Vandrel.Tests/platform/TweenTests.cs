/*
 * Runs tweens on nodes in a freshly loaded scene and samples the tweened values as time is
 * stepped. Linear easing is set where a value is checked part-way, so it can be worked out from
 * the time passed. Clock.Scale is global and goes back to 1 within the test that stops it.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Platform;

/// <summary>Tweens on scaled and real time, their completion, loops and kills.</summary>
public class TweenTests
{
    [Fact]
    public void MovesOverItsTime_CompletesOnce_ScaledStandsAtZeroAndRealRunsOn()
    {
        var a = new Node("a");
        var b = new Node("b");
        TestWorld.Load(s => s.Add(a, b));
        int done = 0;
        Tween.Move(a, new Vector3(0, 0, 10), 1f).SetEase(Ease.Linear).OnComplete(() => done++);
        Tween.LocalMoveY(b, 4f, 1f).SetUpdate(true);
        TestWorld.Seconds(0.5f);
        Assert.InRange(a.Position.Z, 4.8f, 5.2f);
        Clock.Scale = 0;
        // The scaled tween holds near 5, half of 10, while the real-time one has had 1.5 seconds
        // and is finished.
        TestWorld.Seconds(1f);
        Assert.InRange(a.Position.Z, 4.8f, 5.2f);
        Assert.Equal(4f, b.LocalPosition.Y, 3);
        Clock.Scale = 1;
        TestWorld.Seconds(1f);
        Assert.Equal(10f, a.Position.Z, 3);
        Assert.Equal(1, done);
    }

    [Fact]
    public void KillStopsWhereItIs_OrAtTheEnd_AndDelayedCallsWait()
    {
        var a = new Node("a");
        TestWorld.Load(s => s.Add(a));
        var calls = 0;
        Tween.Scale(a, new Vector3(3), 1f);
        Tween.DelayedCall(0.5f, () => calls++);
        TestWorld.Seconds(0.25f);
        // The delayed call was not made for this node, so killing the node's tweens must leave it
        // to fire at 0.5.
        Tween.Kill(a);
        var kept = a.LocalScale;
        TestWorld.Seconds(1f);
        Assert.Equal(kept, a.LocalScale);
        Assert.Equal(1, calls);
        Tween.Scale(a, new Vector3(5), 1f);
        // With complete set, the end value is applied within the call; no frame runs before the
        // check.
        Tween.Kill(a, complete: true);
        Assert.Equal(new Vector3(5), a.LocalScale);
        Assert.False(Tween.IsTweening(a));
    }

    [Fact]
    public void YoyoGoesBackAndForth_AndADestroyedTargetEndsIt()
    {
        var a = new Node("a");
        TestWorld.Load(s => s.Add(a));
        // Two loops are one trip out and one back: at 1.5 seconds Y is 1 on the way down, and
        // after 2 it rests at 0.
        Tween.LocalMoveY(a, 2f, 1f).SetEase(Ease.Linear).SetLoops(2, yoyo: true);
        TestWorld.Seconds(1.5f);
        Assert.InRange(a.LocalPosition.Y, 0.9f, 1.1f);
        TestWorld.Seconds(1f);
        Assert.Equal(0f, a.LocalPosition.Y, 3);
        var f = 0f;
        var img = new Image();
        var n = new Node("img").With(img);
        World.Active!.Add(n);
        // The image is passed as the tween's target, which ties this plain float tween to the life
        // of its node.
        Tween.Float(0, 1, 1, v => f = v, img);
        Node.Destroy(n);
        TestWorld.Seconds(0.5f);
        Assert.False(Tween.IsTweening(img));
    }
}
