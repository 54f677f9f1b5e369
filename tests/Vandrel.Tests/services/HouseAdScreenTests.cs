/*
 * Boots the authored ad objects and screens instead of the rig's small wrapper, then reads labels
 * and clicks buttons as a player would. The ad tests start the service with initialize, run 60
 * frames for the loads, show an ad and inspect AdsScreens.Overlay. The consent and review tests go
 * through AdsScreens.Forms and then check what the local service recorded. Buttons are found by
 * their key, so a changed caption does not break the lookup.
 */
using Vandrel.Content;
using Vandrel.Content.Ads;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.ServiceTests;

/// <summary>The house-ad overlay and the service forms as a player meets them: what they say, and what their buttons do.</summary>
[Collection("world")]
public class HouseAdScreenTests
{
    /// <summary>
    /// With wrapper set to false, rig.Ads stays null, so Ready cannot be used here and tests reach
    /// the wrapper through AdsManagerWrapper.Instance. The screens are registered through content,
    /// which runs before the scene is registered.
    /// </summary>
    private static ServiceRig BootAuthored(AdFill fill = AdFill.Fill, Action<Scene>? more = null) =>
        ServiceRig.Boot(fill, wrapper: false, content: AdsScreens.Register, build: s =>
        {
            s.Add(AdsObjects.Build());
            more?.Invoke(s);
        });

    /// <summary>
    /// Compares the whole text of a label, so part of a longer text does not count.
    /// </summary>
    private static bool Shows(Node root, string text) =>
        root.GetAllInChildren<Label>().Any(l => l.Text == text);

    [Fact]
    public void AuthoredWrapperLoadsEveryActiveFormat()
    {
        using var rig = BootAuthored();
        var ads = AdsManagerWrapper.Instance;
        // Includes the banner and _cp lists, whose loads are not checked below.
        foreach (var units in new[] { ads._inter.AdUnitID, ads._rewarded.AdUnitID, ads._rewardInter.AdUnitID, ads._appOpen.AdUnitID, ads._banner.AdUnitID, ads._rectBanner.AdUnitID, ads._cp.AdUnitID })
            Assert.NotEmpty(units);
        Assert.NotNull(ads.bg);
        Assert.NotNull(ads.TopBannerBar);
        Assert.NotNull(ads.sponserScreen);
        Assert.NotNull(ads.RewardPanel);
        ads.initialize(true);
        rig.Run(60);
        Assert.True(ads.IsInterstitialAvailable());
        Assert.True(ads.IsRewardedVideoAvailable());
        Assert.True(ads.IsRewardedInterStitialAvailable());
        Assert.True(ads._appOpen.IsAdAvailable);
        // The wrapper must have moved to the kept scene, out of the one that was booted.
        Assert.Same(World.Kept, ads.Node.Scene);
    }

    [Fact]
    public void RewardedAdShowsItsPlaceCountsDownAndClosedEarlyPaysNothing()
    {
        using var rig = BootAuthored();
        AdsManagerWrapper.Instance.initialize(true);
        rig.Run(60);
        // With game time stopped, the reward countdown can fall only on real time.
        Clock.Scale = 0f;
        AdsManagerWrapper.Instance.ShowRewardedVideoAd(rig.Note("reward"));
        // Enough frames for the overlay to appear, but few enough that the countdown still reads
        // 5.
        rig.Run(3);
        var overlay = AdsScreens.Overlay;
        // Which house ad comes up is not fixed here, so the expected title is looked up from the
        // creative being shown.
        var house = HouseAds.For(overlay.Current!.Creative);
        Assert.True(overlay.FullScreen.ActiveInHierarchy);
        Assert.True(Shows(overlay.FullScreen, house.Title));
        Assert.True(Shows(overlay.FullScreen, "Reward in 5 s"));
        Assert.True(Shows(overlay.FullScreen, "Close"));
        // Two seconds on, the label goes from 5 to 3.
        rig.RunSeconds(2f);
        Assert.True(Shows(overlay.FullScreen, "Reward in 3 s"));

        overlay.FullScreen.GetAllInChildren<Button>().Single(b => b.Key == Key.Escape).Click();
        rig.Run(2);
        Assert.False(overlay.FullScreen.ActiveInHierarchy);
        // Runs a full reward time after the close, so a reward paid late would show up in Events.
        rig.RunSeconds(LocalAdService.RewardedSeconds);
        Assert.Empty(rig.Events);
    }

    [Fact]
    public void WatchedToTheEndTheAdSaysSoAndPays()
    {
        using var rig = BootAuthored();
        AdsManagerWrapper.Instance.initialize(true);
        rig.Run(60);
        AdsManagerWrapper.Instance.ShowRewardedVideoAd(rig.Note("reward"));
        // Just past the reward moment the ad is still on screen, so the callback is shown to run
        // before the ad closes. It then leaves by itself after the linger time.
        rig.RunSeconds(LocalAdService.RewardedSeconds + 0.2f);
        Assert.True(Shows(AdsScreens.Overlay.FullScreen, AdOverlay.RewardEarned));
        Assert.Equal(new[] { "reward" }, rig.Events);
        rig.RunSeconds(LocalAdService.RewardLingerSeconds);
        Assert.False(AdsScreens.Overlay.FullScreen.ActiveInHierarchy);
    }

    [Fact]
    public void BannerStripShowsWhileTheBannerIsShown()
    {
        using var rig = BootAuthored();
        AdsManagerWrapper.Instance.initialize(true);
        rig.Run(60);
        // ShowSmartBanner is refused while this flag is false, as Boot leaves it.
        AdsManagerWrapper.oru = true;
        AdsManagerWrapper.Instance.ShowSmartBanner();
        rig.Run(LocalAdService.LoadFrames + 2);
        var banner = AdsScreens.Overlay.Banner;
        Assert.True(banner.ActiveInHierarchy);
        // Accepts the title of any house ad, since the test does not fix which one fills the
        // strip.
        Assert.Contains(HouseAds.All, a => Shows(banner, a.Title));
        AdsManagerWrapper.Instance.HideBanner();
        rig.Run(1);
        Assert.False(banner.ActiveInHierarchy);
    }

    [Fact]
    public void ConsentFormAsksWithOurWordsAndAgreeAnswersIt()
    {
        using var rig = BootAuthored(more: s => s.Add(new Node("Consent").With(new GDPRScript())));
        rig.Run(10);
        var forms = AdsScreens.Forms;
        Assert.True(forms.ConsentForm.ActiveInHierarchy);
        Assert.True(Shows(forms.ConsentForm, ServiceForms.ConsentBody));
        // The button bound to Enter is the one that agrees, as ReadAgreed confirms below.
        forms.ConsentForm.GetAllInChildren<Button>().Single(b => b.Key == Key.Enter).Click();
        rig.Run(10);
        Assert.False(forms.ConsentForm.ActiveInHierarchy);
        Assert.Equal(ConsentStatus.Obtained, Vandrel.Platform.Services.Consent.ConsentStatus);
        Assert.True(LocalConsentService.ReadAgreed());
    }

    /// <summary>
    /// Zero stars stands for leaving through the Escape button without rating, and LastStars is
    /// then 0.
    /// </summary>
    [Theory]
    [InlineData(4, 4)]
    [InlineData(0, 0)]
    public void ReviewFormTakesStarsOrLater(int stars, int kept)
    {
        using var rig = BootAuthored();
        var review = (LocalReviewService)Vandrel.Platform.Services.Review;
        var request = review.RequestReviewFlow();
        // The request needs these frames to finish before its Result is used for the launch.
        rig.Run(LocalReviewService.RequestFrames + 1);
        var launch = review.LaunchReviewFlow(request.Result!);
        var forms = AdsScreens.Forms;
        Assert.True(forms.ReviewForm.ActiveInHierarchy);
        // Rating is blocked until a star has been chosen.
        Assert.False(forms.RateButton.Interactable);
        var buttons = forms.ReviewForm.GetAllInChildren<Button>();
        if (stars > 0)
        {
            // Star keys count up from D1, so 4 stars gives D1 + 3, the fourth key. This relies on
            // the digit keys being consecutive in the enum.
            buttons.Single(b => b.Key == Key.D1 + stars - 1).Click();
            Assert.Equal(stars, forms.ChosenStars);
            forms.RateButton.Click();
        }
        else buttons.Single(b => b.Key == Key.Escape).Click();
        rig.Run(2);
        Assert.True(launch.IsCompleted);
        Assert.Equal(kept, review.LastStars);
        Assert.False(forms.ReviewForm.ActiveInHierarchy);
        // Leave to review is used up by its launch.
        var again = review.LaunchReviewFlow(request.Result!);
        rig.Run(2);
        Assert.True(again.IsFaulted);
    }
}
