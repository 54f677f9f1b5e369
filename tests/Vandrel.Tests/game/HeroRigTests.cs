/*
 * Checks three helpers of the robot rig in scenes laid out so that the expected numbers follow
 * from plain geometry. The foot trigger is moved between boxes and its flag read after a few
 * frames, the look helper is called once and compared with the camera's angles, and the dive is
 * driven through the input registry frame by frame. The foot and look helpers also publish a
 * static Instance, which the tests compare with the component they built.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

/// <summary>The robot rig's helpers: the foot trigger's ground flag, the upright look at a target and the dive's speed-up.</summary>
public class HeroRigTests
{
    [Fact]
    public void TheFootStaysGroundedFromOneGroundBoxOntoTheNextAndLeavesWithTheLast()
    {
        Node hero = null!;
        PlayerIsGroundedCheck feet = null!;
        TestWorld.Load(s =>
        {
            // Two ground boxes side by side with a small overlap, as the city's slabs and kerbs meet, and a wall that is no ground.
            s.Add(new Node("street") { Tag = "Env", LocalPosition = new Vector3(0, -0.5f, 0) }.With(new BoxCollider { Size = new Vector3(4, 1, 4), IsTrigger = true }));
            // The street covers x from -2 to 2 and the kerb from 1.9 to 5.9, so at 1.95 the foot
            // touches both. Leaving the street there must not clear the flag while the kerb is
            // still touched.
            s.Add(new Node("kerb") { Tag = "Env", LocalPosition = new Vector3(3.9f, -0.5f, 0) }.With(new BoxCollider { Size = new Vector3(4, 1, 4), IsTrigger = true }));
            s.Add(new Node("wall") { Tag = "Buildings", LocalPosition = new Vector3(0, 0.5f, 3f) }.With(new BoxCollider { Size = new Vector3(4, 1, 1) }));
            // A kinematic body stays where the test puts it instead of falling between checks.
            hero = new Node("hero") { LocalPosition = new Vector3(0, 3, 0) }.With(new Rigidbody { IsKinematic = true });
            var foot = new Node("feet").With(new SphereCollider { Radius = 0.25f, Center = new Vector3(0, 0.1f, 0), IsTrigger = true });
            foot.With(feet = new PlayerIsGroundedCheck());
            hero.Add(foot);
            s.Add(hero);
        });
        TestWorld.Frames(3);
        Assert.False(feet.isGrounded);
        // The stops are street, overlap, kerb only, in the air, street again, and finally against
        // the wall. At the last one the foot touches a box without the "Env" tag and must not
        // count as grounded. Three frames at each stop let the trigger contacts update.
        foreach (var (at, grounded) in new[] { (new Vector3(0, 0, 0), true), (new Vector3(1.95f, 0, 0), true), (new Vector3(4f, 0, 0), true), (new Vector3(4f, 2f, 0), false), (new Vector3(0, 0, 0), true), (new Vector3(0, 0.6f, 2.5f), false) })
        {
            hero.Position = at;
            TestWorld.Frames(3);
            Assert.True(grounded == feet.isGrounded, $"at {at}");
        }
        Assert.Same(feet, PlayerIsGroundedCheck.Instance);
    }

    [Fact]
    public void LookToKeepsOnlyTheYawAndLocksTheCameraBehindItsTarget()
    {
        Node robot = null!, high = null!;
        LookAtTarget look = null!, second = null!;
        ThirdPersonCamera cam = null!;
        TestWorld.Load(s =>
        {
            robot = new Node("robot");
            high = new Node("high") { LocalPosition = new Vector3(10, 30, 10) };
            cam = new ThirdPersonCamera { Target = robot };
            robot.With(look = new LookAtTarget { tpsCamera = cam, HValu = 20f, VValu = 12f });
            s.Add(robot, high, new Node("camera").With(cam), new Node("other").With(second = new LookAtTarget()));
        });
        // The target is 10 along X and 10 along Z from the robot, so the yaw is 45; its height of
        // 30 must not tilt the robot. The camera gets 45 + 20 = 65 across and the fixed 12 up.
        look.LookTo(high);
        var e = robot.Euler;
        Assert.Equal(45f, e.Y, 2);
        Assert.True(Vector3.Distance(Vector3.UnitY, robot.Up) < 1e-4f);
        Assert.Equal(65f, cam.HorizontalAngle, 2);
        Assert.Equal(12f, cam.VerticalAngle, 3);
        // A second helper exists in the scene, yet the first one must remain the shared instance.
        Assert.Same(look, LookAtTarget.Instance);
    }

    [Fact]
    public void ADiveOfSixtyFramesSpeedsTheFallUpByOnePointZeroOneToTheSixtiethAndLandsOnce()
    {
        ThirdPersonMotor motor = null!;
        JumpAddOn dive = null!;
        Node trails = null!, pad = null!;
        TestWorld.Load(s =>
        {
            trails = new Node("trails");
            trails.SetActive(false);
            pad = new Node("look pad");
            var body = new Node("rig") { LocalPosition = new Vector3(0, 200, 0) }.With(new Rigidbody()).With(motor = new ThirdPersonMotor { Gravity = 0f });
            body.With(new Animator()).With(dive = new JumpAddOn { CM = motor, BlurryTrails = trails, LookPad = pad });
            s.Add(body, trails, pad);
        });
        // The registry is static, so axis values from an earlier test are cleared before the dive.
        RigInput.Registry.Reset();
        motor.Body.Velocity = new Vector3(0, -10f, 2f);
        // The motor needs frames to notice the downward speed; the dive is started only once it
        // reports falling.
        TestWorld.Frames(2);
        Assert.True(motor.IsFalling);
        var before = motor.Body.Velocity;
        // Pushing forward during the fall starts the dive, and each of the 60 frames multiplies
        // the fall speed by 1.01. That makes about 1.82 times the speed read before.
        RigInput.Registry.SetAxis(TouchInput.Vertical, 1f);
        TestWorld.Frames(60);
        RigInput.Registry.SetAxis(TouchInput.Vertical, 0f);
        // Physics steps between frames move the body without changing its speed: gravity is off and nothing is in the way.
        Assert.Equal(MathF.Pow(1.01f, 60f), motor.Body.Velocity.Y / before.Y, 3);
        Assert.True(dive.IsDiving);
        Assert.True(trails.ActiveSelf);
        Assert.False(pad.ActiveSelf);
        // A small upward speed means the body no longer falls, and one frame must then end the
        // dive, hide the trails and bring the look pad back.
        motor.Body.Velocity = new Vector3(0, 1f, 0);
        World.Frame();
        Assert.False(dive.IsDiving);
        Assert.False(trails.ActiveSelf);
        Assert.True(pad.ActiveSelf);
    }
}
