namespace Vandrel.Platform;

/// <summary>The local analytics service: every event goes to analytics.log, one name a line, at once.</summary>
public sealed class LocalAnalyticsService : IAnalyticsService
{
    public const string Login = "login";

    /// <summary>What the dependency check answers; tests set it to see a failed check.</summary>
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    public string LoginEventName => Login;

    public void CheckAndFixDependencies(Action<DependencyStatus> done)
    {
        var status = Status;
        Services.Queue.Post(1, () => done(status));
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => Analytics.CollectionEnabled = enabled;

    public void LogEvent(string name) => Analytics.LogEvent(name);

    // The log keeps one name a line, so a parameter is not written.
    public void LogEvent(string name, string parameterName, int parameterValue) => Analytics.LogEvent(name);
}
