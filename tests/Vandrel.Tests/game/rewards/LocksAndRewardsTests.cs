/*
 * Checks what the player may use, buy or claim, and what is stored for the next run. The lock
 * tests start with Remote, which loads a world with the server's free counts, and then add a
 * PoweLockManager and its locks to the active world. Garage builds a carousel for the buying test,
 * and the reward test steps WallClock through the days. Coins and unlocks are read back from
 * Prefs, which the tests also write to set up earlier progress.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game.Rewards;

/// <summary>Power locks, the menu carousels and the daily reward: what opens, what is paid and what is stored.</summary>
public class LocksAndRewardsTests
{
    /// <summary>
    /// Has to run before a lock manager is added, as it loads the world and sets the singleton. The
    /// returned object is the one the manager holds, so a count written back can be read from it.
    /// </summary>
    private static ServerGameData Remote(int attacks, int forms)
    {
        var data = new ServerGameData { GPAttackunlockQty = attacks, GPTranformationunlockQty = forms };
        var manager = new QuillmereDataManager { _ServerGameData = data };
        TestWorld.Load(s => s.Add(new Node("data").With(manager)));
        QuillmereDataManager.Instance = manager;
        return data;
    }

    private static Node Lock(string name, bool form) => new Node("lock " + name).With(new Lockinfo { LockName = name, istransformation = form });

    [Fact]
    public void ATooLargeFreeCountKeepsTheLastLockClosedAndIsWrittenBack()
    {
        var data = Remote(attacks: 10, forms: 0);
        var locks = Enumerable.Range(0, 6).Select(i => Lock("attack " + i, false)).Append(Lock("Dragon", true)).ToArray();
        var manager = new PoweLockManager { PowerLock = locks };
        World.Active!.Add(new Node("manager").With(manager));
        foreach (var l in locks) World.Active.Add(l);
        TestWorld.Frames(2);
        Assert.Equal(5, data.GPAttackunlockQty);
        // An active node is a closed lock. Six attack locks allow at most five free ones, so 10
        // becomes 5: indexes 0 to 4 open, while 5 and the form at index 6 stay closed.
        Assert.Equal(new[] { false, false, false, false, false, true, true }, locks.Select(l => l.ActiveSelf));
        Assert.Equal(new[] { 6 }, manager.Transformationlock.Select(l => Array.IndexOf(locks, l)));
    }

    [Fact]
    public void LocksOpenedInAnEarlierRunOpenAgainAndNamedFormsOpenTogether()
    {
        Remote(attacks: 0, forms: -1);
        // The number in the key is the position in PowerLock counted from 0, so this opens Magnet
        // and not Storm. Forms are stored by name instead, so one key opens both Dragon locks.
        Prefs.SetInt("Lock1", 1);
        Prefs.SetInt("TranfromNameDragon", 1);
        var locks = new[] { Lock("Storm", false), Lock("Magnet", false), Lock("Dragon", true), Lock("Dragon", true), Lock("Eagle", true) };
        var manager = new PoweLockManager { PowerLock = locks };
        World.Active!.Add(new Node("manager").With(manager));
        foreach (var l in locks) World.Active.Add(l);
        TestWorld.Frames(2);
        Assert.Equal(new[] { true, false, true, true, true }, locks.Select(l => l.ActiveSelf));
        // The attack lock was open after two frames, but stored forms open at a timed check, so
        // the Dragon locks need this wait.
        TestWorld.Seconds(PoweLockManager.TransformationCheckSeconds + 0.2f);
        Assert.Equal(new[] { true, false, false, false, true }, locks.Select(l => l.ActiveSelf));
    }

    private static (CarSelectionController Carousel, Node NoCash, CarStats[] Cars) Garage(params (int Price, bool Override)[] entries)
    {
        // Index starts at 1, so the second car is stored under "CarUnlocked2"; an entry with the
        // override uses "CarUnlocked" without a number.
        var cars = entries.Select((e, i) => new CarStats { Index = i + 1, Key = "CarUnlocked", UnlockPrice = e.Price, OverRideKeyIndexing = e.Override }).ToArray();
        var models = entries.Select((_, i) => new Node("model " + i)).ToArray();
        var noCash = new Node("no cash");
        noCash.SetActive(false);
        var c = new CarSelectionController
        {
            CarCharacters = models,
            CarsData = cars,
            CarNameText = new Label(),
            SpeedFiller = new Image(),
            HandlingFiller = new Image(),
            BrakingFiller = new Image(),
            FuelFiller = new Image(),
            PriceTag = new Label(),
            NextButton = new Node("next"),
            BackButton = new Node("back"),
            Locked = new Node("locked"),
            PreviousItemButton = new Node("prev"),
            NextItemButton = new Node("nexti"),
            NoCashWindow = noCash,
            BuySingleItemButton = new Node("buy"),
        };
        return (c, noCash, cars);
    }

    [Fact]
    public void BuyingTakesTheExactPriceAndOneCoinShortBuysNothing()
    {
        TestWorld.Load(_ => { });
        var (carousel, noCash, cars) = Garage((0, false), (5000, false), (3000, true));
        World.Active!.Add(new Node("garage").With(carousel));
        foreach (var c in cars) World.Active.Add(new Node("car").With(c));
        foreach (var m in carousel.CarCharacters) World.Active.Add(m);
        TestWorld.Frames(1);
        // One coin under the price of 5000: the purchase must show the notice, take no coins and
        // store no key. With exactly 5000 it goes through and leaves 0.
        Prefs.SetInt("Coins", 4999);
        carousel.NextItem();
        Assert.Equal("BUY $ 5000", carousel.PriceTag.Text);
        Assert.Equal(1, Prefs.GetInt("SelectedCar"));
        carousel.Buy();
        Assert.True(noCash.ActiveSelf);
        Assert.Equal(4999, Prefs.GetInt("Coins"));
        Assert.False(Prefs.HasKey("CarUnlocked2"));
        Prefs.SetInt("Coins", 5000);
        carousel.Buy();
        Assert.Equal(0, Prefs.GetInt("Coins"));
        Assert.Equal(1, Prefs.GetInt("CarUnlocked2"));
        Assert.True(cars[1].IsUnlocked);
        // An entry whose key is not indexed reads and writes the key alone; stepping past the last wraps to the first.
        Prefs.SetInt("Coins", 3000);
        carousel.NextItem();
        carousel.Buy();
        Assert.Equal(1, Prefs.GetInt("CarUnlocked"));
        carousel.NextItem();
        Assert.Equal(0, carousel.CurrentIndex);
    }

    [Theory]
    [InlineData(1, 1000, 0, 0)]
    [InlineData(5, 10000, 0, 0)]
    [InlineData(6, 0, 1, 0)]
    [InlineData(7, 0, 0, 1)]
    public void EachDayOfTheDailyRewardGrantsItsPrize(int day, int coins, int robot, int car)
    {
        TestWorld.Load(_ => { });
        var rewards = new DailyRewards();
        // The listed amounts are not what is paid: days 1 and 5 both list 1, yet they pay 1000 and
        // 10000 coins. The last two days list 0 and grant a robot and a car.
        for (int i = 0; i < 7; i++) rewards.rewards.Add(new DailyReward { reward = i < 5 ? 1 : 0, unit = "thing" });
        var ui = new DailyRewardsInterface { dailyRewards = rewards, canvas = new Node("card"), panelReward = new Node("window"), textReward = new Label(), imageReward = new Image() };
        World.Active!.Add(new Node("daily").With(rewards).With(ui));
        TestWorld.Frames(1);
        try
        {
            // Claims the days before the one under test, since NextDay moves on by claiming. A
            // second claim on the same day is refused, and the clock then moves one day; for day 7
            // that makes six steps.
            for (int d = 1; d < day; d++)
            {
                Assert.True(rewards.Claim());
                Assert.False(rewards.Claim());
                WallClock.Offset += TimeSpan.FromDays(1);
            }
            // Clears what the earlier days paid, so the amounts below come from the tested day
            // alone.
            foreach (var key in new[] { "Coins", "RobotUnlocked2", "CarUnlocked2" }) Prefs.SetInt(key, 0);
            Assert.Equal(day, rewards.NextDay);
            rewards.Claim();
            Assert.Equal(coins, Prefs.GetInt("Coins"));
            Assert.Equal(robot, Prefs.GetInt("RobotUnlocked2"));
            Assert.Equal(car, Prefs.GetInt("CarUnlocked2"));
            // A day missed starts the cycle again.
            WallClock.Offset += TimeSpan.FromDays(2);
            Assert.Equal(1, rewards.NextDay);
        }
        finally
        {
            // The offset is static; left in place, it would shift the date for tests that run
            // later.
            WallClock.Offset = TimeSpan.Zero;
        }
    }
}
