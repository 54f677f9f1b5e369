/*
 * Runs the training yard's components in small built scenes and checks them through counters,
 * active nodes, stored preferences and logged events. Build assembles the step walker with its
 * manager and lets a test add more nodes; Skip builds on it for the skip button, while Forms makes
 * a separate scene for switching forms. Requests to the walker take effect only after a wait and a
 * fade, so tests call StepChange before reading the counter. The clock scale and the remote
 * manager are shared static state, and tests that change them set them back.
 */
using KTZ;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Missions;

/// <summary>The training yard's rules: the step walker and its progress, the power listener, the skip and the form switch.</summary>
public class TutorialTests
{
    /// <summary>The remote manager an earlier test left, put back after each test that sets its own.</summary>
    private static QuillmereDataManager KeptRemote = null!;

    /// <summary>
    /// Objects is indexed by step, then by kind: 0 is the step's button and 1 is its pointer.
    /// </summary>
    private sealed record Rig(global::Tutorial Walker, TutorialManager Manager, Node[][] Objects, Node EndWindow);

    /// <summary>
    /// Given to each step as its StepTime and used again by StepChange, so the waits stay in line
    /// with the scene.
    /// </summary>
    private const float StepSeconds = 0.5f;

    /// <summary>
    /// The optional callback runs inside the scene set-up after the walker is added, so its nodes
    /// load together with the rest; the finished rig is not available to it yet.
    /// </summary>
    private static Rig Build(int steps, Action<Scene>? more = null)
    {
        global::Tutorial walker = null!;
        TutorialManager manager = null!;
        var objects = new Node[steps][];
        Node end = null!;
        TestWorld.Load(s =>
        {
            Node Hidden(string name)
            {
                var n = new Node(name);
                n.SetActive(false);
                s.Add(n);
                return n;
            }
            end = Hidden("end window");
            var loader = Hidden("loader");
            var lm = new loadingManager { slider = new Slider(), LoadingText = new Label(), PercentageText = new Label(), LoadingInfo = new Node("info"), LoadingTime = 100f };
            var screen = new Node("loading screen").With(lm.slider).With(lm.LoadingText).With(lm.PercentageText).With(lm);
            screen.Add(lm.LoadingInfo);
            loader.Add(screen);
            manager = new TutorialManager
            {
                UserControlsTutorial = Hidden("controls"),
                TutorialManagers = Hidden("managers"),
                TutorialStartWindow = Hidden("start"),
                TutorialEndWindow = end,
                Loader = loader,
            };
            s.Add(new Node("manager").With(manager));
            var st = new TutorialStep[steps];
            for (int i = 0; i < steps; i++)
            {
                var button = Hidden("step " + i + " button").With(new Button());
                var pointer = Hidden("step " + i + " pointer");
                // The tag tells the walker which of a step's objects is the pointer: on a request
                // the pointer hides at once, while the button stays but stops being interactable.
                pointer.Tag = global::Tutorial.PointerTag;
                objects[i] = new[] { button, pointer };
                st[i] = new TutorialStep { TutorialHeadingTexts = "Step " + i, TutorialStepObjects = objects[i], StepTime = StepSeconds };
            }
            var stars = Enumerable.Range(0, 5).Select(i => Hidden("star " + i)).ToArray();
            walker = new global::Tutorial
            {
                tutorialSteps = st,
                GM = manager,
                TutorialText = new Label(),
                TutorialHeadingText = new Label(),
                TutorialBox = Hidden("box"),
                FadeImage = Hidden("fade"),
                stepSound = new AudioSource(),
                TrainingComplete_ = new Label(),
                TrainingCompleteSlider = new Slider(),
                Star = stars,
            };
            s.Add(new Node("walker").With(walker).With(walker.TutorialText).With(walker.TutorialHeadingText).With(walker.stepSound)
                .With(walker.TrainingComplete_).With(walker.TrainingCompleteSlider));
            more?.Invoke(s);
        });
        // Frames run before the rig is handed out, so the walker has already entered step 0 and
        // written its 0% label.
        TestWorld.Frames(2);
        return new Rig(walker, manager, objects, end);
    }

    /// <summary>Long enough for a step change: its wait, then the fade's second.</summary>
    private static void StepChange() => TestWorld.Seconds(StepSeconds + global::Tutorial.FadeSeconds + 0.1f);

    [Theory]
    // Steps; the percentage of each step and the star it lights (-1 none).
    [InlineData(10, new[] { 0, 11, 22, 33, 44, 56, 67, 78, 89, 100 }, new[] { -1, -1, 0, 1, 1, 2, 2, 3, 3, 4 })]
    [InlineData(11, new[] { 0, 10, 20, 30, 40, 50, 60, 70, 80, 90, 100 }, new[] { -1, -1, -1, -1, 1, -1, 2, -1, 3, -1, 4 })]
    public void ProgressShowsAPercentageAndLightsOneStarInItsBand(int steps, int[] percents, int[] stars)
    {
        var rig = Build(steps);
        for (int s = 0; s < steps; s++)
        {
            // The percentage is the step's index over the last index. With 10 steps, step 5 gives
            // 5 / 9 = 55.6, shown as 56; with 11 steps it gives 5 / 10 = 50.
            float p = rig.Walker.PercentOf(s);
            Assert.Equal(percents[s], Mathx.RoundToInt(p));
            // The bands have gaps between them: 22.2 lights star 0 but 20 and 30 light none, and
            // 55.6 lights star 2 but 50 lights none. StarFor takes the unrounded value.
            Assert.Equal(stars[s], global::Tutorial.StarFor(p));
        }
        Assert.Equal("0%", rig.Walker.TrainingComplete_.Text);
    }

    [Fact]
    public void AShotAndAPanInTheSameFrameAdvanceTwoStepsAndALaterPanAsksNothing()
    {
        var rig = Build(5);
        // The frame's poll reads the mouse's look into the axes; the pan is set after it, as a drag would.
        TouchInput.Press("Fire1");
        TouchInput.Poll();
        TouchInput.SetAxis(TouchInput.MouseX, 1f);
        TestWorld.Frames(1);
        TouchInput.Release("Fire1");
        TouchInput.SetAxis(TouchInput.MouseX, 0f);
        StepChange();
        // Both asks fell in one frame and both count, so a single StepChange is enough to reach 2.
        // Repeated NextStepDelay calls behave differently: there the second is ignored while the
        // first is pending.
        Assert.Equal(2, rig.Walker.Counter);
        Assert.True(rig.Walker.isWeaponFired && rig.Walker.isCameraPanned);
        // The walker no longer watches once a shot came: neither a pan nor a second shot asks again.
        TouchInput.Poll();
        TouchInput.SetAxis(TouchInput.MouseY, 1f);
        TestWorld.Frames(1);
        TouchInput.SetAxis(TouchInput.MouseY, 0f);
        StepChange();
        Assert.Equal(2, rig.Walker.Counter);
        Assert.Contains("Vandrel_TutorialStep_2", Analytics.Events);
    }

    [Fact]
    public void PanningLeftOrDownIsNoFirstPan()
    {
        var rig = Build(3);
        // Only a positive axis value counts as a pan, as the +1 in the shot test shows, so two
        // frames at -1 on both axes must leave the flag and the counter alone.
        TouchInput.SetAxis(TouchInput.MouseX, -1f);
        TouchInput.SetAxis(TouchInput.MouseY, -1f);
        TestWorld.Frames(2);
        TouchInput.SetAxis(TouchInput.MouseX, 0f);
        TouchInput.SetAxis(TouchInput.MouseY, 0f);
        StepChange();
        Assert.Equal(0, rig.Walker.Counter);
        Assert.False(rig.Walker.isCameraPanned);
    }

    [Fact]
    public void ARequestWhilePendingIsIgnoredAndTheStepsButtonAndPointerAreDone()
    {
        var rig = Build(4);
        rig.Walker.NextStepDelay();
        rig.Walker.NextStepDelay();
        // The button and pointer change as soon as the request is made, before the step itself
        // does; the button is hidden only once the change is over.
        Assert.False(rig.Objects[0][0].Require<Button>().Interactable);
        Assert.False(rig.Objects[0][1].ActiveSelf);
        StepChange();
        Assert.Equal(1, rig.Walker.Counter);
        Assert.True(rig.Objects[1][0].ActiveSelf);
        Assert.False(rig.Objects[0][0].ActiveSelf);
        // The music button asks once a step; after the change it asks again.
        rig.Walker.ChangeMusicButtonClicked();
        // The second click falls within the same step and is ignored, so the counter goes from 1
        // to 2 and not to 3.
        rig.Walker.ChangeMusicButtonClicked();
        StepChange();
        Assert.Equal(2, rig.Walker.Counter);
        rig.Walker.ChangeMusicButtonClicked();
        StepChange();
        Assert.Equal(3, rig.Walker.Counter);
    }

    [Fact]
    public void FinishingTheLastStepShowsTheEndWindowAndTheWayOutStoresTheTutorialDone()
    {
        var rig = Build(3);
        for (int i = 0; i < 3; i++)
        {
            rig.Walker.NextStepDelay();
            StepChange();
        }
        // Three requests finish three steps, but the counter is an index and stops at the last
        // one, 2. The events count from one, so they run from 1 to 3.
        Assert.Equal(2, rig.Walker.Counter);
        Assert.True(rig.EndWindow.ActiveSelf);
        Assert.False(rig.Manager.UserControlsTutorial.ActiveSelf);
        Assert.Equal(new[] { "Vandrel_TutorialStep_1", "Vandrel_TutorialStep_2", "Vandrel_TutorialStep_3" }, Analytics.Events.Where(e => e.StartsWith("Vandrel_TutorialStep_")));
        Assert.Contains("TutorialEnd_Vandrel", Analytics.Events);
        Assert.True(rig.Walker.Star[4].ActiveSelf);
        rig.Manager.NEW_EndTutorial();
        // The end waits in real time, also while time stands.
        Clock.Scale = 0f;
        // 5.5 s is still too early and 6.5 s in all is enough, so the loader must appear between
        // the two, although the clock scale is 0 throughout.
        TestWorld.Seconds(5.5f);
        Assert.False(rig.Manager.Loader.ActiveSelf);
        TestWorld.Seconds(1f);
        Clock.Scale = 1f;
        Assert.True(rig.Manager.Loader.ActiveSelf);
        // Skip seeds this same key to stand for a tutorial already done.
        Assert.Equal(1, Prefs.GetInt("FirstTimeCutScenePlayed"));
    }

    [Fact]
    public void EachPowerAsksOnceExceptTheTornadoAndTheListenerLeavesWithItsScene()
    {
        TutorialCallbackHandler handler = null!;
        var rig = Build(8, s => s.Add(new Node("callbacks").With(handler = new TutorialCallbackHandler())));
        // The handler is created during the set-up, before Build returns the walker, so the link
        // between them can only be made here.
        handler.tutorial = rig.Walker;
        TestWorld.Frames(1);
        // Raises one event, waits out the handler's own delay and then the walker's step change.
        // The expected value is the counter's total so far, not the increase, so the order of the
        // calls below matters.
        void After(Action raise, int expected)
        {
            raise();
            TestWorld.Seconds(TutorialCallbackHandler.TaskDelaySeconds + 0.1f);
            StepChange();
            Assert.Equal(expected, rig.Walker.Counter);
        }
        // The counter runs 1, 1, 1, 2, 3, 4: the second smash adds nothing, the laser counts only
        // when its argument is true, and the tornado counts both times.
        After(EventManager.DoFireHulkSmashStarted, 1);
        After(EventManager.DoFireHulkSmashStarted, 1);
        After(() => EventManager.DoFireOnLazerAttackUpdated(false), 1);
        After(() => EventManager.DoFireOnLazerAttackUpdated(true), 2);
        After(EventManager.DoFireTornadoAttackStarted, 3);
        After(EventManager.DoFireTornadoAttackStarted, 4);
        // A pending ask and the tornado's handler go with the scene.
        EventManager.DoFireTornadoAttackStarted();
        // Destroyed while the tornado's ask is still waiting out its delay, so the counter has to
        // stay at 4.
        Node.Destroy(handler.Node);
        TestWorld.Seconds(TutorialCallbackHandler.TaskDelaySeconds + 0.1f);
        StepChange();
        Assert.Equal(4, rig.Walker.Counter);
        // The event's delegate is static and would outlive the scene; null means that no
        // subscriber is left on it.
        Assert.Null(EventManager.tornadoAtack);
    }

    /// <summary>
    /// Builds a walker scene with a skip manager under the given remote switch, stored done flag
    /// and countdown length. It replaces the static remote manager and keeps the earlier one in
    /// KeptRemote, which the calling test puts back at its end.
    /// </summary>
    private static (SkipManagerTutorial Skip, Node Loader) Skip(int onOff, int done, float timer = 3f)
    {
        KeptRemote = QuillmereDataManager.Instance;
        QuillmereDataManager.Instance = new QuillmereDataManager { _ServerGameData = new ServerGameData { TutorialSkipAd_OnOff = onOff, TutorialSkip_button_Timer = timer } };
        SkipManagerTutorial skip = null!;
        var rig = Build(3, s =>
        {
            // Stored before the skip manager is created, so the flag is already there when it
            // starts.
            Prefs.SetInt("FirstTimeCutScenePlayed", done);
            Node Hidden(string name)
            {
                var n = new Node(name).With(new Button());
                n.SetActive(false);
                s.Add(n);
                return n;
            }
            skip = new SkipManagerTutorial
            {
                SkipButton = Hidden("direct"),
                SkipButtonPanal = Hidden("panel"),
                SkipButtonWithoudAd = Hidden("free"),
                WatchVideoPanal = Hidden("watch"),
                adNotAvaible = Hidden("no ad"),
                timerTextBg = Hidden("timer"),
                TimerText = new Label(),
            };
            s.Add(new Node("skip").With(skip));
        });
        return (skip, rig.Manager.Loader);
    }

    [Fact]
    public void TheSkipCountdownStandsWhileTimeDoesThenThePanelAsksForAVideo()
    {
        var (skip, loader) = Skip(onOff: 1, done: 0);
        Assert.True(skip.timerTextBg.ActiveSelf);
        Clock.Scale = 0f;
        // Five seconds with the scale at 0 exceed the three-second timer, yet must not finish it.
        // The 3.2 s after the scale returns do, so the countdown runs on scaled time.
        TestWorld.Seconds(5f);
        Clock.Scale = 1f;
        Assert.False(skip.isTimercomplete);
        TestWorld.Seconds(3.2f);
        Assert.True(skip.SkipButtonPanal.ActiveSelf);
        Assert.True(skip.SkipButtonPanal.Require<Button>().Interactable);
        Assert.Contains("SkipTimerUp_Tutorial", Analytics.Events);
        // Here the tutorial is not done and the switch is 1, so the click offers the video and
        // leaves the loader hidden.
        skip.OnSkipButtonClick();
        Assert.True(skip.WatchVideoPanal.ActiveSelf);
        Assert.False(loader.ActiveSelf);
        skip.BackToCutscen();
        Assert.Equal(1f, Clock.Scale);
        QuillmereDataManager.Instance = KeptRemote;
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 0)]
    public void ADoneTutorialOrTheFreeSwitchSkipsWithoutCountdownOrVideo(int onOff, int done)
    {
        var (skip, loader) = Skip(onOff, done);
        Assert.False(skip.timerTextBg.ActiveSelf);
        // The free button belongs to switch 3; a done tutorial under switch 1 keeps the ordinary
        // button, so the two cases leave through different methods below.
        Assert.Equal(onOff == 3, skip.SkipButtonWithoudAd.ActiveSelf);
        if (onOff == 3) skip.SkipTutorial();
        else skip.OnSkipButtonClick();
        Assert.True(loader.ActiveSelf);
        Assert.False(skip.WatchVideoPanal.ActiveSelf);
        // The scale and the remote manager are static, so both are restored for the tests that
        // follow.
        Clock.Scale = 1f;
        QuillmereDataManager.Instance = KeptRemote;
    }

    /// <summary>
    /// Makes three forms whose array index is the numeric value of Players: 0 is Robot, 1 is Car
    /// and 2 is Tovin. Only form 0 and its camera start active, and the flag decides whether a
    /// switch is animated or instant.
    /// </summary>
    private static (TutorialManager Manager, Node[] Models, Node[] Cameras) Forms(bool animated)
    {
        TutorialManager manager = null!;
        var models = new Node[3];
        var cameras = new Node[3];
        TestWorld.Load(s =>
        {
            manager = new TutorialManager
            {
                UserControlsTutorial = new Node("controls"),
                TutorialManagers = new Node("managers"),
                TutorialStartWindow = new Node("start"),
                TutorialEndWindow = new Node("end"),
                Loader = new Node("loader"),
            };
            var records = new PlayerData[3];
            for (int i = 0; i < 3; i++)
            {
                // Bodies start kinematic, so finding the old form's body no longer kinematic
                // proves that the switch changed it.
                models[i] = new Node("model " + i).With(new Rigidbody { IsKinematic = true });
                cameras[i] = new Node("camera " + i);
                models[i].SetActive(i == 0);
                cameras[i].SetActive(i == 0);
                s.Add(models[i], cameras[i]);
                records[i] = new PlayerData { PlayerName = ((Players)i).ToString(), PlayerModel = models[i], PlayerCamera = cameras[i], isPlayTransformation = animated };
            }
            manager.PlayerData = records;
            s.Add(new Node("manager").With(manager));
        });
        TestWorld.Frames(1);
        return (manager, models, cameras);
    }

    [Fact]
    public void AnInstantSwitchShowsTheNewFormTwoMetresUpInTheSameFrameAndLeavesTheOldCameraOn()
    {
        var (m, models, cameras) = Forms(animated: false);
        models[0].Position = new System.Numerics.Vector3(3, 0, 4);
        m.Tramsformation_fun(Players.Tovin);
        Assert.Equal(Players.Tovin, m.CurrentAcivePlayer);
        Assert.True(models[2].ActiveSelf);
        Assert.False(models[0].ActiveSelf);
        Assert.False(models[0].Require<Rigidbody>().IsKinematic);
        // The new form takes the old one's place raised by 2: (3, 0, 4) becomes (3, 2, 4).
        Assert.Equal(new System.Numerics.Vector3(3, 2, 4), models[2].Position);
        Assert.True(cameras[0].ActiveSelf && cameras[2].ActiveSelf);
        Assert.Contains("TransformToTovin", Analytics.Events);
    }

    [Fact]
    public void AnAnimatedSwitchTakesTwoPointSevenSecondsAndASecondTargetDuringItWins()
    {
        var (m, models, cameras) = Forms(animated: true);
        m.Tramsformation_fun(Players.Tovin);
        TestWorld.Seconds(1.5f);
        Assert.Equal(Players.Robot, m.CurrentAcivePlayer);
        Assert.False(models[2].ActiveSelf);
        // The second request comes 1.5 s into the first switch, which is still running.
        m.Tramsformation_fun(Players.Car);
        TestWorld.Seconds(1.3f);
        // At 2.8 s the first switch has passed its 2.7 s. It shows Tovin's model, but the current
        // player is already Car, the latest target.
        Assert.Equal(Players.Car, m.CurrentAcivePlayer);
        Assert.True(models[2].ActiveSelf);
        Assert.False(cameras[0].ActiveSelf);
        TestWorld.Seconds(1.5f);
        // The second switch was asked for at 1.5 s and is due at 4.2 s; now, at 4.3 s, the car's
        // model is out.
        Assert.True(models[1].ActiveSelf);
    }
}
