/*
 * Runs GameManager in a small play scene and checks which quest arrow it shows, which way it turns
 * the robot on resume, what a video pays and when the map tutorial opens. Build makes the scene
 * afresh for each case, with the server record, one model for each Players value, the route, and
 * the quest objects and windows hidden. It runs one frame before handing over the Rig. Tests then
 * change the state and either call the manager or step more frames.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

/// <summary>The play controller's quest-time helpers: the flyers' arrows, facing the quest on resume, and the coins-for-a-video window.</summary>
public class PlayControllerTests
{
    private sealed class Rig
    {
        public GameManager Game = null!;
        public PlayerDataManager Forms = null!;
        public MapPathCreator Route = null!;
        public Node EagleArrow = new("eagle arrow");
        public Node DragonArrow = new("dragon arrow");
        /// <summary>
        /// Marker, giver and contact lie along -Z, +X and -X, so the direction the robot ends up
        /// facing tells which of them was chosen.
        /// </summary>
        public Node Marker = new("marker") { LocalPosition = new Vector3(0, 0, -20) };
        public Node Giver = new("giver") { LocalPosition = new Vector3(20, 0, 0) };
        public Node Contact = new("contact") { LocalPosition = new Vector3(-20, 0, 0) };
        public Node Question = new("question"), Failure = new("failure"), Success = new("success");
        /// <summary>
        /// Build makes the records in the order of Enum.GetValues, so the enum's number works as an
        /// index as long as the Players values run from 0 without gaps.
        /// </summary>
        public Node Robot => Forms.PlayerData[(int)Players.Robot].PlayerModel!;
    }

    private static Rig Build()
    {
        var rig = new Rig();
        TestWorld.Load(s =>
        {
            s.Add(new Node("data").With(new QuillmereDataManager { _ServerGameData = new ServerGameData { PlayerHealth_is = 100, firstCallTime = 300, SecondCallTime = 300 } }));
            s.Add(new Node("analytics").With(new FbAnalytics()));
            var records = Enum.GetValues<Players>().Select(p => new PlayersData { PlayerName = p.ToString(), PlayerModel = new Node(p.ToString()) }).ToArray();
            foreach (var r in records) s.Add(r.PlayerModel!);
            s.Add(new Node("forms").With(rig.Forms = new PlayerDataManager { PlayerData = records }));
            // Hidden before they join the scene, so that an arrow or window found active later was
            // shown during the test.
            foreach (var n in new[] { rig.EagleArrow, rig.DragonArrow, rig.Marker, rig.Giver, rig.Contact, rig.Question, rig.Failure, rig.Success }) n.SetActive(false);
            s.Add(rig.EagleArrow, rig.DragonArrow, rig.Marker, rig.Giver, rig.Contact, rig.Question, rig.Failure, rig.Success);
            s.Add(new Node("route").With(rig.Route = new MapPathCreator()));
            s.Add(new Node("game").With(rig.Game = new GameManager
            {
                DeathScreen = new Node("death"),
                FailedScreen = new Node("failed"),
                PauseScreen = new Node("pause"),
                Loader = new Node("loader"),
                DirectionArrow = rig.EagleArrow,
                DragonDirectionArrow = rig.DragonArrow,
                QuestObject = rig.Marker,
                QuestStarterObject = rig.Giver,
                QuestDeliveryObject = rig.Contact,
                RewardedVideoQuestionWindow = rig.Question,
                RewardedVideoFailureWindow = rig.Failure,
                RewardedVideoSuccessWindow = rig.Success,
            }));
        }, "GamePlayMain", 5);
        TestWorld.Frames(1);
        return rig;
    }

    /// <summary>
    /// An arrow needs both a flying form and a running quest. The third row takes the quest away
    /// and the fourth takes the flyer away, and both leave the two arrows hidden.
    /// </summary>
    [Theory]
    // active form, on a quest, eagle arrow shown, dragon arrow shown
    [InlineData(Players.Eagel, true, true, false)]
    [InlineData(Players.Dragon, true, false, true)]
    [InlineData(Players.Eagel, false, false, false)]
    [InlineData(Players.Robot, true, false, false)]
    public void OnlyTheActiveFlyersArrowShowsWhileAQuestRuns(Players form, bool onQuest, bool eagle, bool dragon)
    {
        var rig = Build();
        var end = new Node("end") { LocalPosition = new Vector3(50, 0, 0) };
        rig.Route.SetTarget(end);
        rig.Forms.CurrentAcivePlayer = form;
        rig.Game.OnQuest = onQuest;
        TestWorld.Frames(2);
        Assert.Equal(eagle, rig.EagleArrow.ActiveSelf);
        Assert.Equal(dragon, rig.DragonArrow.ActiveSelf);
        var shown = eagle ? rig.EagleArrow : dragon ? rig.DragonArrow : null;
        // The route's target lies on +X, so the arrow must point that way. A dot product above
        // 0.99 allows an error of about 8 degrees.
        if (shown != null) Assert.True(Vector3.Dot(shown.Forward, Vector3.UnitX) > 0.99f);

        // Nothing hides an arrow again: it stays up after the quest ends.
        rig.Game.OnQuest = false;
        TestWorld.Frames(2);
        Assert.Equal(eagle, rig.EagleArrow.ActiveSelf);
    }

    /// <summary>
    /// The order of preference is marker, giver, contact, and the first three rows hide one more
    /// object each time. The last three rows each remove one condition (a shown object, the quest,
    /// the robot form), and the robot must then keep its heading.
    /// </summary>
    [Theory]
    // marker shown, giver shown, contact shown, on a quest, robot active, the direction the robot then faces (or none: unchanged)
    [InlineData(true, true, true, true, true, "marker")]
    [InlineData(false, true, true, true, true, "giver")]
    [InlineData(false, false, true, true, true, "contact")]
    [InlineData(false, false, false, true, true, null)]
    [InlineData(true, true, true, false, true, null)]
    [InlineData(true, true, true, true, false, null)]
    public void ResumingTurnsTheRobotToTheQuestsFirstShownObject(bool marker, bool giver, bool contact, bool onQuest, bool robot, string? faces)
    {
        var rig = Build();
        rig.Marker.SetActive(marker);
        rig.Giver.SetActive(giver);
        rig.Contact.SetActive(contact);
        rig.Game.OnQuest = onQuest;
        // Nothing sets the form when robot is true, so those cases rely on the robot being the
        // form that play starts with.
        if (!robot) rig.Forms.CurrentAcivePlayer = Players.Car;
        // Read ahead of the call, because the cases with no expected object compare the robot with
        // its old heading.
        var before = rig.Robot.Forward;
        rig.Game.ResetCamera();
        var want = faces switch
        {
            "marker" => -Vector3.UnitZ,
            "giver" => Vector3.UnitX,
            "contact" => -Vector3.UnitX,
            _ => before,
        };
        Assert.True(Vector3.Dot(rig.Robot.Forward, want) > 0.99f);
    }

    [Fact]
    public void TheCoinsVideoWindowPaysAThousandOrSaysThereIsNoVideo()
    {
        var rig = Build();
        Prefs.SetInt("Coins", 40);
        rig.Game.OpenRewardedVideoWindow();
        Assert.True(rig.Question.ActiveSelf);
        // No frame runs between this call and the checks, so the payment and the change of windows
        // must both be done when it returns. 40 + 1000 = 1040 goes to Prefs and to Coins alike;
        // AddCoinsByATM later adds 100 to make 1140.
        rig.Game.AddCoinsByVideo();
        Assert.Equal(1040, Prefs.GetInt("Coins"));
        Assert.Equal(1040, rig.Game.Coins);
        Assert.False(rig.Question.ActiveSelf);
        Assert.True(rig.Success.ActiveSelf);
        rig.Game.BackFromRewardedSuccess();
        Assert.False(rig.Success.ActiveSelf);

        rig.Game.AddCoinsByATM();
        Assert.Equal(1140, Prefs.GetInt("Coins"));
        Assert.Equal(1140, rig.Game.Coins);
    }
    /// <summary>
    /// The first row is the one that opens the tutorial. The second differs from it only in the
    /// done flag and the third only in the quest index, so each shows that its condition counts
    /// alone.
    /// </summary>
    [Theory]
    // quest index, tutorial already done, opens the guided map mission
    [InlineData(2, false, true)]
    [InlineData(2, true, false)]
    [InlineData(1, false, false)]
    public void TheMapQuestTutorialOpensOnlyAfterTheSecondQuestWhenNotYetDone(int quest, bool done, bool opens)
    {
        var rig = Build();
        MapMissionManager maps = null!;
        var step = new Node("step");
        step.SetActive(false);
        rig.Game.Node.Scene!.Add(step, new Node("maps").With(maps = new MapMissionManager
        {
            Tutorial_select_quest = 3,
            MapQuestTutSteps = new[] { new MapQuestTutorial { MapQuest_Steps = step, FireBaseEventString = "map_tut_0" } },
            MapQuestActive = true,
        }));
        TestWorld.Frames(1);
        // Deleting the key makes the not-done cases. The done case relies on the key being set by
        // now, since this test does not write it.
        if (!done) Prefs.DeleteKey(MapMissionManager.TutorialDoneKey);
        rig.Game.CurrentQuest = quest;
        rig.Game.MapQuest_tutorial_Start();
        // Opening changes five things together: time stops, the step shows, the lock is stored as
        // 1, the quest becomes Tutorial_select_quest (3 here) and MapQuestActive is cleared. When
        // it stays shut, none of them may change.
        Assert.Equal(opens, rig.Game.IsTimeStop);
        Assert.Equal(opens, step.ActiveSelf);
        Assert.Equal(opens ? 1 : 0, Prefs.GetInt(MapMissionManager.LockedKey));
        Assert.Equal(opens ? 3 : 0, maps.CurrentMapQuest);
        Assert.Equal(!opens, maps.MapQuestActive);
    }
}
