/*
 * Two shop events feed the state that the animator's IK pass reads: the category event switches
 * the reach on or off, and the weapon event stores the gun, its own IK setting and its grip. While
 * enabled it listens to both; whichever event came last decides the flag.
 */
using KTZ;
using Vandrel.Platform;

namespace LMShop;

/// <summary>The shop preview's left hand: it reaches for a held gun's fore grip while a gun category is shown.</summary>
public sealed class ChangeIKBasedOnEquippedWeapon : Component, IAnimatorIkHandler
{
    public Animator? mAnimator;
    public Node? lh_Target;
    public bool useIkOnIdle;
    public RangedWeapon? rw;

    private LashmarkShop.IsRangedWeaponCategorySelected? rangedHandler;
    private CharacterInventory.ShopWeaponEquipped? equippedHandler;

    protected override void OnCreate() => mAnimator = Node.Get<Animator>();

    protected override void OnEnable()
    {
        if (rw != null) LashmarkShop.Instance?.PlayCharacterShopAnimations();
        rangedHandler ??= SetCanUseIKS;
        equippedHandler ??= UpdateIKS;
        LashmarkShop.isRangedWeaponCategorySelectedEvent += rangedHandler;
        CharacterInventory.shopWeaponEquippedEvent += equippedHandler;
    }

    protected override void OnDisable()
    {
        LashmarkShop.isRangedWeaponCategorySelectedEvent -= rangedHandler;
        CharacterInventory.shopWeaponEquippedEvent -= equippedHandler;
    }

    /// <summary>
    /// Changes the flag alone, so returning to a gun category reaches for the grip stored by the
    /// last gun that used IK.
    /// </summary>
    public void SetCanUseIKS(bool isRangedWeaponCategory) => useIkOnIdle = isRangedWeaponCategory;

    public void UpdateIKS(Weapon? weapon)
    {
        if (weapon == null) return;
        if (weapon.weaponType == WeaponType.MeleeWeapon)
        {
            useIkOnIdle = false;
            return;
        }
        // Anything neither melee nor ranged leaves the previous gun, flag and grip as they were.
        if (weapon is not RangedWeapon ranged) return;
        rw = ranged;
        useIkOnIdle = ranged.useIKOnIdle;
        if (useIkOnIdle) lh_Target = ranged.leftHandIK;
    }

    /// <summary>
    /// The target is read on each pass, so the hand follows a moving grip. Otherwise both weights
    /// go to zero, which gives the hand back to the animation.
    /// </summary>
    public void OnAnimatorIK(Animator animator, int layer)
    {
        if (useIkOnIdle && lh_Target != null)
        {
            animator.SetIkPositionWeight(IkGoal.LeftHand, 1);
            animator.SetIkRotationWeight(IkGoal.LeftHand, 1);
            animator.SetIkPosition(IkGoal.LeftHand, lh_Target.Position);
            animator.SetIkRotation(IkGoal.LeftHand, lh_Target.Rotation);
        }
        else
        {
            animator.SetIkPositionWeight(IkGoal.LeftHand, 0);
            animator.SetIkRotationWeight(IkGoal.LeftHand, 0);
        }
    }
}
