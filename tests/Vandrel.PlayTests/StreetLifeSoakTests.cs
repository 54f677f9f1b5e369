using Xunit;

namespace Vandrel.PlayTests;

/// <summary>Ten minutes of the real city in a game process of its own, as the play scripts run: the street holds.</summary>
public class StreetLifeSoakTests
{
    [Fact]
    public async Task TenMinutesKeepTheStreetOnItsChainsBringTheDeadBackAndGrowNothing()
    {
        var (exit, output) = await PlaytestProcess.Run(TimeSpan.FromMinutes(20), "soak", "--data", PlaytestProcess.TempDir());
        Assert.True(exit == 0, $"the soak failed ({exit}):\n{output}");
    }
}
