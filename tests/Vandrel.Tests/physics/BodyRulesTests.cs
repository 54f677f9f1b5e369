/*
 * Checks the rules that bound a body's motion: axis locks, the spin cap, kinematic movement, layer
 * filtering, interpolation and mesh colliders. Each test builds its scene in the callback of
 * TestWorld.Load, which fills the captured locals, then sets up the bodies and advances time with
 * TestWorld.Seconds or World.Frame before it measures. The expected numbers follow from the sizes
 * and speeds in the scene. The layer table is reached through the static Physics class, so the
 * test that changes it also restores it.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Bodies;

public class BodyRulesTests
{
    [Fact]
    public void Locks_and_the_torque_cap_hold_and_kinematic_bodies_ignore_forces()
    {
        Rigidbody locked = null!, spun = null!, still = null!;
        TestWorld.Load(s =>
        {
            locked = PhysicsFixture.Ball(s, "Locked", new Vector3(0, 10, 0)).Get<Rigidbody>()!;
            spun = PhysicsFixture.Ball(s, "Spun", new Vector3(10, 10, 0)).Get<Rigidbody>()!;
            still = PhysicsFixture.Ball(s, "Still", new Vector3(20, 10, 0)).Get<Rigidbody>()!;
        });
        // Only height and rotation are locked, so the sideways impulse must still move the ball
        // while the torque does nothing.
        locked.Constraints = RigidbodyConstraints.FreezePositionY | RigidbodyConstraints.FreezeRotation;
        locked.AddForce(new Vector3(50, 0, 0), ForceMode.Impulse);
        locked.AddTorque(new Vector3(0, 100, 0), ForceMode.Impulse);
        spun.UseGravity = false;
        spun.MaxAngularVelocity = 3f;
        spun.AngularDrag = 0f;
        // VelocityChange asks for 1000 rad/s whatever the inertia, far over the cap of 3. With
        // angular drag at zero, the capped spin should still be 3 a second later.
        spun.AddTorque(new Vector3(0, 1000, 0), ForceMode.VelocityChange);
        still.IsKinematic = true;
        still.AddForce(new Vector3(0, 1000, 0), ForceMode.Impulse);
        TestWorld.Seconds(1);
        Assert.Equal(10f, locked.Position.Y, 3);
        Assert.True(locked.Position.X > 10f);
        Assert.Equal(Vector3.Zero, locked.AngularVelocity);
        Assert.Equal(3f, spun.AngularVelocity.Length(), 2);
        Assert.Equal(new Vector3(20, 10, 0), still.Position);
    }

    [Fact]
    public void A_kinematic_platform_moved_by_move_position_carries_a_box_on_it()
    {
        Rigidbody platform = null!;
        Node box = null!;
        TestWorld.Load(s =>
        {
            var p = PhysicsFixture.Box(s, "Platform", new Vector3(0, 1, 0), new Vector3(6, 0.5f, 6));
            platform = p.AddComponent(new Rigidbody { IsKinematic = true });
            box = PhysicsFixture.Box(s, "Box", new Vector3(0, 1.8f, 0), Vector3.One);
            box.AddComponent(new Rigidbody());
        });
        // The box starts 0.05 above its resting height, so it is given time to settle before the
        // platform moves.
        TestWorld.Seconds(0.5f);
        for (int i = 0; i < 60; i++)
        {
            // The target is set again from the present position every frame, asking for at most
            // 1.2 m of climb over the 60 frames.
            platform.MovePosition(platform.Position + new Vector3(0, 0.02f, 0));
            World.Frame();
        }
        Assert.True(platform.Position.Y > 1.5f, $"platform at {platform.Position}");
        // At rest the centres are half of each thickness apart: 0.25 + 0.5 = 0.75. A box left
        // behind or thrown upwards would fall outside the range.
        Assert.InRange(box.Position.Y - platform.Position.Y, 0.6f, 0.8f);
    }

    [Fact]
    public void Layers_told_apart_do_not_collide()
    {
        Node ball = null!;
        TestWorld.Load(s =>
        {
            PhysicsFixture.Box(s, "Floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10), layer: 9);
            ball = PhysicsFixture.Ball(s, "Ball", new Vector3(0, 2, 0));
            ball.Layer = 8;
        });
        Physics.LayerCollision(8, 9, false);
        try
        {
            TestWorld.Seconds(1.5f);
            // The floor spans -1 to 0 in height, so a ball centre below -1 has passed right
            // through it.
            Assert.True(ball.Position.Y < -1f, $"ball at {ball.Position}");
        }
        finally
        {
            // The setting is not part of the loaded scene, so it is put back even when the
            // assertion fails, or later tests would run without this collision.
            Physics.LayerCollision(8, 9, true);
        }
    }

    [Fact]
    public void An_interpolated_body_is_drawn_between_its_last_two_steps()
    {
        Rigidbody rb = null!;
        TestWorld.Load(s => rb = PhysicsFixture.Ball(s, "Ball", Vector3.Zero).Get<Rigidbody>()!);
        rb.UseGravity = false;
        rb.Interpolation = RigidbodyInterpolation.Interpolate;
        rb.Velocity = new Vector3(6, 0, 0);
        var xs = new List<float>();
        for (int i = 0; i < 12; i++)
        {
            World.Frame();
            xs.Add(rb.Node.Position.X);
            // The drawn node may trail the simulated body but must not run ahead of it; the small
            // margin absorbs rounding.
            Assert.True(rb.Node.Position.X <= rb.Position.X + 1e-4f);
        }
        // Frames of 1/60 s over steps of 0.02 s: every frame still shows movement.
        for (int i = 1; i < xs.Count; i++) Assert.True(xs[i] > xs[i - 1] + 0.05f, $"frame {i}: {xs[i - 1]} -> {xs[i]}");
    }

    /// <summary>
    /// The two cases wind the floor opposite ways. The winding used with flip faces down and
    /// FlipFaces turns it back up, so both must give the same results.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mesh_collider_stops_rays_and_bodies(bool flip)
    {
        Node ball = null!;
        TestWorld.Load(s =>
        {
            var mesh = new Mesh("floor")
            {
                Positions = new[] { new Vector3(-5, 0, -5), new Vector3(5, 0, -5), new Vector3(5, 0, 5), new Vector3(-5, 0, 5) },
                Indices = flip ? new[] { 0, 1, 2, 0, 2, 3 } : new[] { 0, 2, 1, 0, 3, 2 },
            };
            var floor = new Node("Floor") { LocalPosition = new Vector3(0, 1, 0) };
            floor.With(new MeshCollider { Mesh = mesh, FlipFaces = flip });
            s.Add(floor);
            ball = PhysicsFixture.Ball(s, "Ball", new Vector3(0, 4, 0));
        });
        Assert.True(Physics.Raycast(new Vector3(1, 5, 1), Vector3.UnitY * -3f, out var hit));
        // The direction has length 3, yet the distance is in world units: from height 5 down to
        // the sheet at 1 is 4.
        Assert.Equal(4f, hit.Distance, 3);
        Assert.Equal("Floor", hit.Node.Name);
        Assert.Equal(1f, hit.Normal.Y, 3);
        // Triangles stop rays from either side.
        Assert.True(Physics.Raycast(new Vector3(1, -5, 1), Vector3.UnitY, out var below, 20f));
        Assert.Equal(-1f, below.Normal.Y, 3);
        TestWorld.Seconds(2);
        Assert.InRange(ball.Position.Y, 1.4f, 1.6f);
    }
}
