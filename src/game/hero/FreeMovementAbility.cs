/*
 * Splits running into two steps: the physics step turns the hero, and the animator step turns the
 * clip's root motion into velocity. They share moveAmount, which also feeds the animator's blend
 * and switches the sprint particles. Both steps hold back while another move, such as climbing or
 * the rope, owns the hero.
 */
using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>Turns the hero towards the stick, relative to the camera, and moves it by the root motion of its run, faster when sprinting.</summary>
public sealed class FreeMovementAbility : CharacterAbility
{
    public const float SprintTurnSpeed = 15f;
    public const float MoveDampSeconds = 0.1f;

    public float freeMoveMultiplier = 1f;
    public float sprintAddition = 1.5f;
    public float rotateSpeed = 8f;
    private float moveAmount;
    public float tornadoMovement = 1f;
    public Node? sprintParticles;

    public float MoveAmount => moveAmount;

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        var c = playerController;
        var input = c.actualInput;
        moveAmount = MathF.Min(MathF.Abs(input.horizontal) + MathF.Abs(input.vertical), 1f);
        // Added after the cap, so a full stick with sprint gives 2.5. It is worked out before the
        // early return, so the animator gets a fresh value even while turning is blocked.
        if (input.sprintInput) moveAmount += sprintAddition;
        if (c.lazerEyeActive || c.isStrafing || c.isClimbing || c.isRopeActive || c.customAction || c.isFlying || c.isDead) return;
        var d = input.freeMoveDirection;
        if (d.LengthSquared() > 1f) d = Vector3.Normalize(d);
        var n = c.groundNormal;
        float nn = n.LengthSquared();
        // Takes out the part of the direction that points into or off the slope. For d (0, 0, 1)
        // and normal (0, 0.8, -0.6) the dot is -0.6, which leaves (0, 0.48, 0.64).
        if (nn >= float.Epsilon) d -= n * (Vector3.Dot(d, n) / nn);
        // With no stick input the hero keeps its heading; a zero vector would give no rotation.
        if (d.LengthSquared() < 1e-10f) d = c.mTransform.Forward;
        var flat = new Vector3(d.X, 0, d.Z);
        if (flat.LengthSquared() < 1e-10f) return;
        var target = Mathx.LookRotation(flat, Vector3.UnitY);
        float s = input.sprintInput ? SprintTurnSpeed : rotateSpeed;
        // The share of the turn made this step: at speed 8 and a delta of 0.02 it is 0.16, and the
        // clamp prevents overshoot on long steps.
        c.mTransform.Rotation = Quaternion.Slerp(c.mTransform.Rotation, target, Mathx.Clamp01(s * c.delta));
    }

    public override void OnAnimatorMoveStep()
    {
        var c = playerController;
        if (!c.isGrounded || c.isStrafing || c.lazerEyeActive || c.isClimbing || c.customAction || c.isRopeActive || c.isDead) return;
        float m = c.isTornadoActive ? tornadoMovement : freeMoveMultiplier;
        var p = c.mAnimator.DeltaPosition;
        if (c.delta > 0)
        {
            var v = c.mRidibody.Velocity;
            // Distance over time gives speed: 0.1 of root motion in 0.02 seconds is 5. The
            // vertical speed is kept so that gravity still acts.
            c.mRidibody.Velocity = new Vector3(m * p.X / c.delta, v.Y, m * p.Z / c.delta);
        }
        sprintParticles?.SetActive(moveAmount > 1f);
    }

    public override void UpdateAnimator()
    {
        if (isAbilityActive) playerController.mAnimator.SetFloat("moveAmount", moveAmount, MoveDampSeconds, playerController.delta);
    }

    public override void OnDead()
    {
    }
}
