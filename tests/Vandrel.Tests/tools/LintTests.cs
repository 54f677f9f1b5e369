/*
 * Runs the lint over one deliberately incomplete node and then over the game's own scenes, where a
 * return value of zero counts as a pass.
 */
using Vandrel.Platform;
using Vandrel.Playtest;
using Xunit;

namespace Vandrel.Tests.Tools;

/// <summary>The lint finds what a scene forgot to set, and passes the real scenes.</summary>
public class LintTests
{
    [Fact]
    public void UnsetRequiredReferencesAndSilentMusicAreReported()
    {
        // Slider, LoadingInfo and the audio clip are all left unset here, and each must be
        // reported, while NextPanal must stay unmentioned.
        var n = new Node("loader").With(new loadingManager()).With(new AudioSource { PlayOnEnable = true });
        var problems = Lint.Check("test", new[] { n });
        Assert.Contains(problems, p => p.Contains("loadingManager.slider is not set"));
        Assert.Contains(problems, p => p.Contains("loadingManager.LoadingInfo is not set"));
        Assert.DoesNotContain(problems, p => p.Contains("NextPanal"));
        Assert.Contains(problems, p => p.Contains("no clip"));
    }

    [Fact]
    public void TheGameScenesPass()
    {
        var output = new StringWriter();
        Assert.True(Lint.Run(output) == 0, output.ToString());
    }
}
