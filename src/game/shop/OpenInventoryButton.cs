using Vandrel.Platform;

namespace LMShop;

/// <summary>The play screen's inventory button: a click raises the class-level event the in-play inventory opens on.</summary>
public sealed class OpenInventoryButton : Component
{
    public delegate void InventoryBtnClicked();

    public static event InventoryBtnClicked? buttonClickedEvent;

    protected override void OnStart() => Node.Get<Button>()?.OnClick.AddListener(() => buttonClickedEvent?.Invoke());
}
