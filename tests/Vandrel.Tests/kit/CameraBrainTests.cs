/*
 * Checks how a brain on a real camera picks between two virtual cameras. Node b starts hidden, so
 * the real camera rests on a; showing b starts a one-second blend, followed through position and
 * field of view.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Kit;

/// <summary>The camera brain: the newest of the highest priority wins, and a change blends over the default time.</summary>
public class CameraBrainTests
{
    [Fact]
    public void TheCameraShownLastWinsAndTheSwitchBlends()
    {
        Node a = null!, b = null!, real = null!;
        CameraBrain brain = null!;
        TestWorld.Load(s =>
        {
            a = new Node("a").With(new VirtualCamera { FieldOfView = 40 });
            a.LocalPosition = new Vector3(0, 0, 0);
            b = new Node("b").With(new VirtualCamera { FieldOfView = 80 });
            b.LocalPosition = new Vector3(10, 0, 0);
            b.SetActive(false);
            real = new Node("camera").With(new Camera()).With(brain = new CameraBrain { DefaultBlendSeconds = 1f });
            s.Add(a, b, real);
        });
        TestWorld.Frames(2);
        Assert.Equal(Vector3.Zero, real.Position);
        Assert.False(brain.IsBlending);
        b.SetActive(true);
        TestWorld.Seconds(0.5f);
        Assert.True(brain.IsBlending);
        // Half the blend has run, so X lies between 0 and 10; the wide range leaves the easing
        // curve open.
        Assert.InRange(real.Position.X, 2f, 8f);
        // With the clock scaled to zero the remaining 0.6 s must still finish the blend, so it
        // runs on unscaled time.
        Clock.Scale = 0f;
        TestWorld.Seconds(0.6f);
        Assert.False(brain.IsBlending);
        Assert.Equal(10f, real.Position.X, 3);
        Assert.Equal(80f, real.Require<Camera>().FieldOfView, 3);
        b.SetActive(false);
        // Node b keeps its default priority and is expected to win, so 5 must not outrank that
        // default.
        a.Require<VirtualCamera>().Priority = 5;
        b.SetActive(true);
        TestWorld.Seconds(1.1f);
        Assert.Same(b.Require<VirtualCamera>(), brain.ActiveVirtualCamera);
    }
}
