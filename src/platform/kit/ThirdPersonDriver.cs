using System.Numerics;

namespace Vandrel.Platform;

/// <summary>
/// Walks a third-person character by its input's stick, relative to its camera's heading: sets the motor's planar speed, turns the
/// body toward the way it goes and gives the animator the speed. It moves only while the animator is in its free state, so an
/// attack's clip holds the character where it strikes.
/// </summary>
public sealed class ThirdPersonDriver : Component
{
    public ThirdPersonMotor? Motor;
    public ThirdPersonInput? Input;
    /// <summary>The camera whose heading "forward" means.</summary>
    public Node? View;
    public float RunSpeed = 4.2f;
    /// <summary>Held "Sprint" scales the run by this.</summary>
    public float SprintFactor = 1.6f;
    /// <summary>Degrees a second the body turns toward its way.</summary>
    public float TurnSpeed = 540f;
    /// <summary>The float the animator blends its moves by, in metres a second.</summary>
    public string SpeedParameter = "Speed";
    /// <summary>The animator's state in which the stick moves the character; empty for every state.</summary>
    public string FreeState = "";

    private Animator? animator;
    private int speedId;
    private int freeId;

    protected internal override void OnCreate()
    {
        Motor ??= Get<ThirdPersonMotor>();
        Input ??= Get<ThirdPersonInput>();
        animator = Get<Animator>();
        speedId = Animator.StringToHash(SpeedParameter);
        freeId = FreeState.Length > 0 ? Animator.StringToHash(FreeState) : 0;
    }

    /// <summary>Whether the stick may move the character now.</summary>
    public bool Free => freeId == 0 || animator == null || (animator.GetCurrentStateInfo().NameHash == freeId && !animator.IsInTransition());

    protected internal override void OnPhysicsStep()
    {
        if (Motor == null || Input == null) return;
        var stick = Free ? Input.Move : Vector2.Zero;
        float amount = MathF.Min(stick.Length(), 1f);
        var way = Vector3.Zero;
        if (amount > 0.01f)
        {
            var view = View ?? Node;
            var forward = view.Forward with { Y = 0 };
            if (forward.LengthSquared() < 1e-6f) forward = Vector3.UnitZ;
            forward = Vector3.Normalize(forward);
            var right = new Vector3(forward.Z, 0, -forward.X);
            way = Vector3.Normalize(forward * stick.Y + right * stick.X);
            var want = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(way.X, way.Z));
            Node.Rotation = Mathx.RotateTowards(Node.Rotation, want, TurnSpeed * Mathx.Deg2Rad * Clock.PhysicsSeconds);
        }
        float speed = amount * RunSpeed * (RigInput.GetButton(RigInput.Sprint) ? SprintFactor : 1f);
        Motor.Move(way * speed);
        animator?.SetFloat(speedId, speed, 0.08f, Clock.PhysicsSeconds);
    }
}
