using Vandrel.Platform;

/// <summary>Spins a vehicle's first two wheels with its speed.</summary>
public sealed class Wheel_Rotation : Component
{
    /// <summary>Degrees a step per metre a second.</summary>
    public const float DegreesPerSpeed = 2f;

    public Rigidbody? rb;
    public Node[] wheels = Array.Empty<Node>();
    public System.Numerics.Vector3 vel;

    protected override void OnStart() => rb = Node.Get<Rigidbody>();

    protected override void OnPhysicsStep()
    {
        if (rb == null) return;
        vel = rb.Velocity;
        float s = vel.Length();
        if (s <= 0) return;
        for (int i = 0; i < Math.Min(2, wheels.Length); i++) wheels[i].Rotate(new System.Numerics.Vector3(0, DegreesPerSpeed * s, 0));
    }
}
