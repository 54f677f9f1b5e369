using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>What the hero's one-shot powers share: their gate, and the start that stops the hero, cross-fades to the power's state and turns it to the camera's way.</summary>
public static class PowerMove
{
    /// <summary>Share of the power's state that the cross-fade into it takes.</summary>
    public const float FadeNormalized = 0.02f;

    /// <summary>Turn rate toward the camera's way, a share of the turn each second (clamped to the whole turn).</summary>
    public const float TurnRate = 50f;

    /// <summary>A view direction shorter than this (squared) keeps the hero's own heading.</summary>
    public const float ZeroDirectionSquared = 1e-10f;

    /// <summary>The gate of a power that works on the ground and in the air: free hands, no rope, no gun up, alive, and its button pressed.</summary>
    public static bool CanStart(RobotController c, bool pressed) =>
        (c.isGrounded || c.isFlying) && !c.customAction && !c.isRopeActive && pressed && !c.isAiming && !c.isDead;

    /// <summary>Stops the hero, cross-fades to <paramref name="state"/> and, on the ground, turns it to where the camera looks.</summary>
    public static void Begin(RobotController c, string state)
    {
        c.mRidibody.Velocity = Vector3.Zero;
        c.mAnimator.CrossFade(state, FadeNormalized);
        if (!c.isFlying) FaceCamera(c);
    }

    /// <summary>Turns the hero toward the camera's forward on the ground plane.</summary>
    public static void FaceCamera(RobotController c)
    {
        var d = c.actualInput.strafeMoveDirection;
        var flat = new Vector3(d.X, 0, d.Z);
        if (flat.LengthSquared() < ZeroDirectionSquared) flat = c.mTransform.Forward;
        if (flat.LengthSquared() < ZeroDirectionSquared) return;
        var target = Mathx.LookRotation(flat, Vector3.UnitY);
        c.mTransform.Rotation = Quaternion.Slerp(c.mTransform.Rotation, target, Mathx.Clamp01(TurnRate * c.delta));
    }
}
