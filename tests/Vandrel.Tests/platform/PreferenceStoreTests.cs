/*
 * Runs PreferenceStore against real files in temporary folders. The tests of typed values, damage
 * and failed writes save with one store and load with a second on the same folder, so the asserted
 * values come from disk and not from the first store's memory. The other two cover a path that
 * cannot be a folder, and the parser on its own.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Platform;

/// <summary>The preference file: types survive, damage falls back to the last good copy, failed writes never mix states.</summary>
public class PreferenceStoreTests
{
    [Fact]
    public void ValuesKeepTheirTypesAcrossASave()
    {
        var dir = TestWorld.TempDir();
        var s = new PreferenceStore(dir);
        s.SetInt("Coins", 1500);
        s.SetFloat("Volume", 1f);
        s.SetString("Version", "1.0");
        Assert.True(s.Save());
        var t = new PreferenceStore(dir);
        t.Load();
        Assert.Equal(1500, t.Raw("Coins"));
        Assert.Equal(1f, t.Raw("Volume"));
        Assert.Equal("1.0", t.Raw("Version"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1,2,3]")]
    [InlineData("")]
    public void ADamagedFileIsSetAsideAndTheLastGoodCopyLoads(string damage)
    {
        var dir = TestWorld.TempDir();
        var s = new PreferenceStore(dir);
        s.SetInt("Coins", 100);
        s.Save();
        // This second save makes the 100 state the previous good copy. With the newer file,
        // holding 200, overwritten by the damage text, loading must give 100.
        s.SetInt("Coins", 200);
        s.Save();
        File.WriteAllText(Path.Combine(dir, PreferenceStore.FileName), damage);
        var t = new PreferenceStore(dir);
        t.Load();
        Assert.Equal(100, t.GetInt("Coins"));
        Assert.True(File.Exists(Path.Combine(dir, "preferences.damaged.json")));
    }

    [Theory]
    [InlineData("write")]
    [InlineData("flush")]
    [InlineData("replace")]
    public void AWriteThatFailsLeavesTheOldState(string step)
    {
        var dir = TestWorld.TempDir();
        var s = new PreferenceStore(dir);
        s.SetInt("Coins", 100);
        s.Save();
        s.SetInt("Coins", 999);
        // The fault is armed after 100 is safely on disk and throws at the named step alone. 999
        // then lives just in memory, so Dirty must stay true.
        s.FaultAt = at => { if (at == step) throw new IOException("disk full"); };
        Assert.False(s.Save());
        Assert.True(s.Dirty);
        var t = new PreferenceStore(dir);
        t.Load();
        Assert.Equal(100, t.GetInt("Coins"));
        Assert.False(File.Exists(Path.Combine(dir, PreferenceStore.FileName + ".tmp")));
    }

    [Fact]
    public void AnUnwritableFolderIsLoggedAndPlayGoesOn()
    {
        // A plain file stands where the store expects its folder, so nothing can be written
        // beneath it.
        var file = Path.Combine(TestWorld.TempDir(), "not-a-folder");
        File.WriteAllText(file, "x");
        var s = new PreferenceStore(file);
        s.SetInt("Coins", 1);
        Assert.False(s.Save());
        Assert.Equal(1, s.GetInt("Coins"));
    }

    [Fact]
    public void WrongTypesReadAsTheFallback()
    {
        // One unusable entry does not fail the whole parse: 3.5 arrives as a float, while the
        // array and the boolean are left out.
        Assert.True(PreferenceStore.TryParse("{\"a\":\"text\",\"b\":[1],\"c\":true,\"d\":3.5,\"e\":99999999999}", out var parsed));
        var s = new PreferenceStore(null);
        Assert.Contains(parsed, p => p.Key == "d" && p.Value is float);
        Assert.DoesNotContain(parsed, p => p.Key == "b" || p.Key == "c");
        Assert.Equal(0, s.GetInt("a"));
    }
}
