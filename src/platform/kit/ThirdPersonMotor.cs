using System.Numerics;

namespace Vandrel.Platform;

/// <summary>
/// A third-person character's body: its own gravity, a falling state from a short ground ray, speed factors for its moves and its
/// clips, and melee root motion, under which the clip's own travel drives the body instead of <see cref="Move"/>.
/// </summary>
public sealed class ThirdPersonMotor : Component, IRootMotionHandler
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

    /// <summary>While set the character lives; a landing raises nothing once it is down.</summary>
    public bool IsAlive = true;

    /// <summary>The clip's travel moves the body (a lunge, a charge); planar moves are ignored meanwhile.</summary>
    public bool MeleeRootMotion { get; private set; }

    /// <summary>Raised at the physics step in which the body comes down onto ground after being off it.</summary>
    public event Action? Landed;

    private bool wasGrounded = true;

    protected internal override void OnCreate()
    {
        Body = Node.Get<Rigidbody>() ?? Node.AddComponent(new Rigidbody { Constraints = RigidbodyConstraints.FreezeRotation });
        // The motor pulls by its own gravity, which a jump changes while in the air.
        Body.UseGravity = false;
    }

    /// <summary>Sets the planar speed (metres a second) for the next steps, scaled by <see cref="MoveSpeedFactor"/>; the fall is left alone.</summary>
    public void Move(Vector3 planarSpeed)
    {
        if (MeleeRootMotion) return;
        var v = Body.Velocity;
        Body.Velocity = new Vector3(planarSpeed.X * MoveSpeedFactor, v.Y, planarSpeed.Z * MoveSpeedFactor);
    }

    protected internal override void OnPhysicsStep()
    {
        Body.AddForce(new Vector3(0, -Gravity, 0), ForceMode.Acceleration);
        var from = Node.Position + Vector3.UnitY * GroundRayLiftMetres;
        IsGrounded = Physics.Raycast(from, -Vector3.UnitY, GroundRayLiftMetres + GroundReachMetres, GroundMask, QueryTriggers.Ignore);
        IsFalling = !IsGrounded && Body.Velocity.Y < 0f;
        if (IsGrounded && !wasGrounded) Landed?.Invoke();
        wasGrounded = IsGrounded;
    }

    public void StartMeleeRootMotion()
    {
        MeleeRootMotion = true;
        if (Node.Get<Animator>() is { } a) a.ApplyRootMotion = true;
    }

    public void StopMeleeRootMotion()
    {
        MeleeRootMotion = false;
        var v = Body.Velocity;
        Body.Velocity = new Vector3(0, v.Y, 0);
    }

    public void OnAnimatorMove(Animator animator)
    {
        // Outside melee root motion the body moves by its planar speed alone; only the clip's turn is kept out too.
        if (!MeleeRootMotion) return;
        float dt = animator.LastDelta;
        if (dt <= 0f) return;
        var d = animator.DeltaPosition;
        var v = Body.Velocity;
        Body.Velocity = new Vector3(d.X / dt, v.Y, d.Z / dt);
    }

    protected internal override void OnFrame()
    {
        if (Node.Get<Animator>() is { } a) a.Speed = AnimationSpeedFactor;
    }
}
