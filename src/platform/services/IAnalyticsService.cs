namespace Vandrel.Platform;

/// <summary>The analytics service: named events, and a check that it can run.</summary>
public interface IAnalyticsService
{
    /// <summary>Checks that the service can run; <paramref name="done"/> runs in a later frame step.</summary>
    void CheckAndFixDependencies(Action<DependencyStatus> done);

    void SetAnalyticsCollectionEnabled(bool enabled);

    void LogEvent(string name);

    void LogEvent(string name, string parameterName, int parameterValue);

    /// <summary>The name of the standard login event.</summary>
    string LoginEventName { get; }
}
