/*
 * Checks how a single body responds to contacts, transform writes, forces, explosions, high speed
 * and copying. Scenes are built in the callback of TestWorld.Load, and bodies are tuned
 * afterwards, before time advances. Some results are read straight after a call to show that it
 * acts at once, others after enough time for the body to settle. A unit box or default ball at
 * rest on the ground has its centre near 0.5, which is where several of the ranges come from.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Bodies;

public class BodyTests
{
    [Fact]
    public void A_falling_box_comes_to_rest_on_the_ground_and_enters_once_then_stays_and_exits()
    {
        Node box = null!;
        ContactLog log = null!;
        TestWorld.Load(s =>
        {
            PhysicsFixture.Ground(s);
            box = PhysicsFixture.Box(s, "Box", new Vector3(0, 3, 0), Vector3.One);
            box.With(new Rigidbody());
            // Disabled listeners hear contacts too.
            box.With(log = new ContactLog { Enabled = false });
        });
        TestWorld.Seconds(3);
        // Half the box's height is 0.5; the range allows a slight sink into the ground and a
        // smaller gap above it.
        Assert.InRange(box.Position.Y, 0.45f, 0.52f);
        Assert.Equal(1, log.Enters);
        Assert.True(log.Stays > 10);
        Assert.True(log.LastNormal.Y > 0.9f, $"normal {log.LastNormal} should point out of the ground");
        box.Get<Rigidbody>()!.Velocity = new Vector3(0, 8, 0);
        // Long enough for the box to leave the ground at 8 m/s, but too short for it to land again
        // and be counted twice.
        TestWorld.Seconds(0.3f);
        Assert.Equal(1, log.Exits);
    }

    /// <summary>
    /// Run loads a fresh world each time, so two calls with the same input can be compared.
    /// </summary>
    [Fact]
    public void Writing_the_transform_moves_the_body_and_the_same_run_repeats_exactly()
    {
        static Vector3[] Run()
        {
            var balls = new List<Node>();
            TestWorld.Load(s =>
            {
                PhysicsFixture.Ground(s);
                // Neighbours start 1.1 apart in height but only slightly offset sideways, so they
                // knock into one another as they land. That makes the outcome sensitive to the
                // order in which contacts are solved.
                for (int i = 0; i < 6; i++) balls.Add(PhysicsFixture.Ball(s, "Ball" + i, new Vector3(i * 0.3f, 1 + i * 1.1f, i * 0.2f)));
            });
            TestWorld.Seconds(1);
            var rb = balls[0].Get<Rigidbody>()!;
            // The node is written, not the body, and the body is read back after one frame.
            // Clearing the velocities lets the ball drop straight, so it should end near X = 20.
            balls[0].Position = new Vector3(20, 5, 0);
            rb.Velocity = rb.AngularVelocity = Vector3.Zero;
            TestWorld.Frames(1);
            Assert.True(balls[0].Get<Rigidbody>()!.Position.X > 19.9f);
            TestWorld.Seconds(2);
            return balls.Select(b => b.Position).ToArray();
        }
        var first = Run();
        var second = Run();
        // Compared with no tolerance, so any difference between the runs fails.
        Assert.Equal(first, second);
        Assert.InRange(first[0].X, 19.9f, 20.1f);
        Assert.InRange(first[0].Y, 0.4f, 0.6f);
    }

    [Fact]
    public void A_plain_force_lasts_one_step_and_is_divided_by_mass_while_an_impulse_acts_at_once()
    {
        Rigidbody a = null!, b = null!;
        TestWorld.Load(s =>
        {
            a = PhysicsFixture.Ball(s, "A", new Vector3(0, 10, 0), mass: 2f).Get<Rigidbody>()!;
            b = PhysicsFixture.Ball(s, "B", new Vector3(5, 10, 0), mass: 2f).Get<Rigidbody>()!;
        });
        a.UseGravity = false;
        b.UseGravity = false;
        a.AddForce(new Vector3(100, 0, 0));
        b.AddForce(new Vector3(100, 0, 0), ForceMode.Impulse);
        // Read before any step has run: 100 / 2 kg is 50 m/s at once.
        Assert.Equal(50f, b.Velocity.X, 3);
        TestWorld.Frames(3);
        // One step of 0.02 s gives 100 / 2 * 0.02 = 1 m/s. Three frames cover more than one step,
        // so a force that lingered would show a higher speed.
        Assert.Equal(100f / 2f * Clock.PhysicsSeconds, a.Velocity.X, 3);
        Assert.Equal(50f, b.Velocity.X, 3);
    }

    [Fact]
    public void An_explosion_pushes_away_from_its_centre_and_lifts_by_its_upward_modifier()
    {
        Rigidbody near = null!, far = null!;
        TestWorld.Load(s =>
        {
            near = PhysicsFixture.Ball(s, "Near", new Vector3(2, 10, 0)).Get<Rigidbody>()!;
            far = PhysicsFixture.Ball(s, "Far", new Vector3(-30, 10, 0)).Get<Rigidbody>()!;
        });
        near.UseGravity = far.UseGravity = false;
        // The centre is level with the ball, so an upward push can come only from the modifier of
        // 1. The near ball is 2 m away, inside the radius of 5, and the far one is 30 m away.
        near.AddExplosionForce(10f, new Vector3(0, 10, 0), 5f, 1f, ForceMode.Impulse);
        far.AddExplosionForce(10f, new Vector3(0, 10, 0), 5f, 1f, ForceMode.Impulse);
        Assert.True(near.Velocity.X > 0f && near.Velocity.Y > 0f, $"{near.Velocity}");
        Assert.Equal(Vector3.Zero, far.Velocity);
    }

    [Fact]
    public void A_fast_continuous_ball_does_not_pass_through_a_thin_wall()
    {
        Rigidbody ball = null!;
        TestWorld.Load(s =>
        {
            PhysicsFixture.Box(s, "Wall", new Vector3(0, 5, 10), new Vector3(10, 10, 0.1f));
            ball = PhysicsFixture.Ball(s, "Ball", new Vector3(0, 5, 0), radius: 0.2f).Get<Rigidbody>()!;
        });
        ball.UseGravity = false;
        ball.Continuous = true;
        // At 300 m/s a 0.02 s step covers 6 m, so a ball tested only at its end positions could
        // jump the 0.1 m wall.
        ball.Velocity = new Vector3(0, 0, 300);
        TestWorld.Seconds(0.5f);
        Assert.True(ball.Position.Z < 10f, $"ball at {ball.Position}");
    }

    [Fact]
    public void A_copied_body_falls_on_its_own_beside_its_original()
    {
        Node original = null!;
        TestWorld.Load(s =>
        {
            PhysicsFixture.Ground(s);
            original = PhysicsFixture.Box(s, "Crate", new Vector3(0, 2, 0), Vector3.One);
            original.With(new Rigidbody());
        });
        TestWorld.Frames(2);
        // Copied after two frames, when the original is already falling, and set 5 m aside so that
        // the two boxes cannot touch.
        var copy = Node.Instantiate(original, new Vector3(5, 4, 0), Quaternion.Identity);
        TestWorld.Seconds(3);
        Assert.InRange(original.Position.Y, 0.45f, 0.52f);
        Assert.InRange(copy.Position.Y, 0.45f, 0.52f);
        Assert.Equal(5f, copy.Position.X, 1);
        Assert.Equal(0f, original.Position.X, 1);
    }
}
