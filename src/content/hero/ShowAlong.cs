using Vandrel.Platform;

namespace Vandrel.Content.Hero;

/// <summary>Shows other objects and a renderer exactly while its own object is shown: a stand-in for parts that cannot move under it.</summary>
public sealed class ShowAlong : Component
{
    public Node[] Nodes = Array.Empty<Node>();
    public Renderer? Renderer;

    protected override void OnEnable() => Switch(true);

    protected override void OnDisable() => Switch(false);

    private void Switch(bool on)
    {
        foreach (var n in Nodes) n.SetActive(on);
        if (Renderer is not null) Renderer.Enabled = on;
    }
}
