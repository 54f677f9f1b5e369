using System.Diagnostics;

namespace Vandrel.Platform;

/// <summary>When on, the world times each component type's steps and each system, so a bench can say where a frame goes.</summary>
public static class StepProfile
{
    private static readonly Dictionary<string, (long Ticks, long Calls)> totals = new();

    public static bool Enabled { get; set; }

    public static long Start() => Enabled ? Stopwatch.GetTimestamp() : 0;

    public static void Stop(string what, long started)
    {
        if (!Enabled || started == 0) return;
        long t = Stopwatch.GetTimestamp() - started;
        totals[what] = totals.TryGetValue(what, out var v) ? (v.Ticks + t, v.Calls + 1) : (t, 1);
    }

    public static void Stop(Type what, long started)
    {
        if (started != 0) Stop(what.Name, started);
    }

    public static void Clear() => totals.Clear();

    /// <summary>Milliseconds spent in each entry over the frames measured, most first.</summary>
    public static IEnumerable<(string What, double Ms, long Calls)> Top(int count) =>
        totals.OrderByDescending(t => t.Value.Ticks).Take(count).Select(t => (t.Key, t.Value.Ticks * 1000.0 / Stopwatch.Frequency, t.Value.Calls));
}
