using Vandrel.Platform;

namespace Vandrel.Playtest;

/// <summary>Runs frames in a real window as fast as they compute, drawing each one.</summary>
public static class WindowDriver
{
    public static IFrameDriver Create(GameOptions options) =>
        throw new InvalidOperationException("the window is not built yet");
}
