/*
 * Tests the controllers of single forms by setting their public inputs and fields, then either
 * calling one step directly or letting world time run. OnBody puts a controller on a weightless
 * body, and Bike builds the bike with its attack camera and wheel collider. Results are read from
 * the node's yaw, the body's velocity and the controllers' own flags. The radio test builds its
 * own scene, because two radios have to share one music source.
 */
using System.Numerics;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

/// <summary>The animal, hover-bike and flying forms' own controllers.</summary>
public class FormControllerTests
{
    /// <summary>
    /// Gravity is off so that velocity read later comes from the controller and not from falling.
    /// The body is held in a local first because a lambda cannot capture an out parameter.
    /// </summary>
    private static T OnBody<T>(T controller, out Rigidbody body) where T : Component
    {
        var rb = new Rigidbody { UseGravity = false };
        TestWorld.Load(s => s.Add(new Node("body").With(rb).With(new SphereCollider { Radius = 0.5f }).With(controller)));
        TestWorld.Frames(1);
        body = rb;
        return controller;
    }

    /// <summary>
    /// With the stick pulled back, the full 100 degrees are added in the direction of the sideways
    /// push: -0.2 gives -(20 + 100) = -120. With no sideways push the spin is positive. Without the
    /// pull only the stick counts, so 0.5 gives 50.
    /// </summary>
    [Theory]
    // stick x, stick y, degrees a second
    [InlineData(-0.2f, -1f, -(100f * 0.2f + 100f))]
    [InlineData(0f, -1f, 100f)]
    [InlineData(0.5f, 0f, 50f)]
    public void TheAnimalTurnsByTheStickAndSpinsOnTheSpotWhenPulledBack(float x, float y, float degreesPerSecond)
    {
        var bull = OnBody(new MoterBehaviour { turnSpeed = 1f }, out var body);
        bull.Init();
        bull.input = new Vector2(x, y);
        float before = bull.Node.Euler.Y;
        // Steps are called by hand, so the expected turn is exactly ten physics deltas of the
        // rate. The total has to stay below half a turn for the angle difference to keep its sign.
        for (int i = 0; i < 10; i++) bull.DoFixedUpdate();
        float turned = Mathx.DeltaAngle(before, bull.Node.Euler.Y);
        Assert.Equal(degreesPerSecond * 10 * Clock.PhysicsDelta, turned, 1);
        if (y < 0) Assert.Equal(0f, body.Velocity.Length(), 3);
    }

    [Fact]
    public void AHardTurnWithLittleForwardStillCarriesTheAnimalForward()
    {
        var bull = OnBody(new MoterBehaviour { turnSpeed = 0f, speed = 10f }, out var body);
        bull.Init();
        // The forward part of 0.2 is raised to 0.7 and written back into input, which is why the
        // test reads the stick again afterwards. Turn speed is zero, so forward stays along
        // positive Z.
        bull.input = new Vector2(1f, 0.2f);
        bull.ControlSpeed(bull.speed);
        Assert.Equal(0.7f, bull.input.Y, 3);
        Assert.True(body.Velocity.Z > 0);
    }

    [Fact]
    public void RunningFastDoublesAndTheResetSetsTwenty()
    {
        var bull = OnBody(new BullController(), out _);
        bull.RunFast();
        bull.RunFast();
        Assert.Equal(20f, bull.speed);
        // Seven replaces the 20 left by RunFast, so the second check proves that ResetRun sets the
        // value itself.
        bull.speed = 7f;
        bull.ResetRun();
        Assert.Equal(20f, bull.speed);
    }

    /// <summary>
    /// Camera and collider start hidden so that the attack has to switch them on. Both are copied
    /// to locals because the scene lambda cannot use out parameters.
    /// </summary>
    private static BikeStuntAnimation Bike(out Node camera2, out Node collider)
    {
        var bike = new BikeStuntAnimation();
        camera2 = new Node("camera 2");
        collider = new Node("back wheel");
        var c2 = camera2;
        var col = collider;
        TestWorld.Load(s =>
        {
            c2.SetActive(false);
            col.SetActive(false);
            s.Add(c2, col);
            s.Add(new Node("bike").With(new Animator()).With(bike));
            bike.BikeAnimator = bike.Node.Require<Animator>();
            bike.AttackCamera2 = c2;
            bike.BackWheelCollider = col;
        });
        TestWorld.Frames(1);
        return bike;
    }

    [Fact]
    public void ADriftAttackEndsOnItsOwnAfterSixSeconds()
    {
        var bike = Bike(out var camera2, out var collider);
        bike.DoDriftAttack();
        Assert.True(bike.isAttacking && camera2.ActiveSelf && collider.ActiveSelf);
        // Nothing here calls a stop, so just over six seconds of game time must end the attack and
        // hide both nodes again.
        TestWorld.Seconds(6.1f);
        Assert.False(bike.isAttacking || camera2.ActiveSelf || collider.ActiveSelf);
    }

    [Fact]
    public void TurnFlagsOnlyStartWhileMovingAndTurningBackStopsTheEngine()
    {
        var bike = Bike(out _, out _);
        // The flag is set by hand while the engine is off, and StopTurnLeft must leave it alone.
        // Later TurnBikeBack clears isMoving, so TurnLeft is refused in the same way.
        bike.isTurningLeft = true;
        bike.StopTurnLeft();
        Assert.True(bike.isTurningLeft);
        bike.isTurningLeft = false;
        bike.StartEngine();
        Assert.True(bike.isMoving);
        bike.TurnBikeBack();
        Assert.False(bike.isMoving);
        Assert.True(bike.isTurningBack);
        bike.TurnLeft();
        Assert.False(bike.isTurningLeft);
    }

    [Fact]
    public void AFlyerLeftAloneSlowsDownAndLevelsItsYaw()
    {
        var flight = OnBody(new FlightSystem { settingSpeed = 30f }, out var body);
        flight.yaw = 2f;
        TestWorld.Seconds(3f);
        Assert.Equal(0f, flight.Speed);
        // The limits are five percent below 10 and below the starting yaw of 2, that is 9.5 and
        // 1.9. They ask for a clear decrease, not an exact curve, while the body must still be
        // moving.
        Assert.True(flight.MoveSpeed < 10f * 0.95f);
        Assert.True(MathF.Abs(flight.yaw) < 2f * 0.95f);
        Assert.True(body.Velocity.Length() > 0);
    }

    [Fact]
    public void TheRadioWrapsBothWaysAndARadioWithFewTunesLeavesQuietly()
    {
        var tunes = Enumerable.Range(0, 5).Select(i => new AudioClip("tune " + i, new float[64])).ToArray();
        var music = new Node("BGM").With(new AudioSource());
        CarRadioScript radio = null!;
        CarRadioScript small = null!;
        TestWorld.Load(s =>
        {
            s.Add(music);
            s.Add(new Node("sound").With(new SoundManager { AudioPlayer = new AudioSource(), PlayerRunAudiosource = new AudioSource(), BGM = music, SadBGM = new Node("sad"), GameplayMusic = new Node("g"), BossEntryMusic = new Node("b") }));
            s.Add(new Node("radio").With(radio = new CarRadioScript { clipsToPlay = tunes, songNames = new[] { "one" }, useTextSwitching = true, songText = new Label() }));
            s.Add(new Node("small radio").With(small = new CarRadioScript { clipsToPlay = tunes[..2] }));
        });
        TestWorld.Frames(1);
        // From the first tune, button 1 steps back past the start to index 4, and button 0 steps
        // forward past the end to index 0. Only one song name exists for five tunes, so index 4
        // must work without a name.
        radio.ButtonClicked(1);
        Assert.Equal(4, radio.currentAudioClipIndex);
        Assert.Same(tunes[4], music.Require<AudioSource>().Clip);
        radio.ButtonClicked(0);
        Assert.Equal(0, radio.currentAudioClipIndex);
        Assert.Equal("one", radio.songText!.Text);
        // The radio with two clips is switched off first and only has to get through without an
        // exception. The larger one goes off after it, so the clip and volume left on the shared
        // source are its own.
        small.ButtonClicked(2);
        small.Node.SetActive(false);
        radio.Node.SetActive(false);
        Assert.Same(tunes[CarRadioScript.LeaveTune], music.Require<AudioSource>().Clip);
        Assert.Equal(CarRadioScript.LeaveVolume, music.Require<AudioSource>().Volume);
    }
}
