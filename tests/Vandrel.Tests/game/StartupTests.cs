/*
 * Covers start-up: what happens to saved preferences, how a server record is read and written as
 * text, and how a clock value is shown. The preference tests load an empty world, seed Prefs by
 * hand and then add a node, since the component on it does its work once it joins the active
 * world. The record and clock tests call their types directly and need no world.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

/// <summary>The version gate, the remote record's text form, and the first-run defaults.</summary>
public class StartupTests
{
    [Theory]
    [InlineData(null, true)]
    [InlineData("   ", true)]
    [InlineData("0.1", true)]
    [InlineData(Device.Version, false)]
    public void VersionGateWipesOnFirstRunOrNewVersion(string? stored, bool wiped)
    {
        TestWorld.Load(_ => { });
        if (stored is not null) Prefs.SetString("Version", stored);
        // Coins are a marker: 77 left means the store was kept, 0 means it was wiped.
        Prefs.SetInt("Coins", 77);
        World.Active!.Add(new Node("gate").With(new UserConsentManager()));
        Assert.Equal(wiped ? 0 : 77, Prefs.GetInt("Coins"));
        Assert.Equal(Device.Version, Prefs.GetString("Version"));
    }

    [Fact]
    public void RecordTextHasEveryFieldInOrderAndMissingKeysReadZero()
    {
        var json = new ServerGameData { SecretModeTimer = 5, QuestOrder = new[] { 1, 2 } }.ToJson();
        Assert.StartsWith("{\"SecretModeTimer\":5,\"PlayerHealth_is\":0,", json);
        Assert.EndsWith("\"PickableQuestQTY\":0}", json);
        Assert.DoesNotContain(" ", json);
        var parsed = ServerGameData.TryParse("{\"CarQTY\":4,\"NotAField\":1}")!;
        Assert.Equal(4, parsed.CarQTY);
        Assert.Equal(0, parsed.SecretModeTimer);
        Assert.Null(parsed.QuestOrder);
    }

    /// <summary>
    /// Each text must give null, not an exception: plain words, a string where a number belongs, a
    /// number past the 32-bit range, an array in place of an object, and nothing.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"CarQTY\":\"four\"}")]
    [InlineData("{\"CarQTY\":99999999999999}")]
    [InlineData("[]")]
    [InlineData("")]
    public void ABadRecordTextIsRefused(string text) => Assert.Null(ServerGameData.TryParse(text));

    [Fact]
    public void DefaultsAreWrittenOnceAndPerLaunchKeysAlwaysCleared()
    {
        TestWorld.Load(_ => { });
        Prefs.SetInt("isCutScenePlayed3", 2);
        Prefs.SetInt("DailyRewardOpenFirstTime", 1);
        // The list names Coins twice and the later entry wins, so 600 is expected.
        World.Active!.Add(new Node("eco").With(new GameEconomy { IntegerPreferences = { new("Coins", 500), new("Coins", 600) } }));
        Assert.Equal(600, Prefs.GetInt("Coins"));
        Assert.Equal(1, Prefs.GetInt("FirstTimeInitialize"));
        Assert.False(Prefs.HasKey("isCutScenePlayed3"));
        Prefs.SetInt("Coins", 42);
        Prefs.SetInt("DailyRewardOpenFirstTime", 1);
        // FirstTimeInitialize is 1 by now, so this list's 500 must not replace the 42; after a
        // frame one GameEconomy is left.
        World.Active.Add(new Node("eco2").With(new GameEconomy { IntegerPreferences = { new("Coins", 500) } }));
        World.Frame();
        Assert.Equal(42, Prefs.GetInt("Coins"));
        Assert.False(Prefs.HasKey("DailyRewardOpenFirstTime"));
        Assert.Single(World.FindAll<GameEconomy>());
    }

    /// <summary>
    /// 3725 s is 1 h 2 min 5 s and the hour is dropped; 59.9 is cut, not rounded; below zero reads
    /// as zero.
    /// </summary>
    [Theory]
    [InlineData(3725f, "02:05")]
    [InlineData(59.9f, "00:59")]
    [InlineData(0f, "00:00")]
    [InlineData(-3f, "00:00")]
    public void ClockShowsMinutesWithinTheHour(float seconds, string text) =>
        Assert.Equal(text, GlobalTimer.FormatMinutesSeconds(seconds));
}
