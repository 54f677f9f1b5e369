/*
 * Keeps the flying state and drives the body's velocity from it. Each physics step reads the
 * input, toggles the state if allowed, overwrites the velocity while flying, and copies the state
 * to the controller, where other abilities read it. The end-flying event and the hero's death end
 * a flight from outside that step, through HardEndFlying.
 */
using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>Free flight, toggled by the flying button: the stick steers along the camera, the up-down axis climbs and sinks.</summary>
public sealed class FlyingAbility : CharacterAbility
{
    private bool isFlying;
    public float flyingMovementSpeed = 12f;
    public bool flyInput;
    public float up;
    public float right;
    public float upDownSpeed = 12f;
    public Node[] buttonToTurnOn = Array.Empty<Node>();
    public Node[] buttonToTurnOff = Array.Empty<Node>();

    public override void InitAbility(RobotController playerController)
    {
        base.InitAbility(playerController);
        EventManager.AddEndFlyingListener(HardEndFlying);
    }

    /// <summary>
    /// The hub is static and would otherwise go on calling a destroyed ability.
    /// </summary>
    protected override void OnDestroy() => EventManager.RemoveEndFlyingListener(HardEndFlying);

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        var c = playerController;
        flyInput = c.actualInput.flyingInput;
        up = c.actualInput.upDown;
        if (flyInput)
        {
            bool mayTakeOff = c.isGrounded && !c.customAction && !c.isGliding && !c.isRopeActive && !c.isClimbing && !c.isDead;
            // The conditions bind only the take-off; a hero already in flight can still toggle it
            // off.
            if (!mayTakeOff && !isFlying) return;
            isFlying = !isFlying;
            EventManager.DoFireOnFlyUpdated(isFlying);
            SetControls(isFlying);
        }
        if (isFlying && !c.customAction)
        {
            var v = c.actualInput.freeMoveDirection * flyingMovementSpeed;
            // With a level direction of length 1 and up at 0.5, the hero moves 12 along the ground
            // and 6 upward.
            v.Y += up * upDownSpeed;
            c.mRidibody.Velocity = v;
        }
        c.isFlying = isFlying;
    }

    private void SetControls(bool flying)
    {
        foreach (var b in buttonToTurnOn) b.SetActive(flying);
        foreach (var b in buttonToTurnOff) b.SetActive(!flying);
        // During a custom action the step sets no velocity, so gravity left on would make a flying
        // hero sink.
        playerController.mRidibody.UseGravity = !flying;
    }

    public override void UpdateAnimator()
    {
        if (isAbilityActive) playerController.mAnimator.SetBool("isFlying", isFlying);
    }

    public void HardEndFlying()
    {
        // The controller's copy of the flag follows at the end of the next active physics step.
        isFlying = false;
        SetControls(false);
        EventManager.DoFireOnFlyUpdated(false);
    }

    public override void OnDead()
    {
        if (isFlying) HardEndFlying();
    }
}
