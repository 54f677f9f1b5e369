using System.Globalization;
using Vandrel.Platform;

namespace LMShop;

/// <summary>The catalogue's saved state and its queries.</summary>
public sealed partial class LashmarkShop
{
    public const string BoughtKey = "isBought";
    public const string EquippedKey = "isEquipped";
    public const string BoughtByDefaultKey = "isBoughtByDefault";

    private static string Key(string name, int category, int item) =>
        name + category.ToString(CultureInfo.InvariantCulture) + item.ToString(CultureInfo.InvariantCulture);

    /// <summary>Fills the live flags from the store; items owned by default are owned and worn at every load.</summary>
    public void LoadData()
    {
        for (int c = 0; c < shopItems.Count; c++)
            for (int i = 0; i < shopItems[c].items.Count; i++)
            {
                var item = shopItems[c].items[i];
                if (item.isBoughtByDefault)
                {
                    item.isBought = true;
                    item.isEquipped = true;
                    Prefs.SetInt(Key(BoughtByDefaultKey, c, i), 1);
                }
                else
                {
                    item.isBought = Prefs.GetInt(Key(BoughtKey, c, i)) == 1;
                    item.isEquipped = Prefs.GetInt(Key(EquippedKey, c, i)) == 1;
                }
            }
        shopUI.maskAndMatUpdater?.LoadData();
        if (HelperFunctionsLM.IsGamplaySceneLoaded() && GPMaskAndMatUpdater != null) GPMaskAndMatUpdater.LoadDataForGP();
    }

    /// <summary>Writes every item's flags into the store; the coin counter or the grant flushes it to disk.</summary>
    public void SaveData()
    {
        for (int c = 0; c < shopItems.Count; c++)
            for (int i = 0; i < shopItems[c].items.Count; i++)
            {
                var item = shopItems[c].items[i];
                Prefs.SetInt(Key(BoughtKey, c, i), item.isBought ? 1 : 0);
                Prefs.SetInt(Key(EquippedKey, c, i), item.isEquipped ? 1 : 0);
            }
    }

    public void SetEquippedMaskSkinsAndVechicles()
    {
        foreach (var cat in shopItems)
            foreach (var item in cat.items)
                if (item.isEquipped)
                    foreach (var e in equippedMasksAndSkinsList)
                        if (e.weaponCategory == cat.itemCategory) e.shopItem = item;
    }

    public List<ShopItem>? GetShopItemsByCategory(ShopItemMainCategory category)
    {
        foreach (var c in shopItems)
            if (c.itemCategory == category) return c.items;
        return null;
    }

    /// <summary>Each bought item's position, mapped to 0, in position order.</summary>
    public Dictionary<int, int>? GetBoughtShopItemsIndexesByCategory(ShopItemMainCategory category)
    {
        var items = GetShopItemsByCategory(category);
        if (items == null) return null;
        var map = new Dictionary<int, int>();
        for (int i = 0; i < items.Count; i++)
            if (items[i].isBought) map[i] = 0;
        return map;
    }

    /// <summary>True once at least one item of the category is owned.</summary>
    public bool MoreThanOneItemsBoughtInThisCategory(ShopItemMainCategory category)
    {
        var items = GetShopItemsByCategory(category);
        if (items == null) return false;
        foreach (var i in items)
            if (i.isBought) return true;
        return false;
    }

    public void UnequipAllItemsOfThisCategory(ShopItemMainCategory category)
    {
        foreach (var c in shopItems)
            if (c.itemCategory == category)
                foreach (var i in c.items) i.isEquipped = false;
    }

    /// <summary>The item at a category position and item position, or none.</summary>
    private ShopItem? ItemAt(int category, int item) =>
        category >= 0 && category < shopItems.Count && item >= 0 && item < shopItems[category].items.Count ? shopItems[category].items[item] : null;
}
