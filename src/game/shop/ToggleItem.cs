using Vandrel.Platform;

namespace LMShop;

/// <summary>An item toggle's pictures: the owned badge, the locked mark and the item's own picture.</summary>
public sealed class ToggleItem : Component
{
    public Node? isBoughtImage;
    public Node? selectedImage;
    public Image? ItemImage;

    public void Toggled(bool isOn) { }

    public void IsBought(bool isBought) { }
}
