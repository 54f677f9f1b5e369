/*
 * Drives the ads wrapper through ServiceRig, whose small wrapper has short, known unit names.
 * Tests that need loaded ads call Ready first, while others skip it on purpose to catch a load in
 * flight or a service that has not started. Time moves only when the rig runs frames, so each show
 * is followed by a run before its outcome is read. Outcomes come from the local ad service, the
 * recent-error log and rig.Events, which the Note callbacks fill. The shared "world" collection
 * keeps these tests from running in parallel with others that use the same static game state.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.ServiceTests;

/// <summary>The wrapper's gates and the order in which its combined shows pick a format.</summary>
[Collection("world")]
public class AdsWrapperTests
{
    /// <summary>
    /// The gate is the static oru flag, which Boot sets to false, so the first show is refused and
    /// the second, after the flag is raised, goes through.
    /// </summary>
    [Fact]
    public void BannerIsRefusedWhileBannersAreNotAllowed()
    {
        using var rig = ServiceRig.Boot().Ready();
        // Counted after Ready, so errors logged during start-up do not disturb the Single check
        // below.
        int errors = Log.RecentErrors.Count;
        rig.Ads.ShowSmartBanner();
        // One frame more than a load takes, so an empty banner list cannot just mean that a load
        // is still pending.
        rig.Run(LocalAdService.LoadFrames + 1);
        Assert.Equal("Oru false", Log.RecentErrors.Skip(errors).Single());
        Assert.Empty(ServiceRig.Service.Banners);
        Assert.False(rig.Ads.TopBannerBar!.ActiveSelf);

        AdsManagerWrapper.oru = true;
        rig.Ads.ShowSmartBanner();
        rig.Run(LocalAdService.LoadFrames + 1);
        // The skip still starts at the first mark, so "Oru false" is in the range too and Single
        // would fail here.
        Assert.Contains("Oru true", Log.RecentErrors.Skip(errors));
        Assert.True(ServiceRig.Service.Banners.Single().IsDisplayed);
        Assert.True(rig.Ads.TopBannerBar.ActiveSelf);

        rig.Ads.HideBanner();
        Assert.False(ServiceRig.Service.Banners.Single().IsDisplayed);
        Assert.False(rig.Ads.TopBannerBar.ActiveSelf);
    }

    [Fact]
    public void BannerHiddenWhileItLoadsIsDroppedAndTheNextShowLoadsAnew()
    {
        using var rig = ServiceRig.Boot();
        // ShowBanner is called directly with oru still false and without Ready, and the second
        // call below does display a banner, so this path is not held back by the gate on
        // ShowSmartBanner.
        rig.Ads.ShowBanner(AdPosition.Top, AdSize.SmartBanner);
        // No frame has run since the show, so the load is still pending when the hide arrives. The
        // frames that follow let it answer, and its result must not be kept.
        rig.Ads.HideBanner();
        rig.Run(LocalAdService.LoadFrames + 1);
        Assert.Null(rig.Ads._banner.AdView);
        Assert.Empty(ServiceRig.Service.Banners);

        rig.Ads.ShowBanner(AdPosition.Top, AdSize.SmartBanner);
        rig.Run(LocalAdService.LoadFrames + 1);
        Assert.True(rig.Ads._banner.AdView!.IsDisplayed);
    }

    [Fact]
    public void ShowsBeforeTheServiceIsReadyDoNothing()
    {
        using var rig = ServiceRig.Boot();
        rig.Ads.ShowRewardedVideo(rig.Note("reward"));
        rig.Ads.ItemPickAdsCheck(rig.Note("any"));
        rig.Ads.ShowInterstitial(rig.Note("close"));
        // Runs longer than a whole rewarded ad, so a delayed show or a late callback would also be
        // caught.
        rig.RunSeconds(LocalAdService.RewardedSeconds + 2f);
        Assert.Empty(ServiceRig.Service.Loads);
        Assert.Equal(0, ServiceRig.Service.Shown);
        Assert.Empty(rig.Events);
    }

    /// <summary>
    /// A null kind means that nothing may be shown. The rows fix the order of choice: with all
    /// three filling, ItemPickAdsCheck takes the rewarded interstitial but ShowRewardedVideo takes
    /// the rewarded ad, and with only "i" filling the latter shows nothing.
    /// </summary>
    public static TheoryData<bool, string, AdKind?> Picks => new()
    {
        // anyAd (ItemPickAdsCheck) or rewarded only (ShowRewardedVideo); the formats that fill; what is shown.
        { true, "ri r i", AdKind.RewardedInterstitial },
        { true, "r i", AdKind.Rewarded },
        { true, "i", AdKind.Interstitial },
        { true, "", null },
        { false, "ri r i", AdKind.Rewarded },
        { false, "ri i", AdKind.RewardedInterstitial },
        { false, "i", null },
    };

    [Theory]
    [MemberData(nameof(Picks))]
    public void CombinedShowsTakeTheFirstLoadedFormat(bool anyAd, string filling, AdKind? shown)
    {
        // "ri r i" becomes three entries. Without RemoveEmptyEntries, "" would give one empty
        // entry instead of none.
        var fills = filling.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var rig = ServiceRig.Boot();
        // The trailing digit is cut and the rest compared whole, so "ri2" becomes "ri" and is not
        // matched by "r". This must be set before Ready, which runs the start-up loads.
        ServiceRig.Service.FillFor = unit => fills.Contains(unit.TrimEnd('1', '2', '3')) ? AdFill.Fill : AdFill.None;
        rig.Ready();
        // Taken after the start-up loads, so LoadsSince returns just the loads that the show
        // itself set off.
        int mark = ServiceRig.Service.Loads.Count;
        if (anyAd) rig.Ads.ItemPickAdsCheck(rig.Note("earned"));
        else rig.Ads.ShowRewardedVideo(rig.Note("earned"));
        rig.Run(2);
        Assert.Equal(shown, ServiceRig.Service.Showing?.Kind);
        if (shown is null)
        {
            // The failed checks start a pass for the formats that had none running.
            Assert.Contains("r1", ServiceRig.LoadsSince(mark));
            Assert.Contains("ri1", ServiceRig.LoadsSince(mark));
            return;
        }
        // An interstitial counts as earned when it closes, even early.
        if (shown == AdKind.Interstitial) ServiceRig.Service.Showing!.Close();
        rig.RunSeconds(LocalAdService.RewardedSeconds + 2f);
        // Comparing the whole list also catches a callback that runs twice.
        Assert.Equal(new[] { "earned" }, rig.Events);
    }

    [Fact]
    public void RewardPanelCountsDownThenShowsTheRewardedInterstitial()
    {
        using var rig = ServiceRig.Boot().Ready();
        var line = new Label();
        rig.Ads.RewardPanel.msg = line;
        // Game time is stopped, so the countdown passes only if it runs on real time.
        Clock.Scale = 0f;
        rig.Ads.ShowRewardedInterStitialHandler(rig.Note("reward"), "Free coins", NoThanksAd: true);
        Assert.Equal("Ads Starting in 5 sec", line.Text);
        // Stops half a second short of the full countdown, while the last number is still up and
        // no ad shows. The next second crosses the end.
        rig.RunSeconds(RewardedInterPanel.CountFrom * RewardedInterPanel.StepSeconds - 0.5f);
        Assert.Equal("Ads Starting in 1 sec", line.Text);
        Assert.Null(ServiceRig.Service.Showing);
        rig.RunSeconds(1f);
        Assert.Equal(AdKind.RewardedInterstitial, ServiceRig.Service.Showing?.Kind);
        Assert.False(rig.Ads.RewardPanel.Node.ActiveSelf);
        rig.RunSeconds(LocalAdService.RewardedSeconds + 0.5f);
        Assert.Equal(new[] { "reward" }, rig.Events);
    }

    [Fact]
    public void SecondWrapperRemovesItselfAndTheFirstKeepsItsAds()
    {
        using var rig = ServiceRig.Boot().Ready();
        var first = rig.Ads;
        var held = first._rewarded.AdView;
        // The copy has format objects of its own, so anything it did to them could not be mistaken
        // for a change to the first wrapper's.
        var copy = new AdsManagerWrapper
        {
            _inter = new Interstitial(),
            _rewarded = new Rewarded(),
            _rewardInter = new RewardedInterstitial(),
            _appOpen = new AppOpen(),
            _banner = new BannerAd(),
            _rectBanner = new BannerAd(),
            _cp = new Interstitial(),
            RewardPanel = new RewardedInterPanel(),
        };
        var node = new Node("Ads again").With(copy);
        World.Active!.Add(node);
        rig.Run(1);
        Assert.True(node.IsDestroyed);
        Assert.Same(first, AdsManagerWrapper.Instance);
        // The same AdView object, not merely a loaded one, shows that the copy did not make the
        // first wrapper load again.
        Assert.Same(held, first._rewarded.AdView);
    }
}
