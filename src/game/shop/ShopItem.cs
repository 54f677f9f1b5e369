using Vandrel.Platform;

namespace LMShop;

/// <summary>One item of the shop: its id (category prefix and position digit), its texts, price, stat bars and whether the player owns and wears it.</summary>
public sealed class ShopItem
{
    public string id = "";
    public string itemName = "ItemName";
    public string description = "THIS IS ITEM DESCRIPTION";
    public bool isBoughtByDefault;
    public bool isBought;
    public bool isEquipped;
    public int price = 5000;
    public Sprite? itemSprite;
    public List<ItemUpgrades> upgradesList = new();
}
