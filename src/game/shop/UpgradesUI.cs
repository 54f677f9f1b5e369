namespace LMShop;

/// <summary>The stat rows of the shop screen.</summary>
public sealed class UpgradesUI
{
    public List<UpgradeUIItem> allUpgradeUIItems = new();

    /// <summary>Hides every row, then shows and fills one row per stat of the item.</summary>
    public void SetUpgrades(List<ItemUpgrades> upgrades)
    {
        foreach (var row in allUpgradeUIItems) row.Node.SetActive(false);
        for (int i = 0; i < upgrades.Count && i < allUpgradeUIItems.Count; i++)
        {
            allUpgradeUIItems[i].Node.SetActive(true);
            allUpgradeUIItems[i].SetUI(upgrades[i]);
        }
    }
}
