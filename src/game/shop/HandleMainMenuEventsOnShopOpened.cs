using Vandrel.Platform;

namespace LMShop;

/// <summary>In the main menu: the menu camera is off while the shop is open, and Back gives the time scale back.</summary>
public sealed class HandleMainMenuEventsOnShopOpened : Component
{
    public Node? camToDisable;

    protected override void OnEnable()
    {
        LashmarkShop.shopEnabledEvent += ShopEnabled;
        LashmarkShop.shopBackPressedEvent += BackPressed;
    }

    protected override void OnDisable()
    {
        LashmarkShop.shopEnabledEvent -= ShopEnabled;
        LashmarkShop.shopBackPressedEvent -= BackPressed;
    }

    private void ShopEnabled(bool enabled)
    {
        if (camToDisable != null) camToDisable.SetActive(!enabled);
    }

    private void BackPressed()
    {
        if (camToDisable != null) camToDisable.SetActive(true);
        Clock.Scale = 1f;
    }
}
