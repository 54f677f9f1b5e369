using Xunit;

namespace Vandrel.PlayTests;

/// <summary>Random presses through the real game for a few minutes: no exception, no lost actor, no scene without a camera, no dead end.</summary>
public class MonkeyTests
{
    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public async Task ShortMonkeyRunHolds(int seed)
    {
        var data = PlaytestProcess.TempDir();
        var (code, output) = await PlaytestProcess.Run(TimeSpan.FromMinutes(10), "monkey", "--minutes", "3", "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture), "--data", data);
        string repro = Path.Combine(data, $"monkey-{seed}.play");
        Assert.True(code == 0, output + (File.Exists(repro) ? "\n" + File.ReadAllText(repro)[^Math.Min(4000, File.ReadAllText(repro).Length)..] : ""));
    }
}
