using Vandrel.Platform;

/// <summary>Switches heavy objects off on devices with little memory.</summary>
public sealed class trafficHandlerByFPS : Component
{
    public const int LowMemoryMb = 2048;

    public Node[] gameObjects = Array.Empty<Node>();

    protected override void OnCreate()
    {
        bool on = Device.MemoryMb > LowMemoryMb;
        foreach (var o in gameObjects) o.SetActive(on);
    }
}
