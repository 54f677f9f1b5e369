namespace LMShop;

/// <summary>The in-play weapon inventory: it equips nothing itself, it announces the chosen weapon's shop id, or bare hands, to the hero's inventories.</summary>
public sealed class InGameInventory : Vandrel.Platform.Component
{
    public delegate void EquipWeaponByID(string id);

    public delegate void ActivateFist();

    public static event EquipWeaponByID? equipWeaponByIDEvent;

    public static event ActivateFist? activateFistEvent;

    public static void RaiseEquipWeaponByID(string id) => equipWeaponByIDEvent?.Invoke(id);

    public static void RaiseActivateFist() => activateFistEvent?.Invoke();
}
