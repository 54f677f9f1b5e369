using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.Combat;

/// <summary>The aim lock picks the nearest lockable target round the point under the crosshair, within its reach.</summary>
public class AimLockTests
{
    private sealed class Lockable : Component, IAimLockable
    {
    }

    [Fact]
    public void TheNearerOfTwoTargetsIsLockedAndNeitherBeyondTheReach()
    {
        AimLockController aim = null!;
        Node a = null!, b = null!;
        TestWorld.Load(s =>
        {
            var cam = new Node("camera") { LocalPosition = new Vector3(0, 1, -10) }.With(new Camera());
            s.Add(cam);
            s.Add(new Node("wall") { LocalPosition = new Vector3(0, 1, 10) }.With(new BoxCollider { Size = new Vector3(40, 20, 1) }));
            a = new Node("near") { Tag = "Enemy", LocalPosition = new Vector3(4, 1, 9) }.With(new SphereCollider { Radius = 0.5f }).With(new Lockable());
            b = new Node("farther") { Tag = "Enemy", LocalPosition = new Vector3(-6, 1, 9) }.With(new SphereCollider { Radius = 0.5f }).With(new Lockable());
            s.Add(a, b);
            s.Add(new Node("aim").With(aim = new AimLockController { currentPlayerCamera = cam.Require<Camera>() }));
        });
        World.Frame();
        World.Frame();
        // The crosshair's ray meets the wall 9.5 m ahead: the targets lie about 4 and 6 from that point, then 11 and 12, inside the search sphere but beyond the reach.
        Assert.Same(a, aim.CurrentLockedTarget);
        a.Position = new Vector3(11, 1, 9);
        b.Position = new Vector3(-12, 1, 9);
        World.Frame();
        World.Frame();
        Assert.Null(aim.CurrentLockedTarget);
    }
}
