namespace Vandrel.Platform;

/// <summary>
/// The game's local services, each behind its interface so tests can put scripted ones in their place. Their
/// callbacks are held and run in the frame step on the main thread, also while the game is paused.
/// </summary>
public static class Services
{
    internal static readonly ServiceQueue Queue = new();

    public static IAdService Ads { get; set; } = new LocalAdService();

    public static IAdRevenueSink Revenue { get; set; } = new AdRevenueLog();

    public static IConsentService Consent { get; set; } = new LocalConsentService();

    public static IRemoteConfigService Remote { get; set; } = new LocalRemoteConfig();

    public static IAnalyticsService Analytics { get; set; } = new LocalAnalyticsService();

    public static IReviewService Review { get; set; } = new LocalReviewService();

    public static IAdPresenter? AdPresenter { get; private set; }

    public static IFormPresenter? FormPresenter { get; private set; }

    /// <summary>Callbacks waiting for their frame.</summary>
    public static int Pending => Queue.Count;

    /// <summary>Fresh local services for a new game; the host calls it at boot, before content registers its presenters.</summary>
    public static void Reset()
    {
        Queue.Clear();
        Ads = new LocalAdService();
        Revenue = new AdRevenueLog();
        Consent = new LocalConsentService();
        Remote = new LocalRemoteConfig();
        Analytics = new LocalAnalyticsService();
        Review = new LocalReviewService();
        AdPresenter = null;
        FormPresenter = null;
        GameHost.BeforeFrame -= Pump;
        GameHost.BeforeFrame += Pump;
    }

    /// <summary>Content's screens for ads and forms; without them ads still run their time and forms wait for an answer.</summary>
    public static void UsePresenters(IAdPresenter? ads, IFormPresenter? forms)
    {
        AdPresenter = ads;
        FormPresenter = forms;
    }

    /// <summary>One frame step of the services: due callbacks, then the ad on screen.</summary>
    public static void Pump()
    {
        Queue.Run();
        if (Ads is LocalAdService local) local.Step();
    }

    internal static void FocusChanged(bool focused)
    {
        if (Ads is LocalAdService local) local.FocusChanged(focused);
    }

    /// <summary>Runs a callback; what it throws is logged and ends only that callback.</summary>
    internal static void Guard(Action call)
    {
        try
        {
            call();
        }
        catch (Exception e)
        {
            World.ReportException(e, null);
        }
    }
}
