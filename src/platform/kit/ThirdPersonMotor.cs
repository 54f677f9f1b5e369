using System.Numerics;

namespace Vandrel.Platform;

/// <summary>A third-person character's body: its own gravity, a falling state from a short ground ray, and speed factors for its moves and its clips.</summary>
public sealed class ThirdPersonMotor : Component
{
    /// <summary>The ground ray starts this far above the feet, so it never starts below the floor.</summary>
    public const float GroundRayLiftMetres = 0.1f;
    /// <summary>How far under the feet ground still counts as underfoot.</summary>
    public const float GroundReachMetres = 0.2f;

    /// <summary>Downward pull, in metres a second per second; a jump's phases raise and lower it.</summary>
    public float Gravity = 9.81f;
    /// <summary>What counts as ground for the falling state.</summary>
    public int GroundMask = Physics.AllLayers;
    /// <summary>Playback speed of the character's clips (a sprint raises it).</summary>
    public float AnimationSpeedFactor = 1f;
    /// <summary>Scales the speed given to <see cref="Move"/>.</summary>
    public float MoveSpeedFactor = 1f;

    /// <summary>The character's body, found on its object at creation.</summary>
    public Rigidbody Body { get; private set; } = null!;

    /// <summary>Off the ground and going down.</summary>
    public bool IsFalling { get; private set; }

    public bool IsGrounded { get; private set; }

    protected internal override void OnCreate()
    {
        Body = Node.Get<Rigidbody>() ?? Node.AddComponent(new Rigidbody { Constraints = RigidbodyConstraints.FreezeRotation });
        // The motor pulls by its own gravity, which a jump changes while in the air.
        Body.UseGravity = false;
    }

    /// <summary>Sets the planar speed (metres a second) for the next steps, scaled by <see cref="MoveSpeedFactor"/>; the fall is left alone.</summary>
    public void Move(Vector3 planarSpeed)
    {
        var v = Body.Velocity;
        Body.Velocity = new Vector3(planarSpeed.X * MoveSpeedFactor, v.Y, planarSpeed.Z * MoveSpeedFactor);
    }

    protected internal override void OnPhysicsStep()
    {
        Body.AddForce(new Vector3(0, -Gravity, 0), ForceMode.Acceleration);
        var from = Node.Position + Vector3.UnitY * GroundRayLiftMetres;
        IsGrounded = Physics.Raycast(from, -Vector3.UnitY, GroundRayLiftMetres + GroundReachMetres, GroundMask, QueryTriggers.Ignore);
        IsFalling = !IsGrounded && Body.Velocity.Y < 0f;
    }

    protected internal override void OnFrame()
    {
        if (Node.Get<Animator>() is { } a) a.Speed = AnimationSpeedFactor;
    }
}
