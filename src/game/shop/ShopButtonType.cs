namespace LMShop;

/// <summary>What a shop button does.</summary>
public enum ShopButtonType
{
    BUY_COINS = 0,
    EQUIP = 1,
    UNEQUIP = 2,
    CONTINUE = 3,
    BACK = 4,
    BUY_WATCHAD = 6,
}
