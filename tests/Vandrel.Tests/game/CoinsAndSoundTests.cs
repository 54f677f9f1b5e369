/*
 * Drives the coin counter and the sound manager in small scenes, moves game time forward with
 * TestWorld, then reads labels, node visibility and the stored coins. The coin tests mostly start
 * from Hud(), set the "Coins" preference by hand and call refreshView. The jingle test wires a
 * sound manager to bare nodes and follows which one is active as time passes.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

/// <summary>The coin counter's additions and count-up, and the sound manager's jingle chain.</summary>
public class CoinsAndSoundTests
{
    /// <summary>
    /// The missions node goes in before the hud so that the counter can find it when it is enabled.
    /// The cash node starts hidden, so a test that sees it active knows refreshView showed it.
    /// </summary>
    private static (HudPanelHandler hud, Node cash, MapMissionManager missions) Hud()
    {
        HudPanelHandler hud = null!;
        MapMissionManager missions = null!;
        var cash = new Node("cash");
        TestWorld.Load(s =>
        {
            s.Add(new Node("missions").With(missions = new MapMissionManager()));
            cash.SetActive(false);
            s.Add(cash);
            s.Add(new Node("hud").With(new Label()).With(hud = new HudPanelHandler()));
            hud.coinTexts = hud.Node.Require<Label>();
            hud.CashAdditionAnimation = cash;
        }, "GamePlayMain", 5);
        return (hud, cash, missions);
    }

    /// <summary>
    /// Every row starts from 100 coins, so 75 ends on 175 and -40 on 60. The cash animation belongs
    /// to gains only: zero and negative additions leave it hidden.
    /// </summary>
    [Theory]
    [InlineData(75, 175, true)]
    [InlineData(3, 103, true)]
    [InlineData(-40, 60, false)]
    [InlineData(0, 100, false)]
    public void AdditionsSaveAtOnceAndTheDisplayEndsOnTheBalance(int addition, int balance, bool cashShown)
    {
        var (hud, cash, _) = Hud();
        Prefs.SetInt("Coins", 100);
        hud.refreshView(addition, true);
        Assert.Equal(balance, Prefs.GetInt("Coins"));
        Assert.Equal(cashShown, cash.ActiveSelf);
        // No time has passed yet, so a clean store here means the balance was saved by the call
        // itself and not at the end of the count-up.
        Assert.False(Prefs.Store.Dirty);
        TestWorld.Seconds(2.2f);
        Assert.Equal(balance.ToString(), hud.coinTexts.Text);
        Assert.False(hud.canLerpScore);
    }

    [Fact]
    public void ACounterBuiltBeforeTheMapMissionsShowsTheStoredCoinsFromItsFirstFrame()
    {
        // The play screen is built before the map missions, so the counter's enable finds none of them.
        HudPanelHandler hud = null!;
        TestWorld.Load(s =>
        {
            // The balance is stored before the counter exists and the label starts at "0", so the
            // 500 can only have been read from the preference.
            Prefs.SetInt("Coins", 500);
            s.Add(new Node("hud").With(new Label { Text = "0" }).With(hud = new HudPanelHandler()));
            hud.coinTexts = hud.Node.Require<Label>();
            s.Add(new Node("missions").With(new MapMissionManager()));
        }, "GamePlayMain", 5);
        TestWorld.Seconds(0.5f);
        Assert.Equal("500", hud.coinTexts.Text);
        Assert.Equal(500, Prefs.GetInt("Coins"));
    }

    [Fact]
    public void NothingIsAddedWhileAMapMissionIsAborted()
    {
        var (hud, _, missions) = Hud();
        Prefs.SetInt("Coins", 100);
        // The flag alone has to block the addition: 100 plus 75 must stay 100.
        missions.isAbortQuest = true;
        hud.refreshView(75, true);
        Assert.Equal(100, Prefs.GetInt("Coins"));
    }

    [Fact]
    public void TheJingleChainRunsOnGameTime()
    {
        SoundManager sm = null!;
        var bgm = new Node("bgm");
        var accomplished = new Node("accomplished");
        var victory = new Node("victory");
        var next = new Node("next");
        TestWorld.Load(s =>
        {
            foreach (var n in new[] { accomplished, victory, next }) n.SetActive(false);
            s.Add(bgm, accomplished, victory, next);
            s.Add(new Node("sound").With(sm = new SoundManager
            {
                AudioPlayer = new AudioSource(),
                PlayerRunAudiosource = new AudioSource(),
                BGM = bgm,
                SadBGM = new Node("sad"),
                GameplayMusic = new Node("gameplay"),
                BossEntryMusic = new Node("boss"),
                MissionAccomplishedSound = accomplished,
                VictorySound = victory,
                NextQuestComingSound = next,
                CompletionSoundTIme = 3f,
            }));
        });
        // One call starts the whole chain, and the checks fall 4.1, 7.1 and 8.8 seconds after it.
        // Each check wants the new node on and, where tested, the one before it off, ending with
        // the background music back.
        sm.MissionAccomplished();
        Assert.True(accomplished.ActiveSelf);
        Assert.False(bgm.ActiveSelf);
        TestWorld.Seconds(4.1f);
        Assert.True(victory.ActiveSelf);
        Assert.False(accomplished.ActiveSelf);
        TestWorld.Seconds(3f);
        Assert.True(next.ActiveSelf);
        TestWorld.Seconds(1.7f);
        Assert.True(bgm.ActiveSelf);
        Assert.False(next.ActiveSelf);
    }
}
