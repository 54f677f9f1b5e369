using System.Numerics;

namespace Vandrel.Platform;

/// <summary>One wheel of a car: its node marks the top of the spring's travel on the car, and its model rides the spring, steers and spins.</summary>
public sealed class CarWheel : Component
{
    /// <summary>The drawn wheel, a child of this node; it is moved down the spring, steered and spun. None: this node only steers and spins.</summary>
    public Node? Model;
    public float Radius = 0.36f;
    /// <summary>How far the wheel's centre travels below this node, in metres.</summary>
    public float SuspensionTravel = 0.3f;
    public bool Steers;
    public bool Driven;
    /// <summary>The handbrake locks this wheel and lets its grip go.</summary>
    public bool Handbrake;

    /// <summary>The ground under the wheel at the last physics step.</summary>
    public bool IsGrounded { get; internal set; }

    /// <summary>How far the spring is pushed in, 0 (hanging) .. <see cref="SuspensionTravel"/>, in metres.</summary>
    public float Compression { get; internal set; }

    /// <summary>The wheel's roll about its axle, in degrees 0..360.</summary>
    public float SpinDegrees { get; internal set; }

    /// <summary>The steering angle, in degrees; positive turns right.</summary>
    public float SteerDegrees { get; internal set; }

    /// <summary>Where the mount sits in the car's own space, taken when the car starts.</summary>
    internal Vector3 Mount;

    internal void Roll(float metres)
    {
        SpinDegrees = Mathx.Wrap360(SpinDegrees + metres / MathF.Max(Radius, 0.01f) * (180f / MathF.PI));
    }

    /// <summary>Poses the drawn wheel: down the spring, then steered about the car's up, then rolled about its axle.</summary>
    internal void Pose()
    {
        var turn = Mathx.Euler(SpinDegrees, SteerDegrees, 0f);
        if (Model is { } m && m != Node)
        {
            m.LocalPosition = new Vector3(0f, -(SuspensionTravel - Compression), 0f);
            m.LocalRotation = turn;
        }
        else Node.LocalRotation = turn;
    }
}
