namespace Vandrel.Platform;

/// <summary>A loaded scene: its name, build position and root objects in authored order.</summary>
public sealed class Scene
{
    private readonly List<Node> roots = new();

    public Scene(string name, int buildIndex)
    {
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    public int BuildIndex { get; }

    public bool IsLoaded { get; internal set; }

    public IReadOnlyList<Node> Roots => roots;

    /// <summary>Adds a root object in authored order.</summary>
    public Node Add(Node root)
    {
        root.SetParent(null, keepWorld: false);
        if (root.Scene != this)
        {
            root.Scene?.RemoveRoot(root);
            root.SetSceneRecursive(this);
            AddRoot(root);
        }
        root.RefreshActive();
        return root;
    }

    public void Add(params Node[] roots)
    {
        foreach (var r in roots) Add(r);
    }

    internal void AddRoot(Node n)
    {
        if (!roots.Contains(n)) roots.Add(n);
    }

    internal void RemoveRoot(Node n) => roots.Remove(n);

    internal int RootIndex(Node n) => roots.IndexOf(n);

    public override string ToString() => Name;
}

/// <summary>How to build one scene: content registers one per scene, in build order.</summary>
public sealed record SceneDefinition(string Name, int BuildIndex, Action<Scene> Build);
