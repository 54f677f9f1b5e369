using Vandrel.Platform;

namespace LMShop;

/// <summary>In the play scene the world stands still while the shop is open.</summary>
public sealed class UpdateGameplayEventOnShopEnabled : Component
{
    protected override void OnEnable() => LashmarkShop.shopEnabledEvent += ShopEnabled;

    protected override void OnDisable() => LashmarkShop.shopEnabledEvent -= ShopEnabled;

    private static void ShopEnabled(bool enabled) => Clock.Scale = enabled ? 0f : 1f;
}
