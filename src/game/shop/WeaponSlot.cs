using Vandrel.Platform;

namespace LMShop;

/// <summary>A slot of the in-play inventory: one weapon category, or bare hands.</summary>
public sealed class WeaponSlot : Component
{
    public ShopItemMainCategory slotCategory = ShopItemMainCategory.NONE;
    public Image? weaponImage;
}
