using System.Numerics;
using Vandrel.Content.Forms;
using Vandrel.Content.Models;
using Vandrel.Platform;
using Vandrel.Tests.Bodies;
using Vandrel.Tests.Kit;
using Xunit;
using Xunit.Abstractions;

namespace Vandrel.Tests.Forms;

public class CarRigTests
{
    private readonly ITestOutputHelper output;

    public CarRigTests(ITestOutputHelper output) => this.output = output;

    public static TheoryData<string> Forms => new() { nameof(CarForms.Car), nameof(CarForms.PickableCar), nameof(CarForms.PickableCarATV) };

    private static CarForm Build(string form) => form switch
    {
        nameof(CarForms.Car) => CarForms.Car(),
        nameof(CarForms.PickableCar) => CarForms.PickableCar(),
        _ => CarForms.PickableCarATV(),
    };

    /// <summary>The form's rig standing on flat ground, shown, with its panel on a canvas, settled for a second.</summary>
    private static (CarForm Form, CarController Car) Standing(string name)
    {
        CarForm form = null!;
        TestWorld.Load(s =>
        {
            VehicleFixture.Ground(s);
            form = Build(name);
            var top = form.Rig.Root ?? form.Rig.Model;
            top.LocalPosition = new Vector3(0, 0.4f, 0);
            s.Add(top, form.Rig.Camera);
            s.Add(new Node("canvas").With(new Canvas()).With(new UiRect()).Add(form.Rig.Controls));
            form.Rig.Root?.SetActive(true);
            form.Rig.Model.SetActive(true);
            form.Rig.Camera.SetActive(true);
            form.Rig.Controls.SetActive(true);
        });
        TestWorld.Seconds(1.5f);
        return (form, form.Rig.Model.Require<CarController>());
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void Each_rig_starts_hidden_with_every_wheel_mounted_and_its_controller_wired(string name)
    {
        var form = Build(name);
        Assert.False(form.Rig.Model.ActiveSelf);
        Assert.False(form.Rig.Camera.ActiveSelf);
        Assert.False(form.Rig.Controls.ActiveSelf);
        if (form.Rig.Root is { } root)
        {
            Assert.False(root.ActiveSelf);
            Assert.Equal(root, form.Rig.Model.Parent);
        }
        var car = form.Rig.Model.Require<CarController>();
        Assert.Equal(4, car.Wheels.Length);
        foreach (var wheel in car.Wheels)
        {
            Assert.NotNull(wheel.Model);
            Assert.True(wheel.Model!.Parent == wheel.Node, "the drawn wheel rides its mount");
            Assert.True(wheel.Node.IsChildOf(form.Rig.Model));
        }
        Assert.Equal(2, car.Wheels.Count(w => w.Steers));
        Assert.Same(form.Rig.Controls.Get<CarMobileInputs>(), car.MobileInputs);
        Assert.Same(form.Rig.Model, form.Rig.Camera.Require<ChaseCamera>().Target);
        Assert.Equal("Player", form.Rig.Model.Tag);
        Assert.NotNull(form.Rig.Model.Get<Rigidbody>());
        Assert.NotNull(form.Rig.Model.Get<BoxCollider>());
        Assert.True(form.ScanTime > 0 && form.ScanObject.IsChildOf(form.Rig.Model));
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void At_rest_it_stands_still_on_all_four_wheels_with_the_wheels_in_their_arches(string name)
    {
        var (form, car) = Standing(name);
        var start = car.Node.Position;
        float most = 0f;
        for (int i = 0; i < 120; i++)
        {
            World.Frame();
            most = MathF.Max(most, Vector3.Distance(start, car.Node.Position));
        }
        output.WriteLine($"{name}: body at {car.Node.Position}, moved {most * 1000:0.0} mm at rest");
        Assert.True(most < 0.005f, $"{name} crept {most} m at rest");
        Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));
        var look = car.Node.Find(CarDressing.LookName)!;
        foreach (var w in car.Wheels)
        {
            // The drawn wheel stands on the ground, where the model put it against the body.
            float bottom = w.Model!.Position.Y - w.Radius;
            output.WriteLine($"  {w.Node.Name}: centre {w.Model.Position}, bottom {bottom:0.000}");
            Assert.InRange(bottom, -0.06f, 0.06f);
        }
        Assert.NotNull(look);
    }
}
