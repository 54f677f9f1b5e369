namespace Vandrel.Platform;

/// <summary>The remote configuration: defaults, a fetch, activation of what was fetched, and each key's value as text.</summary>
public interface IRemoteConfigService
{
    void SetSettings(int fetchTimeoutSeconds, int minimumFetchIntervalSeconds);

    /// <summary>Registers default values; <paramref name="done"/> runs in a later frame step.</summary>
    void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action? done);

    /// <summary>Fetches the remote values; the task completes some frames later, with an error when they could not be read.</summary>
    RemoteTask Fetch(TimeSpan cacheExpiration);

    /// <summary>Makes the last fetched values the ones read; done at once.</summary>
    ServiceTask Activate();

    /// <summary>A key's value: the activated one, else its default, else empty. A key always has a value.</summary>
    string GetString(string key);
}
