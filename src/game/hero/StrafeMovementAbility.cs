/*
 * Turns the hero and drives its sideways movement from the animation. FixedUpdateSteps stores the
 * input axes and sets the controller's isStrafing, which OnAnimatorMoveStep reads to turn root
 * motion into velocity. UpdateAnimator sends the stored values on, even while the ability is
 * inactive.
 */
using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>While the hero aims, fires its laser or plays a special move, it faces the camera's way and steps sideways and back.</summary>
public sealed class StrafeMovementAbility : CharacterAbility
{
    public const float DampSeconds = 0.1f;

    public float strafeSpeedMultiplier = 1f;
    public float rotateSpeed = 8f;
    private float forward;
    private float strafe;
    private bool canStrafe;

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        var c = playerController;
        forward = c.actualInput.vertical;
        strafe = c.actualInput.horizontal;
        canStrafe = c.isAiming || c.actualInput.lazerAttack || c.customAction;
        c.isStrafing = canStrafe;
        if ((c.isStrafing || c.lazerEyeActive || c.isFlying) && !c.isDead)
        {
            var d = c.actualInput.strafeMoveDirection;
            var flat = new Vector3(d.X, 0, d.Z);
            // With no direction on the ground plane there is nothing to face, so the hero keeps
            // its rotation.
            if (flat.LengthSquared() < 1e-10f) return;
            // Covers a share of the remaining turn: at speed 8 and a 0.02 s step, 0.16 of it. The
            // clamp stops a long step overshooting.
            c.mTransform.Rotation = Quaternion.Slerp(c.mTransform.Rotation, Mathx.LookRotation(flat, Vector3.UnitY), Mathx.Clamp01(rotateSpeed * c.delta));
        }
    }

    public override void OnAnimatorMoveStep()
    {
        if (!isAbilityActive) return;
        var c = playerController;
        if (!(c.isStrafing || c.lazerEyeActive) || c.isDead || c.delta <= 0) return;
        var p = c.mAnimator.DeltaPosition;
        var v = c.mRidibody.Velocity;
        // Displacement over time gives velocity, hence the delta check above; Y is kept so falls
        // and jumps carry on.
        c.mRidibody.Velocity = new Vector3(p.X * strafeSpeedMultiplier / c.delta, v.Y, p.Z * strafeSpeedMultiplier / c.delta);
    }

    public override void UpdateAnimator()
    {
        var c = playerController;
        if (c.isClimbing) return;
        c.mAnimator.SetFloat("forward", forward, DampSeconds, c.delta);
        c.mAnimator.SetFloat("strafe", strafe, DampSeconds, c.delta);
        c.mAnimator.SetBool("isStrafing", canStrafe);
    }

    public override void OnDead()
    {
    }
}
