using Vandrel.Platform;

namespace LMShop;

/// <summary>Keeps the shop screen's toggle rows marking the shop's own selection, however it was made (a tap, a grant or a tutorial step).</summary>
public sealed class ShopToggleMarks : Component
{
    public LashmarkShop? shop;

    protected override void OnFrame()
    {
        if (shop == null) return;
        var rows = shop.shopUI.mainToggleItemsList;
        for (int c = 0; c < rows.Count; c++)
        {
            bool selected = c == (int)shop.selectedCategory;
            if (rows[c].Node.Get<Toggle>() is { } t && t.IsOn != selected) t.SetSilently(selected);
            var items = rows[c].subCategoryTogglesList;
            for (int k = 0; k < items.Count; k++)
            {
                bool on = selected && k == shop.toggleIndex;
                if (items[k].IsOn != on) items[k].SetSilently(on);
            }
        }
    }
}
