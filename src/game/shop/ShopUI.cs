using Vandrel.Platform;

namespace LMShop;

/// <summary>The shop's scene references: the root of its screen, open while it is shown.</summary>
public sealed class ShopUI
{
    public Node? shopUIParent;
}
