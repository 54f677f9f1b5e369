using LMShop;
using Orvanth;
using Vandrel.Content.Screens;
using Vandrel.Content.Shop;
using Vandrel.Platform;
using Vandrel.Tests.Ui;
using Xunit;
using static LMShop.ShopItemMainCategory;

namespace Vandrel.Tests.Game.Shop;

/// <summary>
/// The game killed at every step of every save that a coin buy, an ad unlock and a wheel spin make: the next start, reading only
/// what is on disk, never finds coins, a spin or watched ads spent without their item.
/// </summary>
public class KillSafetyTests
{
    /// <summary>The process dying: thrown from inside a save, and from every save after it, so nothing more reaches the disk.</summary>
    private sealed class Killed : Exception
    {
        public Killed() : base("killed") { }
    }

    private static readonly string[] SaveSteps = { "write", "flush", "replace" };

    private static PreferenceStore UseFolder(string dir)
    {
        var store = new PreferenceStore(dir);
        store.Load();
        Prefs.Use(store);
        return store;
    }

    /// <summary>
    /// Plays <paramref name="arrange"/>'s scenario once whole, then once for each step of each save it made with the kill there,
    /// and hands each folder to <paramref name="nextStart"/>. Returns the number of saves of the whole run.
    /// </summary>
    private static int KillEverywhere(Func<string, Action> arrange, Action<string, string> nextStart)
    {
        var whole = TestWorld.TempDir();
        int saves = Play(whole, arrange, killAt: 0, step: "");
        Assert.True(saves > 0, "the scenario saved nothing");
        nextStart(whole, "after the last save");
        for (int k = 1; k <= saves; k++)
            foreach (var step in SaveSteps)
            {
                var dir = TestWorld.TempDir();
                Play(dir, arrange, k, step);
                nextStart(dir, $"killed at save {k} ({step})");
            }
        return saves;
    }

    private static int Play(string dir, Func<string, Action> arrange, int killAt, string step)
    {
        var scenario = arrange(dir);
        int saves = 0;
        bool dead = false;
        Prefs.Store.FaultAt = at =>
        {
            if (at == "write") saves++;
            if (dead || (saves == killAt && at == step))
            {
                dead = true;
                throw new Killed();
            }
        };
        try
        {
            scenario();
        }
        catch (Killed)
        {
            // The kill reached the scenario itself; one inside a frame's callback ends only that callback, as a dead process would.
        }
        Prefs.Store.FaultAt = null;
        if (killAt > 0) Assert.True(dead, $"save {killAt} never came");
        return saves;
    }

    private static LashmarkShop LoadShop(string dir)
    {
        LashmarkShop.Instance = null!;
        TestWorld.Load(s =>
        {
            UseFolder(dir);
            s.Add(ShopObject.Build());
        });
        TestWorld.Frames(2);
        return LashmarkShop.Instance;
    }

    private static void Select(LashmarkShop shop, ShopItemMainCategory c, int item)
    {
        shop.MainToggleClicked(c, true);
        shop.SubCategoryToggleClicked(item, true);
    }

    [Fact]
    public void ACoinBuyKeepsTheCoinsOrTheItemWhereverItIsKilled()
    {
        KillEverywhere(dir =>
        {
            var shop = LoadShop(dir);
            Prefs.SetInt("Coins", 2500);
            Prefs.Save();
            return () =>
            {
                Select(shop, SKIN, 1);
                shop.ShopButtonClicked(ShopButtonType.BUY_COINS);
                shop.ShopButtonClicked(ShopButtonType.BACK);
                TestWorld.Frames(3);
            };
        }, (dir, when) =>
        {
            var shop = LoadShop(dir);
            var item = shop.GetShopItemsByCategory(SKIN)![1];
            int coins = Prefs.GetInt("Coins");
            if (item.isBought)
            {
                Assert.True(coins == 2500 - item.price, $"{when}: owned, with {coins} coins");
                Assert.True(item.isEquipped, $"{when}: bought but not worn");
            }
            else Assert.True(coins == 2500, $"{when}: {coins} coins and no item");
        });
    }

    [Fact]
    public void AdsForAnItemAreNeverCountedPastItsNeedWithoutIt()
    {
        int saves = KillEverywhere(dir =>
        {
            var shop = LoadShop(dir);
            return () =>
            {
                shop.NumberOfVideosToUnlockItem = 2;
                Select(shop, MASK, 1);
                for (int ad = 0; ad < 2; ad++)
                {
                    shop.ShopButtonClicked(ShopButtonType.BUY_WATCHAD);
                    shop.UnlockifWatchVideoCompleted();
                    TestWorld.Frames(2);
                }
            };
        }, (dir, when) =>
        {
            var shop = LoadShop(dir);
            int watched = Prefs.GetInt(LashmarkShop.WatchedVideosKey + "5MSK1");
            bool owned = shop.GetShopItemsByCategory(MASK)![1].isBought;
            Assert.True(watched is >= 0 and <= 2, $"{when}: {watched} ads counted");
            Assert.True(owned == (watched >= 2), $"{when}: {watched} ads counted, the mask {(owned ? "owned" : "not owned")}");
        });
        Assert.True(saves >= 2, "each watched ad is saved");
    }

    private static FortuneWheel OpenWheel(string dir)
    {
        Contacts2D.Install();
        WallClock.Offset = TimeSpan.Zero;
        var screen = PrizeWheelScreen.Build(() => { }, () => { });
        var canvas = Widgets.CanvasRoot("canvas", 0, screen);
        LashmarkShop.Instance = null!;
        UseFolder(dir);
        UiWorld.Load(1280, 720, canvas, ShopObject.Build());
        screen.SetActive(true);
        WheelFrame();
        return screen.Require<FortuneWheel>();
    }

    private static void WheelFrame()
    {
        UiWorld.Frame();
        Contacts2D.Step();
    }

    private static readonly string[] Prizes = { "SWORD", "CROCODILE", "CAR", "ROBOT", "RIFLE", "PANTHER", "SHOT GUN", "EAGLE", "TOVIN" };

    [Fact]
    public void ASpinKilledAnywhereComesBackAsTheSpinOrAsItsPrizeAndNeverBoth()
    {
        KillEverywhere(dir =>
        {
            var wheel = OpenWheel(dir);
            return () =>
            {
                wheel.onClickSpinNow();
                for (int f = 0; f < 60 * 11 && (wheel.spinning || Prefs.HasKey(FortuneWheel.SpinPendingKey)); f++) WheelFrame();
            };
        }, (dir, when) =>
        {
            // The next start opens the wheel again, which gives back a spin paid for and not finished.
            var wheel = OpenWheel(dir);
            var shop = LashmarkShop.Instance;
            int owned = 0;
            foreach (var prize in Prizes.Distinct())
                if (FortuneWheel.TryPrizeItem(prize, out var c, out int i) && shop.GetShopItemsByCategory(c)![i].isBought) owned++;
            int spins = Prefs.GetInt(FortuneWheel.SpinsKey);
            Assert.True(owned + spins == 1, $"{when}: {spins} spins and {owned} prizes");
            Assert.Equal(spins > 0, wheel.spinButton.Interactable);
        });
    }
}
