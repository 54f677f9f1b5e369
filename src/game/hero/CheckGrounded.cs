using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>Finds the ground under the hero every physics step, snaps the hero onto it, and tells who listens.</summary>
public sealed class CheckGrounded : CharacterAbility
{
    public delegate void OnGrounded(bool isGrounded);

    /// <summary>The ray starts this far above the hero's feet.</summary>
    public const float RayLift = 0.1f;

    public static event OnGrounded? onGroundedEvent;

    private bool isGrounded;
    public int groundedLayerMask = Physics.AllLayers;
    public float radius = 2f;

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        var c = playerController;
        var from = c.mTransform.Position + Vector3.UnitY * RayLift;
        if (Physics.Raycast(from, -Vector3.UnitY, out var hit, c.groundCheckDistance, groundedLayerMask))
        {
            c.groundNormal = hit.Normal;
            isGrounded = true;
            c.mTransform.Position = hit.Point;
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
