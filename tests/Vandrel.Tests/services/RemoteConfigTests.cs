/*
 * Writes a record file, sets a default for "Key", then fetches, activates and reads the value back
 * from the remote config service. The fetch completes only after some frames, so the test must run
 * them before it activates.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.ServiceTests;

/// <summary>The remote record file: objects and texts become values; anything damaged keeps the defaults and is logged.</summary>
[Collection("world")]
public class RemoteConfigTests
{
    /// <summary>
    /// A null file means that none is written, which keeps the default without an error. An object
    /// is returned as its raw text, spacing included, and a text value is unescaped first. The
    /// number 42 is neither, so the default stays and an error is logged.
    /// </summary>
    [Theory]
    [InlineData(null, "{\"A\":1}", false)]
    [InlineData("{\"Key\":{\"A\":2, \"B\":[1,2]}}", "{\"A\":2, \"B\":[1,2]}", false)]
    [InlineData("{\"Key\":\"{\\\"A\\\":3}\"}", "{\"A\":3}", false)]
    [InlineData("{\"Key\":{\"A\":2", "{\"A\":1}", true)]
    [InlineData("[1,2]", "{\"A\":1}", true)]
    [InlineData("{\"Key\":42, \"Other\":\"x\"}", "{\"A\":1}", true)]
    public void FetchedValueReplacesTheDefaultOnlyWhenItReads(string? file, string expected, bool logged)
    {
        using var rig = ServiceRig.Boot(wrapper: false);
        if (file is not null) File.WriteAllText(Path.Combine(rig.DataDir, LocalRemoteConfig.FileName), file);
        var remote = Vandrel.Platform.Services.Remote;
        bool defaultsSet = false;
        remote.SetDefaults(new Dictionary<string, string> { ["Key"] = "{\"A\":1}" }, () => defaultsSet = true);
        int errors = Log.RecentErrors.Count;
        var task = remote.Fetch(TimeSpan.Zero);
        Assert.False(task.IsCompleted);
        rig.Run(LocalRemoteConfig.FetchFrames + 1);
        Assert.True(task.IsCompleted);
        Assert.True(defaultsSet);
        remote.Activate();
        Assert.Equal(expected, remote.GetString("Key"));
        Assert.Equal(logged, Log.RecentErrors.Count > errors);
        // A key with neither a default nor a fetched value reads as an empty text.
        Assert.Equal("", remote.GetString("Unknown"));
    }
}
