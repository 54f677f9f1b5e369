namespace LMShop;

/// <summary>The shop's categories; the value is also the category's place in the catalogue, in the toggle rows and in preference keys.</summary>
public enum ShopItemMainCategory
{
    MELEE = 0,
    PISTOL = 1,
    SMG = 2,
    SHOTGUN = 3,
    RIFLE = 4,
    MASK = 5,
    SKIN = 6,
    Tovin = 7,
    Car = 8,
    PANTHER = 9,
    CROCODILE = 10,
    EAGLE = 11,
    NONE = 12,
}
