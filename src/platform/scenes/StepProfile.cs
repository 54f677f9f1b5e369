using System.Diagnostics;

namespace Vandrel.Platform;

/// <summary>When on, the world times each component type's steps and each system, so a bench can say where a frame goes.</summary>
public static class StepProfile
{
    private static readonly Dictionary<string, (long Ticks, long Calls, long Bytes)> totals = new();
    private static long bytesAtStart;

    public static bool Enabled { get; set; }

    public static long Start()
    {
        if (!Enabled) return 0;
        bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
        return Stopwatch.GetTimestamp();
    }

    public static void Stop(string what, long started)
    {
        if (!Enabled || started == 0) return;
        long t = Stopwatch.GetTimestamp() - started;
        // Nested entries share one counter, so an outer entry's bytes are only what it allocated after its last inner one.
        long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesAtStart;
        bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
        totals[what] = totals.TryGetValue(what, out var v) ? (v.Ticks + t, v.Calls + 1, v.Bytes + bytes) : (t, 1, bytes);
    }

    public static void Stop(Type what, long started)
    {
        if (started != 0) Stop(what.Name, started);
    }

    public static void Clear() => totals.Clear();

    /// <summary>Milliseconds spent in each entry over the frames measured, most first.</summary>
    public static IEnumerable<(string What, double Ms, long Calls, long Bytes)> Top(int count) =>
        totals.OrderByDescending(t => t.Value.Ticks).Take(count).Select(t => (t.Key, t.Value.Ticks * 1000.0 / Stopwatch.Frequency, t.Value.Calls, t.Value.Bytes));

    /// <summary>The entries that allocated, most bytes first.</summary>
    public static IEnumerable<(string What, long Bytes, long Calls)> TopAllocating(int count) =>
        totals.Where(t => t.Value.Bytes > 0).OrderByDescending(t => t.Value.Bytes).Take(count).Select(t => (t.Key, t.Value.Bytes, t.Value.Calls));
}
