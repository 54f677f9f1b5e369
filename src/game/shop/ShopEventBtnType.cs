namespace LMShop;

/// <summary>The step a guided-tutorial shop button takes.</summary>
public enum ShopEventBtnType
{
    OPEN = 0,
    MAIN = 1,
    SUBCATEGORY = 2,
    CONTINUE = 3,
    BUY = 4,
}
