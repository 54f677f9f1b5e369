using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>Stronger gravity in the air, a glide when falling fast from a height, and the ground ray's length while airborne.</summary>
public sealed class AirborneAbility : CharacterAbility
{
    /// <summary>Ground ray length while really rising, so a climbing jump does not land on its own step.</summary>
    public const float RisingRay = 0.01f;
    /// <summary>Upward speed above which the hero counts as rising, in units per second.</summary>
    public const float RisingSpeed = 0.01f;
    private const int MaxGlideHits = 16;

    private float fallToGlideSpeed = 10f;
    private float m_GravityMultiplier = 2f;
    public int groundCheckLayerMask = Physics.AllLayers;
    private float minHeightForGlide = 5f;
    private bool isGliding;
    public Node? particles;
    public float moveWhileGliding = 8f;

    private readonly RaycastHit[] glideHits = new RaycastHit[MaxGlideHits];

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        var c = playerController;
        if (c.isGrounded || c.isClimbing || c.isRopeActive || c.isFlying)
        {
            SetGliding(false);
            return;
        }
        var rb = c.mRidibody;
        float vy = rb.Velocity.Y;
        if (vy < -fallToGlideSpeed && (isGliding || RoomToGlide())) SetGliding(true);
        float share = isGliding ? 0.25f : 1f;
        rb.AddForce(share * (m_GravityMultiplier - 1) * Physics.Gravity, ForceMode.Force);
        // Only a hero that is really rising gets the short ray; one at rest in the air must still find the ground.
        c.groundCheckDistance = vy > RisingSpeed ? RisingRay : c.m_OrigGroundCheckDistance;
    }

    private bool RoomToGlide()
    {
        var from = Node.Position + Vector3.UnitY * 0.1f;
        int n = Physics.RaycastNonAlloc(from, -Vector3.UnitY, glideHits, minHeightForGlide, groundCheckLayerMask);
        for (int i = 0; i < n; i++)
            if (!glideHits[i].Collider.IsTrigger) return false;
        return true;
    }

    private void SetGliding(bool on)
    {
        isGliding = on;
        playerController.isGliding = on;
        particles?.SetActive(on);
    }

    public override void UpdateAnimator()
    {
        if (isAbilityActive) playerController.mAnimator.SetBool("isGliding", isGliding);
    }

    public override void OnDead()
    {
    }
}
