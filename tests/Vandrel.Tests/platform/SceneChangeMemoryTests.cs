using Vandrel.Content;
using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Platform;

/// <summary>Going from the menu into the city and back, again and again, leaves no more live memory than the first round did.</summary>
[Collection("world")]
public class SceneChangeMemoryTests
{
    private const int Rounds = 10;
    private const long SlackBytes = 24L * 1024 * 1024;

    [Fact]
    public void TwentySceneChangesLeaveTheHeapFlat()
    {
        GameHost.Boot(new GameOptions { DataDirectory = TestWorld.TempDir(), Network = false }, GameContent.Register);
        // A player who has seen the intro, done the training yard and made the city's first visit.
        foreach (var key in new[] { "FirstTimeCutScenePlayed", "GamePlayFirstRun", "shopTutorialFirstTime", "UnlockedCharacter" }) Prefs.SetInt(key, 1);
        try
        {
            RunUntil(GameScene.MainMenu);
            var live = new long[Rounds];
            for (int i = 0; i < Rounds; i++)
            {
                World.LoadScene(nameof(GameScene.GamePlayMain));
                RunUntil(GameScene.GamePlayMain);
                Frames(120);
                World.LoadScene(nameof(GameScene.MainMenu));
                RunUntil(GameScene.MainMenu);
                Frames(30);
                live[i] = LiveBytes();
            }
            // The first visit fills what later visits reuse (meshes, sounds, pools); from the second on nothing may pile up.
            Assert.True(live[^1] < live[1] + SlackBytes,
                $"live memory after each round, MB: {string.Join(", ", live.Select(b => b / (1024 * 1024)))}");
        }
        finally
        {
            GameHost.Shutdown();
        }
    }

    private static void RunUntil(GameScene scene)
    {
        for (int guard = 0; World.Active?.Name != scene.ToString() && guard < 60 * 30; guard++) GameHost.Frame();
        Assert.Equal(scene.ToString(), World.Active?.Name);
    }

    private static void Frames(int n)
    {
        for (int i = 0; i < n; i++) GameHost.Frame();
    }

    private static long LiveBytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
