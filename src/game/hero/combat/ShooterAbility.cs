/*
 * Turns the equipped gun and the fire input into shots, a hand pose and a head look.
 * FixedUpdateSteps finds the aim point, then runs the press timer that must open canShoot before
 * Shoot is called. UpdateSteps plays the recoil on rightHandTarget, OnAnimatorMoveStep swings its
 * parent aimPivot towards aimPos, and the IK step lays the right hand on the result. The equip and
 * show/hide events share two fields: backUpWeapon remembers the gun, currentWeapon holds it while
 * it is out. InitAbility has to run first, as it builds the pivot and hand nodes.
 */
using System.Numerics;
using Vandrel.Platform;

namespace KTZ;

/// <summary>
/// The hero's guns: takes the gun the inventory equips, aims it along the aim lock's ray, fires while fire is held (or by itself
/// with auto-shoot on an enemy), asks the animator for reloads, lays the right hand on the gun with a recoil kick, and turns the head to the aim.
/// </summary>
public sealed class ShooterAbility : CharacterAbility
{
    public delegate void ShootingEvent(bool isShooting);

    /// <summary>Seconds from the first press after creation to the first shot, and from later presses.</summary>
    public const float FirstAimDelay = 0.3f, AimDelay = 0.1f;
    /// <summary>Seconds after fire is let go before the aim is lowered, counted from a ready gun.</summary>
    public const float AimHoldSeconds = 0.2f;
    /// <summary>How far the aim point lies along the ray when it meets nothing, and how far the ray looks.</summary>
    public const float AimPointDistance = 200f, AimCastDistance = 100f;
    /// <summary>Share of the recoil's phase covered a second.</summary>
    public const float RecoilRate = 8f;
    /// <summary>Degrees of hand turn at a recoil value of 1.</summary>
    public const float RecoilDegrees = 90f;
    /// <summary>How fast the aim pivot swings round to the aim, per second.</summary>
    public const float PivotTurnRate = 15f;

    public static readonly string[] EnemyTags = { "TrafficCar", "Police", "Enemy", "NPC", "BossEnemy", "Dragon" };

    public static event ShootingEvent? shootingEvent;

    public RangedWeapon? currentWeapon;
    public RangedWeapon? backUpWeapon;
    public bool isAiming;
    public bool attackInput;
    public bool isWeaponActive;
    public bool isReloading;
    public bool canShoot;
    public bool isEnemyOnAim;
    public bool recoilIsInit;
    /// <summary>
    /// Runs from 0 to 1 over one kick; at RecoilRate 8 a kick lasts 1/8 = 0.125 seconds.
    /// </summary>
    public float recoilT;
    /// <summary>
    /// The gun's resting hand pose, local to aimPivot; recoil adds the offsets to it afresh each
    /// time, so kicks don't pile up.
    /// </summary>
    public Vector3 basePosition;
    public Vector3 baseRotation;
    public Vector3 offsetPosition;
    public Vector3 offsetRotation;
    public Node? shoulder;
    public Node? aimPivot;
    public Node? rightHandTarget;
    public Vector3 aimPos;
    /// <summary>
    /// One timer with two uses: it counts down to zero while fire is held, then up after release
    /// until it passes AimHoldSeconds.
    /// </summary>
    public float delayAimToShot = FirstAimDelay;
    public bool showHideWeapon = true;
    public bool isAutoshoot;
    public bool isGamePlay = true;
    public bool debugAim;
    /// <summary>The bone the aim pivot rides on.</summary>
    public string shoulderBone = "RightShoulder";
    /// <summary>Layers the aim ray meets: everything but the hero's own.</summary>
    public int aimLayers = Physics.AllLayers;

    private Action<Weapon?>? equipHandler;
    private Action<bool>? showHideHandler;

    public override void InitAbility(RobotController playerController)
    {
        base.InitAbility(playerController);
        shoulder = playerController.mAnimator.Bone(shoulderBone);
        aimPivot = new Node("aimAssist");
        playerController.mTransform.Add(aimPivot);
        aimPivot.Position = shoulder?.Position ?? playerController.mTransform.Position;
        aimPivot.Rotation = playerController.mTransform.Rotation;
        rightHandTarget = new Node("right Hand Target");
        // A child of the pivot, so turning the pivot towards the aim carries the hand along while
        // the gun's own pose stays local.
        aimPivot.Add(rightHandTarget);
        equipHandler ??= OnEquipWeapon;
        // Held until OnDestroy, so a gun equipped while this component is disabled is still noted;
        // the show/hide listener lives only from enable to disable.
        EventManager.AddOnEquipWeaponListener(equipHandler);
    }

    protected override void OnDestroy()
    {
        if (equipHandler != null) EventManager.RemoveOnEquipWeaponListener(equipHandler);
    }

    protected override void OnEnable()
    {
        showHideHandler ??= ShowHideWeapon;
        EventManager.AddShowHideWeaponListener(showHideHandler);
        isAutoshoot = QuillmereDataManager.Instance is { } remote && remote._ServerGameData.isAutoAim == 1;
    }

    protected override void OnDisable()
    {
        // A press after re-enabling waits AimDelay, not the longer FirstAimDelay.
        delayAimToShot = AimDelay;
        isAiming = isReloading = canShoot = false;
        if (showHideHandler != null) EventManager.RemoveShowHideWeaponListener(showHideHandler);
    }

    public static void RaiseShooting(bool isShooting) => shootingEvent?.Invoke(isShooting);

    public override void FixedUpdateSteps()
    {
        if (!isAbilityActive) return;
        var c = playerController;
        UpdateLookTarget();
        if (currentWeapon == null)
        {
            isAiming = false;
            delayAimToShot = AimDelay;
            canShoot = false;
            c.isAiming = false;
            return;
        }
        // && binds tighter than ||, so isGamePlay holds back only auto-shoot; the fire input
        // counts either way.
        attackInput = isEnemyOnAim && isAutoshoot && isGamePlay || c.actualInput.fireInput;
        if (attackInput)
        {
            isAiming = true;
            if (!canShoot)
            {
                // With a delta of 0.02, the usual 0.1 seconds takes about five steps and the first
                // 0.3 about fifteen.
                delayAimToShot -= c.delta;
                if (delayAimToShot <= 0)
                {
                    delayAimToShot = 0;
                    canShoot = true;
                }
            }
        }
        else if (isAiming)
        {
            // From a ready gun the count starts at 0. Let go early, it starts from what was left:
            // with 0.06 remaining, the aim drops after a little over 0.14 seconds. A press before
            // that finds canShoot still true and needs no new wait.
            delayAimToShot += c.delta;
            if (delayAimToShot > AimHoldSeconds)
            {
                delayAimToShot = AimDelay;
                canShoot = false;
                isAiming = false;
            }
        }
        if (debugAim) isAiming = true;
        // Comes after the timer and debugAim, so these states override both. Fire held through a
        // jump therefore starts its wait again on landing.
        if (c.isGliding || c.customAction || c.isDead || !c.isGrounded) ResetAim();
        else if (canShoot && attackInput)
        {
            // A shot that fails (a missing pool, a broken template) is lost; the aim and later shots go on.
            try { Shoot(); }
            catch (Exception ex) { Log.Error("shot failed: " + ex.Message); }
        }
        // UpdateLookAt reads this copy, so it is written after every change above.
        c.isAiming = isAiming;
    }

    private void ResetAim()
    {
        delayAimToShot = AimDelay;
        canShoot = false;
        isAiming = false;
    }

    /// <summary>One shot when the gun is ready again, or a reload once the magazine is empty.</summary>
    public void Shoot()
    {
        var gun = currentWeapon;
        if (gun == null || aimPivot == null) return;
        float now = (float)Clock.RealTime;
        // fireRate is the gap between shots in seconds, not shots per second, and strictly more
        // than it must have passed. An empty magazine waits for the same gate before asking for a
        // reload.
        if (!(now - gun.lastFireTime > gun.fireRate)) return;
        if (gun.currentAmmo > 0)
        {
            RecoilAnim();
            gun.Shoot(aimPivot, aimPos, playerController.mTransform);
            shootingEvent?.Invoke(true);
            // Stamped after the shot, so one that throws leaves the old time and the next step may
            // try again.
            gun.lastFireTime = now;
        }
        else if (!isReloading) ReloadWeaponRequest();
    }

    /// <summary>
    /// With no totalAmmo left nothing starts. Otherwise isReloading stays set until
    /// ReloadingComplete or a disable, and meanwhile frees the right hand and head from the aim and
    /// stops Shoot from asking again.
    /// </summary>
    public void ReloadWeaponRequest()
    {
        if (currentWeapon == null || currentWeapon.totalAmmo <= 0) return;
        isReloading = true;
        playerController.mAnimator.SetTrigger("reload");
    }

    /// <summary>The aim point: where the aim lock's ray meets something within reach, else far along it.</summary>
    public void UpdateLookTarget()
    {
        Vector3 origin, dir;
        if (AimLockController.instance != null) (origin, dir) = AimLockController.instance.GetRayFromPlayerCamera();
        else if (playerController.cameraTrans != null) (origin, dir) = (playerController.cameraTrans.Position, playerController.cameraTrans.Forward);
        else (origin, dir) = (playerController.mTransform.Position + Vector3.UnitY * 1.5f, playerController.mTransform.Forward);
        // The fallback is set first and replaced only by a hit. With a unit direction, the cast
        // sees 100 units while the fallback lies at 200.
        aimPos = origin + dir * AimPointDistance;
        if (!ShotRay.Cast(origin, dir, out var hit, AimCastDistance, aimLayers)) return;
        aimPos = hit.Point;
        isEnemyOnAim = Array.IndexOf(EnemyTags, hit.Collider.Node.Tag) >= 0;
    }

    public override void UpdateSteps()
    {
        if (isAbilityActive) RecoilUpdate();
    }

    public override void UpdateAnimator()
    {
        if (!isAbilityActive) return;
        var a = playerController.mAnimator;
        if (currentWeapon != null)
        {
            a.SetInteger("weaponId", currentWeapon.weaponId);
            a.SetBool("isAiming", isAiming);
            a.SetBool("attackInput", attackInput);
        }
        // A gun put away but still remembered: the animator is given weapon 0 and no aim.
        if (backUpWeapon != null && currentWeapon == null)
        {
            a.SetInteger("weaponId", 0);
            a.SetBool("isAiming", false);
        }
    }

    public override void OnAnimatorMoveStep()
    {
        if (isAbilityActive) HandlePivot();
    }

    public override void OnAnimationIKUpdateStep()
    {
        // Weight 0 gives the hand back to the animation, which the reload needs.
        if (currentWeapon != null && rightHandTarget != null)
            UpdateIK(IkGoal.RightHand, rightHandTarget, isAiming && !isReloading ? 1f : 0f);
        UpdateLookAt();
    }

    public override void OnDead()
    {
        if (isAiming) ResetAim();
    }

    public void OnEquipWeapon(Weapon? weapon)
    {
        // Anything but a ranged weapon, null included, clears the remembered gun too, so a later
        // show has nothing to bring back.
        if (weapon is not RangedWeapon gun)
        {
            currentWeapon = null;
            backUpWeapon = null;
            isWeaponActive = false;
            return;
        }
        backUpWeapon = gun;
        basePosition = gun.ikSettings.righHandPosition;
        baseRotation = gun.ikSettings.rightHandRotation;
        if (rightHandTarget != null)
        {
            // Written here because RecoilUpdate touches the hand only during a kick; without this
            // the new gun would keep the last one's pose until its first shot.
            rightHandTarget.LocalPosition = basePosition;
            rightHandTarget.LocalRotation = Mathx.Euler(baseRotation);
        }
        offsetPosition = offsetRotation = Vector3.Zero;
        // While weapons are hidden the gun is only remembered, and ShowHideWeapon(true) brings it
        // out later.
        if (showHideWeapon)
        {
            currentWeapon = gun;
            isWeaponActive = true;
            gun.Node.SetActive(true);
        }
        else
        {
            currentWeapon = null;
            isWeaponActive = false;
        }
    }

    /// <summary>
    /// Hiding keeps backUpWeapon, so a later show can restore the same gun unless the hero is
    /// climbing or on a rope.
    /// </summary>
    public void ShowHideWeapon(bool val)
    {
        showHideWeapon = val;
        if (val)
        {
            if (!CanShowWeapon() || backUpWeapon == null) return;
            currentWeapon = backUpWeapon;
            currentWeapon.Node.SetActive(true);
            isWeaponActive = true;
        }
        else if (currentWeapon != null)
        {
            isWeaponActive = false;
            currentWeapon.Node.SetActive(false);
            currentWeapon = null;
        }
    }

    /// <summary>
    /// The null test comes first and guards the reads after it; without a controller the answer is
    /// yes.
    /// </summary>
    public bool CanShowWeapon() => playerController == null || !playerController.isClimbing && !playerController.isRopeActive;

    public void ReloadingComplete()
    {
        currentWeapon?.ReloadWeapon();
        isReloading = false;
    }

    public void RecoilAnim()
    {
        // A running kick is not restarted, so shots less than about 0.125 seconds apart share one.
        if (recoilIsInit) return;
        recoilT = 0;
        recoilIsInit = true;
        offsetPosition = Vector3.Zero;
    }

    public void RecoilUpdate()
    {
        if (currentWeapon == null || !recoilIsInit || rightHandTarget == null) return;
        recoilT += playerController.delta * RecoilRate;
        if (recoilT > 1)
        {
            // Clamped so the last update uses the curves' end values exactly. The hand then stays
            // in that pose until the next kick or equip, so curves should end at 0 to bring it
            // back to rest.
            recoilT = 1;
            recoilIsInit = false;
        }
        offsetPosition = Vector3.UnitZ * currentWeapon.recoilZ.Evaluate(recoilT);
        // Negated, so a curve value of 0.1 turns the hand by -9 degrees about X.
        offsetRotation = Vector3.UnitX * RecoilDegrees * -currentWeapon.recoilY.Evaluate(recoilT);
        rightHandTarget.LocalPosition = basePosition + offsetPosition;
        rightHandTarget.LocalRotation = Mathx.Euler(baseRotation + offsetRotation);
    }

    public void HandlePivot()
    {
        if (aimPivot == null) return;
        // The pivot hangs from the hero's root, not the bone, so it has to be moved to the
        // shoulder each time.
        if (shoulder != null) aimPivot.Position = shoulder.Position;
        var dir = aimPos - aimPivot.Position;
        // An aim point exactly on the pivot gives no direction, so the present one is kept.
        if (dir == Vector3.Zero) dir = aimPivot.Forward;
        // Covers a share of the remaining turn: a delta of 0.02 gives 0.3, so the swing slows as
        // it nears the aim.
        aimPivot.Rotation = Mathx.Slerp(aimPivot.Rotation, Mathx.LookRotation(dir), playerController.delta * PivotTurnRate);
    }

    public void UpdateIK(IkGoal goal, Node t, float w)
    {
        var a = playerController.mAnimator;
        a.SetIkPositionWeight(goal, w);
        a.SetIkRotationWeight(goal, w);
        a.SetIkPosition(goal, t.Position);
        a.SetIkRotation(goal, t.Rotation);
    }

    public void UpdateLookAt()
    {
        var c = playerController;
        // Reloading wins: the head lets go of the aim even while lazerEyeActive is set.
        float weight = c.isAiming || c.lazerEyeActive ? (isReloading ? 0f : 1f) : 0f;
        c.mAnimator.SetLookAt(aimPos, weight);
    }
}
