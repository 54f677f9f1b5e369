/*
 * Checks the menu's coin changes, the replacement of the server record and the countdown that
 * unlocks the secret mode. The first two tests call plain objects over an empty world. The
 * countdown tests use a scene built by the Clock helper, where the timer's length comes from the
 * SecretModeTimer of the record in that scene, and then step frames.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

/// <summary>The menu's economy rule, the remote record swap, and the secret-mode clock.</summary>
public class MenuAndClockTests
{
    [Fact]
    public void EconomyRefusesToGoBelowZero()
    {
        TestWorld.Load(_ => { });
        var menu = new MainMenu { CoinsText = new Label(), XPText = new Label() };
        Prefs.SetInt("Coins", 100);
        // A charge of 150 against 100 is refused whole, not cut down to the balance. The last
        // argument false takes away and true adds, so the later calls give 100 - 60 + 5 = 45.
        menu.ChangeEconomy("Coins", 150, false);
        Assert.Equal(100, Prefs.GetInt("Coins"));
        menu.ChangeEconomy("Coins", 60, false);
        menu.ChangeEconomy("Coins", 5, true);
        Assert.Equal(45, Prefs.GetInt("Coins"));
        Assert.Equal("45", menu.CoinsText.Text);
    }

    [Fact]
    public void ABadRemoteTextKeepsTheRecordAndAGoodOneReplacesItWhole()
    {
        TestWorld.Load(_ => { });
        var m = new QuillmereDataManager { _ServerGameData = new ServerGameData { CarQTY = 4, SecretModeTimer = 600 } };
        // The text does not parse, so the record already held must stay, with CarQTY at 4.
        m.SetDataFromServer("{\"CarQTY\": oops");
        Assert.Equal(4, m._ServerGameData.CarQTY);
        // This text leaves SecretModeTimer out, so it falls from 600 to 0: the new record replaces
        // the old one and is not merged into it. The negative quantity is taken as given.
        m.SetDataFromServer("{\"CarQTY\":-2}");
        Assert.Equal(-2, m._ServerGameData.CarQTY);
        Assert.Equal(0, m._ServerGameData.SecretModeTimer);
    }

    /// <summary>
    /// Inside this class the method's name hides the platform's Clock, so a test that sets the
    /// scale has to write Vandrel.Platform.Clock in full.
    /// </summary>
    private static (GlobalTimer clock, Node badge) Clock(int seconds)
    {
        GlobalTimer clock = null!;
        Node badge = new("badge");
        TestWorld.Load(s =>
        {
            s.Add(new Node("remote").With(new QuillmereDataManager { _ServerGameData = new ServerGameData { SecretModeTimer = seconds } }));
            var popup = new Node("popup");
            popup.SetActive(false);
            s.Add(badge, popup);
            s.Add(new Node("clock").With(clock = new GlobalTimer
            {
                _CanvasGroup = new Group(),
                TimerImage = badge,
                TimerText = new Label(),
                UnlockedPopup = popup,
                pauseScreen = new Node("p"),
                failedScreen = new Node("f"),
                loadingScreen = new Node("l"),
                loadingScreen1 = new Node("l1"),
                completePopUp1 = new Node("c"),
                OkButton = new Node("ok"),
            }));
        });
        return (clock, badge);
    }

    [Fact]
    public void AClockOfZeroOpensTheModeInItsFirstFrame()
    {
        var (clock, badge) = Clock(0);
        TestWorld.Frames(2);
        Assert.True(clock.IsTimerStop);
        Assert.Equal(1, Prefs.GetInt("SecretModeUnlock"));
        Assert.False(badge.ActiveSelf);
        Assert.Contains("SM_TC", Analytics.Events);
    }

    [Fact]
    public void TheClockStandsWhileTimeIsStopped()
    {
        var (clock, _) = Clock(600);
        // One running second brings the clock to about 599 s, shown as 09:59. The next five
        // seconds at scale 0 must leave the number exactly equal.
        TestWorld.Seconds(1);
        float left = clock.currentGlobalTimer;
        Vandrel.Platform.Clock.Scale = 0;
        TestWorld.Seconds(5);
        Assert.Equal(left, clock.currentGlobalTimer);
        Assert.Equal("09:59", clock.TimerText.Text);
    }
}
