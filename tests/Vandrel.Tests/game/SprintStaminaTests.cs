/*
 * Checks SprintHealth, which changes an image's fill and the hero's sprintAddition frame by frame,
 * and which warns, pulses and offers a refill as the fill gets low. Load builds the scene from the
 * server's stamina switch, a starting fill and the Panel flag, and returns the pieces in a Rig.
 * Tests then press and release through the pointer methods or set the fill directly, and step
 * frames. The clock scale tells them whether a panel has paused play.
 */
using KTZ;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

/// <summary>The stamina bar's per-frame rules, its warning, pulse and offer, and the panels' way back to play.</summary>
public class SprintStaminaTests
{
    private sealed record Rig(SprintHealth Bar, FreeMovementAbility Free, Node Warning, Node Offer, Node NoVideo, UiPulse Pulse);

    /// <summary>
    /// warned goes into Panel, which marks the warning as already given. It is true by default so
    /// that a low fill in the other tests does not raise the warning and lose a frame's refill.
    /// </summary>
    private static Rig Load(int staminaOnOff, float fill, bool warned = true)
    {
        SprintHealth bar = null!;
        FreeMovementAbility free = null!;
        Node warning = null!, offer = null!, noVideo = null!;
        UiPulse pulse = null!;
        TestWorld.Load(s =>
        {
            s.Add(new Node("data").With(new QuillmereDataManager { _ServerGameData = new ServerGameData { staminaOnOff = staminaOnOff } }));
            warning = new Node("warning");
            offer = new Node("offer");
            noVideo = new Node("no video");
            var fillNode = new Node("fill").With(new UiRect()).With(new Image { FillAmount = fill });
            var hero = new Node("hero").With(free = new FreeMovementAbility());
            bar = new SprintHealth
            {
                panels = new[] { offer, noVideo },
                sprint = fillNode.Require<Image>(),
                Warning = warning,
                freehandele = free,
                Panel = warned,
                pulse = pulse = new UiPulse(),
            };
            fillNode.With(pulse);
            foreach (var n in new[] { warning, offer, noVideo }) n.SetActive(false);
            s.Add(hero, warning, offer, noVideo, fillNode, new Node("bar").With(bar));
        });
        return new Rig(bar, free, warning, offer, noVideo, pulse);
    }

    /// <summary>
    /// With the switch on, holding costs 0.001 a frame and resting gives 0.0001, with 0.001 more
    /// below a quarter: 0.2 becomes 0.2011, while 0.25 is not below and becomes 0.2501. With the
    /// switch off, holding costs nothing, and a resting bar gains just the 0.001 below a quarter. A
    /// full bar stays at 1.
    /// </summary>
    [Theory]
    // switch, held, fill before, fill after one frame, sprint addition after
    [InlineData(1, true, 0.8f, 0.799f, 0.8f)]
    [InlineData(1, true, 0.0255f, 0.0245f, 0f)]
    [InlineData(1, false, 0.8f, 0.8001f, 1.5f)]
    [InlineData(1, false, 0.2f, 0.2011f, 1.5f)]
    [InlineData(1, false, 0.25f, 0.2501f, 1.5f)]
    [InlineData(1, false, 1f, 1f, 1.5f)]
    [InlineData(0, true, 0.8f, 0.8f, 1.5f)]
    [InlineData(0, false, 0.8f, 0.8f, 1.5f)]
    [InlineData(0, false, 0.2f, 0.201f, 1.5f)]
    public void OneFrameMovesTheBarByTheRules(int staminaOnOff, bool held, float before, float after, float sprintAddition)
    {
        var r = Load(staminaOnOff, before);
        if (held) r.Bar.PointerDown();
        World.Frame();
        Assert.Equal(after, r.Bar.sprint.FillAmount, 5);
        // Holding with the switch on gives 0.8 while there is stamina and 0 when the bar is nearly
        // empty, as at 0.0245. The other cases give 1.5.
        Assert.Equal(sprintAddition, r.Free.sprintAddition, 5);
    }

    [Fact]
    public void AnEmptyBarKeepsTheSprintBonusAwayAcrossARelease()
    {
        // The fill goes 0.01, 0.009 after the held frame, 0.0101 after the released one and 0.0091
        // after the next press, so one frame of rest is too little to bring the bonus back.
        var r = Load(1, 0.01f);
        r.Bar.PointerDown();
        World.Frame();
        r.Bar.PointerUp();
        World.Frame();
        r.Bar.PointerDown();
        World.Frame();
        Assert.Equal(0f, r.Free.sprintAddition);
    }

    [Fact]
    public void TheWarningShowsOnceAtHalfForThreeSecondsAndSkipsThatFramesRefill()
    {
        var r = Load(1, 0.5f, warned: false);
        World.Frame();
        Assert.True(r.Warning.ActiveSelf);
        Assert.Equal(0.5f, r.Bar.sprint.FillAmount, 5);
        World.Frame();
        Assert.Equal(0.5001f, r.Bar.sprint.FillAmount, 5);
        TestWorld.Seconds(SprintHealth.WarningSeconds);
        Assert.False(r.Warning.ActiveSelf);
        // The fill falls below half a second time, and the warning must not return.
        r.Bar.sprint.FillAmount = 0.4f;
        TestWorld.Frames(5);
        Assert.False(r.Warning.ActiveSelf);
    }

    [Fact]
    public void BelowAQuarterTheBarPulsesOncePerLockAndTheOfferComesOnceTenSecondsLater()
    {
        var r = Load(0, 0.1f);
        World.Frame();
        Assert.True(r.Pulse.IsPlaying);
        Assert.True(r.Bar.onetimeAnim);
        TestWorld.Seconds(SprintHealth.OfferDelaySeconds - 0.5f);
        Assert.False(r.Offer.ActiveSelf);
        // The two checks stand half a second either side of the offer's delay.
        TestWorld.Seconds(1f);
        Assert.True(r.Offer.ActiveSelf);
        // An offer that comes by itself leaves time running, whereas RestoreStamina stops the
        // clock.
        Assert.Equal(1f, Clock.Scale);
        // Still below a quarter, the pulse waits out its lock before it plays again.
        r.Bar.sprint.FillAmount = 0.05f;
        // The offer's delay plus 0.5 s has passed so far. This wait brings the total to half a
        // second short of the pulse lock, and the next second takes it half a second past.
        TestWorld.Seconds(SprintHealth.PulseLockSeconds - SprintHealth.OfferDelaySeconds - 1f);
        Assert.True(r.Bar.onetimeAnim);
        TestWorld.Seconds(1f);
        Assert.False(r.Bar.onetimeAnim);
        r.Offer.SetActive(false);
        r.Bar.sprint.FillAmount = 0.05f;
        // A full delay and one second more pass with the bar set low again, yet the offer stays
        // away because it has been made once.
        TestWorld.Seconds(SprintHealth.OfferDelaySeconds + 1f);
        Assert.False(r.Offer.ActiveSelf);
    }

    [Fact]
    public void WithNoVideoTheNoVideoPanelReplacesTheOfferAndPlayStaysPaused()
    {
        var r = Load(1, 0.1f);
        r.Bar.RestoreStamina();
        Assert.Equal(0f, Clock.Scale);
        Assert.True(r.Offer.ActiveSelf);
        // With no video to show, Reward changes the panels but leaves the scale at 0; here it is
        // BacktoGameplay that starts time again.
        r.Bar.Reward();
        Assert.True(r.NoVideo.ActiveSelf);
        Assert.False(r.Offer.ActiveSelf);
        Assert.Equal(0f, Clock.Scale);
        r.Bar.BacktoGameplay();
        Assert.Equal(1f, Clock.Scale);
    }
}
