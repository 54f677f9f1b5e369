/*
 * Keeps two references in step: backUpWeapon is the melee weapon last equipped, currentWeapon the
 * one in hand, null while it is put away. Equip events set both, and show/hide events move the
 * weapon in and out of the hand. FixedUpdateSteps stores the fire button, UpdateAnimator turns it
 * into the swing parameter, and the swing state's callback opens and closes the hit box through
 * EnableDisableTrigger.
 */
using Vandrel.Platform;

namespace KTZ;

/// <summary>Melee weapons in the hero's hand: takes the equipped one, puts it away while the rope or the climb needs the hand, and lets the animator swing it while fire is held standing still.</summary>
public sealed class MelleAbility : CharacterAbility
{
    public const string WeaponIdParameter = "weaponId";
    public const string CanAttackParameter = "canDoMeleeAttack";

    public MeeleWeapon? currentWeapon;
    public MeeleWeapon? backUpWeapon;
    public bool attackInput;
    public bool showHideWeapon = true;

    private Action<Weapon?>? equipHandler;
    private Action<bool>? showHideHandler;

    public override void InitAbility(RobotController playerController)
    {
        base.InitAbility(playerController);
        equipHandler ??= OnEquipWeapon;
        // Held until OnDestroy, unlike the show/hide listener, so equip events still arrive while
        // the component is disabled.
        EventManager.AddOnEquipWeaponListener(equipHandler);
    }

    protected override void OnEnable()
    {
        showHideHandler ??= ShowHideWeapon;
        EventManager.AddShowHideWeaponListener(showHideHandler);
    }

    protected override void OnDisable()
    {
        if (showHideHandler != null) EventManager.RemoveShowHideWeaponListener(showHideHandler);
    }

    protected override void OnDestroy()
    {
        if (equipHandler != null) EventManager.RemoveOnEquipWeaponListener(equipHandler);
    }

    public void OnEquipWeapon(Weapon? weapon)
    {
        if (weapon is not MeeleWeapon melee)
        {
            currentWeapon = null;
            // Cleared too, for a gun or bare hands, or the next show event would bring the old
            // melee weapon back.
            backUpWeapon = null;
            return;
        }
        backUpWeapon = melee;
        if (showHideWeapon)
        {
            currentWeapon = melee;
            melee.Node.SetActive(true);
            playerController?.mAnimator.SetInteger(WeaponIdParameter, melee.weaponId);
            melee.hitbox?.EnableHitbox(false);
        }
        else
        {
            playerController?.mAnimator.SetInteger(WeaponIdParameter, 0);
            currentWeapon = null;
        }
    }

    public void ShowHideWeapon(bool val)
    {
        showHideWeapon = val;
        if (val)
        {
            // The flag is already true here, so after a refused show the next equip still puts its
            // weapon in hand.
            if (!CanShowWeapon() || backUpWeapon == null) return;
            currentWeapon = backUpWeapon;
            playerController?.mAnimator.SetInteger(WeaponIdParameter, currentWeapon.weaponId);
            currentWeapon.hitbox?.EnableHitbox(false);
            currentWeapon.Node.SetActive(true);
        }
        else if (currentWeapon != null)
        {
            currentWeapon.Node.SetActive(false);
            // Must come before currentWeapon is cleared: EnableDisableTrigger reaches only the
            // weapon in hand, so a swing ending later could not close this box.
            currentWeapon.hitbox?.EnableHitbox(false);
            currentWeapon = null;
        }
    }

    /// <summary>
    /// A missing controller counts as free hands.
    /// </summary>
    public bool CanShowWeapon() => playerController == null || !playerController.isClimbing && !playerController.isRopeActive;

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        attackInput = playerController.actualInput.fireInput;
    }

    public override void UpdateAnimator()
    {
        if (!isAbilityActive) return;
        // A hidden and re-shown animator (a transformation and back) starts over with "weaponId" 0, which no swing leaves from.
        if (currentWeapon != null) playerController.mAnimator.SetInteger(WeaponIdParameter, currentWeapon.weaponId);
        playerController.mAnimator.SetBool(CanAttackParameter, CanDoMeeleAttack());
    }

    public bool CanDoMeeleAttack()
    {
        var c = playerController;
        // Any movement blocks the swing: with fire held, a MoveAmount of 0.1 gives false and 0
        // lets the other conditions decide.
        return c.actualInput.MoveAmount <= 0 && c.isGrounded && currentWeapon != null && attackInput && !c.isFlying && !c.isDead;
    }

    public void EnableDisableTrigger(bool value) => currentWeapon?.EnableDistableTrigger(value);

    public override void OnDead() => currentWeapon?.hitbox?.EnableHitbox(false);
}
