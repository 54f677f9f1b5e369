using Vandrel.Content;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Platform;

/// <summary>The real game's frames, once the menu is up, allocate next to nothing.</summary>
[Collection("world")]
public class FrameAllocationTests
{
    [Fact]
    public void TheMenusFramesAllocateUnderAHundredBytes()
    {
        GameHost.Boot(new GameOptions { DataDirectory = TestWorld.TempDir(), Network = false }, GameContent.Register);
        // A player who has seen the intro: the consent leads straight to the menu.
        Prefs.SetInt("FirstTimeCutScenePlayed", 1);
        try
        {
            int guard = 0;
            while (World.Active?.Name != nameof(GameScene.MainMenu) && guard++ < 60 * 30)
            {
                if (Services.Consent is LocalConsentService { Prompt: { IsAnswered: false } form }) form.Answer(true);
                GameHost.Frame();
            }
            Assert.Equal(nameof(GameScene.MainMenu), World.Active?.Name);
            for (int i = 0; i < 240; i++) GameHost.Frame();
            const int frames = 300;
            // A pending save would land in the window on a slow machine: the store writes within seconds of real time.
            Prefs.Save();
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < frames; i++) GameHost.Frame();
            long perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
            Assert.True(perFrame < 100, $"{perFrame} bytes a frame");
        }
        finally
        {
            GameHost.Shutdown();
        }
    }
}
