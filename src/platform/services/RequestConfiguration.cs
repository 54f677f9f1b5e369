namespace Vandrel.Platform;

/// <summary>Settings for every later request: the test devices among them.</summary>
public sealed class RequestConfiguration
{
    public List<string> TestDeviceIds { get; init; } = new();
}
