using System.Numerics;
using Vandrel.Platform;

/// <summary>The animal forms' base: turns the body by the stick and pushes its velocity toward the stick's forward input; never backward.</summary>
public class MoterBehaviour : Component
{
    /// <summary>Degrees a second per unit of stick and of turn gain.</summary>
    public const float TurnDegrees = 100f;
    /// <summary>How fast the velocity closes on its target, per second.</summary>
    public const float Grip = 20f;

    public Animator? animator;
    public Rigidbody? _rigidbody;
    public Collider? _Collider;
    public float speed = 5f;
    public float turnSpeed = 30f;
    public Vector2 input;

    public virtual void Init()
    {
        animator = Node.Get<Animator>();
        _rigidbody = Node.Get<Rigidbody>();
        _Collider = Node.Get<Collider>();
    }

    public virtual void DoFixedUpdate()
    {
        float dt = Clock.PhysicsDelta;
        Node.Rotate(new Vector3(0, input.X * TurnDegrees * turnSpeed * dt, 0));
        // Pulled fully back the animal spins on the spot instead of walking backward.
        if (input.Y < -0.95f) Node.Rotate(new Vector3(0, (input.X < 0 ? -1 : 1) * TurnDegrees * turnSpeed * dt, 0));
        ControlSpeed(speed);
    }

    public void ControlSpeed(float velocity)
    {
        float dt = Clock.InPhysicsStep ? Clock.PhysicsDelta : Clock.Delta;
        if (dt == 0 || input.Y < 0 || _rigidbody == null) return;
        // A hard turn carries the animal forward too.
        if (MathF.Abs(input.Y) < 0.5f && MathF.Abs(input.X) > 0.7f) input.Y += 0.5f;
        var d = Node.Forward * input.Y;
        float s = velocity > 0 ? velocity : 1f;
        var v = _rigidbody.Velocity;
        var target = new Vector3(d.X * s, v.Y, d.Z * s);
        _rigidbody.Velocity = v + (target - v) * Mathx.Clamp01(dt * Grip);
    }
}
