namespace LMShop;

/// <summary>The equipped item of one look category, or none.</summary>
public sealed class ShopEquippedMasksAndSkins
{
    public ShopItemMainCategory weaponCategory;
    public ShopItem? shopItem;
}
