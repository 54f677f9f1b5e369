using Vandrel.Platform;

namespace LMShop;

/// <summary>The in-play inventory panel: its close button, weapon slots, category toggles and the bare-hands picture.</summary>
public sealed class InventoryUI
{
    public Node? inventoryUIObject;
    public Button? closeInventoryButton;
    public List<WeaponSlot> weaponSlotsList = new();
    public List<MainToggleItem> mainToggleItemsList = new();
    public Sprite? handSprite;

    /// <summary>Makes every slot of the category usable and shows its picture.</summary>
    public void EnableSlotByCategory(ShopItemMainCategory category)
    {
        foreach (var s in weaponSlotsList)
        {
            if (s.slotCategory != category) continue;
            if (s.Node.Get<Toggle>() is { } t) t.Interactable = true;
            if (s.weaponImage != null) s.weaponImage.Node.SetActive(true);
        }
    }

    public WeaponSlot? GetSlotByCategory(ShopItemMainCategory category)
    {
        foreach (var s in weaponSlotsList)
            if (s.slotCategory == category) return s;
        return null;
    }
}
