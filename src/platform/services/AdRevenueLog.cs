using System.Globalization;

namespace Vandrel.Platform;

/// <summary>The local revenue sink: writes each report to the game log and keeps this run's reports.</summary>
public sealed class AdRevenueLog : IAdRevenueSink
{
    private readonly List<AdRevenue> reports = new();

    public IReadOnlyList<AdRevenue> Reports => reports;

    public void Report(AdRevenue revenue)
    {
        reports.Add(revenue);
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"ad revenue: {revenue.Network}/{revenue.MediationNetwork} {revenue.Revenue} {revenue.Currency}"));
    }
}
