using Vandrel.Platform;
using Xunit;

namespace Vandrel.PlayTests;

/// <summary>The game process killed at random moments while it plays and saves: what it leaves on disk always loads.</summary>
public class KilledSaveTests
{
    /// <summary>Kills a run; VANDREL_KILLS raises it (the full check is two hundred).</summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("VANDREL_KILLS"), out var n) && n > 0 ? n : 8;

    [Fact]
    public async Task AKilledGameNeverLeavesAnUnreadableSave()
    {
        var data = PlaytestProcess.TempDir();
        var rng = new Random(5);
        int loadedWithCoins = 0;
        for (int i = 0; i < Kills; i++)
        {
            var p = await PlaytestProcess.StartHeld("monkey", "--minutes", "30", "--seed", (100 + i).ToString(System.Globalization.CultureInfo.InvariantCulture), "--data", data);
            try
            {
                _ = p.StandardOutput.ReadToEndAsync();
                _ = p.StandardError.ReadToEndAsync();
                await Task.Delay(TimeSpan.FromMilliseconds(800 + rng.Next(5000)));
                p.Kill(entireProcessTree: true);
                await p.WaitForExitAsync();
            }
            finally
            {
                p.Dispose();
                PlaytestProcess.Release();
            }

            // What is on disk: the save, or else its last good copy, parses whole.
            bool good = Parses(Path.Combine(data, PreferenceStore.FileName)) || Parses(Path.Combine(data, PreferenceStore.BackupName));
            bool anything = File.Exists(Path.Combine(data, PreferenceStore.FileName)) || File.Exists(Path.Combine(data, PreferenceStore.BackupName));
            Assert.True(good || !anything, $"after kill {i + 1} neither the save nor its copy loads");
            var store = new PreferenceStore(data);
            store.Load();
            if (store.HasKey("Coins")) loadedWithCoins++;
        }
        Assert.True(loadedWithCoins >= Kills / 2, $"only {loadedWithCoins} of {Kills} kills left a save with coins in it");
    }

    private static bool Parses(string path) => File.Exists(path) && PreferenceStore.TryParse(File.ReadAllText(path), out _);
}
