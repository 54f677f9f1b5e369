using Vandrel.Desktop;
using Vandrel.Platform;

namespace Vandrel.Playtest;

/// <summary>The bench's frames for a script: headless, or drawn in the bench's own window, which the bench closes itself.</summary>
public sealed class BenchDriver(DesktopWindow? window) : IFrameDriver
{
    public void Frame()
    {
        window?.PumpEvents();
        GameHost.Frame();
        window?.Render();
    }

    public bool Screenshot(string path) => false;

    public void Dispose() { }
}
