namespace Vandrel.Platform;

/// <summary>The global listener: one volume for everything, kept across scene loads.</summary>
public static class Listener
{
    private static float volume = 1f;

    public static float Volume
    {
        get => volume;
        set => volume = float.IsFinite(value) ? Mathx.Clamp01(value) : 0f;
    }
}
