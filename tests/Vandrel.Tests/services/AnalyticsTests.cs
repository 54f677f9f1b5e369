/*
 * Checks FbAnalytics against the local analytics service, with the ads wrapper left out. Events
 * are compared in the order recorded in Analytics.Events, and each test loads a scene to see that
 * one instance lives on.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.ServiceTests;

/// <summary>The analytics door: one login at start, names passed on unchanged, and one kept instance.</summary>
[Collection("world")]
public class AnalyticsTests
{
    [Fact]
    public void LoginIsLoggedOnceAtStartAndLaterCopiesRemoveThemselves()
    {
        using var rig = ServiceRig.Boot(wrapper: false, build: s => s.Add(new Node("Analytics").With(new FbAnalytics())));
        World.Register(new SceneDefinition("Again", 1, s => s.Add(new Node("Analytics").With(new FbAnalytics()))));
        // Logged before any frame has run, so it comes ahead of the login event in the expected
        // list.
        FbAnalytics.Instance.LogEvent("SplashScreen");
        rig.Run(3);
        World.LoadScene("Again");
        rig.Run(3);
        FbAnalytics.Instance.LogEvent("Quest" + 2 + "CallStart");
        Assert.True(FbAnalytics.Instance.firebaseInitialized);
        Assert.Equal(new[] { "SplashScreen", LocalAnalyticsService.Login, "Quest2CallStart" }, Analytics.Events);
        Assert.Single(World.FindAll<FbAnalytics>());
        var lines = File.ReadAllLines(Path.Combine(rig.DataDir, "analytics.log"));
        // The log file in the data folder must hold the same names in the same order, one to a
        // line.
        Assert.Equal(Analytics.Events, lines);
    }

    [Fact]
    public void FailedCheckLeavesItUninitialisedButEventsStillGoThrough()
    {
        using var rig = ServiceRig.Boot(wrapper: false);
        ((LocalAnalyticsService)Vandrel.Platform.Services.Analytics).Status = DependencyStatus.UnavailableOther;
        // The scene holds no FbAnalytics, so reading Instance makes one on a node named after the
        // type. The failing status is set first, so the check in the following frames meets it.
        var made = FbAnalytics.Instance;
        Assert.Equal("FbAnalytics", made.Node.Name);
        rig.Run(3);
        made.LogEvent("MainMenu_Vandrel");
        Assert.Contains("Could not resolve all Firebase dependencies: UnavailableOther", Log.RecentErrors);
        Assert.False(made.firebaseInitialized);
        Assert.Equal(new[] { "MainMenu_Vandrel" }, Analytics.Events);
        World.LoadScene(0);
        rig.Run(1);
        Assert.Same(made, FbAnalytics.Instance);
    }
}
