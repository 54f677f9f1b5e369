namespace Vandrel.Platform;

/// <summary>Scene-wide drawing settings: the atmosphere in use.</summary>
public static class RenderSettings
{
    private static Atmosphere atmosphere = new("day");

    /// <summary>The sky, sun, haze and ambient light drawn now; a scene sets its own when it is built.</summary>
    public static Atmosphere Atmosphere
    {
        get => atmosphere;
        set => atmosphere = value ?? new Atmosphere("day");
    }
}
