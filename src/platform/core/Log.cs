/*
 * Writes one line per message, stamped with the frame number, to an append-only file and
 * optionally to standard error. Info and Error both go through Write, which does nothing with the
 * file until Open has succeeded. Errors are also kept in memory and announced through an event,
 * whether or not a file is open.
 */
namespace Vandrel.Platform;

/// <summary>The game's debug and error log: to standard error and to game.log, bounded in size.</summary>
public static class Log
{
    private const long MaxLogBytes = 1_000_000;
    private static StreamWriter? file;
    private static string? path;
    private static readonly List<string> recentErrors = new();

    /// <summary>Debug messages are written only while this is set; errors always are.</summary>
    public static bool DebugEnabled { get; set; } = true;

    /// <summary>Also echo to standard error.</summary>
    public static bool Echo { get; set; }

    public static IReadOnlyList<string> RecentErrors => recentErrors;

    /// <summary>Forgets the recent errors (a new run or test), so a count taken after it sees every new one.</summary>
    public static void ForgetRecentErrors() => recentErrors.Clear();

    public static event Action<string>? ErrorWritten;

    public static void Open(string directory)
    {
        // Closes any earlier stream first, so Open may be called again with another directory.
        Close();
        try
        {
            Directory.CreateDirectory(directory);
            path = Path.Combine(directory, "game.log");
            // An oversized log is moved to game.log.old, replacing the previous one, so one older
            // log is kept.
            if (File.Exists(path) && new FileInfo(path).Length > MaxLogBytes)
            {
                File.Copy(path, path + ".old", overwrite: true);
                File.Delete(path);
            }
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            file = null;
            Console.Error.WriteLine($"log file unavailable: {e.Message}");
        }
    }

    public static void Close()
    {
        file?.Dispose();
        file = null;
    }

    public static void Info(string message)
    {
        if (!DebugEnabled) return;
        Write("info", message);
    }

    public static void Error(string message)
    {
        Write("error", message);
        // Trimming comes before adding, so the list levels off at 201 entries, oldest dropped
        // first.
        if (recentErrors.Count > 200) recentErrors.RemoveAt(0);
        recentErrors.Add(message);
        ErrorWritten?.Invoke(message);
    }

    private static void Write(string level, string message)
    {
        string line = $"[{Clock.FrameCount,7}] {level}: {message}";
        if (Echo) Console.Error.WriteLine(line);
        if (file is null) return;
        try
        {
            file.WriteLine(line);
            // Mid-run the limit is twice that of Open, 2,000,000 bytes. The stream must be
            // disposed before the file is deleted, since its share mode doesn't permit deletion on
            // Windows.
            if (file.BaseStream.Length > MaxLogBytes * 2 && path is not null)
            {
                file.Dispose();
                File.Copy(path, path + ".old", overwrite: true);
                File.Delete(path);
                file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            // After a failure file logging stays off until Open is called again; the caller never
            // sees the exception.
            file = null;
        }
    }
}
