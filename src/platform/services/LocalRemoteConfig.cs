/*
 * Serves string settings in two layers, with activated remote values over the defaults given in
 * code. Fetch counts the request at once and queues the file read; the result is only staged in
 * fetched, so GetString doesn't change until Activate merges it into active. Callers therefore
 * wait for the fetch task, call Activate, then read. A failed read completes the task with an
 * error and leaves both staged and active values as they were.
 */
using System.Text.Json;

namespace Vandrel.Platform;

/// <summary>
/// The remote record read from remote-config.json in the data folder: a JSON object of key to value, where a value
/// is a JSON object (its text is the value) or a string. A damaged file or value keeps the defaults and is logged.
/// </summary>
public sealed class LocalRemoteConfig : IRemoteConfigService
{
    public const string FileName = "remote-config.json";
    public const int FetchFrames = 3;

    private readonly Dictionary<string, string> defaults = new();
    private readonly Dictionary<string, string> active = new();
    /// <summary>
    /// Values read but not yet activated; null when nothing is waiting.
    /// </summary>
    private Dictionary<string, string>? fetched;

    public int FetchTimeoutSeconds { get; private set; }

    public int MinimumFetchIntervalSeconds { get; private set; }

    public int Fetches { get; private set; }

    public void SetSettings(int fetchTimeoutSeconds, int minimumFetchIntervalSeconds)
    {
        FetchTimeoutSeconds = fetchTimeoutSeconds;
        MinimumFetchIntervalSeconds = minimumFetchIntervalSeconds;
    }

    public void SetDefaults(IReadOnlyDictionary<string, string> values, Action? done)
    {
        // Merges into earlier defaults: a repeated key is overwritten, the others stay.
        foreach (var (k, v) in values) defaults[k] = v ?? "";
        if (done is not null) Services.Queue.Post(1, done);
    }

    public RemoteTask Fetch(TimeSpan cacheExpiration)
    {
        Fetches++;
        var task = new RemoteTask();
        // The file is read when the callback runs, so an edit made during the wait is still picked
        // up.
        Services.Queue.Post(FetchFrames, () =>
        {
            var error = Read(Path.Combine(DataFolder.Current, FileName), out var values);
            if (error is null) fetched = values;
            task.Complete(error);
        });
        return task;
    }

    public ServiceTask Activate()
    {
        if (fetched is not null)
        {
            // Keys absent from the newer file keep the value an earlier activation gave them.
            foreach (var (k, v) in fetched) active[k] = v;
            fetched = null;
        }
        return ServiceTask.Finished();
    }

    public string GetString(string key) =>
        active.TryGetValue(key, out var v) ? v : defaults.TryGetValue(key, out var d) ? d : "";

    /// <summary>Reads the file; a missing file is no remote values, a damaged one an error and none.</summary>
    public static ServiceError? Read(string path, out Dictionary<string, string> values)
    {
        values = new();
        string text;
        try
        {
            // A missing file counts as success with no values, so the fetch completes without
            // error.
            if (!File.Exists(path)) return null;
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FileName} could not be read; the defaults stay: {e.Message}");
            return new ServiceError(1, e.Message);
        }
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Error($"{FileName} is not a JSON object; the defaults stay");
                return new ServiceError(2, "not a JSON object");
            }
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                switch (p.Value.ValueKind)
                {
                    // An object keeps its JSON text exactly as written, spacing included, for the
                    // caller to parse. A number, array or boolean is skipped alone; the other keys
                    // still load.
                    case JsonValueKind.Object: values[p.Name] = p.Value.GetRawText(); break;
                    case JsonValueKind.String: values[p.Name] = p.Value.GetString() ?? ""; break;
                    default:
                        Log.Error($"{FileName}: the value of '{p.Name}' is neither an object nor a text; its default stays");
                        break;
                }
            }
            return null;
        }
        catch (JsonException e)
        {
            Log.Error($"{FileName} is damaged; the defaults stay: {e.Message}");
            return new ServiceError(2, e.Message);
        }
    }
}
