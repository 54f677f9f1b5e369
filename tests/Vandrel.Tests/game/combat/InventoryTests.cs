/*
 * Checks which weapon is in hand after stepping, slot equips, shop ids and hiding, on a fresh
 * WeaponRig for each test. The calls go to the inventory, and the results are read from its
 * current weapon, from the rig's Shown, and from static events. Listeners on those events are
 * removed in a finally block so that they do not count for later tests. The slots used are 0 for
 * M0, the blade, 1 for P0 and 2 for SG0.
 */
using KTZ;
using LMShop;
using Xunit;

namespace Vandrel.Tests.Game.Combat;

/// <summary>The hero's weapon slots: stepping, equipping by slot and by shop id, bare hands, and the melee ability's hiding.</summary>
public class InventoryTests
{
    [Fact]
    public void NextAndPreviousCycleThroughBareHandsWhileSlotEquipsLeaveTheIndexAlone()
    {
        var rig = WeaponRig.Load();
        var inv = rig.Inventory;
        var seen = new List<string>();
        // Bare hands are announced as a null weapon, so the log needs a word of its own for them.
        Action<Weapon?> log = w => seen.Add(w?.weaponIdShop ?? "hands");
        EventManager.AddOnEquipWeaponListener(log);
        try
        {
            inv.NextWepon();
            inv.OnEquipWeapon(0);
            inv.PreviousWeapon();
            inv.PreviousWeapon();
            inv.PreviousWeapon();
            inv.NextWepon();
            inv.NextWepon();
        }
        finally
        {
            EventManager.RemoveOnEquipWeaponListener(log);
        }
        // From 1 (the slot equip of 0 moved nothing) back to 0, bare hands, the last slot, then round to bare hands and slot 0.
        Assert.Equal(new[] { "P0", "M0", "M0", "hands", "SG0", "hands", "M0" }, seen);
        Assert.Equal("M0", rig.Shown());
    }

    [Fact]
    public void BareHandsPutTheWeaponInHandAway()
    {
        var rig = WeaponRig.Load();
        rig.Inventory.OnEquipWeapon(1);
        Assert.Equal("P0", rig.Shown());
        rig.Inventory.ActivateFist();
        Assert.Null(rig.Inventory.currentWeapon);
        Assert.Equal("", rig.Shown());
        rig.Inventory.OnEquipWeapon(2);
        Assert.Equal("SG0", rig.Shown());
    }

    [Fact]
    public void ShopIdsEquipOnlyBoughtItemsAndOnlyGunsSoundTheDraw()
    {
        var rig = WeaponRig.Load();
        int sounds = 0, sets = 0;
        CharacterInventory.PlayWeaponSound onSound = () => sounds++;
        CharacterInventory.SetEquippedWpn onSet = _ => sets++;
        CharacterInventory.playWeaponEquipSoundEvent += onSound;
        CharacterInventory.SetEquippedWpnEvent += onSet;
        try
        {
            rig.Inventory.EquipWeaponByID(new ShopItem { id = "P0", isBought = false });
            Assert.Null(rig.Inventory.currentWeapon);
            rig.Inventory.EquipWeaponByID(new ShopItem { id = "P0", isBought = true });
            Assert.Equal("P0", rig.Shown());
            // The overload taking a bare id has no bought flag to check.
            rig.Inventory.EquipWeaponByID("M0");
            Assert.Equal("M0", rig.Shown());
            rig.Inventory.OnEquipWeapon(2);
            // The two announcements match the two equips by id, P0 and M0, and the single sound
            // the gun of that pair. The slot equip of SG0 adds to neither count.
            Assert.Equal((1, 2), (sounds, sets));
            // An id that matches no slot puts the weapon away and announces nothing.
            rig.Inventory.EquipWeaponByID("RF9");
            Assert.Null(rig.Inventory.currentWeapon);
            Assert.Equal("", rig.Shown());
            Assert.Equal(2, sets);
        }
        finally
        {
            CharacterInventory.playWeaponEquipSoundEvent -= onSound;
            CharacterInventory.SetEquippedWpnEvent -= onSet;
        }
    }

    [Fact]
    public void AMeleeWeaponEquippedWhileTheRopeHidesWeaponsComesOutWhenItEnds()
    {
        var rig = WeaponRig.Load();
        EventManager.DoFireShowHideWeapon(false);
        rig.Inventory.OnEquipWeapon(0);
        // While weapons are hidden the equipped blade waits in backUpWeapon and currentWeapon
        // stays null; the show event moves it across.
        Assert.Same(rig.Blade, rig.Melee.backUpWeapon);
        Assert.Null(rig.Melee.currentWeapon);
        EventManager.DoFireShowHideWeapon(true);
        Assert.Same(rig.Blade, rig.Melee.currentWeapon);
        Assert.True(rig.Blade.Node.ActiveSelf);
        rig.Inventory.OnEquipWeapon(1);
        Assert.Null(rig.Melee.currentWeapon);
        // Changing to another kind of weapon empties the backup as well, or a later show event
        // could bring the blade out again.
        Assert.Null(rig.Melee.backUpWeapon);
    }

    [Fact]
    public void TheSwingIsAllowedOnlyStandingStillOnTheGroundWithFireHeld()
    {
        var rig = WeaponRig.Load();
        rig.Inventory.OnEquipWeapon(0);
        rig.Step(fire: true);
        Assert.True(rig.Melee.CanDoMeeleAttack());
        rig.Step(fire: true, vertical: 1);
        Assert.False(rig.Melee.CanDoMeeleAttack());
        rig.Controller.isGrounded = false;
        // Vertical is left out here, so the hero stands still again and being off the ground is
        // the only thing that refuses the swing.
        rig.Step(fire: true);
        Assert.False(rig.Melee.CanDoMeeleAttack());
    }
}
