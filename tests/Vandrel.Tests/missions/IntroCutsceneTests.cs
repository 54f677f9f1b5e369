/*
 * Runs the intro's manager against a booted ad service, with remote settings chosen by each test.
 * Build puts the settings in a static instance, creates the hidden screens, wires the manager's
 * events and makes the services ready; disposing the Rig undoes this. Tests then let time pass,
 * press the skip handlers and look at which nodes are active, what Analytics recorded and whether
 * the clock stands still. Each rig has to be disposed before the next is built, because the
 * earlier remote manager is kept in one static field.
 */
using Vandrel.Platform;
using Vandrel.Tests.ServiceTests;
using Xunit;

namespace Vandrel.Tests.Missions;

/// <summary>The intro's manager: its loading picture, skip countdown, skip buttons and their ad rules, its reports and its end.</summary>
public class IntroCutsceneTests
{
    /// <summary>The remote manager an earlier test left, put back after each test that sets its own.</summary>
    private static QuillmereDataManager KeptRemote = null!;

    /// <summary>
    /// Holds what a test needs to look at and owns the clean-up, so tests take it with a using
    /// declaration and restore the static state even when an assertion throws.
    /// </summary>
    private sealed record Rig(MainCutscenManager Manager, Node Cutscene, Node Loader, ServiceRig Services) : IDisposable
    {
        public void Dispose()
        {
            Services.Dispose();
            QuillmereDataManager.Instance = KeptRemote;
        }
    }

    private static Rig Build(ServerGameData remote, AdFill fill = AdFill.Fill, float length = 40f, int tutorialPlayed = 0, Func<string, AdFill>? fillFor = null)
    {
        KeptRemote = QuillmereDataManager.Instance;
        // Set before the scene is booted, so the manager finds these settings when it starts.
        QuillmereDataManager.Instance = new QuillmereDataManager { _ServerGameData = remote };
        MainCutscenManager m = null!;
        Node cutscene = null!, loader = null!;
        var services = ServiceRig.Boot(fill, s =>
        {
            // Written only when it isn't 0, so the default leaves the key as the boot left it.
            if (tutorialPlayed != 0) Prefs.SetInt("TutorialPlayed", tutorialPlayed);
            // Makes an inactive node with a button and adds it to the scene, so a test that later
            // finds it active knows that the manager showed it.
            Node Hidden(string name)
            {
                var n = new Node(name).With(new Button());
                n.SetActive(false);
                s.Add(n);
                return n;
            }
            cutscene = Hidden("cutscene");
            loader = Hidden("loader");
            m = new MainCutscenManager
            {
                cutSceneTime = length,
                Loader = loader,
                MainCutscen = cutscene,
                DummyLoading = Hidden("picture"),
                SkipButton_panal = Hidden("panel skip"),
                SkipButton_DirectAd = Hidden("direct skip"),
                WatchVideoPanal = Hidden("watch panel"),
                adNotAvaible = Hidden("no ad"),
                timerTextBg = Hidden("timer"),
                TimerText = new Label(),
            };
            // These three links carry the sequence: start, end of the countdown, end of the
            // cutscene. Without them the manager's events would not reach its own methods.
            m.InvockFunction.AddAuthored(m.InlizeMainCutscen);
            m.CutscenSkipTimerComplete.AddAuthored(m.SkipTimerEnd);
            m.CutScenComplete.AddAuthored(m.EndMainCutscen);
            s.Add(new Node("manager").With(m));
        });
        // Set between the boot and Ready, so a rule for each ad unit is in place before the
        // services are made ready.
        if (fillFor != null) ServiceRig.Service.FillFor = fillFor;
        services.Ready();
        return new Rig(m, cutscene, loader, services);
    }

    /// <summary>
    /// The defaults describe the plainest case: no ad for a skip, a 3 s countdown, the panel button
    /// and no rewarded-only rule.
    /// </summary>
    private static ServerGameData Remote(int onOff = 0, float timer = 3f, int direct = 0, int rewarded = 0) => new()
    {
        MainCutscenSkipAd_OnOff = onOff,
        MainCutscenSkip_button_Timer = timer,
        MCS_SkipButtonType_isDirectButton = direct,
        MCS_Skip_AD_ISRewarded = rewarded,
    };

    [Fact]
    public void PictureThenCutsceneThenTheLoaderAtItsEndWithReportsEveryThirtySeconds()
    {
        using var rig = Build(Remote(), length: 95f);
        var m = rig.Manager;
        Assert.True(m.DummyLoading.ActiveSelf);
        Assert.False(rig.Cutscene.ActiveSelf);
        rig.Services.RunSeconds(2.2f);
        Assert.True(rig.Cutscene.ActiveSelf);
        Assert.False(m.DummyLoading.ActiveSelf);
        Assert.Contains("maincutsen_start", Analytics.Events);
        // That makes 93.2 s in all, short of the 95 s length; the 4 s that follow take it to 97.2
        // s, past the end.
        rig.Services.RunSeconds(91f);
        Assert.False(rig.Loader.ActiveSelf);
        rig.Services.RunSeconds(4f);
        Assert.True(rig.Loader.ActiveSelf);
        Assert.False(m.Node.ActiveSelf);
        // The list must match exactly and in order: 95 s holds three full half-minutes, so a
        // missing, repeated or fourth report fails.
        Assert.Equal(new[] { "maincutsenTimer_30", "maincutsenTimer_60", "maincutsenTimer_90" }, Analytics.Events.Where(e => e.StartsWith("maincutsenTimer_")));
        Assert.Equal(1, Prefs.GetInt("TutorialPlayed"));
    }

    [Theory]
    // The switch, the direct-button switch; which button comes, and whether its press opens the video panel.
    [InlineData(0, 0, "panel skip", false)]
    [InlineData(1, 0, "panel skip", true)]
    [InlineData(1, 1, "direct skip", true)]
    [InlineData(0, 1, "panel skip", false)]
    public void TheCountdownBringsTheSkipButtonOfTheSwitches(int onOff, int direct, string expected, bool asksForVideo)
    {
        using var rig = Build(Remote(onOff, timer: 4f, direct: direct));
        var m = rig.Manager;
        // 2 s falls inside the 4 s countdown and the next reading, at 4.5 s, falls after it.
        rig.Services.RunSeconds(2f);
        Assert.True(m.timerTextBg.ActiveSelf);
        Assert.False(m.SkipButton_panal.ActiveSelf || m.SkipButton_DirectAd.ActiveSelf);
        rig.Services.RunSeconds(2.5f);
        Assert.True(m.isTimercomplete);
        Assert.False(m.timerTextBg.ActiveSelf);
        var button = expected == "panel skip" ? m.SkipButton_panal : m.SkipButton_DirectAd;
        Assert.True(button.ActiveSelf);
        Assert.True(button.Require<Button>().Interactable);
        // The direct button's row ends here; only the panel rows go on to the press and its
        // outcome.
        if (expected == "direct skip") return;
        m.OnSkipButtonClick();
        // The press stops the clock whether it opens the video panel or skips at once.
        Assert.Equal(0f, Clock.Scale);
        Assert.Equal(asksForVideo, m.WatchVideoPanal.ActiveSelf);
        Assert.Equal(!asksForVideo, rig.Loader.ActiveSelf);
        Assert.Equal(!asksForVideo, m.SkipPressed);
    }

    [Fact]
    public void WithoutACountdownThePanelSkipComesLateAndSkipsWithoutAnAd()
    {
        // The value 3 selects the mode without a countdown, and the long cutscene keeps the ending
        // from arriving during the wait.
        using var rig = Build(Remote(onOff: 3), length: 400f);
        var m = rig.Manager;
        Assert.False(m.timerTextBg.ActiveSelf);
        rig.Services.RunSeconds(60f);
        Assert.False(m.SkipButton_panal.ActiveSelf);
        // Brings the button's moment within the next two frames instead of running through the
        // rest of the cutscene.
        m.currentTime = 0.01f;
        rig.Services.Run(2);
        Assert.True(m.SkipButton_panal.ActiveSelf);
        m.OnSkipButtonClick();
        Assert.True(rig.Loader.ActiveSelf);
        Assert.Contains("CutSceneSkip", Analytics.Events);
        // The skip leaves time standing; the loading screen's texts set it going again.
        Assert.Equal(0f, Clock.Scale);
    }

    [Theory]
    // Rewarded-only rule, the formats that fill; whether the skip goes ahead.
    [InlineData(1, "r", true)]
    [InlineData(1, "i", false)]
    [InlineData(0, "i", true)]
    [InlineData(0, "", false)]
    public void TheVideoForASkipFollowsTheRewardedRule(int rewarded, string filling, bool skips)
    {
        // An empty string gives an empty list, so that row has no format that fills.
        var fills = filling.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The trailing number is cut from the unit's name before the lookup, so r1, r2 and r3 all
        // follow the entry r.
        using var rig = Build(Remote(onOff: 1, rewarded: rewarded), fillFor: unit => fills.Contains(unit.TrimEnd('1', '2', '3')) ? AdFill.Fill : AdFill.None);
        var m = rig.Manager;
        // Twice the default 3 s countdown, so the skip button is up before it is pressed.
        rig.Services.RunSeconds(6f);
        m.OnSkipButtonClick();
        // The press before this only opens the video panel; this call is the one that asks for an
        // ad.
        m.SkipButtonLogic();
        rig.Services.Run(2);
        Assert.Equal(!skips, m.adNotAvaible.ActiveSelf);
        if (!skips)
        {
            // Going back must undo both effects of the press: the stopped clock and the open
            // panels.
            m.BackToCutscen();
            Assert.Equal(1f, Clock.Scale);
            Assert.False(m.adNotAvaible.ActiveSelf || m.WatchVideoPanal.ActiveSelf);
            return;
        }
        // An interstitial is closed by hand, while a rewarded ad is left to play out its own time
        // in the wait below.
        if (ServiceRig.Service.Showing?.Kind == AdKind.Interstitial) ServiceRig.Service.Showing.Close();
        rig.Services.RunSeconds(LocalAdService.RewardedSeconds + 2f);
        Assert.True(m.SkipPressed);
        Assert.True(rig.Loader.ActiveSelf);
        Assert.Contains("watchCompleteAd_skipped_mainCutscen", Analytics.Events);
    }

    [Fact]
    public void APlayedMarkOtherThanNothingIsKept()
    {
        using var rig = Build(Remote(), tutorialPlayed: 2);
        // Skipping at once is enough to reach the write of the mark. A 0 becomes 1 when the intro
        // ends, but a 2 already there must survive.
        rig.Manager.Skip();
        Assert.Equal(2, Prefs.GetInt("TutorialPlayed"));
    }
}
