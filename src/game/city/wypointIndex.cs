using Vandrel.Platform;

/// <summary>The number of a node in its chain, kept on node objects for whoever authors them.</summary>
public sealed class wypointIndex : Component
{
    public int index;
}
