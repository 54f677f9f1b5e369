namespace LMShop;

/// <summary>The in-play inventory's chosen item of one weapon category; an empty-id item until one is chosen.</summary>
public sealed class InventoryEquipedWeapon
{
    public ShopItemMainCategory weaponCategory;
    public ShopItem weapon = new();
}
