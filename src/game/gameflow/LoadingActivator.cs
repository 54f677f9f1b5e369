using Vandrel.Platform;

/// <summary>Switches the splash loader on three seconds after its start.</summary>
public sealed class LoadingActivator : Component
{
    public SplashScript m_splashScript = null!;

    protected override void OnStart() => After(3f, enableSplashScript);

    public void enableSplashScript()
    {
        FbAnalytics.Instance.LogEvent("SplashScreen_Vandrel");
        m_splashScript.Enabled = true;
    }
}
