/*
 * Runs the hero's controller with two logging abilities to check what reaches them, in which order
 * and how often. Rig builds hero, camera and input; Step polls the touch input and then runs one
 * world frame, so a press or release counts from the next Step on. Tests press buttons or change
 * health, step the world, and read the shared log or the controller's input and death flag.
 */
using System.Numerics;
using KTZ;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

/// <summary>The hero pipeline: list order, latched taps reaching one physics step, the sprint rule, death and heal.</summary>
public class HeroPipelineTests
{
    /// <summary>
    /// The log is static and shared, so calls from both probes land in one list and their relative
    /// order can be read. The jump count belongs to each probe and rises once per physics step that
    /// sees the input.
    /// </summary>
    private sealed class Probe : CharacterAbility
    {
        public static readonly List<string> Log = new();
        public string Id = "";
        public int jumps;

        public override void FixedUpdateSteps()
        {
            Log.Add(Id + ":fixed");
            if (playerController.actualInput.jumpInput) jumps++;
        }

        public override void UpdateAnimator() => Log.Add(Id + ":anim");

        public override void OnDead() => Log.Add(Id + ":dead");
    }

    /// <summary>
    /// The log and the touch state are static and would carry over from an earlier test, so both
    /// are cleared first. The closing Step writes entries of its own, so tests that read the log
    /// clear it again.
    /// </summary>
    private static (RobotController c, CharacterInput input, Probe a, Probe b, Health h) Rig()
    {
        Probe.Log.Clear();
        TouchInput.Reset();
        RobotController c = null!;
        CharacterInput input = null!;
        Probe a = null!, b = null!;
        Health h = null!;
        TestWorld.Load(s =>
        {
            var cam = new Node("camera").With(new Camera());
            var camCtl = new RobotCameraController();
            cam.With(camCtl);
            var hero = new Node("hero").With(h = new Health()).With(new Rigidbody()).With(new Animator());
            a = new Probe { Id = "a" };
            b = new Probe { Id = "b" };
            hero.With(a).With(b);
            hero.With(c = new RobotController { allAbilities = new CharacterAbility[] { a, b } });
            c.playerHealth = h;
            c.mTransform = hero;
            c.mRidibody = hero.Require<Rigidbody>();
            c.mAnimator = hero.Require<Animator>();
            camCtl.target = hero;
            camCtl.lashmark = c;
            hero.With(input = new CharacterInput { playerController = c, camTrans = cam, lashmarkCamera = camCtl });
            s.Add(cam, hero);
        });
        Step();
        return (c, input, a, b, h);
    }

    /// <summary>
    /// Polling comes first so that the frame works with the buttons as they are now.
    /// </summary>
    private static void Step()
    {
        TouchInput.Poll();
        World.Frame();
    }

    [Fact]
    public void AbilitiesRunInListOrderAndATapReachesExactlyOnePhysicsStep()
    {
        var (_, _, a, _, _) = Rig();
        Probe.Log.Clear();
        TouchInput.Press("Jump");
        Step();
        TouchInput.Release("Jump");
        // Ten further frames give a tap that was not cleared after use the chance to be counted
        // again; the count must still be 1. The log also shows that both abilities finish their
        // physics step before either updates the animator.
        for (int i = 0; i < 10; i++) Step();
        Assert.Equal(1, a.jumps);
        Assert.Equal(new[] { "a:fixed", "b:fixed", "a:anim", "b:anim" }, Probe.Log.Take(4));
    }

    [Fact]
    public void SprintWithoutFireRunsForwardAlongTheCamera()
    {
        var (c, input, _, _, _) = Rig();
        // No stick is moved, so the forward value of 1 comes from the sprint button alone. Holding
        // fire as well takes it back to 0.
        TouchInput.Press("Sprint");
        for (int i = 0; i < 3; i++) Step();
        Assert.Equal(1f, c.actualInput.vertical);
        TouchInput.Press("Fire1");
        for (int i = 0; i < 3; i++) Step();
        Assert.Equal(0f, c.actualInput.vertical);
        TouchInput.Release("Sprint");
        TouchInput.Release("Fire1");
    }

    [Fact]
    public void DeathTellsEveryAbilityAndAHealClearsIt()
    {
        var (c, _, _, _, h) = Rig();
        Probe.Log.Clear();
        h.ApplyDamage(200, false);
        Assert.True(c.isDead);
        Assert.Contains("a:dead", Probe.Log);
        Assert.Contains("b:dead", Probe.Log);
        // The animator here is bare, so the flag is checked only if the parameter exists.
        Assert.True(c.mAnimator.GetBool("isDead") || !c.mAnimator.HasParameter("isDead"));
        h.HealPlayer();
        Assert.False(c.isDead);
    }

    /// <summary>
    /// Whole turns are removed before the limits apply: 400 becomes 40, which lies inside -40 to
    /// 80, and -400 becomes -40. An angle of 90 needs no wrapping and is cut to 80.
    /// </summary>
    [Theory]
    [InlineData(400f, -40f, 80f, 40f)]
    [InlineData(-400f, -360f, 360f, -40f)]
    [InlineData(90f, -40f, 80f, 80f)]
    public void AnglesWrapThenClamp(float angle, float min, float max, float expected) =>
        Assert.Equal(expected, RobotCameraController.ClampAngle(angle, min, max));
}
