/*
 * Forwards each button of the panel to AdsManagerWrapper.Instance and keeps no state of its own.
 * The interstitial and both rewarded shows pass null as the caller's action, so a test show hands
 * over nothing to run afterwards.
 */
using Vandrel.Platform;

/// <summary>The test panel: one button for each operation of the ads wrapper.</summary>
public sealed class SampleScript : Component
{
    /// <summary>
    /// The argument comes from the calling control; the other buttons use values fixed here.
    /// </summary>
    public void initialize(bool agree) => AdsManagerWrapper.Instance.initialize(agree);

    public void ShowInterstitial() => AdsManagerWrapper.Instance.ShowInterstitial(null);

    public void ShowRewardedVideo() => AdsManagerWrapper.Instance.ShowRewardedVideo(null);

    public void ShowRewardedInter() => AdsManagerWrapper.Instance.ShowRewardedInterStitialHandler(null, "", true);

    public void ShowSmartBanner() => AdsManagerWrapper.Instance.ShowBanner(AdPosition.Top, AdSize.SmartBanner);

    public void ShowRectBanner() => AdsManagerWrapper.Instance.ShowRectBanner(AdPosition.BottomRight, AdSize.MediumRectangle);

    public void HideRectBanner() => AdsManagerWrapper.Instance.HiderectBanner();

    public void HideBanner() => AdsManagerWrapper.Instance.HideBanner();

    public void ShowAppOpen() => AdsManagerWrapper.Instance.ShowOpenAdIfAvailable();
}
