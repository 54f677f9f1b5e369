using Vandrel.Platform;

/// <summary>Lets a control's authored action log an analytics event by name.</summary>
public sealed class myFirebaseEvent : Component
{
    public void myEvent(string text) => FbAnalytics.Instance.LogEvent(text);
}
