/*
 * Follows a quest from the phone call through pan, spawn, kills and completion to the next quest
 * number, on a story of small generated records. Load builds that world and returns it as a Road;
 * the tests then go through the call screen or enter later by setting OnQuest and spawning by
 * hand. TestWorld.Seconds moves the time, and several delays are checked shortly before and
 * shortly after they are due. Results come from the game's state, the stored Prefs and the shared
 * Analytics log.
 */
using System.Numerics;
using Vandrel.Platform;
using Vandrel.Tests.Game.City;
using Xunit;

namespace Vandrel.Tests.Game.Missions;

/// <summary>The quest road on the play controller with a small fight record: the call, the pan, the kill target, the end and the next quest.</summary>
public class QuestRoadTests
{
    private sealed record Road(EnemyWorld World, GameManager Game, QuestData Quest, Node Marker);

    /// <summary>
    /// Length of the Analytics log when the last Load ended. The log is static and keeps growing
    /// across tests, so counts have to start here. One static mark is enough because xUnit runs the
    /// tests of a class one after another.
    /// </summary>
    private static int since;

    /// <summary>A story of <paramref name="quests"/> fight records, each with <paramref name="enemies"/> standing shooters around one place.</summary>
    private static Road Load(int quests = 2, int enemies = 4, int target = 4)
    {
        QuestData first = null!;
        Node marker = null!;
        var w = EnemyWorld.Load(maximum: 0, (s, world) =>
        {
            var records = new QuestData[quests];
            for (int q = 0; q < quests; q++)
            {
                var node = new Node($"quest {q + 1}");
                var templates = new Node[enemies];
                var places = new Node[enemies];
                for (int i = 0; i < enemies; i++)
                {
                    // AI and health start disabled on a hidden template, so a raider put out from
                    // it stands still until ActivateEnemies switches it on.
                    var t = new Node($"raider {i}").With(new Animator()).With(new EnemyAIPre { Enabled = false }).With(new EnemyHealth { QuestEnemy = true, maxHealth = 100, Enabled = false });
                    t.SetActive(false);
                    templates[i] = t;
                    places[i] = new Node($"post {i}") { LocalPosition = new Vector3(10 + i, 0, 10) };
                }
                node.Add(templates);
                node.Add(places);
                var point = new Node("quest point") { LocalPosition = new Vector3(20, 0, 20) };
                node.Add(point);
                // The kill target is set apart from the number of raiders: with target 2 and four
                // raiders, two kills come after the goal is already met.
                node.With(records[q] = new QuestData { QuestType = 1, NumberOfEnemies = target, Enemies_prefab = templates, EnemyLocations = places, QuestLocation = point, QuestStartText = "Go", QuestDescriptionText = "Quest " + (q + 1) });
                s.Add(node);
            }
            marker = new Node("marker").With(new QuestPlayer());
            marker.SetActive(false);
            s.Add(marker);
            var container = new Node("story").With(new QuestContainer { QuestDataContainer = records });
            s.Add(container);
            first = records[0];
            world.Game.QuestDataHolder = container.Require<QuestContainer>();
            world.Game.QuestObject = marker;
            world.Game.CallScreen = new Node("call screen");
            world.Game.CallScreen.Add(new Node("ringing"), new Node("in call"));
            s.Add(world.Game.CallScreen);
        });
        var game = w.Game;
        // The total is taken from the record array, so with two records the last quest has index 1
        // and the one after it is index 0.
        game.TotalNumberOfQuests = game.QuestDataHolder!.QuestDataContainer.Length;
        game.CurrentQuestData = first;
        // Taken last, so that events logged while the world loads are left out of the counts.
        since = Analytics.Events.Count;
        return new Road(w, game, first, marker);
    }

    /// <summary>
    /// Needs a Load before it in the same test, or it counts from an older mark.
    /// </summary>
    private static int Logged(string name) => Analytics.Events.Skip(since).Count(e => e == name);

    /// <summary>
    /// 2.5 and 3.5 lie halfway and go to the even neighbours 2 and 4. Rounding -0.4 gives a
    /// negative zero, which must still read "0" without a minus sign.
    /// </summary>
    [Theory]
    [InlineData(2.5f, "2")]
    [InlineData(3.5f, "4")]
    [InlineData(-0.4f, "0")]
    [InlineData(4.6f, "5")]
    public void TheCountdownRoundsHalvesToEven(float seconds, string shown) => Assert.Equal(shown, GameManager.CountdownText(seconds));

    [Fact]
    public void AnAcceptedCallPutsTheMarkerOutAndThePanStartsTheQuestTwelveSecondsLater()
    {
        var r = Load();
        r.Game.InitateCallScreen();
        Assert.True(r.Game.CallScreen!.ActiveSelf);
        r.Game.NextCallScreen();
        Assert.False(r.Game.CallScreen.ActiveSelf);
        Assert.True(r.Game.OnQuest);
        Assert.True(r.Marker.ActiveSelf);
        Assert.Equal(new Vector3(20, 0, 20), r.Marker.Position);
        Assert.Same(r.Marker, r.Game.RouteTarget);
        // Without an agent cutscene the enemies come out at once, standing still.
        Assert.All(r.Quest.Enemies_clone, e => Assert.False(e!.Require<EnemyAIPre>().Enabled));
        // 11.5 s and then 12.5 s stand on either side of the twelve-second pan, so an end that
        // comes early fails as surely as one that comes late.
        TestWorld.Seconds(11.5f);
        Assert.Equal(0, Logged("CameraPaning_End"));
        TestWorld.Seconds(1f);
        Assert.Equal(1, Logged("CameraPaning_End"));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(6)]
    public void EveryEnemyPutOutWakesWhateverTheirNumber(int enemies)
    {
        // Target and raider count move together here, so both a small and a larger group are
        // spawned whole and woken whole.
        var r = Load(enemies: enemies, target: enemies);
        r.Game.OnQuest = true;
        r.Game.SpawnQuestEnemies();
        r.Game.ActivateEnemies();
        Assert.Equal(enemies, r.Quest.Enemies_clone.Length);
        Assert.All(r.Quest.Enemies_clone, e => Assert.True(e!.Require<EnemyAIPre>().Enabled));
    }

    [Fact]
    public void KillsPastTheTargetEndTheQuestOnceAndTheNextQuestIsSaved()
    {
        var r = Load(target: 2);
        r.Game.OnQuest = true;
        r.Game.SpawnQuestEnemies();
        // The second kill meets the target of 2; the third and fourth must not complete the quest
        // again, which the single logged event proves.
        for (int i = 0; i < 4; i++) r.Game.RegisterQuestEnemyKill(r.Quest.Enemies_clone[i]!);
        TestWorld.Seconds(2.5f);
        Assert.Equal(1, Logged("Quest1Complete_Vandrel"));
        Assert.False(r.Game.OnQuest);
        TestWorld.Seconds(4.5f);
        Assert.Equal(1, Logged("QuestUpDanceStart"));
        // The passed screen's 2 s and the 3-2-1 run on real time while play stands; there is no ad to show here.
        TestWorld.Seconds(6f);
        // CurrentQuest counts from 0 while the event names count from 1: index 0 logged
        // "Quest1Complete_Vandrel", and index 1 now logs "Comming_Quest_no2".
        Assert.Equal(1, r.Game.CurrentQuest);
        Assert.Equal(1, Prefs.GetInt("CurrentQuest"));
        Assert.Equal(1, Logged("Comming_Quest_no2"));
        Assert.Equal(1f, Clock.Scale);
        Assert.True(r.Game.CallScreenTimeActive);
    }

    [Fact]
    public void AfterTheLastQuestTheStoryStartsAgainAndAMapQuestKeepsTheStoryNumber()
    {
        var r = Load(quests: 2);
        // Index 1 is the last of two records, so ending it takes the story back to 0, in memory
        // and in Prefs.
        r.Game.CurrentQuest = 1;
        r.Game.DeactivateQuest();
        Assert.Equal(0, r.Game.CurrentQuest);
        Assert.Equal(0, Prefs.GetInt("CurrentQuest"));
        var maps = MapMissionManager.instance!;
        maps.MapQuestActive = true;
        maps.CurrentNormalQuestNo = 0;
        r.Game.CurrentQuest = 1;
        r.Game.DeactivateQuest();
        Assert.Equal(0, r.Game.CurrentQuest);
        Assert.False(maps.MapQuestActive);
    }

    [Fact]
    public void AnAbortDropsThePanSoNothingStartsOrPaysLater()
    {
        var r = Load();
        r.Game.NextCallScreen();
        TestWorld.Seconds(2f);
        // The abort comes 2 s into the twelve-second pan, while its end is still pending.
        // CompleteQuest reads as an abort because this flag is set before it.
        MapMissionManager.instance!.isAbortQuest = true;
        int coins = Prefs.GetInt("Coins");
        r.Game.CompleteQuest();
        // Far longer than the rest of the pan, so a timer left running would have logged its end
        // by now.
        TestWorld.Seconds(20f);
        Assert.Equal(0, Logged("CameraPaning_End"));
        Assert.Equal(0, Logged("QuestUpDanceStart"));
        Assert.Equal(coins, Prefs.GetInt("Coins"));
        Assert.Equal(0, r.Game.CurrentQuest);
    }

    [Fact]
    public void ADeclinedCallRingsAgainAMinuteLaterAndADeathWhileRingingCountsAsADecline()
    {
        var r = Load();
        r.Game.CallScreenFirstTimeActive = false;
        r.Game.InitateCallScreen();
        r.Game.DeclineCall();
        Assert.True(r.Game.isCallDecline);
        Assert.Equal(GameManager.DeclineSeconds, r.Game.CallScreenTime);
        // 59 s and then 60.5 s stand on either side of the one-minute wait.
        TestWorld.Seconds(59f);
        Assert.False(r.Game.CallScreen!.ActiveSelf);
        TestWorld.Seconds(1.5f);
        Assert.True(r.Game.CallScreen.ActiveSelf);
        Assert.Equal(1, Logged("Quest1CancelCall"));
        // The call is ringing again, so this counts as a second decline. The repeat below finds no
        // ringing call and must leave the count at 2.
        r.Game.DeclineRingingCall();
        Assert.Equal(2, Logged("Quest1CancelCall"));
        Assert.True(r.Game.CallScreenTimeActive);
        r.Game.DeclineRingingCall();
        Assert.Equal(2, Logged("Quest1CancelCall"));
    }

    [Fact]
    public void ASkipAfterTheCutscenesOwnEndChangesNothing()
    {
        var r = Load();
        var cut = new Node("cutscene");
        cut.SetActive(false);
        r.Quest.CutSceneContainer = new[] { cut };
        r.Quest.isShowAgentCutScene = true;
        r.Quest.cutSceneTime = 2f;
        // The free skip shows at once.
        QuillmereDataManager.Instance._ServerGameData.Q1CSOnOff = 2;
        r.Game.NextCallScreen();
        Assert.True(r.Game.isCutScenePlaying);
        // Runs past the 2 s cutscene, so it has ended by itself before the skips arrive.
        TestWorld.Seconds(2.5f);
        Assert.False(r.Game.isCutScenePlaying);
        // Kept to compare by reference: a late skip that spawned the enemies again would put a
        // different node in this slot.
        var first = r.Quest.Enemies_clone[0];
        r.Game.SkipCutScen_AgentLocation();
        r.Game.OnSkipButtonClick();
        Assert.Same(first, r.Quest.Enemies_clone[0]);
        Assert.Equal(1, Logged("Quest1AgentLocationCutscenEnd"));
    }
}
