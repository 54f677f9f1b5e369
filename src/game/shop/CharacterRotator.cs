using System.Numerics;
using Vandrel.Platform;

namespace LMShop;

/// <summary>The preview turntable: a drag sideways spins the model, which slows to a stop; it runs in real time, so also while the world is paused.</summary>
public sealed class CharacterRotator : Component
{
    public bool canRotate = true;
    /// <summary>Degrees a second at a full drag.</summary>
    public float speed = 50f;
    public float yEulerOnEnable = 135f;
    /// <summary>Seconds a spin takes to die away.</summary>
    public float decelerationSpeed = 10f;
    public float mouseAxisValue;
    public float finalRotationValue;
    /// <summary>The drag axis of the touch controls this turntable reads.</summary>
    public string axis = "Mouse X";

    protected override void OnEnable() => ResetRotation();

    public void RotateSetting(bool allow) => canRotate = allow;

    /// <summary>A spin as a full drag would give, for the turn buttons beside the preview.</summary>
    public void Spin(float direction) => finalRotationValue = Math.Clamp(direction, -1f, 1f);

    /// <summary>Stops the spin and faces the model the way it stands when shown.</summary>
    public void ResetRotation()
    {
        mouseAxisValue = 0;
        finalRotationValue = 0;
        var e = Node.LocalEuler;
        Node.LocalEuler = new Vector3(e.X, yEulerOnEnable, e.Z);
    }

    protected override void OnFrame()
    {
        if (!canRotate) return;
        mouseAxisValue = TouchInput.GetAxis(axis);
        if (MathF.Abs(mouseAxisValue) > 0.001f) finalRotationValue = Math.Clamp(mouseAxisValue, -1f, 1f);
        else finalRotationValue = Mathx.MoveTowards(finalRotationValue, 0, Clock.RealDelta / MathF.Max(0.01f, decelerationSpeed) * 10f);
        if (finalRotationValue == 0) return;
        var e = Node.LocalEuler;
        Node.LocalEuler = new Vector3(e.X, e.Y + finalRotationValue * speed * Clock.RealDelta * 6f, e.Z);
    }
}
