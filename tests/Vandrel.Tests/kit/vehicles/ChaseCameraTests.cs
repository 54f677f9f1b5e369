/*
 * Hangs two cameras with the same target, distance and height on one resting car, then puts a wall
 * between them and it. The shared settings make the wall's effect the only difference: one has to
 * move in, the other has to stay.
 */
using System.Numerics;
using Vandrel.Platform;
using Vandrel.Tests.Bodies;
using Xunit;

namespace Vandrel.Tests.Kit;

public class ChaseCameraTests
{
    [Fact]
    public void It_settles_behind_the_car_and_pulls_in_before_a_wall_while_a_smooth_follow_does_not()
    {
        CarController car = null!;
        ChaseCamera chase = null!;
        SmoothFollowCamera smooth = null!;
        TestWorld.Load(s =>
        {
            VehicleFixture.Ground(s);
            car = VehicleFixture.Car(s, new Vector3(0, 0.6f, 0));
            s.Add(new Node("Chase").With(chase = new ChaseCamera { Target = car.Node, Distance = 6f, Height = 2f }));
            s.Add(new Node("Smooth").With(smooth = new SmoothFollowCamera { Target = car.Node, Distance = 6f, Height = 2f }));
        });
        TestWorld.Seconds(2f);
        var open = chase.Node.Position;
        // The car rests near z = 0 facing +Z, so 6 m behind it is z = -6.
        Assert.InRange(open.Z, -6.1f, -5.9f);
        Assert.InRange(open.Y - car.Node.Position.Y, 1.9f, 2.1f);
        Assert.True(Vector3.Dot(chase.Node.Forward, Vector3.UnitZ) > 0.9f, "it should look at the car");
        TestWorld.Frames(30);
        Assert.True(Vector3.Distance(open, chase.Node.Position) < 1e-4f, "it moved with the car at rest");

        // The wall's face towards the car is at z = -3.85, so the wanted place at -6 lies beyond
        // it.
        PhysicsFixture.Box(World.Active!, "Wall", new Vector3(0, 2, -4f), new Vector3(20, 6, 0.3f));
        TestWorld.Frames(2);
        Assert.True(chase.Node.Position.Z > -3.85f, $"chase camera at {chase.Node.Position.Z}, behind the wall");
        Assert.True(smooth.Node.Position.Z < -5.9f);
    }
}
