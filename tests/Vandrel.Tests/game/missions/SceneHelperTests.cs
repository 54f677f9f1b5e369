/*
 * Tries out scene components that do not depend on one another, each in a small world of its own.
 * The indicator tests need a canvas, a camera and a target, and run whole frames because the
 * effects appear during updates; the launcher test counts rigid bodies over time; the after-call
 * sequence is driven by direct calls.
 */
using System.Numerics;
using Vandrel.Platform;
using Vandrel.Tests.Ui;
using Xunit;

namespace Vandrel.Tests.Game.Missions;

/// <summary>Small helpers that scenes bind: the indicator tutorial's hand-over, the cutscene launcher, and the after-call sequence's events.</summary>
public class SceneHelperTests
{
    [Fact]
    public void TheIndicatorTutorialHandsTheMarkOverOnceAndASecondRequestOnlyClearsTheFlag()
    {
        var pointer = UiWorld.Box("Pointer", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(40, 40));
        var follower = new setRectTransformPosition { moveableTrans = pointer.Require<UiRect>() };
        var indicators = new Node("Indicators").With(new UiRect().Fill()).With(new OffScreenIndicator());
        var camera = new Node("camera").With(new Camera());
        var target = new Target();
        var goal = new Node("goal") { Position = new Vector3(0, 0, 40) }.With(new IndicatorTarget()).With(target);
        UiWorld.Load(1280, 720, UiWorld.Canvas(indicators, pointer, new Node("follower").With(follower)), camera, goal);
        pointer.SetActive(false);
        follower.TargetObject = target;

        follower.show_tut();
        Assert.True(pointer.ActiveSelf);
        // The indicator is made and handed to the follower during updates, so a few frames pass
        // before either is read.
        for (int i = 0; i < 3; i++) UiWorld.Frame();
        Assert.NotNull(target.indicator);
        Assert.Same(target.indicator, follower.movedTrans);
        Assert.True(target.indicatorTutorialOneTimeTrigger);
        Assert.False(target.indicatorTutorialPlay);

        // Emptied so that a second hand-over would show. The one-time trigger is already set, so
        // the new request is dropped and the field stays null.
        follower.movedTrans = null;
        follower.show_tut();
        UiWorld.Frame();
        Assert.False(target.indicatorTutorialPlay);
        Assert.Null(follower.movedTrans);
    }

    [Fact]
    public void ATargetNodeSwitchesItselfOffOnceTheCameraIsNear()
    {
        var indicators = new Node("Indicators").With(new UiRect().Fill()).With(new OffScreenIndicator());
        var target = new Target { isTargetNode = true };
        var goal = new Node("goal") { Position = new Vector3(0, 0, 30) }.With(new IndicatorTarget()).With(target);
        UiWorld.Load(1280, 720, UiWorld.Canvas(indicators), new Node("camera").With(new Camera()), goal);
        UiWorld.Frame();
        UiWorld.Frame();
        Assert.True(target.Enabled);
        // At 30 m the target stays enabled and at 5 m it switches off, so the limit lies somewhere
        // between.
        goal.Position = new Vector3(0, 0, 5);
        UiWorld.Frame();
        UiWorld.Frame();
        Assert.False(target.Enabled);
        Assert.False(target.isTargetNode);
    }

    [Fact]
    public void TheCutsceneLauncherFiresWhileShownAndItsBurstsFlipTheFiring()
    {
        var shot = new Node("bolt").With(new Rigidbody { UseGravity = false });
        var launcher = new CutsceneProjectileFiring { fire = true, projectileToSpawn = shot, speed = 100, fireDelay = 0.5f, isAutoRepeat = true, NextFireBurstTime = 2 };
        TestWorld.Load(s =>
        {
            s.Add(shot);
            shot.SetActive(false);
            s.Add(new Node("launcher").With(launcher));
        });
        int Bolts() => World.FindAll<Rigidbody>().Count;
        Assert.Equal(1, Bolts());
        TestWorld.Seconds(1.1f);
        // With a delay of 0.5 s, two more shots fall within 1.1 s, taking the count from 1 to 3.
        Assert.Equal(3, Bolts());
        // The first burst switch, 3 s in, stops the firing.
        TestWorld.Seconds(2.2f);
        int stopped = Bolts();
        // Long enough for three more shots at 0.5 s each if the firing had gone on.
        TestWorld.Seconds(1.5f);
        Assert.Equal(stopped, Bolts());
        launcher.Node.SetActive(false);
        // Firing is forced back on, so the hidden node is what keeps the count still.
        launcher.fire = true;
        TestWorld.Seconds(1f);
        Assert.Equal(stopped, Bolts());
    }

    [Fact]
    public void TheItemsAfterACutsceneComeAndGoAndTheTaggedScreenIsRemembered()
    {
        var a = new Node("a");
        var b = new Node("b");
        var ui = new Node("screen") { Tag = "UI" };
        var items = new EnableItemsAfterCutScene { EnableItems = new[] { a, b } };
        TestWorld.Load(s => s.Add(a, b, ui, new Node("items").With(items)));
        items.play(false);
        Assert.False(a.ActiveSelf || b.ActiveSelf);
        // Hiding the items also looks up the node tagged "UI" and keeps it in obj; disableUI works
        // on that reference, so play(false) has to come first. Showing the items again lets go of
        // it.
        Assert.Same(ui, items.obj);
        items.disableUI(false);
        Assert.False(ui.ActiveSelf);
        items.play(true);
        Assert.True(a.ActiveSelf && b.ActiveSelf);
        Assert.Null(items.obj);
    }
}
