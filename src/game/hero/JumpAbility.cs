/*
 * Starts a jump by setting the body's upward speed, then leaves the flight to physics. It also
 * clears the grounded flag and shortens the ground ray, both of which CheckGrounded works with,
 * and announces the jump through EventManager.
 */
using System.Numerics;

namespace KTZ;

/// <summary>A jump from the ground, and which leg the jump animation leads with.</summary>
public sealed class JumpAbility : CharacterAbility
{
    public const float k_Half = 0.5f;
    /// <summary>Ground ray length just after take-off, so the ground is not found again at once.</summary>
    public const float TakeOffRay = 0.1f;

    public float jumpPower = 6f;
    private float m_RunCycleLegOffset = 0.2f;
    private float moveAmount;

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        var c = playerController;
        moveAmount = MathF.Min(MathF.Abs(c.actualInput.horizontal) + MathF.Abs(c.actualInput.vertical), 1f);
        if (!c.actualInput.jumpInput || !c.isGrounded || c.isClimbing || c.isRopeActive || c.customAction || c.isDead) return;
        var v = c.mRidibody.Velocity;
        // The vertical speed is replaced, not added to, so each jump starts equally fast; the
        // run's horizontal speed carries on.
        c.mRidibody.Velocity = new Vector3(v.X, jumpPower, v.Z);
        c.isGrounded = false;
        // A length below the controller's original one also makes CheckGrounded cast from RayLift
        // instead of the higher StepLift.
        c.groundCheckDistance = TakeOffRay;
        EventManager.DoFireOnJumpStarted();
    }

    public override void UpdateAnimator()
    {
        if (!isAbilityActive) return;
        var c = playerController;
        c.mAnimator.SetFloat("jump", c.mRidibody.Velocity.Y);
        float p = c.mAnimator.GetCurrentStateInfo(0).NormalizedTime + m_RunCycleLegOffset;
        // Keeps only the place within the current loop: a time of 3.45 plus 0.2 gives 0.65, in the
        // second half, so jumpLeg becomes negative.
        float cycle = Math.Clamp(p - MathF.Floor(p), 0f, 1f);
        if (c.isGrounded) c.mAnimator.SetFloat("jumpLeg", cycle < k_Half ? moveAmount : -moveAmount);
    }

    public override void OnDead()
    {
    }
}
