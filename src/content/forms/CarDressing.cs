using System.Numerics;
using Vandrel.Content.Models;
using Vandrel.Platform;
using static Vandrel.Content.Models.VehicleBones;

namespace Vandrel.Content.Forms;

/// <summary>Puts a vehicle model on a car body: the drawn copy under the body, each wheel on a sprung mount, and the body's collider fitted above the road.</summary>
public static class CarDressing
{
    /// <summary>The drawn copy's name under the body.</summary>
    public const string LookName = "look";

    /// <summary>Dresses <paramref name="body"/> in <paramref name="model"/>, replacing any look it wore, and gives the controller the new wheels.</summary>
    public static void Dress(Node body, VehicleModel model, CarTuning tuning)
    {
        if (body.Find(LookName) is { } old)
        {
            old.SetParent(null);
            Node.Destroy(old);
        }
        var look = model.Build();
        look.Name = LookName;
        look.Layer = body.Layer;
        body.Add(look);
        var car = body.Require<CarController>();
        // At rest the spring is pushed in by the car's weight on it; the mount sits that much lower so the drawn wheel rests where the model put it.
        float rest = tuning.Mass * Physics.Gravity.Length() / 4f / tuning.SpringStiffness;
        var wheels = new CarWheel[FourWheels.Length];
        for (int i = 0; i < FourWheels.Length; i++)
        {
            var bone = look.FindDeep(FourWheels[i])!;
            var parent = bone.Parent!;
            bool front = i < 2;
            var mount = new Node(FourWheels[i] + " mount") { LocalPosition = bone.LocalPosition + Vector3.UnitY * (tuning.SuspensionTravel - rest) };
            parent.Add(mount);
            float radius = look.InverseTransformPoint(bone.Position).Y;
            bone.SetParent(mount, keepWorld: false);
            bone.LocalPosition = Vector3.Zero;
            wheels[i] = new CarWheel
            {
                Model = bone,
                Radius = MathF.Max(0.2f, radius),
                SuspensionTravel = tuning.SuspensionTravel,
                Steers = front,
                Driven = tuning.AllWheelDrive || !front,
                Handbrake = !front,
            };
            mount.AddComponent(wheels[i]);
        }
        car.Wheels = wheels;
        var box = body.Require<BoxCollider>();
        float top = model.BodyCenter.Y + model.BodySize.Y * 0.5f;
        float bottom = MathF.Min(tuning.Clearance, top - 0.3f);
        box.Size = new Vector3(model.BodySize.X * 0.92f, top - bottom, model.BodySize.Z * 0.97f);
        box.Center = new Vector3(0, (top + bottom) * 0.5f, model.BodyCenter.Z);
        car.RefreshMounts();
        car.ResetCar();
    }
}
