/*
 * Starts the analytics service from OnStart and forwards events to it. The dependency check
 * answers through a callback, and only the Available status leads on to InitializeFirebase, which
 * enables collection before it logs the login event. Until then firebaseInitialized stays false.
 */
using PRVK;
using Vandrel.Platform;

/// <summary>The game's one door to the analytics service: checks it can run, switches collection on, logs the login, then passes every event name on unchanged.</summary>
public sealed class FbAnalytics : Singleton<FbAnalytics>
{
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public bool firebaseInitialized;
    public bool IsLogEnabled = true;
    public bool isLogErrorshow;

    protected override void OnStart()
    {
        Services.Analytics.CheckAndFixDependencies(status =>
        {
            // Kept for a failed check too, so the field tells why initialization did not run.
            dependencyStatus = status;
            if (status == DependencyStatus.Available) InitializeFirebase();
            else Log.Error("Could not resolve all Firebase dependencies: " + status);
        });
    }

    private void InitializeFirebase()
    {
        DebugLog("Enabling data collection.");
        Services.Analytics.SetAnalyticsCollectionEnabled(true);
        DebugLog("Set user properties.");
        firebaseInitialized = true;
        AnalyticsLogin();
    }

    public void AnalyticsLogin()
    {
        DebugLog("Logging a login event.");
        Services.Analytics.LogEvent(Services.Analytics.LoginEventName);
    }

    public void LogEvent(string info) => Services.Analytics.LogEvent(info);

    public void LogEvent(string info, string paramenterName, int parameterValue) => Services.Analytics.LogEvent(info, paramenterName, parameterValue);

    /// <summary>
    /// IsLogEnabled silences only these log lines; events are sent and the dependency error is
    /// logged whatever it holds.
    /// </summary>
    public void DebugLog(string s)
    {
        if (IsLogEnabled) Log.Info(s);
    }
}
