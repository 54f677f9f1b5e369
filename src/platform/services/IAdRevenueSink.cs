namespace Vandrel.Platform;

/// <summary>Where ad revenue is attributed.</summary>
public interface IAdRevenueSink
{
    void Report(AdRevenue revenue);
}
