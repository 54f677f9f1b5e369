/*
 * Plays a small timeline against live nodes and checks what the director does to them. Build makes
 * the two-second asset, loads a scene, binds the tracks and returns a Rig, on which tests attach
 * handlers, add signals or change modes before letting time run. The subtitle theory sets the play
 * head by hand instead, and the mixer test skips the director and calls the mixer on a graph of
 * its own. Clock.Scale is global, so the test that stops it sets it back to 1.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Platform;

/// <summary>The timeline player: clips under the play head, signals, the stopped event, time modes and subtitles.</summary>
public class TimelineTests
{
    private sealed record Rig(PlayableDirector Director, Node Shown, Node Camera, Label Caption, List<string> Log, SignalTrack Signals);

    /// <summary>
    /// Lays out the times the tests rely on: the prop shows from 1 to 2, the camera goes from X 0
    /// to 10 over 0 to 2, the signals fire at 0 and 1.5, and the caption runs from 0.5 to 1.5 with
    /// 0.25 fades.
    /// </summary>
    private static Rig Build(bool playOnAwake = false)
    {
        var log = new List<string>();
        var asset = new TimelineAsset();
        var shown = new Node("prop");
        var camera = new Node("camera");
        Label caption = null!;
        var act = asset.Add(new ActivationTrack());
        act.Show(1, 1);
        var move = asset.Add(new TransformTrack());
        move.Move(0, 2, Vector3.Zero, new Vector3(10, 0, 0), Vector3.Zero, Vector3.Zero, smooth: false);
        var signals = asset.Add(new SignalTrack());
        signals.Signal(0, () => log.Add("start"));
        signals.Signal(1.5, () => log.Add("middle"));
        var subs = asset.Add(new SubtitleTrack());
        subs.Line("Hello", 0.5, 1, fade: 0.25);
        var director = new PlayableDirector { playableAsset = asset, playOnAwake = playOnAwake };
        var host = new Node("cutscene").With(director);
        TestWorld.Load(s => s.Add(host, shown, camera, new Node("caption").With(caption = new Label())));
        // The prop starts hidden, so a visible prop is the track's doing, and being hidden again
        // after the stop shows that its earlier state was restored.
        shown.SetActive(false);
        // The track object is the key of its binding. The signal track needs none, as its signals
        // call their lambdas directly.
        director.SetGenericBinding(act, shown);
        director.SetGenericBinding(move, camera);
        director.SetGenericBinding(subs, caption);
        return new Rig(director, shown, camera, caption, log, signals);
    }

    [Fact]
    public void PlaysClipsSignalsAndStopsOnceAtTheEnd()
    {
        var r = Build();
        int stops = 0;
        // Hiding the director's object is itself a way to stop it, so this handler would raise the
        // count to 2 if the stop were reported again from within.
        r.Director.stopped += d => { stops++; d.Node.SetActive(false); };
        r.Director.Play();
        // A signal at time 0 fires inside Play, before a frame has run.
        Assert.Equal(new[] { "start" }, r.Log);
        // At 1.2 the prop's clip has begun, the camera is at 10 * 1.2 / 2 = 6, and the caption is
        // inside its clip.
        TestWorld.Seconds(1.2f);
        Assert.True(r.Shown.ActiveSelf);
        Assert.InRange(r.Camera.Position.X, 5.5f, 6.5f);
        Assert.Equal("Hello", r.Caption.Text);
        // At 1.7 the signal at 1.5 has passed and the caption's clip is over, but the prop's clip
        // still has 0.3 to go.
        TestWorld.Seconds(0.5f);
        Assert.Equal(new[] { "start", "middle" }, r.Log);
        Assert.True(r.Shown.ActiveSelf);
        Assert.Equal("", r.Caption.Text);
        Assert.Equal(0f, r.Caption.Color.A);
        TestWorld.Seconds(1f);
        // The handler hid the director's object: still one stop, and the activation track put the prop back as it was.
        Assert.Equal(1, stops);
        Assert.Equal(PlayState.Stopped, r.Director.state);
        Assert.False(r.Shown.ActiveSelf);
    }

    [Fact]
    public void GameTimeStandsAtScaleZero_RealTimeRunsOn_ShowingPlaysAndHidingStops()
    {
        var r = Build(playOnAwake: true);
        // Hidden before the handler is attached, so a stop caused by this step is not counted, and
        // showing the object again is what starts the play checked below.
        r.Director.Node.SetActive(false);
        int stops = 0;
        r.Director.stopped += _ => stops++;
        r.Director.Node.SetActive(true);
        Assert.Equal(PlayState.Playing, r.Director.state);
        Clock.Scale = 0;
        TestWorld.Seconds(1f);
        Assert.Equal(0, r.Director.time, 3);
        // The mode changes in mid-play with the scale still 0, so the second that now passes must
        // come from real time.
        r.Director.timeUpdateMode = DirectorUpdateMode.UnscaledGameTime;
        TestWorld.Seconds(1f);
        Assert.InRange(r.Director.time, 0.95, 1.05);
        Clock.Scale = 1;
        // The play head is near 1 of 2 seconds, so this hiding interrupts a running timeline.
        r.Director.Node.SetActive(false);
        Assert.Equal(1, stops);
        Assert.Equal(PlayState.Stopped, r.Director.state);
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("stop")]
    [InlineData("replay")]
    [InlineData("other timeline")]
    [InlineData("replay at the end")]
    public void ASignalMayHideStopOrReplaceItsOwnTimeline(string action)
    {
        bool atEnd = action == "replay at the end";
        var r = Build();
        var other = new TimelineAsset();
        var otherLog = new List<string>();
        var otherSignals = other.Add(new SignalTrack());
        otherSignals.Signal(0, () => otherLog.Add("other start"));
        otherSignals.Signal(1, () => otherLog.Add("other end"));
        // At 1.5 this signal shares its time with "middle" but was added after it, so "middle" is
        // logged before the action runs. At 2 it sits on the very end of the timeline, where a
        // replay competes with the normal stop.
        r.Signals.Signal(atEnd ? 2 : 1.5, () =>
        {
            switch (action.Replace(" at the end", ""))
            {
                case "hide": r.Director.Node.SetActive(false); break;
                case "stop": r.Director.Stop(); break;
                case "replay": r.Director.Stop(); r.Director.Play(); break;
                default: r.Director.Play(other); break;
            }
        });
        // The count is compared with its value before the run, so exceptions counted earlier do
        // not matter.
        int before = World.ExceptionCount;
        r.Director.Play();
        // Both lengths run 0.2 past the signal. A restarted or replaced timeline is then near 0.2,
        // short of its later signals, so it is still playing and has not triggered the action
        // again.
        TestWorld.Seconds(atEnd ? 2.2f : 1.7f);
        Assert.Equal(before, World.ExceptionCount);
        Assert.Equal(action is "replay" or "other timeline" or "replay at the end" ? PlayState.Playing : PlayState.Stopped, r.Director.state);
        if (action == "other timeline") Assert.Equal(new[] { "other start" }, otherLog);
        // Nothing more of the run the handler ended is played in that frame; a replay starts over from 0.
        Assert.Equal(action.StartsWith("replay") ? new[] { "start", "middle", "start" } : new[] { "start", "middle" }, r.Log);
    }

    [Fact]
    public void LoopFiresSignalsAgain_ButEmitOnceOnlyOnce()
    {
        var r = Build();
        // Emitter 1 is "middle", the second signal that Build adds.
        r.Signals.Emitters[1].EmitOnce = true;
        r.Director.extrapolationMode = DirectorWrapMode.Loop;
        r.Director.Play();
        // Over 4.2 seconds the two-second loop passes 0 at 0, 2 and 4, giving three starts. It
        // passes 1.5 twice, yet "middle" may be logged just once.
        TestWorld.Seconds(4.2f);
        Assert.Equal(3, r.Log.Count(l => l == "start"));
        Assert.Single(r.Log, l => l == "middle");
    }

    /// <summary>
    /// Alpha is the clip's weight: at 0.625 the fade-in is (0.625 - 0.5) / 0.25 = 0.5 done, and at
    /// 1.6 the clip has ended, so the text is empty too.
    /// </summary>
    [Theory]
    [InlineData(0.0, "", 0f)]
    [InlineData(0.625, "Hello", 0.5f)]
    [InlineData(1.0, "Hello", 1f)]
    [InlineData(1.6, "", 0f)]
    public void SubtitleFollowsTheClipWeight_White(double at, string text, float alpha)
    {
        var r = Build();
        // Red has no green in it, so a green of 1 afterwards proves that the mixer wrote white.
        r.Caption.Color = new Color(1, 0, 0, 1);
        r.Director.Play();
        // Setting the time moves the play head; Evaluate then applies the tracks without a frame
        // having to pass.
        r.Director.time = at;
        r.Director.Evaluate();
        Assert.Equal(text, r.Caption.Text);
        Assert.Equal(alpha, r.Caption.Color.A, 2);
        Assert.Equal(new Color(1, 1, 1, alpha).R, r.Caption.Color.R);
        Assert.Equal(1f, r.Caption.Color.G);
    }

    [Fact]
    public void SubtitleMixer_LaterInputWinsAtItsOwnWeight_AndIgnoresOtherBindings()
    {
        var graph = new PlayableGraph();
        var mixer = ScriptPlayable<SubtitleTrackMixer>.Create(graph, 2);
        // The earlier input is the heavier one, so the result shows that position decides, not
        // weight, and that the weights are not added up.
        mixer.ConnectInput(0, new SubtitleClip { subtitleText = "first" }.CreatePlayable(graph, new Node()), 0.7f);
        mixer.ConnectInput(1, new SubtitleClip { subtitleText = "second" }.CreatePlayable(graph, new Node()), 0.3f);
        var label = new Label();
        mixer.GetBehaviour().ProcessFrame(mixer, default, label);
        Assert.Equal("second", label.Text);
        Assert.Equal(0.3f, label.Color.A, 3);
        // A binding that is not a label, or is null, must be passed over; the test fails here if
        // either call throws.
        mixer.GetBehaviour().ProcessFrame(mixer, default, new Node());
        mixer.GetBehaviour().ProcessFrame(mixer, default, null);
    }
}
