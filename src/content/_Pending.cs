using Vandrel.Platform;

namespace Vandrel.Content;

// Temporary until the services and sounds land.
public static class AdsObjects
{
    public static Node Build() => new Node("AdsManagerWrapper");
}
