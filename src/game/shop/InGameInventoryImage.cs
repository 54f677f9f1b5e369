using Vandrel.Platform;

namespace LMShop;

/// <summary>The play screen's picture of the weapon in hand; it registers itself with the in-play inventory when shown.</summary>
public sealed class InGameInventoryImage : Component
{
    public Image? m_Image;

    protected override void OnCreate() => m_Image = Node.Get<Image>();

    protected override void OnEnable()
    {
        if (LashmarkShop.Instance?.shopInventory is { } inv) inv.inventoryImageGP = this;
    }
}
