/*
 * Checks that a walking capsule climbs kerbs, stops at walls, slides along them and keeps its
 * footing on slopes. Walker loads the ground plus a test's own obstacle and settles the capsule on
 * it. Walk then moves it in fixed strides, and the final position is compared with the obstacle's
 * geometry.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Bodies;

public class CharacterControllerTests
{
    /// <summary>
    /// Metres per frame, so 60 frames cover at most 4.8 m.
    /// </summary>
    private const float WalkPerFrame = 0.08f;

    private static CharacterController Walker(Action<Scene> build)
    {
        CharacterController cc = null!;
        TestWorld.Load(s =>
        {
            PhysicsFixture.Ground(s);
            build(s);
            var n = new Node("Hero") { LocalPosition = new Vector3(0, 0.05f, 0) };
            // A centre at half the height puts the node's origin at the feet, so the node's Y
            // reads as the height of the ground underfoot.
            n.With(cc = new CharacterController { Height = 1.8f, Radius = 0.4f, Center = new Vector3(0, 0.9f, 0) });
            s.Add(n);
        });
        // The capsule starts 0.05 above the ground; these downward moves bring it into contact, so
        // that IsGrounded holds when a test begins.
        for (int i = 0; i < 5; i++) cc.Move(new Vector3(0, -0.2f, 0));
        return cc;
    }

    private static void Walk(CharacterController cc, Vector3 dir, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // The small downward part presses the capsule to the ground during the stride.
            cc.Move(dir * WalkPerFrame + new Vector3(0, -0.1f, 0));
            World.Frame();
        }
    }

    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(1f, false)]
    public void Walks_up_a_kerb_but_not_a_wall(float height, bool climbs)
    {
        var cc = Walker(s => PhysicsFixture.Box(s, "Step", new Vector3(0, height / 2, 5), new Vector3(10, height, 4)));
        Assert.True(cc.IsGrounded);
        Walk(cc, Vector3.UnitZ, 60);
        var p = cc.Node.Position;
        if (climbs)
        {
            Assert.True(p.Z > 3.5f, $"at {p}");
            Assert.InRange(p.Y, height - 0.01f, height + 0.05f);
            Assert.True(cc.IsGrounded);
        }
        else
        {
            // The step's near face is at Z = 5 - 2 = 3, and the capsule's radius of 0.4 stops its
            // centre at about 2.6.
            Assert.InRange(p.Z, 2.5f, 2.6f);
            Assert.True(p.Y < 0.05f);
            Assert.True((cc.CollisionFlags & CollisionFlags.Sides) != 0);
        }
    }

    private sealed class HitLog : Component, IControllerHit
    {
        public readonly HashSet<string> Names = new();

        public void OnControllerHit(ControllerHit hit) => Names.Add(hit.Collider.Name);
    }

    [Fact]
    public void Slides_along_a_wall_it_walks_into_at_an_angle_and_reports_the_hit()
    {
        var cc = Walker(s => PhysicsFixture.Box(s, "Wall", new Vector3(0, 2, 2), new Vector3(40, 4, 1)));
        var log = cc.Node.AddComponent(new HitLog());
        Walk(cc, Vector3.Normalize(new Vector3(1, 0, 1)), 60);
        var p = cc.Node.Position;
        // The diagonal gives about 4.8 * 0.71 = 3.4 m sideways if the slide loses nothing. The
        // wall's face at 1.5 less the radius puts Z near 1.1.
        Assert.True(p.X > 2.5f, $"at {p}");
        Assert.InRange(p.Z, 1.05f, 1.2f);
        Assert.Contains("Wall", log.Names);
        Assert.Contains("Ground", log.Names);
    }

    [Fact]
    public void Stays_grounded_walking_down_and_up_a_slope()
    {
        var cc = Walker(s =>
        {
            var ramp = PhysicsFixture.Box(s, "Ramp", new Vector3(0, 0, 10), new Vector3(6, 1, 20));
            // Turning by -20 degrees about X makes the ramp rise towards positive Z, so the walk
            // below goes downhill first.
            ramp.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -20f * Mathx.Deg2Rad);
        });
        cc.Node.Position = new Vector3(0, 4.5f, 17);
        for (int i = 0; i < 10; i++) cc.Move(new Vector3(0, -0.5f, 0));
        Assert.True(cc.IsGrounded);
        for (int i = 0; i < 40; i++)
        {
            // There is no downward part here, so the controller itself has to keep the capsule on
            // the falling slope.
            cc.Move(-Vector3.UnitZ * WalkPerFrame);
            Assert.True(cc.IsGrounded, $"lost the ground at {cc.Node.Position}");
        }
        float low = cc.Node.Position.Y;
        for (int i = 0; i < 40; i++) cc.Move(Vector3.UnitZ * WalkPerFrame + new Vector3(0, -0.05f, 0));
        Assert.True(cc.IsGrounded);
        // Each leg is 3.2 m along Z, a height of about 3.2 * tan(20 degrees) = 1.16 m, so 0.8
        // leaves some slack.
        Assert.True(cc.Node.Position.Y > low + 0.8f, "it should climb the walkable slope");
    }
}
