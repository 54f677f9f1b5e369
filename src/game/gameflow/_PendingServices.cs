using Vandrel.Platform;

// Temporary until the services land: the members game flow calls.
public sealed class FbAnalytics : Component
{
    public static FbAnalytics Instance { get; } = new();
    public FbAnalytics() { }
    public bool firebaseInitialized = true;

    public void LogEvent(string info) => Analytics.LogEvent(info);
}

public sealed class AdsManagerWrapper : Component
{
    public static AdsManagerWrapper Instance = new();
    public static bool oru;

    public void initialize(bool agree) { }
    public bool IsInterstitialAvailable() => false;
    public bool IsRewardedVideoAvailable() => false;
    public void ShowInterstitial(Action? a) { }
    public void ShowRewardedVideo(Action? a) { }
    public void ShowSmartBanner() { }
    public void HideBanner() { }
    public void HiderectBanner() { }
}

public sealed class AdManager : Component
{
    public static AdManager? Instance;
    public void CheckAdTime() { }
}

public sealed class RemoteTask
{
    public bool IsCompleted;
}

public static class RemoteConfig
{
    public static Svc Service { get; } = new();

    public sealed class Svc
    {
        public void SetSettings(int fetchTimeoutSeconds, int minimumFetchIntervalSeconds) { }
        public void SetDefaults(Dictionary<string, string> d, Action done) => done();
        public RemoteTask Fetch(TimeSpan cache) => new() { IsCompleted = true };
        public void Activate() { }
        public string GetString(string key) => "";
    }
}

public sealed class GDPRScript : Component
{
}

public sealed class InternetChecker : Component
{
}
