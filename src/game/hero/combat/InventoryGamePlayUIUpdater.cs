using Vandrel.Platform;

namespace KTZ;

/// <summary>The play screen's weapon icon: shows the weapon just equipped, or the fist for bare hands, and equips the first slot when the hero comes up.</summary>
public sealed class InventoryGamePlayUIUpdater : Component
{
    public Sprite? combatSprite;
    public Image[] weaponIcon = Array.Empty<Image>();
    public CharacterInventory? chInventory;

    private Action<Weapon?>? equipHandler;

    public void OnInit()
    {
        equipHandler ??= OnEquipWeapon;
        EventManager.AddOnEquipWeaponListener(equipHandler);
        chInventory = Get<CharacterInventory>();
        chInventory?.OnEquipWeapon(0);
    }

    protected override void OnDestroy()
    {
        if (equipHandler != null) EventManager.RemoveOnEquipWeaponListener(equipHandler);
    }

    public void OnEquipWeapon(Weapon? weapon)
    {
        var sprite = weapon != null ? weapon.weaponImage : combatSprite;
        foreach (var icon in weaponIcon)
            if (icon != null) icon.Sprite = sprite;
    }
}
