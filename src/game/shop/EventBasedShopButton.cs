using Vandrel.Platform;

namespace LMShop;

/// <summary>A step button of the guided gun-buy tutorial: a click tells the shop which step, with the pause before the next.</summary>
public sealed class EventBasedShopButton : Component
{
    public delegate void ShopButtonClicked(ShopEventBtnType btnType, float delay);

    public static event ShopButtonClicked? btnClickedEvent;

    public bool useDelayForNextStep;
    public float delay = 3f;
    public ShopEventBtnType btnType;

    protected override void OnStart() => Node.Get<Button>()?.OnClick.AddListener(() => btnClickedEvent?.Invoke(btnType, useDelayForNextStep ? delay : 0f));
}
