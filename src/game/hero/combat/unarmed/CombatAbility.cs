using Vandrel.Platform;

namespace KTZ;

/// <summary>Bare-handed fighting: with no weapon in hand, standing still on the ground with fire held, the animator may throw punches and kicks through the four limb hit boxes.</summary>
public sealed class CombatAbility : CharacterAbility
{
    public const string CanDoCombatParameter = "canDoCombat";
    public const string CombatIdParameter = "combatId";
    public const string WeaponIdParameter = "weaponId";

    public bool combatIsActive;
    public bool attackInput;
    public Hitbox? leftHandHitBox;
    public Hitbox? rightHandHitBox;
    public Hitbox? leftLegHitBox;
    public Hitbox? rightLegHitBox;

    private Action<Weapon?>? equipHandler;

    public override void InitAbility(RobotController playerController)
    {
        base.InitAbility(playerController);
        equipHandler ??= OnEquipWeapon;
        EventManager.AddOnEquipWeaponListener(equipHandler);
    }

    protected override void OnDestroy()
    {
        if (equipHandler != null) EventManager.RemoveOnEquipWeaponListener(equipHandler);
    }

    /// <summary>Bare hands make the fists ready; any weapon puts them away.</summary>
    public void OnEquipWeapon(Weapon? weapon)
    {
        if (weapon == null) ActivateCombatState();
        else combatIsActive = false;
    }

    public void ActivateCombatState()
    {
        combatIsActive = true;
        playerController?.mAnimator.SetInteger(WeaponIdParameter, 0);
    }

    public void DeActivateCombatState() => combatIsActive = false;

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        attackInput = playerController.actualInput.fireInput;
    }

    public override void UpdateAnimator()
    {
        if (!isAbilityActive) return;
        playerController.mAnimator.SetBool(CanDoCombatParameter, CanDoCombat());
    }

    /// <summary>Standing still, bare-handed, fire held, on the ground, not flying, alive.</summary>
    public bool CanDoCombat()
    {
        var c = playerController;
        return c.actualInput.MoveAmount <= 0 && combatIsActive && attackInput && c.isGrounded && !c.isFlying && !c.isDead;
    }

    public void EnableDiableHitbox(bool val, BodyPart part) => HitboxOf(part)?.EnableHitbox(val);

    private Hitbox? HitboxOf(BodyPart part) => part switch
    {
        BodyPart.LeftHand => leftHandHitBox,
        BodyPart.RightHand => rightHandHitBox,
        BodyPart.LeftLeg => leftLegHitBox,
        BodyPart.RightLeg => rightLegHitBox,
        _ => null,
    };

    public override void OnDead()
    {
        leftHandHitBox?.EnableHitbox(false);
        rightHandHitBox?.EnableHitbox(false);
        leftLegHitBox?.EnableHitbox(false);
        rightLegHitBox?.EnableHitbox(false);
    }
}
