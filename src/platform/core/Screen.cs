namespace Vandrel.Platform;

/// <summary>The drawable area in pixels.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1280;

    public static int Height { get; set; } = 720;

    public static float Aspect => Height <= 0 ? 1 : (float)Width / Height;

    public static bool FullScreen { get; set; }

    /// <summary>Raised by whoever can change the window, when full screen is asked for.</summary>
    public static event Action<bool>? FullScreenRequested;

    public static void RequestFullScreen(bool on) => FullScreenRequested?.Invoke(on);
}
