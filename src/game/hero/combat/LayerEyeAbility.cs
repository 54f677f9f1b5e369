using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>Laser eyes: while the button is held and the hero is free, a beam runs from its head to the point under the aim and burns the first thing in its way.</summary>
public sealed class LayerEyeAbility : CharacterAbility
{
    /// <summary>The beam ends this far along the aim when nothing nearer stops it, in metres.</summary>
    public const float BeamReach = 200f;
    /// <summary>Only what lies this near along the aim stops the beam's end.</summary>
    public const float AimReach = 100f;
    public const string LaserParameter = "layerEye";

    public bool isDoingLazerAttack;
    public bool isLazerActiveOnPreviousFrame;
    public Lazer? actualLazer;
    /// <summary>The head bone the beam leaves from; the hero's own origin when unset.</summary>
    public Node? headTransform;
    public Vector3 lookTarget;
    /// <summary>What the aim ray meets: everything but the hero's own layer.</summary>
    public int aimLayers = Physics.AllLayers;

    private GameManager.DisableAbility? disable;

    public override void InitAbility(RobotController playerController)
    {
        base.InitAbility(playerController);
        headTransform ??= playerController.mTransform;
        isLazerActiveOnPreviousFrame = isDoingLazerAttack;
    }

    protected override void OnStart()
    {
        disable = DisableAttack;
        GameManager.OnDisableAbility += disable;
    }

    protected override void OnDestroy()
    {
        if (disable is not null) GameManager.OnDisableAbility -= disable;
    }

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        var c = playerController;
        bool held = c.actualInput.lazerAttack;
        bool allowed = CanDoLazerAttact();
        UpdateLookTarget();
        if (held && allowed)
        {
            isDoingLazerAttack = true;
            actualLazer?.Node.SetActive(true);
            actualLazer?.Play(headTransform!.Position, lookTarget);
        }
        else
        {
            isDoingLazerAttack = false;
            actualLazer?.Node.SetActive(false);
        }
        c.lazerEyeActive = isDoingLazerAttack;
        if (isDoingLazerAttack != isLazerActiveOnPreviousFrame) EventManager.DoFireOnLazerAttackUpdated(isDoingLazerAttack);
        isLazerActiveOnPreviousFrame = isDoingLazerAttack;
    }

    /// <summary>On the ground or in flight, no gun up, not in a special move, alive.</summary>
    public bool CanDoLazerAttact()
    {
        var c = playerController;
        return (c.isGrounded || c.isFlying) && !c.isAiming && !c.customAction && !c.isDead;
    }

    /// <summary>The beam's end: the point 200 along the aim, or what the aim meets within 100.</summary>
    public void UpdateLookTarget()
    {
        var (origin, dir) = AimRay();
        lookTarget = origin + dir * BeamReach;
        if (PowerRay.Cast(origin, dir, AimReach, aimLayers, out var hit)) lookTarget = hit.Point;
    }

    /// <summary>The aim lock's ray through its locked crosshair; while that crosshair is hidden it has no place, and the ray goes through the resting one.</summary>
    private (Vector3 Origin, Vector3 Direction) AimRay()
    {
        var aim = AimLockController.instance;
        if (aim != null && aim.lockedCrossHair is { } locked && locked.Node.ActiveInHierarchy) return aim.GetRayFromPlayerCamera();
        if (aim != null && aim.currentPlayerCamera is { } cam && aim.normalCrossHair?.Get<UiRect>() is { } rest)
        {
            var b = rest.ScreenBox;
            return cam.ScreenPointToRay(new Vector2(b.X + b.Z * 0.5f, b.Y + b.W * 0.5f));
        }
        var eye = playerController.cameraTrans ?? playerController.mTransform;
        return (eye.Position, eye.Forward);
    }

    public override void UpdateAnimator()
    {
        if (isAbilityActive) playerController.mAnimator.SetBool(LaserParameter, isDoingLazerAttack);
    }

    public void DisableAttack()
    {
        isDoingLazerAttack = false;
        actualLazer?.Node.SetActive(false);
    }

    public void FireEvent() => EventManager.DoFireOnLazerAttackUpdated(isDoingLazerAttack);

    public override void OnDead()
    {
    }
}
