/*
 * Tries the hero's powers one at a time against small scenes built in code. For the abilities,
 * Load puts a controller, a camera and the given powers on a bare hero, and the test sets input,
 * state and the controller's delta before stepping the power itself; the magnet and the contact
 * damage need no hero, so their tests build their own scenes and call the trigger methods
 * directly. Delays run through TestWorld.Seconds and gauges through the delta. The object pool and
 * the laser event are static, so the tests using them put them back at the end.
 */
using System.Numerics;
using KTZ;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.Combat;

/// <summary>The hero's powers: the fireball's gate and two throws, the laser's beam and damage, the torch's and tornado's gauges, the magnet's one capture and the storm's return to day.</summary>
public class HeroPowerTests
{
    /// <summary>Counts the hits it takes.</summary>
    private sealed class Target : Component, IHitable
    {
        /// <summary>
        /// Keeps the fire flag beside the amount, because the laser and the contact damage are
        /// expected to strike as fire.
        /// </summary>
        public readonly List<(float Amount, bool Fire)> Hits = new();

        public void ApplyDamage(float amount, bool fire) => Hits.Add((amount, fire));
    }

    private sealed class Rig
    {
        public RobotController C = null!;
        public Node Hero = null!;
        public Node Camera = null!;
    }

    /// <summary>A hero standing at the origin facing +z with the given abilities, a camera 4 m behind it looking the same way, and whatever <paramref name="extra"/> adds.</summary>
    private static Rig Load(Action<Scene, Node>? extra, params CharacterAbility[] abilities)
    {
        var rig = new Rig();
        TestWorld.Load(s =>
        {
            rig.Camera = new Node("camera") { LocalPosition = new Vector3(0, 1.6f, -4f) };
            rig.Hero = new Node("hero") { Layer = 8 }.With(new Health()).With(new Rigidbody { UseGravity = false }).With(new Animator());
            // The abilities sit on the hero's own node here, before the controller that lists
            // them. The extra callback runs last, when the hero exists, so it can hang child nodes
            // on it and fill in an ability's fields before the first frame.
            foreach (var a in abilities) rig.Hero.With(a);
            rig.Hero.With(rig.C = new RobotController { allAbilities = abilities });
            rig.C.playerHealth = rig.Hero.Require<Health>();
            rig.C.mTransform = rig.Hero;
            rig.C.mRidibody = rig.Hero.Require<Rigidbody>();
            rig.C.mAnimator = rig.Hero.Require<Animator>();
            rig.C.cameraTrans = rig.Camera;
            s.Add(rig.Camera, rig.Hero);
            extra?.Invoke(s, rig.Hero);
        });
        World.Frame();
        rig.C.isGrounded = true;
        return rig;
    }

    /// <summary>
    /// Hands the node back so that a hidden one can be built inside an argument list.
    /// </summary>
    private static Node Hide(Node n)
    {
        n.SetActive(false);
        return n;
    }

    /// <summary>
    /// The box is one metre deep and centred on the point, so a ray along +z meets it half a metre
    /// before its position.
    /// </summary>
    private static Node Hittable(Scene s, Vector3 at, string tag = "Untagged")
    {
        var n = new Node("target") { Tag = tag, LocalPosition = at }.With(new BoxCollider { Size = new Vector3(1, 2, 1) }).With(new Target());
        s.Add(n);
        return n;
    }

    /// <summary>
    /// The first two rows pass, on the ground and in flight; the third has neither. The other four
    /// stand on the ground with one blocker each: another move, the rope, aiming, death.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, false, false, false, true)]
    [InlineData(false, true, false, false, false, false, true)]
    [InlineData(false, false, false, false, false, false, false)]
    [InlineData(true, false, true, false, false, false, false)]
    [InlineData(true, false, false, true, false, false, false)]
    [InlineData(true, false, false, false, true, false, false)]
    [InlineData(true, false, false, false, false, true, false)]
    public void TheOneShotPowersStartOnTheGroundOrInFlightWithFreeHands(bool grounded, bool flying, bool custom, bool rope, bool aiming, bool dead, bool starts)
    {
        var fire = new FireBallAbility();
        var rig = Load(null, fire);
        var c = rig.C;
        (c.isGrounded, c.isFlying, c.customAction, c.isRopeActive, c.isAiming, c.isDead) = (grounded, flying, custom, rope, aiming, dead);
        fire.fireBallInput = true;
        Assert.Equal(starts, fire.CanThrowFireBall());
        // With the button released the answer is no in all the rows, the two that pass included.
        fire.fireBallInput = false;
        Assert.False(fire.CanThrowFireBall());
    }

    [Fact]
    public void AFlyingHeroThrowsWithoutTurning()
    {
        var fire = new FireBallAbility();
        var rig = Load(null, fire);
        rig.C.isGrounded = false;
        rig.C.isFlying = true;
        rig.C.actualInput.strafeMoveDirection = Vector3.UnitX;
        // The turn is scaled by the controller's delta, which no frame loop fills in here, so it
        // is set by hand.
        rig.C.delta = 1f / 60;
        fire.StartThrowFireBall();
        Assert.True(Quaternion.Dot(rig.Hero.Rotation, Quaternion.Identity) > 0.9999f);
        rig.C.isFlying = false;
        rig.C.isGrounded = true;
        fire.StartThrowFireBall();
        // 83 % of a 90 degree turn leaves about 15 degrees, whose cosine is some 0.96: just over
        // the 0.95 asked for, so a noticeably slower turn fails.
        Assert.True(Vector3.Dot(rig.Hero.Forward, Vector3.UnitX) > 0.95f, "a 1/60 s frame turns the hero 83 % of the way");
    }

    [Fact]
    public void TheLeftBallLeavesFirstAndHarderThenTheRightInALaterUpdateAndTheAttackCompletesOnce()
    {
        var fire = new FireBallAbility();
        // The prefab has no gravity, so the speed measured later comes from the throw alone, and a
        // mass of 1 kg makes that speed easy to work out.
        var ball = new Node("ball").With(new Rigidbody { Mass = 1f, UseGravity = false }).With(new SphereCollider { Radius = 0.1f });
        ball.SetActive(false);
        // A static pool with a budget of two, one ball for each hand, which is what forces the
        // third throw to reuse a ball.
        ObjectPoolerHandler._objectPooler = new ObjectPooler { pools = new[] { new Pool { poolId = FireBallAbility.PoolId, prefab = ball, budget = 2 } } };
        var rig = Load(null, fire);
        int completed = 0;
        fire.OnAttackComplete.AddListener(() => completed++);
        var throws = new ThowFireBalls();
        var animator = rig.Hero.Require<Animator>();
        // Half-way through the state both hands are already due. One update still throws only one
        // ball, so the right hand has to wait for the next.
        var late = new AnimatorStateInfo("throw", 0, 0.5f, 1f, 1f, false, "");
        throws.OnStateEnter(animator, late, 0);
        throws.OnStateUpdate(animator, late, 0);
        Assert.True(throws.firedLeftHand);
        Assert.False(throws.fireRightHand);
        throws.OnStateUpdate(animator, late, 0);
        Assert.True(throws.fireRightHand);
        var balls = ObjectPoolerHandler._objectPooler.poolDict[FireBallAbility.PoolId].createdObjects;
        // Nothing under the aim: the balls head for the point 100 m along the camera's forward.
        var aim = rig.Camera.Position + Vector3.UnitZ * FireBallAbility.AimReach;
        Assert.True(Vector3.Dot(balls[0].Forward, Vector3.Normalize(aim - balls[0].Position)) > 0.9999f);
        // Three frames are 0.05 s, enough for a physics step of 0.02 s to turn the forces into
        // speed.
        TestWorld.Frames(3);
        // A force of one physics step: 3000 N and 2000 N on a 1 kg ball for 0.02 s.
        Assert.Equal(60f, balls[0].Require<Rigidbody>().Velocity.Length(), 0);
        // 2000 N for 0.02 s on 1 kg gives 40 m/s. A force kept up for a second step would show 80.
        Assert.Equal(40f, balls[1].Require<Rigidbody>().Velocity.Length(), 0);
        Assert.Equal(1, completed);
        // Both balls are out: the next throw takes the older one again, stopped first.
        fire.ThrowFireBall(false);
        Assert.Same(balls[0], ObjectPoolerHandler._objectPooler.poolDict[FireBallAbility.PoolId].createdObjects[0]);
        Assert.Equal(2, completed);
        ObjectPoolerHandler._objectPooler = null;
    }

    [Fact]
    public void TheBeamBurnsTheFirstThingInItsWayOnceAStepAndEndsWhereTheAimMeetsSomething()
    {
        Node near = null!, far = null!;
        var laser = new LayerEyeAbility();
        var rig = Load((s, hero) =>
        {
            near = Hittable(s, new Vector3(0, 1.5f, 20));
            far = Hittable(s, new Vector3(0, 1.5f, 40));
            var beam = new Node("beam").With(new LineRenderer());
            var end = new Node("end");
            beam.Add(end);
            var lazer = new Lazer { line = beam.Require<LineRenderer>(), endParticel = end, lazerDamage = 2f };
            beam.With(lazer);
            hero.Add(beam);
            laser.actualLazer = lazer;
        }, laser);
        var c = rig.C;
        laser.headTransform = rig.Hero;
        // Hero, camera and both targets now share the height 1.5, so the aim runs level through
        // the two boxes and only their order along z decides which is hit.
        rig.Hero.Position = new Vector3(0, 1.5f, 0);
        rig.Camera.Position = new Vector3(0, 1.5f, -4);
        int events = 0;
        // Held in a variable because the removal below must pass the same delegate that was added.
        Action<bool> count = _ => events++;
        EventManager.AddOnLazerAttackUpdatedListener(count);
        try
        {
            c.actualInput.lazerAttack = true;
            for (int i = 0; i < 3; i++) laser.FixedUpdateSteps();
            // Three steps, three hits on the near box. The far one stands in line behind it and
            // takes none, so the beam stops at the first thing met.
            Assert.Equal(3, near.Require<Target>().Hits.Count);
            Assert.Empty(far.Require<Target>().Hits);
            Assert.Equal((2f, true), near.Require<Target>().Hits[0]);
            Assert.True(c.lazerEyeActive);
            // The box is centred at 20 and one metre deep, so its near face is at 19.5.
            Assert.Equal(19.5f, laser.lookTarget.Z, 2);
            // A disable signal hides the beam only until the next step, which finds the button still held: no second event.
            laser.DisableAttack();
            Assert.False(laser.actualLazer!.Node.ActiveSelf);
            laser.FixedUpdateSteps();
            Assert.True(laser.actualLazer.Node.ActiveSelf);
            Assert.Equal(1, events);
            // Looking away from both, into nothing: the beam runs out 200 m along the aim.
            rig.Camera.Rotation = Mathx.Euler(0, 90, 0);
            laser.FixedUpdateSteps();
            // With nothing in the way the end point is measured from the camera, not from the
            // hero's head.
            Assert.Equal(LayerEyeAbility.BeamReach, Vector3.Distance(laser.lookTarget, rig.Camera.Position), 1);
            // The button is still held; aiming alone puts the laser out, and that change raises
            // the second event. Steps that change nothing raise none.
            c.isAiming = true;
            laser.FixedUpdateSteps();
            Assert.False(c.lazerEyeActive);
            Assert.Equal(2, events);
        }
        finally
        {
            EventManager.RemoveOnLazerAttackUpdatedListener(count);
        }
    }

    [Fact]
    public void TheTorchBurnsItsGaugeDownToTwoAndLightsAgainOnlyAboveFive()
    {
        var torch = new FireTorchAbility();
        var rig = Load(null, torch);
        var c = rig.C;
        // One step now counts as a whole second, so the gauge values below are round numbers.
        c.delta = 1f;
        c.actualInput.fireTorchInput = true;
        torch.FixedUpdateSteps();
        Assert.True(torch.fireTorchActive);
        // Letting go does not put the torch out: it burns on until the gauge runs down.
        c.actualInput.fireTorchInput = false;
        int steps = 1;
        while (torch.fireTorchActive && steps < 100)
        {
            torch.FixedUpdateSteps();
            steps++;
        }
        // The lighting step is counted, as steps is already 1 when the loop begins. The cap of 100
        // only stops a torch that would never go out.
        Assert.Equal(48, steps);
        Assert.Equal(2f, torch.fireTorchLocalTimer);
        c.actualInput.fireTorchInput = true;
        // The gauge climbs from 2 to 5 over these three steps, one a step, with the button held
        // and refused.
        for (int i = 0; i < 3; i++) torch.FixedUpdateSteps();
        Assert.False(torch.fireTorchActive);
        Assert.Equal(5f, torch.fireTorchLocalTimer);
        // The gate looks at the gauge before the step refills it. This step finds 5, which is not
        // above five, and refuses; the next finds 6 and lights the torch.
        torch.FixedUpdateSteps();
        Assert.False(torch.fireTorchActive);
        torch.FixedUpdateSteps();
        Assert.True(torch.fireTorchActive);
    }

    [Fact]
    public void TheTornadoStartsOnlyOnTheGroundWithGaugeAndAnyPressEndsIt()
    {
        var tornado = new TornadoAbility { torandoTimer = 10f };
        Node funnel = null!, model = null!, on = null!, off = null!;
        var rig = Load((s, hero) =>
        {
            // The funnel and the end button start hidden, the model and the start button shown, so
            // that starting the tornado has to swap all four.
            hero.Add(funnel = Hide(new Node("funnel")), model = new Node("model"), on = Hide(new Node("end button")), off = new Node("start button"));
            tornado.tornadoPower = funnel;
            tornado.actualPlayer = model;
            tornado.buttonToTurnOn = new[] { on };
            tornado.buttonToTurnOff = new[] { off };
        }, tornado);
        var c = rig.C;
        c.delta = 1f;
        c.isGrounded = false;
        c.actualInput.tornadoInput = true;
        tornado.FixedUpdateSteps();
        Assert.False(tornado.isDoingTornado);
        c.isGrounded = true;
        // The press refused in the air is still set, so landing is all it takes to start.
        tornado.FixedUpdateSteps();
        Assert.True(c.isTornadoActive);
        Assert.True(funnel.ActiveSelf && on.ActiveSelf);
        Assert.False(model.ActiveSelf || off.ActiveSelf);
        var spun = funnel.Rotation;
        Assert.True(MathF.Abs(Quaternion.Dot(spun, Quaternion.Identity)) < 0.99f);
        c.isGrounded = false;
        // Ending is not held to the ground as starting is: this step runs in the air and still
        // swaps the model and the buttons back.
        tornado.FixedUpdateSteps();
        Assert.False(c.isTornadoActive);
        Assert.True(model.ActiveSelf && off.ActiveSelf);
        // The step that ends the tornado no longer turns the funnel.
        Assert.Equal(spun, funnel.Rotation);
        // The gauge ran from 10 to 9 and refilled to 10; a low gauge refuses the press.
        c.isGrounded = true;
        tornado.tornadoLocalTimer = 5f;
        c.actualInput.tornadoInput = true;
        tornado.FixedUpdateSteps();
        Assert.False(tornado.isDoingTornado);
        Assert.False(funnel.ActiveSelf);
    }

    [Fact]
    public void TheMagnetHoldsOnlyTheFirstThingInItsVolumeAndHurtsItBySeconds()
    {
        CanTrigger magnet = null!;
        Node first = null!, second = null!, charge = null!;
        TestWorld.Load(s =>
        {
            var volume = new Node("magnet").With(new BoxCollider { IsTrigger = true, Size = new Vector3(3, 3, 12) });
            var point = new Node("point") { LocalPosition = new Vector3(0, 1, 2) };
            charge = Hide(new Node("charge"));
            volume.Add(point, charge);
            volume.With(magnet = new CanTrigger { Speed = 5f, EnemyPosition = point, EnergyPartical = charge, Damage = 30, ForceSpeed = 5 });
            first = new Node("person") { Tag = Tags.NPC, LocalPosition = new Vector3(0, 0, 8) }.With(new CapsuleCollider()).With(new CivilianHealth { Health = 100 }).With(new Animator());
            second = new Node("car") { Tag = Tags.NPC, LocalPosition = new Vector3(1, 0, 6) }.With(new CapsuleCollider()).With(new CivilianHealth { Health = 100 });
            s.Add(volume, first, second);
        });
        World.Frame();
        // The entries are called by hand, the person first, so the capture goes by order of entry
        // and not by distance: the car stands nearer.
        magnet.OnTriggerEnter(first.Require<CapsuleCollider>());
        magnet.OnTriggerEnter(second.Require<CapsuleCollider>());
        Assert.Same(first, magnet.CurrentEnemy);
        Assert.False(first.Require<Animator>().Enabled);
        // The person starts about 6.1 m from the point. Entry alone brings it to Speed times the
        // physics step, 5 × 0.02 = 0.1 m away, while the car has not moved.
        Assert.Equal(5f * Clock.PhysicsDelta, Vector3.Distance(first.Position, new Vector3(0, 1, 2)), 3);
        Assert.Equal(new Vector3(1, 0, 6), second.Position);
        Assert.True(charge.ActiveSelf);
        TestWorld.Seconds(1.5f);
        Assert.Equal(100, first.Require<CivilianHealth>().Health);
        // No body to push: the charge stays shown.
        Assert.True(charge.ActiveSelf);
        TestWorld.Seconds(1f);
        // 2.5 s have passed in all and a single dose of 30 has landed, somewhere after the 1.5 s
        // at which health was still 100.
        Assert.Equal(70, first.Require<CivilianHealth>().Health);
        Assert.Equal(100, second.Require<CivilianHealth>().Health);
    }

    [Fact]
    public void TheStormEndsOnItsFirstPressesTimeAndBringsTheDayBackGrey()
    {
        var day = new Atmosphere("day");
        var night = new Atmosphere("storm");
        var weather = new WeatherChangeEffect { DaySkyBox = day, NightSkyBox = night, AmbientColor = Color.Hex("#223344") };
        Load(null, weather);
        weather.WeatherChangeEffectMethod();
        Assert.Same(night, RenderSettings.Atmosphere);
        Assert.Equal(Color.Hex("#223344"), night.AmbientSky);
        TestWorld.Seconds(1f);
        weather.WeatherChangeEffectMethod();
        // This is 4.3 s after the first press but only 3.3 s after the second. The day is back
        // already, so the second press has not put the end off.
        TestWorld.Seconds(3.3f);
        Assert.Same(day, RenderSettings.Atmosphere);
        Assert.Equal(WeatherChangeEffect.DayAmbient, day.AmbientSky);
        RenderSettings.Atmosphere = night;
        // The second press has its own end still to come. It falls within this second, by 4.3 s
        // after that press, and brings the day back over the night forced in above.
        TestWorld.Seconds(1f);
        Assert.Same(day, RenderSettings.Atmosphere);
    }

    [Fact]
    public void FlamesBurnWhatStaysInThemEveryIntervalAndAThrownBallIsSpentOnItsFirstTouch()
    {
        PowerContactDamage flames = null!, ball = null!;
        Node target = null!, wall = null!;
        TestWorld.Load(s =>
        {
            target = Hittable(s, new Vector3(0, 0, 3));
            wall = new Node("wall").With(new BoxCollider());
            s.Add(wall);
            flames = new PowerContactDamage { Damage = 10, RepeatSeconds = 0.5f };
            ball = new PowerContactDamage { Damage = 40, SpendOnContact = true };
            s.Add(new Node("flames").With(flames), new Node("ball").With(ball));
        });
        World.Frame();
        var collider = target.Require<BoxCollider>();
        flames.OnTriggerEnter(collider);
        for (int i = 0; i < 20; i++)
        {
            flames.OnTriggerStay(collider);
            World.Frame();
        }
        // Hit on entry, then again at half a second: twenty frames is a third of a second.
        Assert.Single(target.Require<Target>().Hits);
        // A third of a second and this quarter make about 0.58 s, past the interval of 0.5. The
        // hit itself comes from the OnTriggerStay call that follows, not from time passing.
        TestWorld.Seconds(0.25f);
        flames.OnTriggerStay(collider);
        Assert.Equal(2, target.Require<Target>().Hits.Count);
        // The wall has nothing that takes damage, so touching it leaves the ball in play; only the
        // target spends it and hides its node.
        ball.OnTriggerEnter(wall.Require<BoxCollider>());
        Assert.True(ball.Node.ActiveSelf);
        ball.OnTriggerEnter(collider);
        Assert.False(ball.Node.ActiveSelf);
        Assert.Equal((40f, true), target.Require<Target>().Hits[^1]);
    }
}
