/*
 * Exercises the robot's attacks, kick button, tornado form, ammunition window and orbit camera by
 * stepping a small world through time. StandingRobot serves the combat tests with a robot on a
 * floor, and PlayScene serves the tornado and ammunition tests with a game controller wired to its
 * helpers; the kick and camera tests build their own scenes. Most timed checks look just before
 * and just after a limit, so a change to a duration in the game code shows up here. Touch input is
 * shared between tests and is released before and after each one.
 */
using System.Numerics;
using Vandrel.Content.Clips;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.Combat;

/// <summary>The robot rig on its own: the held combo, the specials and their cut-short end, the landing smash, the kick button, the tornado form, the ammunition window and the orbit camera.</summary>
public sealed class RobotRigTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this runs before every one and clears a button
    /// that an earlier test left held.
    /// </summary>
    public RobotRigTests() => TouchInput.ReleaseAll();

    /// <summary>
    /// Runs even when an assertion has failed with the melee button down.
    /// </summary>
    public void Dispose() => TouchInput.ReleaseAll();

    private sealed class Robot
    {
        public Node Node = null!;
        public CharacterCombatController Combat = null!;
        public ThirdPersonEffects Effects = null!;
        public Animator Animator = null!;
        public Node Roar = null!, RoarVolume = null!, Smash = null!, Camera = null!;
    }

    /// <summary>A robot on the rig's own animator, standing on a floor, with the roar's effect and volume and the smash's volume.</summary>
    private static Robot StandingRobot()
    {
        var r = new Robot();
        TestWorld.Load(s =>
        {
            // The box is one unit high and centred at -0.5, which puts its top at y = 0. The robot
            // starts 0.02 above it, and its capsule, 1.8 high around 0.9, has its lower end at the
            // robot's own origin.
            s.Add(new Node("floor") { LocalPosition = new Vector3(0, -0.5f, 0) }.With(new BoxCollider { Size = new Vector3(40, 1, 40) }));
            r.Node = new Node("robot") { LocalPosition = new Vector3(0, 0.02f, 0) }.With(r.Animator = new Animator { Controller = RigAnimator.Controller });
            r.Node.With(new CapsuleCollider { Radius = 0.35f, Height = 1.8f, Center = new Vector3(0, 0.9f, 0) }).With(new ThirdPersonMotor()).With(new ThirdPersonInput()).With(r.Effects = new ThirdPersonEffects());
            r.Roar = new Node("roar effect");
            r.RoarVolume = new Node("roar volume");
            r.Smash = new Node("smash volume");
            r.Camera = new Node("special camera");
            // These three are children of the robot, while the roar's effect is a root of its own
            // in the scene.
            r.Node.Add(r.RoarVolume, r.Smash, r.Camera);
            s.Add(r.Roar);
            // Added last, when the motor, input and effects are already on the node and the nodes
            // it is given exist.
            r.Node.With(r.Combat = new CharacterCombatController
            {
                EffectRoar = r.Roar,
                RoarAttackCollider = r.RoarVolume,
                SmashCollider = r.Smash,
                SpecialAttackCamera = r.Camera,
            });
            s.Add(r.Node);
        });
        // The camera must start off, or its coming on with a special could not be seen. The three
        // frames after it let the robot settle on the floor, which the roar test checks before it
        // begins.
        r.Camera.SetActive(false);
        TestWorld.Frames(3);
        return r;
    }

    /// <summary>Holds or lets go of the melee button as its control would, from the next poll.</summary>
    private static void Melee(bool down)
    {
        if (down) TouchInput.Press(CharacterCombatController.MeleeButton);
        else TouchInput.Release(CharacterCombatController.MeleeButton);
        // Polling here makes the change count at once, so the times the tests measure start from
        // this call.
        TouchInput.Poll();
    }

    [Fact]
    public void HoldingTheMeleeButtonAttacksAfterItsHoldTimeAndThenEveryStepTime()
    {
        var r = StandingRobot();
        Melee(true);
        // At 0.78 s of holding there is no attack yet, and by 0.84 s there is one, so the hold
        // time lies between the two. The next attacks are due by 1.92 s and 3.05 s, which leaves
        // room for about 1.1 s a step.
        TestWorld.Seconds(0.78f);
        Assert.Equal(0, r.Combat.MeeleModifier);
        TestWorld.Seconds(0.06f);
        Assert.Equal(1, r.Combat.MeeleModifier);
        TestWorld.Seconds(1.08f);
        Assert.Equal(2, r.Combat.MeeleModifier);
        TestWorld.Seconds(1.13f);
        Assert.Equal(3, r.Combat.MeeleModifier);
        // A short press attacks nothing, and the count survives the release.
        Melee(false);
        TestWorld.Frames(1);
        Melee(true);
        // Half a second is shorter than the hold time, so letting go here must leave the count at
        // 3.
        TestWorld.Seconds(0.5f);
        Melee(false);
        TestWorld.Frames(2);
        Assert.Equal(3, r.Combat.MeeleModifier);
        // Called directly, the attack after 3 wraps the count to 0, which makes the combo a cycle
        // of four.
        r.Combat.MeeleAttack();
        Assert.Equal(0, r.Combat.MeeleModifier);
    }

    [Fact]
    public void ASpecialCutShortByAnotherAttackLeavesTheRobotFreeAndItsVolumeOff()
    {
        var r = StandingRobot();
        Assert.True(r.Node.Get<ThirdPersonMotor>()!.IsGrounded);
        r.Combat.PlayEffectRoar();
        Assert.True(r.Roar.ActiveSelf);
        Assert.True(r.Camera.ActiveSelf);
        // Nine tenths of a second in, the roar is still playing and its volume is out. Cutting in
        // at this moment is what could leave the volume on or the robot locked.
        TestWorld.Seconds(0.9f);
        Assert.True(r.Combat.isSpecialAttackPlaying);
        Assert.True(r.RoarVolume.ActiveSelf);

        r.Combat.GroundSmash();
        TestWorld.Seconds(0.3f);
        Assert.False(r.Combat.isSpecialAttackPlaying);
        Assert.False(r.RoarVolume.ActiveSelf);
        Assert.False(r.Camera.ActiveSelf);
        // Its effect still out, another roar is refused; once the effect has gone it may come again.
        r.Combat.PlayEffectRoar();
        // The camera staying off is the sign that the second roar was refused, since an accepted
        // one switches it on.
        Assert.False(r.Camera.ActiveSelf);
        // The test puts the effect out by hand in place of waiting for it to end.
        r.Roar.SetActive(false);
        r.Combat.PlayEffectRoar();
        Assert.True(r.Roar.ActiveSelf);
        Assert.True(r.Camera.ActiveSelf);
    }

    [Fact]
    public void TwoLandingsWithinTheCooldownSmashOnceAndTheSmashEndsItself()
    {
        var r = StandingRobot();
        int smashes = 0;
        // Counts the smashes that really start, so a landing the cooldown swallows leaves the
        // number alone.
        r.Effects.Landing += () => smashes++;
        r.Effects.OnLanded();
        Assert.True(r.Smash.ActiveSelf);
        TestWorld.Seconds(0.3f);
        // Only 0.3 s after the first landing, this one is swallowed. At 0.8 s the volume has gone
        // off by itself and the next landing counts again.
        r.Effects.OnLanded();
        Assert.Equal(1, smashes);
        TestWorld.Seconds(0.5f);
        Assert.False(r.Smash.ActiveSelf);
        r.Effects.OnLanded();
        Assert.Equal(2, smashes);
        // With the motor no longer alive, a landing adds nothing to the count.
        r.Node.Get<ThirdPersonMotor>()!.IsAlive = false;
        TestWorld.Seconds(0.5f);
        r.Effects.OnLanded();
        Assert.Equal(2, smashes);
    }

    [Fact]
    public void TwoRunSmashStartsWithinTheDrawTimeBothCharge()
    {
        var r = StandingRobot();
        var charge = new Node("charge");
        // Hidden first, so that its being active later can only come from the run smash.
        charge.SetActive(false);
        r.Node.Add(charge);
        r.Combat.EffectRunSmash = charge;
        var motor = r.Node.Get<ThirdPersonMotor>()!;
        r.Combat.PlayRunSmashEffect();
        TestWorld.Seconds(0.3f);
        // The second start comes 0.3 s after the first, while that one has not yet finished
        // drawing. At 0.8 s the charge must be showing and root motion on, and by 4 s from the
        // first start the motion must have ended, so the overlap neither cancels the charge nor
        // leaves the motor stuck.
        r.Combat.PlayRunSmashEffect();
        Assert.Equal(0, r.Node.Get<ThirdPersonInput>()!.WeaponSlot);
        TestWorld.Seconds(0.5f);
        Assert.True(charge.ActiveSelf);
        Assert.True(motor.MeleeRootMotion);
        TestWorld.Seconds(3.2f);
        Assert.False(motor.MeleeRootMotion);
    }

    [Fact]
    public void TheKickButtonShowsForWhatIsNearAndGoesWhenACarLeaves()
    {
        Node button = new("kick");
        KickDetector detector = null!;
        Collider car = null!, person = null!;
        TestWorld.Load(s =>
        {
            s.Add(new Node("detector") { Tag = Tags.KickDetector }.With(detector = new KickDetector { KickButton = button }));
            s.Add(new Node("car") { Tag = Tags.TrafficCar }.With(car = new BoxCollider()));
            s.Add(new Node("person") { Tag = Tags.NPC }.With(person = new SphereCollider()));
            s.Add(button);
        });
        // The button starts hidden, otherwise the first check would pass without the detector
        // doing anything.
        button.SetActive(false);
        detector.OnTriggerStay(person);
        Assert.True(button.ActiveSelf);
        // A person leaving does not hide the button; it goes when the car leaves.
        detector.OnTriggerExit(person);
        Assert.True(button.ActiveSelf);
        detector.OnTriggerStay(car);
        detector.OnTriggerExit(car);
        Assert.False(button.ActiveSelf);
    }

    /// <summary>
    /// Holds the parts a test acts on or reads. The plain nodes are made at once because several
    /// components are handed the same ones.
    /// </summary>
    private sealed class Play
    {
        public GameManager Game = null!;
        public PlayerDataManager Forms = null!;
        public CustomRobotAttacks Attacks = null!;
        public AmmoCounter Ammo = null!;
        public Node Spinner = new("spinner"), Model = new("model"), On = new("on"), Off = new("off"), Tip = new("tip"), Window = new("ammo");
        public ThirdPersonGun[] Guns = new ThirdPersonGun[4];
    }

    /// <summary>A small play scene: the play controller, the forms, the tornado form's models and buttons, and the ammunition window over four guns.</summary>
    private static Play PlayScene()
    {
        var p = new Play();
        TestWorld.Load(s =>
        {
            s.Add(new Node("data").With(new QuillmereDataManager { _ServerGameData = new ServerGameData { PlayerHealth_is = 100 } }));
            s.Add(new Node("analytics").With(new FbAnalytics()));
            s.Add(new Node("missions").With(new MapMissionManager()));
            // One record for each form in the enum's order, so a form's number is also its index.
            // Only the first gets a model, tagged as the player.
            var records = Enum.GetValues<Players>().Select(f => new PlayersData { PlayerName = f.ToString() }).ToArray();
            records[0].PlayerModel = new Node("robot") { Tag = Tags.Player };
            s.Add(records[0].PlayerModel!);
            s.Add(new Node("forms").With(p.Forms = new PlayerDataManager { PlayerData = records }));
            TestSounds.Add(s, _ => { });
            p.Tip.Add(new Node("text").With(new Label()));
            var guns = new List<Node>();
            // Each gun starts with 5 loaded and 5 in reserve, which is the "5" the window test
            // reads. The same nodes go into the window and into the counter's list, so position in
            // the list is the gun's number.
            for (int i = 0; i < 4; i++)
            {
                var g = new Node("gun " + i).With(p.Guns[i] = new ThirdPersonGun { LoadedRounds = 5, ReserveRounds = 5 });
                guns.Add(g);
                p.Window.Add(g);
            }
            p.Window.With(p.Ammo = new AmmoCounter { MagCounter = new Label(), InventoryCounter = new Label(), Weapons = guns });
            s.Add(p.Spinner, p.Model, p.On, p.Off, p.Tip, p.Window);
            var attacks = new Node("attacks").With(p.Attacks = new CustomRobotAttacks { RotationalRobot = p.Spinner, OrignalRobot = p.Model, TornadoOnButton = p.On, TornadoOffButton = p.Off });
            s.Add(attacks);
            // The game controller comes after the nodes and components it is handed, the tornado
            // attacks and the ammunition counter among them.
            s.Add(new Node("game").With(p.Game = new GameManager
            {
                InteractableTutorialWindow = p.Tip,
                InteractableTutorialText = p.Tip.GetChild(0).Get<Label>(),
                customRobotAttacks = p.Attacks,
                AmmoCounterWindow = p.Ammo,
                PauseScreen = new Node("pause"),
                Loader = new Node("loader"),
            }));
        }, "GamePlayMain", 5);
        // With the spinner and the off button hidden, the scene starts in the state that Normal
        // describes. The tip is hidden so that its appearing can be noticed.
        p.Spinner.SetActive(false);
        p.Off.SetActive(false);
        p.Tip.SetActive(false);
        TestWorld.Frames(2);
        return p;
    }

    /// <summary>
    /// All four nodes are checked together, so a half-finished switch fails. This is not the mere
    /// opposite of Normal: a mixed state satisfies neither.
    /// </summary>
    private static bool Spinning(Play p) => p.Spinner.ActiveSelf && !p.Model.ActiveSelf && p.Off.ActiveSelf && !p.On.ActiveSelf;

    private static bool Normal(Play p) => !p.Spinner.ActiveSelf && p.Model.ActiveSelf && !p.Off.ActiveSelf && p.On.ActiveSelf;

    [Fact]
    public void TheTornadoFormEndsAfterTenSecondsAndAFreshStartGetsAFullTen()
    {
        var p = PlayScene();
        p.Attacks.StartTornadoEffect();
        Assert.True(Spinning(p));
        // The form still holds at 9.9 s and has ended by 10.1 s, which pins its length to ten
        // seconds.
        TestWorld.Seconds(9.9f);
        Assert.True(Spinning(p));
        TestWorld.Seconds(0.2f);
        Assert.True(Normal(p));

        // Off by its button at 6 s and on again a second later: the first start's end must not cut the second short.
        p.Attacks.StartTornadoEffect();
        TestWorld.Seconds(6f);
        p.Attacks.EndTornadoEffect();
        Assert.True(Normal(p));
        TestWorld.Seconds(1f);
        p.Attacks.StartTornadoEffect();
        // The second start comes 7 s after the first, so the first one's end would have fallen 3 s
        // into it. Still spinning at 9.8 s shows that the old end was dropped, and 10.1 s shows
        // that the new one runs.
        TestWorld.Seconds(9.8f);
        Assert.True(Spinning(p));
        TestWorld.Seconds(0.3f);
        Assert.True(Normal(p));
    }

    [Fact]
    public void ATransformationEndsTheTornadoFormAtOnceAndForgetsItsEnd()
    {
        var p = PlayScene();
        p.Attacks.StartTornadoEffect();
        TestWorld.Seconds(2f);
        p.Game.EndTornado_fun();
        Assert.True(Normal(p));
        // Looking normal is not enough: a delayed end still waiting would fire later and change
        // the models after the transformation.
        Assert.False(p.Attacks.IsPending(p.Attacks.EndTornadoEffectWhileTransformationState));
        // This ending hides both the spinner and the robot's model, where the button's ending
        // brings the model back.
        p.Attacks.EndTornadoEffectWhileTransformation();
        Assert.False(p.Model.ActiveSelf);
        Assert.False(p.Spinner.ActiveSelf);
    }

    [Fact]
    public void TheAmmunitionWindowFollowsThePickedGunAndSkipsASlotBeyondItsGuns()
    {
        var p = PlayScene();
        // The slot counts from 1 and the counter's index from 0, so slot 2 selects gun 1. Slot 0
        // stands for no gun at all.
        p.Game.ActivateGun(2);
        TestWorld.Frames(1);
        Assert.True(p.Window.ActiveSelf);
        Assert.Equal(1, p.Ammo.SelectedWeapon);
        Assert.Equal("5", p.Ammo.MagCounter!.Text);

        // The hero's list is longer than the four guns: a slot past them shows nothing and breaks nothing.
        p.Game.ActivateGun(6);
        TestWorld.Frames(3);
        Assert.Equal(5, p.Ammo.SelectedWeapon);
        Assert.Null(p.Ammo.Selected);

        p.Game.ActivateGun(0);
        // No frame is stepped before this check: putting the gun away must close the window within
        // the call itself.
        Assert.False(p.Window.ActiveSelf);
        Assert.False(p.Ammo.GunEquipped);
    }

    [Fact]
    public void TheAmmunitionWindowMakesNoNewTextWhileTheRoundsStand()
    {
        var p = PlayScene();
        p.Game.ActivateGun(3);
        TestWorld.Frames(5);
        // The five frames before this let the first texts be made, so the measurement covers a
        // steady state. It counts what this thread allocates in the whole world's frame and not
        // just in the window. The average is a whole-number division, so 5999 bytes over 60 frames
        // give 99 and pass, while 6000 give 100 and fail.
        long before = GC.GetAllocatedBytesForCurrentThread();
        TestWorld.Frames(60);
        long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / 60;
        Assert.True(perFrame < 100, $"{perFrame} bytes a frame");
    }

    [Fact]
    public void AnEmptyGunShowsTheRechargeTipOnceUntilAChargerRefillsIt()
    {
        var p = PlayScene();
        p.Game.ActivateGun(4);
        // Slot 4 is the gun at index 3. Both its loaded rounds and its reserve are emptied before
        // the frame that should bring up the tip.
        p.Guns[3].LoadedRounds = 0;
        p.Guns[3].ReserveRounds = 0;
        TestWorld.Frames(1);
        Assert.True(p.Tip.ActiveSelf);
        Assert.Equal("Go To An Energy Charger To Recharge AMMO.", p.Tip.GetChild(0).Get<Label>()!.Text);
        p.Game.HideInteractableTutorialBox();
        // The gun is still empty during these frames, so a tip shown afresh on each update would
        // come back here.
        TestWorld.Frames(3);
        Assert.False(p.Tip.ActiveSelf);

        // The recharge sets each gun to its own reserve: the first goes from 5 to 70 and the
        // emptied fourth from 0 to 300. It also makes the tip ready again, so emptying the reserve
        // once more brings it back in the next frame.
        p.Ammo.RechargeAmmo();
        Assert.Equal(new[] { 70, 250, 140, 300 }, p.Guns.Select(g => g.ReserveRounds));
        TestWorld.Frames(1);
        Assert.Equal("300", p.Ammo.InventoryCounter!.Text);
        p.Guns[3].ReserveRounds = 0;
        TestWorld.Frames(1);
        Assert.True(p.Tip.ActiveSelf);
    }

    [Fact]
    public void TheOrbitCameraLeftAloneSwingsBehindTheRobotsMotion()
    {
        Node focus = new("focus");
        CustomCharacterCamera cam = null!;
        TestWorld.Load(s =>
        {
            s.Add(focus);
            s.Add(new Node("camera").With(new Camera()).With(cam = new CustomCharacterCamera { Focus = focus, OrbitAngles = new Vector2(20, 0) }));
        });
        TestWorld.Frames(1);
        // Walking along +x (heading 90 degrees): nothing turns until five seconds have passed since the last manual turn.
        cam.LastManualRotationTime = Clock.RealTime;
        for (int i = 0; i < 60 * 20; i++)
        {
            // Three units a second along +x, at 60 frames a second, for 20 seconds in all.
            focus.LocalPosition += new Vector3(3f / 60f, 0, 0);
            TestWorld.Frames(1);
            // About four seconds in, still inside the five-second wait, the angle must not have
            // moved. After 20 s it has to be within 10 degrees of the heading of 90.
            if (i == 60 * 4) Assert.Equal(0f, cam.OrbitAngles.Y, 2);
        }
        Assert.InRange(cam.OrbitAngles.Y, 80f, 100f);
        Assert.Equal(90f, CustomCharacterCamera.Heading(Vector2.UnitX), 3);
        // Headings run round from 0 towards 360, so -x gives 270 and not -90.
        Assert.Equal(270f, CustomCharacterCamera.Heading(-Vector2.UnitX), 3);
    }
}
