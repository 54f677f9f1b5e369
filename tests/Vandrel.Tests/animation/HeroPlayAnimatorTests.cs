/*
 * Tests the hero's play controller in two ways. The table tests look up parameters, states, clip
 * events and blend weights on the controller itself, because other code refers to them by name.
 * The others build a hero, set parameters as the abilities would and step the animator directly in
 * sixtieths of a second, with no scene loaded. The pace tests follow feet or hands in world space
 * while they should hold, so they check that root motion and limb motion agree.
 */
using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Content.Models;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Animation;

/// <summary>The hero's play animator: the names the abilities use, the speed blend, feet that hold the ground, death and revive.</summary>
[Collection("world")]
public class HeroPlayAnimatorTests
{
    private const float Step = 1 / 60f;

    private static (Node Hero, Animator Animator) Hero()
    {
        var hero = HeroRobot.Build(HeroAnimators.Play);
        var animator = hero.Require<Animator>();
        animator.ApplyRootMotion = true;
        // A step of no length puts the animator into its first state and pose before a test sets
        // parameters.
        animator.Evaluate(0);
        return (hero, animator);
    }

    private static void Run(Animator animator, float seconds)
    {
        // Adds up float steps, so rounding can make a run one step longer than the time asked for;
        // tests leave a margin for that.
        for (float t = 0; t < seconds; t += Step) animator.Evaluate(Step);
    }

    [Theory]
    [InlineData("isGrounded", AnimatorParameterKind.Bool)]
    [InlineData("moveAmount", AnimatorParameterKind.Float)]
    [InlineData("forward", AnimatorParameterKind.Float)]
    [InlineData("strafe", AnimatorParameterKind.Float)]
    [InlineData("isStrafing", AnimatorParameterKind.Bool)]
    [InlineData("jump", AnimatorParameterKind.Float)]
    [InlineData("jumpLeg", AnimatorParameterKind.Float)]
    [InlineData("isGliding", AnimatorParameterKind.Bool)]
    [InlineData("isFlying", AnimatorParameterKind.Bool)]
    [InlineData("canPlayAddition", AnimatorParameterKind.Bool)]
    [InlineData("ropeRandomAnimations", AnimatorParameterKind.Int)]
    [InlineData("isClimbing", AnimatorParameterKind.Bool)]
    [InlineData("climbUpSprint", AnimatorParameterKind.Trigger)]
    [InlineData("climbUpNormal", AnimatorParameterKind.Trigger)]
    [InlineData("ropeFlyCancel", AnimatorParameterKind.Trigger)]
    [InlineData("death", AnimatorParameterKind.Trigger)]
    [InlineData("isDead", AnimatorParameterKind.Bool)]
    [InlineData("weaponId", AnimatorParameterKind.Int)]
    [InlineData("isAiming", AnimatorParameterKind.Bool)]
    [InlineData("attackInput", AnimatorParameterKind.Bool)]
    [InlineData("reload", AnimatorParameterKind.Trigger)]
    [InlineData("JumpDirection", AnimatorParameterKind.Float)]
    [InlineData("JumpLandingModifier", AnimatorParameterKind.Float)]
    [InlineData("isSprinting", AnimatorParameterKind.Bool)]
    [InlineData("InputVertical", AnimatorParameterKind.Float)]
    public void EveryParameterTheAbilitiesSetExists(string name, AnimatorParameterKind kind)
    {
        // A missing parameter gives null, which equals no kind, so this catches a wrong name as
        // well as a wrong kind.
        Assert.Equal(kind, HeroAnimators.Play.Parameter(name)?.Kind);
    }

    [Theory]
    [InlineData("Base Layer", "JumpFromWall")]
    [InlineData("Base Layer", "rope_drag")]
    [InlineData("Base Layer", "rope_Flying")]
    [InlineData("Base Layer", "LandAfterGlide")]
    [InlineData("Base Layer", "Death")]
    [InlineData("UpperBody", "Shooting")]
    [InlineData("UpperBody", "Reload")]
    [InlineData("UpperBody", "Hurt")]
    public void EveryStateCalledByNameExists(string layer, string state)
    {
        // Single throws unless exactly one layer has the name, so a renamed layer fails here
        // before the state is looked up.
        var l = HeroAnimators.Play.Layers.Single(x => x.Name == layer);
        Assert.NotNull(l.Find(state));
    }

    [Theory]
    [InlineData("Walk", "RunSound", 2)]
    [InlineData("Run", "RunSound", 2)]
    [InlineData("Sprint", "RunSound", 2)]
    [InlineData("JumpRise", "Play_JumbSound", 1)]
    [InlineData("LandSoft", "RunSound", 1)]
    public void ClipsCallTheSoundsAtTheirMoments(string clip, string evt, int count)
    {
        // The name must also be unique among the controller's clips, or Single throws. The count
        // is for one pass of the clip.
        var c = HeroAnimators.Play.Clips().Single(x => x.Name == clip);
        Assert.Equal(count, c.Events.Count(e => e.Name == evt));
    }

    [Theory]
    [InlineData("Locomotion", 0f, 0f, "Stand")]
    [InlineData("Locomotion", HeroAnimators.WalkAmount, 0f, "Walk")]
    [InlineData("Locomotion", HeroAnimators.RunAmount, 0f, "Run")]
    [InlineData("Locomotion", 2.5f, 0f, "Sprint")]
    [InlineData("Strafe", -1f, 0f, "StrafeLeft")]
    [InlineData("Strafe", 0f, -1f, "Back")]
    [InlineData("Airborne", 1f, 5f, "JumpRise")]
    [InlineData("Airborne", -1f, 5f, "JumpRiseOther")]
    [InlineData("Airborne", 0f, 0f, "JumpApex")]
    [InlineData("Airborne", 1f, -9f, "JumpFall")]
    [InlineData("Climbing", 0f, 1f, "ClimbUp")]
    [InlineData("Climbing", 1f, 0f, "ClimbRight")]
    public void BlendTreesPlayOneClipAtEachMark(string state, float x, float y, string clip)
    {
        var tree = (BlendTree)HeroAnimators.Play.BaseLayer.Find(state)!.Motion!;
        var w = new float[tree.Children.Count];
        tree.Weights(x, y, w);
        // A clip missing from the tree gives index -1, and the array access below then fails the
        // test.
        int i = tree.Children.ToList().FindIndex(ch => ch.Clip.Name == clip);
        Assert.Equal(1f, w[i], 4);
    }

    /// <summary>
    /// A moveAmount of 0 marks the aimed rows, and the test switches strafing on from that. A new
    /// row for standing still would therefore be taken for an aimed one.
    /// </summary>
    public static TheoryData<string, float, float, float, float> Paces => new()
    {
        // clip, moveAmount, strafe, forward, speed (m/s)
        { "Walk", HeroAnimators.WalkAmount, 0, 0, HeroMoves.WalkSpeed },
        { "Walk", HeroAnimators.WalkAmount / 2, 0, 0, HeroMoves.WalkSpeed / 2 }, // a half-pushed stick: half the stride at the same step
        { "Run", HeroAnimators.RunAmount, 0, 0, HeroMoves.RunSpeed },
        { "Sprint", 2.5f, 0, 0, HeroMoves.SprintSpeed },
        { "AimForward", 0, 0, 1, HeroMoves.StrafeSpeed },
        { "Back", 0, 0, -1, HeroMoves.StrafeSpeed },
        { "StrafeLeft", 0, -1, 0, HeroMoves.StrafeSpeed },
        { "StrafeRight", 0, 1, 0, HeroMoves.StrafeSpeed },
    };

    [Theory]
    [MemberData(nameof(Paces))]
    public void RootMotionKeepsPaceWithTheFeetAndPlantedFeetHold(string clip, float moveAmount, float strafe, float forward, float speed)
    {
        var (hero, animator) = Hero();
        bool aimed = moveAmount == 0;
        animator.SetBool("isStrafing", aimed);
        animator.SetFloat("moveAmount", moveAmount);
        animator.SetFloat("strafe", strafe);
        animator.SetFloat("forward", forward);
        // A second for the change of state and its fade to finish, so that only the steady gait is
        // measured.
        Run(animator, 1f);
        // The aimed clips share one gait. Among the rest, a name other than Walk or Run falls
        // through to the sprint gait, so a new pace needs its own case here.
        var gait = aimed ? HeroMoves.StrafeGait : clip == "Walk" ? HeroMoves.WalkGait : clip == "Run" ? HeroMoves.RunGait : HeroMoves.SprintGait;
        Assert.Equal(aimed ? HeroAnimators.StrafeState : HeroAnimators.LocomotionState, animator.CurrentState);
        // During a fade the feet would mix two poses, and the current state's time would not
        // describe them.
        Assert.False(animator.IsInTransition());

        var start = hero.Position;
        var feet = new[] { hero.FindDeep(HeroBones.LeftFoot)!, hero.FindDeep(HeroBones.RightFoot)! };
        // Where each foot was first seen planted in its present step, or null while it is in the
        // air.
        var anchor = new Vector3?[2];
        var landings = new List<Vector3>[] { new(), new() };
        float worst = 0;
        const float Seconds = 3f;
        for (float t = 0; t < Seconds; t += Step)
        {
            animator.Evaluate(Step);
            // Turns loops into seconds of the gait. The value goes on growing past one period and
            // is handed to Planted unwrapped.
            float clipTime = animator.GetCurrentStateInfo().NormalizedTime * gait.Period;
            for (int side = 0; side < 2; side++)
            {
                var p = feet[side].Position;
                if (!gait.Planted(side == 1, clipTime)) { anchor[side] = null; continue; }
                if (anchor[side] is not { } a)
                {
                    // The first planted frame sets the point to hold and counts as a landing;
                    // slipping is measured from the next frame on.
                    anchor[side] = p;
                    landings[side].Add(p);
                    continue;
                }
                // Measured from the landing point and not from the last frame, so a slow creep
                // adds up and is caught.
                worst = MathF.Max(worst, Vector3.Distance(a, p));
            }
        }
        // The straight line from start to end, so a path that curved or swayed would read as
        // slower.
        float rootSpeed = Vector3.Distance(start, hero.Position) / Seconds;
        Assert.InRange(rootSpeed, speed * 0.9f, speed * 1.1f);
        // The feet land a stride apart each cycle: that is the pace they set.
        for (int side = 0; side < 2; side++)
        {
            var l = landings[side];
            Assert.True(l.Count >= 3);
            // The first entry is skipped because that foot may have been down already when
            // measuring began, so it need not be a true landing. With five entries, the second to
            // the last span three strides, hence the count less two. Dividing by the period turns
            // metres per stride into metres per second.
            float stride = Vector3.Distance(l[1], l[^1]) / (l.Count - 2) / gait.Period;
            Assert.InRange(rootSpeed, stride * 0.9f, stride * 1.1f);
        }
        // Two centimetres is the most that either foot may drift during a step.
        Assert.True(worst < 0.02f, $"a planted foot of {clip} slid {worst:F3} m");
    }

    /// <summary>Moves the hero by its root motion scaled as the climbing ability scales it.</summary>
    private sealed class ClimbMover : Component, IRootMotionHandler
    {
        /// <summary>
        /// With this handler on the hero the animator hands the motion over instead of applying it,
        /// so this is the only thing that moves the node.
        /// </summary>
        public void OnAnimatorMove(Animator animator) => Node!.Position += animator.DeltaPosition * HeroMoves.ClimbMotionScale;
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0f, -1f)]
    [InlineData(-1f, 0f)]
    [InlineData(1f, 0f)]
    public void ClimbingHandsHoldTheWallAtTheHerosTruePace(float strafe, float forward)
    {
        var (hero, animator) = Hero();
        hero.AddComponent(new ClimbMover());
        animator.SetBool("isClimbing", true);
        animator.SetFloat("strafe", strafe);
        animator.SetFloat("forward", forward);
        Run(animator, 1f);
        Assert.Equal(HeroAnimators.ClimbingState, animator.CurrentState);
        var hands = new[] { hero.FindDeep(HeroBones.LeftHand)!, hero.FindDeep(HeroBones.RightHand)! };
        var hold = new Vector3?[2];
        float worst = 0;
        var start = hero.Position;
        const float Seconds = 2f;
        for (float t = 0; t < Seconds; t += Step)
        {
            animator.Evaluate(Step);
            float u = animator.GetCurrentStateInfo().NormalizedTime;
            for (int side = 0; side < 2; side++)
            {
                // The right hand runs half a cycle behind the left. Taking off the floor brings
                // the phase back into 0 to 1: at u = 0.25 the right hand has -0.25, which becomes
                // 0.75.
                float phase = u - (side == 1 ? 0.5f : 0f);
                phase -= MathF.Floor(phase);
                var p = hands[side].Position;
                // A hand grips for the first GripDuty of its phase; past that it is reaching, and
                // its hold is forgotten.
                if (phase >= HeroMoves.GripDuty) { hold[side] = null; continue; }
                // Kept from the first gripping frame until the hand lets go, so the first distance
                // is 0 and later ones show the slide.
                hold[side] ??= p;
                worst = MathF.Max(worst, Vector3.Distance(hold[side]!.Value, p));
            }
        }
        // Up and down share one speed and sideways has another. The same scale as in ClimbMover
        // applies, since the hands must fit the pace after scaling.
        float pace = (forward != 0 ? HeroMoves.ClimbSpeed : HeroMoves.ClimbSideSpeed) * HeroMoves.ClimbMotionScale;
        Assert.InRange(Vector3.Distance(start, hero.Position) / Seconds, pace * 0.9f, pace * 1.1f);
        Assert.True(worst < 0.02f, $"a gripping hand slid {worst:F3} m");
    }

    /// <summary>
    /// Taken from the hero's own node, so moving the hero up or down does not change it; low means
    /// lying, high means standing.
    /// </summary>
    private static float HeadHeight(Node hero) => hero.FindDeep(HeroBones.Head)!.Position.Y - hero.Position.Y;

    [Fact]
    public void DeathLiesDownAndStaysUntilTheReviveStandsItUp()
    {
        var (hero, animator) = Hero();
        animator.SetFloat("moveAmount", 1f);
        Run(animator, 1f);
        // The way death is told: the trigger, and the flag fired as a trigger.
        animator.SetTrigger("death");
        animator.SetTrigger("isDead");
        // The clip's length and half a second more, to cover the change into the state.
        Run(animator, HeroMoves.Death.Length + 0.5f);
        Assert.Equal(HeroAnimators.DeathState, animator.CurrentState);
        Assert.InRange(HeadHeight(hero), 0f, 0.45f);
        var lying = hero.Position;
        Run(animator, 5f);
        Assert.Equal(HeroAnimators.DeathState, animator.CurrentState);
        Assert.InRange(HeadHeight(hero), 0f, 0.45f);
        // Five more seconds of lying must not let root motion carry the body along.
        Assert.True(Vector3.Distance(lying, hero.Position) < 1e-3f);

        // Clearing the flag is what starts the revive; the death state has been shown above not to
        // end by itself.
        animator.SetBool("isDead", false);
        animator.SetFloat("moveAmount", 0f);
        Run(animator, HeroMoves.GetUp.Length + 0.5f);
        Assert.Equal(HeroAnimators.IdleState, animator.CurrentState);
        Assert.True(HeadHeight(hero) > 1.5f);
        // A late death trigger with the hero alive does nothing.
        animator.SetTrigger("death");
        Run(animator, 0.5f);
        Assert.Equal(HeroAnimators.IdleState, animator.CurrentState);
    }

    /// <summary>
    /// One hero goes through the whole sequence, and each part starts from the state and parameters
    /// the part before left behind. Moving or removing a part can therefore change what later ones
    /// see.
    /// </summary>
    [Fact]
    public void AbilitiesWalkTheHeroThroughItsStates()
    {
        var (hero, animator) = Hero();
        // Steps first and checks afterwards. The time must be long enough for the change to
        // happen, yet short enough that a state which ends by itself is still there.
        void Expect(string state, float seconds = 0.5f)
        {
            Run(animator, seconds);
            Assert.Equal(state, animator.CurrentState);
        }

        // A jump: up, a long fall, the glide, the landing out of it.
        animator.SetBool("isGrounded", false);
        animator.SetFloat("jump", 6);
        Expect(HeroAnimators.AirborneState);
        animator.SetFloat("jump", -12);
        animator.SetBool("isGliding", true);
        Expect(HeroAnimators.GlideState);
        animator.SetBool("isGliding", false);
        animator.SetBool("isGrounded", true);
        animator.SetFloat("jump", 0);
        // Looked at after only a tenth of a second, because the landing goes on to idle by itself,
        // as the next line checks.
        Expect(HeroAnimators.GlideEndState, 0.1f);
        Expect(HeroAnimators.IdleState, 1.5f);

        // A rope shot at a wall: the throw, the chosen ride, hanging, climbing up, over the top, standing.
        // The throw's own state picks the ride: each throw the next variant, starting with the second.
        animator.CrossFade(HeroAnimators.RopeFlyingState, 0.02f);
        Expect(HeroAnimators.RopeRideStates[1], 0.8f);
        animator.SetBool("isClimbing", true);
        Expect(HeroAnimators.ClimbingState);
        animator.SetFloat("forward", 1);
        float y = hero.Position.Y;
        Run(animator, HeroMoves.ClimbCycle);
        // Without ClimbMover the root motion applies unscaled, so one cycle should raise the hero
        // by the plain climbing speed times the cycle, give or take a tenth.
        Assert.InRange(hero.Position.Y - y, HeroMoves.ClimbSpeed * HeroMoves.ClimbCycle * 0.9f, HeroMoves.ClimbSpeed * HeroMoves.ClimbCycle * 1.1f);
        animator.SetFloat("forward", 0);
        // The trigger and the cleared flag are both set before the next step, so the animator
        // meets them together and takes the way over the top.
        animator.SetTrigger("climbUpNormal");
        animator.SetBool("isClimbing", false);
        Expect(HeroAnimators.ClimbOverState, 0.1f);
        Expect(HeroAnimators.IdleState, HeroMoves.ClimbOver.Length + 0.3f);
        Assert.True(HeadHeight(hero) > 1.5f);

        // Flight and back down; a cancelled rope flight falls.
        animator.SetBool("isFlying", true);
        Expect(HeroAnimators.FlyingState);
        animator.SetBool("isFlying", false);
        animator.SetBool("isGrounded", false);
        Expect(HeroAnimators.AirborneState);
        animator.CrossFade(HeroAnimators.RopeFlyingState, 0.02f);
        // Short enough to be still in the throw, so the cancel comes before a ride begins.
        Expect(HeroAnimators.RopeFlyingState, 0.1f);
        // This is the second throw in the test: the first chose ride 1, so the choice has moved on
        // to 2.
        Assert.Equal(2, animator.GetInteger("ropeRandomAnimations"));
        animator.SetTrigger("ropeFlyCancel");
        Expect(HeroAnimators.AirborneState);

        // Aiming lays the gun arm over whatever the legs do.
        int upper = animator.GetLayerIndex(HeroAnimators.UpperBodyLayer);
        // The test never sets this weight. It must rise from 0 to 1 with aiming and fall back to
        // exactly 0 without being told.
        Assert.Equal(0f, animator.GetLayerWeight(upper));
        animator.SetBool("isAiming", true);
        Run(animator, 0.5f);
        Assert.Equal(HeroAnimators.ShootingState, animator.GetCurrentStateInfo(upper).Name);
        Assert.Equal(1f, animator.GetLayerWeight(upper));
        animator.SetBool("isAiming", false);
        Run(animator, 0.5f);
        Assert.Equal(0f, animator.GetLayerWeight(upper));

        // Once warmed up, playing the hero allocates nothing a frame, whatever it is doing.
        animator.SetBool("isGrounded", true);
        animator.SetBool("isAiming", true);
        animator.SetFloat("moveAmount", 2f);
        Run(animator, 1f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 240; i++)
        {
            // The target drops from 2 to 0.5 halfway through, and the damping spreads the change
            // over several frames, so shifting blend weights are measured as well as a steady
            // gait.
            animator.SetFloat("moveAmount", i < 120 ? 2f : 0.5f, 0.1f, Step);
            animator.Evaluate(Step);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
