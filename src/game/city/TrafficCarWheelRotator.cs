using System.Numerics;
using Vandrel.Platform;

/// <summary>Spins a traffic car's first four wheels about their own axles while its power is on.</summary>
public sealed class TrafficCarWheelRotator : Component
{
    /// <summary>How many of <see cref="Wheels"/> spin: the car's four road wheels.</summary>
    public const int SpinningWheels = 4;

    public List<Node> Wheels = new();
    /// <summary>Degrees a second.</summary>
    public float CarWheelSpeed;
    public bool WheelStop;

    public void ToggleWheelPower(bool Switch) => WheelStop = !Switch;

    protected override void OnFrame()
    {
        if (WheelStop) return;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitX, CarWheelSpeed * Clock.Delta * MathF.PI / 180f);
        int n = Math.Min(SpinningWheels, Wheels.Count);
        for (int i = 0; i < n; i++)
        {
            var w = Wheels[i];
            if (w != null) w.LocalRotation = w.LocalRotation * turn;
        }
    }
}
