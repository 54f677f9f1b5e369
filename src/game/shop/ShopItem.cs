namespace LMShop;

/// <summary>One item of the shop: its id (category prefix and position digit) and whether the player owns it.</summary>
public sealed class ShopItem
{
    public string id = "";
    public string itemName = "ItemName";
    public bool isBought;
    public bool isEquipped;
}
