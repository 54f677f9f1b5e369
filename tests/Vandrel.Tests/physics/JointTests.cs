/*
 * Hangs a ball from a joint tied to the world, runs simulated time and checks where the ball ends
 * up. Hung builds the one-ball scene, and the body it returns is what each test pushes and
 * measures.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Bodies;

public class JointTests
{
    /// <summary>
    /// The body is captured inside the load callback, so this relies on Load having run it before
    /// returning.
    /// </summary>
    private static Rigidbody Hung(Joint joint, Vector3 at)
    {
        Rigidbody rb = null!;
        TestWorld.Load(s =>
        {
            var n = PhysicsFixture.Ball(s, "Weight", at, radius: 0.2f);
            n.With(joint);
            rb = n.Get<Rigidbody>()!;
        });
        return rb;
    }

    [Fact]
    public void A_fixed_joint_to_the_world_holds_a_body_up()
    {
        var rb = Hung(new FixedJoint(), new Vector3(0, 5, 0));
        TestWorld.Seconds(2);
        Assert.InRange(rb.Position.Y, 4.95f, 5.05f);
    }

    [Fact]
    public void A_hinge_lets_a_body_swing_about_its_axis_only()
    {
        // Hinged one metre above the weight, on the x axis: it swings in the y-z plane.
        var rb = Hung(new HingeJoint { Anchor = new Vector3(0, 1, 0), Axis = Vector3.UnitX }, new Vector3(0, 5, 0));
        rb.Velocity = new Vector3(0, 0, 2);
        TestWorld.Seconds(1);
        var p = rb.Position;
        Assert.InRange(p.X, -0.02f, 0.02f);
        // The pivot is the start plus the anchor, (0, 5, 0) + (0, 1, 0), so the arm must stay one
        // metre long.
        Assert.InRange(Vector3.Distance(p, new Vector3(0, 6, 0)), 0.95f, 1.05f);
    }

    [Fact]
    public void A_spring_is_slack_inside_its_band_and_pulls_outside_it()
    {
        var spring = new SpringJoint { ConnectedAnchor = new Vector3(0, 10, 0), Spring = 50f, Damper = 5f, MinDistance = 0f, MaxDistance = 2f };
        var rb = Hung(spring, new Vector3(0, 9, 0));
        rb.UseGravity = false;
        TestWorld.Seconds(0.5f);
        // One metre from the anchor is inside the 0 to 2 band, so with gravity off nothing moves
        // it.
        Assert.Equal(9f, rb.Position.Y, 3);
        rb.UseGravity = true;
        // With the ball's default mass of 1 the rest height is 10 - 2 - 9.81 / 50, about 7.80.
        TestWorld.Seconds(6);
        // It settles where the pull beyond the band carries the weight: stretch = m g / k.
        Assert.InRange(rb.Position.Y, 10f - 2f - 9.81f / 50f - 0.05f, 10f - 2f - 9.81f / 50f + 0.05f);
    }
}
