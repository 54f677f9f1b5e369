using Vandrel.Platform;

namespace LMShop;

/// <summary>One stat bar of an item: its name, icon and fill from 0 to 1.</summary>
public sealed class ItemUpgrades
{
    public string upgradeName = "Damage";
    public Sprite? upgradeSprite;
    public float upgradeValue = 0.2f;
}
