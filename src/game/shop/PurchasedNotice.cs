using Vandrel.Platform;

namespace LMShop;

/// <summary>Puts up the shop's "purchased" popup, with the item's name, for each item bought or unlocked while the shop's screen is open.</summary>
public sealed class PurchasedNotice : Component
{
    public LashmarkShop? shop;
    public Label? itemName;

    private LashmarkShop.ItemBought? handler;

    protected override void OnEnable()
    {
        handler ??= Bought;
        LashmarkShop.itemBoughtEvent += handler;
    }

    protected override void OnDisable() => LashmarkShop.itemBoughtEvent -= handler;

    private void Bought(ShopItemMainCategory category, ShopItem item)
    {
        // Free grants made while the screen is shut (the wheel's prizes) have their own screens.
        if (shop == null || !shop.IsScreenOpen) return;
        if (itemName != null) itemName.Text = item.itemName;
        shop.ShowPurchasePopup();
    }
}
