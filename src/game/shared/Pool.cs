using Vandrel.Platform;

namespace KTZ;

/// <summary>One pool of reusable copies of a template, created up to a budget and then handed out in turn.</summary>
public sealed class Pool
{
    public string poolId = "";
    public Node prefab = null!;
    public int budget = 5;
    public List<Node> createdObjects = new();
    public int index;

    public Node GetObject()
    {
        if (createdObjects.Count < budget)
        {
            var copy = Node.Instantiate(prefab);
            createdObjects.Add(copy);
            return copy;
        }
        index++;
        if (index > createdObjects.Count - 1) index = 0;
        return createdObjects[index];
    }

    public void Clear() => createdObjects.Clear();
}
