using LMShop;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using static Vandrel.Content.Screens.Widgets;

namespace Vandrel.Content.Shop;

/// <summary>The shop's "purchased" popup: the item's name under a gold heading, growing in over the screen, put away with Great.</summary>
public static class ShopPurchasePopup
{
    public static (Node Root, Label ItemName) Build()
    {
        var name = Text("", Theme.HeadingSize, Theme.Gold, TextAlign.Center, bold: true, width: Theme.DialogWidth - 80);
        Node root = null!;
        root = Dialog("Purchased!",
            Icon(Icons.Check, 72, Theme.Gold),
            name,
            Text("It is yours, and worn at once.", Theme.BodySize, Theme.TextDim, TextAlign.Center, width: Theme.DialogWidth - 80),
            Button("Great", Icons.Check, () => root.SetActive(false), Key.Enter, ButtonStyle.Reward).Named("Purchased great")).Named("purchase popup");
        // The panel grows in; the backdrop stands at once.
        root.With(new PurchaseSuccessfulPopup { popup = root.GetChild(1) });
        root.SetActive(false);
        return (root, name.Require<Label>());
    }
}
