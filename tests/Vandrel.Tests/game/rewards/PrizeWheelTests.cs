/*
 * Plays the prize wheel on its built screen, frame by frame, and checks what each spin leaves in
 * the saved preferences. Open puts in a new store and a zero clock offset, then loads the canvas
 * and the shop; Spin presses the button and runs Frame until the wheel has stopped and its pending
 * key is gone. Frame pairs the UI update with a Contacts2D step, so tests call Contacts2D.Install
 * before they load a world. Store, clock offset and contacts are static and outlive a test. The
 * last test leaves the wheel out and checks contacts with two plain colliders.
 */
using System.Numerics;
using LMShop;
using Orvanth;
using Vandrel.Content.Screens;
using Vandrel.Content.Shop;
using Vandrel.Platform;
using Vandrel.Tests.Ui;
using Xunit;

namespace Vandrel.Tests.Game.Rewards;

/// <summary>The prize wheel on its real screen: the sector under the pointer is the prize, spins are stored, and a spin cut short comes back.</summary>
public class PrizeWheelTests
{
    /// <summary>
    /// Names in order of wheel angle, 30 degrees apart: at an angle near 60 the pointer is on index
    /// 2, CAR. ROBOT, CAR and EAGLE stand twice, so twelve sectors lead to nine saved keys.
    /// </summary>
    private static readonly string[] Sectors = { "SWORD", "CROCODILE", "CAR", "ROBOT", "RIFLE", "PANTHER", "SHOT GUN", "EAGLE", "TOVIN", "ROBOT", "CAR", "EAGLE" };

    /// <summary>The saved key each prize name grants.</summary>
    private static readonly Dictionary<string, string> Grants = new()
    {
        ["SWORD"] = "isBought01",
        ["CROCODILE"] = "isBought102",
        ["CAR"] = "isBought82",
        ["ROBOT"] = "isBought63",
        ["RIFLE"] = "isBought42",
        ["PANTHER"] = "isBought91",
        ["SHOT GUN"] = "isBought32",
        ["EAGLE"] = "isBought111",
        ["TOVIN"] = "isBought71",
    };

    private static (Node Screen, FortuneWheel Wheel) Open()
    {
        // The new store goes in before the screen is built, so no spin or prize from an earlier
        // test is seen and the wheel behaves as at its first opening.
        Prefs.Use(new PreferenceStore(null));
        WallClock.Offset = TimeSpan.Zero;
        var screen = PrizeWheelScreen.Build(() => { }, () => { });
        var canvas = Widgets.CanvasRoot("canvas", 0, screen);
        UiWorld.Load(1280, 720, canvas, ShopObject.Build());
        screen.SetActive(true);
        Frame();
        return (screen, screen.Require<FortuneWheel>());
    }

    private static void Frame()
    {
        UiWorld.Frame();
        Contacts2D.Step();
    }

    private static void Spin(FortuneWheel wheel)
    {
        wheel.onClickSpinNow();
        // The limit of 660 frames, 11 seconds, turns a wheel that never settles into a failed
        // assert instead of a hang. Both conditions are needed because a spin is over only when
        // the turning has ended and the pending key is removed.
        for (int f = 0; f < 60 * 11 && (wheel.spinning || Prefs.HasKey(FortuneWheel.SpinPendingKey)); f++) Frame();
    }

    [Fact]
    public void EachSpinGrantsTheSectorThePointerStopsOn()
    {
        Contacts2D.Install();
        var (_, wheel) = Open();
        var seen = new HashSet<int>();
        var granted = new HashSet<string>();
        for (int round = 0; round < 5; round++)
        {
            // The opening stores a single spin, so each round brings its own.
            wheel.AddSpins(1);
            Spin(wheel);
            float angle = Mathx.Wrap360(wheel.wheelToRotate.Require<UiRect>().Angle);
            // An angle of 95 gives 3.17 and so sector 3, ROBOT. Angles above 345 round to 12,
            // which the remainder turns back into sector 0.
            int under = (int)MathF.Round(angle / 30f) % 12;
            seen.Add(under);
            granted.Add(Grants[Sectors[under]]);
            // The prize under the pointer is owned; nothing else is but what earlier spins gave.
            Assert.Equal(1, Prefs.GetInt(Grants[Sectors[under]]));
            Assert.All(Grants.Values.Where(k => Prefs.GetInt(k) == 1), k => Assert.Contains(k, granted));
        }
        Assert.True(seen.Count > 1, "every spin stopped on the same sector");
    }

    [Fact]
    public void TheFirstOpeningStoresOneSpinAndSpendingItDisablesSpin()
    {
        Contacts2D.Install();
        var (_, wheel) = Open();
        Assert.Equal(1, Prefs.GetInt(FortuneWheel.SpinsKey));
        wheel.onClickSpinNow();
        // The second press comes while the first spin is unfinished and the count is already 0; it
        // must not take the count to -1.
        wheel.onClickSpinNow();
        Assert.Equal(0, Prefs.GetInt(FortuneWheel.SpinsKey));
        Assert.False(wheel.spinButton.Interactable);
        Assert.Equal(1, Prefs.GetInt(FortuneWheel.SpinPendingKey));
    }

    [Fact]
    public void ASpinCutShortBeforeItsPrizeIsGivenBack()
    {
        Contacts2D.Install();
        var (screen, wheel) = Open();
        wheel.onClickSpinNow();
        // 120 frames stop short of the spin's end, so it is paid for while its prize is still due.
        TestFramesFor(2f);
        // The game closed mid-spin: the next opening finds the spin paid and no prize.
        screen.SetActive(false);
        Frame();
        screen.SetActive(true);
        Frame();
        Assert.Equal(1, Prefs.GetInt(FortuneWheel.SpinsKey));
        Assert.False(Prefs.HasKey(FortuneWheel.SpinPendingKey));
        Assert.True(wheel.spinButton.Interactable);
    }

    [Fact]
    public void TheCountdownGrantsOneSpinAtZeroAndNotAgainWhenReopened()
    {
        Contacts2D.Install();
        var (screen, wheel) = Open();
        wheel.onClickSpinNow();
        // The only spin is already running, so the press inside Spin has nothing to spend and its
        // loop just plays that spin to the end.
        Spin(wheel);
        Assert.Equal(0, Prefs.GetInt(FortuneWheel.SpinsKey));
        // 31 minutes ahead is past the end of the countdown, so one frame is enough for the grant.
        WallClock.Offset = TimeSpan.FromMinutes(31);
        Frame();
        Assert.Equal(1, Prefs.GetInt(FortuneWheel.SpinsKey));
        Assert.True(Prefs.HasKey(TimerForSpin.TimerKey));
        // The clock stays ahead while the screen closes and opens; a countdown not restarted by
        // the grant would pay a second time here.
        screen.SetActive(false);
        Frame();
        screen.SetActive(true);
        Frame();
        Frame();
        Assert.Equal(1, Prefs.GetInt(FortuneWheel.SpinsKey));
        // The offset is static and would otherwise reach into later tests.
        WallClock.Offset = TimeSpan.Zero;
    }

    private static void TestFramesFor(float seconds)
    {
        for (int i = 0; i < (int)(seconds * 60); i++) Frame();
    }

    [Fact]
    public void TwoCollidersMeetOnceUntilTheyPartAndMeetAgain()
    {
        Contacts2D.Install();
        // Two radii of 20 overlap when the centres are less than 40 apart: 300 is apart, 30 and 10
        // are touching.
        var a = new Node("a").With(new UiRect { Size = new Vector2(40, 40) }).With(new Collider2D { Radius = 20, IsTrigger = true });
        var b = new Node("b").With(new UiRect { Size = new Vector2(40, 40), Offset = new Vector2(300, 0) }).With(new Collider2D { Radius = 20 });
        var counter = new EnterCounter();
        b.With(counter);
        UiWorld.Load(1280, 720, Widgets.CanvasRoot("canvas", 0, a, b));
        Frame();
        Assert.Equal(0, counter.Enters);
        b.Require<UiRect>().Offset = new Vector2(30, 0);
        // Three frames of unbroken overlap must count as one enter.
        Frame();
        Frame();
        Frame();
        Assert.Equal(1, counter.Enters);
        b.Require<UiRect>().Offset = new Vector2(300, 0);
        // The contact has to be seen as ended before the next approach can count as a new one.
        Frame();
        Frame();
        b.Require<UiRect>().Offset = new Vector2(10, 0);
        Frame();
        Frame();
        Assert.Equal(2, counter.Enters);
    }

    private sealed class EnterCounter : Component, ITriggerEnter2D
    {
        public int Enters;

        public void OnTriggerEnter2D(Collider2D other) => Enters++;
    }
}
