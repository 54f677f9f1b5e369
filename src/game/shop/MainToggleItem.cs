using Vandrel.Platform;

namespace LMShop;

/// <summary>A category toggle with its picture, name, selection mark and one item toggle per item of the category.</summary>
public sealed class MainToggleItem : Component
{
    public ShopItemMainCategory category;
    public Image? weaponImage;
    public Label? weaponText;
    public Node? selectImage;
    public List<Toggle> subCategoryTogglesList = new();

    /// <summary>Shows or hides every item toggle.</summary>
    public void EnableSubToggles(bool enable)
    {
        foreach (var t in subCategoryTogglesList) t.Node.SetActive(enable);
    }

    /// <summary>Shows the item toggles of the bought items, switches toggle <paramref name="toggleToSwitchOn"/> on without notice and tints the picture and name.</summary>
    public void EnableSubToggles(Dictionary<int, int> bought, bool enable, int toggleToSwitchOn)
    {
        foreach (var k in bought.Keys)
            if (k >= 0 && k < subCategoryTogglesList.Count) subCategoryTogglesList[k].Node.SetActive(enable);
        if (toggleToSwitchOn >= 0 && toggleToSwitchOn < subCategoryTogglesList.Count) subCategoryTogglesList[toggleToSwitchOn].SetSilently(true);
        var tint = enable ? new Color(0, 0, 0, 1) : new Color(1, 1, 1, 1);
        if (weaponImage != null) weaponImage.Color = tint;
        if (weaponText != null) weaponText.Color = tint;
    }
}
