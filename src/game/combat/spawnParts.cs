using Vandrel.Platform;

/// <summary>Makes a debris object at its own place on request, for clip events and buttons.</summary>
public sealed class spawnParts : Component
{
    public Node? parts;

    public void spawn()
    {
        if (parts != null) Node.Instantiate(parts, Node.Position, Node.Rotation).SetActive(true);
    }
}
