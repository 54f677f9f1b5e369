/*
 * Drives a simulated car over flat ground and holds its speed, braking distance, yaw, lean and
 * rest to ranges. Each test loads its own scene, mostly through FlatCar, which lets the car settle
 * for a second before returning it. Inputs then go through VehicleFixture.Drive, which sets them
 * all again before every frame and advances the world itself. Readings taken in its callback
 * therefore see the state after each frame, while those taken after the call see only the last
 * one.
 */
using System.Numerics;
using Vandrel.Platform;
using Vandrel.Tests.Bodies;
using Xunit;
using Xunit.Abstractions;

namespace Vandrel.Tests.Kit;

public class CarControllerTests
{
    private readonly ITestOutputHelper output;

    public CarControllerTests(ITestOutputHelper output) => this.output = output;

    /// <summary>
    /// The extra builder runs after the car is added but still inside the load, so whatever it
    /// places is there before the first frame.
    /// </summary>
    private static CarController FlatCar(Vector3? at = null, Action<Scene>? more = null)
    {
        CarController car = null!;
        TestWorld.Load(s =>
        {
            VehicleFixture.Ground(s);
            car = VehicleFixture.Car(s, at ?? new Vector3(0, 0.6f, 0));
            more?.Invoke(s);
        });
        TestWorld.Seconds(1f);
        return car;
    }

    [Fact]
    public void On_flat_ground_it_reaches_a_top_speed_the_brake_stops_it_and_boost_raises_it()
    {
        // The ground spans z -3000 to 3000, so this start leaves 5900 m ahead. At 170 km/h, about
        // 47 m/s, 25 s of gas uses less than 1200 m of it.
        var car = FlatCar(new Vector3(0, 0.6f, -2900f));
        float hundred = -1f, t = 0f;
        VehicleFixture.Drive(car, 25f, gas: 1f, each: () =>
        {
            t += Clock.FrameSeconds;
            // Only the first crossing is kept. If the car never gets there the value stays -1,
            // which the range check below turns into a failure.
            if (hundred < 0f && VehicleFixture.Speed(car) >= 100f) hundred = t;
        });
        float top = VehicleFixture.Speed(car);
        // The car started at x = 0, so its x is the sideways wander. It is read here, before the
        // brake can add to it.
        float drift = car.Node.Position.X;
        var start = car.Node.Position;
        float stopping = -1f;
        VehicleFixture.Drive(car, 10f, brake: 1f, each: () =>
        {
            if (stopping < 0f && VehicleFixture.Speed(car) < 0.5f) stopping = Vector3.Distance(start, car.Node.Position);
        });
        VehicleFixture.Drive(car, 25f, gas: 1f, boost: 2f);
        float boosted = VehicleFixture.Speed(car);
        output.WriteLine($"0-100 km/h {hundred:0.00} s, top {top:0.0} km/h, stop from top in {stopping:0.0} m, boosted top {boosted:0.0} km/h, sideways {drift:0.00} m");
        Assert.InRange(top, 150f, 170f);
        Assert.InRange(hundred, 3f, 9f);
        Assert.InRange(stopping, 30f, 150f);
        Assert.True(boosted > top * 1.25f, $"boosted {boosted} against {top}");
        Assert.True(MathF.Abs(drift) < 0.5f, $"it wandered {drift} m sideways");
    }

    /// <summary>Drives with full gas (and the given boost) until the car goes this fast, or a time runs out.</summary>
    private static void RunUpTo(CarController car, float kmh, float boost = 1f)
    {
        // Drive rounds its time to frames at 60 a second, so each pass is one frame and 3600
        // passes are a minute. Running out of time raises nothing; callers have to check what
        // depends on the speed.
        for (int i = 0; i < 3600 && VehicleFixture.Speed(car) < kmh; i++) VehicleFixture.Drive(car, Clock.FrameSeconds, gas: 1f, boost: boost);
    }

    [Fact]
    public void At_full_boost_into_a_thin_wall_it_stays_on_the_near_side()
    {
        var car = FlatCar(new Vector3(0, 0.6f, -2900f));
        RunUpTo(car, 215f, boost: 2f);
        // A thin wall ahead, met at full boost: more than a step's travel beyond its thickness.
        float wallZ = car.Node.Position.Z + 30f;
        // At 215 km/h the car covers about 1 m a frame against a thickness of 0.2 m. The wall goes
        // in only now because its place depends on where the run-up ended.
        PhysicsFixture.Box(World.Active!, "Wall", new Vector3(0, 2, wallZ), new Vector3(40, 4, 0.2f));
        float fastest = 0f;
        VehicleFixture.Drive(car, 3f, gas: 1f, boost: 2f, each: () => fastest = MathF.Max(fastest, VehicleFixture.Speed(car)));
        // Guards the check after it: a car that never got fast would stay on the near side without
        // proving anything.
        Assert.True(fastest > 210f, $"met the wall at {fastest} km/h");
        Assert.True(car.Node.Position.Z < wallZ, $"car at {car.Node.Position.Z}, wall at {wallZ}");
    }

    [Fact]
    public void The_handbrake_in_a_fast_turn_lets_the_rear_slide_round()
    {
        // Each call loads a new scene and repeats the run-up, so the two yaw rates differ only by
        // the handbrake.
        float YawRate(float handbrake)
        {
            var car = FlatCar(new Vector3(0, 0.6f, -2900f));
            RunUpTo(car, 80f);
            float yaw = 0f;
            // Gas falls back to 0 here, so the car coasts through the turn. Starting from 0, the
            // maximum counts positive yaw only, the direction of right steering.
            VehicleFixture.Drive(car, 1f, steer: 1f, handbrake: handbrake, each: () => yaw = MathF.Max(yaw, car.Body!.AngularVelocity.Y * (180f / MathF.PI)));
            Assert.True(car.Node.Up.Y > 0.95f, "it rolled");
            return yaw;
        }
        float plain = YawRate(0f);
        float drift = YawRate(1f);
        output.WriteLine($"yaw at 80 km/h: {plain:0.0} deg/s steering, {drift:0.0} deg/s with the handbrake");
        Assert.True(drift > plain * 1.5f, $"handbrake {drift} against plain {plain}");
    }

    [Fact]
    public void Full_lock_at_ordinary_speed_turns_without_rolling_over()
    {
        var car = FlatCar(new Vector3(0, 0.6f, -2900f));
        RunUpTo(car, 60f);
        float lowest = 1f;
        VehicleFixture.Drive(car, 2f, steer: 1f, each: () => lowest = MathF.Min(lowest, car.Node.Up.Y));
        // Radius is speed over yaw rate: 12 m/s at 0.6 rad/s gives 20 m. The floor prevents
        // division by zero, and a car turning the wrong way gets a huge radius that fails the
        // range.
        float radius = car.Body!.Velocity.Length() / MathF.Max(1e-3f, car.Body.AngularVelocity.Y);
        output.WriteLine($"turning radius {radius:0.0} m at {VehicleFixture.Speed(car):0} km/h, least up {lowest:0.000}");
        // Up.Y is the cosine of the tilt, so 0.95 allows about 18 degrees.
        Assert.True(lowest > 0.95f, $"it leant to {lowest}");
        Assert.InRange(radius, 5f, 60f);
        Assert.True(car.IsGrounded);
    }

    [Fact]
    public void It_rests_without_drift_and_crosses_a_kerb()
    {
        // The kerb begins at z = 5 and its top is 0.15 m above the ground, so the car starts clear
        // of it.
        var car = FlatCar(more: s => PhysicsFixture.Box(s, "Kerb", new Vector3(0, 0.075f, 105f), new Vector3(20, 0.15f, 200f)));
        var rest = car.Node.Position;
        TestWorld.Seconds(3f);
        Assert.True(car.IsGrounded);
        Assert.True(Vector3.Distance(rest, car.Node.Position) < 0.005f, $"it crept from {rest} to {car.Node.Position}");
        // Onto the kerb at walking pace, from standing.
        VehicleFixture.Drive(car, 6f, gas: 0.4f);
        // The rear wheels sit 1.35 m behind the origin, so past z = 8 they too are beyond the edge
        // at 5.
        Assert.True(car.Node.Position.Z > 8f, $"stuck at {car.Node.Position.Z}");
        Assert.True(car.Node.Position.Y > rest.Y + 0.1f, "it is not up on the kerb");
        Assert.True(car.Node.Up.Y > 0.95f);
    }

    [Fact]
    public void An_overturned_car_rights_itself_and_a_reset_stops_it()
    {
        CarController car = null!;
        TestWorld.Load(s =>
        {
            VehicleFixture.Ground(s);
            // A half turn about the forward axis puts the roof down.
            car = VehicleFixture.Car(s, new Vector3(0, 1.5f, 0), Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI));
        });
        TestWorld.Seconds(1f);
        Assert.True(car.Node.Up.Y < 0f, "the car should lie on its roof");
        TestWorld.Seconds(car.RightingDelaySeconds + 2f);
        Assert.True(car.Node.Up.Y > 0.95f, $"up {car.Node.Up}");
        Assert.True(car.IsGrounded);
        RunUpTo(car, 50f);
        // RunUpTo leaves the gas at 1. No frame runs between the reset and the check, so the
        // velocity can be compared with exact zero.
        car.GasInput = 0f;
        car.ResetCar();
        Assert.Equal(Vector3.Zero, car.Body!.Velocity);
    }
}
