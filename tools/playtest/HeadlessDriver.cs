using Vandrel.Platform;

namespace Vandrel.Playtest;

/// <summary>Runs frames as fast as they compute, with no window and no sound.</summary>
public sealed class HeadlessDriver : IFrameDriver
{
    public void Frame()
    {
        GameHost.Frame();
    }

    public bool Screenshot(string path) => false;

    public void Dispose() => GameHost.Shutdown();
}
