/*
 * Drives the map's mission manager through its locks, starts, abort and guided steps. Load builds
 * the scene with eight mission pins, wires the manager's buttons and panels to plain nodes, sets
 * the story's quest number and refreshes the icons. Each test then taps pins or calls the
 * manager's methods directly, and reads the result from the active flags of those nodes, the quest
 * numbers, the clock scale and the analytics log.
 */
using System.Numerics;
using Vandrel.Platform;
using Vandrel.Tests.Game.City;
using Xunit;

namespace Vandrel.Tests.Game.Maps;

/// <summary>The big map's missions: the lock, the starts, the abort and the guided steps, on a small play scene.</summary>
public class MapMissionTests
{
    private sealed class Rig
    {
        public EnemyWorld World = null!;
        public MapMissionManager Missions = null!;
        public GameUI Map = null!;
        public Node Start = new("start"), Abort = new("abort"), Lock = new("lock"), Box = new("box"), Controls = new("controls"), MapCanvas = new("map canvas");
        public Node BigMap = new("big map"), MiniMap = new("mini map");
    }

    private static Rig Load(int story)
    {
        var r = new Rig();
        // The callback runs while EnemyWorld.Load is still working, so r.World is not set inside
        // it. Whatever needs the game or the manager is wired after the call.
        r.World = EnemyWorld.Load(more: (s, w) =>
        {
            s.Add(r.Start, r.Abort, r.Lock, r.Box, r.Controls, r.MapCanvas, r.BigMap, r.MiniMap);
            var plane = new Node("plane").With(new MoveMap());
            s.Add(plane);
            s.Add(new Node("map").With(r.Map = new GameUI()));
            r.Map.panels.bigMap = r.BigMap;
            r.Map.panels.miniMap = r.MiniMap;
            r.Map.mapUI.mapPlane = plane;
            for (int i = 0; i < 8; i++)
            {
                var pin = new Node("pin " + i).With(new TapVolume()).With(new MapQuestSelect { QuestNo = i });
                pin.Add(new Node("highlight"));
                s.Add(pin);
            }
        });
        r.Missions = MapMissionManager.instance!;
        // Sorting by QuestNo makes a pin's place in mapMissions equal to its quest number, which
        // the tests rely on when they index the array.
        var pins = Vandrel.Platform.World.FindAll<MapQuestSelect>().OrderBy(p => p.QuestNo).ToArray();
        // Child 0 is the highlight node added to the pin above; a child added before it would take
        // its place.
        r.Missions.mapMissions = pins.Select(p => new mapMission { MissionName = "M" + p.QuestNo, MissonBtn = p.Node, SelectQuestAnimation = p.Node.GetChild(0) }).ToArray();
        r.Missions.StartMissionButton = r.Start;
        r.Missions.AbortMissionButton = r.Abort;
        r.Missions.LockedButton = r.Lock;
        r.Missions.mapMissionUI.SelectMissionPanal = r.Box;
        r.World.Game.CurrentQuest = story;
        r.World.Game.AllPlayerControls = r.Controls;
        r.World.Game.MapCanvas = r.MapCanvas;
        r.BigMap.SetActive(false);
        // Comes last, once the missions, the buttons and the story number are in place.
        r.Missions.MapIconSys();
        return r;
    }

    [Fact]
    public void WithTheStoryAtQuestThree_MissionsUpToThreeAreOpenAndFourIsLocked()
    {
        var r = Load(story: 3);
        var pins = r.Missions.mapMissions;
        // Missions 3 and 4 sit on either side of the limit for story 3. The taps share one rig, so
        // each must also take the highlight away from the pin tapped before.
        foreach (var (mission, locked) in new[] { (0, false), (3, false), (4, true), (7, true) })
        {
            pins[mission].MissonBtn!.Get<TapVolume>()!.Tap();
            Assert.Equal(locked, r.Lock.ActiveSelf);
            Assert.True(pins[mission].SelectQuestAnimation!.ActiveSelf);
            Assert.Equal(1, pins.Count(p => p.SelectQuestAnimation!.ActiveSelf));
        }
        // The key holds 4 after both locked taps, not the 7 that was tapped last.
        Assert.Equal(4, Prefs.GetInt(MapMissionManager.LockedKey));
        // A start that gets past the lock (its key) starts nothing.
        r.Missions.Start_Mission_fun();
        Assert.False(r.Missions.MapQuestActive);
        Assert.Equal(3, r.World.Game.CurrentQuest);
    }

    [Fact]
    public void StartingAnOpenMission_PlaysItsQuestNumberAndKeepsTheStoryNumber()
    {
        var r = Load(story: 3);
        r.Map.ShowBigMap(true);
        r.Missions.BigMap_Open_fun();
        Assert.True(r.World.Game.CallTimerStop);
        r.Missions.mapMissions[2].MissonBtn!.Get<TapVolume>()!.Tap();
        r.Map.ShowBigMap(false);
        r.Missions.Start_Mission_fun();
        Assert.True(r.Missions.MapQuestActive);
        // Two numbers are in play: the game runs the tapped quest 2, while CurrentNormalQuestNo
        // holds the story's 3 for later.
        Assert.Equal(2, r.World.Game.CurrentQuest);
        Assert.Equal(3, r.Missions.CurrentNormalQuestNo);
        Assert.Equal(1f, Clock.Scale);
        Assert.False(r.Start.ActiveSelf);
        Assert.True(r.Abort.ActiveSelf);
        Assert.DoesNotContain(r.Missions.mapMissions, m => m.MissonBtn!.ActiveSelf);
    }

    [Fact]
    public void TheSecretMission_OpensTheSecretModeFromTheMap_ButAPickableQuestAlwaysPlaysItsOwnQuest()
    {
        var r = Load(story: 9);
        // Set directly instead of by a tap, so the lock and the highlight play no part here.
        r.Missions.CurrentMapQuest = MapMissionManager.SecretModeMission;
        r.Missions.Start_Mission_fun();
        // The secret mode leaves the story's number alone: no quest of number 7 is started.
        Assert.Equal(9, r.World.Game.CurrentQuest);
        Assert.True(r.Missions.MapQuestActive);

        // Icon 7 was the last tapped: a side quest still plays the quest it drew.
        r.Missions.MapQuestActive = false;
        r.World.Game.CurrentQuest = 5;
        // The log may already hold this event from the first start, so the test compares counts
        // instead of looking for the name.
        int secretBefore = Analytics.Events.Count(e => e == "SecretModPlayAtMapQuest");
        r.Missions.Start_Mission();
        Assert.Equal(secretBefore, Analytics.Events.Count(e => e == "SecretModPlayAtMapQuest"));
        Assert.Equal(5, r.World.Game.CurrentQuest);
        Assert.True(r.Missions.MapQuestActive);
    }

    [Fact]
    public void AnAbort_ClosesTheMapWithoutPay_AndGivesTheControlsBackFiveSecondsLater()
    {
        var r = Load(story: 1);
        r.Missions.CurrentMapQuest = 0;
        r.Missions.Start_Mission_fun();
        r.Map.ShowBigMap(true);
        r.Missions.BigMap_Open_fun();
        // Opened during a mission, the map shows the box with Abort in place of Start.
        Assert.True(r.Box.ActiveSelf);
        Assert.True(r.Abort.ActiveSelf);
        Assert.False(r.Start.ActiveSelf);
        // A delivery item added after the start, so that the abort has something to remove. The
        // single frame after the abort lets the removal take effect.
        var item = new Node("item").With(new CollectibleQuestItem { DeliverItem = true });
        Vandrel.Platform.World.Active!.Add(item);
        r.Missions.Abort_Mission_fun();
        TestWorld.Frames(1);
        Assert.True(item.IsDestroyed);
        Assert.False(r.Missions.MapQuestActive);
        Assert.False(r.BigMap.ActiveSelf);
        Assert.Equal(1f, Clock.Scale);
        Assert.False(r.Controls.ActiveSelf);
        Assert.False(r.MapCanvas.ActiveSelf);
        // The two waits bracket the five seconds: at about 4.8 the controls are still hidden, and
        // at about 5.2 they are back.
        TestWorld.Seconds(4.8f);
        Assert.False(r.Controls.ActiveSelf);
        TestWorld.Seconds(0.4f);
        Assert.True(r.Controls.ActiveSelf);
        Assert.True(r.MapCanvas.ActiveSelf);
    }

    [Fact]
    public void TwoTapsOnAGuidedStepWithinHalfASecond_AdvanceOneStep()
    {
        var r = Load(story: 0);
        var steps = Enumerable.Range(0, 3).Select(i => new MapQuestTutorial { MapQuest_Steps = new Node("step " + i), FireBaseEventString = "MapTut" + i }).ToArray();
        r.Missions.MapQuestTutSteps = steps;
        r.Missions.NextStep(0);
        // No time passes between the two calls, so this one falls inside the half second and is
        // dropped: step 0 stays visible and MapTut1 is not logged. After 0.6 seconds the same call
        // goes through.
        r.Missions.NextStep(1);
        Assert.True(steps[0].MapQuest_Steps!.ActiveSelf);
        Assert.DoesNotContain("MapTut1", Analytics.Events);
        TestWorld.Seconds(0.6f);
        r.Missions.NextStep(1);
        Assert.False(steps[0].MapQuest_Steps!.ActiveSelf);
        Assert.Contains("MapTut1", Analytics.Events);
    }
}
