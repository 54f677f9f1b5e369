/*
 * Keeps event names in memory and appends each one to a text file once Open has named a directory.
 * The static path decides whether anything is written: Open sets it, Close or a failed write
 * clears it, and LogEvent still fills the list and raises Logged without it.
 */
namespace Vandrel.Platform;

/// <summary>The local analytics service: one event name a line in analytics.log, bounded in size.</summary>
public static class Analytics
{
    private const long MaxBytes = 512_000;
    private static string? path;
    private static readonly List<string> events = new();

    /// <summary>Events of this run, oldest first.</summary>
    public static IReadOnlyList<string> Events => events;

    public static bool CollectionEnabled { get; set; }

    public static event Action<string>? Logged;

    public static void Open(string directory)
    {
        events.Clear();
        CollectionEnabled = false;
        path = Path.Combine(directory, "analytics.log");
        try
        {
            // The size is tested only on opening; a file over the limit becomes the single .old
            // copy, replacing the previous one.
            if (File.Exists(path) && new FileInfo(path).Length > MaxBytes)
            {
                File.Copy(path, path + ".old", overwrite: true);
                File.Delete(path);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"analytics log unavailable: {e.Message}");
        }
    }

    public static void Close() => path = null;

    /// <summary>Records one event by name.</summary>
    public static void LogEvent(string name)
    {
        events.Add(name);
        // The 10,001st event drops the oldest 1,000 and leaves 9,001.
        if (events.Count > 10000) events.RemoveRange(0, 1000);
        Logged?.Invoke(name);
        if (path is null) return;
        try
        {
            File.AppendAllText(path, name.Replace('\n', ' ') + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"analytics write failed: {e.Message}");
            // Without a path, later events skip the file until the next Open, so a failing disk
            // logs one error.
            path = null;
        }
    }
}
