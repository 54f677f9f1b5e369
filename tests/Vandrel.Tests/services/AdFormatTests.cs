/*
 * Checks the life of each ad format against a local service whose fill can be set per unit: load,
 * show, pay out or fail, and load again. Tests boot a rig, usually ready it at once, act through
 * rig.Ads and run frames, since the service answers over frames and not within the call. Actions
 * passed through rig.Note leave their name in rig.Events, which shows whether and in what order
 * they ran. A mark taken from the load count lets LoadsSince list only the units requested after
 * that point.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.ServiceTests;

/// <summary>How the ad formats load down their unit lists, show, pay out and reload.</summary>
[Collection("world")]
public class AdFormatTests
{
    /// <summary>
    /// Each row gives the units that fill, those expected to be tried, and the one held. With only
    /// r2 filling, r1 is tried first and r3 is never reached.
    /// </summary>
    [Theory]
    [InlineData("", "r1 r2 r3", null)]
    [InlineData("r2", "r1 r2", "r2")]
    [InlineData("r1", "r1", "r1")]
    public void RewardedLoadsDownItsUnitsOnceAPass(string filling, string tried, string? held)
    {
        var fills = filling.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        using var rig = ServiceRig.Boot();
        // The rule is set between Boot and Ready, so the first loads already follow it. Units
        // whose names do not start with r always fill, so only the rewarded lists are affected.
        ServiceRig.Service.FillFor = unit => !unit.StartsWith('r') || fills.Contains(unit) ? AdFill.Fill : AdFill.None;
        rig.Ready();
        var loads = ServiceRig.Service.Loads.Where(l => l.Kind == AdKind.Rewarded).Select(l => l.Unit);
        Assert.Equal(tried.Split(' '), loads);
        Assert.Equal(held, rig.Ads._rewarded.AdView?.UnitId);
        // AdCount stays at the index of the held unit, 1 for r2, and is 0 again after a pass that
        // found nothing.
        Assert.Equal(held is null ? 0 : rig.Ads._rewarded.AdUnitID.IndexOf(held), rig.Ads._rewarded.AdCount);
        Assert.Equal(held is not null, rig.Ads._rewarded.AdLoading);
    }

    [Fact]
    public void AnEmptyPassWaitsForTheNextCheckWhichStartsAgainAtTheFirstUnit()
    {
        using var rig = ServiceRig.Boot(AdFill.None).Ready();
        int mark = ServiceRig.Service.Loads.Count;
        rig.Run(120);
        // Two seconds pass without a request, so an empty pass does not retry by itself.
        Assert.Empty(ServiceRig.LoadsSince(mark));

        Assert.False(rig.Ads.IsRewardedVideoAvailable());
        // The first check answers false but starts a load. The second finds that load under way,
        // so r1 is requested once and not twice.
        Assert.False(rig.Ads.IsRewardedVideoAvailable());
        Assert.Equal(new[] { "r1" }, ServiceRig.LoadsSince(mark));
    }

    [Fact]
    public void RewardedClosedEarlyRunsNoActionAndLoadsTheNext()
    {
        using var rig = ServiceRig.Boot().Ready();
        rig.Ads.ShowRewardedVideoAd(rig.Note("reward"));
        rig.Run(2);
        var shown = ServiceRig.Service.Showing;
        Assert.NotNull(shown);
        int mark = ServiceRig.Service.Loads.Count;
        // The ad is closed one second before it would pay. The further full length run afterwards
        // would reveal a reward that arrived late.
        rig.RunSeconds(LocalAdService.RewardedSeconds - 1f);
        shown!.Close();
        rig.RunSeconds(LocalAdService.RewardedSeconds);
        Assert.Empty(rig.Events);
        Assert.False(shown.Earned);
        Assert.Equal(new[] { "r1" }, ServiceRig.LoadsSince(mark));
    }

    [Fact]
    public void RewardEarnedWhilePausedRunsItsActionOnceInTheNextFrame()
    {
        using var rig = ServiceRig.Boot().Ready();
        // Stopping game time shows that the ad's own clock and the delivery of the reward do not
        // depend on the scale.
        Clock.Scale = 0f;
        rig.Ads.ShowRewardedVideoAd(rig.Note("reward"));
        rig.Run(2);
        var shown = ServiceRig.Service.Showing!;
        while (!shown.Earned) rig.Run(1);
        // The loop stops in the very frame that earns the reward, and the action has already run
        // by then. The linger time that follows must not run it again.
        Assert.Equal(new[] { "reward" }, rig.Events);
        rig.RunSeconds(LocalAdService.RewardLingerSeconds + 1f);
        Assert.True(shown.IsOver);
        Assert.Equal(new[] { "reward" }, rig.Events);
    }

    [Fact]
    public void RewardOfAnAdReleasedWhileOnScreenStillArrives()
    {
        // The rewarded interstitial reloads right after its show, releasing the ad the player is watching.
        using var rig = ServiceRig.Boot().Ready();
        // The ad is captured before the show, because the reload replaces AdView within the call
        // itself.
        var watched = rig.Ads._rewardInter.AdView!;
        rig.Ads.ShowRewardedInterStitial(rig.Note("reward"));
        Assert.NotSame(watched, rig.Ads._rewardInter.AdView);
        rig.RunSeconds(LocalAdService.RewardedSeconds + 0.5f);
        Assert.Equal(new[] { "reward" }, rig.Events);
    }

    [Fact]
    public void InterstitialCompletionsAccumulateAndRunInOrderAtItsClose()
    {
        using var rig = ServiceRig.Boot().Ready();
        rig.Ads.ShowInterstitial(rig.Note("first"));
        // No frame runs between the two calls, so the second comes before the first ad is on
        // screen. Its action joins the first one's instead of replacing it.
        rig.Ads.ShowInterstitial(rig.Note("second"));
        rig.Run(2);
        Assert.Empty(rig.Events);
        int mark = ServiceRig.Service.Loads.Count;
        ServiceRig.Service.Showing!.Close();
        rig.Run(1);
        Assert.Equal(new[] { "first", "second" }, rig.Events);
        // The stored actions must be cleared after they run, or the next interstitial would run
        // them again.
        Assert.Null(rig.Ads._inter.onCompleteInterstitial);
        Assert.Equal(new[] { "i1" }, ServiceRig.LoadsSince(mark));
    }

    [Fact]
    public void InterstitialThatFailsToOpenRunsAndClearsItsActionAndReloads()
    {
        using var rig = ServiceRig.Boot(AdFill.Fail).Ready();
        // An ad with the Fail fill loads normally and counts as available; it fails only when
        // asked to open.
        Assert.True(rig.Ads.IsInterstitialAvailable());
        int mark = ServiceRig.Service.Loads.Count;
        rig.Ads.ShowInterstitial(rig.Note("break over"));
        rig.Run(2);
        // Whoever asked for the break is waiting on this action, so it runs even though no ad was
        // seen.
        Assert.Equal(new[] { "break over" }, rig.Events);
        Assert.Null(rig.Ads._inter.onCompleteInterstitial);
        Assert.Equal(new[] { "i1" }, ServiceRig.LoadsSince(mark));

        // The next ad that does open does not run the old action again.
        ServiceRig.Service.FillFor = _ => AdFill.Fill;
        // These frames let the reload finish, so the show below has an ad that can open.
        rig.Run(LocalAdService.LoadFrames + 1);
        rig.Ads.ShowInterstitial(null);
        rig.RunSeconds(LocalAdService.InterstitialSeconds + 0.5f);
        Assert.Equal(new[] { "break over" }, rig.Events);
    }

    [Fact]
    public void HeldRewardedThatCannotBeShownIsReleasedSoTheNextCheckLoads()
    {
        using var rig = ServiceRig.Boot(AdFill.Fail);
        rig.Ads._rewarded.AdUnitID = new List<string> { "r1" };
        rig.Ready();
        rig.Ads.ShowRewardedVideoAd(rig.Note("reward"));
        rig.Run(2);
        // AdLoading is true while an ad is held, so false here means that the failed one was let
        // go. If it stayed true, the check below would not start a load.
        Assert.False(rig.Ads._rewarded.AdLoading);

        ServiceRig.Service.FillFor = _ => AdFill.Fill;
        int mark = ServiceRig.Service.Loads.Count;
        // This check answers false but requests r1. Once the load frames have run, the same check
        // answers true, and the failed show has still paid nothing.
        Assert.False(rig.Ads.IsRewardedVideoAvailable());
        Assert.Equal(new[] { "r1" }, ServiceRig.LoadsSince(mark));
        rig.Run(LocalAdService.LoadFrames + 1);
        Assert.True(rig.Ads.IsRewardedVideoAvailable());
        Assert.Empty(rig.Events);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AppOpenShowsOnReturnToTheFrontOnlyWithOnFocus(bool onFocus)
    {
        using var rig = ServiceRig.Boot();
        // The flag is set before the rig is readied, so the format has its setting from the start.
        rig.Ads._appOpen.OnFocus = onFocus;
        rig.Ready();
        var first = (LocalFullScreenAd)rig.Ads._appOpen.AdView!;
        // Losing and regaining focus stands for the player leaving the game and coming back.
        GameHost.FocusChanged(false);
        GameHost.FocusChanged(true);
        rig.Run(3);
        Assert.Equal(onFocus ? 1 : 0, ServiceRig.Service.Shown);
        // The ad from the focus change has to run its full time and end before the next show is
        // asked for.
        rig.RunSeconds(LocalAdService.AppOpenSeconds + 0.5f);

        rig.Ads.ShowOpenAdIfAvailable();
        rig.Run(2);
        var held = rig.Ads._appOpen.AdView as LocalFullScreenAd;
        if (onFocus)
        {
            // Each show reloads, so a fresh ad was on screen the second time.
            Assert.Equal(2, ServiceRig.Service.Shown);
            Assert.NotSame(first, held);
        }
        else
        {
            // Without reloads the same ad is asked again, and one already shown does not open.
            Assert.Same(first, held);
            Assert.Equal(1, first.ShowCalls);
            Assert.Equal(1, ServiceRig.Service.Shown);
            // The first show has to be over as well, so that the refusal below comes from the ad
            // being used up and not from another ad on screen.
            rig.RunSeconds(LocalAdService.AppOpenSeconds + 0.5f);
            rig.Ads.ShowOpenAdIfAvailable();
            rig.Run(2);
            Assert.Equal(2, first.ShowCalls);
            Assert.Contains(Log.RecentErrors, e => e.StartsWith("App open ad failed to open full screen content with error : ", StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData(AdFill.None)]
    [InlineData(AdFill.Fail)]
    public void NoFillAndFailingAdsNeverPay(AdFill fill)
    {
        using var rig = ServiceRig.Boot(fill).Ready();
        // The two fills fail at different points: None leaves nothing to show, while Fail gives an
        // ad that looks available and then does not open.
        Assert.Equal(fill == AdFill.Fail, rig.Ads.IsRewardedVideoAvailable());
        Assert.Equal(fill == AdFill.Fail, rig.Ads.IsInterstitialAvailable());
        rig.Ads.ShowRewardedVideo(rig.Note("rewarded"));
        rig.Run(2);
        rig.Ads.ItemPickAdsCheck(rig.Note("any"));
        rig.RunSeconds(LocalAdService.RewardedSeconds + 2f);
        Assert.Null(ServiceRig.Service.Showing);
        Assert.Equal(0, ServiceRig.Service.Shown);
        // Only the rewarded action is ruled out. The one named any may run, as an interstitial
        // that fails to open still runs its action.
        Assert.DoesNotContain("rewarded", rig.Events);
    }
}
