using Vandrel.Platform;

/// <summary>A list of listeners that nothing reads.</summary>
public sealed class OneAudioListenerManager : Component
{
    public Node[] audioListeners = Array.Empty<Node>();
}
