using System.Numerics;
using Vandrel.Platform;
using Vandrel.Tests.Bodies;

namespace Vandrel.Tests.Kit;

/// <summary>A flat box ground and a car of four cast wheels (front steering, rear driven and on the handbrake), with helpers to drive it.</summary>
internal static class VehicleFixture
{
    public static CarController Car(Scene s, Vector3 at, Quaternion? rotation = null)
    {
        var car = new Node("Car") { LocalPosition = at, LocalRotation = rotation ?? Quaternion.Identity };
        // The origin is the centre of mass, low in the body.
        car.With(new BoxCollider { Size = new Vector3(1.8f, 0.8f, 4.2f), Center = new Vector3(0, 0.4f, 0) });
        car.With(new Rigidbody { Mass = 1200f });
        var wheels = new CarWheel[4];
        for (int i = 0; i < 4; i++)
        {
            bool front = i < 2;
            var mount = new Node(front ? "FrontWheel" : "RearWheel") { LocalPosition = new Vector3(i % 2 == 0 ? -0.8f : 0.8f, 0.25f, front ? 1.35f : -1.35f) };
            var model = new Node("Model");
            mount.Add(model);
            wheels[i] = new CarWheel { Model = model, Steers = front, Driven = !front, Handbrake = !front };
            mount.AddComponent(wheels[i]);
            car.Add(mount);
        }
        var controller = new CarController { Wheels = wheels };
        car.AddComponent(controller);
        s.Add(car);
        return controller;
    }

    /// <summary>A flat ground long enough for a run to top speed and back.</summary>
    public static void Ground(Scene s) => PhysicsFixture.Box(s, "Ground", new Vector3(0, -0.5f, 0), new Vector3(400, 1, 6000));

    /// <summary>Holds the inputs for a number of seconds, calling <paramref name="each"/> after every frame.</summary>
    public static void Drive(CarController car, float seconds, float gas = 0f, float brake = 0f, float steer = 0f, float handbrake = 0f, float boost = 1f, Action? each = null)
    {
        int frames = (int)MathF.Round(seconds * 60f);
        for (int i = 0; i < frames; i++)
        {
            car.GasInput = gas;
            car.BrakeInput = brake;
            car.SteerInput = steer;
            car.HandbrakeInput = handbrake;
            car.BoostInput = boost;
            World.Frame();
            each?.Invoke();
        }
    }

    public static float Speed(CarController car) => car.Body!.Velocity.Length() * 3.6f;
}
