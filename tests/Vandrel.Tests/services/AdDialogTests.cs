/*
 * Drives the ad dialogs of a play scene against a local ad service, with no real ads. Boot builds
 * a scene holding the remote settings and the dialogs, readies the rig and returns the manager;
 * each test then calls the manager as a button or timer would and runs frames to let the service
 * respond. Many checks read Clock.Scale, because a break stops game time and something must start
 * it again.
 */
using Vandrel.Content.Screens;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.ServiceTests;

/// <summary>The play scenes' ad dialogs: the count-down offer, the timed break and its resume, and the reward pictures.</summary>
public class AdDialogTests
{
    /// <summary>
    /// The manager is created inside the scene callback, which runs during the rig's boot, so it is
    /// set before the tuple is returned. The rate-us panel is added by hand and starts hidden, so a
    /// test can tell when it is opened.
    /// </summary>
    private static (ServiceRig Rig, AdManager Ads, ServerGameData Remote) Boot(AdFill fill = AdFill.Fill, int rateUsShow = 0, int rateUsQuest = 0)
    {
        AdManager ads = null!;
        var remote = new ServerGameData { IsRateUsShow = rateUsShow, QuestNoForRateUs = rateUsQuest };
        var rig = ServiceRig.Boot(fill, s =>
        {
            s.Add(new Node("data").With(new QuillmereDataManager { _ServerGameData = remote }));
            var (canvas, manager) = AdDialogs.Build();
            ads = manager;
            ads.rateus = new Node("rateus").Hidden();
            canvas.Add(ads.rateus);
            s.Add(canvas);
        });
        rig.Ready();
        return (rig, ads, remote);
    }

    [Fact]
    public void TheCountDownRaisesItsEventOnceWhenItsSecondsHavePassed()
    {
        var (rig, ads, _) = Boot();
        // A tuple cannot itself be disposed, so the rig is held a second time here to be disposed
        // when the test ends.
        using var _r = rig;
        int raised = 0;
        ads.adCallEvent += () => raised++;
        ads.CountDownValue = 3f;
        // The timer starts at 3 seconds. It is still running after 1.5, has passed its end after
        // 3.1, and one more second shows that the event is not raised again.
        ads.CurrentTimer = ads.CountDownValue;
        ads.TimerStart = true;
        rig.RunSeconds(1.5f);
        Assert.Contains("ad load in", ads.CountDownPanal_Timer.Text);
        Assert.Equal(0, raised);
        rig.RunSeconds(1.6f);
        Assert.Equal(1, raised);
        Assert.False(ads.TimerStart);
        rig.RunSeconds(1f);
        Assert.Equal(1, raised);
    }

    [Fact]
    public void TheBreakStopsTimeShowsAnAdAndResumesAfterItWithTheRateUsPanel()
    {
        var (rig, ads, _) = Boot(rateUsShow: 1, rateUsQuest: 0);
        using var _r = rig;
        ads.CheckAdTime();
        Assert.Equal(0f, Clock.Scale);
        Assert.Equal(AdManager.ShowingAdText, ads.timeText!.Text);
        // The ad has to come up within these frames although the time scale is 0, so the path to
        // it cannot depend on scaled time.
        rig.Run(30);
        Assert.NotNull(ServiceRig.Service.Showing);
        Assert.True(ads.bg!.ActiveSelf);
        ServiceRig.Service.Showing!.Close();
        // Time resumes in the frames after the close, so the checks wait for two of them. A
        // rate-us quest of 0 lets the panel open at this first resume.
        rig.Run(2);
        Assert.Equal(1f, Clock.Scale);
        Assert.False(ads.bg.ActiveSelf);
        Assert.True(ads.rateus!.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt("AlternateAd"));
    }

    [Fact]
    public void ABreakWithoutAnAdShowsTheNoAdWindowAndItsButtonRunsTimeAgain()
    {
        var (rig, ads, _) = Boot(AdFill.None);
        using var _r = rig;
        ads.CheckAdTime();
        rig.Run(30);
        Assert.True(ads.NoAdToDisplayWindow!.ActiveSelf);
        // Having no ad does not end the break by itself: time stays stopped until the window's
        // button handler is called.
        Assert.Equal(0f, Clock.Scale);
        ads.NoAdsToDisplayBack();
        Assert.Equal(1f, Clock.Scale);
        Assert.False(ads.NoAdToDisplayWindow.ActiveSelf);
    }

    [Fact]
    public void TheRateUsPanelWaitsForItsQuestAndEachResumeFlipsTheAlternateAd()
    {
        // The panel is enabled but tied to quest 3, so it must stay hidden through the resumes,
        // unlike in the break test, where the quest is 0.
        var (rig, ads, _) = Boot(rateUsShow: 1, rateUsQuest: 3);
        using var _r = rig;
        ads.ResumeAfterBreakAd();
        ads.TapToContinue();
        ads.ResumeAfterBreakAd();
        Assert.False(ads.rateus!.ActiveSelf);
        Assert.Equal(1, Prefs.GetInt("AlternateAd"));
    }

    [Theory]
    [InlineData(RewardImage.FightRing, false, false)]
    [InlineData(RewardImage.Skin, true, false)]
    [InlineData(RewardImage.TovinSkin, false, true)]
    public void ARewardPictureShowsAloneWithItsSkinPreview(RewardImage picture, bool robotSkin, bool tovinSkin)
    {
        var (rig, ads, _) = Boot();
        using var _r = rig;
        ads.RewardedImagesShow(picture);
        // The enum's value is the picture's index in the array, so reordering either one breaks
        // the match. The loop checks that this picture is on and the others off.
        for (int k = 0; k < ads.RewardImagesShow.Length; k++) Assert.Equal(k == (int)picture, ads.RewardImagesShow[k].Node.ActiveSelf);
        Assert.Equal(robotSkin, ads.RobotSkinCh!.ActiveSelf);
        Assert.Equal(tovinSkin, ads.TovinSkinCh!.ActiveSelf);
        Assert.All(ads.SkinCh_Unlock, n => Assert.False(n.ActiveSelf));
    }
}
