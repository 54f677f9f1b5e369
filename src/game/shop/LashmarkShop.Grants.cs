using Vandrel.Platform;

namespace LMShop;

/// <summary>The shop's free grants for the prize wheel: the item is owned and worn at once, and stored before the call returns.</summary>
public sealed partial class LashmarkShop
{
    // Category numbers in the saved keys, in the catalogue's order.
    private const int Melee = 0, Shotgun = 3, Rifle = 4, Skin = 6, Tovin = 7, Car = 8, Panther = 9, Crocodile = 10, Eagle = 11;

    public void UnlockSwordSkinNumber(int skin) => Grant(Melee, skin);

    public void UnlockShotSkinNumber(int skin) => Grant(Shotgun, skin);

    public void UnlockrifleSkinNumber(int skin) => Grant(Rifle, skin);

    public void UnlockRobotSkinNumber(int skin) => Grant(Skin, skin);

    public void UnlockTovinSkinNumber(int skin) => Grant(Tovin, skin);

    public void UnlockCarSkinNumber(int skin) => Grant(Car, skin);

    public void UnlockpantherSkinNumber(int skin) => Grant(Panther, skin);

    public void UnlockCrocodileSkinNumber(int skin) => Grant(Crocodile, skin);

    public void UnlockEagleSkinNumber(int skin) => Grant(Eagle, skin);

    /// <summary>Whether item <paramref name="item"/> of category <paramref name="category"/> is owned.</summary>
    public static bool IsBought(int category, int item) => Prefs.GetInt(BoughtKey(category, item)) == 1;

    private static string BoughtKey(int category, int item) => "isBought" + category + item;

    private static void Grant(int category, int item)
    {
        Prefs.SetInt(BoughtKey(category, item), 1);
        Prefs.SetInt("isEquipped" + category + item, 1);
        Prefs.Save();
    }
}
