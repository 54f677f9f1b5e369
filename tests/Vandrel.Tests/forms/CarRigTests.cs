/*
 * Tests the car rigs that CarForms builds: how they are wired when new, how they stand on the
 * ground, and how a taken car puts on a parked car's look. Build makes a rig by name, and Standing
 * loads one into a world, shows it and lets it settle. The wiring and look tests examine rigs
 * without loading a world. The rigs of the named forms share one lazily made FormContext.
 */
using System.Numerics;
using Vandrel.Content.Forms;
using Vandrel.Content.Models;
using Vandrel.Content.Screens;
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

    /// <summary>
    /// The forms are passed as names, so each test case shows which rig it ran; Build turns the
    /// name into a rig.
    /// </summary>
    public static TheoryData<string> Forms => new() { nameof(CarForms.Car), nameof(CarForms.PickableCar), nameof(CarForms.PickableCarATV) };

    private static readonly Lazy<FormContext> Context = new(() => new FormContext(new Node("robot"), PlayHud.Build(PlayForms.BarIcons()), 8, Physics.AllLayers));

    /// <summary>
    /// A name other than the first two falls to the ATV, so a form added to the list needs an arm
    /// here too.
    /// </summary>
    private static FormRig Build(string form) => form switch
    {
        nameof(CarForms.Car) => CarForms.Car(Context.Value),
        nameof(CarForms.PickableCar) => CarForms.PickableCar(Context.Value),
        _ => CarForms.PickableCarATV(Context.Value),
    };

    /// <summary>The form's rig standing on flat ground, shown, with its panel on a canvas, settled for a second.</summary>
    private static (FormRig Form, CarController Car) Standing(string name)
    {
        // Root is optional. Where there is one it is the model's parent, so placing and adding the
        // top node brings the model along.
        FormRig form = null!;
        TestWorld.Load(s =>
        {
            VehicleFixture.Ground(s);
            form = Build(name);
            var top = form.Root ?? form.Model;
            top.LocalPosition = new Vector3(0, 0.4f, 0);
            s.Add(top, form.Camera);
            s.Add(new Node("canvas").With(new Canvas()).With(new UiRect()).Add(form.Controls));
            // Root, model, camera and controls each start hidden under their own flag, so each is
            // shown by itself; a model under a hidden root would stay hidden.
            form.Root?.SetActive(true);
            form.Model.SetActive(true);
            form.Camera.SetActive(true);
            form.Controls.SetActive(true);
        });
        // The rig starts 0.4 up, and this time lets it drop and its springs come to rest before
        // anything is measured.
        TestWorld.Seconds(1.5f);
        return (form, form.Model.Require<CarController>());
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void Each_rig_starts_hidden_with_every_wheel_mounted_and_its_controller_wired(string name)
    {
        var form = Build(name);
        Assert.False(form.Model.ActiveSelf);
        Assert.False(form.Camera.ActiveSelf);
        Assert.False(form.Controls.ActiveSelf);
        if (form.Root is { } root)
        {
            Assert.False(root.ActiveSelf);
            Assert.Equal(root, form.Model.Parent);
        }
        var car = form.Model.Require<CarController>();
        Assert.Equal(4, car.Wheels.Length);
        foreach (var wheel in car.Wheels)
        {
            Assert.NotNull(wheel.Model);
            Assert.True(wheel.Model!.Parent == wheel.Node, "the drawn wheel rides its mount");
            Assert.True(wheel.Node.IsChildOf(form.Model));
        }
        Assert.Equal(2, car.Wheels.Count(w => w.Steers));
        // The panel's inputs must be the very object the controller reads, or its buttons would
        // drive nothing.
        Assert.Same(form.Controls.Get<CarMobileInputs>(), car.MobileInputs);
        Assert.Same(form.Model, form.Camera.Require<ChaseCamera>().Target);
        Assert.Equal("Player", form.Model.Tag);
        Assert.NotNull(form.Model.Get<Rigidbody>());
        Assert.NotNull(form.Model.Get<BoxCollider>());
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
            // Keeps the greatest distance from the start, not the last one, so a body that rocks
            // away and comes back is caught too. The limit is 5 mm over 120 frames.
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
            // The ground's top is at height 0, so a wheel may sink or float by 6 cm at most.
            Assert.InRange(bottom, -0.06f, 0.06f);
        }
        Assert.NotNull(look);
    }
}

/// <summary>
/// Follows one parked van's look from the city's fleet onto the rig the player drives, checking
/// mesh, axles and that one look remains.
/// </summary>
public class TakenCarLookTests
{
    [Fact]
    public void The_taken_car_wears_the_parked_cars_style_and_paint_on_wheels_at_its_axles()
    {
        var plan = Vandrel.Content.City.CityPlan.Create();
        var parked = Vandrel.Content.City.ParkedVehicles.Fleet(plan);
        // Cars without a ParkedCarLook give null and are passed over. The plan must hold at least
        // one van, or First throws.
        var van = parked.CarList.Select(c => c.Get<ParkedCarLook>()).First(l => l?.Style == ParkedCarStyle.Van)!;
        // The same style and paint give the same model object, not an equal one built again.
        Assert.Same(ParkedCarModel.Of(ParkedCarStyle.Van, van.Paint), van.Model);

        var rig = CarForms.PickableCar(new FormContext(new Node("robot"), PlayHud.Build(PlayForms.BarIcons()), 8, Physics.AllLayers));
        var taken = rig.Model.Require<TakenCarLook>();
        taken.Wear(van.Model!);
        var look = rig.Model.Find(CarDressing.LookName)!;
        // The look is searched for after Wear, so this sees the mesh the rig ends up with, which
        // is the van's own object.
        Assert.Same(van.Model!.NearMesh, look.Require<SkinnedMeshRenderer>().Mesh);
        var car = rig.Model.Require<CarController>();
        Assert.Equal(4, car.Wheels.Length);
        var front = van.Model.Rig[VehicleBones.LeftFrontWheel].Joint;
        // Wheel 0 is the left front one. Its mount must sit at the van's axle along the body, or
        // the drawn wheel would miss its arch.
        Assert.Equal(front.Z, car.Wheels[0].Node.LocalPosition.Z, 3);
        // Wearing a look must not leave the rig's earlier one beside it, or two bodies would be
        // drawn at once.
        Assert.Equal(1, rig.Model.Children.Count(c => c.Name == CarDressing.LookName));
    }
}
