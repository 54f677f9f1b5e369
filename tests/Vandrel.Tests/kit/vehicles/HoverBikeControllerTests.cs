/*
 * Rides a hover bike through floating, throttle, a right turn, braking and an engine stop, in one
 * continuous run. Bike builds a fresh scene with the body held up by two pads, and the test sets
 * inputs that stay in force until changed. Pad height is checked again after the stages that could
 * disturb it.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Kit;

public class HoverBikeControllerTests
{
    private static HoverBikeController Bike()
    {
        HoverBikeController bike = null!;
        TestWorld.Load(s =>
        {
            VehicleFixture.Ground(s);
            var n = new Node("Bike") { LocalPosition = new Vector3(0, 1.5f, 0) };
            n.With(new BoxCollider { Size = new Vector3(0.6f, 0.8f, 2f), Center = new Vector3(0, 0.5f, 0) });
            // With rotation frozen, contacts cannot tip the body over; the test reads the lean
            // from LeanShown instead of the body's up vector.
            n.With(new Rigidbody { Mass = 280f, Constraints = RigidbodyConstraints.FreezeRotation });
            var front = new Node("front") { LocalPosition = new Vector3(0, 0.1f, 0.75f) };
            var rear = new Node("rear") { LocalPosition = new Vector3(0, 0.1f, -0.65f) };
            n.Add(front, rear);
            n.AddComponent(bike = new HoverBikeController { Pads = new[] { front, rear } });
            s.Add(n);
        });
        return bike;
    }

    [Fact]
    public void It_floats_at_its_height_rides_turns_leaning_and_stops()
    {
        var bike = Bike();
        TestWorld.Seconds(2f);
        Assert.True(bike.IsGrounded);
        Assert.InRange(bike.PadHeight, bike.HoverHeight - 0.05f, bike.HoverHeight + 0.05f);
        // The last argument rounds to one decimal, so a remaining speed below about 0.05 m/s
        // passes as standing.
        Assert.Equal(0f, bike.Body!.Velocity.Length(), 1);

        bike.GasInput = 1f;
        TestWorld.Seconds(2f);
        Assert.True(bike.SpeedKmh > 80f, $"only {bike.SpeedKmh} km/h after 2 s of throttle");
        Assert.InRange(bike.PadHeight, bike.HoverHeight - 0.1f, bike.HoverHeight + 0.1f);

        float yaw = bike.Node.Euler.Y;
        bike.SteerInput = 1f;
        TestWorld.Seconds(0.5f);
        // A right lean is negative, and half a second is enough to get past half of the full
        // angle.
        Assert.True(bike.LeanShown < -bike.LeanDegrees * 0.5f, $"leans only {bike.LeanShown} into a right turn");
        TestWorld.Seconds(0.3f);
        bike.SteerInput = 0f;
        // Steering lasted 0.8 s in all, so 60 to 100 degrees means an average of 75 to 125 degrees
        // a second.
        Assert.InRange(Mathx.DeltaAngle(yaw, bike.Node.Euler.Y), 60f, 100f);

        bike.GasInput = 0f;
        bike.BrakeInput = 1f;
        TestWorld.Seconds(2f);
        bike.BrakeInput = 0f;
        TestWorld.Seconds(1f);
        Assert.Equal(0f, bike.Body.Velocity.Length(), 1);
        Assert.InRange(bike.PadHeight, bike.HoverHeight - 0.05f, bike.HoverHeight + 0.05f);

        // Engine off: the bike settles onto its pads and throttle does nothing.
        bike.EngineOn = false;
        // Throttle is held on purpose: the bike must stay still because the engine is off, not for
        // lack of input.
        bike.GasInput = 1f;
        TestWorld.Seconds(2f);
        Assert.InRange(bike.PadHeight, bike.RestHeight - 0.05f, bike.RestHeight + 0.05f);
        Assert.Equal(0f, bike.Body.Velocity.Length(), 1);
    }
}
