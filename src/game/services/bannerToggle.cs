using Vandrel.Platform;

/// <summary>Buttons that ask the wrapper for the top banner or hide it.</summary>
public sealed class bannerToggle : Component
{
    public void ShowBanner() => AdsManagerWrapper.Instance.ShowSmartBanner();

    public void HideBanner() => AdsManagerWrapper.Instance.HideBanner();
}
