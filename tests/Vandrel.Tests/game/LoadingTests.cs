/*
 * Drives a loadingManager through simulated frames and checks its bar, its percentage and what it
 * does when its time runs out. Build puts the manager on a screen under an inactive loader, so a
 * test sets the flags and the clock first and starts the run by activating the loader. A test that
 * moves on to another scene registers that scene before the time is up.
 */
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Game;

/// <summary>The timed loading screen: bar, percentage, load, and time that stood still.</summary>
public class LoadingTests
{
    private static (Node loader, loadingManager lm) Build(Scene s, bool info)
    {
        var slider = new Slider();
        var lm = new loadingManager
        {
            ishowLoadingInfo = info,
            slider = slider,
            LoadingText = new Label(),
            PercentageText = new Label(),
            LoadingInfo = new Node("info"),
        };
        var loader = new Node("loader");
        var screen = new Node("screen").With(slider).With(lm.LoadingText).With(lm.PercentageText).With(lm);
        screen.Add(lm.LoadingInfo);
        loader.Add(screen);
        loader.SetActive(false);
        s.Add(loader);
        return (loader, lm);
    }

    private static void Register()
    {
        World.Register(new SceneDefinition("MainMenu", 3, s => s.Add(new Node("menu"))));
    }

    [Fact]
    public void BarFillsOverTheLoadingTimeThenTheSceneLoads()
    {
        Node loader = null!;
        loadingManager lm = null!;
        TestWorld.Load(s => (loader, lm) = Build(s, false));
        Register();
        lm.IsNextScen = true;
        lm.NextScen = GameScene.MainMenu;
        loader.SetActive(true);
        World.Frame();
        Assert.Equal("0%", lm.PercentageText.Text);
        TestWorld.Seconds(1.5f);
        // The load lasts about three seconds, so 1.5 s should give about 0.5; the range leaves
        // room for the frame already run.
        Assert.InRange(lm.slider.Value, 0.45f, 0.55f);
        // 1.5 + 1.6 = 3.1 s passes the end of the load, and the five extra frames give the scene
        // change time to take hold.
        TestWorld.Seconds(1.6f);
        TestWorld.Frames(5);
        Assert.Equal("MainMenu", World.Active!.Name);
    }

    [Fact]
    public void ALoaderEnabledAgainWhilePausedRestartsTime()
    {
        Node loader = null!;
        loadingManager lm = null!;
        TestWorld.Load(s => (loader, lm) = Build(s, true));
        lm.IsNextScen = false;
        loader.SetActive(true);
        TestWorld.Seconds(3.5f);
        Assert.False(loader.GetChild(0).ActiveSelf);
        // The finished screen hid itself while its loader stayed active, so the screen is what
        // gets enabled again. Enabling it must put the scale back to 1, or the second 3.5 s would
        // add nothing to the bar.
        Clock.Scale = 0f;
        loader.GetChild(0).SetActive(true);
        Assert.Equal(1f, Clock.Scale);
        TestWorld.Seconds(3.5f);
        Assert.False(loader.GetChild(0).ActiveSelf);
    }

    [Fact]
    public void WithoutLoadingTextsAPausedBarStands()
    {
        Node loader = null!;
        loadingManager lm = null!;
        TestWorld.Load(s => (loader, lm) = Build(s, false));
        // With ishowLoadingInfo false, enabling leaves the scale at 0, so the bar does not move.
        Clock.Scale = 0f;
        loader.SetActive(true);
        TestWorld.Seconds(5f);
        Assert.Equal(0f, lm.slider.Value);
        Assert.False(lm.LoadingInfo.ActiveSelf);
    }
}
