using Vandrel.Platform;
using Xunit;

namespace Vandrel.Tests.Platform;

/// <summary>Which camera is the main one, asked every frame by the indicators and the sound: chosen without walking the scene or allocating.</summary>
public class MainCameraTests
{
    private static Camera Cam(Scene s, string name, string tag = "", int depth = 0, bool toTexture = false)
    {
        var c = new Camera { Depth = depth, Target = toTexture ? new RenderTexture(16, 16) : null };
        s.Add(new Node(name) { Tag = tag }.With(c));
        return c;
    }

    [Fact]
    public void TheTaggedCameraWins_ElseTheDeepest_TiesGoByTheScenesOrder_AndAskingAllocatesNothing()
    {
        Camera low = null!, deep = null!, tagged = null!, other = null!, offscreen = null!;
        TestWorld.Load(s =>
        {
            low = Cam(s, "low", depth: 0);
            deep = Cam(s, "deep", depth: 3);
            offscreen = Cam(s, "mirror", "MainCamera", depth: 9, toTexture: true);
            tagged = Cam(s, "game", "MainCamera");
        });
        Assert.Same(tagged, Camera.Main);
        // Asked every frame: no walk of the scene's lists.
        _ = Camera.Main;
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++) _ = Camera.Main;
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        tagged.Node.SetActive(false);
        Assert.Same(deep, Camera.Main);
        deep.Enabled = false;
        Assert.Same(low, Camera.Main);

        // Two tagged cameras, or two as deep as each other: the first in the scene, whichever was shown last.
        TestWorld.Load(s =>
        {
            tagged = Cam(s, "first", "MainCamera");
            other = Cam(s, "second", "MainCamera");
        });
        tagged.Node.SetActive(false);
        tagged.Node.SetActive(true);
        Assert.Same(tagged, Camera.Main);
        TestWorld.Load(s =>
        {
            low = Cam(s, "first", depth: 2);
            deep = Cam(s, "second", depth: 2);
        });
        low.Node.SetActive(false);
        low.Node.SetActive(true);
        Assert.Same(low, Camera.Main);
    }
}
