using Vandrel.Platform;

namespace Vandrel.Content;

// Temporary until the services and sounds land.
public static class AdsObjects
{
    public static Node Build() => new Node("AdsManagerWrapper");
}

public static class Music
{
    public static AudioClip Loading { get; } = new("loading", new float[44100], 1, true);

    public static AudioClip Menu { get; } = new("menu", new float[44100], 1, true);
}

public static class Sounds
{
    public static AudioClip Click { get; } = new("click", new float[441], 1);
}
