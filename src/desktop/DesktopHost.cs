using System.Diagnostics;
using Vandrel.Platform;

namespace Vandrel.Desktop;

/// <summary>Runs the game in a window: fixed frames of 1/60 s with bounded catching up, one drawing per display frame, and a clean shutdown.</summary>
public static class DesktopHost
{
    /// <summary>Fixed frames run at most this many times between two drawings; beyond that the game slows down rather than falling ever further behind.</summary>
    public const int MaxCatchUpFrames = 4;
    /// <summary>A display frame longer than this (a stall, a breakpoint) counts only this long.</summary>
    private const double MaxElapsedSeconds = 0.25;
    /// <summary>Without a new fixed frame to show, drawing again this soon is skipped (displays that do not wait for vsync).</summary>
    private const double MinRedrawSeconds = 1.0 / 240.0;

    /// <summary>The open window while <see cref="Run"/> runs.</summary>
    public static DesktopWindow? Window { get; private set; }

    /// <summary>Opens the window, boots the game, and runs it until quit; throws <see cref="DisplayUnavailableException"/> when no display or OpenGL 3.3 is to be had.</summary>
    public static void Run(GameOptions options, Action registerContent, Action? onBooted = null)
    {
        using var window = new DesktopWindow("Vandrel", 1280, 720, visible: true, vsync: true);
        Window = window;
        bool booted = false;
        try
        {
            GameHost.Boot(options, registerContent);
            booted = true;
            onBooted?.Invoke();
            var clock = Stopwatch.StartNew();
            double last = 0, acc = 0, lastDraw = -1;
            while (!GameHost.QuitRequested)
            {
                window.PumpEvents();
                double now = clock.Elapsed.TotalSeconds;
                acc += Math.Min(now - last, MaxElapsedSeconds);
                last = now;
                int frames = 0;
                while (acc >= Clock.FrameSeconds && frames < MaxCatchUpFrames && !GameHost.QuitRequested)
                {
                    GameHost.Frame();
                    acc -= Clock.FrameSeconds;
                    frames++;
                }
                if (frames == MaxCatchUpFrames && acc >= Clock.FrameSeconds) acc %= Clock.FrameSeconds;
                if (GameHost.QuitRequested) break;
                if (frames == 0 && now - lastDraw < MinRedrawSeconds)
                {
                    Thread.Sleep(1);
                    continue;
                }
                window.Render((float)(acc / Clock.FrameSeconds));
                lastDraw = now;
            }
        }
        finally
        {
            if (booted) GameHost.Shutdown();
            Window = null;
        }
    }

    /// <summary>Writes the current frame of the running game's window to a PNG file.</summary>
    public static void Screenshot(string pngPath)
    {
        var w = Window ?? throw new InvalidOperationException("no game window is open");
        w.Screenshot(pngPath);
    }
}
