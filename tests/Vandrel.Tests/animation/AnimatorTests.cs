/*
 * Each test builds a small controller, loads it through the fixture onto a model with a Root and
 * an Arm bone, steps it by frames or by direct evaluation, and reads back the state and the bones.
 * The held clips keep the arm at a fixed x for each state, so x shows which state plays and how
 * far a blend has come. The frame counts rest on sixty frames to the second and mostly on clips of
 * one second. The nested components and the state behaviour record what the animator calls.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;
using static Vandrel.Tests.Animation.AnimatorFixture;

namespace Vandrel.Tests.Animation;

/// <summary>State machines: transitions, cross-fades, triggers, state code, hiding, clocks, events and root motion.</summary>
[Collection("world")]
public class AnimatorTests
{
    private sealed class Recorder : StateBehaviour
    {
        /// <summary>
        /// Shared by all recorders, so calls from different states and animators fall into one
        /// sequence; a test clears it before use.
        /// </summary>
        public static readonly List<string> Log = new();
        /// <summary>
        /// Belongs to the instance, so the number in the log shows whether two animators share a
        /// behaviour or have one each.
        /// </summary>
        public int Entered;
        public string Id = "";

        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
        {
            Entered++;
            Log.Add($"{Id}+{state.Name}:{Entered}");
        }

        public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => Log.Add($"{Id}-{state.Name}");
    }

    private sealed class Listener : Component, IAnimationEventListener
    {
        public readonly List<string> Heard = new();

        /// <summary>
        /// An event without text is logged as its name and a bare colon, since a null or empty
        /// string adds nothing.
        /// </summary>
        public void OnAnimationEvent(string name, AnimationEventArgs args) => Heard.Add(name + ":" + args.Text);
    }

    /// <summary>
    /// Counts without building strings, because the allocation test would otherwise measure its own
    /// listener.
    /// </summary>
    private sealed class Counter : Component, IAnimationEventListener
    {
        public int Heard;

        public void OnAnimationEvent(string name, AnimationEventArgs args) => Heard++;
    }

    /// <summary>
    /// Sums the motion it is given and leaves the node alone, so a test can tell motion handed over
    /// from motion applied.
    /// </summary>
    private sealed class MoveHandler : Component, IRootMotionHandler
    {
        public Vector3 Total;

        public void OnAnimatorMove(Animator animator) => Total += animator.DeltaPosition;
    }

    /// <summary>
    /// Sets the target together with full weight at each call, so the hand should end on the target
    /// and not part of the way there.
    /// </summary>
    private sealed class ReachHandler : Component, IAnimatorIkHandler
    {
        public Vector3 Target;

        public void OnAnimatorIK(Animator animator, int layer)
        {
            animator.SetIkPosition(IkGoal.RightHand, Target);
            animator.SetIkPositionWeight(IkGoal.RightHand, 1);
        }
    }

    /// <summary>
    /// A comes first and is the state the animator starts in. No transitions are made here; each
    /// test adds those it needs. "speed" starts at 1, which the re-show test expects to find again.
    /// </summary>
    private static AnimatorController TwoStates(out AnimatorState a, out AnimatorState b)
    {
        var c = new AnimatorController("test").AddTrigger("go").AddBool("isDead").AddFloat("speed", 1);
        a = c.BaseLayer.AddState("A", Hold("a", 0));
        b = c.BaseLayer.AddState("B", Hold("b", 1));
        return c;
    }

    [Fact]
    public void CrossFadeMixesPosesOverNormalisedTimeOfTheSource()
    {
        var c = TwoStates(out _, out _);
        var animator = Load(c);
        Frames(1);
        animator.CrossFade("B", 0.5f);
        // The fade lasts 0.5 of the source's one second, or 30 frames. After 15 the weight is one
        // half, so the arm is at 0.5 between 0 and 1.
        Frames(15); // a quarter second of a half-second fade
        Assert.True(animator.IsInTransition());
        Assert.Equal(0.5f, Arm.LocalPosition.X, 2);
        Assert.Equal("B", animator.GetNextStateInfo().Name);
        // 31 frames in all, one past the end of the fade.
        Frames(16);
        Assert.False(animator.IsInTransition());
        Assert.Equal("B", animator.CurrentState);
        Assert.Equal(1f, Arm.LocalPosition.X, 4);
    }

    [Fact]
    public void TriggerIsConsumedByTheTransitionThatUsesIt()
    {
        var c = TwoStates(out var a, out var b);
        a.To(b).When("go").Fade(0);
        b.To(a).AtExitTime(0.5f).Fade(0);
        var animator = Load(c);
        animator.SetTrigger("go");
        Frames(1);
        Assert.Equal("B", animator.CurrentState);
        Assert.False(animator.GetBool("go"));
        // B leaves for A after half a second, about 30 frames, so 40 frames include some in A,
        // where a trigger still set would send it to B again.
        Frames(40);
        Assert.Equal("A", animator.CurrentState); // back, and the spent trigger does not send it again
        animator.SetTrigger("go");
        // Set and cleared with no frame between, so the transition never gets to see it.
        animator.ResetTrigger("go");
        Frames(2);
        Assert.Equal("A", animator.CurrentState);
    }

    [Fact]
    public void TriggerFiredAtABoolSetsItUntilItIsCleared()
    {
        var c = TwoStates(out var a, out var b);
        c.BaseLayer.FromAnyState(b).When("isDead").Fade(0);
        b.To(a).WhenNot("isDead").Fade(0);
        var animator = Load(c);
        animator.SetTrigger("isDead");
        // Ninety frames are one and a half passes of B's one-second clip. The any-state condition
        // holds all that time, so re-entering B would show as a normalised time near 0 instead of
        // 1.5.
        Frames(90);
        Assert.Equal("B", animator.CurrentState);
        Assert.True(animator.GetBool("isDead"));
        Assert.Equal(1.5f, animator.GetCurrentStateInfo().NormalizedTime, 1); // entered once, never restarted
        animator.SetBool("isDead", false);
        Frames(1);
        Assert.Equal("A", animator.CurrentState);
    }

    [Fact]
    public void StateCodeHasItsOwnFieldsAndExitsOnInterruptionAndOnHiding()
    {
        Recorder.Log.Clear();
        var c = TwoStates(out var a, out var b);
        var cc = c.BaseLayer.AddState("C", Hold("c", 2));
        a.With(new Recorder { Id = "r" });
        b.With(new Recorder { Id = "r" });
        var animator = Load(c);
        Frames(1);
        animator.CrossFade("B", 0.5f);
        Frames(5);
        animator.Play("C"); // interrupts the fade: both A and B are left
        Frames(1);
        animator.Play("A");
        Frames(1);
        Model.SetActive(false);
        Model.SetActive(true);
        Frames(1);
        // The load enters A and the fade enters B. Playing C leaves B before A; C has no recorder
        // and logs nothing. Then A is entered again, left on hiding and entered a third time on
        // showing. The count of 3 shows that hiding keeps the same recorder instance.
        Assert.Equal(new[] { "r+A:1", "r+B:1", "r-B", "r-A", "r+A:2", "r-A", "r+A:3" }, Recorder.Log);
        // A second animator on the same controller counts its own entries.
        Recorder.Log.Clear();
        var other = new Animator { Controller = c };
        new Node("Other").With(other);
        // This model is in no scene, so the test steps it by hand. A recorder shared with the
        // first animator would log 4 here, not 1.
        other.Evaluate(0.1f);
        Assert.Equal(new[] { "r+A:1" }, Recorder.Log);
    }

    [Fact]
    public void ReShownAnimatorStartsOver()
    {
        var c = TwoStates(out _, out _);
        var animator = Load(c);
        animator.Play("B", 0, 0.6f);
        animator.SetFloat("speed", 3);
        Frames(2);
        Model.SetActive(false);
        Model.SetActive(true);
        // Read before a frame has run: showing the model is enough to bring back the first state
        // and the parameter's default.
        Assert.Equal("A", animator.CurrentState);
        Assert.Equal(1f, animator.GetFloat("speed"));
        Frames(1);
        Assert.Equal(0f, Arm.LocalPosition.X, 4);
        // One frame is about 0.017 of the clip; going on from the old 0.6 would be far above the
        // limit.
        Assert.True(animator.GetCurrentStateInfo().NormalizedTime < 0.05f);
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 0f, false)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0f, true)]
    [InlineData(AnimatorUpdateMode.Normal, 1f, true)]
    public void PausedGameStopsOnlyScaledAnimators(AnimatorUpdateMode mode, float scale, bool moves)
    {
        var c = TwoStates(out _, out _);
        var animator = Load(c);
        animator.UpdateMode = mode;
        Clock.Scale = scale;
        // Thirty frames are half the clip, so a running animator reads about 0.5 and a stopped one
        // 0.
        Frames(30);
        // Put back before the assertion, so that a failure does not leave the class-level clock
        // stopped.
        Clock.Scale = 1;
        Assert.Equal(moves, animator.GetCurrentStateInfo().NormalizedTime > 0.4f);
    }

    [Fact]
    public void ClipEventsReachEveryListenerOncePerPass()
    {
        var clip = Hold("step", 0).EventAt(0.5f, "Step", "left").EventAt(0, "Start");
        var c = new AnimatorController("events");
        c.BaseLayer.AddState("Walk", clip);
        var on = new Listener();
        var off = new Listener { Enabled = false };
        Load(c, on, off);
        Frames(130); // a little over two loops of one second
        // 130 frames are about 2.17 s: Start falls at 0, 1 and 2 s, Step at 0.5 and 1.5 s, and the
        // Step at 2.5 s is not reached. The disabled listener is expected to hear the same.
        var expected = new[] { "Start:", "Step:left", "Start:", "Step:left", "Start:" };
        Assert.Equal(expected, on.Heard);
        Assert.Equal(expected, off.Heard);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RootMotionMovesTheObjectOrGoesToItsHandler(bool withHandler)
    {
        var walk = new AnimationClip("walk", 1f, loop: true).RootMotion("Root");
        walk.Curve("Root").Position(0, Vector3.Zero).Position(1, new Vector3(0, 0, 2));
        var c = new AnimatorController("walker");
        c.BaseLayer.AddState("Walk", walk);
        var handler = new MoveHandler();
        var animator = withHandler ? Load(c, handler) : Load(c);
        animator.ApplyRootMotion = true;
        Model.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2); // facing +x
        Frames(90); // one and a half loops
        var moved = withHandler ? handler.Total : Model.Position;
        // Each loop goes 2 along the model's z, which the quarter turn points at world x, so 1.5
        // loops give 3. If the wrap were counted as a jump back to the start, the sum would be 1.
        Assert.Equal(3f, moved.X, 2);
        Assert.Equal(0f, moved.Z, 2);
        Assert.Equal(withHandler ? Vector3.Zero : moved, Model.Position);
        Assert.Equal(0f, Root.LocalPosition.Z, 4); // the bone stays put inside the object
    }

    [Fact]
    public void IkHandlerPullsTheHandOntoItsTarget()
    {
        var c = new AnimatorController("reach");
        c.BaseLayer.AddState("Idle", Hold("idle", 0));
        c.BaseLayer.IkPass = true;
        // The target is about 0.86 from the shoulder at (0, 2, 0) and the two bones are 1 long
        // together, so it is within reach only with a bent arm.
        var reach = new ReachHandler { Target = new Vector3(0.3f, 1.3f, 0.4f) };
        var animator = Load(c, reach);
        animator.Ik = new IkRig { RightHand = new IkChain("Upper", "Lower", "Hand") };
        var upper = new Node("Upper") { LocalPosition = new Vector3(0, 2, 0) };
        var lower = new Node("Lower") { LocalPosition = new Vector3(0, -0.5f, 0) };
        var hand = new Node("Hand") { LocalPosition = new Vector3(0, -0.5f, 0) };
        Model.Add(upper);
        upper.Add(lower);
        lower.Add(hand);
        // The rig and its three bones came after the load, so the animator has to bind again to
        // find them by name.
        animator.Rebind();
        Frames(1);
        Assert.True(Vector3.Distance(hand.Position, reach.Target) < 1e-3f);
    }

    [Fact]
    public void MaskedLayerMovesOnlyItsBonesByItsWeight()
    {
        var c = new AnimatorController("layers").AddFloat("rate", 2);
        var both = new AnimationClip("both", 1, loop: true);
        both.Curve("Arm").Position(0, new Vector3(0, 1, 0));
        both.Curve("Root").Position(0, Vector3.Zero);
        c.BaseLayer.AddState("Base", both);
        var wave = new AnimationClip("wave", 1, loop: true);
        wave.Curve("Arm").Position(0, new Vector3(2, 1, 0));
        wave.Curve("Root").Position(0, new Vector3(0, 5, 0));
        // At half weight the arm lies midway between the base's 0 and the wave's 2, at x = 1. Root
        // is not in the mask, so the wave's y = 5 must not reach it.
        var upper = c.AddLayer("Upper", 0.5f, new[] { "Arm" });
        upper.AddState("Wave", wave).SpeedParameter = "rate";
        var animator = Load(c);
        Frames(30);
        Assert.Equal(1f, Arm.LocalPosition.X, 4);
        Assert.Equal(0f, Root.LocalPosition.Y, 4);
        Assert.Equal(1f, animator.GetCurrentStateInfo(1).NormalizedTime, 1); // twice as fast: a whole loop in half a second
        animator.SetLayerWeight(1, 1);
        Frames(1);
        Assert.Equal(2f, Arm.LocalPosition.X, 4);
    }

    [Fact]
    public void CopiedModelPlaysOnItsOwnBones()
    {
        var c = TwoStates(out _, out _);
        var animator = Load(c);
        var copy = Node.Instantiate(Model);
        var copied = copy.Require<Animator>();
        // Only the copy is told to play B. Had it kept the first model's bones, that model's arm
        // would move to 1.
        copied.Play("B");
        Frames(2);
        Assert.Equal("A", animator.CurrentState);
        Assert.Equal(0f, Arm.LocalPosition.X, 4);
        Assert.Equal(1f, copy.FindDeep("Arm")!.LocalPosition.X, 4);
    }

    [Fact]
    public void PoseEvaluationAllocatesNothing()
    {
        var c = TwoStates(out var a, out var b);
        var tree = BlendTree.Linear("move", "speed", (0f, Hold("slow", 0)), (2f, Hold("fast", 2).EventAt(0.3f, "Step")));
        var moving = c.BaseLayer.AddState("Move", tree);
        // "speed" starts at 1, so A passes on to the blend tree by itself; "go" leads to B, and B
        // returns to A near its end. The measured loop thus runs through single clips, the tree
        // and fades.
        a.To(moving).WhenAbove("speed", 0.5f).Fade(0.3f);
        moving.To(b).When("go").Fade(0.2f);
        b.To(a).AtExitTime(0.9f).Fade(0.2f);
        var counter = new Counter();
        var animator = Load(c, counter);
        Frames(5);
        // Five seconds of warm-up, so that what is allocated on first use is not measured.
        for (int i = 0; i < 300; i++) animator.Evaluate(1 / 60f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 600; i++)
        {
            // A trigger each two seconds leaves time for B, its 0.9 s exit and the fade back into
            // the tree before the next.
            if (i % 120 == 0) animator.SetTrigger("go");
            animator.SetFloat("speed", 1.2f, 0.1f, 1 / 60f);
            animator.Evaluate(1 / 60f);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the tree's fast clip really played and sent its event.
        Assert.True(counter.Heard > 0);
    }
}
