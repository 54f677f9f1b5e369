/*
 * Plays the first visit as a chain: the camera tour, a pause, the agent's call, her cutscene and
 * one gift of coins. Progress lives in Prefs, so Start writes the given keys there before the
 * scene runs, and Stored takes a copy of them for a later start. A quit is imitated by calling
 * Start again with that copy. The tests move through the chain by time alone, except for the call,
 * which they answer through PlayerAgentCutscen_Start.
 */
using Vandrel.Platform;
using Vandrel.Tests.Game.City;
using Xunit;

namespace Vandrel.Tests.Missions;

/// <summary>The city's first visit: the tour's steps, the agent's call and gift, and what a quit at each step leaves for the next start.</summary>
public class FirstRunTests
{
    /// <summary>
    /// One second for each tour stop and four for the agent's cutscene; the waits in the tests are
    /// built from these.
    /// </summary>
    private const float StopSeconds = 1f, AgentSeconds = 4f;

    private sealed record Run(EnemyWorld World, Node[] Cameras, Node Call, Node Screen, Node Template);

    /// <summary>A play scene with a tour of the given stops, the phone screen with the agent's panel and her cutscene template, over the stored keys given.</summary>
    private static Run Start(int stops, IReadOnlyDictionary<string, int> stored)
    {
        var cameras = new Node[stops];
        Node call = null!, screen = null!, template = null!;
        var w = EnemyWorld.Load(maximum: 0, (s, world) =>
        {
            // A key absent from the given set is written as 0, so nothing an earlier test stored
            // can leak in.
            foreach (var key in new[] { MapPathCreator.FirstRunKey, GameManager.AgentGiftKey }) Prefs.SetInt(key, stored.GetValueOrDefault(key));
            Prefs.SetInt("Coins", stored.GetValueOrDefault("Coins"));
            var tour = new Node("tour");
            for (int i = 0; i < stops; i++)
            {
                cameras[i] = new Node("tour camera " + i);
                cameras[i].SetActive(false);
                tour.Add(cameras[i]);
            }
            tour.SetActive(false);
            screen = new Node("CallScreen");
            // The ringing view must stay the first child, since a test finds it by index. It
            // starts active in its own right, so finding it inactive later proves that it was
            // switched off.
            screen.Add(new Node("ringing"), Hidden("in call"));
            call = Hidden("agent call");
            screen.Add(call);
            // With the screen down too, the call shows only when both it and its parent are
            // switched on.
            screen.SetActive(false);
            template = Hidden("agent cutscene");
            s.Add(tour, screen, template);
            var g = world.Game;
            g.InteractableTutorialObject = tour;
            g.InteractableTutorialCameras = cameras;
            g.InteractableTutorialSkipTimes = Enumerable.Repeat(StopSeconds, stops).ToArray();
            g.InteractableTutorialTexts = Enumerable.Range(0, stops).Select(i => "stop " + i).ToArray();
            g.InteractableTutorialDialogText = new Label();
            g.CallScreen = screen;
            g.CallScreenPanal_QPA = call;
            g.QuestPlayerAgent = template;
            g.QuestPlayerAgent_time = AgentSeconds;
            g.MasterUserInterface = new Node("master");
        });
        // The world's own set-up zeroes the coins after the build; the stored purse comes back here.
        Prefs.SetInt("Coins", stored.GetValueOrDefault("Coins"));
        return new Run(w, cameras, call, screen, template);
    }

    private static Node Hidden(string name)
    {
        var n = new Node(name);
        n.SetActive(false);
        return n;
    }

    /// <summary>
    /// Copies the values out, so the next Start can overwrite Prefs without changing what was
    /// remembered.
    /// </summary>
    private static Dictionary<string, int> Stored() => new[] { MapPathCreator.FirstRunKey, GameManager.AgentGiftKey, "Coins" }.ToDictionary(k => k, k => Prefs.GetInt(k));

    /// <summary>
    /// Counts scene roots whose name begins with the template's, leaving out the template itself,
    /// so a running cutscene shows up as 1.
    /// </summary>
    private static int Copies(Run r) => World.Active!.Roots.Count(n => n.Name.StartsWith(r.Template.Name, StringComparison.Ordinal) && !ReferenceEquals(n, r.Template));

    [Fact]
    public void TheTourShowsEachCameraForItsTimeThenTheAgentCallsAndHerAnswerPaysOnceHoweverOftenItIsPressed()
    {
        var r = Start(3, new Dictionary<string, int>());
        var g = r.World.Game;
        Assert.True(g.InteractableTutorialPlaying);
        Assert.True(r.Cameras[0].ActiveSelf);
        // The extra 0.05 s carries each reading just past a change of stop instead of right onto
        // it.
        TestWorld.Seconds(1.05f);
        Assert.True(r.Cameras[1].ActiveSelf);
        Assert.False(r.Cameras[0].ActiveSelf);
        TestWorld.Seconds(1f);
        Assert.True(r.Cameras[2].ActiveSelf);
        Assert.Equal("stop 2", g.InteractableTutorialDialogText!.Text);
        TestWorld.Seconds(1f);
        Assert.False(g.InteractableTutorialPlaying);
        // The tour is over at 3 s but the call is not up yet; the next wait covers the pause of
        // about a second between them.
        Assert.False(r.Call.ActiveInHierarchy);
        TestWorld.Seconds(1.05f);
        Assert.Equal(1, Prefs.GetInt(MapPathCreator.FirstRunKey));
        Assert.True(r.Call.ActiveInHierarchy && g.CallTimerStop);
        // The story's ringing view stays down: only the agent's panel answers this call.
        Assert.False(r.Screen.GetChild(0).ActiveSelf);

        g.PlayerAgentCutscen_Start();
        // A second press while the cutscene runs must not start another copy.
        g.PlayerAgentCutscen_Start();
        Assert.Equal(1, Copies(r));
        TestWorld.Seconds(AgentSeconds + 0.1f);
        // This press comes after the gift is paid. The purse began at 0, so a second payment would
        // show in the exact comparison below.
        g.PlayerAgentCutscen_Start();
        TestWorld.Seconds(AgentSeconds + 0.1f);
        Assert.Equal(0, Copies(r));
        Assert.Equal(GameManager.AgentGiftCoins, Prefs.GetInt("Coins"));
        Assert.Equal(1, Prefs.GetInt(GameManager.AgentGiftKey));
        Assert.False(r.Screen.ActiveSelf);
    }

    [Fact]
    public void ATourOfOneCameraEndsAfterItsOneTime()
    {
        var r = Start(1, new Dictionary<string, int>());
        // 0.9 s and then 1.1 s lie on either side of the single one-second stop.
        TestWorld.Seconds(0.9f);
        Assert.True(r.World.Game.InteractableTutorialPlaying);
        TestWorld.Seconds(0.2f);
        Assert.False(r.World.Game.InteractableTutorialPlaying);
    }

    /// <summary>Where a quit comes: after the tour, during the agent's cutscene, after her gift.</summary>
    [Theory]
    [InlineData(4.1f, false)]
    [InlineData(4.1f + AgentSeconds / 2, true)]
    [InlineData(4.1f + AgentSeconds + 0.5f, true)]
    public void AQuitAtAnyStepGoesOnFromItsFirstUnfinishedStepAndTheGiftIsPaidOnce(float quitAfter, bool answered)
    {
        var r = Start(2, new Dictionary<string, int>());
        // Two stops take 2 s and the pause about one more, so the call is up and can be answered.
        TestWorld.Seconds(3.05f);
        if (answered) r.World.Game.PlayerAgentCutscen_Start();
        // The rows stop at 4.1, 6.1 and 8.6 s. Answered at 3.05 s, the four-second cutscene ends
        // near 7.05 s, so the second row falls inside it and the third after it.
        TestWorld.Seconds(quitAfter - 3.05f);
        var stored = Stored();

        var again = Start(2, stored);
        var g = again.World.Game;
        // Past the tour, a later start goes straight to whatever is left of the chain.
        Assert.False(g.InteractableTutorialPlaying);
        Assert.False(again.Cameras[0].ActiveSelf);
        // Whether the gift was paid is read from the stored key, so the expectation follows what
        // was really saved.
        bool paid = stored[GameManager.AgentGiftKey] == 1;
        // No time has run since the second start, so an unpaid call must be up at once.
        Assert.Equal(!paid, again.Call.ActiveInHierarchy);
        // Pressed in every row, even when already paid: the total must come to exactly one gift
        // either way.
        g.PlayerAgentCutscen_Start();
        TestWorld.Seconds(AgentSeconds + 0.5f);
        Assert.Equal(GameManager.AgentGiftCoins, Prefs.GetInt("Coins"));
        Assert.Equal(1, Prefs.GetInt(GameManager.AgentGiftKey));
    }
}
