using System.Globalization;
using Vandrel.Platform;

/// <summary>What every ad format holds: its unit ids in waterfall order, the held ad, where the waterfall stands, and the revenue report.</summary>
public abstract class AdFormat<TAd> : Component where TAd : class
{
    public TAd? AdView;
    public List<string> AdUnitID = new();
    public int AdCount;
    public bool Consent = true;
    public bool AdLoading;

    /// <summary>The unit the next load asks for; empty when the list is.</summary>
    protected string CurrentUnit => AdUnitID.Count == 0 ? "" : AdUnitID[Math.Clamp(AdCount, 0, AdUnitID.Count - 1)];

    protected bool HasUnits
    {
        get
        {
            if (AdUnitID.Count > 0) return true;
            Log.Error($"{GetType().Name} on {Node.Name} has no ad unit ids");
            return false;
        }
    }

    protected void ReadConsent() => Consent = Prefs.GetInt("userConsent") != 0;

    /// <summary>Reports a paid impression to the attribution sink and the error log, as the prefix names the format.</summary>
    protected static void ReportRevenue(string prefix, AdValue value)
    {
        float revenue = value.Value / 1000000f;
        Services.Revenue.Report(new AdRevenue("Admob", "Admob", revenue, value.CurrencyCode, new Dictionary<string, string>()));
        Log.Error(prefix + revenue.ToString(CultureInfo.InvariantCulture) + "_" + value.CurrencyCode);
    }

    protected static string Paid(string what, AdValue value) =>
        string.Format(CultureInfo.InvariantCulture, what + " paid {0} {1}.", value.Value, value.CurrencyCode);

    protected static AdsManagerWrapper Wrapper => AdsManagerWrapper.Instance;

    /// <summary>The wrapper's blocker goes when a show finds nothing to show.</summary>
    protected static void HideBlocker() => AdsManagerWrapper.Instance?.bg?.SetActive(false);
}
