using Vandrel.Content;
using Vandrel.Desktop;
using Vandrel.Platform;

namespace Vandrel.Playtest;

/// <summary>Runs frames in a real window as fast as they compute, drawing each one.</summary>
public sealed class WindowDriver : IFrameDriver
{
    private readonly DesktopWindow window;

    private WindowDriver(DesktopWindow window)
    {
        this.window = window;
    }

    /// <summary>Opens the window and boots the game in it; throws when there is no display or no OpenGL 3.3.</summary>
    public static IFrameDriver Create(GameOptions options, int width = 1280, int height = 720)
    {
        var window = new DesktopWindow("Vandrel play test", width, height, visible: true, vsync: false);
        GameHost.Boot(options, GameContent.Register);
        return new WindowDriver(window);
    }

    public void Frame()
    {
        window.PumpEvents();
        GameHost.Frame();
        window.Render();
    }

    public bool Screenshot(string path)
    {
        window.Render();
        window.Screenshot(path);
        return true;
    }

    public void Dispose()
    {
        GameHost.Shutdown();
        window.Dispose();
    }
}
