/*
 * Calls checkValues on a RateUsPanelHandler with a given remote threshold and follows the panel
 * until it closes. A rating below the threshold must only close it, while one at or above it must
 * bring up the local review prompt, which the test answers. Either way the panel ends hidden, with
 * one closed event and game time running again.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.ServiceTests;

/// <summary>The second five-star panel: a low rating only closes it, a rating at the remote threshold asks for a review first.</summary>
[Collection("world")]
public class RateUsPanelTests
{
    /// <summary>
    /// Threshold 4 with 3 stars is below and only closes. 1 with 1 is equal and already asks for a
    /// review, as does 5 against 3.
    /// </summary>
    [Theory]
    [InlineData(4, 3, false)]
    [InlineData(1, 1, true)]
    [InlineData(3, 5, true)]
    public void RatingAgainstTheThresholdClosesOrAsksForAReview(int threshold, int stars, bool review)
    {
        RateUsPanelHandler panel = null!;
        Node loading = null!;
        using var rig = ServiceRig.Boot(build: s =>
        {
            s.Add(new Node("data").With(new QuillmereDataManager { _ServerGameData = new ServerGameData { IsRateUsShow = threshold } }));
            loading = new Node("loading");
            panel = new RateUsPanelHandler { loading = loading };
            var root = new Node("panel").With(panel);
            root.Add(loading);
            s.Add(root);
        });
        rig.Run(2);
        Assert.False(loading.ActiveSelf);
        int closed = 0;
        RateUsPanelHandler.RateUsPanelClosed onClosed = () => closed++;
        // The event is static and would keep this handler after the test, hence the removal in the
        // finally block.
        RateUsPanelHandler.rateUsPanelEvent += onClosed;
        try
        {
            Clock.Scale = 0f;
            int mark = Analytics.Events.Count;
            panel.checkValues(stars);
            Assert.True(loading.ActiveSelf);
            Assert.Equal("RATE_US_" + stars + "STARS", Analytics.Events.Skip(mark).Single());
            Assert.Equal(review ? 1 : 0, Prefs.GetInt("rateus"));
            var service = (LocalReviewService)Vandrel.Platform.Services.Review;
            rig.Run(LocalReviewService.RequestFrames + 2);
            // A missing prompt does not match the pattern and gives false, which is what the low
            // rating expects.
            Assert.Equal(review, service.Prompt is { IsAnswered: false });
            if (review) service.Prompt!.Rate(stars);
            // The waits run on real time: the paused game does not hold the panel.
            rig.RunSeconds(RateUsPanelHandler.AfterReviewSeconds + 0.2f);
            Assert.False(panel.Node.ActiveSelf);
            Assert.Equal(1, closed);
            // Scale was set to 0 above, so the panel itself must have put it back to 1.
            Assert.Equal(1f, Clock.Scale);
        }
        finally
        {
            RateUsPanelHandler.rateUsPanelEvent -= onClosed;
        }
    }
}
