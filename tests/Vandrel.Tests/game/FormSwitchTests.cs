/*
 * Checks how the player's form changes, either directly, through fold and unfold animations, or by
 * taking over a parked car. Build makes a scene with one record of bare nodes per Players value,
 * three parked cars and a game manager, with the robot as the visible form. Tests start a switch
 * through the form registry or the game manager, advance time past its delays and read which nodes
 * are active. The remote settings passed to Build decide the take-over's ad setting and how many
 * parked cars are shown.
 */
using System.Numerics;
using Vandrel.Content.Screens;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

/// <summary>The form registry's switches and the parked-vehicle take-over, on forms made of bare objects.</summary>
public class FormSwitchTests
{
    /// <summary>
    /// Forms are looked up by the enum's integer value, so the record array has to keep exactly
    /// that order.
    /// </summary>
    private sealed class Rig
    {
        public GameManager Game = null!;
        public PlayerDataManager Forms = null!;
        public readonly List<Node> Parked = new();

        public PlayersData this[Players p] => Forms.PlayerData[(int)p];
    }

    /// <summary>
    /// The defaults give an immediate switch, a take-over without an ad and no parked cars from the
    /// remote settings. A test overrides only the setting it is about.
    /// </summary>
    private static Rig Build(int adForTakeOver = 0, bool robotAnimates = false, int carQty = 0, int carsSwitch = 2)
    {
        var rig = new Rig();
        TestWorld.Load(s =>
        {
            s.Add(new Node("data").With(new QuillmereDataManager
            {
                _ServerGameData = new ServerGameData { PlayerHealth_is = 100, Pickable_ONOFF_Ad = adForTakeOver, CarQTY = carQty, RewardedCarsOnOff = carsSwitch },
            }));
            s.Add(new Node("analytics").With(new FbAnalytics()));
            // The array is as long as the enum and is filled by integer value, which needs Players
            // to run from zero without gaps.
            var records = new PlayersData[Enum.GetValues<Players>().Length];
            foreach (var p in Enum.GetValues<Players>())
            {
                var d = records[(int)p] = new PlayersData { PlayerName = p.ToString(), ScanTime = 1f };
                d.PlayerModel = new Node(p + " model");
                d.PlayerCamera = new Node(p + " camera");
                d.PlayerControles = new Node(p + " controls");
                d.Transformation_btn = new Node(p + " buttons");
                d.PlayerFarwardAnimation = new Node(p + " fold").Hidden();
                d.PlayerReverseAnimation = new Node(p + " unfold").Hidden();
                d.ScanObject = new Node(p + " scan").Hidden();
                // Only the robot's model, camera and controls start active, so any other form
                // found visible was shown by a switch.
                bool shown = p == Players.Robot;
                foreach (var n in new[] { d.PlayerModel, d.PlayerCamera, d.PlayerControles }) n.SetActive(shown);
                s.Add(d.PlayerModel, d.PlayerCamera, d.PlayerControles, d.Transformation_btn, d.PlayerFarwardAnimation, d.PlayerReverseAnimation, d.ScanObject);
            }
            // Slot 0 has to be the robot's, since the tests expect the fold animation and the
            // starting pose on Players.Robot. The off-centre position and the yaw of 90 make it
            // visible whether a switch carries them over.
            records[0].isPlayTransformation = robotAnimates;
            records[0].PlayerModel!.Position = new Vector3(10, 0, 5);
            records[0].PlayerModel!.Rotation = Mathx.Euler(0, 90, 0);
            s.Add(new Node("forms").With(rig.Forms = new PlayerDataManager { PlayerData = records }));
            var cars = new Node("parked cars");
            for (int i = 0; i < 3; i++)
            {
                var car = new Node("parked " + i) { Position = new Vector3(40 + i * 10, 0, 0) };
                // Car ids count from one while the array counts from zero: id 1 is Parked[0],
                // standing at x = 40, and id 2 is Parked[1] at x = 50.
                car.Add(new Node("zone").With(new pickableCarinfo { ID = i + 1, Name = "Car " + (i + 1) }));
                car.SetActive(false);
                cars.Add(car);
                rig.Parked.Add(car);
            }
            s.Add(cars);
            // The same three nodes serve as both car lists, so a car hidden or shown through one
            // list is seen through the other as well.
            s.Add(new Node("game").With(rig.Game = new GameManager
            {
                DeathScreen = new Node("death"),
                FailedScreen = new Node("failed"),
                PauseScreen = new Node("pause"),
                Loader = new Node("loader"),
                UserInterface = new Node("ui"),
                allEnvPickable_Cars = rig.Parked.ToArray(),
                PickabeleCarsOnOFF = cars,
                PickableCars = rig.Parked.ToArray(),
            }));
        }, "GamePlayMain", 5);
        TestWorld.Frames(1);
        return rig;
    }

    [Fact]
    public void AnImmediateSwitchShowsTheNewFormTwoUnitsUpWithTheOldYawAndItsButtonsComeBackLater()
    {
        var rig = Build();
        rig.Forms.Tramsformation_fun(Players.Tovin);
        var tovin = rig[Players.Tovin];
        Assert.Equal(Players.Tovin, rig.Forms.CurrentAcivePlayer);
        Assert.True(tovin.PlayerModel!.ActiveSelf && tovin.PlayerCamera!.ActiveSelf && tovin.PlayerControles!.ActiveSelf);
        Assert.False(rig[Players.Robot].PlayerModel!.ActiveSelf || rig[Players.Robot].PlayerCamera!.ActiveSelf);
        // The robot stood at (10, 0, 5), so only the height changes, by two. The yaw of 90 is
        // taken over unchanged.
        Assert.Equal(new Vector3(10, 2, 5), tovin.PlayerModel.Position);
        Assert.Equal(90f, tovin.PlayerModel.Euler.Y, 1);
        Assert.False(rig.Game.CallTimerStop);
        Assert.Contains("TransformToTovin", Analytics.Events);
        // The new form's buttons are hidden straight after the switch and must be back once five
        // seconds have passed, which leaves a pause before the next switch can be pressed.
        Assert.False(tovin.Transformation_btn!.ActiveSelf);
        TestWorld.Seconds(5.1f);
        Assert.True(tovin.Transformation_btn.ActiveSelf);
    }

    [Fact]
    public void AnAnimatedSwitchFoldsUnfoldsAndHandsOverAfterTwoPointSevenSeconds()
    {
        var rig = Build(robotAnimates: true);
        rig.Forms.Tramsformation_fun(Players.Car);
        var robot = rig[Players.Robot];
        var car = rig[Players.Car];
        // While the fold runs, the robot stays the current form and keeps its camera, and the
        // timer is stopped. All three change only at the hand-over.
        Assert.True(robot.PlayerFarwardAnimation!.ActiveSelf);
        Assert.True(robot.PlayerCamera!.ActiveSelf);
        Assert.Equal(Players.Robot, rig.Forms.CurrentAcivePlayer);
        Assert.True(rig.Game.CallTimerStop);
        TestWorld.Seconds(1.25f);
        Assert.False(robot.PlayerFarwardAnimation.ActiveSelf);
        Assert.True(car.PlayerReverseAnimation!.ActiveSelf);
        // This brings the total to 1.25 + 1.5 = 2.75 seconds, just past the hand-over at 2.7.
        TestWorld.Seconds(1.5f);
        Assert.Equal(Players.Car, rig.Forms.CurrentAcivePlayer);
        Assert.True(car.PlayerModel!.ActiveSelf && car.PlayerCamera!.ActiveSelf);
        Assert.False(robot.PlayerCamera.ActiveSelf);
        Assert.False(rig.Game.CallTimerStop);
    }

    /// <summary>
    /// Old and new form are the same record here. If the hand-over hid the old camera without
    /// regard to that, it would switch off the one just shown and leave the player without a view.
    /// </summary>
    [Fact]
    public void AnAnimatedSwitchToTheActiveFormKeepsItsCamera()
    {
        var rig = Build(robotAnimates: true);
        rig.Forms.Tramsformation_fun(Players.Robot);
        TestWorld.Seconds(2.8f);
        Assert.True(rig[Players.Robot].PlayerCamera!.ActiveSelf);
        Assert.True(rig[Players.Robot].PlayerModel!.ActiveSelf);
    }

    [Fact]
    public void AFreeTakeOverScansThenDrivesTheCopyAndTheFirstCarComesBackAfterASecond()
    {
        var rig = Build();
        foreach (var c in rig.Parked) c.SetActive(true);
        // The id stands in for the player walking into the car's zone; the take-over reads it to
        // find which parked car is meant.
        rig.Game.current_triggerCar_Id = 1;
        rig.Game.Pick_PickableEnv_Car_fun_Transformation();
        Assert.True(rig[Players.Robot].ScanObject!.ActiveSelf);
        Assert.True(rig.Game.isTransforming);
        // Every record has a scan time of one second, so 1.1 seconds carries the take-over past
        // the scan to the finished switch.
        TestWorld.Seconds(1.1f);
        var taken = rig[Players.PickableCar];
        Assert.Equal(Players.PickableCar, rig.Forms.CurrentAcivePlayer);
        Assert.Equal(rig.Parked[0].Position, taken.PlayerModel!.Position);
        Assert.False(rig.Parked[0].ActiveSelf);
        Assert.False(rig.Game.isTransforming || rig.Game.CallTimerStop);
        rig.Game.current_triggerCar_Id = 2;
        rig.Game.Pick_PickableEnv_Car_fun_Transformation();
        // The same 1.1 seconds finishes the second scan and also passes the one-second wait after
        // which the first car is shown again. The driven copy is moved to the second car's place.
        TestWorld.Seconds(1.1f);
        Assert.True(rig.Parked[0].ActiveSelf);
        Assert.False(rig.Parked[1].ActiveSelf);
        Assert.Equal(rig.Parked[1].Position, taken.PlayerModel.Position);
    }

    /// <summary>
    /// With the switch at 1 the quantity decides, limited by the three cars that exist: 2 shows
    /// two, 40 shows three and 0 none. With the switch at 2 nothing is shown, even for a quantity
    /// of 2.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2)]
    [InlineData(1, 40, 3)]
    [InlineData(1, 0, 0)]
    [InlineData(2, 2, 0)]
    public void TheRemoteSwitchesOnTheFirstCarsOfTheGroup(int carsSwitch, int quantity, int shown)
    {
        var rig = Build(carQty: quantity, carsSwitch: carsSwitch);
        rig.Game.PickableCollectionsonRemoteConfig();
        Assert.Equal(shown, rig.Parked.Count(c => c.ActiveSelf));
    }
}
