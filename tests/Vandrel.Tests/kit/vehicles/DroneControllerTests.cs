/*
 * Flies a drone through hover, climb, forward flight and a turn in one continuous run, so each
 * stage starts from the state the last one left. Inputs are plain properties that keep their value
 * until set again, which is why each is put back to 0 before the next stage.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Kit;

public class DroneControllerTests
{
    /// <summary>
    /// The caller supplies the rotor so that it can read the rotation afterwards.
    /// </summary>
    private static DroneController Drone(Node rotor)
    {
        DroneController drone = null!;
        TestWorld.Load(s =>
        {
            VehicleFixture.Ground(s);
            var n = new Node("Drone") { LocalPosition = new Vector3(0, 10, 0) };
            n.With(new BoxCollider { Size = new Vector3(2, 0.6f, 3) });
            n.With(new Rigidbody { Mass = 800f });
            n.Add(rotor);
            n.AddComponent(drone = new DroneController { Rotors = new[] { rotor } });
            s.Add(n);
        });
        return drone;
    }

    [Fact]
    public void It_hovers_with_no_input_climbs_flies_leaning_in_turns_and_levels_out()
    {
        var rotor = new Node("Rotor");
        var drone = Drone(rotor);
        TestWorld.Seconds(3f);
        Assert.InRange(drone.Node.Position.Y, 9.9f, 10.1f);
        Assert.True(drone.Node.Up.Y > 0.999f);
        Assert.NotEqual(Quaternion.Identity, rotor.LocalRotation);

        drone.UpwardInput = 1f;
        TestWorld.Seconds(2f);
        drone.UpwardInput = 0f;
        Assert.True(drone.Node.Position.Y > 20f, $"climbed only to {drone.Node.Position.Y}");

        drone.ForwardInput = 1f;
        TestWorld.Seconds(4f);
        Assert.InRange(drone.Body!.Velocity.Length(), drone.MaxSpeed * 0.9f, drone.MaxSpeed * 1.01f);
        // The forward vector's y is the sine of its pitch, so -0.2 means at least about 11.5
        // degrees nose down.
        Assert.True(Vector3.Dot(drone.Node.Forward, Vector3.UnitY) < -0.2f, "the nose should dip into forward flight");
        drone.ForwardInput = 0f;

        drone.RotateRightInput = 1f;
        TestWorld.Seconds(1f);
        drone.RotateRightInput = 0f;
        // These seconds without input serve both last checks: the lean and the speed have to die
        // away.
        TestWorld.Seconds(3f);
        // The heading started at 0 and was steered for one second, so the angle itself should
        // equal the turn rate.
        Assert.InRange(drone.Node.Euler.Y, drone.TurnDegreesPerSecond * 0.9f, drone.TurnDegreesPerSecond * 1.1f);
        Assert.True(drone.Node.Up.Y > 0.995f, "it should level out");
        Assert.True(drone.Body.Velocity.Length() < 1f);
    }
}
