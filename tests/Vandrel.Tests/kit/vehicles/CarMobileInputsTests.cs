/*
 * Follows touch presses through a panel to the car that reads it, and back to rest on a reset.
 * Presses become visible only after TouchInput.Poll, so each change is polled before the world
 * runs on.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Kit;

public class CarMobileInputsTests
{
    [Fact]
    public void The_car_drives_from_its_panel_and_a_reset_lets_go_of_every_pedal()
    {
        CarController car = null!;
        CarMobileInputs panel = null!;
        TestWorld.Load(s =>
        {
            VehicleFixture.Ground(s);
            car = VehicleFixture.Car(s, new Vector3(0, 0.6f, 0));
            s.Add(new Node("Panel").With(panel = new CarMobileInputs()));
            car.MobileInputs = panel;
        });
        // The touch state is static, so it is cleared before this test makes its own presses.
        TouchInput.Reset();
        TestWorld.Seconds(1f);
        TouchInput.Press(ControlMap.Gas);
        TouchInput.Press(ControlMap.SteerRight);
        TouchInput.Press(ControlMap.Boost);
        // Presses from outside the poll count from the next poll.
        TouchInput.Poll();
        TestWorld.Seconds(2f);
        Assert.Equal(1f, car.GasInput);
        Assert.Equal(1f, car.SteerInput);
        Assert.True(car.IsBoosting);
        Assert.True(car.SpeedKmh > 20f);
        Assert.True(car.Body!.AngularVelocity.Y > 0.1f, "it should turn right");

        panel.ResetInputs();
        TouchInput.Poll();
        // The car takes its inputs from the panel as frames run, so the release needs frames as
        // well as a poll.
        TestWorld.Frames(2);
        Assert.Equal(0f, car.GasInput);
        Assert.Equal(0f, car.SteerInput);
        Assert.Equal(CarMobileInputs.BoostIdle, car.BoostInput);
    }
}
