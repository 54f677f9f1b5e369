/*
 * Checks two components that press a button once a delay has passed after their panel opens. A
 * counter hooked to the button's OnClick records each close, and the tests open and shut the panel
 * with SetActive between stretches of simulated time.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

/// <summary>Panels that close themselves on real time, once per delay, and never reach a panel that is gone.</summary>
public class PanelHelperTests
{
    [Fact]
    public void ASharedClosePanelClosesOncePerOpeningAndForgetsClosedPanels()
    {
        int closes = 0;
        var button = new Button();
        button.OnClick.AddAuthored(() => closes++);
        Node panel = null!;
        TestWorld.Load(s =>
        {
            s.Add(new Node("button").With(button));
            panel = new Node("panel").With(new PanalAutoDeActive1 { DelyTime = 1f, button = new[] { button } });
            panel.SetActive(false);
            s.Add(panel);
        });
        // Openings that are cut short must leave no delay behind; otherwise closes would reach 4
        // once the last opening has run its time.
        for (int i = 0; i < 3; i++)
        {
            panel.SetActive(true);
            panel.SetActive(false);
        }
        panel.SetActive(true);
        // The delay ignores the clock scale: 1.2 s still passes the 1 s DelyTime with time
        // stopped.
        Clock.Scale = 0f;
        TestWorld.Seconds(1.2f);
        Assert.Equal(1, closes);
        Node.Destroy(panel);
        World.Frame();
        // This panel has no buttons and runs its own delay to the end. The count staying at 1
        // shows that the destroyed panel's button is not pressed along with it.
        var other = new Node("other").With(new PanalAutoDeActive1 { DelyTime = 0.5f, button = Array.Empty<Button>() });
        World.Active!.Add(other);
        TestWorld.Seconds(1f);
        Assert.Equal(1, closes);
    }

    [Fact]
    public void AnAutoClosingPanelStartsItsDelayAgainWhenReopened()
    {
        int closes = 0;
        var button = new Button();
        button.OnClick.AddAuthored(() => closes++);
        Node panel = null!;
        TestWorld.Load(s =>
        {
            s.Add(new Node("button").With(button));
            panel = new Node("panel").With(new PanalAutoDeActive { DelyTime = 3f, button = button });
            s.Add(panel);
        });
        // Had the delay run on through the reopening, 1 + 2.5 = 3.5 s would have passed the 3 s.
        // Started afresh, 2.5 s falls short and 2.5 + 0.6 = 3.1 s passes it.
        TestWorld.Seconds(1f);
        panel.SetActive(false);
        panel.SetActive(true);
        TestWorld.Seconds(2.5f);
        Assert.Equal(0, closes);
        TestWorld.Seconds(0.6f);
        Assert.Equal(1, closes);
    }
}
