using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>Finds the ground under the hero every physics step, snaps the hero onto it, and tells who listens.</summary>
public sealed class CheckGrounded : CharacterAbility
{
    public delegate void OnGrounded(bool isGrounded);

    /// <summary>The ray starts this far above the hero's feet.</summary>
    public const float RayLift = 0.1f;
    /// <summary>
    /// At its normal length the ray starts this far above the feet instead, so a kerb the capsule has begun to ride
    /// is found and stepped onto; from lower down the ray would start inside the kerb, miss it, and pull the hero into it.
    /// </summary>
    public const float StepLift = 0.4f;

    public static event OnGrounded? onGroundedEvent;

    private bool isGrounded;
    public int groundedLayerMask = Physics.AllLayers;
    public float radius = 2f;

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        var c = playerController;
        // A rising hero's short ray is left alone: it must not find the ground it is leaving.
        float lift = c.groundCheckDistance >= c.m_OrigGroundCheckDistance ? StepLift : RayLift;
        var from = c.mTransform.Position + Vector3.UnitY * lift;
        // Triggers are no ground: the hero must not stand on a sensor's invisible sphere.
        if (Physics.Raycast(from, -Vector3.UnitY, out var hit, c.groundCheckDistance + lift - RayLift, groundedLayerMask, QueryTriggers.Ignore))
        {
            c.groundNormal = hit.Normal;
            isGrounded = true;
            c.mTransform.Position = hit.Point;
            // Standing on the ground ends any fall: the body must not keep gathering speed into it under the snap.
            var v = c.mRidibody.Velocity;
            if (v.Y < 0) c.mRidibody.Velocity = new Vector3(v.X, 0, v.Z);
        }
        else
        {
            isGrounded = false;
            c.groundNormal = Vector3.UnitY;
        }
        c.isGrounded = isGrounded;
        onGroundedEvent?.Invoke(isGrounded);
    }

    public override void UpdateAnimator()
    {
        if (isAbilityActive) playerController.mAnimator.SetBool("isGrounded", isGrounded);
    }

    public override void OnDead()
    {
    }
}
