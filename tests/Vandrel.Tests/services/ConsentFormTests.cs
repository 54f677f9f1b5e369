/*
 * Runs the consent flow against the local consent service and reads the outcome from its status,
 * its prompt and the files in the data folder. The two-run test boots twice on one folder to show
 * that the answer outlives the game. The damaged-file test plants a broken answer before the flow
 * joins the scene.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.ServiceTests;

/// <summary>The consent flow asks on the first run, keeps the answer in its own file, and does not ask again.</summary>
[Collection("world")]
public class ConsentFormTests
{
    /// <summary>
    /// Looked up at each use, so after a second Boot it gives the service in place then, not one
    /// held from the first run.
    /// </summary>
    private static LocalConsentService Consent => (LocalConsentService)Vandrel.Platform.Services.Consent;

    private static void WithFlow(Scene s) => s.Add(new Node("Consent").With(new GDPRScript()));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FormIsShownOnTheFirstRunOnlyWhateverTheAnswer(bool agree)
    {
        // The test owns this folder, because a rig that is handed a folder does not delete it on
        // Dispose. The finally block removes it even when an assertion fails.
        string dir = ServiceRig.ScratchDir();
        try
        {
            FirstAndSecondRun(dir, agree);
        }
        finally
        {
            ServiceRig.DeleteDir(dir);
        }
    }

    private static void FirstAndSecondRun(string dir, bool agree)
    {
        // A block rather than a using declaration, so that the first game is shut down before the
        // second boots on the same folder.
        using (var first = ServiceRig.Boot(build: WithFlow, wrapper: false, dataDir: dir))
        {
            first.Run(10);
            Assert.Equal(ConsentStatus.Required, Consent.ConsentStatus);
            var prompt = Consent.Prompt!;
            Assert.False(prompt.IsAnswered);
            prompt.Answer(agree);
            first.Run(10);
            Assert.Equal(1, Consent.FormsShown);
            Assert.Equal(ConsentStatus.Obtained, Consent.ConsentStatus);
            Assert.True(Vandrel.Platform.Services.Ads.RaiseAdEventsOnMainThread);
            // The answer is not kept among the preferences, so deleting that store below cannot
            // remove it.
            Assert.False(Prefs.HasKey("userConsent"));
            Assert.Equal(agree, LocalConsentService.ReadAgreed());
        }
        // A wiped preference store does not bring the form back: the answer lives beside it.
        File.Delete(Path.Combine(dir, PreferenceStore.FileName));
        Assert.True(File.Exists(Path.Combine(dir, LocalConsentService.FileName)));
        using var second = ServiceRig.Boot(build: WithFlow, wrapper: false, dataDir: dir);
        second.Run(10);
        Assert.Equal(ConsentStatus.Obtained, Consent.ConsentStatus);
        // Ten frames were enough for the form to appear in the first run, so a missing prompt here
        // means that it was not asked for.
        Assert.Null(Consent.Prompt);
    }

    [Fact]
    public void DamagedAnswerFileAsksAgainAndSaysSo()
    {
        using var rig = ServiceRig.Boot(wrapper: false);
        File.WriteAllText(Path.Combine(rig.DataDir, LocalConsentService.FileName), "{\"answered\":");
        int errors = Log.RecentErrors.Count;
        rig.Run(1);
        // Added by hand and not through build, so that the damaged file is in place before the
        // flow starts.
        World.Active!.Add(new Node("Consent").With(new GDPRScript()));
        rig.Run(10);
        Assert.NotNull(Consent.Prompt);
        Assert.Contains(Log.RecentErrors.Skip(errors), e => e.StartsWith(LocalConsentService.FileName, StringComparison.Ordinal));
    }
}
