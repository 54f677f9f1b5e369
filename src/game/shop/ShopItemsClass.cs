namespace LMShop;

/// <summary>One category of the catalogue and its items in position order.</summary>
public sealed class ShopItemsClass
{
    public delegate void ItemAlreadyBought(ShopItemMainCategory itemCategory, ShopItem boughtItem);

    public static event ItemAlreadyBought? itemBoughtEvent;

    public ShopItemMainCategory itemCategory;
    public List<ShopItem> items = new();

    /// <summary>Kept for listeners that ask after it; the shop announces grants on its own event.</summary>
    public static void RaiseItemBought(ShopItemMainCategory category, ShopItem item) => itemBoughtEvent?.Invoke(category, item);
}
